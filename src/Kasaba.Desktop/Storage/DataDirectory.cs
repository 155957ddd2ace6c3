using Kasaba.Desktop.Services;

namespace Kasaba.Desktop.Storage;

/// <summary>
/// Where the game keeps its save: --data-dir, else the system's place for a program's data:
/// $XDG_DATA_HOME/kasaba (else ~/.local/share/kasaba) on Linux, %APPDATA%\Kasaba on Windows,
/// ~/Library/Application Support/Kasaba on macOS.
/// </summary>
public static class DataDirectory
{
    public const string FolderName = "kasaba";

    // Windows and macOS name a program's folders as the program is called.
    public const string TitledFolderName = "Kasaba";

    public static string Resolve(string? option, string? xdgDataHome, string home) =>
        Resolve(DesktopSystem.Unix, option, xdgDataHome, home, appData: null);

    public static string Resolve(DesktopSystem system, string? option, string? xdgDataHome, string home, string? appData)
    {
        if (!string.IsNullOrEmpty(option)) return Path.GetFullPath(option);
        switch (system)
        {
            case DesktopSystem.Windows:
                return Path.Combine(string.IsNullOrEmpty(appData) ? Path.Combine(home, "AppData", "Roaming") : appData, TitledFolderName);
            case DesktopSystem.MacOS:
                return Path.Combine(home, "Library", "Application Support", TitledFolderName);
            default:
                // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
                if (!string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome)) return Path.Combine(xdgDataHome, FolderName);
                return Path.Combine(home, ".local", "share", FolderName);
        }
    }

    public static string FromEnvironment(string? option) =>
        Resolve(DesktopSystems.Current, option, Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData));
}
