using BenchmarkDotNet.Attributes;
using Kasaba.Desktop.Storage;

namespace Kasaba.Benchmarks;

/// <summary>
/// One write of a whole game's save: the document, the temporary file flushed to disk, the rename
/// and the folder flushed. On "disk" (the system's temporary folder) the two flushes wait for the
/// disk; on "memory" (/dev/shm, where a flush waits for nothing) what is left is the game's own work.
/// </summary>
[MemoryDiagnoser]
public class SaveBenchmarks
{
    private string _folder = null!;
    private FileStore _store = null!;
    private int _day;

    [Params("disk", "memory")]
    public string Folder { get; set; } = "disk";

    [GlobalSetup]
    public void Setup()
    {
        var parent = Folder == "memory" && Directory.Exists("/dev/shm") ? "/dev/shm" : Path.GetTempPath();
        _folder = Path.Combine(parent, "kasaba-bench-" + Guid.NewGuid().ToString("N"));
        _store = FileStore.Open(_folder);
        // The keys a game in its first months holds.
        var game = new GameOnTheMap(clockRunning: false);
        foreach (var key in game.Host.Store.Keys)
        {
            var text = game.Host.Store.GetString(key);
            if (text.Length > 0) _store.SetString(key, text);
            else _store.SetInt(key, game.Host.Store.GetInt(key));
        }
    }

    [Benchmark]
    public bool SaveOneChange()
    {
        _store.SetInt("Day", ++_day);
        return _store.Write();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _store.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
