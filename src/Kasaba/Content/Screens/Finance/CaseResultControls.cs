using Kasaba.Finance;
using Kasaba.Platform;

namespace Kasaba.Content.Screens.Finance;

/// <summary>
/// The strongbox's result has no start or stop button; a close button takes their place, so the
/// man's count ends with a plain way back to the map, as the job game's result does.
/// </summary>
internal sealed class CaseResultControls : Behaviour
{
    private readonly CaseGame _box;
    private readonly SceneObject _resultButton;

    public CaseResultControls(CaseGame box, SceneObject resultButton)
    {
        _box = box;
        _resultButton = resultButton;
        StepsEveryFrame = true;
    }

    protected internal override void OnFrame(float deltaSeconds) =>
        _resultButton.SetActive(_box.InformationPanel.ActiveSelf && !_box.StartButton.ActiveSelf && !_box.IsPlaying);
}
