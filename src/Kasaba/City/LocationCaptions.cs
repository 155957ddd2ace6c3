using Kasaba.Core;

namespace Kasaba.City;

/// <summary>The fixed texts of the location dialogs and their small actions, each once in both languages.</summary>
public static class LocationCaptions
{
    public static readonly Caption PoliceStation = new(
        "Karakol",
        "Police Station");

    public static readonly Caption ShirtQuestion = new(
        "<color='#3DB4C9'>Polis: </color>Elimizdeki delillere göre, ihbar edeceğin suçlu ne renk <color='#D9C89D'>t-shirt</color> giyiyordu?",
        "<color='#3DB4C9'>Police: </color>According to the evidence we have, what color <color='#D9C89D'>t-shirt</color> was the criminal you are going to report?");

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
        "<color='#3DB4C9'>Polis: </color>Güvenlik kameralarına baktık ve <color='#D9C89D'>hiç bir suçluya</color> rastlamadık, bizi kandırmaya mı çalışıyorsun?",
        "<color='#3DB4C9'>Police: </color>We looked at the security cameras and didn't meet <color='#D9C89D'>any criminals,</color> are you trying to deceive us??");

    public static readonly Caption WrongShirt = new(
        "<color='#3DB4C9'>Polis: </color>Yanlış cevap! Bizi oyalamaktan başka bir şey yapmıyorsun.",
        "<color='#3DB4C9'>Police: </color>Wrong answer! You do nothing but keep us busy.");

    public static readonly Caption DonationThanks = new(
        "<color='#3DB4C9'>Polis: </color>Şehrimiz sayende daha güvenli olacak, bundan emin olabilirsin.",
        "<color='#3DB4C9'>Police: </color>Our city will be safer because of you, you can be sure of that.");

    public static readonly Caption RestaurantWorkNeedsHappiness = new(
        "Restoran işini yapabilmek için en az <color='#F77F64'>%40</color> mutluluk gereklidir.",
        "A minimum of <color='#F77F64'>%40</color> happiness is required to do the restaurant work.");

    public static readonly Caption ExamNeedsHappiness = new(
        "Bir sınava girebilmek için en az <color='#F77F64'>%20</color> mutluluk gereklidir.",
        "A minimum of <color='#F77F64'>%20</color> happiness is required to take a test.");

    public static readonly Caption NoStrongbox = new(
        "<color='#3DB4C9'>Gizemli Adam: </color>Şu an elimde şifreli kasa yok.",
        "<color='#3DB4C9'>Mysterious Man: </color>I dont have a safe box right now.");

    public static readonly Caption PotionOffer = new(
        "<color='#3DB4C9'>Gizemli Adam: </color>Bazen her şey istediğimiz gibi gitmeyebiliyor, stresini azaltmak için temin ettiğim mutluluk iksirinden ister misin?",
        "<color='#3DB4C9'>Mysterious Man: </color>Sometimes things may not go the way we want, do you want the happiness potion I provided to relieve your stress?");

    public static readonly Caption WeakPotion = new(
        "Zayıf iksir $500",
        "Weak potion $500");

    public static readonly Caption StrongPotion = new(
        "Kuvvetli iksir $1000",
        "Strong potion $1000");

    public static readonly Caption NoPotion = new(
        "Hayır istemiyorum",
        "No, I don't want");

    public static readonly Caption WeakPotionGiven = new(
        "<color='#3DB4C9'>Gizemli Adam: </color>İşte iksirin, dikkat et zayıf iksirlerin her seferinde farklı bir yan etkisi olabilir.",
        "<color='#3DB4C9'>Mysterious Man: </color>Here's the potion, be careful weak potions can have a different side effect each time.");

    public static readonly Caption StrongPotionGiven = new(
        "<color='#3DB4C9'>Gizemli Adam: </color>İşte iksirin, bunun etkisi daha iyidir.",
        "<color='#3DB4C9'>Mysterious Man: </color>Here's your potion, it's effect is better.");

    // The places' dialogs: titles, greetings and choices.
    public static readonly Caption ParkGreeting = new(
        "<color='#3DB4C9'>Gizemli Adam: </color>Buralarda dikkatli dolaşmanı öneririm.",
        "<color='#3DB4C9'>Mysterious Man: </color>I suggest you wander around here carefully.");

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

    public static readonly Caption PlazaGreeting = new(
        "<color='#3DB4C9'>Sekreter: </color>Merhaba, nasıl yardımcı olabilirim?",
        "<color='#3DB4C9'>Secretary: </color>Hello how can I help you?");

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
        "<color='#3DB4C9'>Görevli: </color>Hoş geldin dostum, dikkatli harcamanı öneririm.",
        "<color='#3DB4C9'>Staff: </color>Welcome, my friend, I suggest you spend carefully.");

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
        "<color='#3DB4C9'>Garson: </color>Merhaba, restoranımıza hoş geldiniz.",
        "<color='#3DB4C9'>Waiter: </color>Hello, welcome to our restaurant.");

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
        "<color='#3DB4C9'>Polis: </color>Merhaba, nasıl yardımcı olabilirim?",
        "<color='#3DB4C9'>Police: </color>Hello how can I help you?");

    public static readonly Caption ReportSomeone = new(
        "Birisini ihbar et",
        "Report someone");
}
