namespace Kasaba.Story;

/// <summary>The question gives way to the place's own dialog, as if the player had just arrived; nothing changes.</summary>
public sealed record BackTo(StoryPlace Place) : Reaction;
