using Kasaba.Core;

namespace Kasaba.Story;

/// <summary>
/// A chain of errands as a state machine a reader sees whole: its steps in the order the player
/// meets them. The mission button, the encounters, the visits, the taxi, the wheel and the mission
/// list all look up the step of the chain's current state here.
/// </summary>
public sealed class StoryChain
{
    public StoryChain(Storyline line, string missionName, Caption name, int errands, StoryPlace place, Asker asker,
        IReadOnlyList<ChainStep> steps)
    {
        Line = line;
        MissionName = missionName;
        Name = name;
        Errands = errands;
        Place = place;
        Asker = asker;
        Steps = steps;
    }

    public Storyline Line { get; }

    /// <summary>The mission list row's name for the chain ("Police", "Teacher", "Mysterious Man").</summary>
    public string MissionName { get; }

    /// <summary>The name the mission list writes before the count ("Polis" / "Police").</summary>
    public Caption Name { get; }

    /// <summary>How many errands the mission list counts (the 5 of "Polis: 2/5").</summary>
    public int Errands { get; }

    /// <summary>Where the chain's mission button is.</summary>
    public StoryPlace Place { get; }

    /// <summary>Who asks its questions (and so the flag they raise), unless a question names another.</summary>
    public Asker Asker { get; }

    public IReadOnlyList<ChainStep> Steps { get; }

    /// <summary>The level of the last step, where nothing changes any more.</summary>
    public int EndLevel => Steps[^1].Level;

    /// <summary>The step of exactly this state; null when no step names the word at that level.</summary>
    public ChainStep? StepAt(ChainState state)
    {
        // Read every frame by the mission list: an index loop, no enumerator.
        for (var i = 0; i < Steps.Count; i++)
            if (Steps[i].Covers(state.Level, state.Word)) return Steps[i];
        return null;
    }

    /// <summary>
    /// The step a place's caption and the mission list show for this state: its own, else the first
    /// step of its level, else the end for a level past it (null below the first level).
    /// </summary>
    public ChainStep? ShownStep(ChainState state)
    {
        var exact = StepAt(state);
        if (exact is not null) return exact;
        for (var i = 0; i < Steps.Count; i++)
            if (Steps[i].Level == state.Level) return Steps[i];
        return state.Level > EndLevel ? Steps[^1] : null;
    }
}
