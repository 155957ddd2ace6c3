/*
 * Checks the profile page, the price on the cheat button, the help panel and the credits by
 * pressing buttons of a whole game and reading its labels, sliders and panels. The profile tests
 * depend on an order: opening the page reads the saved game, so a value has to be in the store
 * before ProfileButton is pressed, either through SaveData or written there directly. Each test
 * builds its own TestGame.
 */
namespace Kasaba.Tests.Core;

public class ProfileTests
{
    /// <summary>
    /// The bar holds 7 minus the counter, and a counter of zero or below counts as ready: 3 gives
    /// 4, 6 gives 1, and -2 gives 7, not 9.
    /// </summary>
    [Theory]
    [InlineData(3, "tr", 4f, "İşe 3 gün kaldı")]
    [InlineData(-2, "en", 7f, "Ready to work")]
    [InlineData(0, "tr", 7f, "İşe hazır")]
    [InlineData(6, "en", 1f, "6 days left to work")]
    public void TheWorkBarCountsTheDaysOfTheCooldown(int jobCounter, string language, float value, string text)
    {
        var game = TestGame.OnTheMap(language);
        game.Gm.JobCounter = jobCounter;
        game.Gm.SaveData();

        game.Press("ProfileButton");

        Assert.Equal((value, 7f, text), (game.Gm.JobSlider.Value, game.Gm.JobSlider.MaxValue, game.Gm.JobSliderText.Text));
    }

    /// <summary>
    /// Value and days left add up to 30. Day 59 is 29 days into its period, so 1 is left. The count
    /// starts afresh after 365: day 400 is day 35 of its year, hence 5. Day 362 counts down to 365,
    /// only 3 days off, so its bar already stands at 27.
    /// </summary>
    [Theory]
    [InlineData(45, 15f, "15 left to salary")]
    [InlineData(59, 29f, "1 left to salary")]
    [InlineData(400, 5f, "25 left to salary")]
    [InlineData(362, 27f, "3 left to salary")]
    public void TheSalaryBarCountsDownToTheNextReport(int day, float value, string text)
    {
        var game = TestGame.OnTheMap();
        game.SetDay(day);
        game.Gm.SaveData();

        game.Press("ProfileButton");

        Assert.Equal((value, 30f, text), (game.Gm.SalarySlider.Value, game.Gm.SalarySlider.MaxValue, game.Gm.SalarySliderText.Text));
    }

    [Fact]
    public void TheProfileShowsTheSavedGameItsMoneyAndTheOwnedBelongingsOnly()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        // Written to the store alone, so the debt asserted on gm below can only have come from the
        // load that opening the profile does.
        game.Store.SetInt("Debt", 400);
        // Items 5 and 21 are both owned, yet only 21 may turn up in the list of belongings.
        game.Store.SetInt(GameManager.BoolItemKey(5), 1);
        game.Store.SetInt(GameManager.BoolItemKey(21), 1);

        game.Press("ProfileButton");

        Assert.Equal(400, gm.Debt);
        Assert.Equal("<color='#35C9A5'>Salary: $50   </color><color='#F77F64'>Expense: $130   </color><color='#F9C756'>Net: -$80</color>",
            gm.ProfileMoneyInformationText.Text);
        Assert.Equal("Deniz, 18 years old", gm.ProfileText.Text);
        Assert.Equal("MaleCha", gm.ProfileCharacter.PictureName);
        Assert.Equal("Items", gm.ProfileSkillList.PlainText.Trim());
        var listed = gm.ProfileItemsList.Owner.Children.Where(r => r.ActiveSelf).Select(r => r.Get<Label>()!.PlainText);
        Assert.Equal(new[] { gm.AllGameItems[21].ItemDescriptionEN }, listed);
        Assert.True(gm.ProfilePanel.IsShown && gm.ProfileBlur.IsShown);

        game.Press("ProfileCloseButton");
        Assert.False(gm.ProfilePanel.IsShown || gm.ProfileBlur.IsShown);
        Assert.True(gm.BlurExit.IsShown);
    }

    /// <summary>
    /// The price is 1500 times the number bought, with 500 for the first and a ceiling of 50000: 33
    /// gives 49500, while 40 would give 60000 and is held at 50000.
    /// </summary>
    [Theory]
    [InlineData(0, 500)]
    [InlineData(1, 1500)]
    [InlineData(2, 3000)]
    [InlineData(33, 49500)]
    [InlineData(40, 50000)]
    public void TheNextCheatCostsFifteenHundredForEachOneBought(int bought, int price)
    {
        var game = TestGame.OnTheMap();
        game.Gm.CheatCounter = bought;
        game.Gm.ShowCheatButtonText();
        Assert.Equal((price, "Cheat ($" + price + ")"), (game.Gm.CheatPrice, game.Gm.CheatButtonText.Text));
    }

    [Fact]
    public void TheHelpButtonOpensAndClosesTheHelp()
    {
        var game = TestGame.OnTheMap();
        game.Press("HelpButton");
        Assert.True(game.Gm.HelpPanel.IsShown && game.Gm.HelpBlur.IsShown);
        game.Press("HelpCloseButton");
        Assert.False(game.Gm.HelpPanel.IsShown || game.Gm.HelpBlur.IsShown);
    }

    [Theory]
    [InlineData("CreditProgButton", new[] { "https://monogame.net/" })]
    [InlineData("CreditChaButton", new[] { "https://github.com/microsoft/fluentui-emoji" })]
    [InlineData("CreditIconButton", new[] { "https://github.com/microsoft/fluentui-emoji", "https://github.com/mono/SkiaSharp" })]
    [InlineData("CreditSoundButton", new[] { "https://openal-soft.org/", "https://github.com/MonoGame/MonoGame" })]
    [InlineData("CreditFontButton", new[] { "https://www.latofonts.com/" })]
    public void EachCreditOpensItsFixedPagesThroughTheDevice(string button, string[] pages)
    {
        var game = new TestGame();
        game.Press("CreditsButton");

        game.Press(button);

        // The whole list is compared, so a page too many, a missing page or another order fails.
        Assert.Equal(pages, game.Host.Device.OpenedUrls);
    }
}
