/*
 * Checks the prestige bonus: which amount a prestige value earns, how the panel draws its tiers,
 * and how a withdrawal sets the day of the next balloon. Most tests go through Open, which stores
 * the prestige before showing the panel, since the panel works out its amount and pictures from
 * it. The balloon tests instead set the day and call UpdateUI, which decides whether the balloon
 * is shown.
 */
using Kasaba.City;

namespace Kasaba.Tests.City;

public class PrestigeBonusTests
{
    private static (TestGame Game, PrestigeBonus Panel) Open(int prestige, string language = "en")
    {
        var game = TestGame.OnTheMap(language);
        game.Store.SetInt("Prestige", prestige);
        game.Gm.PrestigeBonusProgressionPanel.Show();
        return (game, game.Gm.PrestigeBonusProgressionPanel.Owner.Get<PrestigeBonus>()!);
    }

    /// <summary>
    /// The rows sit on both sides of the tier limits 0, 20, 35, 55, 80 and 100. Amounts add up from
    /// tier to tier: 35 pays 600, which is the 350 of the tier before plus the $250 in the third
    /// tier's caption. Below zero no tier is reached, yet 50 is still paid.
    /// </summary>
    [Theory]
    [InlineData(-3, 50)]
    [InlineData(0, 150)]
    [InlineData(19, 150)]
    [InlineData(20, 350)]
    [InlineData(34, 350)]
    [InlineData(35, 600)]
    [InlineData(55, 900)]
    [InlineData(79, 900)]
    [InlineData(80, 1600)]
    [InlineData(99, 1600)]
    [InlineData(100, 2500)]
    [InlineData(180, 2500)]
    public void The_bonus_is_the_one_of_the_highest_tier_reached(int prestige, int bonus)
    {
        var (game, panel) = Open(prestige);

        Assert.Equal("Withdraw $" + bonus + " bonus", panel.BonusButtonText.Text);
        Assert.True(game.Host.Press("BonusButton"));
        // 4300 is the new game's money before the withdrawal.
        Assert.Equal(4300 + bonus, game.Gm.Money);
    }

    [Theory]
    // prestige, tiers reached, connectors on (HL1, HL2, vertical, HL3, HL4)
    [InlineData(-3, 0, "00000")]
    // Tier 1 lights the first connector, and tier 2, unreached, puts it out again.
    [InlineData(0, 1, "00000")]
    [InlineData(19, 1, "00000")]
    [InlineData(20, 2, "10000")]
    [InlineData(35, 3, "11000")]
    [InlineData(55, 4, "11100")]
    [InlineData(80, 5, "11110")]
    [InlineData(100, 6, "11111")]
    public void Reached_tiers_light_up_with_the_connectors_leading_to_them(int prestige, int reached, string connectorsOn)
    {
        var (_, panel) = Open(prestige);
        var backgrounds = new[] { panel.Bonus1Background, panel.Bonus2Background, panel.Bonus3Background, panel.Bonus4Background, panel.Bonus5Background, panel.Bonus6Background };
        var connectors = new[] { panel.HorizontalLineImage1, panel.HorizontalLineImage2, panel.VerticalLineImage, panel.HorizontalLineImage3, panel.HorizontalLineImage4 };

        // Tiers count from 0 here, so with 2 reached, tiers 0 and 1 have the lit background and 2
        // to 5 the unlit one.
        for (var tier = 0; tier < 6; tier++)
            Assert.Equal(tier < reached ? "BonusBackground" : "NoBonusBackground", backgrounds[tier].PictureName);
        for (var c = 0; c < 5; c++)
        {
            // The third connector is the vertical one and has its own pair of pictures. For
            // "11000" the first two are BonusHorizontalLine and the third is NoBonusVerticalLine.
            var direction = c == 2 ? "VerticalLine" : "HorizontalLine";
            Assert.Equal((connectorsOn[c] == '1' ? "Bonus" : "NoBonus") + direction, connectors[c].PictureName);
        }
    }

    [Fact]
    public void Unreached_tiers_are_greyed_and_reached_ones_plain()
    {
        // Prestige 35 is exactly the third tier's limit, so tier 3 is the last plain one and tier
        // 4 the first grey one.
        var (_, panel) = Open(35, "tr");

        Assert.Equal("İtibar +35%", panel.Bonus3Text.Text);
        Assert.Equal("$250", panel.Bonus3PriceText.Text);
        Assert.Equal("<color='#928668'>İtibar +55%</color>", panel.Bonus4Text.Text);
        Assert.Equal("<color='#A89D81'>$300</color>", panel.Bonus4PriceText.Text);
        Assert.Equal("<color='#928668'>İtibar 100%</color>", panel.Bonus6Text.Text);
        Assert.Equal("$600 bonus çek", panel.BonusButtonText.Text);
    }

    [Fact]
    public void English_tier_captions_carry_their_size_tag()
    {
        // A negative prestige leaves even the first tier unreached, which shows the size tag
        // nested inside the grey colour tag.
        var (_, panel) = Open(-3);

        Assert.Equal("<color='#928668'><size='28'>Prestige </size>+0%</color>", panel.Bonus1Text.Text);
        Assert.Equal("<color='#A89D81'>$150</color>", panel.Bonus1PriceText.Text);
    }

    /// <summary>
    /// The withdrawal moves on one day and the balloon follows 26 days after that: 40 becomes 41,
    /// and 41 + 26 is 67.
    /// </summary>
    [Theory]
    [InlineData(40, 41, 67)]
    [InlineData(45, 46, 72)] // 46 is a random-event day
    public void Withdrawing_passes_a_day_without_an_event_and_sets_the_next_balloon(int day, int dayAfter, int nextBalloon)
    {
        var (game, panel) = Open(20);
        game.Gm.Day = day;
        // Marks the month of the day after as already reported (41 % 365 / 30 is 1), so that no
        // monthly report disturbs the day or the money.
        game.Gm.LastMonth = dayAfter % 365 / 30;
        var money = game.Gm.Money;

        Assert.True(game.Host.Press("BonusButton"));

        Assert.Equal(money + 350, game.Gm.Money);
        Assert.Equal(dayAfter, game.Gm.Day);
        Assert.Equal(nextBalloon, game.Gm.BalloonDay);
        Assert.Equal(nextBalloon, game.Store.GetInt("BalloonDay"));
        Assert.Equal(0, game.Gm.LastEvent);
        Assert.False(game.Gm.MultiMessagePanel.IsShown);
        // The skip holds for the withdrawal's day only; left on, it would suppress a later event
        // as well.
        Assert.False(game.Gm.SkipCheckEvent);
        Assert.Equal("$350 prestige bonus withdrawn.", game.Gm.MiniMessageText.Text);
        Assert.Equal("No bonus", panel.BonusButtonText.Text);
        Assert.False(panel.BonusButton.Interactable);
    }

    [Fact]
    public void The_balloon_opens_the_panel_and_after_a_withdrawal_stays_away_until_its_next_day()
    {
        var game = TestGame.OnTheMap();
        game.Store.SetInt("Prestige", 20);
        game.Gm.Day = game.Gm.BalloonDay;
        game.Gm.UpdateUI();
        Assert.True(game.Host.Press("BonusBalloonButton"));
        Assert.True(game.Gm.PrestigeBonusProgressionPanel.IsShown);
        var money = game.Gm.Money;

        Assert.True(game.Host.Press("BonusButton"));
        Assert.Equal(money + 350, game.Gm.Money);
        game.Gm.HideMiniMessage();
        Assert.True(game.Host.Press("PrestigeBonusCloseButton"));
        var due = game.Gm.BalloonDay;

        // The month blocks are paid, so no monthly report moves the day on.
        game.Gm.LastMonth = due % 365 / 30;
        // The day before and the day itself are both tried, to pin the exact day on which the
        // balloon returns.
        game.Gm.Day = due - 1;
        game.Gm.UpdateUI();
        Assert.False(game.Gm.BonusBalloon.IsShown);
        game.Gm.Day = due;
        game.Gm.UpdateUI();
        Assert.True(game.Gm.BonusBalloon.IsShown);
    }

    [Theory]
    [InlineData(-3)]
    [InlineData(19)]
    [InlineData(20)]
    [InlineData(35)]
    [InlineData(55)]
    [InlineData(80)]
    [InlineData(100)]
    public void The_balloon_promises_what_the_panel_pays(int prestige)
    {
        var game = TestGame.OnTheMap();
        game.Store.SetInt("Prestige", prestige);
        game.Gm.Day = game.Gm.BalloonDay;
        game.Gm.UpdateUI();
        Assert.True(game.Gm.BonusBalloon.IsShown);

        // The panel is shown after the balloon has its text, with the prestige unchanged, so the
        // two amounts must agree. Only the start of the balloon's text is compared.
        game.Gm.PrestigeBonusProgressionPanel.Show();
        var panel = game.Gm.PrestigeBonusProgressionPanel.Owner.Get<PrestigeBonus>()!;

        Assert.StartsWith("<size=35>$" + panel.PrestigeBonusPrice + "</size>", game.Gm.BonusBalloonText.Text);
    }

    [Fact]
    public void Closing_hides_the_panel_and_its_backdrop()
    {
        var (game, _) = Open(0);
        Assert.True(game.Gm.Blur.IsShown);

        Assert.True(game.Host.Press("PrestigeBonusCloseButton"));

        Assert.False(game.Gm.PrestigeBonusProgressionPanel.IsShown);
        Assert.False(game.Gm.Blur.IsShown);
        // Closing swaps the backdrop for BlurExit, which is gone a quarter of a second later; a
        // test that goes on pressing after a close should let that time run.
        Assert.True(game.Gm.BlurExit.IsShown);
        game.Host.Run(0.25f);
        Assert.False(game.Gm.BlurExit.IsShown);
    }
}
