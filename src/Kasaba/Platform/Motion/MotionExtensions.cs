using System.Numerics;

namespace Kasaba.Platform.Motion;

/// <summary>The common movements of a scene object, as one call each.</summary>
public static class MotionExtensions
{
    /// <summary>Fades the object and everything under it to <paramref name="opacity"/> (0 transparent, 1 opaque).</summary>
    public static Tween FadeTo(this SceneObject obj, float opacity, float seconds, Easing? easing = null, Action? onEnd = null) =>
        Tween.To(obj, static o => o.Opacity, static (o, v) => o.Opacity = v, opacity, seconds, easing, onEnd);

    /// <summary>Moves the object's <see cref="Layout.Position"/> to <paramref name="position"/> (a panel sliding in).</summary>
    public static Tween MoveTo(this SceneObject obj, Vector2 position, float seconds, Easing? easing = null, Action? onEnd = null) =>
        Tween.To(obj, static o => o.Layout.Position, static (o, v) => o.Layout = o.Layout with { Position = v }, position, seconds, easing, onEnd);

    /// <summary>Turns the object to <paramref name="degrees"/> about its pivot (a wheel, a card's flip).</summary>
    public static Tween RotateTo(this SceneObject obj, float degrees, float seconds, Easing? easing = null, Action? onEnd = null) =>
        Tween.To(obj, static o => o.Rotation, static (o, v) => o.Rotation = v, degrees, seconds, easing, onEnd);

    /// <summary>Scales the object about its pivot to <paramref name="scale"/> (x, y) (a button's bounce, a card's flip).</summary>
    public static Tween ScaleTo(this SceneObject obj, Vector2 scale, float seconds, Easing? easing = null, Action? onEnd = null) =>
        Tween.To(obj, static o => new Vector2(o.Scale.X, o.Scale.Y), static (o, v) => o.Scale = new Vector3(v, o.Scale.Z), scale, seconds, easing, onEnd);
}
