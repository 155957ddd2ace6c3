namespace Kasaba.Platform;

/// <summary>Metrics without a font: every character half as wide as the size. Enough for headless runs.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public static readonly ApproximateTextMeasurer Instance = new();

    public float MeasureWidth(string text, float size, bool bold, bool italic) => text.Length * size * (bold ? 0.55f : 0.5f);

    public float LineHeight(float size) => size * 1.2f;
}
