namespace Kasaba.Platform;

/// <summary>
/// Lets a key stand for a control: the key presses the button of the same object, or runs
/// <see cref="Action"/> on an object without one (a message that closes by itself). Only the top
/// shortcut a player could reach answers, so a key never acts under a dialog.
/// </summary>
public sealed class KeyShortcut : Component
{
    public KeyShortcut(GameKey key, Action? action = null)
    {
        Key = key;
        Action = action;
    }

    public GameKey Key { get; }

    public Action? Action { get; }
}
