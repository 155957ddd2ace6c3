using Kasaba.Content.Ui;
using Kasaba.Finance;
using Kasaba.Platform;
using static Kasaba.Content.Ui.GamePanelParts;

namespace Kasaba.Content.Screens.Finance;

/// <summary>The mysterious man's strongbox game in the park.</summary>
internal static class StrongboxLayout
{
    public static void Build(ScreenContext ctx)
    {
        var game = ctx.Game;
        var strongbox = Panel(ctx.Root, game, "CaseGamePanel", "CaseGameTitle", "PARK", "Item_locked-with-key",
            Theme.Night, 1120);
        Info(strongbox, "CaseGameMessageText", FinanceCaptions.MysteriousManAsksToCrackTheSafes, 560, 220);
        Widgets.Text(strongbox, "CaseMiniInformation", Layout.At(80, 800, Width - 160, 70), FinanceCaptions.FindTheMissingPart,
            Theme.SmallSize, Theme.InkSoft, minSize: 24);
        StartAndStop(strongbox, game, "CaseGamePanel", "CaseGameStartButtonText", FinanceCaptions.CrackPassword,
            "CaseGameStopButtonText", FinanceCaptions.DontCrackPassword, 900);
    }
}
