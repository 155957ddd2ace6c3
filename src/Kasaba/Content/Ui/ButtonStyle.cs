/*
 * Names the looks a caller can choose for a button.
 */
namespace Kasaba.Content.Ui;

public enum ButtonStyle { Primary, Secondary, Accent, Quiet, Danger }
