using Kasaba.Platform;

namespace Kasaba.Core;

/// <summary>
/// The game's colours, named once. The texts write their accents in these markup colours and the
/// theme builds its panels and buttons from the same tokens. Each shade reaches WCAG AA (4.5:1) on
/// the ground it is meant for: the light shades on the darkest card colour, the dark shades on the
/// lightest of the dark panels, so the warm accents stay while every word can be read.
/// </summary>
public static class Palette
{
    // The markup colours as the game's texts write them (a text reads <color='#3DB4C9'>…).
    public const string TealMarkup = "#3DB4C9";
    public const string SandMarkup = "#D9C89D";
    public const string KhakiMarkup = "#C1AF80";
    public const string CoralMarkup = "#F77F64";
    public const string SoftInkMarkup = "#928668";
    public const string GreyMarkup = "#968B72";
    public const string MintMarkup = "#93E1BE";

    /// <summary>A speaker's name, a title word, the accent buttons and bands.</summary>
    public static readonly PaletteToken Teal = new(nameof(Teal), TealMarkup, Rgba.Hex("#1B6B78"), Rgba.Hex("#72C9D8"));

    /// <summary>An amount or a word to remember.</summary>
    public static readonly PaletteToken Sand = new(nameof(Sand), SandMarkup, Rgba.Hex("#735F30"), Rgba.Hex("#D9C89D"));

    /// <summary>A sum to work out, a second accent.</summary>
    public static readonly PaletteToken Khaki = new(nameof(Khaki), KhakiMarkup, Rgba.Hex("#6F5F36"), Rgba.Hex("#CABB93"));

    /// <summary>A loss or a warning.</summary>
    public static readonly PaletteToken Coral = new(nameof(Coral), CoralMarkup, Rgba.Hex("#A83A22"), Rgba.Hex("#FAA996"));

    /// <summary>Quiet text: hints, captions of what cannot be pressed yet.</summary>
    public static readonly PaletteToken SoftInk = new(nameof(SoftInk), SoftInkMarkup, Rgba.Hex("#675E4A"), Rgba.Hex("#C4BCA6"));

    /// <summary>A greyed word inside a text.</summary>
    public static readonly PaletteToken Grey = new(nameof(Grey), GreyMarkup, Rgba.Hex("#675F4D"), Rgba.Hex("#C4BCA6"));

    /// <summary>A gain.</summary>
    public static readonly PaletteToken Mint = new(nameof(Mint), MintMarkup, Rgba.Hex("#1E6C49"), Rgba.Hex("#A3E6C8"));

    public static readonly IReadOnlyList<PaletteToken> Tokens = [Teal, Sand, Khaki, Coral, SoftInk, Grey, Mint];

    // The theme's own colours (fills, grounds and inks).
    public static readonly Rgba Cream = Rgba.Hex("#F7EFDF");
    public static readonly Rgba CreamDark = Rgba.Hex("#EADCC0");
    public static readonly Rgba Ink = Rgba.Hex("#5A4632");
    public static readonly Rgba Night = Rgba.Hex("#3B2F24");

    /// <summary>The fill of the accent buttons and bands, under white captions (4.7:1).</summary>
    public static readonly Rgba TealFill = Rgba.Hex("#1F7F8F");

    public static readonly Rgba TealFillDark = Rgba.Hex("#186672");

    /// <summary>The fill of the main buttons, under white captions (5.2:1).</summary>
    public static readonly Rgba TerracottaFill = Rgba.Hex("#B0502C");

    public static readonly Rgba TerracottaFillDark = Rgba.Hex("#8F4427");

    /// <summary>Green of a gain and of the home's band, under white captions and as text on cream (4.7:1).</summary>
    public static readonly Rgba LeafFill = Rgba.Hex("#3A773A");

    /// <summary>The glow that pulses under a need's figures when it runs low: red, yet light enough for the dark figures (4.6:1 at its brightest).</summary>
    public static readonly Rgba AlarmGlow = Rgba.Hex("#EF7B6E");

    /// <summary>Gold: a ribbon earned, a title on a dark band, the glow of a place on the map.</summary>
    public static readonly Rgba Sun = Rgba.Hex("#F2B84B");

    /// <summary>The bright ground of a ribbon earned, lighter than the card it lies on (ink on it: 8.6:1).</summary>
    public static readonly Rgba SunlitCream = Rgba.Hex("#FFF6E0");

    /// <summary>The ground of the full-screen menus, from its top to its bottom.</summary>
    public static readonly Rgba MenuTop = Rgba.Hex("#FBEBD0");

    public static readonly Rgba MenuBottom = Rgba.Hex("#EDB98F");

    /// <summary>The fill of the buttons that give something up, under white captions (5.6:1).</summary>
    public static readonly Rgba BerryFill = Rgba.Hex("#B83D2A");
}
