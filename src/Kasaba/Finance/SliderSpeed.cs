using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba.Finance;

/// <summary>
/// The horse race at the entertainment centre: three horses, red, yellow and blue, whose bars of
/// distance left shrink by a random step every frame; the first to reach zero wins. A bet on the
/// winner pays three times its stake.
/// </summary>
public sealed class SliderSpeed : Behaviour
{
    public const float RaceLength = 100f;

    /// <summary>What a horse may run in one frame (a negative step is a stumble back).</summary>
    public const float StepMin = -0.1f;
    public const float StepMax = 0.35f;

    public const int WinHappiness = 2;
    public const int LossHappiness = 1;

    /// <summary>The stakes of each horse's four bet buttons; a winning bet pays three times its stake.</summary>
    public static readonly int[] Stakes = { 100, 500, 1000, 2500 };
    public const int PrizeFactor = 3;

    public static readonly string[] HorseNamesTr = { "Kırmızı", "Sarı", "Mavi" };
    public static readonly string[] HorseNamesEn = { "red", "yellow", "blue" };
    public static readonly string[] HorseNamesEnCapital = { "Red", "Yellow", "Blue" };

    public const string TitleTr = "At Yarışı";
    public const string TitleEn = "Horse Racing";
    public const string RulesTr = "Seçtiğin at birinci olursa 3 katını kazanacaksın.";
    public const string RulesEn = "If the horse you chose wins, you will win 3 times.";

    public float timeLeft1 = RaceLength;
    public float maxTime1 = RaceLength;
    public float duration;
    public float timeLeft2 = RaceLength;
    public float maxTime2 = RaceLength;
    public float timeLeft3 = RaceLength;
    public float maxTime3 = RaceLength;
    public Slider slider = null!;
    public Slider slider2 = null!;
    public Slider slider3 = null!;
    public Label Title = null!;
    public Label HorseInformation = null!;
    public Panel ProtectBlur = null!;
    public Panel HorseWinnerPlate = null!;
    public Label HorseWinnerText = null!;
    public Panel red1 = null!;
    public Panel red2 = null!;
    public Panel red3 = null!;
    public Panel red4 = null!;
    public Panel yellow1 = null!;
    public Panel yellow2 = null!;
    public Panel yellow3 = null!;
    public Panel yellow4 = null!;
    public Panel blue1 = null!;
    public Panel blue2 = null!;
    public Panel blue3 = null!;
    public Panel blue4 = null!;

    private readonly bool[] _plays = new bool[12];
    private Panel[] _betButtons = null!;
    private GameManager _GameManager = null!;
    private bool _racing;

    // The bet placed for the current race: at most one is true.
    public bool Plays1 => _plays[0];
    public bool Plays2 => _plays[1];
    public bool Plays3 => _plays[2];
    public bool Plays4 => _plays[3];
    public bool Plays5 => _plays[4];
    public bool Plays6 => _plays[5];
    public bool Plays7 => _plays[6];
    public bool Plays8 => _plays[7];
    public bool Plays9 => _plays[8];
    public bool Plays10 => _plays[9];
    public bool Plays11 => _plays[10];
    public bool Plays12 => _plays[11];

    /// <summary>A race is being run (the step is on).</summary>
    public bool IsRacing => _racing;

    /// <summary>How many frames the current (or the last) race has run.</summary>
    public int RaceFrames { get; private set; }

    private bool L => _GameManager.L;

    private string T(string tr, string en) => _GameManager.T(tr, en);

    private string T(Caption caption) => _GameManager.T(caption);

    protected override void OnFirstActivated()
    {
        _GameManager = Find<GameManager>(GameManager.ObjectName)!;
        _betButtons = new[] { red1, red2, red3, red4, yellow1, yellow2, yellow3, yellow4, blue1, blue2, blue3, blue4 };
        // The first activation writes the rules and does not start a race.
        StepsEveryFrame = false;
        WriteRules();
    }

    // Opened again between races, the panel speaks the game's language of that moment.
    protected override void OnShown()
    {
        if (_GameManager is not null && !_racing) WriteRules();
    }

    /// <summary>A race the panel was closed under is void: the stake goes back, nothing is won or lost.</summary>
    protected override void OnHidden()
    {
        if (!_racing) return;
        _racing = false;
        StepsEveryFrame = false;
        _GameManager.Money += _betStake;
        _GameManager.ReleaseStake();
        Array.Clear(_plays);
        SetActiveTrue();
        _GameManager.UpdateUI();
    }

    public void PlayGame1() => PlayGame(0);
    public void PlayGame2() => PlayGame(1);
    public void PlayGame3() => PlayGame(2);
    public void PlayGame4() => PlayGame(3);
    public void PlayGame5() => PlayGame(4);
    public void PlayGame6() => PlayGame(5);
    public void PlayGame7() => PlayGame(6);
    public void PlayGame8() => PlayGame(7);
    public void PlayGame9() => PlayGame(8);
    public void PlayGame10() => PlayGame(9);
    public void PlayGame11() => PlayGame(10);
    public void PlayGame12() => PlayGame(11);

    /// <summary>The horse (0 red, 1 yellow, 2 blue) and stake of bet row <paramref name="bet"/> (0 to 11).</summary>
    public static (int Horse, int Stake, int Prize) Bet(int bet) =>
        (bet / Stakes.Length, Stakes[bet % Stakes.Length], PrizeFactor * Stakes[bet % Stakes.Length]);

    private int _betStake;

    private void PlayGame(int bet)
    {
        // One bet a race: the cover blocks the other buttons, and a second press of any of them is ignored.
        var gm = _GameManager;
        if (_racing || gm.StakeIsInPlay) return;
        var (horse, stake, prize) = Bet(bet);
        if (gm.Money < stake)
        {
            gm.TellShortOfMoney(stake);
            return;
        }
        _betButtons[bet].Hide();
        _plays[bet] = true;
        gm.Money -= stake;
        _betStake = stake;
        gm.HoldStake(stake);
        SetupGame();
        HorseInformation.Text = T(GamesOfChanceCaptions.BetOnTheHorse(HorseNamesTr[horse], HorseNamesEnCapital[horse], stake, prize));
        gm.DisplayMiniMessage(T(GamesOfChanceCaptions.IfTheHorseWins(HorseNamesTr[horse], HorseNamesEn[horse], prize)));
    }

    /// <summary>Starts a race: every horse back at the start, bars full, bets blocked.</summary>
    public void SetupGame()
    {
        _GameManager.UpdateUI();
        timeLeft1 = maxTime1;
        timeLeft2 = maxTime2;
        timeLeft3 = maxTime3;
        slider.Value = slider2.Value = slider3.Value = 1f;
        _racing = true;
        RaceFrames = 0;
        StepsEveryFrame = true;
        SetActiveFalse();
        WriteRules();
        HorseWinnerPlate.Hide();
        timeLeft1 = timeLeft2 = timeLeft3 = RaceLength;
        maxTime1 = maxTime2 = maxTime3 = RaceLength;
    }

    public void SetActiveFalse() => ProtectBlur.Show();

    public void SetActiveTrue()
    {
        WriteRules();
        ProtectBlur.Hide();
        foreach (var button in _betButtons) button.Show();
    }

    public void PlaysFalse() => Array.Clear(_plays);

    protected internal override void OnFrame(float deltaSeconds)
    {
        // Never outside a race: an idle step must not find a finish.
        if (!_racing) return;
        RaceFrames++;
        if (Run(ref timeLeft1, slider)) Finish(0);
        else if (Run(ref timeLeft2, slider2)) Finish(1);
        else if (Run(ref timeLeft3, slider3)) Finish(2);
    }

    /// <summary>One frame of one horse; true when its bar has reached zero.</summary>
    private bool Run(ref float distanceLeft, Slider bar)
    {
        if (distanceLeft > 0)
        {
            distanceLeft -= Random.Range(StepMin, StepMax);
            bar.Value = distanceLeft / RaceLength;
        }
        return bar.Value <= 0;
    }

    /// <summary>The first horse to reach zero wins; horses later in the order do not count in that frame.</summary>
    private void Finish(int winner)
    {
        var gm = _GameManager;
        _racing = false;
        StepsEveryFrame = false;
        gm.ReleaseStake();
        var won = -1;
        for (var bet = winner * Stakes.Length; bet < (winner + 1) * Stakes.Length; bet++)
            if (_plays[bet]) won = bet;
        if (won >= 0)
        {
            var prize = Bet(won).Prize;
            gm.Money += prize;
            gm.NoteGameOfChance(prize);
            gm.EarnRibbon(Life.Ribbons.HorseWin);
            gm.DisplayMiniMessage(T(GamesOfChanceCaptions.RaceWon(prize)));
            gm.Happiness += WinHappiness;
        }
        else
        {
            gm.Happiness -= LossHappiness;
            gm.AlertSound4.Play();
            gm.DisplayMiniMessage(T(GamesOfChanceCaptions.YouLost));
        }
        gm.ShowTapGuard();
        Array.Clear(_plays);
        SetActiveTrue();
        // Told by number and name as well as by colour.
        HorseWinnerText.Text = T(GamesOfChanceCaptions.Winner(winner + 1, HorseNamesTr[winner], HorseNamesEnCapital[winner]));
        HorseWinnerPlate.Show();
        gm.UpdateUI();
    }

    private void WriteRules()
    {
        Title.Text = T(TitleTr, TitleEn);
        HorseInformation.Text = T(RulesTr, RulesEn);
    }
}
