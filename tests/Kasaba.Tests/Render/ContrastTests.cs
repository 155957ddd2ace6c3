using System.Globalization;
using Kasaba.Desktop.Rendering;

namespace Kasaba.Tests.Render;

/// <summary>
/// Every text a player can read on every screen, in both languages, against what is drawn behind it:
/// WCAG AA, 4.5:1, or 3:1 for text of at least 24 px of the 540 × 960 window (48 of the canvas).
/// Texts behind a dimming layer or under a card are not being read; a disabled button's caption is
/// exempt, as WCAG exempts inactive controls; a text over a picture is counted apart.
/// </summary>
public class ContrastTests
{
    public const float LargeText = 48f;

    [Theory]
    [InlineData("en")]
    [InlineData("tr")]
    public void Every_shown_text_meets_AA_against_its_ground(string language)
    {
        using var fonts = new FontLibrary(Path.Combine(AppContext.BaseDirectory, "assets", "fonts"));
        var failures = new SortedSet<string>(StringComparer.Ordinal);
        var checkedRuns = 0;
        var screens = new List<string>();
        foreach (var (screen, game) in ScreenTour.Visit(language))
        {
            screens.Add(screen);
            var canvas = GroundCanvas.Draw(game.Host.Scene.Root, fonts);
            foreach (var run in canvas.Runs)
            {
                if (run.Opacity < 0.95f || canvas.IsCovered(run) || canvas.GroundOf(run) is not { } ground) continue;
                var ink = run.Colour.WithAlpha(run.Colour.A / 255f * run.Opacity).Over(ground);
                var ratio = Rgba.Contrast(ink, ground);
                var bound = run.Size >= LargeText ? 3.0 : 4.5;
                checkedRuns++;
                if (ratio < bound)
                    failures.Add(string.Create(CultureInfo.InvariantCulture,
                        $"{screen}: {run.Owner} \"{run.Text}\" {Hex(ink)} on {Hex(ground)} {ratio:0.00}:1 at {run.Size:0}"));
            }
        }
        Assert.True(checkedRuns > 1000 && screens.Count >= 49, $"only {checkedRuns} texts on {screens.Count} screens were checked: " + string.Join(", ", screens));
        Assert.True(failures.Count == 0, $"{failures.Count} texts below AA:\n" + string.Join("\n", failures));
    }

    private static string Hex(Rgba c) => $"#{c.R:X2}{c.G:X2}{c.B:X2}";
}
