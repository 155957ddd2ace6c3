using Kasaba.Platform;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vector2 = Microsoft.Xna.Framework.Vector2;

namespace Kasaba.Desktop.Rendering;

/// <summary>
/// Draws the scene tree onto the reference canvas (a render target of 1080 × 1920), then shows the
/// canvas letter-boxed in the window. Screenshots are the canvas itself.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    /// <summary>What shows where nothing is drawn: the cream of the game's cards.</summary>
    private static readonly Color CanvasBackground = new(0xF7, 0xEF, 0xDF);

    /// <summary>The bars beside the canvas: the game's darkest brown.</summary>
    private static readonly Color BarColour = new(0x2E, 0x24, 0x1B);

    private static readonly Rgba ShadowColour = new(60, 38, 18, 70);

    private const float DisabledOpacity = 0.5f;
    private const float FieldPadding = 24f;

    private readonly GraphicsDevice _device;
    private readonly QuadBatch _batch;
    private readonly ShapeAtlas _atlas;
    private readonly ShapePainter _shapes;
    private readonly SpriteBatch _presenter;
    private readonly TextRun[] _fieldRun = new TextRun[1];
    private bool _caretVisible;

    public SceneRenderer(GraphicsDevice device, FontLibrary fonts, PictureLibrary pictures)
    {
        _device = device;
        Fonts = fonts;
        Pictures = pictures;
        _batch = new QuadBatch(device);
        _atlas = new ShapeAtlas(device);
        _shapes = new ShapePainter(_batch, _atlas);
        _presenter = new SpriteBatch(device);
        Canvas = new RenderTarget2D(device, (int)Scene.ReferenceWidth, (int)Scene.ReferenceHeight, true,
            SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
    }

    public FontLibrary Fonts { get; }

    public PictureLibrary Pictures { get; }

    /// <summary>The reference canvas as last rendered.</summary>
    public RenderTarget2D Canvas { get; }

    /// <summary>Draws the whole scene onto the canvas.</summary>
    public void Render(Scene scene, bool caretVisible)
    {
        _caretVisible = caretVisible;
        _device.SetRenderTarget(Canvas);
        _device.Clear(CanvasBackground);
        _batch.Begin(Canvas.Width, Canvas.Height);
        DrawObject(scene.Root, 1f);
        _batch.End();
        _device.SetRenderTarget(null); // also builds the canvas's smaller copies for a smooth downscale
    }

    /// <summary>Shows the canvas in the window, scaled to fit, with bars on the free sides.</summary>
    public void Present(Letterbox box)
    {
        _device.SetRenderTarget(null);
        _device.Clear(BarColour);
        _presenter.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp, DepthStencilState.None,
            RasterizerState.CullNone, null, box.Matrix);
        _presenter.Draw(Canvas, Vector2.Zero, Color.White);
        _presenter.End();
    }

    /// <summary>Writes the canvas as a PNG file.</summary>
    public void SaveCanvas(string path)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        Canvas.SaveAsPng(stream, Canvas.Width, Canvas.Height);
    }

    public void Dispose()
    {
        Canvas.Dispose();
        _presenter.Dispose();
        _atlas.Dispose();
        _batch.Dispose();
    }

    private void DrawObject(SceneObject obj, float opacity)
    {
        if (!obj.ActiveSelf) return;
        opacity *= obj.Opacity;
        if (opacity <= 0.002f) return;

        var rect = obj.WorldRect;
        var outerTransform = _batch.Transform;
        if (obj.Rotation != 0 || obj.Scale.X != 1 || obj.Scale.Y != 1)
        {
            var pivot = new Vector2(rect.X + obj.Layout.Pivot.X * rect.Width, rect.Y + obj.Layout.Pivot.Y * rect.Height);
            _batch.Transform = Matrix.CreateTranslation(-pivot.X, -pivot.Y, 0)
                               * Matrix.CreateScale(obj.Scale.X, obj.Scale.Y, 1)
                               * Matrix.CreateRotationZ(MathHelper.ToRadians(obj.Rotation))
                               * Matrix.CreateTranslation(pivot.X, pivot.Y, 0)
                               * outerTransform;
        }

        Panel? panel = null;
        Button? button = null;
        Image? image = null;
        Label? label = null;
        Slider? slider = null;
        InputField? field = null;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Panel p: panel = p; break;
                case Button b: button = b; break;
                case Image im: image = im; break;
                case Label l: label = l; break;
                case Slider s: slider = s; break;
                case InputField f: field = f; break;
            }
        }
        if (button is { Interactable: false }) opacity *= DisabledOpacity;

        if (panel is not null) DrawPanel(panel, rect, opacity, button?.Tint ?? Rgba.White);
        if (image is not null) DrawImage(image, rect, opacity);
        if (slider is not null) DrawSlider(slider, rect, opacity);
        if (label is not null) DrawLabel(label, rect, opacity);
        if (field is not null) DrawField(field, rect, opacity);

        var children = obj.Children;
        if (children.Count > 0)
        {
            var outerClip = _batch.Scissor;
            var clipped = obj.ClipChildren;
            if (clipped) _batch.SetScissor(Intersect(outerClip, Bounds(rect, _batch.Transform)));
            if (_batch.Scissor.Width > 0 && _batch.Scissor.Height > 0)
                for (var i = 0; i < children.Count; i++) DrawObject(children[i], opacity);
            if (clipped) _batch.SetScissor(outerClip);
        }
        _batch.Transform = outerTransform;
    }

    private void DrawPanel(Panel panel, RectF rect, float opacity, Rgba tint)
    {
        var fill = Multiply(panel.Fill, tint);
        var bottom = panel.FillBottom is { } b ? Multiply(b, tint) : fill;
        var radius = panel.CornerRadius;
        var hasFill = fill.A > 0 || bottom.A > 0;
        if (hasFill && panel.Shadow > 0)
        {
            var blur = Math.Min(panel.Shadow, Math.Max(1f, Math.Min(rect.Width, rect.Height) / 2f - 1f));
            var strength = Math.Min(fill.A, bottom.A) / 255f;
            var shadow = Premultiplied(ShadowColour, opacity * strength);
            _shapes.Shadow(rect.X, rect.Y + panel.Shadow * 0.4f, rect.Width, rect.Height, radius, blur, shadow);
        }
        if (hasFill)
            _shapes.Box(rect.X, rect.Y, rect.Width, rect.Height, radius, Premultiplied(fill, opacity), Premultiplied(bottom, opacity));
        if (panel.BorderWidth > 0 && panel.Border.A > 0)
            _shapes.Border(rect.X, rect.Y, rect.Width, rect.Height, radius, panel.BorderWidth,
                Premultiplied(Multiply(panel.Border, tint), opacity));
    }

    private void DrawImage(Image image, RectF rect, float opacity)
    {
        var texture = Pictures.Get(image.PictureName);
        if (texture is null || rect.Width <= 0 || rect.Height <= 0) return;
        float x = rect.X, y = rect.Y, w = rect.Width, h = rect.Height;
        if (image.PreserveAspect)
        {
            var scale = Math.Min(w / texture.Width, h / texture.Height);
            var dw = texture.Width * scale;
            var dh = texture.Height * scale;
            x += (w - dw) / 2f;
            y += (h - dh) / 2f;
            w = dw;
            h = dh;
        }
        var colour = Premultiplied(image.Tint, opacity * Math.Clamp(image.Alpha, 0f, 1f));
        _batch.AddRect(texture, x, y, x + w, y + h, 0, 0, 1, 1, colour, colour);
    }

    private void DrawSlider(Slider slider, RectF rect, float opacity)
    {
        var radius = rect.Height / 2f;
        var back = Premultiplied(slider.BackColour, opacity);
        _shapes.Box(rect.X, rect.Y, rect.Width, rect.Height, radius, back, back);
        var filled = rect.Width * slider.Fraction;
        if (filled <= 0.5f) return;
        var fill = Premultiplied(slider.FillColour, opacity);
        _shapes.Box(rect.X, rect.Y, filled, rect.Height, radius, fill, fill);
    }

    private void DrawLabel(Label label, RectF rect, float opacity)
    {
        var block = label.GetLayout(Fonts);
        DrawRuns(block, rect.X, rect.Y, opacity);
    }

    private void DrawRuns(TextBlock block, float x, float y, float opacity)
    {
        var runs = block.Runs;
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            var font = Fonts.Get(run.Size, run.Bold, run.Italic);
            font.DrawText(_batch, run.Text, new Vector2(MathF.Round(x + run.X), MathF.Round(y + run.Y)),
                Premultiplied(run.Colour, opacity));
        }
    }

    private void DrawField(InputField field, RectF rect, float opacity)
    {
        var typed = field.Text.Length > 0;
        var shown = typed ? field.Text : field.Placeholder;
        var colour = typed ? field.TextColour : field.TextColour.WithAlpha(field.TextColour.A / 255f * 0.45f);
        var innerX = rect.X + FieldPadding;
        var innerWidth = Math.Max(1f, rect.Width - 2 * FieldPadding);
        var start = innerX + innerWidth / 2f;
        var end = start;
        if (shown.Length > 0)
        {
            // Typed text is shown as it is: a '<' never starts a tag.
            _fieldRun[0] = new TextRun(shown, null, null, false);
            var style = new TextStyle(field.FontSize, colour, false, false, TextAlign.Center, VerticalAlign.Middle, false);
            var block = TextLayout.Layout(_fieldRun, style, innerWidth, rect.Height, Fonts, field.FontSize * 0.6f);
            DrawRuns(block, innerX, rect.Y, opacity);
            start = innerX + (innerWidth - block.Width) / 2f;
            end = start + block.Width;
        }
        if (!field.IsFocused || !_caretVisible) return;
        var caretX = typed ? end + 3f : start - 6f;
        var caretHeight = field.FontSize * 1.05f;
        var caret = Premultiplied(field.TextColour, opacity);
        _shapes.Box(caretX, rect.CenterY - caretHeight / 2f, 4f, caretHeight, 2f, caret, caret);
    }

    private static Rgba Multiply(Rgba a, Rgba b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    private static Color Premultiplied(Rgba c, float opacity)
    {
        var a = c.A / 255f * Math.Clamp(opacity, 0f, 1f);
        return new Color(c.R / 255f * a, c.G / 255f * a, c.B / 255f * a, a);
    }

    private static Rectangle Bounds(RectF rect, Matrix transform)
    {
        float left = rect.X, top = rect.Y, right = rect.Right, bottom = rect.Bottom;
        if (transform != Matrix.Identity)
        {
            var a = Vector2.Transform(new Vector2(rect.X, rect.Y), transform);
            var b = Vector2.Transform(new Vector2(rect.Right, rect.Y), transform);
            var c = Vector2.Transform(new Vector2(rect.X, rect.Bottom), transform);
            var d = Vector2.Transform(new Vector2(rect.Right, rect.Bottom), transform);
            left = Math.Min(Math.Min(a.X, b.X), Math.Min(c.X, d.X));
            right = Math.Max(Math.Max(a.X, b.X), Math.Max(c.X, d.X));
            top = Math.Min(Math.Min(a.Y, b.Y), Math.Min(c.Y, d.Y));
            bottom = Math.Max(Math.Max(a.Y, b.Y), Math.Max(c.Y, d.Y));
        }
        var x = (int)MathF.Floor(left);
        var y = (int)MathF.Floor(top);
        return new Rectangle(x, y, Math.Max(0, (int)MathF.Ceiling(right) - x), Math.Max(0, (int)MathF.Ceiling(bottom) - y));
    }

    private static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        var r = Rectangle.Intersect(a, b);
        return r.Width > 0 && r.Height > 0 ? r : new Rectangle(a.X, a.Y, 0, 0);
    }
}
