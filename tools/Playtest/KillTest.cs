using System.Diagnostics;
using Kasaba.Desktop.Storage;

namespace Kasaba.Playtest;

/// <summary>
/// Starts the desktop game offscreen on a script of random taps, kills it at a random moment, and
/// checks that the save and the records it leaves load, and that the records never went back
/// (no life and no ribbon they held is gone): each run continues the game the last one left.
/// </summary>
public sealed class KillTest(string desktopHost, string dataDirectory, int seed)
{
    private static readonly string[] Buttons =
    [
        "TimeButton", "AutomaticTimeButton", "Mall", "Restaurant", "School", "Park", "Plaza", "IT", "Entertainment",
        "ShopMSGBut1Button", "ShopMSGBut2Button", "MSGBut1Button", "MSGBut2Button", "CloseMessageButton",
        "SalaryCloseButton", "ProfileButton", "ProfileCloseButton", "SettingsButton", "SettingsCloseButton",
    ];

    private readonly Random _random = new(seed);

    /// <returns>What was wrong with the save after each kill (empty when every save loaded).</returns>
    public IReadOnlyList<string> Run(int kills)
    {
        var problems = new List<string>();
        var lives = 0;
        IReadOnlyList<Kasaba.Life.EarnedRibbon> ribbons = [];
        Directory.CreateDirectory(dataDirectory);
        var script = Path.Combine(dataDirectory, "..", $"kill-{seed}.txt");
        for (var kill = 0; kill < kills; kill++)
        {
            File.WriteAllLines(script, Script());
            var info = new ProcessStartInfo("dotnet")
            {
                ArgumentList = { desktopHost, "--offscreen", "--data-dir", dataDirectory, "--seed", (seed + kill).ToString(System.Globalization.CultureInfo.InvariantCulture), "--script", script },
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            };
            info.Environment["ALSOFT_DRIVERS"] = "null";
            // At the clock's pace, as a player's game: the kill falls in the middle of play, not after a script run at once.
            info.Environment["KASABA_WALL_CLOCK"] = "1";
            using var game = Process.Start(info)!;
            game.BeginErrorReadLine();
            game.BeginOutputReadLine();
            Thread.Sleep(TimeSpan.FromSeconds(0.3 + _random.NextDouble() * 3));
            if (!game.HasExited) game.Kill(entireProcessTree: true);
            game.WaitForExit();

            using var store = FileStore.Open(dataDirectory, _ => { });
            if (store.SetAsidePath is not null) problems.Add($"kill {kill}: the save could not be read ({store.SetAsideReason})");
            else if (store.StartupProblem is not null) problems.Add($"kill {kill}: {store.StartupProblem}");
            else if (store.HasKey("Health") && store.GetInt("Health") > 100) problems.Add($"kill {kill}: Health {store.GetInt("Health")}");

            var file = RecordsFile.Open(store, _ => { });
            if (file.SetAsidePath is not null)
            {
                problems.Add($"kill {kill}: the records could not be read ({file.SetAsideReason})");
                continue;
            }
            var records = new Kasaba.Life.LifeRecords(file);
            if (records.Lives < lives) problems.Add($"kill {kill}: the records went back from {lives} lives to {records.Lives}");
            if (Invariants.LostRibbon(ribbons, records.Earned()) is { } lost) problems.Add($"kill {kill}: {lost}");
            lives = records.Lives;
            ribbons = records.Earned();
        }
        File.Delete(script);
        return problems;
    }

    private IEnumerable<string> Script()
    {
        yield return "wait 0.3";
        yield return "press ContinueGameButton";
        yield return "press NewGameButton";
        yield return "type CharacterNameInput Deniz";
        yield return "press StartGameButton";
        for (var i = 0; i < 400; i++)
        {
            yield return "press " + Buttons[_random.Next(Buttons.Length)];
            yield return "wait " + (_random.Next(3) == 0 ? "0.5" : "0.05");
        }
    }
}
