using BenchmarkDotNet.Attributes;

namespace Kasaba.Benchmarks;

/// <summary>
/// A year of play without a window: the days pass by the skip-day button and every question is
/// answered with its first choice, the way a hurried player plays, who also eats and rests enough to
/// live the year through (the needs are kept full: otherwise the character starves in the autumn
/// and the "year" stops short). Reported per game day (365 of them an invocation): days/s is one
/// second divided by the mean.
/// </summary>
[MemoryDiagnoser]
public class YearBenchmarks
{
    private const int DaysInAYear = 365;

    private GameOnTheMap _map = null!;

    // Each year starts from a new game; building the screens is not part of the year.
    [IterationSetup]
    public void NewGame() => _map = new GameOnTheMap(seed: 11, clockRunning: false);

    [Benchmark(OperationsPerInvoke = DaysInAYear)]
    public int HeadlessYear()
    {
        var map = _map;
        var game = map.Game;
        var host = map.Host;
        for (var day = 0; day < DaysInAYear; day++)
        {
            if (game.GameOverPanel.IsShown) throw new InvalidOperationException("the game ended on day " + game.Day);
            game.Health = game.Food = game.Happiness = 100;
            game.TimeButton();
            for (var tries = 0; tries < 4 && game.Blur.IsShown; tries++)
            {
                if (!host.Press("MSGBut1Button") && !host.Press("CloseMessageButton")) host.Press("SalaryCloseButton");
            }
        }
        return game.Day;
    }
}
