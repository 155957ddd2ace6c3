namespace Kasaba.Platform;

/// <summary>
/// Runs the real game without a window: fixed frame steps, taps by button name, typed text.
/// Tests and tools drive the game through this; its surface is kept stable.
/// </summary>
public sealed class HeadlessHost
{
    public const float FrameSeconds = FrameClock.StepSeconds;

    private readonly int _seed;
    private readonly string _language;
    private int _starts;

    public HeadlessHost(int seed = 0, IKeyValueStore? store = null, string language = "en", int year = 2026)
    {
        _seed = seed;
        _language = language;
        Store = store ?? new MemoryStore();
        Device = new FixedDevice(language, year);
        Runtime = CreateRuntime();
    }

    public IKeyValueStore Store { get; }
    public FixedDevice Device { get; }
    public RecordingSoundOutput Sound { get; } = new();
    public GameRuntime Runtime { get; private set; }
    public Scene Scene => Runtime.Scene;

    private GameRuntime CreateRuntime() =>
        new(Store, new SeededRandom(_seed + 7919 * _starts++), Device, Sound);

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
        var frames = (int)Math.Ceiling(seconds / FrameSeconds - 1e-4);
        for (var i = 0; i < frames; i++) Runtime.Frame(FrameSeconds);
    }

    /// <summary>A tap on that button: false, and nothing happens, when it is hidden, not interactable or covered.</summary>
    public bool Press(string buttonName)
    {
        foreach (var obj in Runtime.Scene.AllObjects())
        {
            if (obj.Name != buttonName) continue;
            var button = obj.Get<Button>();
            if (button is not null && Runtime.CanPress(button)) return Runtime.Press(button);
        }
        return false;
    }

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
        var field = Find<InputField>(inputFieldName);
        var r = field.Owner.WorldRect;
        Runtime.Tap(r.CenterX, r.CenterY);
        if (!ReferenceEquals(Runtime.FocusedField, field))
            throw new InvalidOperationException($"{inputFieldName} cannot be typed into now");
        field.Text = "";
        Runtime.TypeText(text);
        Runtime.Submit();
    }

    /// <summary>A scroll gesture over the object's centre.</summary>
    public void Scroll(string objectName, float dx, float dy)
    {
        var obj = FindObject(objectName) ?? throw new InvalidOperationException($"No object named {objectName}");
        var r = obj.WorldRect;
        Runtime.ScrollAt(r.CenterX, r.CenterY, dx, dy);
    }

    /// <summary>The program quits and starts again on the same store.</summary>
    public void Restart()
    {
        Runtime.Shutdown();
        Runtime = CreateRuntime();
        Runtime.Start();
    }
}
