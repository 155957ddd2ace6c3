/*
 * Puts files straight into a temporary folder, opens a FileStore on it and looks at both the store
 * and the folder afterwards. An unreadable save is moved aside and play starts empty, while a save
 * that cannot be written is reported through the store's state, its event and the warning
 * callback. The last tests cover what Open clears away and the copy kept before a repair. Most
 * tests open the folder or read its files again, so that the disk is checked and not just memory.
 */
using System.Text;
using Kasaba.Desktop.Storage;

namespace Kasaba.Tests.Desktop;

/// <summary>Saves damaged at the byte level, and saves that cannot be reached or written.</summary>
public class DamagedSaveTests
{
    private static byte[] Utf8(string s) => Encoding.UTF8.GetBytes(s);

    /// <summary>
    /// Texts are added as UTF-8 and byte arrays as they are, because a C# string cannot carry
    /// invalid bytes through the encoder. A part of another type fails at the cast.
    /// </summary>
    private static byte[] Join(params object[] parts)
    {
        var bytes = new List<byte>();
        foreach (var part in parts) bytes.AddRange(part is string s ? Utf8(s) : (byte[])part);
        return bytes.ToArray();
    }

    /// <summary>
    /// The first value of a row is only the message shown on failure. Many rows keep a readable
    /// Health of 70, which must not be rescued from the damaged document.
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

        Assert.True(store.SetAsidePath is not null, damage);
        Assert.Empty(store.Keys);
        Assert.Equal(content, File.ReadAllBytes(store.SetAsidePath!));
        // The save is moved, not copied, which leaves its name free for the new one written below.
        Assert.False(File.Exists(folder.File(FileStore.FileName)));
        store.SetInt("Health", 70);
        Assert.True(store.Write());
        Assert.Equal(70, FileStore.Open(folder.Path).GetInt("Health"));
    }

    [Fact]
    public void AFolderInPlaceOfTheSaveIsNoFirstStartAndEveryFailureIsToldOnceUntilSavingWorksAgain()
    {
        using var folder = new TempFolder();
        var blocker = folder.File(FileStore.FileName);
        // A folder under the save's own name can be neither read nor replaced as a file, so
        // opening and every write fail until it is removed.
        Directory.CreateDirectory(blocker);
        var warnings = new List<string>();

        var store = FileStore.Open(folder.Path, warnings.Add);
        var told = new List<string?>();
        // Subscribed after Open, so the trouble found at the start is not in this list; it is read
        // from StartupProblem.
        store.SaveStateChanged += told.Add;

        Assert.Contains("folder", store.StartupProblem);
        Assert.Null(store.SetAsidePath);
        for (var day = 1; day <= 5; day++)
        {
            store.SetInt("Day", day);
            Assert.False(store.Write());
        }
        Assert.True(store.IsFailing);
        // Five failed writes give one call and one warning, since only a change of state is told.
        // The call carries a message when saving starts to fail and null when it works again,
        // which makes two calls in all.
        Assert.Single(told);
        Assert.NotNull(told[0]);
        Assert.Single(warnings);

        // This delete only works on an empty folder, so it also shows that the failed writes left
        // nothing inside.
        Directory.Delete(blocker);
        store.SetInt("Day", 6);
        Assert.True(store.Write());
        Assert.False(store.IsFailing);
        Assert.Equal(2, told.Count);
        Assert.Null(told[1]);
        Assert.Equal(6, FileStore.Open(folder.Path).GetInt("Day"));
    }

    [Fact]
    public void TemporaryFilesLeftByACrashAreRemovedAtStartAndALiveGamesAreKept()
    {
        using var folder = new TempFolder();
        // No process has this number (beyond the kernel's largest pid).
        var stale = folder.File(".save-99999999.tmp");
        File.WriteAllText(stale, "{\"Health\": ");
        // The number in a temporary file's name is the process that wrote it. A real running
        // process is needed here, so that its file counts as one in use.
        using var other = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo("sleep", "30"))!;
        var live = folder.File($".save-{other.Id}.tmp");
        File.WriteAllText(live, "{}");
        try
        {
            FileStore.Open(folder.Path);

            Assert.False(File.Exists(stale));
            Assert.True(File.Exists(live));
        }
        finally
        {
            // Disposing a Process object does not end the process, so it is stopped here instead
            // of sleeping on for its 30 seconds.
            other.Kill();
        }
    }

    [Fact]
    public void TheSaveAsLoadedIsKeptByteForByteWhenTheGamePutsItInRange()
    {
        using var folder = new TempFolder();
        var original = Utf8("{\"Health\": 70, \"Money\": \"4300\", \"Name\": \"Ayşe\"}");
        File.WriteAllBytes(folder.File(FileStore.FileName), original);
        var store = FileStore.Open(folder.Path);

        // The copy must hold the bytes as they were read, with Money still a text, and not the
        // store's values written out again.
        var kept = store.KeepLoadedCopy();

        Assert.NotNull(kept);
        Assert.StartsWith("save.repaired-", Path.GetFileName(kept));
        Assert.Equal(original, File.ReadAllBytes(kept!));
    }
}
