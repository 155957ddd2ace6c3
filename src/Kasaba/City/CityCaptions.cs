using Kasaba.Core;

namespace Kasaba.City;

/// <summary>The fixed captions of the map, the shops, the home screen and the prestige bonus, each once in both languages.</summary>
public static class CityCaptions
{
    public static readonly Caption ShoppingCenter = new("Alışveriş Merkezi", "Shopping Center");
    public static readonly Caption RestaurantMenu = new("Restoran Menüsü", "Restaurant Menu");
    public static readonly Caption SchoolShop = new("Okul Mağazası", "School Shop");
    public static readonly Caption StreetStall = new("Seyyar Tezgâh", "Street Stall");
    public static readonly Caption MyHome = new("Evim", "My Home");
    public static readonly Caption PrestigeBonus = new("İtibar Bonusu", "Prestige Bonus");
    public static readonly Caption PrestigeBonusProgression = new("İtibar Bonusu İlerlemesi", "Prestige Bonus Progression");

    // The map's name plates, one object a language (the park and the plaza read the same in both).
    public static readonly Caption SchoolPlate = new("OKUL", "SCHOOL");
    public static readonly Caption BusinessPlate = new("İŞ MERKEZİ", "BUSINESS CENTER");
    public static readonly Caption JobOffersSign = new("İŞ İLANLARI", "JOB OFFERS");
    public static readonly Caption EntertainmentPlate = new("EĞLENCE MERKEZİ", "ENTERTAINMENT CENTER");
    public static readonly Caption MallPlate = new("AVM", "SHOPPING CENTER");
    public static readonly Caption RestaurantPlate = new("RESTORAN", "RESTAURANT");
    public static readonly Caption StorePlate = new("DÜKKAN", "STORE");
    public static readonly Caption HomePlate = new("EV", "HOME");
    public static readonly Caption PoliceStationPlate = new("KARAKOL", "POLICE STATION");
}
