using Kasaba.Platform;
using Kasaba.Platform.Scripting;
using Microsoft.Xna.Framework.Input;

namespace Kasaba.Desktop.Input;

/// <summary>
/// The keys of the window: Escape closes what is on top (the game's Back), Enter confirms a message
/// or ends typing (Confirm), F11 switches full screen. A key acts once when it goes down.
/// </summary>
public sealed class GameKeys
{
    private KeyboardState _last;

    /// <summary>Told each key before the game hears of it.</summary>
    public SessionRecorder? Recorder { get; set; }

    public void Update(KeyboardState keys, GameRuntime runtime, Action toggleFullScreen)
    {
        if (Went(keys, Keys.Escape)) Press(runtime, GameKey.Back);
        if (Went(keys, Keys.Enter)) Press(runtime, GameKey.Confirm);
        if (Went(keys, Keys.F11)) toggleFullScreen();
        _last = keys;
    }

    private void Press(GameRuntime runtime, GameKey key)
    {
        Recorder?.Key(key);
        runtime.PressKey(key);
    }

    private bool Went(KeyboardState keys, Keys key) => keys.IsKeyDown(key) && !_last.IsKeyDown(key);
}
