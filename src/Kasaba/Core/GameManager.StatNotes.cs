using Kasaba.Core;

namespace Kasaba;

// The stat-change notes: each changes a need or the money by a random step and returns the text
// that tells the player the change. None of them clamps; the next refresh cuts values above 100.
public sealed partial class GameManager
{
    public string AddHealthText(int Level) =>
        RaiseNeed(ref Health, ref HealthIncrease, Level, T(StatusCaptions.HealthPercent), T(StatusCaptions.HealthPercentAfter));

    public string AddFoodText(int Level) =>
        RaiseNeed(ref Food, ref FoodIncrease, Level, T(StatusCaptions.FoodPercent), T(StatusCaptions.FoodPercent));

    public string AddHappinessText(int Level) =>
        RaiseNeed(ref Happiness, ref HappinessIncrease, Level, T(StatusCaptions.HappinessPercent), T(StatusCaptions.HappinessPercent));

    public string RemoveHealthText(int Level) => LowerNeed(ref Health, ref HealthIncrease, Level, T(StatusCaptions.HealthName));

    public string RemoveFoodText(int Level) => LowerNeed(ref Food, ref FoodIncrease, Level, T(StatusCaptions.FoodName));

    public string RemoveHappinessText(int Level) => LowerNeed(ref Happiness, ref HappinessIncrease, Level, T(StatusCaptions.HappinessName));

    /// <summary>Adds <paramref name="Amount"/> (negative to take) to the money and tells the old and the new amount.</summary>
    public string AddMoneyText(int Amount)
    {
        var before = Money;
        Money = GameNumbers.ClampMoney((long)Money + Amount);
        return T(StatusCaptions.MoneyName) + ": $" + Num(before) + " > $" + Num(Money);
    }

    public void AddToHealth(int value) => Health += value;

    public void AddToFood(int value) => Food += value;

    public void AddToHappiness(int value) => Happiness += value;

    public void AddToDay(int value) => Day = GameNumbers.ClampDay((long)Day + value);

    /// <summary>Pays a price given as a negative number; refuses with a message when the money would go below 0.</summary>
    public bool BuyItem(int value)
    {
        if ((long)Money + value < 0)
        {
            DisplayMessage(T(StatusCaptions.NotEnoughMoney));
            return false;
        }
        Money = GameNumbers.ClampMoney((long)Money + value);
        return true;
    }

    private string RaiseNeed(ref int need, ref int increase, int level, string prefix, string cappedPrefix)
    {
        var before = need;
        var small = level == 1;
        var amount = before >= 91 ? (small ? Random.Range(2, 7) : Random.Range(5, 10))
            : before >= 71 ? (small ? Random.Range(2, 19) : Random.Range(5, 29))
            : small ? Random.Range(5, 24) : Random.Range(10, 39);
        increase = amount;
        need += amount;
        AddText = need >= 100 ? cappedPrefix + Num(before) + " > %100" : prefix + Num(before) + " > %" + Num(need);
        return AddText;
    }

    private string LowerNeed(ref int need, ref int increase, int level, string name)
    {
        var before = need;
        var small = level == 1;
        var amount = before >= 91 ? (small ? Random.Range(5, 29) : Random.Range(10, 39))
            : before >= 71 ? (small ? Random.Range(5, 24) : Random.Range(7, 34))
            : before >= 31 ? (small ? Random.Range(2, 19) : Random.Range(5, 29))
            : small ? Random.Range(2, 14) : Random.Range(5, 24);
        increase = amount;
        need -= amount;
        return name + ": %" + Num(before) + " > %" + Num(need);
    }
}
