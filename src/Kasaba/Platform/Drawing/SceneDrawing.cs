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
    public void Draw(SceneObject root, ICanvas canvas) => Walk(root, 1f, canvas);

    /// <summary>Called before an object's visuals draw, with its transform pushed; false skips them (not its children).</summary>
    protected virtual bool BeginObject(SceneObject obj) => true;

    /// <summary>Called after an object's visuals drew.</summary>
    protected virtual void EndObject(SceneObject obj) { }

    /// <summary>Called with the children's clip pushed; false leaves the children out (nothing of them can show).</summary>
    protected virtual bool EnterChildren(SceneObject obj) => true;

    private void Walk(SceneObject obj, float opacity, ICanvas canvas)
    {
        if (!obj.ActiveSelf) return;
        var own = obj.Opacity;
        opacity *= own;
        if (opacity <= InvisibleOpacity) return;
        if (obj.Get<Button>() is { Interactable: false }) own *= DisabledOpacity;

        var world = obj.WorldTransform;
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
                for (var i = 0; i < children.Count; i++) Walk(children[i], opacity, canvas);
            if (obj.ClipChildren) canvas.Pop();
        }
        canvas.Pop();
    }
}
