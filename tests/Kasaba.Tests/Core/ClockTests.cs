/*
 * Drives the day clock through a headless game and checks what a tick changes, what holds the
 * clock back and what it costs per frame. Each test builds its own game, so no state passes
 * between them. Those starting from OnTheMap begin with automatic time off, and days pass only
 * when the test presses a button or switches the clock on.
 */
namespace Kasaba.Tests.Core;

public class ClockTests
{
    /// <summary>
    /// The rows fit a loss of one health on multiples of 5, happiness on multiples of 4 and food on
    /// multiples of 3: 60 hits all three, 61 none, 36 only the last two.
    /// </summary>
    [Theory]
    [InlineData(60, -1, -1, -1)]
    [InlineData(61, 0, 0, 0)]
    [InlineData(25, -1, 0, 0)]
    [InlineData(28, 0, -1, 0)]
    [InlineData(27, 0, 0, -1)]
    [InlineData(36, 0, -1, -1)]
    public void TheTickThatLeavesADayDecaysTheNeedsOfThatDay(int day, int health, int happiness, int food)
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        game.SetDay(day);
        game.Press("AutomaticTimeButton");

        // One frame is enough, because switching automatic time on ticks at once; a longer run
        // could add a second day's losses.
        game.Host.Frame();

        Assert.Equal(day + 1, gm.Day);
        Assert.Equal((70 + health, 50 + happiness, 60 + food), (gm.Health, gm.Happiness, gm.Food));
    }

    [Fact]
    public void TheWorkCooldownKeepsFallingBelowZero()
    {
        var game = TestGame.OnTheMap();
        game.Gm.JobCounter = 2;
        var seen = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            game.Press("TimeButton");
            seen.Add(game.Gm.JobCounter);
        }
        Assert.Equal(new[] { 1, 0, -1, -2 }, seen);
    }

    public static TheoryData<string> BlockingPanels => new()
    {
        "SalaryPanel", "MultiMessagePanel", "CloseMessagePanel", "MessagePanel", "ShopDisplayPanel", "MallShopPanel",
        "HousingPanel", "HelpPanel", "ProfilePanel", "GameOverPanel", "FirstScreen", "NewGameBackgroundPanel", "SecondScreen",
    };

    [Theory]
    [MemberData(nameof(BlockingPanels))]
    public void TheClockStandsStillUnderEveryBlockingPanelButTheSkipDayButtonStillWorks(string panel)
    {
        var game = new TestGame().NewGame();
        var gm = game.Gm;
        game.Host.Frame();
        // The first frame of a new game already ticks, so day 2 is the baseline here.
        Assert.Equal(2, gm.Day);
        // The location dialogs and shops come with their own overlay.
        if (panel is "ShopDisplayPanel" or "MallShopPanel" or "HousingPanel") gm.ShopBlur.Show();
        game.Host.FindObject(panel)!.SetActive(true);

        // Fourteen seconds, long enough for four ticks if the panel failed to hold the clock.
        game.Host.Run(3.5f * 4);

        Assert.Equal(2, gm.Day);
        Assert.Equal("Automatic time off", gm.AutoTimeText.Text);
        gm.TimeButton();
        Assert.Equal(3, gm.Day);
    }

    [Fact]
    public void SwitchingAutomaticTimeOffStopsTheDaysAndOnAgainTicksAtOnceThenEveryThreeAndAHalfSeconds()
    {
        var game = new TestGame().NewGame();
        var gm = game.Gm;
        game.Host.Frame();

        game.Press("AutomaticTimeButton");
        game.Host.Run(10f);
        Assert.Equal(2, gm.Day);
        Assert.Equal("Automatic time off", gm.AutoTimeText.Text);
        Assert.Equal("AutomaticTimeOff", gm.AutomaticTimeButtonImage.PictureName);
        // Switching off must remove the repeating call itself, not merely ignore its ticks.
        Assert.Equal(0, game.Host.Runtime.Scheduler.CountScheduled("RepeatingAdd"));

        game.Press("AutomaticTimeButton");
        game.Host.Frame();
        Assert.Equal(3, gm.Day);
        Assert.Equal("Automatic time on", gm.AutoTimeText.Text);
        Assert.Equal("AutomaticTimeOn", gm.AutomaticTimeButtonImage.PictureName);
        // 3.4 seconds, then 0.2 more, bracket the 3.5-second interval from both sides.
        game.Host.Run(3.4f);
        Assert.Equal(3, gm.Day);
        game.Host.Run(0.2f);
        Assert.Equal(4, gm.Day);

        game.Press("ProfileButton");
        game.Host.Frame();
        Assert.Equal("Automatic time off", gm.AutoTimeText.Text);
        game.Press("ProfileCloseButton");
        game.Host.Frame();
        Assert.Equal("Automatic time on", gm.AutoTimeText.Text);
    }

    [Fact]
    public void AnOpenDialogBringsBackItsOverlayEveryFrameAndTheShopOverlayLeavesWithItsPanels()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        gm.MultiMessagePanel.Show();
        // Both overlays are put in the wrong state on purpose; a single frame must correct them.
        gm.Blur.Hide();
        gm.ShopBlur.Show();

        game.Host.Frame();

        Assert.True(gm.Blur.IsShown);
        Assert.False(gm.ShopBlur.IsShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AQuietCityMapAllocatesNothingFrameAfterFrame(bool keys)
    {
        var game = TestGame.OnTheMap();
        // With the keys in use the focus ring is kept round the focus every frame.
        if (keys) game.Host.PressKey(GameKey.Next);
        // Lets one-time allocations happen before the measurement starts.
        game.Host.Run(1f);

        // Counts this thread's allocations only.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Host.Run(5f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(allocated == 0, allocated + " bytes allocated in 300 quiet frames");
    }
}
