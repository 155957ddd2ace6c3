/*
 * Checks easing curves as plain functions of time, then the tweens that use them to move, fade and
 * turn scene objects. Most tests build a fresh runtime through SceneFixture, start a tween on a
 * new child of the root and hand over frame times themselves. Time passes only in those calls, so
 * the value expected after each one can be worked out by hand. The teardown test uses a whole
 * HeadlessHost instead, because it needs a scene that can be rebuilt.
 */
using Kasaba.Platform.Motion;

namespace Kasaba.Tests.Platform;

public class MotionTests
{
    private const float Step = HeadlessHost.FrameSeconds;

    /// <summary>
    /// Listed by hand: a curve added to Easing is checked at its ends only once its name is added
    /// here.
    /// </summary>
    public static TheoryData<string> Curves => new()
    {
        nameof(Easing.Linear), nameof(Easing.EaseInQuad), nameof(Easing.EaseOutQuad), nameof(Easing.EaseInOutQuad),
        nameof(Easing.EaseInCubic), nameof(Easing.EaseOutCubic), nameof(Easing.EaseInOutCubic), nameof(Easing.EaseOutBack),
    };

    /// <summary>
    /// Finds a public static field by reflection. The name must match one exactly, as nameof
    /// ensures; otherwise GetField gives null and the next call throws.
    /// </summary>
    private static Easing Named(string name) =>
        (Easing)typeof(Easing).GetField(name)!.GetValue(null)!;

    [Theory]
    [MemberData(nameof(Curves))]
    public void EveryCurveStartsAtZeroEndsAtOneAndStaysThereOutsideTheTime(string name)
    {
        var easing = Named(name);
        Assert.Equal(name, easing.Name);
        Assert.Equal(0f, easing.Apply(0f));
        Assert.Equal(1f, easing.Apply(1f));
        Assert.Equal(0f, easing.Apply(-0.5f));
        Assert.Equal(1f, easing.Apply(2f));
    }

    /// <summary>
    /// Worked from the formulas: EaseOutQuad at a quarter is 1 - 0.75² = 0.4375, and EaseInOutCubic
    /// there is 4 × 0.25³ = 0.0625. EaseOutBack is not in this table; its overshoot has its own
    /// test below.
    /// </summary>
    [Theory]
    // the share of the way at a quarter, half and three quarters of the time
    [InlineData(nameof(Easing.Linear), 0.25f, 0.5f, 0.75f)]
    [InlineData(nameof(Easing.EaseInQuad), 0.0625f, 0.25f, 0.5625f)]
    [InlineData(nameof(Easing.EaseOutQuad), 0.4375f, 0.75f, 0.9375f)]
    [InlineData(nameof(Easing.EaseInOutQuad), 0.125f, 0.5f, 0.875f)]
    [InlineData(nameof(Easing.EaseInCubic), 0.015625f, 0.125f, 0.421875f)]
    [InlineData(nameof(Easing.EaseOutCubic), 0.578125f, 0.875f, 0.984375f)]
    [InlineData(nameof(Easing.EaseInOutCubic), 0.0625f, 0.5f, 0.9375f)]
    public void CurvesPassThroughTheirKnownPoints(string name, float quarter, float half, float threeQuarters)
    {
        var easing = Named(name);
        Assert.Equal(quarter, easing.Apply(0.25f), 5);
        Assert.Equal(half, easing.Apply(0.5f), 5);
        Assert.Equal(threeQuarters, easing.Apply(0.75f), 5);
    }

    [Fact]
    public void EaseOutBackOvershootsThenSettles()
    {
        // Samples 0.01 to 0.99 and leaves out the ends, which are pinned to 0 and 1. A peak above
        // 1 means the curve passes its target by 5 to 15 percent on the way.
        var peak = Enumerable.Range(1, 99).Max(i => Easing.EaseOutBack.Apply(i / 100f));
        Assert.InRange(peak, 1.05f, 1.15f);
    }

    [Fact]
    public void ATweenReachesExactlyItsTargetOnTimeAndThenCallsItsEnd()
    {
        var runtime = SceneFixture.Runtime();
        var obj = runtime.Scene.Root.AddChild("Panel");
        var ended = 0;
        var tween = obj.FadeTo(0f, 0.5f, Easing.EaseOutCubic, () => ended++);

        Assert.True(tween.IsRunning);
        Assert.Equal(1f, obj.Opacity); // nothing moves before the first frame
        var seen = new List<float>();
        // Stops one frame short of the end: 29 of 30 steps leave (1/30)³, about 0.00004, of the
        // opacity, so it must still be above zero.
        for (var i = 0; i < 29; i++)
        {
            runtime.Frame(Step);
            seen.Add(obj.Opacity);
        }
        Assert.Equal(0, ended);
        Assert.True(obj.Opacity > 0f);
        Assert.Equal(seen.OrderByDescending(v => v), seen); // always on the way down
        // Index 14 is the 15th frame, 0.25 s in: half the time, where the curve gives 0.875 and
        // the opacity is 0.125.
        Assert.Equal(1f - Easing.EaseOutCubic.Apply(15 * Step / 0.5f), seen[14], 4);

        runtime.Frame(Step); // the 30th frame: half a second
        Assert.Equal(0f, obj.Opacity);
        Assert.Equal(1, ended);
        Assert.False(tween.IsRunning);
        // One more frame after the end shows that the callback is not called twice.
        runtime.Frame(Step);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void AGameRuleCanSupplyItsOwnCurve()
    {
        var runtime = SceneFixture.Runtime();
        var wheel = runtime.Scene.Root.AddChild("Wheel");
        // At 0.3 s the curve gives floor(1.2) / 4 = 0.25, so the wheel stands at a quarter of 720,
        // which is 180.
        var steps = new Easing("Steps", t => MathF.Floor(t * 4) / 4);
        wheel.RotateTo(720f, 1f, steps);
        runtime.Frame(0.3f);
        Assert.Equal(180f, wheel.Rotation);
        runtime.Frame(0.7f);
        Assert.Equal(720f, wheel.Rotation);
    }

    [Fact]
    public void ACancelledTweenStopsWhereItIsAndANewOneOfTheSameNumberTakesOver()
    {
        var runtime = SceneFixture.Runtime();
        var obj = runtime.Scene.Root.AddChild("Card");
        var ends = new List<string>();
        var slide = obj.MoveTo(new(100, 0), 1f, Easing.Linear, () => ends.Add("slide"));
        runtime.Frame(0.25f);
        Assert.Equal(25f, obj.Layout.Position.X, 3);
        // Cancelling leaves the object at 25 rather than jumping to the target, and does not call
        // the end callback.
        slide.Cancel();
        runtime.Frame(0.25f);
        Assert.Equal(25f, obj.Layout.Position.X, 3);
        Assert.Empty(ends);

        var fadeOut = obj.FadeTo(0f, 1f, Easing.Linear, () => ends.Add("out"));
        runtime.Frame(0.5f);
        // Starting a second fade on the same object stops the first, again without its callback,
        // which is why only "in" is logged at the end.
        var fadeIn = obj.FadeTo(1f, 0.5f, Easing.Linear, () => ends.Add("in"));
        Assert.False(fadeOut.IsRunning);
        runtime.Frame(0.25f);
        Assert.Equal(0.75f, obj.Opacity, 3); // from where the fade-out was, halfway back up
        runtime.Frame(0.25f);
        Assert.Equal(1f, obj.Opacity);
        Assert.Equal(new[] { "in" }, ends);
    }

    [Fact]
    public void TweensOfATornDownSceneNeverStepAgain()
    {
        var host = new HeadlessHost(seed: 1);
        host.Start();
        var menu = host.Scene.Root.Children[^1];
        var ended = false;
        menu.RotateTo(90f, 1f, Easing.Linear, () => ended = true);
        host.Run(0.5f);
        var turned = menu.Rotation;
        // The tween is halfway through its second here. The full second run after the rebuild
        // would finish it if it were still being stepped.
        host.Runtime.RequestRebuild();
        host.Runtime.FlushRebuild();
        host.Run(1f);
        Assert.Equal(turned, menu.Rotation);
        Assert.False(ended);
        Assert.Equal(0, host.Runtime.Tweens.Count);
    }

    [Fact]
    public void RunningTweensAllocateNothingPerFrame()
    {
        var runtime = SceneFixture.Runtime();
        for (var i = 0; i < 8; i++)
        {
            var obj = runtime.Scene.Root.AddChild("Box" + i);
            obj.FadeTo(0f, 10f, Easing.EaseInOutCubic);
            obj.MoveTo(new(i * 10, 50), 10f, Easing.EaseOutQuad);
        }
        // One frame before measuring keeps first-use costs out of the count. The 101 steps come to
        // about 1.7 s of a 10 s tween, so no tween ends inside the measured loop.
        runtime.Frame(Step);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Steps the tweens directly instead of through Frame, so allocations elsewhere in a frame
        // cannot affect the result.
        for (var i = 0; i < 100; i++) runtime.Tweens.Step(Step, runtime.Scene);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
