namespace Kasaba.Story;

public enum NeedKind
{
    /// <summary>The item of that number is owned.</summary>
    Owns,

    /// <summary>The stored prestige is at least the amount.</summary>
    Prestige,

    /// <summary>The stored vehicle level is at least the amount.</summary>
    CarLevel,

    /// <summary>The school points are at least the amount.</summary>
    SchoolPoints,

    /// <summary>The money is more than the amount.</summary>
    MoneyAbove,
}
