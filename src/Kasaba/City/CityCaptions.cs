using Kasaba.Core;

namespace Kasaba.City;

/// <summary>The fixed captions of the shops, the home screen and the prestige bonus, each once in both languages.</summary>
public static class CityCaptions
{
    public static readonly Caption ShoppingCenter = new("Alışveriş Merkezi", "Shopping Center");
    public static readonly Caption RestaurantMenu = new("Restoran Menüsü", "Restaurant Menu");
    public static readonly Caption SchoolShop = new("Okul Mağazası", "School Shop");
    public static readonly Caption StreetStall = new("Seyyar Tezgâh", "Street Stall");
    public static readonly Caption MyHome = new("Evim", "My Home");
    public static readonly Caption PrestigeBonus = new("İtibar Bonusu", "Prestige Bonus");
    public static readonly Caption PrestigeBonusProgression = new("İtibar Bonusu İlerlemesi", "Prestige Bonus Progression");
}
