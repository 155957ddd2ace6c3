using Kasaba.City;
using Kasaba.Core;

namespace Kasaba;

// Item ownership: the central reconciliation and taking an owned item away.
public sealed partial class GameManager
{
    /// <summary>
    /// Item numbers from here on are possessions: bought at the mall, listed on the profile as
    /// belongings, and what a second-hand trader may ask to buy.
    /// </summary>
    public const int FirstPossessionNumber = 21;

    /// <summary>The store key of item number <paramref name="number"/> ("boolitem" counted from 1).</summary>
    public static string BoolItemKey(int number) => number < BoolItemKeys.Length ? BoolItemKeys[number] : "boolitem" + (number + 1);

    // Made once: the owned items are written on every refresh that changes them.
    private static readonly string[] BoolItemKeys = Enumerable.Range(1, 64).Select(n => "boolitem" + n).ToArray();

    /// <summary>Whether the player owns item number <paramref name="number"/>.</summary>
    public bool OwnsItem(int number) => number >= 0 && number < BoolItems.Length && BoolItems[number] == 1;

    /// <summary>
    /// Brings every entry in line with the owned flags, clearing the ones no longer owned.
    /// Price labels are left alone; <see cref="RemoveOwnedItem"/> rewrites the one that changed.
    /// </summary>
    public void CheckProcessItem()
    {
        for (var i = 0; i < BoolItems.Length; i++)
        {
            var entry = AllGameItems[i];
            if (BoolItems[i] == 0)
            {
                entry.Purchased = false;
                Store.SetInt(BoolItemKey(i), 0);
            }
            if (BoolItems[i] == 1) entry.Purchased = true;
            if (entry.OneTimePurchase && entry.Purchased)
            {
                entry.ItemIcon.Show();
                Store.SetInt(BoolItemKey(i), 1);
                continue;
            }
            entry.ItemIcon.Hide();
        }
        SaveData();
    }

    /// <summary>
    /// The player no longer owns item <paramref name="number"/> (used up by a mission or the
    /// strongbox, or sold): clear its flag, reconcile, and show its price again.
    /// </summary>
    public void RemoveOwnedItem(int number)
    {
        if (number < 0 || number >= BoolItems.Length) return;
        BoolItems[number] = 0;
        CheckProcessItem();
        var entry = AllGameItems[number];
        entry.ItemCostText.Text = "$" + entry.PriceDigits;
    }

    // The entries let for a number of days, found once: every refresh counts their days.
    private Item[]? _rentals;

    private Item[] Rentals => _rentals ??= AllGameItems.Where(item => item.IsRental).ToArray();

    /// <summary>Each rental counts the days that passed since it last counted.</summary>
    private void CountRentalDays()
    {
        foreach (var rental in Rentals) rental.CountRentalDays(Day);
    }

    /// <summary>The rentals of a saved game continue with their saved days.</summary>
    private void LoadRentals()
    {
        foreach (var rental in Rentals) rental.LoadRental(Day);
    }

    /// <summary>The rules for the saved days of each rental: none beyond its length.</summary>
    private IEnumerable<SavedValueRule> RentalRules() =>
        Rentals.Select(rental => SavedValueRule.Between(StoreKeys.RentalDaysLeft(rental.ID), 0, rental.RentalDays));

    /// <summary>The Turkish short name of item <paramref name="number"/>: the name of its entry's object.</summary>
    public string ItemObjectName(int number) => AllGameItems[number].Owner.Name;
}
