namespace Kasaba.Playtest;

/// <summary>What went wrong in a random player's game, with the taps that led there.</summary>
public sealed record PlayFault(int Seed, int Tap, string Kind, string What, IReadOnlyList<string> LastTaps)
{
    public override string ToString() =>
        $"seed {Seed}, tap {Tap}: {Kind}: {What}\n  the last taps: {string.Join(", ", LastTaps)}";
}
