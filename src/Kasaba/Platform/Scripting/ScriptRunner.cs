namespace Kasaba.Platform.Scripting;

/// <summary>
/// Plays a script in a host. Game time passes only in the script's waits, in whole frame steps,
/// and every other command enters between two steps: the same script reaches the same state at
/// every command, however fast or busy the machine. A command that cannot be carried out (a
/// hidden button, an unknown field) prints a warning and the script goes on; a screenshot that
/// cannot be written marks the run as failed.
/// </summary>
public sealed class ScriptRunner
{
    private readonly IReadOnlyList<ScriptCommand> _commands;
    private readonly IScriptHost _host;
    private readonly Action<string> _warn;
    private readonly List<string> _warnings = new();
    private int _next;
    private int _stepsToWait;

    public ScriptRunner(IReadOnlyList<ScriptCommand> commands, IScriptHost host, Action<string> warn)
    {
        _commands = commands;
        _host = host;
        _warn = warn;
    }

    /// <summary>Every command has run (or the script quit).</summary>
    public bool IsFinished { get; private set; }

    /// <summary>The script ended with quit.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>A screenshot could not be written.</summary>
    public bool Failed { get; private set; }

    /// <summary>The warnings printed so far, one a command that could not be carried out.</summary>
    public IReadOnlyList<string> Warnings => _warnings;

    /// <summary>The frame steps the script has run so far.</summary>
    public long Steps { get; private set; }

    /// <summary>
    /// Carries out commands and runs at most <paramref name="maxSteps"/> steps of the script's
    /// waits; stops there, or where the script ends, or, with <paramref name="stopAtEndOfWait"/>,
    /// right after a wait's last step (so a host that runs waits at once can still show their end).
    /// Returns the steps it ran.
    /// </summary>
    public int Advance(int maxSteps, bool stopAtEndOfWait = false)
    {
        var ran = 0;
        while (!IsFinished)
        {
            if (_stepsToWait > 0)
            {
                if (ran >= maxSteps) break;
                _host.RunFrame();
                _stepsToWait--;
                ran++;
                Steps++;
                if (stopAtEndOfWait && _stepsToWait == 0) break;
                continue;
            }
            if (_next >= _commands.Count)
            {
                IsFinished = true;
                break;
            }
            Carry(_commands[_next++]);
        }
        return ran;
    }

    /// <summary>Plays the whole script at once (the headless host's way).</summary>
    public void RunToEnd()
    {
        while (!IsFinished) Advance(int.MaxValue);
    }

    private void Carry(ScriptCommand command)
    {
        switch (command.Kind)
        {
            case ScriptCommandKind.Wait:
                _stepsToWait = command.Steps;
                break;
            case ScriptCommandKind.Quit:
                QuitRequested = true;
                IsFinished = true;
                _host.Quit();
                break;
            case ScriptCommandKind.Press:
                if (!_host.Press(command.Name)) Warn(command, $"{command.Name} cannot be pressed now");
                break;
            case ScriptCommandKind.Click:
                _host.Click(command.X, command.Y);
                break;
            case ScriptCommandKind.Type:
                if (!_host.Type(command.Name, command.Text, out var problem)) Warn(command, problem);
                break;
            case ScriptCommandKind.Shot:
                Shot(command);
                break;
            case ScriptCommandKind.Key:
                if (!_host.Key(ScriptParser.KeyWords[command.Name])) Warn(command, $"nothing answers {command.Name} now");
                break;
            case ScriptCommandKind.Write:
                if (!_host.Write(command.Text, out var notWritten)) Warn(command, notWritten);
                break;
            case ScriptCommandKind.Scroll:
                _host.Scroll(command.X, command.Y, command.X2);
                break;
            case ScriptCommandKind.Drag:
                _host.Drag(command.X, command.Y, command.X2, command.Y2);
                break;
        }
    }

    private void Shot(ScriptCommand command)
    {
        var path = Path.GetFullPath(command.Name);
        try
        {
            var folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            _host.Shot(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Failed = true;
            Warn(command, $"cannot write {path}: {e.Message}");
        }
    }

    private void Warn(ScriptCommand command, string message)
    {
        var line = $"kasaba: script line {command.Line}: {message}";
        _warnings.Add(line);
        _warn(line);
    }
}
