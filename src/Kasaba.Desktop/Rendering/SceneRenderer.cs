using Kasaba.Platform;
using Kasaba.Platform.Drawing;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vector2 = Microsoft.Xna.Framework.Vector2;

namespace Kasaba.Desktop.Rendering;

/// <summary>
/// Draws the scene tree onto the window's surface, which has as many pixels as the window shows the
/// reference canvas (1080 × 1920) at, and never more, then shows it letter-boxed in the window.
/// Screenshots are a surface of one pixel a canvas unit: the window's when it is that large, else one
/// of their own, drawn when a screenshot is taken. It walks the tree and lets each visual draw
/// itself: first onto a canvas that only takes fingerprints (to find what changed), then onto the
/// GPU canvas, region by region, for the objects that touch a changed region.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    /// <summary>What shows where nothing is drawn: the cream of the game's cards.</summary>
    private static readonly Rgba CanvasBackground = new(0xF7, 0xEF, 0xDF);

    // Screenshots of the window's own surface, at its size: how the tests check what the window shows.
    private static readonly bool ShotsAsShown = Environment.GetEnvironmentVariable("KASABA_SHOT_AS_SHOWN") == "1";

    /// <summary>The bars beside the canvas: the game's darkest brown.</summary>
    private static readonly Color BarColour = new(0x2E, 0x24, 0x1B);

    private readonly GraphicsDevice _device;
    private readonly QuadBatch _batch;
    private readonly ShapeAtlas _atlas;
    private readonly SpriteBatch _presenter;
    private readonly GpuCanvas _gpu;
    private readonly Passes _passes;
    private CanvasSurface _window;
    private CanvasSurface? _shotSurface;
    private CanvasSurface _surface;
    private bool _drawing;
    private bool _rendered;
    // The drawing orders drawn in this pass: from the backdrop's split (or 0) up to, not including, the end.
    private int _drawFrom;
    private int _drawTo = int.MaxValue;
    private readonly Rectangle[] _wholeSurface = new Rectangle[1];

    // A backdrop moves up towards what changes above it only after half a second of changes above it:
    // the lowest of them over that time is where it goes.
    private const int RaiseAfterRenders = 30;
    private Rectangle _region;

    // The topmost object that paints the whole canvas opaquely (a full-screen menu): what lies under it
    // is neither fingerprinted nor drawn, so a screen hidden beneath lays out no text and loads no
    // pictures before it shows.
    private readonly CoverFinder _coverFinder;
    private SceneObject? _cover;
    private readonly List<SceneObject> _coverAndParents = new();
    private bool _underCover;

    // A kept content (the town map): the one being fingerprinted or drawn now, and whether it is drawn
    // straight onto the surface (shifted by its whole pixels) rather than into its tiles.
    private LayerCache? _layer;
    private bool _layerOnSurface;
    private readonly List<LayerCache> _shownLayers = new();
    private readonly List<(LayerTile Tile, Rectangle Region)> _tileWork = new();
    // What the owner of a kept content drew itself, gathered before its children are taken in.
    private SceneObject? _ownerDrew;
    private int _ownerPrint;
    private Rectangle _ownerReach;

    // Kept contents not shown for this many renders are let go.
    private const int KeepUnseenLayers = 120;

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
        _window = _surface = new CanvasSurface(device, fonts, 1f, keepsBackdrop: true);
        _coverFinder = new CoverFinder(fonts, (int)Scene.ReferenceWidth, (int)Scene.ReferenceHeight);
        _passes = new Passes(this);
    }

    public FontLibrary Fonts { get; }

    public PictureLibrary Pictures { get; }

    /// <summary>The window's surface pixels per canvas unit.</summary>
    public float Scale => _window.Scale;

    /// <summary>
    /// Gives the window's surface the pixels the window shows the canvas with (at most one a canvas
    /// unit); a new size is drawn whole at the next render.
    /// </summary>
    public void FitTo(Letterbox box)
    {
        var scale = CanvasSurface.ScaleFor(box);
        if (scale == _window.Scale) return;
        _window.Dispose();
        _shotSurface?.Dispose();
        _shotSurface = null;
        _window = _surface = new CanvasSurface(_device, Fonts, scale, keepsBackdrop: true);
        if (!_rendered) return;
        // Corners and glyphs are made for each size they are drawn at: those of the old size go.
        _atlas.Clear();
        Fonts.Reset();
        _rendered = false;
    }

    /// <summary>Brings the window's surface up to date with the scene, repainting only the parts that changed.</summary>
    /// <returns>False when nothing on it changed.</returns>
    public bool Render(Scene scene, bool caretVisible) => Render(_window, scene, caretVisible);

    /// <summary>The next render repaints everything.</summary>
    public void Invalidate()
    {
        _window.Invalidate();
        _shotSurface?.Invalidate();
    }

    /// <summary>Shows the window's surface in the window, scaled to fit, with bars on the free sides.</summary>
    public void Present(Letterbox box)
    {
        var scale = box.Scale / _window.Scale;
        var matrix = Matrix.CreateScale(scale, scale, 1f) * Matrix.CreateTranslation(box.OffsetX, box.OffsetY, 0f);
        _device.SetRenderTarget(null);
        _device.Clear(BarColour);
        // Pixel for pixel when the surface has the window's size (the usual case): nothing to filter.
        var sampler = MathF.Abs(scale - 1f) < 1e-4f ? SamplerState.PointClamp : SamplerState.LinearClamp;
        _presenter.Begin(SpriteSortMode.Deferred, BlendState.Opaque, sampler, DepthStencilState.None,
            RasterizerState.CullNone, null, matrix);
        _presenter.Draw(_window.Target, Microsoft.Xna.Framework.Vector2.Zero, Color.White);
        _presenter.End();
    }

    /// <summary>
    /// Writes what the game shows as a PNG of 1080 × 1920: the window's surface when it has that many
    /// pixels, else a surface of that size brought up to date for it (with <c>KASABA_SHOT_AS_SHOWN=1</c>,
    /// the window's surface at its own size).
    /// </summary>
    public void SaveShot(string path, Scene scene, bool caretVisible)
    {
        var surface = _window;
        if (surface.Scale != 1f && !ShotsAsShown)
        {
            surface = _shotSurface ??= new CanvasSurface(_device, Fonts, 1f);
            Render(surface, scene, caretVisible);
        }
        // A software driver may still be drawing into the surface: its pixels are read only once it is done.
        GpuSync.Finish();
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        surface.Target.SaveAsPng(stream, surface.Width, surface.Height);
    }

    public void Dispose()
    {
        _window.Dispose();
        _shotSurface?.Dispose();
        _presenter.Dispose();
        _atlas.Dispose();
        _batch.Dispose();
    }

    private bool Render(CanvasSurface surface, Scene scene, bool caretVisible)
    {
        _surface = surface;
        _rendered = true;
        var full = surface.Bounds;
        var fingerprints = surface.Fingerprints;
        fingerprints.CaretOn = caretVisible;
        _gpu.CaretOn = caretVisible;

        surface.Renders++;
        _shownLayers.Clear();
        surface.Damage.Begin(scene);
        _drawing = false;
        fingerprints.Reset();
        _cover = _coverFinder.Find(scene.Root);
        _coverAndParents.Clear();
        for (var o = _cover; o is not null; o = o.Parent) _coverAndParents.Add(o);
        _underCover = _cover is not null;
        _passes.Draw(scene.Root, fingerprints);
        var regions = surface.Damage.End();
        surface.LetGoOfLayersUnseenFor(KeepUnseenLayers);
        if (regions.Count == 0) return false;
        Pictures.Prepare(fingerprints.Pictures);
        DrawLayerTiles(surface);

        var from = surface.KeepsBackdrop ? UpdateBackdrop(surface, scene.Root, regions) : 0;
        _device.SetRenderTarget(surface.Target);
        if (from > 0)
        {
            // What lies beneath the moving part is copied, pixel for pixel, from the backdrop.
            _presenter.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, RasterizerState.CullNone);
            for (var i = 0; i < regions.Count; i++) _presenter.Draw(surface.Backdrop, regions[i], regions[i], Color.White);
            _presenter.End();
        }
        _batch.Begin(surface.Width, surface.Height);
        _drawing = true;
        (_drawFrom, _drawTo) = (from, int.MaxValue);
        for (var i = 0; i < regions.Count; i++)
        {
            _region = regions[i];
            _gpu.BeginRegion(_region, full, surface.Scale);
            if (from == 0 && !LayerPaintsWhole(_region)) _gpu.FillPixels(_region, CanvasBackground);
            _underCover = _cover is not null;
            _passes.Draw(scene.Root, _gpu);
        }
        _batch.End();
        _device.SetRenderTarget(null);
        Pictures.FinishPrepared();
        Pictures.Trim();
        return true;
    }

    /// <summary>
    /// Keeps the surface's backdrop: what is drawn beneath a part that keeps moving (the same object
    /// changes first at two renders in a row), drawn once and kept while the objects beneath it stay
    /// the same ones in the same order; where one of them changes (a clock's figures beside its moving
    /// hand), the backdrop is repainted there as the surface is.
    /// </summary>
    /// <returns>The drawing order from which the objects are drawn over the backdrop; 0 without one.</returns>
    private int UpdateBackdrop(CanvasSurface surface, SceneObject root, IReadOnlyList<Rectangle> regions)
    {
        var damage = surface.Damage;
        var first = damage.FirstChange;
        var changed = damage.FirstChanged;
        surface.FirstChangedRuns = changed is not null && ReferenceEquals(changed, surface.LastFirstChanged) ? surface.FirstChangedRuns + 1 : 1;
        surface.LastFirstChanged = changed;
        var moving = changed is not null && first > 0 && surface.FirstChangedRuns >= 2;
        _wholeSurface[0] = surface.Bounds;
        if (surface.BackdropSplit is { } split)
        {
            var order = surface.BackdropSplitOrder;
            // Nothing beneath the split changed, but another part is drawn at its place now (a rolling
            // reel's number came into its window or left it): that part moves on above the same backdrop.
            if (first >= order && damage.DrawnAt(order) is { } next && !ReferenceEquals(next, split))
                surface.BackdropSplit = split = next;
            // The same objects beneath, in the same order (none came, went or moved in the order).
            if (damage.TryGetReach(split, out _, out var at) && at == order && damage.FirstReorder >= order)
            {
                if (first <= order)
                {
                    surface.RendersAbove = 0;
                    if (first < order) DrawBackdrop(surface, root, 0, order, regions);
                    return order;
                }
                // What moves lies higher up (the horses start after their panel came in): once nothing
                // at or below the lowest change of the last half second changed for that long, the
                // objects between are added on top of the backdrop.
                if (surface.RendersAbove == 0 || first < surface.LowestAboveOrder) (surface.LowestAbove, surface.LowestAboveOrder) = (changed, first);
                if (++surface.RendersAbove >= RaiseAfterRenders && surface.LowestAbove is { } lowest
                    && damage.TryGetReach(lowest, out _, out var raised) && raised > order && raised <= first)
                {
                    DrawBackdrop(surface, root, order, raised, _wholeSurface);
                    surface.BackdropSplit = lowest;
                    surface.BackdropSplitOrder = order = raised;
                    surface.RendersAbove = 0;
                }
                return order;
            }
            surface.BackdropSplit = null;
            surface.RendersAbove = 0;
        }
        if (!moving) return 0;
        DrawBackdrop(surface, root, 0, first, _wholeSurface);
        surface.BackdropSplit = changed;
        surface.BackdropSplitOrder = first;
        return first;
    }

    /// <summary>
    /// Draws the objects from drawing order <paramref name="from"/> up to <paramref name="to"/> into the
    /// backdrop's <paramref name="regions"/>: repainted from the canvas's cream when from 0, else on top of what it holds.
    /// </summary>
    private void DrawBackdrop(CanvasSurface surface, SceneObject root, int from, int to, IReadOnlyList<Rectangle> regions)
    {
        var full = surface.Bounds;
        _device.SetRenderTarget(surface.Backdrop);
        _batch.Begin(surface.Width, surface.Height);
        _drawing = true;
        (_drawFrom, _drawTo) = (from, to);
        for (var i = 0; i < regions.Count; i++)
        {
            _region = regions[i];
            _gpu.BeginRegion(_region, full, surface.Scale);
            if (from == 0 && !LayerPaintsWhole(_region)) _gpu.FillPixels(_region, CanvasBackground);
            _underCover = _cover is not null;
            _passes.Draw(root, _gpu);
        }
        _batch.End();
    }

    /// <summary>Whether an object's content is kept as a picture on this surface (it asks to, and is only moved).</summary>
    private bool KeepsContent(SceneObject obj) =>
        _layer is null && obj.CachesContent && _surface.KeepsBackdrop && obj.Children.Count > 0 && obj.WorldTransform.IsTranslation;

    /// <summary>
    /// Fingerprints a kept content in its own pixels, and records its owner on the surface as one
    /// object: showing where the owner clips it, changed all over when the content is shifted, else
    /// where the content itself changed.
    /// </summary>
    private void FingerprintLayer(SceneObject owner)
    {
        var surface = _surface;
        var fingerprints = surface.Fingerprints;
        var layer = surface.LayerFor(owner);
        layer.SeenAt = surface.Renders;
        _shownLayers.Add(layer);
        var shown = fingerprints.Clip;
        var own = ReferenceEquals(_ownerDrew, owner);
        _ownerDrew = null;
        // The first thing drawn on the surface, the content's tiles can hold it over the canvas's cream
        // and be put down as they are, not blended over a cream drawn first.
        layer.Place(surface.Scale, shown, overBackground: !own && surface.Damage.Count == 0);

        layer.Damage.Begin(owner.Scene);
        fingerprints.BeginContent(LayerCache.Bounds);
        _layer = layer;
        _passes.DrawContent(owner, layer.Content, fingerprints);
        _layer = null;
        fingerprints.EndContent();
        layer.Changed = layer.Damage.End();

        var shift = layer.Shift;
        var print = HashCode.Combine(own ? _ownerPrint : 0, layer.Direct, shift.X, shift.Y);
        surface.Damage.Record(owner, print, own ? Rectangle.Union(_ownerReach, shown) : shown);
        for (var i = 0; i < layer.Changed.Count; i++)
        {
            var moved = layer.Changed[i];
            moved.Offset(shift.X, shift.Y);
            moved = Rectangle.Intersect(moved, shown);
            if (moved.Width > 0 && moved.Height > 0) surface.Damage.Damage(owner, moved);
        }
    }

    /// <summary>Brings the tiles of each kept content shown up to date.</summary>
    private void DrawLayerTiles(CanvasSurface surface)
    {
        for (var l = 0; l < _shownLayers.Count; l++)
        {
            var layer = _shownLayers[l];
            if (layer.Direct) continue;
            layer.Plan(surface.Renders, _tileWork);
            var coverInside = _cover is not null && !ReferenceEquals(_cover, layer.Owner) && _coverAndParents.Contains(layer.Owner);
            // The tiles hold the content at the opacity it shows at: they are put over the surface as they are.
            var opacity = 1f;
            for (var o = layer.Owner; o is not null; o = o.Parent) opacity *= o.Opacity;
            _drawing = true;
            _layer = layer;
            for (var i = 0; i < _tileWork.Count; i++)
            {
                var (tile, region) = _tileWork[i];
                var pixels = tile.Pixels;
                _device.SetRenderTarget(tile.Target);
                _batch.Begin(LayerCache.TileSize, LayerCache.TileSize, pixels.Location);
                _region = region;
                _gpu.BeginRegion(region, LayerCache.Bounds, surface.Scale);
                _gpu.ClearPixels(region, layer.OverBackground ? CanvasBackground : Rgba.Transparent);
                _underCover = coverInside;
                _gpu.Push(Transform2D.Identity, null, opacity);
                _passes.DrawContent(layer.Owner, layer.Content, _gpu);
                _gpu.Pop();
                _batch.End();
            }
            _layer = null;
        }
        _drawing = false;
    }

    /// <summary>Whether a kept content's tiles, holding the cream beneath them, paint every pixel of a region.</summary>
    private bool LayerPaintsWhole(Rectangle region)
    {
        for (var i = 0; i < _shownLayers.Count; i++)
        {
            var layer = _shownLayers[i];
            if (layer.OverBackground && !layer.Direct && layer.Shown.Contains(region)) return true;
        }
        return false;
    }

    /// <summary>Shows a kept content where the owner clips it: its tiles, or the content itself drawn straight onto the surface.</summary>
    private void DrawLayer(SceneObject owner, LayerCache layer)
    {
        if (_surface.Damage.TryGetReach(owner, out _, out var order) && order >= _drawFrom && order < _drawTo)
        {
            if (layer.Direct) DrawLayerOnSurface(owner, layer);
            else CopyLayerTiles(layer);
        }
        // What covers the canvas may lie inside the content: what comes after it is drawn.
        if (_underCover && _coverAndParents.Contains(owner)) _underCover = false;
    }

    /// <summary>The content drawn straight onto the surface, shifted by its whole pixels.</summary>
    private void DrawLayerOnSurface(SceneObject owner, LayerCache layer)
    {
        _gpu.SetPixelOffset(layer.Shift.X, layer.Shift.Y);
        _layer = layer;
        _layerOnSurface = true;
        _passes.DrawContent(owner, layer.Content, _gpu);
        _layer = null;
        _layerOnSurface = false;
        _gpu.SetPixelOffset(0, 0);
    }

    /// <summary>The tiles shown, copied where the owner clips them within the region being repainted.</summary>
    private void CopyLayerTiles(LayerCache layer)
    {
        var shift = layer.Shift;
        var shown = CanvasMath.Intersect(_gpu.Clip, _region);
        shown.Offset(-shift.X, -shift.Y);
        var (firstColumn, firstRow, lastColumn, lastRow) = layer.ShownTiles;
        for (var row = firstRow; row <= lastRow; row++)
        {
            for (var column = firstColumn; column <= lastColumn; column++)
            {
                if (layer.Kept(column, row) is not { } tile) continue;
                var pixels = tile.Pixels;
                var part = Rectangle.Intersect(pixels, shown);
                if (part.Width <= 0 || part.Height <= 0) continue;
                _gpu.CopyPixels(tile.Target, new Rectangle(part.X - pixels.X, part.Y - pixels.Y, part.Width, part.Height),
                    new Point(part.X + shift.X, part.Y + shift.Y), replace: layer.OverBackground);
            }
        }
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
                renderer._surface.Fingerprints.BeginObject();
                return true;
            }
            if (renderer._layer is { } layer)
            {
                // Inside a kept content: its own pixels, shifted onto the surface when drawn straight there.
                if (!layer.Damage.TryGetReach(obj, out var inside)) return false;
                if (renderer._layerOnSurface) inside.Offset(layer.Shift.X, layer.Shift.Y);
                return inside.Intersects(renderer._region);
            }
            return renderer._surface.Damage.TryGetReach(obj, out var reach, out var order)
                   && order >= renderer._drawFrom && order < renderer._drawTo && reach.Intersects(renderer._region);
        }

        protected override void EndObject(SceneObject obj)
        {
            if (renderer._drawing) return;
            var drew = renderer._surface.Fingerprints.EndObject(out var print, out var reach);
            if (renderer._layer is { } layer)
            {
                if (drew) layer.Damage.Record(obj, print, reach);
            }
            else if (renderer.KeepsContent(obj))
            {
                // Recorded with its content, once that is fingerprinted.
                renderer._ownerDrew = drew ? obj : null;
                (renderer._ownerPrint, renderer._ownerReach) = (print, reach);
            }
            else if (drew) renderer._surface.Damage.Record(obj, print, reach);
        }

        protected override bool EnterChildren(SceneObject obj)
        {
            // Nothing under the cover shows: only the way down to it is walked.
            if (renderer._underCover && !renderer._coverAndParents.Contains(obj)) return false;
            var clip = renderer._drawing ? renderer._gpu.Clip : renderer._surface.Fingerprints.Clip;
            var shows = clip.Width > 0 && clip.Height > 0 && (!renderer._drawing || clip.Intersects(renderer._region));
            if (!shows && !renderer._drawing && ReferenceEquals(renderer._ownerDrew, obj))
            {
                // Nothing of its content shows: the owner is an object like any other.
                renderer._ownerDrew = null;
                renderer._surface.Damage.Record(obj, renderer._ownerPrint, renderer._ownerReach);
            }
            if (!shows || !obj.CachesContent || renderer._layer is not null) return shows;
            if (!renderer._drawing)
            {
                if (!renderer.KeepsContent(obj)) return true;
                renderer.FingerprintLayer(obj);
                return false;
            }
            if (!renderer._surface.TryGetShownLayer(obj, out var kept)) return true;
            renderer.DrawLayer(obj, kept);
            return false;
        }
    }
}
