namespace Kasaba.Tests.Render;

/// <summary>
/// Repainting only what changed must give the very pixels of repainting everything, even with
/// several games drawing at once on a busy machine: a store visit, its message, and the overlay
/// fading in and out around it, where stale blocks of the frame before once showed through.
/// </summary>
[Trait(Lane.Category, Lane.Window)]
public class RepaintTests
{
    private const int RunsOfEach = 2;

    private static readonly string[] StoreVisit =
    [
        .. Twins.StartAGame,
        "press BuildD", "shot 1.png", "wait 0.05", "shot 2.png", "wait 0.1", "shot 3.png",
        // The message closes at 1.15 s; the tap guard then fades for 0.2 s.
        "wait 1.0", "shot 4.png", "wait 0.05", "shot 5.png", "wait 0.05", "shot 6.png", "wait 0.1", "shot 7.png",
        "wait 0.3", "shot 8.png",
        "quit",
    ];

    [Fact]
    public async Task PartialRepaintsEqualFullRepaintsPixelForPixelWithSeveralRunsSideBySide()
    {
        var runs = new List<DesktopRun>();
        try
        {
            for (var i = 0; i < 2 * RunsOfEach; i++)
            {
                var run = new DesktopRun();
                if (i % 2 == 1) run.Environment["KASABA_FULL_REPAINT"] = "1";
                runs.Add(run);
            }
            await Task.WhenAll(runs.Select(run => Task.Run(() => run.Script(StoreVisit))));

            var shots = StoreVisit.Count(line => line.StartsWith("shot ", StringComparison.Ordinal));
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
            // The fade shows: the overlay darkens step by step, then clears again.
            Assert.False(Screenshot.Load(reference.PathOf("1.png")).SamePixels(Screenshot.Load(reference.PathOf("3.png"))));
            Assert.False(Screenshot.Load(reference.PathOf("5.png")).SamePixels(Screenshot.Load(reference.PathOf("6.png"))));
            foreach (var run in runs) run.Passed();
        }
        finally
        {
            foreach (var run in runs) run.Dispose();
        }
    }
}
