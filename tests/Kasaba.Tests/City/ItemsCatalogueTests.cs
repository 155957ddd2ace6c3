/*
 * Holds the item catalogue to its own rules and to the running game. One group of tests passes the
 * catalogue, or a copy with one fault planted, through ItemCatalogue.Problems and EnsureValid and
 * looks for the report that names the entry. The others compare the entries with the picture files
 * in the repository and with the items a started Turkish game holds. Entry numbers are zero-based
 * positions, so moving an entry breaks the fixed numbers and names used here.
 */
using Kasaba.Content.Catalogues;

namespace Kasaba.Tests.City;

public class ItemsCatalogueTests
{
    [Fact]
    public void The_game_catalogue_keeps_every_rule()
    {
        Assert.Empty(ItemCatalogue.Problems(ItemCatalogue.Entries, ItemCatalogue.OwnedCount));
        // This floor makes entry 31 exist. The fault rows below index as far as 39, so they need
        // at least 40 entries to run at all.
        Assert.True(ItemCatalogue.Entries.Count >= 32);
    }

    /// <summary>
    /// A row holds the fault's label, the position to spoil and how the report must begin. The
    /// label has to match an arm of the switch below, since an unmatched one falls through to the
    /// zero price.
    /// </summary>
    public static TheoryData<string, int, string> BrokenEntries => new()
    {
        { "numbered out of place", 5, "entry 5 \"Mikroskop\": is numbered 6" },
        { "qualification ending in a front vowel", 16, "entry 16 \"Tıp Belgesi\": is a qualification; its Turkish name must end in a, ı, o or u" },
        { "qualification without a salary", 12, "entry 12 \"İşletme Sertifikası\": is a qualification and must raise the salary" },
        { "requirement that cannot be owned", 25, "entry 25 \"Kulaklık\": requires item 40, which cannot be owned" },
        { "same name twice", 34, "entry 34 \"Televizyon\": has the same Turkish name as an earlier entry" },
        { "possession in the school shop", 30, "entry 30 \"Casus Kamera\": is a possession and belongs in the shopping centre" },
        { "free item", 39, "entry 39 \"Köfte Ekmek\": has the price 0" },
    };

    [Theory]
    [MemberData(nameof(BrokenEntries))]
    public void A_broken_entry_is_reported_by_its_number_and_name(string fault, int index, string expected)
    {
        // ToArray and the with expressions work on copies, so the shared static catalogue stays
        // whole for the other tests.
        var entries = ItemCatalogue.Entries.ToArray();
        var e = entries[index];
        entries[index] = fault switch
        {
            "numbered out of place" => e with { Number = 6 },
            "qualification ending in a front vowel" => e with { Name = "Tıp Belgesi" },
            "qualification without a salary" => e with { Salary = 0 },
            "requirement that cannot be owned" => e with { Requires = new[] { 40 } },
            "same name twice" => e with { Name = "Televizyon" },
            "possession in the school shop" => e with { Shop = ItemShop.School },
            _ => e with { Price = 0 },
        };

        var problems = ItemCatalogue.Problems(entries, ItemCatalogue.OwnedCount);

        // Other problems may be reported alongside. The ordinal comparison keeps the Turkish
        // letters independent of the machine's culture.
        Assert.Contains(problems, p => p.StartsWith(expected, StringComparison.Ordinal));
        var stop = Assert.Throws<InvalidOperationException>(() => ItemCatalogue.EnsureValid(entries, ItemCatalogue.OwnedCount));
        Assert.Contains(expected, stop.Message);
    }

    [Fact]
    public void Too_few_numbers_that_can_be_owned_are_reported()
    {
        // With 30 numbers to own, 0 to 29, entry 31 falls outside the range although the catalogue
        // itself is unchanged.
        var problems = ItemCatalogue.Problems(ItemCatalogue.Entries, 30);
        Assert.Contains(problems, p => p.Contains("only 30 numbers can be owned"));
        Assert.Contains(problems, p => p.StartsWith("entry 31: an item with a role in the story is missing", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_entry_has_its_picture()
    {
        var pictures = Path.Combine(RepoRoot(), "assets", "pictures");
        // Selecting the picture names lets a failure list what is missing instead of giving a bare
        // count.
        var missing = ItemCatalogue.Entries.Where(e => !File.Exists(Path.Combine(pictures, e.Picture + ".png"))).Select(e => e.Picture);
        Assert.Empty(missing);
        Assert.True(File.Exists(Path.Combine(pictures, "OwnedMark.png")));
    }

    [Fact]
    public void The_screen_holds_every_entry_under_its_number_and_its_short_Turkish_name()
    {
        var host = new HeadlessHost(seed: 1, store: new MemoryStore(), language: "tr");
        host.Start();
        var gm = host.Find<GameManager>(GameManager.ObjectName);

        // Item objects follow the number of entries, while ownership flags follow OwnedCount, so
        // the two lengths are checked apart.
        Assert.Equal(ItemCatalogue.Entries.Count, gm.AllGameItems.Count);
        Assert.Equal(ItemCatalogue.OwnedCount, gm.BoolItems.Length);
        for (var i = 0; i < gm.AllGameItems.Count; i++)
        {
            var item = gm.AllGameItems[i];
            Assert.Equal(i, item.ID);
            Assert.Equal(item.ItemDescription, item.Owner.Name);
            // Other parts find an item's object by that name; nothing else may carry it.
            Assert.Same(item.Owner, host.FindObject(item.Owner.Name));
        }
        // Sequence equality also fixes the order in which the qualifications are listed.
        Assert.Equal(new[] { "Bilgisayar Diploması", "İşletme Sertifikası", "Sanat Diploması", "Tıp Diploması", "Hukuk Diploması", "Antrenörlük Sertifikası" },
            ItemCatalogue.Qualifications.Select(gm.ItemObjectName));
        Assert.Equal(new[] { "Anahtar", "Dövüş Kitabı", "Gül Buketi", "Casus Kamera", "Pasta Kalıbı" },
            Enumerable.Range(27, 5).Select(gm.ItemObjectName));
    }

    /// <summary>
    /// Climbs from the test output folder until a folder holds Kasaba.sln. Past the drive's root
    /// Parent is null, which ends the loop and leads to the exception.
    /// </summary>
    private static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Kasaba.sln"))) dir = dir.Parent;
        return dir?.FullName ?? throw new InvalidOperationException("No Kasaba.sln above the test folder");
    }
}
