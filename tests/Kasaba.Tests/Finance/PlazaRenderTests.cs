using System.Globalization;
using Kasaba.Tests.Render;

namespace Kasaba.Tests.Finance;

/// <summary>
/// The real window, run offscreen, in both languages: the bank as a saved game reaches it, then
/// after a loan; and the stock market with one holding whose price has been rising and one whose
/// price has been falling. A headless twin playing the same script tells where everything is.
/// </summary>
[Trait(Lane.Category, Lane.Window)]
public class PlazaRenderTests
{
    private static readonly string[] Script =
    [
        "press ContinueGameButton", "wait 0.5",
        "press Plaza", "wait 0.4", "press ShopMSGBut1Button", "wait 0.4", "shot bank.png",
        "press Get1000", "wait 1.6", "shot loan.png",
        "press BankPanelCloseButton", "wait 0.4",
        // The character stands at the plaza: a look at the business centre's jobs, and back.
        "press IT", "wait 0.4", "press ITShopPanelCloseButton", "wait 0.4",
        "press Plaza", "wait 0.4", "press ShopMSGBut2Button", "wait 0.6", "shot market.png",
    ];

    [Theory]
    [InlineData("en")]
    [InlineData("tr")]
    public void The_bank_before_and_after_a_loan_and_a_market_with_a_rise_and_a_fall_are_drawn(string language)
    {
        using var run = new DesktopRun();
        var save = SavedGame.FirstDays(day: 3);
        save["LBool"] = language == "tr" ? 1 : 0;
        foreach (var (key, value) in MarketWithARiseAndAFall()) save[key] = value;
        var twinSave = run.Save(save);
        run.Script([.. Script, "quit"]);
        Assert.False(run.Output.Contains("kasaba: script line"), "the script did not run as written:\n" + run.Output);

        var twin = Twins.Started(twinSave);
        var checkedShots = new List<string>();
        Twins.Play(twin, Script, name =>
        {
            var shot = Screenshot.Load(run.PathOf(name));
            if (name == "market.png") AssertMarketDrawn(shot, twin, language);
            else AssertBankDrawn(shot, twin, language, afterLoan: name == "loan.png");
            checkedShots.Add(name);
        });
        Assert.Equal(new[] { "bank.png", "loan.png", "market.png" }, checkedShots);
        run.Passed();
    }

    /// <summary>
    /// Ten shares of stock 1 after forty ticks of rising, twelve of stock 4 after forty of falling;
    /// the rest as a new market has them.
    /// </summary>
    private static Dictionary<string, object> MarketWithARiseAndAFall()
    {
        int[] prices = [500, 175, 53, 357, 791, 240];
        int[] previous = [490, 180, 50, 350, 800, 200];
        prices[0] = 560;
        previous[0] = 552;
        prices[3] = 380;
        previous[3] = 386;
        var entries = new Dictionary<string, object>();
        for (var n = 1; n <= 6; n++)
        {
            entries["Stock" + n] = prices[n - 1];
            entries["Stock" + n + "Temp"] = previous[n - 1];
            entries["Stock" + n + "Amount"] = n switch { 1 => 10, 4 => 12, _ => 0 };
        }
        entries["Stock1History"] = History(i => 420 + i * 35 / 10 + (i % 3 == 0 ? -6 : 0));
        entries["Stock4History"] = History(i => 480 - i * 25 / 10 + (i % 4 == 1 ? 5 : 0));
        return entries;
    }

    private static string History(Func<int, int> price) =>
        string.Join(',', Enumerable.Range(0, 40).Select(i => price(i).ToString(CultureInfo.InvariantCulture)));

    private static void AssertBankDrawn(Screenshot shot, HeadlessHost twin, string language, bool afterLoan)
    {
        var bank = twin.Find<Kasaba.Finance.Bank>("BankPanel");
        Assert.True(bank.BankPanel.IsShown, "the bank is not open");
        Assert.Equal(afterLoan ? "$1200" : "$0", bank.DebtText.Text);
        Assert.Equal(afterLoan ? "$0" : "$1000", bank.MaximumLoanText.Text);
        Assert.Equal(language == "tr" ? "Banka" : "Bank", twin.Find<Label>("BankTitle").Text);
        foreach (var label in new[] { "BankTitle", "LoanLimitText", "DebtPayableText", "MaximumLoanText", "DebtText", "InstallmentText",
                     "GetLoanText", "PayLoanText" })
            RenderAssert.TextDrawn(shot, twin, label);
        RenderAssert.PictureDrawn(shot, twin, "BankPanelPicture");
        foreach (var amount in new[] { 100, 500, 1000, 5000, 10000 })
        {
            var get = twin.FindObject("Get" + amount)!;
            RenderAssert.TextDrawn(shot, get.FindInChildren("Get" + amount + "Text")!, disabled: !get.Get<Button>()!.Interactable);
            var pay = twin.FindObject("Pay" + amount)!;
            RenderAssert.TextDrawn(shot, pay.FindInChildren("Pay" + amount + "Text")!, disabled: !pay.Get<Button>()!.Interactable);
        }
        Assert.Equal(afterLoan, twin.Find<Button>("Pay1000").Interactable);
        Assert.Equal(!afterLoan, twin.Find<Button>("Get1000").Interactable);
    }

    private static void AssertMarketDrawn(Screenshot shot, HeadlessHost twin, string language)
    {
        var market = twin.Find<Kasaba.Finance.StockMarket>("StockMarketPanel");
        Assert.True(market.StockMarketPanel.IsShown, "the market is not open");
        Assert.Equal(10, market.Stock1Amount);
        Assert.Equal(12, market.Stock4Amount);
        // Forty rising prices and forty falling ones, and the opening's ticks after them: one as the
        // market starts, three to catch up from day 0 to the day of the visit.
        var chart = new int[Kasaba.Finance.StockMarket.HistoryLength];
        var count = market.CopyHistory(1, chart);
        Assert.Equal(44, count);
        Assert.True(chart[count - 1] > chart[0] + 100, "stock 1 did not rise");
        count = market.CopyHistory(4, chart);
        Assert.True(chart[count - 1] < chart[0] - 60, "stock 4 did not fall");

        // Each chart's line in its stock's colour.
        for (var n = 1; n <= 6; n++)
        {
            var colour = Rgba.Hex(Kasaba.Finance.StockMarket.Listing(n).ColourTag.Substring("<color='".Length, 7));
            var plot = twin.FindObject("Stock" + n + "ChartPlot")!.WorldRect;
            var ink = shot.CountMatching(plot, new HashSet<Rgba> { colour }, RenderAssert.ColourTolerance);
            Assert.True(ink >= 60, $"no chart line drawn for stock {n} ({plot}): {ink} pixels of its colour");
        }
        RenderAssert.TextDrawn(shot, twin, "StockMarketTitle");
        RenderAssert.TextDrawn(shot, twin, "StockMarketClockText");
        RenderAssert.TextDrawn(shot, twin, "TimeText");
        Assert.Equal(language == "tr" ? "Sat" : "Sell", twin.Find<Label>("SellStock1Text").Text);
        for (var n = 1; n <= 6; n++)
        {
            foreach (var label in new[] { "PriceText", "StatusText", "InfoText" })
                RenderAssert.TextDrawn(shot, twin, "Stock" + n + label);
            RenderAssert.PictureDrawn(shot, twin, "Stock" + n + "StatusIcon");
            foreach (var button in new[] { "BuyStock", "MaxBuy", "SellStock", "MaxSell" })
                RenderAssert.TextDrawn(shot, twin, button + n + "Text");
        }
    }
}
