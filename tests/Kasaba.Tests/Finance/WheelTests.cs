/*
 * Checks two wheels of fortune, one with a stake of $500 and one of $5000, from the spin button to
 * the saved money. TurnWheel takes the stake at once and fixes the sector, frames turn the wheel
 * for four seconds, and the prize, the happiness and the note come when it stops. Tests that pass
 * a sector choose the result; the others leave it to the draw and read it back with DrawnSector,
 * which undoes the final angle: -1890 is five turns and 90 degrees, so sector 2. A spin on one
 * wheel locks both.
 */
using Kasaba.Finance;

namespace Kasaba.Tests.Finance;

public class WheelTests
{
    /// <summary>
    /// A little over the four seconds of a spin, so a run of this length includes the step that
    /// stops the wheel and pays.
    /// </summary>
    private const float SpinSeconds = 4.1f;

    private static GamesOfChanceGame AtTheWheels(string language = "en", int money = 100000, int seed = 7) =>
        GamesOfChanceGame.AtTheEntertainmentCentre(2, language, seed, money);

    // Which sector (0 to 11, angle 30 × (k + 1)) the rules drew for the spin that just began.
    private static int DrawnSector(WheelOfFortune spin) => (int)Math.Round(-spin.FinalAngle - 1800) / 30 - 1;

    /// <summary>
    /// Sector k lies at 30 × (k + 1) degrees, so drawn / 30 - 1 turns 30 into 0 and 360 into 11.
    /// After the stop the angle is kept negative and without full turns, which is why 360 ends as
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(30, -30, 2000, 3)]
    [InlineData(60, -60, 800, 2)]
    [InlineData(90, -90, 750, 1)]
    [InlineData(120, -120, 650, 1)]
    [InlineData(150, -150, 600, 1)]
    [InlineData(180, -180, 500, 0)]
    [InlineData(210, -210, 400, -1)]
    [InlineData(240, -240, 350, -1)]
    [InlineData(270, -270, 250, -1)]
    [InlineData(300, -300, 200, -1)]
    [InlineData(330, -330, 100, -2)]
    [InlineData(360, 0, 50, -3)]
    public void The_cheap_wheel_pays_the_sector_it_stops_on(int drawn, int stoppingAngle, int prize, int happiness)
    {
        var game = AtTheWheels();
        var before = game.Gm.Happiness;

        game.Wheel.TurnWheel(drawn / 30 - 1);
        // The stake is gone before the wheel has moved, and the prize is added when it stops: the
        // 90 degree sector ends at 100000 - 500 + 750 = 100250.
        Assert.Equal(100000 - 500, game.Gm.Money);
        game.Run(SpinSeconds);

        Assert.Equal(stoppingAngle, (int)game.Wheel.Spin.StartAngle);
        Assert.Equal(100000 - 500 + prize, game.Gm.Money);
        Assert.Equal(100000 - 500 + prize, game.Host.Store.GetInt("Money"));
        Assert.Equal(before + happiness, game.Gm.Happiness);
    }

    /// <summary>
    /// The prizes do not fall steadily around this wheel as they do on the cheap one: $15000 lies
    /// at 270 degrees, between $1000 and $2500. The $5000 sector returns the stake and leaves
    /// happiness unchanged.
    /// </summary>
    [Theory]
    [InlineData(30, -30, 20000, 3)]
    [InlineData(60, -60, 7500, 1)]
    [InlineData(90, -90, 5500, 1)]
    [InlineData(120, -120, 1500, -1)]
    [InlineData(150, -150, 10000, 1)]
    [InlineData(180, -180, 5000, 0)]
    [InlineData(210, -210, 2000, -1)]
    [InlineData(240, -240, 1000, -2)]
    [InlineData(270, -270, 15000, 2)]
    [InlineData(300, -300, 2500, -1)]
    [InlineData(330, -330, 4000, -1)]
    [InlineData(360, 0, 500, -3)]
    public void The_expensive_wheel_pays_the_sector_it_stops_on(int drawn, int stoppingAngle, int prize, int happiness)
    {
        var game = AtTheWheels();
        var before = game.Gm.Happiness;

        game.Wheel2.TurnWheel(drawn / 30 - 1);
        Assert.Equal(100000 - 5000, game.Gm.Money);
        game.Run(SpinSeconds);

        Assert.Equal(stoppingAngle, (int)game.Wheel2.Spin.StartAngle);
        Assert.Equal(100000 - 5000 + prize, game.Gm.Money);
        Assert.Equal(before + happiness, game.Gm.Happiness);
    }

    /// <summary>
    /// The note sets the prize against the stake: equal amounts get no addition, 2000 - 500 is a
    /// profit of $1500 and 50 - 500 a loss of $450.
    /// </summary>
    [Theory]
    [InlineData(false, 5, "You won $500 in Wheel of Fortune.")]
    [InlineData(false, 0, "You won $2000 in Wheel of Fortune. Profit: $1500")]
    [InlineData(false, 11, "You won $50 in Wheel of Fortune. Loss: $450")]
    [InlineData(true, 5, "You won $5000 in Wheel of Fortune.")]
    [InlineData(true, 8, "You won $15000 in Wheel of Fortune. Profit: $10000")]
    [InlineData(true, 3, "You won $1500 in Wheel of Fortune. Loss: $3500")]
    public void The_prize_is_told_against_the_wheels_stake(bool expensive, int sector, string note)
    {
        var game = AtTheWheels();

        if (expensive) game.Wheel2.TurnWheel(sector);
        else game.Wheel.TurnWheel(sector);
        game.Run(SpinSeconds);

        Assert.Equal(note, game.Note);
    }

    /// <summary>
    /// The same $500 prize is told in two ways: even on the cheap wheel, and a loss of 5000 - 500 =
    /// $4500 on the expensive one.
    /// </summary>
    [Theory]
    [InlineData(false, 5, "Çarkıfelekte $500 kazandın.")]
    [InlineData(false, 0, "Çarkıfelekte $2000 kazandın. Kar: $1500")]
    [InlineData(true, 11, "Çarkıfelekte $500 kazandın. Zarar: $4500")]
    public void The_prize_note_in_Turkish(bool expensive, int sector, string note)
    {
        var game = AtTheWheels("tr");

        if (expensive) game.Wheel2.TurnWheel(sector);
        else game.Wheel.TurnWheel(sector);
        game.Run(SpinSeconds);

        Assert.Equal(note, game.Note);
    }

    /// <summary>
    /// Where the wheel shows each prize: the label's place on the face, turned with the wheel. The
    /// one nearest the pointer at the top is what the player sees the wheel stop on.
    /// </summary>
    private static int PrizeUnderThePointer(HeadlessHost host, string wheelName)
    {
        var circle = host.FindObject(wheelName + "Circle")!;
        // The rotation may include whole turns, which sine and cosine ignore, so five turns and 90
        // degrees give the same places as 90 alone.
        var turn = circle.Rotation * MathF.PI / 180f;
        var best = "";
        // Holds the smallest y found so far, since the smallest y is the highest place on the
        // screen. Starting from the largest float lets the first label win its comparison.
        var highest = float.MaxValue;
        for (var k = 1; k <= 12; k++)
        {
            var label = host.FindObject(wheelName + "Prize" + k)!;
            // The formula below turns this point about (0, 0), so the position has to be measured
            // from the middle of the circle.
            var at = label.Layout.Position;
            // The scene turns clockwise for a positive rotation, with y pointing down.
            var y = at.X * MathF.Sin(turn) + at.Y * MathF.Cos(turn);
            // At 90 degrees the sine is 1 and the cosine 0, so y becomes the label's X and the
            // leftmost label comes out on top, as a quarter turn clockwise should give.
            if (y < highest)
            {
                highest = y;
                best = label.Get<Label>()!.Text;
            }
        }
        return int.Parse(best.TrimStart('$'), System.Globalization.CultureInfo.InvariantCulture);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_the_player_sees_under_the_pointer_is_what_the_player_is_paid(bool expensive)
    {
        var game = AtTheWheels(money: 1_000_000);
        var name = expensive ? "Wheel2" : "Wheel";
        var spin = expensive ? game.Wheel2.Spin : game.Wheel.Spin;
        var seen = new HashSet<int>();

        // Unturned, the wheel shows the sector of 360 degrees, the lowest prize.
        Assert.Equal(expensive ? 500 : 50, PrizeUnderThePointer(game.Host, name));
        // Spins until all twelve sectors have come up. The limit of 400 makes a sector that is
        // never drawn fail the count below instead of looping for ever.
        for (var spins = 0; seen.Count < 12 && spins < 400; spins++)
        {
            var before = game.Gm.Money;
            game.Tap(name + "TurnButton");
            seen.Add(DrawnSector(spin));
            game.Run(SpinSeconds);
            // The stake left and the prize arrived between the two readings, so the stake is added
            // back: a change of +300 on the cheap wheel means a prize of 800.
            var paid = game.Gm.Money - before + (expensive ? 5000 : 500);
            Assert.Equal(paid, PrizeUnderThePointer(game.Host, name));
            game.Settle();
        }

        Assert.Equal(12, seen.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_mean_prize_is_the_prize_tables_twelfth_and_every_sector_comes_up_as_often(bool expensive)
    {
        var game = AtTheWheels();
        var prizes = expensive ? Wheel2.Prizes : Wheel.Prizes;
        var cost = expensive ? 5000 : 500;
        const int spins = 12000;
        var counts = new int[12];
        double total = 0;
        for (var i = 0; i < spins; i++)
        {
            // With just the stake in hand the money is 0 during the spin, so what is there
            // afterwards is the prize itself. Resetting it on each pass also lets the player pay
            // for all 12000 spins.
            game.Gm.Money = cost;
            if (expensive)
            {
                game.Wheel2.TurnWheel();
                counts[DrawnSector(game.Wheel2.Spin)]++;
                // One long frame ends the spin at once with the same prize.
                game.Wheel2.OnFrame(5f);
            }
            else
            {
                game.Wheel.TurnWheel();
                counts[DrawnSector(game.Wheel.Spin)]++;
                game.Wheel.OnFrame(5f);
            }
            total += game.Gm.Money;
        }

        // The expected mean rests on twelve equally likely sectors: 6650 / 12, about 554, for the
        // cheap wheel and 74500 / 12, about 6208, for the expensive one.
        var mean = prizes.Average(p => (double)p.Prize);
        var sd = Math.Sqrt(prizes.Average(p => (p.Prize - mean) * (p.Prize - mean)));
        // The mean of 12000 prizes varies by sd / √12000. Five such deviations either way make a
        // failure by chance very unlikely, while a clearly uneven draw still shows.
        Assert.InRange(total / spins, mean - 5 * sd / Math.Sqrt(spins), mean + 5 * sd / Math.Sqrt(spins));
        // Each count is binomial with a chance of 1/12, so its deviation is √916.7, about 30.3,
        // and a sector may come up roughly 849 to 1151 times around the expected 1000.
        var countSigma = Math.Sqrt(spins * (1.0 / 12) * (11.0 / 12));
        foreach (var c in counts) Assert.InRange(c, spins / 12.0 - 5 * countSigma, spins / 12.0 + 5 * countSigma);
    }

    [Fact]
    public void A_spin_with_exactly_the_stake_leaves_nothing_before_the_prize()
    {
        var game = AtTheWheels(money: 500);

        game.Tap("WheelTurnButton");

        // Exactly the stake is enough to spin; one dollar less is refused, as the next test shows.
        Assert.Equal(0, game.Gm.Money);
        Assert.True(game.Wheel.Spin.IsStarted);
    }

    /// <summary>
    /// The shortfall is the stake minus the money: 500 - 499 = 1, 5000 - 4000 = 1000 and, with a
    /// debt, 500 - (-20) = 520.
    /// </summary>
    [Theory]
    [InlineData(499, "WheelTurnButton", "You're $1 short.")]
    [InlineData(4000, "Wheel2TurnButton", "You're $1000 short.")]
    [InlineData(-20, "WheelTurnButton", "You're $520 short.")]
    public void Too_little_money_is_told_and_changes_nothing(int money, string button, string note)
    {
        var game = AtTheWheels(money: money);
        var happiness = game.Gm.Happiness;

        game.Tap(button);
        Assert.Equal(note, game.Note);
        // The time of a whole spin passes before the checks, so a payment made at a stop would
        // show up too.
        game.Run(SpinSeconds);

        Assert.Equal(money, game.Gm.Money);
        Assert.Equal(happiness, game.Gm.Happiness);
        Assert.False(game.Wheel.Spin.IsStarted || game.Wheel2.Spin.IsStarted);
        Assert.False(game.Wheel.ProtectBlur.IsShown);
    }

    [Fact]
    public void The_wheel_turns_clockwise_for_four_seconds_slowing_down_smoothly_to_its_stop()
    {
        var game = AtTheWheels();
        var circle = game.Host.FindObject("WheelCircle")!;
        game.Wheel.TurnWheel(2);
        // The angle before the first frame is included, so 241 frames give 242 angles and 241
        // steps between them.
        var angles = new List<float> { circle.Rotation };

        var frames = 0;
        while (game.Wheel.Spin.IsStarted)
        {
            game.Frame();
            angles.Add(circle.Rotation);
            frames++;
            // This also runs after the frame in which the spin ends, so the buttons have to stay
            // blocked through that last frame as well.
            Assert.False(game.CanTap("WheelTurnButton") || game.CanTap("Wheel2TurnButton") || game.CanTap("WheelPanelCloseButton"));
        }

        // 4 seconds of 1/60 s steps: the spin ends in the first step past four seconds.
        Assert.Equal(241, frames);
        // Sector 2 lies at 90 degrees and is reached after five full turns. The circle keeps those
        // turns in its rotation, while StartAngle drops them.
        Assert.Equal(90f + 1800f, angles[^1], 3);
        var steps = angles.Zip(angles.Skip(1), (a, b) => b - a).ToList();
        // The final step is left out because the four seconds are all but used up by then and the
        // wheel may not move any more.
        Assert.All(steps.Take(steps.Count - 1), s => Assert.True(s > 0, "the wheel stands or turns back mid-spin"));
        // The slow-down: no jolt at the start or at the stop, fastest in the middle, never a jump.
        Assert.True(steps[0] < 0.1f && steps[^2] < 0.1f, $"first step {steps[0]}, last {steps[^2]}");
        // The mean step is 1890 / 240 = 7.875 degrees. The limit allows 1.875 times that plus one
        // per cent, about 14.9 degrees.
        Assert.True(steps.Max() < 1890f * 1.875f / 240 * 1.01f, "a step of " + steps.Max());
        // The range covers steps 118 to 121, around the middle of the 240, so the largest step has
        // to be among them.
        Assert.Equal(steps.Max(), steps[118..122].Max());
    }

    [Fact]
    public void While_a_wheel_spins_both_spin_buttons_are_washed_out_as_they_cannot_be_tapped()
    {
        var game = AtTheWheels();
        string[] buttons = ["WheelTurnButton", "Wheel2TurnButton"];
        // Derives the wash's name from its button: Wheel2TurnButton becomes Wheel2SectionTurnWash.
        SceneObject Wash(string button) => game.Host.FindObject(button.Replace("TurnButton", "SectionTurnWash", StringComparison.Ordinal))!;
        Assert.All(buttons, b => Assert.False(Wash(b).ActiveInHierarchy, b + " is washed out before a spin"));

        // Only the cheap wheel is turned, yet both buttons must be covered.
        game.Wheel.TurnWheel(2);
        game.Frame();
        foreach (var button in buttons)
        {
            Assert.True(Wash(button).ActiveInHierarchy && !game.CanTap(button), button + " looks tappable during the spin");
            // Equal rectangles mean that the wash covers the whole button and nothing beside it.
            Assert.Equal(game.Host.FindObject(button)!.WorldRect, Wash(button).WorldRect);
        }

        game.Run(WheelOfFortune.SpinSeconds + 0.1f);
        Assert.All(buttons, b => Assert.False(Wash(b).ActiveInHierarchy, b + " is still washed out after the spin"));
    }

    [Fact]
    public void The_next_spin_starts_where_the_last_one_stopped()
    {
        var game = AtTheWheels();
        var circle = game.Host.FindObject("WheelCircle")!;
        game.Wheel.TurnWheel(3);
        game.Run(SpinSeconds);
        Assert.Equal(-120, game.Wheel.Spin.StartAngle);

        game.Settle();
        // From 120 to 1830 degrees the wheel travels 1710. If it began again from 0, the rotation
        // after the first frame would fall below the range checked next.
        game.Wheel.TurnWheel(0);
        game.Frame();

        // Barely moved on from 120° clockwise, towards five turns and 30°.
        Assert.InRange(circle.Rotation, 120f, 121f);
        game.Run(SpinSeconds);
        Assert.Equal(1830f, circle.Rotation, 3);
    }

    [Fact]
    public void One_spin_at_a_time_and_each_pays_once()
    {
        var game = AtTheWheels();
        game.Wheel.TurnWheel(0);

        // Both calls come during the first spin and have to be ignored, stake included: another
        // $500 or $5000 taken would break the sum below.
        game.Wheel.TurnWheel(4);
        game.Wheel2.TurnWheel(4);
        Assert.False(game.Wheel.TurnButton.Interactable);
        game.Run(SpinSeconds);
        var paid = game.Gm.Money;
        // Ten more seconds would bring out a second payment, whether from the same spin or from an
        // ignored one.
        game.Run(10);

        Assert.Equal(100000 - 500 + 2000, paid);
        Assert.Equal(paid, game.Gm.Money);
        Assert.True(game.Wheel.TurnButton.Interactable);
        Assert.False(game.Wheel.ProtectBlur.IsShown);
    }

    [Fact]
    public void A_wheel_closed_in_mid_turn_stops_on_its_sector_and_pays_it_once()
    {
        var game = AtTheWheels();
        game.Wheel2.TurnWheel(8);
        game.Run(1);

        // The panel is hidden one second into the spin. The checks come ten seconds after it is
        // shown again, so they prove one payment and the right stop without fixing the moment of
        // payment.
        game.Gm.WheelPanel.Hide();
        game.Gm.WheelPanel.Show();
        game.Run(10);

        Assert.False(game.Wheel2.Spin.IsStarted);
        Assert.Equal(100000 - 5000 + 15000, game.Gm.Money);
        // Sector 8 lies at 270 degrees, and the circle must show the full five turns plus that
        // angle, not the place where it was interrupted.
        Assert.Equal(1800f + 270f, game.Host.FindObject("Wheel2Circle")!.Rotation, 3);
    }

    [Fact]
    public void A_spin_the_program_quits_in_pays_its_sector_before_the_program_ends()
    {
        var game = AtTheWheels(money: 6000);
        game.Tap("Wheel2TurnButton");
        var sector = DrawnSector(game.Wheel2.Spin);
        game.Run(1);
        // The 6000 - 5000 = 1000 is saved while the wheel still turns, so a quit that paid nothing
        // would cost the player the stake.
        Assert.Equal(1000, game.Host.Store.GetInt("Money"));

        game.Host.Restart();

        // The sector was read before the quit, and that same sector must be paid, not a newly
        // drawn one.
        var paid = 1000 + Wheel2.Prizes[sector].Prize;
        Assert.Equal(paid, game.Host.Store.GetInt("Money"));
        Assert.Equal(paid, game.Host.Find<GameManager>(GameManager.ObjectName).Money);
        Assert.False(game.Host.Store.HasKey(GameManager.StakeInPlayKey));
    }

    /// <summary>
    /// The state becomes wheel from mission2 at level 2 alone. The other rows change the state or
    /// the level, one at a time, and expect the state to stay as it was.
    /// </summary>
    [Theory]
    [InlineData(2, "mission2", "wheel")]
    [InlineData(2, "beforemission2", "beforemission2")]
    [InlineData(2, "wheel", "wheel")]
    [InlineData(1, "mission2", "mission2")]
    [InlineData(3, "mission2", "mission2")]
    public void The_expensive_wheel_is_the_police_errand_when_the_officer_sent_the_player(int level, string state, string after)
    {
        var game = AtTheWheels();
        game.Gm.PoliceLevel = level;
        game.Gm.PoliceString = state;
        game.Gm.UpdateUI();

        game.Tap("Wheel2TurnButton");
        game.Run(SpinSeconds);

        Assert.Equal(after, game.Host.Store.GetString("PoliceString"));
        Assert.Equal(level, game.Host.Store.GetInt("PoliceLevel"));
        Assert.Equal(after, game.Gm.PoliceString);
        // The restart shows that the state is also loaded again, not just written to the store.
        game.Host.Restart();
        Assert.Equal(after, game.Host.Find<GameManager>(GameManager.ObjectName).PoliceString);
    }

    [Fact]
    public void The_cheap_wheel_is_no_police_errand()
    {
        var game = AtTheWheels();
        // Level and state are the ones that let the expensive wheel advance the errand, so the
        // wheel chosen is what makes the difference.
        game.Gm.PoliceLevel = 2;
        game.Gm.PoliceString = "mission2";
        game.Gm.UpdateUI();

        game.Tap("WheelTurnButton");
        game.Run(SpinSeconds);

        Assert.Equal("mission2", game.Host.Store.GetString("PoliceString"));
    }
}
