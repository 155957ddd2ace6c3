namespace Kasaba.Platform;

/// <summary>
/// The game's one frame step. Real time goes in, whole steps of 1/60 s come out, so a rule that
/// counts frames takes the same game time in a test and on the screen. After a late frame the
/// steps it missed come out together, up to <see cref="MaxStepsPerAdvance"/>; time beyond that (a
/// debugger, a suspended laptop) is let go rather than replayed at once.
/// </summary>
public sealed class FrameClock
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;
    public const int DefaultMaxStepsPerAdvance = 10;

    // Time is kept in units of 1/(60 · TicksPerSecond) s: a step is exactly TicksPerSecond units,
    // so no rounding builds up however the real time arrives.
    private const long UnitsPerStep = TimeSpan.TicksPerSecond;

    // Longer gaps are let go outright, before the units could overflow.
    private static readonly TimeSpan LongestGap = TimeSpan.FromHours(1);

    private long _pendingUnits;

    public FrameClock(int maxStepsPerAdvance = DefaultMaxStepsPerAdvance)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(maxStepsPerAdvance, 1);
        MaxStepsPerAdvance = maxStepsPerAdvance;
    }

    /// <summary>One step of real time, rounded up to a whole tick.</summary>
    public static TimeSpan Step { get; } = TimeSpan.FromTicks((TimeSpan.TicksPerSecond + StepsPerSecond - 1) / StepsPerSecond);

    public int MaxStepsPerAdvance { get; }

    /// <summary>Every step handed out so far.</summary>
    public long Steps { get; private set; }

    /// <summary>Real time let go because it came too late to catch up with.</summary>
    public TimeSpan Dropped { get; private set; }

    /// <summary>How long until the next step falls due.</summary>
    public TimeSpan UntilNextStep => TimeSpan.FromTicks((UnitsPerStep - _pendingUnits + StepsPerSecond - 1) / StepsPerSecond);

    /// <summary>
    /// The whole steps that make up this much game time, rounded up (a hair's tolerance keeps
    /// 0.3 s at 18 steps despite float rounding). Scripts and the headless host count time so.
    /// </summary>
    public static int StepsIn(float seconds) => (int)Math.Ceiling(seconds / StepSeconds - 1e-4);

    /// <summary>Adds the real time that passed; returns how many whole steps to run now.</summary>
    public int Advance(TimeSpan elapsed)
    {
        if (elapsed > LongestGap)
        {
            Dropped += elapsed - LongestGap;
            elapsed = LongestGap;
        }
        if (elapsed > TimeSpan.Zero) _pendingUnits += elapsed.Ticks * StepsPerSecond;
        var due = _pendingUnits / UnitsPerStep;
        if (due > MaxStepsPerAdvance)
        {
            Dropped += TimeSpan.FromTicks((due - MaxStepsPerAdvance) * UnitsPerStep / StepsPerSecond);
            due = MaxStepsPerAdvance;
        }
        // What is left is the fraction of a step that has not fallen due yet.
        _pendingUnits %= UnitsPerStep;
        Steps += due;
        return (int)due;
    }
}
