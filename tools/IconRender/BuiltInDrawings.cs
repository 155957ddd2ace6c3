/*
 * Paints named pictures onto a caller's Skia canvas, fitted to a rectangle the caller gives. Draw
 * is the way in: it matches the kind by its exact string, fills in a default colour where one
 * applies, and hands names it has no case for to ObjectDrawings before giving up with an
 * exception. The two flag painters run inside DrawFlag, which scales the canvas so that they work
 * in units of the flag's height, while the other shapes are computed straight in the area's
 * coordinates. Nothing is kept between calls, but the order within a routine matters, since later
 * strokes cover earlier ones. The routines here pair each canvas Save with a Restore, so the
 * caller's matrix and clip come back unchanged.
 */
using SkiaSharp;

namespace IconRender;

/// <summary>Pictures the icon set lacks, drawn with Skia: flags, tier tiles, connector bars, a badge, and the objects of <see cref="ObjectDrawings"/>.</summary>
public static class BuiltInDrawings
{
    /// <summary>
    /// Draw reads this list only for its error message and dispatches through its own switch, so a
    /// new kind drawn here needs an entry in both places. The names of ObjectDrawings are copied in
    /// when the class initialises.
    /// </summary>
    public static readonly IReadOnlyList<string> Kinds = ["flag-tr", "flag-uk", "tile", "panel", "bar", "check-badge", .. ObjectDrawings.Kinds];

    /// <summary>
    /// A null colour selects the default of that kind. The flags and the ObjectDrawings pictures
    /// take no colour, so one passed with them has no effect. A name nobody knows raises a
    /// FormatException.
    /// </summary>
    public static void Draw(SKCanvas canvas, string kind, SKRect area, SKColor? colour)
    {
        switch (kind)
        {
            case "flag-tr":
                DrawFlag(canvas, area, 1.5f, DrawTurkishFlag);
                break;
            case "flag-uk":
                DrawFlag(canvas, area, 1.5f, DrawUnionFlag);
                break;
            case "tile":
                DrawTile(canvas, area, colour ?? new SKColor(0xE8, 0xB8, 0x4A));
                break;
            case "panel":
                DrawPanel(canvas, area, colour ?? new SKColor(0xEA, 0xDC, 0xC0));
                break;
            case "bar":
                DrawBar(canvas, area, colour ?? new SKColor(0xE8, 0xB8, 0x4A));
                break;
            case "check-badge":
                DrawCheckBadge(canvas, area, colour ?? new SKColor(0x3D, 0xA8, 0x6E));
                break;
            default:
                // TryDraw does the drawing itself and reports whether it knew the name, so a true
                // result ends the switch and only a false one reaches the throw.
                if (ObjectDrawings.TryDraw(canvas, kind, area)) break;
                throw new FormatException($"unknown drawing '{kind}' (known: {string.Join(", ", Kinds)})");
        }
    }

    /// <summary>
    /// Blends each channel linearly, alpha included: t = 0 gives a, t = 1 gives b, and t must stay
    /// between them for the result to fit a byte. The cast drops the fraction, so red 0xE8 (232)
    /// mixed 0.35 towards white is 232 + 23 * 0.35 = 240.05, stored as 240.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + ((b.Red - a.Red) * t)),
        (byte)(a.Green + ((b.Green - a.Green) * t)),
        (byte)(a.Blue + ((b.Blue - a.Blue) * t)),
        (byte)(a.Alpha + ((b.Alpha - a.Alpha) * t)));

    /// <summary>
    /// The dark brown that shades are mixed towards and that shadows use with a lowered alpha,
    /// which keeps the pictures in one warm tone instead of greying towards black.
    /// </summary>
    private static readonly SKColor Ink = new(0x5A, 0x46, 0x32);

    // Fits a flag of the given aspect into the area, draws it in flag units (height 1) and adds
    // rounded corners, a soft sheen and a shadow so it sits with the emoji icons.
    private static void DrawFlag(SKCanvas canvas, SKRect area, float aspect, Action<SKCanvas, float> drawFlag)
    {
        // Whichever side is tighter decides the size. In a 100 by 100 area with aspect 1.5 the
        // limits are 82 and 66.7, so the flag is 66.7 high, 100 wide and centred; the 0.82 only
        // counts in areas wider than about 1.23 to 1.
        var height = Math.Min(area.Height * 0.82f, area.Width / aspect);
        var width = height * aspect;
        var rect = SKRect.Create(area.MidX - (width / 2), area.MidY - (height / 2), width, height);
        var corner = height * 0.1f;
        using var shape = new SKRoundRect(rect, corner);

        // The shadow goes down first, 4% of the height lower than the flag, so the opaque flag
        // hides all but its blurred edge.
        using (var shadow = new SKPaint
        {
            IsAntialias = true,
            Color = Ink.WithAlpha(70),
            ImageFilter = SKImageFilter.CreateBlur(height * 0.04f, height * 0.04f),
        })
        {
            canvas.Save();
            canvas.Translate(0, height * 0.04f);
            canvas.DrawRoundRect(shape, shadow);
            canvas.Restore();
        }

        // The clip is set before the move and the scale because the rounded shape is in area
        // coordinates. After them, (0, 0) is the flag's top left corner and (aspect, 1) its bottom
        // right, which is what drawFlag relies on.
        canvas.Save();
        canvas.ClipRoundRect(shape, SKClipOperation.Intersect, true);
        canvas.Translate(rect.Left, rect.Top);
        canvas.Scale(height);
        drawFlag(canvas, aspect);
        canvas.Restore();

        // Drawn after the Restore, so in area coordinates again and on top of the flag: white
        // fades out by 45% of the diagonal, then a faint black deepens towards the bottom right.
        using var sheen = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(rect.Left, rect.Top),
                new SKPoint(rect.Right, rect.Bottom),
                [SKColors.White.WithAlpha(60), SKColors.White.WithAlpha(0), SKColors.Black.WithAlpha(40)],
                [0f, 0.45f, 1f],
                SKShaderTileMode.Clamp),
        };
        canvas.DrawRoundRect(shape, sheen);
        using var rim = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = height * 0.015f,
            Color = SKColors.Black.WithAlpha(40),
        };
        canvas.DrawRoundRect(shape, rim);
    }

    // Türkiye: red field, white crescent and star (proportions of the flag law, height = 1).
    private static void DrawTurkishFlag(SKCanvas canvas, float aspect)
    {
        using var red = new SKPaint { IsAntialias = true, Color = new SKColor(0xE3, 0x0A, 0x17) };
        using var white = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawRect(0, 0, aspect, 1, red);

        // The moon is the larger circle minus a smaller one shifted right. The cut reaches x =
        // 0.7625, past the outer edge at 0.75, so the crescent is open on the right; on the left
        // it is 0.3625 - 0.25 = 0.1125 thick.
        using var crescent = Circle(0.5f, 0.5f, 0.25f);
        using var inner = Circle(0.5625f, 0.5f, 0.2f);
        using var moon = crescent.Op(inner, SKPathOp.Difference);
        // Op gives null when the path operation fails; the flag is then drawn without its
        // crescent.
        if (moon is not null)
        {
            canvas.DrawPath(moon, white);
        }

        const float starRadius = 0.125f;
        // Places the star's left point 0.0333 beyond the right edge of the cut-out circle: the
        // centre comes to 0.9208 and the point to 0.7958.
        var starCentre = new SKPoint(0.5625f + 0.2f + 0.0333f + starRadius, 0.5f);
        using var starBuilder = new SKPathBuilder();
        for (var i = 0; i < 10; i++)
        {
            // One point faces the hoist.
            var angle = MathF.PI + (i * MathF.PI / 5f);
            // Ten corners 36 degrees apart alternate between the outer and the inner radius. The
            // ratio 0.382 is that of a regular five-pointed star, whose edges line up from point
            // to point.
            var r = i % 2 == 0 ? starRadius : starRadius * 0.382f;
            var p = new SKPoint(starCentre.X + (r * MathF.Cos(angle)), starCentre.Y + (r * MathF.Sin(angle)));
            if (i == 0)
            {
                starBuilder.MoveTo(p);
            }
            else
            {
                starBuilder.LineTo(p);
            }
        }

        starBuilder.Close();
        using var star = starBuilder.Detach();
        canvas.DrawPath(star, white);
    }

    // United Kingdom: the Union Flag with its counterchanged red saltire (height = 1).
    private static void DrawUnionFlag(SKCanvas canvas, float aspect)
    {
        var w = aspect;
        // Stroke widths below are counted in thirtieths of the flag's height.
        var unit = 1f / 30f;
        using var blue = new SKPaint { IsAntialias = true, Color = new SKColor(0x01, 0x21, 0x69) };
        canvas.DrawRect(0, 0, w, 1, blue);

        using var diagonals = Lines(new SKPoint(0, 0), new SKPoint(w, 1), new SKPoint(w, 0), new SKPoint(0, 1));
        using var whiteStroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Color = SKColors.White, StrokeWidth = 6 * unit };
        canvas.DrawPath(diagonals, whiteStroke);

        // The red saltire sits on the clockwise side of each white arm: clip to four triangles.
        using var counterBuilder = new SKPathBuilder();
        // Each triangle has one edge on a diagonal, so half of the red stroke drawn there is cut
        // away. In the upper left the red is kept below the diagonal. Of the white arm, 3 units to
        // each side, red covers 2 on the kept side, leaving 1 unit of white beyond it and 3 on the
        // other side.
        var c = new SKPoint(w / 2, 0.5f);
        counterBuilder.AddPoly([c, new SKPoint(w, 0.5f), new SKPoint(w, 1)], true);
        counterBuilder.AddPoly([c, new SKPoint(w / 2, 1), new SKPoint(0, 1)], true);
        counterBuilder.AddPoly([c, new SKPoint(0, 0.5f), new SKPoint(0, 0)], true);
        counterBuilder.AddPoly([c, new SKPoint(w / 2, 0), new SKPoint(w, 0)], true);
        using var counter = counterBuilder.Detach();
        canvas.Save();
        canvas.ClipPath(counter, SKClipOperation.Intersect, true);
        using var redThin = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Color = new SKColor(0xC8, 0x10, 0x2E), StrokeWidth = 4 * unit };
        canvas.DrawPath(diagonals, redThin);
        canvas.Restore();

        // The cross comes last to cover the middle, where the diagonals meet. Red 6 units wide
        // over white 10 leaves a white border of 2 units on each side.
        using var cross = Lines(new SKPoint(w / 2, 0), new SKPoint(w / 2, 1), new SKPoint(0, 0.5f), new SKPoint(w, 0.5f));
        using var whiteCross = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Color = SKColors.White, StrokeWidth = 10 * unit };
        canvas.DrawPath(cross, whiteCross);
        using var redCross = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Color = new SKColor(0xC8, 0x10, 0x2E), StrokeWidth = 6 * unit };
        canvas.DrawPath(cross, redCross);
    }

    // A rounded square with a gentle top-lit gradient, an inner highlight and a darker rim.
    private static void DrawTile(SKCanvas canvas, SKRect area, SKColor colour)
    {
        var side = Math.Min(area.Width, area.Height);
        var rect = SKRect.Create(area.MidX - (side / 2), area.MidY - (side / 2), side, side);
        // The inset leaves room for the rim, whose stroke is centred on this edge and reaches 1%
        // of the side outwards.
        rect.Inflate(-side * 0.02f, -side * 0.02f);
        using var shape = new SKRoundRect(rect, side * 0.16f);
        using var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(rect.MidX, rect.Top),
                new SKPoint(rect.MidX, rect.Bottom),
                [Mix(colour, SKColors.White, 0.35f), colour, Mix(colour, Ink, 0.12f)],
                [0f, 0.6f, 1f],
                SKShaderTileMode.Clamp),
        };
        canvas.DrawRoundRect(shape, fill);

        // SKRect is a struct, so this is a copy and the tile's own rectangle keeps its size. The
        // corner radius shrinks by the same 4% as the inset, which keeps the two outlines parallel
        // round the corners.
        var innerRect = rect;
        innerRect.Inflate(-side * 0.04f, -side * 0.04f);
        using var innerShape = new SKRoundRect(innerRect, side * 0.12f);
        using var highlight = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = side * 0.012f,
            Color = SKColors.White.WithAlpha(110),
        };
        canvas.DrawRoundRect(innerShape, highlight);

        using var rim = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = side * 0.02f,
            Color = Mix(colour, Ink, 0.35f),
        };
        canvas.DrawRoundRect(shape, rim);
    }

    // A capsule along the longer side of the area, shaded across its width.
    // A background filling the whole picture, whatever its shape: slightly rounded corners, a
    // gentle top-lit gradient, a soft glow near the top and a thin rim, for a screen's backdrop.
    private static void DrawPanel(SKCanvas canvas, SKRect area, SKColor colour)
    {
        var side = Math.Min(area.Width, area.Height);
        using var shape = new SKRoundRect(area, side * 0.035f);
        using var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(area.MidX, area.Top),
                new SKPoint(area.MidX, area.Bottom),
                [Mix(colour, SKColors.White, 0.45f), colour, Mix(colour, Ink, 0.1f)],
                [0f, 0.55f, 1f],
                SKShaderTileMode.Clamp),
        };
        canvas.DrawRoundRect(shape, fill);

        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(
                new SKPoint(area.MidX, area.Top + (area.Height * 0.18f)),
                area.Width * 0.6f,
                [SKColors.White.WithAlpha(90), SKColors.White.WithAlpha(0)],
                [0f, 1f],
                SKShaderTileMode.Clamp),
        };
        // The glow is painted as a plain rectangle, so the clip keeps it out of the rounded
        // corners.
        canvas.Save();
        canvas.ClipRoundRect(shape, SKClipOperation.Intersect, true);
        canvas.DrawRect(area, glow);
        canvas.Restore();

        using var rim = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = Math.Max(2f, side * 0.006f),
            Color = Mix(colour, Ink, 0.25f),
        };
        // Moving the rim in by half its width puts its outer edge exactly on the area's edge. With
        // a shorter side of 500 the stroke is 3 wide and the inset 1.5; below about 333 the
        // minimum width of 2 applies.
        var rimRect = area;
        rimRect.Inflate(-rim.StrokeWidth / 2, -rim.StrokeWidth / 2);
        using var rimShape = new SKRoundRect(rimRect, side * 0.035f);
        canvas.DrawRoundRect(rimShape, rim);
    }

    /// <summary>
    /// A capsule as long as the area's longer side and 60% as thick as the shorter one, centred
    /// across it; a square counts as horizontal. An area of 200 by 20 gives a bar 12 thick with end
    /// radius 6.
    /// </summary>
    private static void DrawBar(SKCanvas canvas, SKRect area, SKColor colour)
    {
        var horizontal = area.Width >= area.Height;
        var thickness = (horizontal ? area.Height : area.Width) * 0.6f;
        var rect = horizontal
            ? SKRect.Create(area.Left, area.MidY - (thickness / 2), area.Width, thickness)
            : SKRect.Create(area.MidX - (thickness / 2), area.Top, thickness, area.Height);
        using var shape = new SKRoundRect(rect, thickness / 2);
        // The gradient runs across the bar, not along it: top to bottom when horizontal, left to
        // right when vertical, so the light edge is at the top or the left.
        var start = horizontal ? new SKPoint(rect.MidX, rect.Top) : new SKPoint(rect.Left, rect.MidY);
        var end = horizontal ? new SKPoint(rect.MidX, rect.Bottom) : new SKPoint(rect.Right, rect.MidY);
        using var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                start,
                end,
                [Mix(colour, SKColors.White, 0.4f), colour, Mix(colour, Ink, 0.2f)],
                [0f, 0.5f, 1f],
                SKShaderTileMode.Clamp),
        };
        canvas.DrawRoundRect(shape, fill);
        using var rim = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = Math.Max(1f, thickness * 0.08f),
            Color = Mix(colour, Ink, 0.35f),
        };
        canvas.DrawRoundRect(shape, rim);
    }

    // A round badge with a white tick.
    private static void DrawCheckBadge(SKCanvas canvas, SKRect area, SKColor colour)
    {
        var radius = Math.Min(area.Width, area.Height) / 2 * 0.92f;
        var centre = new SKPoint(area.MidX, area.MidY);
        using var shadow = new SKPaint
        {
            IsAntialias = true,
            Color = Ink.WithAlpha(80),
            ImageFilter = SKImageFilter.CreateBlur(radius * 0.06f, radius * 0.06f),
        };
        canvas.DrawCircle(centre.X, centre.Y + (radius * 0.05f), radius, shadow);
        using var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(centre.X, centre.Y - radius),
                new SKPoint(centre.X, centre.Y + radius),
                [Mix(colour, SKColors.White, 0.3f), Mix(colour, Ink, 0.15f)],
                SKShaderTileMode.Clamp),
        };
        canvas.DrawCircle(centre, radius, fill);
        using var ring = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = radius * 0.12f,
            Color = SKColors.White,
        };
        // The ring's stroke covers 0.88 to 1.0 of the radius, so its outer edge meets the disc's
        // edge without spilling over.
        canvas.DrawCircle(centre, radius * 0.94f, ring);

        using var tickBuilder = new SKPathBuilder();
        // Offsets are fractions of the radius from the centre, with y growing downwards: the short
        // arm falls to the low corner at +0.32, the long one rises to -0.3.
        tickBuilder.MoveTo(centre.X - (radius * 0.42f), centre.Y + (radius * 0.02f));
        tickBuilder.LineTo(centre.X - (radius * 0.12f), centre.Y + (radius * 0.32f));
        tickBuilder.LineTo(centre.X + (radius * 0.45f), centre.Y - (radius * 0.3f));
        using var tick = tickBuilder.Detach();
        using var tickPaint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = radius * 0.2f,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            Color = SKColors.White,
        };
        canvas.DrawPath(tick, tickPaint);
    }

    /// <summary>
    /// Detach hands the path over to the caller, who disposes of it; the same holds for Lines.
    /// </summary>
    private static SKPath Circle(float x, float y, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddCircle(x, y, radius, SKPathDirection.Clockwise);
        return builder.Detach();
    }

    // Straight segments between successive pairs of points.
    private static SKPath Lines(params SKPoint[] ends)
    {
        using var builder = new SKPathBuilder();
        // Each pair starts with its own MoveTo, so the segments stay unconnected. A last point
        // without a partner is ignored.
        for (var i = 0; i + 1 < ends.Length; i += 2)
        {
            builder.MoveTo(ends[i]);
            builder.LineTo(ends[i + 1]);
        }

        return builder.Detach();
    }
}
