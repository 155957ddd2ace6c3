namespace Kasaba.Platform.Scripting;

/// <summary>
/// What a script needs from the host it runs in. The desktop window and the headless host both
/// offer it, so one script plays the same in a unit test and on the screen.
/// </summary>
public interface IScriptHost
{
    /// <summary>A tap on the centre of the button of that name; false, and nothing happens, when it cannot be pressed now.</summary>
    bool Press(string buttonName);

    /// <summary>A tap at this point of the reference canvas.</summary>
    void Click(float x, float y);

    /// <summary>Taps the field, types the text and presses Enter; false with the reason when it cannot.</summary>
    bool Type(string fieldName, string text, out string problem);

    /// <summary>A key with a meaning in the game; false when nothing answers it now.</summary>
    bool Key(GameKey key);

    /// <summary>Types the text into the field that has the focus, without a tap; false with the reason when none has.</summary>
    bool Write(string text, out string problem);

    /// <summary>A scroll gesture at this point of the canvas (positive dy scrolls down, as a wheel turned towards you).</summary>
    void Scroll(float x, float y, float dy);

    /// <summary>A drag from one point of the canvas to another.</summary>
    void Drag(float fromX, float fromY, float toX, float toY);

    /// <summary>Runs one frame of <see cref="FrameClock.StepSeconds"/>.</summary>
    void RunFrame();

    /// <summary>Takes a picture of what is shown, to this full path; throws an I/O error when it cannot.</summary>
    void Shot(string path);

    /// <summary>The script asked the game to end.</summary>
    void Quit();
}
