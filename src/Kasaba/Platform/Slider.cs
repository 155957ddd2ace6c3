using Kasaba.Platform.Drawing;

namespace Kasaba.Platform;

/// <summary>A bar filled in proportion to <see cref="Value"/> between 0 and <see cref="MaxValue"/>.</summary>
public sealed class Slider : View
{
    private float _value;
    private float _maxValue = 1f;
    private Rgba _fillColour = new(217, 120, 80);
    private Rgba _backColour = new(0, 0, 0, 40);

    public float Value { get => _value; set { if (_value != value) { _value = value; Changed(); } } }

    public float MaxValue { get => _maxValue; set { if (_maxValue != value) { _maxValue = value; Changed(); } } }

    public Rgba FillColour { get => _fillColour; set { if (_fillColour != value) { _fillColour = value; Changed(); } } }

    public Rgba BackColour { get => _backColour; set { if (_backColour != value) { _backColour = value; Changed(); } } }

    /// <summary>When set, a round knob of this colour sits at the end of the fill (a slider a finger can drag).</summary>
    public Rgba? KnobColour { get => _knobColour; set { if (_knobColour != value) { _knobColour = value; Changed(); } } }

    private Rgba? _knobColour;

    /// <summary>How far the knob stands out above and below the track, as a share of the track's height.</summary>
    public const float KnobOverhang = 0.35f;

    /// <summary>How full the bar is drawn, 0 to 1 (values outside the range are drawn at the ends).</summary>
    public float Fraction => _maxValue <= 0 ? 0 : Math.Clamp(_value / _maxValue, 0f, 1f);

    /// <summary>A rounded track, and over it the filled share from the left.</summary>
    public override void Draw(ICanvas canvas)
    {
        var size = Owner.Size;
        var radius = size.Y / 2f;
        canvas.Rect(new RectF(0, 0, size.X, size.Y), _backColour, radius);
        var filled = size.X * Fraction;
        if (filled > 0.5f) canvas.Rect(new RectF(0, 0, filled, size.Y), _fillColour, radius);
        if (_knobColour is { } knob)
        {
            var r = size.Y * (0.5f + KnobOverhang);
            var x = Math.Clamp(filled, r, size.X - r);
            canvas.Circle(new System.Numerics.Vector2(x, size.Y / 2f), r, knob, Rgba.White, size.Y * 0.16f);
        }
    }
}
