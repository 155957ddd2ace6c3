/*
 * Names the looks a button can take; stop choices use Secondary.
 */
namespace Kasaba.Content;

public enum ButtonStyle { Primary, Secondary, Accent, Quiet, Danger }
