/*
 * Turns script text into the command list that ScriptRunner plays. Parse takes the lines in order,
 * splits each into a verb and its trimmed remainder, and leaves the arguments of click and type to
 * helpers that return null when they do not fit. The first unreadable line ends the parse with
 * null and an error, so a script is accepted whole or not at all.
 */
using System.Globalization;

namespace Kasaba.Desktop.Scripting;

/// <summary>
/// Reads a script: one command a line (press NAME, click X Y, type NAME TEXT, wait SECONDS,
/// shot FILE.png, quit); blank lines and lines starting with '#' are skipped.
/// </summary>
public static class ScriptParser
{
    /// <returns>The commands, or null with <paramref name="error"/> naming the line.</returns>
    public static IReadOnlyList<ScriptCommand>? Parse(IEnumerable<string> lines, out string? error)
    {
        var commands = new List<ScriptCommand>();
        error = null;
        var number = 0;
        foreach (var raw in lines)
        {
            // Skipped lines count too, so errors and the runner's warnings give the position in
            // the input.
            number++;
            var line = raw.Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            var space = line.IndexOfAny([' ', '\t']);
            var verb = space < 0 ? line : line[..space];
            var rest = space < 0 ? "" : line[(space + 1)..].Trim();
            // Verbs are case-sensitive, and a failed guard falls through to null: "press a b",
            // "quit now" and "wait -1" are refused.
            ScriptCommand? command = verb switch
            {
                "press" when rest.Length > 0 && !rest.Contains(' ') => new(number, ScriptCommandKind.Press, Name: rest),
                "click" => Click(number, rest),
                "type" => Type(number, rest),
                "wait" when float.TryParse(rest, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s >= 0 && float.IsFinite(s)
                    => new(number, ScriptCommandKind.Wait, Seconds: s),
                "shot" when rest.Length > 0 => new(number, ScriptCommandKind.Shot, Name: rest),
                "quit" when rest.Length == 0 => new(number, ScriptCommandKind.Quit),
                _ => null,
            };
            if (command is null)
            {
                error = $"line {number}: cannot read \"{line}\" (commands: press NAME, click X Y, type NAME TEXT, wait SECONDS, shot FILE.png, quit)";
                return null;
            }
            commands.Add(command);
        }
        return commands;
    }

    private static ScriptCommand? Click(int number, string rest)
    {
        // Repeated spaces count as one, but a tab does not separate: "10<tab>20" stays one part
        // and is refused.
        var parts = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 2) return null;
        if (!float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)) return null;
        if (!float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y)) return null;
        return new ScriptCommand(number, ScriptCommandKind.Click, X: x, Y: y);
    }

    private static ScriptCommand? Type(int number, string rest)
    {
        var space = rest.IndexOf(' ');
        // A name without text gives -1 here. Parse has trimmed the end of rest, so an accepted
        // text is never empty.
        if (space <= 0) return null;
        // The text is everything after the name, spaces included.
        return new ScriptCommand(number, ScriptCommandKind.Type, Name: rest[..space], Text: rest[(space + 1)..]);
    }
}
