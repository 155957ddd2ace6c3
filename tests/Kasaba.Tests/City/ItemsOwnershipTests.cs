/*
 * Follows the ownership of shop items through the three places that must agree: the flags in
 * BoolItems, the saved keys in the store, and what the entry in the shop shows. The tests open a
 * shop, buy with the helper that scrolls to the price and taps it, and then take the item away,
 * let days pass, restart or begin a new game. The items stand for the kinds that behave
 * differently: one-time items, a consumable that can be bought repeatedly, and a rental that runs
 * out.
 */
using Kasaba.Core;

namespace Kasaba.Tests.City;

public class ItemsOwnershipTests
{
    /// <summary>
    /// These are indexes into BoolItems, counted from zero, while the store's keys count from one:
    /// the key at 27 is saved as boolitem28 and the roses at 29 as boolitem30.
    /// </summary>
    private const int Smartphone = 21, Key = 27, Roses = 29, SpyCamera = 30, Gym = 49;
    /// <summary>
    /// Compared character by character, so the leading spaces and the colour tag are part of what
    /// is expected.
    /// </summary>
    private const string Purchased = "<color='#D9C89D'>        Purchased</color>";

    [Fact]
    public void Opening_a_shop_marks_what_the_flags_say_is_owned()
    {
        // The flags are set by hand, with no purchase, so whatever the entries show must come from
        // opening the shop. The smartphone has no flag and has to keep its price.
        var game = TestGame.OnTheMap();
        game.Gm.BoolItems[SpyCamera] = 1;
        game.Gm.BoolItems[Roses] = 1;

        game.Open(game.Mall);

        // A one-time item gets the owned mark and its key; a consumable only the caption.
        Assert.Equal(Purchased, game.Price(SpyCamera));
        Assert.True(game.Item(SpyCamera).ItemIcon.IsShown);
        Assert.Equal(1, game.Store.GetInt("boolitem31"));
        Assert.Equal(Purchased, game.Price(Roses));
        Assert.False(game.Item(Roses).ItemIcon.IsShown);
        Assert.Equal("$650", game.Price(Smartphone));
    }

    [Fact]
    public void A_consumable_that_is_owned_can_be_bought_again()
    {
        var game = TestGame.OnTheMap();
        game.Open(game.Mall);
        game.Buy(Roses);
        game.Gm.HideMiniMessage();
        // Read after the first purchase, so that the difference of 60 below is the price of the
        // second one alone.
        var money = game.Gm.Money;

        game.Buy(Roses);

        Assert.Equal(money - 60, game.Gm.Money);
        Assert.True(game.Owned(Roses));
    }

    [Fact]
    public void An_item_taken_away_shows_its_price_again_and_can_be_bought_again()
    {
        var game = TestGame.OnTheMap();
        game.Open(game.Mall);
        game.Buy(Key);
        Assert.True(game.Item(Key).ItemIcon.IsShown);

        // The removal has to undo the flag, the saved key, the entry's working mark, its icon and
        // its caption. If Purchased stayed set, for instance, the entry could go on refusing the
        // purchase tried at the end.
        game.Gm.RemoveOwnedItem(Key);

        Assert.False(game.Owned(Key));
        Assert.Equal(0, game.Store.GetInt("boolitem28"));
        Assert.False(game.Item(Key).Purchased);
        Assert.False(game.Item(Key).ItemIcon.IsShown);
        Assert.Equal("$250", game.Price(Key));
        var money = game.Gm.Money;
        game.Buy(Key);
        Assert.Equal(money - 250, game.Gm.Money);
    }

    [Fact]
    public void An_item_taken_away_before_its_shop_was_ever_opened_still_shows_its_price()
    {
        // The shop stays closed throughout, so the entry has had no opening to fill in its price;
        // the removal itself must leave it right.
        var game = TestGame.OnTheMap();
        game.Gm.BoolItems[Roses] = 1;

        game.Gm.RemoveOwnedItem(Roses);

        Assert.Equal("$60", game.Price(Roses));
        Assert.Equal(0, game.Store.GetInt("boolitem30"));
    }

    [Fact]
    public void The_roses_taken_away_stay_away_after_a_restart()
    {
        var store = new MemoryStore();
        var game = TestGame.OnTheMap(store: store);
        game.Open(game.Mall);
        game.Buy(Roses);
        game.Gm.RemoveOwnedItem(Roses);
        // The refresh after the removal must not bring the roses back into the save that the
        // restart reads.
        game.Gm.UpdateUI();

        game.Host.Restart();

        // The manager is looked up again in the restarted host, so the flag checked is the one
        // loaded from the store.
        var gm = game.Host.Find<GameManager>(GameManager.ObjectName);
        Assert.Equal(0, gm.BoolItems[Roses]);
        Assert.Equal(0, store.GetInt("boolitem30"));
    }

    [Fact]
    public void A_rental_counts_whole_days_however_they_pass_and_a_restart_keeps_them()
    {
        // The count goes 10, then 6 after three skipped days and the one that the visit to the
        // plaza passes, then 1 after five more, and the sixth ends the rental. It can then be
        // bought again at its full price of 150.
        var game = TestGame.OnTheMap();
        game.Open(game.Mall);
        game.Buy(Gym);
        Assert.Equal("<color='#D9C89D'>Rented: 10 days</color>", game.Price(Gym));
        var money = game.Gm.Money;

        // Refreshes that pass no day count nothing, with the shop open or not.
        for (var i = 0; i < 20; i++) game.Refresh();
        Assert.Equal("<color='#D9C89D'>Rented: 10 days</color>", game.Price(Gym));

        // Days passed with the shop closed count: the skip-day button, then a visit.
        game.Close(game.Mall);
        for (var i = 0; i < 3; i++) game.Gm.TimeButton();
        game.Press("Plaza");
        game.Press("ShopCloseButton");
        game.Settle();
        game.Open(game.Mall);
        Assert.Equal("<color='#D9C89D'>Rented: 6 days</color>", game.Price(Gym));
        game.Buy(Gym);
        Assert.Equal("You already have a <color='#D9C79F'>Gym membership.</color>", game.TakeMessage());

        // A restart keeps the days left, and the rental still refuses a second purchase.
        game.Restart();
        game.Press("ContinueGameButton");
        game.Gm.AutomaticTimeButton();
        Assert.Equal(6, game.Store.GetInt(StoreKeys.RentalDaysLeft(Gym)));
        game.Open(game.Mall);
        Assert.Equal("<color='#D9C89D'>Rented: 6 days</color>", game.Price(Gym));
        game.Buy(Gym);
        Assert.Equal("You already have a <color='#D9C79F'>Gym membership.</color>", game.TakeMessage());

        // It ends on its day: five more days leave one, the sixth ends it.
        game.Close(game.Mall);
        for (var i = 0; i < 5; i++) game.Gm.TimeButton();
        Assert.Equal("<color='#D9C89D'>Rented: 1 day</color>", game.Price(Gym));
        game.Gm.TimeButton();
        Assert.Equal("$150", game.Price(Gym));
        Assert.Equal(0, game.Store.GetInt(StoreKeys.RentalDaysLeft(Gym)));

        game.Open(game.Mall);
        money = game.Gm.Money;
        game.Buy(Gym);
        Assert.Equal(money - 150, game.Gm.Money);
    }

    [Theory]
    [InlineData(7, 7)]
    [InlineData(400, 10)]
    [InlineData(-3, 0)]
    public void Saved_rental_days_beyond_the_rental_are_put_back_in_range(int saved, int kept)
    {
        // The first game only leaves a save behind. Its rental days are then overwritten, and a
        // second game on the same store has to load them within 0 to 10: 400 becomes 10 and -3
        // becomes 0, which also means not rented.
        var store = new MemoryStore();
        var first = TestGame.OnTheMap(store: store);
        first.Refresh();
        store.SetInt(StoreKeys.RentalDaysLeft(Gym), saved);

        var game = new TestGame(store: store);

        Assert.Equal(kept, game.Item(Gym).RentalDaysRemaining);
        Assert.Equal(kept > 0, game.Item(Gym).Purchased);
    }

    [Fact]
    public void A_new_game_setup_clears_the_working_marks_of_shown_entries()
    {
        var game = TestGame.OnTheMap();
        game.Open(game.Mall);
        game.Buy(Smartphone);

        // Called with the mall still open, because entries on screen carry their own Purchased
        // mark besides the flag.
        game.Gm.SetupGame();

        Assert.False(game.Item(Smartphone).Purchased);
    }

    [Fact]
    public void A_new_game_in_the_same_run_starts_with_nothing_owned()
    {
        var game = TestGame.OnTheMap();
        game.Open(game.Mall);
        game.Buy(Smartphone);
        game.Gm.CloseButton();
        game.Gm.HideBlurExit();
        game.Gm.HideMiniMessage();

        // No restart comes between the two games, so anything the first one left in memory would
        // show up here. The money starts again at 4300, and 3650 is left after the purchase.
        game.Gm.NewGame();
        game.Gm.FirstScreen.Hide();
        game.Gm.SecondScreen.Hide();
        game.Gm.NewGameBackgroundPanel.Hide();
        game.Open(game.Mall);

        Assert.Equal(0, game.Gm.BoolItems[Smartphone]);
        Assert.Equal("$650", game.Price(Smartphone));
        game.Buy(Smartphone);
        Assert.Equal(4300 - 650, game.Gm.Money);
    }

    [Fact]
    public void The_owned_caption_follows_a_language_switch_but_the_name_line_does_not()
    {
        var game = TestGame.OnTheMap();
        game.Open(game.Mall);
        game.Buy(Smartphone);

        game.Gm.L = true;
        // The check is run directly, with no purchase or reopening, to rewrite the caption in the
        // language now set. The description keeps the English name it already had.
        game.Item(Smartphone).CheckProcessItem();

        Assert.Equal("<color='#D9C89D'>       Satın Alındı</color>", game.Price(Smartphone));
        Assert.StartsWith("Smartphone\n", game.Item(Smartphone).ItemDescriptionText.Text);
    }
}
