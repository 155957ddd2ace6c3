using Microsoft.Xna.Framework.Graphics;

namespace Kasaba.Desktop.Rendering;

/// <summary>
/// One top-left corner of a shape in the atlas: <see cref="Size"/> × <see cref="Size"/> texels drawn
/// one texel per canvas pixel. Its last column and row are the shape's straight edges, so the other
/// corners are mirrors and the sides are stretches of the same texels.
/// </summary>
public readonly record struct ShapeTile(Texture2D Texture, int X, int Y, int Size)
{
    /// <summary>Horizontal texture coordinate of a point <paramref name="texels"/> into the tile.</summary>
    public float U(float texels) => (X + texels) / Texture.Width;

    public float V(float texels) => (Y + texels) / Texture.Height;

    /// <summary>The middle of the tile's innermost column or row: the shape's straight edge.</summary>
    public float InnerU => U(Size - 0.5f);

    public float InnerV => V(Size - 0.5f);
}
