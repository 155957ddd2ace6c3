/*
 * Drives the kitchen work through WorkGame, which presses controls by name and exposes the game
 * state as Gm and the panel as Kitchen. A test opens the work, starts a shift, picks plates and
 * then compares texts, money and counters with what was read before the step. Amounts and plate
 * positions are random, so expected values are built from what the kitchen reports after the pick.
 * The two distribution tests skip the controls: they call StartTheGame and clickCheck directly
 * with a fixed seed and count thousands of results.
 */
using Kasaba.Career;

namespace Kasaba.Tests.Career;

/// <summary>
/// A shift in the restaurant's kitchen as the player works it: the ordered dish among four plates,
/// the pay of a right first and a right second pick, the unpaid shift, the cool-down and the way out.
/// </summary>
public class RestaurantWorkTests
{
    /// <summary>
    /// Both messages below are built on this English prefix, so they fit only tests that run
    /// WorkGame in its default language; the theories with a language carry their own texts.
    /// </summary>
    private const string Waiter = "<color='#3DB4C9'>Waiter: </color>";
    private const string Greeting = Waiter + "Our chef asks you to cook.";
    private const string Failed = Waiter + "The chef didn't like your job. Let's work again another time.";

    /// <summary>
    /// The number in each name matches Image1 to Image4 and their status flags, so plate n holds
    /// the dish whose flag n is set.
    /// </summary>
    private static readonly string[] Plates = ["KitchenPlate1", "KitchenPlate2", "KitchenPlate3", "KitchenPlate4"];

    /// <summary>
    /// The order is given as a whole sentence because it cannot be composed from the name: in
    /// English only the hamburger has a full stop, and it stands inside the colour tag.
    /// </summary>
    [Theory]
    [InlineData("en", "Hamburger", "<color='#C1AF80'>hamburger</color>",
        "<color='#3DB4C9'>Waiter: </color>Today the chef wants you to cook a <color='#C1AF80'>hamburger.</color>")]
    [InlineData("en", "Pizza", "<color='#C1AF80'>pizza</color>",
        "<color='#3DB4C9'>Waiter: </color>Today the chef wants you to cook a <color='#C1AF80'>pizza</color>")]
    [InlineData("en", "Chicken", "<color='#C1AF80'>chicken</color>",
        "<color='#3DB4C9'>Waiter: </color>Today the chef wants you to cook a <color='#C1AF80'>chicken</color>")]
    [InlineData("en", "Hotdog", "<color='#C1AF80'>hot dog</color>",
        "<color='#3DB4C9'>Waiter: </color>Today the chef wants you to cook a <color='#C1AF80'>hot dog</color>")]
    [InlineData("tr", "Hamburger", "<color='#C1AF80'>hamburger</color>",
        "<color='#3DB4C9'>Garson: </color>Bugün şef <color='#C1AF80'>hamburger</color> pişirmeni istiyor.")]
    [InlineData("tr", "Pizza", "<color='#C1AF80'>pizza</color>",
        "<color='#3DB4C9'>Garson: </color>Bugün şef <color='#C1AF80'>pizza</color> pişirmeni istiyor.")]
    [InlineData("tr", "Chicken", "<color='#C1AF80'>tavuk</color>",
        "<color='#3DB4C9'>Garson: </color>Bugün şef <color='#C1AF80'>tavuk</color> pişirmeni istiyor.")]
    [InlineData("tr", "Hotdog", "<color='#C1AF80'>sosisli sandviç</color>",
        "<color='#3DB4C9'>Garson: </color>Bugün şef <color='#C1AF80'>sosisli sandviç</color> pişirmeni istiyor.")]
    public void The_waiter_names_the_dish_and_its_plate_is_among_the_four(string language, string picture, string name,
        string order)
    {
        var game = new WorkGame(language);
        game.OpenRestaurantWork();
        var kitchen = game.Kitchen;
        var shifts = 0;
        // The dish is random, so shifts are restarted until the wanted one is ordered. The counter
        // stops the loop after 200 draws at the latest; with four equally likely dishes a miss
        // that long has a chance of 0.75 to the power of 200.
        do kitchen.StartTheGame();
        while (kitchen.FoodIcon.PictureName != picture && ++shifts < 200);

        // Fails here if the loop gave up, so the later checks do not compare texts of a different
        // dish.
        Assert.Equal(picture, kitchen.FoodIcon.PictureName);
        Assert.Equal(order, kitchen.RestaurantMessageText.Text);
        Assert.Equal(name, kitchen.FoodName);
        Image[] images = [kitchen.Image1, kitchen.Image2, kitchen.Image3, kitchen.Image4];
        bool[] holds = [kitchen.Image1Status, kitchen.Image2Status, kitchen.Image3Status, kitchen.Image4Status];
        // Exactly one flag may be set, and its index must lead to the picture that was ordered.
        // With the flags false, false, true, false, Image3 has to show the dish.
        Assert.Equal(1, holds.Count(h => h));
        Assert.Equal(picture, images[Array.IndexOf(holds, true)].PictureName);
        // Sorting removes the random arrangement, so this holds only if each of the four dishes
        // lies on one plate, with none doubled.
        Assert.Equal(["Chicken", "Hamburger", "Hotdog", "Pizza"], images.Select(i => i.PictureName).Order());
    }

    [Fact]
    public void Starting_the_shift_begins_the_cool_down_and_lays_out_the_plates()
    {
        var game = new WorkGame();
        game.OpenRestaurantWork();
        var kitchen = game.Kitchen;
        Assert.Equal(Greeting, kitchen.RestaurantMessageText.Text);
        Assert.False(kitchen.GamePanel.IsShown);
        // Read with the introduction open, so the comparison at the end shows that starting a
        // shift by itself costs and pays nothing.
        var (food, happiness, money) = (game.Gm.Food, game.Gm.Happiness, game.Gm.Money);

        game.Tap("RestaurantStartButton");

        // The counter is set by the start of the shift and not by its result, so a player cannot
        // avoid the cool-down by picking badly.
        Assert.Equal(7, game.Gm.JobCounter);
        Assert.Equal(2, kitchen.Hak);
        Assert.True(kitchen.GamePanel.IsShown);
        Assert.All(Plates, plate => Assert.True(game.CanTap(plate), plate));
        // With these three out of reach, a started shift can be left only by deciding it; the
        // introduction must not be reachable beneath the plates.
        foreach (var control in new[] { "RestaurantStartButton", "RestaurantStopButton", "RestaurantGamePanelCloseButton" })
            Assert.False(game.CanTap(control), control + " can be tapped during the shift");
        Assert.Equal((food, happiness, money), (game.Gm.Food, game.Gm.Happiness, game.Gm.Money));
    }

    [Theory]
    [InlineData("en", "Congratulations!\n<color='#D9C89D'>You won $", "<color='#3DB4C9'>Waiter: </color>Here is your working fee: $")]
    [InlineData("tr", "Tebrikler!\n<color='#D9C89D'>$", "<color='#3DB4C9'>Garson: </color>İşte maaşınız: $")]
    public void The_right_plate_first_pays_and_covers_the_other_plates(string language, string message, string line)
    {
        var game = new WorkGame(language);
        game.OpenRestaurantWork();
        game.Tap("RestaurantStartButton");
        var money = game.Gm.Money;
        // Drops the sounds of opening and starting, so the sound found below was played by the
        // pick.
        game.Host.Sound.Clear();

        game.Tap(game.Plate(ordered: true));

        var kitchen = game.Kitchen;
        // The pay is random, so it is read back after the pick and the money, both messages and
        // the result text are all checked against this one number.
        var pay = kitchen.RandomSalary;
        Assert.InRange(pay, 100, 499);
        Assert.Equal(money + pay, game.Gm.Money);
        Assert.Equal(line + pay + "!", kitchen.RestaurantMessageText.Text);
        // The languages place the amount differently. With a pay of 250 English ends in "You won
        // $250!" and Turkish in "$250 kazandın!", each closed by the colour tag.
        Assert.Equal(language == "tr" ? message + pay + " kazandın!</color>" : message + pay + "!</color>", game.Gm.MessageText.Text);
        Assert.Contains("AlertSound3", game.Host.Sound.Played);
        Assert.True(kitchen.ProtectBlur.IsShown);
        Assert.Equal("$" + pay, kitchen.ShiftResultText.Text);
        // The checks above hold right after the tap; which buttons can be pressed is read after
        // another 1.5 seconds of game time.
        game.Host.Run(1.5f);
        Assert.DoesNotContain(game.Host.PressableButtons(), b => b.StartsWith("KitchenPlate", StringComparison.Ordinal));
        Assert.True(game.CanTap("KitchenEndShift"));
        // The stored money must already include the pay although the shift has not been ended, so
        // quitting at this point loses nothing.
        Assert.Equal(money + pay, game.Host.Store.GetInt("Money"));
    }

    [Theory]
    [InlineData("en", "<color='#3DB4C9'>Waiter: </color>The chef was asking you for <color='#C1AF80'>", ",</color> one last chance.")]
    [InlineData("tr", "<color='#3DB4C9'>Garson: </color>Şef sizden <color='#C1AF80'>", "</color> istiyordu, son bir şans.")]
    public void A_wrong_plate_leaves_one_last_chance_that_pays_less(string language, string before, string after)
    {
        var game = new WorkGame(language);
        game.OpenRestaurantWork();
        game.Tap("RestaurantStartButton");
        var kitchen = game.Kitchen;
        var money = game.Gm.Money;

        // The name is kept because the same plate is looked at again after the pick, when asking
        // for a wrong plate could give a different one.
        var wrong = game.Plate(ordered: false);
        game.Tap(wrong);

        Assert.Equal(1, kitchen.Hak);
        // The reply repeats the name of the ordered dish, which is what lets the player use the
        // last chance. The closing tag follows a comma in English and stands directly after the
        // name in Turkish.
        Assert.Equal(before + kitchen.FoodName + after, kitchen.RestaurantMessageText.Text);
        Assert.False(game.CanTap(wrong), "a picked plate can be picked again");
        // The cover belongs to a decided shift; if it came up after one wrong pick, the remaining
        // plates could not be reached.
        Assert.False(kitchen.ProtectBlur.IsShown);
        Assert.Equal(money, game.Gm.Money);

        game.Tap(game.Plate(ordered: true));
        // The range of a second pick overlaps that of a first one between 100 and 249, so a single
        // amount does not tell which range was used; the distribution test below separates them.
        Assert.InRange(kitchen.RandomSalary, 10, 249);
        Assert.Equal(money + kitchen.RandomSalary, game.Gm.Money);
        Assert.True(kitchen.ProtectBlur.IsShown);
    }

    /// <summary>
    /// The number is the count of error sounds over both wrong picks together: with sounds on, it
    /// is one and not one for each pick.
    /// </summary>
    [Theory]
    [InlineData("On", 1)]
    [InlineData("Off", 0)]
    public void Two_wrong_plates_end_the_shift_unpaid_with_the_error_sound_when_sounds_are_on(string sound, int errorSounds)
    {
        var game = new WorkGame();
        game.Host.Store.SetString("Sound", sound);
        game.OpenRestaurantWork();
        game.Tap("RestaurantStartButton");
        var money = game.Gm.Money;
        game.Host.Sound.Clear();

        // The second call has to yield another plate than the first, since a picked plate cannot
        // be tapped again.
        game.Tap(game.Plate(ordered: false));
        game.Tap(game.Plate(ordered: false));

        var kitchen = game.Kitchen;
        Assert.Equal(0, kitchen.Hak);
        Assert.Equal(Failed, kitchen.RestaurantMessageText.Text);
        Assert.Equal(money, game.Gm.Money);
        Assert.Equal("$0", kitchen.ShiftResultText.Text);
        Assert.True(kitchen.ProtectBlur.IsShown);
        Assert.Equal(errorSounds, game.Host.Sound.Played.Count(c => c == "ErrorSound"));
        Assert.DoesNotContain(game.Host.PressableButtons(), b => b.StartsWith("KitchenPlate", StringComparison.Ordinal));
        // An unpaid shift keeps the cool-down that its start set.
        Assert.Equal(7, game.Gm.JobCounter);
    }

    /// <summary>
    /// The first control exists for the player only after a decided shift, the other two only on
    /// the introduction, so the flag brings the game to the state in which the control can be
    /// tapped.
    /// </summary>
    [Theory]
    [InlineData("KitchenEndShift", true)]
    [InlineData("RestaurantStopButton", false)]
    [InlineData("RestaurantGamePanelCloseButton", false)]
    public void Leaving_restores_the_introduction_and_the_map(string control, bool afterAShift)
    {
        var game = new WorkGame();
        game.OpenRestaurantWork();
        if (afterAShift)
        {
            game.Tap("RestaurantStartButton");
            game.Tap(game.Plate(ordered: false));
            game.Tap(game.Plate(ordered: false));
        }

        game.Tap(control);
        game.Settle();

        var gm = game.Gm;
        var kitchen = game.Kitchen;
        Assert.False(gm.RestaurantGamePanel.IsShown);
        Assert.False(gm.ShopDisplayPanel.IsShown);
        Assert.False(gm.ShopBlur.IsShown);
        Assert.False(gm.Restaurant);
        Assert.False(kitchen.ProtectBlur.IsShown);
        Assert.False(kitchen.GamePanel.IsShown);
        Assert.True(kitchen.StartButton.IsShown && kitchen.StopButton.IsShown && kitchen.BackButton.IsShown);
        Assert.Equal(Greeting, kitchen.RestaurantMessageText.Text);
        // A place on the map can be pressed again, which shows that no panel or blur is left
        // covering it.
        Assert.Contains("Mall", game.Host.PressableButtons());
        // Leaving without a shift must not start a cool-down: the counter stays at -1, while a
        // shift that was worked leaves it at 7.
        Assert.Equal(afterAShift ? 7 : -1, gm.JobCounter);
    }

    [Fact]
    public void The_days_stand_still_while_the_kitchen_is_open_and_what_it_paid_survives_a_restart()
    {
        var store = new MemoryStore();
        var game = new WorkGame(store: store);
        game.OpenRestaurantWork();
        // Automatic time is switched on while the kitchen is open; without it the day would stand
        // still anyway and the test would prove nothing.
        game.Gm.AutomaticTimeButton();
        game.Tap("RestaurantStartButton");
        game.Host.Run(8f);
        Assert.Equal(2, game.Gm.Day);
        game.Tap(game.Plate(ordered: true));
        // The second stretch covers the decided shift, whose result is still on screen: days must
        // not resume before the kitchen is closed.
        game.Host.Run(8f);
        Assert.Equal(2, game.Gm.Day);
        var money = game.Gm.Money;

        // The kitchen is not left before the restart, so money and cool-down can only come from
        // what was saved during the shift.
        game.Host.Restart();
        game.Tap("ContinueGameButton");

        Assert.Equal(money, game.Gm.Money);
        Assert.Equal(7, game.Gm.JobCounter);
    }

    /// <summary>
    /// The four dishes are ordered equally often and each of the 24 arrangements of the plates is
    /// as likely as any other; the pay of a right first pick covers 100 to 499 evenly. Bounds are
    /// five standard deviations.
    /// </summary>
    [Fact]
    public void The_dish_and_the_arrangement_of_the_plates_are_uniform()
    {
        const int shifts = 24000;
        // The fixed seed makes the draws repeatable, so a count outside the bounds points to a
        // changed draw and not to bad luck.
        var game = new WorkGame(seed: 3);
        game.OpenRestaurantWork();
        var kitchen = game.Kitchen;
        var arrangements = new Dictionary<string, int>();
        var dishes = new Dictionary<string, int>();
        for (var i = 0; i < shifts; i++)
        {
            kitchen.StartTheGame();
            var arrangement = string.Join(",", kitchen.Image1.PictureName, kitchen.Image2.PictureName, kitchen.Image3.PictureName,
                kitchen.Image4.PictureName);
            arrangements[arrangement] = arrangements.GetValueOrDefault(arrangement) + 1;
            dishes[kitchen.FoodIcon.PictureName] = dishes.GetValueOrDefault(kitchen.FoodIcon.PictureName) + 1;
        }

        // AssertNear sees only arrangements that occurred. One that never came up would have no
        // entry, so the number of keys is checked first.
        Assert.Equal(24, arrangements.Count);
        foreach (var count in arrangements.Values) AssertNear(count, shifts, 1.0 / 24);
        Assert.Equal(4, dishes.Count);
        foreach (var count in dishes.Values) AssertNear(count, shifts, 1.0 / 4);
    }

    [Fact]
    public void The_pay_of_a_right_pick_is_drawn_evenly_from_its_range()
    {
        // Even rounds pick the right plate first and odd rounds pick a wrong one before it, which
        // gives 8000 pays for each range.
        const int shifts = 16000;
        var game = new WorkGame(seed: 5);
        game.OpenRestaurantWork();
        var kitchen = game.Kitchen;
        var first = new List<int>();
        var second = new List<int>();
        for (var i = 0; i < shifts; i++)
        {
            kitchen.StartTheGame();
            var secondPick = i % 2 == 1;
            if (secondPick) kitchen.clickCheck(Find(kitchen, ordered: false));
            kitchen.clickCheck(Find(kitchen, ordered: true));
            (secondPick ? second : first).Add(kitchen.RandomSalary);
            // The loop does not end the shift through its button, so the cover that the decided
            // shift put up is taken down here before the next start.
            kitchen.ProtectBlur.Hide();
        }

        AssertEven(first, 100, 499);
        AssertEven(second, 10, 249);
    }

    /// <summary>
    /// Returns the first button whose flag equals the argument and falls back to Button4 unchecked,
    /// which is right because exactly one flag is set. With the dish on plate 1, asking for a wrong
    /// plate gives Button2. It ignores whether a plate was already picked, so it serves one wrong
    /// pick in a shift.
    /// </summary>
    private static Panel Find(RestaurantGame k, bool ordered) =>
        k.Image1Status == ordered ? k.Button1 : k.Image2Status == ordered ? k.Button2 : k.Image3Status == ordered ? k.Button3 : k.Button4;

    /// <summary>Every value within the range, both ends met, and the mean in the middle within five standard errors.</summary>
    private static void AssertEven(List<int> values, int lowest, int highest)
    {
        Assert.All(values, v => Assert.InRange(v, lowest, highest));
        Assert.Equal(lowest, values.Min());
        Assert.Equal(highest, values.Max());
        // The variance of n equally likely whole numbers is (n² - 1) / 12, and the mean of many
        // draws varies by that over their count. For 100 to 499 and 8000 draws n is 400 and sd
        // about 1.29, so the average must lie between about 293.0 and 306.0.
        var n = highest - lowest + 1.0;
        var sd = Math.Sqrt((n * n - 1) / 12 / values.Count);
        Assert.InRange(values.Average(), (lowest + highest) / 2.0 - 5 * sd, (lowest + highest) / 2.0 + 5 * sd);
    }

    /// <summary>
    /// Uses the mean and deviation of a binomial count. For 24000 trials at 1/24 the mean is 1000
    /// and sd about 31, so counts from 846 to 1154 pass; at 1/4 it is 5665 to 6335.
    /// </summary>
    private static void AssertNear(int count, int trials, double p)
    {
        var mean = trials * p;
        var sd = Math.Sqrt(trials * p * (1 - p));
        Assert.InRange(count, mean - 5 * sd, mean + 5 * sd);
    }
}
