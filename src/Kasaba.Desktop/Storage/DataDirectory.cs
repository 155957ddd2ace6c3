namespace Kasaba.Desktop.Storage;

/// <summary>Where the game keeps its save: --data-dir, else $XDG_DATA_HOME/kasaba, else ~/.local/share/kasaba.</summary>
public static class DataDirectory
{
    public const string FolderName = "kasaba";

    public static string Resolve(string? option, string? xdgDataHome, string home)
    {
        if (!string.IsNullOrEmpty(option)) return Path.GetFullPath(option);
        // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
        if (!string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome)) return Path.Combine(xdgDataHome, FolderName);
        return Path.Combine(home, ".local", "share", FolderName);
    }

    public static string FromEnvironment(string? option) =>
        Resolve(option, Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
}
