using System.Globalization;

namespace Kasaba.Platform.Scripting;

/// <summary>
/// Reads a script: one command a line (press NAME, click X Y, type NAME TEXT, wait SECONDS,
/// shot FILE.png, quit, key KEY, write TEXT, scroll X Y AMOUNT, drag X1 Y1 X2 Y2); blank lines and
/// lines starting with '#' are skipped.
/// </summary>
public static class ScriptParser
{
    private const string Commands =
        "press NAME, click X Y, type NAME TEXT, wait SECONDS, shot FILE.png, quit, "
        + "key escape|enter|tab|shift+tab|up|down|left|right|space|plus|minus, write TEXT, scroll X Y AMOUNT, drag X1 Y1 X2 Y2";

    /// <summary>The keys a script can press, by the word it names them with.</summary>
    public static readonly IReadOnlyDictionary<string, GameKey> KeyWords = new Dictionary<string, GameKey>(StringComparer.Ordinal)
    {
        ["escape"] = GameKey.Back,
        ["enter"] = GameKey.Confirm,
        ["tab"] = GameKey.Next,
        ["shift+tab"] = GameKey.Previous,
        ["up"] = GameKey.Up,
        ["down"] = GameKey.Down,
        ["left"] = GameKey.Left,
        ["right"] = GameKey.Right,
        ["space"] = GameKey.Press,
        ["plus"] = GameKey.ZoomIn,
        ["minus"] = GameKey.ZoomOut,
    };

    // A wait is counted in steps; longer than this would not fit the count (over a year of game time).
    private const float LongestWait = int.MaxValue / FrameClock.StepsPerSecond;

    /// <returns>The commands, or null with <paramref name="error"/> naming the line.</returns>
    public static IReadOnlyList<ScriptCommand>? Parse(IEnumerable<string> lines, out string? error)
    {
        var commands = new List<ScriptCommand>();
        error = null;
        var number = 0;
        foreach (var raw in lines)
        {
            number++;
            var line = raw.Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            var space = line.IndexOfAny([' ', '\t']);
            var verb = space < 0 ? line : line[..space];
            var rest = space < 0 ? "" : line[(space + 1)..].Trim();
            var command = verb switch
            {
                "press" when rest.Length > 0 && rest.IndexOfAny([' ', '\t']) < 0 => new(number, ScriptCommandKind.Press, Name: rest),
                "click" => Click(number, rest),
                "type" => Type(number, rest),
                "wait" => Wait(number, rest),
                "shot" when rest.Length > 0 => new(number, ScriptCommandKind.Shot, Name: rest),
                "quit" when rest.Length == 0 => new(number, ScriptCommandKind.Quit),
                "key" => Key(number, rest),
                // The text is the rest of the line as it stands: leading spaces of the text are the separator's.
                "write" when rest.Length > 0 => new(number, ScriptCommandKind.Write, Text: line[(space + 1)..]),
                "scroll" => Scroll(number, rest),
                "drag" => Drag(number, rest),
                _ => null,
            };
            if (command is null)
            {
                error = $"line {number}: cannot read \"{line}\" (commands: {Commands})";
                return null;
            }
            commands.Add(command);
        }
        return commands;
    }

    /// <summary>The longest line a script may hold; a file without line ends (/dev/zero) stops here, not at memory's end.</summary>
    public const int LongestLine = 4096;

    /// <summary>The most lines a script may hold.</summary>
    public const int MostLines = 1_000_000;

    /// <summary>
    /// Reads a script file line by line within <see cref="LongestLine"/> and <see cref="MostLines"/>.
    /// </summary>
    /// <returns>The commands, or null with <paramref name="error"/> naming the line.</returns>
    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static IReadOnlyList<ScriptCommand>? ParseFile(string path, out string? error)
    {
        using var reader = new StreamReader(path);
        var lines = new List<string>();
        var line = new System.Text.StringBuilder();
        while (true)
        {
            var c = reader.Read();
            if (c == '\n' || c < 0)
            {
                if (c >= 0 || line.Length > 0) lines.Add(line.ToString().TrimEnd('\r'));
                if (c < 0) break;
                line.Clear();
                if (lines.Count >= MostLines)
                {
                    error = $"more than {MostLines} lines";
                    return null;
                }
                continue;
            }
            if (line.Length == LongestLine)
            {
                error = $"line {lines.Count + 1}: longer than {LongestLine} characters";
                return null;
            }
            line.Append((char)c);
        }
        return Parse(lines, out error);
    }

    /// <summary>Reads a script's text; a line that cannot be read throws, naming the line.</summary>
    public static IReadOnlyList<ScriptCommand> Parse(string text) =>
        Parse(text.Split('\n'), out var error) ?? throw new FormatException(error);

    private static ScriptCommand? Click(int number, string rest)
    {
        var parts = rest.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 2) return null;
        if (!TryNumber(parts[0], out var x) || !TryNumber(parts[1], out var y)) return null;
        return new ScriptCommand(number, ScriptCommandKind.Click, X: x, Y: y);
    }

    private static ScriptCommand? Key(int number, string rest) =>
        KeyWords.ContainsKey(rest) ? new ScriptCommand(number, ScriptCommandKind.Key, Name: rest) : null;

    private static ScriptCommand? Scroll(int number, string rest)
    {
        var n = Numbers(rest, 3);
        return n is null ? null : new ScriptCommand(number, ScriptCommandKind.Scroll, X: n[0], Y: n[1], X2: n[2]);
    }

    private static ScriptCommand? Drag(int number, string rest)
    {
        var n = Numbers(rest, 4);
        return n is null ? null : new ScriptCommand(number, ScriptCommandKind.Drag, X: n[0], Y: n[1], X2: n[2], Y2: n[3]);
    }

    private static float[]? Numbers(string rest, int count)
    {
        var parts = rest.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != count) return null;
        var numbers = new float[count];
        for (var i = 0; i < count; i++)
            if (!TryNumber(parts[i], out numbers[i])) return null;
        return numbers;
    }

    private static ScriptCommand? Type(int number, string rest)
    {
        var space = rest.IndexOfAny([' ', '\t']);
        if (space <= 0) return null;
        // The text is everything after the name, spaces included.
        return new ScriptCommand(number, ScriptCommandKind.Type, Name: rest[..space], Text: rest[(space + 1)..]);
    }

    private static ScriptCommand? Wait(int number, string rest)
    {
        if (!TryNumber(rest, out var seconds) || seconds < 0 || seconds > LongestWait) return null;
        return new ScriptCommand(number, ScriptCommandKind.Wait, Steps: FrameClock.StepsIn(seconds));
    }

    private static bool TryNumber(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
