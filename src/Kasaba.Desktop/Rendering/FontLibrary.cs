using FontStashSharp;
using Kasaba.Platform;

namespace Kasaba.Desktop.Rendering;

/// <summary>
/// The game's font family (regular, bold, italic, bold italic), one FontStashSharp system per style.
/// Sizes are rounded to whole pixels so that the glyph atlas holds few sizes. It is also the
/// measurer the labels lay out with, so that what is measured is what is drawn.
/// </summary>
public sealed class FontLibrary : ITextMeasurer, IDisposable
{
    private readonly FontSystem[] _systems = new FontSystem[4];

    /// <param name="folder">Holds Lato-Regular.ttf, Lato-Bold.ttf, Lato-Italic.ttf and Lato-BoldItalic.ttf.</param>
    public FontLibrary(string folder)
    {
        string[] files = ["Lato-Regular.ttf", "Lato-Bold.ttf", "Lato-Italic.ttf", "Lato-BoldItalic.ttf"];
        for (var i = 0; i < files.Length; i++)
        {
            // Each style has glyph pages of its own, made as they fill: small pages hold only the glyphs
            // in use (a 1024-pixel page is 4 MB however little of it is filled).
            var system = new FontSystem(new FontSystemSettings { TextureWidth = 512, TextureHeight = 512 });
            system.AddFont(File.ReadAllBytes(Path.Combine(folder, files[i])));
            _systems[i] = system;
        }
    }

    public static int PixelSize(float size) => Math.Max(1, (int)MathF.Round(size));

    public DynamicSpriteFont Get(float size, bool bold, bool italic) =>
        _systems[(bold ? 1 : 0) + (italic ? 2 : 0)].GetFont(PixelSize(size));

    public float MeasureWidth(string text, float size, bool bold, bool italic) =>
        text.Length == 0 ? 0 : Get(size, bold, italic).MeasureString(text).X;

    public float LineHeight(float size) => Get(size, false, false).LineHeight;

    /// <summary>Drops the glyph pages (those of sizes no longer drawn); glyphs are made again as they are drawn.</summary>
    public void Reset()
    {
        foreach (var system in _systems) system.Reset();
    }

    public void Dispose()
    {
        foreach (var system in _systems) system.Dispose();
    }
}
