namespace Kasaba.Career;

/// <summary>
/// The numbers of the job cards and the job card game: the level word a chance earns, the price of
/// one more percent, the pay offers, the harder game a good worker gets and the game's time limit.
/// </summary>
public static class JobTables
{
    /// <summary>A chance at or above this cannot be raised any more.</summary>
    public const int MaximumChance = 100;

    /// <summary>The pay base a pay increase may not go beyond.</summary>
    public const int MaximumPay = 10000;

    /// <summary>One piece of extra work pays the pay base divided by this (whole dollars).</summary>
    public const int PayDivisor = 7;

    /// <summary>Days of the work cool-down that a rejection or a started game begins.</summary>
    public const int CoolDownDays = 7;

    /// <summary>Happiness below this refuses every application.</summary>
    public const int MinimumHappiness = 40;

    /// <summary>A stored chance at or below this is no saved chance: the card starts from its configured one.</summary>
    public const int UnsavedChance = 10;

    /// <summary>The game's levels come in bands of three, one band a profession.</summary>
    public const int BandSize = 3;

    public const int FirstLevel = 1;
    public const int LastLevel = 18;

    /// <summary>The word before the job name: how good the worker is, by the chance.</summary>
    public static string LevelWord(int chance, bool turkish) => chance switch
    {
        >= 99 => turkish ? "Profesyonel" : "Professional",
        >= 95 => turkish ? "Uzman" : "Expert",
        >= 90 => turkish ? "Çok İyi" : "Very Good",
        >= 85 => turkish ? "İyi" : "Good",
        >= 80 => turkish ? "Orta" : "Intermediate",
        >= 75 => turkish ? "Vasat" : "Mediocre ",
        >= 70 => turkish ? "Acemi" : "Beginner",
        _ => turkish ? "Yeni" : "New",
    };

    /// <summary>The price of one more percent of chance.</summary>
    public static int ChancePrice(int chance) => chance switch
    {
        >= 95 => 20000,
        >= 90 => 17500,
        >= 85 => 15000,
        >= 80 => 12500,
        >= 75 => 10000,
        >= 70 => 9000,
        >= 65 => 8000,
        >= 60 => 7000,
        >= 55 => 6000,
        >= 50 => 5000,
        >= 45 => 4000,
        >= 40 => 3000,
        >= 35 => 2000,
        _ => 1000,
    };

    /// <summary>The pay increase on offer for a pay base: what it adds and what it costs.</summary>
    public static (int Added, int Price) PayOffer(int pay) => pay switch
    {
        >= 60000 => (700, 200000),
        >= 50000 => (650, 100000),
        >= 30000 => (600, 70000),
        >= 20000 => (550, 40000),
        >= 15000 => (500, 25000),
        >= 10000 => (450, 20000),
        >= 5000 => (400, 14000),
        >= 4000 => (350, 12000),
        >= 3600 => (300, 10000),
        >= 3000 => (250, 8000),
        >= 2500 => (200, 6000),
        >= 2000 => (150, 4000),
        >= 1500 => (100, 2000),
        _ => (15, 300),
    };

    /// <summary>Levels added to the card's own: a better-rated worker gets the harder, shorter game.</summary>
    public static int DifficultyOffset(int chance) => chance switch
    {
        >= 85 => 2,
        >= 75 => 1,
        _ => 0,
    };

    /// <summary>Seconds the game gives at a level: 30, 25 and 20 through each band, 10 outside the bands.</summary>
    public static int TimeLimit(int level) =>
        level is < FirstLevel or > LastLevel ? 10 : ((level - 1) % BandSize) switch { 0 => 30, 1 => 25, _ => 20 };

    /// <summary>The seconds the secretary's briefing names: as the game's limit, but 20 for any level outside the bands.</summary>
    public static int BriefingSeconds(int level) =>
        level is < FirstLevel or > LastLevel ? 20 : TimeLimit(level);

    /// <summary>Whether a card's level is the first of a band, so that every offset keeps it in its profession.</summary>
    public static bool StartsABand(int level) => level is >= FirstLevel and <= LastLevel && (level - 1) % BandSize == 0;
}
