/*
 * Loads saves with wrong, missing or extreme values and checks the repaired store, the notice and
 * the play that follows. Each test starts from SavedGame, which yields a proper save, spoils one
 * or more entries and hands the same store to Load. The repair is written back to that store, so
 * tests can read the result there. A notice lies over the menu after a repair and is tapped away
 * before the game is continued.
 */
namespace Kasaba.Tests.Core;

/// <summary>A loaded save whose values lie outside what play keeps: put back in range, and the player told.</summary>
public class SavedValuesInRangeTests
{
    /// <summary>
    /// Plays a new game far enough to be saved: the refresh writes the 5200 and the other values to
    /// the store. The money differs from a new game's 4300, so a load that fell back to the default
    /// would be noticed.
    /// </summary>
    private static MemoryStore SavedGame()
    {
        var game = TestGame.OnTheMap();
        game.Gm.Money = 5200;
        game.Refresh();
        return (MemoryStore)game.Store;
    }

    private static TestGame Load(MemoryStore store) => new("en", 7, store);

    /// <summary>
    /// Gives an empty text when no notice is on the screen, which is how a test sees that nothing
    /// was said.
    /// </summary>
    private static string Notice(TestGame game) =>
        game.Host.FindObject(GameRuntime.NoticeName + "Text")?.Get<Label>()?.PlainText ?? "";

    /// <summary>
    /// Each row holds the key, what the save contains and what must be there after loading. A
    /// number out of range goes to the nearest limit, so Health 250 becomes 100 and JobCounter 40
    /// becomes 7. A value with no usable reading takes a default: the gender "Robot" becomes
    /// "Male".
    /// </summary>
    public static TheoryData<string, object, object> OutOfRange => new()
    {
        { "Money", "4300", 4300 },          // a number kept as text is read as the number, not as 0
        { "Money", " -250 ", -250 },
        { "Money", "lots", 4300 },          // no number at all: a new game's money, and the player told
        { "HouseLevel", 99, HomeLadderTop("House") },
        { "CarLevel", -3, 0 },
        { "AppearanceLevel", 12, HomeLadderTop("Appearance") },
        { "Day", -5, 0 },
        { "Age", 3, 18 },
        { "Health", 250, 100 },
        { "Food", 101, 100 },
        { "Debt", -900, 0 },
        { "SchoolPoint", -1, 0 },
        { "JobCounter", 40, 7 },
        { "boolitem3", 2, 1 },
        { "Stock2Amount", 5000, 999 },
        { "Stock3", -40, 1 },
        { "Gender", "Robot", "Male" },
        { "Sound", 1, "On" },
        { "Name", new string('x', 10_000), "Xxxxxxxxxx" },
        { "Name", "\u200B\u200B", "Noname" },
        { "Money", int.MaxValue, GameNumbers.MoneyLimit },   // at the first report it would turn round to -2147483629
        { "Money", int.MinValue, -GameNumbers.MoneyLimit },
        { "Day", int.MaxValue, GameNumbers.DayLimit },       // one day more would turn round, and the check put it at 0
        { "Debt", int.MaxValue, GameNumbers.MoneyLimit },
        { "HouseExpense", int.MaxValue, GameNumbers.MoneyLimit },
        { "Stock1", int.MaxValue, SavedGameCheck.HighestStockPrice },
    };

    /// <summary>
    /// Takes the top from the ladder itself, so the expected values follow if a ladder gets longer.
    /// Names other than House and Appearance give the vehicle ladder.
    /// </summary>
    private static int HomeLadderTop(string ladder) => ladder switch
    {
        "House" => Kasaba.City.HomeLadder.House.Top,
        "Appearance" => Kasaba.City.HomeLadder.Appearance.Top,
        _ => Kasaba.City.HomeLadder.Vehicle.Top,
    };

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void AValueOutsideThePlaysLimitsIsPutBackInRangeAndThePlayerIsTold(string key, object stored, object expected)
    {
        var store = SavedGame();
        // The type of the table's value decides whether the entry is stored as a number or as a
        // text, since a wrong kind is one of the things to repair.
        if (stored is int number) store.SetInt(key, number);
        else store.SetString(key, (string)stored);

        var game = Load(store);

        if (expected is int n)
        {
            // The kind is checked as well as the value, so a sum still kept as text fails even if
            // it could be read as the right number.
            Assert.True(store.HoldsNumber(key), key + " is kept as a number");
            Assert.Equal(n, store.GetInt(key));
        }
        else
        {
            Assert.True(store.HoldsText(key), key + " is kept as a text");
            // Case is ignored here, so for the long name this checks the cut to ten letters and
            // not the capital.
            Assert.Equal(((string)expected).ToLowerInvariant(), store.GetString(key).ToLowerInvariant());
        }
        Assert.Contains(key + ":", Notice(game));
        Assert.True(game.Host.Press(GameRuntime.NoticeName), "the notice closes with a tap");
    }

    [Fact]
    public void ASoundSaveLoadsAsItIsAndNothingIsSaid()
    {
        var store = SavedGame();
        // Taken before loading, because the game works on this same store.
        var before = store.Snapshot();

        var game = Load(store);

        Assert.Equal(5200, game.Gm.Money);
        Assert.Equal("", Notice(game));
        // Day is left out on both sides, so this says nothing about whether the day moved on; the
        // other entries must be unchanged.
        Assert.Equal(before.Where(e => e.Key != "Day"), store.Snapshot().Where(e => e.Key != "Day"));
    }

    [Fact]
    public void TheLoadedGamePlaysWithTheRepairedValues()
    {
        var store = SavedGame();
        store.SetString("Money", "4300");
        store.SetInt("HouseLevel", 99);

        var game = Load(store);
        game.Press(GameRuntime.NoticeName);
        game.Press("ContinueGameButton");

        Assert.Equal(4300, game.Gm.Money);
        Assert.Equal("$4300", game.Gm.MoneyText.Text);
    }

    // A key of the character missing from a save, and what it loads as: never a silent 0 or an empty name.
    public static TheoryData<string, object> MissingKeys => new()
    {
        { "Money", 4300 },
        { "Name", "Noname" },
        { "Food", 60 },
        { "Day", 1 },
        { "Age", 18 },
    };

    [Theory]
    [MemberData(nameof(MissingKeys))]
    public void AKeyOfTheCharacterMissingFromTheSaveTakesANewGamesValueAndThePlayerIsTold(string key, object expected)
    {
        var store = SavedGame();
        store.DeleteKey(key);

        var game = Load(store);

        if (expected is int n) Assert.Equal(n, store.GetInt(key));
        else Assert.Equal(expected, store.GetString(key));
        // The notice has to mark the value as missing, which tells this case from one that was
        // merely out of range.
        Assert.Contains(key + ": " + SavedGameCheck.Missing + " → ", Notice(game));
    }

    [Fact]
    public void MoneyAndDaysAtTheirBoundsStayThereInPlayInsteadOfTurningRound()
    {
        var store = SavedGame();
        store.SetInt("Money", int.MaxValue);
        store.SetInt("Day", int.MaxValue);
        store.SetInt("FinalSalary", int.MaxValue);
        var game = Load(store);
        game.Press(GameRuntime.NoticeName);
        game.Press("ContinueGameButton");
        game.Press("AutomaticTimeButton");
        var gm = game.Gm;

        // The monthly report pays the largest salary on the largest sum of money.
        gm.Day = 29;
        gm.LastMonth = 0;
        // The day goes from 29 to 30, where the monthly report falls due. The sum is already at
        // its limit, so adding the salary must leave it there.
        gm.TimeButton();
        Assert.Equal(GameNumbers.MoneyLimit, gm.Money);
        // Adding int.MaxValue to a sum already at the limit does not fit in an int and would come
        // out negative if it were added plainly.
        gm.AddMoneyText(int.MaxValue);
        Assert.Equal(GameNumbers.MoneyLimit, gm.Money);
        // int.MinValue has no positive counterpart in an int, so turning its sign gives the same
        // number again. The purchase is refused and the money stays.
        Assert.False(gm.BuyItem(int.MinValue));
        Assert.Equal(GameNumbers.MoneyLimit, gm.Money);

        gm.Day = int.MaxValue;
        // Added plainly, the two would come to -2; the day has to stop at its limit instead.
        gm.AddToDay(int.MaxValue);
        Assert.Equal(GameNumbers.DayLimit, gm.Day);
        Assert.Equal("$" + GameNumbers.MoneyLimit, gm.MoneyText.Text);
    }
}
