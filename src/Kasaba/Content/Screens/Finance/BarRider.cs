using Kasaba.Finance;
using Kasaba.Platform;

namespace Kasaba.Content.Screens.Finance;

/// <summary>
/// Keeps a picture (a horse) at the near end of a bar of distance left, which is drawn towards the
/// finish: as the bar shrinks frame by frame, the rider runs on with it. Under less motion the race
/// runs its time unseen, the rider waiting at the start and the bar put away, and the end shows
/// where each horse came in.
/// </summary>
internal sealed class BarRider : Behaviour
{
    private readonly Slider _bar;
    private readonly SceneObject _rider;
    private readonly SceneObject? _pattern;
    private readonly float _patternWidth;
    private readonly SliderSpeed _race;
    private bool _still;
    private readonly float _startX;
    private readonly float _runX;
    private float _shownFraction = float.NaN;

    /// <param name="startX">The rider's x at a full bar (the start); <paramref name="runX"/> further at an empty one (the finish).</param>
    /// <param name="pattern">The bar's pattern, clipped to the filled part: its width follows the fill.</param>
    public BarRider(SliderSpeed race, Slider bar, SceneObject rider, float startX, float runX, SceneObject? pattern = null)
    {
        _pattern = pattern;
        _patternWidth = pattern?.Layout.Size.X ?? 0;
        _race = race;
        _bar = bar;
        _rider = rider;
        _startX = startX;
        _runX = runX;
        StepsEveryFrame = true;
    }

    protected internal override void OnFrame(float deltaSeconds)
    {
        var still = Runtime.Tweens.LessMotion && _race.IsRacing;
        if (still != _still)
        {
            _still = still;
            _bar.Owner.SetActive(!still);
        }
        var fraction = still ? 1f : _bar.Fraction;
        if (fraction == _shownFraction) return;
        _shownFraction = fraction;
        var layout = _rider.Layout;
        layout.Position.X = _startX + (1f - fraction) * _runX;
        _rider.Layout = layout;
        if (_pattern is null) return;
        // The pattern's clip ends where the fill ends, short of the pill's round end.
        var patternLayout = _pattern.Layout;
        patternLayout.Size.X = Math.Max(0, _patternWidth - (1f - fraction) * _bar.Owner.Size.X);
        _pattern.Layout = patternLayout;
    }
}
