using Kasaba.Story;

namespace Kasaba.Tests.Story;

/// <summary>A press answers the question on screen and no other, whatever flags the places left set.</summary>
public class QuestionOnScreenTests
{
    // The officer waits for the teacher's lesson hours (the teacher's question was open when the game
    // was left), the player has the school points for them, and the police station's flags stay set
    // after a donation or a closed dialog. The stranger's answer must not also answer the teacher.
    [Theory]
    [InlineData("donates")]
    [InlineData("closes the dialog")]
    public void Answering_a_stranger_after_the_police_station_leaves_the_officers_errand_alone(string atThePolice)
    {
        var player = new StoryPlayer();
        var gm = player.Gm;
        (gm.PoliceLevel, gm.PoliceString) = (1, "teacher");
        (gm.MysteriousManLevel, gm.MysteriousManString) = (1, "mission1");
        gm.SchoolPoint = 5;
        player.Game.Refresh();

        player.GoTo("BuildA");
        if (atThePolice == "donates") player.Game.Choose(2);
        else player.Leave();
        Assert.True(gm.PoliceBool);
        player.WaitForAStranger();
        var happiness = gm.Happiness;
        player.Answer(1);

        Assert.Equal("<color='#3DB4C9'>Someone: </color>Thanks for the document, have a nice day.", player.Game.ResultText);
        Assert.Equal(new ChainState(2, "wrongman"), player.State(Storyline.MysteriousMan));
        Assert.Equal(new ChainState(1, "teacher"), player.State(Storyline.Police));
        Assert.Equal(happiness, gm.Happiness);
    }

    [Fact]
    public void An_answer_after_a_random_event_on_the_same_dialog_is_the_events_own()
    {
        var player = new StoryPlayer();
        var gm = player.Gm;
        (gm.MysteriousManLevel, gm.MysteriousManString) = (2, "policequestion");
        gm.MysteriousManBool = true;
        player.Game.OpenEvent(5);
        var debt = gm.Debt;

        player.Answer(3);

        Assert.StartsWith("<color='#3DB4C9'>Attendant: </color>You couldn't donate", player.Game.ResultText);
        Assert.Equal((debt, new ChainState(2, "policequestion")), (gm.Debt, player.State(Storyline.MysteriousMan)));
    }
}
