/*
 * Exercises the horse race through a headless game opened at the entertainment centre with the
 * race panel showing. A typical test taps a stake button, puts one or more horses on the finish
 * line, steps a single frame and then reads the money, happiness, note and panel texts. Others let
 * the race run frame by frame to check its pace and its odds, or interrupt it by hiding the panel
 * or restarting the game. Money is often checked twice, in the game manager and in the store,
 * because a stake must be saved as well as taken.
 */
using Kasaba.Finance;
using Kasaba.Platform.Drawing;

namespace Kasaba.Tests.Finance;

public class HorseRaceTests
{
    /// <summary>
    /// The default of 10000 covers the dearest stake, 2500, so tests about the outcome are not
    /// stopped by a refused bet.
    /// </summary>
    private static GamesOfChanceGame AtTheRace(string language = "en", int money = 10000, int seed = 7) =>
        GamesOfChanceGame.AtTheEntertainmentCentre(1, language, seed, money);

    // Puts a horse on the line: it wins in the next frame unless a horse earlier in the order does too.
    private static void AtTheLine(SliderSpeed race, int horse)
    {
        // Horses are counted from 0 as red, yellow, blue, and any other index falls to blue. Call
        // this after the bet: a bet starts a race with full bars, which would undo a horse placed
        // earlier.
        switch (horse)
        {
            case 0: race.timeLeft1 = 0; race.slider.Value = 0; break;
            case 1: race.timeLeft2 = 0; race.slider2.Value = 0; break;
            default: race.timeLeft3 = 0; race.slider3.Value = 0; break;
        }
    }

    /// <summary>
    /// The digit in a button's name picks the stake: 1 is $100, 2 is $500, 3 is $1000 and 4 is
    /// $2500. The prize is three times that, so yellow2 reads $500 and $1500.
    /// </summary>
    [Theory]
    [InlineData("red1", 100, "Red Horse: $100, Prize: $300", "If the red horse comes first, you will win $300.")]
    [InlineData("red4", 2500, "Red Horse: $2500, Prize: $7500", "If the red horse comes first, you will win $7500.")]
    [InlineData("yellow2", 500, "Yellow Horse: $500, Prize: $1500", "If the yellow horse comes first, you will win $1500.")]
    [InlineData("yellow3", 1000, "Yellow Horse: $1000, Prize: $3000", "If the yellow horse comes first, you will win $3000.")]
    [InlineData("blue1", 100, "Blue Horse: $100, Prize: $300", "If the blue horse comes first, you will win $300.")]
    [InlineData("blue4", 2500, "Blue Horse: $2500, Prize: $7500", "If the blue horse comes first, you will win $7500.")]
    public void A_bet_takes_its_stake_hides_its_button_and_says_what_it_wins(string button, int stake, string line, string note)
    {
        var game = AtTheRace();

        game.Tap(button);

        Assert.Equal(10000 - stake, game.Gm.Money);
        // The store must already hold the reduced sum while the race is still running, not only
        // once it ends.
        Assert.Equal(10000 - stake, game.Host.Store.GetInt("Money"));
        Assert.Equal(line, game.Gm.HorseInformation.Text);
        Assert.Equal(note, game.Note);
        Assert.False(game.Host.FindObject(button)!.ActiveSelf);
        Assert.True(game.Race.IsRacing);
    }

    [Theory]
    [InlineData("red1", "Kırmızı At: $100, Ödül: $300", "Kırmızı at birinci olursa $300 kazanacaksın.")]
    [InlineData("yellow2", "Sarı At: $500, Ödül: $1500", "Sarı at birinci olursa $1500 kazanacaksın.")]
    [InlineData("blue4", "Mavi At: $2500, Ödül: $7500", "Mavi at birinci olursa $7500 kazanacaksın.")]
    public void The_bet_line_and_note_in_Turkish(string button, string line, string note)
    {
        var game = AtTheRace("tr");

        game.Tap(button);

        Assert.Equal(line, game.Gm.HorseInformation.Text);
        Assert.Equal(note, game.Note);
    }

    /// <summary>
    /// HorseInformation serves two purposes: it holds these rules while no race runs and the bet
    /// line during one, so the rules have to come back when a race ends.
    /// </summary>
    [Fact]
    public void The_panel_opens_with_the_rules_in_the_games_language()
    {
        var english = AtTheRace();
        Assert.Equal("Horse Racing", english.Gm.HorseTitle.Text);
        Assert.Equal("If the horse you chose wins, you will win 3 times.", english.Gm.HorseInformation.Text);

        var turkish = AtTheRace("tr");
        Assert.Equal("At Yarışı", turkish.Gm.HorseTitle.Text);
        Assert.Equal("Seçtiğin at birinci olursa 3 katını kazanacaksın.", turkish.Gm.HorseInformation.Text);
    }

    /// <summary>
    /// A stake equal to the money is accepted and one dollar less is refused. Debt counts towards
    /// the shortfall: with -50 and a stake of 100 the note says $150. A refusal costs neither money
    /// nor happiness.
    /// </summary>
    [Theory]
    [InlineData(2500, 2500, true)]
    [InlineData(2499, 2500, false)]
    [InlineData(100, 100, true)]
    [InlineData(-50, 100, false)]
    public void A_stake_is_taken_only_up_to_the_money(int money, int stake, bool placed)
    {
        var game = AtTheRace(money: money);
        var happiness = game.Gm.Happiness;

        // Only two buttons are used here, so a new row needs a stake of 100 or 2500; any other
        // amount would press the $100 button and fail the sums below.
        game.Tap(stake == 2500 ? "blue4" : "blue1");

        Assert.Equal(placed, game.Race.IsRacing);
        Assert.Equal(placed ? money - stake : money, game.Gm.Money);
        Assert.Equal(happiness, game.Gm.Happiness);
        if (!placed) Assert.Equal("You're $" + (stake - money) + " short.", game.Note);
    }

    [Theory]
    [InlineData("en", 0, "Winner: 1 · Red")]
    [InlineData("en", 2, "Winner: 3 · Blue")]
    [InlineData("tr", 1, "Kazanan: 2 · Sarı")]
    public void The_winner_is_named_by_number_and_name_when_the_race_ends_until_the_next_bet(string language, int horse, string named)
    {
        // The bet is on red in each row, so the plate is checked after a won bet and after lost
        // ones. Its number is the horse's index plus one: index 2 gives "3 · Blue".
        var game = AtTheRace(language);
        game.Tap("red1");
        Assert.False(game.Race.HorseWinnerPlate.IsShown);
        AtTheLine(game.Race, horse);
        game.Frame();

        Assert.True(game.Race.HorseWinnerPlate.IsShown);
        Assert.Equal(named, game.Race.HorseWinnerText.Text);
        // Tap fails on a control that cannot be pressed, so the game is settled after the finish
        // before the next bet is tried.
        game.Settle();
        game.Tap("blue1");
        Assert.False(game.Race.HorseWinnerPlate.IsShown);
    }

    [Fact]
    public void A_winning_bet_pays_three_times_its_stake_and_cheers_up()
    {
        var game = AtTheRace();
        game.Tap("yellow4");
        // Happiness is read after the bet, so the gain of 2 below belongs to the finish alone.
        var happiness = game.Gm.Happiness;

        AtTheLine(game.Race, 1);
        game.Frame();

        Assert.False(game.Race.IsRacing);
        Assert.Equal(10000 - 2500 + 7500, game.Gm.Money);
        Assert.Equal(10000 + 5000, game.Host.Store.GetInt("Money"));
        Assert.Equal(happiness + 2, game.Gm.Happiness);
        Assert.Equal("Congratulations! You won $7500!", game.Note);
        Assert.Equal("If the horse you chose wins, you will win 3 times.", game.Gm.HorseInformation.Text);
        // The button is back in the same frame as the finish, but whether it can be pressed is
        // asked only after Settle.
        Assert.True(game.Host.FindObject("yellow4")!.ActiveSelf);
        Assert.False(game.Race.ProtectBlur.IsShown);
        Assert.True(game.Gm.BlurExit.IsShown);
        Assert.False(game.Race.Plays8);
        game.Settle();
        Assert.True(game.CanTap("yellow4") && game.CanTap("red1"));
    }

    [Fact]
    public void A_losing_bet_costs_its_stake_and_a_point_of_happiness()
    {
        var game = AtTheRace();
        game.Tap("red2");
        var happiness = game.Gm.Happiness;
        // Earlier sounds stay in the played list, so the test counts this one before the finish
        // and expects exactly one more.
        var alerts = game.Host.Sound.Played.Count(c => c == "AlertSound4");

        AtTheLine(game.Race, 2);
        game.Frame();

        Assert.Equal(10000 - 500, game.Gm.Money);
        Assert.Equal(happiness - 1, game.Gm.Happiness);
        Assert.Equal("You lost!", game.Note);
        Assert.Equal(alerts + 1, game.Host.Sound.Played.Count(c => c == "AlertSound4"));
    }

    [Theory]
    [InlineData("Tebrikler! $3000 kazandın!", true)]
    [InlineData("Kaybettin!", false)]
    public void The_end_of_a_race_in_Turkish(string note, bool won)
    {
        var game = AtTheRace("tr");
        game.Tap("red3");

        AtTheLine(game.Race, won ? 0 : 1);
        game.Frame();

        Assert.Equal(note, game.Note);
    }

    /// <summary>
    /// List the horses in ascending order, and at least two of them, since the bet goes on the last
    /// one and must lose. For { 1, 2 } the bet is blue1, yellow beats it, and the money ends at
    /// 9900.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 2 }, 0)]
    [InlineData(new[] { 1, 2 }, 1)]
    [InlineData(new[] { 0, 1, 2 }, 0)]
    public void Horses_reaching_zero_in_the_same_frame_go_to_the_first_of_red_yellow_blue(int[] atTheLine, int winner)
    {
        var game = AtTheRace();
        // A bet on the last of them: it loses to the one before it in the order.
        var last = atTheLine[^1];
        game.Tap(new[] { "red1", "yellow1", "blue1" }[last]);
        foreach (var horse in atTheLine) AtTheLine(game.Race, horse);

        game.Frame();

        Assert.False(game.Race.IsRacing);
        Assert.NotEqual(last, winner);
        Assert.Equal(10000 - 100, game.Gm.Money);
        Assert.Equal("You lost!", game.Note);
    }

    [Fact]
    public void The_race_step_never_runs_outside_a_race()
    {
        var game = AtTheRace();
        var money = game.Gm.Money;
        var happiness = game.Gm.Happiness;
        // Even with a bar at the line, an idle panel finds no finish.
        game.Race.slider.Value = 0;

        // Twenty seconds is about 1200 frames, longer than a usual race, so a race step running
        // without a bet would have time to show itself.
        game.Run(20);

        Assert.Equal(0, game.Race.RaceFrames);
        Assert.Equal(money, game.Gm.Money);
        Assert.Equal(happiness, game.Gm.Happiness);
        Assert.Equal("", game.Note);
    }

    [Fact]
    public void The_bars_shrink_frame_by_frame_until_the_first_reaches_zero()
    {
        var game = AtTheRace();
        game.Tap("red1");
        var previous = new[] { 1f, 1f, 1f };
        var changes = 0;

        while (game.Race.IsRacing)
        {
            // The allowed change is the same in both directions, so a bar may also grow back by up
            // to one step. The extra 0.001 absorbs float rounding.
            game.Frame();
            var now = new[] { game.Race.slider.Value, game.Race.slider2.Value, game.Race.slider3.Value };
            for (var h = 0; h < 3; h++)
            {
                // A frame moves a horse at most one step: a bar never jumps.
                Assert.InRange(previous[h] - now[h], -0.001f - SliderSpeed.StepMax / 100, SliderSpeed.StepMax / 100 + 0.001f);
                if (now[h] != previous[h]) changes++;
            }
            previous = now;
            Assert.True(game.Race.RaceFrames < 5000, "the race does not end");
        }

        // About 800 frames: the bars move in (almost) every frame of the race.
        Assert.InRange(game.Race.RaceFrames, 400, 2000);
        // Three bars can give at most three changes a frame, so this asks for more than two thirds
        // of them: over 1600 of 2400 in a race of 800 frames.
        Assert.True(changes > 2 * game.Race.RaceFrames, changes + " bar changes in " + game.Race.RaceFrames + " frames");
        Assert.Contains(previous, v => v <= 0);
    }

    [Fact]
    public void One_bet_a_race_a_second_press_takes_no_second_stake()
    {
        var game = AtTheRace();
        game.Tap("red1");

        Assert.False(game.CanTap("yellow1"));
        Assert.False(game.CanTap("HorsePanelCloseButton"));
        // The methods are called directly because Tap would fail on the blocked buttons. The race
        // itself has to refuse both another horse's bet and a repeat of the running one.
        game.Race.PlayGame5();
        game.Race.PlayGame1();

        Assert.Equal(10000 - 100, game.Gm.Money);
        Assert.False(game.Race.Plays5);
        Assert.True(game.Race.Plays1);
    }

    [Fact]
    public void Each_race_pays_once()
    {
        var game = AtTheRace();
        game.Tap("blue2");
        AtTheLine(game.Race, 2);
        game.Frame();
        var afterTheWin = game.Gm.Money;

        // The winning bar still stands at zero after the finish, so a step that went on looking
        // for a winner would pay the 1500 again during these five seconds.
        game.Run(5);

        Assert.Equal(10000 - 500 + 1500, afterTheWin);
        Assert.Equal(afterTheWin, game.Gm.Money);
    }

    [Fact]
    public void A_race_the_panel_closes_under_is_void_and_gives_the_stake_back()
    {
        var game = AtTheRace();
        var happiness = game.Gm.Happiness;
        game.Tap("red4");

        // The close button cannot be pressed during a race, so the panel is hidden directly. The
        // 30 seconds that follow outlast a usual race, so one that carried on unseen would reach
        // its finish and show in the money or happiness.
        game.Gm.HorsePanel.Hide();
        game.Run(30);

        Assert.False(game.Race.IsRacing);
        Assert.Equal(10000, game.Gm.Money);
        Assert.Equal(10000, game.Host.Store.GetInt("Money"));
        Assert.Equal(happiness, game.Gm.Happiness);
        game.Gm.HorsePanel.Show();
        Assert.True(game.CanTap("red4"));
    }

    [Fact]
    public void A_race_the_program_quits_in_is_void_and_its_stake_is_kept()
    {
        var game = AtTheRace();
        game.Tap("red4");
        // Two seconds is about 120 frames, well short of a full race, so the stake is still in
        // play when the game restarts.
        game.Run(2);
        Assert.Equal(10000 - 2500, game.Host.Store.GetInt("Money"));

        game.Host.Restart();

        var gm = game.Host.Find<GameManager>(GameManager.ObjectName);
        Assert.Equal(10000, gm.Money);
        Assert.Equal(10000, game.Host.Store.GetInt("Money"));
        // The stake's key has to go once the money is back, so that a further restart finds
        // nothing to return.
        Assert.False(game.Host.Store.HasKey(GameManager.StakeInPlayKey));
    }

    [Fact]
    public void Each_horse_wins_a_third_of_the_races()
    {
        var game = AtTheRace(money: 0);
        var race = game.Race;
        const int races = 3000;
        var wins = new int[3];
        for (var i = 0; i < races; i++)
        {
            // PlayGame1 stakes $100 and is refused with less, so the money is reset before each
            // race; this also wipes out the last prize. Calling OnFrame directly steps just the
            // race, not the whole game.
            game.Gm.Money = 100;
            race.PlayGame1();
            while (race.IsRacing) race.OnFrame(HeadlessHost.FrameSeconds);
            // The bars keep their last values after the finish, so the winner can be read from
            // them. They are tested in the order red, yellow, blue, the same order that settles a
            // tie.
            var winner = race.slider.Value <= 0 ? 0 : race.slider2.Value <= 0 ? 1 : 2;
            wins[winner]++;
        }

        // A third each, within five standard deviations of a binomial count.
        var sigma = Math.Sqrt(races * (1.0 / 3) * (2.0 / 3));
        // With 3000 races sigma is about 25.8, so each horse must win between 871 and 1129 times.
        foreach (var count in wins) Assert.InRange(count, races / 3.0 - 5 * sigma, races / 3.0 + 5 * sigma);
    }

    [Fact]
    public void Each_lanes_bar_carries_its_horses_pattern_over_the_part_still_to_run()
    {
        var game = AtTheRace();
        // The marks each bar carries: none (plain), stripes along it, a row of dots.
        List<ShapeKind> Pattern(int lane) =>
            game.Host.FindObject("HorseBarPattern" + lane)!.Children.Select(m => m.Get<Shape>()!.Kind).ToList();
        Assert.Empty(Pattern(1));
        Assert.Equal([ShapeKind.Rectangle, ShapeKind.Rectangle], Pattern(2));
        Assert.True(Pattern(3).Count >= 10 && Pattern(3).All(k => k == ShapeKind.Circle), "a row of dots");

        game.Tap("blue1");
        game.Run(2f);
        var bars = new[] { game.Race.slider, game.Race.slider2, game.Race.slider3 };
        for (var lane = 1; lane <= 3; lane++)
        {
            var bar = bars[lane - 1];
            var pattern = game.Host.FindObject("HorseBarPattern" + lane)!.WorldRect;
            var filled = bar.Owner.WorldRect.Width * bar.Fraction;
            // The pattern's width is the fill less the bar's height, so it makes sense only while
            // the fill is longer than that; this guards the two sums below.
            Assert.True(bar.Fraction is > 0.05f and < 0.95f, $"lane {lane} is mid-race");
            // The marks lie on the fill, which is drawn towards the finish, and shrink with it.
            Assert.Equal(filled - bar.Owner.WorldRect.Height, pattern.Width, 1);
            // The pattern stops half a bar's height short of each end of the fill. On a bar 200
            // wide and 20 high at fraction 0.5, the fill is 100 and the pattern 80, ending 10
            // before the right edge.
            Assert.Equal(bar.Owner.WorldRect.Right - bar.Owner.WorldRect.Height / 2, pattern.Right, 1);
        }
    }
}
