using Kasaba.Core;

namespace Kasaba.Life;

/// <summary>
/// The texts of the warnings, the life story, the ribbons and the past lives, each once in
/// Turkish and English. Texts with a number in them are built from these pieces where they are shown.
/// </summary>
public static class LifeCaptions
{
    // The ribbon card and the profile's ribbons.
    public static readonly Caption RibbonEarned = new("Yeni rozet!", "Ribbon earned!");
    public static readonly Caption RibbonsTitle = new("ROZETLER", "RIBBONS");
    public static readonly Caption RibbonsButton = new("Rozetler", "Ribbons");
    public static readonly Caption EarnedInThisLife = new("Bu hayatta kazanılan: ", "Earned in this life: ");
    public static readonly Caption EarnedInAllLives = new(" · tüm hayatlarda: ", " · in all lives: ");
    public static readonly Caption DayOfThisLife = new("Gün ", "Day ");
    /// <summary>A ribbon only an earlier life earned; the life's number stands for <see cref="LifeMark"/>.</summary>
    public static readonly Caption EarnedInLife = new("{life}. hayatta kazanıldı", "Earned in life {life}");
    public const string LifeMark = "{life}";

    // The main menu's past lives.
    public static readonly Caption PastLivesButton = new("GEÇMİŞ HAYATLAR", "PAST LIVES");
    public static readonly Caption PastLivesTitle = new("GEÇMİŞ HAYATLAR", "PAST LIVES");
    public static readonly Caption BestLivesHeading = new("En iyi on hayat", "The ten best lives");
    public static readonly Caption RibbonsEverHeading = new("Kazanılan rozetler", "Ribbons earned");
    public static readonly Caption NoPastLife = new("Henüz biten bir hayat yok.", "No life has ended yet.");
    public static readonly Caption NoRibbonYet = new("Henüz rozet yok.", "No ribbon yet.");
    public static readonly Caption Woman = new("kadın", "woman");
    public static readonly Caption Man = new("erkek", "man");
    public static readonly Caption Days = new(" gün", " days");
    public static readonly Caption LifeWord = new("Hayat ", "Life ");
    public static readonly Caption DayWord = new(", gün ", ", day ");
    public static readonly Caption DayPrefix = new("Gün ", "Day ");
    public static readonly Caption RibbonCountWord = new(" rozet", " ribbons");
    public static readonly Caption OneRibbonWord = new(" rozet", " ribbon");
    // A ribbon earned in more than one life: "· in 3 lives" / "· 3 hayatta".
    public static readonly Caption InLivesBefore = new(" · ", " · in ");
    public static readonly Caption InLivesAfter = new(" hayatta", " lives");

    // Why a life ended, as the story and the past lives say it.
    public static readonly Caption ByBankruptcy = new("iflasla", "bankruptcy");
    public static readonly Caption ByIllness = new("hastalıkla", "illness");
    public static readonly Caption ByHunger = new("açlıkla", "hunger");
    public static readonly Caption ByUnhappiness = new("mutsuzlukla", "unhappiness");
    public static readonly Caption ByUnknown = new("bilinmeyen bir sebeple", "an unknown cause");

    public static Caption Cause(int gameOverType) => gameOverType switch
    {
        1 => ByBankruptcy,
        2 => ByIllness,
        3 => ByHunger,
        4 => ByUnhappiness,
        _ => ByUnknown,
    };

    // The life story's lines.
    public static readonly Caption StoryMostMoney = new("En çok para: ", "Most money held: ");
    public static readonly Caption StoryByWork = new("Çalışarak kazanılan: ", "Earned by work: ");
    public static readonly Caption StoryByChance = new("Şans oyunlarından: ", "By games of chance: ");
    public static readonly Caption StoryHome = new("Ev: ", "Home: ");
    public static readonly Caption StoryCar = new("Araç: ", "Vehicle: ");
    public static readonly Caption StoryLook = new("Görünüş: ", "Look: ");
    public static readonly Caption StoryBelongings = new("Eşyalar: ", "Belongings: ");
    public static readonly Caption StoryJobs = new("İşler: ", "Jobs held: ");
    public static readonly Caption StoryChains = new("Biten görevler: ", "Story chains finished: ");
    public static readonly Caption StoryRibbons = new("Rozetler: ", "Ribbons: ");
    public static readonly Caption None = new("yok", "none");

    // The warnings: the need's line, what helps, and the days left at the present pace.
    public static readonly Caption HealthLow = new("Sağlık: %", "Health: ");
    public static readonly Caption FoodLow = new("Yemek: %", "Food: ");
    public static readonly Caption HappinessLow = new("Mutluluk: %", "Happiness: ");
    public static readonly Caption HealthHelps = new(
        "Restoranın mevsim salatası, ızgara tavuğu ya da parktaki bir iksir iyi gelir.",
        "The restaurant's garden salad or grilled chicken, or a potion in the park, will help.");
    public static readonly Caption FoodHelps = new(
        "Restoranda ye: karışık pizza, köfte ekmek ya da ızgara tavuk karnını doyurur.",
        "Eat at the restaurant: a mixed pizza, a meatball sandwich or a grilled chicken fills you up.");
    public static readonly Caption HappinessHelps = new(
        "Alışveriş merkezinden bir gitar ya da hafta sonu tatili, ya da restoranda bir dondurma moralini yükseltir.",
        "A guitar or a weekend getaway from the shopping center, or an ice cream at the restaurant, will cheer you up.");
    public static readonly Caption PaceBefore = new("Bu gidişle ", "At this pace ");
    public static readonly Caption HealthPaceAfter = new(" gün içinde sağlığın tükenir.", " days are left before your health runs out.");
    public static readonly Caption FoodPaceAfter = new(" gün içinde açlıktan ölürsün.", " days are left before you starve.");
    public static readonly Caption HappinessPaceAfter = new(" gün içinde mutluluğun tükenir.", " days are left before your happiness runs out.");

    /// <summary>A low need and its value; the Turkish caption ends with its percent sign, the English puts one after the value.</summary>
    public static Caption NeedAt(Caption need, string value) => new(need.Turkish + value, need.English + value + "%");
}
