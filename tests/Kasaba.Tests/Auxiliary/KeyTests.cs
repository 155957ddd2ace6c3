/*
 * Checks what the Back and Confirm keys do on each kind of screen: panels, settings pages, the
 * menu, messages, the event dialog, text entry and the small games. Each test brings the game to
 * one situation, sends a key through the host, and looks at both the key's return value and what
 * is still shown. The return value tells whether anything reacted, so a false together with an
 * unchanged screen means that the key was left unanswered. The job, strongbox and kitchen cases
 * use the helper games of the career and finance tests to get to their result screens.
 */
using Kasaba.Tests.Career;
using Kasaba.Tests.Finance;

namespace Kasaba.Tests.Auxiliary;

/// <summary>Escape closes what is on top as its close button would; Enter confirms a message or ends typing.</summary>
public class KeyTests
{
    /// <summary>
    /// True when something on screen reacted to the key, false when nothing did; tests that only
    /// care about the effect ignore it.
    /// </summary>
    private static bool Escape(TestGame game) => game.Host.PressKey(GameKey.Back);

    private static bool Enter(TestGame game) => game.Host.PressKey(GameKey.Confirm);

    [Theory]
    [InlineData("ProfileButton", "ProfilePanel")]
    [InlineData("HelpButton", "HelpPanel")]
    [InlineData("MissionsButton", "MissionPanel")]
    [InlineData("SettingsButton", "SettingsPanel")]
    [InlineData("Mall", "MallShopPanel")]
    [InlineData("Park", "ShopDisplayPanel")]
    public void EscapeClosesThePanelOnTopAndTheDaysRunAgain(string open, string panel)
    {
        var game = TestGame.OnTheMap();
        game.ArriveOn(101);
        game.Press(open);
        Assert.True(game.Shown(panel));

        Assert.True(Escape(game));

        Assert.False(game.Shown(panel));
        game.Settle();
        // The time button can be pressed again only if no overlay is left over the map.
        Assert.Contains("TimeButton", game.Host.PressableButtons());
        // On the bare map nothing answers.
        Assert.False(Escape(game));
    }

    [Fact]
    public void EscapeOnASettingsPageGoesBackToItsMainPageFirst()
    {
        var game = TestGame.OnTheMap();
        game.Press("SettingsButton");
        game.Press("SoundButton");

        Escape(game);
        // One key press leaves one layer: the sound page gives way to the main page while the
        // settings panel stays open, and only the next press closes it.
        Assert.True(game.Shown("MainPanel") && !game.Shown("SoundPanel") && game.Shown("SettingsPanel"));

        Escape(game);
        Assert.False(game.Shown("SettingsPanel"));
    }

    [Fact]
    public void OnTheMenuEscapeClosesTheCreditsAndAnswersNoToTheNewGameQuestion()
    {
        var game = TestGame.OnTheMap().BackToTheMenu();
        game.Press("CreditsButton");
        Escape(game);
        Assert.False(game.Shown("CreditsPanel"));

        // This player already has a saved game, so the button asks first instead of opening the
        // creation screen.
        game.Press("NewGameButton");
        Assert.True(game.Shown("ConfirmationPanel"));
        Escape(game);
        Assert.False(game.Shown("ConfirmationPanel"));
        Assert.False(game.Gm.SecondScreen.IsShown);
        // The saved health is still in the store, so the no has erased nothing.
        Assert.True(game.Store.HasKey("Health"));
        // Nothing else is there to close: the menu itself stays.
        Assert.False(Escape(game));
        Assert.True(game.Gm.FirstScreen.IsShown);
    }

    [Fact]
    public void EnterAndEscapeCloseAMessageAtOnceAndItsOwnCloseLaterDoesNothingMore()
    {
        var game = TestGame.OnTheMap();
        game.Gm.DisplayMessage("Hello");
        Assert.True(Enter(game));
        // No time is run between opening and closing, so the message and its blur have to go at
        // the key press itself.
        Assert.False(game.Gm.MessagePanel.IsShown || game.Gm.Blur.IsShown);

        // A second message just after: the first one's timed close does not cut it short.
        game.Host.Run(0.5f);
        game.Gm.DisplayMessage("Again");
        // By now 1.4 seconds have run since the first message was closed, but only 0.9 since the
        // second was opened.
        game.Host.Run(0.9f);
        Assert.True(game.Gm.MessagePanel.IsShown);
        Assert.True(Escape(game));
        Assert.False(game.Gm.MessagePanel.IsShown);
    }

    [Fact]
    public void EnterTakesInTheResultAndTheReportButNeverAnswersAQuestion()
    {
        var game = TestGame.OnTheMap();
        game.OpenEvent(1);
        Assert.True(game.DialogShown);
        // Neither key may choose for the player: both return false and the question stays until a
        // button answers it.
        Assert.False(Enter(game));
        Assert.False(Escape(game));
        Assert.True(game.DialogShown);

        game.Answer(1);
        Assert.True(game.ResultShown);
        Assert.True(Enter(game));
        Assert.False(game.ResultShown);

        game.Settle();
        // Going on from day 29 brings up the monthly report, the second thing that Enter may
        // dismiss.
        game.SetDay(29);
        game.Gm.TimeButton();
        Assert.True(game.Gm.SalaryPanel.IsShown);
        Assert.True(Enter(game));
        Assert.False(game.Gm.SalaryPanel.IsShown || game.Gm.SalaryBlur.IsShown);
    }

    [Fact]
    public void EnterEndsTheTypingOfANameBeforeAnythingElse()
    {
        var game = new TestGame();
        game.Press("NewGameButton");
        var field = game.Host.FindObject("CharacterNameInput")!.WorldCentre;
        // Tapped and typed by hand at the runtime, so the field still has the focus when Enter
        // arrives.
        game.Host.Runtime.Tap(field.X, field.Y);
        game.Host.Runtime.TypeText("ayşe");

        Assert.True(Enter(game));

        Assert.Null(game.Host.Runtime.FocusedField);
        // The name ends up with a capital first letter, and the creation screen is still open:
        // this Enter ended the typing and did not start the game.
        Assert.Equal("Ayşe", game.Gm.InputName);
        Assert.True(game.Gm.SecondScreen.IsShown);
    }

    [Fact]
    public void EnterTakesInTheResultOfTheJobGameAndOfTheStrongbox()
    {
        var jobs = new JobsGame().Open();
        jobs.Play(1);
        jobs.Win();
        jobs.Host.Run(2f); // the won game's message goes
        // Makes sure the result is really waiting, so that the key closes that and not the won
        // game's message.
        Assert.Contains("JobResultButton", jobs.Host.PressableButtons());
        Assert.True(jobs.Host.PressKey(GameKey.Confirm));
        Assert.False(jobs.Gm.JobGamePanel.IsShown);

        var park = GamesOfChanceGame.AtTheStrongbox();
        park.Tap("CaseGameStartButton");
        while (park.Strongbox.IsPlaying) park.Frame();
        Assert.True(park.CanTap("CaseGameResultButton"));
        Assert.True(park.Host.PressKey(GameKey.Confirm));
        Assert.False(park.Gm.CaseGamePanel.IsShown);
    }

    [Theory]
    [InlineData(GameKey.Confirm)]
    [InlineData(GameKey.Back)]
    public void EnterAndEscapeEndTheKitchenShiftAsItsTicketsButtonDoes(GameKey key)
    {
        var work = new WorkGame();
        work.OpenRestaurantWork();
        work.Tap("RestaurantStartButton");
        // One correct plate is served before the shift is ended, and the wait lets the end button
        // become available.
        work.Tap(work.Plate(ordered: true));
        work.Host.Run(1.5f);
        Assert.True(work.CanTap("KitchenEndShift"));

        Assert.True(work.Host.PressKey(key));

        Assert.False(work.Gm.RestaurantGamePanel.IsShown);
    }
}
