using System.Diagnostics;
using System.Reflection;
using Kasaba.Desktop.Storage;
using Kasaba.Tests.Desktop;

namespace Kasaba.Tests.Render;

/// <summary>
/// Runs the built desktop host as a player's machine would, without a visible window: a data folder
/// (optionally holding a saved game), a script, and the screenshots it writes.
/// </summary>
internal sealed class DesktopRun : IDisposable
{
    public const int Seed = 1;
    public const string Language = "en";
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(120);

    private readonly TempFolder _folder = new("kasaba-render");

    /// <summary>The window sizes the render tests draw at: the default, and one pixel a canvas unit.</summary>
    public static TheoryData<string> WindowSizes => new() { "540x960", "1080x1920" };

    /// <param name="windowSize">The offscreen window's size (<c>WIDTHxHEIGHT</c>); the default one when null.</param>
    public DesktopRun(string? windowSize = null)
    {
        if (windowSize is not null) Environment["KASABA_WINDOW_SIZE"] = windowSize;
        // Kept unless the test passes, so that a failure leaves its screenshots to look at.
        _folder.Keep = true;
        DataDirectory = Path.Combine(_folder.Path, "data");
        Directory.CreateDirectory(DataDirectory);
    }

    public string DataDirectory { get; }

    public string Output { get; private set; } = "";

    public static string HostPath =>
        typeof(DesktopRun).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(a => a.Key == "DesktopHost").Value!;

    /// <summary>Writes a saved game, as the game itself keeps it, and returns the same entries for a headless twin.</summary>
    public MemoryStore Save(IReadOnlyDictionary<string, object> entries)
    {
        using var file = FileStore.Open(DataDirectory);
        var twin = new MemoryStore();
        foreach (var (key, value) in entries)
        {
            if (value is int number) { file.SetInt(key, number); twin.SetInt(key, number); }
            else { file.SetString(key, (string)value); twin.SetString(key, (string)value); }
        }
        Assert.True(file.Write());
        return twin;
    }

    /// <summary>Extra environment for the host; a null value removes the variable.</summary>
    public Dictionary<string, string?> Environment { get; } = new();

    public string StandardError { get; private set; } = "";

    /// <summary>Runs the script lines, then takes a screenshot and quits; returns the screenshot's path.</summary>
    public string Shot(string name, params string[] scriptBefore)
    {
        var shot = Path.Combine(_folder.Path, name + ".png");
        Script([.. scriptBefore, $"shot {shot}", "quit"]);
        Assert.True(File.Exists(shot), $"no screenshot {shot}:\n{Output}");
        return shot;
    }

    /// <summary>Runs a script to its end in the run's folder (relative shots land there); fails the test on a non-zero exit.</summary>
    public void Script(params string[] lines)
    {
        var script = _folder.File("script.txt");
        File.WriteAllLines(script, lines);
        var exit = Run("--offscreen", "--data-dir", DataDirectory, "--seed", Seed.ToString(System.Globalization.CultureInfo.InvariantCulture), "--lang", Language,
            "--script", script);
        Assert.True(exit == 0, $"the desktop host exited with {exit}:\n{Output}");
    }

    public string PathOf(string name) => _folder.File(name);

    public int Run(params string[] arguments)
    {
        var start = new ProcessStartInfo(System.Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = _folder.Path,
        };
        start.ArgumentList.Add(HostPath);
        foreach (var a in arguments) start.ArgumentList.Add(a);
        start.Environment["ALSOFT_DRIVERS"] = "null";
        // The window's place and the log stay in the run's folder, never in the machine's own state folder.
        start.Environment["XDG_STATE_HOME"] = Path.Combine(_folder.Path, "state");
        foreach (var (key, value) in Environment)
        {
            if (value is null) start.Environment.Remove(key);
            else start.Environment[key] = value;
        }
        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            Output = stdout.Result + stderr.Result;
            Assert.Fail($"the desktop host did not finish within {Timeout.TotalSeconds} s:\n{Output}");
        }
        Output = stdout.Result + stderr.Result;
        StandardError = stderr.Result;
        return process.ExitCode;
    }

    public void Passed() => _folder.Keep = false;

    public string FolderPath => _folder.Path;

    public void Dispose() => _folder.Dispose();
}
