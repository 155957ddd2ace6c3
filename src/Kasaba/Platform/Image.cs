/*
 * Draws a named picture over its owner's rectangle, from the origin to the owner's size, and
 * signals a change whenever the name, tint or alpha takes a new value.
 */
using Kasaba.Platform.Drawing;

namespace Kasaba.Platform;

/// <summary>Shows one picture of the game's set, chosen by name.</summary>
public sealed class Image : View
{
    private string _pictureName = "";
    private Rgba _tint = Rgba.White;
    private float _alpha = 1f;

    public string PictureName { get => _pictureName; set { if (_pictureName != value) { _pictureName = value ?? ""; Changed(); } } }

    public Rgba Tint { get => _tint; set { if (_tint != value) { _tint = value; Changed(); } } }

    public float Alpha { get => _alpha; set { if (_alpha != value) { _alpha = value; Changed(); } } }

    /// <summary>Keep the picture's proportions inside the rectangle (centred).</summary>
    public bool PreserveAspect { get; set; } = true;

    public bool BlocksTaps { get; set; }

    public override void Draw(ICanvas canvas)
    {
        if (_pictureName.Length == 0) return;
        var size = Owner.Size;
        if (size.X <= 0 || size.Y <= 0) return;
        // Alpha multiplies the tint's own alpha: a tint alpha of 255 with Alpha 0.5 gives 0.5.
        // From 1 up, the tint passes unchanged.
        var tint = _alpha >= 1f ? _tint : _tint.WithAlpha(_tint.A / 255f * Math.Clamp(_alpha, 0f, 1f));
        canvas.Picture(_pictureName, new RectF(0, 0, size.X, size.Y), tint, PreserveAspect);
    }
}
