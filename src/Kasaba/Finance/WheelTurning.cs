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

    /// <summary>
    /// The sector under the pointer at the top for a wheel shown at <paramref name="screenRotation"/>
    /// (the scene's clockwise degrees): sector k (0 to 11) is drawn centred at 30 × (k + 1)
    /// degrees anticlockwise from the top of the unturned wheel, so a clockwise turn of
    /// 30 × (k + 1) brings it under the pointer.
    /// </summary>
    public static int SectorUnderPointer(float screenRotation)
    {
        var turned = ((screenRotation % 360f) + 360f) % 360f;
        var k = (int)MathF.Round(turned / WheelOfFortune.SectorDegrees) % WheelOfFortune.SectorCount;
        return (k + WheelOfFortune.SectorCount - 1) % WheelOfFortune.SectorCount;
    }

    /// <summary>Where sector k (0 to 11) is drawn on the unturned wheel: its centre, clockwise degrees from the top.</summary>
    public static float SectorCentre(int sector) => 360f - WheelOfFortune.SectorDegrees * (sector + 1);
}
