using Kasaba.Playtest;
using Kasaba.Tests.Desktop;
using Kasaba.Tests.Render;

namespace Kasaba.Tests.Events;

/// <summary>
/// A short run of the long-run tool: careless players over several seeds (typing, quitting and
/// starting again), watched for exceptions, soft-locks and broken invariants, and kills of the
/// desktop game whose saves must all load. `tools/Playtest` runs the same for as long as you like.
/// </summary>
public class RandomPlayTests
{
    private const int Taps = 2500;

    [Theory]
    [InlineData(101)]
    [InlineData(102)]
    [InlineData(103)]
    [InlineData(104)]
    [InlineData(105)]
    [InlineData(106)]
    public void ACarelessPlayerMeetsNoExceptionNoSoftLockAndNoBrokenInvariant(int seed)
    {
        var fault = new RandomPlayer(seed, seed % 2 == 0 ? "tr" : "en").Play(Taps);

        Assert.True(fault is null, fault?.ToString());
    }

    [Fact]
    [Trait(Lane.Category, Lane.Window)]
    public void EverySaveAKillLeavesLoads()
    {
        using var folder = new TempFolder();

        var problems = new KillTest(DesktopRun.HostPath, Path.Combine(folder.Path, "data"), seed: 5).Run(kills: 4);

        Assert.Empty(problems);
        Assert.True(File.Exists(Path.Combine(folder.Path, "data", Kasaba.Desktop.Storage.FileStore.FileName)));
        // The runs began lives, so the records were written (and read back after each kill) too.
        Assert.True(File.Exists(Path.Combine(folder.Path, "data", Kasaba.Desktop.Storage.RecordsFile.FileName)));
    }
}
