using Kasaba.Desktop.Storage;

namespace Kasaba.Desktop.Services;

/// <summary>
/// Where the game keeps what is not the game: the window's size and place, the log and crash
/// reports. On Linux that is $XDG_STATE_HOME/kasaba (else ~/.local/state/kasaba); elsewhere, and
/// whenever --data-dir is given, the data folder itself, so a run with its own folder stays in it.
/// </summary>
public static class StateDirectory
{
    public static string Resolve(DesktopSystem system, string? option, string? xdgStateHome, string home, string dataDirectory)
    {
        if (!string.IsNullOrEmpty(option) || system != DesktopSystem.Unix) return dataDirectory;
        if (!string.IsNullOrEmpty(xdgStateHome) && Path.IsPathRooted(xdgStateHome)) return Path.Combine(xdgStateHome, DataDirectory.FolderName);
        return Path.Combine(home, ".local", "state", DataDirectory.FolderName);
    }

    public static string FromEnvironment(string? option, string dataDirectory) =>
        Resolve(DesktopSystems.Current, option, Environment.GetEnvironmentVariable("XDG_STATE_HOME"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), dataDirectory);
}
