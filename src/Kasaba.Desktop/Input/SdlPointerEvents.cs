using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kasaba.Desktop.Input;

/// <summary>
/// The left button's presses and releases as SDL reports them, each with its own position. Reading
/// the mouse state once a frame would miss a click shorter than a frame (both happen between two
/// reads), so the events are watched as they arrive and queued for the next frame.
/// </summary>
public static unsafe class SdlPointerEvents
{
    private const uint MouseButtonDown = 0x401;
    private const uint MouseButtonUp = 0x402;
    private const byte LeftButton = 1;

    private static readonly PointerEvent[] Ring = new PointerEvent[64];
    private static int _head;
    private static int _count;
    private static delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>, IntPtr, void> _delWatch;

    public static bool IsWatching { get; private set; }

    /// <summary>Starts watching SDL's events (after MonoGame opened the window); false when SDL cannot be reached.</summary>
    public static bool Start()
    {
        if (IsWatching) return true;
        if (!TryGetExport("SDL_AddEventWatch", out var add) || !TryGetExport("SDL_DelEventWatch", out var del)) return false;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>, IntPtr, void>)add)(&Watch, IntPtr.Zero);
        _delWatch = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>, IntPtr, void>)del;
        IsWatching = true;
        return true;
    }

    public static void Stop()
    {
        if (!IsWatching) return;
        _delWatch(&Watch, IntPtr.Zero);
        IsWatching = false;
    }

    public static bool TryDequeue(out PointerEvent pointerEvent)
    {
        if (_count == 0)
        {
            pointerEvent = default;
            return false;
        }
        pointerEvent = Ring[_head];
        _head = (_head + 1) % Ring.Length;
        _count--;
        return true;
    }

    // SDL calls this on the main thread while MonoGame pumps the events, before the next Update.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Watch(IntPtr userData, IntPtr sdlEvent)
    {
        var bytes = (byte*)sdlEvent;
        var type = *(uint*)bytes;
        // SDL_MouseButtonEvent: type, timestamp, windowID, which (4 bytes each), button, state, clicks, padding, x, y.
        if ((type == MouseButtonDown || type == MouseButtonUp) && bytes[16] == LeftButton && _count < Ring.Length)
        {
            Ring[(_head + _count) % Ring.Length] = new PointerEvent(type == MouseButtonDown, *(int*)(bytes + 20), *(int*)(bytes + 24));
            _count++;
        }
        return 1;
    }

    private static bool TryGetExport(string name, out IntPtr export)
    {
        export = IntPtr.Zero;
        string[] libraries = ["libSDL2-2.0.so.0", Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libSDL2-2.0.so.0")];
        foreach (var library in libraries)
            if (NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, name, out export)) return true;
        return false;
    }
}
