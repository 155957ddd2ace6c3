using Kasaba.Core;

namespace Kasaba;

// The calendar derived from the day counter, the monthly report and the work-readiness line.
// A year has 365 days, a month block 30 days of the year; January spans the first two blocks.
public sealed partial class GameManager
{
    /// <summary>Age, month name and the date line of the status bar.</summary>
    public void CheckAge()
    {
        var dayOfYear = Day % 365;
        Age = Day / 365 + 18;
        DateMonthText = MonthName(dayOfYear);
        if (!_shownDate.Changed(DayText, L, Day, DateYear)) return;
        var dayOfMonth = Num(dayOfYear % 30);
        var year = Num(DateYear + Day / 365);
        DayText.Text = T(StatusCaptions.Date(dayOfMonth, DateMonthText, year));
    }

    private string MonthName(int dayOfYear) => dayOfYear switch
    {
        < 60 => T(StatusCaptions.January),
        < 90 => T(StatusCaptions.February),
        < 120 => T(StatusCaptions.March),
        < 150 => T(StatusCaptions.April),
        < 180 => T(StatusCaptions.May),
        < 210 => T(StatusCaptions.June),
        < 240 => T(StatusCaptions.July),
        < 270 => T(StatusCaptions.August),
        < 300 => T(StatusCaptions.September),
        < 330 => T(StatusCaptions.October),
        < 360 => T(StatusCaptions.November),
        _ => T(StatusCaptions.December),
    };

    /// <summary>On the first refresh of a new month block: the report, its money and mood, and a day used up.</summary>
    public void CheckSalary()
    {
        var month = Day % 365 / 30;
        if (month == LastMonth) return;
        LastMonth = month;

        HouseExpense = Store.GetInt(StoreKeys.HouseExpense);
        CarExpense = Store.GetInt(StoreKeys.CarExpense);
        AppearanceExpense = Store.GetInt(StoreKeys.AppearanceExpense);

        SalaryPanel.Show();
        SalaryBlur.Show();
        SalaryCharacter.PictureName = Gender == "Female" ? FemaleCha : MaleCha;
        AlertSound.Play();

        var interest = Debt / 4;
        // Summed in 64 bits: expenses loaded near their bound would turn round in 32.
        var personal = GameNumbers.ClampMoney((long)HouseExpense + CarExpense + AppearanceExpense);
        Expense = GameNumbers.ClampMoney((long)personal + interest);
        var net = GameNumbers.ClampMoney((long)FinalSalary - Expense);
        var gain = net >= 0;

        SalaryText = (gain
                ? T(StatusCaptions.MonthBeganWithAProfit)
                : T(StatusCaptions.MonthBeganWithALoss))
            + Num(FinalSalary) + T(StatusCaptions.SalaryCreditedPiece);
        if (Debt >= 1)
            SalaryText += "\n$" + Num(interest) + T(StatusCaptions.BankInterestPaidPiece);
        SalaryText += "\n$" + Num(personal)
            + T(StatusCaptions.PersonalExpensesPaidPiece);

        var moneyNote = AddMoneyText(net);
        var happinessNote = gain ? AddHappinessText(1) : RemoveHappinessText(1);
        // The profile's chart remembers the month as the report leaves it.
        MonthlyHistory.Record(Store, new MonthSnapshot(Money, Math.Min(Health, 100), Math.Min(Food, 100), Math.Min(Happiness, 100)));
        NoteSalaryPaid(FinalSalary);

        SalaryPanelText.Text = SalaryText
            + (gain ? $"<color='{Palette.SoftInkMarkup}'>Net: $" + Num(net) : $"<color='{Palette.SoftInkMarkup}'>Net: -$" + Num(-net))
            + $"</color>\n\n<color='{Palette.SandMarkup}'>" + moneyNote + "\n" + happinessNote + "</color>";

        Day++;
        UpdateUI();
    }

    /// <summary>The report's close button; the clock runs again.</summary>
    public void CloseSalaryPanel()
    {
        SalaryBlur.Hide();
        ShowBlurExit();
        SalaryPanel.Hide();
    }

    /// <summary>Tells whether work is allowed now or how many days are left.</summary>
    public void CheckJobStatus()
    {
        DaysLeftForWorkText.Text = JobCounter <= 0
            ? T(StatusCaptions.TapTheBusinessCardYou)
            : T(StatusCaptions.MustWaitPrefix) + Num(JobCounter) + T(StatusCaptions.DaysToWorkPiece);
    }
}
