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

    /// <summary>Runs one frame of <see cref="FrameClock.StepSeconds"/>.</summary>
    void RunFrame();

    /// <summary>Takes a picture of what is shown, to this full path; throws an I/O error when it cannot.</summary>
    void Shot(string path);

    /// <summary>The script asked the game to end.</summary>
    void Quit();
}
