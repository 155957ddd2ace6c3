using System.Globalization;
using System.Text;

namespace Kasaba.Core;

/// <summary>
/// What a name may hold, typed or loaded. Control characters and the characters that turn text
/// around (the bidirectional controls) are dropped, and so is every letter the game's fonts cannot
/// draw, together with the accents that sit on it (a combining mark stays with its letter). A name
/// with nothing to see (spaces, zero-width spaces, joiners) counts as empty, so the game gives its
/// default name instead of an invisible one.
/// </summary>
public static class NameRules
{
    public static string Clean(string typed) => Clean(typed, out _);

    /// <param name="refused">True when a character was left out because it cannot be drawn or is a control character.</param>
    public static string Clean(string typed, out bool refused)
    {
        var kept = new StringBuilder(typed.Length);
        var visible = false;
        refused = false;
        var letters = StringInfo.GetTextElementEnumerator(typed);
        while (letters.MoveNext())
        {
            var letter = letters.GetTextElement();
            if (IsBidirectionalControl(letter[0])) continue;
            if (!Accepts(letter[0]))
            {
                // The whole letter goes, its accents with it: left behind they would sit on the letter before.
                refused = true;
                continue;
            }
            foreach (var c in letter)
            {
                if (IsBidirectionalControl(c)) continue;
                if (!Accepts(c))
                {
                    refused = true;
                    continue;
                }
                kept.Append(c);
                if (IsVisible(c)) visible = true;
            }
        }
        return visible ? kept.ToString() : "";
    }

    /// <summary>A character a name may hold: one the fonts draw, and no control character.</summary>
    public static bool Accepts(char c) => !char.IsControl(c) && !char.IsSurrogate(c) && FontCoverage.Draws(c);

    /// <summary>A character that sits on the letter before it (an accent typed on its own).</summary>
    public static bool IsCombining(char c) => CharUnicodeInfo.GetUnicodeCategory(c)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    /// <summary>The first <paramref name="limit"/> characters, never cutting a letter from its accents or a pair in half.</summary>
    public static string Cut(string name, int limit)
    {
        if (name.Length <= limit) return name;
        var end = 0;
        var letters = StringInfo.GetTextElementEnumerator(name);
        while (letters.MoveNext())
        {
            var next = letters.ElementIndex + letters.GetTextElement().Length;
            if (next > limit) break;
            end = next;
        }
        return name[..end];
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
