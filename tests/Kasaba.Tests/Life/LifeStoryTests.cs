/*
 * Plays lives to their end in a headless game and checks the game-over text together with what is
 * left in the past lives' records. BringTheEnd sets the day and one need or the money, then lets
 * the day pass so that the game itself ends the life; the theory runs it for four causes in two
 * languages. The other two tests first build up figures, by a job, a salary and a house or by the
 * slot machine, and end the life afterwards, because the story is read from LifeStoryText once the
 * life is over.
 */
using Kasaba.Life;
using Kasaba.Tests.Career;

namespace Kasaba.Tests.Life;

/// <summary>
/// The life's story on the game-over screen, above the figures of the end, for each way a life
/// ends, with what the life did; and the records it leaves behind.
/// </summary>
public class LifeStoryTests
{
    // How the end is brought about from the map: the day before (chosen so that its decay applies or not) and the needs.
    private static void BringTheEnd(TestGame game, int cause)
    {
        var gm = game.Gm;
        // The day set here is not the day told: the story gives 42 days for the bankruptcy set on
        // day 40, 41 for the illness set on 40, 42 for the hunger set on 41 and 45 for the
        // unhappiness set on 44. A day changed here must be changed in the openings of both
        // languages. Cause 4 falls to the default.
        switch (cause)
        {
            case 1:
                game.SetDay(40);
                gm.Money = -1500;
                game.Press("TimeButton");
                game.Answer(3);
                break;
            case 2:
                game.SetDay(40);
                gm.Health = 1;
                game.Press("TimeButton");
                break;
            case 3:
                game.SetDay(41);
                gm.Food = -28;
                game.Press("TimeButton");
                break;
            default:
                game.SetDay(44);
                gm.Happiness = -29;
                game.Press("TimeButton");
                break;
        }
    }

    [Theory]
    [InlineData("en", 1, "Deniz lived 42 days, to the age of 18, and the life ended in bankruptcy.")]
    [InlineData("en", 2, "Deniz lived 41 days, to the age of 18, and the life ended in illness.")]
    [InlineData("en", 3, "Deniz lived 42 days, to the age of 18, and the life ended in hunger.")]
    [InlineData("en", 4, "Deniz lived 45 days, to the age of 18, and the life ended in unhappiness.")]
    [InlineData("tr", 1, "Deniz 42 gün yaşadı, 18 yaşına geldi ve hayatı iflasla sona erdi.")]
    [InlineData("tr", 2, "Deniz 41 gün yaşadı, 18 yaşına geldi ve hayatı hastalıkla sona erdi.")]
    [InlineData("tr", 3, "Deniz 42 gün yaşadı, 18 yaşına geldi ve hayatı açlıkla sona erdi.")]
    [InlineData("tr", 4, "Deniz 45 gün yaşadı, 18 yaşına geldi ve hayatı mutsuzlukla sona erdi.")]
    public void Each_end_tells_why_and_when_above_the_figures_and_joins_the_past_lives(string language, int cause, string opening)
    {
        var game = TestGame.OnTheMap(language);
        var gm = game.Gm;

        BringTheEnd(game, cause);

        Assert.True(gm.GameOverPanel.IsShown);
        Assert.Equal(cause, gm.GameOverType);
        var story = RichText.Plain(gm.LifeStoryText.Text);
        Assert.StartsWith(opening, story);
        Assert.Contains(language == "en" ? "Ribbons: none" : "Rozetler: yok", story);
        // The figures of the end stay as they were, under the story.
        if (language == "en") Assert.Equal("Age: 18\nMoney: $" + gm.Money + "\nLast Salary: $50", gm.GameOverText.Text);
        else Assert.StartsWith("<size=50><color='#928668'>Simülasyon <color='#D9C89D'>" + gm.Day + "</color> gün sürdü", gm.GameOverText.Text);
        // Y grows downwards, so the story's box has to end at or before the top edge of the
        // figures' box.
        Assert.True(gm.LifeStoryText.Owner.Parent!.WorldRect.Bottom <= gm.GameOverText.Owner.Parent!.WorldRect.Y);

        var life = Assert.Single(gm.LifeRecords.BestLives());
        Assert.Equal((1, "Deniz", "Male", gm.Day, cause), (life.Life, life.Name, life.Gender, life.Days, life.Cause));
        // A life's most money starts from 4300, so one that ends in debt is still remembered with
        // 4300 and not with its negative money.
        Assert.Equal(Math.Max(4300, gm.Money), life.MostMoney);
    }

    [Fact]
    public void The_story_counts_what_the_life_earned_by_work_and_by_chance_and_what_it_reached()
    {
        var jobs = new JobsGame().Own(JobsGame.FineArtsDiploma).Open();
        var gm = jobs.Gm;
        jobs.SetChance("JobPainter", 100);
        jobs.ApplyUntilAccepted("JobPainter");
        var pay = gm.CacheJobMoney;
        jobs.Start();
        jobs.Win();
        jobs.Settle();
        Assert.True(jobs.Host.Press("JobGamePanelCloseButton"));
        jobs.Settle();
        while (jobs.Host.PressKey(GameKey.Back)) jobs.Settle();

        // A month's report: the salary is work too.
        var world = jobs.World;
        // Each press passes one day, 28 to 29 and then 29 to 30, and the salary report comes with
        // day 30.
        world.SetDay(28);
        world.Press("TimeButton");
        world.ClearDialogs();
        world.Settle();
        world.Press("TimeButton");
        Assert.True(gm.SalaryPanel.IsShown);
        var salary = gm.FinalSalary;
        gm.CloseSalaryPanel();
        world.Settle();

        // The richest moment, a house bought, a stake lost at the slot.
        gm.Money = 60000;
        // This day passes before the purchases, so that 60000 is noted as the most money held. The
        // sum also lies between the 10000 and the 100000 of the two money ribbons, which leaves
        // three ribbons in the story.
        world.Press("TimeButton");
        world.Open(gm.HousingPanel);
        jobs.Host.Frame();
        world.Press("HouseUpgrade");
        world.Press("HouseUpgrade");
        world.Press("HouseCloseButton");
        world.Settle();

        world.SetDay(40);
        gm.Health = 1;
        world.Press("TimeButton");

        var story = RichText.Plain(gm.LifeStoryText.Text);
        Assert.Contains("Most money held: $60000", story);
        // Both parts were read from the game as they came, the painter's pay and the month's
        // salary, so no amount is fixed here.
        Assert.Contains("Earned by work: $" + (pay + salary), story);
        // Nothing is staked in this life, and the line is still written, with a zero.
        Assert.Contains("By games of chance: $0", story);
        Assert.Contains("Home: Shared room · Vehicle: Bicycle · Look: Cheap appearance", story);
        Assert.Contains("Jobs held: Painter", story);
        Assert.Contains("Story chains finished: none", story);
        Assert.Contains("Ribbons: First try, First salary, Savings", story);
        Assert.Equal(3, gm.LifeRecords.BestLives()[0].Ribbons);
        // Each line's name stands apart from its figures, in the sand accent.
        Assert.Contains(Kasaba.Core.Palette.Sand.Open + "Most money held: </color>$60000", gm.LifeStoryText.Text);
        Assert.Contains(Kasaba.Core.Palette.Sand.Open + "Jobs held: </color>Painter", gm.LifeStoryText.Text);
    }

    [Fact]
    public void The_games_of_chance_count_their_stakes_and_their_prizes()
    {
        var game = Finance.GamesOfChanceGame.AtTheEntertainmentCentre(3, money: 10000);
        game.Tap("SlotStart");
        game.Tap("Dollar500");
        // The reels are overwritten between the stake and the stop, so the result does not hang on
        // chance: three different numbers lose the 500.
        game.Slot.SlotNum1.Text = Kasaba.Finance.NumSlot.One;
        game.Slot.SlotNum2.Text = Kasaba.Finance.NumSlot.Two;
        game.Slot.SlotNum3.Text = Kasaba.Finance.NumSlot.Three;
        game.Tap("SlotStopButton");
        game.Settle();
        game.Tap("Dollar100");
        game.Slot.SlotNum1.Text = Kasaba.Finance.NumSlot.Two;
        game.Slot.SlotNum2.Text = Kasaba.Finance.NumSlot.Two;
        game.Slot.SlotNum3.Text = Kasaba.Finance.NumSlot.Two;
        game.Tap("SlotStopButton");

        // −500, then −100 and six times 100 back.
        Assert.Equal(10000 - 500 - 100 + 600, game.Gm.Money);
        Assert.Equal(0, game.Host.Store.GetInt(StoreKeys.LifeChanceEarnings));
        // Health at 0 and a refresh end the life at once, with no day passing that could move the
        // figures.
        game.Gm.Health = 0;
        game.Gm.UpdateUI();
        Assert.Contains("By games of chance: $0", RichText.Plain(game.Gm.LifeStoryText.Text));
    }
}
