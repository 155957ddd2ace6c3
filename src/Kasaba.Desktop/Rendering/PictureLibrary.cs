using Microsoft.Xna.Framework.Graphics;

namespace Kasaba.Desktop.Rendering;

/// <summary>
/// The game's pictures (assets/pictures/NAME.png), each loaded when it is first drawn, at the size it
/// is drawn (never larger than its file), with its smaller copies (mipmaps) so that an icon drawn
/// small stays smooth. Only the textures are kept: the decoded pixels go once the texture is made. A
/// picture later drawn larger than it was loaded is loaded again at its file's size. A missing
/// picture draws nothing and is reported once.
/// </summary>
public sealed class PictureLibrary : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly string _folder;
    private readonly Action<string> _warn;
    private readonly Dictionary<string, Loaded?> _pictures = new(StringComparer.Ordinal);

    public PictureLibrary(GraphicsDevice device, string folder, Action<string> warn)
    {
        _device = device;
        _folder = folder;
        _warn = warn;
    }

    /// <summary>The picture at its file's size.</summary>
    public Texture2D? Get(string name) => Get(name, 0, 0);

    /// <summary>The picture for drawing at most this many canvas pixels wide and high.</summary>
    public Texture2D? Get(string name, float drawnWidth, float drawnHeight)
    {
        if (name.Length == 0) return null;
        if (_pictures.TryGetValue(name, out var held))
        {
            if (held is null || held.Fits(drawnWidth, drawnHeight)) return held?.Texture;
            // Drawn larger than before (a zoom, a bigger place): the file's own size serves every size from now on.
            held.Texture.Dispose();
            drawnWidth = drawnHeight = 0;
        }
        held = Load(name, drawnWidth, drawnHeight);
        _pictures[name] = held;
        return held?.Texture;
    }

    /// <summary>What is held now: each loaded picture's name and texture size, in the order they were first drawn.</summary>
    public IEnumerable<(string Name, int Width, int Height)> Held()
    {
        foreach (var (name, held) in _pictures)
            if (held is not null) yield return (name, held.Texture.Width, held.Texture.Height);
    }

    public void Dispose()
    {
        foreach (var held in _pictures.Values) held?.Texture.Dispose();
        _pictures.Clear();
    }

    private Loaded? Load(string name, float drawnWidth, float drawnHeight)
    {
        var path = Path.Combine(_folder, name + ".png");
        if (!File.Exists(path))
        {
            _warn($"kasaba: no picture {path}; {name} is not drawn");
            return null;
        }
        DecodedPicture decoded;
        try
        {
            using var stream = File.OpenRead(path);
            decoded = PictureDecoder.Decode(stream, drawnWidth, drawnHeight);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException or NotSupportedException)
        {
            _warn($"kasaba: cannot read the picture {path}: {e.Message}");
            return null;
        }
        var texture = new Texture2D(_device, decoded.Width, decoded.Height, true, SurfaceFormat.Color);
        for (var level = 0; level < texture.LevelCount && level < decoded.LevelCount; level++)
            texture.SetData(level, null, decoded.Pixels, decoded.LevelOffset(level), decoded.LevelLength(level));
        return new Loaded(texture, decoded.FileWidth, decoded.FileHeight);
    }

    private sealed record Loaded(Texture2D Texture, int FileWidth, int FileHeight)
    {
        /// <summary>Whether this texture is as large as drawing at that size asks, within a pixel.</summary>
        public bool Fits(float drawnWidth, float drawnHeight)
        {
            if (Texture.Width >= FileWidth) return true;
            var (w, h) = PictureDecoder.SizeFor(FileWidth, FileHeight, drawnWidth, drawnHeight);
            return w <= Texture.Width + 1 && h <= Texture.Height + 1;
        }
    }
}
