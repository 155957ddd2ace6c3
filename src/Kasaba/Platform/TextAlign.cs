/*
 * Chooses where TextLayout puts each line across the box's width.
 */
namespace Kasaba.Platform;

public enum TextAlign { Left, Center, Right }
