/*
 * Keeps bilingual text in two forms: static readonly fields created once when the class is
 * initialised, and methods that build a new caption from the values passed on each call. In both,
 * the Turkish text is the first argument and the English the second. Many fields are only pieces,
 * which a caller joins with a number, so their outer spaces, line breaks and $ or % signs are part
 * of the finished line and must survive an edit. The methods exist where the value stands inside
 * the sentence or changes place between the languages. Nothing here checks or formats a value; it
 * appears just as given.
 */
namespace Kasaba.Core;

/// <summary>
/// The fixed texts of the life's core (the calendar, the status bar, the needs and their notes, the
/// bankruptcy question's captions) and the pieces their numbers go between, each once in both languages.
/// </summary>
public static class StatusCaptions
{
    public static readonly Caption AgePrefix = new("YAŞ: ", "AGE: ");
    /// <summary>
    /// The leading space and the closing $ leave room for a name before and an amount after: "Ev",
    /// this piece and 500 join to "Ev sat $500".
    /// </summary>
    public static readonly Caption SellPiece = new(" sat $", " sell $");
    public static readonly Caption GoBankrupt = new("İflas et", "Go bankrupt");
    public static readonly Caption SellStockMarketPrefix = new("Borsa sat $", "Sell stock market $");
    /// <summary>
    /// Date takes the month as one string and writes it into both languages' texts, so the caller
    /// decides which language's month name appears.
    /// </summary>
    public static readonly Caption January = new("Ocak", "January");
    public static readonly Caption February = new("Şubat", "February");
    public static readonly Caption March = new("Mart", "March");
    public static readonly Caption April = new("Nisan", "April");
    public static readonly Caption May = new("Mayıs", "May");
    public static readonly Caption June = new("Haziran", "June");
    public static readonly Caption July = new("Temmuz", "July");
    public static readonly Caption August = new("Ağustos", "August");
    public static readonly Caption September = new("Eylül", "September");
    public static readonly Caption October = new("Ekim", "October");
    public static readonly Caption November = new("Kasım", "November");
    public static readonly Caption December = new("Aralık", "December");
    public static readonly Caption SalaryCreditedPiece = new($" <color='{Palette.SandMarkup}'>maaş</color> yatırıldı.", $" <color='{Palette.SandMarkup}'>salary</color> credited.");
    public static readonly Caption BankInterestPaidPiece = new($" <color='{Palette.SandMarkup}'>banka faizi</color> ödendi.", $" <color='{Palette.SandMarkup}'>bank interest</color> paid.");
    /// <summary>
    /// Ends with a line break, unlike the salary and interest pieces above, so whatever is appended
    /// next starts on a new line.
    /// </summary>
    public static readonly Caption PersonalExpensesPaidPiece = new($" <color='{Palette.SandMarkup}'>kişisel masraflar</color> ödendi.\n", $" <color='{Palette.SandMarkup}'>personal expenses</color> paid.\n");
    public static readonly Caption TapTheBusinessCardYou = new("İş yapmak için istediğiniz iş kartına dokunun", "Tap the business card you want to do business");
    /// <summary>
    /// The first half of a sentence that MustWaitPrefix and DaysToWorkPiece share around a number:
    /// with 3 it reads "You must wait 3 days to be able to work". The spaces beside the number come
    /// from the two pieces.
    /// </summary>
    public static readonly Caption MustWaitPrefix = new("İş yapabilmek için ", "You must wait ");
    public static readonly Caption DaysToWorkPiece = new(" gün beklemelisiniz", " days to be able to work");
    /// <summary>
    /// The sign stands before the number in both languages here, so the value is simply appended:
    /// 75 gives "Health: %75". HealthBar below differs, as its English puts the sign last.
    /// </summary>
    public static readonly Caption HealthPercent = new("Sağlık: %", "Health: %");
    // The health note writes its new value after a space more than the others do.
    public static readonly Caption HealthPercentAfter = new("Sağlık: % ", "Health: % ");
    public static readonly Caption FoodPercent = new("Yemek: %", "Food: %");
    public static readonly Caption HappinessPercent = new("Mutluluk: %", "Happiness: %");
    public static readonly Caption HealthName = new("Sağlık", "Health");
    public static readonly Caption FoodName = new("Yemek", "Food");
    public static readonly Caption HappinessName = new("Mutluluk", "Happiness");
    public static readonly Caption MoneyName = new("Para", "Money");
    /// <summary>
    /// Closes with a blank line and a $, so the month's figure is appended directly and stands in a
    /// paragraph of its own.
    /// </summary>
    public static readonly Caption MonthBeganWithAProfit = new("Bugün ay başı ve kar ettiğin için mutlu hissediyorsun.\n\n$",
        "Today is the beginning of the month and you are feeling happy about your profits.\n\n$");
    public static readonly Caption MonthBeganWithALoss = new("Bugün ay başı ve zarar ettiğin için mutsuz hissediyorsun.\n\n$",
        "Today is the beginning of the month and you are feeling unhappy about your loss.\n\n$");

    // The status bar's needs, the value after the sign in Turkish and before it in English.
    public static Caption HealthBar(string value) => new($"SAĞLIK %{value}", $"HEALTH {value}%");

    /// <summary>
    /// With "60" this gives "YEMEK %60" and "FOOD 60%"; the changed order is why it takes the value
    /// instead of being a prefix.
    /// </summary>
    public static Caption FoodBar(string value) => new($"YEMEK %{value}", $"FOOD {value}%");

    public static Caption HappinessBar(string value) => new($"MUTLULUK %{value}", $"HAPPINESS {value}%");

    /// <summary>
    /// The minus sign is already in the text, so the shortfall must come without one: "250" reads
    /// "-$250", while "-250" would read "-$-250". EventCaptions.StillOnTheVergeOfBankruptcy words
    /// the same question from an int, so a change of wording belongs in both.
    /// </summary>
    public static Caption OnTheVergeOfBankruptcy(string shortfall) => new(
        $"Görünüşe göre paranız <color='{Palette.SandMarkup}'>-${shortfall}</color> ve iflasın eşiğindesiniz.",
        $"It looks like your money is <color='{Palette.SandMarkup}'>-${shortfall}</color> and you're on the verge of bankruptcy.");

    public static readonly Caption NotEnoughMoney = new("Yeterince paran yok.", "You don't have enough money.");

    /// <summary>The status bar's date: day, month and year in Turkish, the other way round in English.</summary>
    public static Caption Date(string day, string month, string year) => new($"{day} {month} {year}", $"{year} {month} {day}");
}
