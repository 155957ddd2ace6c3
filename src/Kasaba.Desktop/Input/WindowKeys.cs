using Kasaba.Platform;
using Kasaba.Platform.Scripting;
using Microsoft.Xna.Framework.Input;

namespace Kasaba.Desktop.Input;

/// <summary>
/// The keys and typed text of the window, taken from its key and text events as they arrive (a key
/// pressed and released between two frames still counts, once) and handed to the game at the next
/// frame in the order they came: Escape closes what is on top, Enter confirms or presses the focused
/// control, Tab and Shift+Tab and the arrows move the focus, Space presses it, + (or =) and − zoom
/// the map, F11 switches full screen, characters and Backspace go to the text field. Held keys repeat only where repeating
/// means something (Tab, the arrows and the zoom keys).
/// </summary>
public sealed class WindowKeys
{
    // More than this between two frames is not a player's.
    private const int MostQueued = 256;

    private readonly Queue<Input> _queue = new();
    private readonly HashSet<Keys> _held = new();

    /// <summary>Told each key and typed character as the game gets it, to keep the session as a script.</summary>
    public SessionRecorder? Recorder { get; set; }

    /// <summary>The window's key-down event (repeats of a held key included).</summary>
    public void KeyDown(Keys key)
    {
        var repeat = !_held.Add(key);
        var shift = _held.Contains(Keys.LeftShift) || _held.Contains(Keys.RightShift);
        if (!Meaning(key, shift, out var meaning)) return;
        if (repeat && !Repeats(meaning)) return;
        Enqueue(new Input(meaning, '\0'));
    }

    /// <summary>The window's key-up event.</summary>
    public void KeyUp(Keys key) => _held.Remove(key);

    /// <summary>The window's text event: a typed character, or Backspace.</summary>
    public void TextInput(char character, Keys key)
    {
        if (key == Keys.Back || character == '\b')
        {
            Enqueue(new Input(Kind.Backspace, '\0'));
            return;
        }
        // Enter, Tab and Escape come as keys. Characters beyond the basic plane arrive as surrogate halves:
        // the field refuses them, and says so.
        if (char.IsControl(character)) return;
        Enqueue(new Input(Kind.Character, character));
    }

    /// <summary>The window lost the keyboard: nothing is held any more.</summary>
    public void Release() => _held.Clear();

    /// <summary>Hands the keys and text since the last frame to the game, in the order they came.</summary>
    public void Deliver(GameRuntime runtime, Action toggleFullScreen)
    {
        while (_queue.TryDequeue(out var input))
        {
            switch (input.Kind)
            {
                case Kind.FullScreen:
                    toggleFullScreen();
                    break;
                case Kind.Character:
                    runtime.TypeText(input.Character.ToString());
                    Recorder?.Typing(runtime.FocusedField); // after: a focused field begins its edit at the first character
                    break;
                case Kind.Backspace:
                    runtime.Backspace();
                    Recorder?.Typing(runtime.FocusedField);
                    break;
                default:
                    Recorder?.Key((GameKey)input.Kind);
                    runtime.PressKey((GameKey)input.Kind);
                    break;
            }
        }
    }

    private void Enqueue(Input input)
    {
        if (_queue.Count < MostQueued) _queue.Enqueue(input);
    }

    private static bool Meaning(Keys key, bool shift, out Kind meaning)
    {
        meaning = key switch
        {
            Keys.Escape => Kind.Back,
            Keys.Enter => Kind.Confirm,
            Keys.Tab => shift ? Kind.Previous : Kind.Next,
            Keys.Up => Kind.Up,
            Keys.Down => Kind.Down,
            Keys.Left => Kind.Left,
            Keys.Right => Kind.Right,
            Keys.Space => Kind.Press,
            // The key that is = and + on most layouts, and the keypad's own.
            Keys.OemPlus or Keys.Add => Kind.ZoomIn,
            Keys.OemMinus or Keys.Subtract => Kind.ZoomOut,
            Keys.F11 => Kind.FullScreen,
            _ => Kind.None,
        };
        return meaning != Kind.None;
    }

    private static bool Repeats(Kind kind) =>
        kind is Kind.Next or Kind.Previous or Kind.Up or Kind.Down or Kind.Left or Kind.Right or Kind.ZoomIn or Kind.ZoomOut;

    private readonly record struct Input(Kind Kind, char Character);

    /// <summary>What came in: the game's keys by their own numbers, and the window's own.</summary>
    private enum Kind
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
        ZoomIn = GameKey.ZoomIn,
        ZoomOut = GameKey.ZoomOut,
        FullScreen = 100,
        Character = 101,
        Backspace = 102,
        None = 103,
    }
}
