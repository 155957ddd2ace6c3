/*
 * Pairs the Turkish and English wording of the bank, stock market, horse race, wheel, slot machine
 * and strongbox texts, Turkish first. Fixed texts are static fields built once when the class is
 * initialised, while texts with an amount, a safe number or a key name come from methods that
 * build a new caption per call. Some fields are only pieces of a longer message: they open a
 * colour tag that the next piece, or the code joining them, has to close. Nothing here picks a
 * language; the panels hand a caption to the game manager's T for that.
 */
using Kasaba.Core;

namespace Kasaba.Finance;

/// <summary>The fixed captions of the bank, the stock market and the games of chance.</summary>
public static class FinanceCaptions
{
    /// <summary>
    /// The order of the two arguments is the only thing that tells the languages apart. Both are
    /// plain strings, so a swapped pair still compiles and shows the wrong language.
    /// </summary>
    public static readonly Caption Bank = new("Banka", "Bank");
    public static readonly Caption CreditLimit = new("Kredi limiti", "Credit limit");
    public static readonly Caption DebtPayable = new("Ödenecek borç", "Debt payable");
    public static readonly Caption GetLoan = new("Kredi çek", "Get loan");
    public static readonly Caption PayLoan = new("Kredi öde", "Pay loan");
    public static readonly Caption Maximum = new("Maksimum", "Maximum");

    public static readonly Caption StockMarket = new("Borsa", "Stock Market");
    public static readonly Caption Buy = new("Al", "Buy");
    public static readonly Caption BuyMax = new("Maks", "Max");
    public static readonly Caption Sell = new("Sat", "Sell");
    public static readonly Caption SellAll = new("Tümü", "All");
    public static readonly Caption NewPricesIn = new("Yeni fiyatlar", "New prices in");
    /// <summary>
    /// Only the unit, with no space before it; a number and any spacing have to come from the code
    /// that shows it.
    /// </summary>
    public static readonly Caption Seconds = new("sn", "s");

    /// <summary>
    /// The same sentence stands in SliderSpeed's RulesTr and RulesEn, which the race writes to its
    /// information label, and the 3 repeats SliderSpeed.PrizeFactor. A change to the factor or the
    /// wording has to be made in each of these places.
    /// </summary>
    public static readonly Caption HorseWinsThreeTimes = new("Seçtiğin at birinci olursa 3 katını kazanacaksın.",
        "If the horse you chose wins, you will win 3 times.");
    public static readonly Caption WheelOfFortune = new("Çarkıfelek", "Wheel of Fortune");
    public static readonly Caption SlotMachine = new("Slot Makinesi", "Slot Machine");

    /// <summary>
    /// The speaker's name and the highlighted words each close their own colour tag, so the text is
    /// complete and can be shown by itself.
    /// </summary>
    public static readonly Caption MysteriousManAsksToCrackTheSafes = new(
        $"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>Dostum elimdeki kasaların şifrelerini kırar mısın? Eminim içerisinde <color='{Palette.KhakiMarkup}'>değerli şeyler</color> vardır.",
        $"<color='{Palette.TealMarkup}'>Mysterious Man: </color>Dude, can you crack the codes of the safes in my hand? I'm sure it has <color='{Palette.KhakiMarkup}'>something valuable</color> in it.");
    public static readonly Caption FindTheMissingPart = new("Şifrenin eksik kısmını deneme yaparak bulmalısın",
        "You need to find the missing part of the password by trying");
    public static readonly Caption CrackPassword = new("Şifre kır", "Crack password");
    public static readonly Caption DontCrackPassword = new("Şifre kırma", "Don't crack password");

    // The bank's, the market's and the strongbox's fixed replies and the pieces their numbers go between.
    public static readonly Caption AtMost999 = new("En fazla 999 tane alınabilir.", "A maximum of 999 can be purchased.");
    public static readonly Caption InsufficientAmount = new("Yetersiz miktar.", "Insufficient amount.");
    public static readonly Caption NoDebtToTheBank = new("Bankaya borcunuz yoktur", "You don't owe the bank");
    public static readonly Caption NoDebt = new("Borcunuz yoktur.", "You have no debt.");
    public static readonly Caption AboveDebt = new("Bu miktar borcun üstünde.", "This amount is above debt.");
    /// <summary>
    /// Ends with a space so that the number can follow directly, as in "CASE NO: 3".
    /// </summary>
    public static readonly Caption CaseNumberPrefix = new("KASA NO: ", "CASE NO: ");
    public static readonly Caption PasswordCorrect = new("Şifre doğru!", "Password is correct!");
    /// <summary>
    /// The 7 is written out in both languages and again in GamesOfChanceCaptions.StrongboxRules, so
    /// the limit has to be changed in these texts together.
    /// </summary>
    public static readonly Caption AtMostSevenSafes = new("En fazla 7 tane kasa açabilirsiniz.", "You can open up to 7 safes.");
    /// <summary>
    /// Follows the last OutOfTheSafe text, which ends without comma or space, hence the leading
    /// space here. It stops inside an open colour tag right after the dollar sign, so the total
    /// must come next. With prizes of 200 and 300 the English reads "$200 out of the 1. safe, $300
    /// out of the 2. safe and the total amount is $500".
    /// </summary>
    public static readonly Caption TotalAmountPiece = new($" çıktı ve toplam miktar <color='{Palette.SandMarkup}'>$", $" and the total amount is <color='{Palette.SandMarkup}'>$");
    /// <summary>
    /// Starts with the comma and closing tag that end the total opened by TotalAmountPiece, then
    /// opens a new tag for the money line. The amount goes right after the final dollar sign, and
    /// the code adding it must close the tag.
    /// </summary>
    public static readonly Caption ShareInHalfPiece = new($",</color> bunu yarı yarıya paylaşalım.\n\n<color='{Palette.SandMarkup}'>Para $", $",</color> let's share it in half.\n<color='{Palette.SandMarkup}'>Money $");
    /// <summary>
    /// Built like ShareInHalfPiece and put in the same place; only the announced split differs, and
    /// the split itself is not worked out here.
    /// </summary>
    public static readonly Caption TakeMoreThanHalfPiece = new($",</color> yarıdan fazlasını ben alacağım.\n\n<color='{Palette.SandMarkup}'>Para $", $",</color> I'll take more than half.\n<color='{Palette.SandMarkup}'>Money $");
    public static readonly Caption GiveMoreThanHalfPiece = new($",</color> yarıdan fazlasını sana vereceğim.\n\n<color='{Palette.SandMarkup}'>Para $", $",</color> I'll give you more than half.\n<color='{Palette.SandMarkup}'>Money $");

    /// <summary>
    /// Leaves the second colour tag open, so whatever is appended takes that colour until a closing
    /// tag is added.
    /// </summary>
    public static readonly Caption NoSafeOpenedPrefix = new($"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>Hiç kasa açamadın.\n\n<color='{Palette.SandMarkup}'>",
        $"<color='{Palette.TealMarkup}'>Mysterious Man: </color>You never opened a safe.\n\n<color='{Palette.SandMarkup}'>");
    /// <summary>
    /// Ends with a line break and no open tag, so text appended to it starts on its own line in the
    /// label's normal colour.
    /// </summary>
    public static readonly Caption LetsCheck = new($"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>Kontrol edelim.\n",
        $"<color='{Palette.TealMarkup}'>Mysterious Man: </color>Let's check.\n");
    public static readonly Caption LoanLimitExceeded = new($"Kredi limitini aştınız.\n<color='{Palette.SandMarkup}'>Yeni bir kredi için önce borcunuzu ödeyin.</color>",
        $"You have exceeded the loan limit.\n<color='{Palette.SandMarkup}'>Pay off your debt first for a new loan.</color>");

    // The strongbox's and the bank's texts with an amount.
    /// <summary>The key the strongbox needs: the Turkish names the item, the English says "the Key".</summary>
    public static Caption KeyNeeded(string turkishKey) => new($"Bunun için {turkishKey} gereklidir.", "The Key is required for this.");

    /// <summary>One opened safe's prize in the strongbox's count; all but the last end with a comma.</summary>
    public static Caption OutOfTheSafe(int safe, int prize, bool last) => new(
        $"{safe}. kasadan <color='{Palette.SandMarkup}'>${prize}" + (last ? "</color>" : "</color>, "),
        $"<color='{Palette.SandMarkup}'>${prize}</color> out of the {safe}" + (last ? ". safe" : ". safe, "));

    /// <summary>
    /// The amount arrives as finished text, so digit grouping and rounding are settled by the
    /// caller. The dollar sign is added here and must not be part of the argument: "1,000" gives
    /// "$1,000 will be paid each month in interest".
    /// </summary>
    public static Caption MonthlyInterest(string amount) => new($"Faiz bedeli olarak her ay ${amount} ödenecektir", $"${amount} will be paid each month in interest");

    public static Caption LoanTaken(string amount) => new($"${amount} kredi çektiniz.", $"You took out a ${amount} loan.");

    public static Caption LoanPaid(string amount) => new($"${amount} kredi ödediniz.", $"You paid ${amount} loan.");
}
