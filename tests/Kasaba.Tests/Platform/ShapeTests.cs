/*
 * Puts one shape on an object in an otherwise empty scene, draws it through SceneDrawing onto a
 * RecordingCanvas and checks the recorded calls. Shapes are given in the object's own coordinates,
 * and each call's World transform carries them to the canvas. The last test also checks that the
 * scene's version moves only when a shape really changes.
 */
using System.Numerics;
using Kasaba.Platform.Drawing;

namespace Kasaba.Tests.Platform;

/// <summary>What each kind of shape asks the canvas to draw, fitted to its object's rectangle.</summary>
public class ShapeTests
{
    private static readonly Rgba Teal = new(61, 180, 201);
    private static readonly Rgba Ink = new(90, 70, 50);

    private static DrawCall[] Drawn(Shape shape, float width = 200, float height = 100)
    {
        var runtime = SceneFixture.Runtime();
        var obj = runtime.Scene.Root.AddChild("Shape");
        // The offset from the origin keeps local and canvas coordinates apart, so a mix-up of the
        // two shows in the results.
        obj.Layout = Layout.At(40, 60, width, height);
        obj.Add(shape);
        var canvas = new RecordingCanvas();
        new SceneDrawing().Draw(runtime.Scene.Root, canvas);
        return canvas.Calls.ToArray();
    }

    [Fact]
    public void AWedgeFillsTheSliceOfTheDiscThatFitsItsRectangle()
    {
        var call = Assert.Single(Drawn(Shape.Wedge(0, 30, Teal)));
        Assert.Equal(DrawOp.Wedge, call.Op);
        // The disc is centred in the 200 × 100 rectangle and its radius is half the shorter side,
        // 50.
        Assert.Equal(new Vector2(100, 50), call.Centre);
        Assert.Equal(50f, call.Radius);
        Assert.Equal((0f, 30f), (call.FromDeg, call.ToDeg));
        Assert.Equal(Teal, call.Colour);
        // Local (100, 50) plus the layout's (40, 60) gives (140, 110).
        Assert.Equal(new Vector2(140, 110), call.World.Apply(call.Centre)); // the object's place on the canvas
    }

    [Fact]
    public void ARectangleAnArcACircleAndALineDrawAsTheySay()
    {
        var rect = Assert.Single(Drawn(Shape.RoundedRectangle(Teal, 12, Ink, 3)));
        Assert.Equal((DrawOp.Rect, new RectF(0, 0, 200, 100), 12f, (Rgba?)Ink, 3f), (rect.Op, rect.Rect, rect.Corner, rect.Stroke, rect.Width));

        var arc = Assert.Single(Drawn(Shape.Arc(-90, 180, Ink, 8), 120, 120));
        // The radius is the full half side, 60; the stroke width of 8 is not taken off it.
        Assert.Equal((DrawOp.Arc, new Vector2(60, 60), 60f, -90f, 180f, 8f), (arc.Op, arc.Centre, arc.Radius, arc.FromDeg, arc.ToDeg, arc.Width));

        var circle = Assert.Single(Drawn(Shape.Circle(Teal), 80, 120));
        Assert.Equal((DrawOp.Circle, new Vector2(40, 60), 40f, (Rgba?)null), (circle.Op, circle.Centre, circle.Radius, circle.Stroke));

        var line = Assert.Single(Drawn(Shape.Polyline([new(0, 100), new(50, 20), new(200, 60)], Ink, 4)));
        Assert.Equal(new Vector2[] { new(0, 100), new(50, 20), new(200, 60) }, line.Points);
        Assert.Equal((Ink, 4f), (line.Colour, line.Width));
    }

    [Fact]
    public void AShapeWithNothingToShowDrawsNothingAndAChangeIsSeenByTheScene()
    {
        Assert.Empty(Drawn(Shape.Line(Vector2.Zero, new Vector2(10, 10), Rgba.Transparent, 2)));
        Assert.Empty(Drawn(Shape.Wedge(0, 90, Rgba.Transparent)));

        var runtime = SceneFixture.Runtime();
        var shape = runtime.Scene.Root.AddChild("Chart").Add(Shape.Polyline([Vector2.Zero, Vector2.One], Ink, 2));
        var version = runtime.Scene.Version;
        // A new array with equal values, so the comparison has to be by content and not by
        // reference.
        shape.SetPoints([Vector2.Zero, Vector2.One]);
        Assert.Equal(version, runtime.Scene.Version); // the same points: nothing to redraw
        shape.ToDeg = 90;
        shape.SetPoints([Vector2.Zero, new Vector2(5, 5), Vector2.One]);
        // Checked once after both changes, so it shows that the version rose, not by how much or
        // for which of the two.
        Assert.True(runtime.Scene.Version > version);
        Assert.Equal(3, shape.Points.Length);
    }
}
