using BenchmarkDotNet.Attributes;
using Kasaba.Desktop.Storage;

namespace Kasaba.Benchmarks;

/// <summary>One write of a whole game's save: the temporary file, the flush to disk and the rename.</summary>
[MemoryDiagnoser]
public class SaveBenchmarks
{
    private string _folder = null!;
    private FileStore _store = null!;
    private int _day;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "kasaba-bench-" + Guid.NewGuid().ToString("N"));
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
    public void Cleanup() => Directory.Delete(_folder, recursive: true);
}
