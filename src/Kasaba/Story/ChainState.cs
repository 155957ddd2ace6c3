namespace Kasaba.Story;

/// <summary>Where a chain stands: its level and its state word, as they are saved.</summary>
public readonly record struct ChainState(int Level, string Word);
