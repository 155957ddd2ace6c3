namespace Kasaba.Content.Catalogues;

/// <summary>
/// One card of the job catalogue. <see cref="CardName"/> names the card's scene object and so its
/// store keys (name + "Chance", name + "Salary"); <see cref="Pay"/> is the pay base, of which one
/// piece of extra work pays a seventh; <see cref="Requires"/> are item numbers, the first of them
/// the qualification whose salary the position pays.
/// </summary>
public sealed record JobEntry(string CardName, string Name, string NameEN, int Pay, int Chance, int JobLevel, int[] Requires,
    string RequirementEN, string Picture)
{
    /// <summary>Once applied to, the card refuses further applications.</summary>
    public bool OneTime { get; init; }

    /// <summary>What the level label shows before the card's level word replaces it.</summary>
    public string ItemLevel { get; init; } = "";

    /// <summary>The card's picture while its requirements are not all owned.</summary>
    public string LockedPicture => Picture + "Locked";
}
