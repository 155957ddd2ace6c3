using SkiaSharp;
using Svg.Skia;

namespace AppIcon;

/// <summary>
/// Renders the program's icon (a house with its garden on a rounded terracotta tile) into
/// assets/icon: kasaba-SIZE.png at each size a desktop asks for, kasaba.ico for Windows and
/// kasaba.icns for macOS. The files are committed, so a release needs none of this.
/// </summary>
public static class Program
{
    /// <summary>The hicolor sizes of a Linux desktop; the ICO and ICNS take the ones they know.</summary>
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256, 512];

    // Windows shows 16 to 256; each entry is stored as a PNG, which every Windows since Vista reads.
    private static readonly int[] IcoSizes = [16, 24, 32, 48, 64, 128, 256];

    // The ICNS types that hold a PNG of that many pixels.
    private static readonly (string Type, int Size)[] IcnsEntries =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512)];

    public static int Main(string[] args)
    {
        var root = args.Length > 0 ? Path.GetFullPath(args[0]) : FindRoot();
        if (root is null)
        {
            Console.Error.WriteLine("AppIcon: run from inside the repo, or pass its root");
            return 1;
        }
        var source = Path.Combine(root, "assets", "icons-src", "house-with-garden.svg");
        var output = Path.Combine(root, "assets", "icon");
        Directory.CreateDirectory(output);
        using var svg = new SKSvg();
        if (svg.Load(source) is not { } picture)
        {
            Console.Error.WriteLine($"AppIcon: cannot read {source}");
            return 1;
        }
        var pngs = new Dictionary<int, byte[]>();
        foreach (var size in Sizes)
        {
            pngs[size] = Render(picture, size);
            File.WriteAllBytes(Path.Combine(output, $"kasaba-{size}.png"), pngs[size]);
        }
        File.WriteAllBytes(Path.Combine(output, "kasaba.ico"), Ico(IcoSizes.Select(s => (s, pngs[s]))));
        File.WriteAllBytes(Path.Combine(output, "kasaba.icns"), Icns(IcnsEntries.Select(e => (e.Type, pngs[e.Size]))));
        Console.WriteLine($"AppIcon: wrote {Sizes.Length} PNGs, kasaba.ico and kasaba.icns to {output}");
        return 0;
    }

    private static byte[] Render(SKPicture picture, int size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        // The tile fills most of the square with a small margin, as desktop icons do; tiny sizes keep less margin.
        var margin = size <= 32 ? 0f : size * 0.04f;
        var tile = new SKRect(margin, margin, size - margin, size - margin);
        var corner = tile.Width * 0.22f;
        using (var paint = new SKPaint { IsAntialias = true })
        {
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, tile.Top), new SKPoint(0, tile.Bottom),
                [SKColor.Parse("#F2B84B"), SKColor.Parse("#D9784F")], SKShaderTileMode.Clamp);
            canvas.DrawRoundRect(tile, corner, corner, paint);
        }
        var inset = tile.Width * (size <= 24 ? 0.06f : 0.12f);
        var glyph = SKRect.Inflate(tile, -inset, -inset);
        var bounds = picture.CullRect;
        var scale = Math.Min(glyph.Width / bounds.Width, glyph.Height / bounds.Height);
        canvas.Save();
        canvas.Translate(glyph.MidX - bounds.MidX * scale, glyph.MidY - bounds.MidY * scale);
        canvas.Scale(scale);
        canvas.DrawPicture(picture);
        canvas.Restore();
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>An ICO whose entries are PNGs: the header, one directory entry a size, then the images.</summary>
    private static byte[] Ico(IEnumerable<(int Size, byte[] Png)> images)
    {
        var list = images.ToList();
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write((ushort)0);
        writer.Write((ushort)1); // an icon
        writer.Write((ushort)list.Count);
        var offset = 6 + 16 * list.Count;
        foreach (var (size, png) in list)
        {
            writer.Write((byte)(size >= 256 ? 0 : size)); // 0 means 256
            writer.Write((byte)(size >= 256 ? 0 : size));
            writer.Write((byte)0); // no palette
            writer.Write((byte)0);
            writer.Write((ushort)1); // colour planes
            writer.Write((ushort)32); // bits a pixel
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }
        foreach (var (_, png) in list) writer.Write(png);
        return stream.ToArray();
    }

    /// <summary>An ICNS: "icns" and the whole length, then each entry's type, length (with its 8-byte head) and PNG; big-endian.</summary>
    private static byte[] Icns(IEnumerable<(string Type, byte[] Png)> entries)
    {
        var list = entries.ToList();
        using var stream = new MemoryStream();
        void Head(string type, int length)
        {
            stream.Write(System.Text.Encoding.ASCII.GetBytes(type));
            stream.Write([(byte)(length >> 24), (byte)(length >> 16), (byte)(length >> 8), (byte)length]);
        }
        Head("icns", 8 + list.Sum(e => 8 + e.Png.Length));
        foreach (var (type, png) in list)
        {
            Head(type, 8 + png.Length);
            stream.Write(png);
        }
        return stream.ToArray();
    }

    private static string? FindRoot()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Kasaba.sln"))) return dir.FullName;
        }
        return null;
    }
}
