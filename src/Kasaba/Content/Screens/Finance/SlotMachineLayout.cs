using Kasaba.Content.Ui;
using Kasaba.Platform;
using static Kasaba.Content.Ui.GamePanelParts;

namespace Kasaba.Content.Screens.Finance;

/// <summary>The slot machine at the entertainment centre.</summary>
internal static class SlotMachineLayout
{
    public static void Build(ScreenContext ctx)
    {
        var game = ctx.Game;
        var tr = ctx.Scene.Runtime.Device.IsTurkish;
        string T(string turkish, string english) => tr ? turkish : english;

        var slot = Panel(ctx.Root, game, "SlotPanel", "SlotTitle", T("Slot Makinesi", "Slot Machine"), "EntertainmentIcon",
            Theme.Terracotta, 900);
        Plate(slot, "SlotStartPlate", "SlotStartButton", T("Çevir", "Spin"), Layout.At(170, 580, Width - 340, 120));
    }
}
