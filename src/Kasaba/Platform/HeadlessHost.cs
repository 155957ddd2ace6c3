using Kasaba.Platform.Scripting;

namespace Kasaba.Platform;

/// <summary>
/// Runs the real game without a window: fixed frame steps, taps by button name, typed text.
/// Tests and tools drive the game through this; its surface is kept stable.
/// </summary>
public sealed class HeadlessHost : IScriptHost
{
    public const float FrameSeconds = FrameClock.StepSeconds;

    private readonly int _seed;
    private readonly string _language;
    private readonly string _screen;
    private int _starts;

    /// <param name="screen">The screen set to build: the game's own unless a test registered another.</param>
    public HeadlessHost(int seed = 0, IKeyValueStore? store = null, string language = "en", int year = 2026,
        IKeyValueStore? records = null, string screen = ScreenSets.Game)
    {
        _seed = seed;
        _language = language;
        _screen = screen;
        Store = store ?? new MemoryStore();
        Records = records ?? new MemoryStore();
        Device = new FixedDevice(language, year);
        Runtime = CreateRuntime();
    }

    public IKeyValueStore Store { get; }

    /// <summary>The records that outlast a game (the ribbons, the best lives); kept across <see cref="Restart"/>.</summary>
    public IKeyValueStore Records { get; }
    public FixedDevice Device { get; }
    public RecordingSoundOutput Sound { get; } = new();
    public GameRuntime Runtime { get; private set; }
    public Scene Scene => Runtime.Scene;

    private GameRuntime CreateRuntime() =>
        new(Store, new SeededRandom(_seed + 7919 * _starts++), Device, Sound, _screen, Records);

    /// <summary>Builds "Game" and runs the first activations, as the window does at launch.</summary>
    public void Start() => Runtime.Start();

    /// <summary>The component <typeparamref name="T"/> on the object with that name; throws when absent.</summary>
    public T Find<T>(string name) where T : class =>
        Runtime.Scene.Find(name)?.Get<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} on an object named {name}");

    public SceneObject? FindObject(string name) => Runtime.Scene.Find(name);

    public void Frame(float deltaSeconds = FrameSeconds) => Runtime.Frame(deltaSeconds);

    /// <summary>Runs whole frames of 1/60 s for this much game time.</summary>
    public void Run(float seconds)
    {
        var frames = FrameClock.StepsIn(seconds);
        for (var i = 0; i < frames; i++) Runtime.Frame(FrameSeconds);
    }

    /// <summary>A tap on that button: false, and nothing happens, when it is hidden, not interactable or covered.</summary>
    public bool Press(string buttonName) => Runtime.Press(buttonName);

    /// <summary>Names of the buttons a player could tap right now, in drawing order.</summary>
    public IReadOnlyList<string> PressableButtons()
    {
        var names = new List<string>();
        foreach (var obj in Runtime.Scene.AllObjects())
        {
            var button = obj.Get<Button>();
            if (button is not null && Runtime.CanPress(button) && !names.Contains(obj.Name)) names.Add(obj.Name);
        }
        return names;
    }

    /// <summary>Taps the input field, types the text and ends the edit (Enter).</summary>
    public void Type(string inputFieldName, string text)
    {
        if (!Runtime.TryType(inputFieldName, text, out var problem)) throw new InvalidOperationException(problem);
    }

    /// <summary>A scroll gesture over the object's centre.</summary>
    public void Scroll(string objectName, float dx, float dy)
    {
        var obj = FindObject(objectName) ?? throw new InvalidOperationException($"No object named {objectName}");
        var r = obj.WorldRect;
        Runtime.ScrollAt(r.CenterX, r.CenterY, dx, dy);
    }

    /// <summary>A key with a meaning in the game (Escape is Back, Enter is Confirm, Tab is Next, …); false when nothing answers it.</summary>
    public bool PressKey(GameKey key) => Runtime.PressKey(key);

    /// <summary>A drag from one canvas point to another, as a finger or the mouse would make it.</summary>
    public void Drag(float fromX, float fromY, float toX, float toY) => Runtime.Drag(fromX, fromY, toX, toY);

    /// <summary>The program quits and starts again on the same store.</summary>
    public void Restart()
    {
        Runtime.Shutdown();
        Runtime = CreateRuntime();
        Runtime.Start();
    }

    // ---- Scripts ----

    /// <summary>
    /// Plays a script (the desktop's script language) on this game: its waits run whole frames of
    /// 1/60 s, its other commands enter between frames, as on the screen. A <c>shot</c> writes the
    /// scene's description (<see cref="SceneDescription"/>) beside the picture's name, as FILE.txt;
    /// a <c>quit</c> ends the script. Throws <see cref="FormatException"/> on a line it cannot read.
    /// </summary>
    /// <returns>The finished run: its warnings (a button that could not be pressed) and whether a shot failed.</returns>
    public ScriptRunner RunScript(string script, Action<string>? warn = null)
    {
        var runner = new ScriptRunner(ScriptParser.Parse(script), this, warn ?? (_ => { }));
        runner.RunToEnd();
        return runner;
    }

    /// <summary>Plays the script in that file (see <see cref="RunScript"/>).</summary>
    public ScriptRunner RunScriptFile(string path, Action<string>? warn = null)
    {
        var runner = new ScriptRunner(ScriptParser.ParseFile(path, out var error) ?? throw new FormatException(error), this,
            warn ?? (_ => { }));
        runner.RunToEnd();
        return runner;
    }

    void IScriptHost.Click(float x, float y) => Runtime.Tap(x, y);

    bool IScriptHost.Type(string fieldName, string text, out string problem) => Runtime.TryType(fieldName, text, out problem);

    bool IScriptHost.Key(GameKey key) => Runtime.PressKey(key);

    bool IScriptHost.Write(string text, out string problem) => Runtime.Write(text, out problem);

    void IScriptHost.Scroll(float x, float y, float dy) => Runtime.ScrollAt(x, y, 0, dy);

    void IScriptHost.Drag(float fromX, float fromY, float toX, float toY) => Runtime.Drag(fromX, fromY, toX, toY);

    void IScriptHost.RunFrame() => Runtime.Frame(FrameSeconds);

    void IScriptHost.Shot(string path) =>
        File.WriteAllText(Path.ChangeExtension(path, ".txt"), SceneDescription.Describe(Runtime.Scene));

    // The script's end is all a quit means here: the store already holds what a closing window would write.
    void IScriptHost.Quit() { }
}
