using System.Globalization;

namespace Kasaba.Platform;

/// <summary>A colour with straight (not premultiplied) alpha.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Rgba White = new(255, 255, 255);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Transparent = new(0, 0, 0, 0);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA"; returns false for anything else.</summary>
    public static bool TryParseHex(string text, out Rgba colour)
    {
        colour = default;
        if (text.Length is not (7 or 9) || text[0] != '#') return false;
        if (!uint.TryParse(text.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v)) return false;
        colour = text.Length == 7
            ? new Rgba((byte)(v >> 16), (byte)(v >> 8), (byte)v)
            : new Rgba((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }

    public static Rgba Hex(string text) =>
        TryParseHex(text, out var c) ? c : throw new FormatException($"Not a colour: {text}");

    public Rgba WithAlpha(float alpha) => this with { A = (byte)Math.Clamp(MathF.Round(alpha * 255f), 0, 255) };

    /// <summary>The relative luminance of WCAG 2 (0 black, 1 white), alpha ignored.</summary>
    public double Luminance => 0.2126 * Linear(R) + 0.7152 * Linear(G) + 0.0722 * Linear(B);

    /// <summary>The contrast ratio of WCAG 2 between two opaque colours, from 1 to 21.</summary>
    public static double Contrast(Rgba a, Rgba b)
    {
        double la = a.Luminance, lb = b.Luminance;
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    /// <summary>This colour drawn over <paramref name="ground"/> at its own alpha (the result is opaque).</summary>
    public Rgba Over(Rgba ground)
    {
        var a = A / 255f;
        return new Rgba((byte)MathF.Round(R * a + ground.R * (1 - a)), (byte)MathF.Round(G * a + ground.G * (1 - a)),
            (byte)MathF.Round(B * a + ground.B * (1 - a)));
    }

    /// <summary>
    /// The nearest colour of the same hue that reaches <paramref name="ratio"/> against <paramref name="ground"/>:
    /// darker on a light ground, lighter on a dark one (this colour itself when it already does).
    /// </summary>
    public Rgba ReadableOn(Rgba ground, double ratio)
    {
        if (Contrast(this, ground) >= ratio) return this;
        var towards = ground.Luminance > 0.18 ? Black : White;
        for (var step = 1; step <= 40; step++)
        {
            var t = step / 40f;
            var c = new Rgba((byte)MathF.Round(R + (towards.R - R) * t), (byte)MathF.Round(G + (towards.G - G) * t),
                (byte)MathF.Round(B + (towards.B - B) * t), A);
            if (Contrast(c, ground) >= ratio) return c;
        }
        return towards with { A = A };
    }

    private static double Linear(byte channel)
    {
        var c = channel / 255.0;
        return c <= 0.03928 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
    }
}
