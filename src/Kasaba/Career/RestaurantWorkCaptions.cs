namespace Kasaba.Career;

/// <summary>
/// The restaurant work screen's own fixed captions (Turkish, English): the layout writes them when
/// it builds the screen and the shift rewrites them in the game's language whenever its panel opens.
/// </summary>
public static class RestaurantWorkCaptions
{
    public static readonly (string Tr, string En) Menu = ("Şefin mutfağı", "The chef's kitchen");

    public static readonly (string Tr, string En) FirstPick =
        ("İlk seçimde doğru tabak: " + Pay(RestaurantGame.FirstPickLowestPay, RestaurantGame.FirstPickHighestPay),
            "The right plate first time: " + Pay(RestaurantGame.FirstPickLowestPay, RestaurantGame.FirstPickHighestPay));

    public static readonly (string Tr, string En) SecondPick =
        ("İkinci seçimde: " + Pay(RestaurantGame.SecondPickLowestPay, RestaurantGame.SecondPickHighestPay),
            "The second time: " + Pay(RestaurantGame.SecondPickLowestPay, RestaurantGame.SecondPickHighestPay));

    public static readonly (string Tr, string En) EndShift = ("Vardiyayı bitir", "End the shift");

    /// <summary>Label name and caption of every entry, for the layout and the language switch alike.</summary>
    public static readonly (string Label, (string Tr, string En) Caption)[] All =
    [
        ("KitchenMenuCaption", Menu),
        ("KitchenFirstPickCaption", FirstPick),
        ("KitchenSecondPickCaption", SecondPick),
        ("KitchenEndShiftText", EndShift),
    ];

    private static string Pay(int lowest, int highest) => "$" + lowest + "–" + highest;
}
