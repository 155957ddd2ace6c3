namespace Kasaba.Core;

/// <summary>The money and the three needs as a monthly report left them.</summary>
public readonly record struct MonthSnapshot(int Money, int Health, int Food, int Happiness);
