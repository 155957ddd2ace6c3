/*
 * Checks what the calendar brings on the map: SkipTo takes the game to a day, and the tests read
 * from the GameManager what appeared. Several rhythms run side by side: story encounters every 5th
 * day, a taxi every 11th, the strongbox every 12th and a random event every 23rd, which gives way
 * when the day is also a 5th one. The balloon follows BalloonDay instead, a stored day that is
 * moved on after each bonus. Chance is met with fixed seeds, repeated draws and range checks.
 */
namespace Kasaba.Tests.Events;

public class DailyEventTests
{
    [Theory]
    [InlineData(23, true)]
    [InlineData(46, true)]
    [InlineData(22, false)]
    [InlineData(24, false)]
    [InlineData(115, false)] // a multiple of 5 as well: the story encounters' day
    [InlineData(230, false)]
    public void ARandomEventComesOnEvery23rdDayThatIsNotA5thDay(int day, bool expected)
    {
        var game = TestGame.OnTheMap();
        game.SkipTo(day);

        // LastEvent stays 0 until an event has been drawn, so 0 stands for none.
        Assert.Equal(expected, game.Gm.LastEvent != 0);
        // An event may open with a question or go straight to a result, so either one counts.
        Assert.Equal(expected, game.DialogShown || game.ResultShown);
        Assert.Equal(expected, game.Gm.Blur.IsShown);
    }

    [Fact]
    public void AnotherRefreshOnTheDayOfAnEventAsksNothingNew()
    {
        var game = TestGame.OnTheMap();
        game.SkipTo(23);
        var kind = game.Gm.LastEvent;
        game.ClearDialogs();

        // The dialogs are closed by now, so an open one cannot be what holds back a second draw on
        // the same day.
        game.Gm.UpdateUI();

        Assert.Equal(kind, game.Gm.LastEvent);
        // A second draw would have pushed the first kind down into PenultimateEvent.
        Assert.Equal(0, game.Gm.PenultimateEvent);
        Assert.False(game.DialogShown || game.ResultShown);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void FiveEventsInARowAreFiveDifferentKinds(int seed)
    {
        var game = TestGame.OnTheMap(seed: seed);
        var kinds = new List<int>();
        // 115 is left out because it is also a multiple of 5 and brings no random event; the fifth
        // event comes on 138, which is 6 × 23.
        foreach (var day in new[] { 23, 46, 69, 92, 138 })
        {
            // A dialog left open would hold back the next event, and the same kind would then be
            // recorded twice.
            game.ClearDialogs();
            game.SkipTo(day);
            kinds.Add(game.Gm.LastEvent);
        }

        Assert.Equal(5, kinds.Distinct().Count());
        Assert.All(kinds, k => Assert.InRange(k, 1, 7));
        var gm = game.Gm;
        // Each event shifts the history by one place, newest first. The four kinds kept here are
        // the ones the next event has to differ from for five in a row to be different.
        Assert.Equal(new[] { kinds[4], kinds[3], kinds[2], kinds[1] }, new[] { gm.LastEvent, gm.PenultimateEvent, gm.LastEvent2, gm.LastEvent3 });
    }

    [Fact]
    public void AnOpenDialogOrGameHoldsBackTheEventButNotTheTaxiAndTheBalloon()
    {
        foreach (var panel in new Func<GameManager, View>[]
                 {
                     g => g.ShopDisplayPanel, g => g.MultiMessagePanel, g => g.CloseMessagePanel, g => g.SchoolGamePanel,
                     g => g.RestaurantGamePanel, g => g.JobGamePanel, g => g.CaseGamePanel, g => g.ShopSecondDisplayPanel, g => g.ITShopPanel,
                 })
        {
            // A new game for each panel, so that the one shown is the only thing that can hold the
            // event back.
            var game = TestGame.OnTheMap();
            panel(game.Gm).Show();
            // Day 20 is already past on day 23, so the same skip must show the balloon while the
            // event is held back.
            game.Gm.BalloonDay = 20;

            game.SkipTo(23);
            Assert.Equal(0, game.Gm.LastEvent);
            Assert.True(game.Gm.BonusBalloon.IsShown);

            // 33 is 3 × 11, a taxi day, and the panel is still open.
            game.SkipTo(33);
            Assert.Single(ShownTaxis(game.Gm));
        }
    }

    [Fact]
    public void TheTaxiComesOnEvery11thDayAndLeavesTheNextDay()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        game.SkipTo(32);
        Assert.Empty(ShownTaxis(gm));

        var seen = new HashSet<int>();
        // SkipTo(33) draws a taxi again even when the day is already 33. Forty draws give all four
        // a chance to turn up, and each draw must show exactly one, the one named by CarNumber.
        for (var i = 0; i < 40; i++)
        {
            game.SkipTo(33);
            var shown = Assert.Single(ShownTaxis(gm));
            Assert.Equal("Car" + gm.CarNumber, shown.Owner.Name);
            seen.Add(gm.CarNumber);
        }
        Assert.Equal(new[] { 1, 2, 3, 4 }, seen.Order());

        game.SkipTo(34);
        Assert.Empty(ShownTaxis(gm));
    }

    [Fact]
    public void TheTaxiPaysItsBonusAndDrivesOff()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        game.SkipTo(33);
        // Set after the skip, so whatever the days before did to the money does not matter.
        gm.Money = 1000;

        Assert.True(game.Host.Press("Car" + gm.CarNumber));

        Assert.InRange(gm.CarBonus, 1, 159);
        // The bonus is random, so the money is checked against the amount drawn.
        Assert.Equal(1000 + gm.CarBonus, gm.Money);
        Assert.Equal("You won $" + gm.CarBonus + " <color='#D9C89D'>taxi bonus.</color>", gm.MessageText.Text);
        Assert.Empty(ShownTaxis(gm));
        Assert.Equal(34, gm.Day);
    }

    [Fact]
    public void TheSecondTaxiHandsOverTheMysteriousMansBagAndStays()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        (gm.MysteriousManLevel, gm.MysteriousManString) = (3, "taxiquestion");
        // Draws day 33 again until the second taxi comes, 60 times at most; without it the press
        // below would fail.
        for (var i = 0; i < 60 && gm.CarNumber != 2; i++) game.SkipTo(33);
        gm.Money = 1000;

        Assert.True(game.Host.Press("Car2"));

        Assert.Equal("bagreceived", gm.MysteriousManString);
        // The bonus is paid as usual, but handing over the bag keeps the taxi in place and costs
        // no day, where an ordinary ride ends both.
        Assert.Equal(1000 + gm.CarBonus, gm.Money);
        Assert.True(gm.Car2.IsShown);
        Assert.Equal(33, gm.Day);
    }

    [Fact]
    public void TheBalloonPaysItsBonusAndComesBack26DaysLater()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        game.SkipTo(26);
        gm.Money = 1000;

        Assert.True(game.Host.Press("BonusBalloonButton"));
        Assert.True(game.Host.Press("BonusButton"));
        Assert.True(game.Host.Press("PrestigeBonusCloseButton"));

        // 1000 + 150, the bonus for the prestige that a new game starts with.
        Assert.Equal(1150, gm.Money);
        Assert.Equal(27, gm.Day);
        // The next visit is counted from the day the game has moved on to: 27 + 26 = 53. It is
        // stored as well, and the skips below check both sides of that day.
        Assert.Equal(53, gm.BalloonDay);
        Assert.Equal(53, game.Store.GetInt("BalloonDay"));
        Assert.False(gm.BonusBalloon.IsShown);
        game.SkipTo(52);
        Assert.False(gm.BonusBalloon.IsShown);
        game.SkipTo(53);
        Assert.True(gm.BonusBalloon.IsShown);
    }

    [Fact]
    public void StrongboxDayIsEvery12thDay()
    {
        var game = TestGame.OnTheMap();
        game.SkipTo(11);
        Assert.False(game.Gm.CaseEvent);
        game.SkipTo(12);
        Assert.True(game.Gm.CaseEvent);
    }

    /// <summary>
    /// Neighbouring values pin the edges of the bands: 19 pays $150 and 20 pays $350, 34 pays $350
    /// and 35 pays $600, 99 pays $1600 and 100 pays $2500. A limit belongs to the higher band, and
    /// prestige below zero still pays $50.
    /// </summary>
    [Theory]
    [InlineData(-3, "$50")]
    [InlineData(0, "$150")]
    [InlineData(19, "$150")]
    [InlineData(20, "$350")]
    [InlineData(34, "$350")]
    [InlineData(35, "$600")]
    [InlineData(55, "$900")]
    [InlineData(80, "$1600")]
    [InlineData(99, "$1600")]
    [InlineData(100, "$2500")]
    [InlineData(140, "$2500")]
    public void TheBalloonComesOnItsDayWithTheBonusOfThePrestige(int prestige, string amount)
    {
        var game = TestGame.OnTheMap();
        game.Store.SetInt("Prestige", prestige);

        game.SkipTo(25);
        Assert.False(game.Gm.BonusBalloon.IsShown);

        game.SkipTo(26);
        Assert.True(game.Gm.BonusBalloon.IsShown);
        Assert.Equal("<size=35>" + amount + "</size>\n<color='#D2C29C'>PRESTIGE BONUS</color>", game.Gm.BonusBalloonText.Text);
        // The test puts prestige only in the store; the GameManager has to take it over, and
        // showing the balloon must not change it.
        Assert.Equal(prestige, game.Gm.Prestige);
    }

    [Fact]
    public void TheBalloonCaptionIsTurkishInATurkishGame()
    {
        var game = TestGame.OnTheMap(language: "tr");
        game.SkipTo(26);
        Assert.Equal("<size=35>$150</size>\n<color='#D2C29C'>İTİBAR BONUSU</color>", game.Gm.BonusBalloonText.Text);
    }

    /// <summary>
    /// Each row gives the mysterious man's level and word, the police's level and word, then the
    /// expected question and its three captions joined by a bar. The first two rows reach the same
    /// question from different words. Texts are compared to the letter, so a change of wording in
    /// the game has to be made here too.
    /// </summary>
    public static TheoryData<int, string, int, string, string, string> Encounters => new()
    {
        { 1, "mission1", 0, "mission0", "<color='#3DB4C9'>Somone: </color>I was going to take a document and they directed me to you, here is the password for the document: <color='#D9C89D'>red cherry.</color>", "Give the document|Don't give the document|Ask question" },
        { 1, "firstmanquestion", 4, "mission4", "<color='#3DB4C9'>Somone: </color>I was going to take a document and they directed me to you, here is the password for the document: <color='#D9C89D'>red cherry.</color>", "Give the document|Don't give the document|Ask question" },
        { 2, "mission2", 0, "mission0", "<color='#3DB4C9'>Someone: </color>The password is kitten... Hmm, tiny kitty, so tiny kitty.", "Give the document|Don't give the document|Ask question" },
        { 5, "policecontrol", 0, "mission0", "<color='#3DB4C9'>Police: </color>I'll check your identity for security reasons, please provide your ID.", "Give the true ID|Give the fake ID|Snitch the mysterious man" },
        { 3, "mission3", 4, "mission4", "<color='#3DB4C9'>Seller: </color>I sell very nice perfumes from Varmoni, the smell is permanent. Would you like to buy it?", "Buy $200|Don't buy|Ask question" },
    };

    [Theory]
    [MemberData(nameof(Encounters))]
    public void StoryEncountersMeetThePlayerOnEvery5thDay(int manLevel, string manWord, int policeLevel, string policeWord, string text, string captions)
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        (gm.MysteriousManLevel, gm.MysteriousManString, gm.PoliceLevel, gm.PoliceString) = (manLevel, manWord, policeLevel, policeWord);

        // The chain is ready by now, but day 24 is no multiple of 5, so nobody comes.
        game.SkipTo(24);
        Assert.False(game.DialogShown);

        game.SkipTo(25);
        Assert.True(game.DialogShown);
        Assert.Equal(text, game.DialogText);
        Assert.Equal(captions, string.Join("|", game.DialogCaptions));
        Assert.True(gm.MSGBut3Button.IsShown);
        // The perfume seller is the one encounter here that sets PerfumeBool in place of
        // MysteriousManBool, so the row's own text decides which flag is expected.
        var perfume = text.Contains("perfumes");
        Assert.Equal(!perfume, gm.MysteriousManBool);
        Assert.Equal(perfume, gm.PerfumeBool);
        Assert.Equal(perfume ? 24 : 25, gm.Day); // the perfume seller costs no day
        Assert.Equal(0, gm.LastEvent);
    }

    [Theory]
    [InlineData(1, "mission1", "firstmanquestion")]
    [InlineData(2, "policequestion", "policequestion")]
    [InlineData(5, "mission5", "policecontrol")]
    public void AnEncounterMovesTheChainToItsQuestion(int level, string before, string after)
    {
        // In the second case the chain already stands at its question, and the meeting leaves it
        // there instead of moving it on.
        var game = TestGame.OnTheMap();
        game.Gm.MysteriousManLevel = level;
        game.Gm.MysteriousManString = before;
        game.SkipTo(115); // a 23rd day too: the encounter, and no random event
        Assert.Equal(after, game.Gm.MysteriousManString);
        Assert.Equal(0, game.Gm.LastEvent);
    }

    /// <summary>
    /// Gives the shown taxis as a list, so that a test can ask for none, for exactly one, or for
    /// which one it is.
    /// </summary>
    private static List<Panel> ShownTaxis(GameManager gm) =>
        new[] { gm.Car1, gm.Car2, gm.Car3, gm.Car4 }.Where(c => c.IsShown).ToList();
}
