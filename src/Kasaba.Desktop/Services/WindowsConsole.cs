using System.Runtime.InteropServices;

namespace Kasaba.Desktop.Services;

/// <summary>
/// On Windows the game is a window program, with no console of its own; started from a console
/// (kasaba --help, --version), it writes to that one.
/// </summary>
public static partial class WindowsConsole
{
    private const int ParentProcess = -1;

    public static void AttachToParent()
    {
        if (!OperatingSystem.IsWindows()) return;
        _ = AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
