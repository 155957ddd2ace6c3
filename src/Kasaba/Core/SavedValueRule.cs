namespace Kasaba.Core;

/// <summary>
/// The limits that play itself keeps for one saved number: a loaded value outside them is put back
/// at the nearest limit, and a text where the number belongs is read as that number, or else
/// replaced by <see cref="Fallback"/> (never by a silent 0).
/// </summary>
public sealed record SavedValueRule(string Key, int Min, int Max, int Fallback)
{
    public static SavedValueRule AtMost(string key, int max, int fallback) => new(key, int.MinValue, max, fallback);

    public static SavedValueRule AtLeast(string key, int min, int fallback) => new(key, min, int.MaxValue, fallback);

    public static SavedValueRule Between(string key, int min, int max) => new(key, min, max, min);

    public static SavedValueRule Any(string key, int fallback) => new(key, int.MinValue, int.MaxValue, fallback);

    /// <summary>An amount of money, a debt, a salary or a price: within the money's bound either way.</summary>
    public static SavedValueRule Money(string key, int fallback) => new(key, -GameNumbers.MoneyLimit, GameNumbers.MoneyLimit, fallback);

    /// <summary>An amount that is never negative and within the money's bound.</summary>
    public static SavedValueRule Amount(string key, int fallback) => new(key, 0, GameNumbers.MoneyLimit, fallback);

    public int Clamp(int value) => Math.Clamp(value, Min, Max);
}
