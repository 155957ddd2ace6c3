using Kasaba.Life;

namespace Kasaba.Playtest;

/// <summary>
/// What play itself never breaks: needs within their scale, money and counters sane, nothing NaN;
/// and a ribbon, once earned, is never lost.
/// </summary>
public static class Invariants
{
    // Food and happiness may sink below zero before the character dies of it; never this far.
    private const int LowestNeed = -1000;
    private const int MoneyLimit = 1_000_000_000;

    /// <returns>The first broken invariant, or null.</returns>
    public static string? Broken(GameManager gm)
    {
        foreach (var (name, value) in new[] { ("Health", gm.Health), ("Food", gm.Food), ("Happiness", gm.Happiness) })
            if (value > 100 || value < LowestNeed) return $"{name} is {value}";
        if (gm.Money is > MoneyLimit or < -MoneyLimit) return $"Money is {gm.Money}";
        if (gm.Debt < 0) return $"Debt is {gm.Debt}";
        if (gm.Day < 0) return $"Day is {gm.Day}";
        if (gm.Age < 18) return $"Age is {gm.Age}";
        if (gm.SchoolPoint < 0) return $"SchoolPoint is {gm.SchoolPoint}";
        foreach (var slider in new[] { gm.HealthSlider, gm.FoodSlider, gm.HappinessSlider })
            if (float.IsNaN(slider.Value) || float.IsInfinity(slider.Value)) return $"{slider.Owner.Name} is {slider.Value}";
        for (var i = 0; i < gm.BoolItems.Length; i++)
            if (gm.BoolItems[i] is not (0 or 1)) return $"item {i} is owned {gm.BoolItems[i]} times";
        return null;
    }

    /// <summary>The first ribbon of <paramref name="before"/> that the records no longer hold as they did, or null.</summary>
    public static string? LostRibbon(IReadOnlyList<EarnedRibbon> before, IReadOnlyList<EarnedRibbon> now)
    {
        if (now.Count < before.Count) return $"{before.Count - now.Count} ribbons earned before are gone";
        for (var i = 0; i < before.Count; i++)
            if (before[i] != now[i]) return $"the ribbon {before[i].Ribbon.Id} of life {before[i].Life}, day {before[i].Day} is gone";
        return null;
    }
}
