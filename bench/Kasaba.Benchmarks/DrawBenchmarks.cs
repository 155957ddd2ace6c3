using BenchmarkDotNet.Attributes;
using Kasaba.Desktop.Rendering;
using Kasaba.Platform;

namespace Kasaba.Benchmarks;

/// <summary>
/// The desktop's draw path on a moving screen, in the default 540 × 960 window: a step of the game,
/// the window's surface brought up to date (fingerprints, the changed regions repainted) and shown,
/// waiting for the rasteriser to finish, so that the pixels drawn count too. The allocation is what
/// the window's thread allocates in a drawn frame.
/// </summary>
[MemoryDiagnoser]
public class DrawBenchmarks : IDisposable
{
    private const int WindowWidth = 540;
    private const int WindowHeight = 960;

    private OffscreenWindow _window = null!;
    private FontLibrary _fonts = null!;
    private PictureLibrary _pictures = null!;
    private SceneRenderer _renderer = null!;
    private Letterbox _box;
    private GameOnTheMap _slot = null!;
    private GameOnTheMap _map = null!;
    private int _drags;

    [GlobalSetup]
    public void Setup()
    {
        _window = new OffscreenWindow(WindowWidth, WindowHeight);
        var assets = Path.Combine(AppContext.BaseDirectory, "assets");
        _fonts = new FontLibrary(Path.Combine(assets, "fonts"));
        _pictures = new PictureLibrary(_window.GraphicsDevice, Path.Combine(assets, "pictures"), _ => { });
        _renderer = new SceneRenderer(_window.GraphicsDevice, _fonts, _pictures);
        _box = Letterbox.Fit(WindowWidth, WindowHeight, Scene.ReferenceWidth, Scene.ReferenceHeight);
        _renderer.FitTo(_box);

        // The slot machine's reels turn until they are stopped: a screen that moves for as long as it is measured.
        _slot = new GameOnTheMap(clockRunning: false);
        foreach (var button in new[] { "Entertainment", "ShopMSGBut3Button", "SlotStart", "Dollar1000" })
        {
            _slot.Host.Run(0.4f);
            if (!_slot.Host.Press(button)) throw new InvalidOperationException(button + " cannot be pressed");
        }
        // The town enlarged, for a finger to move it.
        _map = new GameOnTheMap(clockRunning: false);
        _map.Host.Runtime.ScrollAt(540, 1000, 0, -15);
        _map.Host.Run(0.3f);
        _map.Host.Runtime.PointerDown(540, 1000);
        for (var i = 0; i < 120; i++)
        {
            SlotFrame();
            DragFrame();
        }
    }

    [GlobalCleanup]
    public void Dispose()
    {
        _renderer.Dispose();
        _pictures.Dispose();
        _fonts.Dispose();
        _window.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A frame of the slot machine's reels turning.</summary>
    [Benchmark]
    public void SlotFrame() => Draw(_slot.Host);

    /// <summary>A frame of the enlarged town dragged by a finger, 20 canvas pixels, back and forth.</summary>
    [Benchmark]
    public void DragFrame()
    {
        var step = _drags++ % 60;
        _map.Host.Runtime.PointerMove(540 + 20 * (step < 30 ? step : 60 - step), 1000);
        Draw(_map.Host);
    }

    private void Draw(HeadlessHost host)
    {
        host.Frame();
        _renderer.Render(host.Scene, caretVisible: true);
        _renderer.Present(_box);
        GpuSync.Finish();
    }
}
