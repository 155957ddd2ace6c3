namespace Kasaba.Platform;

/// <summary>The keys whose meaning the game gives (the window maps Escape and Enter to them).</summary>
public enum GameKey
{
    /// <summary>Closes what is on top, as its close (or back) button would.</summary>
    Back,

    /// <summary>Confirms the message on top; in a text field, ends the edit.</summary>
    Confirm,
}
