using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba.Life;

/// <summary>
/// How a ribbon's tile looks, in the palette's colours: earned bright on a sunlit card with a gold
/// border; earned in an earlier life as a gold outline round its picture in colour; not yet earned
/// as a khaki outline round a faded picture.
/// </summary>
public static class RibbonLook
{
    public static readonly Rgba EarnedFill = Palette.SunlitCream;
    public static readonly Rgba EarnedBorder = Palette.Sun;
    public static readonly Rgba EarnedText = Palette.Ink;
    public static readonly Rgba OutlineBorder = Palette.Khaki.Written;
    // Not yet earned reads quieter, still at 4.5:1 on the card (the soft ink's shade).
    public static readonly Rgba OutlineText = Palette.SoftInk.OnLight;
    public static readonly Rgba GhostTint = Palette.SoftInk.OnLight;
    public const float GhostAlpha = 0.28f;

    /// <summary>A ribbon of an earlier life shows its colours, dimmer than one of this life.</summary>
    public const float EarlierAlpha = 0.7f;

    public static void Show(RibbonTile tile, RibbonStanding standing, string note)
    {
        var earned = standing == RibbonStanding.Earned;
        var outlined = standing == RibbonStanding.NotEarned;
        tile.Frame.Fill = earned ? EarnedFill : Rgba.Transparent;
        tile.Frame.Border = outlined ? OutlineBorder : EarnedBorder;
        tile.Frame.BorderWidth = earned ? 5 : outlined ? 3 : 4;
        tile.Frame.Shadow = earned ? 6 : 0;
        tile.Picture.Tint = outlined ? GhostTint : Rgba.White;
        tile.Picture.Alpha = earned ? 1f : outlined ? GhostAlpha : EarlierAlpha;
        tile.Name.Colour = outlined ? OutlineText : EarnedText;
        tile.Note.Colour = earned ? EarnedText : OutlineText;
        tile.Note.Text = note;
    }
}
