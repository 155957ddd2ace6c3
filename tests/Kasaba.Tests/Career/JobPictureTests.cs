/*
 * Checks the job card game's pictures in three places at once: the word sets in JobPictureSet, the
 * icon tool's pictures.txt and the rendered files under assets/pictures. The theory goes from the
 * table to the sets and files, one row at a time, and the fact goes from the sets back to the
 * table, so an entry missing on either side fails. Both file lookups start from RepoRoot, so the
 * tests read the source tree and must run from a folder below the one holding Kasaba.sln.
 */
using Kasaba.Career;

namespace Kasaba.Tests.Career;

// The job card game names a picture and the player must find it: each picture must show what its
// word says. The table pairs every word with the picture drawn for it (an emoji of the icon set,
// or an object the icon tool draws where no emoji shows it: a tablet is no phone, a typewriter no
// fax machine).
public class JobPictureTests
{
    /// <summary>
    /// Each row is the English word, the picture's name and the source expected in the icon tool's
    /// list. The word alone is no key: "Archives" stands here twice, once with the picture Archives
    /// and once with Binder, so both tests compare word and picture together.
    /// </summary>
    public static TheoryData<string, string, string> WordsAndPictures => new()
    {
        { "Printer", "Printer", "printer" },
        { "Mouse", "Mouse", "computer-mouse" },
        { "Laptop", "Laptop", "laptop" },
        { "Tablet", "Tablet", "draw:tablet" },
        { "Keyboard", "Keyboard", "keyboard" },
        { "Headphones", "Headphones", "headphone" },
        { "Modem", "Modem", "draw:modem" },
        { "USB", "USB", "draw:usb-stick" },
        { "Archives", "Archives", "card-file-box" },
        { "Briefcase", "Briefcase", "briefcase" },
        { "Calculator", "Calculator", "draw:calculator" },
        { "Calendar", "Calendar", "spiral-calendar" },
        { "Pen", "Pen", "pen" },
        { "Sharpener", "PencilSharp", "draw:sharpener" },
        { "Document", "Postcard", "page-facing-up" },
        { "Scissor", "Scissor", "scissors" },
        { "Camera", "Camera", "camera" },
        { "Colored Pencils", "Colors", "draw:colored-pencils" },
        { "Easel", "Easel", "draw:easel" },
        { "Guitar", "Guitar", "guitar" },
        { "Microphone", "Microphone", "microphone" },
        { "Palette", "Palette", "artist-palette" },
        { "Ruler", "Ruler", "straight-ruler" },
        { "Vase", "Vase", "amphora" },
        { "Ambulance", "Ambulance", "ambulance" },
        { "Baby Feeder", "BabyFeeder", "baby-bottle" },
        { "Bandage", "Bandage", "adhesive-bandage" },
        { "Hospital", "Hospital", "hospital" },
        { "Medicine", "Medicine", "pill" },
        { "Stethoscope", "Stethoscope", "stethoscope" },
        { "Syringe", "Syringe", "syringe" },
        { "Thermometer", "Thermometer", "thermometer" },
        { "Agreement", "Agreement", "handshake" },
        { "Archives", "Binder", "card-index-dividers" },
        { "Book", "Book", "closed-book" },
        { "Certificate", "Certificate", "scroll" },
        { "Gavel", "Gavel", "draw:gavel" },
        { "Letter", "Letter", "envelope" },
        { "Typewriter", "Typewriter", "draw:typewriter" },
        { "Basketball Ball", "Basketball", "basketball" },
        { "Billiard Ball", "Billiard", "pool-8-ball" },
        { "Boxing Glove", "BoxingGlove", "boxing-glove" },
        { "Cup", "Cup", "trophy" },
        { "Golf Ball", "Golf", "draw:golf-ball" },
        { "Pin Pong Racket", "PingPong", "ping-pong" },
        { "Soccer Ball", "Soccer", "soccer-ball" },
        { "Tennis Racket", "TennisRacket", "draw:tennis-racket" },
    };

    /// <summary>
    /// Word and picture must stand at the same index of the same set. Finding "Sharpener" in one
    /// place and "PencilSharp" in another does not pass.
    /// </summary>
    [Theory]
    [MemberData(nameof(WordsAndPictures))]
    public void EachWordNamesAPictureThatShowsIt(string word, string picture, string drawnFrom)
    {
        Assert.Contains(JobPictureSet.All, set => Enumerable.Range(0, JobPictureSet.PictureCount)
            .Any(k => set.EnglishWords[k] == word && set.Names[k] == picture));
        // The source is compared as exact text, so drawing a picture from something else in the
        // tool's list means changing its row here too.
        Assert.Equal(drawnFrom, RenderedFrom(picture));
        Assert.True(File.Exists(Path.Combine(RepoRoot(), "assets", "pictures", picture + ".png")), picture + " is not rendered");
    }

    /// <summary>
    /// The reverse of the theory: a word or picture newly added to a set fails here until it has a
    /// row in the table.
    /// </summary>
    [Fact]
    public void TheTableHoldsEveryWordOfEverySet()
    {
        var table = WordsAndPictures.Select(row => ((string)row[0], (string)row[1])).ToHashSet();
        foreach (var set in JobPictureSet.All)
            for (var k = 0; k < JobPictureSet.PictureCount; k++)
                Assert.Contains((set.EnglishWords[k], set.Names[k]), table);
    }

    // The sources of the picture's line in the icon tool's list (the third column).
    private static string RenderedFrom(string picture)
    {
        var lines = File.ReadAllLines(Path.Combine(RepoRoot(), "tools", "IconRender", "pictures.txt"));
        // Single makes the test throw when the picture has no line in the list, and also when it
        // has two. Lines with fewer than three columns are passed over, and runs of spaces count
        // as one separator, so the columns may be aligned.
        var columns = lines.Select(l => l.Split(' ', StringSplitOptions.RemoveEmptyEntries)).Single(c => c.Length >= 3 && c[0] == picture);
        return columns[2];
    }

    private static string RepoRoot()
    {
        // Climbs from the test's output folder until a folder holds the solution file. Past the
        // drive's root Parent is null, which ends the loop and leads to the exception below.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Kasaba.sln"))) dir = dir.Parent;
        return dir?.FullName ?? throw new InvalidOperationException("No Kasaba.sln above the test folder");
    }
}
