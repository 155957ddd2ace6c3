/*
 * Chooses where TextLayout puts the block of lines within the box's height.
 */
namespace Kasaba.Platform;

public enum VerticalAlign { Top, Middle, Bottom }
