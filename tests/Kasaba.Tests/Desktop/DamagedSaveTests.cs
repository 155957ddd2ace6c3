/*
 * Runs FileStore on real files in a temporary folder and checks which damage costs the save and
 * which is repaired. A file that cannot be read as a document is moved aside whole and the game
 * starts empty; a readable file with odd values is loaded, repaired entry by entry, and its former
 * bytes are kept in a separate copy. The later tests start a headless game through Start, which
 * joins store and runtime, and compare files byte for byte. They also cover saves that cannot be
 * written and temporary files left behind.
 */
using System.Text;
using Kasaba.Desktop.Storage;

namespace Kasaba.Tests.Desktop;

/// <summary>Saves damaged at the byte level, and saves that cannot be reached or written.</summary>
public class DamagedSaveTests
{
    private static byte[] Utf8(string s) => Encoding.UTF8.GetBytes(s);

    /// <summary>
    /// Strings are added as UTF-8 and byte arrays as they are, so a row can place invalid bytes in
    /// the middle of readable JSON. Parts of another type throw on the cast.
    /// </summary>
    private static byte[] Join(params object[] parts)
    {
        var bytes = new List<byte>();
        foreach (var part in parts) bytes.AddRange(part is string s ? Utf8(s) : (byte[])part);
        return bytes.ToArray();
    }

    /// <summary>
    /// Each row has a description, shown if the test fails, and the file's content. The rows with
    /// escaped surrogates consist of plain ASCII bytes, so checking the encoding of the file alone
    /// would let them through; they fail only once the escapes are read.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedSaves => new()
    {
        // One flipped byte turns a key into invalid UTF-8.
        { "a key with a stray continuation byte", Join("{\"Teache", new byte[] { 0x8D }, "Level\": 2, \"Health\": 70}") },
        { "a name with invalid UTF-8", Join("{\"Health\": 70, \"Name\": \"Ay", new byte[] { 0xC3, 0x28 }, "e\"}") },
        { "a name cut in the middle of a letter", Join("{\"Health\": 70, \"Name\": \"Ay", new byte[] { 0xC5 }, "\"}") },
        { "an overlong encoding", Join("{\"Health\": 70, \"Name\": \"", new byte[] { 0xC0, 0xBC }, "\"}") },
        { "an escaped lone high surrogate", Utf8("{\"Health\": 70, \"Name\": \"\\ud800\"}") },
        { "an escaped lone low surrogate", Utf8("{\"Health\": 70, \"Name\": \"A\\udfffB\"}") },
        { "a lone surrogate in a key", Utf8("{\"\\ud83d\": 1, \"Health\": 70}") },
        { "bytes that are not text at all", new byte[] { 0xFF, 0xFE, 0x00, 0x7B, 0x00 } },
        { "a NUL inside the document", Join("{\"Health\": 70", new byte[] { 0 }, "}") },
    };

    [Theory]
    [MemberData(nameof(DamagedSaves))]
    public void ADamagedSaveIsKeptAsideByteForByteAndTheGameStartsAfresh(string damage, byte[] content)
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.File(FileStore.FileName), content);

        var store = FileStore.Open(folder.Path);

        // Opening has moved the file: the store is empty, the old bytes are under another name and
        // the save's own name is free for the next write.
        Assert.True(store.SetAsidePath is not null, damage);
        Assert.Empty(store.Keys);
        Assert.Equal(content, File.ReadAllBytes(store.SetAsidePath!));
        Assert.False(File.Exists(folder.File(FileStore.FileName)));
        store.SetInt("Health", 70);
        Assert.True(store.Write());
        // Closed before the folder is opened again, so that the 70 is read from the file and not
        // from this store's memory.
        store.Dispose();
        using var again = FileStore.Open(folder.Path);
        Assert.Equal(70, again.GetInt("Health"));
    }

    /// <summary>
    /// A folder under the save's name must count as a failure and not as a missing save. There is
    /// nothing to set aside, so only StartupProblem tells of it.
    /// </summary>
    [Fact]
    public void AFolderInPlaceOfTheSaveIsNoFirstStartAndEveryFailureIsToldOnceUntilSavingWorksAgain()
    {
        using var folder = new TempFolder();
        var blocker = folder.File(FileStore.FileName);
        Directory.CreateDirectory(blocker);
        var warnings = new List<string>();

        using var store = FileStore.Open(folder.Path, warnings.Add);
        var told = new List<string?>();
        // Subscribed after opening, so this list holds changes during play only. The warnings list
        // was handed to Open and covers the start as well.
        store.SaveStateChanged += told.Add;

        Assert.Contains("folder", store.StartupProblem);
        Assert.Null(store.SetAsidePath);
        for (var day = 1; day <= 5; day++)
        {
            store.SetInt("Day", day);
            Assert.False(store.Write());
        }
        Assert.True(store.IsFailing);
        // Five failed writes give one message, because only the change from working to failing is
        // reported.
        Assert.Single(told);
        Assert.NotNull(told[0]);
        Assert.Single(warnings);

        Directory.Delete(blocker);
        store.SetInt("Day", 6);
        Assert.True(store.Write());
        Assert.False(store.IsFailing);
        Assert.Equal(2, told.Count);
        // A null message stands for saving that works again; it comes with the first write that
        // succeeds.
        Assert.Null(told[1]);
        store.Dispose();
        using var again = FileStore.Open(folder.Path);
        Assert.Equal(6, again.GetInt("Day"));
    }

    /// <summary>
    /// The name of a temporary file carries the number of the process that wrote it, and opening
    /// the store removes those whose process is gone. Deleting a live one could spoil the write of
    /// another running game.
    /// </summary>
    [Fact]
    public void TemporaryFilesLeftByACrashAreRemovedAtStartAndALiveGamesAreKept()
    {
        using var folder = new TempFolder();
        // No process has this number (beyond the kernel's largest pid).
        var stale = folder.File(".save-99999999.tmp");
        File.WriteAllText(stale, "{\"Health\": ");
        // A real process is needed to own the second file. It sleeps for 30 seconds, long enough
        // to be alive while the store opens.
        using var other = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo("sleep", "30"))!;
        var live = folder.File($".save-{other.Id}.tmp");
        File.WriteAllText(live, "{}");
        try
        {
            FileStore.Open(folder.Path).Dispose();

            Assert.False(File.Exists(stale));
            Assert.True(File.Exists(live));
        }
        finally
        {
            // Ended here even when an assertion fails, so the sleeper does not outlive the test.
            other.Kill();
        }
    }

    /// <summary>
    /// The money is in quotes and the name has a letter outside ASCII, so a copy written anew from
    /// the parsed entries could differ from these bytes.
    /// </summary>
    [Fact]
    public void TheSaveAsLoadedIsKeptByteForByteWhenTheGamePutsItInRange()
    {
        using var folder = new TempFolder();
        var original = Utf8("{\"Health\": 70, \"Money\": \"4300\", \"Name\": \"Ayşe\"}");
        File.WriteAllBytes(folder.File(FileStore.FileName), original);
        using var store = FileStore.Open(folder.Path);

        var kept = store.KeepLoadedCopy();

        Assert.Null(kept.Failure);
        Assert.StartsWith("save.repaired-", Path.GetFileName(kept.Path));
        Assert.Equal(original, File.ReadAllBytes(kept.Path!));
    }

    /// <summary>A game's save as the game writes it, with one entry written as <paramref name="json"/> (or left out when null).</summary>
    private static string SaveWith(string key, string? json)
    {
        // The entry is taken out and put back at the end, so the key occurs once. The json goes in
        // unquoted and unchecked, which lets a row write 1.5, null or a list; a text has to bring
        // its own quotes.
        var entries = Kasaba.Tests.Render.SavedGame.FirstDays(day: 20, money: 5200)
            .Select(e => (e.Key, Json: e.Value is int n ? n.ToString(System.Globalization.CultureInfo.InvariantCulture) : System.Text.Json.JsonSerializer.Serialize((string)e.Value)))
            .Where(e => e.Key != key).ToList();
        if (json is not null) entries.Add((key, json));
        return "{" + string.Join(", ", entries.Select(e => $"\"{e.Key}\": {e.Json}")) + "}";
    }

    /// <summary>The program starts on the folder: the store opened as the desktop opens it, the game loaded over it.</summary>
    private static (TestGame Game, FileStore Store) Start(TempFolder folder)
    {
        var store = FileStore.Open(folder.Path);
        var host = new HeadlessHost(7, store, "en");
        // Both are set before host.Start, because the load that happens there needs the way to
        // keep the old file and the notice from opening the store. The caller owns the returned
        // store and has to dispose of it.
        host.Runtime.KeepLoadedSaveAside = store.KeepLoadedCopy;
        host.Runtime.StartupNotice = StoreNotices.AtStart(store, turkish: false);
        host.Start();
        return (new TestGame(host), store);
    }

    private static string Notice(TestGame game) => game.Host.Runtime.Notices.Shown ?? "";

    /// <summary>
    /// A number is kept if it is whole and fits an int, however it is written: 4200.0 and 42e2 both
    /// give 4200. 1.5 is not whole and 2147483648 is one above the largest int, so both fall back
    /// to 4300. Lists and objects are shortened in the notice. An empty expected text means that
    /// the entry is dropped, as happens to unknown keys that hold a list or an object.
    /// </summary>
    public static TheoryData<string, string, object, string> ValuesOfAnUnexpectedKind => new()
    {
        // key, as written, what it becomes, the line the player reads
        { "Money", "4200.0", 4200, "Money: 4200.0 → 4200" },
        { "Money", "42e2", 4200, "Money: 42e2 → 4200" },
        { "Money", "1.5", 4300, "Money: 1.5 → 4300" },
        { "Money", "2147483648", 4300, "Money: 2147483648 → 4300" },
        { "Money", "true", 4300, "Money: true → 4300" },
        { "Day", "null", 1, "Day: null → 1" },
        { "Debt", "[1, 2]", 0, "Debt: […] → 0" },
        { "Name", "null", "Noname", "Name: null → \"Noname\"" },
        { "Gender", "false", "Male", "Gender: false → \"Male\"" },
        { "PoliceString", "{\"step\": 2}", "mission0", "PoliceString: {…} → \"mission0\"" },
        { "SomethingNew", "{\"a\": 1}", "", "SomethingNew: {…} → —" },
        { "SomethingElse", "[true]", "", "SomethingElse: […] → —" },
    };

    [Theory]
    [MemberData(nameof(ValuesOfAnUnexpectedKind))]
    public void AValueOfAnUnexpectedKindIsRepairedAloneTheRestOfTheGameLoadsAndTheFileAsItWasIsKept(
        string key, string written, object becomes, string told)
    {
        using var folder = new TempFolder();
        var original = Utf8(SaveWith(key, written));
        File.WriteAllBytes(folder.File(FileStore.FileName), original);

        var (game, store) = Start(folder);
        using var _ = store;

        Assert.Null(store.SetAsidePath);
        Assert.Equal(70, store.GetInt("Health")); // the rest of the save is there
        // The money is 5200 in the save, so it must still be that unless money is the entry under
        // test.
        Assert.Equal(key == "Money" ? becomes : 5200, store.GetInt("Money"));
        if (becomes is int number) Assert.Equal(number, store.GetInt(key));
        else if ((string)becomes == "") Assert.False(store.HasKey(key));
        else Assert.Equal(becomes, store.GetString(key));
        Assert.Contains(told, Notice(game));
        // Exactly one copy may exist after loading, and it holds the bytes from before the repair.
        var kept = Assert.Single(Directory.GetFiles(folder.Path, "save.repaired-*.json"));
        Assert.Equal(original, File.ReadAllBytes(kept));
        Assert.True(store.Write());
        // Writing the repaired game must leave the copy alone, so it is compared once more.
        Assert.Equal(original, File.ReadAllBytes(kept));
    }

    [Fact]
    public void ASaveWithAByteOrderMarkLoadsAsItIs()
    {
        using var folder = new TempFolder();
        // The three bytes are the UTF-8 byte order mark. They must lead neither to setting the
        // file aside nor to a repair.
        File.WriteAllBytes(folder.File(FileStore.FileName), Join(new byte[] { 0xEF, 0xBB, 0xBF }, SaveWith("Money", "5200")));

        var (game, store) = Start(folder);
        using var _ = store;

        Assert.Null(store.SetAsidePath);
        Assert.Equal("", Notice(game));
        game.Press("ContinueGameButton");
        Assert.Equal(5200, game.Gm.Money);
    }

    /// <summary>
    /// The repaired copy cannot be written: every temporary file it could use in the next minute is
    /// taken by a folder, as a full disk would refuse it. Returns the way to let it through again.
    /// </summary>
    private static Action BlockTheRepairedCopy(TempFolder folder)
    {
        var blocked = new List<string>();
        for (var second = 0; second < 60; second++)
        {
            // The temporary name contains the time to the second and the process number, so names
            // are taken for the coming minute. Format and local time have to match what the store
            // uses, and the test has to reach the copy within that minute.
            var stamp = DateTime.Now.AddSeconds(second).ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
            var path = folder.File($".save.repaired-{stamp}-{Environment.ProcessId}.tmp");
            Directory.CreateDirectory(path);
            blocked.Add(path);
        }
        // The folders are deleted as empty ones; running this frees the names so that a later
        // attempt to copy can succeed.
        return () => blocked.ForEach(p => Directory.Delete(p));
    }

    [Fact]
    public void WhenTheFileAsItWasCannotBeKeptTheSaveIsLeftAsItWasUntilItCanAndThePlayerIsTold()
    {
        using var folder = new TempFolder();
        var original = Utf8(SaveWith("Money", "1.5"));
        File.WriteAllBytes(folder.File(FileStore.FileName), original);
        // Blocked before the start, since loading the game is what first tries to make the copy.
        var letThrough = BlockTheRepairedCopy(folder);

        var (game, store) = Start(folder);
        using var _ = store;

        Assert.Contains("could not be kept", Notice(game));
        // The repair has taken place in memory and the game can be played; only the file is held
        // back.
        Assert.Equal(4300, store.GetInt("Money"));
        // Writing now would replace the only record of the old save, so it is refused as long as
        // no copy exists.
        Assert.False(store.Write());
        Assert.Equal(original, File.ReadAllBytes(folder.File(FileStore.FileName)));
        // The blocking folders do not count here: their names begin with a dot, and GetFiles lists
        // files only.
        Assert.Empty(Directory.GetFiles(folder.Path, "save.repaired-*"));

        letThrough();
        // The same call now makes the missing copy and writes the save, without a restart.
        Assert.True(store.Write());
        var kept = Assert.Single(Directory.GetFiles(folder.Path, "save.repaired-*.json"));
        Assert.Equal(original, File.ReadAllBytes(kept));
        // Read from the file itself, because the store in memory has held 4300 since loading and
        // would prove nothing about the write.
        Assert.Equal(4300, FileStore.Parse(File.ReadAllBytes(folder.File(FileStore.FileName))).Entries["Money"]);
        Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp"));
    }
}
