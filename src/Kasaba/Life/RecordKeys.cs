namespace Kasaba.Life;

/// <summary>
/// The keys of the records that outlast a game (kept apart from the save): how many lives were
/// begun, every ribbon ever earned with its life and day, and the best lives.
/// </summary>
public static class RecordKeys
{
    /// <summary>How many lives were begun; the last one's number.</summary>
    public const string Lives = "Lives";

    /// <summary>How many ribbons were earned in all lives together.</summary>
    public const string EarnedCount = "EarnedCount";

    public static string EarnedRibbon(int n) => "Earned" + n + "Ribbon";
    public static string EarnedLife(int n) => "Earned" + n + "Life";
    public static string EarnedDay(int n) => "Earned" + n + "Day";

    /// <summary>How many best lives are kept (at most <see cref="LifeRecords.BestKept"/>).</summary>
    public const string BestCount = "BestCount";

    public static string BestLife(int n) => "Best" + n + "Life";
    public static string BestName(int n) => "Best" + n + "Name";
    public static string BestGender(int n) => "Best" + n + "Gender";
    public static string BestDays(int n) => "Best" + n + "Days";
    public static string BestMoney(int n) => "Best" + n + "Money";
    public static string BestCause(int n) => "Best" + n + "Cause";
    public static string BestRibbons(int n) => "Best" + n + "Ribbons";
}
