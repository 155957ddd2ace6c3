using Kasaba.Finance;

namespace Kasaba.Tests.Finance;

/// <summary>
/// A new game on the city map with the clock switched off, and the way to the plaza's bank and
/// stock market as a player goes: the plaza on the map, then its first or second choice.
/// </summary>
internal sealed class PlazaGame
{
    public PlazaGame(string language = "en", int seed = 7, IKeyValueStore? store = null)
    {
        Game = TestGame.OnTheMap(language, seed, store);
        Host.Run(0.3f);
    }

    public TestGame Game { get; }

    public HeadlessHost Host => Game.Host;

    public GameManager Gm => Game.Gm;

    public Bank Bank => Host.Find<Bank>("BankPanel");

    public StockMarket Market => Host.Find<StockMarket>("StockMarketPanel");

    public IKeyValueStore Store => Host.Store;

    /// <summary>Leaves the game for the main menu and begins another one in the same run.</summary>
    public void NewGameInTheSameRun()
    {
        Game.BackToTheMenu().NewGame().StopTheClock();
        Host.Run(0.3f);
    }

    /// <summary>Goes to the plaza, arriving on <paramref name="day"/> (its month's report already paid), and opens the bank.</summary>
    public Bank OpenBank(int day = 2)
    {
        GoToPlaza(day);
        Tap("ShopMSGBut1Button");
        Host.Frame();
        return Bank;
    }

    public StockMarket OpenMarket(int day = 2)
    {
        GoToPlaza(day);
        Tap("ShopMSGBut2Button");
        Host.Frame();
        return Market;
    }

    private void GoToPlaza(int day)
    {
        // Standing at the plaza already, the player steps away and comes back.
        if (!CanTap("Plaza")) Game.StepAway();
        Game.ArriveOn(day);
        Tap("Plaza");
    }

    public void CloseBank()
    {
        Tap("BankPanelCloseButton");
        Host.Run(0.3f);
    }

    public void CloseMarket()
    {
        Tap("StockMarketPanelCloseButton");
        Host.Run(0.3f);
    }

    public void Tap(string button) => Game.Press(button);

    public bool CanTap(string button) => Host.PressableButtons().Contains(button);

    /// <summary>The passing note and the blocking message now shown ("" when hidden).</summary>
    public string Note => Gm.MiniMessagePanel.IsShown ? Gm.MiniMessageText.Text : "";

    public string Message => Gm.MessagePanel.IsShown ? Gm.MessageText.Text : "";

    /// <summary>Lets shown messages and notes run out.</summary>
    public void Settle() => Host.Run(1.6f);
}
