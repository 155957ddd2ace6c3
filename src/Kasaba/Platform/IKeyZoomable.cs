namespace Kasaba.Platform;

/// <summary>A picture the zoom keys enlarge and shrink (the town map), a step a key.</summary>
public interface IKeyZoomable
{
    /// <summary>Zooms one key's step in (a positive <paramref name="steps"/>) or out; false when it is already at that end.</summary>
    bool ZoomBy(int steps);
}
