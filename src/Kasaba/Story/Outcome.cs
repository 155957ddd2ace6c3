using Kasaba.Core;

namespace Kasaba.Story;

/// <summary>
/// A result panel: who speaks, what is said, the second line (a fixed text, then the notes of the
/// effects), what it gives and takes, and the state the chain moves to (none: it stays).
/// "{days}" in a text stands for the days until the next taxi day.
/// </summary>
public sealed record Outcome(string Portrait, Caption Text, Caption? Second = null) : Reaction
{
    public IReadOnlyList<Effect> Effects { get; init; } = [];

    public ChainState? Next { get; init; }

    public Outcome Gives(params Effect[] effects) => this with { Effects = effects };

    public Outcome Then(int level, string word) => this with { Next = new ChainState(level, word) };
}
