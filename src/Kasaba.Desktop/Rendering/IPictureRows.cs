namespace Kasaba.Desktop.Rendering;

/// <summary>A picture's rows, top to bottom, each <see cref="Width"/> pixels of straight RGBA.</summary>
internal interface IPictureRows
{
    int Width { get; }

    int Height { get; }

    void Next(Span<byte> row);
}
