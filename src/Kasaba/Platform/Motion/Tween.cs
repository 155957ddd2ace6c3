using System.Numerics;

namespace Kasaba.Platform.Motion;

/// <summary>
/// A running movement of one number of an object, from its value now to a target over some seconds
/// of game time, along an easing curve, stepped by the runtime at every frame. Start one with
/// <see cref="To{T}"/> (or the shortcuts in <see cref="MotionExtensions"/>); keep the handle to cancel it.
/// </summary>
public readonly struct Tween
{
    private readonly TweenRunner? _runner;
    private readonly int _slot;
    private readonly int _generation;

    internal Tween(TweenRunner runner, int slot, int generation)
    {
        _runner = runner;
        _slot = slot;
        _generation = generation;
    }

    /// <summary>True until the movement ends or is cancelled.</summary>
    public bool IsRunning => _runner is not null && _runner.IsRunning(_slot, _generation);

    /// <summary>Stops the movement where it is; its end callback is not called.</summary>
    public void Cancel() => _runner?.Cancel(_slot, _generation);

    /// <summary>
    /// Moves a number of <paramref name="target"/> (read by <paramref name="get"/>, written by
    /// <paramref name="set"/>) to <paramref name="to"/> in <paramref name="seconds"/>, then calls
    /// <paramref name="onEnd"/>. A new movement through the same setter on the same target replaces
    /// the running one. Pass static lambdas (no captured variables) so that starting allocates nothing.
    /// </summary>
    public static Tween To<T>(T target, Func<T, float> get, Action<T, float> set, float to, float seconds,
        Easing? easing = null, Action? onEnd = null) where T : Component =>
        target.Scene.Runtime.Tweens.Start(target, get, set, to, seconds, easing ?? Easing.Linear, onEnd);

    /// <summary>As <see cref="To{T}"/>, for a number of a scene object (its opacity, rotation, place).</summary>
    public static Tween To(SceneObject target, Func<SceneObject, float> get, Action<SceneObject, float> set, float to,
        float seconds, Easing? easing = null, Action? onEnd = null) =>
        target.Scene.Runtime.Tweens.Start(target, get, set, to, seconds, easing ?? Easing.Linear, onEnd);

    /// <summary>As <see cref="To{T}"/>, for a point of a scene object (its place).</summary>
    public static Tween To(SceneObject target, Func<SceneObject, Vector2> get, Action<SceneObject, Vector2> set, Vector2 to,
        float seconds, Easing? easing = null, Action? onEnd = null) =>
        target.Scene.Runtime.Tweens.Start(target, get, set, to, seconds, easing ?? Easing.Linear, onEnd);
}
