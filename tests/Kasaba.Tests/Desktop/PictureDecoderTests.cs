using Kasaba.Desktop.Rendering;
using Kasaba.Tests.Render;

namespace Kasaba.Tests.Desktop;

public class PictureDecoderTests
{
    [Theory]
    // The file's size, the size it is drawn at → the texture's size: never larger than the file, the
    // file's proportions kept, enough for the larger of the two sides drawn.
    [InlineData(256, 256, 152, 152, 152, 152)]
    [InlineData(256, 256, 57.12f, 57.12f, 58, 58)]
    [InlineData(256, 256, 300, 300, 256, 256)]
    [InlineData(192, 192, 120, 100, 120, 120)]
    [InlineData(128, 24, 64, 12, 64, 12)]
    [InlineData(128, 24, 64, 20, 107, 20)]
    [InlineData(512, 512, 0, 0, 512, 512)]
    [InlineData(512, 512, 0.2f, 0.2f, 1, 1)]
    public void APictureIsMadeAtTheSizeItIsDrawn(int fileWidth, int fileHeight, float drawnWidth, float drawnHeight, int width, int height)
    {
        Assert.Equal((width, height), PictureDecoder.SizeFor(fileWidth, fileHeight, drawnWidth, drawnHeight));
    }

    [Fact]
    public void ADecodedPictureHoldsItsLevelsDownToOnePixelPremultipliedAndAsBrightAsTheFile()
    {
        var path = Path.Combine(Path.GetDirectoryName(DesktopRun.HostPath)!, "assets", "pictures", "HomeIcon.png");
        DecodedPicture full, small;
        using (var file = File.OpenRead(path)) full = PictureDecoder.Decode(file, 0, 0);
        using (var file = File.OpenRead(path)) small = PictureDecoder.Decode(file, 152, 152);

        Assert.Equal((256, 256, 256, 256), (full.FileWidth, full.FileHeight, full.Width, full.Height));
        Assert.Equal((256, 256, 152, 152), (small.FileWidth, small.FileHeight, small.Width, small.Height));
        // 152, 76, 38, 19, 9, 4, 2, 1: as many levels as the texture made for it has.
        Assert.Equal(8, small.LevelCount);
        Assert.Equal((1, 1), (small.LevelWidth(7), small.LevelHeight(7)));
        Assert.Equal(small.Length, small.LevelOffset(7) + small.LevelLength(7));

        foreach (var picture in new[] { full, small })
        {
            for (var i = 0; i < picture.Length; i += 4)
            {
                var alpha = picture.Pixels[i + 3];
                Assert.True(picture.Pixels[i] <= alpha && picture.Pixels[i + 1] <= alpha && picture.Pixels[i + 2] <= alpha, $"byte {i} is not premultiplied");
            }
        }
        // Scaling down averages: the whole picture's colour stays what it was, level by level (while
        // the sides halve evenly: 19 pixels make 9, and the last column drops out).
        var fileColour = Average(full, 0);
        foreach (var level in new[] { 0, 1, 3 })
        {
            var colour = Average(small, level);
            for (var c = 0; c < 4; c++) Assert.InRange(colour[c], fileColour[c] - 2.5, fileColour[c] + 2.5);
        }
    }

    [Fact]
    public void EveryPictureOfTheGameReadRowByRowHasThePixelsOfTheWholeFileDecodedAtOnce()
    {
        var folder = Path.Combine(Path.GetDirectoryName(DesktopRun.HostPath)!, "assets", "pictures");
        var files = Directory.GetFiles(folder, "*.png");
        Assert.True(files.Length > 100, $"only {files.Length} pictures in {folder}");
        foreach (var path in files)
        {
            var bytes = File.ReadAllBytes(path);
            var whole = StbImageSharp.ImageResult.FromMemory(bytes, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            // At the file's size and at about a third of it (scaled as the rows come): the same pixels either way.
            foreach (var share in new[] { 0f, 0.37f })
            {
                var (dw, dh) = (whole.Width * share, whole.Height * share);
                using var file = new MemoryStream(bytes);
                var read = PictureDecoder.Decode(file, dw, dh);
                var decoded = PictureDecoder.Decode(new DecodedRows(whole.Data, whole.Width, whole.Height), dw, dh);
                Assert.Equal((decoded.Width, decoded.Height, decoded.Length), (read.Width, read.Height, read.Length));
                Assert.True(read.Pixels.AsSpan(0, read.Length).SequenceEqual(decoded.Pixels.AsSpan(0, decoded.Length)),
                    $"{Path.GetFileName(path)} read row by row differs at {share} of its size");
                read.Release();
                decoded.Release();
            }
        }
    }

    [Fact]
    public void WhatIsNotAPictureIsRefused()
    {
        using var garbage = new MemoryStream("not a picture at all"u8.ToArray());
        Assert.ThrowsAny<Exception>(() => PictureDecoder.Decode(garbage, 10, 10));
        // A PNG cut off in its image data.
        var path = Path.Combine(Path.GetDirectoryName(DesktopRun.HostPath)!, "assets", "pictures", "HomeIcon.png");
        using var cut = new MemoryStream(File.ReadAllBytes(path)[..2000]);
        Assert.Throws<InvalidOperationException>(() => PictureDecoder.Decode(cut, 0, 0));
    }

    private static double[] Average(DecodedPicture picture, int level)
    {
        var sums = new double[4];
        int offset = picture.LevelOffset(level), length = picture.LevelLength(level);
        for (var i = 0; i < length; i++) sums[i % 4] += picture.Pixels[offset + i];
        return sums.Select(s => s / (length / 4)).ToArray();
    }
}
