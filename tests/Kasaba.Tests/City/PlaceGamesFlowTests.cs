/*
 * Runs the screens that places open through two shared theories, one playing to a result and one
 * leaving before play. Flow turns a screen's name into its opening, its play and two lists of
 * buttons for leaving, all bound to the game that OnDayTwelve prepared; nothing is pressed until
 * the test uses them. Holds then checks that the day stands still, and BackOnTheMap that the
 * overlays are gone and days pass again. The reference day is read after opening, because the
 * visit itself costs a day.
 */
using Kasaba.Career;
using Kasaba.Finance;

namespace Kasaba.Tests.City;

/// <summary>
/// Each game or panel a place opens, played as a player goes through it with the day clock on:
/// the place, the game, its result, the way back to the map. While any of it is open no day
/// passes; afterwards nothing is left over the map, and the days run again.
/// </summary>
public class PlaceGamesFlowTests
{
    /// <summary>
    /// These names are the keys of the switch in Flow. Its default arm is the strongbox, so a name
    /// added here needs an arm of its own there.
    /// </summary>
    public static TheoryData<string> Screens => new()
    {
        "job game", "exam", "restaurant work", "horse race", "wheel of fortune", "slot machine", "bank", "stock market",
        "strongbox",
    };

    /// <summary>All but the exam, whose first opening poses its question at once.</summary>
    public static TheoryData<string> ScreensToDecline => new()
    {
        "job game", "restaurant work", "horse race", "wheel of fortune", "slot machine", "bank", "stock market", "strongbox",
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_day_holds_from_the_place_to_the_result_and_runs_again_on_the_map(string screen)
    {
        var game = OnDayTwelve();
        var (open, play, leave, _) = Flow(game, screen);

        open();
        var day = game.Gm.Day;
        Holds(game, day, screen + " opened");
        play();
        Holds(game, day, screen + " played to its result");
        Leave(game, leave);
        BackOnTheMap(game, day, screen);
    }

    [Theory]
    [MemberData(nameof(ScreensToDecline))]
    public void Leaving_before_playing_goes_back_to_the_map_as_well(string screen)
    {
        var game = OnDayTwelve();
        var (open, _, _, decline) = Flow(game, screen);

        open();
        var day = game.Gm.Day;
        Holds(game, day, screen + " opened");
        Leave(game, decline);
        BackOnTheMap(game, day, screen);
    }

    /// <summary>A new game with money and good spirits, arriving on day 12: no event, taxi or balloon on the way, and the strongbox waits in the park.</summary>
    private static TestGame OnDayTwelve()
    {
        var game = TestGame.OnTheMap();
        game.Gm.Money = 20000;
        game.Gm.Happiness = 80;
        game.ArriveOn(12);
        // Sets the days running by themselves. Without it Holds would pass even if a screen failed
        // to stop the clock, and BackOnTheMap would wait for a day that never comes.
        game.Press("AutomaticTimeButton");
        return game;
    }

    /// <summary>
    /// The buttons go from the innermost screen outwards, and the game settles after each one so
    /// that the next is pressed on the screen underneath.
    /// </summary>
    private static void Leave(TestGame game, string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Press(button);
            game.Settle();
        }
    }

    private static void BackOnTheMap(TestGame game, int day, string screen)
    {
        var gm = game.Gm;
        foreach (var panel in new[] { "ShopDisplayPanel", "ITShopPanel", "JobGamePanel", "SchoolGamePanel", "RestaurantGamePanel",
                     "HorsePanel", "WheelPanel", "SlotPanel", "BankPanel", "StockMarketPanel", "CaseGamePanel", "CloseMessagePanel" })
            Assert.False(game.Shown(panel), $"{panel} is left open after the {screen}");
        Assert.False(gm.Blur.IsShown || gm.ShopBlur.IsShown, $"an overlay is left over the map after the {screen}");
        var onTheMap = game.Host.PressableButtons();
        // None of the flows visits Mall or BuildD. The place just visited could not stand in for
        // them, since its button stays off while the character is there.
        foreach (var place in new[] { "Mall", "BuildD", "TimeButton" }) Assert.Contains(place, onTheMap);
        // Slightly more than one day's length, so that a running clock is certain to pass a day.
        game.Host.Run(GameManager.DaySeconds + 0.1f);
        Assert.True(gm.Day > day, $"no day passes on the map after the {screen}");
    }

    private static void Holds(TestGame game, int day, string when)
    {
        // Two whole day lengths, so a clock that was still running would change the day whatever
        // part of a day had gone by before.
        game.Host.Run(2 * GameManager.DaySeconds);
        Assert.True(game.Gm.Day == day, $"a day passed with the {when}");
    }

    /// <summary>How the screen is opened from its place, played to a result and left, or left before playing.</summary>
    private static (Action Open, Action Play, string[] Leave, string[] Decline) Flow(TestGame game, string screen)
    {
        var host = game.Host;
        // Enters a place and takes a numbered choice from its dialog; Entertainment, for example,
        // leads to the horse race with 1, the wheel with 2 and the slot machine with 3.
        void Visit(string place, int choice)
        {
            game.Press(place);
            game.Choose(choice);
        }
        return screen switch
        {
            "job game" => (() =>
            {
                game.Own(Kasaba.Tests.Career.JobsGame.FineArtsDiploma);
                game.Press("IT");
                game.Store.SetInt("JobPainterChance", 101);
                host.Run(0.1f);
                game.Press("JobPainterWorkButton");
            }, () =>
            {
                game.Press("JobStartButton");
                // No move is made: the job game runs out by itself and shows its result.
                host.Run(31);
            }, ["JobResultButton", "ITShopPanelCloseButton"], ["JobStopButton", "ITShopPanelCloseButton"]),
            "exam" => (() => Visit("School", 2), () =>
            {
                var exam = host.Find<SchoolGame>("SchoolGamePanel");
                // Answers wrongly on purpose: when the first answer is the correct one the second
                // is pressed, otherwise the first.
                game.Press("SchoolAnswer" + (exam.CorrectButton1 ? 2 : 1));
            }, ["CloseMessageButton"], []),
            "restaurant work" => (() => Visit("BuildC", 2), () =>
            {
                game.Press("RestaurantStartButton");
                var work = host.Find<RestaurantGame>("RestaurantGamePanel");
                for (var pick = 0; pick < RestaurantGame.Picks; pick++)
                {
                    // Statuses and plates are read afresh for each pick, as a press can change
                    // them. The first plate that is shown and has a false status is taken: with
                    // statuses true, false, false, true and the second plate hidden, the index is
                    // 2 and KitchenPlate3 is pressed.
                    bool[] dishes = [work.Image1Status, work.Image2Status, work.Image3Status, work.Image4Status];
                    Panel[] plates = [work.Button1, work.Button2, work.Button3, work.Button4];
                    var wrong = Enumerable.Range(0, 4).First(i => !dishes[i] && plates[i].IsShown);
                    game.Press("KitchenPlate" + (wrong + 1));
                }
            }, ["KitchenEndShift"], ["RestaurantStopButton"]),
            "horse race" => (() => Visit("Entertainment", 1), () =>
            {
                game.Press("red1");
                host.Run(30);
                // Makes sure the race is really over, so that the later check is about its result
                // and not about a race still running.
                Assert.False(host.Find<SliderSpeed>("HorseRace").IsRacing);
            }, ["HorsePanelCloseButton"], ["HorsePanelCloseButton"]),
            "wheel of fortune" => (() => Visit("Entertainment", 2), () =>
            {
                game.Press("WheelTurnButton");
                host.Run(WheelOfFortune.SpinSeconds + 0.5f);
            }, ["WheelPanelCloseButton"], ["WheelPanelCloseButton"]),
            "slot machine" => (() => Visit("Entertainment", 3), () =>
            {
                game.Press("SlotStart");
                game.Press("Dollar100");
                host.Run(1);
                game.Press("SlotStopButton");
            }, ["SlotPanelCloseButton"], ["SlotPanelCloseButton"]),
            "bank" => (() => Visit("Plaza", 1), () => game.Press("Get100"), ["BankPanelCloseButton"], ["BankPanelCloseButton"]),
            "stock market" => (() => Visit("Plaza", 2), () => game.Press("BuyStock1"), ["StockMarketPanelCloseButton"],
                ["StockMarketPanelCloseButton"]),
            _ => (() =>
            {
                // The strongbox needs its key item before the choice in the park. After a result
                // one button leads back to the map, but stopping early returns to the park's
                // dialog, which has to be closed too.
                game.Own(CaseGame.KeyItem);
                Visit("Park", 1);
            }, () =>
            {
                game.Press("CaseGameStartButton");
                host.Run(CaseGame.GameSeconds + 1);
            }, ["CaseGameResultButton"], ["CaseGameStopButton", "ShopCloseButton"]),
        };
    }
}
