using Kasaba.Platform;

namespace Kasaba.Core;

/// <summary>
/// The money and needs of the last months, as each monthly report left them, kept in the store
/// (oldest first) for the profile's chart. A new game clears them with the rest of the save.
/// </summary>
public static class MonthlyHistory
{
    /// <summary>The months remembered; an older one gives way to the newest.</summary>
    public const int Months = 12;

    public static void Record(IKeyValueStore store, MonthSnapshot month)
    {
        var count = Math.Clamp(store.GetInt(StoreKeys.HistoryMonths), 0, Months);
        if (count == Months)
        {
            for (var i = 1; i < Months; i++) Write(store, i, Read(store, i + 1));
            count--;
        }
        count++;
        Write(store, count, month);
        store.SetInt(StoreKeys.HistoryMonths, count);
    }

    /// <summary>The remembered months into <paramref name="into"/> (at least <see cref="Months"/> long); returns how many.</summary>
    public static int Read(IKeyValueStore store, Span<MonthSnapshot> into)
    {
        var count = Math.Clamp(store.GetInt(StoreKeys.HistoryMonths), 0, Math.Min(Months, into.Length));
        for (var i = 0; i < count; i++) into[i] = Read(store, i + 1);
        return count;
    }

    /// <summary>The save check's rules for the remembered months: a count within the months, needs at most 100.</summary>
    public static IEnumerable<SavedValueRule> SavedRules()
    {
        yield return SavedValueRule.Between(StoreKeys.HistoryMonths, 0, Months);
        for (var i = 1; i <= Months; i++)
        {
            yield return SavedValueRule.Money(StoreKeys.HistoryMoney(i), 0);
            yield return SavedValueRule.AtMost(StoreKeys.HistoryHealth(i), 100, 0);
            yield return SavedValueRule.AtMost(StoreKeys.HistoryFood(i), 100, 0);
            yield return SavedValueRule.AtMost(StoreKeys.HistoryHappiness(i), 100, 0);
        }
    }

    private static MonthSnapshot Read(IKeyValueStore store, int month) => new(
        store.GetInt(StoreKeys.HistoryMoney(month)), store.GetInt(StoreKeys.HistoryHealth(month)),
        store.GetInt(StoreKeys.HistoryFood(month)), store.GetInt(StoreKeys.HistoryHappiness(month)));

    private static void Write(IKeyValueStore store, int month, MonthSnapshot m)
    {
        store.SetInt(StoreKeys.HistoryMoney(month), m.Money);
        store.SetInt(StoreKeys.HistoryHealth(month), m.Health);
        store.SetInt(StoreKeys.HistoryFood(month), m.Food);
        store.SetInt(StoreKeys.HistoryHappiness(month), m.Happiness);
    }
}
