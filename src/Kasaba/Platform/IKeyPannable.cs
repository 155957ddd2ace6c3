using System.Numerics;

namespace Kasaba.Platform;

/// <summary>
/// A window whose content the keys can move (an enlarged map): the keyboard's focus brings the
/// entry it reaches into view, and an arrow with no control that way moves the content instead.
/// </summary>
public interface IKeyPannable
{
    /// <summary>Moves the content so the entry is in the window's view (to its middle when <paramref name="centre"/>).</summary>
    void ShowInView(SceneObject entry, bool centre);

    /// <summary>Moves the content one key's step the way of <paramref name="direction"/>, showing what lies that way; false when it cannot.</summary>
    bool PanToward(Vector2 direction);
}
