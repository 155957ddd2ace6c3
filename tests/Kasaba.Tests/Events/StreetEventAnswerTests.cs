/*
 * Plays the player's answers to the lottery, wallet and robber events on a running game and checks
 * the result text, the stat notes and the stats left behind. A test opens an event with OpenEvent,
 * overwrites money or QuestionLottery so that the amounts are known, then presses a numbered
 * button with Answer. Where the game draws among several outcomes, ForEachDraw repeats this until
 * the draws in its texts table have come, with gm.OddEven as the number of the draw. The order
 * open, adjust, snapshot, answer matters, because the notes are compared with the values held just
 * before the press.
 */
using static Kasaba.Tests.TestGame;

namespace Kasaba.Tests.Events;

// The answers to the lottery, the found wallet and the robber.
public class StreetEventAnswerTests
{
    private const int LotteryKind = 1, WalletKind = 2, RobberyKind = 3;

    /// <summary>
    /// The case value is the number of tickets, not the button: one ticket is button 1, three
    /// tickets are button 2. The purse is a dollar under the price, $199 or $599, so both cases
    /// give the same "$1 short" message.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TicketsTooDearAreRefusedAndTheDialogStays(int tickets)
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        game.OpenEvent(LotteryKind, () => gm.Money = 4000);
        // Replaces the drawn prize once the dialog is open; a ticket costs a fifth of it, 1000 / 5
        // = 200.
        gm.QuestionLottery = 1000; // tickets of $200
        gm.Money = tickets * 200 - 1;
        var day = gm.Day;

        game.Answer(tickets == 1 ? 1 : 2);

        Assert.Equal("You're $1 short.", game.MiniMessage);
        Assert.True(gm.MiniMessagePanel.IsShown);
        Assert.True(game.DialogShown);
        Assert.False(game.ResultShown);
        // The question is still pending after a refusal; the flag drops when tickets are really
        // bought.
        Assert.True(gm.Lottery);
        Assert.Equal(day + 1, gm.Day); // the press still costs a day
        Assert.Equal(tickets * 200 - 1, gm.Money);
    }

    /// <summary>
    /// A refusal keeps the dialog open, so the same button can be pressed again, and three presses
    /// cost three days. The label and the store are both checked, because the day must not move in
    /// memory alone.
    /// </summary>
    [Fact]
    public void RefusedPressesMoveTheDateOnScreenAndTheSavedDay()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        game.OpenEvent(LotteryKind, () => gm.Money = 4000);
        gm.QuestionLottery = 1000;
        gm.Money = 0;
        var day = gm.Day;

        for (var i = 0; i < 3; i++) game.Answer(1);

        Assert.True(game.DialogShown);
        // The day of the month is the day count modulo 30, so the expected text holds while the
        // three days stay within January.
        Assert.EndsWith("January " + (day + 3) % 30, game.Text("DayText"));
        Assert.Equal(day + 3, game.Store.GetInt("Day"));
    }

    /// <summary>
    /// Paying with exactly the price empties the purse, so the money afterwards is the win itself.
    /// The seed differs by case, and rounds repeat until both a profit and a loss have been seen.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TicketsPaidWithAllTheMoneyWinOrLoseTheDraw(int tickets)
    {
        var outcomes = new HashSet<bool>();
        var game = TestGame.OnTheMap(seed: tickets);
        var gm = game.Gm;
        for (var i = 0; i < 30 && outcomes.Count < 2; i++)
        {
            game.OpenEvent(LotteryKind);
            gm.QuestionLottery = 1000;
            gm.Money = tickets * 200;
            gm.Happiness = 50;

            game.Answer(tickets == 1 ? 1 : 2);

            var win = gm.LotteryResult;
            var price = tickets * 200;
            // Each ticket can bring at most one dollar less than the prize: 0 to 999 for one
            // ticket, 0 to 2999 for three.
            Assert.InRange(win, 0, tickets * 1000 - 1);
            Assert.Equal(win, gm.Money);
            var total = tickets == 1 ? "$" + win + " hits your ticket!" : "$" + win + " in total hits your tickets!";
            // Breaking even counts as profit: a win of 200 on a $200 ticket reads as "$0 profit".
            // A win of 150 reads as a loss of $50.
            var profit = win >= price;
            Assert.Equal(profit ? total + " You made <color='#D9C89D'>$" + (win - price) + "</color> profit." : total + " You lost <color='#D9C89D'>$" + (price - win) + ".</color>", game.ResultText);
            Assert.Equal(MoneyNote(price, win) + "\n" + NeedNote("Happiness", 50, gm.Happiness), game.ResultChanges);
            // Happiness starts at 50 in the round, so it must rise on a profit and must not rise
            // on a loss.
            Assert.Equal(profit, gm.Happiness > 50);
            Assert.False(game.DialogShown);
            Assert.False(gm.Lottery);
            outcomes.Add(profit);
        }
        // Fails if 30 rounds brought just one of the two outcomes, since the other branch would
        // then be unchecked.
        Assert.Equal(2, outcomes.Count);
    }

    [Fact]
    public void NoTicketLeavesAFeeling()
    {
        var texts = new Dictionary<int, string>
        {
            [1] = "A feeling inside said that the bonus will come to you.",
            [2] = "You feel happy because your money stays in your pocket.",
        };
        // Button 3 declines the tickets. Both draws change the same stat, so one check serves
        // them.
        ForEachDraw(LotteryKind, 3, texts, (game, before) =>
            Assert.Equal(NeedNote("Happiness", before.Happiness, game.Gm.Happiness), game.ResultChanges));
    }

    /// <summary>
    /// QuestionLottery also holds the sum in the wallet. Fixed at 120, it turns the 3000 that
    /// ForEachDraw hands out into 3120 on draw 1 or 2880 on draw 2, where a policeman's picture
    /// replaces the player's.
    /// </summary>
    [Fact]
    public void TakingTheWalletPaysOrIsFined()
    {
        ForEachDraw(WalletKind, 1, new Dictionary<int, string>
        {
            [1] = "You secretly opened the wallet and it was <color='#D9C89D'>$120.</color>",
            [2] = "<color='#3DB4C9'>Police: </color>Hey, I saw you and what you did is so wrong. Here is your penalty <color='#D9C89D'>$120.</color>",
        }, (game, before) =>
        {
            var gm = game.Gm;
            var expected = gm.OddEven == 1 ? before.Money + 120 : before.Money - 120;
            Assert.Equal(expected, gm.Money);
            Assert.Equal(MoneyNote(before.Money, expected), game.ResultChanges);
            Assert.Equal(gm.OddEven == 1 ? "MaleCha" : "Cha4", gm.CloseCharacterDefault.PictureName);
        }, setup: gm => gm.QuestionLottery = 120);
    }

    /// <summary>
    /// The draw decides which single stat the note names, happiness or health; the money must stay
    /// as it was.
    /// </summary>
    [Fact]
    public void IgnoringTheWalletFeelsGood()
    {
        ForEachDraw(WalletKind, 2, new Dictionary<int, string>
        {
            [1] = "An old man appreciated you for not taking the wallet.",
            [2] = "Someone else took the wallet, get health.",
        }, (game, before) =>
        {
            var gm = game.Gm;
            Assert.Equal(gm.OddEven == 1 ? NeedNote("Happiness", before.Happiness, gm.Happiness) : NeedNote("Health", before.Health, gm.Health), game.ResultChanges);
            Assert.Equal(before.Money, gm.Money);
        });
    }

    /// <summary>
    /// The first report to the police takes its own path: it shows a hint instead of stat notes and
    /// marks the mission as done. The draws start with the second report.
    /// </summary>
    [Fact]
    public void TheFirstWalletBroughtToThePoliceChangesNoStatAndLaterOnesDo()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        game.OpenEvent(WalletKind);
        var before = Snapshot.Of(gm);

        game.Answer(3);

        Assert.Equal("<color='#3DB4C9'>Polis: </color>Thanks for bringing the wallet, needed people like you.", game.ResultText);
        Assert.Equal("When you see a criminal, you can report it to the police.", game.ResultChanges);
        Assert.Equal((before.Health, before.Food, before.Happiness, before.Money), (gm.Health, gm.Food, gm.Happiness, gm.Money));
        Assert.Equal(1, gm.Missions[0]);
        // The mission array counts from 0 but the saved keys count from 1, so slot 0 is stored as
        // "mission1".
        Assert.Equal(1, game.Store.GetInt("mission1"));

        // The same game is passed on as the last argument, so the mission stays done and these
        // answers take the later path; a fresh game would show the first-time text again.
        ForEachDraw(WalletKind, 3, new Dictionary<int, string>
        {
            [1] = "<color='#3DB4C9'>Police: </color>I'm busy right now, you can leave the wallet in the lost items locker.",
            [2] = "<color='#3DB4C9'>Polis: </color>Thanks for bringing the wallet, needed people like you.",
        }, (g, b) =>
        {
            var m = g.Gm;
            Assert.Equal(m.OddEven == 1 ? NeedNote("Food", b.Food, m.Food) : NeedNote("Food", b.Food, m.Food) + "\n" + NeedNote("Happiness", b.Happiness, m.Happiness), g.ResultChanges);
            // Food falls on draw 1 and must not fall on draw 2, which also adds a happiness note.
            Assert.Equal(m.OddEven == 1, m.Food < b.Food);
        }, game);
    }

    /// <summary>
    /// Zero and a negative balance are refused alike: the message appears, the robber's question
    /// stays open and the balance is untouched.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-40)]
    public void ARobberGetsNothingFromAnEmptyPocket(int money)
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        game.OpenEvent(RobberyKind);
        gm.Money = money;

        game.Answer(1);

        Assert.Equal("You have no money left to give.", game.MiniMessage);
        Assert.True(game.DialogShown);
        Assert.True(gm.Thief);
        Assert.Equal(money, gm.Money);
    }

    /// <summary>
    /// With $1 the robber takes nothing, yet the answer counts: the result says $0 and the dialog
    /// closes, unlike the refusal of an empty pocket. With $40 he takes 40 * 0.7 = 28 and leaves
    /// 12.
    /// </summary>
    [Theory]
    [InlineData(5, 4)] // a purse of 1 to 9 keeps a dollar
    [InlineData(1, 0)]
    [InlineData(40, 28)] // less than any demand: 70 % of it
    public void ARobberTakesWhatThereIs(int money, int taken)
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        game.OpenEvent(RobberyKind);
        gm.Money = money;

        game.Answer(1);

        Assert.Equal("You gave <color='#D9C89D'>$" + taken + "</color> of your money to an unidentified person.", game.ResultText);
        Assert.Equal(MoneyNote(money, money - taken), game.ResultChanges);
        Assert.Equal(money - taken, gm.Money);
        Assert.False(game.DialogShown);
    }

    /// <summary>
    /// With 20000 the demand lies between 3000 and 6999 and is paid in full, leaving 13001 to
    /// 17000. QuestionLottery holds the demand here, and the meeting and the robber's outfit are
    /// recorded in mission slots 10 and 11.
    /// </summary>
    [Fact]
    public void ARobberAsksByTheMoneyBand()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        game.OpenEvent(RobberyKind);
        gm.Money = 20000;
        game.Answer(1);
        Assert.InRange(gm.QuestionLottery, 3000, 6999);
        Assert.Equal(20000 - gm.QuestionLottery, gm.Money);
        Assert.Equal(1, gm.Missions[10]);
        Assert.Equal(gm.RandomOutfit, gm.Missions[11]);
    }

    /// <summary>
    /// Both comparisons work in two directions: happiness falls on draw 2 and on no other, and
    /// health is unchanged on draw 3 and on no other.
    /// </summary>
    [Fact]
    public void FightingBareHanded()
    {
        ForEachDraw(RobberyKind, 2, new Dictionary<int, string>
        {
            [1] = "You got a whopping punch but your money's in safe hands.",
            [2] = "He suddenly called his own friends and you got a big beating.",
            [3] = "He got scared of you and ran away without looking back.",
        }, (game, b) =>
        {
            var gm = game.Gm;
            var expected = gm.OddEven switch
            {
                1 => NeedNote("Health", b.Health, gm.Health) + "\n" + NeedNote("Happiness", b.Happiness, gm.Happiness),
                2 => NeedNote("Health", b.Health, gm.Health) + "\n" + NeedNote("Happiness", b.Happiness, gm.Happiness),
                _ => NeedNote("Happiness", b.Happiness, gm.Happiness),
            };
            Assert.Equal(expected, game.ResultChanges);
            Assert.Equal(gm.OddEven == 2, gm.Happiness < b.Happiness);
            Assert.Equal(gm.OddEven == 3, gm.Health == b.Health);
        });
    }

    /// <summary>
    /// Owning item 28 swaps the three bare-handed outcomes for four, and happiness rises in all of
    /// them. Draws 2 and 3 share a text but are separate keys, so both must still come up.
    /// </summary>
    [Fact]
    public void FightingWithTheFightBook()
    {
        ForEachDraw(RobberyKind, 2, new Dictionary<int, string>
        {
            [1] = "Afraid of the moves you learned from the fight book but he got you up and ran away.",
            [2] = "He apologized to you and walked away cautiously.",
            [3] = "He apologized to you and walked away cautiously.",
            [4] = "He got scared of you and ran away without looking back.",
        }, (game, b) =>
        {
            var gm = game.Gm;
            Assert.Equal(gm.OddEven == 1 ? NeedNote("Health", b.Health, gm.Health) + "\n" + NeedNote("Happiness", b.Happiness, gm.Happiness) : NeedNote("Happiness", b.Happiness, gm.Happiness), game.ResultChanges);
            Assert.True(gm.Happiness > b.Happiness);
        }, setup: gm => { gm.BoolItems[28] = 1; });
    }

    /// <summary>
    /// The order of the notes is part of the check: health before happiness after the fall,
    /// happiness before food after the escape.
    /// </summary>
    [Fact]
    public void EscapingTheRobber()
    {
        ForEachDraw(RobberyKind, 3, new Dictionary<int, string>
        {
            [1] = "As you ran away, you tripped and fell hard.",
            [2] = "You feel happy that you ran away and your money is in your pocket.",
        }, (game, b) =>
        {
            var gm = game.Gm;
            Assert.Equal(gm.OddEven == 1 ? NeedNote("Health", b.Health, gm.Health) + "\n" + NeedNote("Happiness", b.Happiness, gm.Happiness) : NeedNote("Happiness", b.Happiness, gm.Happiness) + "\n" + NeedNote("Food", b.Food, gm.Food), game.ResultChanges);
        });
    }

    /// <summary>
    /// The event is opened 30 times without being answered, collecting the pictures. The text and
    /// captions must not vary with the outfit.
    /// </summary>
    [Fact]
    public void TheRobberWearsOneOfThreeOutfits()
    {
        var game = TestGame.OnTheMap();
        var outfits = new HashSet<string>();
        for (var i = 0; i < 30; i++)
        {
            game.OpenEvent(RobberyKind);
            Assert.Equal("An unidentified person has blocked your way and wants your money.", game.DialogText);
            Assert.Equal(new[] { "Give some of the money", "Go against", "Escape" }, game.DialogCaptions);
            outfits.Add(game.Gm.MultiCharacterDefault.PictureName);
        }
        // A hash set promises no order, so the names are sorted before they are compared.
        Assert.Equal(new[] { "Cha9g", "Cha9o", "Cha9p" }, outfits.Order());
    }

    /// <summary>
    /// Holds the four stats as plain numbers, so the copy stays put when the answer changes the
    /// game.
    /// </summary>
    internal sealed record Snapshot(int Health, int Food, int Happiness, int Money)
    {
        /// <summary>
        /// The arguments follow the order of the record's parameters; all four are ints, so the
        /// compiler would not notice two of them swapped.
        /// </summary>
        public static Snapshot Of(GameManager gm) => new(gm.Health, gm.Food, gm.Happiness, gm.Money);
    }

    /// <summary>
    /// Answers the event with <paramref name="button"/> until every draw of <paramref name="texts"/>
    /// has come, checking each result's text by the draw and the rest by <paramref name="check"/>.
    /// </summary>
    internal static void ForEachDraw(int kind, int button, Dictionary<int, string> texts, Action<TestGame, Snapshot> check,
        TestGame? game = null, Action<GameManager>? setup = null)
    {
        game ??= TestGame.OnTheMap();
        var gm = game.Gm;
        var seen = new HashSet<int>();
        // The loop ends as soon as all the listed draws are seen; 60 rounds bound it when one
        // never comes.
        for (var i = 0; i < 60 && seen.Count < texts.Count; i++)
        {
            // Resets the stats before the event is drawn, so the effects of earlier rounds do not
            // pile up.
            game.OpenEvent(kind, () => { gm.Money = 3000; gm.Health = 60; gm.Food = 60; gm.Happiness = 50; });
            // Runs after the dialog has opened, so it can replace what the opening drew, and
            // before the snapshot, so its changes are not taken for effects of the answer.
            setup?.Invoke(gm);
            var before = Snapshot.Of(gm);
            var day = gm.Day;

            game.Answer(button);

            // A draw missing from the table fails with its number instead of a dictionary
            // exception on the next line.
            Assert.True(texts.ContainsKey(gm.OddEven), "draw " + gm.OddEven);
            Assert.Equal(texts[gm.OddEven], game.ResultText);
            Assert.True(game.ResultShown);
            Assert.False(game.DialogShown);
            Assert.Equal(day + 1, gm.Day);
            check(game, before);
            seen.Add(gm.OddEven);
        }
        // Catches a listed draw that never came, which the checks inside the loop cannot notice.
        Assert.Equal(texts.Keys.Order(), seen.Order());
    }
}
