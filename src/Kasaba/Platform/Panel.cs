using Kasaba.Platform.Drawing;

namespace Kasaba.Platform;

/// <summary>
/// A rectangle that can be shown and hidden; drawn as a rounded box when it has a fill.
/// A panel with <see cref="BlocksTaps"/> takes the taps that land on it.
/// </summary>
public sealed class Panel : View
{
    private Rgba _fill = Rgba.Transparent;
    private Rgba? _fillBottom;
    private Rgba _border = Rgba.Transparent;
    private float _borderWidth;
    private float _cornerRadius;
    private float _shadow;

    public Rgba Fill { get => _fill; set { if (_fill != value) { _fill = value; Changed(); } } }

    /// <summary>When set, the fill is a vertical gradient from <see cref="Fill"/> at the top to this.</summary>
    public Rgba? FillBottom { get => _fillBottom; set { if (_fillBottom != value) { _fillBottom = value; Changed(); } } }

    public Rgba Border { get => _border; set { if (_border != value) { _border = value; Changed(); } } }

    public float BorderWidth { get => _borderWidth; set { if (_borderWidth != value) { _borderWidth = value; Changed(); } } }

    public float CornerRadius { get => _cornerRadius; set { if (_cornerRadius != value) { _cornerRadius = value; Changed(); } } }

    /// <summary>Size in pixels of a soft drop shadow under the box (0 = none).</summary>
    public float Shadow { get => _shadow; set { if (_shadow != value) { _shadow = value; Changed(); } } }

    public bool BlocksTaps { get; set; }

    /// <summary>The colour of the drop shadow at full strength.</summary>
    public static readonly Rgba ShadowColour = new(60, 38, 18, 70);

    /// <summary>The shadow, the fill (tinted by a button on the same object) and the border.</summary>
    public override void Draw(ICanvas canvas)
    {
        var size = Owner.Size;
        var rect = new RectF(0, 0, size.X, size.Y);
        var tint = Owner.Get<Button>()?.Tint ?? Rgba.White;
        var fill = Multiply(_fill, tint);
        var bottom = _fillBottom is { } b ? Multiply(b, tint) : fill;
        var hasFill = fill.A > 0 || bottom.A > 0;
        if (hasFill && _shadow > 0)
        {
            var blur = Math.Min(_shadow, Math.Max(1f, Math.Min(size.X, size.Y) / 2f - 1f));
            var strength = Math.Min(fill.A, bottom.A) / 255f;
            canvas.Shadow(rect with { Y = _shadow * 0.4f }, _cornerRadius, blur, ShadowColour.WithAlpha(ShadowColour.A / 255f * strength));
        }
        if (hasFill)
        {
            if (bottom == fill) canvas.Rect(rect, fill, _cornerRadius);
            else canvas.Gradient(rect, fill, bottom, _cornerRadius);
        }
        if (_borderWidth > 0 && _border.A > 0)
            canvas.Rect(rect, Rgba.Transparent, _cornerRadius, Multiply(_border, tint), _borderWidth);
    }

    private static Rgba Multiply(Rgba a, Rgba b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));
}
