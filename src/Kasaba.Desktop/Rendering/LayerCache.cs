using Kasaba.Platform;
using Kasaba.Platform.Drawing;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Kasaba.Desktop.Rendering;

/// <summary>
/// The kept picture of an object's content (the town map under its window), in tiles of the content's
/// own pixels: the content as drawn with its pan cut down to less than a pixel. A pan by whole pixels
/// only shows other tiles, or the same at another place; a tile is drawn where it first shows, and
/// again only where the content itself changed. Until it is first panned, and whenever the content
/// moves in its own pixels (a zoom), it is drawn straight onto the surface instead: tiles would hold
/// memory for a content never dragged, and tiles drawn anew each frame cost more than drawing it.
/// </summary>
internal sealed class LayerCache(GraphicsDevice device, SceneObject owner) : IDisposable
{
    /// <summary>The side of a tile, in pixels: a pan of a few pixels a frame draws a new row of them now and then.</summary>
    public const int TileSize = 256;

    /// <summary>Tiles kept beyond those shown, for a pan back and forth (each holds 256 KB).</summary>
    private const int SpareTiles = 6;

    /// <summary>The content's own pixels reach this far each way, beyond any pan.</summary>
    public static readonly Rectangle Bounds = new(-(1 << 15), -(1 << 15), 1 << 16, 1 << 16);

    private readonly Dictionary<(int Column, int Row), LayerTile> _tiles = new();
    private readonly Stack<LayerTile> _spare = new();
    private int _firstColumn, _firstRow, _lastColumn, _lastRow;
    private int _key;
    private bool _hasKey;
    private bool _fromTiles;
    private Point _lastShift;

    public SceneObject Owner { get; } = owner;

    /// <summary>What the content drew at the last pass, in its own pixels.</summary>
    public DamageTracker Damage { get; } = new(Bounds);

    /// <summary>The content's own pixels that changed at the last pass.</summary>
    public IReadOnlyList<Rectangle> Changed { get; set; } = [];

    /// <summary>The transform the owner's children are drawn through: its content's, panned by less than a pixel.</summary>
    public Transform2D Content { get; private set; }

    /// <summary>The whole surface pixels the content is shifted by where it shows.</summary>
    public Point Shift { get; private set; }

    /// <summary>Where on the surface the content shows (the owner's clip).</summary>
    public Rectangle Shown { get; private set; }

    /// <summary>
    /// Whether the tiles hold the content over the canvas's cream (nothing is drawn beneath it on the
    /// surface), and so replace the pixels they are put on; else they hold it over nothing, and blend.
    /// </summary>
    public bool OverBackground { get; private set; }

    /// <summary>Drawn straight onto the surface at this render (not panned since it last moved in its own pixels), not from the tiles.</summary>
    public bool Direct { get; private set; }

    /// <summary>The surface's render at which it was last fingerprinted.</summary>
    public int SeenAt { get; set; }

    /// <summary>The next render draws every tile anew.</summary>
    public void Invalidate()
    {
        Damage.Invalidate();
        foreach (var tile in _tiles.Values) tile.Valid = Rectangle.Empty;
    }

    /// <summary>
    /// Places the content for this render: the owner's pan in surface pixels, split into whole pixels
    /// (<see cref="Shift"/>) and a rest cut to 1/256 of a pixel that the content is drawn with.
    /// </summary>
    public void Place(float scale, Rectangle shown, bool overBackground)
    {
        OverBackground = overBackground;
        var pan = Owner.ContentOffset;
        float x = pan.X * scale, y = pan.Y * scale;
        int wholeX = (int)MathF.Floor(x), wholeY = (int)MathF.Floor(y);
        var restX = MathF.Floor((x - wholeX) * 256f) / 256f;
        var restY = MathF.Floor((y - wholeY) * 256f) / 256f;
        Content = Owner.ContentThrough(Owner.WorldTransform, new System.Numerics.Vector2(restX / scale, restY / scale));
        Shift = new Point(wholeX, wholeY);
        Shown = shown;

        // The content moved in its own pixels (another rest, a child scaled or moved): the tiles no longer hold it.
        var key = new HashCode();
        key.Add(restX);
        key.Add(restY);
        key.Add(scale);
        key.Add(overBackground);
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++) key.Add(children[i].LocalTransform);
        var now = key.ToHashCode();
        var moved = _hasKey && now != _key;
        if (!_hasKey || moved)
        {
            // Drawn straight onto the surface until it is panned by whole pixels with nothing else moving;
            // the tiles no longer hold it, and their memory is given back until then.
            _fromTiles = false;
            LetGoOfTiles();
        }
        else if (Shift != _lastShift) _fromTiles = true;
        Direct = !_fromTiles;
        _key = now;
        _hasKey = true;
        _lastShift = Shift;
    }

    /// <summary>
    /// The tiles to draw for this render, and where: of each one shown, the part of it shown that it
    /// does not hold yet, and where the content changed over what it holds; a tile not shown that the
    /// content changed over holds nothing any more.
    /// </summary>
    public void Plan(int render, List<(LayerTile Tile, Rectangle Region)> work)
    {
        work.Clear();
        var view = Shown;
        view.Offset(-Shift.X, -Shift.Y);
        _firstColumn = FloorDiv(view.Left, TileSize);
        _firstRow = FloorDiv(view.Top, TileSize);
        _lastColumn = FloorDiv(view.Right - 1, TileSize);
        _lastRow = FloorDiv(view.Bottom - 1, TileSize);
        foreach (var tile in _tiles.Values)
        {
            if (tile.Valid.IsEmpty || IsShown(tile)) continue;
            for (var i = 0; i < Changed.Count; i++)
                if (Changed[i].Intersects(tile.Valid)) tile.Valid = Rectangle.Empty;
        }
        for (var row = _firstRow; row <= _lastRow; row++)
        {
            for (var column = _firstColumn; column <= _lastColumn; column++)
            {
                var tile = TileAt(column, row);
                tile.ShownAt = render;
                var held = tile.Valid;
                for (var i = 0; i < Changed.Count && !held.IsEmpty; i++)
                {
                    var part = Rectangle.Intersect(Changed[i], held);
                    if (part.Width > 0 && part.Height > 0) work.Add((tile, part));
                }
                var needed = Rectangle.Intersect(tile.Pixels, view);
                if (held.Contains(needed)) continue;
                if (held.IsEmpty)
                {
                    work.Add((tile, needed));
                    tile.Valid = needed;
                    continue;
                }
                // What it will hold: what it held and what shows now; the difference is drawn, in up to four strips.
                var grown = Rectangle.Union(held, needed);
                AddStrip(work, tile, grown.Left, grown.Top, grown.Right, held.Top);
                AddStrip(work, tile, grown.Left, held.Bottom, grown.Right, grown.Bottom);
                AddStrip(work, tile, grown.Left, held.Top, held.Left, held.Bottom);
                AddStrip(work, tile, held.Right, held.Top, grown.Right, held.Bottom);
                tile.Valid = grown;
            }
        }
        LetGoBeyond((_lastColumn - _firstColumn + 1) * (_lastRow - _firstRow + 1) + SpareTiles);
    }

    /// <summary>The tile kept for this column and row; null when none is.</summary>
    public LayerTile? Kept(int column, int row) => _tiles.GetValueOrDefault((column, row));

    /// <summary>The columns and rows of the tiles shown, as planned.</summary>
    public (int FirstColumn, int FirstRow, int LastColumn, int LastRow) ShownTiles => (_firstColumn, _firstRow, _lastColumn, _lastRow);

    public void Dispose() => LetGoOfTiles();

    private void LetGoOfTiles()
    {
        foreach (var tile in _tiles.Values) tile.Dispose();
        while (_spare.Count > 0) _spare.Pop().Dispose();
        _tiles.Clear();
    }

    private static void AddStrip(List<(LayerTile Tile, Rectangle Region)> work, LayerTile tile, int left, int top, int right, int bottom)
    {
        if (right > left && bottom > top) work.Add((tile, new Rectangle(left, top, right - left, bottom - top)));
    }

    private bool IsShown(LayerTile tile) =>
        tile.Column >= _firstColumn && tile.Column <= _lastColumn && tile.Row >= _firstRow && tile.Row <= _lastRow;

    private LayerTile TileAt(int column, int row)
    {
        if (_tiles.TryGetValue((column, row), out var tile)) return tile;
        tile = _spare.Count > 0
            ? _spare.Pop()
            : new LayerTile(new RenderTarget2D(device, TileSize, TileSize, false, SurfaceFormat.Color, DepthFormat.None, 0,
                RenderTargetUsage.PreserveContents));
        tile.Column = column;
        tile.Row = row;
        tile.Valid = Rectangle.Empty;
        _tiles[(column, row)] = tile;
        return tile;
    }

    // Tiles beyond the number kept go back to the spares, the one shown longest ago first.
    private void LetGoBeyond(int kept)
    {
        while (_tiles.Count > kept)
        {
            LayerTile? oldest = null;
            foreach (var tile in _tiles.Values)
                if (oldest is null || tile.ShownAt < oldest.ShownAt) oldest = tile;
            _tiles.Remove((oldest!.Column, oldest.Row));
            _spare.Push(oldest);
        }
    }

    private static int FloorDiv(int a, int b) => a >= 0 ? a / b : -((-a + b - 1) / b);
}
