/*
 * Runs the game through DesktopRun and judges it from outside: by its exit code, its output, the
 * files it leaves and its screenshots. A test that needs a save, an environment variable or a
 * script sets it up before the run that reads it. Passed is called last in each test, so a failed
 * assertion ends the test before reaching it.
 */
using Kasaba.Desktop.Services;
using Kasaba.Desktop.Storage;
using Kasaba.Tests.Render;

namespace Kasaba.Tests.Desktop;

/// <summary>
/// What a released game does for the player who meets a fault: the version it says, the crash report
/// and the exit it leaves, the replay it keeps, and a link that cannot be opened told on the screen.
/// </summary>
[Trait(Lane.Category, Lane.Window)]
public class ReleaseHostTests
{
    [Fact]
    public void TheVersionOptionSaysTheProjectsVersion()
    {
        using var run = new DesktopRun();

        Assert.Equal(0, run.Run("--version"));

        // Checked on its own first, since a malformed version would still match itself in the next
        // line. The pattern is bound at the start only, so a suffix as in 1.2.3-beta passes.
        Assert.Matches(@"^\d+\.\d+\.\d+", AppVersion.Text);
        Assert.Equal($"Kasaba {AppVersion.Text}", run.Output.Trim());
        run.Passed();
    }

    [Fact]
    public void AnUnexpectedErrorWritesTheSaveACrashReportWithItsReplayAndExitsNonZero()
    {
        using var run = new DesktopRun();
        run.Save(new Dictionary<string, object> { ["Health"] = 70, ["Money"] = 4321, ["Name"] = "Ayşe" });
        // Makes the game throw an InvalidOperationException from its Update, as the report's text
        // shows below.
        run.Environment["KASABA_TEST_CRASH"] = "1";
        run.Environment["KASABA_NO_MESSAGE_BOX"] = "1";

        var exit = run.Run("--offscreen", "--data-dir", run.DataDirectory, "--seed", "5", "--lang", "en");

        Assert.Equal(CrashReport.ExitCode, exit);
        // The search pattern also finds the replay, which ends in .replay.txt, so the filter
        // leaves it out and exactly one report must remain.
        var report = Assert.Single(Directory.GetFiles(run.DataDirectory, "crash-*.txt"), f => !f.EndsWith(".replay.txt", StringComparison.Ordinal));
        Assert.Contains(report, run.StandardError);
        var text = File.ReadAllText(report);
        Assert.StartsWith($"Kasaba {AppVersion.Text} stopped on an unexpected error", text);
        Assert.Contains("System: ", text);
        Assert.Contains("The game was saved after the error.", text);
        Assert.Contains("System.InvalidOperationException: KASABA_TEST_CRASH is set", text);
        Assert.Contains("at Kasaba.Desktop.KasabaGame.Update", text);
        Assert.Contains("kasaba: the game stopped on an unexpected error", text); // the log's last lines
        Assert.Contains("--seed 5 --lang en --script", text);
        // The replay starts from the save as it was, kept beside the report.
        var replay = Path.ChangeExtension(report, ".replay.txt");
        // ChangeExtension turns crash-1.txt into crash-1.replay.txt, the name DataFolderFor needs
        // to find the kept save. The 4321 saved above is expected both there and in the live save.
        Assert.Equal(4321, FileStore.Open(SessionReplay.DataFolderFor(replay)).GetInt("Money"));
        Assert.Equal(4321, FileStore.Open(run.DataDirectory).GetInt("Money"));
        Assert.Contains("InvalidOperationException", File.ReadAllText(Path.Combine(run.DataDirectory, GameLog.FileName)));
        run.Passed();
    }

    [Fact]
    public void ARecordedSessionReplayedFromACopyOfItsStartingSaveShowsTheSameScreen()
    {
        using var played = new DesktopRun();
        played.Save(new Dictionary<string, object> { ["Health"] = 80, ["Money"] = 900, ["Name"] = "Deniz" });
        var script = played.PathOf("session.txt");
        File.WriteAllLines(script,
        [
            // Days pass and the save moves on: only the copy of the save it started from replays the same screens.
            "press ContinueGameButton", "wait 7.9",
            "click 540 1100", "wait 0.5", "key escape", "scroll 540 1000 -2", "wait 1.25", "shot played.png", "quit",
        ]);
        var record = played.PathOf("record.txt");
        Assert.Equal(0, played.Run("--offscreen", "--data-dir", played.DataDirectory, "--seed", "77", "--lang", "tr",
            "--script", script, "--record", record));

        using var replayed = new DesktopRun();
        var copy = replayed.DataDirectory;
        // The replay must start from the save kept with the recording, because the played run has
        // since changed its own; true lets a copy replace a file of the same name.
        foreach (var file in Directory.GetFiles(SessionReplay.DataFolderFor(record))) File.Copy(file, Path.Combine(copy, Path.GetFileName(file)), true);
        var replay = replayed.PathOf("replay.txt");
        // The recorded input gets a shot and a quit added, so the picture is taken after the last
        // input, as played.png was.
        File.WriteAllLines(replay, [.. File.ReadAllLines(record), $"shot {replayed.PathOf("replayed.png")}", "quit"]);
        Assert.Contains("--seed 77 --lang tr", File.ReadAllText(record));
        Assert.Equal(0, replayed.Run("--offscreen", "--data-dir", copy, "--seed", "77", "--lang", "tr", "--script", replay));

        var before = Screenshot.Load(played.PathOf("played.png"));
        Assert.True(before.SamePixels(Screenshot.Load(replayed.PathOf("replayed.png"))),
            $"the replay differs: {played.FolderPath} and {replayed.FolderPath}");
        played.Passed();
        replayed.Passed();
    }

    [Fact]
    public void ALinkWithNoProgramToOpenItIsToldOnTheScreen()
    {
        using var run = new DesktopRun();
        // With PATH naming only a folder without programs, the game finds nothing to open the link
        // with.
        run.Environment["PATH"] = run.PathOf("no-programs-here");

        var shot = run.Shot("link", "press CreditsButton", "wait 0.5", "press CreditProgButton", "wait 0.5");

        Assert.Contains("could not open https://monogame.net/", run.StandardError);
        var withNotice = Screenshot.Load(shot);
        using var plain = new DesktopRun();
        // The plain run waits the same 0.5 and 0.5 seconds but does not press the link's button,
        // so the screens differ by what that press brought up.
        Assert.False(withNotice.SamePixels(Screenshot.Load(plain.Shot("plain", "press CreditsButton", "wait 0.5", "wait 0.5"))));
        run.Passed();
        plain.Passed();
    }
}
