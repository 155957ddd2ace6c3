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
}
