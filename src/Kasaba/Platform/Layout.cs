using System.Numerics;

namespace Kasaba.Platform;

/// <summary>
/// Where an object sits inside its parent, in reference pixels (the canvas is 1080 × 1920, y down).
/// The pivot of the object is placed at <see cref="Anchor"/> (a fraction of the parent) plus
/// <see cref="Position"/>. With <see cref="Stretch"/> the object fills its parent less <see cref="Margin"/>.
/// </summary>
public struct Layout
{
    public Vector2 Anchor;
    public Vector2 Pivot;
    public Vector2 Position;
    public Vector2 Size;
    public bool Stretch;
    public float Margin;

    public static Layout Fill(float margin = 0) => new() { Stretch = true, Margin = margin };

    /// <summary>Top-left placement: x, y from the parent's top-left corner.</summary>
    public static Layout At(float x, float y, float width, float height) =>
        new() { Position = new(x, y), Size = new(width, height) };

    /// <summary>Centred on a point given as an offset from the parent's centre.</summary>
    public static Layout Centered(float dx, float dy, float width, float height) =>
        new() { Anchor = new(0.5f, 0.5f), Pivot = new(0.5f, 0.5f), Position = new(dx, dy), Size = new(width, height) };
}
