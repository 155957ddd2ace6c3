namespace Kasaba.Tests.Platform;

public class FrameClockTests
{
    private static readonly long StepTicks = TimeSpan.TicksPerSecond / FrameClock.StepsPerSecond; // 1/60 s, rounded down

    [Fact]
    public void BothHostsStepAtOneSixtiethOfASecond()
    {
        Assert.Equal(1f / 60f, FrameClock.StepSeconds);
        Assert.Equal(FrameClock.StepSeconds, HeadlessHost.FrameSeconds);
    }

    [Theory]
    // milliseconds that passed since the last frame → steps to run now
    [InlineData(new[] { 16 }, new[] { 0 })]           // not yet a whole step
    [InlineData(new[] { 17 }, new[] { 1 })]
    [InlineData(new[] { 16, 1 }, new[] { 0, 1 })]     // the fraction is kept for the next frame
    [InlineData(new[] { 50 }, new[] { 3 })]           // a late frame catches up
    [InlineData(new[] { 34, 32 }, new[] { 2, 1 })]    // 2.04 steps, then 3.96 in all
    [InlineData(new[] { 100, 0 }, new[] { 6, 0 })]
    public void ALateFrameRunsTheStepsItMissed(int[] elapsedMs, int[] expectedSteps)
    {
        var clock = new FrameClock();
        var steps = elapsedMs.Select(ms => clock.Advance(TimeSpan.FromMilliseconds(ms))).ToArray();
        Assert.Equal(expectedSteps, steps);
    }

    [Fact]
    public void ALongStallCatchesUpOnlyToTheCapAndLetsTheRestGo()
    {
        var clock = new FrameClock(maxStepsPerAdvance: 10);

        Assert.Equal(10, clock.Advance(TimeSpan.FromMinutes(5)));
        Assert.Equal(0, clock.Advance(TimeSpan.Zero)); // the rest is not replayed later
        Assert.Equal(1, clock.Advance(TimeSpan.FromMilliseconds(17)));
        Assert.InRange((clock.Dropped - (TimeSpan.FromMinutes(5) - TimeSpan.FromSeconds(10.0 / 60))).Duration(), TimeSpan.Zero, TimeSpan.FromTicks(2));

        // A suspended laptop: days away still give one frame's catch-up, no overflow.
        Assert.Equal(10, clock.Advance(TimeSpan.FromDays(30)));
    }

    [Fact]
    public void ManyIrregularFramesAddUpToTheRealTimeWithoutDrift()
    {
        var clock = new FrameClock();
        var random = new Random(11);
        var total = TimeSpan.Zero;
        for (var i = 0; i < 200_000; i++)
        {
            // 1 ms to 40 ms: under the cap, so nothing is dropped; an hour of frames in all
            var elapsed = TimeSpan.FromTicks(random.NextInt64(TimeSpan.TicksPerMillisecond, 40 * TimeSpan.TicksPerMillisecond));
            total += elapsed;
            clock.Advance(elapsed);
        }

        // Exactly the whole steps in the real time, to the step: no rounding builds up.
        Assert.Equal(total.Ticks * FrameClock.StepsPerSecond / TimeSpan.TicksPerSecond, clock.Steps);
        Assert.Equal(TimeSpan.Zero, clock.Dropped);
    }

    [Fact]
    public void AHostThatSleepsUntilTheNextStepGetsOneStepAWakeUp()
    {
        // As the window does when nothing is late: sleep for UntilNextStep, then advance.
        var clock = new FrameClock();
        for (var i = 0; i < 36_000; i++) Assert.Equal(1, clock.Advance(clock.UntilNextStep));
        Assert.Equal(36_000, clock.Steps);
    }

    [Fact]
    public void SaysHowLongUntilTheNextStep()
    {
        var clock = new FrameClock();
        Assert.Equal(TimeSpan.FromTicks(StepTicks + 1), clock.UntilNextStep); // 166 666.7 ticks, rounded up
        clock.Advance(TimeSpan.FromMilliseconds(10));
        Assert.InRange(clock.UntilNextStep.TotalMilliseconds, 6.66, 6.67);
        clock.Advance(clock.UntilNextStep);
        Assert.Equal(1, clock.Steps);
    }
}
