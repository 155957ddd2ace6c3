using Kasaba.Platform;

namespace Kasaba.Core;

/// <summary>
/// What a label built from numbers last showed: the refresh runs after every change, and builds the
/// label's text again only when one of its numbers or the language changed (or the label is a new one,
/// after a rebuild), so that a refresh that changes nothing on it makes no new text.
/// </summary>
public struct ShownNumbers
{
    private Label? _label;
    private int _first;
    private int _second;
    private bool _turkish;

    /// <summary>True, and remembered, when the label must be written for these numbers in this language.</summary>
    public bool Changed(Label label, bool turkish, int first, int second = 0)
    {
        if (ReferenceEquals(label, _label) && first == _first && second == _second && turkish == _turkish) return false;
        _label = label;
        _first = first;
        _second = second;
        _turkish = turkish;
        return true;
    }
}
