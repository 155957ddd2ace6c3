/*
 * Checks what FileStore does when its folder or save file cannot be used normally. The tests put
 * an obstacle on disk, then look at the reported reason, the result of Write and what is left in
 * the folder. Opening reports trouble through the store's properties instead of throwing, and
 * StoreNotices.AtStart turns that state into the player's message. Several obstacles come from
 * flock, mkfifo, /dev and /proc, so those tests need a Linux system.
 */
using System.Diagnostics;
using Kasaba.Desktop.Storage;

namespace Kasaba.Tests.Desktop;

/// <summary>The data folder under attack: a second copy, devices and pipes in place of the save, errors that are not damage, a folder removed.</summary>
public class FolderFaultTests
{
    private const string SoundSave = "{\"Health\": 70, \"Money\": 5200, \"Name\": \"Ayşe\"}";

    [Fact]
    public void ASecondCopyOnTheSameFolderReadsTheSaveButNeverWritesItUntilTheFirstHasGone()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(FileStore.FileName), SoundSave);
        var first = FileStore.Open(folder.Path);

        // Both stores are in one process, so the lock must also exclude a second handle there.
        // Opening does not fail when the lock is taken: it loads the save and marks the store
        // OpenElsewhere.
        using (var second = FileStore.Open(folder.Path))
        {
            Assert.True(second.OpenElsewhere);
            Assert.Equal(5200, second.GetInt("Money"));
            second.SetInt("Money", 1);
            Assert.False(second.Write());
            Assert.Contains("open elsewhere", second.UnsavedReason);
            Assert.Contains("already open in another window", StoreNotices.AtStart(second, turkish: false));
        }
        Assert.Equal(SoundSave, File.ReadAllText(folder.File(FileStore.FileName)));
        Assert.False(first.OpenElsewhere);
        first.SetInt("Money", 6000);
        Assert.True(first.Write());

        first.Dispose();
        using var third = FileStore.Open(folder.Path);
        Assert.False(third.OpenElsewhere);
        Assert.Equal(6000, third.GetInt("Money"));
    }

    [Fact]
    public void TheLockIsTheSystemsOwnAndGoesWithAProcessThatIsKilled()
    {
        using var folder = new TempFolder();
        var lockFile = folder.File(FolderLock.FileName);
        File.WriteAllText(lockFile, "");
        // flock(1) takes the same lock as the game, from a process of its own (-o: its child does not share it).
        using var holder = Process.Start(new ProcessStartInfo("flock", ["-o", lockFile, "sleep", "60"]))!;
        try
        {
            var deadline = DateTime.UtcNow.AddSeconds(10);
            bool held;
            // flock needs a moment to start, so the folder is probed until it is taken. A probe
            // that finds the lock free takes it itself and gives it back at the end of the round,
            // which lets flock in.
            do
            {
                using var store = FileStore.Open(folder.Path);
                held = store.OpenElsewhere;
            } while (!held && DateTime.UtcNow < deadline && Sleep());
            Assert.True(held, "the lock of another process was not seen");
        }
        finally
        {
            // The holder is killed with no chance to unlock, and WaitForExit makes sure it has
            // ended before the folder is opened again.
            holder.Kill(entireProcessTree: true);
            holder.WaitForExit();
        }
        using var after = FileStore.Open(folder.Path);
        Assert.False(after.OpenElsewhere);
    }

    private static bool Sleep()
    {
        Thread.Sleep(50);
        return true;
    }

    /// <summary>
    /// The three devices are reached through a symbolic link and never come to an end when read;
    /// fifo stands for a pipe made in the test, whose opening for reading would wait for a writer.
    /// </summary>
    public static TheoryData<string> NotPlainFiles => new() { "/dev/zero", "/dev/full", "/dev/urandom", "fifo" };

    [Theory]
    [MemberData(nameof(NotPlainFiles))]
    public void ASaveThatIsNotAPlainFileIsNotReadToldAsOutOfReachAndLeftUntouched(string target)
    {
        using var folder = new TempFolder();
        var save = folder.File(FileStore.FileName);
        if (target == "fifo")
        {
            using var mkfifo = Process.Start("mkfifo", save);
            mkfifo.WaitForExit();
        }
        else
        {
            File.CreateSymbolicLink(save, target);
        }

        var started = Stopwatch.StartNew();
        using var store = FileStore.Open(folder.Path);

        Assert.True(started.Elapsed < TimeSpan.FromSeconds(5), "the store read on and on");
        Assert.Empty(store.Keys);
        Assert.Contains("cannot be reached", store.StartupProblem);
        Assert.Contains("cannot be opened", StoreNotices.AtStart(store, turkish: false));
        store.SetInt("Health", 70);
        Assert.False(store.Write());
        // Saving over a link by renaming would leave a plain file with no target, so an unchanged
        // target shows that the link was not replaced. The pipe is no link and gives null.
        Assert.Equal(target == "fifo" ? null : target, new FileInfo(save).LinkTarget);
        Assert.Empty(Directory.GetFiles(folder.Path, "save.corrupt-*"));
    }

    [Fact]
    public void ASaveThatCannotBeOpenedIsNoDamageItStaysInPlaceAndNoGameIsSavedOverIt()
    {
        using var folder = new TempFolder();
        var save = folder.File(FileStore.FileName);
        // Reading a process's memory at its start is an I/O error even for root, unlike a file without permissions.
        File.CreateSymbolicLink(save, "/proc/self/mem");

        using var store = FileStore.Open(folder.Path);

        // A read error says nothing about the content, so the save is not set aside as damaged.
        Assert.Null(store.SetAsidePath);
        Assert.Contains("cannot be opened", store.StartupProblem);
        Assert.Equal("/proc/self/mem", new FileInfo(save).LinkTarget);
        store.SetInt("Health", 70);
        Assert.False(store.Write());
        Assert.Equal("/proc/self/mem", new FileInfo(save).LinkTarget);
        Assert.Contains("left as it is", StoreNotices.AtStart(store, turkish: false));
    }

    [Fact]
    public void ASaveLargerThanAnySaveIsSetAsideWithoutBeingReadWhole()
    {
        using var folder = new TempFolder();
        var save = folder.File(FileStore.FileName);
        // SetLength gives the file its size without writing content; one byte over the limit is
        // enough to be refused.
        using (var file = File.Create(save)) file.SetLength(FileStore.MaximumFileBytes + 1L);

        using var store = FileStore.Open(folder.Path);

        Assert.Contains("larger than", store.SetAsideReason);
        Assert.Equal(FileStore.MaximumFileBytes + 1L, new FileInfo(store.SetAsidePath!).Length);
    }

    [Fact]
    public void ADataFolderRemovedDuringPlayIsMadeAgainAndLockedAgainAtTheNextWrite()
    {
        using var folder = new TempFolder();
        var data = Path.Combine(folder.Path, "data");
        using var store = FileStore.Open(data);
        store.SetInt("Day", 1);
        Assert.True(store.Write());

        // This removes the lock file too. The old lock would guard only a deleted file, so the
        // next write has to lock a new one, which the second store below confirms.
        Directory.Delete(data, recursive: true);
        store.SetInt("Day", 2);

        Assert.True(store.Write());
        Assert.Null(store.UnsavedReason);
        using var second = FileStore.Open(data);
        Assert.True(second.OpenElsewhere);
        Assert.Equal(2, second.GetInt("Day"));
    }

    [Fact]
    public void ADataFolderThatNamesAFileIsToldAndTheGamePlaysWithoutSaving()
    {
        using var folder = new TempFolder();
        var file = folder.File("not-a-folder");
        File.WriteAllText(file, "mine");

        using var store = FileStore.Open(file);

        Assert.Contains("cannot be made", store.StartupProblem);
        Assert.Contains("data folder cannot be used", StoreNotices.AtStart(store, turkish: false));
        store.SetInt("Health", 70);
        Assert.False(store.Write());
        Assert.Contains("cannot be made", store.UnsavedReason);
        Assert.Equal("mine", File.ReadAllText(file));
    }

    [Fact]
    public void AFileOfItsOwnBesideTheSaveIsWrittenAndReadLikeTheSave()
    {
        using var folder = new TempFolder();
        using var store = FileStore.Open(folder.Path);

        // A missing side file is an ordinary case: no bytes and no problem. WriteSideFile likewise
        // returns null on success and a reason on failure.
        Assert.Null(store.ReadSideFile("records.json", out var missing));
        Assert.Null(missing);
        // The byte order mark adds three bytes in front, 17 in all, and reading returns the 14
        // bytes of the JSON alone.
        Assert.Null(store.WriteSideFile("records.json", "\uFEFF{\"Ribbons\": 2}"u8.ToArray()));
        Assert.Equal("{\"Ribbons\": 2}"u8.ToArray(), store.ReadSideFile("records.json", out _));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp"));
        // A name that leads out of the folder or names the save itself throws, unlike a failed
        // write, whose reason is returned as text.
        Assert.Throws<ArgumentException>(() => store.WriteSideFile("../records.json", []));
        Assert.Throws<ArgumentException>(() => store.WriteSideFile(FileStore.FileName, []));

        using var second = FileStore.Open(folder.Path);
        Assert.Contains("open elsewhere", second.WriteSideFile("records.json", "{}"u8));
        Assert.Equal("{\"Ribbons\": 2}", File.ReadAllText(folder.File("records.json")));
    }
}
