/*
 * Runs many random games and, on request, a series of kill tests, then reports through the exit
 * code. Without --only-seed it acts as a parent that starts one copy of itself per seed; with it,
 * it plays that one game in-process and exits. The parent prints the children's reports and adds
 * up their failures and the kill problems.
 */
using Kasaba.Playtest;

// Long runs of random play and of kills. `dotnet run --project tools/Playtest -- --help` for the options.
var seeds = 8;
var taps = 20_000;
var firstSeed = 1;
var kills = 0;
int? onlySeed = null;
for (var i = 0; i < args.Length; i++)
{
    // Moves the loop's own index on, so the value isn't then read as an option.
    int Next() => int.Parse(args[++i], System.Globalization.CultureInfo.InvariantCulture);
    switch (args[i])
    {
        case "--seeds": seeds = Next(); break;
        case "--taps": taps = Next(); break;
        case "--first-seed": firstSeed = Next(); break;
        case "--kills": kills = Next(); break;
        case "--only-seed": onlySeed = Next(); break;
        default:
            Console.WriteLine("""
                playtest: random play headless, and kills of the desktop game, looking for faults
                  --seeds M        games to play (8)
                  --first-seed S   the first game's seed; the others follow (1)
                  --taps N         taps in each game (20000)
                  --kills K        also kill the offscreen desktop game K times and load each save (0)
                """);
            return args[i] == "--help" ? 0 : 2;
    }
}

// Child mode. The language follows the seed's parity, so a seed always replays in the same one: 4
// plays in "tr", 5 in "en".
if (onlySeed is { } one)
{
    var fault = new RandomPlayer(one, one % 2 == 0 ? "tr" : "en").Play(taps);
    Console.WriteLine(fault is null ? $"seed {one}: {taps} taps, no fault" : fault.ToString());
    return fault is null ? 0 : 1;
}

// The refresh lists are static, shared by every game of a process: games side by side need a process each.
var faults = 0;
// The upper bound is exclusive: first seed 1 with 8 games plays seeds 1 to 8.
Parallel.For(firstSeed, firstSeed + seeds, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
{
    var info = new System.Diagnostics.ProcessStartInfo("dotnet") { RedirectStandardOutput = true };
    foreach (var a in new[] { typeof(RandomPlayer).Assembly.Location, "--only-seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture), "--taps", taps.ToString(System.Globalization.CultureInfo.InvariantCulture) })
        info.ArgumentList.Add(a);
    using var game = System.Diagnostics.Process.Start(info)!;
    // Read to the end before waiting; a child blocked on a full pipe would never exit.
    var report = game.StandardOutput.ReadToEnd().TrimEnd();
    game.WaitForExit();
    // Keeps reports whole and also guards the shared fault count. Any nonzero exit counts as one
    // fault, crashes included.
    lock (Console.Out)
    {
        Console.WriteLine(report);
        if (game.ExitCode != 0) faults++;
    }
});

if (kills > 0)
{
    var host = Path.Combine(AppContext.BaseDirectory, "Kasaba.Desktop.dll");
    // A new folder per run. The data directory goes one level down, so the script KillTest writes
    // beside it is also removed by the final delete.
    var folder = Path.Combine(Path.GetTempPath(), "kasaba-kill-" + Guid.NewGuid().ToString("N"));
    var problems = new KillTest(host, Path.Combine(folder, "data"), firstSeed).Run(kills);
    foreach (var p in problems) Console.WriteLine(p);
    Console.WriteLine($"{kills} kills, {problems.Count} unreadable saves");
    faults += problems.Count;
    Directory.Delete(folder, recursive: true);
}
return faults == 0 ? 0 : 1;
