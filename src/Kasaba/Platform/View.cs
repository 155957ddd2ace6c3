namespace Kasaba.Platform;

/// <summary>A view shows and hides its object as a whole.</summary>
public abstract class View : Component
{
    /// <summary>The object's own shown flag, as Show / Hide set it.</summary>
    public bool IsShown => Owner.ActiveSelf;

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    public void SetShown(bool shown) => Owner.SetActive(shown);
}
