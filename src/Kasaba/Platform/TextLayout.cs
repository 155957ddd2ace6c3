/*
 * Turns styled runs into positioned ones, asking the given measurer for text widths and line
 * heights. Layout tries sizes from the style's own downwards, and LayoutAt builds the whole block
 * afresh for each. LayoutAt first cuts the runs into words, spaces and line breaks and gathers
 * them into lines, then adds up the line heights, and only then sets positions, because alignment
 * needs the finished widths and total height. Nothing is kept between calls.
 */
namespace Kasaba.Platform;

/// <summary>Wraps styled runs into lines and aligns them inside a box. Pure code, no font of its own.</summary>
public static class TextLayout
{
    /// <summary>
    /// A word or a part of one, a single space, or an empty text that gives a blank line its
    /// height. The measured width is stored, so trimming a piece takes off exactly what placing it
    /// added.
    /// </summary>
    private readonly record struct Piece(string Text, float Width, float Size, Rgba Colour, bool Italic, bool IsSpace);

    /// <summary>
    /// Lays out <paramref name="runs"/> in a box. When <paramref name="minSize"/> is below the style's size,
    /// the size shrinks (with the tags' sizes, proportionally) until the text fits the box's height. The
    /// tags' sizes are multiplied by <paramref name="tagScale"/> (the player's text size, already in the
    /// style's); no run is laid out below <paramref name="smallest"/>.
    /// </summary>
    public static TextBlock Layout(IReadOnlyList<TextRun> runs, TextStyle style, float boxWidth, float boxHeight,
        ITextMeasurer measurer, float minSize = 0, float tagScale = 1f, float smallest = 0f)
    {
        var size = style.Size;
        while (true)
        {
            var block = LayoutAt(runs, style, size / style.Size, boxWidth, boxHeight, measurer, tagScale, smallest);
            // The try at minSize is returned even if it overflows, which ends the loop: with a
            // style size of 30 and a minSize of 28, the tries are 30, 28.5 and 28.
            if (minSize <= 0 || minSize >= size || (block.Height <= boxHeight && block.Width <= boxWidth + 0.5f)) return block;
            size = Math.Max(minSize, size - Math.Max(1f, style.Size * 0.05f));
        }
    }

    private static TextBlock LayoutAt(IReadOnlyList<TextRun> runs, TextStyle style, float scale, float boxWidth,
        float boxHeight, ITextMeasurer measurer, float tagScale, float smallest)
    {
        // Both lists must grow and shrink together: a line's width stands at the line's own index,
        // and the last entry is the line being filled.
        var lines = new List<List<Piece>> { new() };
        var lineWidths = new List<float> { 0 };

        void NewLine()
        {
            lines.Add(new List<Piece>());
            lineWidths.Add(0);
        }

        void Place(Piece p)
        {
            var line = lines[^1];
            // Only a word starts a new line; a space may pass the edge and is trimmed if a wrap
            // follows. An empty line takes its word however wide, or a blank line would come
            // before it.
            if (style.Wrap && !p.IsSpace && lineWidths[^1] + p.Width > boxWidth && line.Count > 0)
            {
                TrimTrailingSpaces(line, lineWidths);
                NewLine();
                line = lines[^1];
            }
            if (p.IsSpace && line.Count == 0 && lines.Count > 1 && style.Wrap) return; // no leading space after a wrap
            line.Add(p);
            lineWidths[^1] += p.Width;
        }

        foreach (var run in runs)
        {
            // A tagged 20 with tagScale 1.5 and scale 0.5 comes to 15, or to smallest if that is
            // larger.
            var size = Math.Max(smallest, (run.Size is { } tagged ? tagged * tagScale : style.Size) * scale);
            var colour = run.Colour is { } written ? MarkupColours.Shown(written, style.Colour) : style.Colour;
            var italic = run.Italic || style.Italic;
            var text = run.Text.Replace("\r\n", "\n");
            var start = 0;
            // Goes one past the end to place the last word. Runs are cut separately, so a word
            // spread over two runs can wrap where they meet.
            for (var i = 0; i <= text.Length; i++)
            {
                var end = i == text.Length;
                var c = end ? '\0' : text[i];
                if (!end && c != ' ' && c != '\n') continue;
                if (i > start) PlaceWord(text[start..i], size, colour, italic);
                if (c == ' ') Place(new Piece(" ", measurer.MeasureWidth(" ", size, style.Bold, italic), size, colour, italic, true));
                else if (c == '\n')
                {
                    // An empty line still needs its height.
                    if (lines[^1].Count == 0) lines[^1].Add(new Piece("", 0, size, colour, italic, true));
                    NewLine();
                }
                start = i + 1;
            }
        }

        void PlaceWord(string word, float size, Rgba colour, bool italic)
        {
            var width = measurer.MeasureWidth(word, size, style.Bold, italic);
            if (!style.Wrap || width <= boxWidth)
            {
                Place(new Piece(word, width, size, colour, italic, false));
                return;
            }
            // A word longer than the line is broken where it must be.
            var from = 0;
            // In a box 30 wide with letters 10 wide, "abcdefgh" becomes "abc", "def" and the rest
            // "gh". At least one letter is taken each time, even if it alone is too wide.
            for (var n = 1; n <= word.Length; n++)
            {
                var part = word[from..n];
                if (measurer.MeasureWidth(part, size, style.Bold, italic) > boxWidth && n - from > 1)
                {
                    var fit = word[from..(n - 1)];
                    Place(new Piece(fit, measurer.MeasureWidth(fit, size, style.Bold, italic), size, colour, italic, false));
                    from = n - 1;
                }
            }
            var rest = word[from..];
            Place(new Piece(rest, measurer.MeasureWidth(rest, size, style.Bold, italic), size, colour, italic, false));
        }

        TrimTrailingSpaces(lines[^1], lineWidths);
        // "a\n" keeps its empty second line, while "a\n " loses it.
        if (lines[^1].Count == 0 && lines.Count > 1 && !runs.Any(r => r.Text.EndsWith('\n')))
        {
            lines.RemoveAt(lines.Count - 1);
            lineWidths.RemoveAt(lineWidths.Count - 1);
        }

        var heights = new float[lines.Count];
        float total = 0, widest = 0;
        for (var l = 0; l < lines.Count; l++)
        {
            var tallest = 0f;
            foreach (var p in lines[l]) tallest = Math.Max(tallest, p.Size);
            // A line without pieces, as when there are no runs, is as tall as the label's own
            // text.
            if (tallest == 0) tallest = style.Size * scale;
            heights[l] = measurer.LineHeight(tallest) * style.LineSpacing;
            total += heights[l];
            widest = Math.Max(widest, lineWidths[l]);
        }

        // Text taller than the box gives a negative y for Middle and Bottom, so it starts above
        // the box.
        var y = style.VerticalAlign switch
        {
            VerticalAlign.Middle => (boxHeight - total) / 2f,
            VerticalAlign.Bottom => boxHeight - total,
            _ => 0f,
        };
        var placed = new List<PlacedRun>();
        for (var l = 0; l < lines.Count; l++)
        {
            var x = style.Align switch
            {
                TextAlign.Center => (boxWidth - lineWidths[l]) / 2f,
                TextAlign.Right => boxWidth - lineWidths[l],
                _ => 0f,
            };
            foreach (var p in lines[l])
            {
                // Runs sit on a common baseline: smaller text is pushed down within the line.
                var lineTop = y + (heights[l] - measurer.LineHeight(p.Size) * style.LineSpacing);
                // Spaces are not emitted; they only move x for the next piece.
                if (p.Text.Length > 0 && !(p.IsSpace && p.Text == " "))
                    placed.Add(new PlacedRun(p.Text, x, lineTop, p.Size, p.Colour, style.Bold, p.Italic));
                x += p.Width;
            }
            y += heights[l];
        }
        return new TextBlock(placed, style.Size * scale, widest, total, lines.Count);
    }

    private static void TrimTrailingSpaces(List<Piece> line, List<float> widths)
    {
        // The line passed must be the last one, since the last width is reduced. A blank line's
        // empty piece stays.
        while (line.Count > 0 && line[^1].IsSpace && line[^1].Text == " ")
        {
            widths[^1] -= line[^1].Width;
            line.RemoveAt(line.Count - 1);
        }
    }
}
