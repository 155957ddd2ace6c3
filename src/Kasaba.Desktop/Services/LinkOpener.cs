using System.Diagnostics;

namespace Kasaba.Desktop.Services;

/// <summary>Opens an https address with the system's own opener: xdg-open, macOS's open, or the Windows shell.</summary>
public static class LinkOpener
{
    /// <summary>The program that opens addresses here; null on Windows, where the shell does.</summary>
    public static string? Opener =>
        OperatingSystem.IsWindows() ? null : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    /// <returns>Null when the opener was started; otherwise why it could not be.</returns>
    public static string? Open(Uri address)
    {
        try
        {
            ProcessStartInfo start;
            if (Opener is { } opener)
            {
                // An argument list, not a command line: the address never reaches a shell.
                start = new ProcessStartInfo(opener) { UseShellExecute = false };
                start.ArgumentList.Add(address.AbsoluteUri);
            }
            else
            {
                // Only https addresses get here, so the shell can only hand it to the browser.
                start = new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true };
            }
            using var process = Process.Start(start);
            return null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            return Opener is { } opener ? $"{opener} could not be started: {e.Message}" : e.Message;
        }
    }
}
