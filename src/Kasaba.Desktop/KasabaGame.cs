using System.Diagnostics;
using Kasaba.Desktop.Audio;
using Kasaba.Desktop.Input;
using Kasaba.Desktop.Rendering;
using Kasaba.Desktop.Services;
using Kasaba.Desktop.Storage;
using Kasaba.Desktop.Windowing;
using Kasaba.Platform;
using Kasaba.Platform.Scripting;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Kasaba.Desktop;

/// <summary>
/// The window around the game: runs the game's frames on the frame clock's 1/60 s step, feeds it the
/// mouse and keyboard, and draws only when something on screen changed, so an idle screen costs
/// almost nothing. While a script runs, the game steps only through the script's waits, so the
/// script sees the same game at every command however busy the machine is.
/// </summary>
public sealed class KasabaGame : Game
{
    // Counted in game steps, like everything that moves, so a script's screenshot shows the same caret.
    private const int CaretBlinkSteps = 32;

    // Offscreen, a script's waits run as fast as the machine allows, this many steps a window update at most,
    // so the window still answers, saves and draws the end of every wait on the way.
    private const int UnpacedStepsPerUpdate = 600;

    // Some window systems lose what was shown without telling; showing the canvas again now and then is cheap.
    private static readonly TimeSpan RepresentEvery = TimeSpan.FromSeconds(1);

    private readonly GraphicsDeviceManager _graphics;
    private readonly FileStore _store;
    private readonly MonoGameSoundOutput _sound;
    private readonly IReadOnlyList<ScriptCommand>? _script;
    private readonly bool _offscreen;
    private readonly Action<string> _warn;
    private readonly string _stateDirectory;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly PointerInput _pointer = new();
    private readonly WindowKeys _keyboard = new();
    private readonly FramePacer _pacer;

    private Task? _starting;
    private Task<FontLibrary>? _fontsLoading;

    private static string FontsFolder => Path.Combine(AppContext.BaseDirectory, "assets", "fonts");
    private SceneRenderer? _renderer;
    private ScriptRunner? _scriptRunner;
    private Scene? _drawnScene;
    private long _drawnVersion = -1;
    private bool _canvasStale = true;
    private bool _presentDue = true;
    private TimeSpan _lastPresent;
    private bool _caretVisible = true;
    private int _caretSteps;
    private InputField? _caretField;
    private Letterbox _letterbox;
    private volatile bool _quitRequested;
    private readonly (int X, int Y)? _startPosition;
    private readonly WindowedBounds _windowed = new();

    // Repaints the whole canvas at every change instead of only what changed: for checking that both agree.
    private readonly bool _fullRepaint = Environment.GetEnvironmentVariable("KASABA_FULL_REPAINT") == "1";

    // Shows one frame, prints when it was shown and quits: how tools/measure/startup.sh times a start.
    private readonly bool _measureStart = Environment.GetEnvironmentVariable("KASABA_MEASURE_START") == "1";

    // Keeps an offscreen script's waits at the wall clock's pace, as on a visible window: for measuring what a running game costs.
    private readonly bool _wallClockPace = Environment.GetEnvironmentVariable("KASABA_WALL_CLOCK") == "1";
    private bool _framePresented;
    private bool _soundReleased;
    private FrameStats? _frameStats;
    // Made once: a method passed as a delegate is a new object at every call, and this one is passed every frame.
    private Action? _toggleFullScreen;

    // How a test sees what an unexpected fault does to the player: the first frame throws.
    private readonly bool _crashTest = Environment.GetEnvironmentVariable("KASABA_TEST_CRASH") == "1";
    private SessionRecorder? _recorder;

    /// <summary>The records of past lives beside the save, written as the save is.</summary>
    public RecordsFile? Records { get; init; }

    public KasabaGame(GameRuntime runtime, FileStore store, MonoGameSoundOutput sound,
        IReadOnlyList<ScriptCommand>? script, bool offscreen, Action<string> warn, string? stateDirectory = null)
    {
        Runtime = runtime;
        _store = store;
        _sound = sound;
        _script = script;
        _offscreen = offscreen;
        _warn = warn;
        // The window's size and place are kept in the state folder (beside the save when none is given).
        _stateDirectory = stateDirectory ?? store.DirectoryPath;
        _pacer = new FramePacer(_clock);
        // Offscreen (scripts, tests, measurements) the window is always the same size and remembers nothing.
        var (width, height, position) = offscreen
            ? OffscreenSize()
            : WindowPlacement.Choose(WindowSettings.Read(_stateDirectory), SdlVideo.UsableDisplayAreas());
        _startPosition = position;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            GraphicsProfile = Microsoft.Xna.Framework.Graphics.GraphicsProfile.HiDef,
        };
        // The frames are paced here rather than by MonoGame's fixed time step, whose wait wakes up every
        // millisecond: one sleep a frame keeps an idle window near zero CPU.
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "Kasaba";
    }

    public GameRuntime Runtime { get; }

    /// <summary>Keeps the session's input as a script (set before the game runs).</summary>
    public SessionRecorder? Recorder
    {
        get => _recorder;
        set
        {
            _recorder = value;
            _pointer.Recorder = value;
            _keyboard.Recorder = value;
        }
    }

    /// <summary>The window and its graphics came up; failures after this are the game's, not the machine's.</summary>
    public bool HasStarted { get; private set; }

    /// <summary>What the process should exit with: 1 when a script's screenshot could not be written.</summary>
    public int ExitCode => _scriptRunner?.Failed == true ? 1 : 0;

    /// <summary>
    /// Builds the game's screens on another thread while the window's graphics come up (each takes
    /// about a tenth of a second); the window waits for them before its first frame. Nothing else
    /// touches the game until then.
    /// </summary>
    public void BeginStart()
    {
        if (_starting is not null) return;
        // The fonts are read meanwhile too: their glyph pages are made only when text is first drawn.
        _fontsLoading = Task.Run(() => new FontLibrary(FontsFolder));
        _sound.Initialise();
        // Sound plays from this thread only: what the start asks for plays after the first frame.
        _sound.Hold();
        _starting = Task.Run(Runtime.Start);
    }

    /// <summary>Waits for the screens begun by <see cref="BeginStart"/>, if any, so that nothing else runs beside them.</summary>
    public void WaitUntilStarted()
    {
        try
        {
            _starting?.Wait();
        }
        catch (AggregateException)
        {
            // Thrown again, and reported, where the window waits for the start.
        }
    }

    /// <summary>Asks the game to close at its next frame (from a signal handler, any thread).</summary>
    public void RequestQuit() => _quitRequested = true;

    protected override void Initialize()
    {
        if (_startPosition is { } position) Window.Position = new Point(position.X, position.Y);
        SdlVideo.SetMinimumSize(Window.Handle, WindowPlacement.MinimumWidth, WindowPlacement.MinimumHeight);
        Window.ClientSizeChanged += (_, _) => OnResized();
        Window.TextInput += (_, e) => _keyboard.TextInput(e.Character, e.Key);
        Window.KeyDown += (_, e) => _keyboard.KeyDown(e.Key);
        Window.KeyUp += (_, e) => _keyboard.KeyUp(e.Key);
        WindowIcon.Set(Window.Handle, Path.Combine(AppContext.BaseDirectory, "assets", "icon"), _warn);
        Activated += (_, _) => _presentDue = true;
        Deactivated += (_, _) =>
        {
            _pointer.Cancel(Runtime);
            _keyboard.Release();
        };
        SdlPointerEvents.Start();
        base.Initialize();
    }

    protected override void LoadContent()
    {
        HasStarted = true; // the graphics device exists: from here on a failure is the game's
        var assets = Path.Combine(AppContext.BaseDirectory, "assets");
        var fonts = _fontsLoading?.GetAwaiter().GetResult() ?? new FontLibrary(FontsFolder);
        var pictures = new PictureLibrary(GraphicsDevice, Path.Combine(assets, "pictures"), _warn);
        _renderer = new SceneRenderer(GraphicsDevice, fonts, pictures);
        _frameStats = FrameStats.FromEnvironment(_clock, _warn);
        UpdateLetterbox();
        if (_starting is null)
        {
            _sound.Initialise();
            Runtime.Start();
        }
        else
        {
            _starting.GetAwaiter().GetResult();
        }
        if (_script is not null)
            _scriptRunner = new ScriptRunner(_script, new WindowScriptHost(Runtime, StepGame, Shot, RequestQuit, _recorder), _warn);
    }

    protected override void Update(GameTime gameTime)
    {
        if (_crashTest) throw new InvalidOperationException("KASABA_TEST_CRASH is set: the first frame fails on purpose");
        if (_measureStart && _framePresented)
        {
            // The frame drawn last time round was swapped onto the window before this update began.
            Console.WriteLine($"kasaba: first frame shown at {DateTimeOffset.UtcNow.ToUnixTimeMilliseconds()} ms");
            _quitRequested = true;
        }
        if (_quitRequested)
        {
            Exit();
            return;
        }
        if (_framePresented && !_soundReleased)
        {
            // The sounds the game asked for while it started on another thread play now.
            _soundReleased = true;
            _sound.Release();
        }
        // Nobody watches an offscreen script: its game time need not wait for the wall clock.
        var unpaced = _offscreen && !_wallClockPace && _scriptRunner is { IsFinished: false };
        var steps = unpaced ? UnpacedStepsPerUpdate : _pacer.WaitForSteps();
        _pointer.Update(Mouse.GetState(), _letterbox, Runtime, IsActive);
        _keyboard.Deliver(Runtime, _toggleFullScreen ??= ToggleFullScreen);
        if (_scriptRunner is { IsFinished: false } runner)
        {
            // The script's waits are the only game time while it runs: the wall clock paces them, never adds to them.
            runner.Advance(steps, stopAtEndOfWait: unpaced);
            if (runner.IsFinished && (runner.QuitRequested || _offscreen))
            {
                Exit();
                return;
            }
        }
        else
        {
            for (var i = 0; i < steps; i++) StepGame();
        }

        var now = _clock.Elapsed;
        _store.WriteIfDue(now);
        Records?.WriteIfDue(now);

        FollowFocus();
        var scene = Runtime.Scene;
        if (!ReferenceEquals(scene, _drawnScene) || scene.Version != _drawnVersion) _canvasStale = true;
        if (_canvasStale) RenderCanvas();
        if (!_offscreen && now - _lastPresent >= RepresentEvery) _presentDue = true;
        if (!_presentDue) SuppressDraw();
    }

    protected override void Draw(GameTime gameTime)
    {
        if (_renderer is null) return;
        _frameStats?.BeginDrawing();
        _renderer.Present(_letterbox);
        _frameStats?.EndDrawing();
        _frameStats?.Presented();
        _framePresented = true;
        _presentDue = false;
        _lastPresent = _clock.Elapsed;
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        SdlPointerEvents.Stop();
        // Full screen (F11) is no window size to come back to: the window from before it is kept.
        if (!_offscreen && _windowed.ToRemember(_graphics.IsFullScreen, ClientRect()) is { } window)
            WindowSettings.Write(_stateDirectory, window);
        _store.Write();
        Records?.Write();
        Runtime.Shutdown();
        _sound.Dispose();
        base.OnExiting(sender, args);
    }

    protected override void UnloadContent()
    {
        if (Environment.GetEnvironmentVariable("KASABA_REPORT_PICTURES") == "1" && _renderer is not null)
        {
            // Which pictures the run loaded, at what size: how the tests see that pictures wait for their screen.
            Console.WriteLine("kasaba: pictures held: " + string.Join(", ", _renderer.Pictures.Held().Select(p => $"{p.Name} {p.Width}x{p.Height}")));
        }
        _frameStats?.Dispose();
        _renderer?.Dispose();
        _renderer?.Fonts.Dispose();
        _renderer?.Pictures.Dispose();
        base.UnloadContent();
    }

    private void RenderCanvas()
    {
        var scene = Runtime.Scene;
        if (_fullRepaint) _renderer!.Invalidate();
        _frameStats?.BeginDrawing();
        if (_renderer!.Render(scene, _caretVisible)) _presentDue = true;
        _frameStats?.EndDrawing();
        _drawnScene = scene;
        _drawnVersion = scene.Version;
        _canvasStale = false;
    }

    private void Shot(string path)
    {
        FollowFocus();
        var scene = Runtime.Scene;
        if (_canvasStale || !ReferenceEquals(scene, _drawnScene) || scene.Version != _drawnVersion) RenderCanvas();
        _renderer!.SaveShot(path, scene, _caretVisible);
    }

    /// <summary>One frame step of the game, and of the caret that blinks while a field is focused (each blink is a change on screen).</summary>
    private void StepGame()
    {
        Runtime.Frame(FrameClock.StepSeconds);
        _recorder?.Step();
        if (FollowFocus() || Runtime.FocusedField is null || ++_caretSteps < CaretBlinkSteps) return;
        _caretVisible = !_caretVisible;
        _caretSteps = 0;
        _canvasStale = true;
    }

    /// <summary>A newly focused field starts with its caret shown; true when the focus moved.</summary>
    private bool FollowFocus()
    {
        var field = Runtime.FocusedField;
        if (ReferenceEquals(field, _caretField)) return false;
        _caretField = field;
        _caretVisible = true;
        _caretSteps = 0;
        _canvasStale = true;
        return true;
    }

    /// <summary>The offscreen window's size: the default, or <c>KASABA_WINDOW_SIZE=WIDTHxHEIGHT</c> (how the tests draw at other sizes).</summary>
    private static (int Width, int Height, (int X, int Y)? Position) OffscreenSize()
    {
        var parts = (Environment.GetEnvironmentVariable("KASABA_WINDOW_SIZE") ?? "").Split('x');
        return parts.Length == 2 && int.TryParse(parts[0], out var w) && int.TryParse(parts[1], out var h) && w > 0 && h > 0
            ? (w, h, null)
            : (WindowPlacement.DefaultWidth, WindowPlacement.DefaultHeight, null);
    }

    /// <summary>F11: the whole screen (a borderless window over it, no mode switch) or the window again.</summary>
    private void ToggleFullScreen()
    {
        _graphics.HardwareModeSwitch = false;
        if (!_graphics.IsFullScreen)
        {
            _windowed.EnterFullScreen(ClientRect());
            _graphics.ToggleFullScreen();
        }
        else if (_windowed.LeaveFullScreen() is { } window)
        {
            // The window system would keep the display's size (the back buffer's while full screen).
            _graphics.PreferredBackBufferWidth = window.Width;
            _graphics.PreferredBackBufferHeight = window.Height;
            _graphics.ToggleFullScreen();
            Window.Position = new Point(window.X, window.Y);
        }
        else
        {
            _graphics.ToggleFullScreen();
        }
        OnResized();
    }

    private ScreenRect ClientRect()
    {
        var bounds = Window.ClientBounds;
        return new ScreenRect(bounds.X, bounds.Y, bounds.Width, bounds.Height);
    }

    private void OnResized()
    {
        var bounds = Window.ClientBounds;
        if (bounds.Width <= 0 || bounds.Height <= 0) return;
        if (_graphics.PreferredBackBufferWidth != bounds.Width || _graphics.PreferredBackBufferHeight != bounds.Height)
        {
            _graphics.PreferredBackBufferWidth = bounds.Width;
            _graphics.PreferredBackBufferHeight = bounds.Height;
            _graphics.ApplyChanges();
        }
        UpdateLetterbox();
        _presentDue = true;
    }

    private void UpdateLetterbox()
    {
        var pp = GraphicsDevice.PresentationParameters;
        _letterbox = Letterbox.Fit(pp.BackBufferWidth, pp.BackBufferHeight, Scene.ReferenceWidth, Scene.ReferenceHeight);
        _renderer?.FitTo(_letterbox);
    }
}
