/*
 * Builds one shared instance of each ribbon when the type is initialised and gathers them in All,
 * the table that lookups and boards go through. LifeRecords stores a ribbon by its Id and turns
 * the stored text back into the instance with Named. From there ribbons are matched by reference,
 * in LifeRecords.IndexOf and on both boards, so an equal copy of the record would not do: IndexOf
 * throws for it. The thresholds are plain constants, and the captions repeat their numbers as
 * text.
 */
using Kasaba.Core;

namespace Kasaba.Life;

/// <summary>
/// Every ribbon of the game, in the order the profile lists them. The rules that earn them read
/// these names; the card, the profile and the past lives read the same table.
/// </summary>
public static class Ribbons
{
    /// <summary>Money held that earns the first money ribbon.</summary>
    public const int Wealthy = 10000;

    /// <summary>Money held that earns the second money ribbon.</summary>
    public const int Rich = 100000;

    /// <summary>The age that earns the long life's ribbon.</summary>
    public const int OldAge = 80;

    /// <summary>
    /// The captions of YearLived and TenYears spell out 365 and 3650 (10 × 365), and NeedForecast
    /// has its own 365, so a change here reaches none of them.
    /// </summary>
    public const int DaysInAYear = 365;

    public static readonly Ribbon FirstSalary = new("FirstSalary", new("İlk maaş", "First salary"),
        new("İlk aylık raporda maaşını al", "Get paid at your first monthly report"));
    public static readonly Ribbon YearLived = new("YearLived", new("Bir yıl", "A year lived"),
        new("365 gün yaşa", "Live for 365 days"));
    public static readonly Ribbon TenYears = new("TenYears", new("On yıl", "Ten years lived"),
        new("3650 gün yaşa", "Live for 3650 days"));
    /// <summary>
    /// The 80 in the Id is part of a stored name and has to stay even if OldAge changes; the
    /// caption's 80 would have to follow OldAge.
    /// </summary>
    public static readonly Ribbon Lived80 = new("Lived80", new("Uzun ömür", "A long life"),
        new("80 yaşına gel", "Reach the age of 80"));
    public static readonly Ribbon Money10k = new("Money10k", new("Kumbara", "Savings"),
        new("Elinde $10000 olsun", "Hold $10000"));
    public static readonly Ribbon Money100k = new("Money100k", new("Servet", "A fortune"),
        new("Elinde $100000 olsun", "Hold $100000"));
    public static readonly Ribbon OutOfDebt = new("OutOfDebt", new("Borçsuz", "Out of debt"),
        new("Bankadan kredi al ve borcunu kapat", "Take a bank loan and pay it all back"));
    public static readonly Ribbon EveryPlace = new("EveryPlace", new("Kasabalı", "Town explorer"),
        new("Kasabanın on yerinin hepsine git", "Visit all ten places of the town"));
    public static readonly Ribbon FirstTryJob = new("FirstTryJob", new("İlk denemede", "First try"),
        new("Bir işin kart oyununu ilk denemede kazan", "Win a job's card game at its first try"));
    public static readonly Ribbon HonestExam = new("HonestExam", new("Dürüst öğrenci", "Honest student"),
        new("Okul sınavını kopya çekmeden geç", "Pass the school exam without cheating"));
    public static readonly Ribbon MysteryChain = new("MysteryChain", new("Sırdaş", "Confidant"),
        new("Gizemli adamın görevlerini bitir", "Finish the mysterious man's errands"));
    public static readonly Ribbon PoliceChain = new("PoliceChain", new("Muhbir", "Informer"),
        new("Polisin görevlerini bitir", "Finish the police officer's errands"));
    public static readonly Ribbon TeacherChain = new("TeacherChain", new("Gözde öğrenci", "Teacher's pet"),
        new("Öğretmenin görevlerini bitir", "Finish the teacher's errands"));
    /// <summary>
    /// The Id also makes the picture's name, here Ribbon_TopHouse, so a new ribbon needs a picture
    /// named to match.
    /// </summary>
    public static readonly Ribbon TopHouse = new("TopHouse", new("Malikane", "Manor"),
        new("En iyi eve taşın", "Move into the finest house"));
    public static readonly Ribbon TopCar = new("TopCar", new("Süper spor", "Super sports"),
        new("En iyi arabayı al", "Buy the finest car"));
    public static readonly Ribbon TopLook = new("TopLook", new("Zengin görünüş", "Rich look"),
        new("En iyi görünüşe ulaş", "Reach the finest appearance"));
    public static readonly Ribbon HorseWin = new("HorseWin", new("Şanslı at", "Lucky horse"),
        new("At yarışında bir bahis kazan", "Win a bet at the horse race"));
    public static readonly Ribbon WheelTop = new("WheelTop", new("Büyük ödül", "Jackpot wheel"),
        new("Büyük çarkın en büyük ödülünü kazan", "Win the big wheel's top prize"));
    public static readonly Ribbon SlotThree = new("SlotThree", new("Üçlü", "Three of a kind"),
        new("Slot makinesinde üç aynı sembol yakala", "Get three of a kind on the slot machine"));
    public static readonly Ribbon Strongbox = new("Strongbox", new("Kasa kırıcı", "Safecracker"),
        new("Gizemli adamın bir kasasını aç", "Open one of the mysterious man's strongboxes"));

    /// <summary>
    /// Static fields initialise in the order they are written, so this list must stay below the
    /// ribbons or it would hold nulls. A ribbon's position is its slot in LifeRecords' cache
    /// (Lived80 is 3) but is not stored, so reordering leaves the records readable. A ribbon left
    /// out makes Has and Earn throw.
    /// </summary>
    public static readonly IReadOnlyList<Ribbon> All =
    [
        FirstSalary, YearLived, TenYears, Lived80, Money10k, Money100k, OutOfDebt, EveryPlace, FirstTryJob, HonestExam,
        MysteryChain, PoliceChain, TeacherChain, TopHouse, TopCar, TopLook, HorseWin, WheelTop, SlotThree, Strongbox,
    ];

    /// <summary>The ribbon of that records name; null for a name this version does not know.</summary>
    public static Ribbon? Named(string id)
    {
        // The match is exact, case included: "Money10k" is found at i = 4, "money10k" nowhere. Ids
        // must be unique, since the first match wins.
        for (var i = 0; i < All.Count; i++)
            if (All[i].Id == id) return All[i];
        // LifeRecords skips an entry whose name gives null, but the entry keeps its number in the
        // records and still counts in EarnedCount.
        return null;
    }
}
