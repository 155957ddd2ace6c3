/*
 * Turns the picture list into PictureEntry objects, in file order. Parse strips comments and blank
 * lines, ParseLine splits the rest into name, size, layers and options, and the small helpers
 * below convert single values. Helpers report bad input as a FormatException without a position;
 * Parse catches it and adds path and line number. The first such error ends the whole read, so a
 * caller never gets a partial list.
 */
using System.Globalization;
using SkiaSharp;

namespace IconRender;

/// <summary>Reads pictures.txt (its format is described at the top of that file).</summary>
public static class PictureListParser
{
    public static IReadOnlyList<PictureEntry> Parse(string path)
    {
        var pictures = new List<PictureEntry>();
        // Names are compared with case, so "Star" and "star" count as two pictures.
        var names = new HashSet<string>(StringComparer.Ordinal);
        var lineNumber = 0;
        foreach (var rawLine in File.ReadLines(path))
        {
            lineNumber++;
            var hash = rawLine.IndexOf('#', StringComparison.Ordinal);
            // A '#' that starts a colour (after '=' ':' '>' ',') is not a comment.
            while (hash > 0 && "=:>,".Contains(rawLine[hash - 1], StringComparison.Ordinal))
            {
                // Looks for the next '#'. In "bg=circle:#AABBCC # note" the first follows ':' and
                // is kept, the second follows a space and starts the comment. With none left the
                // result is -1, which ends the loop and keeps the whole line.
                hash = rawLine.IndexOf('#', hash + 1);
            }

            var line = (hash >= 0 ? rawLine[..hash] : rawLine).Trim();
            if (line.Length == 0)
            {
                continue;
            }

            try
            {
                var entry = ParseLine(line, lineNumber);
                // Thrown inside the try so that the duplicate is reported with its line number as
                // well.
                if (!names.Add(entry.Name))
                {
                    throw new FormatException($"picture '{entry.Name}' is listed twice");
                }

                pictures.Add(entry);
            }
            catch (FormatException e)
            {
                throw new FormatException($"{path}:{lineNumber}: {e.Message}", e);
            }
        }

        return pictures;
    }

    private static PictureEntry ParseLine(string line, int lineNumber)
    {
        // A null separator splits on any white space, and empty fields are dropped, so columns may
        // be aligned with spaces or tabs. No value can therefore contain a space.
        var fields = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 3)
        {
            throw new FormatException("expected NAME SIZE SOURCES [OPTIONS]");
        }

        var name = fields[0];
        // The set of invalid characters depends on the platform. The dot is refused separately, so
        // a name cannot carry an extension.
        if (name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 || name.Contains('.', StringComparison.Ordinal))
        {
            throw new FormatException($"bad picture name '{name}'");
        }

        var (width, height) = ParseSize(fields[1]);
        // Layers are kept in written order, which is also the drawing order: the first is the main
        // layer and later ones lie on top.
        var layers = fields[2].Split('+').Select(ParseLayer).ToList();

        float padding = 0.04f;
        var backdrop = BackdropKind.None;
        var backdropColor = SKColors.Transparent;
        var clip = false;
        SKRect? crop = null;
        var recolors = new List<Recolor>();
        var shadow = false;
        var flip = false;
        SKColor? drawColor = null;

        // Options may come in any order. Repeating one replaces the earlier value, except for
        // recolor, which adds to the list.
        foreach (var option in fields.Skip(3))
        {
            var eq = option.IndexOf('=', StringComparison.Ordinal);
            var key = eq < 0 ? option : option[..eq];
            // An option without '=' gets an empty value, which is what the plain switches clip,
            // shadow and flip expect.
            var value = eq < 0 ? "" : option[(eq + 1)..];
            switch (key)
            {
                case "pad":
                    padding = ParseFloat(value);
                    break;
                case "bg":
                    var colon = value.IndexOf(':', StringComparison.Ordinal);
                    if (colon < 0)
                    {
                        throw new FormatException($"bg needs KIND:#COLOUR, got '{value}'");
                    }

                    backdrop = value[..colon] switch
                    {
                        "circle" => BackdropKind.Circle,
                        "square" => BackdropKind.Square,
                        var other => throw new FormatException($"unknown backdrop '{other}'"),
                    };
                    backdropColor = ParseColour(value[(colon + 1)..]);
                    break;
                case "clip":
                    clip = true;
                    break;
                case "crop":
                    var c = ParseFloats(value, 4);
                    crop = new SKRect(c[0], c[1], c[2], c[3]);
                    break;
                case "recolor":
                    recolors.Add(ParseRecolor(value));
                    break;
                case "shadow":
                    shadow = true;
                    break;
                case "flip":
                    flip = true;
                    break;
                case "color":
                    drawColor = ParseColour(value);
                    break;
                default:
                    throw new FormatException($"unknown option '{key}'");
            }
        }

        // Checked after the loop because clip may be written before bg.
        if (clip && backdrop == BackdropKind.None)
        {
            throw new FormatException("clip needs a backdrop");
        }

        return new PictureEntry
        {
            Name = name,
            Width = width,
            Height = height,
            Layers = layers,
            LineNumber = lineNumber,
            Padding = padding,
            Backdrop = backdrop,
            BackdropColor = backdropColor,
            ClipToBackdrop = clip,
            Crop = crop,
            Recolors = recolors,
            Shadow = shadow,
            Flip = flip,
            DrawColor = drawColor,
        };
    }

    /// <summary>
    /// One number means a square: "256" gives 256 x 256, "512x256" gives both sides. Each side must
    /// lie within 1 to 2048.
    /// </summary>
    private static (int Width, int Height) ParseSize(string text)
    {
        var parts = text.Split('x');
        var width = int.Parse(parts[0], CultureInfo.InvariantCulture);
        var height = parts.Length > 1 ? int.Parse(parts[1], CultureInfo.InvariantCulture) : width;
        if (width is < 1 or > 2048 || height is < 1 or > 2048)
        {
            throw new FormatException($"bad size '{text}'");
        }

        return (width, height);
    }

    private static LayerEntry ParseLayer(string text)
    {
        SKPoint3? place = null;
        var at = text.IndexOf('@', StringComparison.Ordinal);
        if (at >= 0)
        {
            var p = ParseFloats(text[(at + 1)..], 3);
            place = new SKPoint3(p[0], p[1], p[2]);
            // The placement is cut off first, so the checks below see only the source name.
            text = text[..at];
        }

        if (text.StartsWith("draw:", StringComparison.Ordinal))
        {
            return new LayerEntry(null, text["draw:".Length..], place);
        }

        // The renderer joins this name to the icons directory, so separators and a leading dot are
        // refused to keep it a plain name there. Drawings have returned already, as they name no
        // file.
        if (text.Contains('/', StringComparison.Ordinal) || text.Contains('\\', StringComparison.Ordinal) || text.StartsWith('.'))
        {
            throw new FormatException($"source '{text}' must be a plain file name in assets/icons-src");
        }

        var file = text.EndsWith(".svg", StringComparison.Ordinal) ? text : text + ".svg";
        return new LayerEntry(file, null, place);
    }

    /// <summary>
    /// The part after '~' is optional: "#FF0000&gt;#00FF00" uses a range of 30,
    /// "#FF0000&gt;#00FF00~15" a range of 15.
    /// </summary>
    private static Recolor ParseRecolor(string text)
    {
        // #FROM>#TO~DEGREES
        var gt = text.IndexOf('>', StringComparison.Ordinal);
        var tilde = text.IndexOf('~', StringComparison.Ordinal);
        if (gt < 0)
        {
            throw new FormatException($"recolor needs #FROM>#TO[~DEGREES], got '{text}'");
        }

        var from = ParseColour(text[..gt]);
        var to = ParseColour(tilde > gt ? text[(gt + 1)..tilde] : text[(gt + 1)..]);
        var range = tilde > gt ? ParseFloat(text[(tilde + 1)..]) : 30f;
        return new Recolor(from, to, range);
    }

    private static SKColor ParseColour(string text) =>
        SKColor.TryParse(text, out var colour) ? colour : throw new FormatException($"bad colour '{text}'");

    /// <summary>
    /// The invariant culture makes '.' the decimal mark on every machine, which also leaves ','
    /// free to separate the numbers in ParseFloats.
    /// </summary>
    private static float ParseFloat(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"bad number '{text}'");

    /// <summary>
    /// The count must match exactly, so callers can index the result without checking its length.
    /// </summary>
    private static float[] ParseFloats(string text, int count)
    {
        var values = text.Split(',').Select(ParseFloat).ToArray();
        return values.Length == count ? values : throw new FormatException($"expected {count} numbers in '{text}'");
    }
}
