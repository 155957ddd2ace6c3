namespace Kasaba.Platform.Drawing;

/// <summary>
/// Walks the shown scene in drawing order and lets every visual draw itself: each object under its
/// world transform (the one the hit-test uses), its parents' opacity and the clips above it. A
/// renderer overrides the hooks to draw only what it needs (the desktop repaints changed regions).
/// </summary>
public class SceneDrawing
{
    /// <summary>A button that cannot be pressed is drawn, caption and all, at this share of its opacity.</summary>
    public const float DisabledOpacity = 0.5f;

    /// <summary>Below this opacity an object and everything under it is not drawn at all.</summary>
    public const float InvisibleOpacity = 0.002f;

    /// <summary>Draws <paramref name="root"/> and everything shown under it onto <paramref name="canvas"/>.</summary>
    public void Draw(SceneObject root, ICanvas canvas) => Walk(root, 1f, canvas, false, Transform2D.Identity);

    /// <summary>
    /// Draws the children of <paramref name="parent"/> (and everything shown under them) through
    /// <paramref name="content"/> in place of the parent's own content transform: each object's world
    /// transform is then its local one followed by its parent's content so made, not the one the
    /// hit-test uses (the renderer draws a panned content as if it were panned by less).
    /// </summary>
    public void DrawContent(SceneObject parent, in Transform2D content, ICanvas canvas)
    {
        var opacity = 1f;
        for (var o = parent; o is not null; o = o.Parent) opacity *= o.Opacity;
        var children = parent.Children;
        for (var i = 0; i < children.Count; i++) Walk(children[i], opacity, canvas, true, content);
    }

    /// <summary>Called before an object's visuals draw, with its transform pushed; false skips them (not its children).</summary>
    protected virtual bool BeginObject(SceneObject obj) => true;

    /// <summary>Called after an object's visuals drew.</summary>
    protected virtual void EndObject(SceneObject obj) { }

    /// <summary>Called with the children's clip pushed; false leaves the children out (nothing of them can show).</summary>
    protected virtual bool EnterChildren(SceneObject obj) => true;

    private void Walk(SceneObject obj, float opacity, ICanvas canvas, bool rerooted, in Transform2D parentContent)
    {
        if (!obj.ActiveSelf) return;
        var own = obj.Opacity;
        opacity *= own;
        if (opacity <= InvisibleOpacity) return;
        if (obj.Get<Button>() is { Interactable: false }) own *= DisabledOpacity;

        var world = rerooted ? obj.LocalTransform.Then(parentContent) : obj.WorldTransform;
        canvas.Push(world, null, own);
        if (BeginObject(obj))
        {
            var components = obj.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is IVisual visual) visual.Draw(canvas);
            EndObject(obj);
        }

        var children = obj.Children;
        if (children.Count > 0)
        {
            // The object's own drawing (its shadow) is not clipped by its own clip; its children are.
            if (obj.ClipChildren)
            {
                var size = obj.Size;
                canvas.Push(world, new RectF(0, 0, size.X, size.Y));
            }
            if (EnterChildren(obj))
            {
                var content = rerooted ? obj.ContentThrough(world, obj.ContentOffset) : Transform2D.Identity;
                for (var i = 0; i < children.Count; i++) Walk(children[i], opacity, canvas, rerooted, content);
            }
            if (obj.ClipChildren) canvas.Pop();
        }
        canvas.Pop();
    }
}
