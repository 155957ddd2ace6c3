using System.Globalization;
using System.Text;

namespace Kasaba.Core;

/// <summary>
/// What a typed name may hold. Characters that turn text around (the bidirectional controls) are
/// dropped, and a name with nothing to see (spaces, zero-width spaces, joiners) counts as empty,
/// so the game gives its default name instead of an invisible one.
/// </summary>
public static class NameRules
{
    public static string Clean(string typed)
    {
        var kept = new StringBuilder(typed.Length);
        var visible = false;
        foreach (var c in typed)
        {
            if (IsBidirectionalControl(c)) continue;
            kept.Append(c);
            if (IsVisible(c)) visible = true;
        }
        return visible ? kept.ToString() : "";
    }

    private static bool IsBidirectionalControl(char c) =>
        c is '\u061C' or '\u200E' or '\u200F' or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');

    private static bool IsVisible(char c)
    {
        if (char.IsWhiteSpace(c)) return false;
        return CharUnicodeInfo.GetUnicodeCategory(c) switch
        {
            // Joiners, zero-width spaces, the byte-order mark and other format characters draw nothing;
            // neither do marks without a letter to sit on, nor control characters.
            UnicodeCategory.Format or UnicodeCategory.Control or UnicodeCategory.NonSpacingMark
                or UnicodeCategory.EnclosingMark or UnicodeCategory.SpaceSeparator
                or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator => false,
            _ => c is not ('\u115F' or '\u1160' or '\u3164' or '\uFFA0'), // the Hangul fillers look like nothing
        };
    }
}
