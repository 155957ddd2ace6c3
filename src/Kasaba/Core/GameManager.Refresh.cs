using System.Globalization;
using Kasaba.Core;

namespace Kasaba;

// The refresh chain every part of the game runs after changing the state.
public sealed partial class GameManager
{
    // What the status bar's labels show, so that a refresh builds their texts only when a number changed.
    private ShownNumbers _shownHealth, _shownFood, _shownMoney, _shownAge, _shownHappiness, _shownDate;

    /// <summary>Clamp, notify, redraw the status bar, pay the month, date, save, check death, check the day's event.</summary>
    public void UpdateUI()
    {
        if (Health > 100) Health = 100;
        if (Food > 100) Food = 100;
        if (Happiness > 100) Happiness = 100;

        CountRentalDays();
        OnSendUpdateUI?.Invoke();

        if (_shownHealth.Changed(HealthText, L, Health))
            HealthText.Text = T(StatusCaptions.HealthBar(Num(Health)));
        if (_shownFood.Changed(FoodText, L, Food))
            FoodText.Text = T(StatusCaptions.FoodBar(Num(Food)));
        if (_shownMoney.Changed(MoneyText, L, Money))
            MoneyText.Text = MoneyLabel(Money);
        ShowAge();
        if (_shownHappiness.Changed(HappinessText, L, Happiness))
            HappinessText.Text = T(StatusCaptions.HappinessBar(Num(Happiness)));

        HealthSlider.Value = Health;
        FoodSlider.Value = Food;
        HappinessSlider.Value = Happiness;

        // A question still waiting on screen keeps its owner: a refresh under it (a language switch on
        // the menu over the dialog) would otherwise leave an answer that does nothing.
        if (!MultiMessagePanel.IsShown || _answeringTheEventDialog)
        {
            Charity = false;
            UrgentJob = false;
            Lottery = false;
            Wallet = false;
            Thief = false;
            Sales = false;
        }

        CheckJobStatus();
        CheckSalary();
        CheckAge();
        SaveData();
        SaveMissionsData();
        FollowTheLife();
        CheckForHungerAndDeath();
        CheckNeedWarnings();
        if (SkipCheckEvent) SkipCheckEvent = false;
        else CheckEvent();
    }

    private void ShowAge()
    {
        if (_shownAge.Changed(AgeText, L, Age))
            AgeText.Text = T(StatusCaptions.AgePrefix) + Num(Age);
    }

    /// <summary>
    /// The day moved without a refresh (an answer refused or asked again still costs its day): the
    /// date and the age on the status bar follow it, and so does the saved day.
    /// </summary>
    public void ShowTheDay()
    {
        CheckAge();
        ShowAge();
        Store.SetInt(StoreKeys.Day, Day);
        Store.SetInt(StoreKeys.Age, Age);
    }

    /// <summary>Money as the status bar shows it: "$" and the amount, or "-$" and its size when negative.</summary>
    public static string MoneyLabel(int money) =>
        money < 0 ? "-$" + (-(long)money).ToString(CultureInfo.InvariantCulture) : "$" + Num(money);

    /// <summary>A number in plain decimal with a leading minus sign, whatever the device's number format.</summary>
    public static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);
}
