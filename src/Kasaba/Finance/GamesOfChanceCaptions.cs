using Kasaba.Core;

namespace Kasaba.Finance;

/// <summary>
/// The fixed captions of the horse race, the wheels, the slot machine and the strongbox beyond
/// the shared ones of <see cref="FinanceCaptions"/>. The layouts bind their labels to them and the
/// language switch rewrites the labels from them.
/// </summary>
public static class GamesOfChanceCaptions
{
    public static readonly Caption HorseRacing = new(SliderSpeed.TitleTr, SliderSpeed.TitleEn);
    public static readonly Caption[] Horses = { new("Kırmızı", "Red"), new("Sarı", "Yellow"), new("Mavi", "Blue") };
    public static readonly Caption Finish = new("BİTİŞ", "FINISH");
    public static readonly Caption YourBet = new("Bahsini seç", "Place your bet");

    public static readonly Caption StrongboxRules = new(
        "30 saniyede en çok 7 kasa aç. Her şifrenin 2 rakamı görünür; kalan 2'sini kadranları çevirerek bul (1'den 4'e). "
        + "Adam açtığın kasalardakini seninle paylaşır; hiç kasa açamazsan mutluluğun azalır. Her oyun bir anahtar harcar.",
        "Open up to 7 safes in 30 seconds. Two digits of each code are shown; turn the dials to find the other two (1 to 4). "
        + "The man shares what the opened safes hold with you; open none and your happiness drops. Each game uses up a key.");

    public static readonly Caption CheapWheel = new("Küçük Çark", "Small Wheel");
    public static readonly Caption ExpensiveWheel = new("Büyük Çark", "Big Wheel");
    public static readonly Caption SpinCheapWheel = new("Çevir $" + Wheel.Reference, "Spin $" + Wheel.Reference);
    public static readonly Caption SpinExpensiveWheel = new("Çevir $" + Wheel2.Reference, "Spin $" + Wheel2.Reference);

    public static readonly Caption StartTheSlotMachine = new("Oyunu başlat", "Start the game");
    public static readonly Caption Stake = new("Bahis", "Stake");

    public static readonly Caption Code = new("ŞİFRE", "CODE");
    public static readonly Caption TurnTheDials = new("Kadranları çevir", "Turn the dials");
}
