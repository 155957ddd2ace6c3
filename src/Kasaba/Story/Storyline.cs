namespace Kasaba.Story;

/// <summary>The three story chains, each kept in its own level and state word of the game manager.</summary>
public enum Storyline
{
    MysteriousMan,
    Police,
    Teacher,
}
