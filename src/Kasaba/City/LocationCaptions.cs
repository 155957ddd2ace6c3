/*
 * Supplies the Turkish and English wording for the town's location dialogs: titles, greetings,
 * choices, refusals and replies. Fixed texts are fields built once when the class is initialised,
 * while texts that carry an amount, a day count or a name come from methods that build a new pair
 * on every call. A pair always holds both languages, so choosing one is left to the code that
 * shows it. No field reads another, so their order is free. Spoken lines open with the speaker's
 * name in a colour tag that closes before the speech starts, which leaves the speech in the
 * label's own colour.
 */
using Kasaba.Core;

namespace Kasaba.City;

/// <summary>The fixed texts of the location dialogs and their small actions, each once in both languages.</summary>
public static class LocationCaptions
{
    /// <summary>
    /// Turkish comes first and English second, here and in the other pairs. Both arguments are
    /// plain strings, so swapping them would still compile and would show each player the wrong
    /// language.
    /// </summary>
    public static readonly Caption PoliceStation = new(
        "Karakol",
        "Police Station");

    /// <summary>
    /// Two colour spans, one for the speaker and one for the word that matters. Each needs its own
    /// closing tag in both languages, or the colour runs on into the rest of the sentence.
    /// </summary>
    public static readonly Caption ShirtQuestion = new(
        $"<color='{Palette.TealMarkup}'>Polis: </color>Elimizdeki delillere göre, ihbar edeceğin suçlu ne renk <color='{Palette.SandMarkup}'>t-shirt</color> giyiyordu?",
        $"<color='{Palette.TealMarkup}'>Police: </color>According to the evidence we have, what color <color='{Palette.SandMarkup}'>t-shirt</color> was the criminal you are going to report?");

    /// <summary>
    /// The answers to the shirt question carry the colour as a word only, with no markup, so the
    /// label does not appear in the colour it names.
    /// </summary>
    public static readonly Caption Orange = new(
        "Turuncu",
        "Orange");

    public static readonly Caption Green = new(
        "Yeşil",
        "Green");

    public static readonly Caption Purple = new(
        "Mor",
        "Purple");

    public static readonly Caption NoCriminalFound = new(
        $"<color='{Palette.TealMarkup}'>Polis: </color>Güvenlik kameralarına baktık ve <color='{Palette.SandMarkup}'>hiç bir suçluya</color> rastlamadık, bizi kandırmaya mı çalışıyorsun?",
        $"<color='{Palette.TealMarkup}'>Police: </color>We looked at the security cameras and didn't meet <color='{Palette.SandMarkup}'>any criminals,</color> are you trying to deceive us??");

    public static readonly Caption WrongShirt = new(
        $"<color='{Palette.TealMarkup}'>Polis: </color>Yanlış cevap! Bizi oyalamaktan başka bir şey yapmıyorsun.",
        $"<color='{Palette.TealMarkup}'>Police: </color>Wrong answer! You do nothing but keep us busy.");

    public static readonly Caption DonationThanks = new(
        $"<color='{Palette.TealMarkup}'>Polis: </color>Şehrimiz sayende daha güvenli olacak, bundan emin olabilirsin.",
        $"<color='{Palette.TealMarkup}'>Police: </color>Our city will be safer because of you, you can be sure of that.");

    /// <summary>
    /// The 40 is typed into both sentences and is not read from the rule that refuses the work, so
    /// a new threshold has to be changed here too, in both languages. The percent sign stands
    /// before the number in the English text as well.
    /// </summary>
    public static readonly Caption RestaurantWorkNeedsHappiness = new(
        $"Restoran işini yapabilmek için en az <color='{Palette.CoralMarkup}'>%40</color> mutluluk gereklidir.",
        $"A minimum of <color='{Palette.CoralMarkup}'>%40</color> happiness is required to do the restaurant work.");

    /// <summary>
    /// As with the restaurant text, the 20 is fixed wording: this caption follows no change made to
    /// the exam's actual limit.
    /// </summary>
    public static readonly Caption ExamNeedsHappiness = new(
        $"Bir sınava girebilmek için en az <color='{Palette.CoralMarkup}'>%20</color> mutluluk gereklidir.",
        $"A minimum of <color='{Palette.CoralMarkup}'>%20</color> happiness is required to take a test.");

    public static readonly Caption NoStrongbox = new(
        $"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>Şu an elimde şifreli kasa yok.",
        $"<color='{Palette.TealMarkup}'>Mysterious Man: </color>I dont have a safe box right now.");

    public static readonly Caption PotionOffer = new(
        $"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>Bazen her şey istediğimiz gibi gitmeyebiliyor, stresini azaltmak için temin ettiğim mutluluk iksirinden ister misin?",
        $"<color='{Palette.TealMarkup}'>Mysterious Man: </color>Sometimes things may not go the way we want, do you want the happiness potion I provided to relieve your stress?");

    /// <summary>
    /// This is not an interpolated string, so the dollar sign is plain text. The price is only a
    /// label here and must be kept equal to what the choice charges.
    /// </summary>
    public static readonly Caption WeakPotion = new(
        "Zayıf iksir $500",
        "Weak potion $500");

    /// <summary>
    /// The price is fixed text as for the weak potion, and has to change together with the amount
    /// charged.
    /// </summary>
    public static readonly Caption StrongPotion = new(
        "Kuvvetli iksir $1000",
        "Strong potion $1000");

    public static readonly Caption NoPotion = new(
        "Hayır istemiyorum",
        "No, I don't want");

    public static readonly Caption WeakPotionGiven = new(
        $"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>İşte iksirin, dikkat et zayıf iksirlerin her seferinde farklı bir yan etkisi olabilir.",
        $"<color='{Palette.TealMarkup}'>Mysterious Man: </color>Here's the potion, be careful weak potions can have a different side effect each time.");

    public static readonly Caption StrongPotionGiven = new(
        $"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>İşte iksirin, bunun etkisi daha iyidir.",
        $"<color='{Palette.TealMarkup}'>Mysterious Man: </color>Here's your potion, it's effect is better.");

    // The places' dialogs: titles, greetings and choices.
    public static readonly Caption ParkGreeting = new(
        $"<color='{Palette.TealMarkup}'>Gizemli Adam: </color>Buralarda dikkatli dolaşmanı öneririm.",
        $"<color='{Palette.TealMarkup}'>Mysterious Man: </color>I suggest you wander around here carefully.");

    public static readonly Caption OpenSafeBox = new(
        "Kasa aç",
        "Open safe box");

    public static readonly Caption IFeelUnhappy = new(
        "Mutsuz hissediyorum",
        "I feel unhappy");

    public static readonly Caption SchoolTitle = new(
        "Okul",
        "School");

    public static readonly Caption Study = new(
        "Eğitim gör",
        "Study");

    public static readonly Caption TakeTheExam = new(
        "Sınava gir",
        "Take the exam");

    /// <summary>
    /// The speech is the same as in the police greeting and only the speaker differs. The two are
    /// separate texts, so rewording one leaves the other as it was.
    /// </summary>
    public static readonly Caption PlazaGreeting = new(
        $"<color='{Palette.TealMarkup}'>Sekreter: </color>Merhaba, nasıl yardımcı olabilirim?",
        $"<color='{Palette.TealMarkup}'>Secretary: </color>Hello how can I help you?");

    public static readonly Caption Bank = new(
        "Banka",
        "Bank");

    public static readonly Caption StockMarket = new(
        "Borsa",
        "Stock market");

    public static readonly Caption AboutTheMission = new(
        "Görev hakkında",
        "About the mission");

    public static readonly Caption EntertainmentTitle = new(
        "Eğlence Merkezi",
        "Entertainment Center");

    public static readonly Caption EntertainmentGreeting = new(
        $"<color='{Palette.TealMarkup}'>Görevli: </color>Hoş geldin dostum, dikkatli harcamanı öneririm.",
        $"<color='{Palette.TealMarkup}'>Staff: </color>Welcome, my friend, I suggest you spend carefully.");

    public static readonly Caption PlayHorseRacing = new(
        "At yarışı oyna",
        "Play horse racing");

    public static readonly Caption PlayTheWheelOfFortune = new(
        "Çarkıfelek oyna",
        "Play the wheel of fortune");

    public static readonly Caption PlaySlotMachine = new(
        "Slot makinesi oyna",
        "Play slot machine");

    public static readonly Caption RestaurantTitle = new(
        "Restoran",
        "Restaurant");

    public static readonly Caption RestaurantGreeting = new(
        $"<color='{Palette.TealMarkup}'>Garson: </color>Merhaba, restoranımıza hoş geldiniz.",
        $"<color='{Palette.TealMarkup}'>Waiter: </color>Hello, welcome to our restaurant.");

    public static readonly Caption EatSomething = new(
        "Bir şeyler ye",
        "Eat something");

    public static readonly Caption WorkInRestaurant = new(
        "Restoranda çalış",
        "Work in restaurant");

    public static readonly Caption ComingSoon = new(
        "Çok yakında!",
        "Coming soon!");

    public static readonly Caption PoliceGreeting = new(
        $"<color='{Palette.TealMarkup}'>Polis: </color>Merhaba, nasıl yardımcı olabilirim?",
        $"<color='{Palette.TealMarkup}'>Police: </color>Hello how can I help you?");

    public static readonly Caption ReportSomeone = new(
        "Birisini ihbar et",
        "Report someone");

    // The places' texts with an amount or a count of days.
    public static Caption PoliceReward(int reward) => new(
        $"<color='{Palette.TealMarkup}'>Polis: </color>Doğru cevap! Çok yardımcı oldun, işte ödülün <color='{Palette.SandMarkup}'>${reward}.</color>",
        $"<color='{Palette.TealMarkup}'>Police: </color>Correct answer! You've been so helpful, here's your <color='{Palette.SandMarkup}'>${reward}</color> reward.");

    /// <summary>
    /// The count is written as passed, with no check on its range: 3 gives "You can take the exam
    /// after 3 days." with only the 3 coloured.
    /// </summary>
    public static Caption ExamAfterDays(int days) => new(
        $"Bir sınava girebilmek için <color='{Palette.CoralMarkup}'>{days}</color> gün daha beklemelisiniz.",
        $"You can take the exam after <color='{Palette.CoralMarkup}'>{days}</color> days.");

    /// <summary>
    /// The dollar sign before the quote starts the interpolation and the one before the brace is
    /// printed, so 1000 gives "Donate $1000", without a thousands separator.
    /// </summary>
    public static Caption DonateToThePolice(int amount) => new($"${amount} bağış yap", $"Donate ${amount}");

    /// <summary>
    /// The highlight covers the words for the bonus and not the amount, so 50 reads "You won $50
    /// taxi bonus." with the $50 in the label's own colour.
    /// </summary>
    public static Caption TaxiBonus(int bonus) => new(
        $"${bonus} <color='{Palette.SandMarkup}'>taksi bonusu</color> kazandın.",
        $"You won ${bonus} <color='{Palette.SandMarkup}'>taxi bonus.</color>");

    /// <summary>
    /// The name is inserted after the speaker's tag has closed, so it appears as part of the speech
    /// and not in the speaker's colour.
    /// </summary>
    public static Caption TeacherGreeting(string name) => new(
        $"<color='{Palette.TealMarkup}'>Öğretmen: </color>Selam {name}, seni görmek güzel.",
        $"<color='{Palette.TealMarkup}'>Teacher: </color>Hi {name}, good to see you.");

    /// <summary>
    /// Carries no speaker and no markup; 2 gives "Come back in 2 days."
    /// </summary>
    public static Caption ComeBackIn(int days) => new($"{days} gün sonra tekrar gel.", $"Come back in {days} days.");

    /// <summary>
    /// Zero is not treated apart and reads "You have 0 school points (SP)". The abbreviation
    /// differs by language, OP in Turkish and SP in English.
    /// </summary>
    public static Caption SchoolPointsHeld(int points) => new($"{points} okul puanınına (OP) sahipsiniz", $"You have {points} school points (SP)");
}
