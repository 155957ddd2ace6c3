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
    private readonly DamageTracker _damage;
    private RenderTarget2D? _half;
    private bool _caretVisible;
    private bool _drawing;
    private Rectangle _region;
    private Rectangle _clip;

    // The topmost object that paints the whole canvas opaquely (a full-screen menu): what lies under it
    // is not drawn, so the pictures of a screen hidden beneath are not loaded before it shows.
    private SceneObject? _cover;
    private readonly List<SceneObject> _coverAndParents = new();
    private bool _underCover;

    // The pictures the record pass met (name, drawn size), and where those above the cover begin.
    private readonly List<(string Name, float Width, float Height)> _pictures = new();
    private int _picturesAboveCover;

    public SceneRenderer(GraphicsDevice device, FontLibrary fonts, PictureLibrary pictures)
    {
        _device = device;
        Fonts = fonts;
        Pictures = pictures;
        _batch = new QuadBatch(device);
        _atlas = new ShapeAtlas(device);
        _shapes = new ShapePainter(_batch, _atlas);
        _presenter = new SpriteBatch(device);
        // The canvas keeps its pixels between renders: only what changed is drawn again.
        Canvas = new RenderTarget2D(device, (int)Scene.ReferenceWidth, (int)Scene.ReferenceHeight, false,
            SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        _damage = new DamageTracker(Canvas.Width, Canvas.Height);
    }

    public FontLibrary Fonts { get; }

    public PictureLibrary Pictures { get; }

    /// <summary>The reference canvas as last rendered.</summary>
    public RenderTarget2D Canvas { get; }

    /// <summary>Brings the canvas up to date with the scene, repainting only the parts that changed.</summary>
    /// <returns>False when nothing on the canvas changed.</returns>
    public bool Render(Scene scene, bool caretVisible)
    {
        _caretVisible = caretVisible;
        var full = new Rectangle(0, 0, Canvas.Width, Canvas.Height);

        _damage.Begin(scene);
        _drawing = false;
        _clip = full;
        _cover = null;
        _pictures.Clear();
        _picturesAboveCover = 0;
        Walk(scene.Root, 1f, Matrix.Identity);
        var regions = _damage.End();
        if (regions.Count == 0) return false;
        Pictures.Prepare(_pictures, _picturesAboveCover);
        _coverAndParents.Clear();
        for (var o = _cover; o is not null; o = o.Parent) _coverAndParents.Add(o);

        _device.SetRenderTarget(Canvas);
        _batch.Begin(Canvas.Width, Canvas.Height);
        _drawing = true;
        for (var i = 0; i < regions.Count; i++)
        {
            _region = regions[i];
            _clip = full;
            _batch.SetScissor(_region);
            _batch.Transform = Matrix.Identity;
            var background = CanvasBackground;
            _shapes.Plain(_region.X, _region.Y, _region.Width, _region.Height, background, background);
            _underCover = _cover is not null;
            Walk(scene.Root, 1f, Matrix.Identity);
        }
        _batch.End();
        _device.SetRenderTarget(null);
        Pictures.FinishPrepared();
        return true;
    }

    /// <summary>The next render repaints everything (the graphics device was reset).</summary>
    public void Invalidate() => _damage.Invalidate();

    /// <summary>Shows the canvas in the window, scaled to fit, with bars on the free sides.</summary>
    public void Present(Letterbox box)
    {
        var source = (Texture2D)Canvas;
        var matrix = box.Matrix;
        if (box.Scale < 0.5f)
        {
            // Halving first (exactly two pixels into one) keeps a small window from shimmering.
            _half ??= new RenderTarget2D(_device, Canvas.Width / 2, Canvas.Height / 2);
            _device.SetRenderTarget(_half);
            _presenter.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp, DepthStencilState.None,
                RasterizerState.CullNone, null, Matrix.CreateScale(0.5f));
            _presenter.Draw(Canvas, Vector2.Zero, Color.White);
            _presenter.End();
            source = _half;
            matrix = Matrix.CreateScale(2f) * matrix;
        }
        _device.SetRenderTarget(null);
        _device.Clear(BarColour);
        _presenter.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp, DepthStencilState.None,
            RasterizerState.CullNone, null, matrix);
        _presenter.Draw(source, Vector2.Zero, Color.White);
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
        _half?.Dispose();
        _presenter.Dispose();
        _atlas.Dispose();
        _batch.Dispose();
    }

    /// <summary>
    /// Goes through the tree in drawing order. First pass: records each drawn object's fingerprint and
    /// bounds. Second pass: draws the objects that touch the region being repainted.
    /// </summary>
    private void Walk(SceneObject obj, float opacity, Matrix transform)
    {
        if (!obj.ActiveSelf) return;
        opacity *= obj.Opacity;
        if (opacity <= 0.002f) return;
        if (_drawing && _underCover)
        {
            if (ReferenceEquals(obj, _cover)) _underCover = false;
            else if (!_coverAndParents.Contains(obj)) return; // wholly painted over by the cover
        }

        var rect = obj.WorldRect;
        if (obj.Rotation != 0 || obj.Scale.X != 1 || obj.Scale.Y != 1)
        {
            var pivot = new Vector2(rect.X + obj.Layout.Pivot.X * rect.Width, rect.Y + obj.Layout.Pivot.Y * rect.Height);
            transform = Matrix.CreateTranslation(-pivot.X, -pivot.Y, 0)
                        * Matrix.CreateScale(obj.Scale.X, obj.Scale.Y, 1)
                        * Matrix.CreateRotationZ(MathHelper.ToRadians(obj.Rotation))
                        * Matrix.CreateTranslation(pivot.X, pivot.Y, 0)
                        * transform;
        }

        var parts = Parts.Of(obj);
        if (parts.Button is { Interactable: false }) opacity *= DisabledOpacity;
        if (parts.DrawsSomething)
        {
            var bounds = Intersect(Bounds(Reach(parts, rect), transform), _clip);
            if (!_drawing)
            {
                if (bounds.Width > 0 && bounds.Height > 0) _damage.Record(obj, Fingerprint(parts, rect, opacity, transform), bounds);
                if (CoversCanvas(parts, rect, opacity, transform))
                {
                    _cover = obj;
                    _picturesAboveCover = _pictures.Count;
                }
                if (parts.Image is { PictureName.Length: > 0 } image)
                {
                    var zoom = Zoom(transform);
                    _pictures.Add((image.PictureName, rect.Width * zoom, rect.Height * zoom));
                }
            }
            else if (!_underCover && bounds.Intersects(_region))
            {
                _batch.Transform = transform;
                if (parts.Panel is not null) DrawPanel(parts.Panel, rect, opacity, parts.Button?.Tint ?? Rgba.White);
                if (parts.Image is not null) DrawImage(parts.Image, rect, opacity);
                if (parts.Slider is not null) DrawSlider(parts.Slider, rect, opacity);
                if (parts.Label is not null) DrawLabel(parts.Label, rect, opacity);
                if (parts.Field is not null) DrawField(parts.Field, rect, opacity);
            }
        }

        var children = obj.Children;
        if (children.Count == 0) return;
        var outerClip = _clip;
        if (obj.ClipChildren)
        {
            _clip = Intersect(outerClip, Bounds(rect, transform));
            if (_drawing) _batch.SetScissor(Intersect(_clip, _region));
        }
        if (_clip.Width > 0 && _clip.Height > 0 && (!_drawing || _clip.Intersects(_region)))
            for (var i = 0; i < children.Count; i++) Walk(children[i], opacity, transform);
        if (obj.ClipChildren)
        {
            _clip = outerClip;
            if (_drawing) _batch.SetScissor(Intersect(_clip, _region));
        }
    }

    /// <summary>Whether the object's own panel paints every pixel of the canvas opaquely.</summary>
    private bool CoversCanvas(Parts parts, RectF rect, float opacity, Matrix transform)
    {
        if (parts.Panel is not { } panel || opacity < 1f || transform != Matrix.Identity) return false;
        if (_clip != new Rectangle(0, 0, Canvas.Width, Canvas.Height)) return false;
        var tint = parts.Button?.Tint ?? Rgba.White;
        if (Multiply(panel.Fill, tint).A < 255 || (panel.FillBottom is { } bottom && Multiply(bottom, tint).A < 255)) return false;
        // Rounded corners leave the canvas's corners uncovered unless they lie outside it.
        var corner = Math.Max(0f, panel.CornerRadius);
        return rect.X + corner <= 0 && rect.Y + corner <= 0 && rect.Right - corner >= Canvas.Width && rect.Bottom - corner >= Canvas.Height;
    }

    /// <summary>The part of the canvas an object's drawing can reach, before rotation: its rectangle, its shadow, overflowing text.</summary>
    private RectF Reach(Parts parts, RectF rect)
    {
        float left = rect.X, top = rect.Y, right = rect.Right, bottom = rect.Bottom;
        if (parts.Panel is { Shadow: > 0 } panel)
        {
            left -= panel.Shadow;
            right += panel.Shadow;
            top -= panel.Shadow;
            bottom += panel.Shadow * 1.5f;
        }
        if (parts.Label is { } label)
        {
            var block = label.GetLayout(Fonts);
            var extraX = Math.Max(0, block.Width - rect.Width);
            var extraY = Math.Max(0, block.Height - rect.Height);
            var margin = block.FontSize * 0.3f; // italic overhang, descenders, accents above capitals
            left -= extraX + margin;
            right += extraX + margin;
            top -= extraY + margin;
            bottom += extraY + margin;
        }
        if (parts.Field is not null)
        {
            left -= 8;
            right += 8;
        }
        return new RectF(left, top, right - left, bottom - top);
    }

    /// <summary>Everything that decides the object's pixels, folded into one number.</summary>
    private int Fingerprint(Parts parts, RectF rect, float opacity, Matrix transform)
    {
        var h = new HashCode();
        h.Add(rect);
        h.Add(opacity);
        h.Add(transform);
        h.Add(_clip);
        if (parts.Panel is { } p)
        {
            h.Add(p.Fill);
            h.Add(p.FillBottom);
            h.Add(p.Border);
            h.Add(p.BorderWidth);
            h.Add(p.CornerRadius);
            h.Add(p.Shadow);
            h.Add(parts.Button?.Tint ?? Rgba.White);
        }
        if (parts.Image is { } image)
        {
            h.Add(image.PictureName);
            h.Add(image.Tint);
            h.Add(image.Alpha);
            h.Add(image.PreserveAspect);
        }
        if (parts.Slider is { } slider)
        {
            h.Add(slider.Fraction);
            h.Add(slider.FillColour);
            h.Add(slider.BackColour);
        }
        if (parts.Label is { } label)
        {
            h.Add(label.Text);
            h.Add(label.Style);
            h.Add(label.Literal);
            h.Add(label.MinFontSize);
        }
        if (parts.Field is { } field)
        {
            h.Add(field.Text);
            h.Add(field.Placeholder);
            h.Add(field.FontSize);
            h.Add(field.TextColour);
            h.Add(field.IsFocused && _caretVisible);
        }
        return h.ToHashCode();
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
        var zoom = Zoom(_batch.Transform);
        var texture = Pictures.Get(image.PictureName, rect.Width * zoom, rect.Height * zoom);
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

    /// <summary>The components of one object that the renderer cares about.</summary>
    private readonly struct Parts
    {
        public Panel? Panel { get; init; }
        public Button? Button { get; init; }
        public Image? Image { get; init; }
        public Label? Label { get; init; }
        public Slider? Slider { get; init; }
        public InputField? Field { get; init; }

        /// <summary>False for an object with nothing visible of its own (an invisible tap guard, a group).</summary>
        public bool DrawsSomething =>
            Panel is { } p && (p.Fill.A > 0 || p.FillBottom is { A: > 0 } || (p.BorderWidth > 0 && p.Border.A > 0))
            || Image is { PictureName.Length: > 0 }
            || Slider is not null
            || Label is { Text.Length: > 0 }
            || Field is not null;

        public static Parts Of(SceneObject obj)
        {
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
                    case Panel c: panel = c; break;
                    case Button c: button = c; break;
                    case Image c: image = c; break;
                    case Label c: label = c; break;
                    case Slider c: slider = c; break;
                    case InputField c: field = c; break;
                }
            }
            return new Parts { Panel = panel, Button = button, Image = image, Label = label, Slider = slider, Field = field };
        }
    }

    /// <summary>
    /// How much larger than its place an object is drawn: a picture is loaded for its place on the
    /// canvas, or for more while it is scaled up, never for less while it shrinks (a tween that grows
    /// it from nothing needs it whole soon after).
    /// </summary>
    private static float Zoom(Matrix m) =>
        Math.Max(1f, Math.Max(MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12), MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22)));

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
