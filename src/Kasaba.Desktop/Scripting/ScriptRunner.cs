using Kasaba.Platform;

namespace Kasaba.Desktop.Scripting;

/// <summary>
/// Plays a script against the running game, between frames. A command that cannot be carried out
/// (a hidden button, an unknown field) prints a warning and the script goes on; a screenshot that
/// cannot be written marks the run as failed.
/// </summary>
public sealed class ScriptRunner
{
    private readonly IReadOnlyList<ScriptCommand> _commands;
    private readonly GameRuntime _runtime;
    private readonly Action<string> _shot;
    private readonly Action<string> _warn;
    private int _next;
    private int _framesToWait;

    /// <param name="shot">Writes the canvas to the given full path; throws when it cannot.</param>
    public ScriptRunner(IReadOnlyList<ScriptCommand> commands, GameRuntime runtime, Action<string> shot, Action<string> warn)
    {
        _commands = commands;
        _runtime = runtime;
        _shot = shot;
        _warn = warn;
    }

    /// <summary>Every command has run.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>The script ended with quit.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>A screenshot could not be written.</summary>
    public bool Failed { get; private set; }

    /// <summary>Runs after each frame: counts down a wait, then carries out commands up to the next wait.</summary>
    public void AfterFrame(float frameSeconds)
    {
        if (IsFinished) return;
        if (_framesToWait > 0 && --_framesToWait > 0) return;
        while (_next < _commands.Count)
        {
            var command = _commands[_next++];
            switch (command.Kind)
            {
                case ScriptCommandKind.Wait:
                    // Game time passes frame by frame at the real frame step, as when a player waits.
                    _framesToWait = (int)Math.Ceiling(command.Seconds / frameSeconds - 1e-4);
                    if (_framesToWait > 0) return;
                    break;
                case ScriptCommandKind.Quit:
                    QuitRequested = true;
                    IsFinished = true;
                    return;
                default:
                    Carry(command);
                    break;
            }
        }
        IsFinished = true;
    }

    private void Carry(ScriptCommand command)
    {
        switch (command.Kind)
        {
            case ScriptCommandKind.Press:
                if (!Press(command.Name)) Warn(command, $"{command.Name} cannot be pressed now");
                break;
            case ScriptCommandKind.Click:
                _runtime.Tap(command.X, command.Y);
                break;
            case ScriptCommandKind.Type:
                Type(command);
                break;
            case ScriptCommandKind.Shot:
                var path = Path.GetFullPath(command.Name);
                try
                {
                    var folder = Path.GetDirectoryName(path);
                    if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
                    _shot(path);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    Failed = true;
                    Warn(command, $"cannot write {path}: {e.Message}");
                }
                break;
        }
    }

    /// <summary>A tap on the centre of the first button of that name a player could tap now.</summary>
    private bool Press(string name)
    {
        foreach (var obj in _runtime.Scene.AllObjects())
        {
            if (obj.Name != name) continue;
            var button = obj.Get<Button>();
            if (button is not null && _runtime.CanPress(button)) return _runtime.Press(button);
        }
        return false;
    }

    private void Type(ScriptCommand command)
    {
        var field = _runtime.Scene.Find<InputField>(command.Name);
        if (field is null)
        {
            Warn(command, $"there is no input field named {command.Name}");
            return;
        }
        var r = field.Owner.WorldRect;
        _runtime.Tap(r.CenterX, r.CenterY);
        if (!ReferenceEquals(_runtime.FocusedField, field))
        {
            Warn(command, $"{command.Name} cannot be typed into now");
            return;
        }
        field.Text = "";
        _runtime.TypeText(command.Text);
        _runtime.Submit();
    }

    private void Warn(ScriptCommand command, string message) => _warn($"kasaba: script line {command.Line}: {message}");
}
