/*
 * Plays the bankruptcy question through TestGame: a refresh with the money deep below zero opens a
 * dialog whose answers are the house, the car and, third, either the stocks or going bankrupt. A
 * house or car sale adds its price to the money and takes one level off. If that brings the money
 * to zero or more, the result is told and the question closes; otherwise it comes back with new
 * captions. Levels, prestige and stocks are set in and read from the store, while the money is set
 * on the GameManager.
 */
namespace Kasaba.Tests.Events;

// Deep in debt the game asks what to sell; every answer, until the money is back or the game ends.
public class BankruptcyTests
{
    /// <summary>
    /// The order matters: the store entries and the money come first, and UpdateUI last, since the
    /// refresh raises the question from those values. The two assertions stop a test whose debt was
    /// too small to raise it.
    /// </summary>
    private static TestGame InDebt(int money, int houseLevel, int carLevel, int prestige = 20, string language = "en")
    {
        var game = TestGame.OnTheMap(language: language);
        game.Store.SetInt("HouseLevel", houseLevel);
        game.Store.SetInt("CarLevel", carLevel);
        game.Store.SetInt("Prestige", prestige);
        game.Gm.Money = money;
        game.Gm.UpdateUI();
        Assert.True(game.Gm.Bankruptcy);
        Assert.True(game.DialogShown);
        return game;
    }

    [Fact]
    public void SellingTheHousePaysTheDebt()
    {
        var game = InDebt(-1500, houseLevel: 3, carLevel: 0, prestige: 2);
        var gm = game.Gm;
        var day = gm.Day;
        Assert.Equal(new[] { "Apartment sell $70000", "I don't have a car", "Go bankrupt" }, game.DialogCaptions);

        game.Answer(1);

        Assert.Equal("You escaped bankruptcy, but you sold the <color='#D9C89D'>apartment</color> for less than your price.", game.ResultText);
        Assert.Equal("Money -$1500 > $68500", game.ResultChanges);
        // The debt comes out of the price: -1500 + 70000 = 68500.
        Assert.Equal(68500, gm.Money);
        Assert.Equal(2, game.Store.GetInt("HouseLevel"));
        // The apartment costs 5 prestige: 2 - 5 = -3.
        Assert.Equal(-3, game.Store.GetInt("Prestige")); // prestige can go below zero
        Assert.Equal(68500, game.Store.GetInt("Money"));
        Assert.Equal(350, game.Store.GetInt("HouseExpense")); // the shared room's bill from now on
        Assert.False(gm.Bankruptcy);
        Assert.False(game.DialogShown);
        // Getting out of debt uses up the day; a sale that leaves debt does not.
        Assert.Equal(day + 1, gm.Day);
    }

    [Fact]
    public void ASaleThatLeavesDebtAsksAgainAtNoDayUntilNothingIsLeft()
    {
        var game = InDebt(-5000, houseLevel: 2, carLevel: 2);
        var gm = game.Gm;
        var day = gm.Day;
        Assert.Equal(new[] { "Shared room sell $3500", "Mini car sell $8750", "Go bankrupt" }, game.DialogCaptions);

        game.Answer(1);

        // -5000 + 3500 = -1500 is still debt, so no result is shown, the day stands still and the
        // question is asked again at once.
        Assert.Equal(-1500, gm.Money);
        Assert.Equal(1, game.Store.GetInt("HouseLevel"));
        Assert.Equal(16, game.Store.GetInt("Prestige"));
        Assert.Equal(day, gm.Day);
        Assert.True(gm.Bankruptcy);
        Assert.True(game.DialogShown);
        Assert.False(game.ResultShown);
        // After a house sale the English question keeps its own spacing and its double stop.
        Assert.Equal("It looks like your money is <color='#D9C89D'>-$1500</color> and you're on the verge of bankruptcy..", game.DialogText);
        Assert.Equal(new[] { "I don't have a house", "Mini car sell  $8750", "Go bankrupt" }, game.DialogCaptions);

        // House level 1 already counts as having no house. The answer only brings a short message
        // and leaves money, day, level and question as they were.
        game.Answer(1);

        Assert.Equal("There is no house left to sell.", game.MiniMessage);
        Assert.Equal(-1500, gm.Money);
        Assert.Equal(day, gm.Day);
        Assert.True(game.DialogShown);
        Assert.Equal(1, game.Store.GetInt("HouseLevel"));
    }

    [Fact]
    public void SellingTheCarOneLevelAPress()
    {
        var game = InDebt(-20000, houseLevel: 0, carLevel: 2);
        var gm = game.Gm;
        Assert.Equal("It looks like your money is <color='#D9C89D'>-$20000</color> and you're on the verge of bankruptcy.", game.DialogText);

        game.Answer(2);

        // -20000 + 8750 = -11250, still in debt. The car is now at level 1, which reads as no car,
        // so the second press sells nothing and the level stays at 1.
        Assert.Equal(-11250, gm.Money);
        Assert.Equal(1, game.Store.GetInt("CarLevel"));
        Assert.Equal(16, game.Store.GetInt("Prestige"));
        Assert.Equal("It looks like your money is <color='#D9C89D'>-$11250</color> and you're on the verge of bankruptcy.", game.DialogText);
        Assert.Equal(new[] { "I don't have a house", "I don't have a car", "Go bankrupt" }, game.DialogCaptions);

        game.Answer(2);
        Assert.Equal("You run out of cars to sell.", game.MiniMessage);
        Assert.True(game.DialogShown);
        Assert.Equal(1, game.Store.GetInt("CarLevel"));
    }

    [Fact]
    public void SellingALuxuryCarInTurkish()
    {
        var game = InDebt(-50000, houseLevel: 4, carLevel: 4, language: "tr");
        Assert.Equal("Görünüşe göre paranız <color='#D9C89D'>-$50000</color> ve iflasın eşiğindesiniz.", game.DialogText);
        Assert.Equal(new[] { "Müstakil ev sat $157500", "Lüks araba sat $77000", "İflas et" }, game.DialogCaptions);

        // -50000 + 77000 = 27000 clears the debt in one sale. Only the car gives way: its level
        // drops to 3 and its expense is set to match, while the house keeps level 4.
        game.Answer(2);

        Assert.Equal("İflas etmekten kurtuldunuz ancak ederinin altına <color='#D9C89D'>lüks araba</color> sattınız.", game.ResultText);
        Assert.Equal("Para -$50000 > $27000", game.ResultChanges);
        Assert.Equal(3, game.Store.GetInt("CarLevel"));
        Assert.Equal(500, game.Store.GetInt("CarExpense"));
        Assert.Equal(4, game.Store.GetInt("HouseLevel"));
    }

    [Fact]
    public void SellingStocksThatBringTheMoneyToExactlyZero()
    {
        // InDebt is not used here, because the stocks must be in the store before the refresh that
        // makes the captions.
        var game = TestGame.OnTheMap();
        game.Store.SetInt("Stock1", 120);
        game.Store.SetInt("Stock1Temp", 100);
        game.Store.SetInt("Stock1Amount", 15);
        game.Store.SetInt("Stock4Temp", 50);
        game.Store.SetInt("Stock4Amount", 10);
        game.Gm.Money = -1400;
        game.Gm.UpdateUI();
        // The price follows the Temp entries, not Stock1: 100 × 15 + 50 × 10 = 2000, and 70% of
        // that is 1400. With Stock1's 120 it would be 1610.
        Assert.Equal("Sell stock market $1400", game.DialogCaptions[2]);

        game.Answer(3);

        Assert.Equal("You escaped bankruptcy, but you sold the <color='#D9C89D'>stock market</color> for less than your price.", game.ResultText);
        Assert.Equal("Money -$1400 > $0", game.ResultChanges);
        // Exactly zero is enough to be out of debt.
        Assert.Equal(0, game.Gm.Money);
        Assert.False(game.Gm.Bankruptcy);
        // One sale empties all six stocks at once, unlike the house and the car, which go level by
        // level.
        Assert.All(Enumerable.Range(1, 6), n => Assert.Equal(0, game.Store.GetInt("Stock" + n + "Amount")));
    }

    [Fact]
    public void StocksWorthADollarFetchNothingAndThenOnlyBankruptcyIsLeft()
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        game.Store.SetInt("Stock1", 1);
        game.Store.SetInt("Stock1Temp", 1);
        game.Store.SetInt("Stock1Amount", 1);
        gm.Money = -1500;
        gm.UpdateUI();
        // 70% of one dollar is cut down to 0, yet the answer is still offered because a share is
        // held.
        Assert.Equal("Sell stock market $0", game.DialogCaptions[2]);
        var day = gm.Day;

        game.Answer(3);

        Assert.Equal(-1500, gm.Money);
        // The share is gone although it brought nothing. With no stocks left the third answer
        // turns into going bankrupt, so the same press ends the game the next time.
        Assert.Equal(0, game.Store.GetInt("Stock1Amount"));
        Assert.Equal("Go bankrupt", game.DialogCaptions[2]);
        Assert.True(game.DialogShown);
        Assert.Equal(day, gm.Day);

        game.Answer(3);

        Assert.True(gm.GameOverPanel.IsShown);
        Assert.Equal(1, gm.GameOverType);
        Assert.Equal("Age: 18\nMoney: $-1500\nLast Salary: $50", gm.GameOverText.Text);
    }

    [Fact]
    public void GoingBankruptEndsTheGameWithTheMoneyCause()
    {
        var game = InDebt(-2000, houseLevel: 0, carLevel: 0, language: "tr");
        game.Answer(3);
        Assert.True(game.Gm.GameOverPanel.IsShown);
        Assert.Contains(" gün sürdü ve paran yetersiz olduğu için sonlandırıldı.", game.Gm.GameOverText.Text);
    }

    [Fact]
    public void AFineThatSinksTheMoneyAsksTheBankruptcyQuestionWithoutAnsweringIt()
    {
        // Whether the police see the wallet depends on the seed, so seeds 1 to 39 are tried until
        // one gives OddEven 2. Each try gets a new game, so a miss leaves nothing behind for the
        // next.
        for (var seed = 1; seed < 40; seed++)
        {
            var game = TestGame.OnTheMap(seed: seed);
            var gm = game.Gm;
            game.Store.SetInt("HouseLevel", 3);
            game.OpenEvent(2, () => gm.Money = 3000);
            // Set after the event has opened and without a refresh, so no bankruptcy question
            // comes before the answer. The fine is fixed at 800 below, which makes the outcome
            // exact: -500 - 800 = -1300.
            gm.Money = -500;
            gm.QuestionLottery = 800;

            game.Answer(1);
            if (gm.OddEven != 2) continue; // the wallet was not seen by the police

            Assert.Equal(-1300, gm.Money);
            // An unchanged house shows that the press which answered the event was not also taken
            // as answer 1 of the new question, which sells the house.
            Assert.Equal(3, game.Store.GetInt("HouseLevel"));
            Assert.True(gm.Bankruptcy);
            // The fine is told first; the question waits under it.
            Assert.True(game.ResultShown);
            Assert.True(game.Host.Press("CloseMessageButton"));
            game.Host.Run(0.3f);
            Assert.True(game.DialogShown);
            Assert.Equal("It looks like your money is <color='#D9C89D'>-$1300</color> and you're on the verge of bankruptcy.", game.DialogText);

            game.Answer(1);
            // The waiting question works as usual once answered: -1300 + 70000 = 68700.
            Assert.Equal(68700, gm.Money);
            Assert.Equal(2, game.Store.GetInt("HouseLevel"));
            return;
        }
        Assert.Fail("the police never saw the wallet");
    }
}
