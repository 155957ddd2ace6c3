using Kasaba.Platform;

namespace Kasaba.Life;

/// <summary>
/// Watches where the character stands: a visit leaves the place's name in the game manager's
/// last location, and a place reached for the first time in this life counts towards the town's
/// ribbon. A reference comparison a frame; nothing is allocated.
/// </summary>
public sealed class LifeWatch : Behaviour
{
    private GameManager _GameManager = null!;
    private string _seen = "";

    protected override void OnFirstActivated()
    {
        _GameManager = Find<GameManager>(GameManager.ObjectName)!;
        StepsEveryFrame = true;
    }

    protected internal override void OnFrame(float deltaSeconds)
    {
        _GameManager.KeepTheRibbonCardInSight();
        _GameManager.ShowTheWarningIfReadable(deltaSeconds);
        var place = _GameManager.LastLocation;
        if (ReferenceEquals(place, _seen)) return;
        _seen = place;
        _GameManager.NoteThePlace(place);
    }
}
