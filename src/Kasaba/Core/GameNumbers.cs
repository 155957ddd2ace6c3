namespace Kasaba.Core;

/// <summary>
/// The bounds money and days keep, in play and in a loaded save. Every amount of money the game
/// adds (a price, a prize, a salary, a loan) is itself within <see cref="MoneyLimit"/>, so a sum of
/// two never leaves 32 bits, and the result is held within the bound.
/// </summary>
public static class GameNumbers
{
    /// <summary>Money, debts, salaries and prices stay within plus or minus a thousand million dollars.</summary>
    public const int MoneyLimit = 1_000_000_000;

    public const int DaysInAYear = 365;

    /// <summary>A long life: a hundred years of days.</summary>
    public const int DayLimit = 100 * DaysInAYear;

    public static int ClampMoney(long amount) => (int)Math.Clamp(amount, -MoneyLimit, MoneyLimit);

    public static int ClampDay(long day) => (int)Math.Clamp(day, 0, DayLimit);
}
