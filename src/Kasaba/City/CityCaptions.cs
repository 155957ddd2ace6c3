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

    // The home screen, the shops' entries, the prestige bonus and the street stall.
    public static readonly Caption PrestigePrefix = new("İtibar: %", "Prestige: %");
    public static readonly Caption TotalExpense = new("Aylık toplam masraf", "Total expense per month");
    public static readonly Caption ValueOfAssets = new("Mal varlıklarının bedeli", "Value of assets");
    public static readonly Caption MonthlyExpensePrefix = new("Aylık masraf $", "Monthly -$");
    public static readonly Caption LadderCompleted = new("Tamamlandı", "Completed");
    public static readonly Caption NotForSale = new("Satılamaz", "Not for sale");
    public static readonly Caption SellPrefix = new("Sat $", "Sell $");
    public static readonly Caption HousingAtLastLevel = new("Barınma son seviyededir.", "Housing is at the last level");
    public static readonly Caption AppearanceAtLastLevel = new("Görünüş son seviyededir.", "Appearance is at the last level.");
    public static readonly Caption VehicleAtLastLevel = new("Ulaşım aracı son seviyededir.", "Vehicle is at the last level.");
    public static readonly Caption CannotSellThis = new("Bunu satamazsınız.", "You can't sell this.");
    public static readonly Caption NoBonus = new("Bonus yok", "No bonus");
    public static readonly Caption FoodAndPiece = new(" Yemek +", " Food +");
    public static readonly Caption HealthPieceEnd = new(" Sağlık</size></color>", " Health</size></color>");
    public static readonly Caption FoodPieceEnd = new(" Yemek</size></color>", " Food</size></color>");
    public static readonly Caption HappinessPieceEnd = new(" Mutluluk</size></color>", " Happiness</size></color>");
    public static readonly Caption SchoolPointsPieceEnd = new(" OP</color>", " SP</color>");
    public static readonly Caption Purchased = new($"<color='{Palette.SandMarkup}'>       Satın Alındı</color>", $"<color='{Palette.SandMarkup}'>        Purchased</color>");
    public static readonly Caption StallOwnerAway = new($"Tezgâhın sahibi bugün burada değil.\n<size='34'><color='{Palette.SoftInkMarkup}'>Yarın yine uğra, belki yeni şeyler getirir.</color></size>", $"The stall keeper isn't here today.\n<size='34'><color='{Palette.SoftInkMarkup}'>Come back tomorrow, there may be something new.</color></size>");

    // The home's, the items' and the bonus's texts with an amount, a count or a name.
    public static Caption UpgradeFor(int price, int prestige, int nextExpense) => new(
        $"Yükselt ${price}\n<size='28'><color='{Palette.MintMarkup}'>+{prestige} İtibar ${nextExpense} Masraf</color></size>",
        $"Upgrade ${price}\n<size='26'><color='{Palette.MintMarkup}'>Prestige +{prestige} Expense ${nextExpense}</color></size>");

    public static Caption PrestigeIncreasedBy(int points) => new($"İtibar %{points} arttı.", $"Prestige increased by %{points}");

    public static Caption SoldFor(string name, int price) => new($"${price} karşılığında {name} satıldı.", $"The {name} sold for ${price}");

    public static Caption AlreadyOwned(string turkishName, string englishName) => new(
        $"Zaten <color='#D9C79F'>{turkishName}</color> sahipsin.",
        $"You already have a <color='#D9C79F'>{englishName}.</color>");

    public static Caption Needs(string turkishRequirement, string englishRequirement) => new(
        $"Bunun için <color='{Palette.SandMarkup}'>{turkishRequirement}</color> gereklidir.",
        $"<color='{Palette.SandMarkup}'>{englishRequirement}</color> is needed for this.");

    public static Caption MoreSchoolPointsNeeded(int points) => new(
        $"Bunun için <color='{Palette.SandMarkup}'>{points} okul puanı</color> daha gereklidir.",
        $"<color='{Palette.SandMarkup}'>{points} more school points</color> are required for this.");

    public static Caption SchoolPointsNeeded(int points) => new(
        $"Bunun için <color='{Palette.SandMarkup}'>{points} okul puanı</color> gereklidir.",
        $"<color='{Palette.SandMarkup}'>{points} school points</color> are required for this.");

    public static Caption AddsToTheSalary(string turkishName, string englishName, int amount) => new(
        $"<color='#0EB6D3'>{turkishName}</color> sahip olduğun için her ay maaşına ${amount} eklenecektir.",
        $"Because you have a <color='#0EB6D3'>{englishName},</color> ${amount} added to your salary every month.");

    public static Caption SalaryNow(int salary) => new($"Maaşın son durumu: ${salary}", $"Current status of the salary: ${salary}");

    public static Caption RentedFor(int days) => new(
        $"<color='{Palette.SandMarkup}'>Kirada: {days} gün</color>",
        $"<color='{Palette.SandMarkup}'>Rented: {days}" + (days == 1 ? " day</color>" : " days</color>"));

    public static Caption WithdrawBonus(int amount) => new($"${amount} bonus çek", $"Withdraw ${amount} bonus");

    public static Caption BonusWithdrawn(int amount) => new($"${amount} itibar bonusu çekildi.", $"${amount} prestige bonus withdrawn.");

    public static Caption YouGot(string turkishName, string englishName) => new($"{turkishName} alındı.", $"You got a {englishName}");
}
