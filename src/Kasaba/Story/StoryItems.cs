using Kasaba.City;

namespace Kasaba.Story;

/// <summary>The item numbers the chains test and use up.</summary>
public static class StoryItems
{
    /// <summary>Wins the fight with the man in debt; kept.</summary>
    public const int FightBook = ItemNumbers.FightBook;

    /// <summary>The police officer's roses; used up when delivered.</summary>
    public const int Roses = ItemNumbers.Roses;

    /// <summary>The teacher's spy camera; used up when delivered.</summary>
    public const int SpyCamera = ItemNumbers.SpyCamera;

    /// <summary>The waiter's cake mold for the party cake; used up.</summary>
    public const int CakeMold = ItemNumbers.CakeMold;
}
