using Kasaba.Platform;

namespace Kasaba.City;

/// <summary>
/// Keeps the bonus balloon's button enabled exactly while the balloon is on the map. The daily
/// check keeps a balloon up to date only while its button is enabled, so a balloon that was opened
/// (and put away) does not come back before its next day.
/// </summary>
public sealed class BalloonButtonSwitch : Behaviour
{
    public Button BonusBalloonButton = null!;

    protected override void OnShown() => BonusBalloonButton.Interactable = true;

    protected override void OnHidden() => BonusBalloonButton.Interactable = false;
}
