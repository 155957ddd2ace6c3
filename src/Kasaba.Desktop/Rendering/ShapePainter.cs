using Microsoft.Xna.Framework;

namespace Kasaba.Desktop.Rendering;

/// <summary>Rounded boxes, borders and shadows from the atlas's corner tiles, nine pieces each.</summary>
public sealed class ShapePainter
{
    private readonly QuadBatch _batch;
    private readonly ShapeAtlas _atlas;

    public ShapePainter(QuadBatch batch, ShapeAtlas atlas)
    {
        _batch = batch;
        _atlas = atlas;
    }

    /// <summary>A filled box, its colour running from <paramref name="top"/> to <paramref name="bottom"/> (premultiplied).</summary>
    public void Box(float x, float y, float w, float h, float radius, Color top, Color bottom)
    {
        if (w <= 0 || h <= 0) return;
        radius = Math.Clamp(radius, 0, Math.Min(w, h) / 2f);
        if (radius < 0.5f) Plain(x, y, w, h, top, bottom);
        else Nine(_atlas.Fill(radius), x, y, w, h, top, bottom, true);
    }

    /// <summary>A border of width <paramref name="width"/> inside the box's outline.</summary>
    public void Border(float x, float y, float w, float h, float radius, float width, Color colour)
    {
        if (w <= 0 || h <= 0 || width <= 0) return;
        radius = Math.Clamp(radius, 0, Math.Min(w, h) / 2f);
        width = Math.Min(width, Math.Min(w, h) / 2f);
        Nine(_atlas.Ring(radius, width), x, y, w, h, colour, colour, false);
    }

    /// <summary>A soft shadow of the box, spreading <paramref name="blur"/> pixels beyond its outline.</summary>
    public void Shadow(float x, float y, float w, float h, float radius, float blur, Color colour)
    {
        if (w <= 0 || h <= 0 || blur <= 0) return;
        radius = Math.Clamp(radius, 0, Math.Min(w, h) / 2f);
        Nine(_atlas.Shadow(radius, blur), x - blur, y - blur, w + 2 * blur, h + 2 * blur, colour, colour, true);
    }

    /// <summary>A rectangle without rounding.</summary>
    public void Plain(float x, float y, float w, float h, Color top, Color bottom)
    {
        var t = _atlas.Solid;
        _batch.AddRect(t.Texture, x, y, x + w, y + h, t.InnerU, t.InnerV, t.InnerU, t.InnerV, top, bottom);
    }

    private void Nine(ShapeTile tile, float x, float y, float w, float h, Color top, Color bottom, bool centre)
    {
        var n = tile.Size;
        // A box smaller than two tiles shows the tiles cut in its middle (the shape is symmetric).
        var cw = Math.Min(n, w / 2f);
        var ch = Math.Min(n, h / 2f);
        float x0 = x, x1 = x + cw, x2 = x + w - cw, x3 = x + w;
        float y0 = y, y1 = y + ch, y2 = y + h - ch, y3 = y + h;
        float uOut = tile.U(0), uIn = tile.U(cw), uMid = tile.InnerU;
        float vOut = tile.V(0), vIn = tile.V(ch), vMid = tile.InnerV;
        var c1 = Mix(top, bottom, ch / h);
        var c2 = Mix(top, bottom, 1f - ch / h);
        var tex = tile.Texture;

        _batch.AddRect(tex, x0, y0, x1, y1, uOut, vOut, uIn, vIn, top, c1);
        _batch.AddRect(tex, x1, y0, x2, y1, uMid, vOut, uMid, vIn, top, c1);
        _batch.AddRect(tex, x2, y0, x3, y1, uIn, vOut, uOut, vIn, top, c1);

        _batch.AddRect(tex, x0, y1, x1, y2, uOut, vMid, uIn, vMid, c1, c2);
        if (centre) _batch.AddRect(tex, x1, y1, x2, y2, uMid, vMid, uMid, vMid, c1, c2);
        _batch.AddRect(tex, x2, y1, x3, y2, uIn, vMid, uOut, vMid, c1, c2);

        _batch.AddRect(tex, x0, y2, x1, y3, uOut, vIn, uIn, vOut, c2, bottom);
        _batch.AddRect(tex, x1, y2, x2, y3, uMid, vIn, uMid, vOut, c2, bottom);
        _batch.AddRect(tex, x2, y2, x3, y3, uIn, vIn, uOut, vOut, c2, bottom);
    }

    private static Color Mix(Color a, Color b, float t) => t <= 0 ? a : t >= 1 ? b : Color.Lerp(a, b, t);
}
