/*
 * Checks colour contrast and correction, line drawing and reduced-motion movement against fixed
 * numbers. The colour tests call Rgba directly. The other two build a bare runtime through
 * SceneFixture, add one object to its scene, then either draw it into a recording canvas or step
 * the frames by hand. Each of those makes its own runtime, so no state passes between tests.
 */
using System.Numerics;
using Kasaba.Platform.Drawing;
using Kasaba.Platform.Motion;

namespace Kasaba.Tests.Platform;

/// <summary>The colour arithmetic the readability rests on, a dashed and marked line, and a movement under less motion.</summary>
public class ReadableColourTests
{
    [Theory]
    // WCAG's own reference pairs.
    [InlineData("#FFFFFF", "#000000", 21.0)]
    [InlineData("#777777", "#FFFFFF", 4.48)]
    [InlineData("#3DB4C9", "#FFFFFF", 2.45)]
    [InlineData("#1F7F8F", "#FFFFFF", 4.68)]
    public void The_contrast_ratio_is_WCAG_s(string a, string b, double ratio) =>
        Assert.Equal(ratio, Rgba.Contrast(Rgba.Hex(a), Rgba.Hex(b)), 2);

    [Theory]
    [InlineData("#3DB4C9", "#F7EFDF")]
    [InlineData("#F2B84B", "#FFFFFF")]
    [InlineData("#928668", "#3B2F24")]
    [InlineData("#C1AF80", "#5A4632")]
    public void A_colour_made_readable_reaches_the_bound_keeping_its_hue_and_a_readable_one_stays(string colour, string ground)
    {
        var c = Rgba.Hex(colour);
        var g = Rgba.Hex(ground);
        // The pairs start below 4.5, so the colour has to change here; applying the call again to
        // its result must then change nothing.
        var readable = c.ReadableOn(g, 4.5);
        Assert.InRange(Rgba.Contrast(readable, g), 4.5, 21);
        Assert.Equal(readable, readable.ReadableOn(g, 4.5));
        // Towards black or white, never across: the channels keep their order.
        Assert.Equal(Order(c), Order(readable));
    }

    /// <summary>
    /// Lists the channel indexes from darkest to brightest: #F2B84B has R 242, G 184, B 75 and
    /// gives 2, 1, 0. Equal channels stay in R, G, B order because OrderBy is stable.
    /// </summary>
    private static int[] Order(Rgba c) => new[] { (0, c.R), (1, c.G), (2, c.B) }.OrderBy(p => p.Item2).Select(p => p.Item1).ToArray();

    [Fact]
    public void A_dashed_line_draws_its_dashes_with_gaps_and_a_mark_at_each_point()
    {
        var runtime = SceneFixture.Runtime();
        var obj = runtime.Scene.Root.AddChild("Line");
        obj.Layout = Layout.At(0, 0, 200, 100);
        var line = obj.Add(Shape.Polyline([new Vector2(0, 50), new Vector2(100, 50)], Rgba.Black, 4));
        line.Dash = 10;
        line.Marker = LineMarker.Square;
        line.MarkerSize = 8;
        var canvas = new RecordingCanvas();
        new SceneDrawing().Draw(runtime.Scene.Root, canvas);

        // A dash of 10 is followed by a gap of 10, so the 100-long line holds dashes starting at
        // 0, 20, 40, 60 and 80.
        var dashes = canvas.Calls.Where(c => c.Op == DrawOp.Line).ToArray();
        Assert.Equal(5, dashes.Length);
        Assert.All(dashes, d => Assert.Equal(10f, Vector2.Distance(d.Points[0], d.Points[1]), 3));
        Assert.Equal(new[] { 0f, 20f, 40f, 60f, 80f }, dashes.Select(d => d.Points[0].X));
        Assert.Equal(2, canvas.Calls.Count(c => c.Op == DrawOp.Rect));
    }

    [Fact]
    public void Under_less_motion_a_movement_shows_its_end_at_once_and_ends_at_its_time()
    {
        var runtime = SceneFixture.Runtime();
        runtime.Tweens.LessMotion = true;
        var obj = runtime.Scene.Root.AddChild("Panel");
        var ended = 0;
        obj.MoveTo(new Vector2(300, 0), 1f, Easing.EaseOutCubic, () => ended++);
        Assert.Equal(300f, obj.Layout.Position.X);

        // The movement lasts 1 s, which must fall between 50 and 65 frames: the callback has not
        // run after the first loop and has run once after the second.
        for (var i = 0; i < 50; i++) runtime.Frame(HeadlessHost.FrameSeconds);
        Assert.Equal((300f, 0), (obj.Layout.Position.X, ended));
        for (var i = 0; i < 15; i++) runtime.Frame(HeadlessHost.FrameSeconds);
        Assert.Equal(1, ended);
    }
}
