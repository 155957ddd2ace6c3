/*
 * Renders a picture entry in a fixed order: backdrop fill, layers from first to last, then the
 * backdrop's rim. Render works out the padded area and a rectangle for each layer, then passes the
 * layer to BuiltInDrawings or to DrawSvg, which reads the file from the icons directory. The first
 * layer is the main one, and crop, recolouring and clipping apply to it alone. No state is kept
 * between calls apart from the directory.
 */
using SkiaSharp;
using Svg.Skia;

namespace IconRender;

/// <summary>Draws one <see cref="PictureEntry"/> into an image.</summary>
public sealed class PictureRenderer(string iconsDirectory)
{
    private static readonly SKColor Ink = new(0x5A, 0x46, 0x32);

    /// <summary>
    /// The returned image belongs to the caller, who must dispose it; it stays valid after the
    /// surface is gone.
    /// </summary>
    public SKImage Render(PictureEntry entry)
    {
        var info = new SKImageInfo(entry.Width, entry.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info) ?? throw new InvalidOperationException("cannot create a Skia surface");
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);

        var shortSide = Math.Min(entry.Width, entry.Height);
        // Padding follows the shorter side, so the margin is equal all round: 0.04 on 256 x 128
        // gives 5.12 on each edge.
        var inset = entry.Padding * shortSide;
        var area = new SKRect(inset, inset, entry.Width - inset, entry.Height - inset);

        using var backdrop = BackdropPath(entry, area);
        if (backdrop is not null)
        {
            DrawBackdropFill(canvas, backdrop, entry.BackdropColor);
        }

        for (var i = 0; i < entry.Layers.Count; i++)
        {
            var layer = entry.Layers[i];
            // A placed layer gets a square measured against the whole picture, not the padded
            // area. On 256 x 128, place (0.8, 0.2, 0.3) gives a side of 38.4 with its top left
            // corner at (185.6, 6.4).
            var rect = layer.Place is { } place
                ? SKRect.Create(
                    (place.X * entry.Width) - (place.Z * shortSide / 2),
                    (place.Y * entry.Height) - (place.Z * shortSide / 2),
                    place.Z * shortSide,
                    place.Z * shortSide)
                : area;

            // Only the main layer is cut by the backdrop, so badges laid over it stay whole.
            var clipped = i == 0 && entry.ClipToBackdrop && backdrop is not null;
            if (clipped)
            {
                canvas.Save();
                canvas.ClipPath(backdrop!, SKClipOperation.Intersect, true);
            }

            if (layer.Drawing is { } drawing)
            {
                BuiltInDrawings.Draw(canvas, drawing, rect, entry.DrawColor);
            }
            else
            {
                DrawSvg(canvas, entry, layer.Source!, rect, i == 0);
            }

            if (clipped)
            {
                canvas.Restore();
            }
        }

        // Drawn after the layers so that the rim covers the cut edge of a clipped main layer.
        if (backdrop is not null)
        {
            DrawBackdropRim(canvas, backdrop, entry.BackdropColor, shortSide);
        }

        return surface.Snapshot();
    }

    // Crop and recolouring belong to the main layer; overlays (sparkles, badges) keep their looks.
    private void DrawSvg(SKCanvas canvas, PictureEntry entry, string file, SKRect rect, bool mainLayer)
    {
        var text = File.ReadAllText(Path.Combine(iconsDirectory, file));
        // Each recolouring works on the text left by the one before, so their order can matter. It
        // has to happen before the SVG is parsed.
        foreach (var recolor in mainLayer ? entry.Recolors : [])
        {
            text = recolor.Apply(text);
        }

        var crop = mainLayer ? entry.Crop : null;

        using var svg = new SKSvg();
        var picture = svg.FromSvg(text) ?? throw new InvalidDataException($"{file}: not a readable SVG");
        var box = picture.CullRect;
        // Crop fractions are turned into SVG units within the picture's bounds. The result sets
        // only the scale and the centring; nothing is clipped to it here.
        var source = crop is { } c
            ? new SKRect(
                box.Left + (c.Left * box.Width),
                box.Top + (c.Top * box.Height),
                box.Left + (c.Right * box.Width),
                box.Top + (c.Bottom * box.Height))
            : box;

        var scale = Math.Min(rect.Width / source.Width, rect.Height / source.Height);
        // The transforms act on the drawing from last to first: its centre moves to the origin, it
        // is scaled, and mirrored if asked, then moved to the middle of rect. Mirroring about the
        // origin is what keeps a flipped picture in place.
        canvas.Save();
        canvas.Translate(rect.MidX, rect.MidY);
        canvas.Scale(entry.Flip ? -scale : scale, scale);
        canvas.Translate(-source.MidX, -source.MidY);

        if (entry.Shadow)
        {
            // Measured in SVG units, since the canvas is already scaled: a box 32 wide gives 0.35,
            // one 128 wide gives 1.4. The shadow thus looks alike whatever units the artwork uses.
            var blur = 0.35f * box.Width / 32f;
            using var shadowPaint = new SKPaint
            {
                ImageFilter = SKImageFilter.CreateDropShadow(0, blur, blur, blur, Ink.WithAlpha(90)),
            };
            // The layer gathers the whole drawing, and Restore applies the filter to it once, so
            // the shadow follows the joint outline instead of falling between the single shapes.
            canvas.SaveLayer(shadowPaint);
            canvas.DrawPicture(picture);
            canvas.Restore();
        }
        else
        {
            canvas.DrawPicture(picture);
        }

        canvas.Restore();
    }

    /// <summary>
    /// The shape sits in the largest centred square of the padded area. Returns null when there is
    /// no backdrop; otherwise the caller disposes the path.
    /// </summary>
    private static SKPath? BackdropPath(PictureEntry entry, SKRect area)
    {
        var side = Math.Min(area.Width, area.Height);
        var square = SKRect.Create(area.MidX - (side / 2), area.MidY - (side / 2), side, side);
        using var builder = new SKPathBuilder();
        switch (entry.Backdrop)
        {
            case BackdropKind.Circle:
                builder.AddOval(square, SKPathDirection.Clockwise);
                return builder.Detach();
            case BackdropKind.Square:
                builder.AddRoundRect(square, side * 0.16f, side * 0.16f, SKPathDirection.Clockwise);
                return builder.Detach();
            default:
                return null;
        }
    }

    // Lit from the top left: a lighter centre fading to the tint, so the backdrop reads as soft.
    private static void DrawBackdropFill(SKCanvas canvas, SKPath path, SKColor colour)
    {
        var bounds = path.Bounds;
        // Half the width serves as the radius for both shapes because BackdropPath builds them in
        // a square.
        var radius = bounds.Width / 2;
        using var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(
                new SKPoint(bounds.MidX - (radius * 0.25f), bounds.MidY - (radius * 0.35f)),
                radius * 1.45f,
                [BuiltInDrawings.Mix(colour, SKColors.White, 0.45f), colour, BuiltInDrawings.Mix(colour, Ink, 0.12f)],
                [0f, 0.7f, 1f],
                SKShaderTileMode.Clamp),
        };
        canvas.DrawPath(path, fill);
    }

    /// <summary>
    /// The rim is 1.4% of the shorter side, 3.6 for 256, but not below 1.5, so it stays visible on
    /// small icons.
    /// </summary>
    private static void DrawBackdropRim(SKCanvas canvas, SKPath path, SKColor colour, int size)
    {
        using var rim = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = Math.Max(1.5f, size * 0.014f),
            Color = BuiltInDrawings.Mix(colour, Ink, 0.3f).WithAlpha(200),
        };
        canvas.DrawPath(path, rim);
    }
}
