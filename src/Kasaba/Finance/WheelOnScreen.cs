using Kasaba.Platform;
using Kasaba.Platform.Motion;

namespace Kasaba.Finance;

/// <summary>
/// What the two wheels of fortune do alike on the screen: a spin's rules (<see cref="WheelOfFortune"/>)
/// and the picture that turns with them, the turn button and the overlay that guards a spin.
/// </summary>
public sealed class WheelOnScreen
{
    private readonly Button _turnButton;
    private readonly SceneObject _circle;
    private readonly Panel _protectBlur;
    private Tween _turning;

    public WheelOnScreen(WheelOfFortune rules, Button turnButton, SceneObject circle, Panel protectBlur)
    {
        Rules = rules;
        _turnButton = turnButton;
        _circle = circle;
        _protectBlur = protectBlur;
    }

    public WheelOfFortune Rules { get; }

    /// <summary>A wheel closed in mid-turn stops where it was going and pays what it drew.</summary>
    public void StopWhereGoing()
    {
        if (!Rules.IsStarted) return;
        _turning.Cancel();
        Rules.Finish(_protectBlur);
        WheelTurning.Show(_circle, Rules.Rotation);
    }

    /// <summary>A spin towards sector <paramref name="sector"/> (0 to 11), if the stake can be paid.</summary>
    public void Turn(int cost, int sector)
    {
        if (!Rules.TurnWheel(cost, sector, _protectBlur)) return;
        _turnButton.Interactable = false;
        // From where the last spin stopped, counted within one turn (the same picture).
        WheelTurning.Show(_circle, Rules.StartAngle);
        _turning = WheelTurning.Turn(_circle, Rules.FinalAngle, WheelOfFortune.SpinSeconds);
    }

    public void Frame(float deltaSeconds)
    {
        _turnButton.Interactable = !Rules.IsStarted;
        // The picture turns by its own movement; the rules' clock decides when the spin pays.
        Rules.Step(deltaSeconds, _protectBlur);
    }

    public void GiveAwardByAngle() => Rules.GiveAwardByAngle(_protectBlur);
}
