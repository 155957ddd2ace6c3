/*
 * Decodes a screenshot into bare RGB bytes and answers questions about its pixels: equality with
 * another shot, where two differ, how many colours an area has and how many pixels match given
 * ones. Load is the only way to get an instance, and nothing changes the pixels afterwards. The
 * colour counts go through ForEach, which clips the rectangle to the image, while the comparisons
 * read the byte array directly.
 */
using StbImageSharp;

namespace Kasaba.Tests.Render;

/// <summary>A screenshot of the canvas (1080 × 1920), read back for checking what was drawn.</summary>
internal sealed class Screenshot
{
    /// <summary>
    /// Three bytes a pixel, row after row without padding: in a 1080-wide shot, pixel (2, 1) starts
    /// at (1 × 1080 + 2) × 3 = 3246.
    /// </summary>
    private readonly byte[] _rgb;

    private Screenshot(int width, int height, byte[] rgb)
    {
        Width = width;
        Height = height;
        _rgb = rgb;
    }

    public int Width { get; }
    public int Height { get; }
    public string Path { get; private init; } = "";

    public static Screenshot Load(string path)
    {
        var image = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlue);
        return new Screenshot(image.Width, image.Height, image.Data) { Path = path };
    }

    public bool SamePixels(Screenshot other) => Width == other.Width && Height == other.Height && _rgb.AsSpan().SequenceEqual(other._rgb);

    /// <summary>The smallest rectangle holding every pixel that differs from <paramref name="other"/>; null when none does.</summary>
    public RectF? DifferenceFrom(Screenshot other)
    {
        // Shots of different sizes have no common pixel index, so the whole of this one counts as
        // changed.
        if (Width != other.Width || Height != other.Height) return new RectF(0, 0, Width, Height);
        // The bounds start inside out, so the first differing pixel sets all four; x1 still at -1
        // means none was found.
        int x0 = Width, y0 = Height, x1 = -1, y1 = -1;
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var i = (y * Width + x) * 3;
                if (_rgb[i] == other._rgb[i] && _rgb[i + 1] == other._rgb[i + 1] && _rgb[i + 2] == other._rgb[i + 2]) continue;
                x0 = Math.Min(x0, x); y0 = Math.Min(y0, y); x1 = Math.Max(x1, x); y1 = Math.Max(y1, y);
            }
        }
        // x1 and y1 are the last differing pixels themselves, hence the + 1: columns 5 to 7 give a
        // width of 3.
        return x1 < 0 ? null : new RectF(x0, y0, x1 - x0 + 1, y1 - y0 + 1);
    }

    /// <summary>Whether every pixel inside the rectangle is the same in both screenshots.</summary>
    public bool SameIn(Screenshot other, RectF rect)
    {
        if (Width != other.Width || Height != other.Height) return false;
        var same = true;
        var x0 = Math.Clamp((int)Math.Floor(rect.X), 0, Width);
        var x1 = Math.Clamp((int)Math.Ceiling(rect.Right), 0, Width);
        for (var y = Math.Clamp((int)Math.Floor(rect.Y), 0, Height); y < Math.Clamp((int)Math.Ceiling(rect.Bottom), 0, Height) && same; y++)
        {
            var from = (y * Width + x0) * 3;
            same = _rgb.AsSpan(from, (x1 - x0) * 3).SequenceEqual(other._rgb.AsSpan(from, (x1 - x0) * 3));
        }
        return same;
    }

    public int DistinctColours() => DistinctColoursIn(new RectF(0, 0, Width, Height));

    public int DistinctColoursIn(RectF rect)
    {
        var seen = new HashSet<int>();
        // One byte to each channel, so different colours never share a key.
        ForEach(rect, (r, g, b) => seen.Add(r << 16 | g << 8 | b));
        return seen.Count;
    }

    /// <summary>Pixels inside the rectangle within <paramref name="tolerance"/> of one of the colours, on every channel.</summary>
    public int CountMatching(RectF rect, IReadOnlyCollection<Rgba> colours, int tolerance)
    {
        var count = 0;
        ForEach(rect, (r, g, b) =>
        {
            foreach (var c in colours)
            {
                if (Math.Abs(r - c.R) <= tolerance && Math.Abs(g - c.G) <= tolerance && Math.Abs(b - c.B) <= tolerance)
                {
                    count++;
                    // Leaves only the lambda, so a pixel near several colours is counted once.
                    return;
                }
            }
        });
        return count;
    }

    /// <summary>
    /// Not clipped to the image, unlike the pixel counts it is compared with.
    /// </summary>
    public static int Area(RectF rect) => (int)(Math.Max(0, rect.Width) * Math.Max(0, rect.Height));

    private void ForEach(RectF rect, Action<int, int, int> visit)
    {
        // Rounded outward, so partly covered pixels are visited too: X 10.4 to Right 12.2 gives
        // columns 10, 11 and 12.
        var x0 = Math.Clamp((int)Math.Floor(rect.X), 0, Width);
        var x1 = Math.Clamp((int)Math.Ceiling(rect.Right), 0, Width);
        var y0 = Math.Clamp((int)Math.Floor(rect.Y), 0, Height);
        var y1 = Math.Clamp((int)Math.Ceiling(rect.Bottom), 0, Height);
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                var i = (y * Width + x) * 3;
                visit(_rgb[i], _rgb[i + 1], _rgb[i + 2]);
            }
        }
    }
}
