namespace Kasaba.Content.Catalogues;

/// <summary>
/// One line of the item catalogue. <see cref="Name"/> is the short Turkish name, which also names
/// the entry's scene object; <see cref="Icon"/> names its picture without the "Item_" prefix.
/// </summary>
public sealed record ItemEntry(int Number, ItemShop Shop, string Name, string NameEN, string Icon, int Price)
{
    public int Food { get; init; }
    public int Health { get; init; }
    public int Happiness { get; init; }
    public int Days { get; init; }
    public int Salary { get; init; }
    public int RentalDays { get; init; }
    /// <summary>School points the item costs besides its price (a school item when above 0).</summary>
    public int SchoolPoints { get; init; }
    public bool OneTime { get; init; }
    /// <summary>Item numbers that must be owned first, in the order they are named.</summary>
    public int[] Requires { get; init; } = Array.Empty<int>();
    /// <summary>The fixed English text naming what is required.</summary>
    public string RequirementEN { get; init; } = "";

    public string Picture => "Item_" + Icon;
}
