using StbImageSharp;

namespace Kasaba.Tests.Core;

/// <summary>The time button shows what a press will do, as media controls do: pause while the days run, play while they stand.</summary>
public class TimeButtonPictureTests
{
    [Theory]
    [InlineData("AutomaticTimeOn", true)]
    [InlineData("AutomaticTimeOff", false)]
    public void TheButtonsPictureIsTheActionAPressTakes(string picture, bool pauseSign)
    {
        var file = Path.Combine(Path.GetDirectoryName(Kasaba.Tests.Render.DesktopRun.HostPath)!, "assets", "pictures", picture + ".png");
        var image = ImageResult.FromMemory(File.ReadAllBytes(file), ColorComponents.RedGreenBlue);

        // A pause sign is two bars with a gap down the middle; a play sign's triangle fills the middle.
        var middle = Brightness(image, image.Width / 2, image.Height / 2);
        var leftBar = Brightness(image, image.Width * 38 / 100, image.Height / 2);
        Assert.True(pauseSign ? middle < leftBar - 60 : middle > 200, $"{picture}: middle {middle}, left of it {leftBar}");
    }

    private static int Brightness(ImageResult image, int x, int y)
    {
        var i = (y * image.Width + x) * 3;
        return (image.Data[i] + image.Data[i + 1] + image.Data[i + 2]) / 3;
    }
}
