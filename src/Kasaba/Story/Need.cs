namespace Kasaba.Story;

/// <summary>A requirement of a step: an item, prestige, a car, school points or money.</summary>
public sealed record Need(NeedKind Kind, int Amount)
{
    public static Need Owns(int item) => new(NeedKind.Owns, item);

    public static Need Prestige(int atLeast) => new(NeedKind.Prestige, atLeast);

    public static Need CarLevel(int atLeast) => new(NeedKind.CarLevel, atLeast);

    public static Need SchoolPoints(int atLeast) => new(NeedKind.SchoolPoints, atLeast);

    public static Need MoneyAbove(int amount) => new(NeedKind.MoneyAbove, amount);
}
