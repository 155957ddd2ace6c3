/*
 * Builds the job list panel and wires it to GameManager and Jobs; the layout holds no job rules
 * itself. Build checks the catalogue, creates the hidden panel with its scroll area, then calls
 * Card and OfferPanel for each entry. Card creates the Jobs component that the row's controls
 * call, and OfferPanel needs that component for its buy button. Jobs in turn is handed its offer
 * panel, offer text and two of the row's buttons, so the two methods must run in that order.
 */
using Kasaba.Career;
using Kasaba.Content.Catalogues;
using Kasaba.Content.Ui;
using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba.Content.Screens.Career;

/// <summary>
/// The business centre: one card for every job of the catalogue in a scrolling list, and each
/// card's offer panel for a higher chance or pay.
/// </summary>
internal static class BusinessCentreLayout
{
    private const float CardWidth = 980;
    private const float CardHeight = 1560;
    public const float HeaderHeight = 168;
    /// <summary>
    /// 28 below the header (168 + 28), matching the 28 that Build leaves free under the list.
    /// </summary>
    private const float ListTop = 196;
    private const float ListWidth = 920;
    private const float RowHeight = 330;
    private const float RowStride = 350;
    private const float OfferWidth = 800;
    private const float OfferHeight = 660;
    private const float OfferHeaderHeight = 150;

    public static void Build(ScreenContext ctx)
    {
        var cards = JobCatalogue.Entries;
        // Runs before anything is built, because Card uses the numbers in Requires directly as
        // indexes into the game's item list.
        JobCatalogue.EnsureValid(cards, ItemCatalogue.Entries, ItemCatalogue.OwnedCount);
        var game = ctx.Game;

        var panel = Widgets.Card(ctx.Root, "ITShopPanel", Layout.Centered(0, 150, CardWidth, CardHeight));
        panel.Owner.Add(new Holds(OverlayNames.ShopBlur));
        panel.SetShown(false);
        Widgets.Bind(GamePanelParts.Header(panel.Owner, "ITShopPanel", "ITTitle", "BusinessIcon", Theme.TealDark, CardWidth, HeaderHeight),
            CareerCaptions.BusinessCenter);
        GamePanelParts.Close(panel.Owner, "ITShopPanelCloseButton", CardWidth, HeaderHeight, () => game.CloseGamePanel(panel));

        var height = CardHeight - ListTop - 28;
        // The scroll content is one stride per card less the gap after the last one: three cards
        // give 3 * 350 - 20 = 1030. The visible window is 1560 - 196 - 28 = 1336 high.
        var list = Widgets.Scroll(panel.Owner, "JobCards", Layout.At((CardWidth - ListWidth) / 2, ListTop, ListWidth, height),
            cards.Count * RowStride - (RowStride - RowHeight));
        for (var i = 0; i < cards.Count; i++)
        {
            var jobs = Card(list.Owner, game, cards[i], i * RowStride);
            // Set only now because the two refer to each other: the offer's buy button calls this
            // Jobs, and Jobs needs the finished panel. The offer hangs from the root rather than
            // the row, so it does not scroll with the list.
            jobs.IncreasePanel = OfferPanel(ctx, game, jobs, cards[i]);
        }
    }

    /// <summary>One job card: the worker, level word, job name, salary and chance, the work pill and three buttons.</summary>
    private static Jobs Card(SceneObject list, GameManager game, JobEntry entry, float y)
    {
        // The row takes the entry's CardName, which also forms its store keys, so renaming a card
        // changes more than the scene. The labels inside have the same names in each row and must
        // be looked up from the row, not from the list.
        var row = Widgets.Box(list, entry.CardName, Layout.At(0, y, ListWidth, RowHeight), Theme.Ink, radius: 26, shadow: 4);
        var jobs = row.Owner.Add(new Jobs
        {
            AddToMoney = entry.Pay,
            Chance = entry.Chance,
            JobLevel = entry.JobLevel,
            OneTimePurchase = entry.OneTime,
            ItemDescription = entry.Name,
            ItemDescriptionEN = entry.NameEN,
            RequirementStringEN = entry.RequirementEN,
            ItemLevel = entry.ItemLevel,
            OwnedJobBackground = entry.Picture,
        });
        // Catalogue order is kept, since the first requirement is the qualification whose salary
        // the position pays.
        foreach (var number in entry.Requires) jobs.Requirements.Add(game.AllGameItems[number]);

        var c = row.Owner;
        var disc = Widgets.Box(c, "JobPortraitDisc", Layout.At(18, 18, 184, 184), Theme.Cream, radius: 92, border: Theme.Sand,
            borderWidth: 4);
        // Starts with the locked picture; the unlocked name went to Jobs above as
        // OwnedJobBackground.
        Widgets.Picture(disc.Owner, "JobBackground", Layout.Fill(8), entry.LockedPicture);

        const float textX = 226, textWidth = 372;
        Widgets.Text(c, "ItemLevelText", Layout.At(textX, 16, textWidth, 44), "", 32, Theme.Sand, TextAlign.Left, bold: true, minSize: 24);
        Widgets.Text(c, "ItemDescriptionText", Layout.At(textX, 56, textWidth, 70), entry.NameEN, 44, Theme.Cream, TextAlign.Left,
            bold: true, minSize: 28);
        Widgets.Text(c, "MonthlySalaryText", Layout.At(textX, 128, textWidth, 40), "", 32, Palette.Khaki.OnDark, TextAlign.Left, minSize: 24);
        Widgets.Text(c, "ItemSalaryText", Layout.At(textX, 166, textWidth, 40), "", 32, Palette.Khaki.OnDark, TextAlign.Left, minSize: 24);

        var pill = Widgets.Box(c, entry.CardName + "WorkButton", Layout.At(614, 22, 288, 184), Theme.Night, radius: 36, shadow: 4,
            border: Theme.Sand, borderWidth: 3);
        // The pill is a plain box made pressable by this component, which is fetched again below
        // as ExtraJobButton.
        pill.Owner.Add(new Button { OnPress = jobs.ProcessItem });
        var cost = Widgets.Text(pill.Owner, "ItemCostText", Layout.Fill(14), "", 46, Theme.Cream, bold: true, minSize: 22);
        cost.LineSpacing = 1.05f;

        // Three columns of 288 start at 18, 316 and 614, with gaps of 10 and a right margin of 18;
        // the work pill above shares the third column.
        const float buttonY = 228, buttonWidth = 288, buttonHeight = 84;
        Widgets.Button(c, entry.CardName + "UpButton", Layout.At(18, buttonY, buttonWidth, buttonHeight), "", jobs.UpgradeButton,
            ButtonStyle.Secondary, "UpgradeText", 32);
        Widgets.Button(c, entry.CardName + "ChanceButton", Layout.At(316, buttonY, buttonWidth, buttonHeight), CareerCaptions.RaiseChance,
            jobs.UpdateIncreaseChanceText, ButtonStyle.Accent, entry.CardName + "ChanceButtonText", 32);
        Widgets.Button(c, entry.CardName + "PayButton", Layout.At(614, buttonY, buttonWidth, buttonHeight), CareerCaptions.RaisePay,
            jobs.UpdateIncreaseSalaryText, ButtonStyle.Primary, entry.CardName + "PayButtonText", 32);

        jobs.ExtraJobButton = pill.Owner.Get<Button>()!;
        // Found by the name given to the button above; the two strings must stay the same or the
        // lookup finds nothing.
        jobs.UpButton = c.FindInChildren(entry.CardName + "UpButton")!.Get<Button>()!;
        return jobs;
    }

    /// <summary>
    /// The card's offer panel, over everything of the business centre: the offer and its buy
    /// button. It stays open after a purchase; its own close control hides it.
    /// </summary>
    private static Panel OfferPanel(ScreenContext ctx, GameManager game, Jobs jobs, JobEntry entry)
    {
        var layer = Widgets.Overlay(ctx.Root, entry.CardName + "IncreasePanel", shown: true);
        var card = Widgets.Card(layer.Owner, entry.CardName + "IncreaseCard", Layout.Centered(0, 100, OfferWidth, OfferHeight));
        var c = card.Owner;
        Widgets.Bind(GamePanelParts.Header(c, entry.CardName + "Increase", entry.CardName + "IncreaseTitle", entry.Picture, Theme.TealDark,
            OfferWidth, OfferHeaderHeight), new Caption(entry.Name, entry.NameEN));
        GamePanelParts.Close(c, entry.CardName + "IncreaseCloseButton", OfferWidth, OfferHeaderHeight, layer.Hide);

        var box = Widgets.Box(c, entry.CardName + "IncreaseTextBox", Layout.At(50, 180, OfferWidth - 100, 280), Theme.White, radius: 30,
            border: Theme.CreamDark, borderWidth: 4);
        var text = Widgets.Text(box.Owner, "IncreaseText", Layout.Fill(24), "", Theme.BodySize, Theme.Ink, minSize: 28);
        text.LineSpacing = 1.1f;
        // One label and one panel serve both the chance and the pay offer, so Jobs must write the
        // text that fits the button pressed.
        jobs.IncreaseText = text;

        // The press does not say which offer is being bought; Jobs has to know that itself.
        // Nothing here hides the panel afterwards.
        Widgets.Button(c, entry.CardName + "IncreaseButton", Layout.At((OfferWidth - 420) / 2, 496, 420, 120), CareerCaptions.Buy,
            jobs.IncreaseButton, ButtonStyle.Primary, entry.CardName + "IncreaseButtonText");
        // Hidden only once its contents are built, so that the business centre opens without an
        // offer over it.
        layer.Hide();
        return layer;
    }
}
