/*
 * Plays thousands of game days by pressing random buttons on a headless host, to catch exceptions,
 * dead ends and state that does not survive a restart. Each turn either waits, when nothing can be
 * pressed, or presses one button and lets some time run. Two watches stop a run that no longer
 * moves on: one counts seconds without a button, the other counts taps without a new day. When
 * enough days have passed, the store is compared before and after a restart.
 */
namespace Kasaba.Tests.Events;

// Years of a careless player: random taps on whatever can be tapped, time passing between them.
public class LongPlayTests
{
    private const string SkipDayButton = "TimeButton";
    private const int DaysToPlay = 3000;

    [Theory]
    [InlineData(11, "tr")]
    [InlineData(12, "en")]
    public void ThreeThousandDaysOfRandomTapsRunAndARestartKeepsTheStore(int seed, string language)
    {
        var store = new MemoryStore();
        var host = new HeadlessHost(seed, store, language);
        host.Start();
        // The taps have their own generator, apart from the host's, but both start from the same
        // seed, so a failing run can be repeated.
        var taps = new Random(seed);
        var recent = new Queue<string>();
        var days = 0;
        var lastDay = Game(host).Day;
        var tapsSinceADay = 0;
        var stuckSeconds = 0f;

        // The loop ends by days played, not by taps. Turns spent waiting also raise the tap
        // number, so the number in a failure message counts turns.
        for (var tap = 0; days < DaysToPlay; tap++)
        {
            var pressable = host.PressableButtons();
            if (pressable.Count == 0)
            {
                var dayBefore = Game(host).Day;
                host.Run(0.5f);
                // Only an unbroken wait on the same day adds up; a new day sets it to zero, and so
                // does a button to press. Days that pass here are counted after the next tap.
                stuckSeconds = Game(host).Day == dayBefore ? stuckSeconds + 0.5f : 0;
                Assert.True(stuckSeconds < Kasaba.Playtest.RandomPlayer.SoftLockSeconds,
                    "Nothing can be tapped and no day passes; the last taps: " + string.Join(", ", recent) + "; shown: " + Shown(host));
                continue;
            }
            stuckSeconds = 0;
            // Skipping the day is favoured so that time moves on. With ten buttons its chance is
            // 1/3 + 2/3 * 1/10 = 0.4.
            var choice = pressable.Contains(SkipDayButton) && taps.Next(3) == 0 ? SkipDayButton : pressable[taps.Next(pressable.Count)];
            recent.Enqueue(choice + " (day " + Game(host).Day + ")");
            if (recent.Count > 25) recent.Dequeue();
            try
            {
                host.Press(choice);
                // One wait in four is longer, so taps come both in quick succession and after a
                // pause.
                host.Run(taps.Next(4) == 0 ? 1.5f : 0.2f);
            }
            catch (Exception e)
            {
                throw new InvalidOperationException("Tap " + tap + " failed; the last taps: " + string.Join(", ", recent), e);
            }

            // A new game or a game over starts the count again from its first day.
            var day = Game(host).Day;
            // A fall from day 400 to day 0 adds nothing, and the following days count from the new
            // start. Days already played are kept.
            if (day > lastDay) days += day - lastDay;
            tapsSinceADay = day == lastDay ? tapsSinceADay + 1 : 0;
            lastDay = day;
            Assert.True(tapsSinceADay < 3000, "No day has passed for 3000 taps; the last taps: " + string.Join(", ", recent) + "; shown: " + Shown(host));
        }

        // The snapshot has to be taken before the restart, which may write to the same store.
        var saved = store.Snapshot();
        host.Restart();
        var reloaded = store.Snapshot();
        // Joining the keys of both snapshots catches entries the restart added or removed as well
        // as altered ones; a missing value is shown as empty.
        var changed = saved.Keys.Union(reloaded.Keys)
            .Where(k => !Equals(saved.GetValueOrDefault(k), reloaded.GetValueOrDefault(k)))
            .Select(k => k + ": " + saved.GetValueOrDefault(k) + " -> " + reloaded.GetValueOrDefault(k))
            .ToList();
        Assert.True(changed.Count == 0, "The restart changed the store: " + string.Join(", ", changed));
    }

    private static GameManager Game(HeadlessHost host) => host.Find<GameManager>(GameManager.ObjectName);

    /// <summary>
    /// Names the visible panels for the failure messages. It runs on each turn, even when the check
    /// passes, so it must not change the game.
    /// </summary>
    private static string Shown(HeadlessHost host)
    {
        var gm = Game(host);
        var panels = new (string Name, View View)[]
        {
            ("Blur", gm.Blur), ("ShopBlur", gm.ShopBlur), ("MultiMessagePanel", gm.MultiMessagePanel),
            ("CloseMessagePanel", gm.CloseMessagePanel), ("MessagePanel", gm.MessagePanel), ("ShopDisplayPanel", gm.ShopDisplayPanel),
            ("GameOverPanel", gm.GameOverPanel), ("FirstScreen", gm.FirstScreen), ("SecondScreen", gm.SecondScreen),
        };
        return string.Join(", ", panels.Where(p => p.View.IsShown).Select(p => p.Name));
    }
}
