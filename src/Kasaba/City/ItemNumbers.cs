namespace Kasaba.City;

/// <summary>
/// The item numbers with fixed roles, written once: the catalogue puts its entries there, the
/// events, the strongbox and the story chains read them.
/// </summary>
public static class ItemNumbers
{
    /// <summary>The six qualifications an urgent job may ask for.</summary>
    public static readonly int[] Qualifications = { 10, 12, 14, 16, 18, 20 };

    /// <summary>The key the strongbox game gives.</summary>
    public const int Key = 27;

    /// <summary>Wins the fight with a robber and with the man in debt; kept.</summary>
    public const int FightBook = 28;

    /// <summary>The police officer's roses; used up when delivered.</summary>
    public const int Roses = 29;

    /// <summary>The teacher's spy camera; used up when delivered.</summary>
    public const int SpyCamera = 30;

    /// <summary>The waiter's cake mold for the party cake; used up.</summary>
    public const int CakeMold = 31;
}
