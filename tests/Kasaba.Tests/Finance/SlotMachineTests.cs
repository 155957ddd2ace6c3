/*
 * Plays the slot machine in a headless game and checks what a spin costs, shows and pays. The
 * usual path is AtTheSlot, a stake button, some frames of spinning and then the stop. The three
 * reel labels tie these steps together: spinning rewrites them frame by frame and the stop pays by
 * what they hold. Show uses this to fix an outcome, while the tests that leave the reels to chance
 * ask NumSlot.Payout which row to expect. Some tests call the slot's handlers directly, to get
 * past buttons that cannot be tapped or to play thousands of spins quickly.
 */
using Kasaba.Finance;

namespace Kasaba.Tests.Finance;

public class SlotMachineTests
{
    /// <summary>
    /// Taps SlotStart as well as opening the panel, because the stakes stay covered until then. A
    /// test about the covered state has to build its game without this helper.
    /// </summary>
    private static GamesOfChanceGame AtTheSlot(string language = "en", int money = 100000, int seed = 7)
    {
        var game = GamesOfChanceGame.AtTheEntertainmentCentre(3, language, seed, money);
        game.Tap("SlotStart");
        return game;
    }

    /// <summary>
    /// Turns a reel number into the text the slot itself puts in its labels, so that the stop can
    /// compare them. Any number outside 1 to 3 becomes the zero symbol.
    /// </summary>
    private static string Symbol(int n) => n switch
    {
        1 => NumSlot.One,
        2 => NumSlot.Two,
        3 => NumSlot.Three,
        _ => NumSlot.Zero,
    };

    // The reels stop showing these numbers.
    private static void Show(NumSlot slot, int a, int b, int c)
    {
        // Call this after the stake and with no frame before the stop, since the next spinning
        // frame would overwrite all three labels.
        slot.SlotNum1.Text = Symbol(a);
        slot.SlotNum2.Text = Symbol(b);
        slot.SlotNum3.Text = Symbol(c);
    }

    /// <summary>
    /// A triple is looked for before a pair, and a pair counts wherever its two symbols stand: 1 3
    /// 1 pays the same as 1 1 2. Zeros pay nothing even as a triple. The happiness gained equals
    /// the multiplier except for 3 3 3, which pays 8 times the stake and 11 points.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 4, 4)]
    [InlineData(1, 1, 2, 2, 2)]
    [InlineData(0, 1, 1, 2, 2)]
    [InlineData(1, 3, 1, 2, 2)]
    [InlineData(2, 2, 2, 6, 6)]
    [InlineData(2, 1, 2, 3, 3)]
    [InlineData(0, 2, 2, 3, 3)]
    [InlineData(3, 3, 3, 8, 11)]
    [InlineData(3, 0, 3, 4, 4)]
    [InlineData(3, 3, 1, 4, 4)]
    [InlineData(1, 2, 3, 0, 0)]
    [InlineData(0, 0, 0, 0, 0)]
    [InlineData(0, 0, 3, 0, 0)]
    public void The_stop_pays_the_first_matching_row_of_the_pay_table(int a, int b, int c, int multiplier, int happiness)
    {
        var game = AtTheSlot();
        var before = game.Gm.Happiness;
        game.Tap("Dollar500");
        game.Frame();

        Show(game.Slot, a, b, c);
        game.Tap("SlotStopButton");

        // For 3 3 3 this is 100000 - 500 + 8 * 500 = 103500. The store must agree at once, without
        // a frame or a close in between.
        Assert.Equal(100000 - 500 + multiplier * 500, game.Gm.Money);
        Assert.Equal(100000 - 500 + multiplier * 500, game.Host.Store.GetInt("Money"));
        // The stake itself costs one point of happiness, so a lost spin ends one below the start
        // and 3 3 3 ends ten above it.
        Assert.Equal(before - 1 + happiness, game.Gm.Happiness);
        Assert.Equal(multiplier > 0 ? "You won $" + multiplier * 500 + " on the slot machine." : "You lost!", game.Note);
        Assert.Equal(multiplier > 0 ? "SlotMachineWon" : "SlotMachineDefault", game.Slot.SlotMachine.PictureName);
    }

    [Fact]
    public void Three_3s_on_the_biggest_stake_pay_40000_and_ten_points_of_happiness()
    {
        var game = AtTheSlot();
        var before = game.Gm.Happiness;
        game.Tap("Dollar5000");
        Show(game.Slot, 3, 3, 3);

        game.Tap("SlotStopButton");

        Assert.Equal(100000 - 5000 + 40000, game.Gm.Money);
        Assert.Equal(before + 10, game.Gm.Happiness);
    }

    [Theory]
    [InlineData("Dollar100", 100)]
    [InlineData("Dollar500", 500)]
    [InlineData("Dollar1000", 1000)]
    [InlineData("Dollar2500", 2500)]
    [InlineData("Dollar5000", 5000)]
    public void Each_stake_button_pays_its_stake_and_offers_to_try_luck_for_it(string button, int stake)
    {
        var game = AtTheSlot();

        game.Tap(button);

        Assert.Equal(100000 - stake, game.Gm.Money);
        Assert.Equal(stake, game.Slot.BetCost);
        Assert.Equal("Try your luck for $" + stake, game.Slot.StopText.Text);
        Assert.True(game.CanTap("SlotStopButton"));
        // The position of the stake in NumSlot.Stakes picks the one marker, but1 to but5, that may
        // be lit. Reordering that array without the markers breaks this.
        var mark = Array.IndexOf(NumSlot.Stakes, stake);
        for (var i = 0; i < 5; i++) Assert.Equal(i == mark, game.Host.FindObject("but" + (i + 1))!.ActiveSelf);
    }

    [Fact]
    public void The_stake_and_results_in_Turkish()
    {
        var game = AtTheSlot("tr");
        game.Tap("Dollar1000");
        Assert.Equal("$1000 için şansını dene", game.Slot.StopText.Text);
        Show(game.Slot, 2, 2, 0);
        game.Tap("SlotStopButton");
        Assert.Equal("Slot makinesinde $3000 kazandın.", game.Note);

        game.Settle();
        game.Tap("Dollar1000");
        Show(game.Slot, 0, 2, 1);
        game.Tap("SlotStopButton");
        Assert.Equal("Kaybettin!", game.Note);
    }

    [Fact]
    public void A_stake_above_the_money_names_the_shortfall_and_takes_nothing()
    {
        // One dollar below the stake is the closest refusal, and it gives the note a shortfall of
        // exactly 1000 - 999 = 1.
        var game = AtTheSlot(money: 999);
        var happiness = game.Gm.Happiness;

        game.Tap("Dollar1000");

        Assert.Equal("You're $1 short.", game.Note);
        Assert.Equal(999, game.Gm.Money);
        Assert.Equal(happiness, game.Gm.Happiness);
        Assert.False(game.Slot.StopButton.ActiveSelf);
        Assert.False(game.Slot.IsSpinning);
        // The reels stand still again.
        var shown = game.Slot.SlotNum1.Text + game.Slot.SlotNum2.Text + game.Slot.SlotNum3.Text;
        game.Run(1);
        Assert.Equal(shown, game.Slot.SlotNum1.Text + game.Slot.SlotNum2.Text + game.Slot.SlotNum3.Text);
        Assert.True(game.CanTap("Dollar500"));
    }

    [Fact]
    public void The_panel_opens_with_the_stakes_covered_until_the_game_is_started()
    {
        // AtTheSlot would already have tapped SlotStart, so the panel is opened directly here to
        // see it still covered.
        var game = GamesOfChanceGame.AtTheEntertainmentCentre(3);
        Assert.Equal("Start the game", game.Gm.SlotStartButton.Text);
        Assert.False(game.CanTap("Dollar100"));
        Assert.True(game.CanTap("SlotStart") && game.CanTap("SlotPanelCloseButton"));

        game.Tap("SlotStart");

        Assert.True(game.CanTap("Dollar100") && game.CanTap("Dollar5000"));
    }

    [Fact]
    public void While_spinning_the_strips_roll_through_the_reels_and_a_stop_shows_the_symbols_the_labels_hold()
    {
        var game = AtTheSlot();
        game.Tap("Dollar100");
        var strip = game.Host.FindObject("SlotStrip1")!;
        // Collects the distinct heights of the strip. At least 18 in 20 frames means it moves
        // nearly every frame, with room for two repeats.
        var places = new HashSet<float>();
        for (var i = 0; i < 20; i++)
        {
            game.Frame();
            places.Add(strip.Layout.Position.Y);
            // The hidden label must hold a real reel symbol on every frame, because a stop can
            // come at any moment and pays by the label, not by the strip's position.
            Assert.Contains(game.Slot.SlotNum1.Text, game.Slot.NumbersRand);
        }
        Assert.True(strip.ActiveInHierarchy && !game.Slot.SlotNum1.Owner.ActiveSelf);
        Assert.True(places.Count >= 18, $"the strip stood in {places.Count} places in 20 frames");

        game.Tap("SlotStopButton");
        game.Frame();
        Assert.False(strip.ActiveSelf);
        Assert.True(game.Slot.SlotNum1.Owner.ActiveSelf && game.Slot.SlotNum3.Owner.ActiveSelf);
        // The pay table beside the reels: each row as the rules pay it.
        Assert.Equal("1 1 1 ×4", RichText.Plain(game.Host.Find<Label>("SlotPay1").Text).Replace("  ", " "));
        Assert.Equal("3 3 ×4", RichText.Plain(game.Host.Find<Label>("SlotPay6").Text).Replace("  ", " "));
    }

    [Fact]
    public void The_reels_change_every_frame_while_spinning_and_keep_their_numbers_when_stopped()
    {
        var game = AtTheSlot();
        game.Tap("Dollar100");
        var shown = new HashSet<string>();
        for (var i = 0; i < 30; i++)
        {
            game.Frame();
            shown.Add(game.Slot.SlotNum1.Text + "|" + game.Slot.SlotNum2.Text + "|" + game.Slot.SlotNum3.Text);
        }
        // Chance may bring the same three symbols round again, so more than half of the frames
        // being different is enough.
        Assert.True(shown.Count > 15, shown.Count + " different pictures in 30 frames");

        game.Tap("SlotStopButton");
        var stopped = game.Slot.SlotNum1.Text + game.Slot.SlotNum2.Text + game.Slot.SlotNum3.Text;
        game.Run(2);

        Assert.Equal(stopped, game.Slot.SlotNum1.Text + game.Slot.SlotNum2.Text + game.Slot.SlotNum3.Text);
    }

    [Fact]
    public void One_spin_pays_once_the_stop_is_hidden_and_a_second_stop_pays_nothing()
    {
        var game = AtTheSlot();
        game.Tap("Dollar2500");
        Show(game.Slot, 2, 2, 2);
        game.Tap("SlotStopButton");
        var paid = game.Gm.Money;
        var happiness = game.Gm.Happiness;

        Assert.False(game.Slot.StopButton.ActiveSelf);
        Assert.False(game.CanTap("SlotStopButton"));
        // The stop button is hidden by now, so its handler is called directly to show that the
        // slot itself refuses to pay twice.
        game.Slot.OffEnable();
        game.Slot.OffEnable();

        Assert.Equal(100000 - 2500 + 6 * 2500, paid);
        Assert.Equal(paid, game.Gm.Money);
        Assert.Equal(happiness, game.Gm.Happiness);
    }

    [Fact]
    public void A_stake_pressed_again_mid_spin_takes_nothing_more()
    {
        var game = AtTheSlot();
        game.Tap("Dollar500");

        Assert.False(game.CanTap("Dollar500") || game.CanTap("Dollar100") || game.CanTap("SlotStart"));
        // The buttons are blocked during a spin, so the handlers are called directly. BetCost must
        // stay 500 too, or a later win would be paid on a stake that was never taken.
        game.Slot.Dollar500();
        game.Slot.Dollar5000();
        game.Slot.StartTheGame();
        game.Slot.Dollar100();

        Assert.Equal(100000 - 500, game.Gm.Money);
        Assert.Equal(500, game.Slot.BetCost);
    }

    [Fact]
    public void Closing_the_panel_mid_spin_stops_the_reels_and_pays_what_they_show_once()
    {
        var game = AtTheSlot();
        game.Tap("Dollar1000");
        game.Run(0.5f);
        // Read the reels before closing, with no frame in between, because these are the symbols
        // the close will pay for. A null row means no win and counts as multiplier 0 and happiness
        // 0 below.
        var row = NumSlot.Payout(game.Slot.SlotNum1.Text, game.Slot.SlotNum2.Text, game.Slot.SlotNum3.Text);
        var happiness = game.Gm.Happiness;

        game.Tap("SlotPanelCloseButton");
        game.Settle();

        var expected = 100000 - 1000 + (row?.Multiplier ?? 0) * 1000;
        Assert.Equal(expected, game.Gm.Money);
        Assert.Equal(happiness - 1 + (row?.Happiness ?? 0), game.Gm.Happiness);
        Assert.False(game.Host.Store.HasKey(GameManager.StakeInPlayKey));
        Assert.False(game.Gm.SlotPanel.IsShown);
    }

    [Fact]
    public void Reels_the_program_quits_on_stop_and_pay_before_the_program_ends()
    {
        var game = AtTheSlot(money: 3000);
        game.Tap("Dollar2500");
        game.Run(1);
        var row = NumSlot.Payout(game.Slot.SlotNum1.Text, game.Slot.SlotNum2.Text, game.Slot.SlotNum3.Text);

        // The restart ends the program in mid-spin, so the payment has to reach the store before
        // the new run loads it. The money left after the stake is 3000 - 2500 = 500, and any win
        // comes on top.
        game.Host.Restart();

        var paid = 500 + (row?.Multiplier ?? 0) * 2500;
        Assert.Equal(paid, game.Host.Store.GetInt("Money"));
        Assert.Equal(paid, game.Host.Find<GameManager>(GameManager.ObjectName).Money);
    }

    [Fact]
    public void The_win_rate_and_the_mean_payout_match_the_reel_strips_odds()
    {
        var game = AtTheSlot();
        var slot = game.Slot;
        const int spins = 40000;
        var wins = 0;
        double paid = 0;
        for (var i = 0; i < spins; i++)
        {
            // With exactly the stake in hand the bet leaves 0, so the money after the stop is the
            // payment alone: a pair of 1s leaves 200 and adds 2.0 to the sum. One frame between
            // stake and stop is enough to draw new symbols.
            game.Gm.Money = 100;
            game.Gm.Happiness = 50;
            slot.Dollar100();
            slot.OnFrame(HeadlessHost.FrameSeconds);
            slot.OffEnable();
            if (game.Gm.Money > 0) wins++;
            paid += game.Gm.Money / 100.0;
        }

        // A win comes with 209/729 per spin and the mean payment is 604/729 of the stake.
        const double winRate = 209.0 / 729;
        // Standard deviation of a binomial count. About 11468 wins are expected with a deviation
        // near 90, so the test accepts roughly 452 either side.
        var winSigma = Math.Sqrt(spins * winRate * (1 - winRate));
        Assert.InRange(wins, spins * winRate - 5 * winSigma, spins * winRate + 5 * winSigma);
        double[] multipliers = { 4, 2, 6, 3, 8, 4, 0 };
        // The chances follow from nine places on each strip, two with a 1, two with a 2, one with
        // a 3 and four zeros. Three 1s come in 2 * 2 * 2 = 8 of 729 ways, exactly two 1s in 3 * 2
        // * 2 * 7 = 84, and exactly two 3s in 3 * 8 = 24.
        double[] chances = { 8 / 729.0, 84 / 729.0, 8 / 729.0, 84 / 729.0, 1 / 729.0, 24 / 729.0, 520 / 729.0 };
        var mean = multipliers.Zip(chances, (m, p) => m * p).Sum();
        // Ties the two arrays to the fraction quoted above: 32 + 168 + 48 + 252 + 8 + 96 = 604. A
        // change to the strips or the pay table needs both arrays and both fractions changed
        // together.
        Assert.Equal(604.0 / 729, mean, 9);
        var sd = Math.Sqrt(multipliers.Zip(chances, (m, p) => (m - mean) * (m - mean) * p).Sum());
        Assert.InRange(paid / spins, mean - 5 * sd / Math.Sqrt(spins), mean + 5 * sd / Math.Sqrt(spins));
    }
}
