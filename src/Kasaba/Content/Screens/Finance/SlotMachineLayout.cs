using Kasaba.Content.Ui;
using Kasaba.Finance;
using Kasaba.Platform;
using static Kasaba.Content.Ui.GamePanelParts;

namespace Kasaba.Content.Screens.Finance;

/// <summary>The slot machine at the entertainment centre.</summary>
internal static class SlotMachineLayout
{
    public static void Build(ScreenContext ctx)
    {
        var game = ctx.Game;
        var slot = Panel(ctx.Root, game, "SlotPanel", "SlotTitle", FinanceCaptions.SlotMachine, "EntertainmentIcon",
            Theme.Terracotta, 900);
        Plate(slot, "SlotStartPlate", "SlotStartButton", FinanceCaptions.Spin, Layout.At(170, 580, Width - 340, 120));
    }
}
