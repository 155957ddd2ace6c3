using System.Globalization;
using System.Text.RegularExpressions;
using Kasaba.Desktop.Rendering;

namespace Kasaba.Tests.Render;

/// <summary>
/// The window loads a picture when a screen that shows it is first drawn, at the size it is drawn
/// there in the window's pixels: the main menu covers the town, so the town's pictures wait until the town shows.
/// </summary>
[Trait(Lane.Category, Lane.Window)]
public partial class PictureLoadingTests
{
    [Fact]
    public void TheMenuLoadsOnlyItsOwnPicturesAndTheTownItsOwnAtTheSizeTheyAreDrawn()
    {
        using var run = new DesktopRun();
        run.Environment["KASABA_REPORT_PICTURES"] = "1";
        var save = run.Save(SavedGame.FirstDays(day: 10));

        run.Script("wait 0.3", "quit");
        var onTheMenu = Held(run.Output);
        var menu = Twins.Started(save);
        menu.Run(0.3f);
        var portrait = menu.FindObject("RandomCharacter")!.Get<Image>()!.PictureName;
        Assert.Contains(portrait, onTheMenu.Keys);
        Assert.DoesNotContain("HomeIcon", onTheMenu.Keys);
        Assert.DoesNotContain("MallIcon", onTheMenu.Keys);

        run.Script("press ContinueGameButton", "wait 0.5", "quit");
        var inTown = Held(run.Output);
        var town = Twins.Continued(save);
        town.Run(0.5f);
        // The default window shows the canvas at half its size, and draws it with that many pixels.
        var scale = (float)Kasaba.Desktop.Windowing.WindowPlacement.DefaultWidth / Scene.ReferenceWidth;
        foreach (var picture in new[] { "HomeIcon", "MallIcon", "IconMoney" })
        {
            // The largest place the town shows it in, and the file's own size.
            var drawn = town.Scene.AllObjects().Where(o => o.ActiveInHierarchy && o.Get<Image>()?.PictureName == picture)
                .Select(o => o.WorldRect).MaxBy(r => r.Width * r.Height);
            var file = PngSize(Path.Combine(Path.GetDirectoryName(DesktopRun.HostPath)!, "assets", "pictures", picture + ".png"));
            var expected = PictureDecoder.SizeFor(file.Width, file.Height, drawn.Width * scale, drawn.Height * scale);
            Assert.True(inTown.TryGetValue(picture, out var held), $"{picture} is not loaded in town: {run.Output}");
            Assert.Equal(expected, held);
            Assert.True(held.Width < file.Width, $"{picture} is drawn at {drawn.Width} but held at its file's {file.Width}");
        }
        run.Passed();
    }

    private static Dictionary<string, (int Width, int Height)> Held(string output)
    {
        // Single throws unless the output has exactly one report line, so each run must report
        // once.
        var line = output.Split('\n').Single(l => l.StartsWith("kasaba: pictures held:", StringComparison.Ordinal));
        return HeldPicture().Matches(line).ToDictionary(m => m.Groups[1].Value, m => (int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture), int.Parse(m.Groups[3].Value, CultureInfo.InvariantCulture)));
    }

    private static (int Width, int Height) PngSize(string path)
    {
        // A PNG opens with an 8-byte signature, then the header chunk's 4-byte length and 4-byte
        // type, so width starts at byte 16 and height at 20, both big-endian.
        var header = File.ReadAllBytes(path).AsSpan(16, 8);
        return (System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(header), System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(header[4..]));
    }

    [GeneratedRegex(@"(\w+) (\d+)x(\d+)")]
    private static partial Regex HeldPicture();
}
