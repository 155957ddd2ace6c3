namespace Kasaba.Platform.Drawing;

/// <summary>The mark a polyline draws at each of its points, so that lines differ by more than colour.</summary>
public enum LineMarker
{
    None,
    Disc,
    Square,
    Ring,
    Cross,
}
