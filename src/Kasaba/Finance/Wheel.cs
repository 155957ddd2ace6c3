using Kasaba.Platform;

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
    private WheelOnScreen _wheel = null!;

    /// <summary>The spin's state: the sector angles, the target and stopping angles, the time run.</summary>
    public WheelOfFortune Spin => _wheel.Rules;

    protected override void OnFirstActivated()
    {
        _GameManager = Find<GameManager>(GameManager.ObjectName)!;
        _wheel = new WheelOnScreen(new WheelOfFortune(_GameManager, Random, Prizes, Reference), TurnButton, Circle, ProtectBlur);
        StepsEveryFrame = true;
    }

    protected override void OnHidden() => _wheel?.StopWhereGoing();

    public void TurnWheel() => TurnWheel(_wheel.Rules.DrawSector());

    /// <summary>A spin towards sector <paramref name="sector"/> (0 to 11): what <see cref="TurnWheel()"/> does with its draw.</summary>
    internal void TurnWheel(int sector) => _wheel.Turn(TurnCost, sector);

    protected internal override void OnFrame(float deltaSeconds) => _wheel.Frame(deltaSeconds);

    public void GiveAwardByAngle() => _wheel.GiveAwardByAngle();

    public void RewardCoins(int awardCoins) => _wheel.Rules.RewardCoins(awardCoins);
}
