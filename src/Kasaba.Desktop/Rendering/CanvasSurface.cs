using Kasaba.Platform;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Kasaba.Desktop.Rendering;

/// <summary>
/// A picture of the whole reference canvas at some number of pixels per canvas unit: the window's
/// (as many pixels as the window shows it at, at most one per unit) or a screenshot's (one per
/// unit). It keeps its pixels between renders and remembers what it showed, so that only what
/// changed is drawn again; its fingerprints are taken in its own pixels.
/// </summary>
internal sealed class CanvasSurface : IDisposable
{
    public CanvasSurface(GraphicsDevice device, FontLibrary fonts, float scale, bool keepsBackdrop = false)
    {
        _device = device;
        KeepsBackdrop = keepsBackdrop;
        Scale = scale;
        Width = PixelsFor(Scene.ReferenceWidth, scale);
        Height = PixelsFor(Scene.ReferenceHeight, scale);
        Target = new RenderTarget2D(device, Width, Height, false, SurfaceFormat.Color, DepthFormat.None, 0,
            RenderTargetUsage.PreserveContents);
        Damage = new DamageTracker(Width, Height);
        Fingerprints = new DamageCanvas(fonts, Width, Height, scale);
    }

    private readonly GraphicsDevice _device;
    private RenderTarget2D? _backdrop;
    private readonly Dictionary<SceneObject, LayerCache> _layers = new();
    private readonly List<SceneObject> _gone = new();

    /// <summary>How many renders it has had: what a kept content's last showing is counted in.</summary>
    public int Renders { get; set; }

    /// <summary>The kept picture of an object's content on this surface, made when first asked for.</summary>
    public LayerCache LayerFor(SceneObject owner)
    {
        if (!_layers.TryGetValue(owner, out var layer)) _layers[owner] = layer = new LayerCache(_device, owner);
        return layer;
    }

    /// <summary>The kept picture of an object's content fingerprinted at this render, if there is one.</summary>
    public bool TryGetShownLayer(SceneObject owner, out LayerCache layer) =>
        _layers.TryGetValue(owner, out layer!) && layer.SeenAt == Renders;

    /// <summary>Lets go of the kept pictures of contents not shown for <paramref name="renders"/> renders (a screen gone, a scene built anew).</summary>
    public void LetGoOfLayersUnseenFor(int renders)
    {
        if (_layers.Count == 0) return;
        _gone.Clear();
        foreach (var (owner, layer) in _layers)
            if (Renders - layer.SeenAt > renders) _gone.Add(owner);
        foreach (var owner in _gone)
        {
            _layers[owner].Dispose();
            _layers.Remove(owner);
        }
    }

    /// <summary>The next render repaints everything, kept contents too.</summary>
    public void Invalidate()
    {
        Damage.Invalidate();
        foreach (var layer in _layers.Values) layer.Invalidate();
    }

    /// <summary>Surface pixels per canvas unit (1 for a screenshot, less for a smaller window).</summary>
    public float Scale { get; }

    public int Width { get; }

    public int Height { get; }

    public Rectangle Bounds => new(0, 0, Width, Height);

    public RenderTarget2D Target { get; }

    public DamageTracker Damage { get; }

    public DamageCanvas Fingerprints { get; }

    /// <summary>Whether it keeps a backdrop under what moves (the window's surface, drawn every frame while something moves).</summary>
    public bool KeepsBackdrop { get; }

    /// <summary>
    /// What the surface shows beneath <see cref="BackdropSplit"/> in drawing order, while that part
    /// of the scene stays as it was: a moving part is then repainted over a copy of it, not over
    /// everything under it drawn again.
    /// </summary>
    public RenderTarget2D Backdrop => _backdrop ??= new RenderTarget2D(_device, Width, Height, false, SurfaceFormat.Color,
        DepthFormat.None, 0, RenderTargetUsage.PreserveContents);

    /// <summary>The first object the backdrop leaves out; null while there is no backdrop.</summary>
    public SceneObject? BackdropSplit { get; set; }

    /// <summary>The drawing order of <see cref="BackdropSplit"/>: how many objects the backdrop holds.</summary>
    public int BackdropSplitOrder { get; set; }

    /// <summary>The first object that changed at the render before, to tell a part that keeps moving.</summary>
    public SceneObject? LastFirstChanged { get; set; }

    /// <summary>How many renders in a row <see cref="LastFirstChanged"/> changed first.</summary>
    public int FirstChangedRuns { get; set; }

    /// <summary>How many renders in a row changed only above the backdrop's split, and the lowest object (and its order) they changed.</summary>
    public int RendersAbove { get; set; }

    public SceneObject? LowestAbove { get; set; }

    public int LowestAboveOrder { get; set; }

    /// <summary>The surface's pixels across a canvas side of <paramref name="units"/> at this scale.</summary>
    public static int PixelsFor(float units, float scale) => Math.Max(1, (int)MathF.Ceiling(units * scale - 0.01f));

    /// <summary>The scale a window shows the canvas at, drawn with no more pixels than that and at most one per unit.</summary>
    public static float ScaleFor(Letterbox box) => Math.Clamp(box.Scale, 0.05f, 1f);

    public void Dispose()
    {
        Target.Dispose();
        _backdrop?.Dispose();
        foreach (var layer in _layers.Values) layer.Dispose();
        _layers.Clear();
    }
}
