/*
 * Checks RecordsFile on a temporary folder and, in the last two tests, through whole runs of the
 * game. A FileStore is opened on the folder first and handed to RecordsFile.Open; LifeRecords
 * reads and fills the file that returns, and Write puts it on disk. A second store opened while
 * the first holds the folder cannot write the records, so a test lets go of its store before it
 * reads the folder again.
 */
using Kasaba.Desktop.Storage;
using Kasaba.Life;
using Kasaba.Tests.Render;

namespace Kasaba.Tests.Desktop;

/// <summary>
/// The records beside the save: written whole and atomically as the save is, read back as they
/// were, kept aside when damaged (the game and its save untouched), and never cleared by a new game.
/// </summary>
public class RecordsFileTests
{
    [Fact]
    public void Records_are_written_whole_beside_the_save_and_read_back_as_they_were()
    {
        using var folder = new TempFolder();
        using (var store = FileStore.Open(folder.Path))
        {
            var file = RecordsFile.Open(store);
            var records = new LifeRecords(file);
            records.BeginALife();
            records.Earn(Ribbons.TopCar, 1, 400);
            records.Remember(new PastLife(1, "Ayşe <i>", "Female", 400, 90000, 3, 1));

            Assert.True(file.Write());
        }

        Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp"));
        Assert.False(File.Exists(folder.File(FileStore.FileName)));
        var again = new LifeRecords(Open(folder.Path));
        Assert.Equal(1, again.Lives);
        Assert.Equal(new EarnedRibbon(Ribbons.TopCar, 1, 400), Assert.Single(again.Earned()));
        Assert.Equal(new PastLife(1, "Ayşe <i>", "Female", 400, 90000, 3, 1), Assert.Single(again.BestLives()));
        // The raw text shows that ş is stored as itself and not as an escape; the match stops
        // before the <, whose spelling in the file is left open.
        Assert.Contains("\"Best1Name\": \"Ayşe ", File.ReadAllText(folder.File(RecordsFile.FileName)));
    }

    // Records read as the save is, from a store that is let go of at once (the folder's lock with it).
    private static RecordsFile Open(string folder, Action<string>? warn = null)
    {
        // The file returned outlives its store, so callers only read from it; a test that writes
        // opens a store itself and keeps it.
        using var store = FileStore.Open(folder);
        return RecordsFile.Open(store, warn);
    }

    /// <summary>
    /// Three kinds of damage: JSON cut off in the middle, good JSON that is a list and not an
    /// object, and an escape for half a surrogate pair, which is no valid text.
    /// </summary>
    [Theory]
    [InlineData("{\"Lives\": 3, \"EarnedCount\": ")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Lives\": \"\\ud800\"}")]
    public void Damaged_records_are_kept_aside_byte_for_byte_and_start_afresh(string content)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(RecordsFile.FileName), content);
        var warnings = new List<string>();
        using var store = FileStore.Open(folder.Path);

        var file = RecordsFile.Open(store, warnings.Add);

        Assert.NotNull(file.SetAsidePath);
        Assert.Equal(content, File.ReadAllText(file.SetAsidePath!));
        Assert.Empty(file.Keys);
        Assert.Contains("could not be read", Assert.Single(warnings));
        file.SetInt(RecordKeys.Lives, 1);
        Assert.True(file.Write());
        // Let go early so that the helper finds the folder free; the using disposes the store once
        // more at the end.
        store.Dispose();
        Assert.Equal(1, Open(folder.Path).GetInt(RecordKeys.Lives));
    }

    /// <summary>
    /// 1.5 is not a whole number, so EarnedCount goes while Lives stays 2; with no count, the lone
    /// Earned1Ribbon yields no ribbon.
    /// </summary>
    [Fact]
    public void An_entry_of_a_kind_the_records_never_hold_is_dropped_and_the_rest_are_kept()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(RecordsFile.FileName), "{\"Lives\": 2, \"EarnedCount\": 1.5, \"Earned1Ribbon\": \"TopCar\"}");

        var file = Open(folder.Path);

        Assert.Null(file.SetAsidePath);
        Assert.Equal(2, file.GetInt(RecordKeys.Lives));
        Assert.False(file.HasKey(RecordKeys.EarnedCount));
        Assert.Empty(new LifeRecords(file).Earned());
    }

    [Fact]
    public void A_second_copy_of_the_game_on_the_same_folder_never_writes_the_records()
    {
        using var folder = new TempFolder();
        // The order matters: the first store takes the folder, so it is the second that reports
        // OpenElsewhere. SetInt is still accepted there, and Write answers false instead of
        // throwing.
        using var first = FileStore.Open(folder.Path);
        using var second = FileStore.Open(folder.Path);
        Assert.True(second.OpenElsewhere);
        var records = RecordsFile.Open(second);
        records.SetInt(RecordKeys.Lives, 5);

        Assert.False(records.Write());

        Assert.False(File.Exists(folder.File(RecordsFile.FileName)));
    }

    [Fact]
    public void Damaged_records_cost_the_game_nothing_and_the_player_is_told_on_the_screen()
    {
        using var run = new DesktopRun();
        run.Script("press NewGameButton", "type CharacterNameInput Deniz", "press StartGameButton", "wait 0.5", "quit");
        // The first run has left a good save; only the records are damaged before the next start,
        // so the save's own SetAsidePath must stay null.
        File.WriteAllText(Path.Combine(run.DataDirectory, RecordsFile.FileName), "{\"Lives\": ");

        var shot = run.Shot("notice", "wait 0.3");

        Assert.Contains("records could not be read", run.StandardError);
        Assert.Single(Directory.GetFiles(run.DataDirectory, "records.corrupt-*.json"));
        using var save = FileStore.Open(run.DataDirectory);
        Assert.Equal("Deniz", save.GetString("Name"));
        Assert.Null(save.SetAsidePath);
        run.Passed();
    }

    [Fact]
    public void A_new_game_in_the_window_keeps_the_records_file()
    {
        using var run = new DesktopRun();
        run.Script("press NewGameButton", "type CharacterNameInput Deniz", "press StartGameButton", "wait 0.5", "quit");
        Assert.Equal(1, new LifeRecords(Open(run.DataDirectory)).Lives);

        // This run finds the save of the first, so the new game has to be confirmed before a name
        // can be typed.
        run.Script("press NewGameButton", "press ConfirmationYesButton", "type CharacterNameInput Ada", "press StartGameButton",
            "wait 0.5", "quit");

        Assert.Equal(2, new LifeRecords(Open(run.DataDirectory)).Lives);
        using var save = FileStore.Open(run.DataDirectory);
        Assert.Equal(2, save.GetInt(StoreKeys.LifeNumber));
        run.Passed();
    }
}
