/*
 * Checks the two message panels directly, mostly by calling DisplayMultiMessage for the question
 * dialog and CloseDisplayMessage for the result, without bringing on an event. OnTheMap gives each
 * of these tests a fresh game past its opening screens. The tests then look at portraits,
 * captions, sounds and which buttons the host lets the player press. Each panel keeps its own
 * portrait, so many cases set both to a known picture first. The last test looks at the menu's
 * portrait and needs no game.
 */
namespace Kasaba.Tests.Events;

public class EventDialogTests
{
    private static (HeadlessHost Host, GameManager Gm) OnTheMap(int seed = 7, string gender = "Male")
    {
        // Seed, store and language are fixed here, so a test that draws at random gives the same
        // result on each run.
        var host = new HeadlessHost(seed, new MemoryStore(), "en");
        host.Start();
        var gm = host.Find<GameManager>(GameManager.ObjectName);
        gm.NewGame();
        gm.CloseNewGameScreen();
        gm.AutomaticTimeButton();
        // The gender is set last, after NewGame, so that the portrait choice reads the value the
        // test asked for.
        gm.Gender = gender;
        return (host, gm);
    }

    /// <summary>
    /// The last two rows are names the panels do not know: matching is case-sensitive, so "Police"
    /// is not "police". They expect Sim2, the picture set beforehand, because an unknown name
    /// leaves the portrait as it was. An empty gender counts as male.
    /// </summary>
    [Theory]
    [InlineData("default", "Male", "MaleCha", "MaleCha")]
    [InlineData("default", "Female", "FemaleCha", "FemaleCha")]
    [InlineData("default", "", "MaleCha", "MaleCha")]
    [InlineData("benefactress", "Male", "Cha3", "Cha3")]
    [InlineData("police", "Male", "Cha4", "Cha4")]
    [InlineData("teacher", "Male", "Cha5", "Cha5")]
    [InlineData("waiter", "Male", "Cha6", "Cha6")]
    [InlineData("secretary", "Male", "Cha7", "Cha7")]
    [InlineData("mysteriousman", "Male", "Cha8", "Cha8")]
    [InlineData("simple1", "Male", "Sim1", "Sim1")]
    [InlineData("simple2", "Male", "Sim2", "Sim2")]
    [InlineData("simple3", "Male", "Sim3", "Sim3")]
    [InlineData("simple4", "Male", "Sim4", "Sim4")]
    [InlineData("Police", "Male", "Sim2", "Sim2")]
    [InlineData("", "Male", "Sim2", "Sim2")]
    public void ThePortraitIsChosenByItsName(string image, string gender, string inDialog, string inResult)
    {
        var (_, gm) = OnTheMap(gender: gender);
        // Both panels start from Sim2, so that an unchanged portrait can be told from one that was
        // chosen.
        gm.DisplayMultiMessage(1, "simple2", "", "", "", "");
        gm.CloseDisplayMessage("simple2", "", "");

        gm.DisplayMultiMessage(3, image, "q", "a", "b", "c");
        gm.CloseDisplayMessage(image, "r", "s");

        Assert.Equal((inDialog, inResult), (gm.MultiCharacterDefault.PictureName, gm.CloseCharacterDefault.PictureName));
    }

    /// <summary>
    /// Outfits 1 to 3 each have a picture. 0 and 4 lie just outside that range and must leave the
    /// earlier Sim3 in place.
    /// </summary>
    [Theory]
    [InlineData(0, "Sim3")]
    [InlineData(1, "Cha9o")]
    [InlineData(2, "Cha9g")]
    [InlineData(3, "Cha9p")]
    [InlineData(4, "Sim3")]
    public void TheRobberWearsTheOutfitOfTheRobberyAndOnlyTheDialogKnowsHim(int outfit, string picture)
    {
        var (_, gm) = OnTheMap();
        gm.RandomOutfit = outfit;
        gm.DisplayMultiMessage(1, "simple3", "", "", "", "");
        gm.CloseDisplayMessage("simple3", "", "");

        gm.DisplayMultiMessage(3, "thug", "", "", "", "");
        gm.CloseDisplayMessage("thug", "", "");

        Assert.Equal(picture, gm.MultiCharacterDefault.PictureName);
        // The result panel has no portrait for "thug", so it keeps Sim3 whatever the outfit.
        Assert.Equal("Sim3", gm.CloseCharacterDefault.PictureName);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TwoRandomPortraitsInARowAreNeverTheSamePasserByAndTheFirstIsNeverTheFirstOne(int seed)
    {
        var (_, gm) = OnTheMap(seed);
        var shown = new List<string>();
        for (var i = 0; i < 60; i++)
        {
            // The dialog and the result panel take turns, which shows that they share the memory
            // of the last passer-by: a repeat is ruled out across the panels, not just within one.
            if (i % 2 == 0) gm.DisplayMultiMessage(1, "random", "", "", "", "");
            else gm.CloseDisplayMessage("random", "", "");
            shown.Add(i % 2 == 0 ? gm.MultiCharacterDefault.PictureName : gm.CloseCharacterDefault.PictureName);
        }

        Assert.NotEqual("Sim1", shown[0]);
        for (var i = 1; i < shown.Count; i++) Assert.NotEqual(shown[i - 1], shown[i]);
        // All four pictures must turn up, so Sim1 is barred only from the first draw.
        Assert.Equal(new[] { "Sim1", "Sim2", "Sim3", "Sim4" }, shown.Distinct().Order());
    }

    [Fact]
    public void TheOptionSetsHowManyAnswersAreShownAndEveryCaptionIsWritten()
    {
        var (host, gm) = OnTheMap();

        gm.DisplayMultiMessage(3, "default", "first", "a", "b", "c");
        Assert.True(gm.MSGBut2Button.IsShown && gm.MSGBut3Button.IsShown);

        // The third button is hidden but its caption is still written, so text passed for a hidden
        // answer replaces the old one.
        gm.DisplayMultiMessage(2, "default", "second", "d", "e", "hidden");
        Assert.True(gm.MSGBut2Button.IsShown);
        Assert.False(gm.MSGBut3Button.IsShown);
        Assert.Equal("hidden", gm.MSGBut3.Text);

        gm.DisplayMultiMessage(1, "default", "third", "g", "", "");
        Assert.False(gm.MSGBut2Button.IsShown || gm.MSGBut3Button.IsShown);
        // The open dialog blocks the buttons of the map beneath it, leaving its single answer as
        // all that can be pressed.
        Assert.Equal(new[] { "MSGBut1Button" }, host.PressableButtons());

        // An option outside 1 to 3 shows all three answers. Coming after the call with 1, it also
        // proves that hidden buttons are brought back.
        gm.DisplayMultiMessage(7, "default", "<color='#3DB4C9'>Police: </color>fourth", "j", "k", "l");
        Assert.True(gm.MSGBut2Button.IsShown && gm.MSGBut3Button.IsShown);
        Assert.Equal(new[] { "j", "k", "l" }, new[] { gm.MSGBut1.Text, gm.MSGBut2.Text, gm.MSGBut3.Text });
        // PlainText leaves out the colour tags that the text was given with.
        Assert.Equal("Police: fourth", gm.MultiMessageText.PlainText);
        Assert.True(gm.Blur.IsShown && gm.MultiMessagePanel.IsShown);
        Assert.Equal(new[] { "MSGBut1Button", "MSGBut2Button", "MSGBut3Button" }, host.PressableButtons());
    }

    [Fact]
    public void TheDialogsPlayTheirAlertsAndTheResultPanelShowsAboveTheDialog()
    {
        var (host, gm) = OnTheMap();
        // Sounds played while the game was starting are dropped, so the list below holds just the
        // alerts of the two calls, in order.
        host.Sound.Clear();

        gm.DisplayMultiMessage(3, "police", "question", "a", "b", "c");
        gm.CloseDisplayMessage("police", "answer", "Money: $1 > $2");

        Assert.Equal(new[] { "AlertSound", "AlertSound2" }, host.Sound.Played);
        // The ">" of a change note is not part of a tag and must come through untouched.
        Assert.Equal(("answer", "Money: $1 > $2"), (gm.CloseMessageText.Text, gm.CloseMessageText2.Text));
        Assert.True(gm.MultiMessagePanel.IsShown && gm.CloseMessagePanel.IsShown);
        // The dialog stays open behind the result, yet its answers are blocked until the result is
        // closed.
        Assert.Equal(new[] { "CloseMessageButton" }, host.PressableButtons());
    }

    [Fact]
    public void TheAnswerButtonsAnswerTheDialogOnScreen()
    {
        var (host, gm) = OnTheMap();
        gm.DisplayMultiMessage(3, "default", "q", "a", "b", "c");
        // The day is read before the press, since the answer itself moves it on.
        var day = gm.Day;

        Assert.True(host.Press("MSGBut2Button"));

        // An answer passes a day; with no question owner set the dialog simply closes.
        Assert.Equal(day + 1, gm.Day);
        Assert.False(gm.MultiMessagePanel.IsShown);
    }

    [Fact]
    public void TheMenusPortraitIsOneOfTheTenOfItsTable()
    {
        var table = new[] { "Sim2", "Sim3", "Cha3", "Cha4", "Cha5", "Cha6", "Cha7", "Cha8", "Cha9g", "Sim1" };
        var seen = new HashSet<string>();
        // Each seed gives one portrait, so many hosts are needed to see them all. Were the ten
        // equally likely, 200 tries would miss a given one about once in a billion.
        for (var seed = 0; seed < 200; seed++)
        {
            var host = new HeadlessHost(seed, new MemoryStore(), "en");
            host.Start();
            seen.Add(host.Find<Image>("RandomCharacter").PictureName);
        }
        // Both sides are sorted, so the order of the table does not matter; a missing picture and
        // an unlisted one both fail.
        Assert.Equal(table.Order(), seen.Order());
    }
}
