using Kasaba.Platform;
using Kasaba.Platform.Motion;

namespace Kasaba.Finance;

/// <summary>Shows a wheel at a rotation given in the rules' angles (anticlockwise positive).</summary>
public static class WheelTurning
{
    /// <summary>The wheel's slow-down as a movement: t³(t(6t − 15) + 10), still at both ends.</summary>
    public static readonly Easing SlowDown = new("WheelSlowDown", WheelOfFortune.SlowDown);

    /// <summary>The scene turns objects clockwise for a positive rotation, the rules anticlockwise.</summary>
    public static void Show(SceneObject wheel, float rulesAngle) => wheel.Rotation = -rulesAngle;

    /// <summary>Turns the wheel from where it stands to <paramref name="rulesAngle"/> in <paramref name="seconds"/>, slowing down.</summary>
    public static Tween Turn(SceneObject wheel, float rulesAngle, float seconds) => wheel.RotateTo(-rulesAngle, seconds, SlowDown);

    /// <summary>Where sector k (0 to 11) is drawn on the unturned wheel: its centre, clockwise degrees from the top.</summary>
    public static float SectorCentre(int sector) => 360f - WheelOfFortune.SectorDegrees * (sector + 1);
}
