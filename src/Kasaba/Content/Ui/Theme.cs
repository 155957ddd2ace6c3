/*
 * Holds the colours and sizes that Widgets falls back on when a caller passes none, so a change
 * here restyles the pieces built with those defaults.
 */
using Kasaba.Platform;

namespace Kasaba.Content.Ui;

/// <summary>The game's palette: warm cream panels, brown text, sand, terracotta and teal accents.</summary>
public static class Theme
{
    public static readonly Rgba Cream = Rgba.Hex("#F7EFDF");
    public static readonly Rgba CreamDark = Rgba.Hex("#EADCC0");
    /// <summary>
    /// The monthly report's colour tags repeat this value as the literal #D9C89D, so change both
    /// together.
    /// </summary>
    public static readonly Rgba Sand = Rgba.Hex("#D9C89D");
    public static readonly Rgba SandDark = Rgba.Hex("#C1AF80");
    public static readonly Rgba Ink = Rgba.Hex("#5A4632");
    public static readonly Rgba InkSoft = Rgba.Hex("#928668");
    public static readonly Rgba Terracotta = Rgba.Hex("#D9784F");
    public static readonly Rgba TerracottaDark = Rgba.Hex("#B85E3A");
    public static readonly Rgba Teal = Rgba.Hex("#3DB4C9");
    public static readonly Rgba TealDark = Rgba.Hex("#2A8FA1");
    public static readonly Rgba Leaf = Rgba.Hex("#6BB26B");
    public static readonly Rgba Berry = Rgba.Hex("#E0654F");
    public static readonly Rgba Sun = Rgba.Hex("#F2B84B");
    public static readonly Rgba Night = Rgba.Hex("#3B2F24");
    public static readonly Rgba Dim = new(30, 22, 14, 150);
    public static readonly Rgba White = Rgba.White;

    public const float TitleSize = 56f;
    /// <summary>
    /// Must stay const: Widgets uses it as a default parameter value. Text may shrink to 0.6 of its
    /// size, here 25.2, unless given a minimum.
    /// </summary>
    public const float BodySize = 42f;
    public const float SmallSize = 34f;
    public const float ButtonTextSize = 40f;
    /// <summary>
    /// Buttons cap this at half their height: one 40 high gets 20.
    /// </summary>
    public const float Radius = 28f;
}
