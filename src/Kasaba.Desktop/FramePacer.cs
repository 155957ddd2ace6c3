using System.Diagnostics;

namespace Kasaba.Desktop;

/// <summary>
/// Keeps the game's frames on a fixed step of real time: sleeps until the next frame is due and says
/// how many frames are due (more than one after a slow draw, so game time keeps up, within a limit).
/// </summary>
public sealed class FramePacer
{
    private const int MaxCatchUp = 5;

    private readonly Stopwatch _clock;
    private readonly TimeSpan _step;
    private TimeSpan _next;

    public FramePacer(Stopwatch clock, TimeSpan step)
    {
        _clock = clock;
        _step = step;
        _next = clock.Elapsed;
    }

    public int WaitForFrames()
    {
        var now = _clock.Elapsed;
        while (_next > now)
        {
            Thread.Sleep(_next - now);
            now = _clock.Elapsed;
        }
        var due = 0;
        while (_next <= now && due < MaxCatchUp)
        {
            _next += _step;
            due++;
        }
        // Far behind (a stall, a debugger): let the lost time go rather than racing to replay it.
        if (_next <= now) _next = now + _step;
        return due;
    }
}
