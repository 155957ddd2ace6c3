/*
 * Puts the horse race, the wheels, the slot machine and the strongbox through the same checks,
 * with panel and button names passed in as strings. Open brings up the panel, a tap starts the
 * game, and the results are read from the GameManager, the store or the runtime's allocation
 * counter. The test of a killed program hands the first game's store to a second host, so whatever
 * the new game knows of the lost stake comes from that store. The caption test switches the
 * language with one panel open.
 */
namespace Kasaba.Tests.Finance;

/// <summary>What the four games share: the clock stands while they are open, and their frames cost no memory.</summary>
public class GamesOfChanceTests
{
    /// <summary>
    /// Any name but the first three opens the strongbox, so a misspelt panel name does not fail
    /// here.
    /// </summary>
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
        // The automatic clock has to be running first; otherwise the day would stand still for
        // want of a clock and the test would prove nothing.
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
        // The opening money of 4300 would not cover the 5000 stakes, and without its stake a game
        // does not start.
        game.Gm.Money = 100000;
        if (panel == "SlotPanel") game.Tap("SlotStart");
        game.Tap(start);
        // The first frames settle what a start leaves to do (the passing note's timer, the first clock text).
        game.Run(0.2f);

        // The counter belongs to this thread, so work on other threads is left out. The 60 frames
        // are one second, well inside the big wheel's spin of 241 steps.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++) game.Frame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    [Theory]
    [InlineData("HorsePanel", "red4", 2500)]
    [InlineData("WheelPanel", "Wheel2TurnButton", 5000)]
    [InlineData("SlotPanel", "Dollar5000", 5000)]
    public void A_game_the_program_dies_in_gives_its_stake_back_at_the_next_start(string panel, string start, int stake)
    {
        var game = Open(panel);
        game.Gm.Money = 8000;
        if (panel == "SlotPanel") game.Tap("SlotStart");
        game.Tap(start);
        game.Run(1);
        Assert.Equal(8000 - stake, game.Host.Store.GetInt("Money"));

        // Killed: no goodbye, the next start finds the store as the running game last wrote it.
        var next = new HeadlessHost(3, game.Host.Store, "en");
        next.Start();

        Assert.Equal(8000, next.Find<GameManager>(GameManager.ObjectName).Money);
        Assert.Equal(8000, next.Store.GetInt("Money"));
        // With the key gone, a further start has no stake left to give back a second time.
        Assert.False(next.Store.HasKey(GameManager.StakeInPlayKey));
    }

    /// <summary>
    /// Both lists of expected captions follow this order. Labels of panels that are not open are
    /// read too, so a language switch must reach them as well.
    /// </summary>
    private static readonly string[] CaptionLabels =
    {
        "HorseTitle", "HorseInformation", "HorseBetsHeading", "HorseBetName1", "HorseFinishText", "WheelTitle", "WheelName",
        "Wheel2TurnButtonText", "SlotTitle", "SlotStartButton", "SlotStakesHeading", "CaseGameStartButtonText", "CaseCodeHeading",
        "CaseMiniInformation",
    };

    [Fact]
    public void The_games_captions_follow_the_language_switch()
    {
        var game = GamesOfChanceGame.AtTheEntertainmentCentre(1, "tr");
        string[] Captions() => CaptionLabels.Select(n => game.Host.Find<Label>(n).Text).ToArray();
        string[] turkish =
        {
            "At Yarışı", "Seçtiğin at birinci olursa 3 katını kazanacaksın.", "Bahsini seç", "Kırmızı", "BİTİŞ", "Çarkıfelek",
            "Küçük Çark", "Çevir $5000", "Slot Makinesi", "Oyunu başlat", "Bahis", "Şifre kır", "ŞİFRE",
            "Şifrenin eksik kısmını deneme yaparak bulmalısın",
        };
        Assert.Equal(turkish, Captions());

        game.Gm.ChangeLanguage();

        Assert.Equal(new[]
        {
            "Horse Racing", "If the horse you chose wins, you will win 3 times.", "Place your bet", "Red", "FINISH", "Wheel of Fortune",
            "Small Wheel", "Spin $5000", "Slot Machine", "Start the game", "Stake", "Crack password", "CODE",
            "You need to find the missing part of the password by trying",
        }, Captions());
        game.Gm.ChangeLanguage();
        Assert.Equal(turkish, Captions());
    }
}
