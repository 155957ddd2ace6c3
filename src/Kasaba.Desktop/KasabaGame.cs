using System.Diagnostics;
using Kasaba.Desktop.Audio;
using Kasaba.Desktop.Input;
using Kasaba.Desktop.Rendering;
using Kasaba.Desktop.Storage;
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
    private const int StartWidth = 540;
    private const int StartHeight = 960;

    // Counted in game steps, like everything that moves, so a script's screenshot shows the same caret.
    private const int CaretBlinkSteps = 32;

    // Some window systems lose what was shown without telling; showing the canvas again now and then is cheap.
    private static readonly TimeSpan RepresentEvery = TimeSpan.FromSeconds(1);

    private readonly GraphicsDeviceManager _graphics;
    private readonly FileStore _store;
    private readonly MonoGameSoundOutput _sound;
    private readonly IReadOnlyList<ScriptCommand>? _script;
    private readonly bool _offscreen;
    private readonly Action<string> _warn;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly PointerInput _pointer = new();
    private readonly GameKeys _keyboard = new();
    private readonly FramePacer _pacer;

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

    // Repaints the whole canvas at every change instead of only what changed: for checking that both agree.
    private readonly bool _fullRepaint = Environment.GetEnvironmentVariable("KASABA_FULL_REPAINT") == "1";

    public KasabaGame(GameRuntime runtime, FileStore store, MonoGameSoundOutput sound,
        IReadOnlyList<ScriptCommand>? script, bool offscreen, Action<string> warn)
    {
        Runtime = runtime;
        _store = store;
        _sound = sound;
        _script = script;
        _offscreen = offscreen;
        _warn = warn;
        _pacer = new FramePacer(_clock);
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = StartWidth,
            PreferredBackBufferHeight = StartHeight,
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

    /// <summary>The window and its graphics came up; failures after this are the game's, not the machine's.</summary>
    public bool HasStarted { get; private set; }

    /// <summary>What the process should exit with: 1 when a script's screenshot could not be written.</summary>
    public int ExitCode => _scriptRunner?.Failed == true ? 1 : 0;

    /// <summary>Asks the game to close at its next frame (from a signal handler, any thread).</summary>
    public void RequestQuit() => _quitRequested = true;

    protected override void Initialize()
    {
        Window.ClientSizeChanged += (_, _) => OnResized();
        Window.TextInput += (_, e) => TextInputRouter.OnTextInput(Runtime, e);
        Activated += (_, _) => _presentDue = true;
        Deactivated += (_, _) => _pointer.Cancel(Runtime);
        SdlPointerEvents.Start();
        base.Initialize();
    }

    protected override void LoadContent()
    {
        HasStarted = true; // the graphics device exists: from here on a failure is the game's
        var assets = Path.Combine(AppContext.BaseDirectory, "assets");
        var fonts = new FontLibrary(Path.Combine(assets, "fonts"));
        var pictures = new PictureLibrary(GraphicsDevice, Path.Combine(assets, "pictures"), _warn);
        _renderer = new SceneRenderer(GraphicsDevice, fonts, pictures);
        UpdateLetterbox();
        _sound.Initialise();
        Runtime.Start();
        if (_script is not null)
            _scriptRunner = new ScriptRunner(_script, new WindowScriptHost(Runtime, StepGame, Shot, RequestQuit), _warn);
    }

    protected override void Update(GameTime gameTime)
    {
        if (_quitRequested)
        {
            Exit();
            return;
        }
        var steps = _pacer.WaitForSteps();
        _pointer.Update(Mouse.GetState(), _letterbox, Runtime, IsActive);
        if (IsActive) _keyboard.Update(Keyboard.GetState(), Runtime, ToggleFullScreen);
        if (_scriptRunner is { IsFinished: false } runner)
        {
            // The script's waits are the only game time while it runs: the wall clock paces them, never adds to them.
            runner.Advance(steps);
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
        _renderer.Present(_letterbox);
        _presentDue = false;
        _lastPresent = _clock.Elapsed;
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        SdlPointerEvents.Stop();
        _store.Write();
        Runtime.Shutdown();
        _sound.Dispose();
        base.OnExiting(sender, args);
    }

    protected override void UnloadContent()
    {
        _renderer?.Dispose();
        _renderer?.Fonts.Dispose();
        _renderer?.Pictures.Dispose();
        base.UnloadContent();
    }

    private void RenderCanvas()
    {
        var scene = Runtime.Scene;
        if (_fullRepaint) _renderer!.Invalidate();
        if (_renderer!.Render(scene, _caretVisible)) _presentDue = true;
        _drawnScene = scene;
        _drawnVersion = scene.Version;
        _canvasStale = false;
    }

    private void Shot(string path)
    {
        FollowFocus();
        var scene = Runtime.Scene;
        if (_canvasStale || !ReferenceEquals(scene, _drawnScene) || scene.Version != _drawnVersion) RenderCanvas();
        _renderer!.SaveCanvas(path);
    }

    /// <summary>One frame step of the game, and of the caret that blinks while a field is focused (each blink is a change on screen).</summary>
    private void StepGame()
    {
        Runtime.Frame(FrameClock.StepSeconds);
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

    /// <summary>F11: the whole screen (a borderless window over it, no mode switch) or the window again.</summary>
    private void ToggleFullScreen()
    {
        _graphics.HardwareModeSwitch = false;
        _graphics.ToggleFullScreen();
        OnResized();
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
    }
}
