using Kasaba.Finance;

namespace Kasaba.Tests.Finance;

/// <summary>
/// A new game with the clock's own ticks out of the way, standing at the entertainment centre or
/// in the park with one of their games open, as the player opens it.
/// </summary>
internal sealed class GamesOfChanceGame
{
    private readonly TestGame _game;

    private GamesOfChanceGame(string language, int seed)
    {
        _game = TestGame.OnTheMap(language, seed);
        _game.ArriveOn(2);
    }

    public HeadlessHost Host => _game.Host;

    public GameManager Gm => _game.Gm;

    public SliderSpeed Race => Host.Find<SliderSpeed>("HorseRace");

    public Wheel Wheel => Host.Find<Wheel>("WheelSection");

    public Wheel2 Wheel2 => Host.Find<Wheel2>("Wheel2Section");

    public NumSlot Slot => Host.Find<NumSlot>("SlotPanelCard");

    public CaseGame Strongbox => Host.Find<CaseGame>("CaseGamePanelCard");

    /// <summary>At the entertainment centre with its first (race), second (wheels) or third (slot) choice open.</summary>
    public static GamesOfChanceGame AtTheEntertainmentCentre(int choice, string language = "en", int seed = 7, int money = 4300)
    {
        var game = new GamesOfChanceGame(language, seed);
        game.Gm.Money = money;
        game.Tap("Entertainment");
        game._game.Choose(choice);
        return game;
    }

    /// <summary>
    /// In the park the day after a strongbox day, the strongbox offer open, with or without the
    /// key. (On the strongbox day itself every refresh puts the offer back.)
    /// </summary>
    public static GamesOfChanceGame AtTheStrongbox(bool withKey = true, string language = "en", int seed = 7)
    {
        var game = new GamesOfChanceGame(language, seed);
        game._game.ArriveOn(37);
        game.Gm.CaseEvent = true;
        if (withKey)
        {
            game.Gm.BoolItems[CaseGame.KeyItem] = 1;
            game.Host.Store.SetInt(GameManager.BoolItemKey(CaseGame.KeyItem), 1);
        }
        game.Tap("Park");
        game._game.Choose(1);
        Assert.True(game.Gm.CaseGamePanel.IsShown);
        return game;
    }

    /// <summary>Taps the control as the player does; it must be there to tap.</summary>
    public void Tap(string button) => Assert.True(Host.Press(button), button + " cannot be pressed");

    public bool CanTap(string button) => Host.PressableButtons().Contains(button);

    public void Frame() => Host.Frame();

    public void Run(float seconds) => Host.Run(seconds);

    /// <summary>The passing note on the screen now.</summary>
    public string Note => Gm.MiniMessagePanel.IsShown ? Gm.MiniMessageText.Text : "";

    public void Settle() => _game.Settle();
}
