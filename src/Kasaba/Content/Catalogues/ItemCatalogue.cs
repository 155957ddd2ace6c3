/*
 * Holds the shops' goods as one table in which an entry's position is its item number, and checks
 * that table against the rules other code leans on. Requirements, qualifications and story items
 * all refer to entries by that number, so moving one entry breaks whatever points at it. Problems
 * goes through the table and then the special numbers, collecting every broken rule as text;
 * EnsureValid turns a non-empty result into an exception. Both take the entries and the owned
 * count as arguments, so another table can be checked in the same way.
 */
using Kasaba.City;
using static Kasaba.Content.Catalogues.ItemShop;

namespace Kasaba.Content.Catalogues;

/// <summary>
/// Everything the shops sell, by item number, and the checks that keep the numbers the game
/// relies on in their places. Numbers below <see cref="OwnedCount"/> can be owned (their flags are
/// saved); the menu and the passes after them are used up when bought and never count as owned.
/// </summary>
public static class ItemCatalogue
{
    /// <summary>The six qualifications an urgent job may ask for.</summary>
    public static readonly int[] Qualifications = ItemNumbers.Qualifications;
    /// <summary>
    /// These five names repeat the numbers in ItemNumbers, so a number is changed there. Problems
    /// requires each of them to lie inside both the table and the owned range.
    /// </summary>
    public const int Key = ItemNumbers.Key;
    public const int FightBook = ItemNumbers.FightBook;
    public const int Roses = ItemNumbers.Roses;
    public const int SpyCamera = ItemNumbers.SpyCamera;
    public const int CakeMold = ItemNumbers.CakeMold;

    /// <summary>How many item numbers can be owned: the length of the owned flags.</summary>
    public const int OwnedCount = 38;

    /// <summary>The game reads the owned flags up to number 31 by fixed number.</summary>
    public const int MinimumOwned = 32;

    /// <summary>
    /// Numbers 0 to 37 can be owned, 38 to 48 are the menu, and 49 and 50 are the passes. A new
    /// item that can be owned therefore goes in at 38, with OwnedCount raised to 39, the later
    /// entries renumbered and any reference to them moved along. Requires holds item numbers and
    /// can form a chain: the laptop (22) opens the programming course (9), which opens the computer
    /// science diploma (10).
    /// </summary>
    public static readonly IReadOnlyList<ItemEntry> Entries = new ItemEntry[]
    {
        // School shop: supplies (money only), then a course and a qualification for each profession.
        new(0, School, "Defter", "Notebook", "notebook", 15) { Happiness = 2, OneTime = true },
        new(1, School, "Kalem Seti", "Pencil set", "pencil", 20) { Happiness = 2, OneTime = true },
        new(2, School, "Okul Çantası", "School backpack", "backpack", 70) { Happiness = 4, OneTime = true },
        new(3, School, "Hesap Makinesi", "Calculator", "abacus", 55) { OneTime = true },
        new(4, School, "Boya Seti", "Paint set", "artist-palette", 90) { Happiness = 5, OneTime = true },
        new(5, School, "Mikroskop", "Microscope", "microscope", 450) { OneTime = true },
        new(6, School, "Kanun Kitabı", "Law book", "closed-book", 120) { OneTime = true },
        new(7, School, "Cetvel Seti", "Ruler set", "triangular-ruler", 18) { OneTime = true },
        new(8, School, "Dünya Atlası", "World atlas", "globe-showing-europe-africa", 65) { Happiness = 3, OneTime = true },
        new(9, School, "Programlama Kursu", "Programming course", "desktop-computer", 400)
            { SchoolPoints = 2, OneTime = true, Requires = new[] { 22 }, RequirementEN = "A laptop" },
        new(10, School, "Bilgisayar Diploması", "Computer Science Diploma", "graduation-cap", 2500)
            { SchoolPoints = 6, Salary = 400, OneTime = true, Requires = new[] { 9 }, RequirementEN = "The programming course" },
        new(11, School, "Muhasebe Kursu", "Accounting course", "ledger", 300)
            { SchoolPoints = 2, OneTime = true, Requires = new[] { 3 }, RequirementEN = "A calculator" },
        new(12, School, "İşletme Sertifikası", "Business Certificate", "scroll", 1500)
            { SchoolPoints = 4, Salary = 250, OneTime = true, Requires = new[] { 11 }, RequirementEN = "The accounting course" },
        new(13, School, "Resim Kursu", "Painting course", "crayon", 250)
            { SchoolPoints = 2, Happiness = 5, OneTime = true, Requires = new[] { 4 }, RequirementEN = "A paint set" },
        new(14, School, "Sanat Diploması", "Fine Arts Diploma", "graduation-cap", 1200)
            { SchoolPoints = 4, Salary = 200, OneTime = true, Requires = new[] { 13 }, RequirementEN = "The painting course" },
        new(15, School, "Anatomi Kursu", "Anatomy course", "stethoscope", 600)
            { SchoolPoints = 3, OneTime = true, Requires = new[] { 5 }, RequirementEN = "A microscope" },
        new(16, School, "Tıp Diploması", "Medical Diploma", "graduation-cap", 4000)
            { SchoolPoints = 8, Salary = 600, OneTime = true, Requires = new[] { 15, 5 }, RequirementEN = "The anatomy course with a microscope" },
        new(17, School, "Hukuk Semineri", "Law seminar", "balance-scale", 500)
            { SchoolPoints = 3, OneTime = true, Requires = new[] { 6 }, RequirementEN = "A law book" },
        new(18, School, "Hukuk Diploması", "Law Diploma", "graduation-cap", 3500)
            { SchoolPoints = 7, Salary = 500, OneTime = true, Requires = new[] { 17 }, RequirementEN = "The law seminar" },
        new(19, School, "Antrenörlük Kursu", "Coaching course", "sports-medal", 300)
            { SchoolPoints = 2, OneTime = true, Requires = new[] { 36 }, RequirementEN = "A tracksuit" },
        new(20, School, "Antrenörlük Sertifikası", "Sports Coaching Certificate", "trophy", 1400)
            { SchoolPoints = 4, Salary = 300, OneTime = true, Requires = new[] { 19 }, RequirementEN = "The coaching course" },

        // Shopping centre: possessions (listed in the profile, offered to the second-hand trader).
        new(21, Mall, "Akıllı Telefon", "Smartphone", "mobile-phone", 650) { Happiness = 8, OneTime = true },
        new(22, Mall, "Dizüstü Bilgisayar", "Laptop", "laptop", 1200) { Happiness = 6, OneTime = true },
        new(23, Mall, "Kol Saati", "Wristwatch", "watch", 300) { Happiness = 4, OneTime = true },
        new(24, Mall, "Bisiklet Kaskı", "Bicycle helmet", "rescue-workers-helmet", 90) { Health = 4, OneTime = true },
        new(25, Mall, "Kulaklık", "Headset", "headphone", 180)
            { Happiness = 5, OneTime = true, Requires = new[] { 21 }, RequirementEN = "A smartphone" },
        new(26, Mall, "Gitar", "Guitar", "guitar", 450) { Happiness = 10, OneTime = true },
        new(27, Mall, "Anahtar", "Key", "key", 250) { OneTime = true },
        new(28, Mall, "Dövüş Kitabı", "Fight book", "fight-book", 350) { OneTime = true },
        new(29, Mall, "Gül Buketi", "Bouquet of roses", "bouquet", 60) { Happiness = 5 },
        new(30, Mall, "Casus Kamera", "Spy camera", "video-camera", 800) { OneTime = true },
        new(31, Mall, "Pasta Kalıbı", "Cake mold", "pie", 45) { OneTime = true },
        new(32, Mall, "Ev Sineması", "Home cinema", "film-projector", 1500)
            { Happiness = 15, OneTime = true, Requires = new[] { 33, 35 }, RequirementEN = "A television with a sofa set" },
        new(33, Mall, "Televizyon", "Television", "television", 700) { Happiness = 8, OneTime = true },
        new(34, Mall, "Güneş Gözlüğü", "Pair of sunglasses", "sunglasses", 120) { Happiness = 4, OneTime = true },
        new(35, Mall, "Koltuk Takımı", "Sofa set", "couch-and-lamp", 900) { Happiness = 8, OneTime = true },
        new(36, Mall, "Eşofman Takımı", "Tracksuit", "running-shirt", 110) { Health = 3, OneTime = true },
        new(37, Mall, "Kaykay", "Skateboard", "skateboard", 140)
            { Happiness = 7, OneTime = true, Requires = new[] { 24 }, RequirementEN = "A bicycle helmet" },

        // Restaurant menu: eaten at once, bought again and again.
        new(38, Restaurant, "Mercimek Çorbası", "Lentil soup", "pot-of-food", 12) { Food = 12, Health = 4 },
        new(39, Restaurant, "Köfte Ekmek", "Meatball sandwich", "sandwich", 15) { Food = 18 },
        new(40, Restaurant, "Karışık Pizza", "Mixed pizza", "pizza", 24) { Food = 25 },
        new(41, Restaurant, "Izgara Tavuk", "Grilled chicken", "poultry-leg", 28) { Food = 22, Health = 6 },
        new(42, Restaurant, "Mevsim Salatası", "Garden salad", "green-salad", 14) { Food = 8, Health = 10 },
        new(43, Restaurant, "Domatesli Makarna", "Tomato spaghetti", "spaghetti", 20) { Food = 20, Health = 2 },
        new(44, Restaurant, "Suşi Tabağı", "Sushi platter", "sushi", 45) { Food = 18, Health = 8 },
        new(45, Restaurant, "Taze Meyve Suyu", "Fresh fruit juice", "beverage-box", 8) { Food = 3, Health = 6 },
        new(46, Restaurant, "Ayran", "Glass of ayran", "glass-of-milk", 6) { Food = 4, Health = 4 },
        new(47, Restaurant, "Bitki Çayı", "Herbal tea", "teacup-without-handle", 5) { Food = 1, Health = 5 },
        new(48, Restaurant, "Dondurma", "Cone of ice cream", "ice-cream", 9) { Food = 6, Happiness = 5 },

        // Shopping centre passes: not possessions. The membership is a rental.
        new(49, Mall, "Spor Salonu Üyeliği", "Gym membership", "person-lifting-weights", 150)
            { Health = 12, RentalDays = 10, OneTime = true },
        new(50, Mall, "Hafta Sonu Tatili", "Weekend getaway", "beach-with-umbrella", 600) { Happiness = 25, Days = 2 },
    };

    /// <summary>Stops the game when the catalogue breaks a rule, naming the entry.</summary>
    public static void EnsureValid(IReadOnlyList<ItemEntry> entries, int ownedCount)
    {
        // All problems are gathered before anything is thrown, so one run names every broken entry
        // and not just the first.
        var problems = Problems(entries, ownedCount);
        if (problems.Count > 0)
            throw new InvalidOperationException("The item catalogue is broken:\n" + string.Join("\n", problems));
    }

    /// <summary>Every broken rule, one line each, naming the entry.</summary>
    public static IReadOnlyList<string> Problems(IReadOnlyList<ItemEntry> entries, int ownedCount)
    {
        var problems = new List<string>();
        // Writes lines such as: entry 9 "Programlama Kursu": has the price 0; every item costs
        // money. A number beyond the table gets a question mark for its name, so reporting it
        // cannot itself fail.
        void Report(int index, string problem) =>
            problems.Add($"entry {index} \"{(index < entries.Count ? entries[index].Name : "?")}\": {problem}");

        // A count of 31 would cover only numbers 0 to 30 and leave out number 31, which the game
        // reads.
        if (ownedCount < MinimumOwned)
            problems.Add($"only {ownedCount} numbers can be owned; the game reads them up to {MinimumOwned - 1}");
        // Equal counts pass. Checking goes on after this report, so the later steps must guard
        // against a table shorter than ownedCount themselves.
        if (ownedCount > entries.Count)
            problems.Add($"{ownedCount} numbers can be owned but there are only {entries.Count} entries");

        // Ordinal comparison matches names character by character, so two names that differ only
        // in case count as different.
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            // The checks below go by the position i and not by e.Number, so a misnumbered entry is
            // still judged by the place where it stands.
            if (e.Number != i) Report(i, $"is numbered {e.Number} but stands at position {i}");
            // Only an entry with both names reaches the duplicate check, so blank names are not
            // reported a second time as duplicates of each other.
            if (string.IsNullOrWhiteSpace(e.Name) || string.IsNullOrWhiteSpace(e.NameEN)) Report(i, "needs a Turkish and an English name");
            else if (!names.Add(e.Name)) Report(i, "has the same Turkish name as an earlier entry (it names the scene object)");
            if (string.IsNullOrWhiteSpace(e.Icon)) Report(i, "has no picture");
            if (e.Price <= 0) Report(i, $"has the price {e.Price}; every item costs money");
            // Zero passes, as most entries leave these amounts unset.
            if (e.Days < 0 || e.RentalDays < 0 || e.SchoolPoints < 0 || e.Salary < 0) Report(i, "has a negative day, rental, school point or salary amount");
            // The length is read without a null check, so an entry without requirements must hold
            // an empty array.
            if (e.Requires.Length > 0 && string.IsNullOrWhiteSpace(e.RequirementEN)) Report(i, "has requirements but no English requirement text");
            foreach (var r in e.Requires)
            {
                // A self-requirement is reported once and skips the range check. Otherwise the
                // number must be below ownedCount: with 38, requiring the pizza (40) is refused,
                // because a meal leaves no owned flag to test.
                if (r == i) Report(i, "requires itself");
                else if (r < 0 || r >= ownedCount) Report(i, $"requires item {r}, which cannot be owned");
            }
            if (e.Shop == Restaurant && e.OneTime) Report(i, "is on the menu but can be bought only once");
            // With 38 owned numbers this concerns the menu and the passes.
            if (i >= ownedCount && e.Salary > 0) Report(i, "raises the salary but cannot be owned");
        }

        foreach (var q in Qualifications)
        {
            // Skips the remaining checks for this number, because reading entries[q] past the end
            // of the table would throw.
            if (q >= entries.Count || q >= ownedCount) { problems.Add($"entry {q}: the qualification an urgent job asks for is missing"); continue; }
            var e = entries[q];
            if (e.Shop != School) Report(q, "is a qualification and belongs in the school shop");
            if (!e.OneTime) Report(q, "is a qualification and can be bought only once");
            if (e.Salary <= 0) Report(q, "is a qualification and must raise the salary");
            // The suffix has to agree with the last vowel: "Hukuk Diploması" becomes "Hukuk
            // Diplomasına", while a name ending in e or i would need "ne".
            if (!EndsInBackVowel(e.Name)) Report(q, "is a qualification; its Turkish name must end in a, ı, o or u (the urgent job adds \"na\")");
        }
        // The smaller of the two counts ends the loop, so a table that is too short is not read
        // past its end. The passes are also sold in the shopping centre but lie beyond ownedCount,
        // so they are not looked at here.
        for (var i = GameManager.FirstPossessionNumber; i < Math.Min(ownedCount, entries.Count); i++)
            if (entries[i].Shop != Mall) Report(i, "is a possession and belongs in the shopping centre");
        foreach (var n in new[] { Key, FightBook, Roses, SpyCamera, CakeMold })
            if (n >= ownedCount || n >= entries.Count) problems.Add($"entry {n}: an item with a role in the story is missing");
        // An empty list means that no rule is broken; EnsureValid tests just the count.
        return problems;
    }

    /// <summary>
    /// The length is tested first because name[^1] throws on an empty string. Only the very last
    /// character counts, so a trailing space makes the name fail.
    /// </summary>
    private static bool EndsInBackVowel(string name) => name.Length > 0 && "aıouAIOU".Contains(name[^1]);
}
