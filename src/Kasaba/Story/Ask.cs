namespace Kasaba.Story;

/// <summary>
/// Opens a question on the event dialog (and moves the state word when <see cref="Becomes"/> is
/// set). As an answer, asking again costs no day.
/// </summary>
public sealed record Ask(StoryQuestion Question, string? Becomes = null) : Reaction;
