namespace Kasaba.Life;

/// <summary>Where a ribbon stands for the board that shows it.</summary>
public enum RibbonStanding
{
    /// <summary>Not earned yet: an outline with what earns it.</summary>
    NotEarned,

    /// <summary>Earned in an earlier life, not in this one: a gold outline saying which life.</summary>
    EarnedBefore,

    /// <summary>Earned (in this life, or on the past lives' board in any): bright.</summary>
    Earned,
}
