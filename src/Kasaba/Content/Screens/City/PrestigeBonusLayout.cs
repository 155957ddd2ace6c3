/*
 * Builds the prestige panel once, hidden, and leaves its behaviour to the PrestigeBonus component
 * on the card, whose methods the close and withdraw buttons call. Build derives a grid of three
 * columns and two rows from the size constants, then places the tiles with TierTile and the strips
 * between them with Connector, both from that same grid. Changing Tile, Gap or Line therefore
 * moves tiles and strips together, but the card has to leave room for the result.
 */
using Kasaba.Core;
using Kasaba.Content.Ui;
using Kasaba.City;
using Kasaba.Platform;

namespace Kasaba.Content.Screens.City;

/// <summary>
/// The prestige bonus panel. The six tiers run as a path: 1, 2, 3 from left to right, down from 3
/// to 4, then 4, 5, 6 back from right to left, so each connector joins two neighbouring tiers.
/// </summary>
internal static class PrestigeBonusLayout
{
    private const float CardWidth = 980;
    private const float CardHeight = 1060;
    private const float Tile = 230;
    private const float Gap = 76;
    private const float Line = 26;
    private const float FirstRow = 272;

    public static void Build(ScreenContext ctx)
    {
        var card = Widgets.Card(ctx.Root, "PrestigeBonusProgressionPanel", Layout.Centered(0, 40, CardWidth, CardHeight));
        card.Owner.Add(new Holds(OverlayNames.Blur));
        card.SetShown(false);
        var bonus = card.Owner.Add(new PrestigeBonus());

        var header = Widgets.Box(card.Owner, "PrestigeBonusHeader", Layout.At(18, 18, CardWidth - 36, 150), Theme.Sun, radius: 22);
        var disc = Widgets.Box(header.Owner, "PrestigeBonusIconDisc", Layout.At(20, 15, 120, 120), Theme.Cream, radius: 60, shadow: 4);
        Widgets.Picture(disc.Owner, "PrestigeBonusIcon", Layout.Fill(14), "BonusBalloon");
        Widgets.Text(header.Owner, "PrestigeBonusTitle", Layout.At(160, 10, CardWidth - 36 - 160 - 110, 130),
            CityCaptions.PrestigeBonus, Theme.TitleSize, Theme.White, TextAlign.Left, bold: true);
        // The button juts out of the card, 28 above its top edge and 18 past its right one (888 +
        // 110 = 998 against 980).
        Widgets.IconButton(card.Owner, "PrestigeBonusCloseButton", Layout.At(CardWidth - 92, -28, 110, 110), "IconClose", bonus.CloseButton);
        Widgets.Text(card.Owner, "PrestigeBonusProgressText", Layout.At(40, 180, CardWidth - 80, 70),
            CityCaptions.PrestigeBonusProgression, Theme.BodySize, Theme.InkSoft, bold: true);

        // With these constants the grid is 842 wide, which leaves 69 on each side: the columns
        // start at 69, 375 and 681, and the second row at 578. Once the grid outgrows the card, x0
        // turns negative.
        var gridWidth = 3 * Tile + 2 * Gap;
        var x0 = (CardWidth - gridWidth) / 2;
        float Column(int c) => x0 + c * (Tile + Gap);
        var secondRow = FirstRow + Tile + Gap;

        // Tiers 1-3 on the first row, 4-6 on the second, right to left.
        TierTile(card.Owner, 1, Column(0), FirstRow);
        TierTile(card.Owner, 2, Column(1), FirstRow);
        TierTile(card.Owner, 3, Column(2), FirstRow);
        TierTile(card.Owner, 4, Column(2), secondRow);
        TierTile(card.Owner, 5, Column(1), secondRow);
        TierTile(card.Owner, 6, Column(0), secondRow);

        // Lowers a strip so that its middle meets the tile's middle: 115 - 13 = 102. Each strip
        // starts at a tile's edge and is exactly Gap long, so it touches both neighbours.
        var rowLine = Tile / 2 - Line / 2;
        Connector(card.Owner, "HorizontalLineImage1", Column(0) + Tile, FirstRow + rowLine, Gap, Line);
        Connector(card.Owner, "HorizontalLineImage2", Column(1) + Tile, FirstRow + rowLine, Gap, Line);
        // The one downward strip swaps the two sizes, Line wide and Gap high, and is centred under
        // the third column at x = 783.
        Connector(card.Owner, "VerticalLineImage", Column(2) + Tile / 2 - Line / 2, FirstRow + Tile, Line, Gap);
        Connector(card.Owner, "HorizontalLineImage3", Column(1) + Tile, secondRow + rowLine, Gap, Line);
        Connector(card.Owner, "HorizontalLineImage4", Column(0) + Tile, secondRow + rowLine, Gap, Line);

        Widgets.Button(card.Owner, "BonusButton", Layout.At((CardWidth - 620) / 2, secondRow + Tile + 56, 620, 130), "",
            bonus.WithdrawBonus, ButtonStyle.Primary, captionName: "BonusButtonText", textSize: 44);
    }

    private static void TierTile(SceneObject card, int tier, float x, float y)
    {
        var tile = Widgets.Group(card, "BonusTier" + tier, Layout.At(x, y, Tile, Tile));
        var background = Widgets.Picture(tile, "Bonus" + tier + "Background", Layout.Fill(), "NoBonusBackground");
        background.PreserveAspect = false;
        var badge = Widgets.Box(tile, "BonusTier" + tier + "Number", Layout.At(Tile / 2 - 30, 14, 60, 60), Theme.Cream.WithAlpha(0.85f), radius: 30);
        Widgets.Text(badge.Owner, "BonusTier" + tier + "NumberText", Layout.Fill(2), tier.ToString(System.Globalization.CultureInfo.InvariantCulture),
            30, Theme.Ink, bold: true);
        Widgets.Text(tile, "Bonus" + tier + "Text", Layout.At(10, 80, Tile - 20, 54), "", 34, Theme.Night, bold: true, minSize: 22);
        Widgets.Text(tile, "Bonus" + tier + "PriceText", Layout.At(10, 134, Tile - 20, 76), "", 58, Theme.Night, bold: true, minSize: 30);
    }

    private static void Connector(SceneObject card, string name, float x, float y, float w, float h)
    {
        var line = Widgets.Picture(card, name, Layout.At(x, y, w, h), "NoBonusHorizontalLine");
        // Stretching lets the same picture fill both the flat strips (76 by 26) and the upright
        // one (26 by 76).
        line.PreserveAspect = false;
    }
}
