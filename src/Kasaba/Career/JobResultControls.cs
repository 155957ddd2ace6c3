using Kasaba.Platform;

namespace Kasaba.Career;

/// <summary>
/// The job game's result has no start or stop button; a close button takes their place, so the
/// secretary's result ends with a plain way back to the business centre.
/// </summary>
public sealed class JobResultControls : Behaviour
{
    private readonly JobGame _game;
    private readonly Panel _resultButton;

    public JobResultControls(JobGame game, Panel resultButton)
    {
        _game = game;
        _resultButton = resultButton;
        StepsEveryFrame = true;
    }

    protected internal override void OnFrame(float deltaSeconds) =>
        _resultButton.SetShown(!_game.StartButton.IsShown && !_game.IsPlaying);
}
