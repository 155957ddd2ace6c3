using Kasaba.Content.Ui;
using Kasaba.Platform;
using static Kasaba.Content.Ui.GamePanelParts;

namespace Kasaba.Content.Screens.Finance;

/// <summary>The wheels of fortune at the entertainment centre.</summary>
internal static class WheelLayout
{
    public static void Build(ScreenContext ctx)
    {
        var game = ctx.Game;
        var tr = ctx.Scene.Runtime.Device.IsTurkish;
        string T(string turkish, string english) => tr ? turkish : english;

        Panel(ctx.Root, game, "WheelPanel", "WheelTitle", T("Çarkıfelek", "Wheel of Fortune"), "EntertainmentIcon",
            Theme.Terracotta, 760);
    }
}
