using System.Numerics;
using Kasaba.Platform.Drawing;

namespace Kasaba.Platform;

/// <summary>A one-line text field. The window types into the focused one; ending the edit calls back.</summary>
public sealed class InputField : View
{
    private string _text = "";
    private string _placeholder = "";
    private bool _focused;

    private const float Padding = 24f;
    private readonly TextRun[] _shownRun = new TextRun[1];
    private TextBlock? _laidOut;
    private (string Text, Rgba Colour, float Size, Vector2 Box, ITextMeasurer? Measurer) _laidOutFor;

    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (CharacterLimit > 0 && value.Length > CharacterLimit) value = value[..CharacterLimit];
            if (_text != value) { _text = value; Changed(); }
        }
    }

    /// <summary>At most this many characters (0 = no limit).</summary>
    public int CharacterLimit { get; set; }

    public string Placeholder { get => _placeholder; set { value ??= ""; if (_placeholder != value) { _placeholder = value; Changed(); } } }

    public float FontSize { get; set; } = 48f;

    public Rgba TextColour { get; set; } = new(90, 70, 50);

    public bool IsFocused { get => _focused; internal set { if (_focused != value) { _focused = value; Changed(); } } }

    /// <summary>Called with the text when the edit ends (Enter, or a tap elsewhere).</summary>
    public Action<string>? OnEndEdit { get; set; }

    /// <summary>Which typed characters the field takes (null: all but control characters and those beyond the basic plane).</summary>
    public Func<char, bool>? Accepts { get; set; }

    /// <summary>Told true when a typed character was refused, and false at the next one taken (or erased), so the screen can say so.</summary>
    public Action<bool>? OnRefused { get; set; }

    private bool _refusing;

    /// <summary>
    /// Appends typed characters, keeping to the limit; characters beyond the basic plane, control
    /// characters and those the field does not accept are refused, and so is an accent typed after a
    /// refused letter (it would land on the letter before).
    /// </summary>
    public void TypeCharacters(string typed)
    {
        var kept = new System.Text.StringBuilder(_text);
        var refused = false;
        var took = false;
        foreach (var c in typed)
        {
            var combining = System.Globalization.CharUnicodeInfo.GetUnicodeCategory(c)
                is System.Globalization.UnicodeCategory.NonSpacingMark or System.Globalization.UnicodeCategory.EnclosingMark
                or System.Globalization.UnicodeCategory.SpacingCombiningMark;
            if (char.IsSurrogate(c) || char.IsControl(c) || Accepts?.Invoke(c) == false || (combining && _refusing))
            {
                refused = true;
                if (!combining) _refusing = true;
                continue;
            }
            _refusing = false;
            if (CharacterLimit > 0 && kept.Length >= CharacterLimit) break;
            kept.Append(c);
            took = true;
        }
        Text = kept.ToString();
        if (refused) OnRefused?.Invoke(true);
        else if (took) OnRefused?.Invoke(false);
    }

    public void Backspace()
    {
        _refusing = false;
        OnRefused?.Invoke(false);
        if (_text.Length > 0) Text = _text[..^1];
    }

    public void EndEdit()
    {
        IsFocused = false;
        OnEndEdit?.Invoke(_text);
    }

    /// <summary>The typed text (or the placeholder, paler) centred on one line, and the caret while focused.</summary>
    public override void Draw(ICanvas canvas)
    {
        var size = Owner.Size;
        var typed = _text.Length > 0;
        var shown = typed ? _text : _placeholder;
        var colour = typed ? TextColour : TextColour.WithAlpha(TextColour.A / 255f * 0.45f);
        var innerWidth = Math.Max(1f, size.X - 2 * Padding);
        var start = Padding + innerWidth / 2f;
        var end = start;
        if (shown.Length > 0)
        {
            var block = LayOut(shown, colour, innerWidth, size.Y, canvas.Measurer);
            canvas.Text(block, new Vector2(Padding, 0));
            start = Padding + (innerWidth - block.Width) / 2f;
            end = start + block.Width;
        }
        if (!_focused || !canvas.CaretOn) return;
        var caretX = typed ? end + 3f : start - 6f;
        var caretHeight = FontSize * 1.05f;
        canvas.Rect(new RectF(caretX, size.Y / 2f - caretHeight / 2f, 4f, caretHeight), TextColour, 2f);
    }

    private TextBlock LayOut(string shown, Rgba colour, float width, float height, ITextMeasurer measurer)
    {
        var key = (shown, colour, FontSize, new Vector2(width, height), measurer);
        if (_laidOut is not null && _laidOutFor.Text == shown && _laidOutFor.Colour == colour && _laidOutFor.Size == FontSize
            && _laidOutFor.Box == key.Item4 && ReferenceEquals(_laidOutFor.Measurer, measurer))
            return _laidOut;
        // Typed text is shown as it is: a '<' never starts a tag.
        _shownRun[0] = new TextRun(shown, null, null, false);
        var style = new TextStyle(FontSize, colour, false, false, TextAlign.Center, VerticalAlign.Middle, false);
        _laidOut = TextLayout.Layout(_shownRun, style, width, height, measurer, FontSize * 0.6f);
        _laidOutFor = key;
        return _laidOut;
    }
}
