using Kasaba.Content.Ui;
using Kasaba.Platform;
using static Kasaba.Content.Ui.GamePanelParts;

namespace Kasaba.Content.Screens.Career;

/// <summary>Work at the restaurant.</summary>
internal static class RestaurantWorkLayout
{
    public static void Build(ScreenContext ctx)
    {
        var game = ctx.Game;
        var tr = ctx.Scene.Runtime.Device.IsTurkish;
        string T(string turkish, string english) => tr ? turkish : english;

        var restaurant = Panel(ctx.Root, game, "RestaurantGamePanel", "RestaurantGameTitle", T("Restoran İşi", "Restaurant Work"),
            "RestaurantIcon", Theme.Terracotta, 900);
        StartAndStop(restaurant, game, "RestaurantGamePanel", "RestaurantStartText", T("İşi al", "Get the job"),
            "RestaurantStopText", T("İşi alma", "Don't get the job"), 620);
    }
}
