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

    private static string Pay(int lowest, int highest) => "$" + GameManager.Num(lowest) + "–" + GameManager.Num(highest);
}
