namespace Kasaba.Platform;

/// <summary>The keys whose meaning the game gives (the window maps its keys to them).</summary>
public enum GameKey
{
    /// <summary>Closes what is on top, as its close (or back) button would (Escape).</summary>
    Back,

    /// <summary>Confirms the message on top, or presses the focused control; in a text field, ends the edit (Enter).</summary>
    Confirm,

    /// <summary>Moves the focus to the next control in reading order (Tab).</summary>
    Next,

    /// <summary>Moves the focus to the previous control in reading order (Shift+Tab).</summary>
    Previous,

    /// <summary>Moves the focus to the nearest control above.</summary>
    Up,

    /// <summary>Moves the focus to the nearest control below.</summary>
    Down,

    /// <summary>Moves the focus to the nearest control on the left, or lowers the focused slider.</summary>
    Left,

    /// <summary>Moves the focus to the nearest control on the right, or raises the focused slider.</summary>
    Right,

    /// <summary>Presses the focused control (Space).</summary>
    Press,

    /// <summary>Enlarges the zoomable picture the focus is on (the town map) around the focus (+ or =).</summary>
    ZoomIn,

    /// <summary>Makes the zoomable picture the focus is on smaller again (−).</summary>
    ZoomOut,
}
