using System.Collections;

namespace Kasaba.Platform;

/// <summary>
/// Delayed and repeating calls known by name, and resumable routines. Driven by the host's frame
/// time, so a test can run a minute of game time in milliseconds.
/// </summary>
public sealed class Scheduler
{
    private sealed class Call
    {
        public required Behaviour Owner;
        public required string Name;
        public required Action Operation;
        public double DueAt;
        public float Every;
        public long Order;
        public bool Cancelled;
    }

    private readonly List<Call> _calls = new();
    private readonly List<Routine> _routines = new();
    private long _order;

    /// <summary>Seconds of game time since the host started.</summary>
    public double Now { get; private set; }

    internal void Once(Behaviour owner, string name, Action operation, float seconds) =>
        _calls.Add(new Call { Owner = owner, Name = name, Operation = operation, DueAt = Now + Math.Max(0, seconds), Order = _order++ });

    internal void Repeat(Behaviour owner, string name, Action operation, float first, float every)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(every);
        _calls.Add(new Call { Owner = owner, Name = name, Operation = operation, DueAt = Now + Math.Max(0, first), Every = every, Order = _order++ });
    }

    internal void Cancel(Behaviour owner, string name)
    {
        foreach (var c in _calls)
            if (ReferenceEquals(c.Owner, owner) && c.Name == name) c.Cancelled = true;
        _calls.RemoveAll(c => c.Cancelled);
    }

    internal bool IsScheduled(Behaviour owner, string name)
    {
        foreach (var c in _calls)
            if (!c.Cancelled && ReferenceEquals(c.Owner, owner) && c.Name == name) return true;
        return false;
    }

    /// <summary>How many calls with this name are pending (tests use it to count running clocks).</summary>
    public int CountScheduled(string name)
    {
        var n = 0;
        foreach (var c in _calls)
            if (!c.Cancelled && c.Name == name) n++;
        return n;
    }

    internal Routine Start(Behaviour owner, IEnumerator body)
    {
        var routine = new Routine(owner, body) { ResumeAt = Now };
        _routines.Add(routine);
        Step(routine);
        return routine;
    }

    internal void Stop(Routine routine)
    {
        routine.IsFinished = true;
        _routines.Remove(routine);
    }

    /// <summary>Forgets everything (the scene that owned the calls is gone).</summary>
    internal void Clear()
    {
        foreach (var c in _calls) c.Cancelled = true;
        _calls.Clear();
        foreach (var r in _routines) r.IsFinished = true;
        _routines.Clear();
    }

    /// <summary>Advances the clock and runs, in time order, every call that falls due.</summary>
    internal void Advance(float deltaSeconds)
    {
        var end = Now + deltaSeconds;
        while (true)
        {
            Call? next = null;
            foreach (var c in _calls)
                if (!c.Cancelled && c.DueAt <= end && (next is null || c.DueAt < next.DueAt || (c.DueAt == next.DueAt && c.Order < next.Order)))
                    next = c;
            if (next is null) break;
            if (next.DueAt > Now) Now = next.DueAt;
            if (next.Every > 0)
            {
                next.DueAt += next.Every;
                next.Order = _order++;
            }
            else
            {
                next.Cancelled = true;
                _calls.Remove(next);
            }
            next.Operation();
        }
        Now = end;
    }

    /// <summary>Resumes the routines whose wait is over; called once at the end of each frame.</summary>
    internal void ResumeRoutines()
    {
        for (var i = 0; i < _routines.Count; i++)
        {
            var r = _routines[i];
            if (!r.IsFinished && r.ResumeAt <= Now + 1e-9) Step(r);
        }
        _routines.RemoveAll(r => r.IsFinished);
    }

    private void Step(Routine routine)
    {
        if (routine.IsFinished) return;
        if (!routine.Body.MoveNext())
        {
            routine.IsFinished = true;
            return;
        }
        routine.ResumeAt = routine.Body.Current is Wait w ? Now + w.Seconds : Now;
    }
}
