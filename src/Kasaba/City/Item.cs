using System.Text;
using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba.City;

/// <summary>
/// One entry of a shop: what it costs, what it gives, whether it is owned. Ownership lives in the
/// game manager's <c>BoolItems</c>, by item number; <see cref="Purchased"/> is this entry's working
/// copy, refreshed by the reconciliations.
/// </summary>
public sealed class Item : Behaviour
{
    public int AddToFood;
    public int AddToHealth;
    /// <summary>The price as a negative number (−500 for a $500 item).</summary>
    public int AddToMoney;
    public int AddToDay;
    public int AddToSalary;
    public int AddToHappiness;
    public int RentalDays;
    public int RentalDaysRemaining;
    public int ID;
    public int ItemSchoolPoint;
    public bool Purchased;
    public bool OneTimePurchase;
    public bool SchoolItem;
    public string ItemDescription = "";
    public string ItemDescriptionEN = "";
    public string RequirementString = "";
    public string RequirementStringEN = "";
    public string ConvertNegative = "";
    public Label ItemDescriptionText = null!;
    public Label ItemCostText = null!;
    public Image ItemIcon = null!;
    public List<Item> Requirements = new();

    private GameManager _GameManager = null!;
    private readonly StringBuilder _requirementBuilder = new();

    // The last day a running rental counted: it counts each day once, however the day came.
    private int _rentalCountedDay;

    /// <summary>The price as shown after the dollar sign: <see cref="ConvertNegative"/> without its sign.</summary>
    public string PriceDigits => ConvertNegative.Length > 1 ? ConvertNegative[1..] : "";

    private string T(string tr, string en) => _GameManager.T(tr, en);

    private string T(Caption caption) => _GameManager.T(caption);

    protected override void OnFirstActivated()
    {
        _GameManager = Find<GameManager>(GameManager.ObjectName)!;
        ItemDescriptionText.Text = DescriptionLine();
        ConvertNegative = AddToMoney.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ItemCostText.Text = PriceLine();
        CheckProcessItem();
        if (IsRental) ShowRental();
    }

    protected override void OnShown()
    {
        if (IsRental && _GameManager is not null) ShowRental();
        GameManager.OnSendUpdateUI += UpdateItem;
        GameManager.OnSendSetupEvent += SetupItem;
    }

    protected override void OnHidden()
    {
        GameManager.OnSendUpdateUI -= UpdateItem;
        GameManager.OnSendSetupEvent -= SetupItem;
    }

    private string DescriptionLine()
    {
        var name = T(ItemDescription, ItemDescriptionEN);
        if (AddToFood > 0 && AddToHealth > 0)
            return name + "\n<color='#D2BE8D'><size='29'>+" + AddToFood + T(CityCaptions.FoodAndPiece) + AddToHealth
                + T(CityCaptions.HealthPieceEnd);
        if (AddToFood > 0)
            return name + "\n<color='#D2BE8D'><size='29'>+" + AddToFood + T(CityCaptions.FoodPieceEnd);
        if (AddToHealth > 0)
            return name + "\n<color='#D2BE8D'><size='29'>+" + AddToHealth + T(CityCaptions.HealthPieceEnd);
        if (AddToHappiness > 0)
            return name + "\n<color='#D2BE8D'><size='29'>+" + AddToHappiness
                + T(CityCaptions.HappinessPieceEnd);
        return name;
    }

    /// <summary>The price label of an entry that is not owned.</summary>
    public string PriceLine()
    {
        var text = "$" + PriceDigits;
        if (ItemSchoolPoint > 0) text += "<color='#C5B384'> + " + ItemSchoolPoint + T(CityCaptions.SchoolPointsPieceEnd);
        return text;
    }

    private string OwnedCaption() =>
        T(CityCaptions.Purchased);

    /// <summary>The entry's buy button.</summary>
    public void ProcessItem()
    {
        var gm = _GameManager;
        if (OneTimePurchase && Purchased)
        {
            gm.DisplayMessage(T(CityCaptions.AlreadyOwned(ItemDescription, ItemDescriptionEN)));
            return;
        }
        if (!CheckRequirements())
        {
            gm.DisplayMessage(T(CityCaptions.Needs(RequirementString, RequirementStringEN)));
            return;
        }
        if (SchoolItem)
        {
            if (gm.SchoolPoint < ItemSchoolPoint)
            {
                if (gm.SchoolPoint != 0)
                {
                    var more = ItemSchoolPoint - gm.SchoolPoint;
                    gm.DisplayMessage(T(CityCaptions.MoreSchoolPointsNeeded(more)));
                }
                else
                {
                    gm.DisplayMessage(T(CityCaptions.SchoolPointsNeeded(ItemSchoolPoint)));
                }
                return;
            }
            if (gm.Money < Math.Abs(AddToMoney))
            {
                gm.DisplayMessage(T(StatusCaptions.NotEnoughMoney));
                return;
            }
            gm.SchoolPoint -= ItemSchoolPoint;
            gm.ShowSchoolPoints();
        }
        if (gm.BuyItem(AddToMoney))
        {
            gm.AddToDay(AddToDay);
            gm.AddToHealth(AddToHealth);
            gm.AddToFood(AddToFood);
            gm.AddToHappiness(AddToHappiness);
            Purchased = true;
            if (IsRental) StartRental(gm.Day);
            if (AddToSalary > 0)
            {
                gm.FinalSalary += AddToSalary;
                gm.CloseDisplayMessage("default",
                    T(CityCaptions.AddsToTheSalary(ItemDescription, ItemDescriptionEN, AddToSalary)),
                    T(CityCaptions.SalaryNow(gm.FinalSalary)));
            }
            if (ID >= 0 && ID < gm.BoolItems.Length)
            {
                gm.BoolItems[ID] = 1;
                Store.SetInt(GameManager.BoolItemKey(ID), 1);
            }
            gm.DisplayMiniMessage(T(CityCaptions.YouGot(ItemDescription, ItemDescriptionEN)));
            gm.UpdateUI();
            gm.SaveData();
        }
        CheckProcessItem();
    }

    /// <summary>True when every required item is owned; rebuilds the Turkish list of what is missing.</summary>
    public bool CheckRequirements() => ItemRequirements.AllOwned(Requirements, _requirementBuilder, out RequirementString);

    /// <summary>Brings every entry in line with the owned flags and shows the owned captions.</summary>
    public void CheckProcessItem()
    {
        var gm = _GameManager;
        for (var i = 0; i < gm.BoolItems.Length; i++)
        {
            var entry = gm.AllGameItems[i];
            if (gm.BoolItems[i] == 1)
            {
                entry.Purchased = true;
                entry.ItemCostText.Text = OwnedCaption();
            }
            if (entry.OneTimePurchase && entry.Purchased)
            {
                entry.ItemIcon.Show();
                entry.ItemCostText.Text = OwnedCaption();
                Store.SetInt(GameManager.BoolItemKey(i), 1);
                continue;
            }
            entry.ItemIcon.Hide();
        }
        gm.SaveData();
    }

    /// <summary>The entry's refresh while it is shown: a rental shows the days it has left.</summary>
    public void UpdateItem()
    {
        if (IsRental) ShowRental();
    }

    /// <summary>The entry is let for <see cref="RentalDays"/> days instead of sold.</summary>
    public bool IsRental => RentalDays > 0;

    private void StartRental(int day)
    {
        RentalDaysRemaining = RentalDays;
        _rentalCountedDay = day;
        Store.SetInt(StoreKeys.RentalDaysLeft(ID), RentalDaysRemaining);
        ShowRental();
    }

    /// <summary>
    /// A rental counts the whole days since it last counted (the clock, the skip-day button, a
    /// visit, anything that moves the day), whether or not its shop is open, and ends on its day.
    /// Run by every refresh; the days left are saved, so a restart keeps them.
    /// </summary>
    public void CountRentalDays(int day)
    {
        if (!IsRental || day <= _rentalCountedDay)
            return;
        var passed = (long)day - _rentalCountedDay;
        _rentalCountedDay = day;
        if (RentalDaysRemaining <= 0) return;
        RentalDaysRemaining = (int)Math.Max(0, RentalDaysRemaining - passed);
        Purchased = RentalDaysRemaining > 0;
        Store.SetInt(StoreKeys.RentalDaysLeft(ID), RentalDaysRemaining);
        if (_GameManager is not null) ShowRental();
    }

    /// <summary>A saved game is read back on <paramref name="day"/>: the rental continues with its saved days.</summary>
    public void LoadRental(int day)
    {
        if (!IsRental) return;
        RentalDaysRemaining = Math.Clamp(Store.GetInt(StoreKeys.RentalDaysLeft(ID)), 0, RentalDays);
        _rentalCountedDay = day;
        Purchased = RentalDaysRemaining > 0;
        if (_GameManager is not null) ShowRental();
    }

    // What the rental's label shows now, so that a refresh writes it only when it changed.
    private int _rentalShownDays = -1;
    private bool _rentalShownTurkish;

    // A rental shows the days it has left where its price stood, and its price once it runs out:
    // a rental is not an owned item, so no owned caption would tell the player it is running.
    private void ShowRental()
    {
        var days = Purchased ? Math.Max(0, RentalDaysRemaining) : 0;
        if (days == _rentalShownDays && _GameManager.L == _rentalShownTurkish) return;
        _rentalShownDays = days;
        _rentalShownTurkish = _GameManager.L;
        ItemCostText.Text = days > 0
            ? T(CityCaptions.RentedFor(days))
            : PriceLine();
    }

    /// <summary>A game is being set up: the entry counts as not owned until reconciled (a running rental is read back with the game).</summary>
    public void SetupItem() => Purchased = IsRental && RentalDaysRemaining > 0;

    /// <summary>A new game begins: nothing of the last one is owned, and the entry shows its price again.</summary>
    public void ForgetPurchase()
    {
        Purchased = false;
        RentalDaysRemaining = 0;
        _rentalCountedDay = 0;
        _rentalShownDays = -1;
        ItemIcon.Hide();
        // An entry never shown yet writes its captions when it first appears.
        if (_GameManager is not null) ItemCostText.Text = PriceLine();
    }
}
