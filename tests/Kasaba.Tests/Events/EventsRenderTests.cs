using Kasaba.Tests.Render;

namespace Kasaba.Tests.Events;

/// <summary>
/// The real window, run offscreen: the seven random events as the player meets them on day 23,
/// each from a seed that brings that kind. A headless twin of the same game (same seed, same save,
/// same taps) tells which kind came and where its texts are.
/// </summary>
[Trait(Lane.Category, Lane.Window)]
public class EventsRenderTests
{
    private const string Language = "en";
    private const int OwnedPossession = 23;

    [Fact]
    public void EveryRandomEventIsDrawn()
    {
        var seeds = SeedsByKind();
        Assert.Equal(Enumerable.Range(1, 7), seeds.Keys.Order());
        foreach (var (kind, seed) in seeds.OrderBy(p => p.Key))
        {
            using var run = new DesktopRun();
            var shot = Path.Combine(run.FolderPath, "event" + kind + ".png");
            run.Save(SavedGame());
            var script = Path.Combine(run.FolderPath, "script.txt");
            File.WriteAllLines(script, ["press ContinueGameButton", "press TimeButton", "wait 0.5", $"shot {shot}", "quit"]);
            var exit = run.Run("--offscreen", "--data-dir", run.DataDirectory, "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture), "--lang", Language, "--script", script);
            Assert.True(exit == 0, $"the desktop host exited with {exit}:\n{run.Output}");

            var twin = Twin(seed);
            var gm = twin.Find<GameManager>(GameManager.ObjectName);
            Assert.Equal(kind, gm.LastEvent);
            var image = Screenshot.Load(shot);
            if (gm.MultiMessagePanel.IsShown)
            {
                foreach (var label in new[] { "MultiMessageText", "MSGBut1", "MSGBut2", "MSGBut3" })
                    RenderAssert.TextDrawn(image, twin.FindObject(label)!);
                RenderAssert.PictureDrawn(image, twin.FindObject("MultiCharacterDefault")!);
            }
            else
            {
                foreach (var label in new[] { "CloseMessageText", "CloseMessageText2" })
                    RenderAssert.TextDrawn(image, twin.FindObject(label)!);
                RenderAssert.PictureDrawn(image, twin.FindObject("CloseCharacterDefault")!);
            }
            run.Passed();
        }
    }

    // The first seed that brings each kind on day 23 (the trader then asks for the owned possession).
    private static Dictionary<int, int> SeedsByKind()
    {
        var seeds = new Dictionary<int, int>();
        for (var seed = 1; seed < 200 && seeds.Count < 7; seed++)
        {
            var kind = Twin(seed).Find<GameManager>(GameManager.ObjectName).LastEvent;
            seeds.TryAdd(kind, seed);
        }
        return seeds;
    }

    private static HeadlessHost Twin(int seed)
    {
        var store = new MemoryStore();
        foreach (var (key, value) in SavedGame())
            if (value is int number) store.SetInt(key, number);
            else store.SetString(key, (string)value);
        var host = new HeadlessHost(seed, store, Language);
        host.Start();
        Assert.True(host.Press("ContinueGameButton"));
        host.Press("TimeButton");
        host.Run(0.5f);
        return host;
    }

    /// <summary>A game on the day before the first event day, owning one possession.</summary>
    private static Dictionary<string, object> SavedGame()
    {
        var save = Render.SavedGame.FirstDays(day: 22);
        save["Gender"] = "Female";
        save[GameManager.BoolItemKey(OwnedPossession)] = 1;
        return save;
    }
}
