using System.Diagnostics;
using Kasaba.Platform;

namespace Kasaba.Desktop;

/// <summary>
/// Paces the window's frames on the game's frame clock: sleeps until the next 1/60 s step is due and
/// says how many are due (more than one after a slow draw, so game time keeps up, within the clock's cap).
/// One sleep a frame, rather than MonoGame's fixed-step wait that wakes every millisecond, keeps an
/// idle window near zero CPU.
/// </summary>
public sealed class FramePacer
{
    private readonly Stopwatch _wallClock;
    private readonly FrameClock _frames = new();
    private TimeSpan _last;

    public FramePacer(Stopwatch wallClock)
    {
        _wallClock = wallClock;
        _last = wallClock.Elapsed;
    }

    public int WaitForSteps()
    {
        while (true)
        {
            var now = _wallClock.Elapsed;
            var wait = _frames.UntilNextStep - (now - _last);
            if (wait <= TimeSpan.Zero)
            {
                var steps = _frames.Advance(now - _last);
                _last = now;
                if (steps > 0) return steps;
                continue;
            }
            // Whole milliseconds, rounded up: waking a hair late costs nothing, the clock keeps the fraction.
            Thread.Sleep((int)Math.Ceiling(wait.TotalMilliseconds));
        }
    }
}
