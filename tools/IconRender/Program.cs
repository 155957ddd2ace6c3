/*
 * Turns the picture list into PNG files and keeps the output folder in step with it. Run reads the
 * options, finds the repo root, parses the list, optionally imports SVGs, and stops if a needed
 * source is absent, all before the first picture is drawn. It then renders and writes the chosen
 * pictures, holding their images in memory because the contact sheet is drawn from them at the
 * end. Main wraps Run and turns expected failures into a message and an exit code.
 */
using SkiaSharp;

namespace IconRender;

/// <summary>
/// Renders every picture listed in tools/IconRender/pictures.txt from the SVGs in
/// assets/icons-src into assets/pictures/NAME.png.
/// </summary>
public static class Program
{
    private const string Usage = """
        IconRender: renders assets/pictures/*.png from tools/IconRender/pictures.txt

          dotnet run --project tools/IconRender [-- OPTIONS]

          --import [DIR]   first copy SVGs the list needs but assets/icons-src lacks from DIR
                           (default: ../shared/icons/fluent-modern beside the repo)
          --only A,B,...   render only these pictures
          --sheet FILE     also write a contact sheet of everything rendered (keep it out of assets/)
          --clean          delete PNGs in assets/pictures that the list no longer names
          --root DIR       the repo root (default: found from the working directory)
        """;

    public static int Main(string[] args)
    {
        // Exit codes: 0 for success or help, 1 for the exception types filtered below, 2 for a bad
        // argument. Other types, such as the InvalidOperationException from WritePng, pass through
        // with their stack trace.
        try
        {
            return Run(args);
        }
        catch (Exception e) when (e is FormatException or FileNotFoundException or DirectoryNotFoundException or InvalidDataException or ArgumentException)
        {
            Console.Error.WriteLine($"IconRender: {e.Message}");
            return 1;
        }
    }

    private static int Run(string[] args)
    {
        string? root = null;
        string? importFrom = null;
        var import = false;
        string? sheet = null;
        var clean = false;
        HashSet<string>? only = null;
        for (var i = 0; i < args.Length; i++)
        {
            // Options that need a value match only when another argument follows. A trailing
            // "--only" therefore drops to the default case and is reported as an unknown argument.
            switch (args[i])
            {
                case "--import":
                    import = true;
                    // DIR is optional, so the next argument counts as one only if it doesn't start
                    // with "--". In "--import --clean" the folder stays null and --clean is parsed
                    // as its own option.
                    if (i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    {
                        importFrom = args[++i];
                    }

                    break;
                case "--only" when i + 1 < args.Length:
                    // "a, b,," gives the set {a, b}. The set compares names by exact case.
                    only = [.. args[++i].Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)];
                    break;
                case "--sheet" when i + 1 < args.Length:
                    sheet = Path.GetFullPath(args[++i]);
                    break;
                case "--clean":
                    clean = true;
                    break;
                case "--root" when i + 1 < args.Length:
                    root = Path.GetFullPath(args[++i]);
                    break;
                case "--help" or "-h":
                    Console.WriteLine(Usage);
                    return 0;
                default:
                    Console.Error.WriteLine($"IconRender: unknown argument '{args[i]}'");
                    Console.Error.WriteLine(Usage);
                    return 2;
            }
        }

        // An explicit --root wins and is not searched upwards; FindRoot runs only when none was
        // given.
        root ??= FindRoot() ?? throw new DirectoryNotFoundException("run from inside the repo, or pass --root");
        var listPath = Path.Combine(root, "tools", "IconRender", "pictures.txt");
        var iconsDirectory = Path.Combine(root, "assets", "icons-src");
        var outputDirectory = Path.Combine(root, "assets", "pictures");
        var pictures = PictureListParser.Parse(listPath);

        // Checked before anything is written, so a mistyped name stops the run instead of quietly
        // rendering fewer pictures.
        if (only is not null)
        {
            var unknown = only.Where(n => pictures.All(p => p.Name != n)).ToList();
            if (unknown.Count > 0)
            {
                throw new ArgumentException($"not in pictures.txt: {string.Join(", ", unknown)}");
            }
        }

        // Gathered from the whole list even under --only, since the notes on unused SVGs below
        // rely on it too. The missing-file check therefore also covers pictures that won't be
        // rendered. Layers with a null Source are dropped by OfType.
        var needed = pictures.SelectMany(p => p.Layers).Select(l => l.Source).OfType<string>().ToHashSet(StringComparer.Ordinal);
        Directory.CreateDirectory(iconsDirectory);
        if (import)
        {
            ImportSvgs(needed, iconsDirectory, importFrom ?? Path.Combine(root, "..", "shared", "icons", "fluent-modern"));
        }

        // Comes after the import, so it reports just what the import could not supply, and names
        // the missing files together rather than one per run.
        var missing = needed.Where(f => !File.Exists(Path.Combine(iconsDirectory, f))).Order(StringComparer.Ordinal).ToList();
        if (missing.Count > 0)
        {
            throw new FileNotFoundException(
                $"missing in assets/icons-src: {string.Join(", ", missing)} (run with --import to copy them from the icon set)");
        }

        Directory.CreateDirectory(outputDirectory);
        var renderer = new PictureRenderer(iconsDirectory);
        var rendered = new List<(string Name, SKImage Image)>();
        long bytes = 0;
        // A null set means no filter, so the whole list is rendered in list order.
        foreach (var entry in pictures.Where(p => only is null || only.Contains(p.Name)))
        {
            SKImage image;
            try
            {
                image = renderer.Render(entry);
            }
            catch (Exception e) when (e is FormatException or InvalidDataException)
            {
                // Adds the list line and picture name to the message. FormatException is among the
                // types Main catches, so the user sees a single line such as "pictures.txt:12
                // (name): ...".
                throw new FormatException($"pictures.txt:{entry.LineNumber} ({entry.Name}): {e.Message}", e);
            }

            bytes += WritePng(image, Path.Combine(outputDirectory, entry.Name + ".png"));
            rendered.Add((entry.Name, image));
        }

        // Whole-number division rounds down: 2047 bytes print as 1 KiB.
        Console.WriteLine($"IconRender: wrote {rendered.Count} pictures ({bytes / 1024} KiB) to assets/pictures");

        // Built from the full list, not from the pictures just rendered. With "--only A --clean",
        // the PNGs of the other listed pictures stay.
        var listed = pictures.Select(p => p.Name + ".png").ToHashSet(StringComparer.Ordinal);
        // Order reads the whole listing before yielding its first item, so the deletions below
        // don't disturb a directory enumeration in progress.
        foreach (var stale in Directory.EnumerateFiles(outputDirectory, "*.png").Where(f => !listed.Contains(Path.GetFileName(f))).Order(StringComparer.Ordinal))
        {
            if (clean)
            {
                File.Delete(stale);
                Console.WriteLine($"IconRender: deleted {Path.GetFileName(stale)} (not in pictures.txt)");
            }
            else
            {
                Console.WriteLine($"IconRender: note: {Path.GetFileName(stale)} is not in pictures.txt (--clean deletes it)");
            }
        }

        foreach (var unused in Directory.EnumerateFiles(iconsDirectory, "*.svg").Select(Path.GetFileName).OfType<string>().Where(f => !needed.Contains(f)).Order(StringComparer.Ordinal))
        {
            Console.WriteLine($"IconRender: note: assets/icons-src/{unused} is used by no picture");
        }

        if (sheet is not null)
        {
            ContactSheet.Write(rendered, sheet);
            Console.WriteLine($"IconRender: contact sheet {sheet}");
        }

        // Disposed only now because ContactSheet.Write above still needs the images.
        foreach (var (_, image) in rendered)
        {
            image.Dispose();
        }

        return 0;
    }

    /// <summary>
    /// Fills gaps only: a file already in the target folder is left as it is, even if the icon set
    /// has a different one. Names the icon set lacks are skipped here, and Run's check for missing
    /// files reports them afterwards.
    /// </summary>
    private static void ImportSvgs(IEnumerable<string> needed, string iconsDirectory, string from)
    {
        if (!Directory.Exists(from))
        {
            throw new DirectoryNotFoundException($"icon set not found at {from} (pass --import DIR)");
        }

        var copied = 0;
        foreach (var file in needed.Order(StringComparer.Ordinal))
        {
            var target = Path.Combine(iconsDirectory, file);
            var source = Path.Combine(from, file);
            if (!File.Exists(target) && File.Exists(source))
            {
                File.Copy(source, target);
                copied++;
            }
        }

        // The icon set's MIT licence travels with the copied sources.
        var licence = Path.Combine(from, "..", "LICENSE");
        // Looked up in the parent of the import folder, and copied even when no SVG was, as long
        // as the target has none yet.
        var licenceTarget = Path.Combine(iconsDirectory, "LICENSE");
        if (!File.Exists(licenceTarget) && File.Exists(licence))
        {
            File.Copy(licence, licenceTarget);
        }

        Console.WriteLine($"IconRender: imported {copied} SVGs into assets/icons-src");
    }

    // PNG at the strongest zlib level: the pictures are committed, so smaller is better.
    private static long WritePng(SKImage image, string path)
    {
        // The pixmap is a view of the image's own pixels, so the image must stay undisposed until
        // encoding is done. PeekPixels gives null for an image whose pixels aren't directly
        // readable in memory.
        using var pixmap = image.PeekPixels() ?? throw new InvalidOperationException("cannot read rendered pixels");
        using var data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 9))
            ?? throw new InvalidOperationException($"cannot encode {path}");
        File.WriteAllBytes(path, data.ToArray());
        // The encoded size, which Run adds up for its summary line.
        return data.Size;
    }

    private static string? FindRoot()
    {
        // Walks from the working directory up to the top of the drive and takes the nearest folder
        // holding the picture list. Null means none was found, which Run turns into an error.
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "tools", "IconRender", "pictures.txt")))
            {
                return dir.FullName;
            }
        }

        return null;
    }
}
