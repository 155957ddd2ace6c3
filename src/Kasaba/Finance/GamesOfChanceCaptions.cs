namespace Kasaba.Content.Screens.Finance;

/// <summary>
/// The fixed captions of the horse race, the wheels, the slot machine and the strongbox that the
/// game's rules do not write themselves. The layouts and the language of the moment read them here.
/// </summary>
internal static class GamesOfChanceCaptions
{
    public static readonly Caption[] Horses = { new("Kırmızı", "Red"), new("Sarı", "Yellow"), new("Mavi", "Blue") };
    public static readonly Caption Finish = new("BİTİŞ", "FINISH");
    public static readonly Caption YourBet = new("Bahsini seç", "Place your bet");

    public static readonly Caption CheapWheel = new("Küçük Çark", "Small Wheel");
    public static readonly Caption ExpensiveWheel = new("Büyük Çark", "Big Wheel");
    public static readonly Caption Spin = new("Çevir", "Spin");

    public static readonly Caption SlotStart = new("Oyunu başlat", "Start the game");
    public static readonly Caption SlotStakes = new("Bahis", "Stake");

    public static readonly Caption Code = new("ŞİFRE", "CODE");
    public static readonly Caption Dials = new("Kadranları çevir", "Turn the dials");
}
