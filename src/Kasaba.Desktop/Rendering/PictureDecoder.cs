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

    /// <exception cref="InvalidOperationException">The stream is not a picture StbImageSharp can read.</exception>
    public static DecodedPicture Decode(Stream png, float drawnWidth, float drawnHeight)
    {
        var image = ImageResult.FromStream(png, ColorComponents.RedGreenBlueAlpha);
        int fw = image.Width, fh = image.Height;
        Premultiply(image.Data);
        var (w, h) = SizeFor(fw, fh, drawnWidth, drawnHeight);

        var levels = 1 + (int)Math.Floor(Math.Log2(Math.Max(w, h)));
        var offsets = new int[levels];
        var total = 0;
        for (var i = 0; i < levels; i++)
        {
            offsets[i] = total;
            total += Math.Max(1, w >> i) * Math.Max(1, h >> i) * 4;
        }
        var pixels = GC.AllocateUninitializedArray<byte>(total);
        if (w == fw && h == fh) Buffer.BlockCopy(image.Data, 0, pixels, 0, fw * fh * 4);
        else ScaleDown(image.Data, fw, fh, pixels, w, h);
        for (var i = 1; i < levels; i++)
            Halve(pixels, offsets[i - 1], Math.Max(1, w >> (i - 1)), Math.Max(1, h >> (i - 1)), offsets[i], Math.Max(1, w >> i), Math.Max(1, h >> i));
        return new DecodedPicture(fw, fh, w, h, pixels, offsets);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // runs once a picture, over every pixel
    private static void Premultiply(byte[] rgba)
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
    /// by row, so that only two rows of sums are held, never a second copy of the picture.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // runs once a picture, over every pixel
    private static void ScaleDown(byte[] source, int sw, int sh, byte[] target, int tw, int th)
    {
        var columns = Weights(sw, tw);
        var rows = Weights(sh, th);
        var sums = new float[tw * 4];
        for (var y = 0; y < th; y++)
        {
            Array.Clear(sums);
            foreach (var (sourceRow, rowWeight) in rows[y])
            {
                var start = sourceRow * sw * 4;
                for (var x = 0; x < tw; x++)
                {
                    float r = 0, g = 0, b = 0, a = 0;
                    foreach (var (index, weight) in columns[x])
                    {
                        var p = start + index * 4;
                        r += source[p] * weight;
                        g += source[p + 1] * weight;
                        b += source[p + 2] * weight;
                        a += source[p + 3] * weight;
                    }
                    var q = x * 4;
                    sums[q] += r * rowWeight;
                    sums[q + 1] += g * rowWeight;
                    sums[q + 2] += b * rowWeight;
                    sums[q + 3] += a * rowWeight;
                }
            }
            var line = y * tw * 4;
            for (var i = 0; i < sums.Length; i++) target[line + i] = ToByte(sums[i]);
        }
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
