namespace Kasaba.Platform;

/// <summary>Font metrics the text layout needs; the window supplies the real font's.</summary>
public interface ITextMeasurer
{
    float MeasureWidth(string text, float size, bool bold, bool italic);

    /// <summary>Distance from one baseline to the next for this size.</summary>
    float LineHeight(float size);
}
