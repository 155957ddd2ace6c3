/*
 * Passes the days up to each monthly report and checks the two things in the profile that follow
 * from it: the salary bar's countdown and the chart of past months. Each report adds a month to
 * the store, where HistoryMonths holds the count and numbered keys such as HistoryMoney1 hold the
 * values, oldest first and twelve at most. The chart is drawn from those keys, so some tests play
 * up to the reports while others write the history into the store and then load it with a new
 * TestGame.
 */
using System.Globalization;
using Kasaba.Core;

namespace Kasaba.Tests.Core;

public class ProfileCountdownAndChartTests
{
    /// <summary>What the salary bar says is left, read from its English text.</summary>
    private static int DaysLeft(TestGame game) =>
        int.Parse(game.Text("SalarySliderText").Split(' ')[0], CultureInfo.InvariantCulture);

    [Fact]
    public void TheSalaryCountdownReachesItsEndOnTheDayEveryReportComesForMoreThanAYear()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        var reports = 0;
        // Day 740 lies between the second year's last report and the third year's first, so the
        // loop goes round once more after the 26th report and then stops.
        while (gm.Day < 2 * 365 + 10)
        {
            game.Press("ProfileButton");
            var left = DaysLeft(game);
            Assert.Equal(30f, gm.SalarySlider.MaxValue);
            // The bar is always 30 long, even for the year's short last block: with 5 days left it
            // stands at 25.
            Assert.Equal(30 - left, gm.SalarySlider.Value);
            game.Press("ProfileCloseButton");
            game.Settle();

            // The days it names pass one by one (as the clock would pass them); the report comes on the last, not before.
            for (var day = 1; day <= left; day++)
            {
                // Kept well, so nobody dies on the way.
                gm.Health = gm.Food = gm.Happiness = 90;
                gm.TimeButton();
                // Whatever a day opens is hidden by hand so that the next can pass. SalaryPanel is
                // left alone, because the check below reads it on each day, both for coming too
                // early and for failing to come.
                gm.MultiMessagePanel.Hide();
                gm.CloseMessagePanel.Hide();
                gm.MessagePanel.Hide();
                gm.Blur.Hide();
                Assert.Equal(day == left, gm.SalaryPanel.IsShown);
            }
            reports++;
            // If the button cannot be pressed, the message lists the buttons that can be and the
            // active objects at the top of the scene.
            Assert.True(game.Host.Press("SalaryCloseButton"), string.Join(",", game.Host.PressableButtons()) + " | " + string.Join(",", game.Host.Scene.Root.Children.Where(c => c.ActiveSelf).Select(c => c.Name)));
            game.Settle();
        }
        // Thirteen reports a year (twelve 30-day blocks and the year's last 5 days) for two years, then the third year's first.
        Assert.Equal(27, reports);
        Assert.Equal(2 * 365 + 31, gm.Day);
    }

    [Fact]
    public void EveryReportAddsAMonthToTheProfilesChartAndOnlyTheLastTwelveAreKept()
    {
        var store = new MemoryStore();
        var game = TestGame.OnTheMap(store: store);
        var gm = game.Gm;

        game.Press("ProfileButton");
        Assert.True(gm.ChartWaitsText.IsShown);
        Assert.Equal(0, gm.ChartMoneyLine.Points.Length);
        game.Press("ProfileCloseButton");
        game.Settle();

        // The report days: every 30th day of the year, and the new year's first.
        var reportDays = Enumerable.Range(1, 12).Select(j => 30 * j).Append(365).Append(365 + 30).ToArray();
        var after = new List<MonthSnapshot>();
        for (var month = 1; month <= 14; month++)
        {
            // Money rises with each month, which puts the lowest at the chart's first point and
            // the highest at its last.
            gm.Money = 1000 * month;
            game.SkipTo(reportDays[month - 1] - 1);
            gm.TimeButton();
            Assert.True(gm.SalaryPanel.IsShown);
            // Noted while the report is open, so these are the values the report itself left.
            after.Add(new MonthSnapshot(gm.Money, gm.Health, gm.Food, gm.Happiness));
            game.Press("SalaryCloseButton");
            game.ClearDialogs();
            game.Settle();
        }

        Assert.Equal(12, store.GetInt("HistoryMonths"));
        // Fourteen reports less the oldest two: kept[0] is month 3, saved under number 1, and
        // kept[11] is month 14, under number 12.
        var kept = after.Skip(2).ToArray();
        for (var i = 0; i < 12; i++)
        {
            Assert.Equal(kept[i].Money, store.GetInt("HistoryMoney" + (i + 1)));
            Assert.Equal(kept[i].Happiness, store.GetInt("HistoryHappiness" + (i + 1)));
        }

        // After a restart the chart draws the same twelve months: money from its lowest to its highest.
        game.Restart();
        game.Press("ContinueGameButton");
        game.Press("ProfileButton");
        // Read again after the restart, so that no check below leans on the manager held from
        // before it.
        gm = game.Gm;
        Assert.False(gm.ChartWaitsText.IsShown);
        var line = gm.ChartMoneyLine.Points.ToArray();
        Assert.Equal(12, line.Length);
        // Y grows downwards, so a point at the full height lies at the bottom and one at 0 at the
        // top.
        var height = gm.ChartMoneyLine.Owner.Size.Y;
        Assert.Equal(height, line[0].Y, 2);   // the lowest money at the bottom
        Assert.Equal(0, line[^1].Y, 2);       // the highest at the top
        Assert.Equal(GameManager.MoneyLabel(kept.Max(m => m.Money)), gm.ChartMoneyTop.Text);
        Assert.Equal(GameManager.MoneyLabel(kept.Min(m => m.Money)), gm.ChartMoneyBottom.Text);
        var health = gm.ChartHealthLine.Points.ToArray();
        // Health is drawn on a fixed scale of 0 to 100, not between its own lowest and highest: 75
        // would lie a quarter of the height from the top.
        Assert.Equal(height * (1 - kept[5].Health / 100f), health[5].Y, 2);
    }

    [Fact]
    public void ANewGameStartsItsChartEmpty()
    {
        var game = TestGame.OnTheMap();
        game.SkipTo(29);
        game.Gm.TimeButton();
        Assert.Equal(1, game.Store.GetInt("HistoryMonths"));

        game.ClearDialogs();
        game.Gm.SalaryPanel.Hide();
        game.Gm.SalaryBlur.Hide();
        game.Settle();
        game.BackToTheMenu().NewGame();

        // The key has to be gone, not merely set to 0.
        Assert.False(game.Store.HasKey("HistoryMonths"));
    }

    [Fact]
    public void ARememberedMonthOutOfRangeIsPutBackWhenTheSaveLoads()
    {
        var store = new MemoryStore();
        TestGame.OnTheMap(store: store);
        // Forty months is cut to the 12 the list can hold and a health of 250 to 100, but money
        // may be negative, so -900 stays.
        store.SetInt("HistoryMonths", 40);
        store.SetInt("HistoryHealth3", 250);
        store.SetInt("HistoryMoney3", -900);

        var loaded = new TestGame(store: store);

        Assert.True(loaded.Gm.ContinueGameButton.Interactable);
        Assert.Equal(12, store.GetInt("HistoryMonths"));
        Assert.Equal(100, store.GetInt("HistoryHealth3"));
        Assert.Equal(-900, store.GetInt("HistoryMoney3"));
    }

    /// <summary>
    /// Both cases crowd the names. Money climbs from 0 to its highest and so ends at the top. With
    /// 60 throughout, the other three lines end at one height; with 100, 0, 50, 100, happiness
    /// meets money at the top edge and health ends on the bottom edge, where a name could leave the
    /// plot.
    /// </summary>
    [Theory]
    [InlineData(60, 60, 60, 60)]
    [InlineData(100, 0, 50, 100)]
    public void EachLineIsNamedAtItsEndWithoutTwoNamesOverlappingAndAnEmptyListSaysSo(int money, int health, int food, int happiness)
    {
        var store = new MemoryStore();
        TestGame.OnTheMap(store: store);
        // Two months under numbers 1 and 2 give each line a start and an end; they must be stored
        // before the TestGame below loads them.
        store.SetInt("HistoryMonths", 2);
        foreach (var (key, first, last) in new[] { ("Money", 0, money * 100), ("Health", 50, health), ("Food", 50, food), ("Happiness", 50, happiness) })
        {
            store.SetInt("History" + key + "1", first);
            store.SetInt("History" + key + "2", last);
        }
        var game = new TestGame(store: store);
        game.Press("ContinueGameButton");
        game.Press("ProfileButton");
        var gm = game.Gm;

        Label[] ends = [gm.ChartMoneyEnd, gm.ChartHealthEnd, gm.ChartFoodEnd, gm.ChartHappinessEnd];
        Assert.Equal(new[] { "Money", "Health", "Food", "Happiness" }, ends.Select(e => e.Text));
        var rects = ends.Select(e => e.Owner.WorldRect).ToArray();
        var plot = game.Host.FindObject("ChartPlot")!.WorldRect;
        for (var i = 0; i < rects.Length; i++)
        {
            Assert.True(ends[i].Owner.ActiveInHierarchy);
            Assert.True(rects[i].Y >= plot.Y - 1 && rects[i].Bottom <= plot.Bottom + 1, $"{ends[i].Text} is outside the plot");
            // Each pair is compared once, and one name must end above where the other begins, with
            // half a unit allowed for rounding.
            for (var j = i + 1; j < rects.Length; j++)
                Assert.True(rects[i].Bottom <= rects[j].Y + 0.5f || rects[j].Bottom <= rects[i].Y + 0.5f, $"{ends[i].Text} overlaps {ends[j].Text}");
        }
        // The plot sits in the middle of its card.
        var card = game.Host.FindObject("ProfileChart")!.WorldRect;
        Assert.Equal(card.X + card.Width / 2, plot.X + plot.Width / 2, 1);
        Assert.Equal("Items\nYou own nothing yet. The shopping center sells what you need.", gm.ProfileSkillList.PlainText.TrimEnd());
    }
}
