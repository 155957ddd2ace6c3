namespace Kasaba.Desktop.Rendering;

/// <summary>
/// A picture decoded for one texture: its levels (the full picture, then halves down to one pixel),
/// premultiplied RGBA, one after the other in one array. It lives only until the texture is made.
/// </summary>
public sealed class DecodedPicture
{
    private readonly int[] _offsets;

    internal DecodedPicture(int fileWidth, int fileHeight, int width, int height, byte[] pixels, int length, int[] offsets)
    {
        Length = length;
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

    /// <summary>Every level's pixels, four bytes (R, G, B, A, premultiplied) a pixel, in the first <see cref="Length"/> bytes.</summary>
    public byte[] Pixels { get; private set; }

    /// <summary>The bytes of every level together.</summary>
    public int Length { get; }

    /// <summary>Gives the pixels back to the pool they were lent from, once the texture is made; the picture is empty after.</summary>
    public void Release()
    {
        if (Pixels.Length == 0) return;
        PictureDecoder.Return(Pixels);
        Pixels = [];
    }

    public int LevelWidth(int level) => Math.Max(1, Width >> level);

    public int LevelHeight(int level) => Math.Max(1, Height >> level);

    /// <summary>Where the level's pixels start in <see cref="Pixels"/>.</summary>
    public int LevelOffset(int level) => _offsets[level];

    public int LevelLength(int level) => LevelWidth(level) * LevelHeight(level) * 4;
}
