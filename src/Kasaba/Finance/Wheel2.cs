using Kasaba.Core;
using Kasaba.Platform;
using Kasaba.Story;

namespace Kasaba.Finance;

/// <summary>
/// The expensive wheel of fortune: a spin costs $5000 and pays from $500 to $20000. A spin of it is
/// also one of the police officer's errands.
/// </summary>
public sealed class Wheel2 : Behaviour
{
    /// <summary>The prize of each sector, by the angle drawn (30 … 360): the row of sector k is element k − 1.</summary>
    public static readonly WheelPrize[] Prizes =
    {
        new(-30, 20000, 3), new(-60, 7500, 1), new(-90, 5500, 1), new(-120, 1500, -1), new(-150, 10000, 1),
        new(-180, 5000, 0), new(-210, 2000, -1), new(-240, 1000, -2), new(-270, 15000, 2), new(-300, 2500, -1),
        new(-330, 4000, -1), new(0, 500, -3),
    };

    /// <summary>The amount the prize messages measure against.</summary>
    public const int Reference = 5000;

    /// <summary>The wheel's top prize.</summary>
    public static readonly int TopPrize = Prizes.Max(p => p.Prize);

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
        _wheel = new WheelOnScreen(new WheelOfFortune(_GameManager, Random, Prizes, Reference, WheelErrand), TurnButton, Circle, ProtectBlur);
        StepsEveryFrame = true;
    }

    protected override void OnHidden() => _wheel?.StopWhereGoing();

    public void TurnWheel() => TurnWheel(_wheel.Rules.DrawSector());

    /// <summary>A spin towards sector <paramref name="sector"/> (0 to 11): what <see cref="TurnWheel()"/> does with its draw.</summary>
    internal void TurnWheel(int sector) => _wheel.Turn(TurnCost, sector);

    protected internal override void OnFrame(float deltaSeconds) => _wheel.Frame(deltaSeconds);

    public void GiveAwardByAngle() => _wheel.GiveAwardByAngle();

    public void RewardCoins(int awardCoins) => _wheel.Rules.RewardCoins(awardCoins);

    /// <summary>
    /// The police officer sent the player to play this wheel (level 2, "mission2"): a spin of it,
    /// whatever it pays, is the errand done, and the officer then waits for the report.
    /// </summary>
    private void WheelErrand() => PoliceChain.OnExpensiveWheelSpin(_GameManager);
}
