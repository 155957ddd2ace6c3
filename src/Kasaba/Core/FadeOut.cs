using Kasaba.Platform;
using Kasaba.Platform.Motion;

namespace Kasaba.Core;

/// <summary>Fades its object out over a short time each time it is shown (the tap guard after an overlay closes).</summary>
public sealed class FadeOut : Behaviour
{
    private readonly float _seconds;

    public FadeOut(float seconds) => _seconds = seconds;

    protected override void OnShown()
    {
        Owner.Opacity = 1;
        Owner.FadeTo(0f, _seconds, Easing.Linear);
    }
}
