using System.Buffers;
using System.Runtime.CompilerServices;
using StbImageSharp;

namespace Kasaba.Desktop.Rendering;

/// <summary>
/// Turns a PNG into the levels of a texture at the size it is drawn: a picture drawn smaller than its
/// file is scaled down once (each output pixel the average of the file's pixels under it), and its
/// smaller copies (mipmaps) are made from that, so that a small icon stays smooth. Never scales up.
/// </summary>
public static class PictureDecoder
{
    /// <summary>The first level's size for a picture of the file's size drawn at most <paramref name="drawnWidth"/> × <paramref name="drawnHeight"/> canvas pixels (0 for the file's own size).</summary>
    public static (int Width, int Height) SizeFor(int fileWidth, int fileHeight, float drawnWidth, float drawnHeight)
    {
        if (drawnWidth <= 0 || drawnHeight <= 0 || float.IsNaN(drawnWidth) || float.IsNaN(drawnHeight)) return (fileWidth, fileHeight);
        // One scale for both sides keeps the picture's proportions; the larger side's need wins.
        var scale = Math.Max(drawnWidth / fileWidth, drawnHeight / fileHeight);
        if (scale >= 1f) return (fileWidth, fileHeight);
        return (Math.Clamp((int)MathF.Ceiling(fileWidth * scale), 1, fileWidth), Math.Clamp((int)MathF.Ceiling(fileHeight * scale), 1, fileHeight));
    }

    /// <exception cref="InvalidOperationException">The stream is not a picture that can be read.</exception>
    public static DecodedPicture Decode(Stream png, float drawnWidth, float drawnHeight)
    {
        if (!png.CanSeek)
        {
            var copy = new MemoryStream();
            png.CopyTo(copy);
            copy.Position = 0;
            png = copy;
        }
        var start = png.Position;
        if (PngRows.TryOpen(png, out var rows))
        {
            using (rows) return Decode(rows!, drawnWidth, drawnHeight);
        }
        png.Position = start;
        var image = ImageResult.FromStream(png, ColorComponents.RedGreenBlueAlpha);
        return Decode(new DecodedRows(image.Data, image.Width, image.Height), drawnWidth, drawnHeight);
    }

    internal static DecodedPicture Decode(IPictureRows rows, float drawnWidth, float drawnHeight)
    {
        int fw = rows.Width, fh = rows.Height;
        var (w, h) = SizeFor(fw, fh, drawnWidth, drawnHeight);

        var levels = 1 + (int)Math.Floor(Math.Log2(Math.Max(w, h)));
        var offsets = new int[levels];
        var total = 0;
        for (var i = 0; i < levels; i++)
        {
            offsets[i] = total;
            total += Math.Max(1, w >> i) * Math.Max(1, h >> i) * 4;
        }
        // Pictures come and go as screens show: their pixels are lent from a pool rather than left to
        // the collector, for whom each large array is a step towards a full, blocking collection.
        var pixels = Pixels.Rent(total);
        if (w == fw && h == fh)
        {
            for (var y = 0; y < fh; y++)
            {
                var row = pixels.AsSpan(y * fw * 4, fw * 4);
                rows.Next(row);
                Premultiply(row);
            }
        }
        else
        {
            ScaleDown(rows, pixels, w, h);
        }
        for (var i = 1; i < levels; i++)
            Halve(pixels, offsets[i - 1], Math.Max(1, w >> (i - 1)), Math.Max(1, h >> (i - 1)), offsets[i], Math.Max(1, w >> i), Math.Max(1, h >> i));
        return new DecodedPicture(fw, fh, w, h, pixels, total, offsets);
    }

    /// <summary>Gives the pixels of a picture whose texture is made back to the pool.</summary>
    internal static void Return(byte[] pixels) => Pixels.Return(pixels);

    // The largest level the game's pictures need at one pixel a canvas unit fits; larger ones are plain arrays.
    private static readonly ArrayPool<byte> Pixels = ArrayPool<byte>.Create(8 << 20, 2);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // runs once a picture, over every pixel
    private static void Premultiply(Span<byte> rgba)
    {
        for (var i = 0; i < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            if (a == 255) continue;
            rgba[i] = (byte)((rgba[i] * a + 127) / 255);
            rgba[i + 1] = (byte)((rgba[i + 1] * a + 127) / 255);
            rgba[i + 2] = (byte)((rgba[i + 2] * a + 127) / 255);
        }
    }

    /// <summary>
    /// Area averaging: each output pixel weighs the source pixels by how much of them it covers. Row
    /// by row as they are read, so that only a source row and two rows of sums are held, never the
    /// picture at its file's size.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // runs once a picture, over every pixel
    private static void ScaleDown(IPictureRows rows, byte[] target, int tw, int th)
    {
        int sw = rows.Width, sh = rows.Height;
        var columns = Weights(sw, tw);
        var lines = Weights(sh, th);
        var source = ArrayPool<byte>.Shared.Rent(sw * 4);
        var across = new float[tw * 4];
        // The sums of the output row being made and of the next, which may share a source row with it.
        float[][] sums = [new float[tw * 4], new float[tw * 4]];
        var output = 0;
        try
        {
            for (var s = 0; s < sh && output < th; s++)
            {
                var row = source.AsSpan(0, sw * 4);
                rows.Next(row);
                Premultiply(row);
                for (var x = 0; x < tw; x++)
                {
                    float r = 0, g = 0, b = 0, a = 0;
                    foreach (var (index, weight) in columns[x])
                    {
                        var p = index * 4;
                        r += row[p] * weight;
                        g += row[p + 1] * weight;
                        b += row[p + 2] * weight;
                        a += row[p + 3] * weight;
                    }
                    var q = x * 4;
                    across[q] = r;
                    across[q + 1] = g;
                    across[q + 2] = b;
                    across[q + 3] = a;
                }
                for (var y = output; y < Math.Min(th, output + 2); y++)
                {
                    var weight = WeightOf(lines[y], s);
                    if (weight == 0) continue;
                    var into = sums[y % 2];
                    for (var i = 0; i < into.Length; i++) into[i] += across[i] * weight;
                }
                if (lines[output][^1].Index != s) continue;
                var done = sums[output % 2];
                var line = output * tw * 4;
                for (var i = 0; i < done.Length; i++) target[line + i] = ToByte(done[i]);
                Array.Clear(done);
                output++;
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(source);
        }
    }

    private static float WeightOf((int Index, float Weight)[] parts, int index)
    {
        foreach (var (i, weight) in parts)
            if (i == index) return weight;
        return 0;
    }

    /// <summary>For each of <paramref name="to"/> output pixels, the source pixels it covers and their shares (summing to 1).</summary>
    private static (int Index, float Weight)[][] Weights(int from, int to)
    {
        var weights = new (int, float)[to][];
        var step = (double)from / to;
        var parts = new List<(int, float)>();
        for (var i = 0; i < to; i++)
        {
            double start = i * step, end = Math.Min(from, (i + 1) * step);
            parts.Clear();
            for (var s = (int)Math.Floor(start); s < end && s < from; s++)
            {
                var covered = Math.Min(end, s + 1) - Math.Max(start, s);
                if (covered > 1e-9) parts.Add((s, (float)(covered / (end - start))));
            }
            weights[i] = parts.ToArray();
        }
        return weights;
    }

    /// <summary>The next level: each pixel the rounded average of the two-by-two below it (the last row or column repeated on odd sides).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // runs once a picture, over every pixel
    private static void Halve(byte[] pixels, int from, int w, int h, int to, int nw, int nh)
    {
        for (var y = 0; y < nh; y++)
        {
            int y0 = Math.Min(2 * y, h - 1), y1 = Math.Min(2 * y + 1, h - 1);
            for (var x = 0; x < nw; x++)
            {
                int x0 = Math.Min(2 * x, w - 1), x1 = Math.Min(2 * x + 1, w - 1);
                int a = from + (y0 * w + x0) * 4, b = from + (y0 * w + x1) * 4, c = from + (y1 * w + x0) * 4, d = from + (y1 * w + x1) * 4;
                var q = to + (y * nw + x) * 4;
                for (var k = 0; k < 4; k++)
                    pixels[q + k] = (byte)((pixels[a + k] + pixels[b + k] + pixels[c + k] + pixels[d + k] + 2) / 4);
            }
        }
    }

    private static byte ToByte(float value) => (byte)Math.Clamp((int)(value + 0.5f), 0, 255);
}
