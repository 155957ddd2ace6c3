namespace Kasaba.Platform;

/// <summary>The result of laying out a label: runs in place, the size used, the space taken.</summary>
public sealed record TextBlock(IReadOnlyList<PlacedRun> Runs, float FontSize, float Width, float Height, int LineCount);
