namespace Kasaba.Tests.Events;

// Quitting on the day of a random event and continuing: the event is never drawn again, and a
// question that was waiting is still waiting, as it was asked.
public class EventDayRestartTests
{
    private const int HouseholdExpense = 6;

    [Fact]
    public void AHouseholdExpensePaidBeforeQuittingIsNotFollowedByAnother()
    {
        var game = TestGame.OnTheMap();
        game.OpenEvent(HouseholdExpense);
        game.Press("CloseMessageButton");
        game.Settle();
        var money = game.Gm.Money;

        game.Restart();
        game.Press("ContinueGameButton");

        Assert.Equal(TestGame.FirstEventDay, game.Gm.Day);
        Assert.Equal(0, game.Gm.LastEvent);
        Assert.False(game.DialogShown || game.ResultShown);
        Assert.Equal(money, game.Gm.Money);
        Assert.Equal(money, game.Store.GetInt("Money"));
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 3)]
    [InlineData(5, 3)]
    [InlineData(7, 3)]
    public void AQuestionWaitingAtQuitIsAskedAgainUnchangedAndAnsweredOnce(int kind, int answer)
    {
        var game = TestGame.OnTheMap();
        game.Own(GameManager.FirstPossessionNumber); // something for the trader to want
        game.OpenEvent(kind);
        var asked = (game.DialogText, string.Join("|", game.DialogCaptions), game.Gm.MultiCharacterDefault.PictureName);

        game.Restart();

        Assert.True(game.DialogShown);
        Assert.Equal(asked, (game.DialogText, string.Join("|", game.DialogCaptions), game.Gm.MultiCharacterDefault.PictureName));
        Assert.Equal(kind, game.Gm.WaitingEventKind);
        Assert.Equal(0, game.Gm.LastEvent);

        game.Press("ContinueGameButton");
        game.Answer(answer);
        Assert.True(game.ResultShown);
        Assert.False(game.DialogShown);
        Assert.Equal(0, game.Store.GetInt("WaitingEvent"));

        game.Restart();
        Assert.False(game.DialogShown);
    }

    [Fact]
    public void AQuestionWaitingAfterRefusedPressesStaysTheOnlyOne()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        game.OpenEvent(1, () => gm.Money = 4000);
        var text = game.DialogText;
        gm.Money = 0;
        // Refused presses move the day on; the day after next is again an event day for no one.
        for (var i = 0; i < 2; i++) game.Answer(1);

        game.Restart();

        Assert.True(game.DialogShown);
        Assert.Equal(text, game.DialogText);
        Assert.Equal(TestGame.FirstEventDay + 2, game.Gm.Day);
        Assert.Equal(0, game.Gm.LastEvent);
    }
}
