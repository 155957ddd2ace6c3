/*
 * Plays the dialogs that open when the player arrives at a place, and what each of their choices
 * leads to. Most tests set the state, arrive on a chosen day, press the place and take a choice by
 * its number; passing second: true takes it in the second dialog, which lies over the first. The
 * order matters: some values are fixed on arrival, such as the donation asked for, while others
 * are read when the choice is made. The results are read from the message panels, the panels
 * shown, the money and happiness, and the store.
 */
namespace Kasaba.Tests.City;

public class LocationDialogTests
{
    /// <summary>Arrives at the police station, by default at age 25 (day 2556 is the first day of that age).</summary>
    private static TestGame AtThePoliceStation(int money = 4300, string language = "en", int age = 25)
    {
        var game = TestGame.OnTheMap(language);
        // Age 18 begins on day 1 and a year has 365 days, so age 25 gives 7 × 365 + 1 + 10 = 2566.
        // The extra ten days keep the visit well inside that year of age.
        game.ArriveOn((age - 18) * 365 + 1 + 10);
        // The money must be set before the place is pressed, because the amount asked for is
        // worked out on arrival.
        game.Gm.Money = money;
        game.Press("BuildA");
        return game;
    }

    [Theory]
    [InlineData(4300, "en", "Donate $1075", 25)]
    [InlineData(-4300, "en", "Donate $1075", 25)]
    [InlineData(0, "en", "Donate $0", 25)]
    [InlineData(4300, "tr", "$1075 bağış yap", 25)]
    [InlineData(100, "en", "Donate $29", 29)]
    [InlineData(-100, "en", "Donate $57", 57)]
    public void The_police_ask_for_the_age_as_a_share_of_the_money(int money, string language, string caption, int age)
    {
        // The amount is the money without its sign, times the age, over 100: 4300 × 25 / 100 =
        // 1075. The cases of 29 and 57 with $100 guard the rounding, since 100 × 0.29 and 100 ×
        // 0.57 fall just below the whole number in floating point and would lose a dollar if cut
        // off.
        var game = AtThePoliceStation(money, language, age);

        Assert.Equal(age, game.Gm.Age);
        Assert.Equal(caption, game.Gm.ShopMSGBut2.Text);
    }

    [Theory]
    [InlineData(4300, 3225)]
    [InlineData(1075, 0)]
    public void A_donation_is_paid_and_the_status_bar_follows(int moneyAtDonating, int left)
    {
        var game = AtThePoliceStation();
        // The request of $1075 was fixed on arrival with 4300 in hand, so changing the money now
        // changes only what it is paid from. Exactly 1075 is enough and leaves 0.
        game.Gm.Money = moneyAtDonating;
        var happiness = game.Gm.Happiness;

        game.Choose(2);

        Assert.Equal(left, game.Gm.Money);
        Assert.Equal("$" + left, game.Gm.MoneyText.Text);
        Assert.True(game.Gm.Happiness > happiness);
        Assert.Equal("<color='#3DB4C9'>Police: </color>Our city will be safer because of you, you can be sure of that.",
            game.Gm.CloseMessageText.Text);
        Assert.StartsWith("Money: $" + moneyAtDonating + " > $" + left + "\nHappiness: %", game.Gm.CloseMessageText2.Text);
        Assert.False(game.Gm.ShopDisplayPanel.IsShown);
        Assert.Equal(left, game.Host.Store.GetInt("Money"));
    }

    [Fact]
    public void A_donation_one_dollar_short_is_refused_with_a_note()
    {
        var game = AtThePoliceStation();
        // One dollar below the 1075 already asked for, to pin the edge between paying and being
        // refused. The refusal takes no money and opens no closing message.
        game.Gm.Money = 1074;

        game.Choose(2);

        Assert.Equal("You're $1 short.", game.Gm.MiniMessageText.Text);
        Assert.Equal(1074, game.Gm.Money);
        Assert.False(game.Gm.CloseMessagePanel.IsShown);
    }

    [Fact]
    public void Reporting_without_a_robbery_is_told_off()
    {
        // A new game has no robbery on record, so the report costs happiness, and both the dialog
        // and its backdrop close.
        var game = AtThePoliceStation();
        var happiness = game.Gm.Happiness;

        game.Choose(1);

        Assert.Equal("<color='#3DB4C9'>Police: </color>We looked at the security cameras and didn't meet "
            + "<color='#D9C89D'>any criminals,</color> are you trying to deceive us??", game.Gm.CloseMessageText.Text);
        Assert.Equal("Happiness: %" + happiness + " > %" + game.Gm.Happiness, game.Gm.CloseMessageText2.Text);
        Assert.True(game.Gm.Happiness < happiness);
        Assert.False(game.Gm.ShopDisplayPanel.IsShown);
        Assert.False(game.Gm.ShopBlur.IsShown);
    }

    [Fact]
    public void The_second_dialog_lies_exactly_over_the_first_so_one_header_and_one_close_control_show()
    {
        // Missions[10] at 1 marks a robbery to report and Missions[11] holds the robber's colour.
        // With both set, the first choice opens the second dialog instead of the telling-off.
        var game = AtThePoliceStation();
        (game.Gm.Missions[10], game.Gm.Missions[11]) = (1, 2);
        game.Choose(1);
        game.Host.Run(0.5f);

        var first = game.Host.FindObject("ShopDisplayPanel")!.WorldRect;
        var second = game.Host.FindObject("ShopSecondCard")!.WorldRect;
        // The second card has to contain the first on all sides. It may be larger, as only an
        // uncovered edge would show two headers.
        Assert.True(second.X <= first.X && second.Y <= first.Y && second.Right >= first.Right && second.Bottom >= first.Bottom,
            $"the first dialog {first} shows around the second {second}");
        // A close control that is covered cannot be pressed, so the list of pressable ones shows
        // which the player can reach.
        var closes = game.Host.PressableButtons().Where(b => b.Contains("Close", StringComparison.Ordinal)).ToList();
        Assert.Equal(["ShopSecondCloseButton"], closes);
    }

    [Fact]
    public void Reporting_a_robber_in_the_right_colour_pays_a_reward()
    {
        // The colour is set to 2, which is the second caption, Green, so the second choice is the
        // right answer.
        var game = AtThePoliceStation();
        (game.Gm.Missions[10], game.Gm.Missions[11]) = (1, 2);
        var money = game.Gm.Money;

        game.Choose(1);
        Assert.True(game.Gm.ShopSecondDisplayPanel.IsShown);
        Assert.Equal(new[] { "Orange", "Green", "Purple" },
            new[] { game.Gm.ShopSecondMSGBut1.Text, game.Gm.ShopSecondMSGBut2.Text, game.Gm.ShopSecondMSGBut3.Text });
        game.Choose(2, second: true);

        var reward = game.Gm.Money - money;
        // Both ends are allowed: the reward is a random whole amount from 50 to 299.
        Assert.InRange(reward, 50, 299);
        Assert.Equal("<color='#3DB4C9'>Police: </color>Correct answer! You've been so helpful, here's your <color='#D9C89D'>$"
            + reward + "</color> reward.", game.Gm.CloseMessageText.Text);
        Assert.False(game.Gm.ShopSecondDisplayPanel.IsShown || game.Gm.ShopDisplayPanel.IsShown);
        // A paid report clears both values in the save, so the same robbery cannot be reported for
        // a second reward. The saved keys count from one, hence mission11 for Missions[10].
        Assert.Equal((0, 0), (game.Host.Store.GetInt("mission11"), game.Host.Store.GetInt("mission12")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Without_a_robbery_closed_dialogs_and_old_armed_saves_leave_nothing_to_report(int armedWithoutColour)
    {
        // An armed flag alone is not enough to open the question; a colour must be known as well.
        // With 1 and 0 the report is told off just as with nothing armed, and the flag stays in
        // the save as it was.
        var game = TestGame.OnTheMap();
        game.ArriveOn(2);
        game.Press("Plaza");
        game.Press("ShopCloseButton");
        game.Settle();
        // A save of before the fix: armed by a closed dialog, with no robber's colour.
        if (armedWithoutColour == 1) (game.Gm.Missions[10], game.Gm.Missions[11]) = (1, 0);
        game.ArriveOn(3);
        game.Press("BuildA");
        var happiness = game.Gm.Happiness;

        game.Choose(1);

        Assert.False(game.Gm.ShopSecondDisplayPanel.IsShown);
        Assert.EndsWith("are you trying to deceive us??", game.Gm.CloseMessageText.Text);
        Assert.True(game.Gm.Happiness < happiness);
        Assert.Equal(armedWithoutColour, game.Host.Store.GetInt("mission11"));
    }

    [Fact]
    public void A_robbery_arms_the_question_and_a_closed_dialog_keeps_it()
    {
        var game = TestGame.OnTheMap();
        game.OpenEvent(3);
        // The colour is taken while the event is open and is later used as the number of the
        // choice, so outfits and colour choices must keep the same numbering.
        var colour = game.Gm.RandomOutfit;
        game.Answer(3);
        game.Press("CloseMessageButton");
        game.Settle();
        game.ArriveOn(TestGame.FirstEventDay + 2);
        // Visiting and closing another place between the robbery and the report shows that neither
        // step wipes the colour.
        game.Press("Plaza");
        game.Press("ShopCloseButton");
        game.Settle();
        game.ArriveOn(TestGame.FirstEventDay + 3);
        game.Press("BuildA");
        var money = game.Gm.Money;

        game.Choose(1);
        game.Choose(colour, second: true);

        Assert.StartsWith("<color='#3DB4C9'>Police: </color>Correct answer!", game.Gm.CloseMessageText.Text);
        Assert.InRange(game.Gm.Money - money, 50, 299);
    }

    /// <summary>The park's mysterious man and his happiness potions, offered in the second dialog.</summary>
    private static TestGame PotionOffer(int money)
    {
        var game = TestGame.OnTheMap();
        game.ArriveOn(2);
        game.Gm.Money = money;
        game.Press("Park");
        game.Choose(2);
        Assert.Equal(new[] { "Weak potion $500", "Strong potion $1000", "No, I don't want" },
            new[] { game.Gm.ShopSecondMSGBut1.Text, game.Gm.ShopSecondMSGBut2.Text, game.Gm.ShopSecondMSGBut3.Text });
        return game;
    }

    [Theory]
    [InlineData(1, -200, "<color='#3DB4C9'>Mysterious Man: </color>Here's the potion, be careful weak potions can have a different side effect each time.")]
    [InlineData(2, -700, "<color='#3DB4C9'>Mysterious Man: </color>Here's your potion, it's effect is better.")]
    public void Potions_are_paid_even_into_debt(int choice, int left, string text)
    {
        // $300 covers neither potion, so the prices of 500 and 1000 leave -200 and -700. The
        // potions are not refused the way a donation is.
        var game = PotionOffer(300);
        var happiness = game.Gm.Happiness;

        game.Choose(choice, second: true);

        Assert.Equal(left, game.Gm.Money);
        // Debt is written with the minus before the dollar sign, as in -$200.
        Assert.Equal("-$" + -left, game.Gm.MoneyText.Text);
        Assert.Equal(text, game.Gm.CloseMessageText.Text);
        Assert.True(game.Gm.Happiness > happiness);
        var lines = game.Gm.CloseMessageText2.Text.Split('\n');
        Assert.StartsWith("Happiness: %", lines[0]);
        // The weak potion adds a second line, for either food or health by chance, while the
        // strong one changes happiness alone.
        if (choice == 1) Assert.Matches("^(Food|Health): %", lines[1]);
        else Assert.Single(lines);
        Assert.False(game.Gm.ShopDisplayPanel.IsShown || game.Gm.ShopSecondDisplayPanel.IsShown);
    }

    [Fact]
    public void Turning_the_potions_down_or_closing_the_offer_goes_back_to_the_park()
    {
        var game = PotionOffer(4300);
        // Refusing with the third choice and closing with the button must both end in the park's
        // dialog with the money untouched, so the offer can be opened again straight away.
        game.Choose(3, second: true);

        Assert.False(game.Gm.ShopSecondDisplayPanel.IsShown);
        Assert.True(game.Gm.ShopDisplayPanel.IsShown);
        Assert.Equal(4300, game.Gm.Money);

        game.Choose(2);
        game.Press("ShopSecondCloseButton");
        game.Host.Run(1);

        // The park's dialog is still open, so its backdrop stays and the days stand still.
        Assert.False(game.Gm.ShopSecondDisplayPanel.IsShown);
        Assert.True(game.Gm.ShopDisplayPanel.IsShown);
        Assert.True(game.Gm.ShopBlur.IsShown);
        // The map's buttons must stay out of reach while the park's dialog is open beneath.
        Assert.DoesNotContain("School", game.Host.PressableButtons());
    }

    [Theory]
    [InlineData(31, false, "Come back in 5 days.")]
    [InlineData(48, true, "Come back in 12 days.")]
    public void Without_a_strongbox_the_mysterious_man_says_when_to_come_back(int day, bool strongboxTakenToday, string note)
    {
        // The strongbox comes on every twelfth day: from day 31 the next is 36, five days off. Day
        // 48 is such a day itself, but with its strongbox already taken the wait is the full
        // twelve, until day 60.
        var game = TestGame.OnTheMap();
        game.ArriveOn(day);
        game.Press("Park");
        // Cleared only after arriving, to stand for a strongbox already taken on that same day.
        if (strongboxTakenToday) game.Gm.CaseEvent = false;

        game.Choose(1);

        Assert.Equal("<color='#3DB4C9'>Mysterious Man: </color>I dont have a safe box right now.", game.Gm.CloseMessageText.Text);
        Assert.Equal(note, game.Gm.CloseMessageText2.Text);
        Assert.False(game.Gm.ShopDisplayPanel.IsShown);
        Assert.False(game.Gm.ShopBlur.IsShown);
    }

    [Fact]
    public void On_a_strongbox_day_the_park_opens_the_strongbox()
    {
        var game = TestGame.OnTheMap();
        // Day 36 is 3 × 12, a strongbox day. The park's dialog stays open beneath the game.
        game.ArriveOn(36);
        game.Press("Park");

        game.Choose(1);

        Assert.True(game.Gm.CaseGamePanel.IsShown);
        Assert.True(game.Gm.ShopDisplayPanel.IsShown);
    }

    [Theory]
    [InlineData(39, 0, null)]
    [InlineData(40, 0, "RestaurantGamePanel")]
    [InlineData(40, -5, "RestaurantGamePanel")]
    [InlineData(90, 3, null)]
    public void Restaurant_work_needs_the_cool_down_over_and_forty_percent_happiness(int happiness, int jobCounter, string? opens)
    {
        var game = TestGame.OnTheMap();
        game.ArriveOn(2);
        // Set before the visit, because arriving passes a day and counts it down: 3 on the map is
        // announced as 2 days. Zero and anything below it count as over.
        game.Gm.JobCounter = jobCounter;
        game.Press("BuildC");
        // Set after arriving, so that the value is exactly the one the choice checks, whatever the
        // visit did to it. 40 is enough and 39 is not.
        game.Gm.Happiness = happiness;

        game.Choose(2);

        if (opens is not null) Assert.True(game.Shown(opens));
        else Assert.Equal(jobCounter > 0
                ? "You can do this work after <color='#F77F64'>" + (jobCounter - 1) + "</color> days."
                : "A minimum of <color='#F77F64'>%40</color> happiness is required to do the restaurant work.",
            game.Gm.MessageText.Text);
        Assert.Equal(opens is not null, game.Gm.RestaurantGamePanel.IsShown);
    }

    [Theory]
    [InlineData(19, 0, "A minimum of <color='#F77F64'>%20</color> happiness is required to take a test.")]
    [InlineData(20, 0, null)]
    [InlineData(20, 2, "You can take the exam after <color='#F77F64'>1</color> days.")]
    public void The_exam_needs_the_cool_down_over_and_twenty_percent_happiness(int happiness, int jobCounter, string? message)
    {
        var game = TestGame.OnTheMap();
        game.ArriveOn(2);
        // The counter is the one the restaurant uses, and the visit takes one off it as well, so 2
        // is announced as 1.
        game.Gm.JobCounter = jobCounter;
        game.Press("School");
        // The exam's limit is lower than the restaurant's: 20 passes and 19 is refused.
        game.Gm.Happiness = happiness;

        game.Choose(2);

        Assert.Equal(message is null, game.Gm.SchoolGamePanel.IsShown);
        if (message is not null) Assert.Equal(message, game.Gm.MessageText.Text);
    }

    [Theory]
    [InlineData("en", "You have 3 school points (SP)")]
    [InlineData("tr", "3 okul puanınına (OP) sahipsiniz")]
    public void The_school_shop_tells_the_school_points(string language, string line)
    {
        var game = TestGame.OnTheMap(language);
        // The points are set before the shop opens, as its information line is written when it is
        // shown.
        game.Gm.SchoolPoint = 3;
        game.ArriveOn(2);
        game.Press("School");

        game.Choose(1);

        Assert.True(game.Gm.SchoolShopPanel.IsShown);
        Assert.Equal(line, game.Gm.SchoolShopInformationText.Text);
    }

    [Theory]
    [InlineData("Plaza", 0, "Bank", "Stock market", "About the mission", false)]
    [InlineData("BuildC", 0, "Eat something", "Work in restaurant", "About the mission", false)]
    [InlineData("Park", 0, "Open safe box", "I feel unhappy", "Say hello", true)]
    [InlineData("Park", 7, "Open safe box", "I feel unhappy", " ", false)]
    [InlineData("BuildA", 0, "Report someone", "Donate $774", "Chat", true)]
    [InlineData("BuildA", 5, "Report someone", "Donate $774", " ", false)]
    [InlineData("School", 0, "Study", "Take the exam", "Chat", true)]
    [InlineData("School", 3, "Study", "Take the exam", " ", false)]
    [InlineData("Entertainment", 0, "Play horse racing", "Play the wheel of fortune", "Play slot machine", true)]
    public void Each_place_offers_its_choices(string place, int chainLevel, string first, string second, string third, bool thirdShown)
    {
        // One level is given to the mysterious man, the police and the teacher alike, and each
        // place looks at its own. Their third choice goes blank and hidden at 7, 5 and 3. The
        // donation reads $774 because the age on day 2 is 18: 4300 × 18 / 100.
        var game = TestGame.OnTheMap();
        (game.Gm.MysteriousManLevel, game.Gm.PoliceLevel, game.Gm.TeacherLevel) = (chainLevel, chainLevel, chainLevel);
        game.ArriveOn(2);

        game.Press(place);

        Assert.Equal(new[] { first, second, third }, game.PlaceCaptions);
        Assert.True(game.Gm.ShopMSGBut2Button.IsShown);
        // The caption and the button are checked apart, since the plaza and the restaurant write a
        // third caption even while its button is hidden.
        Assert.Equal(thirdShown, game.Gm.ShopMSGBut3Button.IsShown);
    }

    [Theory]
    [InlineData(0, "", "Say hello")]
    [InlineData(1, "mission1", "About the document")]
    [InlineData(3, "taxiquestion", "About the taxi")]
    [InlineData(3, "mission2", "About the document")]
    [InlineData(6, "mission6", "About the debt")]
    public void The_mysterious_mans_errand_names_the_parks_third_choice(int level, string state, string caption)
    {
        // The level alone does not decide the caption: at level 3 the state string chooses between
        // the taxi and the document.
        var game = TestGame.OnTheMap();
        (game.Gm.MysteriousManLevel, game.Gm.MysteriousManString) = (level, state);
        game.ArriveOn(2);

        game.Press("Park");

        Assert.Equal(caption, game.Gm.ShopMSGBut3.Text);
    }

    [Fact]
    public void The_entertainment_centres_third_choice_opens_only_the_slot_machine_whatever_flags_are_set()
    {
        var game = TestGame.OnTheMap();
        game.ArriveOn(2);
        game.Press("Entertainment");
        (game.Gm.Police, game.Gm.TeacherBool, game.Gm.ParkBool) = (true, true, true);

        // The flags of the other places were set after arriving, so the choice has to go by the
        // place that is open and not by whichever flag it meets first.
        game.Choose(3);

        Assert.True(game.Gm.SlotPanel.IsShown);
        Assert.False(game.Gm.ShopSecondDisplayPanel.IsShown || game.Gm.CloseMessagePanel.IsShown);
    }

    [Fact]
    public void A_shop_closed_with_the_shared_close_leaves_no_flag_that_misleads_the_next_place()
    {
        var game = TestGame.OnTheMap();
        game.ArriveOn(2);
        game.Press("School");
        game.Choose(1);
        // Closed twice, so that nothing of the school is left open over the map when the next
        // place is pressed.
        game.Gm.CloseButton();
        game.Gm.CloseButton();
        game.Host.Run(0.3f);
        Assert.False(game.Gm.SchoolShopPanel.IsShown);
        game.ArriveOn(3);

        game.Press("Plaza");
        // A leftover of the school visit would show here, as the same first choice opens the shop
        // at the school and the bank at the plaza.
        game.Choose(1);

        Assert.True(game.Gm.BankPanel.IsShown);
        Assert.False(game.Gm.SchoolShopPanel.IsShown);
    }

    [Fact]
    public void Closing_a_place_clears_its_choices_and_lets_the_days_run_again()
    {
        var game = TestGame.OnTheMap();
        // The game on the map starts with its clock off, so it is switched on here to let days
        // pass by themselves.
        game.Gm.AutomaticTimeButton();
        game.ArriveOn(2);
        game.Press("Entertainment");
        // Four seconds are longer than a day lasts, so the day would have moved on if the open
        // dialog did not hold the clock.
        game.Host.Run(4);
        Assert.Equal(2, game.Gm.Day);

        game.Press("ShopCloseButton");

        Assert.False(game.Gm.ShopDisplayPanel.IsShown);
        Assert.False(game.Gm.Gambling);
        Assert.True(game.Gm.BlurExit.IsShown);
        // The guard against stray taps stays for about 0.2 seconds after a close. With the 3.5
        // seconds that follow, just one day passes.
        game.Host.Run(0.25f);
        Assert.False(game.Gm.BlurExit.IsShown);
        game.Host.Run(3.5f);
        Assert.Equal(3, game.Gm.Day);
    }

    [Theory]
    [InlineData("Entertainment", 1, "HorsePanel")]
    [InlineData("Entertainment", 2, "WheelPanel")]
    [InlineData("Entertainment", 3, "SlotPanel")]
    [InlineData("Plaza", 1, "BankPanel")]
    [InlineData("Plaza", 2, "StockMarketPanel")]
    [InlineData("BuildC", 2, "RestaurantGamePanel")]
    // The exam's way back is tested with the exam: its first opening poses a question at once.
    [InlineData("IT", 0, "ITShopPanel")]
    public void Every_game_panel_has_its_way_back_to_the_map(string place, int choice, string panel)
    {
        var game = TestGame.OnTheMap();
        game.ArriveOn(2);
        game.Press(place);
        // A choice of 0 means that the place has no dialog and opens its panel on arrival.
        if (choice > 0) game.Choose(choice);
        Assert.True(game.Shown(panel));

        // Relies on the naming rule that a panel's close button is called after the panel with
        // CloseButton added.
        game.Press(panel + "CloseButton");
        game.Settle();

        Assert.False(game.Shown(panel));
        // Closing the game must also close the dialog that waited under it and lift the backdrop,
        // or the map's buttons would stay out of reach.
        Assert.False(game.Gm.ShopDisplayPanel.IsShown);
        Assert.False(game.Gm.ShopBlur.IsShown);
        Assert.Contains("Mall", game.Host.PressableButtons());
    }
}
