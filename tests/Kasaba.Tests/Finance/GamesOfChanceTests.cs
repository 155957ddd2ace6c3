namespace Kasaba.Tests.Finance;

/// <summary>What the four games share: the clock stands while they are open, and their frames cost no memory.</summary>
public class GamesOfChanceTests
{
    private static GamesOfChanceGame Open(string panel) => panel switch
    {
        "HorsePanel" => GamesOfChanceGame.AtTheEntertainmentCentre(1),
        "WheelPanel" => GamesOfChanceGame.AtTheEntertainmentCentre(2),
        "SlotPanel" => GamesOfChanceGame.AtTheEntertainmentCentre(3),
        _ => GamesOfChanceGame.AtTheStrongbox(),
    };

    [Theory]
    [InlineData("HorsePanel")]
    [InlineData("WheelPanel")]
    [InlineData("SlotPanel")]
    [InlineData("CaseGamePanel")]
    public void The_days_stand_still_while_a_game_is_open(string panel)
    {
        var game = Open(panel);
        var day = game.Gm.Day;
        game.Gm.AutomaticTimeButton();
        Assert.True(game.Gm.InvokeBool);

        game.Run(3 * GameManager.DaySeconds);

        Assert.True(game.Host.FindObject(panel)!.ActiveSelf);
        Assert.Equal(day, game.Gm.Day);
    }

    [Theory]
    [InlineData("HorsePanel", "red1")]
    [InlineData("WheelPanel", "Wheel2TurnButton")]
    [InlineData("SlotPanel", "Dollar5000")]
    [InlineData("CaseGamePanel", "CaseGameStartButton")]
    public void A_running_game_costs_no_memory_frame_by_frame(string panel, string start)
    {
        var game = Open(panel);
        game.Gm.Money = 100000;
        if (panel == "SlotPanel") game.Tap("SlotStart");
        game.Tap(start);
        // The first frames settle what a start leaves to do (the passing note's timer, the first clock text).
        game.Run(0.2f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++) game.Frame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
