using System.Globalization;

namespace Kasaba.City;

/// <summary>
/// One ladder of the home screen: what each level is called, costs a month, costs to leave
/// upwards, returns when sold, has cost in all, and how much prestige the step up brings.
/// </summary>
public sealed class HomeLadder
{
    private static readonly CultureInfo TurkishCulture = CultureInfo.GetCultureInfo("tr-TR");

    public static readonly HomeLadder House = new(
        new[] { "ÇADIR", "PANSİYON", "PAYLAŞIMLI ODA", "APARTMAN DAİRESİ", "MÜSTAKİL EV", "VİLLA", "MALİKANE" },
        new[] { "TENT", "HOSTEL", "SHARED ROOM", "APARTMENT", "DETACHED HOUSE", "VILLA", "MANOR" },
        expense: new[] { 10, 250, 350, 600, 1400, 2200, 4500 },
        priceUp: new[] { 5000, 12500, 60000, 100000, 150000, 200000, 300000 },
        resale: new[] { 0, 4250, 10625, 51000, 85000, 127500, 170000 },
        invested: new[] { 0, 5000, 17500, 77500, 177500, 327500, 527500 },
        prestigeUp: new[] { 3, 4, 6, 7, 9, 9, 0 });

    public static readonly HomeLadder Appearance = new(
        new[] { "UCUZ GÖRÜNÜŞ", "SADE GÖRÜNÜŞ", "PAHALI GÖRÜNÜŞ", "ZENGİN GÖRÜNÜŞ" },
        new[] { "CHEAP APPEARANCE", "SIMPLE APPEARANCE", "EXPENSIVE APPEARANCE", "RICH APPEARANCE" },
        expense: new[] { 10, 125, 650, 1400 },
        priceUp: new[] { 5000, 10000, 25000, 50000 },
        resale: new[] { 0, 4250, 8500, 21250 },
        invested: new[] { 0, 5000, 15000, 40000 },
        prestigeUp: new[] { 6, 7, 9, 0 });

    public static readonly HomeLadder Vehicle = new(
        new[] { "BİSİKLET", "MOTOSİKLET", "MİNİ ARABA", "ORTA SINIF ARABA", "LÜKS ARABA", "SPOR ARABA", "SÜPER SPOR ARABA" },
        new[] { "BICYCLE", "MOTORCYCLE", "MINI CAR", "MIDDLE CLASS CAR", "LUXURY CAR", "SPORTS CAR", "SUPER SPORTS CAR" },
        expense: new[] { 10, 175, 225, 500, 1000, 2000, 3250 },
        priceUp: new[] { 5000, 12500, 40000, 60000, 100000, 150000, 200000 },
        resale: new[] { 0, 4250, 10625, 34000, 51000, 85000, 127500 },
        invested: new[] { 0, 5000, 17500, 57500, 117500, 217500, 367500 },
        prestigeUp: new[] { 4, 5, 6, 7, 9, 9, 0 });

    private HomeLadder(string[] names, string[] namesEN, int[] expense, int[] priceUp, int[] resale, int[] invested,
        int[] prestigeUp)
    {
        Names = names;
        NamesEN = namesEN;
        Expense = expense;
        PriceUp = priceUp;
        Resale = resale;
        Invested = invested;
        PrestigeUp = prestigeUp;
        var steps = new string[names.Length];
        for (var i = 0; i < names.Length; i++) steps[i] = (i + 1) + "/" + names.Length;
        StepCaptions = steps;
    }

    public IReadOnlyList<string> Names { get; }
    public IReadOnlyList<string> NamesEN { get; }
    public IReadOnlyList<int> Expense { get; }
    /// <summary>Price of the step to the next level (the top level's is never offered).</summary>
    public IReadOnlyList<int> PriceUp { get; }
    public IReadOnlyList<int> Resale { get; }
    public IReadOnlyList<int> Invested { get; }
    /// <summary>Prestige gained by the step up from this level, and lost when the level above is sold.</summary>
    public IReadOnlyList<int> PrestigeUp { get; }
    public IReadOnlyList<string> StepCaptions { get; }

    public int Top => Names.Count - 1;

    /// <summary>The level's name as a sentence writes it, only its first letter a capital ("Paylaşımlı oda", "Shared room").</summary>
    public string SentenceName(int level, bool turkish)
    {
        var name = turkish ? Names[level] : NamesEN[level];
        return name[..1] + name[1..].ToLower(turkish ? TurkishCulture : CultureInfo.InvariantCulture);
    }

    public bool Has(int level) => level >= 0 && level <= Top;
}
