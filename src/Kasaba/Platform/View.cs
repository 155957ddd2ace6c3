using Kasaba.Platform.Drawing;

namespace Kasaba.Platform;

/// <summary>A view shows and hides its object as a whole, and draws itself onto a canvas.</summary>
public abstract class View : Component, IVisual
{
    /// <summary>The object's own shown flag, as Show / Hide set it.</summary>
    public bool IsShown => Owner.ActiveSelf;

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    public void SetShown(bool shown) => Owner.SetActive(shown);

    /// <summary>Describes the view's drawing in its object's own pixels; a view with nothing of its own to show draws nothing.</summary>
    public virtual void Draw(ICanvas canvas) { }
}
