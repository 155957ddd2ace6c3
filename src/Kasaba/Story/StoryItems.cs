namespace Kasaba.Story;

/// <summary>The item numbers the chains test and use up.</summary>
public static class StoryItems
{
    /// <summary>Wins the fight with the man in debt; kept.</summary>
    public const int FightBook = GameManager.FightBookNumber;

    /// <summary>The police officer's roses; used up when delivered.</summary>
    public const int Roses = 29;

    /// <summary>The teacher's spy camera; used up when delivered.</summary>
    public const int SpyCamera = 30;

    /// <summary>The waiter's cake mold for the party cake; used up.</summary>
    public const int CakeMold = 31;
}
