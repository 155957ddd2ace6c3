using Kasaba.Career;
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
        var restaurant = Panel(ctx.Root, game, "RestaurantGamePanel", "RestaurantGameTitle", CareerCaptions.RestaurantWork,
            "RestaurantIcon", Theme.Terracotta, 900);
        StartAndStop(restaurant, game, "RestaurantGamePanel", "RestaurantStartText", CareerCaptions.GetTheJob,
            "RestaurantStopText", CareerCaptions.DontGetTheJob, 620);
    }
}
