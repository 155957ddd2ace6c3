/*
 * Lets the player buy and sell levels on three HomeLadder tables and shows the resulting costs,
 * prestige and asset value. Setup runs Load, ShowStatus and Save in that order: levels come from
 * the store, prices and expenses are derived from the tables, and the derived expenses go back to
 * the store. An upgrade changes the fields first and saves them afterwards, while a sale writes
 * the store first and reloads through Setup. Money stays with the GameManager, which must be found
 * before anything is shown, because the captions go through it too.
 */
using System.Globalization;
using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba.City;

/// <summary>
/// The home screen: house, appearance and vehicle, each on a ladder of levels that is climbed by
/// paying and climbed down by selling. The store is the authority; the screen reloads from it.
/// </summary>
public sealed class House : Behaviour
{
    /// <summary>
    /// Both totals are rebuilt by each ShowStatus, with ShowLevel adding one ladder's share at a
    /// time. TotalWealth holds the full sum paid; the 85 percent is taken only for display.
    /// </summary>
    public int TotalExpense;
    public int TotalWealth;
    public Label TotalExpenseText = null!;
    public Label TotalWealthText = null!;
    public int Prestige;
    public int PrestigeIncrease;
    public Label PrestigeText = null!;
    public Slider PrestigeSlider = null!;
    /// <summary>
    /// Levels are zero-based indexes into the ladders' tables, so house level 0 is the tent and 6
    /// the manor.
    /// </summary>
    public int HouseLevel;
    public int AppearanceLevel;
    public int CarLevel;
    /// <summary>
    /// Copied from the tables by ShowStatus, so Save has current values to write only after
    /// ShowStatus has run.
    /// </summary>
    public int HouseExpense;
    public int AppearanceExpense;
    public int CarExpense;
    /// <summary>
    /// The price of the next step for each ladder, as of the last ShowStatus; the upgrade buttons
    /// charge these amounts.
    /// </summary>
    public int UpgradeHouseMoney;
    public int UpgradeAppearanceMoney;
    public int UpgradeCarMoney;
    /// <summary>
    /// What selling the current level pays, as of the last ShowStatus; the sell methods pass these
    /// amounts on.
    /// </summary>
    public int NowHouseMoney;
    public int NowAppearanceMoney;
    public int NowCarMoney;
    public Label HouseText = null!;
    public Label AppearanceText = null!;
    public Label CarText = null!;
    public Label HouseDescriptionText = null!;
    public Label AppearanceDescriptionText = null!;
    public Label CarDescriptionText = null!;
    public Label HouseUpgradeText = null!;
    public Label AppearanceUpgradeText = null!;
    public Label CarUpgradeText = null!;
    public Label HouseLevelText = null!;
    public Label AppearanceLevelText = null!;
    public Label CarLevelText = null!;
    public Label SellHouseText = null!;
    public Label SellAppearanceText = null!;
    public Label SellCarText = null!;
    public Button HouseButton = null!;
    public Button AppearanceButton = null!;
    public Button CarButton = null!;
    public Button HouseUpgrade = null!;
    public Button AppearanceUpgrade = null!;
    public Button CarUpgrade = null!;
    public Panel HousingPanel = null!;
    /// <summary>
    /// Set when the screen closes and cleared by OnFrame after one reload, so the store is not read
    /// again every frame.
    /// </summary>
    public bool Repeat;

    // The picture of each ladder's current level ("House0" … "House6", "Appearance0" … "Car6").
    public Image HouseImage = null!;
    public Image AppearanceImage = null!;
    public Image CarImage = null!;

    private static readonly CultureInfo TurkishCulture = CultureInfo.GetCultureInfo("tr-TR");
    private GameManager _GameManager = null!;

    public House() => StepsEveryFrame = true;

    private bool L => _GameManager.L;

    private string T(string tr, string en) => _GameManager.T(tr, en);

    private string T(Caption caption) => _GameManager.T(caption);

    protected override void OnFirstActivated()
    {
        // Must precede Setup, whose captions are translated through the GameManager.
        _GameManager = Find<GameManager>(GameManager.ObjectName)!;
        Setup();
    }

    protected internal override void OnFrame(float deltaSeconds)
    {
        if (!Repeat) return;
        Setup();
        Repeat = false;
    }

    public void Setup()
    {
        Load();
        ShowStatus();
        Save();
    }

    /// <summary>
    /// Reads only levels and prestige; expenses are left out because ShowStatus derives them from
    /// the levels.
    /// </summary>
    public void Load()
    {
        HouseLevel = Store.GetInt(StoreKeys.HouseLevel);
        AppearanceLevel = Store.GetInt(StoreKeys.AppearanceLevel);
        CarLevel = Store.GetInt(StoreKeys.CarLevel);
        Prestige = Store.GetInt(StoreKeys.Prestige);
    }

    public void Save()
    {
        Store.SetInt(StoreKeys.HouseLevel, HouseLevel);
        Store.SetInt(StoreKeys.AppearanceLevel, AppearanceLevel);
        Store.SetInt(StoreKeys.CarLevel, CarLevel);
        Store.SetInt(StoreKeys.HouseExpense, HouseExpense);
        Store.SetInt(StoreKeys.AppearanceExpense, AppearanceExpense);
        Store.SetInt(StoreKeys.CarExpense, CarExpense);
        Store.SetInt(StoreKeys.Prestige, Prestige);
    }

    public void ShowStatus()
    {
        // ShowLevel adds to these, so without the reset each refresh would count the ladders
        // again.
        TotalExpense = 0;
        TotalWealth = 0;

        var house = HomeLadder.House;
        // A level outside the table would fail as an index. Such a ladder is skipped: its amounts
        // and texts stay as they were and it adds nothing to the totals.
        if (house.Has(HouseLevel))
        {
            HouseExpense = house.Expense[HouseLevel];
            UpgradeHouseMoney = house.PriceUp[HouseLevel];
            NowHouseMoney = house.Resale[HouseLevel];
            ShowLevel(house, HouseLevel, HouseText, HouseDescriptionText, HouseLevelText, HouseUpgradeText, HouseImage, "House");
        }
        var appearance = HomeLadder.Appearance;
        if (appearance.Has(AppearanceLevel))
        {
            AppearanceExpense = appearance.Expense[AppearanceLevel];
            UpgradeAppearanceMoney = appearance.PriceUp[AppearanceLevel];
            NowAppearanceMoney = appearance.Resale[AppearanceLevel];
            ShowLevel(appearance, AppearanceLevel, AppearanceText, AppearanceDescriptionText, AppearanceLevelText,
                AppearanceUpgradeText, AppearanceImage, "Appearance");
        }
        var vehicle = HomeLadder.Vehicle;
        if (vehicle.Has(CarLevel))
        {
            CarExpense = vehicle.Expense[CarLevel];
            UpgradeCarMoney = vehicle.PriceUp[CarLevel];
            NowCarMoney = vehicle.Resale[CarLevel];
            ShowLevel(vehicle, CarLevel, CarText, CarDescriptionText, CarLevelText, CarUpgradeText, CarImage, "Car");
        }

        PrestigeText.Text = T(CityCaptions.PrestigePrefix) + Prestige;
        // Climbing all three ladders completely yields 38 + 22 + 40 = 100 prestige, which just
        // fills the slider.
        PrestigeSlider.MaxValue = 100;
        PrestigeSlider.Value = Prestige;

        ShowSell(HouseLevel, NowHouseMoney, HouseButton, SellHouseText);
        ShowSell(AppearanceLevel, NowAppearanceMoney, AppearanceButton, SellAppearanceText);
        ShowSell(CarLevel, NowCarMoney, CarButton, SellCarText);

        TotalExpenseText.Text = T(CityCaptions.TotalExpense)
            + "\n<size='36'><color='#C6BD94'>$" + TotalExpense + "</color></size>";
        // Matches what selling step by step to the bottom returns. An apartment (house level 3)
        // has cost 77500 and counts as 65875, which is 51000 + 10625 + 4250. Whole-number division
        // drops any fraction.
        TotalWealthText.Text = T(CityCaptions.ValueOfAssets)
            + "\n<size='36'><color='#C6BD94'>$" + (int)((long)TotalWealth * 85 / 100) + "</color></size>";

        HouseUpgrade.Interactable = HouseLevel < house.Top;
        AppearanceUpgrade.Interactable = AppearanceLevel < appearance.Top;
        CarUpgrade.Interactable = CarLevel < vehicle.Top;
    }

    /// <summary>
    /// Needs a level already checked with Has. Besides filling the labels it adds to both totals,
    /// so it may run only once per ladder in a refresh.
    /// </summary>
    private void ShowLevel(HomeLadder ladder, int level, Label name, Label expense, Label step, Label upgrade, Image picture,
        string picturePrefix)
    {
        name.Text = T(ladder.Names[level], ladder.NamesEN[level]);
        expense.Text = T(CityCaptions.MonthlyExpensePrefix) + ladder.Expense[level];
        step.Text = ladder.StepCaptions[level];
        // The top level has no next entry, so reading level + 1 there would run past the table.
        if (level == ladder.Top)
        {
            upgrade.Text = T(CityCaptions.LadderCompleted);
        }
        else
        {
            var price = ladder.PriceUp[level];
            var prestige = ladder.PrestigeUp[level];
            var nextExpense = ladder.Expense[level + 1];
            upgrade.Text = T(CityCaptions.UpgradeFor(price, prestige, nextExpense));
        }
        // Builds the picture name from prefix and level, for example "House3".
        picture.PictureName = picturePrefix + level;
        TotalExpense += ladder.Expense[level];
        TotalWealth += ladder.Invested[level];
    }

    private void ShowSell(int level, int resale, Button button, Label caption)
    {
        // Level 0 is the bottom of each ladder, with nothing beneath it to fall back to.
        if (level == 0)
        {
            caption.Text = T(CityCaptions.NotForSale);
            button.Interactable = false;
        }
        else
        {
            caption.Text = T(CityCaptions.SellPrefix) + resale;
            button.Interactable = true;
        }
    }

    public void HouseUpgradeButton()
    {
        // Stops at the top level, so the last PriceUp entry is never charged.
        if (HouseLevel > HomeLadder.House.Top - 1)
        {
            _GameManager.DisplayMiniMessage(T(CityCaptions.HousingAtLastLevel));
            return;
        }
        // Pay needs the level being left, because prestige is listed under that level; raising it
        // first would credit the wrong step.
        if (!Pay(UpgradeHouseMoney, HomeLadder.House, HouseLevel)) return;
        HouseLevel++;
        AfterUpgrade();
    }

    public void AppearanceUpgradeButton()
    {
        if (AppearanceLevel > HomeLadder.Appearance.Top - 1)
        {
            _GameManager.DisplayMiniMessage(T(CityCaptions.AppearanceAtLastLevel));
            return;
        }
        if (!Pay(UpgradeAppearanceMoney, HomeLadder.Appearance, AppearanceLevel)) return;
        AppearanceLevel++;
        AfterUpgrade();
    }

    public void CarUpgradeButton()
    {
        if (CarLevel > HomeLadder.Vehicle.Top - 1)
        {
            _GameManager.DisplayMiniMessage(T(CityCaptions.VehicleAtLastLevel));
            return;
        }
        if (!Pay(UpgradeCarMoney, HomeLadder.Vehicle, CarLevel)) return;
        CarLevel++;
        AfterUpgrade();
    }

    // Takes the price and adds the step's prestige; false (with the shortfall note) when money is short.
    private bool Pay(int price, HomeLadder ladder, int level)
    {
        var gm = _GameManager;
        // Money equal to the price is enough and leaves zero.
        if (gm.Money < price)
        {
            gm.TellMoneyShort(price);
            return false;
        }
        gm.Money -= price;
        // A level below the table (a damaged save) climbs without prestige rather than failing.
        PrestigeIncrease = ladder.Has(level) ? ladder.PrestigeUp[level] : 0;
        Prestige += PrestigeIncrease;
        gm.DisplayMiniMessage(T(CityCaptions.PrestigeIncreasedBy(PrestigeIncrease)));
        return true;
    }

    private void AfterUpgrade()
    {
        // Load is not called here: the new level exists only in the fields until Save, and loading
        // would bring back the old one. ShowStatus comes first so that Save writes the new level's
        // expense.
        ShowStatus();
        Save();
        _GameManager.UpdateUI();
    }

    public void SellHouse() => Sell(HomeLadder.House, HouseLevel, NowHouseMoney, HouseText, StoreKeys.HouseLevel);

    public void SellAppearance() => Sell(HomeLadder.Appearance, AppearanceLevel, NowAppearanceMoney, AppearanceText, StoreKeys.AppearanceLevel);

    public void SellCar() => Sell(HomeLadder.Vehicle, CarLevel, NowCarMoney, CarText, StoreKeys.CarLevel);

    /// <summary>
    /// Goes down one level and takes back the prestige that step had brought. Selling an apartment
    /// (level 3) pays 51000, removes PrestigeUp[2] = 6 and leaves level 2.
    /// </summary>
    private void Sell(HomeLadder ladder, int level, int resale, Label name, string levelKey)
    {
        var gm = _GameManager;
        if (level <= 0)
        {
            gm.DisplayMiniMessage(T(CityCaptions.CannotSellThis));
            return;
        }
        // Each language's own lower case: an English name keeps its "i" on a Turkish computer too.
        var shownName = name.Text.ToLower(L ? TurkishCulture : CultureInfo.InvariantCulture);
        // The name was read from the label beforehand, since Setup below overwrites it with the
        // lower level's name.
        gm.DisplayMiniMessage(T(CityCaptions.SoldFor(shownName, resale)));
        gm.Money += resale;
        PrestigeIncrease = ladder.Has(level - 1) ? ladder.PrestigeUp[level - 1] : 0;
        Prestige -= PrestigeIncrease;
        // Prestige and level must both be stored before Setup, which reloads them and would
        // otherwise undo the sale.
        Store.SetInt(StoreKeys.Prestige, Prestige);
        Store.SetInt(levelKey, level - 1);
        Setup();
        gm.UpdateUI();
    }

    public void CloseButton()
    {
        HousingPanel.Hide();
        // Asks for a fresh Setup on the next OnFrame, so the fields match the store again.
        Repeat = true;
        _GameManager.ShopBlur.Hide();
        _GameManager.ShowBlurExit();
    }
}
