using Kasaba.Platform;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Kasaba.Desktop.Input;

/// <summary>Typed text into the focused field: characters and Backspace, from the window's text events (Enter is a key of its own).</summary>
public static class TextInputRouter
{
    public static void OnTextInput(GameRuntime runtime, TextInputEventArgs e)
    {
        if (e.Key == Keys.Back || e.Character == '\b')
        {
            runtime.Backspace();
            return;
        }
        if (char.IsControl(e.Character)) return;
        // Characters beyond the basic plane arrive as surrogate halves: the field refuses them, and says so.
        runtime.TypeText(e.Character.ToString());
    }
}
