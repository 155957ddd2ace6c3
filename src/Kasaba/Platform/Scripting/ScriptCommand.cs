namespace Kasaba.Platform.Scripting;

/// <summary>One line of a script: what to do, with its arguments.</summary>
/// <param name="Line">The line's number in the script, for warnings.</param>
/// <param name="Name">The button or field name (press, type) or the file (shot).</param>
/// <param name="Text">The text to type.</param>
/// <param name="Steps">How many frame steps a wait lasts.</param>
/// <param name="X2">Where a drag ends (with <paramref name="Y2"/>); a scroll's amount.</param>
public sealed record ScriptCommand(int Line, ScriptCommandKind Kind, string Name = "", string Text = "",
    float X = 0, float Y = 0, int Steps = 0, float X2 = 0, float Y2 = 0);
