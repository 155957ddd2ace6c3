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
}
