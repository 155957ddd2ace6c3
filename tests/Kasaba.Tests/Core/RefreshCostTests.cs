/*
 * Measures the bytes allocated by a refresh with nothing new to show, then changes needs, money,
 * language and day to see each label follow.
 */
namespace Kasaba.Tests.Core;

public class RefreshCostTests
{
    [Fact]
    public void ARefreshThatChangesNothingMakesNoGarbageAndTheStatusBarStillFollowsEveryChange()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        gm.Day = 2; // a day without an event, so every refresh does the same work
        // These refreshes get one-time work, such as compiling methods on first use, out of the
        // way before measuring.
        game.Refresh();
        game.Refresh();

        var before = GC.GetAllocatedBytesForCurrentThread();
        gm.UpdateUI();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        gm.Health = 55;
        gm.Money = -40;
        game.Refresh();
        Assert.Equal(("HEALTH 55%", "-$40"), (gm.HealthText.Text, gm.MoneyText.Text));
        gm.L = true;
        game.Refresh();
        Assert.Equal(("SAĞLIK %55", "YAŞ: 18", "MUTLULUK %" + gm.Happiness), (gm.HealthText.Text, gm.AgeText.Text, gm.HappinessText.Text));
        var date = gm.DayText.Text;
        Assert.Equal("Ocak", date.Split(' ')[1]);
        // Ten days after day 2 is still January, so the month and year must stay.
        gm.Day += 10;
        game.Refresh();
        Assert.NotEqual(date, gm.DayText.Text);
        Assert.EndsWith(" Ocak 2026", gm.DayText.Text);
    }
}
