using Kasaba.City;
using Kasaba.Core;
using Kasaba.Events;

namespace Kasaba;

// The answers to the bankruptcy question: sell the house, sell the car, sell the stocks or go
// bankrupt. Every sale brings 70 % of the level's price and takes one level; while the money stays
// negative the question comes back at once with what is left.
public sealed partial class GameManager
{
    /// <returns>false when the dialog stays open (asked again, or the game ended).</returns>
    private bool AnswerBankruptcy(int button) => button switch
    {
        1 => SellHouseForDebt(),
        2 => SellCarForDebt(),
        _ => SellStocksForDebt(),
    };

    private bool SellHouseForDebt()
    {
        FillHouseSale(HouseNameLevel);
        return SellALevelForDebt(HomeLadder.House, HouseNameLevel, StoreKeys.HouseLevel, StoreKeys.HouseExpense, ref HouseExpense,
            HousePrice, HousePrestige, HouseName, T(EventCaptions.ThereIsNoHouseLeft), houseWasSold: true);
    }

    private bool SellCarForDebt()
    {
        FillCarSale(CarNameLevel);
        return SellALevelForDebt(HomeLadder.Vehicle, CarNameLevel, StoreKeys.CarLevel, StoreKeys.CarExpense, ref CarExpense,
            CarPrice, CarPrestige, CarName, T(EventCaptions.YouRunOutOfCars), houseWasSold: false);
    }

    /// <summary>One level of the house or the car sold for 70 % of its price, unless none is left; asked again while in debt.</summary>
    private bool SellALevelForDebt(HomeLadder ladder, int level, string levelKey, string expenseKey, ref int expense,
        int price, int prestige, string name, string noneLeft, bool houseWasSold)
    {
        CachePrestige = Store.GetInt(StoreKeys.Prestige);
        if (level < 2)
        {
            DisplayMiniMessage(noneLeft);
        }
        else
        {
            Store.SetInt(levelKey, level - 1);
            Store.SetInt(StoreKeys.Prestige, CachePrestige - prestige);
            // The month's bill follows the home that is left, as a sale on the home screen does.
            FollowLadderExpense(ladder, level - 1, expenseKey, ref expense);
            Money += SeventyPercent(price);
        }
        if (Money < 0)
        {
            AskBankruptcyAgain(houseWasSold);
            return false;
        }
        return TellEscapedBankruptcy(name.ToLower(Device.Culture), SeventyPercent(price));
    }

    private bool SellStocksForDebt()
    {
        if (CryptoBalance < 1)
        {
            GameOverType = 1;
            YouDied();
            return false;
        }
        var sale = SeventyPercent(CryptoBalance);
        Money += sale;
        for (var n = 1; n <= 6; n++) Store.SetInt(StoreKeys.StockAmount(n), 0);
        if (Money < 0)
        {
            AskBankruptcyAgain(houseWasSold: false);
            return false;
        }
        return TellEscapedBankruptcy(T(EventCaptions.StockMarketSold), sale);
    }

    private void FollowLadderExpense(HomeLadder ladder, int level, string key, ref int expense)
    {
        if (level >= ladder.Expense.Count) return;
        expense = ladder.Expense[level];
        Store.SetInt(key, expense);
    }

    // The second line tells the debt before the sale and the money after it.
    private bool TellEscapedBankruptcy(string sold, int sale)
    {
        CloseDisplayMessage("default",
            T(EventCaptions.SoldBelowItsPrice(sold)),
            T(EventCaptions.MoneyBeforeDebt) + (sale - Money) + " > $" + Money);
        Bankruptcy = false;
        UpdateUI();
        return true;
    }

    // The question again, with what is left; the answer costs no day.
    private void AskBankruptcyAgain(bool houseWasSold)
    {
        Day -= 1;
        CarNameLevel = Store.GetInt(StoreKeys.CarLevel);
        HouseNameLevel = Store.GetInt(StoreKeys.HouseLevel);
        if (houseWasSold) FillHouseSale(HouseNameLevel);
        else FillCarSale(CarNameLevel);
        MultiMessagePanel.Hide();
        ValueStocksForBankruptcy();

        // After a house sale the English prompt has its own spacing and ending.
        var sell = T(houseWasSold ? EventCaptions.SellPieceAfterAHouseSale : StatusCaptions.SellPiece);
        var doubleStop = !L && houseWasSold && HouseNameLevel < 2 && CarNameLevel >= 2;
        var text = T(EventCaptions.StillOnTheVergeOfBankruptcy(-Money, doubleStop));
        var houseCaption = HouseNameLevel < 2 ? T(EventCaptions.IDontHaveAHouse) : HouseName + sell + SeventyPercent(HousePrice);
        var carCaption = CarNameLevel < 2 ? T(EventCaptions.IDontHaveACar) : CarName + sell + SeventyPercent(CarPrice);
        DisplayMultiMessage(3, "default", text, houseCaption, carCaption, BankruptcyButton3Text);
        Bankruptcy = true;
        SaveData();
    }
}
