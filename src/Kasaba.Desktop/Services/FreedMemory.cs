using System.Runtime.InteropServices;

namespace Kasaba.Desktop.Services;

/// <summary>
/// Hands memory the C library keeps after a burst of work back to the system. Decoding pictures on
/// several threads leaves each thread's malloc arena holding the decoder's freed buffers, megabytes
/// that the process would otherwise keep for good.
/// </summary>
public static partial class FreedMemory
{
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without malloc_trim (musl): it keeps what it keeps.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
