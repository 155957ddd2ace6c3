/*
 * Splits tagged text into runs that each carry the colour, size and italic state in force where
 * they stand. Parse scans once from left to right: TryTag judges what lies between a '<' and the
 * next '>', and a recognised tag closes the current run before it changes the state. Colours and
 * sizes nest on stacks, italics by a count. Typed text has to go through Escape before it is
 * joined to tagged text, since Parse cannot tell the two apart afterwards.
 */
using System.Globalization;
using System.Text;

namespace Kasaba.Platform;

/// <summary>
/// The game's rich-text tags: &lt;color='#RRGGBB'&gt;, &lt;color=#RRGGBB&gt;, &lt;/color&gt;, &lt;size=N&gt;,
/// &lt;size='N'&gt;, &lt;/size&gt;, &lt;i&gt;, &lt;/i&gt;, nested. Anything else that looks like a tag is text.
/// </summary>
public static class RichText
{
    // A zero-width space right after '<' marks a '<' that a player typed: it never opens a tag.
    private const char TypedMark = '\u200B';

    /// <summary>Makes text a player typed safe to put into a rich text: its '&lt;' shows as itself.</summary>
    public static string Escape(string typed) => typed.Contains('<') ? typed.Replace("<", "<" + TypedMark) : typed;

    public static IReadOnlyList<TextRun> Parse(string text)
    {
        var runs = new List<TextRun>();
        var colours = new Stack<Rgba>();
        var sizes = new Stack<float>();
        var italic = 0;
        var current = new StringBuilder();

        // Ends the run with the state as it is now, so it has to run before a tag changes that
        // state. A null colour or size means no such tag is open. Adjacent tags add no empty run.
        void Flush()
        {
            if (current.Length == 0) return;
            runs.Add(new TextRun(current.ToString(), colours.Count > 0 ? colours.Peek() : null,
                sizes.Count > 0 ? sizes.Peek() : null, italic > 0));
            current.Clear();
        }

        var i = 0;
        while (i < text.Length)
        {
            // Tested before tags, so the '<' and its mark become one plain '<' and the mark stays
            // out of the run.
            if (text[i] == '<' && i + 1 < text.Length && text[i + 1] == TypedMark)
            {
                current.Append('<');
                i += 2;
                continue;
            }
            if (text[i] == '<')
            {
                var close = text.IndexOf('>', i + 1);
                // When the body is no known tag, only the '<' becomes text and the scan goes on
                // right after it. In "a<b<i>c" the body "b<i" fails, then "i" matches and c is
                // italic.
                if (close > i && TryTag(text.AsSpan(i + 1, close - i - 1), out var tag, out var colour, out var size))
                {
                    Flush();
                    switch (tag)
                    {
                        case Tag.Colour: colours.Push(colour); break;
                        // An end tag with nothing open is dropped from the text and changes
                        // nothing.
                        case Tag.EndColour: if (colours.Count > 0) colours.Pop(); break;
                        case Tag.Size: sizes.Push(size); break;
                        case Tag.EndSize: if (sizes.Count > 0) sizes.Pop(); break;
                        case Tag.Italic: italic++; break;
                        case Tag.EndItalic: if (italic > 0) italic--; break;
                    }
                    i = close + 1;
                    continue;
                }
            }
            current.Append(text[i]);
            i++;
        }
        Flush();
        return runs;
    }

    /// <summary>The text a player would read, tags removed.</summary>
    public static string Plain(string text)
    {
        var sb = new StringBuilder();
        foreach (var run in Parse(text)) sb.Append(run.Text);
        return sb.ToString();
    }

    private enum Tag { Colour, EndColour, Size, EndSize, Italic, EndItalic }

    /// <summary>
    /// Matching is exact, case and spaces included, so "&lt;I&gt;" stays text.
    /// </summary>
    private static bool TryTag(ReadOnlySpan<char> body, out Tag tag, out Rgba colour, out float size)
    {
        tag = default;
        colour = default;
        size = 0;
        if (body.SequenceEqual("/color")) { tag = Tag.EndColour; return true; }
        if (body.SequenceEqual("/size")) { tag = Tag.EndSize; return true; }
        if (body.SequenceEqual("i")) { tag = Tag.Italic; return true; }
        if (body.SequenceEqual("/i")) { tag = Tag.EndItalic; return true; }
        if (body.StartsWith("color="))
        {
            var value = Unquote(body["color=".Length..]);
            // The length check keeps out the eight-digit form, which TryParseHex would accept.
            if (value.Length == 7 && Rgba.TryParseHex(value.ToString(), out colour)) { tag = Tag.Colour; return true; }
            return false;
        }
        if (body.StartsWith("size="))
        {
            var value = Unquote(body["size=".Length..]);
            if (float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out size) && size > 0)
            {
                tag = Tag.Size;
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Strips one matching pair of quotes; the length check stops a lone quote from counting as
    /// both ends.
    /// </summary>
    private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> value)
    {
        if (value.Length >= 2 && value[0] == '\'' && value[^1] == '\'') return value[1..^1];
        if (value.Length >= 2 && value[0] == '"' && value[^1] == '"') return value[1..^1];
        return value;
    }
}
