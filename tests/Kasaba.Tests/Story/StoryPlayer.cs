using Kasaba.Story;

namespace Kasaba.Tests.Story;

/// <summary>
/// A player following the story chains the way the game offers them: going to places and pressing
/// their third choice, meeting strangers on multiple-of-5 days, answering, shopping, taking the
/// taxi, and looking at the mission list. Every way there passes days that raise nothing else.
/// </summary>
internal sealed class StoryPlayer
{
    public StoryPlayer(string language = "en", int seed = 7, IKeyValueStore? store = null)
    {
        Game = TestGame.OnTheMap(language, seed, store);
    }

    public TestGame Game { get; }

    public GameManager Gm => Game.Gm;

    public HeadlessHost Host => Game.Host;

    public ChainState State(Storyline line) => Gm.StateOf(line);

    // ---- going places ----

    /// <summary>Goes to the place of that map button on the next day that raises no encounter, taxi or random event.</summary>
    public void GoTo(string mapButton)
    {
        CloseTheResult();
        var pressable = Host.PressableButtons();
        var button = mapButton;
        if (!pressable.Contains(mapButton))
        {
            // Standing there already: the park and the business centre are entered again where the
            // character stands; elsewhere the player steps away and comes back.
            button = mapButton switch { "Park" => "OpenStreetShopButton", "IT" => "OpenITShopButton", _ => mapButton };
            if (button == mapButton) Game.StepAway();
        }
        ArrivedOn = QuietDayAfter(Gm.Day);
        Game.ArriveOn(ArrivedOn);
        Game.Press(button);
    }

    /// <summary>The day the last <see cref="GoTo"/> arrived on.</summary>
    public int ArrivedOn { get; private set; }

    /// <summary>The day the last <see cref="WaitForAStranger"/> skipped to.</summary>
    public int MetOn { get; private set; }

    /// <summary>Goes to the place and presses its third choice, the chain's mission button.</summary>
    public void TalkAt(string mapButton)
    {
        GoTo(mapButton);
        Game.Choose(3);
    }

    /// <summary>Closes the location dialog.</summary>
    public void Leave()
    {
        Game.Press("ShopCloseButton");
        Game.Settle();
    }

    /// <summary>Skips to the next multiple-of-5 day that is no random event's, taxi's or month's first day.</summary>
    public void WaitForAStranger()
    {
        CloseTheResult();
        var day = Gm.Day + 1;
        while (day % 5 != 0 || day % 23 == 0 || day % 11 == 0 || day % 365 % 30 == 0) day++;
        MetOn = day;
        Game.SkipTo(day);
    }

    /// <summary>After a restart the question of this step is no longer on screen: the player meets its trigger again.</summary>
    public void AskedAgainBy(Action trigger)
    {
        if (!Game.DialogShown) trigger();
        Assert.True(Game.DialogShown, "the question is not asked");
    }

    /// <summary>The result panel shows these texts.</summary>
    public void Told(string text, string second)
    {
        Assert.True(Game.ResultShown, "no result panel");
        Assert.Equal(text, Game.ResultText);
        Assert.Equal(second, Game.ResultChanges);
    }

    /// <summary>The event dialog asks this with these answers (two or three).</summary>
    public void Asked(string text, params string[] answers)
    {
        Assert.True(Game.DialogShown, "no question");
        Assert.Equal(text, Game.DialogText);
        Assert.Equal(answers, Game.DialogCaptions.Take(answers.Length));
        Assert.Equal(answers.Length == 3, Gm.MSGBut3Button.IsShown);
    }

    /// <summary>Skips from taxi day to taxi day until the taxi stands at the business centre's corner, and presses it.</summary>
    public void TakeTheTaxiAtTheCorner()
    {
        CloseTheResult();
        for (var attempt = 0; attempt < 60; attempt++)
        {
            var day = Gm.Day + 1;
            while (day % 11 != 0 || day % 5 == 0 || day % 23 == 0) day++;
            Game.SkipTo(day);
            if (!Gm.Car2.IsShown) continue;
            Game.Press("Car2");
            return;
        }
        Assert.Fail("the taxi never came to the business centre's corner");
    }

    /// <summary>Goes to the mall and buys item <paramref name="number"/>, with the money for it.</summary>
    public void Buy(int number)
    {
        GoTo("Mall");
        Game.Buy(number);
        Game.Press("MallCloseButton");
        Game.Settle();
    }

    /// <summary>Goes home and takes the ladder's upgrade step as many times.</summary>
    public void Upgrade(string upgradeButton, int times = 1)
    {
        GoTo("BuildB");
        for (var i = 0; i < times; i++) Game.Press(upgradeButton);
        Game.Press("HouseCloseButton");
        Game.Settle();
    }

    public void Answer(int button) => Game.Answer(button);

    /// <summary>
    /// Passes that many exams at the school: each after the week's cool-down, fed first when hungry.
    /// While the officer waits for the lesson hours the teacher asks first, and the player says he
    /// is late for the lesson and goes in.
    /// </summary>
    public void EarnSchoolPoints(int points)
    {
        var exam = Host.Find<Kasaba.Career.SchoolGame>("SchoolGamePanel");
        for (var i = 0; i < points; i++)
        {
            while (Gm.JobCounter > 0)
            {
                CloseTheResult();
                Game.SkipTo(QuietDayAfter(Gm.Day));
            }
            if (Gm.Food < 30) Eat();
            GoTo("School");
            if (Game.DialogShown) Answer(2);
            Game.Choose(2);
            // After the first exam the teacher's offer comes first, with its start button.
            if (Host.PressableButtons().Contains("SchoolStartButton")) Game.Press("SchoolStartButton");
            for (var question = 0; question < Kasaba.Career.SchoolGame.Questions; question++)
            {
                // The answers pop up before they can be tapped.
                Host.Run(0.5f);
                Game.Press("SchoolAnswer" + (exam.CorrectButton1 ? 1 : exam.CorrectButton2 ? 2 : 3));
            }
            CloseTheResult();
        }
    }

    /// <summary>A grilled chicken at the restaurant.</summary>
    public void Eat()
    {
        GoTo("BuildC");
        Game.Choose(1);
        Game.Buy(41);
        Game.Press("RestaurantCloseButton");
        Game.Settle();
        if (Gm.ShopDisplayPanel.IsShown) Leave();
    }

    /// <summary>Goes to the entertainment centre and spins the expensive wheel to its end, then leaves.</summary>
    public void SpinTheExpensiveWheel()
    {
        GoTo("Entertainment");
        Game.Choose(2);
        Game.Press("Wheel2TurnButton");
        Host.Run(4.5f);
        CloseTheResult();
        if (Gm.WheelPanel.IsShown)
        {
            Game.Press("WheelPanelCloseButton");
            Game.Settle();
        }
        if (Gm.ShopDisplayPanel.IsShown) Leave();
    }

    public void CloseTheResult()
    {
        if (!Game.ResultShown) return;
        Game.Press("CloseMessageButton");
        Game.Settle();
    }

    // ---- the mission list ----

    /// <summary>Opens the mission list from the status bar, reads one chain's entry and closes the list.</summary>
    public (string Title, string Instruction) Row(Storyline line)
    {
        CloseTheResult();
        Game.Press("MissionsButton");
        Host.Frame();
        var row = Host.Find<ListingMissions>(line + "Mission");
        var shown = (row.MissionTitle.Text, row.MissionDescripton.Text);
        Game.Press("MissionCloseButton");
        Game.Settle();
        return shown;
    }

    // ---- restarting ----

    /// <summary>The program quits and starts again; the player continues the saved game and switches the clock off.</summary>
    public void RestartAndContinue()
    {
        Game.Restart();
        Game.Press("ContinueGameButton");
        // A question the load asked again covers the clock's button; the clock does not run under it.
        if (Gm.InvokeBool) Gm.AutomaticTimeButton();
    }

    // No encounter, taxi, random event or month's first day.
    private static int QuietDayAfter(int day)
    {
        do day++;
        while (day % 5 == 0 || day % 11 == 0 || day % 23 == 0 || day % 365 % 30 == 0);
        return day;
    }
}
