namespace Kasaba.Story;

/// <summary><see cref="Met"/> when the player has everything <see cref="Needs"/> names, else <see cref="Otherwise"/> (a reminder that changes nothing).</summary>
public sealed record Requires(IReadOnlyList<Need> Needs, Reaction Met, Reaction Otherwise) : Reaction;
