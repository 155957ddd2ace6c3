/*
 * Checks the stock market from its first opening through price ticks, trades, charts, saving and
 * the sale of the holdings in a bankruptcy. FirstOpening gives a market on which no frame has run,
 * for tests that call UpdateStockMarket themselves; PlazaGame.OpenMarket also runs a frame, which
 * makes the catch-up ticks. A tick takes its current prices from the store, moves them into the
 * previous prices and steps to new ones, so a test sets the starting price of a tick in the store.
 * Trades and the status texts work on the market's own properties instead. AssignRandom holds the
 * draw of the last tick and tells whether a stock jumped on it.
 */
using System.Numerics;
using Kasaba.Finance;
using Kasaba.Platform.Drawing;

namespace Kasaba.Tests.Finance;

public class StockMarketTests
{
    /// <summary>
    /// Both arrays are indexed by stock number minus one. The pairs also give the first changes
    /// shown: stock 1 went from 490 to 500, which is 10 / 490 = +2.04%.
    /// </summary>
    private static readonly int[] StartPrices = { 500, 175, 53, 357, 791, 240 };
    private static readonly int[] StartPreviousPrices = { 490, 180, 50, 350, 800, 200 };

    /// <summary>Opens the market of a new game without letting a frame run: as its first opening set it up.</summary>
    private static (PlazaGame Game, StockMarket Market) FirstOpening(string language = "en")
    {
        var game = new PlazaGame(language);
        // Set before the trip, after which the market finds itself on day 2. No frame is run after
        // the taps, so the catch-up tick is still to come when this returns.
        game.Gm.Day = 1;
        game.Tap("Plaza");
        game.Tap("ShopMSGBut2Button");
        return (game, game.Market);
    }

    [Fact]
    public void The_first_opening_sets_the_market_up_from_its_start_prices_and_the_first_frame_catches_up_a_day()
    {
        var (game, market) = FirstOpening();

        for (var id = 1; id <= 6; id++)
        {
            Assert.Equal(StartPrices[id - 1], market.Price(id));
            Assert.Equal(StartPreviousPrices[id - 1], market.TempPrice(id));
            Assert.Equal(0, market.Amount(id));
            Assert.Equal(StartPrices[id - 1], game.Store.GetInt("Stock" + id));
            Assert.Equal(StartPreviousPrices[id - 1], game.Store.GetInt("Stock" + id + "Temp"));
        }
        Assert.Equal("$500", market.Stock1PriceText.Text);
        Assert.Equal("UpArrow", market.Stock1StatusIcon.PictureName);
        Assert.Equal("<color='#35C9A5'>+2.04%</color>", market.Stock1StatusText.Text);
        Assert.Equal("DownArrow", market.Stock2StatusIcon.PictureName);
        Assert.Equal("<color='#F77F64'>-2.78%</color>", market.Stock2StatusText.Text);
        Assert.Equal("<color='#35C9A5'>+20.00%</color>", market.Stock6StatusText.Text);
        Assert.Equal("<color='#EF8F1A'>0 BIP</color>\n<size='25'>$0</size>", market.Stock1InfoText.Text);
        // A new market's chart already holds two prices, so the first tick makes three.
        Assert.Equal(2, market.HistoryCount(1));

        // The first frame sees day 2 for the first time: one price tick.
        game.Host.Frame();

        Assert.Equal(3, market.HistoryCount(1));
        Assert.Equal(2, market.Today);
        for (var id = 1; id <= 6; id++) Assert.Equal(StartPrices[id - 1], market.TempPrice(id));
    }

    /// <summary>
    /// Stocks have three price bands with their own step ranges, and each is tried at the four
    /// prices around its two limits. A limit belongs to the upper band: stock 1 steps by -20 to 14
    /// at 800 but by -10 to 10 at 799, and by -2 to 3 from 200 down. A limit that is off by one
    /// fails here.
    /// </summary>
    public static TheoryData<int, int, int, int> Bands => new()
    {
        // stock, price before the tick, smallest and largest step
        { 1, 800, -20, 14 }, { 1, 799, -10, 10 }, { 1, 201, -10, 10 }, { 1, 200, -2, 3 },
        { 2, 250, -8, 5 }, { 2, 249, -2, 2 }, { 2, 131, -2, 2 }, { 2, 130, -1, 1 },
        { 3, 100, -10, 10 }, { 3, 99, -4, 4 }, { 3, 31, -4, 4 }, { 3, 30, -1, 2 },
        { 4, 500, -10, 10 }, { 4, 499, -4, 4 }, { 4, 301, -4, 4 }, { 4, 300, -8, 4 },
        { 5, 999, -20, 9 }, { 5, 998, -15, 15 }, { 5, 601, -15, 15 }, { 5, 600, -19, 13 },
        { 6, 300, -6, 3 }, { 6, 299, -5, 5 }, { 6, 201, -5, 5 }, { 6, 200, -1, 1 },
    };

    [Theory]
    [MemberData(nameof(Bands))]
    public void A_ticks_step_covers_exactly_the_range_of_the_band_the_price_is_in(int stock, int price, int min, int max)
    {
        var (game, market) = FirstOpening();
        var seen = new HashSet<int>();

        // 3000 ticks: an end of a 35-value range is missed with a chance below e^-80.
        for (var i = 0; i < 3000; i++)
        {
            // The tick reads its price from the store, so writing it back each time makes every
            // tick start in the same band. Without this the price would wander off into another
            // one.
            game.Store.SetInt("Stock" + stock, price);
            market.UpdateStockMarket();
            Assert.Equal(price, market.TempPrice(stock));
            // A jump is added on top of the ordinary step and would put values outside the band's
            // range into the set, so those ticks are left out.
            if (!StockMarket.Listing(stock).JumpsOn(market.AssignRandom)) seen.Add(market.Price(stock) - price);
        }

        // Compares the whole set, so a step that is missing fails as surely as one too many. For
        // -2 to 3 the expected values are the six from -2 up.
        Assert.Equal(Enumerable.Range(min, max - min + 1), seen.Order());
    }

    [Fact]
    public void A_price_never_falls_below_one()
    {
        var (game, market) = FirstOpening();
        var ends = new HashSet<int>();
        for (var i = 0; i < 600; i++)
        {
            // At 2, stock 1 is in its lowest band with steps of -2 to 3, so the largest fall would
            // reach 0 and has to be cut to 1.
            game.Store.SetInt("Stock1", 2);
            market.UpdateStockMarket();
            if (!StockMarket.Listing(1).JumpsOn(market.AssignRandom)) ends.Add(market.Price(1));
            // Jump ticks are checked here as well, although they are kept out of the set of ends.
            Assert.True(market.Price(1) >= 1);
        }
        // Steps of -2 and -1 both end at 1; the rest climb to 2 … 5.
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, ends.Order());
    }

    [Fact]
    public void The_walk_stays_in_its_bands_and_each_stock_jumps_two_ticks_in_135()
    {
        var (_, market) = FirstOpening();
        // A multiple of 135, which makes the expected number of jumps for each stock a round 27000
        // * 2 / 135 = 400.
        const int ticks = 27000;
        var jumps = new int[7];
        // Gathers the jumpless steps for each stock and band. The band is named by its lower
        // limit, with 0 for the lowest one.
        var stepSums = new Dictionary<(int Stock, int BandFrom), (double Sum, double Squares, int Count)>();
        var bigJumpSeen = new bool[7];

        for (var i = 0; i < ticks; i++)
        {
            // The prices have to be copied before the tick, because the band that rules a step is
            // that of the price before it.
            var before = Enumerable.Range(1, 6).Select(id => market.Price(id)).ToArray();
            market.UpdateStockMarket();
            var jumpers = 0;
            for (var id = 1; id <= 6; id++)
            {
                var listing = StockMarket.Listing(id);
                var was = before[id - 1];
                var now = market.Price(id);
                var (min, max) = listing.StepAt(was);
                Assert.True(now >= 1, $"stock {id} at {now}");
                if (listing.JumpsOn(market.AssignRandom))
                {
                    jumpers++;
                    jumps[id]++;
                    // A jump comes in addition to the band's step, so the two ranges add up, and
                    // the floor of 1 still holds.
                    Assert.InRange(now, Math.Max(1, was + min + listing.Jump.Min), was + max + listing.Jump.Max);
                    // The band's step alone cannot reach this far, so one such rise proves that
                    // the stock's own jump range is really applied.
                    if (now - was > max + listing.Jump.Max / 2) bigJumpSeen[id] = true;
                    continue;
                }
                // Without a jump the step lies in the band of the price before it (or the price sits at 1).
                Assert.InRange(now, Math.Max(1, was + min), was + max);
                if (was + min < 1) continue; // a step cut at 1 says nothing about the band's mean
                // The high limit is tested first, since a price above it is also above the middle
                // one.
                var band = was >= listing.HighBandFrom ? listing.HighBandFrom : was >= listing.MiddleBandFrom ? listing.MiddleBandFrom : 0;
                var step = now - was;
                var s = stepSums.GetValueOrDefault((id, band));
                stepSums[(id, band)] = (s.Sum + step, s.Squares + (double)step * step, s.Count + 1);
            }
            // One draw decides the jumps for all six stocks, so their jump numbers must not
            // overlap.
            Assert.True(jumpers <= 1, "two stocks jumped in one tick");
        }

        // Each stock jumps with probability 2/135; 5 standard deviations either side.
        var p = 2.0 / 135;
        // With 400 jumps expected the deviation is about 19.9, so 301 to 499 jumps pass.
        var sd = Math.Sqrt(ticks * p * (1 - p));
        for (var id = 1; id <= 6; id++)
        {
            Assert.InRange(jumps[id], ticks * p - 5 * sd, ticks * p + 5 * sd);
            Assert.True(bigJumpSeen[id], $"stock {id} never jumped beyond half its jump range");
        }

        // The mean step in every band visited often is the middle of the band's range.
        foreach (var ((id, bandFrom), (sum, _, count)) in stepSums.Where(b => b.Value.Count >= 200))
        {
            var listing = StockMarket.Listing(id);
            // Any price inside a band gives its range. The lowest band has no limit of its own, so
            // the smallest possible price, 1, is used for it.
            var (min, max) = listing.StepAt(bandFrom == 0 ? 1 : bandFrom);
            var width = max - min + 1;
            // Standard deviation of an even draw from width consecutive whole numbers. For -10 to
            // 10 the width is 21, giving the root of 440 / 12, about 6.06, and with 200 steps a
            // tolerance of about 2.1 on the mean.
            var stepSd = Math.Sqrt((width * width - 1) / 12.0);
            var tolerance = 5 * stepSd / Math.Sqrt(count);
            Assert.InRange(sum / count, (min + max) / 2.0 - tolerance, (min + max) / 2.0 + tolerance);
        }
        // Bands with fewer than 200 steps are passed over above, so this keeps the test from
        // succeeding with hardly anything judged.
        Assert.True(stepSums.Count(b => b.Value.Count >= 200) >= 6, "too few bands were visited to judge the walk");
    }

    /// <summary>
    /// MaxBuy takes what the money allows, but no more than fills the holding to 999: with 3000 at
    /// a price of 300 and 997 shares it buys two and leaves 2400. With 999 already held it does
    /// nothing and stays silent, whereas BuyStock names the limit.
    /// </summary>
    public static TheoryData<string, int, int, int, int, int, string> Trades => new()
    {
        // button, money, price, holding, then money and holding after, and the passing note ("" for none)
        { "MaxBuy", 1000, 300, 0, 100, 3, "" },
        { "MaxBuy", 300, 300, 0, 0, 1, "" },
        { "MaxBuy", 299, 300, 0, 299, 0, "You're $1 short." },
        { "MaxBuy", 3000, 300, 997, 2400, 999, "" },
        { "MaxBuy", 3000, 300, 999, 3000, 999, "" },
        { "BuyStock", 300, 300, 0, 0, 1, "" },
        { "BuyStock", 299, 300, 5, 299, 5, "You're $1 short." },
        { "BuyStock", 5000, 300, 999, 5000, 999, "A maximum of 999 can be purchased." },
        { "SellStock", 100, 240, 3, 340, 2, "" },
        { "SellStock", 100, 240, 0, 100, 0, "Insufficient amount." },
        { "MaxSell", 100, 240, 5, 1300, 0, "" },
        { "MaxSell", 100, 240, 0, 100, 0, "Insufficient amount." },
    };

    [Theory]
    [MemberData(nameof(Trades))]
    public void Trading_buys_and_sells_at_the_current_price_up_to_999_shares(string button, int money, int price, int holding,
        int moneyAfter, int holdingAfter, string note)
    {
        var game = new PlazaGame();
        var market = game.OpenMarket();
        // These are set after the opening because its frame ticks the prices. They change only the
        // objects in memory, so the store still has its older values when the button is tapped.
        game.Gm.Money = money;
        market.Stock4Price = price;
        market.Stock4Amount = holding;

        game.Tap(button + "4");

        Assert.Equal(moneyAfter, game.Gm.Money);
        Assert.Equal(holdingAfter, market.Stock4Amount);
        Assert.Equal(note, game.Note);
        // Told from the holding alone, so MaxBuy at 999 shares counts as no trade even though it
        // shows no note.
        var traded = holdingAfter != holding;
        // A trade is saved and refreshed at once; a refusal writes nothing.
        Assert.Equal(traded ? holdingAfter : 0, game.Store.GetInt("Stock4Amount"));
        // 4300 is the balance the store had before the test changed the money in memory. Finding
        // it there shows that a refusal saved nothing.
        Assert.Equal(traded ? moneyAfter : 4300, game.Store.GetInt("Money"));
        if (traded)
            Assert.Equal("<color='#4D7391'>" + holdingAfter + " LEM</color>\n<size='25'>$" + holdingAfter * price + "</size>",
                market.Stock4InfoText.Text);
    }

    [Fact]
    public void Selling_everything_twice_pays_once()
    {
        var game = new PlazaGame();
        var market = game.OpenMarket();
        game.Tap("MaxBuy6");
        // Taken between the purchase and the first sale, so the money expected at the end contains
        // the proceeds exactly once.
        var held = market.Stock6Amount;
        var money = game.Gm.Money;

        game.Tap("MaxSell6");
        game.Tap("MaxSell6");

        Assert.Equal(money + held * market.Stock6Price, game.Gm.Money);
        Assert.Equal(0, market.Stock6Amount);
        Assert.Equal("Insufficient amount.", game.Note);
    }

    [Theory]
    [InlineData("tr", "BuyStock", 999, "En fazla 999 tane alınabilir.")]
    [InlineData("tr", "BuyStock", 0, "$7 eksiğin var.")]
    [InlineData("tr", "SellStock", 0, "Yetersiz miktar.")]
    public void The_refusals_speak_turkish_too(string language, string button, int holding, string note)
    {
        var game = new PlazaGame(language);
        var market = game.OpenMarket();
        // 293 is seven short of the price of 300. The row with 999 shares also lacks the money,
        // yet expects the note about the limit, so the limit has to be checked before the money.
        game.Gm.Money = 293;
        market.Stock2Price = 300;
        market.Stock2Amount = holding;

        game.Tap(button + "2");

        Assert.Equal(note, game.Note);
        Assert.Equal(293, game.Gm.Money);
    }

    [Theory]
    [InlineData("en", 240, 200, "UpArrow", "<color='#35C9A5'>+20.00%</color>")]
    [InlineData("tr", 240, 200, "UpArrow", "<color='#35C9A5'>+20,00%</color>")]
    [InlineData("en", 780, 800, "DownArrow", "<color='#F77F64'>-2.50%</color>")]
    [InlineData("tr", 780, 800, "DownArrow", "<color='#F77F64'>-2,50%</color>")]
    [InlineData("en", 240, 240, "Equal", "<color='#F7931A'>0,00%</color>")]
    [InlineData("tr", 1, 3, "DownArrow", "<color='#F77F64'>-66,67%</color>")]
    public void The_change_since_the_last_price_is_written_in_the_devices_number_format(string language, int price, int previous,
        string arrow, string text)
    {
        var game = new PlazaGame(language);
        var market = game.OpenMarket();
        // Both prices are set in memory and StatusCheck is called directly, because a tick would
        // replace them. From 3 to 1 the change is -2 / 3, rounded to -66.67%.
        market.Stock6Price = price;
        market.TempStock6Price = previous;

        market.StatusCheck();

        Assert.Equal(arrow, market.Stock6StatusIcon.PictureName);
        Assert.Equal(text, market.Stock6StatusText.Text);
        // The stored status has the opposite sign to the text: 240 after 200 gives 100 - 120 = -20
        // while the label shows +20.00%.
        Assert.Equal(100f - price * 100f / previous, market.Stock6Status);
    }

    [Fact]
    public void An_open_market_ticks_every_nine_seconds_and_counts_down_to_it()
    {
        var game = new PlazaGame();
        var market = game.OpenMarket();
        var ticks = market.HistoryCount(1);

        // The times add up to 2.5, 8.9, 9.1, 17.8 and 18.2 seconds. They lie closely on both sides
        // of 9 and 18, so a tick that comes early or late is caught.
        game.Host.Run(2.5f);
        // About 6.5 seconds remain, and the countdown rounds them up.
        Assert.Equal("7", market.TimeText.Text);
        // The ring has run down by 2.5 of its 9 seconds.
        Assert.Equal(-90 + 360 * 6.5f / 9, market.TimeRing.ToDeg, 1);
        game.Host.Run(6.4f);
        Assert.Equal(ticks, market.HistoryCount(1));
        game.Host.Run(0.2f);
        Assert.Equal(ticks + 1, market.HistoryCount(1));
        game.Host.Run(8.7f);
        Assert.Equal(ticks + 1, market.HistoryCount(1));
        game.Host.Run(0.4f);
        Assert.Equal(ticks + 2, market.HistoryCount(1));
    }

    /// <summary>
    /// Up to three days away cost a single tick and four or more cost three. The rows at 3 and 4
    /// mark the edge, and 40 shows that the number stops growing.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 3)]
    [InlineData(40, 3)]
    public void Coming_back_days_later_catches_up_one_tick_or_three_after_four_days(int daysAway, int ticks)
    {
        var game = new PlazaGame();
        var market = game.OpenMarket(day: 2);
        game.CloseMarket();
        // Counted after the close, so that only the ticks made by coming back are measured.
        var before = market.HistoryCount(1);

        game.OpenMarket(day: 2 + daysAway);

        Assert.Equal(before + ticks, market.HistoryCount(1));
        Assert.Equal(2 + daysAway, market.Today);
    }

    [Fact]
    public void Prices_holdings_and_the_chart_survive_a_restart()
    {
        var store = new MemoryStore();
        var game = new PlazaGame(store: store);
        var market = game.OpenMarket();
        game.Tap("BuyStock1");
        game.Tap("MaxBuy3");
        // Just over nine seconds gives one timed tick, so the prices that must survive come from a
        // running market and not only from its opening.
        game.Host.Run(9.1f);
        var prices = Enumerable.Range(1, 6).Select(id => market.Price(id)).ToArray();
        var held = Enumerable.Range(1, 6).Select(id => market.Amount(id)).ToArray();
        var chart = new int[StockMarket.HistoryLength];
        var charted = market.CopyHistory(1, chart);
        var money = game.Gm.Money;
        game.CloseMarket();

        game.Host.Restart();
        game.Tap("ContinueGameButton");
        game.Tap("AutomaticTimeButton");
        game.Gm.Day = 4;
        game.Tap("Plaza");
        game.Tap("ShopMSGBut2Button");
        // The market has to be looked up again, because the variable still refers to the one from
        // before the restart.
        market = game.Market;

        // The opening's tick moved the saved prices into the previous ones.
        Assert.Equal(prices, Enumerable.Range(1, 6).Select(id => market.TempPrice(id)));
        Assert.Equal(held, Enumerable.Range(1, 6).Select(id => market.Amount(id)));
        Assert.Equal(1, held[0]);
        Assert.True(held[2] > 0);
        Assert.Equal(money, game.Gm.Money);
        var after = new int[StockMarket.HistoryLength];
        // The visit is few enough days later to add just one price. The earlier prices keep their
        // places only because the chart is far from its sixty and drops none.
        Assert.Equal(charted + 1, market.CopyHistory(1, after));
        Assert.Equal(chart.Take(charted), after.Take(charted));
        Assert.Equal(market.Price(1), after[charted]);
    }

    [Fact]
    public void The_chart_keeps_the_last_sixty_prices()
    {
        var (_, market) = FirstOpening();
        var prices = new List<int>();
        for (var i = 0; i < 100; i++)
        {
            market.UpdateStockMarket();
            prices.Add(market.Price(5));
        }

        var chart = new int[StockMarket.HistoryLength];
        // Of the hundred ticks the first forty have been pushed out, together with the prices from
        // the opening. What remains must run from oldest to newest.
        Assert.Equal(60, market.CopyHistory(5, chart));
        Assert.Equal(prices.TakeLast(60), chart);
    }

    [Fact]
    public void Each_tile_charts_the_stocks_last_prices_newest_at_the_right()
    {
        var (game, market) = FirstOpening();
        game.Host.Frame();
        var line = game.Host.Find<Shape>("Stock1ChartLine");
        var size = line.Owner.Size;
        // Sixty prices have 59 gaps between them, so the width is divided by one less than the
        // length.
        var step = size.X / (StockMarket.HistoryLength - 1);

        // A young market's three prices sit at the right end.
        Assert.Equal(3, line.Points.Length);
        Assert.Equal(size.X - 2 * step, line.Points[0].X, 3);

        // A steady climb, each tick from ten dollars above the last.
        for (var i = 0; i < 70; i++)
        {
            game.Store.SetInt("Stock1", 500 + 10 * i);
            market.UpdateStockMarket();
        }
        // Seventy ticks are more than the chart holds, so it is full and its line must reach from
        // edge to edge.
        var prices = new int[StockMarket.HistoryLength];
        market.CopyHistory(1, prices);
        var points = line.Points.ToArray();

        Assert.Equal(StockMarket.HistoryLength, points.Length);
        Assert.Equal(0, points[0].X, 3);
        Assert.Equal(size.X, points[^1].X, 3);
        // The highest price at the top of the room left for the line, the lowest at its bottom, the rest in order.
        Assert.Equal(size.Y * 0.12f, points[Array.IndexOf(prices, prices.Max())].Y, 3);
        // Y grows downwards, so the lowest price has the larger Y. The line keeps 12% of the
        // height free at the top and at the bottom.
        Assert.Equal(size.Y * 0.88f, points[Array.IndexOf(prices, prices.Min())].Y, 3);
        // A rise in price has to be a fall in Y, hence the minus sign, and two equal prices must
        // lie at the same height.
        for (var i = 1; i < prices.Length; i++)
            Assert.Equal(Math.Sign(prices[i] - prices[i - 1]), -Math.Sign(points[i].Y - points[i - 1].Y));

        var canvas = new RecordingCanvas();
        line.Draw(canvas);
        var drawn = Assert.Single(canvas.Calls);
        Assert.Equal(DrawOp.Line, drawn.Op);
        Assert.Equal(points, drawn.Points);
        Assert.Equal(Rgba.Hex("#EF8F1A"), drawn.Colour);
        var dot = game.Host.FindObject("Stock1ChartDot")!;
        Assert.True(points[^1].Y < points[0].Y, "a climb is not drawn rising");
        // The dot's place is known in world coordinates and the points are relative to the line's
        // own corner, so that corner is subtracted before comparing.
        Assert.Equal(points[^1].X, dot.WorldRect.CenterX - line.Owner.WorldRect.X, 3);
        Assert.Equal(points[^1].Y, dot.WorldRect.CenterY - line.Owner.WorldRect.Y, 3);
    }

    [Fact]
    public void A_wobble_of_a_few_dollars_stays_small_on_the_chart()
    {
        var (game, market) = FirstOpening();
        // Until the chart's sixty prices hold no jump: every tick from 175 or 178, a step of two at most.
        for (var calm = 0; calm < StockMarket.HistoryLength;)
        {
            // With steps of -2 to 2 from 175 or 178, the prices stay between 173 and 180, a spread
            // of seven dollars at most.
            game.Store.SetInt("Stock2", calm % 2 == 0 ? 175 : 178);
            market.UpdateStockMarket();
            // A jump starts the count again, so the loop ends only after sixty calm ticks in a
            // row, when the last jump has left the chart.
            calm = StockMarket.Listing(2).JumpsOn(market.AssignRandom) ? 0 : calm + 1;
        }
        var line = game.Host.Find<Shape>("Stock2ChartLine");
        // If the chart stretched its own lowest and highest price over the full room, even this
        // small spread would cover 76% of the height and fail.
        var ys = line.Points.ToArray().Select(p => p.Y).ToArray();

        // Prices within a few dollars of 175 keep to the middle half of the chart.
        Assert.True(ys.Max() - ys.Min() < line.Owner.Size.Y / 2, $"the wobble spans {ys.Max() - ys.Min()} of {line.Owner.Size.Y}");
    }

    [Fact]
    public void A_new_game_in_the_same_run_opens_a_market_set_up_afresh()
    {
        var game = new PlazaGame();
        var market = game.OpenMarket();
        game.Tap("MaxBuy2");
        // Lets the prices tick away from their start values. Together with the shares just bought,
        // this gives the new game something that it must not inherit.
        game.Host.Run(30);
        game.CloseMarket();

        game.NewGameInTheSameRun();
        game.Gm.Day = 1;
        game.Tap("Plaza");
        game.Tap("ShopMSGBut2Button");

        for (var id = 1; id <= 6; id++)
        {
            Assert.Equal(StartPrices[id - 1], market.Price(id));
            Assert.Equal(0, market.Amount(id));
        }
        Assert.Equal("<color='#42BA5A'>0 GOC</color>\n<size='25'>$0</size>", market.Stock2InfoText.Text);
        // Checked before a frame runs, so the old chart must have been emptied by the opening
        // itself. The frame that follows then makes the usual first tick.
        Assert.Equal(2, market.HistoryCount(2));
        game.Host.Frame();
        Assert.Equal(3, market.HistoryCount(2));
        Assert.Equal(StartPrices[1], market.TempStock2Price);
    }

    [Fact]
    public void The_bankruptcy_prompt_values_the_holdings_and_its_sale_empties_the_market()
    {
        var game = new PlazaGame();
        var gm = game.Gm;
        var market = game.OpenMarket();
        game.Tap("MaxBuy1");
        game.Tap("BuyStock6");
        // The prompt values shares at the previous price kept in the store, not at the current
        // one. Stock 6 needs no factor because one share is bought. This must be read before the
        // sale empties the holdings.
        var worth = game.Store.GetInt("Stock1Temp") * market.Stock1Amount + game.Store.GetInt("Stock6Temp");
        game.CloseMarket();

        gm.Money = -1200;
        // Setting the money alone does not raise the prompt here; the update notices the debt.
        gm.UpdateUI();
        Assert.True(gm.Bankruptcy);
        // The sale brings 70% of the worth in whole dollars. Eight shares at 500 and one at 240
        // would be worth 4240 and bring 2968.
        Assert.Equal("Sell stock market $" + worth * 70 / 100, gm.MSGBut3.Text);
        game.Tap("MSGBut3Button");
        Assert.Equal(-1200 + worth * 70 / 100, gm.Money);
        game.Tap("CloseMessageButton");
        game.Host.Run(0.3f);

        // The market shows what the sale left, before its next tick.
        game.Game.StepAway();
        game.Gm.Day = 5;
        game.Tap("Plaza");
        game.Tap("ShopMSGBut2Button");
        Assert.Equal(0, market.Stock1Amount);
        Assert.Equal(0, market.Stock6Amount);
        Assert.Equal("<color='#EF8F1A'>0 BIP</color>\n<size='25'>$0</size>", market.Stock1InfoText.Text);
        game.Tap("SellStock1");
        Assert.Equal("Insufficient amount.", game.Note);
    }

    [Fact]
    public void The_language_switch_rewrites_the_market_and_the_bank()
    {
        var game = new PlazaGame();
        // The market is opened once in English first, so the switch has to rewrite texts that were
        // already set and not just choose the language of a first opening.
        game.OpenMarket();
        game.CloseMarket();

        game.Gm.ChangeLanguage();
        game.OpenMarket(day: 4);

        Assert.Equal("Borsa", game.Gm.StockMarketTitle.Text);
        Assert.Equal(new[] { "Al", "Maks", "Sat", "Tümü" },
            new[] { "BuyStock3Text", "MaxBuy3Text", "SellStock3Text", "MaxSell3Text" }.Select(game.Game.Text));
        Assert.Equal("Yeni fiyatlar", game.Game.Text("StockMarketClockText"));
        Assert.Equal("sn", game.Game.Text("StockMarketClockUnit"));
        game.CloseMarket();
        var bank = game.OpenBank(day: 6);
        Assert.Equal("Kredi çek", game.Gm.GetLoanText.Text);
        Assert.Equal("Bankaya borcunuz yoktur", bank.InstallmentText.Text);
    }

    [Fact]
    public void The_days_stand_still_while_the_market_is_open()
    {
        var game = new PlazaGame();
        // PlazaGame starts with the clock off. It is switched on here, so that the open market is
        // what holds the day still.
        game.Tap("AutomaticTimeButton");
        game.OpenMarket();
        var day = game.Gm.Day;

        game.Host.Run(20);

        Assert.Equal(day, game.Gm.Day);
    }

    [Fact]
    public void An_open_market_between_ticks_allocates_nothing_a_frame()
    {
        var game = new PlazaGame();
        var market = game.OpenMarket();
        // Lets the work of the opening and its first tick finish before measuring, as these may
        // allocate.
        game.Host.Run(0.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Calls the market's own frame handler, so that allocations of the host and of other
        // objects stay out of the count. The counter is for this thread only.
        for (var i = 0; i < 300; i++) market.OnFrame(HeadlessHost.FrameSeconds);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
