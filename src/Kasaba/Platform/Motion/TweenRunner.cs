using System.Numerics;

namespace Kasaba.Platform.Motion;

/// <summary>
/// Steps the running tweens of one runtime, once a frame. Its slots are kept and reused, so a
/// frame allocates nothing; tweens of a scene that was torn down are dropped without a last step.
/// </summary>
public sealed class TweenRunner
{
    private sealed class Slot
    {
        public object? Target;
        public Scene? Scene;
        public Delegate? Setter;
        public Action<object, Delegate, Vector2>? Apply;
        public Vector2 From;
        public Vector2 To;
        public float Seconds;
        public float Elapsed;
        public Easing Easing = Easing.Linear;
        public Action? OnEnd;
        public int Generation;
        public long StartStep;
        public bool Active;
    }

    // One cached call per setter type: writing a value allocates nothing.
    private static class FloatSetter<T>
    {
        public static readonly Action<object, Delegate, Vector2> Apply = (t, d, v) => ((Action<T, float>)d)((T)t, v.X);
    }

    private static class VectorSetter<T>
    {
        public static readonly Action<object, Delegate, Vector2> Apply = (t, d, v) => ((Action<T, Vector2>)d)((T)t, v);
    }

    private readonly List<Slot> _slots = new();
    private long _step;

    /// <summary>
    /// Less motion: a movement shows its end at once, and its end callback still comes when its time is
    /// up, so what a movement leads to (a wheel's prize) keeps its time.
    /// </summary>
    public bool LessMotion { get; set; }

    /// <summary>How many tweens are running now.</summary>
    public int Count
    {
        get
        {
            var n = 0;
            foreach (var s in _slots) if (s.Active) n++;
            return n;
        }
    }

    internal Tween Start<T>(T target, Func<T, float> get, Action<T, float> set, float to, float seconds, Easing easing,
        Action? onEnd) where T : class =>
        Begin(target, SceneOf(target), set, FloatSetter<T>.Apply, new Vector2(get(target), 0), new Vector2(to, 0), seconds, easing, onEnd);

    internal Tween Start<T>(T target, Func<T, Vector2> get, Action<T, Vector2> set, Vector2 to, float seconds, Easing easing,
        Action? onEnd) where T : class =>
        Begin(target, SceneOf(target), set, VectorSetter<T>.Apply, get(target), to, seconds, easing, onEnd);

    /// <summary>Advances every running tween by one frame of game time (called by the runtime).</summary>
    internal void Step(float deltaSeconds, Scene current)
    {
        _step++;
        for (var i = 0; i < _slots.Count; i++)
        {
            var s = _slots[i];
            if (!s.Active || s.StartStep >= _step) continue; // started during this step: it moves from the next one
            if (!ReferenceEquals(s.Scene, current))
            {
                Free(s);
                continue;
            }
            s.Elapsed += deltaSeconds;
            var t = s.Elapsed / s.Seconds;
            if (t < 1f)
            {
                if (!LessMotion) s.Apply!(s.Target!, s.Setter!, Vector2.Lerp(s.From, s.To, s.Easing.Apply(t)));
                continue;
            }
            Finish(s);
        }
    }

    /// <summary>Drops every tween (the scene they belong to is going away).</summary>
    internal void Clear()
    {
        foreach (var s in _slots) if (s.Active) Free(s);
    }

    internal bool IsRunning(int slot, int generation) =>
        slot < _slots.Count && _slots[slot].Active && _slots[slot].Generation == generation;

    internal void Cancel(int slot, int generation)
    {
        if (IsRunning(slot, generation)) Free(_slots[slot]);
    }

    private static Scene SceneOf(object target) => target switch
    {
        Component c => c.Scene,
        SceneObject o => o.Scene,
        _ => throw new ArgumentException("A tween moves a scene object or a component", nameof(target)),
    };

    private Tween Begin(object target, Scene scene, Delegate set, Action<object, Delegate, Vector2> apply, Vector2 from, Vector2 to,
        float seconds, Easing easing, Action? onEnd)
    {
        var index = -1;
        for (var i = 0; i < _slots.Count; i++)
        {
            var s = _slots[i];
            if (s.Active && ReferenceEquals(s.Target, target) && ReferenceEquals(s.Setter, set))
            {
                Free(s); // the same number moved again: the new movement takes over from where it is
                index = i;
                break;
            }
            if (!s.Active && index < 0) index = i;
        }
        if (index < 0)
        {
            index = _slots.Count;
            _slots.Add(new Slot());
        }
        var slot = _slots[index];
        slot.Target = target;
        slot.Scene = scene;
        slot.Setter = set;
        slot.Apply = apply;
        slot.From = from;
        slot.To = to;
        slot.Seconds = seconds;
        slot.Elapsed = 0;
        slot.Easing = easing;
        slot.OnEnd = onEnd;
        slot.StartStep = _step;
        slot.Active = true;
        var handle = new Tween(this, index, slot.Generation);
        if (!(seconds > 0)) Finish(slot); // no time: straight to the end
        else if (LessMotion) apply(target, set, to);
        return handle;
    }

    private static void Finish(Slot s)
    {
        var (target, setter, apply, to, onEnd) = (s.Target!, s.Setter!, s.Apply!, s.To, s.OnEnd);
        Free(s);
        apply(target, setter, to);
        onEnd?.Invoke();
    }

    private static void Free(Slot s)
    {
        s.Active = false;
        s.Generation++;
        s.Target = null;
        s.Scene = null;
        s.Setter = null;
        s.OnEnd = null;
    }
}
