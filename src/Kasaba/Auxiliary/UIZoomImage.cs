using System.Numerics;
using Kasaba.Platform;

namespace Kasaba.Auxiliary;

/// <summary>
/// Enlarges a picture (the city map) with the scroll gesture: each unit of scroll up adds the same
/// step to every component of its scale, kept between the scale it was made with and ten times that.
/// The zoom keys take five such steps a press.
/// </summary>
public sealed class UIZoomImage : Behaviour, IScrollHandler, IKeyZoomable
{
    /// <summary>Units of scroll one press of a zoom key stands for.</summary>
    public const float KeyScroll = 5f;

    /// <summary>The picture's scale when this was made: the smallest it gets.</summary>
    public Vector3 initialScale;

    /// <summary>Scale added per unit of vertical scroll.</summary>
    public readonly float zoomSpeed = 0.1f;

    /// <summary>The largest scale, as a multiple of <see cref="initialScale"/>.</summary>
    public readonly float maxZoom = 10f;

    private UIZoomImage(Vector3 scaleNow) => initialScale = scaleNow;

    /// <summary>Makes the picture zoomable, from the scale it has now.</summary>
    public static UIZoomImage On(SceneObject picture) => picture.Add(new UIZoomImage(picture.Scale));

    /// <summary>
    /// The platform's scroll: its dy is positive when the content is to move up (a wheel turned
    /// towards the player), so the scroll up that enlarges is a negative dy.
    /// </summary>
    public void OnScroll(float dx, float dy)
    {
        var d = -dy * zoomSpeed;
        Owner.Scale = ClampDesiredScale(Owner.Scale + new Vector3(d, d, d));
    }

    public bool ZoomBy(int steps)
    {
        var before = Owner.Scale;
        OnScroll(0, -steps * KeyScroll);
        return Owner.Scale != before;
    }

    /// <summary>Each component raised to at least its initial scale, then lowered to at most <see cref="maxZoom"/> times it.</summary>
    public Vector3 ClampDesiredScale(Vector3 desiredScale) =>
        Vector3.Min(Vector3.Max(desiredScale, initialScale), initialScale * maxZoom);
}
