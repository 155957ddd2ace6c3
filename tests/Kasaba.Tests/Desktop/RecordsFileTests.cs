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
        // A temporary file a killed run left behind is never read, and goes.
        File.WriteAllText(folder.File(".records-999999.tmp"), "{\"Lives\": 9");
        var file = RecordsFile.Open(folder.Path);
        var records = new LifeRecords(file);
        records.BeginALife();
        records.Earn(Ribbons.TopCar, 1, 400);
        records.Remember(new PastLife(1, "Ayşe <i>", "Female", 400, 90000, 3, 1));

        Assert.True(file.Write());

        Assert.Equal([RecordsFile.FileName], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
        var again = new LifeRecords(RecordsFile.Open(folder.Path));
        Assert.Equal(1, again.Lives);
        Assert.Equal(new EarnedRibbon(Ribbons.TopCar, 1, 400), Assert.Single(again.Earned()));
        Assert.Equal(new PastLife(1, "Ayşe <i>", "Female", 400, 90000, 3, 1), Assert.Single(again.BestLives()));
        Assert.Contains("\"Best1Name\": \"Ayşe ", File.ReadAllText(folder.File(RecordsFile.FileName)));
    }

    [Theory]
    [InlineData("{\"Lives\": 3, \"EarnedCount\": ")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Lives\": 1.5}")]
    public void Damaged_records_are_kept_aside_byte_for_byte_and_start_afresh(string content)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(RecordsFile.FileName), content);
        var warnings = new List<string>();

        var file = RecordsFile.Open(folder.Path, warnings.Add);

        Assert.NotNull(file.SetAsidePath);
        Assert.Equal(content, File.ReadAllText(file.SetAsidePath!));
        Assert.Empty(file.Keys);
        Assert.Contains("could not be read", Assert.Single(warnings));
        file.SetInt(RecordKeys.Lives, 1);
        Assert.True(file.Write());
        Assert.Equal(1, RecordsFile.Open(folder.Path).GetInt(RecordKeys.Lives));
    }

    [Fact]
    public void Damaged_records_cost_the_game_nothing_and_the_player_is_told_on_the_screen()
    {
        using var run = new DesktopRun();
        run.Script("press NewGameButton", "type CharacterNameInput Deniz", "press StartGameButton", "wait 0.5", "quit");
        File.WriteAllText(Path.Combine(run.DataDirectory, RecordsFile.FileName), "{\"Lives\": ");

        var shot = run.Shot("notice", "wait 0.3");

        Assert.Contains("records could not be read", run.StandardError);
        Assert.Single(Directory.GetFiles(run.DataDirectory, "records.corrupt-*.json"));
        var save = FileStore.Open(run.DataDirectory);
        Assert.Equal("Deniz", save.GetString("Name"));
        Assert.Null(save.SetAsidePath);
        run.Passed();
    }

    [Fact]
    public void A_new_game_in_the_window_keeps_the_records_file()
    {
        using var run = new DesktopRun();
        run.Script("press NewGameButton", "type CharacterNameInput Deniz", "press StartGameButton", "wait 0.5", "quit");
        Assert.Equal(1, new LifeRecords(RecordsFile.Open(run.DataDirectory)).Lives);

        run.Script("press NewGameButton", "press ConfirmationYesButton", "type CharacterNameInput Ada", "press StartGameButton",
            "wait 0.5", "quit");

        Assert.Equal(2, new LifeRecords(RecordsFile.Open(run.DataDirectory)).Lives);
        Assert.Equal(2, FileStore.Open(run.DataDirectory).GetInt(StoreKeys.LifeNumber));
        run.Passed();
    }
}
