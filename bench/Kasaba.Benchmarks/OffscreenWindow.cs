using Kasaba.Desktop.Services;
using Microsoft.Xna.Framework;

namespace Kasaba.Benchmarks;

/// <summary>
/// A MonoGame window on SDL's offscreen driver, brought up for its graphics device only: the desktop's
/// renderer draws on that device, with Mesa's software rasteriser where there is no graphics card.
/// </summary>
internal sealed class OffscreenWindow : Game
{
    public OffscreenWindow(int width, int height)
    {
        // SDL reads these when MonoGame starts it.
        NativeEnvironment.Set("SDL_VIDEODRIVER", "offscreen");
        NativeEnvironment.SetDefault("ALSOFT_DRIVERS", "null");
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = width, PreferredBackBufferHeight = height };
        // One frame brings the device up (and makes its context current on this thread).
        RunOneFrame();
    }
}
