using Kasaba.Platform;
using Kasaba.Platform.Scripting;

namespace Kasaba.Desktop;

/// <summary>A script's hands in the window: taps and typing go to the game, steps and shots to the window's own.</summary>
internal sealed class WindowScriptHost(GameRuntime runtime, Action step, Action<string> shot, Action quit) : IScriptHost
{
    public bool Press(string buttonName) => runtime.Press(buttonName);

    public void Click(float x, float y) => runtime.Tap(x, y);

    public bool Type(string fieldName, string text, out string problem) => runtime.TryType(fieldName, text, out problem);

    public bool Key(GameKey key) => runtime.PressKey(key);

    public bool Write(string text, out string problem) => runtime.Write(text, out problem);

    public void Scroll(float x, float y, float dy) => runtime.ScrollAt(x, y, 0, dy);

    public void Drag(float fromX, float fromY, float toX, float toY) => runtime.Drag(fromX, fromY, toX, toY);

    public void RunFrame() => step();

    public void Shot(string path) => shot(path);

    public void Quit() => quit();
}
