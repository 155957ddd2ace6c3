using Kasaba.Platform;
using Kasaba.Platform.Drawing;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vector2 = Microsoft.Xna.Framework.Vector2;

namespace Kasaba.Desktop.Rendering;

/// <summary>
/// Draws the scene tree onto the reference canvas (a render target of 1080 × 1920), then shows the
/// canvas letter-boxed in the window. Screenshots are the canvas itself. It walks the tree and lets
/// each visual draw itself: first onto a canvas that only takes fingerprints (to find what changed),
/// then onto the GPU canvas, region by region, for the objects that touch a changed region.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    /// <summary>What shows where nothing is drawn: the cream of the game's cards.</summary>
    private static readonly Rgba CanvasBackground = new(0xF7, 0xEF, 0xDF);

    /// <summary>The bars beside the canvas: the game's darkest brown.</summary>
    private static readonly Color BarColour = new(0x2E, 0x24, 0x1B);

    /// <summary>A button that cannot be pressed is drawn, caption and all, at this share of its opacity.</summary>
    private const float DisabledOpacity = 0.5f;

    /// <summary>Below this an object and everything under it is not drawn at all.</summary>
    private const float InvisibleOpacity = 0.002f;

    private readonly GraphicsDevice _device;
    private readonly QuadBatch _batch;
    private readonly ShapeAtlas _atlas;
    private readonly SpriteBatch _presenter;
    private readonly DamageTracker _damage;
    private readonly DamageCanvas _fingerprints;
    private readonly GpuCanvas _gpu;
    private RenderTarget2D? _half;
    private bool _drawing;
    private Rectangle _region;

    public SceneRenderer(GraphicsDevice device, FontLibrary fonts, PictureLibrary pictures)
    {
        _device = device;
        Fonts = fonts;
        Pictures = pictures;
        _batch = new QuadBatch(device);
        _atlas = new ShapeAtlas(device);
        var shapes = new ShapePainter(_batch, _atlas);
        _gpu = new GpuCanvas(_batch, _atlas, shapes, fonts, pictures);
        _presenter = new SpriteBatch(device);
        // The canvas keeps its pixels between renders: only what changed is drawn again.
        Canvas = new RenderTarget2D(device, (int)Scene.ReferenceWidth, (int)Scene.ReferenceHeight, false,
            SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        _damage = new DamageTracker(Canvas.Width, Canvas.Height);
        _fingerprints = new DamageCanvas(fonts, Canvas.Width, Canvas.Height);
    }

    public FontLibrary Fonts { get; }

    public PictureLibrary Pictures { get; }

    /// <summary>The reference canvas as last rendered.</summary>
    public RenderTarget2D Canvas { get; }

    /// <summary>Brings the canvas up to date with the scene, repainting only the parts that changed.</summary>
    /// <returns>False when nothing on the canvas changed.</returns>
    public bool Render(Scene scene, bool caretVisible)
    {
        var full = new Rectangle(0, 0, Canvas.Width, Canvas.Height);
        _fingerprints.CaretOn = caretVisible;
        _gpu.CaretOn = caretVisible;

        _damage.Begin(scene);
        _drawing = false;
        _fingerprints.Reset();
        Walk(scene.Root, 1f, _fingerprints);
        var regions = _damage.End();
        if (regions.Count == 0) return false;

        _device.SetRenderTarget(Canvas);
        _batch.Begin(Canvas.Width, Canvas.Height);
        _drawing = true;
        for (var i = 0; i < regions.Count; i++)
        {
            _region = regions[i];
            _gpu.BeginRegion(_region, full);
            _gpu.Rect(new RectF(_region.X, _region.Y, _region.Width, _region.Height), CanvasBackground);
            Walk(scene.Root, 1f, _gpu);
        }
        _batch.End();
        _device.SetRenderTarget(null);
        // A software driver may still be drawing; the canvas is shown and saved only once it is done.
        GpuSync.Finish();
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
    /// Goes through the tree in drawing order, each object under its world transform and its
    /// parents' opacity and clip. First pass: records each drawn object's fingerprint and reach.
    /// Second pass: draws the objects whose reach touches the region being repainted.
    /// </summary>
    private void Walk(SceneObject obj, float opacity, ICanvas canvas)
    {
        if (!obj.ActiveSelf) return;
        var own = obj.Opacity;
        opacity *= own;
        if (opacity <= InvisibleOpacity) return;
        if (obj.Get<Button>() is { Interactable: false })
        {
            own *= DisabledOpacity;
            opacity *= DisabledOpacity;
        }

        var world = obj.WorldTransform;
        canvas.Push(world, null, own);
        var components = obj.Components;
        if (!_drawing)
        {
            _fingerprints.BeginObject();
            for (var i = 0; i < components.Count; i++)
                if (components[i] is IVisual visual) visual.Draw(canvas);
            if (_fingerprints.EndObject(out var print, out var reach)) _damage.Record(obj, print, reach);
        }
        else if (_damage.TryGetReach(obj, out var reach) && reach.Intersects(_region))
        {
            for (var i = 0; i < components.Count; i++)
                if (components[i] is IVisual visual) visual.Draw(canvas);
        }

        var children = obj.Children;
        if (children.Count > 0)
        {
            if (obj.ClipChildren)
            {
                var size = obj.Size;
                canvas.Push(world, new RectF(0, 0, size.X, size.Y));
            }
            var clip = _drawing ? _gpu.Clip : _fingerprints.Clip;
            if (clip.Width > 0 && clip.Height > 0 && (!_drawing || clip.Intersects(_region)))
                for (var i = 0; i < children.Count; i++) Walk(children[i], opacity, canvas);
            if (obj.ClipChildren) canvas.Pop();
        }
        canvas.Pop();
    }
}
