/*
 * Measures the ring's two colours against many backgrounds with the WCAG contrast formula: two
 * fixed teals, the opaque colours of Theme, and a grid of 16 x 16 x 16 = 4096 colours. Contrast
 * compares two luminances, which Luminance builds from channels made linear by Linear.
 */
using System.Reflection;
using Kasaba.Content.Ui;

namespace Kasaba.Tests.Platform;

/// <summary>The focus ring stands out by at least 3:1 from whatever it is drawn over.</summary>
public class FocusRingTests
{
    private const double Least = 3.0;

    [Fact]
    public void OneOfTheRingsTwoColoursStandsOutFromEveryColourBeneathIt()
    {
        var beneath = new List<(string Name, Rgba Colour)>
        {
            ("the old teal", Rgba.Hex("#3DB4C9")),
            ("a darker teal", Rgba.Hex("#1F7F8F")),
        };
        // Reflection brings a new opaque colour field of Theme into the test by itself;
        // translucent colours are passed over.
        foreach (var field in typeof(Theme).GetFields(BindingFlags.Public | BindingFlags.Static))
            if (field.GetValue(null) is Rgba { A: 255 } colour) beneath.Add((field.Name, colour));
        // And every colour at all, in steps of 17 per channel.
        for (var r = 0; r <= 255; r += 17)
            for (var g = 0; g <= 255; g += 17)
                for (var b = 0; b <= 255; b += 17)
                    beneath.Add(($"#{r:X2}{g:X2}{b:X2}", new Rgba((byte)r, (byte)g, (byte)b)));

        foreach (var (name, colour) in beneath)
        {
            // The better of the two counts, since one visible colour is enough to show the ring.
            var best = Math.Max(Contrast(FocusRing.Dark, colour), Contrast(FocusRing.Light, colour));
            Assert.True(best >= Least, $"the ring stands out from {name} by only {best:0.00}:1");
        }
        Assert.True(Contrast(FocusRing.Dark, FocusRing.Light) >= 4.5, "the ring's two colours tell apart");
    }

    private static double Contrast(Rgba a, Rgba b)
    {
        var (x, y) = (Luminance(a), Luminance(b));
        // Lighter over darker, so the order of the arguments does not matter: white and black give
        // 1.05 / 0.05 = 21.
        return (Math.Max(x, y) + 0.05) / (Math.Min(x, y) + 0.05);
    }

    private static double Luminance(Rgba c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);

    private static double Linear(byte channel)
    {
        var v = channel / 255.0;
        return v <= 0.04045 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
    }
}
