using Kasaba.Finance;
using Kasaba.Platform;

namespace Kasaba.Content.Screens.Finance;

/// <summary>
/// The strongbox's result has no start or stop button; a close button takes their place, so the
/// man's count ends with a plain way back to the map, as the job game's result does. The rules
/// stand under the offer, so a player knows the game before taking it.
/// </summary>
internal sealed class CaseResultControls : Behaviour
{
    private readonly CaseGame _box;
    private readonly SceneObject _resultButton;
    private readonly SceneObject _rules;

    public CaseResultControls(CaseGame box, SceneObject resultButton, SceneObject rules)
    {
        _box = box;
        _resultButton = resultButton;
        _rules = rules;
        StepsEveryFrame = true;
    }

    protected internal override void OnFrame(float deltaSeconds)
    {
        var offer = _box.InformationPanel.ActiveSelf && _box.StartButton.ActiveSelf;
        _resultButton.SetActive(_box.InformationPanel.ActiveSelf && !_box.StartButton.ActiveSelf && !_box.IsPlaying);
        _rules.SetActive(offer && !_box.IsPlaying);
    }
}
