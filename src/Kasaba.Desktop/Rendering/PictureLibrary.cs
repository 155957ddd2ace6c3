using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Kasaba.Desktop.Rendering;

/// <summary>
/// The game's pictures (assets/pictures/NAME.png), loaded on first use with a chain of smaller
/// copies (mipmaps) so that an icon drawn small stays smooth. A missing picture draws nothing and is
/// reported once.
/// </summary>
public sealed class PictureLibrary : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly string _folder;
    private readonly Action<string> _warn;
    private readonly Dictionary<string, Texture2D?> _pictures = new(StringComparer.Ordinal);

    public PictureLibrary(GraphicsDevice device, string folder, Action<string> warn)
    {
        _device = device;
        _folder = folder;
        _warn = warn;
    }

    public Texture2D? Get(string name)
    {
        if (name.Length == 0) return null;
        if (_pictures.TryGetValue(name, out var picture)) return picture;
        picture = Load(name);
        _pictures[name] = picture;
        return picture;
    }

    public void Dispose()
    {
        foreach (var picture in _pictures.Values) picture?.Dispose();
        _pictures.Clear();
    }

    private Texture2D? Load(string name)
    {
        var path = Path.Combine(_folder, name + ".png");
        if (!File.Exists(path))
        {
            _warn($"kasaba: no picture {path}; {name} is not drawn");
            return null;
        }
        try
        {
            using var stream = File.OpenRead(path);
            using var flat = Texture2D.FromStream(_device, stream, DefaultColorProcessors.PremultiplyAlpha);
            return WithMipmaps(flat);
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or ArgumentException or NotSupportedException)
        {
            _warn($"kasaba: cannot read the picture {path}: {e.Message}");
            return null;
        }
    }

    private Texture2D WithMipmaps(Texture2D flat)
    {
        int w = flat.Width, h = flat.Height;
        var level = new Color[w * h];
        flat.GetData(level);
        var texture = new Texture2D(_device, w, h, true, SurfaceFormat.Color);
        texture.SetData(0, null, level, 0, level.Length);
        for (var i = 1; i < texture.LevelCount; i++)
        {
            int nw = Math.Max(1, w / 2), nh = Math.Max(1, h / 2);
            var next = new Color[nw * nh];
            for (var y = 0; y < nh; y++)
            {
                for (var x = 0; x < nw; x++)
                {
                    int x0 = Math.Min(2 * x, w - 1), x1 = Math.Min(2 * x + 1, w - 1);
                    int y0 = Math.Min(2 * y, h - 1), y1 = Math.Min(2 * y + 1, h - 1);
                    Color a = level[y0 * w + x0], b = level[y0 * w + x1], c = level[y1 * w + x0], d = level[y1 * w + x1];
                    next[y * nw + x] = new Color(
                        (a.R + b.R + c.R + d.R + 2) / 4, (a.G + b.G + c.G + d.G + 2) / 4,
                        (a.B + b.B + c.B + d.B + 2) / 4, (a.A + b.A + c.A + d.A + 2) / 4);
                }
            }
            texture.SetData(i, null, next, 0, next.Length);
            level = next;
            w = nw;
            h = nh;
        }
        return texture;
    }
}
