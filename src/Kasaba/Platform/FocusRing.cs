using Kasaba.Platform.Drawing;

namespace Kasaba.Platform;

/// <summary>
/// The keyboard's focus as it is drawn: a dark ring with a white edge on both sides, around the
/// focused control. Whatever the colour beneath, one of the two stands out from it by more than
/// 3:1 (the worst background, a middle grey, still gets over 4:1 from one of them).
/// </summary>
public sealed class FocusRing : View
{
    /// <summary>The ring's dark middle: the game's warm near-black.</summary>
    public static readonly Rgba Dark = new(34, 22, 12);

    /// <summary>The white on either side of the dark middle.</summary>
    public static readonly Rgba Light = Rgba.White;

    /// <summary>How far the ring stands outside the control's edge.</summary>
    public const float Gap = 10f;

    public const float EdgeWidth = 4f;

    public const float DarkWidth = 7f;

    private float _corner;

    /// <summary>The focused control's own rounding, so a round button gets a round ring.</summary>
    public float ControlCorner { get => _corner; set { if (_corner != value) { _corner = value; Changed(); } } }

    public override void Draw(ICanvas canvas)
    {
        var size = Owner.Size;
        var corner = _corner + Gap;
        canvas.Rect(new RectF(0, 0, size.X, size.Y), Rgba.Transparent, corner, Light, 2 * EdgeWidth + DarkWidth);
        var inset = EdgeWidth;
        canvas.Rect(new RectF(inset, inset, size.X - 2 * inset, size.Y - 2 * inset), Rgba.Transparent,
            Math.Max(0, corner - inset), Dark, DarkWidth);
    }
}
