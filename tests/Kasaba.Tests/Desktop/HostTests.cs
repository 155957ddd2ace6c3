using System.Text.RegularExpressions;
using Kasaba.Desktop.Services;
using Kasaba.Desktop.Storage;
using Kasaba.Tests.Render;

namespace Kasaba.Tests.Desktop;

/// <summary>The desktop program as a player starts it: what it says and how it ends when something is wrong.</summary>
[Trait(Lane.Category, Lane.Window)]
public class HostTests
{
    [Fact]
    public void WithoutADisplayItSaysSoInOneLineAndExitsWithOne()
    {
        using var run = new DesktopRun();
        // X11 is announced by DISPLAY and Wayland by WAYLAND_DISPLAY. With either one left, a
        // developer's own desktop could still give the program a window.
        run.Environment["DISPLAY"] = null;
        run.Environment["WAYLAND_DISPLAY"] = null;

        var exit = run.Run("--data-dir", run.DataDirectory);

        Assert.Equal(1, exit);
        var line = Assert.Single(Lines(run.StandardError));
        Assert.Contains("display", line);
        run.Passed();
    }

    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--lang", "de")]
    [InlineData("--seed", "many")]
    [InlineData("--data-dir")]
    public void AWrongOptionIsOneLineAndExitCodeTwo(params string[] arguments)
    {
        using var run = new DesktopRun();

        // The cases are an unknown option, two values that are not accepted and an option without
        // its value. Code 2 keeps a wrong command line apart from the 1 of a missing display.
        Assert.Equal(2, run.Run(arguments));
        Assert.Single(Lines(run.StandardError));
        run.Passed();
    }

    [Fact]
    public void AQuitLeavesTheGarbageCollectionsInTheLogAndNothingOnTheTerminal()
    {
        using var run = new DesktopRun();

        run.Script("press NewGameButton", "wait 0.5", "quit");

        var line = Assert.Single(File.ReadAllLines(Path.Combine(run.DataDirectory, GameLog.FileName)), l => l.Contains("collections"));
        var counts = Regex.Match(line, @" kasaba: collections: gen0 (\d+), gen1 (\d+), gen2 (\d+)$");
        Assert.True(counts.Success, line);
        // Each generation's count includes the older ones': a gen-2 collection is also a gen-1 and a gen-0 one.
        int Count(int generation) => int.Parse(counts.Groups[generation + 1].Value, System.Globalization.CultureInfo.InvariantCulture);
        var (gen0, gen1, gen2) = (Count(0), Count(1), Count(2));
        Assert.True(gen0 >= gen1 && gen1 >= gen2, line);
        Assert.Empty(run.StandardError);
        run.Passed();
    }

    [Fact]
    public void AnUnreadableSaveIsKeptAsideAndTheGameStartsAfreshSayingSoOnce()
    {
        using var run = new DesktopRun();
        var save = Path.Combine(run.DataDirectory, FileStore.FileName);
        File.WriteAllText(save, "{\"Health\": 70, \"Money\": ");

        run.Script("wait 0.2", "quit");

        var line = Assert.Single(Lines(run.StandardError));
        Assert.Contains("could not be read", line);
        var kept = Assert.Single(Directory.GetFiles(run.DataDirectory, "save.corrupt-*.json"));
        Assert.Equal("{\"Health\": 70, \"Money\": ", File.ReadAllText(kept));
        // The fresh start is saved beside it: the main menu of a first start, no game.
        using var fresh = FileStore.Open(run.DataDirectory);
        Assert.Null(fresh.SetAsidePath);
        Assert.False(fresh.HasKey("Health"));
        Assert.Equal("On", fresh.GetString("Sound"));
        run.Passed();
    }

    [Fact]
    public void AFolderInPlaceOfTheSaveIsToldAtStartTheFailedSavesOnceAndTheExitSaysTheLastPlayIsLost()
    {
        using var run = new DesktopRun();
        Directory.CreateDirectory(Path.Combine(run.DataDirectory, FileStore.FileName));

        var exit = Play(run, "wait 0.5", "press NewGameButton", "wait 0.5", "quit");

        var lines = Lines(run.StandardError);
        Assert.Contains(lines, l => l.Contains("is a folder, not a saved game"));
        Assert.Single(lines, l => l.Contains("could not save"));
        Assert.Contains(lines, l => l.Contains("the last changes could not be saved"));
        Assert.NotEqual(0, exit);
        Assert.True(Directory.Exists(Path.Combine(run.DataDirectory, FileStore.FileName)));
        run.Passed();
    }

    [Fact]
    public void ADataFolderThatIsAFileOpensTheWindowThatSaysSoAndTheExitIsNotASuccess()
    {
        using var run = new DesktopRun();
        var notAFolder = run.PathOf("a-file");
        File.WriteAllText(notAFolder, "mine");
        var shot = run.PathOf("told.png");

        var exit = run.Run("--offscreen", "--data-dir", notAFolder, "--lang", "en", "--script", ScriptFile(run, "wait 0.2", $"shot {shot}", "quit"));

        Assert.True(File.Exists(shot), "the window did not come up:\n" + run.Output);
        Assert.Contains("cannot be made", run.StandardError);
        Assert.Contains("the last changes could not be saved", run.StandardError);
        Assert.Equal(1, exit);
        Assert.Equal("mine", File.ReadAllText(notAFolder));
        run.Passed();
    }

    [Fact]
    public void ASecondCopyOnAFolderInUseSaysSoInItsWindowAndNeverWritesTheSave()
    {
        using var run = new DesktopRun();
        run.Save(Render.SavedGame.FirstDays(day: 20));
        var save = Path.Combine(run.DataDirectory, FileStore.FileName);
        var before = File.ReadAllBytes(save);
        var lockFile = Path.Combine(run.DataDirectory, FolderLock.FileName);
        // The first copy: anything holding the folder's lock, as the game does.
        using var first = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo("flock", ["-o", lockFile, "sleep", "120"]))!;
        try
        {
            for (var i = 0; i < 100 && Probe(run.DataDirectory); i++) Thread.Sleep(50);
            var shot = run.PathOf("second.png");

            var exit = Play(run, "wait 0.2", $"shot {shot}", "press PlatformNotice", "press ContinueGameButton", "wait 8", "quit");

            Assert.Contains("already open elsewhere", run.StandardError);
            Assert.Contains("the last changes could not be saved", run.StandardError);
            Assert.Equal(1, exit);
            Assert.True(File.Exists(shot));
            Assert.Equal(before, File.ReadAllBytes(save));
        }
        finally
        {
            first.Kill(entireProcessTree: true);
            first.WaitForExit();
        }
        run.Passed();
    }

    /// <summary>True while the folder's lock is still free (the holder has not taken it yet).</summary>
    private static bool Probe(string folder)
    {
        using var store = FileStore.Open(folder);
        return !store.OpenElsewhere;
    }

    private static string ScriptFile(DesktopRun run, params string[] lines)
    {
        var script = run.PathOf("host-script.txt");
        File.WriteAllLines(script, lines);
        return script;
    }

    /// <summary>Plays the script offscreen on the run's folder and returns the exit code, whatever it is.</summary>
    private static int Play(DesktopRun run, params string[] lines) =>
        run.Run("--offscreen", "--data-dir", run.DataDirectory, "--seed", "1", "--lang", "en", "--script", ScriptFile(run, lines));

    [Theory]
    [InlineData("HUP", false)]
    [InlineData("TERM", false)]
    [InlineData("INT", false)]
    [InlineData("HUP", true)]
    [InlineData("INT", true)]
    public void ClosingTheTerminalOrAStopSignalSavesAndExits(string signal, bool startedWithSignalsIgnored)
    {
        using var run = new DesktopRun();
        var script = run.PathOf("long.txt");
        File.WriteAllLines(script, ["press NewGameButton", "type CharacterNameInput Deniz", "press StartGameButton", "wait 600"]);
        // An ignored signal is inherited across exec: under nohup, as a background job or on some CI
        // runners the game would never hear it. The game is started with the default dispositions,
        // so the test checks the game and not the way the tests were started; the second case
        // starts it from a parent that ignores them, as nohup does.
        var start = new System.Diagnostics.ProcessStartInfo(startedWithSignalsIgnored ? "sh" : "env")
        { RedirectStandardError = true, RedirectStandardOutput = true };
        if (startedWithSignalsIgnored)
            foreach (var a in new[] { "-c", "trap '' HUP INT TERM; exec \"$@\"", "sh", "env" }) start.ArgumentList.Add(a);
        foreach (var a in new[] { "--default-signal=HUP,INT,TERM", "dotnet", DesktopRun.HostPath, "--offscreen", "--data-dir", run.DataDirectory, "--script", script })
            start.ArgumentList.Add(a);
        start.Environment["ALSOFT_DRIVERS"] = "null";
        // At the clock's pace, the long wait is still running when the signal comes.
        start.Environment["KASABA_WALL_CLOCK"] = "1";
        using var game = System.Diagnostics.Process.Start(start)!;
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();
        var save = Path.Combine(run.DataDirectory, FileStore.FileName);
        for (var i = 0; i < 200 && !(File.Exists(save) && File.ReadAllText(save).Contains("\"Health\"")); i++) Thread.Sleep(50);

        using (var kill = System.Diagnostics.Process.Start("kill", ["-" + signal, game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)])) kill.WaitForExit();

        var exited = game.WaitForExit(TimeSpan.FromSeconds(10));
        if (!exited) game.Kill();
        Assert.True(exited, "the game went on after SIG" + signal);
        Assert.Equal(0, game.ExitCode);
        using var saved = FileStore.Open(run.DataDirectory);
        Assert.Equal("Deniz", saved.GetString("Name"));
        run.Passed();
    }

    /// <summary>
    /// Blank lines and a trailing carriage return are dropped, so Assert.Single counts messages and
    /// not line ends.
    /// </summary>
    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
