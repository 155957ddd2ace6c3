using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace IconRender;

/// <summary>
/// Moves every colour of an SVG whose hue lies within <see cref="HueRange"/> degrees of
/// <see cref="From"/> towards <see cref="To"/>: the hue becomes the target's, and saturation and
/// lightness are bent by a power curve that maps the source colour's values onto the target's, so
/// shading and highlights keep their order.
/// </summary>
public sealed partial class Recolor(SKColor from, SKColor to, float hueRange)
{
    public SKColor From { get; } = from;
    public SKColor To { get; } = to;
    public float HueRange { get; } = hueRange;

    // Colour literals in attribute values or styles; "url(#id)" is preceded by "(" and never matches.
    [GeneratedRegex("""(?<=["':\s])#([0-9a-fA-F]{6}|[0-9a-fA-F]{3})(?=["';\s)])""")]
    private static partial Regex ColourLiteral();

    public string Apply(string svg) =>
        ColourLiteral().Replace(svg, match => Map(ParseHex(match.Groups[1].Value)) is { } mapped
            ? ToHex(mapped)
            : match.Value);

    private SKColor? Map(SKColor colour)
    {
        colour.ToHsl(out var h, out var s, out var l);
        From.ToHsl(out var fh, out var fs, out var fl);
        To.ToHsl(out var th, out var ts, out var tl);
        // Pure greys have no meaningful hue; leave them (and black and white) alone.
        if (s < 2f)
        {
            return null;
        }

        var distance = Math.Abs(h - fh) % 360f;
        if (Math.Min(distance, 360f - distance) > HueRange)
        {
            return null;
        }

        var newS = Bend(s / 100f, fs / 100f, ts / 100f) * 100f;
        var newL = Bend(l / 100f, fl / 100f, tl / 100f) * 100f;
        return SKColor.FromHsl(th, newS, newL);
    }

    // A power curve through (0,0), (source, target) and (1,1).
    private static float Bend(float value, float source, float target)
    {
        source = Math.Clamp(source, 0.01f, 0.99f);
        target = Math.Clamp(target, 0.01f, 0.99f);
        var exponent = MathF.Log(target) / MathF.Log(source);
        return Math.Clamp(MathF.Pow(Math.Max(value, 0.0001f), exponent), 0f, 1f);
    }

    private static SKColor ParseHex(string hex)
    {
        if (hex.Length == 3)
        {
            hex = string.Concat(hex[0], hex[0], hex[1], hex[1], hex[2], hex[2]);
        }

        var rgb = int.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new SKColor((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
    }

    private static string ToHex(SKColor c) => $"#{c.Red:x2}{c.Green:x2}{c.Blue:x2}";
}
