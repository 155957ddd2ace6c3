using Kasaba.City;
using Kasaba.Core;
using Kasaba.Events;

namespace Kasaba;

// The bottom of the needs: hunger eating into health and happiness, the three causes of death,
// the game-over screen and the bankruptcy question when the money falls too deep.
public sealed partial class GameManager
{
    /// <summary>Hunger, then death by health, hunger or unhappiness, then the bankruptcy question.</summary>
    public void CheckForHungerAndDeath()
    {
        if (Food <= 0)
        {
            Health -= 10;
            Food -= 2;
            Happiness -= 15;
        }
        // Each cause that holds fills the game-over screen again; the last one is what stays.
        if (Health <= 0)
        {
            GameOverType = 2;
            YouDied();
        }
        if (Food <= -30)
        {
            GameOverType = 3;
            YouDied();
        }
        if (Happiness <= -30)
        {
            GameOverType = 4;
            YouDied();
        }

        if (Money > -1000) return;
        AskAboutBankruptcy();
    }

    private void AskAboutBankruptcy()
    {
        CarNameLevel = Store.GetInt(StoreKeys.CarLevel);
        HouseNameLevel = Store.GetInt(StoreKeys.HouseLevel);
        FillHouseSale(HouseNameLevel);
        FillCarSale(CarNameLevel);

        ValueStocksForBankruptcy();

        var shortfall = Num(-Money);
        var text = T(StatusCaptions.OnTheVergeOfBankruptcy(shortfall));
        var houseButton = HouseNameLevel < 2
            ? T(EventCaptions.IDontHaveAHouse)
            : HouseName + T(StatusCaptions.SellPiece) + Num(SeventyPercent(HousePrice));
        var carButton = CarNameLevel < 2
            ? T(EventCaptions.IDontHaveACar)
            : CarName + T(StatusCaptions.SellPiece) + Num(SeventyPercent(CarPrice));

        DisplayMultiMessage(3, "default", text, houseButton, carButton, BankruptcyButton3Text);
        Bankruptcy = true;
    }

    // Seventy percent of a whole amount, truncated. Exact integer arithmetic: in double precision
    // 350000 × 0.7 falls just short of 245000 and the super sports car would sell a dollar cheap.
    public static int SeventyPercent(int price) => (int)((long)price * 70 / 100);

    // The shares are valued at the prices before the last change, as a quick sale would get.
    private void ValueStocksForBankruptcy()
    {
        CryptoBalance = 0;
        if (Store.HasKey(StoreKeys.FirstStock))
            for (var n = 1; n <= 6; n++)
                CryptoBalance += Store.GetInt(StoreKeys.StockTemp(n)) * Store.GetInt(StoreKeys.StockAmount(n));
        BankruptcyButton3Text = CryptoBalance <= 0
            ? T(StatusCaptions.GoBankrupt)
            : T(StatusCaptions.SellStockMarketPrefix) + Num(SeventyPercent(CryptoBalance));
    }

    // Levels outside 2 to 6 leave the fields as they were.
    private void FillHouseSale(int level)
    {
        switch (level)
        {
            case 2: (HousePrice, HousePrestige) = (5000, 4); break;
            case 3: (HousePrice, HousePrestige) = (100000, 5); break;
            case 4: (HousePrice, HousePrestige) = (225000, 6); break;
            case 5: (HousePrice, HousePrestige) = (375000, 8); break;
            case 6: (HousePrice, HousePrestige) = (500000, 9); break;
            default: return;
        }
        HouseName = HomeLadder.House.SentenceName(level, L);
    }

    private void FillCarSale(int level)
    {
        switch (level)
        {
            case 2: (CarPrice, CarPrestige) = (12500, 4); break;
            case 3: (CarPrice, CarPrestige) = (60000, 5); break;
            case 4: (CarPrice, CarPrestige) = (110000, 6); break;
            case 5: (CarPrice, CarPrestige) = (275000, 8); break;
            case 6: (CarPrice, CarPrestige) = (350000, 9); break;
            default: return;
        }
        CarName = HomeLadder.Vehicle.SentenceName(level, L);
    }

    /// <summary>Shows the game-over screen for the cause in <see cref="GameOverType"/>.</summary>
    public void YouDied()
    {
        Blur.Show();
        GameOverPanel.Show();
        GameOverCharacter.PictureName = Gender == "Female" ? FemaleCha : MaleCha;
        GameOverText.Text = T(Captions.GameOverSummary(Num(Day), DeathCause(), Num(Money), Num(FinalSalary), Num(Prestige), Num(Age)));
        TellTheLifeStory();
    }

    private string DeathCause() => GameOverType switch
    {
        1 => "paran yetersiz olduğu",
        2 => "sağlığın yetersiz olduğu",
        3 => "açlığın yetersiz olduğu",
        4 => "mutsuz olduğun",
        _ => "bilinmeyen sebep olduğu",
    };

    /// <summary>Cuts the three needs to at most 100, as the refresh does.</summary>
    public void ClampHealthAndFood()
    {
        if (Health > 100) Health = 100;
        if (Food > 100) Food = 100;
        if (Happiness > 100) Happiness = 100;
    }
}
