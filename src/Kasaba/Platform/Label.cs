using Kasaba.Platform.Drawing;

namespace Kasaba.Platform;

/// <summary>A text in the game's rich-text tags, laid out inside the object's rectangle.</summary>
public sealed class Label : View
{
    private string _text = "";
    private float _fontSize = 40f;
    private Rgba _colour = new(90, 70, 50);
    private bool _bold;
    private bool _italic;
    private TextAlign _align = TextAlign.Center;
    private VerticalAlign _verticalAlign = VerticalAlign.Middle;
    private bool _wrap = true;
    private bool _literal;
    private float _minFontSize;
    private float _lineSpacing = 1f;

    private TextBlock? _cached;
    private ITextMeasurer? _cachedFor;
    private float _cachedWidth, _cachedHeight;

    public string Text { get => _text; set { value ??= ""; if (_text != value) { _text = value; Invalidate(); } } }

    public float FontSize { get => _fontSize; set { if (_fontSize != value) { _fontSize = value; Invalidate(); } } }

    public Rgba Colour { get => _colour; set { if (_colour != value) { _colour = value; Invalidate(); } } }

    public bool Bold { get => _bold; set { if (_bold != value) { _bold = value; Invalidate(); } } }

    public bool Italic { get => _italic; set { if (_italic != value) { _italic = value; Invalidate(); } } }

    public TextAlign Align { get => _align; set { if (_align != value) { _align = value; Invalidate(); } } }

    public VerticalAlign VerticalAlign { get => _verticalAlign; set { if (_verticalAlign != value) { _verticalAlign = value; Invalidate(); } } }

    public bool Wrap { get => _wrap; set { if (_wrap != value) { _wrap = value; Invalidate(); } } }

    /// <summary>Show the text as typed: a '&lt;' never starts a tag (names a player typed).</summary>
    public bool Literal { get => _literal; set { if (_literal != value) { _literal = value; Invalidate(); } } }

    /// <summary>When above 0, the text shrinks down to this size to fit the rectangle.</summary>
    public float MinFontSize { get => _minFontSize; set { if (_minFontSize != value) { _minFontSize = value; Invalidate(); } } }

    public float LineSpacing { get => _lineSpacing; set { if (_lineSpacing != value) { _lineSpacing = value; Invalidate(); } } }

    /// <summary>The text a player reads, tags removed.</summary>
    public string PlainText => _literal ? _text : RichText.Plain(_text);

    public TextStyle Style => new(_fontSize, _colour, _bold, _italic, _align, _verticalAlign, _wrap, _lineSpacing);

    /// <summary>The laid-out text for this rectangle, cached until the text, style or size changes.</summary>
    public TextBlock GetLayout(ITextMeasurer measurer)
    {
        var size = Owner.Size;
        if (_cached is not null && ReferenceEquals(_cachedFor, measurer) && _cachedWidth == size.X && _cachedHeight == size.Y)
            return _cached;
        IReadOnlyList<TextRun> runs = _literal ? new[] { new TextRun(_text, null, null, false) } : RichText.Parse(_text);
        _cached = TextLayout.Layout(runs, Style, size.X, size.Y, measurer, _minFontSize);
        _cachedFor = measurer;
        _cachedWidth = size.X;
        _cachedHeight = size.Y;
        return _cached;
    }

    public override void Draw(ICanvas canvas)
    {
        if (_text.Length > 0) canvas.Text(GetLayout(canvas.Measurer), System.Numerics.Vector2.Zero);
    }

    private void Invalidate()
    {
        _cached = null;
        Changed();
    }
}
