/*
 * Plays fixed scripts in the desktop program and replays them on a headless twin, checking one
 * against the other. The first test plays one script in three runs, requires equal screenshots,
 * then uses the twin's text files and object rectangles to tell what changed between shots and
 * where. The second times two offscreen runs, one with KASABA_WALL_CLOCK set, and compares each
 * run's saved day and food with a twin's. In both, Passed is reached only once the assertions have
 * held.
 */
using Kasaba.Tests.Desktop;

namespace Kasaba.Tests.Render;

/// <summary>
/// A script gives the same screenshots on every run, however busy the machine: game time passes
/// only in its waits, in whole frame steps. Played headless, the same script reaches the state the
/// screenshots show.
/// </summary>
[Trait(Lane.Category, Lane.Window)]
public class ScriptRunTests
{
    // The first day passes as the clock starts; the next falls 3.5 s later, between the first two shots.
    private static readonly string[] Script =
    [
        "press NewGameButton", "wait 0.3", "type CharacterNameInput Deniz", "press StartGameButton",
        "wait 3.45", "shot before.png",
        "wait 0.1", "shot after.png",
        "press AutomaticTimeButton", "wait 0.2", "shot stopped.png",
        "quit",
    ];

    /// <summary>
    /// Must name the same files as the shot lines of Script; a shot left out here is not compared
    /// between the runs.
    /// </summary>
    private static readonly string[] Shots = ["before.png", "after.png", "stopped.png"];

    [Theory]
    [MemberData(nameof(DesktopRun.WindowSizes), MemberType = typeof(DesktopRun))]
    public void CopiesSideBySideTakeTheSameScreenshotsAndTheHeadlessRunReachesWhatTheyShow(string windowSize)
    {
        // ToArray creates the three runs once. Left lazy, each later enumeration would construct
        // new runs, and the finally block would dispose those instead of the ones that played.
        var runs = Enumerable.Range(0, 3).Select(_ => new DesktopRun(windowSize)).ToArray();
        using var twinShots = new TempFolder("kasaba-script-twin");
        try
        {
            // Returns only when all three runs have ended, so the screenshots can be loaded below.
            Parallel.ForEach(runs, run => run.Script(Script));

            foreach (var shot in Shots)
            {
                var first = Screenshot.Load(runs[0].PathOf(shot));
                foreach (var other in runs.Skip(1))
                    Assert.True(first.SamePixels(Screenshot.Load(other.PathOf(shot))),
                        $"{shot} differs between {runs[0].FolderPath} and {other.FolderPath}");
            }

            var twin = Twins.Started(new MemoryStore());
            // The twin gets the same lines, with each shot redirected into its own folder: "shot
            // before.png" becomes "shot " plus the full path of before.png there.
            var played = twin.RunScript(string.Join('\n',
                Script.Select(l => l.StartsWith("shot ", StringComparison.Ordinal) ? "shot " + twinShots.File(l[5..]) : l)));
            Assert.Empty(played.Warnings);
            // The twin's shot is read as text, from the same name with .txt: before.png is looked
            // up as before.txt.
            string Shown(string shot) => File.ReadAllText(twinShots.File(Path.ChangeExtension(shot, ".txt")));
            Assert.Contains("DayText [818,136 218x62] Label \"2026 January 2\"", Shown("before.png"));
            Assert.Contains("Label \"Automatic time on\"", Shown("before.png"));
            Assert.Contains("Label \"2026 January 3\"", Shown("after.png"));
            Assert.Contains("Label \"Automatic time on\"", Shown("after.png"));
            Assert.Contains("Label \"2026 January 3\"", Shown("stopped.png"));
            Assert.Contains("Label \"Automatic time off\"", Shown("stopped.png"));

            // On the screen, exactly those changes: the date between the first two shots, the clock's switch after.
            var before = Screenshot.Load(runs[0].PathOf("before.png"));
            var after = Screenshot.Load(runs[0].PathOf("after.png"));
            var stopped = Screenshot.Load(runs[0].PathOf("stopped.png"));
            // The twin has played the whole script by now, so both rectangles come from its final
            // state.
            AssertWithin(before.DifferenceFrom(after), twin.FindObject("DayText")!.WorldRect, "the date");
            AssertWithin(after.DifferenceFrom(stopped), twin.FindObject("AutomaticTimeButton")!.WorldRect, "the clock's switch");
            foreach (var run in runs) run.Passed();
        }
        finally
        {
            foreach (var run in runs) run.Dispose();
        }
    }

    [Fact]
    public void OffscreenAScriptsWaitsRunFasterThanTheClockToTheSameDayAndAtTheClocksPaceWhenAsked()
    {
        string[] script = [.. Twins.StartAGame, "wait 60", "quit"];
        using var fast = new DesktopRun();
        using var paced = new DesktopRun();
        paced.Environment["KASABA_WALL_CLOCK"] = "1";
        string[] shortScript = [.. Twins.StartAGame, "wait 3", "quit"];

        var fastTime = System.Diagnostics.Stopwatch.StartNew();
        fast.Script(script);
        fastTime.Stop();
        var pacedTime = System.Diagnostics.Stopwatch.StartNew();
        paced.Script(shortScript);
        pacedTime.Stop();

        // A minute of game time, and even a busy machine starts the window in far less.
        Assert.True(fastTime.Elapsed < TimeSpan.FromSeconds(40), $"a minute of game time took {fastTime.Elapsed} offscreen");
        // The waits add up to 0.3 + 0.5 from StartAGame and 3 more, so 3.8 s; the fast script's
        // add up to 60.8 s.
        Assert.True(pacedTime.Elapsed >= TimeSpan.FromSeconds(3.8), $"3.8 s of waits took {pacedTime.Elapsed} at the clock's pace");
        foreach (var (run, lines) in new[] { (fast, script), (paced, shortScript) })
        {
            var twin = Twins.Started(new MemoryStore());
            // The last line, "quit", is dropped because Twins.Play throws on a command it does not
            // know.
            Twins.Play(twin, lines.SkipLast(1));
            var saved = Kasaba.Desktop.Storage.FileStore.Open(run.DataDirectory);
            Assert.Equal(twin.Store.GetInt(StoreKeys.Day), saved.GetInt(StoreKeys.Day));
            Assert.Equal(twin.Store.GetInt(StoreKeys.Food), saved.GetInt(StoreKeys.Food));
        }
        fast.Passed();
        paced.Passed();
    }

    private static void AssertWithin(RectF? changed, RectF expected, string what)
    {
        // A null rectangle means no difference was found, which fails here before Value is read.
        Assert.True(changed is not null, $"{what} did not change on the screen");
        var c = changed.Value;
        // Each edge may lie up to 1 outside the expected rectangle.
        Assert.True(c.X >= expected.X - 1 && c.Y >= expected.Y - 1 && c.Right <= expected.Right + 1 && c.Bottom <= expected.Bottom + 1,
            $"the screen changed at {c}, beyond {what} at {expected}");
    }
}
