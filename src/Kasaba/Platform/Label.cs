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
    private float _cachedWidth, _cachedHeight, _cachedScale;

    /// <summary>No text is laid out smaller than this (12 px of the 540 × 960 window), whatever it asks.</summary>
    public const float SmallestSize = 24f;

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

    /// <summary>The size the text is laid out at before any shrinking: its own, times the player's text size, never below the smallest.</summary>
    public float ShownSize => Math.Max(SmallestSize, _fontSize * Owner.Scene.TextScale);

    /// <summary>The laid-out text for this rectangle, cached until the text, style or size changes.</summary>
    public TextBlock GetLayout(ITextMeasurer measurer)
    {
        var size = Owner.Size;
        var scale = Owner.Scene.TextScale;
        if (_cached is not null && ReferenceEquals(_cachedFor, measurer) && _cachedWidth == size.X && _cachedHeight == size.Y
            && _cachedScale == scale)
            return _cached;
        IReadOnlyList<TextRun> runs = _literal ? new[] { new TextRun(_text, null, null, false) } : RichText.Parse(_text);
        // Larger text shrinks back where its box is too small, as far as the normal size would.
        var min = _minFontSize > 0 ? Math.Max(SmallestSize, _minFontSize) : 0;
        _cached = TextLayout.Layout(runs, Style with { Size = ShownSize }, size.X, size.Y, measurer, min, scale, SmallestSize);
        if (scale > 1f) _cached = KeepNormalLines(_cached, runs, size, measurer, min, scale);
        _cachedFor = measurer;
        _cachedWidth = size.X;
        _cachedHeight = size.Y;
        _cachedScale = scale;
        return _cached;
    }

    // Larger text keeps the lines of the normal layout (a button's caption stays on one line): where it
    // would break onto more, it steps down towards the normal size until it does not.
    private TextBlock KeepNormalLines(TextBlock large, IReadOnlyList<TextRun> runs, System.Numerics.Vector2 box,
        ITextMeasurer measurer, float min, float scale)
    {
        var normalSize = Math.Max(SmallestSize, _fontSize);
        var normal = TextLayout.Layout(runs, Style with { Size = normalSize }, box.X, box.Y, measurer, min, 1f, SmallestSize);
        var size = large.FontSize;
        while (large.LineCount > normal.LineCount && size > normal.FontSize)
        {
            size = Math.Max(normal.FontSize, size - 1f);
            large = TextLayout.Layout(runs, Style with { Size = size }, box.X, box.Y, measurer, 0, scale * size / ShownSize, SmallestSize);
        }
        return large;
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
