using Kasaba.Desktop.Rendering;

namespace Kasaba.Tests.Render;

/// <summary>The status bar's date, laid out with the window's font: every day of the year, in both languages and at both text sizes, on one line in its box.</summary>
public class DateFitTests
{
    [Theory]
    [InlineData("en", false)]
    [InlineData("tr", false)]
    [InlineData("en", true)]
    [InlineData("tr", true)]
    public void Every_date_of_the_year_fits_the_status_bar_on_one_line(string language, bool large)
    {
        using var fonts = new FontLibrary(Path.Combine(AppContext.BaseDirectory, "assets", "fonts"));
        var game = TestGame.OnTheMap(language);
        if (large) game.Gm.ChangeLargeText();
        var label = game.Gm.DayText;
        var box = label.Owner.Size;
        var misfits = new List<string>();
        var dates = new HashSet<string>();
        for (var day = 0; day < 365; day++)
        {
            game.SetDay(day);
            game.Refresh();
            dates.Add(label.Text);
            var block = label.GetLayout(fonts);
            if (block.LineCount != 1 || block.Width > box.X + 0.5f || block.Height > box.Y + 0.5f || block.FontSize < Label.SmallestSize)
                misfits.Add($"\"{label.Text}\" on {block.LineCount} lines, {block.Width:0}×{block.Height:0} at {block.FontSize:0.#}");
        }
        Assert.True(dates.Count > 300, $"only {dates.Count} different dates were shown");
        Assert.True(misfits.Count == 0, $"{misfits.Count} dates do not fit {box.X:0}×{box.Y:0}: " + string.Join("; ", misfits.Take(12)));
    }
}
