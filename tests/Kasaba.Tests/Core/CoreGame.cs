namespace Kasaba.Tests.Core;

/// <summary>
/// The game as a player meets it: the main menu first, a new game through its buttons, and the
/// means to let time pass. The game manager is looked up afresh, since a fresh start rebuilds it.
/// </summary>
internal sealed class CoreGame
{
    public CoreGame(string language = "en", int seed = 7, IKeyValueStore? store = null)
    {
        Host = new HeadlessHost(seed, store ?? new MemoryStore(), language);
        Host.Start();
    }

    public HeadlessHost Host { get; }

    public GameManager Gm => Host.Find<GameManager>(GameManager.ObjectName);

    public IKeyValueStore Store => Host.Store;

    /// <summary>A new game from the main menu: the new-game button (and yes to the question), a name, the start button.</summary>
    public CoreGame NewGame(string name = "deniz", bool female = false)
    {
        Press("NewGameButton");
        if (Gm.ConfirmationPanel.IsShown) Press("ConfirmationYesButton");
        Host.Type("CharacterNameInput", name);
        if (female != Gm.GenderCheck) Press("GenderButton");
        Press("StartGameButton");
        return this;
    }

    /// <summary>A new game on the map with the clock switched off, so every day that passes is one the test made pass.</summary>
    public static CoreGame OnTheMap(string language = "en", int seed = 7)
    {
        var game = new CoreGame(language, seed).NewGame();
        game.Press("AutomaticTimeButton");
        return game;
    }

    public void Press(string button) => Assert.True(Host.Press(button), button + " cannot be pressed");

    /// <summary>Puts the calendar on <paramref name="day"/> with its month's report already paid.</summary>
    public void SetDay(int day)
    {
        Gm.Day = day;
        Gm.LastMonth = day % 365 / 30;
    }

    public void Refresh() => Gm.UpdateUI();
}
