using System.Runtime.InteropServices;

namespace Kasaba.Desktop.Services;

/// <summary>
/// A message box of the system's own, through SDL (the library MonoGame ships): how a fault is told to a
/// player who started the game from a menu, when there is no window (yet, or any more) to tell it in.
/// It needs no window and no SDL set-up of its own.
/// </summary>
internal static unsafe class SystemMessageBox
{
    private const uint ErrorFlag = 0x10; // SDL_MESSAGEBOX_ERROR

    /// <returns>False when no box could be shown (no display, no SDL): the caller says it on the terminal too.</returns>
    public static bool Show(string title, string message)
    {
        // Tests and scripted runs have no one to press the button.
        if (Environment.GetEnvironmentVariable("KASABA_NO_MESSAGE_BOX") == "1") return false;
        // SDL may show this box before it is started, and needs nothing else of it.
        if (SdlVideo.Export("SDL_ShowSimpleMessageBox") is not { } export) return false;
        var titleBytes = System.Text.Encoding.UTF8.GetBytes(title + "\0");
        var messageBytes = System.Text.Encoding.UTF8.GetBytes(message + "\0");
        fixed (byte* t = titleBytes)
        fixed (byte* m = messageBytes)
        {
            if (((delegate* unmanaged<uint, byte*, byte*, IntPtr, int>)export)(ErrorFlag, t, m, IntPtr.Zero) == 0) return true;
        }
        LastError = SdlVideo.Export("SDL_GetError") is { } getError ? Marshal.PtrToStringUTF8(((delegate* unmanaged<IntPtr>)getError)()) : null;
        return false;
    }

    /// <summary>Why the last box could not be shown, as SDL said it.</summary>
    public static string? LastError { get; private set; }
}
