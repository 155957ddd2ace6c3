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

    private readonly GraphicsDevice _device;
    private readonly QuadBatch _batch;
    private readonly ShapeAtlas _atlas;
    private readonly SpriteBatch _presenter;
    private readonly DamageTracker _damage;
    private readonly DamageCanvas _fingerprints;
    private readonly GpuCanvas _gpu;
    private readonly Passes _passes;
    private RenderTarget2D? _half;
    private bool _drawing;
    private Rectangle _region;

    // The topmost object that paints the whole canvas opaquely (a full-screen menu): what lies under it
    // is neither fingerprinted nor drawn, so a screen hidden beneath lays out no text and loads no
    // pictures before it shows.
    private readonly CoverFinder _coverFinder;
    private SceneObject? _cover;
    private readonly List<SceneObject> _coverAndParents = new();
    private bool _underCover;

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
        _coverFinder = new CoverFinder(fonts, Canvas.Width, Canvas.Height);
        _passes = new Passes(this);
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
        _cover = _coverFinder.Find(scene.Root);
        _coverAndParents.Clear();
        for (var o = _cover; o is not null; o = o.Parent) _coverAndParents.Add(o);
        _underCover = _cover is not null;
        _passes.Draw(scene.Root, _fingerprints);
        var regions = _damage.End();
        if (regions.Count == 0) return false;
        Pictures.Prepare(_fingerprints.Pictures);

        _device.SetRenderTarget(Canvas);
        _batch.Begin(Canvas.Width, Canvas.Height);
        _drawing = true;
        for (var i = 0; i < regions.Count; i++)
        {
            _region = regions[i];
            _gpu.BeginRegion(_region, full);
            _gpu.Rect(new RectF(_region.X, _region.Y, _region.Width, _region.Height), CanvasBackground);
            _underCover = _cover is not null;
            _passes.Draw(scene.Root, _gpu);
        }
        _batch.End();
        _device.SetRenderTarget(null);
        Pictures.FinishPrepared();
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
    /// The two passes over the tree. First: records each drawn object's fingerprint and reach.
    /// Second: draws the objects whose reach touches the region being repainted, and goes into
    /// children only where their clip meets it.
    /// </summary>
    private sealed class Passes(SceneRenderer renderer) : SceneDrawing
    {
        protected override bool BeginObject(SceneObject obj)
        {
            if (renderer._underCover)
            {
                if (!ReferenceEquals(obj, renderer._cover)) return false; // painted over by the cover
                renderer._underCover = false;
            }
            if (!renderer._drawing)
            {
                renderer._fingerprints.BeginObject();
                return true;
            }
            return renderer._damage.TryGetReach(obj, out var reach) && reach.Intersects(renderer._region);
        }

        protected override void EndObject(SceneObject obj)
        {
            if (!renderer._drawing && renderer._fingerprints.EndObject(out var print, out var reach))
                renderer._damage.Record(obj, print, reach);
        }

        protected override bool EnterChildren(SceneObject obj)
        {
            // Nothing under the cover shows: only the way down to it is walked.
            if (renderer._underCover && !renderer._coverAndParents.Contains(obj)) return false;
            var clip = renderer._drawing ? renderer._gpu.Clip : renderer._fingerprints.Clip;
            return clip.Width > 0 && clip.Height > 0 && (!renderer._drawing || clip.Intersects(renderer._region));
        }
    }
}
