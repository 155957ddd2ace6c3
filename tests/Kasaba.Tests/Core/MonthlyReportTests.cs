/*
 * Follows the monthly report from the day that triggers it to the closing of its panel, then the
 * date and work lines of the status display. Most report tests put the calendar one day before a
 * month's start and press the day button; the refresh then books salary and expenses, opens the
 * panel and moves on one more day. `LastMonth` remembers the month already settled, which keeps
 * later refreshes from paying again. Happiness changes by a random step, so its new value is
 * checked as a range and then placed in the expected text.
 */
namespace Kasaba.Tests.Core;

public class MonthlyReportTests
{
    /// <summary>
    /// Both openings end in the dollar sign of the salary line, so the expected texts continue
    /// directly with "50".
    /// </summary>
    private const string Gain = "Today is the beginning of the month and you are feeling happy about your profits.\n\n$";
    private const string Loss = "Today is the beginning of the month and you are feeling unhappy about your loss.\n\n$";

    [Fact]
    public void TheFirstReportOfANewGameComesOnDayThirtyPaysTwentyOnceAndUsesUpADay()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        gm.Day = 29;

        game.Press("TimeButton");

        Assert.True(gm.SalaryPanel.IsShown && gm.SalaryBlur.IsShown);
        Assert.Equal("MaleCha", gm.SalaryCharacter.PictureName);
        // A gain raises happiness by 5 to 24, the same range as a level 1 raise from a value of 70
        // or less.
        Assert.InRange(gm.Happiness, 50 + 5, 50 + 24);
        // 50 salary less 30 expenses is 20, added to the starting 4300.
        Assert.Equal(4320, gm.Money);
        // The press reaches day 30 and the report takes another day, hence 31.
        Assert.Equal(31, gm.Day);
        Assert.Equal(30, gm.Expense);
        Assert.Equal(Gain + "50 <color='#D9C89D'>salary</color> credited.\n$30 <color='#D9C89D'>personal expenses</color> paid.\n"
            + "<color='#928668'>Net: $20</color>\n\n<color='#D9C89D'>Money: $4300 > $4320\nHappiness: %50 > %" + gm.Happiness + "</color>",
            gm.SalaryPanelText.Text);
        Assert.Contains("AlertSound", game.Host.Sound.Played);

        // A refresh while the report is open pays nothing again.
        gm.TimeButton();
        Assert.Equal(4320, gm.Money);
        // Day 30 belongs to thirty-day block 1, now marked as settled.
        Assert.Equal(1, gm.LastMonth);
    }

    [Fact]
    public void ADebtOfAThousandCostsItsInterestAndTurnsTheMonthIntoALoss()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        gm.Debt = 1000;
        gm.Day = 29;

        game.Press("TimeButton");

        // 250 interest, a quarter of the debt, plus 30 personal expenses. Against the salary of 50
        // that leaves -230, and the negative net selects the loss text and lowers happiness
        // instead of raising it.
        Assert.Equal(280, gm.Expense);
        Assert.Equal(4300 - 230, gm.Money);
        Assert.InRange(gm.Happiness, 50 - 19, 50 - 2);
        Assert.Equal(Loss + "50 <color='#D9C89D'>salary</color> credited.\n$250 <color='#D9C89D'>bank interest</color> paid.\n"
            + "$30 <color='#D9C89D'>personal expenses</color> paid.\n<color='#928668'>Net: -$230</color>\n\n<color='#D9C89D'>"
            + "Money: $4300 > $4070\nHappiness: %50 > %" + gm.Happiness + "</color>", gm.SalaryPanelText.Text);
    }

    [Theory]
    [InlineData(3, "\n$0 <color='#D9C89D'>bank interest</color> paid.")]
    [InlineData(1, "\n$0 <color='#D9C89D'>bank interest</color> paid.")]
    public void AnyDebtOfOneDollarOrMoreShowsTheInterestLineEvenAtZero(int debt, string line)
    {
        // Interest is in whole dollars, so a quarter of 3 or of 1 comes to 0. The line depends on
        // there being a debt, not on the interest being above zero.
        var game = TestGame.OnTheMap();
        game.Gm.Debt = debt;
        game.Gm.Day = 29;
        game.Press("TimeButton");
        Assert.Contains(line, game.Gm.SalaryPanelText.Text);
    }

    [Fact]
    public void TheReportReadsTheExpensesFromTheStoreAndTheTurkishLines()
    {
        var game = TestGame.OnTheMap("tr");
        var gm = game.Gm;
        // Written to the store only, not to the manager, so the value can reach the report only if
        // the report loads it.
        game.Store.SetInt("HouseExpense", 100);
        gm.Day = 59;

        game.Press("TimeButton");

        Assert.Equal(100, gm.HouseExpense);
        // 50 - 120 = -70 takes 4300 to 4230. The comparison stops before the new happiness, which
        // is random.
        Assert.StartsWith("Bugün ay başı ve zarar ettiğin için mutsuz hissediyorsun.\n\n$50 <color='#D9C89D'>maaş</color> yatırıldı.\n$120 <color='#D9C89D'>kişisel masraflar</color> ödendi.\n<color='#928668'>Net: -$70</color>\n\n<color='#D9C89D'>Para: $4300 > $4230\nMutluluk: %50 > %",
            gm.SalaryPanelText.Text);
    }

    [Fact]
    public void TheNewYearsReportMovesTheCalendarIntoTheNextYear()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        // Day 364 lies in block 12 (364 / 30) and day 365 in block 0 (365 % 365 / 30). The change
        // of block brings the report, even though the number falls.
        game.SetDay(364);

        game.Press("TimeButton");

        Assert.True(gm.SalaryPanel.IsShown);
        // The report's extra day moves 365 to 366, which reads as January 1 of the next year, with
        // the age already one higher.
        Assert.Equal(366, gm.Day);
        Assert.Equal((19, "January", "2027 January 1"), (gm.Age, gm.DateMonthText, gm.DayText.Text));
    }

    [Fact]
    public void ClosingTheReportLetsTheClockRunAgain()
    {
        var game = new TestGame().NewGame();
        var gm = game.Gm;
        gm.Day = 29;
        game.Host.Frame();
        Assert.True(gm.SalaryPanel.IsShown);
        // Eight seconds would hold two ticks, but the open report keeps the day at 31.
        game.Host.Run(8f);
        Assert.Equal(31, gm.Day);

        game.Press("SalaryCloseButton");

        Assert.False(gm.SalaryPanel.IsShown || gm.SalaryBlur.IsShown);
        Assert.True(gm.BlurExit.IsShown);
        game.Host.Run(0.25f);
        Assert.False(gm.BlurExit.IsShown);
        // With the 0.25 before it, 3.75 seconds have passed since closing: time for one tick, not
        // for two.
        game.Host.Run(3.5f);
        Assert.Equal(32, gm.Day);
    }

    [Theory]
    [InlineData(45, "en", "2026 January 15")]
    [InlineData(45, "tr", "15 Ocak 2026")]
    [InlineData(400, "en", "2027 January 5")]
    [InlineData(420, "en", "2027 January 25")]
    [InlineData(430, "en", "2027 February 5")]
    [InlineData(430, "tr", "5 Şubat 2027")]
    [InlineData(330, "tr", "0 Kasım 2026")]
    [InlineData(364, "en", "2026 December 4")]
    [InlineData(364, "tr", "4 Aralık 2026")]
    public void TheDateFollowsTheThirtyDayBlocksOfTheYear(int day, string language, string date)
    {
        // The day within the year is split into blocks of thirty. Day 430 is 430 % 365 = 65, block
        // 2 with 5 left over, so February 5 of the second year. Day 330 leaves nothing over and is
        // written as day 0 of November, and day 364 falls in block 12 as December 4.
        var game = TestGame.OnTheMap(language);
        game.SetDay(day);
        game.Gm.SkipCheckEvent = true;
        game.Refresh();
        Assert.Equal(date, game.Gm.DayText.Text);
    }

    [Theory]
    [InlineData(0, "en", "Tap the business card you want to do business")]
    [InlineData(-3, "en", "Tap the business card you want to do business")]
    [InlineData(4, "en", "You must wait 4 days to be able to work")]
    [InlineData(4, "tr", "İş yapabilmek için 4 gün beklemelisiniz")]
    [InlineData(0, "tr", "İş yapmak için istediğiniz iş kartına dokunun")]
    public void TheWorkLineTellsWhetherWorkIsAllowed(int jobCounter, string language, string text)
    {
        var game = TestGame.OnTheMap(language);
        // The counter can fall below zero, so -3 must read like 0; only a positive count is shown
        // as days to wait.
        game.Gm.JobCounter = jobCounter;
        game.Refresh();
        Assert.Equal(text, game.Gm.DaysLeftForWorkText.Text);
    }
}
