using System.Globalization;
using Kasaba.City;
using Kasaba.Platform;
using Kasaba.Story;

namespace Kasaba.Core;

/// <summary>
/// Checks a loaded save against the limits play keeps (the name's length and letters, levels within
/// their ladders, money and days within their bounds, numbers where numbers belong) and puts what is
/// out of range back in range, entry by entry, listing each change so the player can be told. The
/// character's own keys must be there (a save without its money or its name is damaged); other
/// absent keys are left absent: an older save loads with its zeros, as it always has.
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
        SavedValueRule.Between(StoreKeys.Day, 0, GameNumbers.DayLimit) with { Fallback = 1 },
        SavedValueRule.Money(StoreKeys.Money, GameManager.NewGameMoney),
        SavedValueRule.AtLeast(StoreKeys.Age, AdultAgeAtStart, AdultAgeAtStart),
        SavedValueRule.AtLeast(StoreKeys.SchoolPoint, 0, 0),
        SavedValueRule.AtMost(StoreKeys.JobCounter, WorkCoolDownDays, 0),
        SavedValueRule.Amount(StoreKeys.FinalSalary, 50),
        SavedValueRule.Amount(StoreKeys.Debt, 0),
        SavedValueRule.Amount(StoreKeys.MaximumLoan, 0),
        SavedValueRule.Between(StoreKeys.LastMonth, 0, 12),
        SavedValueRule.Between(StoreKeys.BalloonDay, 0, GameNumbers.DayLimit) with { Fallback = 26 },
        SavedValueRule.Between(StoreKeys.MysteriousManLevel, 0, MysteriousManChain.Chain.EndLevel),
        SavedValueRule.Between(StoreKeys.PoliceLevel, 0, PoliceChain.Chain.EndLevel),
        SavedValueRule.Between(StoreKeys.TeacherLevel, 0, TeacherChain.Chain.EndLevel),
        SavedValueRule.Any(StoreKeys.MysteriousManInt, 0),
        SavedValueRule.Any(StoreKeys.PoliceInt, 0),
        SavedValueRule.Any(StoreKeys.TeacherInt, 0),
        SavedValueRule.Any(StoreKeys.LBool, 0),
        SavedValueRule.Money(StoreKeys.Prestige, 0),
        SavedValueRule.Amount(StoreKeys.HouseExpense, 10),
        SavedValueRule.Amount(StoreKeys.CarExpense, 10),
        SavedValueRule.Amount(StoreKeys.AppearanceExpense, 10),
        SavedValueRule.AtLeast(StoreKeys.CheatCounter, 0, 0),
        SavedValueRule.Between(StoreKeys.HouseLevel, 0, HomeLadder.House.Top),
        SavedValueRule.Between(StoreKeys.AppearanceLevel, 0, HomeLadder.Appearance.Top),
        SavedValueRule.Between(StoreKeys.CarLevel, 0, HomeLadder.Vehicle.Top),
        SavedValueRule.Amount(GameManager.StakeInPlayKey, 0),
        SavedValueRule.Between(StoreKeys.CacheEventDay, 0, GameNumbers.DayLimit),
        SavedValueRule.Between(StoreKeys.WaitingEvent, 0, 7),
        SavedValueRule.Amount(StoreKeys.WaitingEventAmount, 0),
        SavedValueRule.AtLeast(StoreKeys.WaitingEventDetail, 0, 0),
        SavedValueRule.AtLeast(StoreKeys.WaitingEventExtra, 0, 0),
        SavedValueRule.AtLeast(StoreKeys.LifeNumber, 0, 0),
        SavedValueRule.Money(StoreKeys.LifeMostMoney, 0),
        SavedValueRule.Money(StoreKeys.LifeWorkEarnings, 0),
        SavedValueRule.Money(StoreKeys.LifeChanceEarnings, 0),
        SavedValueRule.Between(StoreKeys.LifeTopHouse, 0, HomeLadder.House.Top),
        SavedValueRule.Between(StoreKeys.LifeTopCar, 0, HomeLadder.Vehicle.Top),
        SavedValueRule.Between(StoreKeys.LifeTopLook, 0, HomeLadder.Appearance.Top),
        SavedValueRule.Between(StoreKeys.LifePlaces, 0, (1 << 10) - 1),
        SavedValueRule.Between(StoreKeys.LifeHadDebt, 0, 1),
        SavedValueRule.Between(StoreKeys.NeedsWarned, 0, 7),
    ];

    // The character's own keys, always written together with "Health": one missing means a damaged
    // save, and it takes its rule's fallback (a new game's value) with a word to the player.
    private static readonly string[] Required =
        [StoreKeys.Money, StoreKeys.Food, StoreKeys.Happiness, StoreKeys.Day, StoreKeys.Age];

    /// <summary>Where the old value stood in a change line, when there was none.</summary>
    public const string Missing = "—";

    /// <summary>The highest price a stock may be loaded at: a full holding of it is still within the money's bound.</summary>
    public const int HighestStockPrice = GameNumbers.MoneyLimit / Finance.StockMarket.MaximumHolding;

    private const string FirstChainStep = "mission0";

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
    /// <param name="moreRules">Rules of saved numbers the catalogue sets (the days left of each rental).</param>
    public static IReadOnlyList<string> Repair(IKeyValueStore store, int itemCount, int missionCount, string defaultName,
        int currentYear, IEnumerable<SavedValueRule>? moreRules = null)
    {
        var changes = new List<string>();
        var memory = store as MemoryStore;
        if (memory is not null) changes.AddRange(memory.LoadChanges);
        foreach (var rule in Numbers) RepairNumber(store, rule, changes, Array.IndexOf(Required, rule.Key) >= 0);
        foreach (var rule in moreRules ?? []) RepairNumber(store, rule, changes);
        foreach (var rule in MonthlyHistory.SavedRules()) RepairNumber(store, rule, changes);
        RepairNumber(store, SavedValueRule.AtLeast(StoreKeys.DateYear, 0, currentYear), changes);
        for (var i = 1; i <= itemCount; i++) RepairNumber(store, SavedValueRule.Between(GameManager.BoolItemKey(i - 1), 0, 1), changes);
        for (var stock = 1; stock <= Finance.StockMarket.StockCount; stock++)
        {
            RepairNumber(store, SavedValueRule.Between(StoreKeys.StockAmount(stock), 0, Finance.StockMarket.MaximumHolding), changes);
            // A price is never below a dollar; one that cannot be read starts the market's walk again from there.
            RepairNumber(store, new SavedValueRule(StoreKeys.StockPrice(stock), 1, HighestStockPrice, 1), changes);
            RepairNumber(store, new SavedValueRule(StoreKeys.StockTemp(stock), 1, HighestStockPrice, 1), changes);
        }
        for (var i = 1; i <= missionCount; i++) RepairNumber(store, SavedValueRule.AtLeast(GameManager.MissionKey(i - 1), 0, 0), changes);
        foreach (var (key, allowed, fallback) in Words) RepairWord(store, key, allowed, fallback, changes);
        foreach (var key in Texts) RepairText(store, key, changes);
        RepairName(store, defaultName, changes);
        if (memory is not null)
        {
            // What no rule knows, held in a kind the store cannot keep, is left out.
            foreach (var (key, written) in memory.UnusableEntries)
                if (!store.HasKey(key)) changes.Add($"{key}: {Shorten(written)} → {Missing}");
            memory.ForgetLoadReport();
        }
        return changes;
    }

    /// <summary>The value as the save held it, when the store could not keep it (a fraction, true, null, …).</summary>
    private static string? Unusable(IKeyValueStore store, string key) =>
        store is MemoryStore memory && memory.UnusableEntries.TryGetValue(key, out var written) && !store.HasKey(key) ? written : null;

    private static void RepairNumber(IKeyValueStore store, SavedValueRule rule, List<string> changes, bool required = false)
    {
        if (Unusable(store, rule.Key) is { } written)
        {
            store.SetInt(rule.Key, rule.Fallback);
            changes.Add($"{rule.Key}: {Shorten(written)} → {rule.Fallback}");
            return;
        }
        if (!store.HasKey(rule.Key))
        {
            if (!required) return;
            store.SetInt(rule.Key, rule.Fallback);
            changes.Add($"{rule.Key}: {Missing} → {rule.Fallback}");
            return;
        }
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
        if (Unusable(store, key) is { } written)
        {
            store.SetString(key, fallback);
            changes.Add($"{key}: {Shorten(written)} → \"{fallback}\"");
            return;
        }
        if (!store.HasKey(key)) return;
        var word = TextOf(store, key);
        if (Array.IndexOf(allowed, word) >= 0 && !(store is MemoryStore m && m.HoldsNumber(key))) return;
        store.SetString(key, fallback);
        changes.Add($"{key}: \"{Shorten(word)}\" → \"{fallback}\"");
    }

    private static void RepairText(IKeyValueStore store, string key, List<string> changes)
    {
        if (Unusable(store, key) is { } written)
        {
            store.SetString(key, FirstChainStep);
            changes.Add($"{key}: {Shorten(written)} → \"{FirstChainStep}\"");
            return;
        }
        if (store is not MemoryStore memory || !memory.HoldsNumber(key)) return;
        var text = store.GetInt(key).ToString(CultureInfo.InvariantCulture);
        store.SetString(key, text);
        changes.Add($"{key}: {text} → \"{text}\"");
    }

    private static void RepairName(IKeyValueStore store, string defaultName, List<string> changes)
    {
        if (Unusable(store, StoreKeys.Name) is { } written)
        {
            store.SetString(StoreKeys.Name, defaultName);
            changes.Add($"Name: {Shorten(written)} → \"{defaultName}\"");
            return;
        }
        if (!store.HasKey(StoreKeys.Name))
        {
            store.SetString(StoreKeys.Name, defaultName);
            changes.Add($"Name: {Missing} → \"{defaultName}\"");
            return;
        }
        var stored = TextOf(store, StoreKeys.Name);
        var name = NameRules.Cut(NameRules.Clean(stored), NameLimit);
        if (name.Length == 0) name = defaultName;
        if (name == stored && !(store is MemoryStore m && m.HoldsNumber(StoreKeys.Name))) return;
        store.SetString(StoreKeys.Name, name);
        changes.Add($"Name: \"{Shorten(Printable(stored))}\" → \"{name}\"");
    }

    /// <summary>A stored text as the notice can show it: a control character as a middle dot (the fonts have no sign for it).</summary>
    private static string Printable(string text)
    {
        var shown = new System.Text.StringBuilder(text.Length);
        foreach (var c in text) shown.Append(char.IsControl(c) ? '·' : c);
        return shown.ToString();
    }

    private static string TextOf(IKeyValueStore store, string key) =>
        store is MemoryStore m && m.HoldsNumber(key) ? store.GetInt(key).ToString(CultureInfo.InvariantCulture) : store.GetString(key);

    private static string Shorten(string text) => text.Length <= 24 ? text : text[..24] + "…";
}
