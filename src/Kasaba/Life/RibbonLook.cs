using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba.Life;

/// <summary>How a ribbon's tile looks: earned bright on a warm card, not yet earned as an outline.</summary>
public static class RibbonLook
{
    public static readonly Rgba EarnedFill = Rgba.Hex("#FFF6E0");
    public static readonly Rgba EarnedBorder = Rgba.Hex("#F2B84B");
    public static readonly Rgba EarnedText = Palette.Ink;
    public static readonly Rgba OutlineBorder = Rgba.Hex("#B9AA8A");
    // Not yet earned reads quieter, still at 4.5:1 on the card (the soft ink's shade).
    public static readonly Rgba OutlineText = Palette.SoftInk.OnLight;
    public static readonly Rgba GhostTint = new(120, 104, 80, 255);
    public const float GhostAlpha = 0.28f;

    public static void Show(RibbonTile tile, bool earned, string note)
    {
        tile.Frame.Fill = earned ? EarnedFill : Rgba.Transparent;
        tile.Frame.Border = earned ? EarnedBorder : OutlineBorder;
        tile.Frame.BorderWidth = earned ? 5 : 3;
        tile.Frame.Shadow = earned ? 6 : 0;
        tile.Picture.Tint = earned ? Rgba.White : GhostTint;
        tile.Picture.Alpha = earned ? 1f : GhostAlpha;
        tile.Name.Colour = earned ? EarnedText : OutlineText;
        tile.Note.Colour = earned ? EarnedText : OutlineText;
        tile.Note.Text = note;
    }
}
