using System.Globalization;
using Kasaba.Desktop.Rendering;

namespace Kasaba.Tests.Render;

/// <summary>
/// Every text of every screen, laid out with the window's font at the normal and at the larger text
/// size, in both languages: none smaller than 12 px of the 540 × 960 window (24 of the canvas), none
/// running out of its box, and under the larger text none smaller than it is at the normal size.
/// </summary>
public class TextSizeTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("tr")]
    public void Every_shown_text_is_at_least_12_px_and_fits_its_box_at_both_text_sizes(string language)
    {
        using var fonts = new FontLibrary(Path.Combine(AppContext.BaseDirectory, "assets", "fonts"));
        var normal = Sizes(language, large: false, fonts, out var normalProblems);
        var larger = Sizes(language, large: true, fonts, out var largeProblems);
        var shrunk = larger.Where(l => normal.TryGetValue(l.Key, out var n) && l.Value + 1f < n).DistinctBy(l => l.Key[(l.Key.IndexOf(": ", StringComparison.Ordinal) + 2)..])
            .Select(l => string.Create(CultureInfo.InvariantCulture, $"{l.Key}: {l.Value:0.#} under larger text, {normal[l.Key]:0.#} at normal"));
        var problems = normalProblems.Concat(largeProblems.Select(p => "larger text, " + p)).Concat(shrunk).ToList();
        Assert.True(normal.Count > 300, $"only {normal.Count} texts were laid out");
        Assert.True(problems.Count == 0, $"{problems.Count} texts too small or out of their box:\n" + string.Join("\n", problems));
    }

    /// <summary>The size each shown text is laid out at, by screen and label; the problems found on the way.</summary>
    private static Dictionary<string, float> Sizes(string language, bool large, ITextMeasurer fonts, out List<string> problems)
    {
        var sizes = new Dictionary<string, float>(StringComparer.Ordinal);
        var found = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (screen, game) in ScreenTour.Visit(language, large ? SwitchLargeTextOn : null))
        {
            foreach (var label in Shown(game.Host.Scene.Root))
            {
                if (label.PlainText.Trim().Length == 0) continue;
                var block = label.GetLayout(fonts);
                var box = label.Owner.Size;
                var key = screen + ": " + label.Owner.Name;
                var smallest = block.Runs.Count == 0 ? block.FontSize : block.Runs.Min(r => r.Size);
                sizes[key] = smallest;
                if (smallest < Label.SmallestSize - 0.01f)
                    found.TryAdd(label.Owner.Name, string.Create(CultureInfo.InvariantCulture, $"{key} \"{Short(label.PlainText)}\" at {smallest:0.#}"));
                if (block.Width > box.X + 1f || block.Height > box.Y + 1f)
                    found.TryAdd(label.Owner.Name + " box", string.Create(CultureInfo.InvariantCulture,
                        $"{key} \"{Short(label.PlainText)}\" takes {block.Width:0}×{block.Height:0} of {box.X:0}×{box.Y:0}"));
            }
        }
        problems = [.. found.Values];
        return sizes;
    }

    private static void SwitchLargeTextOn(TestGame game)
    {
        if (!game.Gm.LargeText) game.Gm.ChangeLargeText();
    }

    private static IEnumerable<Label> Shown(SceneObject obj)
    {
        if (!obj.ActiveSelf) yield break;
        if (obj.Get<Label>() is { } label) yield return label;
        foreach (var child in obj.Children)
            foreach (var below in Shown(child)) yield return below;
    }

    private static string Short(string text) => text.Length > 40 ? text[..40] + "…" : text;
}
