namespace Kasaba.Content.Catalogues;

/// <summary>The panel an item is sold in.</summary>
public enum ItemShop { Mall, Restaurant, School }
