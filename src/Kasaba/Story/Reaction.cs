namespace Kasaba.Story;

/// <summary>
/// What a talk at the mission button or an answer to a story question does: tell an
/// <see cref="Outcome"/>, <see cref="Ask"/> a question, choose by what the player has
/// (<see cref="Requires"/>), or lead back into a place's own dialog (<see cref="BackTo"/>).
/// </summary>
public abstract record Reaction;
