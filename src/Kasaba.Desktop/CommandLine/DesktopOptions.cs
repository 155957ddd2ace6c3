namespace Kasaba.Desktop.CommandLine;

/// <summary>What the command line asked for.</summary>
public sealed record DesktopOptions
{
    public string? DataDirectory { get; init; }

    /// <summary>"tr" or "en" when given; otherwise the system language decides.</summary>
    public string? Language { get; init; }

    public int? Seed { get; init; }

    public string? ScriptPath { get; init; }

    public bool Offscreen { get; init; }

    public bool ShowHelp { get; init; }

    public bool ShowVersion { get; init; }

    /// <summary>Where to write the session's input as a script when the game ends.</summary>
    public string? RecordPath { get; init; }
}
