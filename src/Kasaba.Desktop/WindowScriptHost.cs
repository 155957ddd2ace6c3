using Kasaba.Platform;
using Kasaba.Platform.Scripting;

namespace Kasaba.Desktop;

/// <summary>A script's hands in the window: taps and typing go to the game, steps and shots to the window's own.</summary>
/// <remarks>The recorder hears each command first, so a session played from a script is kept as one played by hand.</remarks>
internal sealed class WindowScriptHost(GameRuntime runtime, Action step, Action<string> shot, Action quit, SessionRecorder? recorder = null) : IScriptHost
{
    public bool Press(string buttonName)
    {
        recorder?.Press(buttonName);
        return runtime.Press(buttonName);
    }

    public void Click(float x, float y)
    {
        recorder?.Click(x, y);
        runtime.Tap(x, y);
    }

    public bool Type(string fieldName, string text, out string problem)
    {
        recorder?.Type(fieldName, text);
        return runtime.TryType(fieldName, text, out problem);
    }

    public bool Key(GameKey key)
    {
        recorder?.Key(key);
        return runtime.PressKey(key);
    }

    public bool Write(string text, out string problem)
    {
        recorder?.Write(text);
        return runtime.Write(text, out problem);
    }

    public void Scroll(float x, float y, float dy)
    {
        recorder?.Scroll(x, y, dy);
        runtime.ScrollAt(x, y, 0, dy);
    }

    public void Drag(float fromX, float fromY, float toX, float toY)
    {
        recorder?.Drag(fromX, fromY, toX, toY);
        runtime.Drag(fromX, fromY, toX, toY);
    }

    public void RunFrame() => step();

    public void Shot(string path) => shot(path);

    public void Quit() => quit();
}
