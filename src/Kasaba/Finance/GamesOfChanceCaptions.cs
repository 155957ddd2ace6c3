/*
 * Supplies the bilingual texts that the race, wheel, slot machine and strongbox panels show, with
 * fixed labels as static fields and texts carrying numbers as methods. NumSlot and SliderSpeed
 * work out stakes and prizes themselves, pass them in, and let the game manager's T choose the
 * language. The methods only insert what they are given and do no arithmetic or checks.
 */
using Kasaba.Core;

namespace Kasaba.Finance;

/// <summary>
/// The fixed captions of the horse race, the wheels, the slot machine and the strongbox beyond
/// the shared ones of <see cref="FinanceCaptions"/>. The layouts bind their labels to them and the
/// language switch rewrites the labels from them.
/// </summary>
public static class GamesOfChanceCaptions
{
    public static readonly Caption HorseRacing = new(SliderSpeed.TitleTr, SliderSpeed.TitleEn);
    /// <summary>
    /// Ordered like SliderSpeed's horse indexes: 0 red, 1 yellow, 2 blue. Reordering would put
    /// names on the wrong horses.
    /// </summary>
    public static readonly Caption[] Horses = { new("Kırmızı", "Red"), new("Sarı", "Yellow"), new("Mavi", "Blue") };
    public static readonly Caption Finish = new("BİTİŞ", "FINISH");
    public static readonly Caption YourBet = new("Bahsini seç", "Place your bet");

    /// <summary>
    /// The numbers are plain text, not read from the game's rules, so they must be edited along
    /// with them. Two digits shown and two to find make a four-digit code.
    /// </summary>
    public static readonly Caption StrongboxRules = new(
        "30 saniyede en çok 7 kasa aç. Her şifrenin 2 rakamı görünür; kalan 2'sini kadranları çevirerek bul (1'den 4'e). "
        + "Adam açtığın kasalardakini seninle paylaşır; hiç kasa açamazsan mutluluğun azalır. Her oyun bir anahtar harcar.",
        "Open up to 7 safes in 30 seconds. Two digits of each code are shown; turn the dials to find the other two (1 to 4). "
        + "The man shares what the opened safes hold with you; open none and your happiness drops. Each game uses up a key.");

    public static readonly Caption CheapWheel = new("Küçük Çark", "Small Wheel");
    public static readonly Caption ExpensiveWheel = new("Büyük Çark", "Big Wheel");
    /// <summary>
    /// The price is joined in once, at class initialisation, so a later change of the value would
    /// not reach this caption.
    /// </summary>
    public static readonly Caption SpinCheapWheel = new("Çevir $" + Wheel.Reference, "Spin $" + Wheel.Reference);
    public static readonly Caption SpinExpensiveWheel = new("Çevir $" + Wheel2.Reference, "Spin $" + Wheel2.Reference);

    public static readonly Caption StartTheSlotMachine = new("Oyunu başlat", "Start the game");
    public static readonly Caption Stake = new("Bahis", "Stake");

    public static readonly Caption Code = new("ŞİFRE", "CODE");
    public static readonly Caption TurnTheDials = new("Kadranları çevir", "Turn the dials");

    public static readonly Caption YouLost = new("Kaybettin!", "You lost!");

    // The games' texts with a stake, a prize or a horse.
    public static Caption BetOnTheHorse(string turkishHorse, string englishHorse, int stake, int prize) => new(
        $"{turkishHorse} At: ${stake}, Ödül: ${prize}", $"{englishHorse} Horse: ${stake}, Prize: ${prize}");

    /// <summary>
    /// The English name stands mid-sentence and is passed in lower case, while the Turkish one
    /// opens the sentence and is capitalised.
    /// </summary>
    public static Caption IfTheHorseWins(string turkishHorse, string englishHorse, int prize) => new(
        $"{turkishHorse} at birinci olursa ${prize} kazanacaksın.", $"If the {englishHorse} horse comes first, you will win ${prize}.");

    /// <summary>
    /// Shows the whole payout, stake included: a 500 bet gives 1500, a gain of 1000.
    /// </summary>
    public static Caption RaceWon(int prize) => new($"Tebrikler! ${prize} kazandın!", $"Congratulations! You won ${prize}!");

    /// <summary>
    /// The number counts from 1, so the caller adds one to the horse's index: index 1 gives
    /// "Winner: 2 · Yellow".
    /// </summary>
    public static Caption Winner(int number, string turkishHorse, string englishHorse) => new(
        $"Kazanan: {number} · {turkishHorse}", $"Winner: {number} · {englishHorse}");

    public static Caption TryYourLuckFor(int stake) => new($"${stake} için şansını dene", $"Try your luck for ${stake}");

    /// <summary>
    /// Takes the multiplied stake, not the net gain: a pair of 1s on 100 shows $200.
    /// </summary>
    public static Caption SlotWon(int winnings) => new($"Slot makinesinde ${winnings} kazandın.", $"You won ${winnings} on the slot machine.");

    public static Caption WheelWon(int award) => new($"Çarkıfelekte ${award} kazandın.", $"You won ${award} in Wheel of Fortune.");

    /// <summary>
    /// The loss is expected as a positive amount, since the word before it already gives the
    /// direction; a negative one would print as "$-50".
    /// </summary>
    public static Caption WheelWonAtALoss(int award, int loss) => new(
        $"Çarkıfelekte ${award} kazandın. Zarar: ${loss}", $"You won ${award} in Wheel of Fortune. Loss: ${loss}");

    public static Caption WheelWonAtAProfit(int award, int profit) => new(
        $"Çarkıfelekte ${award} kazandın. Kar: ${profit}", $"You won ${award} in Wheel of Fortune. Profit: ${profit}");
}
