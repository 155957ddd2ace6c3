/*
 * Checks what one refresh makes of low needs and deep debt: hunger losses, a game over with its
 * cause, or the bankruptcy question and its sale offers. The tests put figures on Gm and the
 * house, car and stock entries in the Store, and only then call Refresh, because the outcome is
 * worked out there. The remaining tests read the game over texts and follow the restart button
 * back to the main menu.
 */
namespace Kasaba.Tests.Core;

public class NeedsAndDeathTests
{
    /// <summary>
    /// Overwrites the needs and money of a newly started game and refreshes once, so callers see
    /// the values after a single round. The default 4300 is a new game's own money, far from the
    /// bankruptcy limit.
    /// </summary>
    private static TestGame Refreshed(int health, int food, int happiness, int money = 4300, string language = "en")
    {
        var game = TestGame.OnTheMap(language);
        var gm = game.Gm;
        (gm.Health, gm.Food, gm.Happiness, gm.Money) = (health, food, happiness, money);
        gm.SkipCheckEvent = true;
        game.Refresh();
        return game;
    }

    [Fact]
    public void HungerEatsIntoHealthAndHappinessUntilHealthRunsOut()
    {
        // At food 0 one refresh takes 10 health, 2 food and 15 happiness, so 15, 0, 40 becomes 5,
        // -2, 25. The next one brings health to -5 and ends the game with cause 2.
        var game = Refreshed(15, 0, 40);
        var gm = game.Gm;
        Assert.Equal((5, -2, 25), (gm.Health, gm.Food, gm.Happiness));
        Assert.False(gm.GameOverPanel.IsShown);

        game.Refresh();

        Assert.Equal(-5, gm.Health);
        Assert.True(gm.GameOverPanel.IsShown && gm.Blur.IsShown);
        Assert.Equal(2, gm.GameOverType);
    }

    /// <summary>
    /// Hunger bites at food 0 but not at 1, and the limits are inclusive: 0 for health, -30 for
    /// food and happiness. Food -28 drops to -30 and ends the game, while -27 stops at -29. In the
    /// last row health falls to -5 and food to -32, and cause 3 replaces cause 2.
    /// </summary>
    [Theory]
    [InlineData(50, -27, 50, 0)]
    [InlineData(50, -28, 50, 3)]
    [InlineData(50, 10, -29, 0)]
    [InlineData(50, 10, -30, 4)]
    [InlineData(50, 0, -15, 4)]
    [InlineData(50, 1, -15, 0)]
    [InlineData(11, 0, 50, 0)]
    [InlineData(10, 0, 50, 2)]
    [InlineData(5, -30, 50, 3)]
    public void TheThresholdsApplyAfterTheHungerAndTheLastCauseWins(int health, int food, int happiness, int cause)
    {
        var game = Refreshed(health, food, happiness);
        Assert.Equal(cause != 0, game.Gm.GameOverPanel.IsShown);
        Assert.Equal(cause, game.Gm.GameOverType);
    }

    /// <summary>
    /// Calling YouDied directly tests the wording apart from the thresholds. Cause 9 matches none
    /// of the other reasons and gets the fallback one.
    /// </summary>
    [Theory]
    [InlineData(2, "sağlığın yetersiz olduğu")]
    [InlineData(3, "açlığın yetersiz olduğu")]
    [InlineData(4, "mutsuz olduğun")]
    [InlineData(1, "paran yetersiz olduğu")]
    [InlineData(9, "bilinmeyen sebep olduğu")]
    public void TheTurkishGameOverTellsTheDaysTheCauseAndTheMoney(int cause, string reason)
    {
        var game = TestGame.OnTheMap("tr");
        var gm = game.Gm;
        (gm.Day, gm.Money, gm.FinalSalary, gm.Prestige, gm.GameOverType) = (412, -250, 90, 7, cause);

        gm.YouDied();

        Assert.Equal("<size=50><color='#928668'>Simülasyon <color='#D9C89D'>412</color> gün sürdü ve " + reason
            + " için sonlandırıldı.\n</color></size>Nakit para: $-250\nSon Maaş: $90\nPrestij: %7", gm.GameOverText.Text);
    }

    [Fact]
    public void TheEnglishGameOverTellsTheAgeMoneyAndSalaryWithThePlayersPortrait()
    {
        var game = new TestGame().NewGame(female: true);
        var gm = game.Gm;
        // Food is already past its limit here, while a debt of 250 is too small to raise the
        // bankruptcy question.
        gm.Food = -40;
        gm.Money = -250;
        gm.SkipCheckEvent = true;
        game.Refresh();

        Assert.Equal("Age: 18\nMoney: $-250\nLast Salary: $50", gm.GameOverText.Text);
        Assert.Equal("FemaleCha", gm.GameOverCharacter.PictureName);
        Assert.Equal(new[] { "RestartButton" }, game.Host.PressableButtons());
        Assert.Equal("Restart the game", gm.GameOverButton.Text);
    }

    [Fact]
    public void TheGameOverButtonStartsAfreshAtTheMainMenuKeepingTheSoundSwitches()
    {
        var game = new TestGame().NewGame();
        game.Press("SettingsButton");
        game.Press("SoundButton");
        game.Press("SettingsMusicButton");
        game.Press("SettingsCloseButton");
        game.Gm.Health = 0;
        game.Refresh();
        // The restart puts a new manager in place, so the old one is held for the comparison and
        // game.Gm has to be read again afterwards.
        var dead = game.Gm;
        game.Host.Run(0.25f);

        game.Press("RestartButton");

        Assert.NotSame(dead, game.Gm);
        // The sound switches and the player's language stay for the fresh start.
        Assert.Equal(new[] { "LBool", "Music", "Sound" }, game.Store.Keys.Order());
        Assert.Equal("Off", game.Store.GetString("Music"));
        Assert.True(game.Gm.FirstScreen.IsShown);
        Assert.False(game.Gm.ContinueGameButton.Interactable);
        Assert.True(game.Gm.BackgroundSound.Mute);
        Assert.Equal(0, game.Host.Runtime.Scheduler.CountScheduled("RepeatingAdd"));
    }

    [Theory]
    [InlineData(-999, false)]
    [InlineData(-1000, true)]
    public void TheBankruptcyQuestionOpensFromMinusAThousand(int money, bool asked)
    {
        var game = Refreshed(70, 60, 50, money);
        Assert.Equal(asked, game.Gm.MultiMessagePanel.IsShown);
        Assert.Equal(asked, game.Gm.Bankruptcy);
    }

    [Fact]
    public void TheBankruptcyQuestionOffersWhatThereIsToSell()
    {
        var game = TestGame.OnTheMap();
        // The refresh takes the house level from the store. Level 3 is worth 100000 and sells for
        // 70000; with no car and no stocks the other two buttons show their fallback texts.
        game.Store.SetInt("HouseLevel", 3);
        var gm = game.Gm;
        gm.Money = -1500;
        gm.SkipCheckEvent = true;

        game.Refresh();

        Assert.Equal("It looks like your money is <color='#D9C89D'>-$1500</color> and you're on the verge of bankruptcy.", gm.MultiMessageText.Text);
        Assert.Equal(new[] { "Apartment sell $70000", "I don't have a car", "Go bankrupt" }, new[] { gm.MSGBut1.Text, gm.MSGBut2.Text, gm.MSGBut3.Text });
        Assert.True(gm.MSGBut3Button.IsShown);
        Assert.Equal((100000, 5), (gm.HousePrice, gm.HousePrestige));
    }

    /// <summary>
    /// The house column holds the sale price only, the car columns both: at level 4 a car of 110000
    /// sells for 77000.
    /// </summary>
    [Theory]
    [InlineData(2, 3500, 12500, 8750)]
    [InlineData(4, 157500, 110000, 77000)]
    [InlineData(5, 262500, 275000, 192500)]
    // Exactly 70 percent: double precision would make 350000 × 0.7 fall just short of 245000.
    [InlineData(6, 350000, 350000, 245000)]
    public void TheSalesBringSeventyPercentOfThePrices(int level, int houseSale, int carPrice, int carSale)
    {
        var game = TestGame.OnTheMap("tr");
        game.Store.SetInt("HouseLevel", level);
        game.Store.SetInt("CarLevel", level);
        game.Gm.Money = -2000;
        game.Gm.SkipCheckEvent = true;
        game.Refresh();
        Assert.EndsWith(" sat $" + houseSale, game.Gm.MSGBut1.Text);
        Assert.Equal(game.Gm.CarName + " sat $" + carSale, game.Gm.MSGBut2.Text);
        Assert.Equal(carPrice, game.Gm.CarPrice);
    }

    [Fact]
    public void StocksAtTheirPreviousPricesOfferSeventyPercentOfTheirValue()
    {
        var game = TestGame.OnTheMap();
        // The holdings are worth 100 × 7 + 50 × 6 = 1000, and 70 percent of that is 700. Having
        // stocks to sell replaces the offer to go bankrupt on the third button.
        game.Store.SetInt("Stock1", 1);
        game.Store.SetInt("Stock2Temp", 100);
        game.Store.SetInt("Stock2Amount", 7);
        game.Store.SetInt("Stock6Temp", 50);
        game.Store.SetInt("Stock6Amount", 6);
        game.Gm.Money = -1200;
        game.Gm.SkipCheckEvent = true;

        game.Refresh();

        Assert.Equal(1000, game.Gm.CryptoBalance);
        Assert.Equal("Sell stock market $700", game.Gm.MSGBut3.Text);
    }
}
