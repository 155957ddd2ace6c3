/*
 * Brings about the condition of each ribbon in a headless game and asks the records whether the
 * current life has it. Earned and NotEarned are used in pairs: a test first shows that the ribbon
 * is missing one step short of its condition, then takes that step and looks again. State, bank,
 * town, job, exam, story, home and chance ribbons each have their own way there, with results
 * forced where chance would decide. The last tests follow the card that announces a ribbon: its
 * slide, its queue, and how it waits while the menu is open.
 */
using Kasaba.Career;
using Kasaba.Finance;
using Kasaba.Life;
using Kasaba.Story;
using Kasaba.Tests.Career;
using Kasaba.Tests.Finance;
using Kasaba.Tests.Story;

namespace Kasaba.Tests.Life;

/// <summary>
/// Every ribbon of the table earned as a player earns it: the state reached and a day passed with
/// the skip-day button, or the game, the exam, the chain or the purchase played through its buttons.
/// Each is written into the records with its life and day, once, and shown on the card.
/// </summary>
public class RibbonTests
{
    /// <summary>
    /// Checks the entry as well as the answer of Has: Single fails if the ribbon was written twice
    /// for this life, and the entry's day must be the given one, or the game's present day when
    /// none is given.
    /// </summary>
    private static void Earned(GameManager gm, Ribbon ribbon, int? day = null)
    {
        Assert.True(gm.LifeRecords.Has(ribbon, gm.LifeNumber), ribbon.Id + " was not earned");
        var entry = gm.LifeRecords.Earned().Single(e => e.Ribbon == ribbon && e.Life == gm.LifeNumber);
        Assert.Equal(day ?? gm.Day, entry.Day);
    }

    private static void NotEarned(GameManager gm, Ribbon ribbon) =>
        Assert.False(gm.LifeRecords.Has(ribbon, gm.LifeNumber), ribbon.Id + " was earned");

    // The state a life reaches, and a day passed: the ribbon comes with that day's refresh.
    public static TheoryData<string, int, int, int> States() => new()
    {
        // ribbon, the day before the day that reaches it, the money then, the day it is written down
        // (0: the day the refresh ends on; the report writes its salary on the day it comes)
        { "FirstSalary", 29, 4300, 30 },
        { "YearLived", 364, 4300, 0 },
        { "TenYears", 3649, 4300, 0 },
        { "Lived80", 22629, 4300, 0 },
        { "Money10k", 40, 10000, 0 },
        { "Money100k", 40, 100000, 0 },
    };

    /// <summary>
    /// Two days are passed, the first one short of the condition and the second reaching it. For
    /// Money10k that is day 39 with 9999, which earns nothing, then day 40 with 10000, which does.
    /// The day counts are whole years of 365: Lived80 comes with day 22630, which is 62 years on
    /// top of the starting age of 18.
    /// </summary>
    [Theory]
    [MemberData(nameof(States))]
    public void A_ribbon_of_the_life_s_state_comes_with_the_day_that_reaches_it(string id, int dayBefore, int money, int writtenOn)
    {
        var ribbon = Ribbons.Named(id)!;
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        game.SetDay(dayBefore - 1);
        gm.Money = money - 1;
        game.Press("TimeButton");
        game.ClearDialogs();
        if (gm.SalaryPanel.IsShown) gm.CloseSalaryPanel();
        NotEarned(gm, ribbon);
        game.Settle();

        gm.Money = money;
        game.Press("TimeButton");

        // Zero in the table becomes null, which lets Earned compare with the day the game now
        // stands on.
        Earned(gm, ribbon, writtenOn == 0 ? null : writtenOn);
        // Its card comes, after the card of a ribbon earned the same day if there is one.
        for (var i = 0; i < 1000 && gm.RibbonOnCard != ribbon; i++) game.Host.Frame();
        Assert.True(gm.RibbonCard.IsShown);
        Assert.Equal(ribbon.Picture, gm.RibbonCardImage.PictureName);
        Assert.Equal(ribbon.Name.English, gm.RibbonCardName.Text);
    }

    [Fact]
    public void Out_of_debt_needs_a_loan_taken_and_paid_back_at_the_bank()
    {
        var game = new PlazaGame();
        var gm = game.Gm;
        game.OpenBank();
        game.Game.Press("Get1000");
        game.Host.Frame();
        game.Game.Settle();
        // Taking the loan is not enough, nor was being without debt before it.
        NotEarned(gm, Ribbons.OutOfDebt);

        game.Game.Press("PayMax");

        Assert.Equal(0, gm.Debt);
        Earned(gm, Ribbons.OutOfDebt);
    }

    [Fact]
    public void Every_place_visited_earns_the_town_s_ribbon_at_the_tenth()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        game.ArriveOn(2);
        string[] places = ["Park", "Mall", "School", "Entertainment", "BuildA", "BuildB", "Plaza", "IT", "BuildC", "BuildD"];
        // The check stands before the visit, so on the tenth round it shows that nine places do
        // not suffice.
        foreach (var place in places)
        {
            NotEarned(gm, Ribbons.EveryPlace);
            game.Press(place);
            game.Host.Frame();
            while (game.Host.PressKey(GameKey.Back)) game.Settle();
            game.Host.Run(1.5f);
        }
        Earned(gm, Ribbons.EveryPlace);
    }

    [Fact]
    public void A_job_s_card_game_won_at_its_first_try_earns_a_ribbon_and_one_won_after_a_loss_does_not()
    {
        var jobs = new JobsGame().Own(JobsGame.FineArtsDiploma, JobsGame.BusinessCertificate).Open();
        jobs.SetChance("JobClerk", 100);
        jobs.ApplyUntilAccepted("JobClerk");
        jobs.Start();
        // Letting the clock run one second past the game's time is how this first try is lost.
        jobs.Host.Run(jobs.Game.Second + 1);
        jobs.Settle();
        Assert.True(jobs.Host.Press("JobGamePanelCloseButton"));
        jobs.Settle();
        NotEarned(jobs.Gm, Ribbons.FirstTryJob);

        jobs.Gm.JobCounter = 0;
        jobs.ApplyUntilAccepted("JobClerk");
        jobs.Start();
        jobs.Win();
        // Asked straight after the win, because the clerk's earlier loss has to count even though
        // this game was won.
        NotEarned(jobs.Gm, Ribbons.FirstTryJob);
        jobs.Settle();
        Assert.True(jobs.Host.Press("JobGamePanelCloseButton"));
        jobs.Settle();

        jobs.Gm.JobCounter = 0;
        // Tries are counted for each job: the loss as a clerk does not spoil the painter, whose
        // first game is won here.
        jobs.SetChance("JobPainter", 100);
        jobs.ApplyUntilAccepted("JobPainter");
        jobs.Start();
        jobs.Win();
        Earned(jobs.Gm, Ribbons.FirstTryJob);
    }

    [Fact]
    public void The_exam_passed_by_its_answers_earns_the_honest_ribbon_and_a_bought_pass_does_not()
    {
        var cheat = new WorkGame();
        cheat.Gm.Money = 9000;
        cheat.OpenExam();
        cheat.Tap(cheat.WrongAnswer);
        cheat.Tap("CloseMessageButton");
        cheat.Settle();
        cheat.OpenExam(day: 10);
        cheat.Tap("SchoolCheatButton");
        // The bought pass does give the school point, so the missing ribbon is due to the way it
        // was passed and not to a failed exam.
        Assert.Equal(1, cheat.Gm.SchoolPoint);
        NotEarned(cheat.Gm, Ribbons.HonestExam);

        var honest = new WorkGame();
        honest.OpenExam();
        // RightAnswer is read again for the second tap, so it follows the question then on the
        // screen.
        honest.Tap(honest.RightAnswer);
        honest.Tap(honest.RightAnswer);
        Earned(honest.Gm, Ribbons.HonestExam);
    }

    [Theory]
    [InlineData(Storyline.MysteriousMan, "MysteryChain")]
    [InlineData(Storyline.Police, "PoliceChain")]
    [InlineData(Storyline.Teacher, "TeacherChain")]
    public void A_story_chain_played_to_its_end_earns_its_ribbon(Storyline line, string id)
    {
        var ribbon = Ribbons.Named(id)!;
        var player = new StoryPlayer();
        var end = StoryChains.Of(line).EndLevel;
        foreach (var move in Walkthroughs.Of(line))
        {
            move.Play(player);
            var finished = player.State(line).Level >= end;
            // Compared after each move, in both directions: the ribbon may come neither before the
            // chain's end level nor later than the move that reaches it. The move's name tells
            // where a walkthrough went wrong.
            Assert.True(finished == player.Gm.LifeRecords.Has(ribbon, player.Gm.LifeNumber), move.Name);
        }
        // Without this a walkthrough that stopped short would pass, since the loop is content
        // while both sides are false.
        Assert.True(player.State(line).Level >= end);
    }

    [Theory]
    [InlineData("HouseUpgrade", 6, "TopHouse")]
    [InlineData("CarUpgrade", 6, "TopCar")]
    [InlineData("AppearanceUpgrade", 3, "TopLook")]
    public void The_top_of_a_home_ladder_earns_its_ribbon(string upgrade, int steps, string id)
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        gm.Money = 5_000_000;
        game.Open(gm.HousingPanel);
        game.Host.Frame();
        // Checked before each press, so the ribbon has to come with the last step, the sixth for
        // house and car and the third for the look, and not sooner.
        for (var i = 0; i < steps; i++)
        {
            NotEarned(gm, Ribbons.Named(id)!);
            game.Press(upgrade);
            game.Host.Frame();
        }
        Earned(gm, Ribbons.Named(id)!);
    }

    [Fact]
    public void A_winning_horse_bet_earns_the_lucky_horse()
    {
        var game = GamesOfChanceGame.AtTheEntertainmentCentre(1, money: 10000);
        game.Tap("red1");
        // With the time left and the slider both at 0 the next frame settles the race, and red1,
        // the horse backed, has won.
        game.Race.timeLeft1 = 0;
        game.Race.slider.Value = 0;
        game.Frame();
        Earned(game.Gm, Ribbons.HorseWin);
    }

    [Fact]
    public void The_big_wheel_s_top_prize_earns_its_ribbon_and_the_small_wheel_s_does_not()
    {
        var game = GamesOfChanceGame.AtTheEntertainmentCentre(2, money: 100_000_000);
        var top = false;
        // One spin in twelve stops on the top prize: 400 spins all miss it once in 10^15 games.
        for (var spin = 0; spin < 400 && !top; spin++)
        {
            var before = game.Gm.Money;
            game.Tap("Wheel2TurnButton");
            game.Run(4.2f);
            game.Settle();
            // The change in money is the prize less the stake, so adding Reference back gives the
            // prize alone. The loop stops at the first top prize, because the ribbon stays earned
            // and a later, smaller prize would break the comparison below.
            top = game.Gm.Money - before + Wheel2.Reference == Wheel2.TopPrize;
            Assert.Equal(top, game.Gm.LifeRecords.Has(Ribbons.WheelTop, game.Gm.LifeNumber));
        }
        Assert.True(top);

        var small = GamesOfChanceGame.AtTheEntertainmentCentre(2, money: 100000);
        // The small wheel is turned straight to a chosen result, so no luck is needed: 500 staked
        // and 2000 won leave 101500.
        small.Wheel.TurnWheel(0);
        small.Run(4.2f);
        Assert.Equal(100000 - 500 + 2000, small.Gm.Money);
        NotEarned(small.Gm, Ribbons.WheelTop);
    }

    [Fact]
    public void Three_of_a_kind_on_the_slot_earns_its_ribbon_and_a_pair_does_not()
    {
        var game = GamesOfChanceGame.AtTheEntertainmentCentre(3, money: 100000);
        game.Tap("SlotStart");
        game.Tap("Dollar100");
        game.Slot.SlotNum1.Text = NumSlot.One;
        game.Slot.SlotNum2.Text = NumSlot.One;
        game.Slot.SlotNum3.Text = NumSlot.Two;
        game.Tap("SlotStopButton");
        NotEarned(game.Gm, Ribbons.SlotThree);
        game.Settle();

        game.Tap("Dollar100");
        // The first two reels still show One from the round before, so changing the third alone
        // turns the pair into three of a kind.
        game.Slot.SlotNum3.Text = NumSlot.One;
        game.Tap("SlotStopButton");
        Earned(game.Gm, Ribbons.SlotThree);
    }

    [Fact]
    public void An_opened_strongbox_earns_the_safecracker()
    {
        var game = GamesOfChanceGame.AtTheStrongbox();
        game.Tap("CaseGameStartButton");
        var box = game.Strongbox;
        int[] code = [box.P1, box.P2, box.P3, box.P4];
        // The code is read from the box, and each dial is tapped until it shows its figure. Dials
        // count from 0 here and the buttons from 1, hence the + 1.
        for (var dial = 0; dial < 4; dial++)
            while (Dial(box, dial) != code[dial]) game.Tap("CheckButton" + (dial + 1));
        game.Frame();
        Assert.Equal(1, box.OpenedCase);
        // An open box is not yet a ribbon: it is written when the game's time has run out, so the
        // test runs one second past it.
        NotEarned(game.Gm, Ribbons.Strongbox);

        game.Run(CaseGame.GameSeconds + 1);

        Earned(game.Gm, Ribbons.Strongbox);
    }

    private static int Dial(CaseGame box, int dial) => dial switch
    {
        0 => box.P1Check,
        1 => box.P2Check,
        2 => box.P3Check,
        _ => box.P4Check,
    };

    [Fact]
    public void The_card_slides_in_lets_every_tap_through_and_the_next_ribbon_follows_it()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        // Noted before a card is out, to compare with the buttons that can be pressed while it is
        // shown.
        var without = game.Host.PressableButtons();
        // 200000 passes both money ribbons in one day, which puts two cards in the queue, Money10k
        // first.
        gm.Money = 200000;
        game.Press("TimeButton");
        Assert.Equal(Ribbons.Money10k, gm.RibbonOnCard);

        var card = gm.RibbonCard.Owner;
        var xs = new List<float>();
        for (var i = 0; i < 30; i++)
        {
            game.Host.Frame();
            xs.Add(card.Layout.Position.X);
        }
        // A card that jumped would show one or two positions in 30 frames; more than ten different
        // ones mean that it moves step by step. By the last frame it has to rest within 1 of
        // RibbonCardX.
        Assert.True(xs.Distinct().Count() > 10, "the card jumps instead of sliding");
        Assert.Equal(GameManager.RibbonCardX, xs[^1], 1f);
        Assert.Equal(without, game.Host.PressableButtons());
        foreach (var place in new[] { "School", "Plaza", "IT" })
            Assert.Null(Covering(game.Host, place, card));

        // The 30 frames have already covered the way in, so the hold and the way out remain; the
        // 0.2 seconds are a margin that lets the next card begin.
        game.Host.Run(GameManager.RibbonCardHoldSeconds + GameManager.RibbonCardSlideSeconds + 0.2f);
        Assert.Equal(Ribbons.Money100k, gm.RibbonOnCard);
        game.Host.Run(2 * (GameManager.RibbonCardHoldSeconds + GameManager.RibbonCardSlideSeconds) + 0.5f);
        Assert.Null(gm.RibbonOnCard);
        Assert.False(gm.RibbonCard.IsShown);
    }

    [Fact]
    public void A_ribbon_earned_as_a_saved_game_loads_under_the_menu_waits_for_the_town_and_a_menu_over_a_card_sends_it_back()
    {
        // A life of a year and more that has not yet written down its year: the load's first refresh earns it.
        var game = TestGame.OnTheMap();
        game.SetDay(400);
        game.Refresh();
        var store = (MemoryStore)game.Store;
        var records = (MemoryStore)game.Host.Records;
        // The save keeps its 400 days while its records are emptied, so the load finds a year
        // lived that nobody has written down.
        records.DeleteAll();
        var loaded = new TestGame(new HeadlessHost(7, store, "en", records: records));
        loaded.Host.Start();
        var gm = loaded.Gm;
        Assert.True(gm.FirstScreen.IsShown);
        Assert.True(gm.LifeRecords.Has(Ribbons.YearLived, gm.LifeNumber));

        // Long enough for a card to come and go completely, had it been let out under the menu.
        loaded.Host.Run(2 * (GameManager.RibbonCardSlideSeconds + GameManager.RibbonCardHoldSeconds));
        Assert.False(gm.RibbonCard.IsShown, "the card went out under the menu");
        Assert.Null(gm.RibbonOnCard);

        loaded.Press("ContinueGameButton");
        loaded.Host.Run(GameManager.RibbonCardSlideSeconds + 0.1f);
        Assert.Equal(Ribbons.YearLived, gm.RibbonOnCard);
        Assert.True(gm.RibbonCard.IsShown);
        Assert.Equal(GameManager.RibbonCardX, gm.RibbonCard.Owner.Layout.Position.X, 1f);

        // The menu comes over the card: it goes back to wait, and comes out from the start after.
        loaded.StopTheClock().BackToTheMenu();
        loaded.Host.Frame();
        Assert.False(gm.RibbonCard.IsShown);
        loaded.Host.Run(2 * (GameManager.RibbonCardSlideSeconds + GameManager.RibbonCardHoldSeconds));
        loaded.Press("ContinueGameButton");
        loaded.Host.Frame();
        Assert.Equal(Ribbons.YearLived, gm.RibbonOnCard);
        // One frame after continuing, the card must still be more than 100 short of its place; one
        // that had kept its old position would already be there.
        Assert.True(gm.RibbonCard.Owner.Layout.Position.X < GameManager.RibbonCardX - 100, "the card does not slide in again");
        loaded.Host.Run(GameManager.RibbonCardHoldSeconds + 2 * GameManager.RibbonCardSlideSeconds + 0.2f);
        Assert.Null(gm.RibbonOnCard);
        Assert.False(gm.RibbonCard.IsShown);
    }

    [Fact]
    public void A_card_left_waiting_by_a_life_given_up_for_a_new_game_is_not_shown_in_the_new_life()
    {
        var game = TestGame.OnTheMap();
        game.Gm.Money = 20000;
        // The menu is opened before the refresh, so the ribbon is earned while its card cannot
        // come out and has to wait.
        game.BackToTheMenu();
        game.Refresh();
        Assert.True(game.Gm.LifeRecords.Has(Ribbons.Money10k, 1));

        game.NewGame("Ayşe", female: true);
        game.Host.Run(1f);

        Assert.Equal(2, game.Gm.LifeNumber);
        // The ribbon itself stays with life 1; what the new game drops is the waiting card.
        Assert.Null(game.Gm.RibbonOnCard);
        Assert.False(game.Gm.RibbonCard.IsShown);
    }

    // The object a tap at the button's centre would reach, if it is the card or part of it.
    private static SceneObject? Covering(HeadlessHost host, string button, SceneObject card)
    {
        var r = host.FindObject(button)!.WorldRect;
        // The hit may be a child of the card, such as its picture or its name, so the parents are
        // walked up to the root before the answer is null.
        for (var hit = host.Runtime.HitTest(r.CenterX, r.CenterY); hit is not null; hit = hit.Parent)
            if (ReferenceEquals(hit, card)) return hit;
        return null;
    }
}
