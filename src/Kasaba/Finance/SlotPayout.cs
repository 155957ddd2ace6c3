namespace Kasaba.Finance;

/// <summary>One row of the slot machine's pay table.</summary>
/// <param name="Symbol">The strip entry that must come up.</param>
/// <param name="Count">How many reels must show it: exactly two (a pair) or all three.</param>
/// <param name="Multiplier">The stake is paid this many times.</param>
/// <param name="Happiness">Happiness on top of the point every spin costs.</param>
public readonly record struct SlotPayout(string Symbol, int Count, int Multiplier, int Happiness);
