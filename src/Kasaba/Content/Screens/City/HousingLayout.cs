/*
 * Builds the home screen as one hidden card, with a House component on it whose methods serve as
 * the handlers of its buttons. Below the header, Build moves a running y down the card and calls
 * Ladder for each of the three tiles, then adds the prestige bar and the two totals. Labels for
 * values start out empty, and the tile pictures start at their "0" image.
 */
using Kasaba.Core;
using Kasaba.Content.Ui;
using Kasaba.City;
using Kasaba.Platform;

namespace Kasaba.Content.Screens.City;

/// <summary>The home screen: house, appearance and vehicle, the prestige bar and the two totals.</summary>
internal static class HousingLayout
{
    /// <summary>
    /// The heights in Build are added up by hand to fit these sizes: the totals end at 1468, which
    /// leaves 32 of the 1500. A taller tile counts three times.
    /// </summary>
    private const float CardWidth = 980;
    private const float CardHeight = 1500;
    private const float TileWidth = 920;
    private const float TileHeight = 320;

    public static void Build(ScreenContext ctx)
    {
        var card = Widgets.Card(ctx.Root, "HousingPanel", Layout.Centered(0, 130, CardWidth, CardHeight));
        card.Owner.Add(new Holds(OverlayNames.ShopBlur));
        card.SetShown(false);
        // Made before any button, since its methods are passed on as the press handlers below.
        var house = card.Owner.Add(new House());

        var header = Widgets.Box(card.Owner, "HousingHeader", Layout.At(18, 18, CardWidth - 36, 140), Theme.Leaf, radius: 22);
        var disc = Widgets.Box(header.Owner, "HousingIconDisc", Layout.At(20, 12, 116, 116), Theme.Cream, radius: 58, shadow: 4);
        Widgets.Picture(disc.Owner, "HousingIcon", Layout.Fill(12), "HomeIcon");
        // The title takes what is left of the header after the 156 before it and 110 kept free on
        // the right for the close button: 678.
        Widgets.Text(header.Owner, "HouseTitle", Layout.At(156, 10, CardWidth - 36 - 156 - 110, 120), CityCaptions.MyHome,
            Theme.TitleSize, Theme.White, TextAlign.Left, bold: true);
        // Hangs over the card's corner, 18 beyond the right edge and 28 above the top, so it
        // belongs to the card and not to the header.
        Widgets.IconButton(card.Owner, "HouseCloseButton", Layout.At(CardWidth - 92, -28, 110, 110), "IconClose", house.CloseButton);

        // The tiles are centred with 30 on each side, and the first starts 20 below the header's
        // end at 158. The three tops come out at 178, 516 and 854.
        float left = (CardWidth - TileWidth) / 2, y = 178;
        // The names are all strings in a row, so two swapped ones still compile and would put a
        // value in the wrong label; keep to the order of Ladder's parameters.
        Ladder(card.Owner, "House", "HouseText", "HouseDescriptionText", "HouseLevelText", "HouseImage",
            "HouseUpgrade", "HouseUpgradeText", house.HouseUpgradeButton, "HouseButton", "SellHouseText", house.SellHouse, left, y);
        y += TileHeight + 18;
        Ladder(card.Owner, "Appearance", "AppearanceText", "AppearanceDescriptionText", "AppearanceLevelText", "AppearanceImage",
            "AppearanceUpgrade", "AppearanceUpgradeText", house.AppearanceUpgradeButton, "AppearanceButton", "SellAppearanceText",
            house.SellAppearance, left, y);
        y += TileHeight + 18;
        Ladder(card.Owner, "Car", "CarText", "CarDescriptionText", "CarLevelText", "CarImage",
            "CarUpgrade", "CarUpgradeText", house.CarUpgradeButton, "CarButton", "SellCarText", house.SellCar, left, y);
        y += TileHeight + 24;

        // Prestige: a caption over a bar.
        var prestige = Widgets.Box(card.Owner, "HousePrestige", Layout.At(left, y, TileWidth, 120), Theme.CreamDark, radius: 26);
        Widgets.Picture(prestige.Owner, "HousePrestigeIcon", Layout.At(20, 16, 88, 88), "Item_1st-place-medal");
        Widgets.Text(prestige.Owner, "PrestigeText", Layout.At(124, 8, 360, 56), "", Theme.BodySize, Theme.Ink, TextAlign.Left, bold: true);
        var bar = Widgets.Bar(prestige.Owner, "PrestigeSlider", Layout.At(124, 70, TileWidth - 124 - 30, 30), Theme.Sun);
        bar.BackColour = new Rgba(90, 70, 50, 50);
        y += 120 + 20;

        // The two totals side by side.
        var half = (TileWidth - 20) / 2;
        var expense = Widgets.Box(card.Owner, "HouseTotalExpense", Layout.At(left, y, half, 130), Theme.Night, radius: 26);
        Widgets.Text(expense.Owner, "TotalExpenseText", Layout.Fill(10), "", Theme.SmallSize, Theme.Cream);
        var wealth = Widgets.Box(card.Owner, "HouseTotalWealth", Layout.At(left + half + 20, y, half, 130), Theme.Night, radius: 26);
        Widgets.Text(wealth.Owner, "TotalWealthText", Layout.Fill(10), "", Theme.SmallSize, Theme.Cream);
    }

    /// <summary>One ladder's tile: the level's picture, its name, step and monthly cost, and the two buttons.</summary>
    private static void Ladder(SceneObject card, string key, string nameLabel, string expenseLabel, string stepLabel, string imageName,
        string upgradeName, string upgradeCaption, Action upgrade, string sellName, string sellCaption, Action sell, float x, float y)
    {
        var tile = Widgets.Box(card, key + "Tile", Layout.At(x, y, TileWidth, TileHeight), Theme.Ink, radius: 30, shadow: 6);
        var disc = Widgets.Box(tile.Owner, key + "PictureDisc", Layout.At(24, 20, 190, 190), Theme.Cream, radius: 95);
        // The picture's name is the key followed by a step number, so each key needs an image such
        // as "House0" to start with.
        Widgets.Picture(disc.Owner, imageName, Layout.Fill(18), key + "0");
        // Centred under the disc: 64 + 55 and 24 + 95 both give 119.
        var step = Widgets.Box(tile.Owner, key + "StepBadge", Layout.At(64, 222, 110, 56), Theme.Sun, radius: 28);
        Widgets.Text(step.Owner, stepLabel, Layout.Fill(4), "", 32, Theme.Night, bold: true);

        // Runs from 240 to 896, where the sell button also ends. Long names may shrink from 46
        // down to 30.
        Widgets.Text(tile.Owner, nameLabel, Layout.At(240, 24, TileWidth - 264, 70), "", 46, Theme.Cream, TextAlign.Left, bold: true, minSize: 30);
        Widgets.Text(tile.Owner, expenseLabel, Layout.At(240, 94, TileWidth - 264, 50), "", Theme.SmallSize, Theme.Sand, TextAlign.Left);

        var upgradeButton = Widgets.Button(tile.Owner, upgradeName, Layout.At(240, 166, 420, 130), "", upgrade, ButtonStyle.Accent,
            captionName: upgradeCaption, textSize: 36);
        // Replaces the fill of the accent style after the button is made; it relies on the
        // button's owner carrying a Panel.
        upgradeButton.Owner.Get<Panel>()!.Fill = Theme.TealDark;
        // Starts 16 after the upgrade button's end at 660 and leaves 24 to the tile's edge.
        Widgets.Button(tile.Owner, sellName, Layout.At(676, 166, 220, 130), "", sell, ButtonStyle.Secondary,
            captionName: sellCaption, textSize: 34);
    }
}
