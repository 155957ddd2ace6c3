using Kasaba.Platform;

namespace Kasaba.Playtest;

/// <summary>
/// A careless player: taps whatever can be tapped, types a name now and then, lets time pass and
/// sometimes quits and starts the game again, while a watcher looks for exceptions, soft-locks
/// (nothing to tap and no time passing for a minute of game time) and broken invariants.
/// </summary>
public sealed class RandomPlayer
{
    /// <summary>A minute of game time with nothing to tap and no day passing is a soft-lock.</summary>
    public const float SoftLockSeconds = 60;

    private const int TapsRemembered = 30;
    private const string SkipDayButton = "TimeButton";
    private static readonly string[] Names = ["Ayşe", "deniz", "<i>Ada</i>", "  ", "Kim<", "ÇağrıÖzgür"];

    private readonly int _seed;
    private readonly Random _taps;
    private readonly Queue<string> _recent = new();
    private readonly MemoryStore _store = new();
    private readonly HeadlessHost _host;

    public RandomPlayer(int seed, string language = "en")
    {
        _seed = seed;
        _taps = new Random(seed);
        _host = new HeadlessHost(seed, _store, language);
        _host.Start();
    }

    public HeadlessHost Host => _host;

    private GameManager Game => _host.Find<GameManager>(GameManager.ObjectName);

    /// <summary>Plays <paramref name="taps"/> taps; the first fault ends the game.</summary>
    public PlayFault? Play(int taps)
    {
        var stuckSeconds = 0f;
        IReadOnlyList<Life.EarnedRibbon> ribbons = [];
        for (var tap = 0; tap < taps; tap++)
        {
            var dayBefore = Game.Day;
            string action;
            try
            {
                action = Act(out var seconds);
                // Waiting is not a tap: the list names the taps that led to a fault.
                if (action != "wait") Remember(action + " (day " + dayBefore + ")");
                var pressable = _host.PressableButtons().Count;
                stuckSeconds = pressable == 0 && Game.Day == dayBefore ? stuckSeconds + seconds : 0;
            }
            catch (Exception e)
            {
                return Fault(tap, "exception", e.ToString());
            }
            if (stuckSeconds >= SoftLockSeconds)
                return Fault(tap, "soft-lock", $"nothing to tap and no day passing for {SoftLockSeconds} s; shown: {Shown()}");
            // Before the first game there is no character to check.
            if (_store.HasKey("Health") && Invariants.Broken(Game) is { } broken) return Fault(tap, "invariant", broken);
            var earned = new Life.LifeRecords(_host.Records).Earned();
            if (Invariants.LostRibbon(ribbons, earned) is { } lost) return Fault(tap, "invariant", lost);
            ribbons = earned;
        }
        return null;
    }

    private string Act(out float seconds)
    {
        seconds = _taps.Next(4) == 0 ? 1.5f : 0.2f;
        var roll = _taps.Next(1000);
        string action;
        if (roll < 2)
        {
            _host.Restart();
            action = "restart";
        }
        else if (roll < 12 && TypeableField() is { } field)
        {
            var name = Names[_taps.Next(Names.Length)];
            _host.Type(field, name);
            action = $"type {field} \"{name}\"";
        }
        else
        {
            var pressable = _host.PressableButtons();
            if (pressable.Count == 0)
            {
                action = "wait";
            }
            else
            {
                var choice = pressable.Contains(SkipDayButton) && _taps.Next(3) == 0
                    ? SkipDayButton
                    : pressable[_taps.Next(pressable.Count)];
                _host.Press(choice);
                action = choice;
            }
        }
        _host.Run(seconds);
        return action;
    }

    private string? TypeableField()
    {
        foreach (var name in new[] { "CharacterNameInput", "InputName" })
        {
            var obj = _host.FindObject(name);
            if (obj is null || !obj.ActiveInHierarchy) continue;
            var r = obj.WorldRect;
            if (_host.Runtime.HitTest(r.CenterX, r.CenterY) is { } hit && IsWithin(hit, obj)) return name;
        }
        return null;
    }

    private static bool IsWithin(SceneObject hit, SceneObject field)
    {
        for (var o = hit; o is not null; o = o.Parent)
            if (ReferenceEquals(o, field)) return true;
        return false;
    }

    private void Remember(string action)
    {
        _recent.Enqueue(action);
        if (_recent.Count > TapsRemembered) _recent.Dequeue();
    }

    private PlayFault Fault(int tap, string kind, string what) => new(_seed, tap, kind, what, _recent.ToArray());

    private string Shown()
    {
        var names = new List<string>();
        foreach (var obj in _host.Scene.AllObjects())
            if (obj.ActiveSelf && obj.ActiveInHierarchy && obj.Name.EndsWith("Panel", StringComparison.Ordinal)
                || obj.Name.EndsWith("Blur", StringComparison.Ordinal) && obj.ActiveInHierarchy)
                names.Add(obj.Name);
        return string.Join(", ", names);
    }
}
