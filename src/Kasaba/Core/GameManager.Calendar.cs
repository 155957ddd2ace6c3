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
        DayText.Text = T(dayOfMonth + " " + DateMonthText + " " + year, year + " " + DateMonthText + " " + dayOfMonth);
    }

    private string MonthName(int dayOfYear) => dayOfYear switch
    {
        < 60 => T("Ocak", "January"),
        < 90 => T("Şubat", "February"),
        < 120 => T("Mart", "March"),
        < 150 => T("Nisan", "April"),
        < 180 => T("Mayıs", "May"),
        < 210 => T("Haziran", "June"),
        < 240 => T("Temmuz", "July"),
        < 270 => T("Ağustos", "August"),
        < 300 => T("Eylül", "September"),
        < 330 => T("Ekim", "October"),
        < 360 => T("Kasım", "November"),
        _ => T("Aralık", "December"),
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
                ? T("Bugün ay başı ve kar ettiğin için mutlu hissediyorsun.\n\n$",
                    "Today is the beginning of the month and you are feeling happy about your profits.\n\n$")
                : T("Bugün ay başı ve zarar ettiğin için mutsuz hissediyorsun.\n\n$",
                    "Today is the beginning of the month and you are feeling unhappy about your loss.\n\n$"))
            + Num(FinalSalary) + T(" <color='#D9C89D'>maaş</color> yatırıldı.", " <color='#D9C89D'>salary</color> credited.");
        if (Debt >= 1)
            SalaryText += "\n$" + Num(interest) + T(" <color='#D9C89D'>banka faizi</color> ödendi.", " <color='#D9C89D'>bank interest</color> paid.");
        SalaryText += "\n$" + Num(personal)
            + T(" <color='#D9C89D'>kişisel masraflar</color> ödendi.\n", " <color='#D9C89D'>personal expenses</color> paid.\n");

        var moneyNote = AddMoneyText(net);
        var happinessNote = gain ? AddHappinessText(1) : RemoveHappinessText(1);
        // The profile's chart remembers the month as the report leaves it.
        MonthlyHistory.Record(Store, new MonthSnapshot(Money, Math.Min(Health, 100), Math.Min(Food, 100), Math.Min(Happiness, 100)));
        NoteSalaryPaid(FinalSalary);

        SalaryPanelText.Text = SalaryText
            + (gain ? "<color='#928668'>Net: $" + Num(net) : "<color='#928668'>Net: -$" + Num(-net))
            + "</color>\n\n<color='#D9C89D'>" + moneyNote + "\n" + happinessNote + "</color>";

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
            ? T("İş yapmak için istediğiniz iş kartına dokunun", "Tap the business card you want to do business")
            : T("İş yapabilmek için ", "You must wait ") + Num(JobCounter) + T(" gün beklemelisiniz", " days to be able to work");
    }
}
