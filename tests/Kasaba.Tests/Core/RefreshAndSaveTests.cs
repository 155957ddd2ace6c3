/*
 * Checks what one refresh does to needs, money, age, labels and store, how a saved game is loaded,
 * and who is called on a refresh and a set-up. Order within the refresh matters: needs are cut,
 * shown and saved first, and hunger is taken afterwards, so memory can be ahead of the store. The
 * load test fills a MemoryStore before the game is built on it. The notification test works on
 * static events of GameManager, which outlive a single game, so it must remove its handlers.
 */
namespace Kasaba.Tests.Core;

public class RefreshAndSaveTests
{
    /// <summary>
    /// Only the upper end is cut: 120 and 101 become 100, while -5 stays. Food is shown and saved
    /// as -5, and then hunger takes 2, which leaves -7 in memory.
    /// </summary>
    [Fact]
    public void NeedsAboveAHundredAreCutOnTheNextRefreshAndNothingIsCutBelow()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        gm.Health = 120;
        gm.Food = -5;
        gm.Happiness = 101;

        game.Refresh();

        Assert.Equal(("HEALTH 100%", "FOOD -5%", "HAPPINESS 100%"), (gm.HealthText.Text, gm.FoodText.Text, gm.HappinessText.Text));
        Assert.Equal((100, -7, 100), (game.Store.GetInt("Health"), gm.Food, game.Store.GetInt("Happiness")));
        // The hunger of this refresh is saved by the next one.
        Assert.Equal(-5, game.Store.GetInt("Food"));
        Assert.Equal(-5f, gm.FoodSlider.Value);
    }

    [Theory]
    [InlineData(-250, "-$250")]
    [InlineData(0, "$0")]
    [InlineData(4300, "$4300")]
    [InlineData(-999, "-$999")]
    public void MoneyIsShownWithTheMinusBeforeTheDollar(int money, string shown)
    {
        var game = TestGame.OnTheMap();
        game.Gm.Money = money;
        game.Refresh();
        Assert.Equal(shown, game.Gm.MoneyText.Text);
    }

    /// <summary>
    /// Day 365 is the first day of the second year, counted as day 0. The age label is written
    /// before the age goes from 18 to 19, so it lags by one refresh, while the date label is
    /// already right.
    /// </summary>
    [Fact]
    public void TheAgeLabelShowsTheAgeOfBeforeTheRefreshAndTheDateOfAfterIt()
    {
        var game = TestGame.OnTheMap();
        game.SetDay(365);
        game.Refresh();
        Assert.Equal(("AGE: 18", 19, "2027 January 0"), (game.Gm.AgeText.Text, game.Gm.Age, game.Gm.DayText.Text));
        game.Refresh();
        Assert.Equal("AGE: 19", game.Gm.AgeText.Text);
    }

    [Fact]
    public void ASavedGameLoadsEveryKeyItsLanguageAndItsChainsFromTheStore()
    {
        var store = new MemoryStore();
        // The values within each compared group differ from one another, so two keys mixed up on
        // loading would show. LBool and MysteriousManInt hold numbers above 1 to check that these
        // also load as true.
        var values = new Dictionary<string, int>
        {
            ["Health"] = 44,
            ["Food"] = 33,
            ["Happiness"] = 22,
            ["Day"] = 77,
            ["Money"] = -12,
            ["JobCounter"] = 3,
            ["Age"] = 18,
            ["SchoolPoint"] = 5,
            ["FinalSalary"] = 90,
            ["Debt"] = 400,
            ["MaximumLoan"] = 700,
            ["CheatCounter"] = 2,
            ["BalloonDay"] = 80,
            ["DateYear"] = 2030,
            ["Prestige"] = 12,
            ["LastMonth"] = 2,
            ["HouseExpense"] = 40,
            ["CarExpense"] = 20,
            ["AppearanceExpense"] = 15,
            ["LBool"] = 5,
            ["MysteriousManInt"] = 3,
            ["PoliceLevel"] = 2,
            ["boolitem1"] = 1,
            ["boolitem" + Kasaba.Content.Catalogues.ItemCatalogue.OwnedCount] = 1,
            ["boolitem" + (Kasaba.Content.Catalogues.ItemCatalogue.OwnedCount + 1)] = 1,
            ["mission1"] = 1,
            ["mission12"] = 2,
        };
        foreach (var (k, v) in values) store.SetInt(k, v);
        store.SetString("Name", "Ece");
        store.SetString("Gender", "");
        store.SetString("PoliceString", "mission2");

        // The game asks for English, but the saved LBool decides: the language loads as Turkish,
        // the health label is Turkish, and the 5 is written back as 1.
        var game = new TestGame("en", store: store);
        var gm = game.Gm;

        Assert.True(gm.L);
        Assert.Equal((44, 33, 22, 77, -12, 90, 400, 700), (gm.Health, gm.Food, gm.Happiness, gm.Day, gm.Money, gm.FinalSalary, gm.Debt, gm.MaximumLoan));
        Assert.Equal((3, 5, 2, 80, 2030, 12, 2), (gm.JobCounter, gm.SchoolPoint, gm.CheatCounter, gm.BalloonDay, gm.DateYear, gm.Prestige, gm.LastMonth));
        Assert.Equal((40, 20, 15), (gm.HouseExpense, gm.CarExpense, gm.AppearanceExpense));
        Assert.True(gm.MysteriousManBool);
        Assert.False(gm.PoliceBool);
        Assert.Equal(("mission2", 2), (gm.PoliceString, gm.PoliceLevel));
        // Element 0 is kept under the number 1; a key beyond the list is ignored.
        Assert.Equal(Kasaba.Content.Catalogues.ItemCatalogue.OwnedCount, gm.BoolItems.Length);
        Assert.Equal((1, 1), (gm.BoolItems[0], gm.BoolItems[^1]));
        Assert.Equal(0, gm.BoolItems[1]);
        // Missions are numbered from 1 in the store and from 0 in the array, so mission12 lands in
        // element 11.
        Assert.Equal((1, 2), (gm.Missions[0], gm.Missions[11]));
        Assert.Equal("Ece", gm.Name);
        // Neither "Male" nor "Female": the status portrait is the female one.
        Assert.Equal("UIFemaleCha", gm.UICharacterImage.PictureName);
        Assert.Equal(1, store.GetInt("LBool"));
        Assert.Equal("SAĞLIK %44", gm.HealthText.Text);
    }

    [Fact]
    public void EveryRefreshSavesTheMissionFlagsAndTheLanguage()
    {
        var game = TestGame.OnTheMap("tr");
        game.Gm.Missions[11] = 3;
        game.Refresh();
        Assert.Equal((3, 1), (game.Store.GetInt("mission12"), game.Store.GetInt("LBool")));
        // Other keys may begin with "mission" too, so only those whose remainder is a whole number
        // are counted, one for each element of the array.
        Assert.Equal(game.Gm.Missions.Length, game.Store.Keys.Count(k => k.StartsWith("mission", StringComparison.Ordinal)
            && int.TryParse(k["mission".Length..], out _)));
    }
}

/// <summary>
/// The handlers only note their names in a list, which makes both the number of calls and their
/// order visible.
/// </summary>
public class NotificationTests
{
    [Fact]
    public void EveryRefreshAndSetUpCallsItsSubscribersAndUnsubscribingTakesOutTheLastEqualOne()
    {
        var game = TestGame.OnTheMap();
        var calls = new List<string>();
        SendUpdateUI first = () => calls.Add("first");
        SendUpdateUI second = () => calls.Add("second");
        SendSetupEvent setup = () => calls.Add("setup");
        GameManager.OnSendUpdateUI += first;
        GameManager.OnSendUpdateUI += second;
        // The list is now first, second, first. Removing first takes out the last one, which
        // leaves first, second; removing the earlier one would leave second, first.
        GameManager.OnSendUpdateUI += first;
        GameManager.OnSendSetupEvent += setup;
        try
        {
            GameManager.OnSendUpdateUI -= first;
            game.Refresh();
            Assert.Equal(new[] { "first", "second" }, calls);

            calls.Clear();
            game.Gm.SetupGame();
            // A set-up calls its own subscribers before the refresh calls the others.
            Assert.Equal(new[] { "setup", "first", "second" }, calls);
        }
        finally
        {
            // The events are static, so handlers left behind by a failed assertion would be called
            // by games of later tests. Removing a handler that is not subscribed does nothing.
            GameManager.OnSendUpdateUI -= first;
            GameManager.OnSendUpdateUI -= second;
            GameManager.OnSendSetupEvent -= setup;
        }
        calls.Clear();
        // With the test's handlers gone, a refresh has to run through without calling them.
        game.Refresh();
        Assert.Empty(calls);
    }
}
