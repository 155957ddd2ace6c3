namespace Kasaba.Desktop.Services;

/// <summary>
/// The garbage collections the process has run, by generation, as the line the game leaves in its
/// log when it quits: how a long play's measurement sees whether blocking full collections happened.
/// Each count includes the older generations' (a gen-2 collection also collects gens 0 and 1).
/// </summary>
public static class Collections
{
    public static string Line() =>
        $"kasaba: collections: gen0 {GC.CollectionCount(0)}, gen1 {GC.CollectionCount(1)}, gen2 {GC.CollectionCount(2)}";
}
