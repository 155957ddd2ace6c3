/*
 * Checks the job catalogue as data, then the screen made from it. The real cards must pass the
 * validator and form a career of rising posts; copies with one deliberate fault must be reported
 * by Problems and stopped by EnsureValid with the same message. The last scenario starts a
 * headless host and compares each card object with its catalogue entry and with the picture files
 * in the repository.
 */
using Kasaba.Career;
using Kasaba.Content.Catalogues;

namespace Kasaba.Tests.Career;

public class JobCatalogueTests
{
    /// <summary>
    /// Only the cards vary; the items they refer to come from the real item catalogue, so a
    /// reported problem stems from the cards.
    /// </summary>
    private static IReadOnlyList<string> Problems(IReadOnlyList<JobEntry> cards) =>
        JobCatalogue.Problems(cards, ItemCatalogue.Entries, ItemCatalogue.OwnedCount);

    [Fact]
    public void The_game_catalogue_keeps_every_rule()
    {
        Assert.Empty(Problems(JobCatalogue.Entries));
    }

    [Fact]
    public void The_cards_form_a_career_every_profession_with_its_qualification_and_rising_pay_and_chance()
    {
        var cards = JobCatalogue.Entries;
        foreach (var set in JobPictureSet.All) Assert.Contains(cards, c => c.JobLevel == set.FirstLevel);
        // The first requirement has a special role: it is the qualification that ties a card to
        // its profession, and the grouping below relies on it.
        foreach (var card in cards) Assert.Contains(card.Requires[0], ItemCatalogue.Qualifications);
        // Card by card the pay and the starting chance rise, so the next card is the next step.
        Assert.True(cards.Zip(cards.Skip(1)).All(p => p.Second.Pay > p.First.Pay && p.Second.Chance > p.First.Chance));
        // A profession's senior post asks for more than its first post.
        foreach (var group in cards.GroupBy(c => c.Requires[0]))
            Assert.True(group.Zip(group.Skip(1)).All(p => p.Second.Requires.Length > p.First.Requires.Length
                && p.First.Requires.All(p.Second.Requires.Contains)), "the posts of item " + group.Key + " do not build on each other");
    }

    /// <summary>
    /// The first text selects the fault in the switch below, the second is the beginning of the
    /// expected message. A chance of 10 fails because the limit itself is excluded, and level 5
    /// because the office band starts at 4.
    /// </summary>
    public static TheoryData<string, string> BrokenCards => new()
    {
        { "same name twice", "job card \"JobPainter\": has the same name as an earlier card" },
        { "no requirement", "job card \"JobClerk\": has no requirement" },
        { "salary-less first requirement", "job card \"JobClerk\": requires first item 22 \"Dizüstü Bilgisayar\", which pays no salary" },
        { "level inside a band", "job card \"JobClerk\": has the level 5, which is not the first level of a profession" },
        { "chance never kept", "job card \"JobClerk\": has the chance 10; it must be above 10" },
        { "requirement that cannot be owned", "job card \"JobClerk\": requires item 44, which cannot be owned" },
        { "name that is no key", "job card \"Job Clerk\": its name must be letters and digits" },
        { "no English requirement", "job card \"JobClerk\": has requirements but no English requirement text" },
    };

    [Theory]
    [MemberData(nameof(BrokenCards))]
    public void A_broken_card_stops_the_game_with_a_message_naming_it(string fault, string expected)
    {
        // ToArray and the with expressions work on copies, so the shared catalogue stays intact
        // for other tests.
        var cards = JobCatalogue.Entries.ToArray();
        var clerk = Array.FindIndex(cards, c => c.CardName == "JobClerk");
        var e = cards[clerk];
        // The default arm serves "no English requirement". A new fault needs its own arm,
        // otherwise its row would quietly get a blank English text instead.
        cards[clerk] = fault switch
        {
            "same name twice" => e with { CardName = "JobPainter" },
            "no requirement" => e with { Requires = [] },
            "salary-less first requirement" => e with { Requires = [22, 12] },
            "level inside a band" => e with { JobLevel = 5 },
            "chance never kept" => e with { Chance = 10 },
            "requirement that cannot be owned" => e with { Requires = [12, 44] },
            "name that is no key" => e with { CardName = "Job Clerk" },
            _ => e with { RequirementEN = " " },
        };

        // Other problems may be listed beside the expected one, so the search looks for a message
        // that begins with it.
        Assert.Contains(Problems(cards), p => p.StartsWith(expected, StringComparison.Ordinal));
        var stop = Assert.Throws<InvalidOperationException>(() => JobCatalogue.EnsureValid(cards, ItemCatalogue.Entries, ItemCatalogue.OwnedCount));
        Assert.Contains(expected, stop.Message);
    }

    [Fact]
    public void A_profession_without_a_card_is_reported()
    {
        // Every card at level 13 is removed, not just the first, or the profession would still
        // have one.
        var cards = JobCatalogue.Entries.Where(c => c.JobLevel != JobPictureSet.Law.FirstLevel).ToList();
        Assert.Contains("no job card plays the LawSprite pictures (level 13)", Problems(cards));
    }

    [Fact]
    public void The_screen_holds_every_card_under_its_own_name_with_its_pictures()
    {
        var host = new HeadlessHost(seed: 1, store: new MemoryStore(), language: "tr");
        host.Start();
        // Checked first, so that a control missing from the screen is reported by name before the
        // card lookups run.
        Assert.Empty(host.Runtime.MissingBindings);
        var pictures = Path.Combine(RepoRoot(), "assets", "pictures");
        foreach (var entry in JobCatalogue.Entries)
        {
            var obj = host.FindObject(entry.CardName);
            Assert.NotNull(obj);
            var card = obj!.Get<Jobs>()!;
            Assert.Equal((entry.Name, entry.NameEN, entry.JobLevel), (card.ItemDescription, card.ItemDescriptionEN, card.JobLevel));
            // Compared in order, as the first requirement decides the profession.
            Assert.Equal(entry.Requires, card.Requirements.Select(i => i.ID));
            foreach (var picture in new[] { entry.Picture, entry.LockedPicture })
                Assert.True(File.Exists(Path.Combine(pictures, picture + ".png")), picture + " has no picture");
        }
        foreach (var picture in new[] { "JobBriefingBackground", "JobPlayBackground" })
            Assert.True(File.Exists(Path.Combine(pictures, picture + ".png")), picture + " has no picture");
    }

    /// <summary>
    /// Climbs from the test's output folder until a folder contains Kasaba.sln. Above the drive's
    /// root Parent is null, which ends the loop and leads to the exception.
    /// </summary>
    private static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Kasaba.sln"))) dir = dir.Parent;
        return dir?.FullName ?? throw new InvalidOperationException("No Kasaba.sln above the test folder");
    }
}
