using Kasaba.Career;
using Kasaba.Content.Ui;
using Kasaba.Platform;
using static Kasaba.Content.Ui.GamePanelParts;

namespace Kasaba.Content.Screens.Career;

/// <summary>The job card game, which opens over the business centre.</summary>
internal static class JobGameLayout
{
    public static void Build(ScreenContext ctx)
    {
        var game = ctx.Game;
        var job = Panel(ctx.Root, game, "JobGamePanel", "JobGameTitle", CareerCaptions.BusinessCenter, "BusinessIcon",
            Theme.TealDark, 900);
        StartAndStop(job, game, "JobGamePanel", "JobStartButtonText", CareerCaptions.GoToWork,
            "JobStopButtonText", CareerCaptions.DontGoToWork, 620);
    }
}
