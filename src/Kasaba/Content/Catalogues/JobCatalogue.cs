/*
 * Holds the job cards as a fixed table and checks such a table against the item list. The business
 * centre's layout passes Entries through EnsureValid while it builds, then makes one row per card
 * in table order. EnsureValid only decides whether to throw; the rules sit in Problems, which
 * gathers its findings as text and can be called alone to inspect a table. Nothing is kept between
 * calls, since cards, items and the number of ownable items come in as arguments.
 */
using Kasaba.Career;

namespace Kasaba.Content.Catalogues;

/// <summary>
/// The business centre's job cards, as a career: each profession asks for its school
/// qualification (which pays the monthly salary) and its senior post also for a possession; pay
/// and starting chance rise card by card, so the next card shows what to study or buy next.
/// </summary>
public static class JobCatalogue
{
    /// <summary>
    /// The numbers in brackets index the item list, the salaried qualification first. A piece of
    /// work pays a seventh, so the pays are multiples of seven: 1960 gives 280, 5950 gives 850. The
    /// two cards of a profession share its first level, as Painter and Musician do.
    /// </summary>
    public static readonly IReadOnlyList<JobEntry> Entries = new JobEntry[]
    {
        new("JobPainter", "Ressam", "Painter", 1960, 50, JobPictureSet.Artist.FirstLevel, [14],
            "Fine Arts Diploma", "JobPainter"),
        new("JobClerk", "Büro Memuru", "Office Clerk", 2100, 52, JobPictureSet.Office.FirstLevel, [12],
            "Business Certificate", "JobClerk"),
        new("JobCoach", "Spor Antrenörü", "Sports Coach", 2240, 54, JobPictureSet.Sport.FirstLevel, [20],
            "Sports Coaching Certificate", "JobCoach"),
        new("JobMusician", "Müzisyen", "Musician", 2450, 56, JobPictureSet.Artist.FirstLevel, [14, 26],
            "Fine Arts Diploma with a guitar", "JobMusician"),
        new("JobManager", "Ofis Müdürü", "Office Manager", 2660, 58, JobPictureSet.Office.FirstLevel, [12, 21],
            "Business Certificate with a smartphone", "JobManager"),
        new("JobTrainer", "Kişisel Antrenör", "Personal Trainer", 2800, 60, JobPictureSet.Sport.FirstLevel, [20, 23],
            "Sports Coaching Certificate with a wristwatch", "JobTrainer"),
        new("JobTechnician", "Bilgisayar Teknisyeni", "Computer Technician", 2940, 62, JobPictureSet.Computer.FirstLevel, [10],
            "Computer Science Diploma", "JobTechnician"),
        new("JobDeveloper", "Yazılım Geliştirici", "Software Developer", 3640, 64, JobPictureSet.Computer.FirstLevel, [10, 25],
            "Computer Science Diploma with a headset", "JobDeveloper"),
        new("JobLawyer", "Avukat", "Lawyer", 3920, 66, JobPictureSet.Law.FirstLevel, [18],
            "Law Diploma", "JobLawyer"),
        new("JobDoctor", "Pratisyen Hekim", "General Practitioner", 4760, 68, JobPictureSet.Doctor.FirstLevel, [16],
            "Medical Diploma", "JobDoctor"),
        new("JobJudge", "Hakim", "Judge", 4900, 70, JobPictureSet.Law.FirstLevel, [18, 22, 23],
            "Law Diploma with a laptop and a wristwatch", "JobJudge"),
        new("JobSurgeon", "Cerrah", "Surgeon", 5950, 72, JobPictureSet.Doctor.FirstLevel, [16, 21, 23],
            "Medical Diploma with a smartphone and a wristwatch", "JobSurgeon"),
    };

    /// <summary>Stops the game when a card breaks a rule, naming the card.</summary>
    public static void EnsureValid(IReadOnlyList<JobEntry> cards, IReadOnlyList<ItemEntry> items, int ownedCount)
    {
        var problems = Problems(cards, items, ownedCount);
        // The findings go into one exception, so several broken cards show up in a single run.
        if (problems.Count > 0)
            throw new InvalidOperationException("The job catalogue is broken:\n" + string.Join("\n", problems));
    }

    /// <summary>Every broken rule, one line each, naming the card.</summary>
    public static IReadOnlyList<string> Problems(IReadOnlyList<JobEntry> cards, IReadOnlyList<ItemEntry> items, int ownedCount)
    {
        var problems = new List<string>();
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var card in cards)
        {
            void Report(string problem) => problems.Add($"job card \"{card.CardName}\": {problem}");

            // The empty test comes first because All is true for an empty string and would throw
            // on null. Only ASCII passes, so a space or "ü" is refused. A refused name never
            // enters the set, so it is not reported as a duplicate as well.
            if (string.IsNullOrEmpty(card.CardName) || !card.CardName.All(char.IsAsciiLetterOrDigit))
                Report("its name must be letters and digits (it names the card's object and its store keys)");
            else if (!names.Add(card.CardName))
                Report("has the same name as an earlier card (both would keep their chance and pay under the same keys)");
            if (string.IsNullOrWhiteSpace(card.Name) || string.IsNullOrWhiteSpace(card.NameEN)) Report("needs a Turkish and an English job name");
            if (string.IsNullOrWhiteSpace(card.Picture)) Report("has no picture");
            if (!JobTables.StartsABand(card.JobLevel))
                Report($"has the level {card.JobLevel}, which is not the first level of a profession (1, 4, 7, 10, 13 or 16)");
            if (card.Chance is <= JobTables.UnsavedChance or > JobTables.MaximumChance)
                Report($"has the chance {card.Chance}; it must be above {JobTables.UnsavedChance} (or it is never kept) and at most {JobTables.MaximumChance}");
            if (card.Pay < JobTables.PayDivisor) Report($"has the pay {card.Pay}; a piece of work would pay nothing");

            // Skips the rest of this card only: the checks below read Requires[0], which would
            // throw on an empty array.
            if (card.Requires.Length == 0)
            {
                Report("has no requirement; its first requirement pays the monthly salary");
                continue;
            }
            if (string.IsNullOrWhiteSpace(card.RequirementEN)) Report("has requirements but no English requirement text");
            if (card.Requires.Distinct().Count() != card.Requires.Length) Report("names a requirement twice");
            foreach (var r in card.Requires)
                if (r < 0 || r >= ownedCount || r >= items.Count) Report($"requires item {r}, which cannot be owned");
            // The loop above reports a bad number but carries on, so the range is tested again
            // before indexing.
            var first = card.Requires[0];
            if (first >= 0 && first < items.Count && items[first].Salary <= 0)
                Report($"requires first item {first} \"{items[first].Name}\", which pays no salary; the first requirement is the position's salary");
        }
        // Checks from the picture sets back to the cards: without both Law cards, for example,
        // that set is reported although each remaining card is sound.
        foreach (var set in JobPictureSet.All)
            if (!cards.Any(c => c.JobLevel == set.FirstLevel))
                problems.Add($"no job card plays the {set.Set} pictures (level {set.FirstLevel})");
        return problems;
    }
}
