/*
 * Checks the notices that the runtime lays over the game, in a HeadlessHost without a window.
 * Startup notices are set on the runtime before Start, later ones are posted with ShowNotice, and
 * the tests read the visible one through Shown. Closing a notice brings up the next in line, so
 * the order of the assertions is the order of the queue.
 */
namespace Kasaba.Tests.Platform;

/// <summary>Notices wait their turn: none hides another before it is read.</summary>
public class NoticeQueueTests
{
    /// <summary>
    /// An empty string stands for no visible notice, whether its object is absent or only inactive.
    /// </summary>
    private static string Shown(HeadlessHost host) =>
        host.FindObject(GameRuntime.NoticeName) is { ActiveInHierarchy: true } ? host.Find<Label>(GameRuntime.NoticeName + "Text").PlainText : "";

    [Theory]
    [InlineData(1, "en", "kaydedilemiyor")]
    [InlineData(0, "tr", "cannot be saved")]
    [InlineData(-1, "tr", "kaydedilemiyor")]
    [InlineData(-1, "en", "cannot be saved")]
    public void TheHostsWordsSpeakTheLanguageTheGameStartsIn(int savedTurkish, string device, string expected)
    {
        // A saved game keeps its language whatever the device's; without one the device decides.
        var store = new MemoryStore();
        // -1 leaves the store empty, so the device's language decides. Otherwise a saved game is
        // copied in with only its LBool replaced: 1 for Turkish, 0 for English.
        if (savedTurkish >= 0)
            foreach (var (key, value) in Kasaba.Tests.Render.SavedGame.FirstDays(day: 3))
                if (value is int n) store.SetInt(key, key == StoreKeys.LBool ? savedTurkish : n); else store.SetString(key, (string)value);
        var host = new HeadlessHost(seed: 1, store, device);
        host.Runtime.StartupNoticeIn = turkish => turkish ? "Oyun kaydedilemiyor." : "The game cannot be saved.";
        host.Start();

        Assert.Contains(expected, Shown(host));
        Assert.Equal(savedTurkish >= 0 ? savedTurkish == 1 : device == "tr", host.Runtime.SpeaksTurkish);
    }

    [Fact]
    public void ANoticePostedWhileAnotherIsShownComesAfterItAndEachIsClosedByItsOwnTap()
    {
        var host = new HeadlessHost(seed: 1);
        host.Runtime.StartupNotice = "The saved game could not be read.";
        host.Start();

        // With the startup notice on screen, these three posts leave two waiting.
        host.Runtime.ShowNotice("The game cannot be saved.");
        host.Runtime.ShowNotice("The game cannot be saved."); // the same word twice is said once
        host.Runtime.ShowNotice("The game is being saved again.");

        Assert.Equal("The saved game could not be read.", Shown(host));
        Assert.True(host.Press(GameRuntime.NoticeName));
        Assert.Equal("The game cannot be saved.", Shown(host));
        // The Back key closes a notice just as a tap on it does.
        Assert.True(host.PressKey(GameKey.Back));
        Assert.Equal("The game is being saved again.", Shown(host));
        Assert.True(host.Press(GameRuntime.NoticeName));
        Assert.Equal("", Shown(host));
        Assert.Contains("NewGameButton", host.PressableButtons());
    }

    [Fact]
    public void ANoticeNotYetReadIsShownAgainOverARebuiltScreen()
    {
        var host = new HeadlessHost(seed: 1);
        host.Start();
        host.Runtime.ShowNotice("The game cannot be saved.");

        host.Runtime.RequestRebuild();
        // Carries out the requested rebuild at once, without running a frame.
        host.Runtime.FlushRebuild();

        Assert.Equal("The game cannot be saved.", Shown(host));
    }

    [Fact]
    public void ASaveSetAsideAndValuesPutRightAreBothRead()
    {
        var store = (MemoryStore)TestGame.OnTheMap().Store;
        // Far above what a start accepts: the value is cut to 1000000000, and the notice about it
        // queues behind the startup notice.
        store.SetInt("Money", int.MaxValue);
        var host = new HeadlessHost(7, store, "en");
        host.Runtime.StartupNotice = "The game cannot be saved.";
        host.Start();

        Assert.Equal("The game cannot be saved.", Shown(host));
        Assert.True(host.Press(GameRuntime.NoticeName));
        Assert.Contains("Money: 2147483647 → 1000000000", Shown(host));
    }
}
