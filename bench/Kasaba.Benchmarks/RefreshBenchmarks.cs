using BenchmarkDotNet.Attributes;

namespace Kasaba.Benchmarks;

/// <summary>The refresh chain that runs after every change, and one frame of the city map with the clock on.</summary>
[MemoryDiagnoser]
public class RefreshBenchmarks
{
    private GameOnTheMap _map = null!;
    private GameManager _game = null!;

    [GlobalSetup]
    public void Setup()
    {
        _map = new GameOnTheMap();
        _game = _map.Game;
        // A day without an event, so every call does the same work.
        _game.Day = 2;
    }

    [Benchmark]
    public void RefreshChain() => _game.UpdateUI();

    [Benchmark]
    public void CityMapFrame() => _map.Host.Frame();
}
