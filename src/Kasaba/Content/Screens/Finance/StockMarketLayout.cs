using System.Numerics;
using Kasaba.Content.Ui;
using Kasaba.Core;
using Kasaba.Finance;
using Kasaba.Platform;
using Kasaba.Platform.Drawing;
using static Kasaba.Content.Ui.GamePanelParts;

namespace Kasaba.Content.Screens.Finance;

/// <summary>
/// The stock market at the plaza: the countdown to the next prices, and the six stocks on tiles
/// two to a row, each with its price and change, its holding, a chart of its last prices and the
/// four trading buttons.
/// </summary>
internal static class StockMarketLayout
{
    private const float CardHeight = 1480;
    private const float GridTop = 272;
    private const float TileGap = 20;
    private const float SideMargin = 40;
    private const float TileWidth = (Width - 2 * SideMargin - TileGap) / 2;
    // Tall enough for trading buttons a finger finds; the card as tall as the wheels'.
    private const float TileHeight = 376;
    private const float Inset = 14;
    private const float BandHeight = 66;

    public static void Build(ScreenContext ctx)
    {
        var card = Panel(ctx.Root, ctx.Game, "StockMarketPanel", "StockMarketTitle", FinanceCaptions.StockMarket, "PlazaIcon",
            Theme.TealDark, CardHeight);
        var market = card.Parent!.Add(new StockMarket());
        // Six tiles need the room of the place's picture.
        card.FindInChildren("StockMarketPanelBadge")!.SetActive(false);

        // The countdown to the next price tick.
        var clock = Widgets.Box(card, "StockMarketClock", Layout.At((Width - 520) / 2, 196, 520, 60), Theme.Night, radius: 30).Owner;
        Widgets.Text(clock, "StockMarketClockText", Layout.At(24, 4, 330, 52), FinanceCaptions.NewPricesIn, 32, Theme.Cream, TextAlign.Right);
        // The seconds on a dial whose ring runs down to the next prices.
        var dial = Widgets.Box(clock, "StockMarketClockDial", Layout.At(362, 2, 56, 56), Theme.Cream, radius: 28).Owner;
        var ring = dial.AddChild("TimeRing");
        ring.Layout = Layout.Fill(2);
        ring.Add(Shape.Arc(-90, 270, Theme.Sun, 7));
        Widgets.Text(dial, "TimeText", Layout.Fill(), "9", 30, Theme.Night, bold: true);
        Widgets.Text(clock, "StockMarketClockUnit", Layout.At(428, 4, 80, 52), FinanceCaptions.Seconds, 32, Theme.Cream, TextAlign.Left);

        for (var id = 1; id <= StockMarket.StockCount; id++)
        {
            var x = SideMargin + (id - 1) % 2 * (TileWidth + TileGap);
            var y = GridTop + (id - 1) / 2 * (TileHeight + TileGap);
            Tile(card, market, id, x, y);
        }
    }

    private static void Tile(SceneObject card, StockMarket market, int id, float x, float y)
    {
        var listing = StockMarket.Listing(id);
        // The company's colour: its band deepened where white figures would not read on it, its chart line as it is.
        var colour = Rgba.Hex(listing.ColourTag.Substring("<color='".Length, 7));
        var bandColour = colour.ReadableOn(Theme.White, MarkupColours.Readable);
        var n = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var tile = Widgets.Box(card, "Stock" + n + "Tile", Layout.At(x, y, TileWidth, TileHeight), Theme.White, radius: 26, shadow: 6,
            border: Theme.CreamDark, borderWidth: 3).Owner;

        // A band rounded at the top only: a square foot under a rounded box.
        Widgets.Box(tile, "Stock" + n + "BandFoot", Layout.At(0, BandHeight - 26, TileWidth, 26), bandColour, radius: 0);
        var band = Widgets.Box(tile, "Stock" + n + "Band", Layout.At(0, 0, TileWidth, BandHeight), bandColour, radius: 26).Owner;
        Widgets.Text(band, "Stock" + n + "Ticker", Layout.At(20, 4, 150, BandHeight - 8), listing.Ticker, 40, Theme.White,
            TextAlign.Left, bold: true);
        Widgets.Text(band, "Stock" + n + "PriceText", Layout.At(170, 4, TileWidth - 190, BandHeight - 8), "", 44, Theme.White,
            TextAlign.Right, bold: true, minSize: 26);

        // The change since the last price, and what is held.
        Widgets.Picture(tile, "Stock" + n + "StatusIcon", Layout.At(Inset, BandHeight + 14, 44, 44), "Equal");
        Widgets.Text(tile, "Stock" + n + "StatusText", Layout.At(Inset + 52, BandHeight + 8, 160, 56), "", 32, Theme.Ink,
            TextAlign.Left, bold: true, minSize: 22);
        var holding = Widgets.Text(tile, "Stock" + n + "InfoText", Layout.At(220, BandHeight + 4, TileWidth - 220 - Inset, 84), "", 32,
            Theme.Ink, TextAlign.Right, bold: true, minSize: 20);
        holding.LineSpacing = 0.95f;

        // The chart of the last prices.
        var chart = Widgets.Box(tile, "Stock" + n + "Chart", Layout.At(Inset, 156, TileWidth - 2 * Inset, 110), Theme.Cream,
            radius: 16, border: Theme.CreamDark, borderWidth: 2).Owner;
        var plot = Widgets.Group(chart, "Stock" + n + "ChartPlot", Layout.Fill(10));
        var level = plot.AddChild("Stock" + n + "ChartLevel");
        level.Layout = Layout.Fill();
        var levelLine = level.Add(Shape.Polyline(ReadOnlySpan<Vector2>.Empty, Theme.Sand, 2));
        var line = plot.AddChild("Stock" + n + "ChartLine");
        line.Layout = Layout.Fill();
        var priceLine = line.Add(Shape.Polyline(ReadOnlySpan<Vector2>.Empty, colour, 5));
        var dot = plot.AddChild("Stock" + n + "ChartDot");
        dot.Layout = Layout.At(0, 0, 16, 16);
        dot.Add(Shape.Circle(colour, Theme.White, 3));
        dot.SetActive(false);
        _ = new StockChart(market, id, priceLine, levelLine, dot);

        // Buy one, buy as many as the money allows, sell one, sell all.
        var buttonWidth = (TileWidth - 2 * Inset - 3 * 8) / 4;
        var buttons = new (string Name, Caption Caption, Action<int> Operation, ButtonStyle Style)[]
        {
            ("BuyStock", FinanceCaptions.Buy, market.BuyStock, ButtonStyle.Accent),
            ("MaxBuy", FinanceCaptions.BuyMax, market.MaxBuy, ButtonStyle.Accent),
            ("SellStock", FinanceCaptions.Sell, market.SellStock, ButtonStyle.Primary),
            ("MaxSell", FinanceCaptions.SellAll, market.MaxSell, ButtonStyle.Primary),
        };
        for (var i = 0; i < buttons.Length; i++)
        {
            var (name, text, operation, style) = buttons[i];
            Widgets.Button(tile, name + n, Layout.At(Inset + i * (buttonWidth + 8), 280, buttonWidth, 82), text,
                () => operation(id), style, name + n + "Text", textSize: 30);
        }
    }
}
