/*
 * Covers what the player is told and the changes that go with it: timed messages, the close
 * buttons, and the methods that change a need or the money and return an "old > new" note. The
 * message tests advance the host's time in steps that end just before and just after a panel
 * should hide. The tests of needs rely on random steps, so they check ranges, or pick start values
 * for which the note is the same whatever is drawn. Notes cap what they show at 100, while the
 * fields themselves go beyond it.
 */
namespace Kasaba.Tests.Core;

public class MessageTests
{
    [Fact]
    public void AMessageHoldsTheClockForItsOneAndAFifteenthSeconds()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        game.Host.Run(0.3f);

        gm.DisplayMessage("Hello");

        Assert.True(gm.MessagePanel.IsShown && gm.Blur.IsShown);
        Assert.Equal("Hello", gm.MessageText.Text);
        Assert.Equal("AlertSound4", game.Host.Sound.Played[^1]);
        // The hide must come between 1.1 and 1.2 seconds after the message.
        game.Host.Run(1.1f);
        Assert.True(gm.MessagePanel.IsShown);
        game.Host.Run(0.1f);
        Assert.False(gm.MessagePanel.IsShown || gm.Blur.IsShown);
        // The overlay does not vanish outright: `BlurExit` takes its place and is gone within
        // another quarter of a second.
        Assert.True(gm.BlurExit.IsShown);
        game.Host.Run(0.25f);
        Assert.False(gm.BlurExit.IsShown);
    }

    [Fact]
    public void ASecondMessageASecondLaterIsHiddenByTheFirstOnesHide()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        gm.DisplayMessage("first");
        game.Host.Run(1f);
        // The first message's hide stays scheduled and is not put off. It comes between 1.1 and
        // 1.2 seconds after the first message, which is less than 0.2 seconds into the second one.
        gm.DisplayMessage("second");

        game.Host.Run(0.1f);
        Assert.True(gm.MessagePanel.IsShown);
        game.Host.Run(0.1f);

        Assert.False(gm.MessagePanel.IsShown);
        // Hiding leaves the text alone, so the label still holds the second message.
        Assert.Equal("second", gm.MessageText.Text);
    }

    [Fact]
    public void APassingNoteLeavesTheClockRunningForItsOneAndFourTenthSeconds()
    {
        var game = new TestGame().NewGame();
        var gm = game.Gm;
        // The first frame takes the running clock to day 2 and starts the 3.5-second period that
        // the sums below count from.
        game.Host.Frame();

        gm.DisplayMiniMessage("note");
        game.Host.Run(1.35f);
        Assert.True(gm.MiniMessagePanel.IsShown);
        Assert.False(gm.Blur.IsShown);
        Assert.Contains("TimeButton", game.Host.PressableButtons());
        game.Host.Run(0.1f);
        Assert.False(gm.MiniMessagePanel.IsShown);
        // 1.35 + 0.1 + 2.1 makes 3.55 seconds since the last tick, so day 3 arrives on time only
        // if the note did not hold the clock.
        game.Host.Run(2.1f);
        Assert.Equal(3, gm.Day);
        Assert.Contains("AlertSound3", game.Host.Sound.Played);
    }

    [Fact]
    public void TheResultPanelsCloseButtonClearsThePlaceFlagsAndKeepsAPlacesOverlay()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        gm.ShopBlur.Show();
        gm.ShopDisplayPanel.Show();
        // Sets the four place flags together, although play may never do so, to show that one
        // close clears them all.
        gm.Gambling = gm.Police = gm.ParkBool = gm.SchoolBool = true;
        gm.CloseDisplayMessage("default", "done", "");

        game.Press("CloseMessageButton");

        Assert.False(gm.CloseMessagePanel.IsShown || gm.Blur.IsShown);
        // The shop dialog lies beneath the result, so its own overlay has to stay when the
        // result's overlay goes.
        Assert.True(gm.ShopBlur.IsShown && gm.ShopDisplayPanel.IsShown);
        Assert.False(gm.Gambling || gm.Police || gm.ParkBool || gm.SchoolBool);
        Assert.True(gm.BlurExit.IsShown);
    }

    [Fact]
    public void TheCloseButtonClosesTheFirstShownOfProfileDialogAndSecondDialogElseTheShops()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        gm.ShopDisplayPanel.Show();
        gm.ShopSecondDisplayPanel.Show();
        gm.ShopBlur.Show();

        // One press closes one layer: the first dialog goes and the second stays open, yet the
        // shop overlay is hidden already.
        gm.CloseButton();
        Assert.False(gm.ShopDisplayPanel.IsShown);
        Assert.True(gm.ShopSecondDisplayPanel.IsShown);
        Assert.False(gm.ShopBlur.IsShown);

        gm.MallShopPanel.Show();
        gm.SchoolShopPanel.Show();
        // The second dialog is still open from before, so this press goes to it and the mall
        // stays. Only the next press, with no dialog left, reaches the shops, and it closes both
        // together.
        gm.CloseButton();
        Assert.True(gm.MallShopPanel.IsShown);
        gm.CloseButton();
        Assert.False(gm.MallShopPanel.IsShown || gm.SchoolShopPanel.IsShown);
    }

    // Each band is drawn many times from one need value; both ends must come up and nothing outside.
    [Theory]
    [InlineData(true, 95, 1, 2, 7)]
    [InlineData(true, 91, 2, 5, 10)]
    [InlineData(true, 90, 1, 2, 19)]
    [InlineData(true, 71, 2, 5, 29)]
    [InlineData(true, 70, 1, 5, 24)]
    [InlineData(true, -40, 2, 10, 39)]
    [InlineData(true, 70, 7, 10, 39)]
    [InlineData(false, 91, 1, 5, 29)]
    [InlineData(false, 150, 2, 10, 39)]
    [InlineData(false, 90, 1, 5, 24)]
    [InlineData(false, 71, 2, 7, 34)]
    [InlineData(false, 31, 2, 5, 29)]
    [InlineData(false, 70, 1, 2, 19)]
    [InlineData(false, 30, 2, 5, 24)]
    [InlineData(false, 30, 1, 2, 14)]
    public void TheStepOfANeedFollowsItsBand(bool raise, int value, int level, int low, int high)
    {
        // The need's current value and the level choose the range of the step. Raising at level 1
        // gives 2 to 7 above 90, but 5 to 24 at 70; the rows at 90 and 91, 70 and 71, and 30 and
        // 31 stand on either side of a band's edge. Level 7 at 70 expects the same range as level
        // 2.
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        var steps = new HashSet<int>();
        for (var i = 0; i < 600; i++)
        {
            // Reset on each pass, since the step depends on the value before it; otherwise food
            // would drift into another band.
            gm.Food = value;
            _ = raise ? gm.AddFoodText(level) : gm.RemoveFoodText(level);
            steps.Add(Math.Abs(gm.Food - value));
            // `FoodIncrease` holds the size of the step without a sign, for lowering as well as
            // raising.
            Assert.Equal(Math.Abs(gm.Food - value), gm.FoodIncrease);
        }
        // `Range` takes a count, hence the + 1: 2 to 7 is six values. The comparison fails on a
        // missing step as well as on one outside the range; the widest range has 30 values,
        // against 600 draws.
        Assert.Equal(Enumerable.Range(low, high - low + 1), steps.Order());
    }

    [Fact]
    public void TheNotesTellTheOldAndTheNewValue()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;

        gm.Happiness = 95;
        var capped = gm.AddHappinessText(1);
        // From 95 a level 1 raise ends between 97 and 102, so the test must allow for both the
        // capped and the plain form.
        Assert.Equal(gm.Happiness >= 100 ? "Happiness: %95 > %100" : "Happiness: %95 > %" + gm.Happiness, capped);
        Assert.Equal(capped, gm.AddText);

        gm.Health = 100;
        Assert.Equal("Health: % 100 > %100", gm.AddHealthText(2));
        // The note says 100, but the field keeps the full step: 100 plus 5 to 10.
        Assert.InRange(gm.Health, 105, 110);

        gm.Food = 10;
        var note = gm.AddFoodText(2);
        Assert.Equal("Food: %10 > %" + gm.Food, note);

        gm.Happiness = 20;
        var lower = gm.RemoveHappinessText(1);
        Assert.Equal("Happiness: %20 > %" + gm.Happiness, lower);
        gm.Health = 5;
        lower = gm.RemoveHealthText(2);
        // Lowering has no floor: the note writes the negative value as it is.
        Assert.Equal("Health: %5 > %" + gm.Health, lower);
        Assert.True(gm.Health < 0);
    }

    [Fact]
    public void TheTurkishNotesUseTheTurkishNames()
    {
        var game = TestGame.OnTheMap("tr");
        var gm = game.Gm;
        // Any level 2 step here is at least 5, so 98 always passes 100 and the note is the same
        // whatever is drawn.
        gm.Health = 98;
        Assert.Equal("Sağlık: % 98 > %100", gm.AddHealthText(2));
        gm.Food = 50;
        var lower = gm.RemoveFoodText(1);
        Assert.Equal("Yemek: %50 > %" + gm.Food, lower);
        gm.Money = 10;
        Assert.Equal("Para: $10 > $60", gm.AddMoneyText(50));
    }

    [Fact]
    public void AMoneyNoteWritesNegativeAmountsWithTheirSign()
    {
        var game = TestGame.OnTheMap();
        game.Gm.Money = 100;
        // The minus sign follows the dollar sign here, unlike the monthly report's net line, which
        // writes "-$230".
        Assert.Equal("Money: $100 > $-100", game.Gm.AddMoneyText(-200));
        Assert.Equal(-100, game.Gm.Money);
    }

    [Theory]
    [InlineData(4300, true, 0)]
    [InlineData(4299, false, 4299)]
    public void BuyingMayEndAtZeroButNotBelow(int money, bool bought, int left)
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        gm.Money = money;

        // The price is passed as a negative amount. With 4300 the purchase leaves 0 and is
        // allowed; with 4299 it is refused, the money stays untouched and a message opens.
        Assert.Equal(bought, gm.BuyItem(-4300));

        Assert.Equal(left, gm.Money);
        Assert.Equal(!bought, gm.MessagePanel.IsShown);
        if (!bought) Assert.Equal("You don't have enough money.", gm.MessageText.Text);
    }

    [Fact]
    public void TheItemEffectsAddWithoutClampOrRefresh()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        gm.AddToHealth(50);
        gm.AddToFood(-90);
        gm.AddToHappiness(60);
        gm.AddToDay(3);
        // From the starting 70, 60, 50 and day 1: 70 + 50 = 120, 60 - 90 = -30, 50 + 60 = 110, 1 +
        // 3 = 4.
        Assert.Equal((120, -30, 110, 4), (gm.Health, gm.Food, gm.Happiness, gm.Day));
        // The label still shows the old health, so a caller must refresh the screen itself after
        // these methods.
        Assert.Equal("HEALTH 70%", gm.HealthText.Text);
    }
}
