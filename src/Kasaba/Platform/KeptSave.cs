namespace Kasaba.Platform;

/// <summary>
/// What became of the copy of a save as it was loaded, kept before the game puts it right: where it
/// is, or why it could not be kept (then the save itself is left as it was until the copy is made).
/// </summary>
public sealed record KeptSave(string? Path, string? Failure);
