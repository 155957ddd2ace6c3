using Kasaba.Platform;
using Kasaba.Platform.Motion;

namespace Kasaba.Finance;

/// <summary>The cheap wheel of fortune: a spin costs $500 and pays from $50 to $2000.</summary>
public sealed class Wheel : Behaviour
{
    /// <summary>The prize of each sector, by the angle drawn (30 … 360): the row of sector k is element k − 1.</summary>
    public static readonly WheelPrize[] Prizes =
    {
        new(-30, 2000, 3), new(-60, 800, 2), new(-90, 750, 1), new(-120, 650, 1), new(-150, 600, 1), new(-180, 500, 0),
        new(-210, 400, -1), new(-240, 350, -1), new(-270, 250, -1), new(-300, 200, -1), new(-330, 100, -2), new(0, 50, -3),
    };

    /// <summary>The amount the prize messages measure against.</summary>
    public const int Reference = 500;

    public Button TurnButton = null!;
    /// <summary>The wheel that turns about its centre.</summary>
    public SceneObject Circle = null!;
    public int TurnCost = Reference;
    public Panel ProtectBlur = null!;

    private GameManager _GameManager = null!;
    private WheelOfFortune _wheel = null!;
    private Tween _turning;

    /// <summary>The spin's state: the sector angles, the target and stopping angles, the time run.</summary>
    public WheelOfFortune Spin => _wheel;

    protected override void OnFirstActivated()
    {
        _GameManager = Find<GameManager>(GameManager.ObjectName)!;
        _wheel = new WheelOfFortune(_GameManager, Random, Prizes, Reference);
        StepsEveryFrame = true;
    }

    // A wheel closed in mid-turn stops where it was going and pays what it drew.
    protected override void OnHidden()
    {
        if (_wheel is null || !_wheel.IsStarted) return;
        _turning.Cancel();
        _wheel.Finish(ProtectBlur);
        WheelTurning.Show(Circle, _wheel.Rotation);
    }

    public void TurnWheel() => TurnWheel(_wheel.DrawSector());

    /// <summary>A spin towards sector <paramref name="sector"/> (0 to 11): what <see cref="TurnWheel()"/> does with its draw.</summary>
    internal void TurnWheel(int sector)
    {
        if (!_wheel.TurnWheel(TurnCost, sector, ProtectBlur)) return;
        TurnButton.Interactable = false;
        // From where the last spin stopped, counted within one turn (the same picture).
        WheelTurning.Show(Circle, _wheel.StartAngle);
        _turning = WheelTurning.Turn(Circle, _wheel.FinalAngle, WheelOfFortune.SpinSeconds);
    }

    protected internal override void OnFrame(float deltaSeconds)
    {
        TurnButton.Interactable = !_wheel.IsStarted;
        // The picture turns by its own movement; the rules' clock decides when the spin pays.
        _wheel.Step(deltaSeconds, ProtectBlur);
    }

    public void GiveAwardByAngle() => _wheel.GiveAwardByAngle(ProtectBlur);

    public void RewardCoins(int awardCoins) => _wheel.RewardCoins(awardCoins);
}
