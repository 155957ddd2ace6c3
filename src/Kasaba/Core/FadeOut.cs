using Kasaba.Platform;

namespace Kasaba.Core;

/// <summary>Fades its object out over a short time each time it is shown (the tap guard after an overlay closes).</summary>
public sealed class FadeOut : Behaviour
{
    private readonly float _seconds;
    private float _elapsed;

    public FadeOut(float seconds)
    {
        _seconds = seconds;
        StepsEveryFrame = true;
    }

    protected override void OnShown()
    {
        _elapsed = 0;
        Owner.Opacity = 1;
    }

    protected internal override void OnFrame(float deltaSeconds)
    {
        if (_elapsed >= _seconds) return;
        _elapsed += deltaSeconds;
        Owner.Opacity = Math.Max(0f, 1f - _elapsed / _seconds);
    }
}
