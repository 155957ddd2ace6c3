using System.Runtime.InteropServices;

namespace Kasaba.Desktop.Storage;

/// <summary>
/// Flushes a folder's own entries (a rename into it) to disk. .NET opens no folder as a file on Unix,
/// so this asks the C library directly: open the folder for reading, fsync, close.
/// </summary>
public static partial class FolderFlush
{
    /// <returns>False when the folder could not be opened or flushed (nothing is thrown).</returns>
    public static bool Flush(string folder)
    {
        if (OperatingSystem.IsWindows()) return false;
        var fd = open(folder, 0); // O_RDONLY: the same on every Unix
        if (fd < 0) return false;
        var flushed = fsync(fd) == 0;
        _ = close(fd);
        return flushed;
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int fsync(int fd);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int close(int fd);
}
