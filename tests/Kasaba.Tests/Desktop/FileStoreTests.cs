/*
 * Checks how FileStore keeps a game's entries in memory and puts them on disk as one JSON document
 * in a data folder. The store tests open one on a temporary folder, change entries, write, and
 * then reopen the folder or read the JSON directly. An open store holds the folder's lock, so it
 * has to be disposed before another can take over the folder. Unreadable saves, delayed writes and
 * the choice of the data folder are covered too.
 */
using System.Text.Json;
using Kasaba.Desktop.Storage;

namespace Kasaba.Tests.Desktop;

public class FileStoreTests
{
    /// <summary>
    /// The caller passes the time to WriteIfDue, so the test moves the clock by adding to this
    /// value instead of sleeping.
    /// </summary>
    private static readonly TimeSpan Start = TimeSpan.FromSeconds(100);

    [Fact]
    public void EntriesComeBackAfterARestartAsNumbersAndTexts()
    {
        using var folder = new TempFolder();
        var store = FileStore.Open(folder.Path);
        store.SetInt("Health", 70);
        store.SetInt("Money", -250);
        store.SetString("Name", "Ayşe <i>");
        store.SetString("Gender", "Female");
        Assert.True(store.Write());
        store.Dispose();

        using var again = FileStore.Open(folder.Path);
        Assert.Equal(store.Snapshot(), again.Snapshot());
        Assert.Equal(-250, again.GetInt("Money"));
        Assert.Equal("Ayşe <i>", again.GetString("Name"));
        Assert.Null(again.SetAsidePath);

        using var document = JsonDocument.Parse(File.ReadAllText(folder.File(FileStore.FileName)));
        Assert.Equal(JsonValueKind.Number, document.RootElement.GetProperty("Health").ValueKind);
        Assert.Equal(JsonValueKind.String, document.RootElement.GetProperty("Name").ValueKind);
        // The whole document goes through a temporary file that is renamed over the save: nothing else is left
        // beside the folder's lock.
        Assert.Equal(new[] { FileStore.FileName, FolderLock.FileName }.Order(), Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void TheDataFolderItselfCanBeFlushedAfterTheRename()
    {
        // .NET will not open a folder as a file on Unix: the flush must go around it, and say when it cannot.
        using var folder = new TempFolder();
        Assert.Equal(!OperatingSystem.IsWindows(), FolderFlush.Flush(folder.Path));
        Assert.False(FolderFlush.Flush(folder.File("not-there")));
    }

    [Fact]
    public void AMissingFolderIsCreatedAndAnEmptyStoreWritesNothing()
    {
        using var folder = new TempFolder();
        var dataDir = Path.Combine(folder.Path, "deeper", "kasaba");
        using var store = FileStore.Open(dataDir);
        Assert.Empty(store.Keys);
        // Write also returns true when there is nothing to save, so success does not mean that a
        // file exists.
        Assert.True(store.Write());
        Assert.False(File.Exists(Path.Combine(dataDir, FileStore.FileName)));
    }

    [Theory]
    [InlineData("{\"Health\": 70, ")]          // cut off mid-write
    [InlineData("")]                           // empty file
    [InlineData("[70, 60]")]                   // not an object
    public void AnUnreadableSaveIsKeptAsideAndTheGameStartsEmpty(string content)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(FileStore.FileName), content);

        using var store = FileStore.Open(folder.Path);

        Assert.Empty(store.Keys);
        Assert.NotNull(store.SetAsidePath);
        Assert.NotNull(store.SetAsideReason);
        Assert.StartsWith("save.corrupt-", Path.GetFileName(store.SetAsidePath));
        Assert.Equal(content, File.ReadAllText(store.SetAsidePath!));

        // A new game's save never touches the kept file.
        store.SetInt("Health", 70);
        store.Write();
        // Closing gives up the folder's lock before the reopening below. The using disposes the
        // store a second time, so a repeated Dispose must do no harm.
        store.Dispose();
        Assert.Equal(content, File.ReadAllText(store.SetAsidePath!));
        using var again = FileStore.Open(folder.Path);
        Assert.Equal(70, again.GetInt("Health"));
    }

    [Fact]
    public void TwoBadSavesInTheSameSecondAreBothKept()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(FileStore.FileName), "first");
        string first, second;
        using (var store = FileStore.Open(folder.Path)) first = store.SetAsidePath!;
        // The first open moved the bad save away, so this creates a new file, and its set-aside
        // name has to differ even when the clock has hardly moved.
        File.WriteAllText(folder.File(FileStore.FileName), "second");
        using (var store = FileStore.Open(folder.Path)) second = store.SetAsidePath!;

        Assert.NotEqual(first, second);
        Assert.Equal("first", File.ReadAllText(first));
        Assert.Equal("second", File.ReadAllText(second));
    }

    [Fact]
    public void WritesAreCoalescedToOneEveryFewTenthsOfASecond()
    {
        using var folder = new TempFolder();
        using var store = FileStore.Open(folder.Path);
        Assert.False(store.WriteIfDue(Start)); // nothing changed yet

        store.SetInt("Day", 1);
        // A first change is due at once, here at 100 s, and the interval is counted from this
        // write.
        Assert.True(store.WriteIfDue(Start));
        Assert.Equal(1, Saved(folder, "Day"));

        store.SetInt("Day", 2);
        store.SetInt("Day", 3);
        // At 100.1 s the interval has not passed: both changes wait in memory and the file keeps
        // day 1.
        Assert.False(store.WriteIfDue(Start + TimeSpan.FromSeconds(0.1)));
        Assert.Equal(1, Saved(folder, "Day"));

        // Exactly one interval after the last write counts as due, and only the latest value, 3,
        // reaches the file.
        Assert.True(store.WriteIfDue(Start + FileStore.WriteInterval));
        Assert.Equal(3, Saved(folder, "Day"));
        Assert.False(store.WriteIfDue(Start + TimeSpan.FromSeconds(5))); // written already

        // On exit whatever is pending is written at once.
        store.SetInt("Day", 4);
        Assert.True(store.Write());
        Assert.Equal(4, Saved(folder, "Day"));
    }

    [Fact]
    public void DeletingEverythingIsSavedToo()
    {
        using var folder = new TempFolder();
        using (var store = FileStore.Open(folder.Path))
        {
            store.SetInt("Health", 70);
            store.Write();
            // Health is already on disk here, so the next write has to replace the document
            // instead of merging into it.
            store.DeleteAll();
            store.SetString("Sound", "On");
            store.Write();
        }

        using var again = FileStore.Open(folder.Path);
        Assert.Equal(["Sound"], again.Keys);
    }

    /// <summary>
    /// The option is taken as it stands, while an XDG path gets kasaba appended: /xdg becomes
    /// /xdg/kasaba. A null, empty or relative XDG path falls through to .local/share/kasaba under
    /// home.
    /// </summary>
    [Theory]
    [InlineData("/games/kasaba-saves", "/xdg", "/home/ayse", "/games/kasaba-saves")]
    [InlineData(null, "/xdg", "/home/ayse", "/xdg/kasaba")]
    [InlineData(null, "relative/xdg", "/home/ayse", "/home/ayse/.local/share/kasaba")] // a relative XDG path is ignored
    [InlineData(null, null, "/home/ayse", "/home/ayse/.local/share/kasaba")]
    [InlineData(null, "", "/home/ayse", "/home/ayse/.local/share/kasaba")]
    public void TheDataFolderComesFromTheOptionThenXdgThenHome(string? option, string? xdg, string home, string expected)
    {
        Assert.Equal(expected, DataDirectory.Resolve(option, xdg, home));
    }

    /// <summary>
    /// Reads the file and not the store, so it shows what has reached the disk while the store is
    /// still open; a missing key throws and fails the test.
    /// </summary>
    private static int Saved(TempFolder folder, string key)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(folder.File(FileStore.FileName)));
        return document.RootElement.GetProperty(key).GetInt32();
    }
}
