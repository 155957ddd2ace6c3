using System.Globalization;
using Kasaba.City;
using Kasaba.Platform;
using Kasaba.Story;

namespace Kasaba.Core;

/// <summary>
/// Checks a loaded save against the limits play keeps (the name's length, levels within their
/// ladders, days and ages not negative, numbers where numbers belong) and puts what is out of
/// range back in range, listing each change so the player can be told. Absent keys are left
/// absent: an older save loads with its zeros, as it always has.
/// </summary>
public static class SavedGameCheck
{
    public const int NameLimit = 10;
    public const int AdultAgeAtStart = 18;
    public const int WorkCoolDownDays = 7;

    // The values a new game starts with stand in for numbers that cannot be read at all.
    private static readonly SavedValueRule[] Numbers =
    [
        SavedValueRule.AtMost(StoreKeys.Health, 100, 70),
        SavedValueRule.AtMost(StoreKeys.Food, 100, 60),
        SavedValueRule.AtMost(StoreKeys.Happiness, 100, 50),
        SavedValueRule.AtLeast(StoreKeys.Day, 0, 1),
        SavedValueRule.Any(StoreKeys.Money, 4300),
        SavedValueRule.AtLeast(StoreKeys.Age, AdultAgeAtStart, AdultAgeAtStart),
        SavedValueRule.AtLeast(StoreKeys.SchoolPoint, 0, 0),
        SavedValueRule.AtMost(StoreKeys.JobCounter, WorkCoolDownDays, 0),
        SavedValueRule.AtLeast(StoreKeys.FinalSalary, 0, 50),
        SavedValueRule.AtLeast(StoreKeys.Debt, 0, 0),
        SavedValueRule.AtLeast(StoreKeys.MaximumLoan, 0, 0),
        SavedValueRule.Between(StoreKeys.LastMonth, 0, 12),
        SavedValueRule.AtLeast(StoreKeys.BalloonDay, 0, 26),
        SavedValueRule.Between(StoreKeys.MysteriousManLevel, 0, MysteriousManChain.Chain.EndLevel),
        SavedValueRule.Between(StoreKeys.PoliceLevel, 0, PoliceChain.Chain.EndLevel),
        SavedValueRule.Between(StoreKeys.TeacherLevel, 0, TeacherChain.Chain.EndLevel),
        SavedValueRule.Any(StoreKeys.MysteriousManInt, 0),
        SavedValueRule.Any(StoreKeys.PoliceInt, 0),
        SavedValueRule.Any(StoreKeys.TeacherInt, 0),
        SavedValueRule.Any(StoreKeys.LBool, 0),
        SavedValueRule.Any(StoreKeys.Prestige, 0),
        SavedValueRule.AtLeast(StoreKeys.HouseExpense, 0, 10),
        SavedValueRule.AtLeast(StoreKeys.CarExpense, 0, 10),
        SavedValueRule.AtLeast(StoreKeys.AppearanceExpense, 0, 10),
        SavedValueRule.AtLeast(StoreKeys.CheatCounter, 0, 0),
        SavedValueRule.Between(StoreKeys.HouseLevel, 0, HomeLadder.House.Top),
        SavedValueRule.Between(StoreKeys.AppearanceLevel, 0, HomeLadder.Appearance.Top),
        SavedValueRule.Between(StoreKeys.CarLevel, 0, HomeLadder.Vehicle.Top),
        SavedValueRule.AtLeast(GameManager.StakeInPlayKey, 0, 0),
    ];

    private static readonly (string Key, string[] Allowed, string Fallback)[] Words =
    [
        (StoreKeys.Gender, ["Male", "Female", ""], "Male"),
        (StoreKeys.Sound, [StoreKeys.SwitchOn, StoreKeys.SwitchOff], StoreKeys.SwitchOn),
        (StoreKeys.Music, [StoreKeys.SwitchOn, StoreKeys.SwitchOff], StoreKeys.SwitchOn),
        (StoreKeys.LargeText, [StoreKeys.SwitchOn, StoreKeys.SwitchOff, ""], StoreKeys.SwitchOff),
        (StoreKeys.NotesStay, [StoreKeys.SwitchOn, StoreKeys.SwitchOff, ""], StoreKeys.SwitchOff),
        (StoreKeys.LessMotion, [StoreKeys.SwitchOn, StoreKeys.SwitchOff, ""], StoreKeys.SwitchOff),
    ];

    private static readonly string[] Texts = [StoreKeys.MysteriousManString, StoreKeys.PoliceString, StoreKeys.TeacherString];

    /// <summary>Puts the save in range; returns one line for each change (empty when the save was sound).</summary>
    /// <param name="itemCount">Number of "boolitem" keys, each 0 or 1.</param>
    /// <param name="missionCount">Number of "mission" keys, none negative.</param>
    /// <param name="currentYear">Stands in for a calendar year that cannot be read.</param>
    public static IReadOnlyList<string> Repair(IKeyValueStore store, int itemCount, int missionCount, string defaultName,
        int currentYear)
    {
        var changes = new List<string>();
        foreach (var rule in Numbers) RepairNumber(store, rule, changes);
        foreach (var rule in MonthlyHistory.SavedRules()) RepairNumber(store, rule, changes);
        RepairNumber(store, SavedValueRule.AtLeast(StoreKeys.DateYear, 0, currentYear), changes);
        for (var i = 1; i <= itemCount; i++) RepairNumber(store, SavedValueRule.Between(GameManager.BoolItemKey(i - 1), 0, 1), changes);
        for (var stock = 1; stock <= Finance.StockMarket.StockCount; stock++)
        {
            RepairNumber(store, SavedValueRule.Between(StoreKeys.StockAmount(stock), 0, Finance.StockMarket.MaximumHolding), changes);
            // A price is never below a dollar; one that cannot be read starts the market's walk again from there.
            RepairNumber(store, SavedValueRule.AtLeast(StoreKeys.StockPrice(stock), 1, 1), changes);
            RepairNumber(store, SavedValueRule.AtLeast(StoreKeys.StockTemp(stock), 1, 1), changes);
        }
        for (var i = 1; i <= missionCount; i++) RepairNumber(store, SavedValueRule.AtLeast(GameManager.MissionKey(i - 1), 0, 0), changes);
        foreach (var (key, allowed, fallback) in Words) RepairWord(store, key, allowed, fallback, changes);
        foreach (var key in Texts) RepairText(store, key, changes);
        RepairName(store, defaultName, changes);
        return changes;
    }

    private static void RepairNumber(IKeyValueStore store, SavedValueRule rule, List<string> changes)
    {
        if (!store.HasKey(rule.Key)) return;
        if (store is MemoryStore memory && memory.HoldsText(rule.Key))
        {
            var text = store.GetString(rule.Key);
            var number = int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed)
                ? rule.Clamp(parsed)
                : rule.Fallback;
            store.SetInt(rule.Key, number);
            changes.Add($"{rule.Key}: \"{Shorten(text)}\" → {number}");
            return;
        }
        var value = store.GetInt(rule.Key);
        var kept = rule.Clamp(value);
        if (kept == value) return;
        store.SetInt(rule.Key, kept);
        changes.Add($"{rule.Key}: {value} → {kept}");
    }

    private static void RepairWord(IKeyValueStore store, string key, string[] allowed, string fallback, List<string> changes)
    {
        if (!store.HasKey(key)) return;
        var word = TextOf(store, key);
        if (Array.IndexOf(allowed, word) >= 0 && !(store is MemoryStore m && m.HoldsNumber(key))) return;
        store.SetString(key, fallback);
        changes.Add($"{key}: \"{Shorten(word)}\" → \"{fallback}\"");
    }

    private static void RepairText(IKeyValueStore store, string key, List<string> changes)
    {
        if (store is not MemoryStore memory || !memory.HoldsNumber(key)) return;
        var text = store.GetInt(key).ToString(CultureInfo.InvariantCulture);
        store.SetString(key, text);
        changes.Add($"{key}: {text} → \"{text}\"");
    }

    private static void RepairName(IKeyValueStore store, string defaultName, List<string> changes)
    {
        if (!store.HasKey(StoreKeys.Name)) return;
        var stored = TextOf(store, StoreKeys.Name);
        var name = NameRules.Clean(stored);
        if (name.Length > NameLimit) name = name[..NameLimit];
        // Never half a letter: a cut through a surrogate pair drops the half.
        if (name.Length > 0 && char.IsHighSurrogate(name[^1])) name = name[..^1];
        if (name.Length == 0) name = defaultName;
        if (name == stored && !(store is MemoryStore m && m.HoldsNumber(StoreKeys.Name))) return;
        store.SetString(StoreKeys.Name, name);
        changes.Add($"Name: \"{Shorten(stored)}\" → \"{name}\"");
    }

    private static string TextOf(IKeyValueStore store, string key) =>
        store is MemoryStore m && m.HoldsNumber(key) ? store.GetInt(key).ToString(CultureInfo.InvariantCulture) : store.GetString(key);

    private static string Shorten(string text) => text.Length <= 24 ? text : text[..24] + "…";
}
