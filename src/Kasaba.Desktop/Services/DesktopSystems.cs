/*
 * Detects the running system once, for choosing folder conventions.
 */
namespace Kasaba.Desktop.Services;

public static class DesktopSystems
{
    /// <summary>
    /// Whatever is neither Windows nor macOS counts as Unix.
    /// </summary>
    public static DesktopSystem Current { get; } =
        OperatingSystem.IsWindows() ? DesktopSystem.Windows : OperatingSystem.IsMacOS() ? DesktopSystem.MacOS : DesktopSystem.Unix;
}
