using System.Text;
using Kasaba.Career;
using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba;

// The profile, the help toggle, the price of the next exam cheat and the credit links.
public sealed partial class GameManager
{
    /// <summary>The profile button: reload the saved game and open the profile.</summary>
    public void Statistics()
    {
        SaveLoad();

        var list = new StringBuilder(T(Captions.ItemsHeading));
        // One row a belonging, so the keys can walk them and the list scrolls when they outgrow it.
        var rows = ProfileItemsList.Owner.Children;
        var owned = 0;
        for (var n = FirstPossessionNumber; n < BoolItems.Length && n < AllGameItems.Count; n++)
        {
            if (BoolItems[n] != 1 || owned >= rows.Count) continue;
            rows[owned].Get<Label>()!.Text = RichText.Escape(T(AllGameItems[n].Owner.Name, AllGameItems[n].ItemDescriptionEN));
            rows[owned].SetActive(true);
            owned++;
        }
        for (var i = owned; i < rows.Count; i++) rows[i].SetActive(false);
        ProfileItemsList.ContentHeight = owned == 0 ? 0 : owned * rows[0].Size.Y;
        // An empty list says so, rather than showing a heading over nothing.
        if (owned == 0) list.Append(T(Captions.NothingOwnedYet));
        StaText = list.ToString();

        // The countdown follows the day of the year, as the report does, so it reaches 0 on the
        // day the report comes (the year's last block is 5 days long).
        var dayOfYear = Day % 365;
        var daysLeft = Math.Min(30 - dayOfYear % 30, 365 - dayOfYear);
        SalarySlider.MaxValue = 30;
        SalarySlider.Value = 30 - daysLeft;
        SalarySliderText.Text = T(Captions.DaysLeftToSalary(Num(daysLeft)));

        JobSlider.MaxValue = 7;
        if (JobCounter <= 0)
        {
            JobSlider.Value = 7;
            JobSliderText.Text = T(Captions.ReadyToWork);
        }
        else
        {
            JobSlider.Value = 7 - JobCounter;
            JobSliderText.Text = T(Captions.DaysLeftToWork(Num(JobCounter)));
        }

        Expense = HouseExpense + Debt / 4 + CarExpense + AppearanceExpense;
        var net = FinalSalary - Expense;
        ProfileMoneyInformationText.Text = T(Captions.ProfileSalaryPrefix) + Num(FinalSalary)
            + T(Captions.ProfileExpensePiece) + Num(Expense)
            + (net < 0 ? "   </color><color='#F9C756'>Net: -$" + Num(Expense - FinalSalary)
                : "   </color><color='#F9C756'>Net: $" + Num(net))
            + "</color>";

        DrawMonthlyChart();
        ProfileDisplay(RichText.Escape(Name) + ", " + Num(Age) + T(Captions.YearsOldPiece), StaText);
    }

    public void ProfileDisplay(string value, string skillList)
    {
        ProfileCharacter.PictureName = Gender == "Female" ? FemaleCha : MaleCha;
        ProfileText.Text = value;
        ProfileSkillList.Text = skillList;
        ProfileBlur.Show();
        ProfilePanel.Show();
    }

    public void ProfileCloseButton()
    {
        ProfileBlur.Hide();
        ShowBlurExit();
        ProfilePanel.Hide();
    }

    /// <summary>The help button opens the help, or closes it when it is open.</summary>
    public void Help()
    {
        if (HelpPanel.IsShown)
        {
            HelpPanel.Hide();
            HelpBlur.Hide();
            ShowBlurExit();
        }
        else
        {
            HelpPanel.Show();
            HelpBlur.Show();
        }
    }

    /// <summary>The next exam cheat costs 1500 for each one bought, at least 500 and at most 50000.</summary>
    public void ShowCheatButtonText()
    {
        CheatPrice = CheatCounter * 1500;
        if (CheatPrice < 1) CheatPrice = 500;
        if (CheatPrice > 50000) CheatPrice = 50000;
        CheatButtonText.Text = T(CareerCaptions.CheatPrefix) + Num(CheatPrice) + ")";
    }

    // The credits name what the game is made with; each button opens its pages.
    public void OpenLink1() => Device.OpenUrl("https://monogame.net/");

    public void OpenLink2() => Device.OpenUrl("https://github.com/microsoft/fluentui-emoji");

    public void OpenLink3()
    {
        Device.OpenUrl("https://github.com/microsoft/fluentui-emoji");
        Device.OpenUrl("https://github.com/mono/SkiaSharp");
    }

    public void OpenLink4()
    {
        Device.OpenUrl("https://openal-soft.org/");
        Device.OpenUrl("https://github.com/MonoGame/MonoGame");
    }

    public void OpenLink5() => Device.OpenUrl("https://www.latofonts.com/");
}
