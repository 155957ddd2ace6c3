using Kasaba.Desktop.Storage;
using Kasaba.Tests.Render;

namespace Kasaba.Tests.Desktop;

/// <summary>The desktop program as a player starts it: what it says and how it ends when something is wrong.</summary>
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

    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
