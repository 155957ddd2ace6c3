/*
 * Lays the rendered pictures out in a grid, twelve to a row in list order, and writes the page as
 * a PNG. Each cell holds a framed thumbnail with the name below it. The images are only read and
 * remain the caller's to dispose.
 */
using SkiaSharp;

namespace IconRender;

/// <summary>All rendered pictures on one cream page with their names, for a quick look.</summary>
public static class ContactSheet
{
    public static void Write(IReadOnlyList<(string Name, SKImage Image)> pictures, string path)
    {
        const int cell = 150;
        const int thumb = 112;
        const int columns = 12;
        // Rounds up: 25 pictures give (25 + 11) / 12 = 3 rows. An empty list gives 0, which the
        // Max below turns into one blank row, since a surface needs a height.
        var rows = (pictures.Count + columns - 1) / columns;
        var info = new SKImageInfo(columns * cell, Math.Max(1, rows) * cell);
        using var surface = SKSurface.Create(info) ?? throw new InvalidOperationException("cannot create a Skia surface");
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0xF4, 0xEB, 0xD9));
        using var font = new SKFont(SKTypeface.Default, 11);
        using var ink = new SKPaint { IsAntialias = true, Color = new SKColor(0x5A, 0x46, 0x32) };
        using var frame = new SKPaint { Style = SKPaintStyle.Stroke, Color = new SKColor(0xD9, 0xC8, 0x9D) };
        using var sampling = new SKPaint { IsAntialias = true };

        for (var i = 0; i < pictures.Count; i++)
        {
            var (name, image) = pictures[i];
            var x = i % columns * cell;
            var y = i / columns * cell;
            // Fits the longer side to the thumbnail and keeps the proportions: 256 x 128 becomes
            // 112 x 56. Smaller pictures are enlarged.
            var scale = Math.Min((float)thumb / image.Width, (float)thumb / image.Height);
            var w = image.Width * scale;
            var h = image.Height * scale;
            var dest = SKRect.Create(x + ((cell - w) / 2), y + 8 + ((thumb - h) / 2), w, h);
            canvas.DrawRect(SKRect.Create(x + ((cell - thumb) / 2), y + 8, thumb, thumb), frame);
            canvas.DrawImage(image, dest, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), sampling);
            canvas.DrawText(name, x + (cell / 2f), y + cell - 14, SKTextAlign.Center, font, ink);
        }

        using var snapshot = surface.Snapshot();
        using var data = snapshot.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }
}
