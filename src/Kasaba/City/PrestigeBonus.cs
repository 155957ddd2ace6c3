/*
 * Shows which of six prestige tiers are reached and pays the bonus of the highest one. GM finds
 * the game manager and gathers the numbered labels and pictures into arrays indexed by tier; Setup
 * then reads the stored prestige, works out the bonus and redraws the tiers. Setup runs at the
 * first activation and again whenever the panel is shown, and it leaves the amount in
 * PrestigeBonusPrice. WithdrawBonus pays that stored amount and moves the game on by a day, so
 * Setup must have run before the button is pressed.
 */
using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba.City;

/// <summary>
/// The prestige bonus panel: six tiers of prestige, lit when reached, and the button that pays the
/// bonus of the highest tier reached. Opened from the bonus balloon on the map.
/// </summary>
public sealed class PrestigeBonus : Behaviour
{
    // Pictures.
    public string NoBonusBackground = "NoBonusBackground";
    public string BonusBackground = "BonusBackground";
    public string NoBonusHorizontalLine = "NoBonusHorizontalLine";
    public string BonusHorizontalLine = "BonusHorizontalLine";
    public string NoBonusVerticalLine = "NoBonusVerticalLine";
    public string BonusVerticalLine = "BonusVerticalLine";

    public Image HorizontalLineImage1 = null!;
    public Image HorizontalLineImage2 = null!;
    public Image HorizontalLineImage3 = null!;
    public Image HorizontalLineImage4 = null!;
    public Image VerticalLineImage = null!;
    public Label Bonus1Text = null!;
    public Label Bonus2Text = null!;
    public Label Bonus3Text = null!;
    public Label Bonus4Text = null!;
    public Label Bonus5Text = null!;
    public Label Bonus6Text = null!;
    public Label Bonus1PriceText = null!;
    public Label Bonus2PriceText = null!;
    public Label Bonus3PriceText = null!;
    public Label Bonus4PriceText = null!;
    public Label Bonus5PriceText = null!;
    public Label Bonus6PriceText = null!;
    public Image Bonus1Background = null!;
    public Image Bonus2Background = null!;
    public Image Bonus3Background = null!;
    public Image Bonus4Background = null!;
    public Image Bonus5Background = null!;
    public Image Bonus6Background = null!;
    public int Prestige;
    public int PrestigeBonusPrice;
    public Panel PrestigeBonusProgressionPanel = null!;
    public Label BonusButtonText = null!;
    public Button BonusButton = null!;
    public Panel Blur = null!;
    public Panel BlurExit = null!;

    /// <summary>Prestige needed for each tier, and the bonus paid from it.</summary>
    public static readonly int[] Thresholds = { 0, 20, 35, 55, 80, 100 };
    /// <summary>
    /// Stands in step with Thresholds, one amount per tier. A tier added here must also be added to
    /// Thresholds, to the caption arrays and to the arrays GM builds, since all are read by the
    /// same tier number.
    /// </summary>
    public static readonly int[] BonusPaid = { 150, 350, 600, 900, 1600, 2500 };
    public const int BonusWithoutTier = 50;

    /// <summary>The bonus a prestige pays: that of the highest tier reached, or the small one below the first tier.</summary>
    public static int BonusFor(int prestige)
    {
        // The first threshold is 0, so only a negative prestige gets the 50; a prestige of 0
        // already earns 150.
        if (prestige < Thresholds[0]) return BonusWithoutTier;
        var bonus = BonusPaid[0];
        // Later tiers overwrite earlier ones, which gives the highest tier only while Thresholds
        // rises. A prestige of 60 passes 20, 35 and 55 but not 80, so the bonus goes 350, 600, 900
        // and stays at 900.
        for (var tier = 1; tier < Thresholds.Length; tier++)
            if (prestige >= Thresholds[tier]) bonus = BonusPaid[tier];
        return bonus;
    }

    private static readonly string[] CaptionsTR = { "İtibar +0%", "İtibar +20%", "İtibar +35%", "İtibar +55%", "İtibar +80%", "İtibar 100%" };
    private static readonly string[] CaptionsEN =
    {
        "<size='28'>Prestige </size>+0%", "<size='28'>Prestige </size>+20%", "<size='28'>Prestige </size>+35%",
        "<size='28'>Prestige </size>+55%", "<size='28'>Prestige </size>+80%", "<size='28'>Prestige </size>100%",
    };
    /// <summary>
    /// What each tier adds, while BonusPaid holds the running sum: 150 + 200 is 350, then 600, 900,
    /// 1600 and finally 2500. A change to one array needs the matching change in the other.
    /// </summary>
    private static readonly string[] AmountCaptions = { "$150", "$200", "$250", "$300", "$700", "$900" };

    private GameManager _GameManager = null!;
    private Label[] _captions = null!;
    private Label[] _amounts = null!;
    private Image[] _backgrounds = null!;
    private Image[] _connectors = null!;

    private string T(string tr, string en) => _GameManager.T(tr, en);

    private string T(Caption caption) => _GameManager.T(caption);

    protected override void OnFirstActivated()
    {
        GM();
        Setup();
    }

    // Every opening shows the tiers for the prestige of that moment, whoever opens the panel.
    protected override void OnShown() => Setup();

    public void GM()
    {
        _GameManager = Find<GameManager>(GameManager.ObjectName)!;
        _captions = new[] { Bonus1Text, Bonus2Text, Bonus3Text, Bonus4Text, Bonus5Text, Bonus6Text };
        _amounts = new[] { Bonus1PriceText, Bonus2PriceText, Bonus3PriceText, Bonus4PriceText, Bonus5PriceText, Bonus6PriceText };
        _backgrounds = new[] { Bonus1Background, Bonus2Background, Bonus3Background, Bonus4Background, Bonus5Background, Bonus6Background };
        // The connector that leads into each tier from the one before (tier 1 lights the first one).
        _connectors = new[] { HorizontalLineImage1, HorizontalLineImage1, HorizontalLineImage2, VerticalLineImage, HorizontalLineImage3, HorizontalLineImage4 };
    }

    /// <summary>Prepares the panel from the stored prestige; run at every opening.</summary>
    public void Setup()
    {
        // Setup is public and may be called before the first activation has filled the arrays.
        if (_GameManager is null) GM();
        Blur.Show();
        Prestige = Store.GetInt(StoreKeys.Prestige);
        // Undoes the disabling that WithdrawBonus leaves behind on the same button.
        BonusButton.Interactable = true;

        PrestigeBonusPrice = BonusFor(Prestige);
        ShowTier(0, Prestige >= 0);
        if (Prestige >= 0) SetConnector(HorizontalLineImage1, true, horizontal: true);
        for (var tier = 1; tier < Thresholds.Length; tier++)
        {
            var reached = Prestige >= Thresholds[tier];
            ShowTier(tier, reached);
            SetConnector(_connectors[tier], reached, horizontal: _connectors[tier] != VerticalLineImage);
        }
        BonusButtonText.Text = T(CityCaptions.WithdrawBonus(PrestigeBonusPrice));
    }

    private void ShowTier(int tier, bool reached)
    {
        var caption = T(CaptionsTR[tier], CaptionsEN[tier]);
        _captions[tier].Text = reached ? caption : $"<color='{Palette.SoftInkMarkup}'>" + caption + "</color>";
        _amounts[tier].Text = reached ? AmountCaptions[tier] : "<color='#A89D81'>" + AmountCaptions[tier] + "</color>";
        _backgrounds[tier].PictureName = reached ? BonusBackground : NoBonusBackground;
    }

    /// <summary>
    /// The picture has to match the connector's direction; Setup treats VerticalLineImage as the
    /// one upright connector and the rest as horizontal.
    /// </summary>
    private void SetConnector(Image connector, bool on, bool horizontal) =>
        connector.PictureName = horizontal
            ? on ? BonusHorizontalLine : NoBonusHorizontalLine
            : on ? BonusVerticalLine : NoBonusVerticalLine;

    /// <summary>
    /// Pays the amount worked out by the last Setup and does not read the prestige again, so the
    /// sum paid is the one the button showed.
    /// </summary>
    public void WithdrawBonus()
    {
        var gm = _GameManager;
        gm.Money += PrestigeBonusPrice;
        gm.DisplayMiniMessage(T(CityCaptions.BonusWithdrawn(PrestigeBonusPrice)));
        BonusButtonText.Text = T(CityCaptions.NoBonus);
        BonusButton.Interactable = false;
        gm.Day += 1;
        gm.SkipCheckEvent = true;
        // Counts from the day already advanced above: from day 10 with a BalloonDayAmount of 7,
        // the result is 18, not 17. UpdateUI comes last so that it follows all the changes to
        // money and days.
        gm.BalloonDay = gm.Day + gm.BalloonDayAmount;
        gm.UpdateUI();
    }

    /// <summary>
    /// Swaps Blur for BlurExit and leaves BlurExit up for BlurExitSeconds before HideBlurExit takes
    /// it away.
    /// </summary>
    public void CloseButton()
    {
        PrestigeBonusProgressionPanel.Hide();
        Blur.Hide();
        BlurExit.Show();
        Invoke(HideBlurExit, GameManager.BlurExitSeconds);
    }

    public void HideBlurExit() => BlurExit.Hide();
}
