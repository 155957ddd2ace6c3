using System.Diagnostics;
using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace EmptyWindow;

/// <summary>
/// The least a MonoGame window does: MonoGame's own frame loop at its defaults, a clear and one line
/// of text each frame, in a window the size of the game's first window.
/// </summary>
internal sealed class EmptyWindowGame : Game
{
    private const int Width = 540;
    private const int Height = 960;

    private readonly TimeSpan? _runFor;
    private readonly Stopwatch _running = Stopwatch.StartNew();
    private SpriteBatch? _batch;
    private FontSystem? _fonts;
    private volatile bool _quitRequested;

    // As in the game: one frame, when it was shown, and quit (tools/measure/startup.sh).
    private readonly bool _measureStart = Environment.GetEnvironmentVariable("KASABA_MEASURE_START") == "1";
    private bool _framePresented;

    public EmptyWindowGame(TimeSpan? runFor)
    {
        _runFor = runFor;
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = Width, PreferredBackBufferHeight = Height };
        Window.Title = "Empty window";
    }

    public void RequestQuit() => _quitRequested = true;

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        _fonts = new FontSystem();
        _fonts.AddFont(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Lato-Regular.ttf")));
    }

    protected override void Update(GameTime gameTime)
    {
        if (_measureStart && _framePresented)
        {
            Console.WriteLine($"empty window: first frame shown at {DateTimeOffset.UtcNow.ToUnixTimeMilliseconds()} ms");
            _quitRequested = true;
        }
        if (_quitRequested || _running.Elapsed >= _runFor) Exit();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.CornflowerBlue);
        _batch!.Begin();
        _batch.DrawString(_fonts!.GetFont(32), "An empty MonoGame window", new Vector2(40, 40), Color.White);
        _batch.End();
        base.Draw(gameTime);
        _framePresented = true;
    }

    protected override void UnloadContent()
    {
        _fonts?.Dispose();
        _batch?.Dispose();
        base.UnloadContent();
    }
}
