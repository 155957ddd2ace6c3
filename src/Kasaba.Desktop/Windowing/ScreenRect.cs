namespace Kasaba.Desktop.Windowing;

/// <summary>A rectangle of the desktop in screen pixels: a display's usable area, or the window's client area.</summary>
public readonly record struct ScreenRect(int X, int Y, int Width, int Height)
{
    public bool Contains(int x, int y) => x >= X && y >= Y && x < X + Width && y < Y + Height;
}
