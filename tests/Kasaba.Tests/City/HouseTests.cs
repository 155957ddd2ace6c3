/*
 * Drives the home screen, where house, appearance and car are three ladders of levels that can be
 * upgraded or sold. Tests seed the store or the money, open the panel through OpenHome, press
 * buttons by name and then read labels, money and stored values. Stored levels count from zero
 * while the level labels count from one. The amounts are tied together: a level resells for 85
 * percent of its price, and the totals are sums over the ladders.
 */
using Kasaba.City;

namespace Kasaba.Tests.City;

public class HouseTests
{
    /// <summary>
    /// The optional action writes to the store before the panel opens, because the home takes its
    /// levels from there on opening. The frame after opening lets the screen update before a test
    /// reads its labels.
    /// </summary>
    private static (TestGame Game, House House) OpenHome(string language = "en", Action<IKeyValueStore>? before = null)
    {
        var game = TestGame.OnTheMap(language);
        before?.Invoke(game.Store);
        game.Open(game.Gm.HousingPanel);
        game.Host.Frame();
        return (game, game.Gm.HousingPanel.Owner.Get<House>()!);
    }

    [Theory]
    [InlineData("tr", "ÇADIR", "UCUZ GÖRÜNÜŞ", "BİSİKLET", "Satılamaz", "Aylık toplam masraf", "Mal varlıklarının bedeli",
        "Yükselt $5000\n<size='28'><color='#93E1BE'>+3 İtibar $250 Masraf</color></size>", "Aylık masraf $10", "İtibar: %0")]
    [InlineData("en", "TENT", "CHEAP APPEARANCE", "BICYCLE", "Not for sale", "Total expense per month", "Value of assets",
        "Upgrade $5000\n<size='26'><color='#93E1BE'>Prestige +3 Expense $250</color></size>", "Monthly -$10", "Prestige: %0")]
    public void A_new_game_starts_at_the_bottom_of_every_ladder(string language, string house, string appearance, string car,
        string notForSale, string expenseCaption, string wealthCaption, string upgrade, string expense, string prestige)
    {
        var (_, home) = OpenHome(language);

        Assert.Equal(house, home.HouseText.Text);
        Assert.Equal(appearance, home.AppearanceText.Text);
        Assert.Equal(car, home.CarText.Text);
        // The bottom level of each ladder has nothing beneath it to fall back to, so the caption
        // says so and the sell button is disabled.
        foreach (var (caption, button) in new[] { (home.SellHouseText, home.HouseButton), (home.SellAppearanceText, home.AppearanceButton), (home.SellCarText, home.CarButton) })
        {
            Assert.Equal(notForSale, caption.Text);
            Assert.False(button.Interactable);
        }
        Assert.Equal(expenseCaption + "\n<size='36'><color='#C6BD94'>$30</color></size>", home.TotalExpenseText.Text);
        Assert.Equal(wealthCaption + "\n<size='36'><color='#C6BD94'>$0</color></size>", home.TotalWealthText.Text);
        Assert.Equal(upgrade, home.HouseUpgradeText.Text);
        Assert.Equal(expense, home.HouseDescriptionText.Text);
        Assert.Equal("1/7", home.HouseLevelText.Text);
        Assert.Equal("1/4", home.AppearanceLevelText.Text);
        Assert.Equal(prestige, home.PrestigeText.Text);
        Assert.Equal("House0", home.HouseImage.PictureName);
    }

    [Fact]
    public void Upgrading_the_tent_needs_the_whole_price()
    {
        var (game, home) = OpenHome();
        game.Gm.Money = 4999;

        // The press itself succeeds even when money is short: the button stays pressable, and the
        // refusal comes as a message with the shortfall, 5000 − 4999 = 1.
        Assert.True(game.Host.Press("HouseUpgrade"));

        Assert.Equal("You're $1 short.", game.Gm.MiniMessageText.Text);
        Assert.Equal(4999, game.Gm.Money);
        Assert.Equal("TENT", home.HouseText.Text);

        game.Gm.HideMiniMessage();
        game.Gm.Money = 5000;
        Assert.True(game.Host.Press("HouseUpgrade"));

        Assert.Equal(0, game.Gm.Money);
        Assert.Equal("Prestige increased by %3", game.Gm.MiniMessageText.Text);
        Assert.Equal("HOSTEL", home.HouseText.Text);
        Assert.Equal("Monthly -$250", home.HouseDescriptionText.Text);
        Assert.Equal("2/7", home.HouseLevelText.Text);
        // 85 percent of the 5000 just paid is 4250.
        Assert.Equal("Sell $4250", home.SellHouseText.Text);
        Assert.True(home.HouseButton.Interactable);
        Assert.Equal("House1", home.HouseImage.PictureName);
        // The stored level is 1 although the label reads 2/7, since the tent is level 0. Expense
        // and prestige are stored beside it.
        Assert.Equal(1, game.Store.GetInt("HouseLevel"));
        Assert.Equal(250, game.Store.GetInt("HouseExpense"));
        Assert.Equal(3, game.Store.GetInt("Prestige"));
    }

    [Theory]
    [InlineData("en", "The hostel sold for $4250")]
    [InlineData("tr", "$4250 karşılığında pansiyon satıldı.")]
    public void Selling_the_hostel_returns_85_percent_and_takes_the_prestige_back(string language, string message)
    {
        var (game, home) = OpenHome(language, store =>
        {
            store.SetInt("HouseLevel", 1);
            store.SetInt("Prestige", 10);
        });
        game.Gm.Money = 100;

        // Selling steps the ladder down from level 1 to 0. Money goes from 100 to 100 + 4250 =
        // 4350, prestige from 10 to 7 because the hostel's 3 points are taken back, and the stored
        // expense returns to the tent's 10.
        Assert.True(game.Host.Press("HouseButton"));

        Assert.Equal(message, game.Gm.MiniMessageText.Text);
        Assert.Equal(4350, game.Gm.Money);
        Assert.Equal(language == "tr" ? "ÇADIR" : "TENT", home.HouseText.Text);
        Assert.Equal(0, game.Store.GetInt("HouseLevel"));
        Assert.Equal(10, game.Store.GetInt("HouseExpense"));
        Assert.Equal(7, game.Store.GetInt("Prestige"));
        Assert.False(home.HouseButton.Interactable);
    }

    [Fact]
    public void On_a_Turkish_computer_playing_in_English_the_sold_name_keeps_its_English_i()
    {
        var (game, _) = OpenHome("tr", store => store.SetInt("CarLevel", 2));
        game.Gm.L = false;
        // The home is already open and filled at this point, so Setup is run by hand to fill its
        // texts again before the sale.
        game.Gm.HousingPanel.Owner.Get<House>()!.Setup();

        Assert.True(game.Host.Press("CarButton"));

        Assert.Equal("The mini car sold for $10625", game.Gm.MiniMessageText.Text);
    }

    /// <summary>
    /// Columns are ladder, level, name, monthly expense and resale. Level 0 is left out because it
    /// cannot be sold, and the hostel, House level 1, is covered by the upgrade test.
    /// </summary>
    public static TheoryData<string, int, string, int, int> LadderRows => new()
    {
        { "House", 2, "SHARED ROOM", 350, 10625 },
        { "House", 3, "APARTMENT", 600, 51000 },
        { "House", 4, "DETACHED HOUSE", 1400, 85000 },
        { "House", 5, "VILLA", 2200, 127500 },
        { "House", 6, "MANOR", 4500, 170000 },
        { "Appearance", 1, "SIMPLE APPEARANCE", 125, 4250 },
        { "Appearance", 2, "EXPENSIVE APPEARANCE", 650, 8500 },
        { "Appearance", 3, "RICH APPEARANCE", 1400, 21250 },
        { "Car", 1, "MOTORCYCLE", 175, 4250 },
        { "Car", 2, "MINI CAR", 225, 10625 },
        { "Car", 3, "MIDDLE CLASS CAR", 500, 34000 },
        { "Car", 4, "LUXURY CAR", 1000, 51000 },
        { "Car", 5, "SPORTS CAR", 2000, 85000 },
        { "Car", 6, "SUPER SPORTS CAR", 3250, 127500 },
    };

    [Theory]
    [MemberData(nameof(LadderRows))]
    public void Every_level_shows_its_name_cost_and_resale(string ladder, int level, string name, int expense, int resale)
    {
        // The ladder's name is also the prefix of the store keys and picture names, so House with
        // level 2 reads HouseLevel, HouseExpense and the picture House2. A new row must spell it
        // exactly; an unknown name would fall through to the car's labels below.
        var (game, home) = OpenHome(before: store => store.SetInt(ladder + "Level", level));
        var (nameLabel, expenseLabel, sellLabel, picture) = ladder switch
        {
            "House" => (home.HouseText, home.HouseDescriptionText, home.SellHouseText, home.HouseImage),
            "Appearance" => (home.AppearanceText, home.AppearanceDescriptionText, home.SellAppearanceText, home.AppearanceImage),
            _ => (home.CarText, home.CarDescriptionText, home.SellCarText, home.CarImage),
        };

        Assert.Equal(name, nameLabel.Text);
        Assert.Equal("Monthly -$" + expense, expenseLabel.Text);
        Assert.Equal("Sell $" + resale, sellLabel.Text);
        Assert.Equal(ladder + level, picture.PictureName);
        // Only the level was seeded, so this shows that opening the home writes the matching
        // expense to the store.
        Assert.Equal(expense, game.Store.GetInt(ladder + "Expense"));
    }

    [Fact]
    public void With_every_ladder_at_the_top_the_totals_add_the_top_levels()
    {
        var (game, home) = OpenHome(before: store =>
        {
            store.SetInt("HouseLevel", 6);
            store.SetInt("AppearanceLevel", 3);
            store.SetInt("CarLevel", 6);
        });

        // The monthly total counts just the current level of each ladder: 4500 + 1400 + 3250 =
        // 9150.
        Assert.Equal("Total expense per month\n<size='36'><color='#C6BD94'>$9150</color></size>", home.TotalExpenseText.Text);
        // The wealth figure equals the resale values of the levels climbed, not only the top ones:
        // 448375 for the house, 34000 for appearance and 312375 for the car make 794750.
        Assert.Equal("Value of assets\n<size='36'><color='#C6BD94'>$794750</color></size>", home.TotalWealthText.Text);
        Assert.Equal("Completed", home.HouseUpgradeText.Text);
        Assert.Equal("Completed", home.AppearanceUpgradeText.Text);
        Assert.Equal("Completed", home.CarUpgradeText.Text);
        Assert.False(game.Host.Press("HouseUpgrade"));
        Assert.False(game.Host.Press("AppearanceUpgrade"));
        Assert.False(game.Host.Press("CarUpgrade"));

        game.Gm.Money = 1_000_000;
        // The button no longer takes a press, so the method is called directly. With a million in
        // hand, only the last-level check can be what refuses, and the money must stay untouched.
        home.AppearanceUpgradeButton();
        Assert.Equal("Appearance is at the last level.", game.Gm.MiniMessageText.Text);
        Assert.Equal(1_000_000, game.Gm.Money);
    }

    [Fact]
    public void Levels_written_elsewhere_show_when_the_home_is_opened_again()
    {
        var (game, home) = OpenHome();
        Assert.True(game.Host.Press("HouseCloseButton"));
        Assert.False(game.Gm.HousingPanel.IsShown);
        Assert.False(game.Gm.ShopBlur.IsShown);
        Assert.True(game.Gm.BlurExit.IsShown);
        // Closing hides the panel and its blur at once, while BlurExit shows for a moment and must
        // be gone within a quarter of a second.
        game.Host.Run(0.25f);
        Assert.False(game.Gm.BlurExit.IsShown);

        // The bankruptcy answers sell the car by writing its level.
        game.Store.SetInt("CarLevel", 3);
        // The same House object is read before and after, so its labels can only change if
        // reopening reads the stored level again.
        game.Open(game.Gm.HousingPanel);
        game.Host.Frame();

        Assert.Equal("MIDDLE CLASS CAR", home.CarText.Text);
        Assert.Equal("Car3", home.CarImage.PictureName);
    }
}
