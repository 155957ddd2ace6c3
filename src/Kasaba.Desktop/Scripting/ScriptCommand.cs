namespace Kasaba.Desktop.Scripting;

/// <summary>One line of a script: what to do, with its arguments.</summary>
/// <param name="Name">The button or field name (press, type) or the file (shot).</param>
/// <param name="Text">The text to type.</param>
public sealed record ScriptCommand(int Line, ScriptCommandKind Kind, string Name = "", string Text = "",
    float X = 0, float Y = 0, float Seconds = 0);
