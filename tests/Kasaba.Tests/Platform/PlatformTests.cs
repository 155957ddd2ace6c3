/*
 * Exercises the services that screens are built on: activation, delayed and repeating calls,
 * routines, taps, scrolling, the key store, text input, random numbers and the startup notice.
 * Each test builds what it needs afresh, so no state passes between them. Where time matters, the
 * test advances it with Frame and then compares the whole log of a ProbeBehaviour, or a list of
 * its own, which checks the order of events as well as their number.
 */
namespace Kasaba.Tests.Platform;

public class PlatformTests
{
    [Fact]
    public void LifeCycleFollowsActivation()
    {
        var runtime = SceneFixture.Runtime();
        var panel = runtime.Scene.Root.AddChild("Panel");
        // Switched off before the probe is added, so the probe starts out under an inactive parent
        // and must not wake.
        panel.SetActive(false);
        var probe = panel.AddChild("Probe").Add(new ProbeBehaviour { StepsEveryFrame = true });

        runtime.Frame(0.1f);
        Assert.Empty(probe.Log); // inactive: not woken, no frame step

        panel.SetActive(true);
        runtime.Frame(0.1f);
        panel.SetActive(false);
        panel.SetActive(true);
        // "first" appears once although the panel is shown twice; only "shown" and "hidden"
        // repeat.
        Assert.Equal(new[] { "first", "shown", "frame", "hidden", "shown" }, probe.Log);
    }

    [Fact]
    public void DelayedCallsRunInTimeOrderAndEachKeepsItsOwnTime()
    {
        var runtime = SceneFixture.Runtime();
        var probe = runtime.Scene.Root.AddChild("Probe").Add(new ProbeBehaviour());
        // Due at 1.15. The second call is made when the clock reads 1, so it is due at 2.15, and
        // the twenty short frames carry the clock to 3, past both.
        probe.PingAfter(1.15f);
        runtime.Frame(1f);
        probe.PingAfter(1.15f); // a second display one second later does not cancel the first hide
        for (var i = 0; i < 20; i++) runtime.Frame(0.1f);
        // The frames end at 1.1 and 1.2, yet the log says 1.15: while a delayed call runs, the
        // scheduler's Now is the time the call was due, not the end of the frame.
        Assert.Equal(new[] { "ping@1.15", "ping@2.15" }, probe.Log);
    }

    [Fact]
    public void RepeatingCallsStartAtOnceAndCancelByName()
    {
        var runtime = SceneFixture.Runtime();
        var probe = runtime.Scene.Root.AddChild("Probe").Add(new ProbeBehaviour());
        probe.TickEvery(3.5f);
        runtime.Frame(0.01f);
        Assert.Single(probe.Log);
        // One long frame takes the clock to 7.01 and must run both calls that fell due in it, not
        // just one.
        runtime.Frame(7f);
        Assert.Equal(3, probe.Log.Count); // at 0, 3.5 and 7
        Assert.True(probe.Ticking);
        probe.StopTicks();
        runtime.Frame(10f);
        Assert.Equal(3, probe.Log.Count);
        Assert.False(probe.Ticking);
    }

    [Fact]
    public void RoutinesWaitSecondsAndFrames()
    {
        var runtime = SceneFixture.Runtime();
        var probe = runtime.Scene.Root.AddChild("Probe").Add(new ProbeBehaviour());
        var log = new List<string>();
        probe.StartCounting(log);
        // The routine runs to its first wait inside StartRoutine, before any frame.
        Assert.Equal(new[] { "a" }, log);
        runtime.Frame(0.5f);
        Assert.Equal(new[] { "a" }, log);
        runtime.Frame(0.5f);
        Assert.Equal(new[] { "a", "b" }, log);
        // Waiting for the end of the frame holds "c" back until the next Frame call; it is not
        // logged in the frame that logged "b".
        runtime.Frame(0.016f);
        Assert.Equal(new[] { "a", "b", "c" }, log);
    }

    [Fact]
    public void ATapGoesToTheTopmostButtonAndCoveredButtonsCannotBePressed()
    {
        var runtime = SceneFixture.Runtime();
        var pressed = new List<string>();
        var under = SceneFixture.Button(runtime.Scene.Root, "Under", 0, 0, 200, 200, () => pressed.Add("under"));
        // Added after the button and filling the root, so it lies on top. Press obeys the same
        // covering rule as a tap at a point: it returns false and the button's action does not
        // run.
        var cover = runtime.Scene.Root.AddChild("Cover");
        cover.Layout = Layout.Fill();
        cover.Add(new Panel { BlocksTaps = true });

        Assert.False(runtime.Press(under));
        runtime.Tap(100, 100);
        Assert.Empty(pressed);

        cover.SetActive(false);
        Assert.True(runtime.Press(under));
        under.Interactable = false;
        Assert.False(runtime.Press(under));
        Assert.Equal(new[] { "under" }, pressed);

        // A label inside a button does not steal the tap from it.
        under.Interactable = true;
        // The caption is the topmost thing at the tapped point, but it is only a label, so the
        // button beneath it gets the tap.
        var caption = under.Owner.AddChild("Caption");
        caption.Layout = Layout.Fill();
        caption.Add(new Label { Text = "Go" });
        runtime.Tap(50, 50);
        Assert.Equal(new[] { "under", "under" }, pressed);
    }

    [Fact]
    public void ClippedContentIsOnlyPressableWhenScrolledIntoView()
    {
        var runtime = SceneFixture.Runtime();
        var list = runtime.Scene.Root.AddChild("List");
        list.Layout = Layout.At(0, 0, 500, 300);
        list.ClipChildren = true;
        var scroll = list.Add(new ScrollView { Step = 100 });
        scroll.ContentHeight = 1000;
        // Lies at 800 to 900 in a window 300 high. Six scroll steps of 100 bring it to 200 to 300,
        // just inside.
        var far = SceneFixture.Button(list, "Far", 0, 800, 500, 100, () => { });

        Assert.False(runtime.CanPress(far));
        runtime.ScrollAt(250, 150, 0, 6);
        Assert.True(runtime.CanPress(far));
        runtime.ScrollAt(250, 150, 0, 50); // stops at the end of the content
        // The limit is the content height less the window height: 1000 - 300 = 700.
        Assert.Equal(700, scroll.ScrollY);
    }

    [Fact]
    public void MemoryStoreReadsAbsentKeysAsZeroAndEmpty()
    {
        var store = new MemoryStore();
        Assert.Equal(0, store.GetInt("Health"));
        Assert.Equal("", store.GetString("Name"));
        // The same key is written first as text and then as a number, so the later number has to
        // replace the text.
        store.SetString("Health", "x");
        Assert.Equal(0, store.GetInt("Health")); // a text is not a number
        store.SetInt("Health", 70);
        Assert.True(store.HasKey("Health"));
        store.DeleteAll();
        Assert.Empty(store.Keys);
    }

    [Fact]
    public void InputFieldKeepsToItsLimitAndDropsCharactersBeyondTheBasicPlane()
    {
        var runtime = SceneFixture.Runtime();
        var field = runtime.Scene.Root.AddChild("Name").Add(new InputField { CharacterLimit = 10 });
        field.TypeCharacters("Ayşe😀 Yılmaz Demir");
        // The emoji is dropped before counting and uses up none of the limit: "Ayşe", the space
        // and "Yılma" make exactly ten characters.
        Assert.Equal("Ayşe Yılma", field.Text);
        field.Backspace();
        Assert.Equal("Ayşe Yılm", field.Text);
    }

    [Fact]
    public void RandomRangesIncludeBothEnds()
    {
        var random = new SeededRandom(3);
        var seen = new HashSet<int>();
        // The upper bound is included, unlike in System.Random.Next. The fixed seed makes the 400
        // draws the same on each run, so the test cannot fail by chance.
        for (var i = 0; i < 400; i++) seen.Add(random.Range(1, 4));
        Assert.Equal(new[] { 1, 2, 3, 4 }, seen.OrderBy(x => x));
        Assert.Equal(new SeededRandom(9).Range(0, 1000), new SeededRandom(9).Range(0, 1000));
    }

    [Fact]
    public void AStartupNoticeCoversTheScreensUntilTapped()
    {
        var host = new HeadlessHost(seed: 1);
        // Set before Start, so the notice is already there when the screens first appear. The
        // angle brackets must come through as text, not be taken for a tag.
        host.Runtime.StartupNotice = "The saved game could not be read. <kept>";
        host.Start();
        var notice = host.FindObject(GameRuntime.NoticeName)!;
        Assert.True(notice.ActiveInHierarchy);
        Assert.Equal("The saved game could not be read. <kept>", host.Find<Label>(GameRuntime.NoticeName + "Text").PlainText);
        // The notice is the only button that can be pressed, which shows that it covers all the
        // others.
        Assert.Equal(new[] { GameRuntime.NoticeName }, host.PressableButtons());

        Assert.True(host.Press(GameRuntime.NoticeName));
        Assert.False(notice.ActiveInHierarchy);
        Assert.Contains("NewGameButton", host.PressableButtons());
        host.Runtime.RequestRebuild(); // the game's fresh start builds the screens again
        host.Runtime.FlushRebuild();
        Assert.Null(host.FindObject(GameRuntime.NoticeName)); // said once
    }
}
