using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Kasaba.Desktop.Rendering;

/// <summary>One square of a kept content's picture, in the content's own pixels.</summary>
internal sealed class LayerTile(RenderTarget2D target) : IDisposable
{
    public RenderTarget2D Target { get; } = target;

    /// <summary>Which square of the content it holds, counted in tiles from the content's origin.</summary>
    public int Column { get; set; }

    public int Row { get; set; }

    /// <summary>The content pixels it holds.</summary>
    public Rectangle Pixels => new(Column * LayerCache.TileSize, Row * LayerCache.TileSize, LayerCache.TileSize, LayerCache.TileSize);

    /// <summary>
    /// The content pixels it holds as the last pass fingerprinted them (a part of <see cref="Pixels"/>:
    /// only what has been shown is drawn); empty when it holds nothing yet.
    /// </summary>
    public Rectangle Valid { get; set; }

    /// <summary>The render at which it was last shown, to let go of the one shown longest ago.</summary>
    public int ShownAt { get; set; }

    public void Dispose() => Target.Dispose();
}
