using System.Numerics;
using Kasaba.Platform;
using Kasaba.Platform.Motion;

namespace Kasaba.Content.Screens.Finance;

/// <summary>The short movements of the games' pictures: a dial's click, the reels landing, a win's pop.</summary>
internal static class GameMovements
{
    public const float DialSeconds = 0.18f;
    public const float LandSeconds = 0.12f;
    public const float PopSeconds = 0.45f;

    /// <summary>The knob turns a quarter on and the new digit slides in from below to its place at <paramref name="rest"/>.</summary>
    public static void TurnDial(SceneObject knob, SceneObject digit, float knobDegrees, Vector2 rest)
    {
        knob.RotateTo(knobDegrees, DialSeconds, Easing.EaseOutBack);
        digit.Layout = digit.Layout with { Position = rest + new Vector2(0, 36) };
        digit.Opacity = 0.2f;
        digit.MoveTo(rest, DialSeconds, Easing.EaseOutCubic);
        digit.FadeTo(1f, DialSeconds, Easing.EaseOutCubic);
    }

    /// <summary>The reel window dips as the reels stop, and springs back.</summary>
    public static void Land(SceneObject window)
    {
        window.Scale = new Vector3(0.96f, 0.96f, 1f);
        window.ScaleTo(Vector2.One, LandSeconds * 2, Easing.EaseOutBack);
    }

    /// <summary>A picture pops up big and settles (the machine's winning picture).</summary>
    public static void Pop(SceneObject picture)
    {
        picture.Scale = new Vector3(1.35f, 1.35f, 1f);
        picture.ScaleTo(Vector2.One, PopSeconds, Easing.EaseOutBack);
    }
}
