using System.Numerics;
using Kasaba.Platform.Drawing;

namespace Kasaba.Tests.Platform;

/// <summary>
/// One world transform serves the drawing and the taps: whatever is drawn where (as the scene's
/// walk hands it to a canvas), a tap there presses it, and a tap where it no longer is does not.
/// </summary>
public class WorldTransformTests
{
    private static (GameRuntime Runtime, List<string> Pressed) Setup() => (SceneFixture.Runtime(), new List<string>());

    /// <summary>Where the walk draws the button's box: its rectangle through the transform in force.</summary>
    private static Transform2D DrawnTransform(GameRuntime runtime, string name)
    {
        var canvas = new RecordingCanvas();
        new SceneDrawing().Draw(runtime.Scene.Root, canvas);
        var box = runtime.Scene.Find(name)!.Get<Panel>()!;
        return Assert.Single(canvas.Calls, c => c.Op == DrawOp.Rect && c.Colour == box.Fill).World;
    }

    private static Button BoxButton(SceneObject parent, string name, Layout layout, List<string> pressed, Rgba fill)
    {
        var obj = parent.AddChild(name);
        obj.Layout = layout;
        obj.Add(new Panel { Fill = fill });
        return obj.Add(new Button { OnPress = () => pressed.Add(name) });
    }

    [Fact]
    public void AScaledButtonTakesTapsOverAllOfItsDrawnSizeAndNoFurther()
    {
        var (runtime, pressed) = Setup();
        // 100 × 100 centred at (300, 300), drawn twice as large: 200 × 200 from (200, 200).
        var button = BoxButton(runtime.Scene.Root, "Big", Layout.Centered(-240, -660, 100, 100), pressed, new Rgba(1, 2, 3));
        button.Owner.Scale = new Vector3(2, 2, 1);

        var drawn = DrawnTransform(runtime, "Big");
        Assert.Equal(new Vector2(200, 200), drawn.Apply(0, 0));
        Assert.Equal(new Vector2(400, 400), drawn.Apply(100, 100));
        Assert.Equal(new RectF(200, 200, 200, 200), button.Owner.WorldRect);

        runtime.Tap(210, 390); // inside the drawn square, outside the unscaled one
        runtime.Tap(195, 300); // just left of it
        runtime.Tap(300, 405); // just below it
        Assert.Equal(new[] { "Big" }, pressed);
        Assert.True(runtime.CanPress(button));
    }

    [Fact]
    public void ARotatedButtonTakesTapsOnItsTurnedShapeOnly()
    {
        var (runtime, pressed) = Setup();
        // A 400 × 40 bar centred at (540, 960), turned upright.
        var button = BoxButton(runtime.Scene.Root, "Bar", Layout.Centered(0, 0, 400, 40), pressed, new Rgba(4, 5, 6));
        button.Owner.Rotation = 90;

        var drawn = DrawnTransform(runtime, "Bar");
        var top = drawn.Apply(0, 0);
        Assert.Equal(560f, top.X, 3); // the bar's top-left corner turns to the right-hand top
        Assert.Equal(760f, top.Y, 3);

        runtime.Tap(540, 780); // on the upright bar, where the lying one never was
        runtime.Tap(700, 960); // where the lying bar was
        Assert.Equal(new[] { "Bar" }, pressed);
        var bounds = button.Owner.WorldRect;
        Assert.Equal(40f, bounds.Width, 3);
        Assert.Equal(400f, bounds.Height, 3);
    }

    [Fact]
    public void AChildOfAZoomedAndPannedParentTakesTapsWhereItIsDrawn()
    {
        var (runtime, pressed) = Setup();
        var map = runtime.Scene.Root.AddChild("Map");
        map.Layout = Layout.At(100, 100, 800, 800);
        map.ClipChildren = true;
        map.ContentZoom = 2;
        map.ContentOffset = new Vector2(-100, -50);
        // At (150, 150) of the map's content, 50 × 50: zoomed to 100 × 100 and panned to (200, 250) inside the map.
        var button = BoxButton(map, "House", Layout.At(150, 150, 50, 50), pressed, new Rgba(7, 8, 9));

        var drawn = DrawnTransform(runtime, "House");
        Assert.Equal(new Vector2(300, 350), drawn.Apply(0, 0));
        Assert.Equal(new Vector2(400, 450), drawn.Apply(50, 50));

        runtime.Tap(390, 440); // inside the zoomed house
        runtime.Tap(260, 260); // where the house would be unzoomed and unpanned
        Assert.Equal(new[] { "House" }, pressed);
        Assert.True(runtime.CanPress(button));

        // Panned out of the map's window: clipped away, and no longer pressable.
        map.ContentOffset = new Vector2(-1000, 0);
        Assert.False(runtime.CanPress(button));
        runtime.Tap(390, 440);
        Assert.Single(pressed);
    }

    [Fact]
    public void TransformsAreCachedUntilSomethingMovesAndThenFollowTheParent()
    {
        var runtime = SceneFixture.Runtime();
        var parent = runtime.Scene.Root.AddChild("Parent");
        parent.Layout = Layout.At(10, 20, 300, 300);
        var child = parent.AddChild("Child");
        child.Layout = Layout.At(5, 5, 50, 50);
        Assert.Equal(new RectF(15, 25, 50, 50), child.WorldRect);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) _ = child.WorldTransform;
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        parent.Layout = Layout.At(110, 20, 300, 300);
        Assert.Equal(new RectF(115, 25, 50, 50), child.WorldRect);
        parent.Scale = new Vector3(0, 1, 1); // squashed flat: nothing to tap
        Assert.False(child.Covers(115, 30));
    }

    [Fact]
    public void TheWalkSkipsHiddenAndTransparentObjectsAndDrawsADisabledButtonAtHalfOpacity()
    {
        var runtime = SceneFixture.Runtime();
        var pressed = new List<string>();
        var shown = BoxButton(runtime.Scene.Root, "Shown", Layout.At(0, 0, 10, 10), pressed, new Rgba(1, 1, 1));
        shown.Interactable = false;
        BoxButton(runtime.Scene.Root, "Hidden", Layout.At(0, 0, 10, 10), pressed, new Rgba(2, 2, 2)).Hide();
        BoxButton(runtime.Scene.Root, "Faded", Layout.At(0, 0, 10, 10), pressed, new Rgba(3, 3, 3)).Owner.Opacity = 0;
        var caption = shown.Owner.AddChild("Caption");
        caption.Layout = Layout.Fill();
        caption.Add(new Label { Text = "Go" });

        var canvas = new RecordingCanvas();
        new SceneDrawing().Draw(runtime.Scene.Root, canvas);
        Assert.Equal(new[] { DrawOp.Rect, DrawOp.Text }, canvas.Calls.Select(c => c.Op));
        Assert.All(canvas.Calls, c => Assert.Equal(SceneDrawing.DisabledOpacity, c.Opacity));
        Assert.Equal("Go", canvas.Calls[1].Name);
    }
}
