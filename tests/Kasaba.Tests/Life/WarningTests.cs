/*
 * Drives the game through a headless host to check how a need that sinks to its warning line is
 * announced, by a note with the days left and by a pulsing bar. Each test writes a need's value
 * straight into the GameManager, then refreshes or presses the skip-day button so that the game
 * reacts to it. The note's life is measured by running the host for GameManager.WarningSeconds,
 * while the need's end is reached by playing days. Alarm and AtItsEnd turn a WatchedNeed into the
 * bar and the end condition that belong to it.
 */
using System.Text.RegularExpressions;
using Kasaba.Life;

namespace Kasaba.Tests.Life;

/// <summary>
/// A need falling to the warning line: the bar pulses, a note says what helps and how many days
/// are left, and the days then played out with the skip-day button end the need exactly then.
/// </summary>
public class WarningTests
{
    /// <summary>
    /// Finds the day count by the colour tag around it, so the note must keep exactly this colour.
    /// Without a match the group is empty and int.Parse throws.
    /// </summary>
    private static readonly Regex DaysLeft = new(@"#F9C756'>(\d+)</color>");

    // need, the value just above the line, a day on which that need decays, what the note names, the end reached.
    public static TheoryData<string, WatchedNeed, int, string> Lives() => new()
    {
        { "en", WatchedNeed.Health, 125, "garden salad" },
        { "tr", WatchedNeed.Health, 125, "mevsim salatası" },
        { "en", WatchedNeed.Food, 123, "mixed pizza" },
        { "tr", WatchedNeed.Food, 123, "karışık pizza" },
        { "en", WatchedNeed.Happiness, 124, "weekend getaway" },
        { "tr", WatchedNeed.Happiness, 124, "hafta sonu tatili" },
    };

    [Theory]
    [MemberData(nameof(Lives))]
    public void A_need_reaching_the_line_warns_once_and_its_days_left_are_the_days_it_then_lasts(string language,
        WatchedNeed need, int day, string helps)
    {
        var game = TestGame.OnTheMap(language);
        var gm = game.Gm;
        game.SetDay(day);
        // 21 is one above the 20 that warns in the other tests: a refresh must stay quiet here,
        // and the day played next must bring the need to the line.
        gm.Health = need == WatchedNeed.Health ? 21 : 100;
        gm.Food = need == WatchedNeed.Food ? 21 : need == WatchedNeed.Happiness ? 5 : 100;
        gm.Happiness = need == WatchedNeed.Happiness ? 21 : 100;
        game.Refresh();
        Assert.False(Alarm(gm, need).IsShown);

        game.Press("TimeButton");

        Assert.True(gm.NeedWarningPanel.IsShown);
        var text = gm.NeedWarningText.Text;
        Assert.Contains(helps, text);
        Assert.True(Alarm(gm, need).IsShown, "the bar does not pulse");
        var left = int.Parse(DaysLeft.Match(text).Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(gm.WarningDaysLeft, left);
        Assert.True(left > 0);

        // The note goes by itself and lets the days run; it does not come back while the need stays low.
        game.Host.Run(GameManager.WarningSeconds + 0.1f);
        Assert.False(gm.NeedWarningPanel.IsShown);
        // Counted from the day the note appeared. If it says 12, the need must end when gm.Day is
        // start + 12, not a day sooner or later.
        var start = gm.Day;
        var shownAgain = false;
        // The cap of 400 days turns a need that never ends into a failed assertion instead of an
        // endless loop.
        while (!AtItsEnd(gm, need) && gm.Day < start + 400)
        {
            game.Press("TimeButton");
            // Only a later need's own first warning may show the note again.
            if (gm.NeedWarningPanel.IsShown && gm.NeedWarningText.Text == text) shownAgain = true;
            // Whatever the new day opened is closed before the next round, because a panel left
            // open can keep TimeButton from being pressed.
            game.ClearDialogs();
            if (gm.SalaryPanel.IsShown) gm.CloseSalaryPanel();
            game.Settle();
        }
        Assert.Equal(left, gm.Day - start);
        Assert.True(gm.GameOverPanel.IsShown, "the need's end did not end the life");
        Assert.False(shownAgain);
    }

    [Fact]
    public void A_need_that_rises_above_the_line_and_falls_again_warns_again_and_a_restart_does_not_repeat_it()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        game.SetDay(123);
        gm.Food = 21;
        game.Press("TimeButton");
        Assert.True(gm.NeedWarningPanel.IsShown);
        game.Host.Run(GameManager.WarningSeconds + 0.1f);

        game.Restart().Press("ContinueGameButton");
        // Read again so that the checks look at the restarted game and not at the reference taken
        // before it.
        gm = game.Gm;
        Assert.False(gm.NeedWarningPanel.IsShown);
        Assert.True(gm.FoodSliderAlarm.IsShown, "the bar of a low need pulses after a restart too");

        // Rising to 40 stops the pulse and lets the need warn anew. The fall to 20 then needs only
        // a refresh, no played day.
        gm.Food = 40;
        game.Refresh();
        Assert.False(gm.FoodSliderAlarm.IsShown);
        gm.Food = 20;
        game.Refresh();
        Assert.True(gm.NeedWarningPanel.IsShown);
    }

    [Fact]
    public void The_pulse_moves_at_the_frame_step_and_a_warning_never_takes_a_tap()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        gm.Health = 20;
        game.Refresh();
        var glow = gm.HealthSliderAlarm.Owner;
        var seen = new HashSet<float>();
        // 90 frames of 1/60 s are 1.5 seconds. Rounding to two decimals merges tiny changes, so
        // more than 20 different values mean a visible movement.
        for (var i = 0; i < 90; i++)
        {
            game.Host.Frame();
            seen.Add(MathF.Round(glow.Opacity, 2));
        }
        Assert.True(seen.Count > 20, "the glow does not breathe");
        Assert.InRange(seen.Max(), AlarmPulse.Brightest - 0.05f, AlarmPulse.Brightest);
        Assert.True(gm.NeedWarningPanel.IsShown);
        Assert.Contains("TimeButton", game.Host.PressableButtons());
        Assert.Contains("BuildC", game.Host.PressableButtons());
    }

    [Fact]
    public void A_warning_posted_under_a_dialog_waits_for_it_to_close_and_then_stays_its_full_time()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        game.Press("BuildC");
        game.Host.Frame();
        Assert.True(gm.ShopDisplayPanel.IsShown);
        gm.Food = 20;
        game.Refresh();

        // Runs a second past the note's whole time. Had that time been counted under the dialog,
        // the note would be gone when the dialog closes.
        game.Host.Run(GameManager.WarningSeconds + 1f);
        Assert.False(gm.NeedWarningPanel.IsShown, "the note shows under the dialog");
        Assert.True(gm.FoodSliderAlarm.IsShown);

        while (game.Host.PressKey(GameKey.Back)) game.Settle();
        game.Host.Frame();
        Assert.True(gm.NeedWarningPanel.IsShown, "the note was lost under the dialog");
        Assert.Contains("mixed pizza", gm.NeedWarningText.Text);

        // Covered again after two seconds of reading: it waits again, and has five left after.
        game.Host.Run(2f);
        game.Press("Mall");
        game.Host.Frame();
        Assert.False(gm.NeedWarningPanel.IsShown);
        game.Host.Run(10f);
        while (game.Host.PressKey(GameKey.Back)) game.Settle();
        // The runs with the note uncovered add up to WarningSeconds - 0.1 by the end: 2, then all
        // but 2.6, then 0.5. The last tenth comes from the calls between them, such as Settle and
        // Frame, which is why the margin is 0.6.
        game.Host.Run(GameManager.WarningSeconds - 2f - 0.6f);
        Assert.True(gm.NeedWarningPanel.IsShown);
        game.Host.Run(0.5f);
        Assert.False(gm.NeedWarningPanel.IsShown);
    }

    [Fact]
    public void A_warning_waiting_under_a_dialog_and_then_read_allocates_nothing_frame_after_frame()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        game.Press("BuildC");
        gm.Food = 20;
        game.Refresh();
        // A second of warm-up keeps what opening the dialog and posting the note allocate out of
        // the measurement.
        game.Host.Run(1f);

        // This counter only grows and covers the current thread alone, so the difference is what
        // the frames allocated, undisturbed by tests on other threads.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Host.Run(3f);
        var waiting = GC.GetAllocatedBytesForCurrentThread() - before;
        while (game.Host.PressKey(GameKey.Back)) game.Settle();
        game.Host.Run(1f);
        Assert.True(gm.NeedWarningPanel.IsShown);
        before = GC.GetAllocatedBytesForCurrentThread();
        // One second of warm-up and these three stay within the note's seven, so it is on screen
        // for the whole measurement.
        game.Host.Run(3f);
        var reading = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, waiting);
        Assert.Equal(0, reading);
    }

    private static Panel Alarm(GameManager gm, WatchedNeed need) => need switch
    {
        WatchedNeed.Health => gm.HealthSliderAlarm,
        WatchedNeed.Food => gm.FoodSliderAlarm,
        _ => gm.HappinessSliderAlarm,
    };

    /// <summary>
    /// Health ends at 0, while Food and Happiness run on below zero to -30. A Food life also ends
    /// if Health runs out first, so the days left must match whichever comes sooner.
    /// </summary>
    private static bool AtItsEnd(GameManager gm, WatchedNeed need) => need switch
    {
        WatchedNeed.Health => gm.Health <= 0,
        WatchedNeed.Food => gm.Health <= 0 || gm.Food <= -30,
        _ => gm.Happiness <= -30,
    };
}
