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

        Assert.Equal(2, run.Run(arguments));
        Assert.Single(Lines(run.StandardError));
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
        var fresh = FileStore.Open(run.DataDirectory);
        Assert.Null(fresh.SetAsidePath);
        Assert.False(fresh.HasKey("Health"));
        Assert.Equal("On", fresh.GetString("Sound"));
        run.Passed();
    }

    [Fact]
    public void AFolderInPlaceOfTheSaveIsToldAtStartAndTheFailedSavesOnce()
    {
        using var run = new DesktopRun();
        Directory.CreateDirectory(Path.Combine(run.DataDirectory, FileStore.FileName));

        run.Script("wait 0.5", "press NewGameButton", "wait 0.5", "quit");

        var lines = Lines(run.StandardError);
        Assert.Contains(lines, l => l.Contains("is a folder, not a saved game"));
        Assert.Single(lines, l => l.Contains("could not save"));
        Assert.True(Directory.Exists(Path.Combine(run.DataDirectory, FileStore.FileName)));
        run.Passed();
    }

    [Theory]
    [InlineData("HUP")]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void ClosingTheTerminalOrAStopSignalSavesAndExits(string signal)
    {
        using var run = new DesktopRun();
        var script = run.PathOf("long.txt");
        File.WriteAllLines(script, ["press NewGameButton", "type CharacterNameInput Deniz", "press StartGameButton", "wait 600"]);
        var start = new System.Diagnostics.ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in new[] { DesktopRun.HostPath, "--offscreen", "--data-dir", run.DataDirectory, "--script", script })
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

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(10)), "the game went on after SIG" + signal);
        Assert.Equal(0, game.ExitCode);
        Assert.Equal("Deniz", FileStore.Open(run.DataDirectory).GetString("Name"));
        run.Passed();
    }

    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
