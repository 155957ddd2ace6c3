using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Kasaba.Desktop.Rendering;

/// <summary>
/// Generates the anti-aliased corner tiles of rounded boxes, borders and soft shadows once per size
/// and packs them into shared textures, so that every box of the screen draws from one texture.
/// </summary>
public sealed class ShapeAtlas : IDisposable
{
    // Pages are made as they fill: the first screens use a third of a 1024-pixel page, which is
    // resident whole. The largest tile still fits a page of its own.
    private const int PageSize = 512;
    private const int Padding = 1;
    private const int MaxTile = 510;

    private readonly GraphicsDevice _device;
    private readonly List<Texture2D> _pages = new();
    private readonly Dictionary<(int Kind, int A, int B), ShapeTile> _tiles = new();
    private int _shelfX, _shelfY, _shelfHeight;
    private Color[] _texels = [];

    public ShapeAtlas(GraphicsDevice device)
    {
        _device = device;
        Solid = Fill(0);
    }

    /// <summary>A fully covered tile, for plain rectangles.</summary>
    public ShapeTile Solid { get; private set; }

    /// <summary>Drops every tile (those of a size no longer drawn): they are made again as they are asked for.</summary>
    public void Clear()
    {
        Dispose();
        Solid = Fill(0);
    }

    /// <summary>The corner of a filled box with this radius (quantised to half pixels).</summary>
    public ShapeTile Fill(float radius)
    {
        var r2 = Quantise(radius);
        var key = (0, r2, 0);
        if (_tiles.TryGetValue(key, out var tile)) return tile;
        var r = r2 / 2f;
        return _tiles[key] = Make(Math.Max(1, (int)MathF.Ceiling(r)), new FillCoverage(r));
    }

    /// <summary>The corner of a border of this width along a box with this outer radius.</summary>
    public ShapeTile Ring(float radius, float width)
    {
        var r2 = Quantise(radius);
        var w2 = Math.Max(1, Quantise(width));
        var key = (1, r2, w2);
        if (_tiles.TryGetValue(key, out var tile)) return tile;
        float r = r2 / 2f, w = w2 / 2f;
        // Wide enough that the innermost texel lies inside the border, where the ring is empty.
        var n = Math.Max((int)MathF.Ceiling(r), (int)MathF.Ceiling(w) + 1);
        return _tiles[key] = Make(n, new RingCoverage(r, w));
    }

    /// <summary>
    /// The corner of a soft shadow: the box's outline blurred by <paramref name="blur"/> pixels on
    /// either side. Its outer edge lies <paramref name="blur"/> outside the box, so it is drawn on the
    /// box's rectangle grown by that much.
    /// </summary>
    public ShapeTile Shadow(float radius, float blur)
    {
        var r2 = Quantise(radius);
        var b2 = Math.Max(2, Quantise(blur));
        var key = (2, r2, b2);
        if (_tiles.TryGetValue(key, out var tile)) return tile;
        float r = r2 / 2f, s = b2 / 2f;
        return _tiles[key] = Make((int)MathF.Ceiling(Math.Max(2 * s + 1, s + r)), new ShadowCoverage(r, s));
    }

    public void Dispose()
    {
        foreach (var page in _pages) page.Dispose();
        _pages.Clear();
        _tiles.Clear();
    }

    private static int Quantise(float value) => Math.Clamp((int)MathF.Round(value * 2f), 0, MaxTile * 2 - 4);

    /// <summary>Signed distance to a box's top-left corner rounded by <paramref name="r"/>: positive inside.</summary>
    private static float RoundedCornerDistance(float x, float y, float r)
    {
        if (x < r && y < r)
        {
            float dx = r - x, dy = r - y;
            return r - MathF.Sqrt(dx * dx + dy * dy);
        }
        return Math.Min(x, y);
    }

    /// <summary>The share of a pixel covered by an edge at this signed distance from the pixel's centre.</summary>
    private static float Coverage(float distance) => Math.Clamp(distance + 0.5f, 0f, 1f);

    // Tiles are made while the first screens are drawn, a texel at a time: compiled optimised at once
    // rather than first in the quick, slow form the runtime starts every method in. The shape is a
    // struct, so making a tile captures nothing, and its texels go through one buffer kept for the next.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private ShapeTile Make<TShape>(int size, TShape shape) where TShape : struct, ITileShape
    {
        size = Math.Min(size, MaxTile);
        var full = size + 2 * Padding;
        if (_texels.Length < full * full) _texels = new Color[(MaxTile + 2 * Padding) * (MaxTile + 2 * Padding)];
        var texels = _texels;
        for (var j = 0; j < full; j++)
        {
            // The padding repeats the edge texels, so that sampling between tiles never reaches a neighbour.
            var ty = Math.Clamp(j - Padding, 0, size - 1) + 0.5f;
            for (var i = 0; i < full; i++)
            {
                var tx = Math.Clamp(i - Padding, 0, size - 1) + 0.5f;
                var a = (byte)MathF.Round(shape.Coverage(tx, ty) * 255f);
                texels[j * full + i] = new Color(a, a, a, a); // white, premultiplied
            }
        }
        var (page, x, y) = Allocate(full);
        page.SetData(0, new Rectangle(x, y, full, full), texels, 0, full * full);
        return new ShapeTile(page, x + Padding, y + Padding, size);
    }

    /// <summary>How much of the texel at (x, y) of a top-left corner tile the shape covers, from 0 to 1.</summary>
    private interface ITileShape
    {
        float Coverage(float x, float y);
    }

    private readonly struct FillCoverage(float radius) : ITileShape
    {
        public float Coverage(float x, float y) => ShapeAtlas.Coverage(RoundedCornerDistance(x, y, radius));
    }

    private readonly struct RingCoverage(float radius, float width) : ITileShape
    {
        public float Coverage(float x, float y) =>
            Math.Clamp(ShapeAtlas.Coverage(RoundedCornerDistance(x, y, radius))
                       - ShapeAtlas.Coverage(RoundedCornerDistance(x - width, y - width, Math.Max(0, radius - width))), 0f, 1f);
    }

    private readonly struct ShadowCoverage(float radius, float blur) : ITileShape
    {
        public float Coverage(float x, float y)
        {
            var t = Math.Clamp((RoundedCornerDistance(x - blur, y - blur, radius) + blur) / (2 * blur), 0f, 1f);
            return t * t * (3 - 2 * t);
        }
    }

    private (Texture2D Page, int X, int Y) Allocate(int size)
    {
        if (_pages.Count == 0) AddPage();
        if (_shelfX + size > PageSize)
        {
            _shelfY += _shelfHeight;
            _shelfX = 0;
            _shelfHeight = 0;
        }
        if (_shelfY + size > PageSize) AddPage();
        var spot = (_pages[^1], _shelfX, _shelfY);
        _shelfX += size;
        _shelfHeight = Math.Max(_shelfHeight, size);
        return spot;
    }

    private void AddPage()
    {
        _pages.Add(new Texture2D(_device, PageSize, PageSize, false, SurfaceFormat.Color));
        _shelfX = _shelfY = _shelfHeight = 0;
    }
}
