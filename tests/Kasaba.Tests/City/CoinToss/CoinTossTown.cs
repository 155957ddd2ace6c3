/*
 * Adds one more place to the town for the tests. Register puts the places of TownPlaces.All and
 * Stand into one screen set together with BuildScreen, and returns the name that a host must be
 * built with to play it. A visit then runs Stand's Arrive, which opens its dialog, and the one
 * choice shown there finds by name the panel that BuildScreen made and shows it.
 */
using Kasaba.City;
using Kasaba.Content;
using Kasaba.Content.Ui;

namespace Kasaba.Tests.City.CoinToss;

/// <summary>
/// A town of eleven places, built only by the tests: the ten of the game and a coin toss on the
/// lake's lot. Its whole making is here: one entry of the places' table and the builder of its screen.
/// </summary>
internal static class CoinTossTown
{
    public const string ScreenName = "GameWithACoinToss";

    /// <summary>
    /// The captions must stay above Stand: static fields are set in the order they are written, and
    /// Stand reads these three while it is being made.
    /// </summary>
    public static readonly Kasaba.Core.Caption Plate = new("YAZI TURA", "COIN TOSS");
    public static readonly Kasaba.Core.Caption HelpTitle = new("YAZI TURA", "COIN TOSS");
    public static readonly Kasaba.Core.Caption HelpText = new("Yazı mı tura mı? Bilirsen $10 kazanırsın.", "Heads or tails? Call it right and win $10.");

    /// <summary>
    /// Arrive may name Stand inside Stand's own initialiser because the lambda reads the field only
    /// on a visit, when it is already set. The two blank choices have no action and stay hidden, as
    /// ShownChoices is 1.
    /// </summary>
    public static readonly Place Stand = new()
    {
        Name = "CoinTossStand",
        Tag = "coin",
        Picture = "IconMoney",
        PlateName = "CoinTossPlate",
        Plate = Plate,
        Column = 2,
        Row = 3,
        LotColour = "#F4E3B0",
        HelpName = "CoinToss",
        HelpRow = 10,
        HelpTitle = HelpTitle,
        HelpText = HelpText,
        Arrive = gm => gm.OpenPlaceDialog(Stand!),
        Dialog = new()
        {
            Order = 6,
            Portrait = "Cha3",
            Icon = "IconMoney",
            Title = gm => gm.T("Yazı Tura", "Coin Toss"),
            Greeting = gm => gm.T("Bir para atalım mı?", "Shall we toss a coin?"),
            Choices =
            [
                new(gm => gm.T("Para at", "Toss a coin"), gm => gm.Scene.Find<Panel>("CoinTossPanel")!.Show()),
                new(_ => " ", null),
                new(_ => " ", null),
            ],
            ShownChoices = _ => 1,
        },
    };

    private static bool _registered;

    /// <summary>Registers the town's screen set once; a host built with <see cref="ScreenName"/> plays it.</summary>
    public static string Register()
    {
        // Each test that builds this town calls Register, so the flag keeps the set from being
        // registered again in the same run.
        if (!_registered)
        {
            Kasaba.Platform.ScreenSets.Register(ScreenName, new GameScreen([.. TownPlaces.All, Stand], BuildScreen));
            _registered = true;
        }
        return ScreenName;
    }

    private static void BuildScreen(ScreenContext ctx)
    {
        const float width = 900, height = 700;
        var card = Widgets.Card(ctx.Root, "CoinTossPanel", Layout.Centered(0, 100, width, height));
        // While the panel is open it holds the shop's backdrop and stops the clock, so no day
        // passes during a toss.
        card.Owner.Add(new Kasaba.Core.Holds(Kasaba.Core.OverlayNames.ShopBlur, clock: true));
        var toss = card.Owner.Add(new CoinToss());
        DialogParts.Header(card.Owner, "CoinTossPanelTitle", new Kasaba.Core.Caption("Yazı Tura", "Coin Toss"), "IconMoney", Theme.Teal, width);
        Widgets.Text(card.Owner, "CoinTossResultText", Layout.At(60, 240, width - 120, 120), "", 44, Theme.Ink, bold: true);
        // The two buttons share the 900 width evenly: 60 + 370, a gap of 40, then 370 ending at
        // 840, which leaves 60 on the right.
        Widgets.Button(card.Owner, "CoinTossHeadsButton", Layout.At(60, 420, 370, 140), new Kasaba.Core.Caption("Yazı", "Heads"), toss.Heads);
        Widgets.Button(card.Owner, "CoinTossTailsButton", Layout.At(470, 420, 370, 140), new Kasaba.Core.Caption("Tura", "Tails"), toss.Tails);
        DialogParts.Close(card.Owner, "CoinTossCloseButton", width, toss.Close);
        // The panel starts hidden and waits for the dialog's choice to show it.
        card.Hide();
    }
}
