using Kasaba.Platform;
using Kasaba.Platform.Motion;

namespace Kasaba.Core;

/// <summary>
/// Fades its object in over a short time each time it is shown (the overlay behind a dialog). It
/// counts as shown, and takes the taps under it, from the first moment: only its look comes gradually.
/// </summary>
public sealed class FadeIn : Behaviour
{
    private readonly float _seconds;

    public FadeIn(float seconds) => _seconds = seconds;

    protected override void OnShown()
    {
        Owner.Opacity = 0;
        Owner.FadeTo(1f, _seconds, Easing.EaseOutQuad);
    }
}
