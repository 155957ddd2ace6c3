/*
 * Supplies the colours, text sizes and corner radius that Widgets, DialogParts and GamePanelParts
 * build with, so a change here restyles what they draw.
 */
using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba.Content.Ui;

/// <summary>The game's palette: warm cream panels, brown text, sand, terracotta and teal accents (named once in <see cref="Palette"/>).</summary>
public static class Theme
{
    public static readonly Rgba Cream = Palette.Cream;
    public static readonly Rgba CreamDark = Palette.CreamDark;
    public static readonly Rgba Sand = Palette.Sand.Written;
    public static readonly Rgba SandDark = Palette.Khaki.Written;
    public static readonly Rgba Ink = Palette.Ink;
    public static readonly Rgba InkSoft = Palette.SoftInk.OnLight;
    public static readonly Rgba Terracotta = Palette.TerracottaFill;
    public static readonly Rgba TerracottaDark = Palette.TerracottaFillDark;
    public static readonly Rgba Teal = Palette.TealFill;
    public static readonly Rgba TealDark = Palette.TealFillDark;
    public static readonly Rgba Leaf = Palette.LeafFill;
    public static readonly Rgba Berry = Palette.BerryFill;
    public static readonly Rgba Sun = Palette.Sun;
    public static readonly Rgba Night = Palette.Night;
    /// <summary>
    /// Partly transparent, so the screen stays visible behind an overlay; GamePanelParts.Panel
    /// replaces the alpha with its own.
    /// </summary>
    public static readonly Rgba Dim = new(30, 22, 14, 150);
    public static readonly Rgba White = Rgba.White;

    /// <summary>
    /// These sizes must stay const: Widgets uses several as default parameter values, which C#
    /// requires to be compile-time constants.
    /// </summary>
    public const float TitleSize = 56f;
    public const float BodySize = 42f;
    public const float SmallSize = 34f;
    public const float ButtonTextSize = 40f;
    /// <summary>
    /// Widgets.Button caps this at half the button's height, so one 40 high gets 20.
    /// </summary>
    public const float Radius = 28f;
}
