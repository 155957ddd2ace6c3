using Microsoft.Xna.Framework;

namespace Kasaba.Desktop.Rendering;

/// <summary>
/// Fits the reference canvas into the window, keeping its proportions, with bars on the free sides.
/// The same matrix draws the canvas and, inverted, maps the pointer back onto it.
/// </summary>
public readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY, float CanvasWidth, float CanvasHeight)
{
    public static Letterbox Fit(int windowWidth, int windowHeight, float canvasWidth, float canvasHeight)
    {
        var scale = Math.Max(1e-4f, Math.Min(windowWidth / canvasWidth, windowHeight / canvasHeight));
        // Whole-pixel offsets keep the picture from being sampled between pixels.
        var ox = MathF.Floor((windowWidth - canvasWidth * scale) / 2f);
        var oy = MathF.Floor((windowHeight - canvasHeight * scale) / 2f);
        return new Letterbox(scale, ox, oy, canvasWidth, canvasHeight);
    }

    public Matrix Matrix => Matrix.CreateScale(Scale, Scale, 1f) * Matrix.CreateTranslation(OffsetX, OffsetY, 0f);

    /// <summary>A window point on the canvas; false when it falls on a bar.</summary>
    public bool ToCanvas(float windowX, float windowY, out Vector2 canvas)
    {
        canvas = Vector2.Transform(new Vector2(windowX, windowY), Matrix.Invert(Matrix));
        return canvas.X >= 0 && canvas.Y >= 0 && canvas.X < CanvasWidth && canvas.Y < CanvasHeight;
    }
}
