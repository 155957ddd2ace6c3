/*
 * Plays visits to the city's places on a headless game and checks the day, the panel opened, the
 * character's marker and the wear on health, happiness and food. The tests start from
 * TestGame.OnTheMap, put the game into the state they need, press buttons by name and read the
 * result from the game manager. ArriveOn(n) leaves the game on day n - 1, so that a visit costing
 * one day lands on day n. The order matters: values to compare are read after the setup and before
 * the press that is measured.
 */
namespace Kasaba.Tests.City;

public class LocationsVisitTests
{
    /// <summary>
    /// One marker per place, showing where the character stands. Filtering this list by what is
    /// shown and comparing with a one-element array proves both that the expected marker is on and
    /// that the other nine are off.
    /// </summary>
    private static readonly string[] Markers =
    {
        "GoParkButton", "GoMallButton", "GoSchoolButton", "GoEntertainmentButton", "GoBuildAButton", "GoBuildBButton",
        "GoPlazaButton", "GoITButton", "GoBuildCButton", "GoBuildDButton",
    };

    /// <summary>
    /// A null title stands for a place that opens a panel of its own instead of the shared
    /// ShopDisplayPanel, so ShopTitle is not checked there. BuildD has no row because it opens no
    /// panel.
    /// </summary>
    [Theory]
    [InlineData("Park", "ShopDisplayPanel", "Park", "GoParkButton")]
    [InlineData("Mall", "MallShopPanel", null, "GoMallButton")]
    [InlineData("School", "ShopDisplayPanel", "School", "GoSchoolButton")]
    [InlineData("Entertainment", "ShopDisplayPanel", "Entertainment Center", "GoEntertainmentButton")]
    [InlineData("BuildA", "ShopDisplayPanel", "Police Station", "GoBuildAButton")]
    [InlineData("BuildB", "HousingPanel", null, "GoBuildBButton")]
    [InlineData("Plaza", "ShopDisplayPanel", "Plaza", "GoPlazaButton")]
    [InlineData("IT", "ITShopPanel", null, "GoITButton")]
    [InlineData("BuildC", "ShopDisplayPanel", "Restaurant", "GoBuildCButton")]
    public void Every_place_costs_a_day_and_opens_what_it_offers(string place, string opens, string? title, string marker)
    {
        var game = TestGame.OnTheMap();
        game.ArriveOn(2);

        game.Press(place);

        Assert.Equal(2, game.Gm.Day);
        Assert.True(game.Shown(opens));
        Assert.True(game.Gm.ShopBlur.IsShown);
        if (title is not null) Assert.Equal(title, game.Gm.ShopTitle.Text);
        Assert.Equal(new[] { marker }, Markers.Where(game.Shown));
        // The button of the place the character stands at is switched off; going in again is done
        // with OpenStreetShopButton instead.
        Assert.False(game.Host.Find<Button>(place).Interactable);
    }

    [Theory]
    [InlineData("en", "Coming soon!")]
    [InlineData("tr", "Çok yakında!")]
    public void The_store_is_not_open_yet(string language, string message)
    {
        var game = TestGame.OnTheMap(language);
        game.ArriveOn(2);

        // Even without a shop to open, this press counts as a visit: the marker moves to BuildD
        // and the day goes from 1 to 2.
        game.Press("BuildD");

        Assert.True(game.Gm.MessagePanel.IsShown);
        Assert.Equal(message, game.Gm.MessageText.Text);
        Assert.False(game.Gm.ShopBlur.IsShown);
        Assert.True(game.Shown("GoBuildDButton"));
        Assert.Equal(2, game.Gm.Day);
    }

    [Fact]
    public void After_leaving_a_place_the_map_shows_the_character_there_and_every_other_place_is_open()
    {
        var game = TestGame.OnTheMap();
        game.ArriveOn(2);
        game.Press("School");
        game.Press("ShopCloseButton");
        game.Settle();

        var pressable = game.Host.PressableButtons();
        Assert.DoesNotContain("School", pressable);
        Assert.Contains("Park", pressable);
        Assert.Contains("BuildD", pressable);
        Assert.True(game.Shown("GoSchoolButton"));
        Assert.Equal("MiniMaleCha", game.Gm.SchoolMiniCharacterImage.PictureName);

        // A second visit shows the other half of the rule: the marker leaves the school and the
        // school's button can be pressed again.
        game.Press("Park");
        game.Press("ShopCloseButton");
        game.Settle();

        Assert.Equal(new[] { "GoParkButton" }, Markers.Where(game.Shown));
        Assert.Contains("School", game.Host.PressableButtons());
    }

    [Fact]
    public void Marking_a_place_as_current_moves_the_character_there_without_a_visit()
    {
        // The park is visited first so that there is a marker to move and a switched-off button to
        // free. The day and the three values are read only after that visit, which keeps its cost
        // out of the comparison.
        var game = TestGame.OnTheMap();
        game.Press("Park");
        game.Press("ShopCloseButton");
        game.Settle();
        var (day, health, happiness, food) = (game.Gm.Day, game.Gm.Health, game.Gm.Happiness, game.Gm.Food);

        // Calls the method directly instead of pressing "Plaza", since the press would be a visit
        // and cost a day.
        game.Gm.PlazaButton();

        Assert.Equal(new[] { "GoPlazaButton" }, Markers.Where(game.Shown));
        Assert.False(game.Gm.Plaza.Interactable);
        Assert.True(game.Gm.Park.Interactable);
        Assert.Equal((day, health, happiness, food), (game.Gm.Day, game.Gm.Health, game.Gm.Happiness, game.Gm.Food));
        Assert.False(game.Gm.ShopBlur.IsShown || game.Gm.ShopDisplayPanel.IsShown);
    }

    /// <summary>
    /// The first number is the day being left, the others the expected change in health, happiness
    /// and food. With 12, ArriveOn(13) leaves the game on day 12; the move to the plaza ends on day
    /// 13 with happiness and food one lower and health unchanged.
    /// </summary>
    [Theory]
    [InlineData(60, -1, -1, -1)]
    [InlineData(7, 0, 0, 0)]
    [InlineData(12, 0, -1, -1)]
    [InlineData(25, -1, 0, 0)]
    public void Changing_place_wears_the_character_on_the_decay_days(int leaving, int health, int happiness, int food)
    {
        var game = TestGame.OnTheMap();
        game.ArriveOn(leaving + 1);
        var (h, hap, f) = (game.Gm.Health, game.Gm.Happiness, game.Gm.Food);

        game.Press("Plaza");

        Assert.Equal(leaving + 1, game.Gm.Day);
        Assert.Equal((h + health, hap + happiness, f + food), (game.Gm.Health, game.Gm.Happiness, game.Gm.Food));
    }

    [Fact]
    public void Going_back_into_the_place_the_character_is_at_costs_a_day_but_no_wear()
    {
        // The first visit puts the character in the park and takes the wear of leaving day 60. The
        // values are read after it, and the second ArriveOn(61) returns to day 60, a day on which
        // a change of place lowers all three. Unchanged values therefore show that staying in the
        // same place is exempt.
        var game = TestGame.OnTheMap();
        game.ArriveOn(61);
        game.Press("Park");
        game.Press("ShopCloseButton");
        game.Settle();
        var (h, hap, f) = (game.Gm.Health, game.Gm.Happiness, game.Gm.Food);
        game.ArriveOn(61);

        game.Press("OpenStreetShopButton");

        Assert.Equal(61, game.Gm.Day);
        Assert.Equal((h, hap, f), (game.Gm.Health, game.Gm.Happiness, game.Gm.Food));
        Assert.True(game.Gm.ShopDisplayPanel.IsShown);
    }

    [Fact]
    public void The_days_event_comes_first_and_the_place_counts_as_not_visited()
    {
        var game = TestGame.OnTheMap();
        game.ArriveOn(23);

        game.Press("Park");

        Assert.True(game.Gm.Blur.IsShown);
        // The day's event may use either panel, so one of the two is enough.
        Assert.True(game.Gm.MultiMessagePanel.IsShown || game.Gm.CloseMessagePanel.IsShown);
        Assert.False(game.Gm.ShopDisplayPanel.IsShown);
        // The marker and the switched-off button have already moved to the park, although its
        // dialog did not open.
        Assert.True(game.Shown("GoParkButton"));
        Assert.False(game.Gm.Park.Interactable);
        Assert.False(game.Gm.CheckEventBool);

        // The visit did not count: going into the park again is still a change of place.
        game.Gm.MultiMessagePanel.Hide();
        game.Gm.CloseMessagePanel.Hide();
        game.Gm.Blur.Hide();
        game.ArriveOn(61);
        var (h, hap, f) = (game.Gm.Health, game.Gm.Happiness, game.Gm.Food);
        // The same button wears nothing after a completed visit, but here each value drops by one:
        // leaving day 60 counts as a change of place because the event cut the first visit short.
        game.Press("OpenStreetShopButton");
        Assert.Equal((h - 1, hap - 1, f - 1), (game.Gm.Health, game.Gm.Happiness, game.Gm.Food));
    }

    /// <summary>
    /// The chain picks which story is put at the stage that expects this place; the last column is
    /// the value its string must hold after the meeting.
    /// </summary>
    [Theory]
    [InlineData("School", "police", "<color='#3DB4C9'>Teacher: </color>You seem lost, is there a problem?", "teacher")]
    [InlineData("Entertainment", "mysteriousman",
        "<color='#3DB4C9'>Man in Debt: </color>You must have an important reason for interrupting my game. What?", "fight")]
    [InlineData("BuildC", "teacher", "<color='#3DB4C9'>Waiter: </color>You want something?", "waiter")]
    public void An_errand_meets_its_person_at_the_door_and_costs_no_day(string place, string chain, string text, string state)
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        switch (chain)
        {
            case "police": (gm.PoliceLevel, gm.PoliceString) = (1, "mission1"); break;
            case "mysteriousman": (gm.MysteriousManLevel, gm.MysteriousManString) = (6, "mission6"); break;
            default: (gm.TeacherLevel, gm.TeacherString) = (2, "mission2"); break;
        }
        game.ArriveOn(2);

        game.Press(place);

        // ArriveOn(2) left the game on day 1, so a visit that counted would show 2 here.
        Assert.Equal(1, gm.Day);
        Assert.True(gm.MultiMessagePanel.IsShown);
        Assert.Equal(text, gm.MultiMessageText.Text);
        Assert.False(gm.ShopDisplayPanel.IsShown);
        Assert.False(gm.ShopBlur.IsShown);
        Assert.Equal(state, chain switch { "police" => gm.PoliceString, "mysteriousman" => gm.MysteriousManString, _ => gm.TeacherString });
        Assert.False(game.Host.Find<Button>(place).Interactable);
    }

    [Fact]
    public void A_taxi_pays_a_bonus_and_drives_off_as_a_day_passes()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        // Shown by hand, so the test does not depend on a day that brings a taxi.
        gm.Car3.Show();
        var (money, day) = (gm.Money, gm.Day);

        game.Press("Car3");

        // The bonus varies, so it is taken from the change in money, checked against its range and
        // then expected in the message.
        var bonus = gm.Money - money;
        Assert.InRange(bonus, 1, 159);
        Assert.Equal("You won $" + bonus + " <color='#D9C89D'>taxi bonus.</color>", gm.MessageText.Text);
        Assert.Equal(day + 1, gm.Day);
        Assert.False(gm.Car1.IsShown || gm.Car2.IsShown || gm.Car3.IsShown || gm.Car4.IsShown);
    }

    [Fact]
    public void The_bag_taxi_hands_over_the_bag_and_stays_then_pays_as_any_taxi()
    {
        var game = TestGame.OnTheMap("tr");
        var gm = game.Gm;
        (gm.MysteriousManLevel, gm.MysteriousManString) = (3, "taxiquestion");
        (gm.Day, gm.LastMonth) = (33, 1);
        // LastMonth is 1 to match the days used: 33 / 30 and 34 / 30 both give 1, so no monthly
        // report comes between the presses.
        gm.Car2.Show();
        var money = gm.Money;

        game.Press("Car2");

        var bonus = gm.Money - money;
        Assert.InRange(bonus, 1, 159);
        Assert.Equal("Taksiciden para dolu <color='#D9C89D'>çantayı</color> aldın.\n$" + bonus
            + " <color='#D9C89D'>taksi bonusu</color> kazandın.", gm.MessageText.Text);
        // Read from the store, which shows that the new stage is saved as well as held in memory.
        Assert.Equal("bagreceived", game.Host.Store.GetString("MysteriousManString"));
        Assert.Equal(33, gm.Day);
        Assert.Equal(new[] { "Car2" }, new[] { "Car1", "Car2", "Car3", "Car4" }.Where(game.Shown));

        gm.HideMessage();
        game.Settle();
        // Read again so that the second bonus is measured alone. With the bag handed over, this
        // press behaves like any taxi: a day passes and the cars are gone.
        money = gm.Money;
        game.Press("Car2");

        Assert.Equal("$" + (gm.Money - money) + " <color='#D9C89D'>taksi bonusu</color> kazandın.", gm.MessageText.Text);
        Assert.Equal("bagreceived", gm.MysteriousManString);
        Assert.False(gm.Car1.IsShown || gm.Car2.IsShown || gm.Car3.IsShown || gm.Car4.IsShown);
        Assert.Equal(34, gm.Day);
    }

    [Fact]
    public void The_balloon_opens_the_prestige_bonus_and_after_the_withdrawal_waits_for_its_next_day()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        game.ArriveOn(26);
        // Moves from day 25 to day 26, which brings the balloon.
        gm.TimeButton();
        Assert.True(gm.BonusBalloon.IsShown);

        game.Press("BonusBalloonButton");

        Assert.True(gm.PrestigeBonusProgressionPanel.IsShown);
        Assert.False(gm.BonusBalloon.IsShown);

        // Closed without withdrawing: the balloon is back the next day.
        game.Press("PrestigeBonusCloseButton");
        game.Host.Run(0.3f);
        gm.TimeButton();
        Assert.True(gm.BonusBalloon.IsShown);

        game.Press("BonusBalloonButton");
        game.Press("BonusButton");
        // Read after the withdrawal, which itself passes a day. The next balloon is due 26 days
        // after this one, so the three days that follow must not show it.
        var withdrawnOn = gm.Day;
        game.Press("PrestigeBonusCloseButton");
        game.Host.Run(0.3f);
        for (var i = 0; i < 3; i++) gm.TimeButton();

        Assert.False(gm.BonusBalloon.IsShown);
        Assert.Equal(withdrawnOn + 26, gm.BalloonDay);
    }
}
