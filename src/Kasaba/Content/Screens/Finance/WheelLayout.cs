using Kasaba.Content.Ui;
using Kasaba.Finance;
using Kasaba.Platform;
using static Kasaba.Content.Ui.GamePanelParts;

namespace Kasaba.Content.Screens.Finance;

/// <summary>The wheels of fortune at the entertainment centre.</summary>
internal static class WheelLayout
{
    public static void Build(ScreenContext ctx)
    {
        var game = ctx.Game;
        Panel(ctx.Root, game, "WheelPanel", "WheelTitle", FinanceCaptions.WheelOfFortune, "EntertainmentIcon",
            Theme.Terracotta, 760);
    }
}
