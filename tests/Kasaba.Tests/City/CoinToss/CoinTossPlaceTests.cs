namespace Kasaba.Tests.City.CoinToss;

/// <summary>
/// A place added to the town as one entry of the places' table and one screen: the map shows it,
/// a visit opens its dialog and its game, the game holds the clock, the help lists it and the
/// language switch rewrites it, and the ten places of the town still answer as before.
/// </summary>
public class CoinTossPlaceTests
{
    private static string HelpLabel(TestGame game, string name) =>
        game.Host.FindObject("HelpPanel")!.FindInChildren(name)!.Get<Label>()!.Text;

    private static TestGame Town(string language = "en") => new TestGame(language, screen: CoinTossTown.Register()).NewGame();

    [Fact]
    public void The_map_shows_the_stand_and_a_visit_opens_its_dialog_and_its_game_which_holds_the_clock()
    {
        var game = Town();
        game.Host.Run(0.1f);
        Assert.Contains("CoinTossStand", game.Host.PressableButtons());
        Assert.True(game.Host.FindObject("CoinTossPlateEN")!.ActiveInHierarchy);
        Assert.Equal("COIN TOSS", game.Text("CoinTossPlateENLabel"));
        Assert.False(game.Host.FindObject("CoinTossPlate")!.ActiveInHierarchy);
        // The stand stands on the lake's lot, which then shows no lake.
        Assert.Null(game.Host.FindObject("Lake"));
        var day = game.Gm.Day;

        game.Press("CoinTossStand");

        Assert.Equal(day + 1, game.Gm.Day);
        Assert.True(game.Shown("GoCoinTossStandButton"));
        Assert.False(game.Host.Find<Button>("CoinTossStand").Interactable);
        Assert.True(game.Gm.ShopDisplayPanel.IsShown);
        Assert.Equal("Coin Toss", game.Gm.ShopTitle.Text);
        Assert.Equal("Cha3", game.Gm.ShopCharacterDefault.PictureName);
        Assert.Equal("IconMoney", game.Gm.ShopIcon.PictureName);
        Assert.Equal("Shall we toss a coin?", game.Gm.ShopMessageText.Text);
        Assert.Equal("Toss a coin", game.Gm.ShopMSGBut1.Text);
        Assert.False(game.Gm.ShopMSGBut2Button.IsShown);
        Assert.Equal("coin", game.Gm.LastLocation);

        game.Press("ShopMSGBut1Button");
        Assert.True(game.Shown("CoinTossPanel"));
        var money = game.Gm.Money;
        game.Press("CoinTossHeadsButton");
        Assert.Contains(game.Gm.Money - money, new[] { CoinToss.Stake, -CoinToss.Stake });
        Assert.Contains(game.Text("CoinTossResultText"), new[] { "You won!", "You lost." });

        // Ten days' worth of clock while the game is open: none passes.
        day = game.Gm.Day;
        game.Host.Run(10 * GameManager.DaySeconds);
        Assert.Equal(day, game.Gm.Day);

        game.Press("CoinTossCloseButton");
        game.Host.Run(0.5f);
        Assert.False(game.Gm.ShopDisplayPanel.IsShown);
        Assert.False(game.Gm.ShopBlur.IsShown);
        game.Host.Run(GameManager.DaySeconds);
        Assert.Equal(day + 1, game.Gm.Day);
    }

    [Fact]
    public void The_help_lists_the_stand_and_the_language_switch_rewrites_its_plate_and_its_help()
    {
        var game = Town();
        game.StopTheClock();
        game.Press("HelpButton");
        Assert.Equal("COIN TOSS", HelpLabel(game, "CoinTossTitle"));
        Assert.Equal("Heads or tails? Call it right and win $10.", HelpLabel(game, "CoinTossText"));
        game.Press("HelpCloseButton");

        game.Gm.ChangeLanguage();

        Assert.True(game.Host.FindObject("CoinTossPlate")!.ActiveInHierarchy);
        Assert.False(game.Host.FindObject("CoinTossPlateEN")!.ActiveInHierarchy);
        Assert.Equal("YAZI TURA", game.Text("CoinTossPlateLabel"));
        Assert.Equal("YAZI TURA", HelpLabel(game, "CoinTossTitle"));
        Assert.Equal("Yazı mı tura mı? Bilirsen $10 kazanırsın.", HelpLabel(game, "CoinTossText"));
    }

    [Fact]
    public void Beside_the_stand_the_town_s_places_keep_their_choices()
    {
        var game = Town();
        game.StopTheClock();
        game.ArriveOn(2);
        game.Press("Plaza");
        game.Press("ShopMSGBut1Button");
        Assert.True(game.Gm.BankPanel.IsShown);
        game.Press("BankPanelCloseButton");
        game.Host.Run(0.5f);

        game.ArriveOn(5);
        game.Press("CoinTossStand");
        game.Press("ShopMSGBut1Button");
        Assert.True(game.Shown("CoinTossPanel"));
        Assert.False(game.Gm.BankPanel.IsShown);
    }
}
