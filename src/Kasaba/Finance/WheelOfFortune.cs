using Kasaba.Platform;

namespace Kasaba.Finance;

/// <summary>
/// What both wheels of fortune do, the cheap one and the expensive one: take the stake, draw a
/// sector, turn the wheel five times round and on to it with a smooth slow-down over four
/// seconds, and pay the sector under the pointer. The wheels differ only in their prize table,
/// the amount their messages measure against, and the expensive wheel's errand for the police.
/// </summary>
/// <remarks>
/// Angles are counted as the rules count them, anticlockwise positive: a spin ends at a negative
/// angle, that is a clockwise turn on the screen.
/// </remarks>
public sealed class WheelOfFortune
{
    public const int SectorCount = 12;
    public const float SectorDegrees = 30f;
    public const float SpinSeconds = 4f;
    /// <summary>Five whole turns before the wheel comes to the drawn sector.</summary>
    public const float FullTurnsDegrees = 1800f;

    private readonly GameManager _GameManager;
    private readonly IRandomSource _random;
    private readonly WheelPrize[] _prizes;
    private readonly int _reference;
    private readonly Action? _beforeAward;

    public WheelOfFortune(GameManager gameManager, IRandomSource random, WheelPrize[] prizes, int reference,
        Action? beforeAward = null)
    {
        _GameManager = gameManager;
        _random = random;
        _prizes = prizes;
        _reference = reference;
        _beforeAward = beforeAward;
    }

    /// <summary>The twelve sector angles 30, 60, … 360, filled at each spin.</summary>
    public readonly float[] SectorsAngles = new float[SectorCount];

    /// <summary>A spin is in progress.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>The target rotation of the current spin: −(A + 1800) for the drawn sector angle A.</summary>
    public float FinalAngle { get; private set; }

    /// <summary>Where the spin starts; after a spin, the stopping angle reduced modulo 360 (−330 … 0).</summary>
    public float StartAngle { get; private set; }

    /// <summary>Seconds since the spin started, capped at four.</summary>
    public float CurrentLerpRotationTime { get; private set; }

    /// <summary>The wheel's rotation now, in the rules' angles.</summary>
    public float Rotation { get; private set; }

    /// <summary>The prize row of the sector that stops under the pointer at this stopping angle.</summary>
    public WheelPrize PrizeAt(int stoppingAngle)
    {
        foreach (var row in _prizes)
            if (row.StoppingAngle == stoppingAngle) return row;
        throw new ArgumentOutOfRangeException(nameof(stoppingAngle), stoppingAngle, "no sector stops at this angle");
    }

    /// <summary>
    /// The wheel's slow-down: t³(t(6t − 15) + 10) of the elapsed share t of the spin, from 0 at the
    /// start to 1 at the end, with neither a jolt at the start nor at the stop.
    /// </summary>
    public static float SlowDown(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return t * t * t * (t * (6f * t - 15f) + 10f);
    }

    /// <summary>
    /// Pays the stake and starts a spin towards sector <paramref name="sector"/> (0 to 11, the
    /// angle 30 × (sector + 1)); refused with the shortfall note when the money does not reach it.
    /// </summary>
    /// <returns>Whether a spin started.</returns>
    public bool TurnWheel(int turnCost, int sector, Panel protectBlur)
    {
        var gm = _GameManager;
        // One spin at a time, and none while the other wheel turns: each stake pays once, as its own spin.
        if (IsStarted || gm.StakeIsInPlay) return false;
        if (gm.Money < turnCost)
        {
            gm.TellShortOfMoney(turnCost);
            return false;
        }
        protectBlur.Show();
        gm.Money -= turnCost;
        gm.HoldStake(turnCost);
        CurrentLerpRotationTime = 0;
        for (var i = 0; i < SectorCount; i++) SectorsAngles[i] = SectorDegrees * (i + 1);
        IsStarted = true;
        FinalAngle = -(SectorsAngles[sector] + FullTurnsDegrees);
        gm.UpdateUI();
        return true;
    }

    /// <summary>Draws the sector a spin will stop on, each of the twelve equally likely.</summary>
    public int DrawSector() => _random.Range(0, SectorCount - 1);

    /// <summary>
    /// One frame of the spin: the time runs on, the wheel turns along the slow-down, and when more
    /// than four seconds have passed the spin ends on the drawn sector and pays it.
    /// </summary>
    public void Step(float deltaSeconds, Panel protectBlur)
    {
        if (!IsStarted) return;
        CurrentLerpRotationTime += deltaSeconds;
        var ended = CurrentLerpRotationTime > SpinSeconds;
        if (ended) CurrentLerpRotationTime = SpinSeconds;
        var t = CurrentLerpRotationTime / SpinSeconds;
        Rotation = StartAngle + (FinalAngle - StartAngle) * SlowDown(t);
        if (!ended) return;
        Rotation = FinalAngle;
        IsStarted = false;
        // The remainder keeps the sign of the dividend: −330 … 0.
        StartAngle = FinalAngle % 360f;
        GiveAwardByAngle(protectBlur);
    }

    /// <summary>The spin ends at once where it was going (a wheel closed in mid-turn pays what it drew).</summary>
    public void Finish(Panel protectBlur)
    {
        if (IsStarted) Step(SpinSeconds + 1f, protectBlur);
    }

    /// <summary>Pays the prize of the sector at the stopping angle, with its happiness change.</summary>
    public void GiveAwardByAngle(Panel protectBlur)
    {
        var gm = _GameManager;
        _beforeAward?.Invoke();
        var row = PrizeAt((int)StartAngle);
        gm.ReleaseStake();
        RewardCoins(row.Prize);
        gm.NoteGameOfChance(row.Prize);
        if (ReferenceEquals(_prizes, Wheel2.Prizes) && row.Prize == Wheel2.TopPrize) gm.EarnRibbon(Life.Ribbons.WheelTop);
        gm.Happiness += row.Happiness;
        protectBlur.Hide();
        gm.ShowTapGuard();
        gm.UpdateUI();
    }

    /// <summary>Adds the prize to the money and says how it compares with the wheel's stake.</summary>
    public void RewardCoins(int awardCoins)
    {
        var gm = _GameManager;
        gm.Money += awardCoins;
        var r = _reference;
        if (awardCoins == r)
            gm.DisplayMiniMessage(gm.T(GamesOfChanceCaptions.WheelWon(awardCoins)));
        else if (awardCoins < r)
            gm.DisplayMiniMessage(gm.T(GamesOfChanceCaptions.WheelWonAtALoss(awardCoins, r - awardCoins)));
        else
            gm.DisplayMiniMessage(gm.T(GamesOfChanceCaptions.WheelWonAtAProfit(awardCoins, awardCoins - r)));
    }
}
