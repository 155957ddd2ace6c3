/*
 * Holds the wording of the help screen and of the sliders for a new character, as fixed data with
 * no logic beyond two small builders. Each Caption takes the Turkish text first and the English
 * second. Help entries come in pairs, a title in capitals and a sentence on what the place offers.
 * Slider entries are labels, plus a note on what each attribute gives.
 */
using Kasaba.Core;

namespace Kasaba.Auxiliary;

/// <summary>The fixed texts of the help screen and of the attribute sliders, each once in both languages.</summary>
public static class AuxiliaryCaptions
{
    // The help: a title and a sentence for each place of the map.
    public static readonly Caption HomeTitle = new("EV", "HOME");
    public static readonly Caption HomeText = new(
        "İtibarınızı artıracak nesneler alabilir ve bunları yükseltip, masraflarını öğrenebilirsiniz.",
        "You can buy and upgrade items that will increase your reputation and find out their costs.");
    /// <summary>
    /// Exam points are what opens the professions, and the business center text below builds on
    /// those professions.
    /// </summary>
    public static readonly Caption SchoolTitle = new("OKUL", "SCHOOL");
    public static readonly Caption SchoolText = new(
        "Sınava girip okul puanınızı yükseltip, bu puanlarla birlikte meslek sahibi olabilirsiniz.",
        "You can take the exam and increase your school score and become a professional with these scores.");
    /// <summary>
    /// Capitals are typed out, not made by upper-casing at run time: Turkish i becomes İ, which
    /// culture-independent upper-casing would not give.
    /// </summary>
    public static readonly Caption BusinessCenterTitle = new("İŞ MERKEZİ", "BUSINESS CENTER");
    public static readonly Caption BusinessCenterText = new(
        "Sahip olduğunuz mesleklere ait iş yapabilir, o işin ücretini ve yüzdesini yükseltebilirsiniz.",
        "You can do work belonging to the professions you have, and increase the wage and percentage of that job.");
    public static readonly Caption PoliceTitle = new("KARAKOL", "POLICE STATION");
    public static readonly Caption PoliceText = new(
        "Suçlu ihbar edip para kazanabilir ya da karakola bağış yaparak mutluluğunuzu artırabilirsiniz.",
        "You can report a criminal and earn money, or you can increase your happiness by donating to the police station.");

    /// <summary>The plaza's title reads the same in both languages.</summary>
    public const string PlazaTitle = "PLAZA";
    /// <summary>
    /// Pairs with a title that is a plain string, so code that walks the places cannot treat every
    /// title as a Caption.
    /// </summary>
    public static readonly Caption PlazaText = new(
        "Borsaya yatırım yapıp para kazanabilir ya da bankadan kredi çekebilirsiniz.",
        "You can invest in the stock market and earn money or take out a loan from the bank.");
    public static readonly Caption EntCenterTitle = new("EĞLENCE MERKEZİ", "ENTERTAINMENT CENTER");
    /// <summary>
    /// The halves are not word for word: the Turkish names horse racing, the wheel and the slot
    /// machine, the English just speaks of playing games. Check both when the games change.
    /// </summary>
    public static readonly Caption EntCenterText = new(
        "At yarışı, çarkıfelek ve slot makinesi oynayarak para kazanabilir ve duruma göre mutluluğunuzu artırabilirsiniz.",
        "You can earn money and increase your happiness by playing games.");
    public static readonly Caption MallTitle = new("AVM", "SHOPPING CENTER");
    public static readonly Caption MallText = new(
        "İkinci el tüccarına satmak için ya da kendiniz kullanmak için eşyalar satın alabilirsiniz.",
        "You can buy items to sell to a second-hand dealer or to use yourself.");

    /// <summary>The park's title reads the same in both languages.</summary>
    public const string ParkTitle = "PARK";
    public static readonly Caption ParkText = new(
        "Gizli görevler yapıp para kazanabilir ve parkta zaman geçirerek mutluluğunuzu artırabilirsiniz.",
        "You can earn money by doing secret missions and increase your happiness by spending time in the park.");
    public static readonly Caption RestaurantTitle = new("RESTORAN", "RESTAURANT");
    public static readonly Caption RestaurantText = new(
        "Yemek yiyerek açlığınızı giderebillir, sağlığınızı artırabilir ve restoranda çalışarak para kazanabilirsiniz.",
        "By eating, you can satisfy your hunger, increase your health, and earn money by working in a restaurant.");
    public static readonly Caption ShopTitle = new("DÜKKAN", "STORE");
    /// <summary>
    /// Tells the player the store is not ready; replace both languages together once it offers
    /// something.
    /// </summary>
    public static readonly Caption ShopText = new("Yapım aşamasındadır.", "It is under construction.");

    // The attribute sliders of a new character.
    public static readonly Caption RemainingPoints = new("Kalan puan:", "Points:");
    public static readonly Caption ChangeGender = new("CİNSİYET DEĞİŞTİR", "CHANGE GENDER");
    /// <summary>
    /// The three prefixes end in a space so a value can follow directly: "Diligence: " and "4" give
    /// "Diligence: 4". RemainingPoints above has no such space.
    /// </summary>
    public static readonly Caption IntelligencePrefix = new("Zekilik: ", "Intelligence: ");
    public static readonly Caption DiligencePrefix = new("Çalışkanlık: ", "Diligence: ");
    public static readonly Caption PersuasionPrefix = new("İkna: ", "Persuasion: ");
    /// <summary>
    /// A fixed caption, since there is no number to show. If persuasion gains an effect, this needs
    /// to take a value as the two methods below do.
    /// </summary>
    public static readonly Caption PersuasionGives = new("henüz bir etkisi yok", "no effect yet");

    // What the intelligence and the diligence sliders will give, with their numbers.
    public static Caption IntelligenceGives(string points) => new($"+{points} okul puanı", $"+{points} school points");

    /// <summary>
    /// The $ before the brace is a literal dollar sign, so "500" gives "+$500 starting money". The
    /// amount arrives as text and is inserted unchanged, which leaves digit grouping and rounding
    /// to the caller.
    /// </summary>
    public static Caption DiligenceGives(string money) => new($"+${money} başlangıç parası", $"+${money} starting money");
}
