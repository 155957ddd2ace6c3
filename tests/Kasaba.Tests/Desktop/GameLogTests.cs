/*
 * Checks where GameLog sends its lines: a terminal writer, a log file in the given folder and a
 * list of recent lines in memory. Write reaches the terminal as well as the file, while Note skips
 * the terminal. The clock is passed in so that the time stamps are fixed, and the log is disposed
 * before its files are read. A file at its size limit becomes the previous one and a new one is
 * begun.
 */
using Kasaba.Desktop.Services;

namespace Kasaba.Tests.Desktop;

/// <summary>The log a player can send: every line the terminal gets, with its time, in a file of bounded size.</summary>
public class GameLogTests
{
    private static readonly DateTimeOffset Noon = new(2027, 1, 3, 12, 0, 0, TimeSpan.Zero);

    [Fact]
    public void EachLineGoesToTheTerminalAndWithItsTimeToTheFile()
    {
        using var folder = new TempFolder();
        var terminal = new StringWriter();
        using (var log = new GameLog(folder.Path, terminal, now: () => Noon))
        {
            log.Write("kasaba: no sound device found; the game goes on in silence");
        }

        Assert.Equal("kasaba: no sound device found; the game goes on in silence" + Environment.NewLine, terminal.ToString());
        Assert.Equal(["2027-01-03 12:00:00.000 +00:00 kasaba: no sound device found; the game goes on in silence"],
            File.ReadAllLines(folder.File(GameLog.FileName)));
    }

    [Fact]
    public void ANoteGoesToTheFileAloneAndIsKeptForACrashReport()
    {
        using var folder = new TempFolder();
        var terminal = new StringWriter();
        using (var log = new GameLog(folder.Path, terminal, now: () => Noon))
        {
            log.Note("kasaba: collections: gen0 3, gen1 1, gen2 0");
            Assert.Equal(["2027-01-03 12:00:00.000 +00:00 kasaba: collections: gen0 3, gen1 1, gen2 0"], log.LastLines());
        }

        Assert.Equal("", terminal.ToString());
        Assert.Equal(["2027-01-03 12:00:00.000 +00:00 kasaba: collections: gen0 3, gen1 1, gen2 0"],
            File.ReadAllLines(folder.File(GameLog.FileName)));
    }

    [Fact]
    public void PastItsLimitTheLogBecomesTheOneBeforeAndOnlyTwoAreEverKept()
    {
        using var folder = new TempFolder();
        const long limit = 1000;
        using (var log = new GameLog(folder.Path, TextWriter.Null, limit, () => Noon))
        {
            // Each file line takes 80 characters, 31 of them the time stamp with its space, plus
            // the line end, so 1000 bytes hold 12 lines and the hundred lines turn the files over
            // several times.
            for (var i = 0; i < 100; i++) log.Write($"line {i:D3} " + new string('x', 40));
            Assert.Equal(100, log.LastLines().Count);
            Assert.Equal("line 099", log.LastLines()[^1][31..39]);
        }

        var current = File.ReadAllLines(folder.File(GameLog.FileName));
        var previous = File.ReadAllLines(folder.File(GameLog.PreviousFileName));
        Assert.True(new FileInfo(folder.File(GameLog.FileName)).Length <= limit);
        Assert.True(new FileInfo(folder.File(GameLog.PreviousFileName)).Length <= limit);
        Assert.EndsWith("line 099 " + new string('x', 40), current[^1]);
        // The two files hold the newest lines without a gap: the previous one ends where the current begins.
        var last = int.Parse(previous[^1][36..39], System.Globalization.CultureInfo.InvariantCulture);
        var first = int.Parse(current[0][36..39], System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(last + 1, first);
        Assert.Equal(2, Directory.GetFiles(folder.Path).Length);
    }

    [Fact]
    public void ACrashReportGetsTheLastTwoHundredLines()
    {
        // Without a folder there is no log file, but the lines are still kept in memory.
        using var log = new GameLog(null, TextWriter.Null, now: () => Noon);
        for (var i = 0; i < 250; i++) log.Write($"line {i}");

        var last = log.LastLines();

        Assert.Equal(GameLog.KeptLines, last.Count);
        Assert.EndsWith("line 50", last[0]);
        Assert.EndsWith("line 249", last[^1]);
    }
}
