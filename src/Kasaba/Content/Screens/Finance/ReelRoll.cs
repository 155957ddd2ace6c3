using System.Numerics;
using Kasaba.Finance;
using Kasaba.Platform;
using Kasaba.Platform.Motion;

namespace Kasaba.Content.Screens.Finance;

/// <summary>
/// A reel of the slot machine as a player sees it: while the machine spins, the strip's coloured
/// numbers roll down through the reel's window; when it stops, the reel's own label shows the symbol
/// the rules left there. The label holds the symbol all along; the strip is only its picture.
/// </summary>
internal sealed class ReelRoll : Behaviour
{
    private readonly NumSlot _slot;
    private readonly Label _symbol;
    private readonly SceneObject _strip;
    private readonly float _stripHeight;
    private readonly float _seconds;
    private readonly Action _again;
    private bool _rolling;

    /// <param name="stripHeight">The height of the strip's nine entries (the strip holds a few more, so that it wraps unseen).</param>
    /// <param name="seconds">The time the strip takes to roll once through.</param>
    public ReelRoll(NumSlot slot, Label symbol, SceneObject strip, float stripHeight, float seconds)
    {
        _slot = slot;
        _symbol = symbol;
        _strip = strip;
        _stripHeight = stripHeight;
        _seconds = seconds;
        _again = Roll;
        StepsEveryFrame = true;
    }

    protected internal override void OnFrame(float deltaSeconds)
    {
        // The rules spin the reels while the machine's frame step is on.
        var spinning = _slot.StepsEveryFrame && _slot.Enabled;
        if (spinning == _rolling) return;
        _rolling = spinning;
        _symbol.Owner.SetActive(!spinning);
        _strip.SetActive(spinning);
        if (spinning) Roll();
    }

    private void Roll()
    {
        if (!_rolling) return;
        _strip.Layout = _strip.Layout with { Position = new Vector2(_strip.Layout.Position.X, -_stripHeight) };
        _strip.MoveTo(new Vector2(_strip.Layout.Position.X, 0), _seconds, Easing.Linear, _again);
    }
}
