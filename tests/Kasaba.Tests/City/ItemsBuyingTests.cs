/*
 * Buys items in the school, restaurant and mall shops and checks what the player reads and what
 * changes. A test opens the shop, sets money and points, buys by item number and compares
 * messages, balances and ownership. A purchase can be refused because the item is already owned, a
 * required item is missing, or school points or money fall short; the refusal tests check that
 * balances stay as they were. The medical diploma serves for the longest path, since it needs two
 * other items, points and money.
 */
namespace Kasaba.Tests.City;

public class ItemsBuyingTests
{
    /// <summary>
    /// Item numbers index BoolItems and name the buy buttons. The tests also pick the shop by them:
    /// below 21 is the school, 38 to 48 the restaurant, and the other numbers used here the mall.
    /// </summary>
    private const int Smartphone = 21, Laptop = 22, Helmet = 24, Key = 27, MedicalDiploma = 16, AnatomyCourse = 15, Microscope = 5;
    private const int Soup = 38, Sandwich = 39, IceCream = 48, Getaway = 50;

    /// <summary>
    /// The key has no effect to announce, so its line is the bare name without the coloured second
    /// row.
    /// </summary>
    public static TheoryData<string, int, string> EntryLines => new()
    {
        { "en", Soup, "Lentil soup\n<color='#D2BE8D'><size='29'>+12 Food +4 Health</size></color>" },
        { "tr", Soup, "Mercimek Çorbası\n<color='#D2BE8D'><size='29'>+12 Yemek +4 Sağlık</size></color>" },
        { "en", Sandwich, "Meatball sandwich\n<color='#D2BE8D'><size='29'>+18 Food</size></color>" },
        { "tr", Helmet, "Bisiklet Kaskı\n<color='#D2BE8D'><size='29'>+4 Sağlık</size></color>" },
        { "en", Smartphone, "Smartphone\n<color='#D2BE8D'><size='29'>+8 Happiness</size></color>" },
        // Happiness is named only when food and health are not.
        { "en", IceCream, "Cone of ice cream\n<color='#D2BE8D'><size='29'>+6 Food</size></color>" },
        { "tr", Key, "Anahtar" },
    };

    [Theory]
    [MemberData(nameof(EntryLines))]
    public void An_entry_names_the_item_and_its_effect(string language, int number, string line)
    {
        var game = TestGame.OnTheMap(language);
        // Opens the shop that holds the entry before its text is read: 39 leads to the restaurant,
        // 16 to the school and 24 to the mall.
        game.Open(number >= Soup && number <= IceCream ? game.Restaurant : number < 21 ? game.School : game.Mall);
        Assert.Equal(line, game.Item(number).ItemDescriptionText.Text);
    }

    /// <summary>
    /// The points part appears only for an item that costs points, and its abbreviation follows the
    /// language: the laptop shows money alone.
    /// </summary>
    [Theory]
    [InlineData("en", Laptop, "$1200")]
    [InlineData("en", MedicalDiploma, "$4000<color='#C5B384'> + 8 SP</color>")]
    [InlineData("tr", MedicalDiploma, "$4000<color='#C5B384'> + 8 OP</color>")]
    public void The_price_pill_shows_money_and_school_points(string language, int number, string price)
    {
        var game = TestGame.OnTheMap(language);
        game.Open(number < 21 ? game.School : game.Mall);
        Assert.Equal(price, game.Price(number));
    }

    [Fact]
    public void Money_exactly_at_the_price_buys_the_item_and_leaves_nothing()
    {
        var game = TestGame.OnTheMap();
        game.Open(game.Mall);
        game.Gm.Money = 650;
        // Remembered because the starting happiness is not set here. The gain of 8 is capped at
        // 100, so 95 would end at 100 and not 103.
        var happiness = game.Gm.Happiness;

        game.Buy(Smartphone);

        Assert.Equal(0, game.Gm.Money);
        Assert.Equal(Math.Min(100, happiness + 8), game.Gm.Happiness);
        Assert.True(game.Owned(Smartphone));
        Assert.Equal("<color='#D9C89D'>        Purchased</color>", game.Price(Smartphone));
        Assert.True(game.Item(Smartphone).ItemIcon.IsShown);
        Assert.Equal("You got a Smartphone", game.Gm.MiniMessageText.Text);
        Assert.Equal(0, game.Store.GetInt("Money"));
    }

    /// <summary>
    /// The other side of the boundary: 649 against a price of 650 must leave money, ownership,
    /// price text and icon as they were.
    /// </summary>
    [Fact]
    public void A_dollar_short_changes_nothing()
    {
        var game = TestGame.OnTheMap("tr");
        game.Open(game.Mall);
        game.Gm.Money = 649;

        game.Buy(Smartphone);

        Assert.Equal("Yeterince paran yok.", game.TakeMessage());
        Assert.Equal(649, game.Gm.Money);
        Assert.False(game.Owned(Smartphone));
        Assert.Equal("$650", game.Price(Smartphone));
        Assert.False(game.Item(Smartphone).ItemIcon.IsShown);
    }

    [Fact]
    public void A_one_time_item_that_is_owned_is_refused()
    {
        var game = TestGame.OnTheMap();
        game.Open(game.Mall);
        game.Buy(Smartphone);
        // Taken after the first purchase, so the comparison shows that the second attempt costs
        // nothing.
        var money = game.Gm.Money;

        game.Buy(Smartphone);

        Assert.Equal("You already have a <color='#D9C79F'>Smartphone.</color>", game.TakeMessage());
        Assert.Equal(money, game.Gm.Money);
    }

    [Fact]
    public void The_menu_is_eaten_again_and_again_and_never_counts_as_owned()
    {
        var game = TestGame.OnTheMap();
        game.Open(game.Restaurant);
        game.Gm.Food = 40;
        game.Gm.Money = 100;

        game.Buy(Soup);
        game.Buy(Soup);

        // Two soups at 12 food and 12 dollars each: 40 + 24 = 64 and 100 − 24 = 76.
        Assert.Equal(64, game.Gm.Food);
        Assert.Equal(76, game.Gm.Money);
        Assert.Equal("$12", game.Price(Soup));
        // Ownership keys are numbered one above the item, so soup, number 38, would be stored
        // under boolitem39. The missing key shows that no ownership was written.
        Assert.False(game.Store.HasKey("boolitem" + (Soup + 1)));
    }

    [Theory]
    [InlineData("BuildC", "RestaurantShopPanel", Soup)]
    [InlineData("School", "SchoolShopPanel", 0)]
    public void The_shop_a_place_opens_over_its_dialog_takes_the_taps(string place, string panel, int first)
    {
        var game = TestGame.OnTheMap();
        game.Gm.Day = 3;
        Assert.True(game.Host.Press(place));
        Assert.True(game.Host.Press("ShopMSGBut1Button"));
        Assert.True(game.Host.Find<Panel>(panel).IsShown);

        var money = game.Gm.Money;
        // The press fails if the dialog still lies on top and takes the tap. AddToMoney is the
        // signed change a purchase makes, which is why it is added to the old balance.
        Assert.True(game.Host.Press("BuyItem" + first), "the location dialog covers the shop");
        Assert.Equal(money + game.Item(first).AddToMoney, game.Gm.Money);
    }

    [Fact]
    public void A_getaway_lets_days_pass()
    {
        var game = TestGame.OnTheMap();
        game.Open(game.Mall);
        // The starting day is remembered so that the test checks the two days passed and not a
        // fixed date.
        var day = game.Gm.Day;

        game.Buy(Getaway);

        Assert.Equal(day + 2, game.Gm.Day);
    }

    [Theory]
    [InlineData("tr", "Bunun için <color='#D9C89D'>Anatomi Kursu, Mikroskop</color> gereklidir.")]
    [InlineData("en", "<color='#D9C89D'>The anatomy course with a microscope</color> is needed for this.")]
    public void Missing_requirements_are_named_in_list_order(string language, string message)
    {
        var game = TestGame.OnTheMap(language);
        game.Open(game.School);
        // Points and money are more than enough for the diploma, so only the missing items can
        // cause the refusal. The Turkish text lists the course, number 15, before the microscope,
        // number 5, so the order is that of the requirement list and not of the numbers.
        game.Gm.SchoolPoint = 20;
        game.Gm.Money = 10000;

        game.Buy(MedicalDiploma);

        Assert.Equal(message, game.TakeMessage());
        Assert.Equal(20, game.Gm.SchoolPoint);
        Assert.Equal(10000, game.Gm.Money);
    }

    [Fact]
    public void The_English_requirement_text_stays_the_same_when_one_requirement_is_met()
    {
        var game = TestGame.OnTheMap();
        Own(game, Microscope);
        game.Open(game.School);

        game.Buy(MedicalDiploma);

        // English uses one fixed phrase for the pair, so it still mentions the microscope that is
        // owned. RequirementString shows that the missing items are tracked separately: only the
        // Turkish name of the course is left in it.
        Assert.Equal("<color='#D9C89D'>The anatomy course with a microscope</color> is needed for this.", game.TakeMessage());
        Assert.Equal("Anatomi Kursu", game.Item(MedicalDiploma).RequirementString);
    }

    /// <summary>
    /// The diploma costs 8 points. With 3 the text asks for the remaining 5 and says more; with
    /// none it asks for the full 8 and drops that word.
    /// </summary>
    [Theory]
    [InlineData("en", 3, "<color='#D9C89D'>5 more school points</color> are required for this.")]
    [InlineData("tr", 3, "Bunun için <color='#D9C89D'>5 okul puanı</color> daha gereklidir.")]
    [InlineData("en", 0, "<color='#D9C89D'>8 school points</color> are required for this.")]
    [InlineData("tr", 0, "Bunun için <color='#D9C89D'>8 okul puanı</color> gereklidir.")]
    public void Too_few_school_points_say_how_many_are_needed(string language, int points, string message)
    {
        var game = ReadyForTheMedicalDiploma(language, points, money: 10000);

        game.Buy(MedicalDiploma);

        Assert.Equal(message, game.TakeMessage());
        Assert.Equal(points, game.Gm.SchoolPoint);
        Assert.Equal(10000, game.Gm.Money);
    }

    [Fact]
    public void Enough_points_but_too_little_money_keeps_the_points()
    {
        // Exactly 8 points pass the points check and 3999 fails the money check by one dollar.
        // Both costs must be affordable before either is taken, or the points would be lost
        // without a diploma.
        var game = ReadyForTheMedicalDiploma("en", 8, money: 3999);

        game.Buy(MedicalDiploma);

        Assert.Equal("You don't have enough money.", game.TakeMessage());
        Assert.Equal(8, game.Gm.SchoolPoint);
        Assert.Equal(3999, game.Gm.Money);
        Assert.False(game.Owned(MedicalDiploma));
    }

    [Theory]
    [InlineData("en", "Because you have a <color='#0EB6D3'>Medical Diploma,</color> $600 added to your salary every month.",
        "Current status of the salary: $650", "You have 2 school points (SP)")]
    [InlineData("tr", "<color='#0EB6D3'>Tıp Diploması</color> sahip olduğun için her ay maaşına $600 eklenecektir.",
        "Maaşın son durumu: $650", "2 okul puanınına (OP) sahipsiniz")]
    public void A_qualification_raises_the_salary_and_says_so(string language, string text, string salaryLine, string pointsLine)
    {
        var game = ReadyForTheMedicalDiploma(language, 10, money: 4000);
        // A known salary makes the sum checkable: 50 + 600 = 650. The purchase also uses the whole
        // 4000 dollars and 8 of the 10 points, leaving the 2 named in the shop's information line.
        game.Gm.FinalSalary = 50;

        game.Buy(MedicalDiploma);

        Assert.Equal(650, game.Gm.FinalSalary);
        Assert.Equal(0, game.Gm.Money);
        Assert.Equal(2, game.Gm.SchoolPoint);
        Assert.True(game.Owned(MedicalDiploma));
        Assert.True(game.Gm.CloseMessagePanel.IsShown);
        Assert.Equal(text, game.Gm.CloseMessageText.Text);
        Assert.Equal(salaryLine, game.Gm.CloseMessageText2.Text);
        Assert.Equal(pointsLine, game.Gm.SchoolShopInformationText.Text);
    }

    /// <summary>
    /// Gives the two required items first and then opens the school, so a purchase gets past the
    /// requirement check and its outcome depends on the points and money passed in.
    /// </summary>
    private static TestGame ReadyForTheMedicalDiploma(string language, int points, int money)
    {
        var game = TestGame.OnTheMap(language);
        Own(game, Microscope, AnatomyCourse);
        game.Open(game.School);
        game.Gm.SchoolPoint = points;
        game.Gm.Money = money;
        return game;
    }

    // Owned from an earlier visit: the flags are set and the entries reconciled with them.
    private static void Own(TestGame game, params int[] numbers)
    {
        // BoolItems is indexed by the item number itself, without the shift of one that the store
        // keys have.
        foreach (var n in numbers) game.Gm.BoolItems[n] = 1;
        game.Gm.CheckProcessItem();
    }
}
