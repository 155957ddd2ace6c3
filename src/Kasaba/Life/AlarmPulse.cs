using Kasaba.Platform;
using Kasaba.Platform.Motion;

namespace Kasaba.Life;

/// <summary>
/// A red glow over a need's bar that breathes in and out while the need is at the warning line
/// or below. The two halves of a breath are made once, so a running pulse allocates nothing.
/// </summary>
public sealed class AlarmPulse
{
    public const float HalfBreathSeconds = 0.55f;
    public const float Brightest = 0.75f;
    public const float Faintest = 0.15f;

    private readonly Panel _glow;
    private readonly Action _brighten;
    private readonly Action _fade;
    private Tween _tween;

    public AlarmPulse(Panel glow)
    {
        _glow = glow;
        _brighten = Brighten;
        _fade = Fade;
    }

    public bool IsOn { get; private set; }

    public void Switch(bool on)
    {
        if (on == IsOn) return;
        IsOn = on;
        _tween.Cancel();
        if (on)
        {
            _glow.Owner.Opacity = Faintest;
            _glow.Show();
            Brighten();
        }
        else _glow.Hide();
    }

    private void Brighten()
    {
        if (IsOn) _tween = _glow.Owner.FadeTo(Brightest, HalfBreathSeconds, Easing.EaseInOutQuad, _fade);
    }

    private void Fade()
    {
        if (IsOn) _tween = _glow.Owner.FadeTo(Faintest, HalfBreathSeconds, Easing.EaseInOutQuad, _brighten);
    }
}
