namespace Kasaba.Tests.City;

/// <summary>An event the day clock raised, answered, and then a visit on a later day.</summary>
public class VisitAfterAClockEventTests
{
    [Fact]
    public void AVisitAfterAnEventTheClockRaisedOpensThePlace()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        // The clock brings on the day-23 event, not the skip-day button (which clears the flag).
        game.ArriveOn(TestGame.FirstEventDay);
        game.Press("AutomaticTimeButton");
        game.Host.Run(GameManager.DaySeconds + 0.5f);
        Assert.Equal(TestGame.FirstEventDay, gm.Day);
        // A question, or the household bill's result at once.
        Assert.True(game.DialogShown || game.ResultShown);
        if (game.DialogShown) game.Answer(3);
        if (game.DialogShown) game.Answer(1);
        if (game.ResultShown) game.Press("CloseMessageButton");
        game.Settle();

        game.Press("Mall");

        Assert.True(gm.ShopDisplayPanel.IsShown || gm.MallShopPanel.IsShown, "the shopping centre opened");
    }
}
