namespace Kasaba.Platform.Drawing;

/// <summary>
/// Whether anything drawn after an object paints over it: a shown panel with a fill, later in
/// drawing order and not part of the object, whose bounds overlap the object's. A note that
/// waits while a dialog covers it asks this. The walk allocates nothing.
/// </summary>
public static class Overdraw
{
    /// <summary>True when a shown, filled panel drawn after <paramref name="target"/> overlaps it.</summary>
    public static bool IsCovered(SceneObject target)
    {
        var bounds = target.WorldRect;
        var passed = false;
        return Covers(target.Scene.Root, target, bounds, 1f, ref passed);
    }

    private static bool Covers(SceneObject obj, SceneObject target, RectF bounds, float opacity, ref bool passed)
    {
        if (ReferenceEquals(obj, target))
        {
            // The object's own parts do not cover it.
            passed = true;
            return false;
        }
        if (!obj.ActiveSelf) return false;
        opacity *= obj.Opacity;
        if (opacity <= SceneDrawing.InvisibleOpacity) return false;
        var rect = obj.WorldRect;
        var overlaps = Overlap(rect, bounds);
        if (passed && overlaps && obj.Get<Panel>() is { } panel && Paints(panel)) return true;
        // Children clipped to an object outside the bounds cannot reach into them.
        if (obj.ClipChildren && !overlaps && passed) return false;
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
            if (Covers(children[i], target, bounds, opacity, ref passed)) return true;
        return false;
    }

    private static bool Paints(Panel panel) => panel.Fill.A > 0 || panel.FillBottom is { A: > 0 };

    private static bool Overlap(RectF a, RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;
}
