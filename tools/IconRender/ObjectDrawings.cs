/*
 * Turns a kind name into a drawing made of plain Skia calls. TryDraw looks up the private method
 * for the name, moves and scales the canvas so that 0 to 1 spans a centred square with y pointing
 * down, runs the method and restores the canvas. The object methods paint back to front, so the
 * order of their calls decides what hides what, and many shapes run on under a later one to hide
 * their ends. Repeated pieces come from shared helpers such as DrawPencil, DrawLandscape and
 * DrawRod, and paints from Fill and Vertical. Nothing is kept between calls; the canvas and its
 * transform and clip stack are all that the methods share.
 */
using SkiaSharp;

namespace IconRender;

/// <summary>
/// Everyday objects the icon set has no emoji for (a tablet, a typewriter, an easel, …), drawn with
/// Skia in the set's manner: flat shapes, soft top-lit gradients, no outlines. Each is drawn in a
/// unit square laid over the picture's area.
/// </summary>
public static class ObjectDrawings
{
    /// <summary>
    /// The names must match the cases in TryDraw, which doesn't read this list. A name added only
    /// here would make TryDraw return false, and one added only there would draw without being
    /// listed.
    /// </summary>
    public static readonly IReadOnlyList<string> Kinds =
    [
        "tablet", "modem", "usb-stick", "calculator", "sharpener", "colored-pencils", "easel", "typewriter",
        "tennis-racket", "golf-ball", "gavel",
    ];

    /// <summary>
    /// Returns false for an unknown kind before touching the canvas, so a caller can then try
    /// something else. The match is exact, including case.
    /// </summary>
    public static bool TryDraw(SKCanvas canvas, string kind, SKRect area)
    {
        Action<SKCanvas>? draw = kind switch
        {
            "tablet" => DrawTablet,
            "modem" => DrawModem,
            "usb-stick" => DrawUsbStick,
            "calculator" => DrawCalculator,
            "sharpener" => DrawSharpener,
            "colored-pencils" => DrawColoredPencils,
            "easel" => DrawEasel,
            "typewriter" => DrawTypewriter,
            "tennis-racket" => DrawTennisRacket,
            "golf-ball" => DrawGolfBall,
            "gavel" => DrawGavel,
            _ => null,
        };
        if (draw is null) return false;
        // The shorter side sets the scale, so objects keep their proportions in an area that isn't
        // square. An area of 200 by 100 at the origin gives side 100 and an offset of (50, 0),
        // which leaves 50 free at the left and right.
        var side = Math.Min(area.Width, area.Height);
        canvas.Save();
        // Translate has to come before Scale: the offset is in the caller's units, and after
        // scaling it would be multiplied by side.
        canvas.Translate(area.MidX - (side / 2), area.MidY - (side / 2));
        canvas.Scale(side);
        draw(canvas);
        canvas.Restore();
        return true;
    }

    // ---- the objects ----

    // A tablet lying landscape (a phone stands upright), a picture on its screen.
    private static void DrawTablet(SKCanvas c)
    {
        using var body = Vertical(C(0x5B, 0x5E, 0x6E), C(0x33, 0x35, 0x42), 0.2f, 0.82f);
        c.DrawRoundRect(SKRect.Create(0.06f, 0.2f, 0.88f, 0.62f), 0.07f, 0.07f, body);
        var screen = SKRect.Create(0.14f, 0.26f, 0.72f, 0.5f);
        DrawLandscape(c, screen, 0.025f);
        // A sheen over the finished picture: white at alpha 70 in the top left corner, gone at 0.6
        // of the way along the gradient line. Clamp keeps the rest fully transparent, so it has to
        // be painted after the landscape and with the same corner radius.
        using var glass = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0.14f, 0.26f), new SKPoint(0.6f, 0.7f),
                [SKColors.White.WithAlpha(70), SKColors.White.WithAlpha(0)], [0f, 0.6f], SKShaderTileMode.Clamp),
        };
        c.DrawRoundRect(screen, 0.025f, 0.025f, glass);
        using var lens = Fill(C(0x1E, 0x1F, 0x28));
        // Sits in the frame left of the screen, between the body's edge at 0.06 and the screen's
        // at 0.14, at the body's mid height (0.2 + 0.62 / 2 = 0.51).
        c.DrawCircle(0.1f, 0.51f, 0.012f, lens);
        using var button = Fill(C(0x8A, 0x8D, 0x9C));
        // Spans y 0.185 to 0.205 while the body starts at 0.2, so the button juts 0.015 above the
        // edge.
        c.DrawRoundRect(SKRect.Create(0.25f, 0.185f, 0.12f, 0.02f), 0.01f, 0.01f, button);
    }

    // A home modem: a low box with its lights, two aerials and the signal it sends.
    private static void DrawModem(SKCanvas c)
    {
        using var aerial = Vertical(C(0x6A, 0x6C, 0x7A), C(0x3E, 0x40, 0x4C), 0.12f, 0.6f);
        // The lower ends at y 0.58 lie inside the box, whose top is at 0.54. The box is painted
        // later and hides them, so the aerials seem to rise from behind it.
        DrawRod(c, new SKPoint(0.26f, 0.58f), new SKPoint(0.2f, 0.16f), 0.055f, aerial);
        DrawRod(c, new SKPoint(0.74f, 0.58f), new SKPoint(0.8f, 0.16f), 0.055f, aerial);

        using var wave = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeWidth = 0.04f, Color = C(0x3B, 0x9B, 0xF0) };
        for (var i = 0; i < 3; i++)
        {
            // The radii come to 0.07, 0.145 and 0.22 and the alphas to 255, 200 and 145, so the
            // signal fades as it spreads.
            var r = 0.07f + (i * 0.075f);
            wave.Color = C(0x3B, 0x9B, 0xF0).WithAlpha((byte)(255 - (i * 55)));
            // Skia measures angles clockwise from the +x axis, so 225 plus a sweep of 90 runs to
            // 315, centred on 270, which is straight up.
            c.DrawArc(SKRect.Create(0.5f - r, 0.42f - r, 2 * r, 2 * r), 225, 90, false, wave);
        }
        using var dot = Fill(C(0x3B, 0x9B, 0xF0));
        c.DrawCircle(0.5f, 0.42f, 0.03f, dot);

        using var feet = Fill(C(0x3E, 0x40, 0x4C));
        // The feet reach down to 0.86 and the box, painted over them, to 0.84, so just the lowest
        // 0.02 shows.
        c.DrawRoundRect(SKRect.Create(0.18f, 0.8f, 0.1f, 0.06f), 0.02f, 0.02f, feet);
        c.DrawRoundRect(SKRect.Create(0.72f, 0.8f, 0.1f, 0.06f), 0.02f, 0.02f, feet);
        using var box = Vertical(C(0xFA, 0xFA, 0xFD), C(0xC4, 0xC7, 0xD6), 0.54f, 0.84f);
        c.DrawRoundRect(SKRect.Create(0.08f, 0.54f, 0.84f, 0.3f), 0.07f, 0.07f, box);
        using var face = Vertical(C(0x4A, 0x4D, 0x5C), C(0x2F, 0x31, 0x3C), 0.64f, 0.76f);
        c.DrawRoundRect(SKRect.Create(0.14f, 0.64f, 0.72f, 0.12f), 0.05f, 0.05f, face);
        SKColor[] lights = [C(0x4C, 0xE0, 0x7A), C(0x4C, 0xE0, 0x7A), C(0xFF, 0xC8, 0x3D), C(0x4C, 0xE0, 0x7A), C(0x5A, 0xB8, 0xFF)];
        for (var i = 0; i < lights.Length; i++)
        {
            using var light = Fill(lights[i]);
            // Five lights at x 0.24, 0.37, 0.5, 0.63 and 0.76 are centred on the dark face.
            // Another colour in the array would need a new start or step to stay centred.
            c.DrawCircle(0.24f + (i * 0.13f), 0.7f, 0.026f, light);
        }
    }

    // A USB memory stick, lying across the picture: its plug, its body and a ring for a key chain.
    private static void DrawUsbStick(SKCanvas c)
    {
        c.Save();
        // The stick is laid out level and then turned anticlockwise about the middle of the
        // square, which puts the plug at the lower left. The gradients are in the same local
        // coordinates, so they turn with it.
        c.RotateDegrees(-45, 0.5f, 0.5f);
        using var metal = Vertical(C(0xF2, 0xF3, 0xF7), C(0xA3, 0xA7, 0xB5), 0.41f, 0.59f);
        c.DrawRoundRect(SKRect.Create(0.06f, 0.41f, 0.24f, 0.18f), 0.015f, 0.015f, metal);
        using var hole = Fill(C(0x4B, 0x4E, 0x5C));
        c.DrawRect(SKRect.Create(0.11f, 0.45f, 0.05f, 0.04f), hole);
        c.DrawRect(SKRect.Create(0.2f, 0.45f, 0.05f, 0.04f), hole);
        using var body = Vertical(C(0x5C, 0xA8, 0xFF), C(0x1F, 0x56, 0xC8), 0.36f, 0.64f);
        // Starts at 0.27 while the plug runs to 0.3, so the body covers the plug's inner end and
        // no gap shows.
        c.DrawRoundRect(SKRect.Create(0.27f, 0.36f, 0.62f, 0.28f), 0.07f, 0.07f, body);
        using var band = Vertical(C(0x3A, 0x3D, 0x4A), C(0x24, 0x26, 0x30), 0.36f, 0.64f);
        // As wide as the body's corner radius (0.07), so this square-cornered band covers both
        // rounded corners at the plug end and leaves that end straight.
        c.DrawRect(SKRect.Create(0.27f, 0.36f, 0.07f, 0.28f), band);
        using var label = Fill(SKColors.White.WithAlpha(220));
        c.DrawRoundRect(SKRect.Create(0.42f, 0.43f, 0.28f, 0.14f), 0.03f, 0.03f, label);
        using var mark = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.018f, StrokeCap = SKStrokeCap.Round, Color = C(0x1F, 0x56, 0xC8) };
        c.DrawLine(0.46f, 0.5f, 0.66f, 0.5f, mark);
        c.DrawLine(0.52f, 0.5f, 0.56f, 0.46f, mark);
        c.DrawLine(0.56f, 0.46f, 0.6f, 0.46f, mark);
        c.DrawLine(0.55f, 0.5f, 0.59f, 0.54f, mark);
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.022f, Color = C(0xB8, 0xBC, 0xC9) };
        c.DrawCircle(0.84f, 0.5f, 0.035f, ring);
        c.Restore();
    }

    // A pocket calculator: its display showing a sum and a grid of keys, the last column orange.
    private static void DrawCalculator(SKCanvas c)
    {
        using var body = Vertical(C(0x5E, 0x64, 0x7B), C(0x38, 0x3C, 0x4D), 0.06f, 0.94f);
        c.DrawRoundRect(SKRect.Create(0.2f, 0.06f, 0.6f, 0.88f), 0.08f, 0.08f, body);
        using var display = Vertical(C(0xD4, 0xEC, 0xC2), C(0xA8, 0xCF, 0x92), 0.13f, 0.31f);
        c.DrawRoundRect(SKRect.Create(0.27f, 0.13f, 0.46f, 0.18f), 0.03f, 0.03f, display);
        using var digits = new SKPaint { IsAntialias = true, Color = C(0x2C, 0x3A, 0x28) };
        // The font size is in unit-square terms like the other measures, and the canvas scale
        // enlarges it. A null family name picks the default typeface, so the shape of the digits
        // can differ between machines.
        using var font = new SKFont(SKTypeface.FromFamilyName(null, SKFontStyle.Bold), 0.13f);
        // With right alignment 0.7 is where the text ends, just inside the display's edge at 0.73,
        // and 0.27 is the baseline rather than the top.
        c.DrawText("128", 0.7f, 0.27f, SKTextAlign.Right, font, digits);
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                // Columns start at 0.27, 0.388, 0.506 and 0.624, so the last key ends at 0.724,
                // almost level with the display's right edge at 0.73. Rows start at 0.37 and end
                // at 0.86.
                var x = 0.27f + (column * 0.118f);
                var y = 0.37f + (row * 0.13f);
                // The gradient is tied to the key's own y, so a paint is made for each key. One
                // shared paint would shade the grid as a whole instead of each key.
                using var key = column == 3
                    ? Vertical(C(0xFF, 0xB0, 0x4A), C(0xE8, 0x7A, 0x1A), y, y + 0.1f)
                    : Vertical(C(0xF4, 0xF4, 0xF8), C(0xC9, 0xCB, 0xD6), y, y + 0.1f);
                c.DrawRoundRect(SKRect.Create(x, y, 0.1f, 0.1f), 0.025f, 0.025f, key);
            }
        }
    }

    // A pencil sharpener with a pencil in it and a ribbon of shaving curling out of its blade.
    private static void DrawSharpener(SKCanvas c)
    {
        // Angle 0 runs the pencil to the right from its tip. The cone is a fifth of 0.6, so it
        // ends at 0.36 + 0.12 = 0.48, just where the block painted below ends. The block hides the
        // point, and the pencil seems to go into it.
        DrawPencil(c, new SKPoint(0.36f, 0.66f), 0, 0.6f, 0.17f, C(0xFF, 0xC2, 0x2E), eraser: true);
        using (var curl = new SKPathBuilder())
        {
            // The curl starts at y 0.4, below the block's top at 0.38, so the block hides its root
            // and the shaving appears to come out from behind.
            curl.MoveTo(0.3f, 0.4f);
            curl.CubicTo(0.28f, 0.2f, 0.52f, 0.12f, 0.58f, 0.26f);
            curl.CubicTo(0.62f, 0.36f, 0.48f, 0.4f, 0.45f, 0.3f);
            using var path = curl.Detach();
            using var wood = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.08f, StrokeCap = SKStrokeCap.Round, Color = C(0xF0, 0xC8, 0x92) };
            c.DrawPath(path, wood);
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.022f, StrokeCap = SKStrokeCap.Round, Color = C(0xF5, 0xA6, 0x1E) };
            c.Save();
            // The same path is stroked again, thinner and shifted, so the painted stripe runs near
            // one side of the wide wood ribbon. Half the ribbon is 0.04, so a shift of about 0.03
            // keeps the stripe on it.
            c.Translate(0.012f, -0.03f);
            c.DrawPath(path, paint);
            c.Restore();
        }
        using var block = Vertical(C(0xFF, 0x6F, 0x6A), C(0xC9, 0x30, 0x3A), 0.38f, 0.9f);
        c.DrawRoundRect(SKRect.Create(0.06f, 0.38f, 0.42f, 0.5f), 0.07f, 0.07f, block);
        using var blade = Vertical(C(0xF6, 0xF7, 0xFB), C(0xA6, 0xAA, 0xB8), 0.4f, 0.56f);
        c.DrawRoundRect(SKRect.Create(0.1f, 0.41f, 0.34f, 0.13f), 0.025f, 0.025f, blade);
        using var edge = Fill(C(0x8E, 0x92, 0xA2));
        c.DrawRect(SKRect.Create(0.1f, 0.525f, 0.34f, 0.015f), edge);
        using var screw = Fill(C(0x7C, 0x80, 0x8F));
        c.DrawCircle(0.18f, 0.475f, 0.028f, screw);
        using var hole = Fill(C(0x7A, 0x1E, 0x26));
        // Painted after the block and the pencil. It spans x 0.42 to 0.5 across the block's edge
        // at 0.48, and at 0.2 it is taller than the 0.17 wide pencil, so it covers the join.
        c.DrawOval(new SKRect(0.42f, 0.56f, 0.5f, 0.76f), hole);
        using var shine = Fill(SKColors.White.WithAlpha(60));
        c.DrawRoundRect(SKRect.Create(0.09f, 0.6f, 0.05f, 0.24f), 0.025f, 0.025f, shine);
    }

    // A fan of colored pencils, points up.
    private static void DrawColoredPencils(SKCanvas c)
    {
        SKColor[] colours = [C(0xF2, 0x3B, 0x4C), C(0xFF, 0xB4, 0x1F), C(0x3F, 0xB9, 0x5A), C(0x2F, 0x7D, 0xF0), C(0x9B, 0x4D, 0xD8)];
        // Degrees, with -90 pointing straight up, spaced 12 apart and symmetrical about it. The
        // loop runs over colours, so this array needs at least as many entries.
        float[] angles = [-114, -102, -90, -78, -66];
        for (var i = 0; i < colours.Length; i++)
        {
            var a = angles[i] * MathF.PI / 180;
            // Tips lie on a circle of radius 0.82 about (0.5, 0.95). The middle pencil, at -90,
            // has its tip at (0.5, 0.13), and the first, at -114, at about (0.17, 0.2).
            var tip = new SKPoint(0.5f + (0.82f * MathF.Cos(a)), 0.95f + (0.82f * MathF.Sin(a)));
            // Adding 180 points the pencil from its tip back to the circle's centre. A length of
            // 0.74 stops 0.08 short of it, and later pencils overlap earlier ones where the fan
            // narrows.
            DrawPencil(c, tip, angles[i] + 180, 0.74f, 0.115f, colours[i], eraser: false);
        }
    }

    // A painter's easel: three wooden legs, a ledge, and a canvas with a landscape begun on it.
    private static void DrawEasel(SKCanvas c)
    {
        using var rear = Vertical(C(0xA8, 0x6C, 0x3C), C(0x7C, 0x4A, 0x24), 0.05f, 0.95f);
        DrawRod(c, new SKPoint(0.5f, 0.07f), new SKPoint(0.5f, 0.93f), 0.05f, rear);
        using var wood = Vertical(C(0xE0, 0xA4, 0x63), C(0xB0, 0x70, 0x38), 0.05f, 0.95f);
        DrawRod(c, new SKPoint(0.47f, 0.06f), new SKPoint(0.17f, 0.95f), 0.06f, wood);
        DrawRod(c, new SKPoint(0.53f, 0.06f), new SKPoint(0.83f, 0.95f), 0.06f, wood);

        var canvasRect = SKRect.Create(0.21f, 0.17f, 0.58f, 0.5f);
        using var back = Fill(C(0xD8, 0xCC, 0xB6));
        // The same rectangle moved 0.015 right and down. The white canvas then covers all but a
        // thin strip at the right and bottom, which reads as its thickness.
        c.DrawRect(SKRect.Create(canvasRect.Left + 0.015f, canvasRect.Top + 0.015f, canvasRect.Width, canvasRect.Height), back);
        using var white = Fill(C(0xFB, 0xF8, 0xF1));
        c.DrawRect(canvasRect, white);
        // SKRect is a struct, so this is a copy and Inflate leaves canvasRect as it is. The
        // negative amounts shrink it by 0.04 on each side, which leaves a white border.
        var painting = canvasRect;
        painting.Inflate(-0.04f, -0.04f);
        DrawLandscape(c, painting, 0);

        using var clamp = Vertical(C(0xC2, 0x84, 0x48), C(0x96, 0x5B, 0x2C), 0.12f, 0.2f);
        c.DrawRoundRect(SKRect.Create(0.42f, 0.12f, 0.16f, 0.08f), 0.02f, 0.02f, clamp);
        using var ledge = Vertical(C(0xC2, 0x84, 0x48), C(0x8E, 0x55, 0x28), 0.66f, 0.73f);
        // Starts at 0.66, just above the canvas's lower edge at 0.67, so the canvas appears to
        // stand on the ledge. The brush ends at 0.66 and so lies on top.
        c.DrawRoundRect(SKRect.Create(0.15f, 0.66f, 0.7f, 0.07f), 0.025f, 0.025f, ledge);
        using var brushHandle = Fill(C(0x3E, 0x7B, 0xD8));
        c.DrawRoundRect(SKRect.Create(0.6f, 0.63f, 0.2f, 0.03f), 0.015f, 0.015f, brushHandle);
        using var bristles = Fill(C(0xE8, 0x4A, 0x5F));
        c.DrawRoundRect(SKRect.Create(0.55f, 0.628f, 0.06f, 0.034f), 0.015f, 0.015f, bristles);
    }

    // An old typewriter: a sheet in its roller, rows of round keys, the carriage lever.
    private static void DrawTypewriter(SKCanvas c)
    {
        using var paper = Fill(C(0xFD, 0xFC, 0xF8));
        // The sheet runs down to 0.44, and the roller painted later covers 0.38 to 0.48, so its
        // lower edge is hidden as if wound in.
        c.DrawRect(SKRect.Create(0.3f, 0.08f, 0.4f, 0.36f), paper);
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.018f, StrokeCap = SKStrokeCap.Round, Color = C(0x9A, 0xA0, 0xB2) };
        for (var i = 0; i < 4; i++) c.DrawLine(0.35f, 0.15f + (i * 0.06f), i == 3 ? 0.52f : 0.65f, 0.15f + (i * 0.06f), line);

        using var body = Vertical(C(0x3E, 0x8C, 0x8A), C(0x1F, 0x55, 0x57), 0.42f, 0.9f);
        using (var shape = new SKPathBuilder())
        {
            shape.MoveTo(0.2f, 0.44f);
            shape.LineTo(0.8f, 0.44f);
            shape.LineTo(0.93f, 0.86f);
            // The two curves round the bottom corners; the top ones can stay sharp because the
            // roller covers them.
            shape.QuadTo(0.94f, 0.9f, 0.89f, 0.9f);
            shape.LineTo(0.11f, 0.9f);
            shape.QuadTo(0.06f, 0.9f, 0.07f, 0.86f);
            shape.Close();
            using var path = shape.Detach();
            c.DrawPath(path, body);
        }
        using var roller = Vertical(C(0x4A, 0x4D, 0x5A), C(0x22, 0x24, 0x2C), 0.38f, 0.48f);
        c.DrawRoundRect(SKRect.Create(0.14f, 0.38f, 0.72f, 0.1f), 0.05f, 0.05f, roller);
        using var knob = Vertical(C(0xD8, 0xDB, 0xE5), C(0x8E, 0x92, 0xA2), 0.36f, 0.5f);
        c.DrawRoundRect(SKRect.Create(0.07f, 0.36f, 0.09f, 0.14f), 0.03f, 0.03f, knob);
        c.DrawRoundRect(SKRect.Create(0.84f, 0.36f, 0.09f, 0.14f), 0.03f, 0.03f, knob);
        using var lever = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.03f, StrokeCap = SKStrokeCap.Round, Color = C(0xB8, 0xBC, 0xC9) };
        c.DrawLine(0.11f, 0.37f, 0.05f, 0.26f, lever);

        using var slot = Fill(C(0x17, 0x3C, 0x3E));
        c.DrawRoundRect(SKRect.Create(0.26f, 0.52f, 0.48f, 0.05f), 0.02f, 0.02f, slot);
        using var keyRim = Fill(C(0x2A, 0x2C, 0x34));
        using var keyTop = Vertical(C(0xFF, 0xFF, 0xFF), C(0xD6, 0xD8, 0xE0), 0.6f, 0.86f);
        int[] counts = [7, 8, 9];
        for (var row = 0; row < counts.Length; row++)
        {
            var y = 0.63f + (row * 0.085f);
            var width = 0.5f + (row * 0.1f);
            for (var k = 0; k < counts[row]; k++)
            {
                // Spreads the keys evenly with the first and last at the ends of the row. In row
                // 0, seven keys over 0.5 sit 0.083 apart from 0.25 to 0.75, wider than a rim's
                // 0.066. Dividing by the count less one means that a row needs at least two keys.
                var x = 0.5f - (width / 2) + (width * k / (counts[row] - 1));
                c.DrawCircle(x, y, 0.033f, keyRim);
                // Moved up by 0.004, so more of the dark rim shows below the key than above it.
                c.DrawCircle(x, y - 0.004f, 0.025f, keyTop);
            }
        }
        using var space = Vertical(C(0xF4, 0xF4, 0xF8), C(0xC9, 0xCB, 0xD6), 0.85f, 0.88f);
        c.DrawRoundRect(SKRect.Create(0.34f, 0.845f, 0.32f, 0.035f), 0.017f, 0.017f, space);
    }

    // A tennis racket, strung, with its yellow ball.
    private static void DrawTennisRacket(SKCanvas c)
    {
        c.Save();
        // The racket is laid out upright and turned anticlockwise, which sends the head to the
        // upper left and leaves the upper right for the ball.
        c.RotateDegrees(-35, 0.5f, 0.5f);
        using var grip = Vertical(C(0x3A, 0x3D, 0x4A), C(0x22, 0x24, 0x2C), 0.58f, 0.98f);
        c.DrawRoundRect(SKRect.Create(0.455f, 0.72f, 0.09f, 0.27f), 0.035f, 0.035f, grip);
        using var wrap = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.008f, Color = C(0x55, 0x59, 0x68) };
        for (var i = 0; i < 5; i++) c.DrawLine(0.455f, 0.76f + (i * 0.05f), 0.545f, 0.74f + (i * 0.05f), wrap);
        using var frameColour = Vertical(C(0xFF, 0x6B, 0x5A), C(0xC8, 0x2E, 0x3C), 0.02f, 0.75f);
        // frameColour serves just as the holder of a gradient. The throat and the rim both stroke
        // with its shader in the same coordinates, so the colour runs on from one to the other.
        using var throat = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.04f, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, Shader = frameColour.Shader };
        using (var v = new SKPathBuilder())
        {
            v.MoveTo(0.39f, 0.55f);
            v.LineTo(0.5f, 0.73f);
            v.LineTo(0.61f, 0.55f);
            using var path = v.Detach();
            c.DrawPath(path, throat);
        }
        var head = new SKRect(0.24f, 0.02f, 0.76f, 0.6f);
        using var stringsPaint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.009f, Color = C(0xCF, 0xCB, 0xBE) };
        // This inner Save covers just the clip. Its Restore drops the clip but keeps the tilt,
        // because the outer half of the rim's stroke would be cut off if the clip still applied.
        c.Save();
        using (var oval = new SKPathBuilder())
        {
            oval.AddOval(head, SKPathDirection.Clockwise);
            using var clip = oval.Detach();
            c.ClipPath(clip, SKClipOperation.Intersect, true);
        }
        // Strings run the full height or width of the oval's bounding box and rely on the clip to
        // end them at the curve. The rim then covers their ends.
        for (var x = head.Left + 0.045f; x < head.Right; x += 0.055f) c.DrawLine(x, head.Top, x, head.Bottom, stringsPaint);
        for (var y = head.Top + 0.045f; y < head.Bottom; y += 0.055f) c.DrawLine(head.Left, y, head.Right, y, stringsPaint);
        c.Restore();
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.05f, Shader = frameColour.Shader };
        c.DrawOval(head, rim);
        c.Restore();
        // Comes after the outer Restore, so the position is in the untilted square.
        DrawTennisBall(c, new SKPoint(0.8f, 0.22f), 0.13f);
    }

    // A golf ball on its tee, dimpled.
    private static void DrawGolfBall(SKCanvas c)
    {
        using var grass = Fill(C(0x6C, 0xC2, 0x4A).WithAlpha(200));
        c.DrawOval(new SKRect(0.2f, 0.86f, 0.8f, 0.96f), grass);
        using var tee = Vertical(C(0xFF, 0x7A, 0x6A), C(0xC8, 0x35, 0x40), 0.66f, 0.92f);
        using (var shape = new SKPathBuilder())
        {
            shape.MoveTo(0.34f, 0.68f);
            shape.LineTo(0.66f, 0.68f);
            shape.LineTo(0.54f, 0.76f);
            shape.LineTo(0.52f, 0.91f);
            shape.LineTo(0.48f, 0.91f);
            shape.LineTo(0.46f, 0.76f);
            shape.Close();
            using var path = shape.Detach();
            c.DrawPath(path, tee);
        }
        var centre = new SKPoint(0.5f, 0.4f);
        const float radius = 0.3f;
        // The highlight is up and left of the ball's centre. The far edge of the ball is about
        // 0.456 from it, beyond the gradient's 0.42, and Clamp fills that rim with the darkest
        // colour.
        using var ball = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(0.4f, 0.28f), 0.42f,
                [SKColors.White, C(0xEE, 0xF0, 0xF4), C(0xB9, 0xBE, 0xCB)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp),
        };
        c.DrawCircle(centre, radius, ball);
        using var dimple = Fill(C(0x9A, 0xA0, 0xB0).WithAlpha(90));
        for (var row = -4; row <= 4; row++)
        {
            for (var column = -4; column <= 4; column++)
            {
                // Odd rows move by half a column (0.031), so dimples fall between those of the
                // rows next to them. The test is against 0 because in C# -3 % 2 is -1, so a test
                // for 1 would miss the negative odd rows.
                var x = centre.X + (column * 0.062f) + (row % 2 == 0 ? 0 : 0.031f);
                var y = centre.Y + (row * 0.056f);
                var d = MathF.Sqrt(((x - centre.X) * (x - centre.X)) + ((y - centre.Y) * (y - centre.Y)));
                // Drops grid points beyond 0.264 from the centre, which keeps the dimples off the
                // edge of the ball.
                if (d > radius * 0.88f) continue;
                // Dimples shrink outwards to suggest a curved surface: 0.017 at the centre, and
                // about 0.0107 at row 0, column 4, where d is 0.248.
                c.DrawCircle(x, y, 0.017f * (1 - (d / radius * 0.45f)), dimple);
            }
        }
    }

    // A judge's gavel coming down on its round sound block.
    private static void DrawGavel(SKCanvas c)
    {
        using var blockSide = Vertical(C(0xA8, 0x68, 0x36), C(0x74, 0x42, 0x1E), 0.8f, 0.94f);
        c.DrawRoundRect(SKRect.Create(0.08f, 0.8f, 0.5f, 0.13f), 0.06f, 0.06f, blockSide);
        using var blockTop = Vertical(C(0xDE, 0xA0, 0x60), C(0xB8, 0x78, 0x40), 0.74f, 0.88f);
        // The oval covers the upper part of the side painted before it, so the two read as a flat
        // drum seen from above.
        c.DrawOval(new SKRect(0.08f, 0.74f, 0.58f, 0.87f), blockTop);

        // Drawn with the head at the origin and the handle along +x, then turned up to the right.
        c.Save();
        // Puts the local origin at the head's centre, and the rotation then turns about it.
        // Gradients and shapes from here to Restore are in that local space, hence the negative
        // coordinates.
        c.Translate(0.36f, 0.54f);
        c.RotateDegrees(-38);
        using var handle = Vertical(C(0xD2, 0x90, 0x52), C(0x8C, 0x52, 0x26), -0.035f, 0.035f);
        c.DrawRoundRect(SKRect.Create(0.05f, -0.033f, 0.58f, 0.066f), 0.033f, 0.033f, handle);
        using var knob = Vertical(C(0xD2, 0x90, 0x52), C(0x8C, 0x52, 0x26), -0.05f, 0.05f);
        c.DrawCircle(0.64f, 0, 0.05f, knob);
        using var head = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(-0.12f, 0), new SKPoint(0.12f, 0),
                [C(0xE6, 0xA8, 0x66), C(0xB2, 0x6E, 0x36), C(0x7E, 0x48, 0x22)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp),
        };
        // Painted after the handle, whose near end at x 0.05 lies inside the head and is hidden by
        // it.
        c.DrawRoundRect(SKRect.Create(-0.12f, -0.22f, 0.24f, 0.44f), 0.06f, 0.06f, head);
        using var band = Fill(C(0xE8, 0xC0, 0x5A));
        c.DrawRect(SKRect.Create(-0.12f, -0.14f, 0.24f, 0.04f), band);
        c.DrawRect(SKRect.Create(-0.12f, 0.1f, 0.24f, 0.04f), band);
        using var face = Vertical(C(0xC8, 0x86, 0x4A), C(0x7E, 0x48, 0x22), -0.22f, 0.22f);
        c.DrawRoundRect(SKRect.Create(-0.05f, -0.25f, 0.1f, 0.05f), 0.025f, 0.025f, face);
        c.DrawRoundRect(SKRect.Create(-0.05f, 0.2f, 0.1f, 0.05f), 0.025f, 0.025f, face);
        c.Restore();
    }

    // ---- parts ----

    // A pencil from its point along the angle: the lead, the sharpened wood, the painted body and
    // an eraser (or a capped end for a colored pencil).
    private static void DrawPencil(SKCanvas c, SKPoint tip, float angle, float length, float width, SKColor colour, bool eraser)
    {
        // The tip becomes the origin and the pencil lies along +x, so the steps below need no
        // trigonometry. The angle is in degrees, clockwise on screen, and length covers everything
        // from point to end.
        c.Save();
        c.Translate(tip.X, tip.Y);
        c.RotateDegrees(angle);
        var half = width / 2;
        var cone = length * 0.2f;
        // For the sharpener's pencil, length 0.6 gives a cone of 0.12 and an end of 0.09. For a
        // colored one, 0.74 gives 0.148 and about 0.03.
        var endLength = eraser ? length * 0.15f : length * 0.04f;
        // The gradient runs across the width, light to dark with a flat band of the plain colour
        // from 0.33 to 0.66, so the body looks rounded and the shading turns with the pencil.
        using var bodyPaint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, -half), new SKPoint(0, half),
                [BuiltInDrawings.Mix(colour, SKColors.White, 0.35f), colour, colour, BuiltInDrawings.Mix(colour, SKColors.Black, 0.25f)],
                [0f, 0.33f, 0.66f, 1f], SKShaderTileMode.Clamp),
        };
        c.DrawRect(new SKRect(cone - 0.002f, -half, length - endLength, half), bodyPaint);
        using (var wood = new SKPathBuilder())
        {
            wood.MoveTo(0, 0);
            wood.LineTo(cone, -half);
            wood.QuadTo(cone - (cone * 0.12f), 0, cone, half);
            wood.Close();
            using var path = wood.Detach();
            using var woodPaint = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateLinearGradient(new SKPoint(0, -half), new SKPoint(0, half),
                    [C(0xF8, 0xDB, 0xB0), C(0xE3, 0xAE, 0x74)], SKShaderTileMode.Clamp),
            };
            c.DrawPath(path, woodPaint);
        }
        using (var lead = new SKPathBuilder())
        {
            // The lead takes 36% of the cone's length and of its half width, so its sides follow
            // the slope of the wood. It starts 0.004 beyond the tip to cover the wood's point.
            var leadLength = cone * 0.36f;
            lead.MoveTo(-0.004f, 0);
            lead.LineTo(leadLength, -half * 0.36f);
            lead.LineTo(leadLength, half * 0.36f);
            lead.Close();
            using var path = lead.Detach();
            // The eraser flag also picks the lead: dark grey with an eraser, otherwise a slightly
            // darker shade of the body colour.
            using var leadPaint = Fill(eraser ? C(0x3A, 0x3C, 0x46) : BuiltInDrawings.Mix(colour, SKColors.Black, 0.1f));
            c.DrawPath(path, leadPaint);
        }
        if (eraser)
        {
            using var ferrule = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateLinearGradient(new SKPoint(0, -half), new SKPoint(0, half),
                    [C(0xF4, 0xF5, 0xF8), C(0x9C, 0xA1, 0xB0)], SKShaderTileMode.Clamp),
            };
            // The metal sleeve is 4% wider than the body and ends at 0.45 of endLength from the
            // end. The rubber begins at 0.5, so the two overlap slightly.
            c.DrawRect(new SKRect(length - endLength, -half * 1.04f, length - (endLength * 0.45f), half * 1.04f), ferrule);
            using var rubber = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateLinearGradient(new SKPoint(0, -half), new SKPoint(0, half),
                    [C(0xFF, 0xB3, 0xC1), C(0xE8, 0x72, 0x8A)], SKShaderTileMode.Clamp),
            };
            c.DrawRoundRect(new SKRect(length - (endLength * 0.5f), -half, length, half), half * 0.5f, half * 0.5f, rubber);
        }
        else
        {
            // Starts one endLength before the body stops and uses the same paint, so its inner
            // rounded corners vanish into the body and just the outer end looks rounded.
            c.DrawRoundRect(new SKRect(length - (endLength * 2), -half, length, half), half * 0.3f, half * 0.3f, bodyPaint);
        }
        c.Restore();
    }

    // A little landscape, as on a screen or a painter's canvas: sky, sun and two hills.
    private static void DrawLandscape(SKCanvas c, SKRect r, float corner)
    {
        // The hills are ovals that reach well outside r, so the clip gives the picture its edge.
        // Save and Restore keep that clip from affecting what the caller draws next.
        c.Save();
        using (var clip = new SKPathBuilder())
        {
            clip.AddRoundRect(new SKRoundRect(r, corner));
            using var path = clip.Detach();
            c.ClipPath(path, SKClipOperation.Intersect, true);
        }
        using var sky = Vertical(C(0x7F, 0xCF, 0xFF), C(0xC8, 0xEC, 0xFF), r.Top, r.Bottom);
        c.DrawRect(r, sky);
        using var sun = Fill(C(0xFF, 0xC8, 0x3D));
        // Positions are fractions of r, so the scene fits any size. The sun's radius depends on
        // the height alone.
        c.DrawCircle(r.Left + (r.Width * 0.75f), r.Top + (r.Height * 0.3f), r.Height * 0.14f, sun);
        using var far = Fill(C(0x8C, 0xD4, 0x6A));
        // Spans from 0.55 of the height to half a height below the picture, so just the upper
        // curve shows as a hill. The near hill starts lower, at 0.65, and is painted after to
        // overlap it.
        c.DrawOval(new SKRect(r.Left - (r.Width * 0.2f), r.Top + (r.Height * 0.55f), r.Left + (r.Width * 0.7f), r.Bottom + (r.Height * 0.5f)), far);
        using var near = Fill(C(0x4C, 0xAE, 0x4F));
        c.DrawOval(new SKRect(r.Left + (r.Width * 0.3f), r.Top + (r.Height * 0.65f), r.Right + (r.Width * 0.3f), r.Bottom + (r.Height * 0.6f)), near);
        c.Restore();
    }

    private static void DrawTennisBall(SKCanvas c, SKPoint centre, float radius)
    {
        using var ball = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(centre.X - (radius * 0.35f), centre.Y - (radius * 0.35f)), radius * 1.4f,
                [C(0xF0, 0xFF, 0x7A), C(0xC8, 0xE6, 0x2E), C(0x8E, 0xB0, 0x12)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp),
        };
        c.DrawCircle(centre, radius, ball);
        using var seam = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = radius * 0.14f, Color = SKColors.White.WithAlpha(230) };
        c.Save();
        using (var clip = new SKPathBuilder())
        {
            clip.AddCircle(centre.X, centre.Y, radius, SKPathDirection.Clockwise);
            using var path = clip.Detach();
            c.ClipPath(path, SKClipOperation.Intersect, true);
        }
        // Each seam is part of a circle centred 1.25 radii to the side with a radius of 0.8, so it
        // comes within 0.45 radii of the ball's centre. The clip cuts away the part outside the
        // ball.
        c.DrawCircle(centre.X - (radius * 1.25f), centre.Y, radius * 0.8f, seam);
        c.DrawCircle(centre.X + (radius * 1.25f), centre.Y, radius * 0.8f, seam);
        c.Restore();
    }

    // A straight rod of the given thickness with round ends.
    private static void DrawRod(SKCanvas c, SKPoint from, SKPoint to, float thickness, SKPaint paint)
    {
        // The paints handed in are set up for filling, so the shader and colour are copied to a
        // stroking paint, and the caller still disposes its own. The round caps add half the
        // thickness beyond both points.
        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = thickness, StrokeCap = SKStrokeCap.Round, Shader = paint.Shader, Color = paint.Color };
        c.DrawLine(from, to, stroke);
    }

    private static SKColor C(byte r, byte g, byte b) => new(r, g, b);

    /// <summary>
    /// Makes a new paint on each call, which the caller has to dispose; the same goes for Vertical.
    /// </summary>
    private static SKPaint Fill(SKColor colour) => new() { IsAntialias = true, Color = colour };

    /// <summary>
    /// y0 and y1 are in the coordinates in force when the paint is used, not relative to the shape,
    /// so they usually repeat its top and bottom. Beyond them Clamp carries on the end colours.
    /// </summary>
    private static SKPaint Vertical(SKColor top, SKColor bottom, float y0, float y1) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(0, y0), new SKPoint(0, y1), [top, bottom], SKShaderTileMode.Clamp),
    };
}
