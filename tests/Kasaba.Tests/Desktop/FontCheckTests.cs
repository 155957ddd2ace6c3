/*
 * Checks that FontCheck.Problems returns null for a sound font folder and otherwise one line of
 * text for each faulty font. The shipped fonts beside the built desktop program are tested as they
 * are, then copied to a temporary folder where three are spoiled in different ways.
 */
using Kasaba.Desktop.Services;

namespace Kasaba.Tests.Desktop;

/// <summary>The fonts are checked at start against what was built, so a damaged one is a message, not a crash in the rasteriser.</summary>
public class FontCheckTests
{
    private static string ShippedFonts => Path.Combine(Path.GetDirectoryName(Render.DesktopRun.HostPath)!, "assets", "fonts");

    [Fact]
    public void TheShippedFontsPass()
    {
        Assert.Null(FontCheck.Problems(ShippedFonts));
    }

    [Fact]
    public void AMissingACutShortAndAChangedFontAreEachNamed()
    {
        using var folder = new TempFolder();
        foreach (var font in Directory.GetFiles(ShippedFonts, "*.ttf")) File.Copy(font, folder.File(Path.GetFileName(font)));
        File.Delete(folder.File("Lato-Bold.ttf"));
        var italic = File.ReadAllBytes(folder.File("Lato-Italic.ttf"));
        File.WriteAllBytes(folder.File("Lato-Italic.ttf"), italic[..(italic.Length / 2)]);
        var regular = File.ReadAllBytes(folder.File("Lato-Regular.ttf"));
        // Flipping bits in one byte keeps the length, so only a check of the content can find
        // this; the shortened italic above differs in size already.
        regular[regular.Length / 3] ^= 0x55;
        File.WriteAllBytes(folder.File("Lato-Regular.ttf"), regular);

        var problems = FontCheck.Problems(folder.Path)!.Split('\n');

        // Exactly three lines: the untouched copies must not be reported.
        Assert.Equal(3, problems.Length);
        Assert.Contains(problems, p => p.Contains("Lato-Bold.ttf is missing", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Contains("Lato-Italic.ttf is damaged", StringComparison.Ordinal) && p.Contains("bytes", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Contains("Lato-Regular.ttf is damaged", StringComparison.Ordinal));
    }
}
