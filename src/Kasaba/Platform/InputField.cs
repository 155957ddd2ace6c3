namespace Kasaba.Platform;

/// <summary>A one-line text field. The window types into the focused one; ending the edit calls back.</summary>
public sealed class InputField : View
{
    private string _text = "";
    private string _placeholder = "";
    private bool _focused;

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

    /// <summary>Appends typed characters, keeping to the limit; characters beyond the basic plane are dropped.</summary>
    public void TypeCharacters(string typed)
    {
        var kept = new System.Text.StringBuilder(_text);
        foreach (var c in typed)
        {
            if (char.IsSurrogate(c) || char.IsControl(c)) continue;
            if (CharacterLimit > 0 && kept.Length >= CharacterLimit) break;
            kept.Append(c);
        }
        Text = kept.ToString();
    }

    public void Backspace()
    {
        if (_text.Length > 0) Text = _text[..^1];
    }

    public void EndEdit()
    {
        IsFocused = false;
        OnEndEdit?.Invoke(_text);
    }
}
