using Kasaba.Platform;

namespace Kasaba.Benchmarks;

/// <summary>A new game on the city map, as a player leaves it after the name screen.</summary>
internal sealed class GameOnTheMap
{
    public GameOnTheMap(int seed = 7, bool clockRunning = true)
    {
        Host = new HeadlessHost(seed, new MemoryStore(), "en");
        Host.Start();
        Press("NewGameButton");
        if (Game.ConfirmationPanel.IsShown) Press("ConfirmationYesButton");
        Host.Type("CharacterNameInput", "deniz");
        Press("StartGameButton");
        if (!clockRunning) Press("AutomaticTimeButton");
    }

    public HeadlessHost Host { get; }

    public GameManager Game => Host.Find<GameManager>(GameManager.ObjectName);

    private void Press(string button)
    {
        if (!Host.Press(button)) throw new InvalidOperationException(button + " cannot be pressed");
    }
}
