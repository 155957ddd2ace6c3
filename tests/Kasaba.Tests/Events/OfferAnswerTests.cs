/*
 * Each test puts a game on the map, opens one offer event, replaces the drawn amounts with fixed
 * ones, presses an answer button and compares the result texts, stats and saved values. The fixed
 * amounts go in after OpenEvent, so the answer works with them and not with the event's own draw.
 * Outcomes that hang on a draw are told apart by OddEven, and the tests repeat over seeds or
 * through ForEachDraw until the wanted draws have come. The two Asking helpers hold the setup for
 * the trader and the urgent job.
 */
using static Kasaba.Tests.TestGame;
using static Kasaba.Tests.Events.StreetEventAnswerTests;

namespace Kasaba.Tests.Events;

// The answers to the second-hand trader, the charity and the urgent job.
public class OfferAnswerTests
{
    /// <summary>
    /// Passed to OpenEvent to choose which event comes up.
    /// </summary>
    private const int TraderKind = 4, CharityKind = 5, UrgentJobKind = 7;
    /// <summary>
    /// Index of the item the trader asks for, the same in AllGameItems and BoolItems.
    /// </summary>
    private const int Possession = 23;

    /// <summary>
    /// The item must be owned before the event opens, and the price is written after it, so a sale
    /// pays exactly this amount on top of 3000. The seed decides how bargaining ends.
    /// </summary>
    private static TestGame TraderAsking(int price, int seed = 7)
    {
        var game = TestGame.OnTheMap(seed: seed);
        game.Own(Possession);
        // The player has seen the mall, so its entries have written their prices.
        game.Gm.MallShopPanel.Show();
        game.Gm.MallShopPanel.Hide();
        game.OpenEvent(TraderKind, () => game.Gm.Money = 3000);
        game.Gm.SalesPrice = price;
        return game;
    }

    [Fact]
    public void SellingToTheTraderPaysAndTheItemIsNoLongerOwned()
    {
        var game = TraderAsking(900);
        var gm = game.Gm;
        var item = gm.AllGameItems[Possession];

        // Button 1 sells, 2 bargains and 3 keeps the item.
        game.Answer(1);

        Assert.Equal("You sold <color='#D9C89D'>" + item.ItemDescriptionEN + "</color> for $900.", game.ResultText);
        Assert.Equal(MoneyNote(3000, 3900), game.ResultChanges);
        Assert.Equal(3900, gm.Money);
        // The sale has to reach the array in memory as well as the saved key, since a restart
        // reads back only what was saved.
        Assert.Equal(0, gm.BoolItems[Possession]);
        Assert.Equal(0, game.Store.GetInt(GameManager.BoolItemKey(Possession)));
        Assert.Equal(3900, game.Store.GetInt("Money"));
        Assert.False(item.Purchased);
        // AddToMoney holds the cost as a negative amount, so negating it gives the price the mall
        // shows again for an item that can be bought.
        Assert.Equal("$" + (-item.AddToMoney), item.ItemCostText.Text);
        Assert.False(game.DialogShown);

        game.Host.Restart();
        // The manager is looked up afresh, so the value comes from the restarted game and not from
        // the gm used above.
        Assert.Equal(0, game.Host.Find<GameManager>(GameManager.ObjectName).BoolItems[Possession]);
    }

    /// <summary>
    /// Bargaining has two outcomes by draw: OddEven 2 raises the price and keeps the dialog open,
    /// any other draw ends the offer. Seeds 1 to 39 are tried, each with a new game, until both
    /// have been seen.
    /// </summary>
    [Fact]
    public void TheTraderRaisesHisPriceForFreeOrGivesUpAfterASecondDay()
    {
        var raised = false;
        var refused = false;
        for (var seed = 1; seed < 40 && !(raised && refused); seed++)
        {
            var game = TraderAsking(1000, seed);
            var gm = game.Gm;
            var name = gm.AllGameItems[Possession].ItemDescriptionEN;
            // Read after the event has opened, so the comparisons below count only the days the
            // answer itself costs.
            var day = gm.Day;

            game.Answer(2);

            if (gm.OddEven == 2)
            {
                raised = true;
                // A raise is 5 to 20 percent, so 1000 becomes 1050 to 1200.
                Assert.InRange(gm.SalesPrice, 1050, 1200);
                Assert.Equal(day, gm.Day);
                Assert.True(game.DialogShown);
                Assert.True(gm.Sales);
                Assert.Equal("<color='#3DB4C9'>Somone: </color> My new price for <color='#D9C89D'>" + name + ".</color>", game.DialogText);
                Assert.Equal(new[] { "Sell for $" + gm.SalesPrice, "Bargain", "Don't sell" }, game.DialogCaptions);

                // Bargaining again raises the price again.
                var price = gm.SalesPrice;
                // Up to ten more bargains, stopping at the first refusal. The price is noted
                // before each press, so after the loop it is the amount the last bargain started
                // from.
                for (var i = 0; i < 10 && gm.OddEven == 2; i++)
                {
                    price = gm.SalesPrice;
                    game.Answer(2);
                }
                // Holds when all ten presses raised the price; after a refusal there is no new
                // price to compare. From 1100 the next price would lie between 1155 and 1320.
                if (gm.OddEven == 2) Assert.InRange(gm.SalesPrice, price + price / 20, price + price / 5);
            }
            else
            {
                refused = true;
                // A refusal takes one day more than the usual single day of an answer, which is
                // why this event is not checked through ForEachDraw.
                Assert.Equal(day + 2, gm.Day);
                Assert.Equal("<color='#3DB4C9'>Someone: </color>This price is too much for <color='#D9C89D'>" + name + ",</color> keep it.", game.ResultText);
                Assert.Equal("He didn't accept your bargain.", game.ResultChanges);
                Assert.False(game.DialogShown);
                Assert.Equal(1, gm.BoolItems[Possession]);
            }
        }
        // Without this the test would pass even if the seeds had shown only one of the two
        // outcomes.
        Assert.True(raised && refused);
    }

    [Fact]
    public void NotSellingKeepsTheItem()
    {
        var game = TraderAsking(800);
        var name = game.Gm.AllGameItems[Possession].ItemDescriptionEN;

        game.Answer(3);

        Assert.Equal("You didn't sell <color='#D9C89D'>" + name + ".</color>", game.ResultText);
        Assert.Equal("He will come again in the future.", game.ResultChanges);
        Assert.Equal(1, game.Gm.BoolItems[Possession]);
        Assert.Equal(3000, game.Gm.Money);
    }

    /// <summary>
    /// Each button is tried one dollar short and with the exact sum. With the question at 500 the
    /// first button gives 500 and the second 600.
    /// </summary>
    [Theory]
    [InlineData(1, 499, 500, false)]
    [InlineData(1, 500, 500, true)]
    [InlineData(2, 599, 600, false)]
    [InlineData(2, 600, 600, true)]
    public void DonatingNeedsTheMoney(int button, int money, int gift, bool accepted)
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        game.OpenEvent(CharityKind);
        gm.QuestionLottery = 500;
        gm.Money = money;
        gm.Happiness = 40;
        var day = gm.Day;

        game.Answer(button);

        // The day passes whether or not the gift could be paid.
        Assert.Equal(day + 1, gm.Day);
        Assert.Equal(!accepted, game.DialogShown);
        // After a refusal the event's flag stays set along with the dialog, so the player can
        // still choose another answer.
        Assert.Equal(!accepted, gm.Charity);
        if (!accepted)
        {
            Assert.Equal("You're $" + (gift - money) + " short.", game.MiniMessage);
            Assert.Equal(money, gm.Money);
            return;
        }
        Assert.Equal(button == 1 ? "You feel happy to donate <color='#D9C89D'>$500.</color>" : "<color='#D9C89D'>You feel so happy to donate $600.</color>", game.ResultText);
        Assert.Equal(MoneyNote(money, 0) + "\n" + NeedNote("Happiness", 40, gm.Happiness), game.ResultChanges);
        Assert.Equal(0, gm.Money);
        // The gain is drawn: 5 to 24 for the smaller gift, 10 to 39 for the larger one.
        Assert.InRange(gm.Happiness - 40, button == 1 ? 5 : 10, button == 1 ? 24 : 39);
    }

    [Fact]
    public void NotDonatingIsFrownedUpon()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        game.OpenEvent(CharityKind);
        gm.QuestionLottery = 321;
        gm.Happiness = 40;

        game.Answer(3);

        Assert.Equal("<color='#3DB4C9'>Attendant: </color>You couldn't donate even $321, pity you.", game.ResultText);
        // The new happiness is read back from the game, so this proves that the note agrees with
        // the stat without fixing how large the change is.
        Assert.Equal(NeedNote("Happiness", 40, gm.Happiness), game.ResultChanges);
        Assert.Equal("Cha3", gm.CloseCharacterDefault.PictureName);
    }

    /// <summary>
    /// The degree is the index of the item the job requires. The extra prestige serves twice, as
    /// the prestige the extra work demands and as the percentage it adds to the fee. The number of
    /// jobs done lives in Missions[9].
    /// </summary>
    private static TestGame UrgentJobAsking(int degree, int fee, int extraPrestige, int done = 3, string language = "en")
    {
        var game = TestGame.OnTheMap(language: language);
        var gm = game.Gm;
        game.OpenEvent(UrgentJobKind);
        (gm.RandomDegree, gm.QuestionLottery, gm.ExtraPrestige) = (degree, fee, extraPrestige);
        gm.Missions[9] = done;
        gm.Money = 1000;
        return game;
    }

    [Fact]
    public void TheUrgentJobNeedsTheQualification()
    {
        var game = UrgentJobAsking(14, 300, 17);
        var name = game.Gm.AllGameItems[14].ItemDescriptionEN;

        game.Answer(1);
        Assert.Equal("You don't have a " + name + ".", game.MiniMessage);
        Assert.True(game.DialogShown);
        Assert.True(game.Gm.UrgentJob);

        // Enough prestige is stored first, so the missing degree is the only thing that can refuse
        // the second button.
        game.Store.SetInt("Prestige", 17);
        game.Answer(2);
        Assert.Equal("You don't have a " + name, game.MiniMessage);
        Assert.True(game.DialogShown);
        Assert.Equal(1000, game.Gm.Money);
    }

    [Fact]
    public void TheTurkishRefusalAppendsTheSuffix()
    {
        var game = UrgentJobAsking(16, 300, 17, language: "tr");
        game.Answer(1);
        // The suffix follows the name with no space, and the name is taken from the item's Owner,
        // not from its English description.
        Assert.Equal(game.Gm.AllGameItems[16].Owner.Name + "na sahip değilsin.", game.MiniMessage);
    }

    [Fact]
    public void DoingTheUrgentJobPaysTheFee()
    {
        var game = UrgentJobAsking(14, 300, 17);
        var gm = game.Gm;
        game.Own(14);
        gm.Food = 60;

        game.Answer(1);

        Assert.Equal("<color='#3DB4C9'>Secretary: </color>Thanks for helping, I'll be back if there is any urgent work. I paid <color='#D9C89D'>$300</color> for work.", game.ResultText);
        Assert.Equal(MoneyNote(1000, 1300) + "\n" + NeedNote("Food", 60, gm.Food), game.ResultChanges);
        Assert.Equal(4, gm.Missions[9]);
        // The saved keys count from one while the array counts from zero, so Missions[9] is stored
        // as mission10.
        Assert.Equal(4, game.Store.GetInt("mission10"));
        Assert.Equal("Cha7", gm.CloseCharacterDefault.PictureName);
        Assert.False(game.DialogShown);
    }

    /// <summary>
    /// The job asks for 17, so 16 is the highest prestige refused and 17 the lowest accepted.
    /// </summary>
    [Theory]
    [InlineData(16, false)]
    [InlineData(17, true)]
    public void ExtraWorkNeedsTheStoredPrestige(int prestige, bool accepted)
    {
        var game = UrgentJobAsking(14, 300, 17);
        var gm = game.Gm;
        game.Own(14);
        // Written to the store, because that is where the answer looks the prestige up.
        game.Store.SetInt("Prestige", prestige);
        gm.Food = 60;

        game.Answer(2);

        Assert.Equal(!accepted, game.DialogShown);
        if (!accepted)
        {
            Assert.Equal("You don't have enough prestige.", game.MiniMessage);
            Assert.Equal(1000, gm.Money);
            return;
        }
        // 17 % on top of the fee of $300, cut to whole dollars.
        Assert.Equal("<color='#3DB4C9'>Secretary: </color>Thanks for helping, I'll be back if there is any urgent work. <color='#D9C89D'> I paid $351</color> extra work fee to you.", game.ResultText);
        Assert.Equal(MoneyNote(1000, 1351) + "\n" + NeedNote("Food", 60, gm.Food), game.ResultChanges);
        // The food the work costs is drawn, from 5 to 29.
        Assert.InRange(60 - gm.Food, 5, 29);
        Assert.Equal(4, gm.Missions[9]);
    }

    /// <summary>
    /// Doing a job at 14 must not count to 15, and a sad refusal at 0 must not count to -1.
    /// </summary>
    [Theory]
    [InlineData(14, 1, 14)]
    [InlineData(0, 3, 0)]
    public void TheUrgentJobsDoneStayBetween0And14(int done, int button, int expected)
    {
        // Button 1 settles it in the first round. Declining lowers the count only on draw 2, so
        // new seeds are tried until that draw comes; on draw 1 the count has to stay as it was
        // too.
        for (var seed = 1; seed < 30; seed++)
        {
            var game = UrgentJobAsking(14, 300, 17, done);
            game.Own(14);
            game.Answer(button);
            Assert.Equal(expected, game.Gm.Missions[9]);
            if (button == 1 || game.Gm.OddEven == 2) return;
        }
        Assert.Fail("the sad secretary never came");
    }

    [Fact]
    public void DecliningTheUrgentJob()
    {
        ForEachDraw(UrgentJobKind, 3, new Dictionary<int, string>
        {
            [1] = "<color='#3DB4C9'>Secretary: </color>I'm sure you wanted to get this job, I'll give you another chance in the future.",
            [2] = "<color='#3DB4C9'>Secretary: </color>This has been sad for us, my next job offer will be paid lower.",
        }, (game, b) =>
        {
            var gm = game.Gm;
            Assert.Equal(NeedNote("Happiness", b.Happiness, gm.Happiness), game.ResultChanges);
            // Setup puts 5 back before each answer, because ForEachDraw plays on in one game and
            // the count would otherwise drift from round to round. Draw 2 takes one job off, draw
            // 1 none.
            Assert.Equal(gm.OddEven == 2 ? 4 : 5, gm.Missions[9]);
        }, setup: gm => gm.Missions[9] = 5);
    }
}
