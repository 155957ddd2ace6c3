using Kasaba.Core;

namespace Kasaba.Story;

/// <summary>
/// One step of a story chain: the state (a level and the state words that behave alike), the
/// mission button's caption and talk there, what else the step waits for and what that does,
/// and the mission list's row for it.
/// </summary>
public sealed record ChainStep(int Level, params string[] Words)
{
    /// <summary>The third choice of the chain's place; null: the place offers two choices (the chain has ended).</summary>
    public Caption? Button { get; init; }

    /// <summary>What the mission button does here; null: it only closes the dialog.</summary>
    public Reaction? Talk { get; init; }

    /// <summary>The trigger this step waits for, besides the mission button.</summary>
    public StoryTrigger Waits { get; init; } = StoryTrigger.MissionButton;

    /// <summary>The question the trigger asks (an encounter or a visit); null for a trigger that asks nothing.</summary>
    public StoryQuestion? Question { get; init; }

    /// <summary>The state word the trigger sets (null: the word stays).</summary>
    public string? Becomes { get; init; }

    /// <summary>Meeting the trigger gives the day back (a visit that turns into a question, the perfume seller).</summary>
    public bool CostsNoDay { get; init; }

    /// <summary>The passing message the trigger shows ("{bonus}" stands for the taxi's bonus).</summary>
    public Caption? Notice { get; init; }

    /// <summary>The errand the mission list counts for this step ("2" of "Polis: 2/5").</summary>
    public int Errand { get; init; }

    /// <summary>The mission list's instruction; null: the chain is completed.</summary>
    public Caption? Hint { get; init; }

    /// <summary>The instruction once the talk's requirements are met (the spy camera bought).</summary>
    public Caption? ReadyHint { get; init; }

    public bool IsEnd => Hint is null;

    public ChainState State => new(Level, Words[0]);

    public bool Covers(int level, string word) => Level == level && Array.IndexOf(Words, word) >= 0;
}
