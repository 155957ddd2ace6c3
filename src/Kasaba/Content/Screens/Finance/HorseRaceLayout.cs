using Kasaba.Content.Ui;
using Kasaba.Finance;
using Kasaba.Platform;
using static Kasaba.Content.Ui.GamePanelParts;

namespace Kasaba.Content.Screens.Finance;

/// <summary>The horse race at the entertainment centre.</summary>
internal static class HorseRaceLayout
{
    public static void Build(ScreenContext ctx)
    {
        var game = ctx.Game;
        var horse = Panel(ctx.Root, game, "HorsePanel", "HorseTitle", FinanceCaptions.HorseRace, "EntertainmentIcon",
            Theme.Terracotta, 900);
        Info(horse, "HorseInformation", FinanceCaptions.HorseWinsThreeTimes, 560);
    }
}
