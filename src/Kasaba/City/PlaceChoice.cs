namespace Kasaba.City;

/// <summary>One choice of a location dialog: its caption and what it opens (null: a hidden choice that opens nothing).</summary>
public sealed record PlaceChoice(Func<GameManager, string> Caption, Action<GameManager>? Opens)
{
    /// <summary>The flag that tells this choice belongs to the place, where it is not the place's own (the teacher's talk).</summary>
    public Func<GameManager, bool>? Flag { get; init; }
}
