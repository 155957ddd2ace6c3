namespace Kasaba.Tests.Core;

public class NewGameInTheSameRunTests
{
    [Fact]
    public void ANewGameInTheSameRunStartsWithoutTheLastGamesBalloonPlaceOrEventDay()
    {
        var game = TestGame.OnTheMap();
        game.Gm.Day = 25;
        game.Gm.TimeButton(); // day 26: the balloon comes
        Assert.True(game.Gm.BonusBalloon.IsShown);
        game.Gm.Day = 2;
        game.Gm.MallButton(); // the character now stands at the mall
        Assert.True(game.Gm.GoMallButton.IsShown);
        game.Gm.CacheEventDay = 23; // the last game had its event on day 23

        game.BackToTheMenu();
        game.NewGame();
        game.StopTheClock();

        Assert.False(game.Gm.BonusBalloon.IsShown);
        Assert.False(game.Gm.GoMallButton.IsShown);
        Assert.True(game.Gm.Mall.Interactable);
        game.Gm.Day = 22;
        game.Gm.TimeButton();
        Assert.True(game.Gm.MultiMessagePanel.IsShown || game.Gm.CloseMessagePanel.IsShown, "no event on day 23");
    }
}
