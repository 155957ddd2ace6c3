using Kasaba.Desktop.Services;
using Microsoft.Xna.Framework.Graphics;

namespace Kasaba.Desktop.Rendering;

/// <summary>
/// The game's pictures (assets/pictures/NAME.png), each loaded when it is first drawn, at the size it
/// is drawn (never larger than its file), with its smaller copies (mipmaps) so that an icon drawn
/// small stays smooth. Only the textures are kept: the decoded pixels go once the texture is made. A
/// picture later drawn larger than it was loaded is loaded again at its file's size. A missing
/// picture draws nothing and is reported once. Beyond a budget of texture bytes, the pictures shown
/// longest ago are let go, and loaded again if they show again: an evening's play through every place
/// holds what the screens of the moment show, not every picture ever seen.
/// </summary>
public sealed class PictureLibrary : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly string _folder;
    private readonly Action<string> _warn;
    private readonly Dictionary<string, Loaded?> _pictures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Task<(DecodedPicture? Picture, string? Problem)>> _decoding = new(StringComparer.Ordinal);
    private readonly List<(string Name, Loaded Picture)> _unshown = new();
    private readonly long _budget;
    private long _heldBytes;
    private int _render;

    /// <param name="budget">The texture bytes kept of pictures not on the screen (the default suits every screen of the game).</param>
    public PictureLibrary(GraphicsDevice device, string folder, Action<string> warn, long budget = DefaultBudget)
    {
        _device = device;
        _folder = folder;
        _warn = warn;
        _budget = budget;
    }

    /// <summary>About a screen's worth of pictures at one pixel a canvas unit, and several at the window's usual size.</summary>
    public const long DefaultBudget = 24L << 20;

    /// <summary>The bytes the held textures take, their smaller copies included.</summary>
    public long HeldBytes => _heldBytes;

    /// <summary>The picture for drawing at most this many canvas pixels wide and high (0: at its file's size).</summary>
    public Texture2D? Get(string name, float drawnWidth, float drawnHeight)
    {
        if (name.Length == 0) return null;
        if (_decoding.Count > 0 && _decoding.Remove(name, out var decoding)) Take(name, decoding.GetAwaiter().GetResult());
        if (_pictures.TryGetValue(name, out var held))
        {
            if (held is null || held.Fits(drawnWidth, drawnHeight)) return held?.Texture;
            // Drawn larger than before (a zoom, a bigger place): the file's own size serves every size from now on.
            drawnWidth = drawnHeight = 0;
        }
        held = Load(name, drawnWidth, drawnHeight);
        Hold(name, held);
        return held?.Texture;
    }

    /// <summary>
    /// Starts decoding, on other threads, those of the pictures about to be drawn (name, drawn width and
    /// height) that are not loaded at that size yet: a screen shown for the first time decodes its
    /// pictures while its texts and boxes are drawn, instead of each at its turn in the drawing. <see cref="Get(string, float, float)"/> waits for its picture; <see cref="FinishPrepared"/> for the rest.
    /// </summary>
    public void Prepare(IReadOnlyList<(string Name, float Width, float Height)> pictures)
    {
        Dictionary<string, (float Width, float Height)>? wanted = null;
        _render++;
        for (var i = 0; i < pictures.Count; i++)
        {
            var (name, width, height) = pictures[i];
            if (name.Length == 0 || _decoding.ContainsKey(name)) continue;
            if (_pictures.TryGetValue(name, out var held) && held is not null) held.LastShown = _render;
            if (_pictures.TryGetValue(name, out held) && (held is null || held.Fits(width, height))) continue;
            if (held is not null) width = height = 0; // as in Get: drawn larger than loaded, so the file's size
            wanted ??= new Dictionary<string, (float, float)>(StringComparer.Ordinal);
            if (wanted.TryGetValue(name, out var other) && (other.Width == 0 || (width != 0 && other.Width >= width && other.Height >= height))) continue;
            wanted[name] = (width, height);
        }
        if (wanted is null) return;
        // A few lanes of one picture after another: each thread that decodes keeps memory of its own
        // (its stack, the C library's arena), so more lanes cost more than they save.
        var lanes = new Task[Math.Min(DecodingLanes, wanted.Count)];
        var next = 0;
        foreach (var (name, (width, height)) in wanted)
        {
            var lane = next++ % lanes.Length;
            var decoding = lanes[lane] is { } before
                ? before.ContinueWith(_ => Decode(name, width, height), TaskScheduler.Default)
                : Task.Run(() => Decode(name, width, height));
            lanes[lane] = decoding;
            _decoding[name] = decoding;
        }
    }

    private const int DecodingLanes = 2;

    /// <summary>Makes the textures of every picture still decoding, so that no decoded copy outlives the frame.</summary>
    public void FinishPrepared()
    {
        if (_decoding.Count == 0) return;
        foreach (var (name, decoding) in _decoding) Take(name, decoding.GetAwaiter().GetResult());
        _decoding.Clear();
        // Decoding leaves freed buffers in the C library's arenas of the decoding threads: give them back.
        FreedMemory.GiveBack();
    }

    /// <summary>
    /// Lets go of the pictures shown longest ago, none of them on the screen now, until the held
    /// textures fit the budget. Called between renders, when no drawing waits on a texture.
    /// </summary>
    public void Trim()
    {
        if (_heldBytes <= _budget) return;
        _unshown.Clear();
        foreach (var (name, held) in _pictures)
            if (held is not null && held.LastShown != _render) _unshown.Add((name, held));
        _unshown.Sort(static (a, b) => a.Picture.LastShown.CompareTo(b.Picture.LastShown));
        foreach (var (name, held) in _unshown)
        {
            if (_heldBytes <= _budget) break;
            Drop(held);
            _pictures.Remove(name);
        }
        _unshown.Clear();
        // A software driver keeps a texture's pixels in the C library's heap: what was let go is given back.
        FreedMemory.GiveBack();
    }

    private void Take(string name, (DecodedPicture? Picture, string? Problem) decoded)
    {
        if (decoded.Problem is { } problem) _warn(problem);
        Hold(name, decoded.Picture is { } picture ? Upload(picture) : null);
    }

    /// <summary>Keeps <paramref name="loaded"/> as the picture of that name, letting go of the texture it replaces.</summary>
    private void Hold(string name, Loaded? loaded)
    {
        if (_pictures.TryGetValue(name, out var old) && old is not null) Drop(old);
        _pictures[name] = loaded;
        if (loaded is null) return;
        loaded.LastShown = _render;
        _heldBytes += loaded.Bytes;
    }

    private void Drop(Loaded held)
    {
        held.Texture.Dispose();
        _heldBytes -= held.Bytes;
    }

    /// <summary>What is held now: each loaded picture's name and texture size, in the order they were first drawn.</summary>
    public IEnumerable<(string Name, int Width, int Height)> Held()
    {
        foreach (var (name, held) in _pictures)
            if (held is not null) yield return (name, held.Texture.Width, held.Texture.Height);
    }

    public void Dispose()
    {
        FinishPrepared();
        foreach (var held in _pictures.Values)
            if (held is not null) Drop(held);
        _pictures.Clear();
    }

    private Loaded? Load(string name, float drawnWidth, float drawnHeight)
    {
        var (decoded, problem) = Decode(name, drawnWidth, drawnHeight);
        if (problem is not null) _warn(problem);
        return decoded is null ? null : Upload(decoded);
    }

    /// <summary>Reads and decodes the picture's file (any thread); on failure, the line that says why.</summary>
    private (DecodedPicture? Picture, string? Problem) Decode(string name, float drawnWidth, float drawnHeight)
    {
        var path = Path.Combine(_folder, name + ".png");
        if (!File.Exists(path)) return (null, $"kasaba: no picture {path}; {name} is not drawn");
        try
        {
            using var stream = File.OpenRead(path);
            return (PictureDecoder.Decode(stream, drawnWidth, drawnHeight), null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException or NotSupportedException)
        {
            return (null, $"kasaba: cannot read the picture {path}: {e.Message}");
        }
    }

    private Loaded Upload(DecodedPicture decoded)
    {
        var texture = new Texture2D(_device, decoded.Width, decoded.Height, true, SurfaceFormat.Color);
        long bytes = 0;
        for (var level = 0; level < texture.LevelCount && level < decoded.LevelCount; level++)
        {
            texture.SetData(level, null, decoded.Pixels, decoded.LevelOffset(level), decoded.LevelLength(level));
            bytes += decoded.LevelLength(level);
        }
        decoded.Release();
        return new Loaded(texture, decoded.FileWidth, decoded.FileHeight) { Bytes = bytes };
    }

    private sealed record Loaded(Texture2D Texture, int FileWidth, int FileHeight)
    {
        public long Bytes { get; init; }

        /// <summary>The render that last showed it.</summary>
        public int LastShown { get; set; }

        /// <summary>Whether this texture is as large as drawing at that size asks, within a pixel.</summary>
        public bool Fits(float drawnWidth, float drawnHeight)
        {
            if (Texture.Width >= FileWidth) return true;
            var (w, h) = PictureDecoder.SizeFor(FileWidth, FileHeight, drawnWidth, drawnHeight);
            return w <= Texture.Width + 1 && h <= Texture.Height + 1;
        }
    }
}
