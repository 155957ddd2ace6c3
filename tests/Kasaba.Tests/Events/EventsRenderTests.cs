using Kasaba.Tests.Render;

namespace Kasaba.Tests.Events;

/// <summary>
/// The real window, run offscreen: the seven random events as the player meets them on day 23,
/// each from a seed that brings that kind. A headless twin of the same game (same seed, same save,
/// same taps) tells which kind came and where its texts are.
/// </summary>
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
            var exit = run.Run("--offscreen", "--data-dir", run.DataDirectory, "--seed", seed.ToString(), "--lang", Language, "--script", script);
            Assert.True(exit == 0, $"the desktop host exited with {exit}:\n{run.Output}");

            var twin = Twin(seed);
            var gm = twin.Find<GameManager>(GameManager.ObjectName);
            Assert.Equal(kind, gm.LastEvent);
            var image = Screenshot.Load(shot);
            if (gm.MultiMessagePanel.IsShown)
            {
                foreach (var label in new[] { "MultiMessageText", "MSGBut1", "MSGBut2", "MSGBut3" })
                    AssertTextDrawn(image, twin.FindObject(label)!);
                AssertPictureDrawn(image, twin.FindObject("MultiCharacterDefault")!);
            }
            else
            {
                foreach (var label in new[] { "CloseMessageText", "CloseMessageText2" })
                    AssertTextDrawn(image, twin.FindObject(label)!);
                AssertPictureDrawn(image, twin.FindObject("CloseCharacterDefault")!);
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
    private static Dictionary<string, object> SavedGame() => new()
    {
        ["LBool"] = 0, ["Health"] = 70, ["Food"] = 60, ["Happiness"] = 50, ["Day"] = 22, ["Money"] = 4300,
        ["Age"] = 18, ["Name"] = "Deniz", ["Gender"] = "Female", ["SchoolPoint"] = 0, ["JobCounter"] = 0,
        ["FinalSalary"] = 50, ["Debt"] = 0, ["MaximumLoan"] = 0, ["DateYear"] = 2026, ["LastMonth"] = 0,
        ["BalloonDay"] = 26, ["Prestige"] = 0, ["HouseExpense"] = 10, ["CarExpense"] = 10, ["AppearanceExpense"] = 10,
        ["HouseLevel"] = 0, ["CarLevel"] = 0, ["AppearanceLevel"] = 0,
        ["MysteriousManLevel"] = 0, ["PoliceLevel"] = 0, ["TeacherLevel"] = 0,
        ["MysteriousManString"] = "mission0", ["PoliceString"] = "mission0", ["TeacherString"] = "mission0",
        ["MysteriousManInt"] = 0, ["PoliceInt"] = 0, ["TeacherInt"] = 0, ["Sound"] = "On", ["Music"] = "On",
        [GameManager.BoolItemKey(OwnedPossession)] = 1,
    };

    /// <summary>Letters in the label's colours inside its rectangle: enough of them, but not a block of colour.</summary>
    private static void AssertTextDrawn(Screenshot shot, SceneObject obj)
    {
        var label = obj.Get<Label>()!;
        Assert.True(obj.ActiveInHierarchy, obj.Name + " is not shown");
        Assert.False(string.IsNullOrWhiteSpace(label.PlainText), obj.Name + " is empty");
        var colours = new HashSet<Rgba> { label.Colour with { A = 255 } };
        foreach (var textRun in RichText.Parse(label.Text))
            if (textRun.Colour is { } c) colours.Add(c with { A = 255 });
        var rect = obj.WorldRect;
        var ink = shot.CountMatching(rect, colours, 14);
        Assert.True(ink >= 60 && ink < Screenshot.Area(rect) * 0.8, $"no text drawn in {obj.Name} ({rect}) of {shot.Path}: {ink} pixels");
    }

    private static void AssertPictureDrawn(Screenshot shot, SceneObject obj)
    {
        Assert.True(obj.ActiveInHierarchy, obj.Name + " is not shown");
        var colours = shot.DistinctColoursIn(obj.WorldRect);
        Assert.True(colours >= 100, $"no picture drawn in {obj.Name} ({obj.WorldRect}) of {shot.Path}: {colours} colours");
    }
}
