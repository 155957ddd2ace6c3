namespace Kasaba.Tests.Platform;

/// <summary>
/// A careless player of the keyboard (and now and then the mouse) through whole games: nothing
/// throws, the keys reach everything a finger could, and the ring is always on a control that can
/// be reached, or hidden.
/// </summary>
public class RandomKeysTests
{
    private static readonly GameKey[] Keys =
    [
        GameKey.Next, GameKey.Next, GameKey.Next, GameKey.Previous, GameKey.Up, GameKey.Down, GameKey.Left, GameKey.Right,
        GameKey.Press, GameKey.Press, GameKey.Confirm, GameKey.Confirm, GameKey.Back,
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void KeysAndTapsInAnyOrderKeepTheFocusOnSomethingThatCanBeReached(int seed)
    {
        var host = new HeadlessHost(seed, new MemoryStore(), seed % 2 == 0 ? "tr" : "en");
        host.Start();
        var random = new Random(seed);
        var focus = host.Runtime.Focus;
        for (var step = 0; step < 2000; step++)
        {
            var roll = random.Next(100);
            var what = "";
            if (roll < 75)
            {
                var key = Keys[random.Next(Keys.Length)];
                what = "key " + key;
                host.PressKey(key);
            }
            else if (roll < 88 && host.PressableButtons() is { Count: > 0 } pressable)
            {
                what = "tap " + pressable[random.Next(pressable.Count)];
                host.Press(what[4..]);
            }
            else if (roll < 92)
            {
                what = "write";
                host.Runtime.Write("Ada", out _);
            }
            host.Run(random.Next(3) == 0 ? 1.5f : 0.1f);

            var controls = focus.Controls;
            var names = controls.Select(c => c.Name).ToHashSet();
            var missing = host.PressableButtons().Where(b => !names.Contains(b)).ToList();
            Assert.True(missing.Count == 0, $"step {step} ({what}): the keys cannot reach {string.Join(", ", missing)}");
            var ring = host.FindObject(KeyboardFocus.RingName)!;
            if (!focus.RingShown) Assert.False(ring.ActiveSelf, $"step {step} ({what}): a ring is drawn while the keys are not in use");
            if (!focus.RingShown || !what.StartsWith("key", StringComparison.Ordinal)) continue;
            // Right after a key the focus is on something that can be reached, or nothing can be.
            host.PressKey(GameKey.Up);
            var now = focus.Controls;
            if (now.Count == 0) continue;
            Assert.True(focus.Focused is { } f && now.Contains(f),
                $"step {step} ({what}): the focus is on {focus.Focused?.Name ?? "nothing"}, not one of {string.Join(", ", now.Select(c => c.Name))}");
            Assert.True(ring.ActiveSelf, $"step {step} ({what}): no ring round {focus.Focused!.Name}");
        }
    }
}
