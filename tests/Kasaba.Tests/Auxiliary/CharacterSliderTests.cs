/*
 * Checks how a new character's points are shared between intelligence, diligence and persuasion,
 * and what they are worth once the game starts. The tests open the creation screen of a fresh
 * game, move points with the buttons or by dragging, and read the numbers, bars and captions back
 * from the game's own ProfileSlider. The rule behind the expected values is that the three
 * attributes and the free pool add up to 10, with each attribute between 0 and 5. Starting the
 * game then turns intelligence into school points and diligence into money, which is also checked
 * in the store and after a restart.
 */
using Kasaba.Auxiliary;

namespace Kasaba.Tests.Auxiliary;

/// <summary>
/// Every test builds its own TestGame, so each one begins from 4, 2, 3 and one free point, whatever
/// the others did.
/// </summary>
public class CharacterSliderTests
{
    /// <summary>The new-game screen open, with the name typed.</summary>
    private static (TestGame Game, ProfileSlider Sliders) CreationScreen(string language = "en")
    {
        var game = new TestGame(language);
        game.Press("NewGameButton");
        game.Host.Type("CharacterNameInput", "Deniz");
        return (game, game.Gm.CharacterSliders);
    }

    /// <summary>
    /// Ordered as intelligence, diligence, persuasion, free pool. A point moved between an
    /// attribute and the pool changes two entries and keeps the sum: 4, 2, 3, 1 becomes 5, 2, 3, 0.
    /// </summary>
    private static int[] Values(ProfileSlider s) => new[] { s.Intelligence, s.Diligence, s.Persuasion, s.Counter };

    /// <summary>
    /// Read apart from Values, because a bar could lag behind the number it stands for.
    /// </summary>
    private static float[] Bars(ProfileSlider s) => new[] { s.Slider1.Value, s.Slider2.Value, s.Slider3.Value };

    [Fact]
    public void TheScreenOpensWithFourTwoThreeAndOnePointToGive()
    {
        var (game, s) = CreationScreen();

        Assert.Equal(new[] { 4, 2, 3, 1 }, Values(s));
        Assert.Equal(new[] { 4f, 2f, 3f }, Bars(s));
        Assert.All(new[] { s.Slider1, s.Slider2, s.Slider3 }, bar => Assert.Equal(5, bar.MaxValue));
        Assert.Equal(new[] { "Intelligence: 4", "Diligence: 2", "Persuasion: 3" },
            new[] { s.Slider1Text.Text, s.Slider2Text.Text, s.Slider3Text.Text });
        Assert.Equal("Points:", s.RemainingPoints.Text);
        Assert.Equal("1", s.PointText.Text);
        Assert.Equal("CHANGE GENDER", s.GenderButtonText.Text);
        // Same compares references: the label that the slider code writes to has to be the one
        // lying under the button on screen, not another with equal text.
        Assert.Same(s.GenderButtonText, game.Host.FindObject("GenderButton")!.FindInChildren("GenderButtonText")!.Get<Label>());
    }

    [Fact]
    public void ThePoolAndTheLimitsHoldEveryMove()
    {
        var (game, s) = CreationScreen("tr");

        // The one free point raises intelligence to 5; then the pool is empty.
        game.Press("IncreaseSlider1Button");
        Assert.Equal(new[] { 5, 2, 3, 0 }, Values(s));
        Assert.Equal("Zekilik: 5", s.Slider1Text.Text);
        Assert.Equal("0", s.PointText.Text);
        // With the pool at 0 these two presses have nothing to take, so the values below stay as
        // they were.
        game.Press("IncreaseSlider2Button");
        game.Press("IncreaseSlider3Button");
        Assert.Equal(new[] { 5, 2, 3, 0 }, Values(s));

        // At 5 it cannot rise even with points in the pool.
        game.Press("DecraseSlider2Button");
        // Lowering diligence has put one point back, so it is the limit of 5 that stops this press
        // and not an empty pool.
        game.Press("IncreaseSlider1Button");
        Assert.Equal(new[] { 5, 1, 3, 1 }, Values(s));
        Assert.Equal("Çalışkanlık: 1", s.Slider2Text.Text);

        // At 0 it cannot fall.
        for (var i = 0; i < 4; i++) game.Press("DecraseSlider3Button");
        // Of the four presses three count, taking persuasion from 3 to 0 and the pool from 1 to 4;
        // the fourth changes nothing.
        Assert.Equal(new[] { 5, 1, 0, 4 }, Values(s));
        Assert.Equal("İkna: 0", s.Slider3Text.Text);
        Assert.Equal(new[] { 5f, 1f, 0f }, Bars(s));
        Assert.Equal(10, Values(s).Sum());
    }

    [Theory]
    [InlineData(0, 0, 4, 200)]      // the start values
    [InlineData(-4, 3, 0, 500)]     // every point into diligence: 5
    [InlineData(1, 0, 5, 200)]
    public void StartingTheGameAddsIntelligenceToSchoolPointsAndAHundredDollarsADiligencePoint(int intelligence, int diligence,
        int schoolPoints, int dollars)
    {
        var (game, s) = CreationScreen();
        // Intelligence has to move first. In the second case its four points bring the pool from 1
        // to 5, which pays for three steps of diligence; the other way round only one step could
        // be paid.
        Move(game, 1, intelligence);
        Move(game, 2, diligence);
        Assert.Equal(10, Values(s).Sum());

        game.Press("StartGameButton");

        Assert.Equal(schoolPoints, game.Gm.SchoolPoint);
        // 4300 is the part that does not depend on diligence. With 2 points the total is 4500,
        // with 5 it is 4800.
        Assert.Equal(4300 + dollars, game.Gm.Money);
        // Saved with the new game, and there after a restart.
        Assert.Equal(schoolPoints, game.Store.GetInt("SchoolPoint"));
        Assert.Equal(4300 + dollars, game.Store.GetInt("Money"));
        // The restart makes the values come from what was saved instead of from the running game.
        game.Restart();
        Assert.Equal(4300 + dollars, game.Gm.Money);
        Assert.Equal(schoolPoints, game.Gm.SchoolPoint);
    }

    [Fact]
    public void PersuasionChangesNothingOfTheGame()
    {
        var (game, s) = CreationScreen();
        // Frees the second point that persuasion needs to climb from 3 to 5. School points follow
        // intelligence down to 3, while money stays at 4300 + 200.
        Move(game, 1, -1);
        Move(game, 3, 2);
        game.Press("StartGameButton");

        Assert.Equal(5, s.Persuasion);
        Assert.Equal(3, game.Gm.SchoolPoint);
        Assert.Equal(4500, game.Gm.Money);
    }

    [Fact]
    public void DraggingASliderMovesItsPointsWithinThePool()
    {
        var (game, s) = CreationScreen();
        var bar = s.Slider2.Owner;
        // Drag works in screen positions, so both ends of the bar are converted from its local
        // coordinates, at half its height.
        var left = bar.WorldTransform.Apply(new System.Numerics.Vector2(0, bar.Size.Y / 2));
        var right = bar.WorldTransform.Apply(new System.Numerics.Vector2(bar.Size.X, bar.Size.Y / 2));

        // To the right end: only the one free point is there to take.
        game.Host.Drag(left.X + bar.Size.X * 0.4f, left.Y, right.X + 40, right.Y);
        Assert.Equal(new[] { 4, 3, 3, 0 }, Values(s));

        // To the left end: every point goes back to the pool.
        game.Host.Drag(right.X - 5, right.Y, left.X - 40, left.Y);
        Assert.Equal(new[] { 4, 0, 3, 3 }, Values(s));
        Assert.Equal("Diligence: 0", s.Slider2Text.Text);
        Assert.Equal("3", s.PointText.Text);

        // A press on persuasion's bar takes it to the nearest value under the finger: near the end 5, near the start 1.
        var third = s.Slider3.Owner;
        var nearTheEnd = third.WorldTransform.Apply(third.Size * new System.Numerics.Vector2(0.95f, 0.5f));
        game.Host.Drag(nearTheEnd.X, nearTheEnd.Y, nearTheEnd.X, nearTheEnd.Y);
        // 0.95 of 5 is 4.75, so the nearest value is 5. That takes two of the three free points,
        // and the press near the start then gives four back: 1 + 4 = 5.
        Assert.Equal(new[] { 4, 0, 5, 1 }, Values(s));
        var nearTheStart = third.WorldTransform.Apply(third.Size * new System.Numerics.Vector2(0.1f, 0.5f));
        game.Host.Drag(nearTheStart.X, nearTheStart.Y, nearTheStart.X, nearTheStart.Y);
        Assert.Equal(new[] { 4, 0, 1, 5 }, Values(s));
        // A drag on a slider is no tap on what lies under it.
        Assert.True(game.Gm.SecondScreen.IsShown);
    }

    [Fact]
    public void TheCreationCaptionsFollowTheLanguageSwitch()
    {
        var (game, s) = CreationScreen("tr");
        // Raised before the switch, so the English caption has to show the current 3 and not the
        // opening 2.
        game.Press("IncreaseSlider2Button");
        Assert.Equal(new[] { "Zekilik: 4", "Çalışkanlık: 3", "İkna: 3", "Kalan puan:", "CİNSİYET DEĞİŞTİR" },
            new[] { s.Slider1Text.Text, s.Slider2Text.Text, s.Slider3Text.Text, s.RemainingPoints.Text, s.GenderButtonText.Text });

        game.Gm.ChangeLanguage();

        Assert.Equal(new[] { "Intelligence: 4", "Diligence: 3", "Persuasion: 3", "Points:", "CHANGE GENDER" },
            new[] { s.Slider1Text.Text, s.Slider2Text.Text, s.Slider3Text.Text, s.RemainingPoints.Text, s.GenderButtonText.Text });
    }

    [Fact]
    public void Each_attribute_says_what_it_gives_the_character_and_persuasion_that_it_gives_nothing_yet()
    {
        var (game, s) = CreationScreen("en");
        Assert.Equal(new[] { "+4 school points", "+$200 starting money", "no effect yet" },
            new[] { s.Slider1Gives.Text, s.Slider2Gives.Text, s.Slider3Gives.Text });
        // The pool's single point pays for this step. Intelligence then drops to 0, which checks
        // that a zero gain is still written as +0.
        Move(game, 2, 1);
        Move(game, 1, -4);
        Assert.Equal(new[] { "+0 school points", "+$300 starting money" }, new[] { s.Slider1Gives.Text, s.Slider2Gives.Text });
        game.Gm.ChangeLanguage();
        Assert.Equal(new[] { "+0 okul puanı", "+$300 başlangıç parası", "henüz bir etkisi yok" },
            new[] { s.Slider1Gives.Text, s.Slider2Gives.Text, s.Slider3Gives.Text });
        game.Host.Type("CharacterNameInput", "Deniz");
        game.Press("StartGameButton");
        Assert.Equal((0, 4300 + 300), (game.Gm.SchoolPoint, game.Gm.Money));
    }

    /// <summary>Presses the slider's up (or down) button that many times.</summary>
    private static void Move(TestGame game, int slider, int steps)
    {
        // The sign picks the button and the size the number of presses; 0 presses nothing. The
        // name is put together from text, so its spelling has to match the button's object name.
        // Presses beyond a limit are ignored by the game, so a move may end up shorter than asked.
        for (var i = 0; i < Math.Abs(steps); i++)
            game.Press((steps > 0 ? "IncreaseSlider" : "DecraseSlider") + slider + "Button");
    }
}
