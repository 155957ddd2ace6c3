namespace Kasaba.Platform.Drawing;

/// <summary>Something that draws itself: the renderer pushes its object's world transform and calls <see cref="Draw"/>.</summary>
public interface IVisual
{
    /// <summary>Describes this component's drawing in its object's own pixels (0, 0 to its size).</summary>
    void Draw(ICanvas canvas);
}
