/*
 * Checks how the folders are chosen and how the window's settings move between them. Both Resolve
 * methods take the system, the option and the environment's values as arguments, so the rules of
 * all three systems can be tested on any one machine. StateDirectory.Resolve is also given the
 * save's folder, to fall back on; only the last test writes to the disk.
 */
using Kasaba.Desktop.Services;
using Kasaba.Desktop.Storage;
using Kasaba.Desktop.Windowing;

namespace Kasaba.Tests.Desktop;

/// <summary>Each system's own folders for the save and for the window, log and crash reports; --data-dir keeps all in one.</summary>
public class SystemFoldersTests
{
    /// <summary>
    /// The option wins wherever it is given. Without it Unix takes the XDG folder, then
    /// .local/share under home; Windows takes appData, then AppData/Roaming under home; macOS stays
    /// under home. The last two ignore the XDG value.
    /// </summary>
    [Theory]
    [InlineData(DesktopSystem.Unix, null, "/x/data", "/home/ayse", null, "/x/data/kasaba")]
    [InlineData(DesktopSystem.Unix, null, null, "/home/ayse", null, "/home/ayse/.local/share/kasaba")]
    [InlineData(DesktopSystem.Windows, null, "/x/data", "/home/ayse", "/appdata/Roaming", "/appdata/Roaming/Kasaba")]
    [InlineData(DesktopSystem.Windows, null, null, "/home/ayse", null, "/home/ayse/AppData/Roaming/Kasaba")]
    [InlineData(DesktopSystem.MacOS, null, "/x/data", "/Users/ayse", null, "/Users/ayse/Library/Application Support/Kasaba")]
    [InlineData(DesktopSystem.MacOS, "/tmp/mine", null, "/Users/ayse", null, "/tmp/mine")]
    [InlineData(DesktopSystem.Windows, "/tmp/mine", null, "/home/ayse", "/appdata", "/tmp/mine")]
    public void TheSaveGoesWhereTheSystemKeepsAProgramsData(DesktopSystem system, string? option, string? xdgDataHome, string home, string? appData, string expected)
    {
        // Both sides go through GetFullPath so that separators and a drive added by the machine
        // running the test do not count as a difference.
        Assert.Equal(Path.GetFullPath(expected), Path.GetFullPath(DataDirectory.Resolve(system, option, xdgDataHome, home, appData)));
    }

    /// <summary>
    /// With the option set the answer is /data, the save's folder passed in below, and not the
    /// option's own path.
    /// </summary>
    [Theory]
    [InlineData(DesktopSystem.Unix, null, "/x/state", "/x/state/kasaba")]
    [InlineData(DesktopSystem.Unix, null, null, "/home/ayse/.local/state/kasaba")]
    [InlineData(DesktopSystem.Unix, null, "relative/state", "/home/ayse/.local/state/kasaba")] // the XDG rules ignore a relative path
    [InlineData(DesktopSystem.Unix, "/tmp/mine", "/x/state", "/data")]
    [InlineData(DesktopSystem.Windows, null, "/x/state", "/data")]
    [InlineData(DesktopSystem.MacOS, null, null, "/data")]
    public void TheWindowAndTheLogGoToTheStateFolderOnLinuxAndBesideTheSaveElsewhere(DesktopSystem system, string? option, string? xdgStateHome, string expected)
    {
        Assert.Equal(expected, StateDirectory.Resolve(system, option, xdgStateHome, "/home/ayse", "/data"));
    }

    [Fact]
    public void TheWindowsPlaceMovesFromBesideTheSaveOnceAndANewerOneIsNeverOverwritten()
    {
        using var folder = new TempFolder();
        var data = folder.File("data");
        var state = folder.File("state");
        // Only the data folder is made; the move has to cope with a state folder that does not
        // exist yet.
        Directory.CreateDirectory(data);
        Assert.True(WindowSettings.Write(data, new ScreenRect(10, 20, 540, 960)));

        WindowSettings.MoveFromOldPlace(data, state);

        Assert.Equal(new ScreenRect(10, 20, 540, 960), WindowSettings.Read(state));
        Assert.False(File.Exists(Path.Combine(data, WindowSettings.FileName)));

        Assert.True(WindowSettings.Write(data, new ScreenRect(1, 2, 300, 400))); // an old version ran again
        // The state folder already holds a place, so this second move must leave 10, 20 there and
        // not bring in 1, 2.
        WindowSettings.MoveFromOldPlace(data, state);
        Assert.Equal(new ScreenRect(10, 20, 540, 960), WindowSettings.Read(state));
    }
}
