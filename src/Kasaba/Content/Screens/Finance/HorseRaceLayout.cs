using Kasaba.Content.Ui;
using Kasaba.Platform;
using static Kasaba.Content.Ui.GamePanelParts;

namespace Kasaba.Content.Screens.Finance;

/// <summary>The horse race at the entertainment centre.</summary>
internal static class HorseRaceLayout
{
    public static void Build(ScreenContext ctx)
    {
        var game = ctx.Game;
        var tr = ctx.Scene.Runtime.Device.IsTurkish;
        string T(string turkish, string english) => tr ? turkish : english;

        var horse = Panel(ctx.Root, game, "HorsePanel", "HorseTitle", T("At Yarışı", "Horse Race"), "EntertainmentIcon",
            Theme.Terracotta, 900);
        Info(horse, "HorseInformation", T("Seçtiğin at birinci olursa 3 katını kazanacaksın.",
            "If the horse you chose wins, you will win 3 times."), 560);
    }
}
