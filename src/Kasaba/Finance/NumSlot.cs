using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba.Finance;

/// <summary>
/// The slot machine: a stake is paid, three reels show a new number every frame until the player
/// stops them, and two or three equal 1s, 2s or 3s pay a multiple of the stake. Every spin costs
/// a point of happiness; a win gives some back.
/// </summary>
public sealed class NumSlot : Behaviour
{
    public const string One = "<color='#2FC39F'>1</color>";
    public const string Two = $"<color='{Palette.CoralMarkup}'>2</color>";
    public const string Three = "<color='#7767E1'>3</color>";
    public const string Zero = "0";

    /// <summary>The reel strip: every reel draws one of its nine entries with equal chance.</summary>
    public readonly string[] NumbersRand = { One, Two, Three, Zero, Zero, One, Two, Zero, Zero };

    /// <summary>The pay table, tested in this order; the first row that matches pays.</summary>
    public static readonly SlotPayout[] PayTable =
    {
        new(One, 3, 4, 4), new(One, 2, 2, 2), new(Two, 3, 6, 6), new(Two, 2, 3, 3), new(Three, 3, 8, 11), new(Three, 2, 4, 4),
    };

    /// <summary>The five stakes, in the order of their buttons.</summary>
    public static readonly int[] Stakes = { 100, 500, 1000, 2500, 5000 };

    public const int SpinHappiness = 1;

    public Label SlotNum1 = null!;
    public Label SlotNum2 = null!;
    public Label SlotNum3 = null!;
    public Label StopText = null!;
    public SceneObject but1 = null!;
    public SceneObject but2 = null!;
    public SceneObject but3 = null!;
    public SceneObject but4 = null!;
    public SceneObject but5 = null!;
    public SceneObject StopButton = null!;
    public Panel ProtectBlur = null!;
    public Image SlotMachine = null!;
    public string Default = "SlotMachineDefault";
    public string Won = "SlotMachineWon";
    public int BetCost;

    /// <summary>The reels have stopped (true after a win): the picture's own movement, the rules pay either way.</summary>
    public Action<bool>? Stopped;

    private GameManager _GameManager = null!;
    private SceneObject[] _stakeMarks = null!;
    private bool _stakeInPlay;

    /// <summary>A paid spin is running: the stop button is shown and pays once.</summary>
    public bool IsSpinning => _stakeInPlay;

    private string T(Caption caption) => _GameManager.T(caption);

    protected override void OnFirstActivated()
    {
        _GameManager = Find<GameManager>(GameManager.ObjectName)!;
        _stakeMarks = new[] { but1, but2, but3, but4, but5 };
    }

    /// <summary>Reels left spinning under a closed panel stop where they are and pay what they show.</summary>
    protected override void OnHidden()
    {
        if (_stakeInPlay) OffEnable();
    }

    /// <summary>Spin: every reel shows a strip entry drawn afresh.</summary>
    protected internal override void OnFrame(float deltaSeconds)
    {
        SlotNum1.Text = NumbersRand[Random.Range(0, 8)];
        SlotNum2.Text = NumbersRand[Random.Range(0, 8)];
        SlotNum3.Text = NumbersRand[Random.Range(0, 8)];
    }

    public void Dollar100() => Stake(0);
    public void Dollar500() => Stake(1);
    public void Dollar1000() => Stake(2);
    public void Dollar2500() => Stake(3);
    public void Dollar5000() => Stake(4);

    private void Stake(int stake)
    {
        // A stake is paid only between spins: pressed again in mid-spin, it would take a second
        // stake for a spin that pays once.
        var gm = _GameManager;
        if (_stakeInPlay || gm.StakeIsInPlay) return;
        StepsEveryFrame = true;
        SlotMachine.PictureName = Default;
        BetCost = Stakes[stake];
        for (var i = 0; i < _stakeMarks.Length; i++) _stakeMarks[i].SetActive(i == stake);
        StopButton.SetActive(false);
        if (gm.Money < BetCost)
        {
            gm.TellShortOfMoney(BetCost);
            StepsEveryFrame = false;
            return;
        }
        StopButton.SetActive(true);
        gm.Money -= BetCost;
        gm.HoldStake(BetCost);
        _stakeInPlay = true;
        gm.UpdateUI();
        ProtectBlur.Show();
        StopText.Text = T(GamesOfChanceCaptions.TryYourLuckFor(BetCost));
    }

    /// <summary>The stop button: the reels keep what they show and the spin pays, once.</summary>
    public void OffEnable()
    {
        StepsEveryFrame = false;
        // Stopped already (a second press, or closed after the stop): nothing more to pay.
        if (!_stakeInPlay) return;
        var gm = _GameManager;
        _stakeInPlay = false;
        StopButton.SetActive(false);
        gm.ReleaseStake();
        ProtectBlur.Hide();
        gm.Blur.Hide();
        gm.ShowTapGuard();
        gm.Happiness -= SpinHappiness;
        var row = Payout(SlotNum1.Text, SlotNum2.Text, SlotNum3.Text);
        if (row is { } win)
        {
            SlotMachine.PictureName = Won;
            var winnings = win.Multiplier * BetCost;
            gm.Money += winnings;
            gm.NoteGameOfChance(winnings);
            if (win.Count == 3) gm.EarnRibbon(Life.Ribbons.SlotThree);
            gm.DisplayMiniMessage(T(GamesOfChanceCaptions.SlotWon(winnings)));
            gm.Happiness += win.Happiness;
        }
        else
        {
            gm.DisplayMiniMessage(T(GamesOfChanceCaptions.YouLost));
        }
        gm.UpdateUI();
        Stopped?.Invoke(row is not null);
    }

    /// <summary>The first row of the pay table that three reels showing these entries match; null when none does.</summary>
    public static SlotPayout? Payout(string reel1, string reel2, string reel3)
    {
        foreach (var row in PayTable)
        {
            var count = (reel1 == row.Symbol ? 1 : 0) + (reel2 == row.Symbol ? 1 : 0) + (reel3 == row.Symbol ? 1 : 0);
            if (count == row.Count) return row;
        }
        return null;
    }

    /// <summary>The panel's start button: the reels start turning and the stakes can be chosen.</summary>
    public void StartTheGame()
    {
        StepsEveryFrame = true;
        ProtectBlur.Hide();
    }

    public void BlurEffect() => _GameManager.Blur.Show();
}
