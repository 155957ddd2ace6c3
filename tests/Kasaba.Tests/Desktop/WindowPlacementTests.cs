using Kasaba.Desktop.Windowing;

namespace Kasaba.Tests.Desktop;

public class WindowPlacementTests
{
    [Theory]
    // A display's usable area (panels and docks left out) → the window's client size: the game's
    // 9:16, as tall as fits with room for the title bar, never larger than 540 × 960.
    [InlineData(1920, 1040, 540, 960)]   // a 1080-pixel screen with a panel: the usual size
    [InlineData(2560, 1400, 540, 960)]   // a larger one: still the usual size
    [InlineData(1280, 690, 352, 626)]    // a 720-pixel laptop screen with a panel
    [InlineData(1366, 728, 373, 664)]
    [InlineData(1024, 600, 301, 536)]    // a netbook
    [InlineData(1080, 1880, 540, 960)]   // a portrait screen
    [InlineData(400, 1880, 384, 682)]    // narrow: the width decides
    [InlineData(200, 300, 270, 480)]     // tiny: the smallest window whose text can be read
    [InlineData(0, 0, 540, 960)]         // unknown: the usual size
    public void TheWindowFitsTheDisplaysUsableHeight(int usableWidth, int usableHeight, int width, int height)
    {
        Assert.Equal((width, height), WindowPlacement.SizeFor(usableWidth, usableHeight));
    }

    private static readonly ScreenRect Laptop = new(0, 0, 1280, 690);
    private static readonly ScreenRect Beside = new(1280, 0, 1920, 1040);

    [Fact]
    public void WithoutARememberedWindowItOpensCentredOnTheFirstDisplay()
    {
        Assert.Equal((352, 626, (464, 32)), WindowPlacement.Choose(null, [Laptop, Beside]));
    }

    [Fact]
    public void TheRememberedSizeAndPlaceComeBackOnTheDisplayThatHoldsThem()
    {
        Assert.Equal((700, 900, (1500, 60)), WindowPlacement.Choose(new ScreenRect(1500, 60, 700, 900), [Laptop, Beside]));
        Assert.Equal((300, 500, (20, 40)), WindowPlacement.Choose(new ScreenRect(20, 40, 300, 500), [Laptop, Beside]));
    }

    [Fact]
    public void ARememberedWindowIsBroughtBackWithinItsDisplayOrForgottenWhenItsDisplayIsGone()
    {
        // Left at 540 × 960 on a large screen, now started on the laptop's alone: it shrinks and moves onto it.
        var (width, height, position) = WindowPlacement.Choose(new ScreenRect(600, 40, 540, 960), [Laptop]);
        Assert.Equal((540, 658), (width, height));
        Assert.Equal((600, 32), position);
        // On a display that is no longer there: the usual start.
        Assert.Equal(WindowPlacement.Choose(null, [Laptop]), WindowPlacement.Choose(new ScreenRect(3000, 100, 540, 960), [Laptop]));
    }

    [Fact]
    public void ARememberedWindowTooSmallToReadComesBackAtTheMinimum()
    {
        Assert.Equal((270, 480, (20, 40)), WindowPlacement.Choose(new ScreenRect(20, 40, 100, 150), [Laptop, Beside]));
    }

    [Fact]
    public void LeavingFullScreenGivesBackTheWindowAndAQuitInFullScreenKeepsItNotTheDisplay()
    {
        var window = new ScreenRect(300, 60, 400, 700);
        var display = new ScreenRect(0, 0, 1920, 1080);
        var bounds = new WindowedBounds();
        Assert.Equal(window, bounds.ToRemember(fullScreen: false, window));

        bounds.EnterFullScreen(window);
        Assert.Equal(window, bounds.ToRemember(fullScreen: true, display));
        Assert.Equal(window, bounds.LeaveFullScreen());

        // Full screen with no window known from before (the window system put it there): nothing is kept.
        Assert.Null(bounds.ToRemember(fullScreen: true, display));
        Assert.Null(bounds.LeaveFullScreen());
    }

    [Fact]
    public void TheSizeAndPlaceAreKeptBesideTheSaveAndAnUnreadableFileIsIgnored()
    {
        using var folder = new TempFolder();
        Assert.Null(WindowSettings.Read(folder.Path));
        Assert.True(WindowSettings.Write(folder.Path, new ScreenRect(-20, 35, 610, 1000)));
        Assert.Equal(new ScreenRect(-20, 35, 610, 1000), WindowSettings.Read(folder.Path));
        Assert.Equal([WindowSettings.FileName], Directory.GetFiles(folder.Path).Select(Path.GetFileName));

        string[] damaged =
        [
            "", "{", "[]", "null", "{\"X\":1,\"Y\":2,\"Width\":300}", "{\"X\":1,\"Y\":2,\"Width\":\"300\",\"Height\":500}",
            "{\"X\":1,\"Y\":2,\"Width\":0,\"Height\":500}", "{\"X\":1,\"Y\":2,\"Width\":300,\"Height\":-5}",
            "{\"X\":1,\"Y\":2,\"Width\":300,\"Height\":99999999999}", "{\"X\":1.5,\"Y\":2,\"Width\":300,\"Height\":500}",
        ];
        foreach (var text in damaged)
        {
            File.WriteAllText(folder.File(WindowSettings.FileName), text);
            Assert.Null(WindowSettings.Read(folder.Path));
        }
        File.WriteAllBytes(folder.File(WindowSettings.FileName), [0xFF, 0xFE, 0x00, 0x8D, 0x7B]);
        Assert.Null(WindowSettings.Read(folder.Path));
        File.Delete(folder.File(WindowSettings.FileName));
        Directory.CreateDirectory(folder.File(WindowSettings.FileName)); // a folder in its place
        Assert.Null(WindowSettings.Read(folder.Path));
        Assert.False(WindowSettings.Write(folder.Path, new ScreenRect(0, 0, 540, 960)));
    }
}
