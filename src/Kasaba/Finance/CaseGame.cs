using Kasaba.City;
using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba.Finance;

/// <summary>
/// The mysterious man's strongboxes in the park: the key opens a 30-second game in which the
/// player cracks up to seven four-digit codes (digits 1 to 4, two of them shown) by turning four
/// dials; then the man counts what the opened boxes held and shares it out.
/// </summary>
public sealed class CaseGame : Behaviour
{
    public const float GameSeconds = 30f;
    public const int MaxCases = 7;
    public const int KeyItem = ItemNumbers.Key;
    public const int PrizeMin = 5;
    public const int PrizeMax = 150;
    public const int LastPrizeMax = 250;
    public const int NoCaseHappinessLevel = 2;

    public const string OfferTr = $"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>Dostum elimdeki kasaların şifrelerini kırar mısın? Eminim içerisinde <color='{Palette.KhakiMarkup}'>değerli şeyler</color> vardır.";
    public const string OfferEn = $"<color='{Palette.TealMarkup}'>Mysterious Man: </color>Dude, can you crack the codes on my safes? I'm sure it has <color='{Palette.KhakiMarkup}'>something valuable</color> in it.";

    /// <summary>The two code positions (1 to 4) shown for each value of <see cref="RandomCensor"/>.</summary>
    public static readonly (int First, int Second)[] ShownPairs = { (1, 2), (3, 4), (2, 3), (1, 4), (1, 3), (2, 4) };

    public Label CaseGameMessageText = null!;
    public float Second;
    public Label TimeText = null!;
    public Label OpenedCaseText = null!;
    public Label P1Text = null!;
    public Label P2Text = null!;
    public Label P3Text = null!;
    public Label P4Text = null!;
    public Label P1CheckText = null!;
    public Label P2CheckText = null!;
    public Label P3CheckText = null!;
    public Label P4CheckText = null!;
    public int P1;
    public int P2;
    public int P3;
    public int P4;
    public int RandomCensor;
    public int P1Check;
    public int P2Check;
    public int P3Check;
    public int P4Check;
    public int OpenedCase;
    public int RandomPrize;
    public int TotalPrize;
    public SceneObject BackButton = null!;
    public SceneObject CaseMiniGamePanel = null!;
    public Panel CaseGamePanel = null!;
    public SceneObject InformationPanel = null!;
    public SceneObject StartButton = null!;
    public SceneObject StopButton = null!;
    public Image BackgroundImage = null!;
    public string WithCharacter = "Cha8";
    public string flat = "CaseSafe";

    /// <summary>Turns a dial in the picture (a short roll to its new digit); the rules only set the digit.</summary>
    public Action<int, int>? DialTurned;

    private GameManager _GameManager = null!;
    private bool _playing;
    private int _shownSeconds = -1;

    // "29 SN" / "29 SEC" for every whole second of the clock, made once: the clock ticks every frame.
    private static readonly string[] SecondsTr = Enumerable.Range(0, (int)GameSeconds + 1).Select(s => s + " SN").ToArray();
    private static readonly string[] SecondsEn = Enumerable.Range(0, (int)GameSeconds + 1).Select(s => s + " SEC").ToArray();

    /// <summary>A game is being played: the clock runs and the dials open boxes.</summary>
    public bool IsPlaying => _playing;

    private bool L => _GameManager.L;

    private string T(string tr, string en) => _GameManager.T(tr, en);

    private string T(Caption caption) => _GameManager.T(caption);

    protected override void OnFirstActivated() => GM();

    /// <summary>A game the panel closes under (the program ending) ends there: the man counts what was opened.</summary>
    protected override void OnHidden()
    {
        if (_playing) EndTheGame();
    }

    // The step runs only in a game: before one has started the code and the dials both read 0 and
    // the clock has no time, so an idle step would open a box and end a game that never began.
    private void GM()
    {
        _GameManager = Find<GameManager>(GameManager.ObjectName)!;
        StepsEveryFrame = _playing;
    }

    /// <summary>Resets a game: 30 seconds, no box opened, the dials at 1, 2, 3, 4.</summary>
    public void DefaultValues()
    {
        Second = GameSeconds;
        OpenedCase = 0;
        OpenedCaseText.Text = T(FinanceCaptions.CaseNumberPrefix) + 1;
        TotalPrize = 0;
        P1Check = 1;
        P2Check = 2;
        P3Check = 3;
        P4Check = 4;
        P1CheckText.Text = "1";
        P2CheckText.Text = "2";
        P3CheckText.Text = "3";
        P4CheckText.Text = "4";
        _shownSeconds = -1;
        ShowTime();
    }

    /// <summary>The offer is taken: the key is used up and the clock starts.</summary>
    public void StartTheGame()
    {
        GM();
        var gm = _GameManager;
        // A game in progress is not started again (and does not use up a second key).
        if (_playing) return;
        BackButton.SetActive(false);
        if (!gm.OwnsItem(KeyItem))
        {
            gm.DisplayMiniMessage(T(FinanceCaptions.KeyNeeded(gm.ItemObjectName(KeyItem))));
            BackButton.SetActive(true);
            StepsEveryFrame = false;
            return;
        }
        DefaultValues();
        GeneratePassword();
        CaseMiniGamePanel.SetActive(true);
        InformationPanel.SetActive(false);
        BackgroundImage.PictureName = flat;
        gm.CaseEvent = false;
        CheckProcessItem();
        gm.UpdateUI();
        gm.SaveLoad();
        _playing = true;
        StepsEveryFrame = true;
    }

    /// <summary>
    /// Takes the used key away: it is no longer owned, its entry returns to the shop with its
    /// price, and the store follows.
    /// </summary>
    public void CheckProcessItem() => _GameManager.RemoveOwnedItem(KeyItem);

    /// <summary>A new code: four digits from 1 to 4, two of them shown and two hidden.</summary>
    public void GeneratePassword()
    {
        P1 = Random.Range(1, 4);
        P2 = Random.Range(1, 4);
        P3 = Random.Range(1, 4);
        P4 = Random.Range(1, 4);
        RandomCensor = Random.Range(0, ShownPairs.Length - 1);
        var (first, second) = ShownPairs[RandomCensor];
        P1Text.Text = first == 1 || second == 1 ? Digit(P1) : "*";
        P2Text.Text = first == 2 || second == 2 ? Digit(P2) : "*";
        P3Text.Text = first == 3 || second == 3 ? Digit(P3) : "*";
        P4Text.Text = first == 4 || second == 4 ? Digit(P4) : "*";
    }

    public void CheckButton1() => P1CheckText.Text = Digit(P1Check = Turn(P1Check, 1));
    public void CheckButton2() => P2CheckText.Text = Digit(P2Check = Turn(P2Check, 2));
    public void CheckButton3() => P3CheckText.Text = Digit(P3Check = Turn(P3Check, 3));
    public void CheckButton4() => P4CheckText.Text = Digit(P4Check = Turn(P4Check, 4));

    private int Turn(int position, int dial)
    {
        var next = position >= 4 ? 1 : position + 1;
        DialTurned?.Invoke(dial, next);
        return next;
    }

    private static readonly string[] Digits = { "0", "1", "2", "3", "4" };

    private static string Digit(int value) => value is >= 0 and <= 4 ? Digits[value] : value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected internal override void OnFrame(float deltaSeconds)
    {
        if (!_playing) return;
        if (P1Check == P1 && P2Check == P2 && P3Check == P3 && P4Check == P4)
        {
            _GameManager.DisplayMiniMessage(T(FinanceCaptions.PasswordCorrect));
            // The dials stay where they are: a new code equal to them opens the next box next frame.
            GeneratePassword();
            OpenedCase += 1;
            OpenedCaseText.Text = T(FinanceCaptions.CaseNumberPrefix) + (OpenedCase + 1);
            if (OpenedCase == MaxCases)
            {
                Second = 0;
                _GameManager.DisplayMiniMessage(T(FinanceCaptions.AtMostSevenSafes));
            }
        }
        Second -= deltaSeconds;
        ShowTime();
        if (Second <= 0) EndTheGame();
    }

    private void ShowTime()
    {
        var whole = Math.Clamp((int)Second, 0, (int)GameSeconds);
        if (whole == _shownSeconds) return;
        _shownSeconds = whole;
        TimeText.Text = T(SecondsTr[whole], SecondsEn[whole]);
    }

    private void EndTheGame()
    {
        var gm = _GameManager;
        _playing = false;
        CaseMiniGamePanel.SetActive(false);
        InformationPanel.SetActive(true);
        BackgroundImage.PictureName = WithCharacter;
        StartButton.SetActive(false);
        StopButton.SetActive(false);
        if (OpenedCase == 0)
        {
            CaseGameMessageText.Text = T(FinanceCaptions.NoSafeOpenedPrefix)
                + gm.RemoveHappinessText(NoCaseHappinessLevel) + "</color>";
        }
        else
        {
            CaseGameMessageText.Text = CountTheBoxes();
        }
        // The man has spoken; the way out of the panel comes back.
        BackButton.SetActive(true);
        gm.UpdateUI();
        StepsEveryFrame = false;
    }

    /// <summary>The man counts the opened boxes, shares the total out, and the player's share is paid.</summary>
    private string CountTheBoxes()
    {
        var gm = _GameManager;
        var text = new System.Text.StringBuilder(T(FinanceCaptions.LetsCheck));
        for (var i = 1; i <= OpenedCase; i++)
        {
            var last = i == OpenedCase;
            RandomPrize = Random.Range(PrizeMin, last ? LastPrizeMax : PrizeMax);
            text.Append(T(FinanceCaptions.OutOfTheSafe(i, RandomPrize, last)));
            TotalPrize += RandomPrize;
        }
        var split = Random.Range(0, 2);
        var share = Share(TotalPrize, split);
        text.Append(T(FinanceCaptions.TotalAmountPiece))
            .Append(TotalPrize).Append(SplitText(split)).Append(gm.Money).Append(" > $").Append(gm.Money + share).Append("</color>");
        gm.Money += share;
        gm.NoteGameOfChance(share);
        if (OpenedCase > 0) gm.EarnRibbon(Life.Ribbons.Strongbox);
        return text.ToString();
    }

    /// <summary>The player's share of the total: half (0), a third (1), or a half and a quarter (2), each truncated.</summary>
    public static int Share(int total, int split) => split switch
    {
        0 => total / 2,
        1 => total / 3,
        _ => total / 2 + total / 4,
    };

    private string SplitText(int split) => split switch
    {
        0 => T(FinanceCaptions.ShareInHalfPiece),
        1 => T(FinanceCaptions.TakeMoreThanHalfPiece),
        _ => T(FinanceCaptions.GiveMoreThanHalfPiece),
    };

    /// <summary>The offer is declined: the panel closes and the offer stays for the next visit.</summary>
    public void DontGetTheJob()
    {
        BackButton.SetActive(true);
        CaseGamePanel.Hide();
        StartButton.SetActive(true);
        StopButton.SetActive(true);
        DefaultValues();
        CaseMiniGamePanel.SetActive(false);
        InformationPanel.SetActive(true);
        BackgroundImage.PictureName = WithCharacter;
        CaseGameMessageText.Text = T(OfferTr, OfferEn);
        StepsEveryFrame = false;
    }

    /// <summary>Leaves the strongbox panel and the park's dialog.</summary>
    public void CloseButton()
    {
        DontGetTheJob();
        var gm = _GameManager;
        gm.ShopDisplayPanel.Hide();
        gm.ShopBlur.Hide();
        gm.ShowTapGuard();
        gm.ParkBool = false;
    }
}
