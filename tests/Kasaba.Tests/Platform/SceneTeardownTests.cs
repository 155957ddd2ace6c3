using System.Reflection;

namespace Kasaba.Tests.Platform;

/// <summary>
/// A scene that is torn down (a restart, a rebuild) lets go of the game's static subscriber lists,
/// so that only the live scene's entries hear the refresh.
/// </summary>
public class SceneTeardownTests
{
    [Fact]
    public void RestartsAndRebuildsWithShopsOpenKeepTheListenerCount()
    {
        var host = new HeadlessHost(seed: 3, store: new MemoryStore(), language: "en");
        host.Start();
        var gm = StartNewGame(host);
        OpenShops(gm);
        var listening = Listeners();
        Assert.True(listening.UpdateUI > 0, "the open shops' entries listen to the refresh");

        for (var round = 0; round < 3; round++)
        {
            host.Restart();
            gm = host.Find<GameManager>(GameManager.ObjectName);
            Assert.True(host.Press("ContinueGameButton"));
            OpenShops(gm);
            Assert.Equal(listening, Listeners());

            gm.ContinueGame();
            host.Frame();
            gm = host.Find<GameManager>(GameManager.ObjectName);
            OpenShops(gm);
            Assert.Equal(listening, Listeners());
        }
    }

    [Fact]
    public void ATornDownSceneHearsItsHiddenCallbacks()
    {
        var host = new HeadlessHost(seed: 3, store: new MemoryStore(), language: "en");
        host.Start();
        var gm = StartNewGame(host);
        OpenShops(gm);
        var oldScene = host.Scene;

        gm.ContinueGame();
        host.Frame();

        Assert.NotSame(oldScene, host.Scene);
        Assert.False(oldScene.Root.ActiveInHierarchy);
        Assert.All(oldScene.AllObjects(), o => Assert.False(o.ActiveInHierarchy, o.Name + " is still active"));
    }

    private static GameManager StartNewGame(HeadlessHost host)
    {
        var gm = host.Find<GameManager>(GameManager.ObjectName);
        Assert.True(host.Press("NewGameButton"));
        host.Type("CharacterNameInput", "Deniz");
        Assert.True(host.Press("StartGameButton"));
        host.Run(0.5f);
        return gm;
    }

    /// <summary>The mall, the business centre and the home screen, open at once.</summary>
    private static void OpenShops(GameManager gm)
    {
        gm.ShopBlur.Show();
        gm.MallShopPanel.Show();
        gm.ITShopPanel.Show();
        gm.HousingPanel.Show();
    }

    private static (int UpdateUI, int SetupEvent) Listeners() =>
        (Count(nameof(GameManager.OnSendUpdateUI)), Count(nameof(GameManager.OnSendSetupEvent)));

    // A static event's subscribers are only reachable through its compiler-made field.
    private static int Count(string eventName)
    {
        var field = typeof(GameManager).GetField(eventName, BindingFlags.Static | BindingFlags.NonPublic)
            ?? throw new InvalidOperationException($"GameManager has no field behind {eventName}");
        return (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0;
    }
}
