using System.Numerics;
using System.Globalization;
using System.Text;

namespace Kasaba.Platform.Scripting;

/// <summary>
/// Keeps what a player did as a script: each tap, drag, scroll, key and typed text as the command
/// that does the same, with the frame steps between them as waits, so that the script played from the
/// same save with the same seed steps through the same game. The window tells it each input before
/// handing it to the game, and each step as it runs.
/// </summary>
public sealed class SessionRecorder
{
    // A wait is written in seconds and read back as a float: kept short, each one reads back as exactly its steps.
    private const int LongestWaitSteps = 600;

    private readonly List<string> _commands = [];
    private int _steps;
    private Vector2? _down;
    private InputField? _typedInto;

    public IReadOnlyList<string> Commands => _commands;

    /// <summary>One frame step of the game ran.</summary>
    public void Step() => _steps++;

    public void Press(string buttonName) => Add("press " + buttonName);

    public void Click(float x, float y) => Add(string.Create(CultureInfo.InvariantCulture, $"click {x:0.###} {y:0.###}"));

    /// <summary>A whole typing: the field tapped, the text typed, Enter.</summary>
    public void Type(string fieldName, string text)
    {
        var typed = text.Trim();
        // A script's text is the rest of its line, trimmed, and never empty.
        Add(typed.Length == 0 ? $"# emptied {fieldName}" : $"type {fieldName} {typed}");
    }

    /// <summary>Text typed into the field being typed into, or the focused one, without a tap.</summary>
    public void Write(string text) => Add("write " + text);

    public void Scroll(float x, float y, float amount) =>
        Add(string.Create(CultureInfo.InvariantCulture, $"scroll {x:0.###} {y:0.###} {amount:0.###}"));

    public void Drag(float fromX, float fromY, float toX, float toY) =>
        Add(string.Create(CultureInfo.InvariantCulture, $"drag {fromX:0.###} {fromY:0.###} {toX:0.###} {toY:0.###}"));

    /// <summary>A key that has a script command; Enter in a field being typed into ends the typing.</summary>
    public void Key(GameKey key)
    {
        if (key == GameKey.Confirm && _typedInto is not null)
        {
            FlushTyping();
            return;
        }
        var name = ScriptParser.KeyWords.FirstOrDefault(k => k.Value == key).Key;
        Add(name is null ? $"# key {key}" : "key " + name);
    }

    /// <summary>The pointer went down at this canvas point.</summary>
    public void PointerDown(float x, float y) => _down = new Vector2(x, y);

    /// <summary>
    /// The pointer is released here. A release near the press is a tap at the press point, as the game
    /// takes it; anything else is a drag from there (which does nothing where nothing can be dragged,
    /// as in play).
    /// </summary>
    public void PointerUp(float x, float y, bool dragging)
    {
        if (_down is not { } down) return;
        _down = null;
        if (!dragging && Vector2.Distance(down, new Vector2(x, y)) <= GameRuntime.TapSlop) Click(down.X, down.Y);
        else Drag(down.X, down.Y, x, y);
    }

    public void PointerCancel() => _down = null;

    /// <summary>A character or Backspace went to this field; the text it ends with is written when the typing ends.</summary>
    public void Typing(InputField? field)
    {
        if (field is null) return;
        if (_typedInto is not null && !ReferenceEquals(_typedInto, field)) FlushTyping();
        _typedInto = field;
    }

    /// <summary>The script so far, after the header's lines (each written as a comment).</summary>
    public string Script(IEnumerable<string> header)
    {
        var text = new StringBuilder();
        foreach (var line in header) text.Append("# ").Append(line).Append('\n');
        foreach (var command in _commands) text.Append(command).Append('\n');
        for (var steps = _steps; steps > 0; steps -= LongestWaitSteps) text.Append(Wait(Math.Min(steps, LongestWaitSteps))).Append('\n');
        return text.ToString();
    }

    private void Add(string command)
    {
        // Typing ends when anything else happens: a tap elsewhere ends the edit as Enter would.
        FlushTyping();
        AddAfterTyping(command);
    }

    private void AddAfterTyping(string command)
    {
        for (var steps = _steps; steps > 0; steps -= LongestWaitSteps) _commands.Add(Wait(Math.Min(steps, LongestWaitSteps)));
        _steps = 0;
        _commands.Add(command);
    }

    private void FlushTyping()
    {
        if (_typedInto is not { } field) return;
        _typedInto = null;
        var text = field.Text.Trim();
        AddAfterTyping(text.Length == 0 ? $"# emptied {field.Owner.Name}" : $"type {field.Owner.Name} {text}");
    }

    // A wait comes between any two inputs (a scripted drag a frame, a turn of the wheel): each length's
    // line is made once and shared.
    private static readonly string?[] WaitLines = new string?[LongestWaitSteps + 1];

    private static string Wait(int steps) => WaitLines[steps] ??= "wait " + Seconds(steps);

    /// <summary>The shortest decimal that reads back as exactly this many steps.</summary>
    private static string Seconds(int steps)
    {
        for (var digits = 2; digits < 9; digits++)
        {
            var text = Math.Round(steps / (double)FrameClock.StepsPerSecond, digits).ToString("0." + new string('#', digits), CultureInfo.InvariantCulture);
            if (FrameClock.StepsIn(float.Parse(text, CultureInfo.InvariantCulture)) == steps) return text;
        }
        return (steps / (double)FrameClock.StepsPerSecond).ToString("R", CultureInfo.InvariantCulture);
    }
}
