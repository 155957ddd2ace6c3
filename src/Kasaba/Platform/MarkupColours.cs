namespace Kasaba.Platform;

/// <summary>
/// How a colour written in a text's markup is drawn. The texts name their colours once (the game's
/// tokens); the same word must stay readable on a cream card and in a dark well, so each token has a
/// shade for a light ground and one for a dark ground. A colour that is no token is drawn as written,
/// brought to the readable contrast of its ground when it falls short.
/// </summary>
public static class MarkupColours
{
    /// <summary>The contrast every body text reaches against its ground (WCAG AA).</summary>
    public const double Readable = 4.5;

    /// <summary>The light ground a text is checked against when its label's colour is dark: the darkest card colour.</summary>
    public static Rgba LightGround { get; private set; } = Rgba.Hex("#EADCC0");

    /// <summary>The dark ground a text is checked against when its label's colour is light: the lightest dark panel.</summary>
    public static Rgba DarkGround { get; private set; } = Rgba.Hex("#5A4632");

    private static (Rgba Written, Rgba OnLight, Rgba OnDark)[] _tokens = [];

    /// <summary>Sets the tokens and the two grounds (done once, when the game's screens register).</summary>
    public static void Use(IEnumerable<(Rgba Written, Rgba OnLight, Rgba OnDark)> tokens, Rgba lightGround, Rgba darkGround)
    {
        _tokens = tokens.ToArray();
        LightGround = lightGround;
        DarkGround = darkGround;
    }

    /// <summary>Whether a label of this colour sits on a dark ground (light text is set on dark).</summary>
    public static bool IsOnDark(Rgba labelColour) => labelColour.Luminance > 0.3;

    /// <summary>The colour drawn for <paramref name="written"/> in a label whose own colour is <paramref name="labelColour"/>.</summary>
    public static Rgba Shown(Rgba written, Rgba labelColour)
    {
        var onDark = IsOnDark(labelColour);
        var tokens = _tokens;
        for (var i = 0; i < tokens.Length; i++)
        {
            ref readonly var t = ref tokens[i];
            if (t.Written.R == written.R && t.Written.G == written.G && t.Written.B == written.B)
                return (onDark ? t.OnDark : t.OnLight) with { A = written.A };
        }
        return written.ReadableOn(onDark ? DarkGround : LightGround, Readable);
    }
}
