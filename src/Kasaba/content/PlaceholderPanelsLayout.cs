/*
 * Builds the panels under the screen's root, each hidden until something shows it. Panel makes a
 * dimming layer with a card on it and returns the card; Build and Bank then place texts, plates
 * and buttons on that card, in coordinates that start at its top left corner. The close control
 * and the stop choices both hand the layer, not the card, to GameManager.CloseGamePanel.
 */
using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba.Content;

/// <summary>
/// The panels that the places' choices open: the entertainment centre's games, the bank and the
/// stock market, the strongbox, restaurant work, the exam, the job game and the business centre.
/// Each is a card with its title, its captions and a way back; the games themselves fill them.
/// </summary>
internal static class PlaceholderPanelsLayout
{
    /// <summary>
    /// Width of each card, from which the horizontal positions are worked out: a margin of 80 on
    /// both sides leaves Width - 160 = 780 for a full row.
    /// </summary>
    private const float Width = 940;

    public static void Build(ScreenContext ctx)
    {
        var game = ctx.Game;
        // Read once, when Build runs. T then hands each caption a single string, not the pair, so
        // the texts made here keep the language chosen at this point until something writes them
        // anew.
        var tr = ctx.Scene.Runtime.Device.IsTurkish;
        string T(string turkish, string english) => tr ? turkish : english;

        var horse = Panel(ctx.Root, game, "HorsePanel", "HorseTitle", T("At Yarışı", "Horse Race"), "EntertainmentIcon",
            Theme.Terracotta, 900);
        Info(horse, "HorseInformation", T("Seçtiğin at birinci olursa 3 katını kazanacaksın.",
            "If the horse you chose wins, you will win 3 times."), 560);

        Panel(ctx.Root, game, "WheelPanel", "WheelTitle", T("Çarkıfelek", "Wheel of Fortune"), "EntertainmentIcon",
            Theme.Terracotta, 760);

        var slot = Panel(ctx.Root, game, "SlotPanel", "SlotTitle", T("Slot Makinesi", "Slot Machine"), "EntertainmentIcon",
            Theme.Terracotta, 900);
        // The plate is centred: 170 on each side leaves 940 - 340 = 600 for its width.
        Plate(slot, "SlotStartPlate", "SlotStartButton", T("Çevir", "Spin"), Layout.At(170, 580, Width - 340, 120));

        Bank(ctx.Root, game, T);

        Panel(ctx.Root, game, "StockMarketPanel", "StockMarketTitle", T("Borsa", "Stock Market"), "PlazaIcon",
            Theme.TealDark, 760);

        var strongbox = Panel(ctx.Root, game, "CaseGamePanel", "CaseGameTitle", "PARK", "Item_locked-with-key",
            Theme.Night, 1120);
        // Content starts at 560 because the round picture ends at 210 + 300 = 510. This box ends
        // at 780, the small hint runs from 800 to 870 and the buttons from 900 to 1016, inside the
        // card's 1120. A taller box means moving all that follows and perhaps raising the card's
        // height.
        Info(strongbox, "CaseGameMessageText", T(
            "<color='#3DB4C9'>Gizemli Adam: </color>Dostum elimdeki kasaların şifrelerini kırar mısın? Eminim içerisinde <color='#C1AF80'>değerli şeyler</color> vardır.",
            "<color='#3DB4C9'>Mysterious Man: </color>Dude, can you crack the codes of the safes in my hand? I'm sure it has <color='#C1AF80'>something valuable</color> in it."),
            560, 220);
        Ui.Text(strongbox, "CaseMiniInformation", Layout.At(80, 800, Width - 160, 70),
            T("Şifrenin eksik kısmını deneme yaparak bulmalısın", "You need to find the missing part of the password by trying"),
            Theme.SmallSize, Theme.InkSoft, minSize: 24);
        StartAndStop(strongbox, game, "CaseGamePanel", "CaseGameStartButtonText", T("Şifre kır", "Crack password"),
            "CaseGameStopButtonText", T("Şifre kırma", "Don't crack password"), 900);

        var restaurant = Panel(ctx.Root, game, "RestaurantGamePanel", "RestaurantGameTitle", T("Restoran İşi", "Restaurant Work"),
            "RestaurantIcon", Theme.Terracotta, 900);
        StartAndStop(restaurant, game, "RestaurantGamePanel", "RestaurantStartText", T("İşi al", "Get the job"),
            "RestaurantStopText", T("İşi alma", "Don't get the job"), 620);

        var exam = Panel(ctx.Root, game, "SchoolGamePanel", "SchoolGameTitle", T("Sınav", "Exam"), "SchoolIcon",
            Theme.Teal, 1180);
        Info(exam, "SchoolMessageText", T(
            "<color='#3DB4C9'>Öğretmen: </color>Sana vereceğim sınavı geçersen, <color='#C1AF80'>1 okul puanı</color> kazanacaksın.",
            "<color='#3DB4C9'>Teacher: </color>If you pass the exam I will give you, you will earn <color='#C1AF80'>1 school point.</color>"),
            560, 190);
        Plate(exam, "SchoolStartPlate", "SchoolStartButtonText", T("Sınava başla", "Start the exam"),
            Layout.At(80, 790, Width - 160, 110));
        // The returned plate is kept because it gets a second line of text, which starts empty.
        var cheat = Plate(exam, "SchoolCheatPlate", "SchoolCheatButtonText", T("Kopya çek", "Cheat"),
            Layout.At(80, 930, Width - 160, 110));
        Ui.Text(cheat, "CheatButtonText", Layout.At(0, 68, Width - 160, 40), "", Theme.SmallSize - 4, Theme.InkSoft);
        // Plate lets its caption fill the whole plate, so it is moved up to 8-70 to leave 68-108
        // for the second line. This relies on the caption being the plate's first child; anything
        // Plate adds before it would be moved instead.
        cheat.Children[0].Layout = Layout.At(0, 8, Width - 160, 62);

        // The job game opens over the business centre's list of jobs.
        Panel(ctx.Root, game, "ITShopPanel", "ITTitle", T("İş Merkezi", "Business Center"), "BusinessIcon",
            Theme.TealDark, 760);
        var job = Panel(ctx.Root, game, "JobGamePanel", "JobGameTitle", T("İş Merkezi", "Business Center"), "BusinessIcon",
            Theme.TealDark, 900);
        StartAndStop(job, game, "JobGamePanel", "JobStartButtonText", T("İşe başla", "Go to work"),
            "JobStopButtonText", T("İşe başlama", "Don't go to work"), 620);
    }

    /// <summary>
    /// Takes the text chooser as a delegate because T is a local function of Build and cannot be
    /// reached from here.
    /// </summary>
    private static void Bank(SceneObject root, GameManager game, Func<string, string, string> t)
    {
        var bank = Panel(root, game, "BankPanel", "BankTitle", t("Banka", "Bank"), "PlazaIcon", Theme.TealDark, 1120);
        // Name goes to the text object and, with "Row" added, to the box around it. Rows are 74
        // high and 90 apart, which leaves a gap of 16.
        var rows = new (string Name, string Text, float Y)[]
        {
            ("LoanLimitText", t("Kredi limiti", "Credit limit"), 560),
            ("DebtPayableText", t("Ödenecek borç", "Debt payable"), 650),
        };
        foreach (var (name, text, y) in rows)
        {
            var row = Ui.Box(bank, name + "Row", Layout.At(80, y, Width - 160, 74), Theme.White, radius: 22,
                border: Theme.CreamDark, borderWidth: 3);
            Ui.Text(row.Owner, name, Layout.Fill(14), text, Theme.BodySize - 4, Theme.Ink, TextAlign.Left);
        }
        // Two equal columns: (940 - 200) / 2 = 370 each, at 80 and 120 + 370 = 490, so 40 lies
        // between them and 80 remains on the right.
        var half = (Width - 200) / 2;
        Ui.Text(bank, "GetLoanText", Layout.At(80, 770, half, 60), t("Kredi çek", "Get loan"), Theme.BodySize, Theme.Ink, bold: true);
        Ui.Text(bank, "PayLoanText", Layout.At(120 + half, 770, half, 60), t("Kredi öde", "Pay loan"), Theme.BodySize, Theme.Ink, bold: true);
        Plate(bank, "GetMaxPlate", "GetMaxText", t("Maksimum", "Maximum"), Layout.At(80, 850, half, 110));
        Plate(bank, "PayMaxPlate", "PayMaxText", t("Maksimum", "Maximum"), Layout.At(120 + half, 850, half, 110));
    }

    /// <summary>A card with a coloured header (the place's picture and the title) and a close control, over a dimming layer.</summary>
    private static SceneObject Panel(SceneObject root, GameManager game, string name, string titleName, string title,
        string picture, Rgba band, float height)
    {
        // A full-screen layer: the place's dialog it opens over waits, dimmed, and takes no tap.
        var layer = Ui.Overlay(root, name, Theme.Dim.WithAlpha(0.35f), shown: true);
        // The card must be a direct child of the layer, since StartAndStop finds the layer again
        // through the card's parent.
        var card = Ui.Card(layer.Owner, name + "Card", Layout.Centered(0, 60, Width, height));
        var c = card.Owner;
        var header = Ui.Box(c, name + "Header", Layout.At(0, 0, Width, 180), band, radius: Theme.Radius);
        header.FillBottom = Darker(band);
        // A strip without rounding over the header's last 30 units squares off its lower corners;
        // its colour is the one the header's fill ends in.
        Ui.Box(c, name + "HeaderFoot", Layout.At(0, 150, Width, 30), Darker(band), radius: 0);
        Ui.Text(c, titleName, Layout.At(60, 30, Width - 240, 120), title, Theme.TitleSize + 4, Theme.White,
            TextAlign.Left, bold: true, minSize: 36);
        // A radius of 150 on a 300 by 300 box makes a circle.
        var badge = Ui.Box(c, name + "Badge", Layout.At((Width - 300) / 2, 210, 300, 300), Theme.CreamDark, radius: 150,
            border: Theme.Sand, borderWidth: 6);
        Ui.Picture(badge.Owner, name + "Picture", Layout.Fill(40), picture);
        Ui.IconButton(c, name + "CloseButton", Layout.At(Width - 124, 42, 96, 96), "IconClose",
            () => game.CloseGamePanel(layer));
        // The overlay was created with shown: true, so this call is what keeps the panel off the
        // screen at the start.
        layer.Hide();
        return c;
    }

    /// <summary>
    /// The text object gets the bare name and the box the name with "Box", so a lookup by the plain
    /// name means the text.
    /// </summary>
    private static void Info(SceneObject card, string name, string text, float top, float height = 150)
    {
        var box = Ui.Box(card, name + "Box", Layout.At(60, top, Width - 120, height), Theme.White, radius: 30,
            border: Theme.CreamDark, borderWidth: 4);
        Ui.Text(box.Owner, name, Layout.Fill(24), text, Theme.BodySize - 2, Theme.Ink, minSize: 26);
    }

    /// <summary>The look of a button whose game comes later: shown, but it takes no tap.</summary>
    private static SceneObject Plate(SceneObject card, string name, string captionName, string caption, Layout layout)
    {
        // The corner radius is capped at half the height, so a plate 110 high never gets more than
        // 55.
        var plate = Ui.Box(card, name, layout, Theme.CreamDark, radius: Math.Min(Theme.Radius, layout.Size.Y / 2),
            border: Theme.Sand, borderWidth: 3);
        Ui.Text(plate.Owner, captionName, Layout.Fill(10), caption, Theme.ButtonTextSize, Theme.InkSoft, bold: true);
        return plate.Owner;
    }

    /// <summary>The start caption on a plate and the stop choice, which leaves the panel.</summary>
    private static void StartAndStop(SceneObject card, GameManager game, string panelName, string startName, string start,
        string stopName, string stop, float top)
    {
        var half = (Width - 200) / 2;
        Plate(card, panelName + "StartPlate", startName, start, Layout.At(80, top, half, 116));
        // Needs a card that came from Panel. A card without a parent would throw here, while the
        // screen is being built, not when the button is pressed.
        var panel = card.Parent!.Get<Panel>()!;
        Ui.Button(card, panelName + "StopButton", Layout.At(120 + half, top, half, 116), stop,
            () => game.CloseGamePanel(panel), ButtonStyle.Secondary, stopName);
    }

    /// <summary>
    /// Scales each colour channel to 85% and keeps the alpha. The cast drops the fraction: 255
    /// gives 216.75 and so 216.
    /// </summary>
    private static Rgba Darker(Rgba c) => new((byte)(c.R * 0.85f), (byte)(c.G * 0.85f), (byte)(c.B * 0.85f), c.A);
}
