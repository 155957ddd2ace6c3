/*
 * Pairs an iterator body with its owner and the game time, in seconds, from which Scheduler may
 * step it again.
 */
using System.Collections;

namespace Kasaba.Platform;

/// <summary>A running resumable routine.</summary>
public sealed class Routine
{
    internal Routine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        Body = body;
    }

    internal Behaviour Owner { get; }
    internal IEnumerator Body { get; }
    internal double ResumeAt { get; set; }
    public bool IsFinished { get; internal set; }
}
