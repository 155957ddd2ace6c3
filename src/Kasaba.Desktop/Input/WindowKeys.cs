using Kasaba.Platform;
using Microsoft.Xna.Framework.Input;

namespace Kasaba.Desktop.Input;

/// <summary>
/// The keys of the window, taken from its key events as they arrive (a key pressed and released
/// between two frames still counts, once) and handed to the game at the next frame, in order:
/// Escape closes what is on top, Enter confirms or presses the focused control, Tab and Shift+Tab
/// and the arrows move the focus, Space presses it, F11 switches full screen. Held keys repeat
/// only where repeating means something (Tab and the arrows).
/// </summary>
public sealed class WindowKeys
{
    // More presses than this between two frames are not a player's.
    private const int MostQueued = 64;

    private readonly Queue<Press> _queue = new();
    private readonly HashSet<Keys> _held = new();

    /// <summary>The window's key-down event (repeats of a held key included).</summary>
    public void KeyDown(Keys key)
    {
        var repeat = !_held.Add(key);
        var shift = _held.Contains(Keys.LeftShift) || _held.Contains(Keys.RightShift);
        if (!Meaning(key, shift, out var meaning)) return;
        if (repeat && !Repeats(meaning)) return;
        if (_queue.Count < MostQueued) _queue.Enqueue(meaning);
    }

    /// <summary>The window's key-up event.</summary>
    public void KeyUp(Keys key) => _held.Remove(key);

    /// <summary>The window lost the keyboard: nothing is held any more.</summary>
    public void Release() => _held.Clear();

    /// <summary>Hands the presses since the last frame to the game, in the order they came.</summary>
    public void Deliver(GameRuntime runtime, Action toggleFullScreen)
    {
        while (_queue.TryDequeue(out var press))
        {
            if (press == Press.FullScreen) toggleFullScreen();
            else runtime.PressKey((GameKey)press);
        }
    }

    private static bool Meaning(Keys key, bool shift, out Press meaning)
    {
        meaning = key switch
        {
            Keys.Escape => Press.Back,
            Keys.Enter => Press.Confirm,
            Keys.Tab => shift ? Press.Previous : Press.Next,
            Keys.Up => Press.Up,
            Keys.Down => Press.Down,
            Keys.Left => Press.Left,
            Keys.Right => Press.Right,
            Keys.Space => Press.Press,
            Keys.F11 => Press.FullScreen,
            _ => Press.None,
        };
        return meaning != Press.None;
    }

    private static bool Repeats(Press press) =>
        press is Press.Next or Press.Previous or Press.Up or Press.Down or Press.Left or Press.Right;

    /// <summary>A press as the game takes it: the game's keys by their own numbers, and the window's own.</summary>
    private enum Press
    {
        Back = GameKey.Back,
        Confirm = GameKey.Confirm,
        Next = GameKey.Next,
        Previous = GameKey.Previous,
        Up = GameKey.Up,
        Down = GameKey.Down,
        Left = GameKey.Left,
        Right = GameKey.Right,
        Press = GameKey.Press,
        FullScreen = 100,
        None = 101,
    }
}
