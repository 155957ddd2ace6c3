namespace Kasaba.Life;

/// <summary>The three needs a warning watches.</summary>
public enum WatchedNeed
{
    Health,
    Food,
    Happiness,
}
