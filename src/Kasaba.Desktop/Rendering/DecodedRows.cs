namespace Kasaba.Desktop.Rendering;

/// <summary>The rows of a picture decoded whole (by StbImageSharp, for the kinds of file the row reader leaves to it).</summary>
internal sealed class DecodedRows(byte[] rgba, int width, int height) : IPictureRows
{
    private int _next;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public void Next(Span<byte> row)
    {
        var length = Width * 4;
        rgba.AsSpan(_next * length, length).CopyTo(row);
        _next++;
    }
}
