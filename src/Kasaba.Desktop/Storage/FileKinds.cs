using System.Runtime.InteropServices;

namespace Kasaba.Desktop.Storage;

/// <summary>
/// Tells a plain file from a device or a pipe before it is opened (opening a pipe waits for a writer,
/// and a device such as /dev/zero never ends). .NET says only "file or folder", so on Linux this asks
/// the C library's statx, whose layout is the same on every processor.
/// </summary>
public static partial class FileKinds
{
    private const int AtCurrentFolder = -100;
    private const uint StatxType = 0x1;
    private const int ModeOffset = 28;
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private const int FolderType = 0x4000;

    public static FileKind Of(string path)
    {
        if (OperatingSystem.IsLinux())
        {
            var buffer = new byte[256];
            try
            {
                if (statx(AtCurrentFolder, path, 0, StatxType, buffer) == 0)
                {
                    var type = BitConverter.ToUInt16(buffer, ModeOffset) & TypeMask;
                    return type switch { RegularType => FileKind.Regular, FolderType => FileKind.Folder, _ => FileKind.Other };
                }
                if (Marshal.GetLastPInvokeError() == 2) return FileKind.Missing; // ENOENT, also a link to nowhere
            }
            catch (EntryPointNotFoundException)
            {
                // A C library older than statx: the plain answer below, and the bounded read, still hold.
            }
        }
        if (Directory.Exists(path)) return FileKind.Folder;
        return File.Exists(path) ? FileKind.Regular : FileKind.Missing;
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int statx(int folder, string path, int flags, uint mask, [Out] byte[] buffer);
}
