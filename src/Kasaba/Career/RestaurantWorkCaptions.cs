using Kasaba.Core;

namespace Kasaba.Career;

/// <summary>The restaurant work screen's own fixed captions: the waiter's greeting and the kitchen's terms.</summary>
public static class RestaurantWorkCaptions
{
    public static readonly Caption Greeting = new($"<color='{Palette.TealMarkup}'>Garson: </color>Şefimiz sizden yemek pişirmenizi istiyor.",
        $"<color='{Palette.TealMarkup}'>Waiter: </color>Our chef asks you to cook.");

    public static readonly Caption Kitchen = new("Şefin mutfağı", "The chef's kitchen");

    public static readonly Caption FirstPick = new(
        "İlk seçimde doğru tabak: " + Pay(RestaurantGame.FirstPickLowestPay, RestaurantGame.FirstPickHighestPay),
        "The right plate first time: " + Pay(RestaurantGame.FirstPickLowestPay, RestaurantGame.FirstPickHighestPay));

    public static readonly Caption SecondPick = new(
        "İkinci seçimde: " + Pay(RestaurantGame.SecondPickLowestPay, RestaurantGame.SecondPickHighestPay),
        "The second time: " + Pay(RestaurantGame.SecondPickLowestPay, RestaurantGame.SecondPickHighestPay));

    public static readonly Caption EndShift = new("Vardiyayı bitir", "End the shift");

    // The waiter's words as the work goes.
    public static readonly Caption HereIsYourFeePrefix = new($"<color='{Palette.TealMarkup}'>Garson: </color>İşte maaşınız: $",
        $"<color='{Palette.TealMarkup}'>Waiter: </color>Here is your working fee: $");
    public static readonly Caption TheChefDidntLikeIt = new($"<color='{Palette.TealMarkup}'>Garson: </color>Şef işinizi beğenmedi. Başka zaman tekrar çalışalım.",
        $"<color='{Palette.TealMarkup}'>Waiter: </color>The chef didn't like your job. Let's work again another time.");
    public static readonly Caption CookAHamburger = new($"<color='{Palette.TealMarkup}'>Garson: </color>Bugün şef <color='{Palette.KhakiMarkup}'>hamburger</color> pişirmeni istiyor.",
        $"<color='{Palette.TealMarkup}'>Waiter: </color>Today the chef wants you to cook a <color='{Palette.KhakiMarkup}'>hamburger.</color>");
    public static readonly Caption CookAPizza = new($"<color='{Palette.TealMarkup}'>Garson: </color>Bugün şef <color='{Palette.KhakiMarkup}'>pizza</color> pişirmeni istiyor.",
        $"<color='{Palette.TealMarkup}'>Waiter: </color>Today the chef wants you to cook a <color='{Palette.KhakiMarkup}'>pizza</color>");
    public static readonly Caption CookAChicken = new($"<color='{Palette.TealMarkup}'>Garson: </color>Bugün şef <color='{Palette.KhakiMarkup}'>tavuk</color> pişirmeni istiyor.",
        $"<color='{Palette.TealMarkup}'>Waiter: </color>Today the chef wants you to cook a <color='{Palette.KhakiMarkup}'>chicken</color>");
    public static readonly Caption CookAHotDog = new($"<color='{Palette.TealMarkup}'>Garson: </color>Bugün şef <color='{Palette.KhakiMarkup}'>sosisli sandviç</color> pişirmeni istiyor.",
        $"<color='{Palette.TealMarkup}'>Waiter: </color>Today the chef wants you to cook a <color='{Palette.KhakiMarkup}'>hot dog</color>");

    public static Caption YouWon(string pay) => new($"Tebrikler!\n<color='{Palette.SandMarkup}'>${pay} kazandın!</color>",
        $"Congratulations!\n<color='{Palette.SandMarkup}'>You won ${pay}!</color>");

    public static Caption OneLastChance(string dish) => new(
        $"<color='{Palette.TealMarkup}'>Garson: </color>Şef sizden <color='{Palette.KhakiMarkup}'>{dish}</color> istiyordu, son bir şans.",
        $"<color='{Palette.TealMarkup}'>Waiter: </color>The chef was asking you for <color='{Palette.KhakiMarkup}'>{dish},</color> one last chance.");

    /// <summary>
    /// Takes the lower bound first and writes the dollar sign once, before it: 10 and 249 give
    /// "$10–249".
    /// </summary>
    private static string Pay(int lowest, int highest) => "$" + GameManager.Num(lowest) + "–" + GameManager.Num(highest);
}
