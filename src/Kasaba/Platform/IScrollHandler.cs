namespace Kasaba.Platform;

/// <summary>A behaviour that takes scroll gestures over its object (a zoomable picture).</summary>
public interface IScrollHandler
{
    void OnScroll(float dx, float dy);
}
