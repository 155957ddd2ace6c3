using System.Numerics;

namespace Kasaba.Platform;

/// <summary>
/// Lets a finger or the mouse drag a slider: the value under the pointer is reached one step at a
/// time through the slider's own operations, so every rule they keep (a pool of points, a limit)
/// holds for a drag as for the buttons. A step that changes nothing ends the movement.
/// </summary>
public sealed class SliderDrag : Component, IDragHandler
{
    private readonly Slider _slider;
    private readonly Action _stepUp;
    private readonly Action _stepDown;

    public SliderDrag(Slider slider, Action stepUp, Action stepDown)
    {
        _slider = slider;
        _stepUp = stepUp;
        _stepDown = stepDown;
    }

    public bool DragsAtOnce => true;

    /// <summary>One step up (a positive direction) or down, as the slider's own buttons take it (the arrow keys).</summary>
    public void StepBy(int direction) => (direction > 0 ? _stepUp : _stepDown)();

    public void OnDragStart(Vector2 point) => Follow(point);

    public void OnDrag(Vector2 point, Vector2 delta) => Follow(point);

    public void OnDragEnd(Vector2 point) { }

    private void Follow(Vector2 point)
    {
        var owner = _slider.Owner;
        if (!owner.ToLocal(point.X, point.Y, out var local) || owner.Size.X <= 0) return;
        var target = MathF.Round(Math.Clamp(local.X / owner.Size.X, 0f, 1f) * _slider.MaxValue, MidpointRounding.AwayFromZero);
        while (_slider.Value < target && Step(_stepUp)) { }
        while (_slider.Value > target && Step(_stepDown)) { }
    }

    private bool Step(Action step)
    {
        var before = _slider.Value;
        step();
        return _slider.Value != before;
    }
}
