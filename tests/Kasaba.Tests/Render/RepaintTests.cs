namespace Kasaba.Tests.Render;

/// <summary>
/// Repainting only what changed must give the very pixels of repainting everything, even with
/// several games drawing at once on a busy machine: a purchase refused in the school shop, its
/// message, and the overlay fading in and out around it, where stale blocks of the frame before once
/// showed through; a horse race inside its clipped track, the exam's clock, the town enlarged and
/// moved, and the slot machine's rolling reels, at the window's size as shown too.
/// </summary>
[Trait(Lane.Category, Lane.Window)]
public class RepaintTests
{
    private const int RunsOfEach = 2;

    private static readonly string[] RefusedPurchase =
    [
        .. Twins.StartAGame,
        "press School", "wait 0.4", "press ShopMSGBut1Button", "wait 0.4", "press BuyItem0", "wait 2",
        // The notebook a second time: the message that it is had already, over the school shop.
        "press BuyItem0", "shot 1.png", "wait 0.05", "shot 2.png", "wait 0.1", "shot 3.png",
        // The message closes at 1.15 s; the tap guard then fades for 0.2 s.
        "wait 1.0", "shot 4.png", "wait 0.05", "shot 5.png", "wait 0.05", "shot 6.png", "wait 0.1", "shot 7.png",
        "wait 0.3", "shot 8.png",
        "quit",
    ];

    // Horses moving inside the clipped track of a panel over the town; the exam's clock, its bar moving
    // and its figures changing beneath it each second; then the town enlarged and moved.
    private static readonly string[] MovingScreens =
    [
        .. Twins.StartAGame,
        "press AutomaticTimeButton", "press Entertainment", "wait 0.4", "press ShopMSGBut1Button", "wait 0.4", "press blue2",
        "wait 4", "shot 1.png", "wait 0.05", "shot 2.png", "wait 1", "shot 3.png", "wait 9", "shot 4.png",
        "press HorsePanelCloseButton", "wait 0.4", "press School", "wait 0.4", "press ShopMSGBut2Button", "wait 1.5", "shot 5.png",
        "wait 1", "shot 6.png", "wait 0.5", "shot 7.png", "key escape", "wait 0.4", "key escape", "wait 0.4",
        "scroll 540 1000 -8", "wait 0.05", "shot 8.png", "drag 540 1000 700 1200", "wait 0.05", "shot 9.png",
        "scroll 540 1000 3", "wait 0.05", "shot 10.png",
        "quit",
    ];

    // The slot machine's three reels rolling their strips of numbers through their windows, each at its
    // own pace: a number leaves a window every few frames, over a backdrop of the panel and the town.
    private static readonly string[] SlotReels =
    [
        .. Twins.StartAGame,
        "press AutomaticTimeButton", "press Entertainment", "wait 0.4", "press ShopMSGBut3Button", "wait 0.4", "press SlotStart",
        "wait 0.2", "press Dollar1000", "wait 1.5", "shot 1.png", "wait 0.05", "shot 2.png", "wait 0.6", "shot 3.png",
        "quit",
    ];

    // The enlarged town dragged about, its picture kept between frames: away, further, back to where the
    // first drag left it (which must show it as it was), by less than a pixel, and with the keys' focus on a place.
    private static readonly string[] TownDragged =
    [
        .. Twins.StartAGame,
        "press AutomaticTimeButton", "scroll 540 1000 -12", "wait 0.1", "shot 1.png",
        "drag 540 1000 740 1300", "wait 0.05", "shot 2.png", "drag 740 1300 200 600", "wait 0.05", "shot 3.png",
        "drag 200 600 740 1300", "wait 0.05", "shot 4.png", "drag 540 1000 543 1001", "wait 0.05", "shot 5.png",
        "drag 543 1001 600 1100", "wait 0.05", "shot 6.png", "key tab", "wait 0.3", "shot 7.png",
        "quit",
    ];

    public static TheoryData<string, bool, string> Runs()
    {
        var runs = new TheoryData<string, bool, string>();
        foreach (var script in new[] { nameof(RefusedPurchase), nameof(MovingScreens), nameof(SlotReels), nameof(TownDragged) })
        {
            runs.Add("540x960", false, script);
            runs.Add("1080x1920", false, script);
            // The window's own surface at half the canvas's size, as it is shown, rather than the screenshots' full-size one.
            runs.Add("540x960", true, script);
        }
        return runs;
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public async Task PartialRepaintsEqualFullRepaintsPixelForPixelWithSeveralRunsSideBySide(string windowSize, bool asShown, string scriptName)
    {
        var script = scriptName switch
        {
            nameof(RefusedPurchase) => RefusedPurchase,
            nameof(SlotReels) => SlotReels,
            nameof(TownDragged) => TownDragged,
            _ => MovingScreens,
        };
        var runs = new List<DesktopRun>();
        try
        {
            for (var i = 0; i < 2 * RunsOfEach; i++)
            {
                var run = new DesktopRun(windowSize);
                if (asShown) run.Environment["KASABA_SHOT_AS_SHOWN"] = "1";
                if (i % 2 == 1) run.Environment["KASABA_FULL_REPAINT"] = "1";
                runs.Add(run);
            }
            await Task.WhenAll(runs.Select(run => Task.Run(() => run.Script(script))));

            var shots = script.Count(line => line.StartsWith("shot ", StringComparison.Ordinal));
            var reference = runs[1]; // a full repaint
            for (var s = 1; s <= shots; s++)
            {
                var expected = Screenshot.Load(reference.PathOf($"{s}.png"));
                Assert.True(expected.DistinctColours() > 500, $"{expected.Path} looks blank");
                foreach (var run in runs)
                {
                    if (ReferenceEquals(run, reference)) continue;
                    var actual = Screenshot.Load(run.PathOf($"{s}.png"));
                    Assert.True(actual.SamePixels(expected),
                        $"{actual.Path} ({(run.Environment.ContainsKey("KASABA_FULL_REPAINT") ? "full" : "partial")} repaint) differs from {expected.Path}");
                }
            }
            // Each shot shows something new: the overlay darkening and clearing again, the horses running, the map moving.
            var changes = scriptName switch
            {
                nameof(RefusedPurchase) => new[] { (1, 3), (5, 6) },
                nameof(SlotReels) => [(1, 2), (2, 3)],
                nameof(TownDragged) => [(1, 2), (2, 3), (3, 4), (4, 5), (5, 6), (6, 7)],
                _ => [(1, 2), (2, 3), (3, 4), (5, 6), (6, 7), (8, 9), (9, 10)],
            };
            foreach (var (a, b) in changes)
                Assert.False(Screenshot.Load(reference.PathOf($"{a}.png")).SamePixels(Screenshot.Load(reference.PathOf($"{b}.png"))),
                    $"{a}.png and {b}.png of {reference.FolderPath} show the same");
            // Dragged back to where it was, the town shows exactly as it did.
            if (scriptName == nameof(TownDragged))
                foreach (var run in runs)
                    Assert.True(Screenshot.Load(run.PathOf("2.png")).SamePixels(Screenshot.Load(run.PathOf("4.png"))),
                        $"2.png and 4.png of {run.FolderPath} differ");
            foreach (var run in runs) run.Passed();
        }
        finally
        {
            foreach (var run in runs) run.Dispose();
        }
    }
}
