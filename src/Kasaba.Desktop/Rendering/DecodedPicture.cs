namespace Kasaba.Desktop.Rendering;

/// <summary>
/// A picture decoded for one texture: its levels (the full picture, then halves down to one pixel),
/// premultiplied RGBA, one after the other in one array. It lives only until the texture is made.
/// </summary>
public sealed class DecodedPicture
{
    private readonly int[] _offsets;

    internal DecodedPicture(int fileWidth, int fileHeight, int width, int height, byte[] pixels, int[] offsets)
    {
        FileWidth = fileWidth;
        FileHeight = fileHeight;
        Width = width;
        Height = height;
        Pixels = pixels;
        _offsets = offsets;
    }

    /// <summary>The size of the picture in its file.</summary>
    public int FileWidth { get; }

    public int FileHeight { get; }

    /// <summary>The size of the first level: the file's, or smaller when the picture is drawn smaller.</summary>
    public int Width { get; }

    public int Height { get; }

    public int LevelCount => _offsets.Length;

    /// <summary>Every level's pixels, four bytes (R, G, B, A, premultiplied) a pixel.</summary>
    public byte[] Pixels { get; }

    public int LevelWidth(int level) => Math.Max(1, Width >> level);

    public int LevelHeight(int level) => Math.Max(1, Height >> level);

    /// <summary>Where the level's pixels start in <see cref="Pixels"/>.</summary>
    public int LevelOffset(int level) => _offsets[level];

    public int LevelLength(int level) => LevelWidth(level) * LevelHeight(level) * 4;
}
