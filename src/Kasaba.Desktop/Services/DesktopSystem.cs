namespace Kasaba.Desktop.Services;

/// <summary>Whose conventions the game follows for its folders: the running system's, never a variable's.</summary>
public enum DesktopSystem
{
    /// <summary>Linux and the BSDs: the XDG folders.</summary>
    Unix,
    Windows,
    MacOS,
}
