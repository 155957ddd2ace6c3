namespace Kasaba.Platform.Motion;

/// <summary>
/// How a movement spreads over its time: maps the share of time gone (0 to 1) to the share of the
/// way gone (0 at the start, 1 at the end). The named curves cover the screens; a rule with a
/// curve of its own (a wheel's slow-down) makes one with <see cref="Easing(string, Func{float, float})"/>.
/// </summary>
public sealed class Easing
{
    private readonly Func<float, float> _curve;

    /// <summary>A curve of the game's own; it should give 0 at 0 and 1 at 1.</summary>
    public Easing(string name, Func<float, float> curve)
    {
        Name = name;
        _curve = curve;
    }

    public string Name { get; }

    /// <summary>Even speed from start to end.</summary>
    public static readonly Easing Linear = new(nameof(Linear), t => t);

    /// <summary>Starts slowly and speeds up.</summary>
    public static readonly Easing EaseInQuad = new(nameof(EaseInQuad), t => t * t);

    /// <summary>Starts fast and slows down.</summary>
    public static readonly Easing EaseOutQuad = new(nameof(EaseOutQuad), t => t * (2 - t));

    /// <summary>Slow at both ends.</summary>
    public static readonly Easing EaseInOutQuad = new(nameof(EaseInOutQuad), t => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t));

    /// <summary>Starts very slowly and speeds up.</summary>
    public static readonly Easing EaseInCubic = new(nameof(EaseInCubic), t => t * t * t);

    /// <summary>Starts fast and comes gently to rest (a panel sliding in).</summary>
    public static readonly Easing EaseOutCubic = new(nameof(EaseOutCubic), t => 1 - (1 - t) * (1 - t) * (1 - t));

    /// <summary>Slow at both ends, faster than quadratic in the middle.</summary>
    public static readonly Easing EaseInOutCubic = new(nameof(EaseInOutCubic),
        t => t < 0.5f ? 4 * t * t * t : 1 - 4 * (1 - t) * (1 - t) * (1 - t));

    /// <summary>Overshoots a little and settles back (a card popping up).</summary>
    public static readonly Easing EaseOutBack = new(nameof(EaseOutBack), t =>
    {
        const float s = 1.70158f;
        var u = t - 1;
        return 1 + (s + 1) * u * u * u + s * u * u;
    });

    /// <summary>The share of the way gone when <paramref name="t"/> of the time has gone (clamped to 0…1).</summary>
    public float Apply(float t) => t <= 0 ? 0 : t >= 1 ? 1 : _curve(t);

    public override string ToString() => Name;
}
