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
        var tr = ctx.Scene.Runtime.Device.IsTurkish;
        string T(string turkish, string english) => tr ? turkish : english;

        var job = Panel(ctx.Root, game, "JobGamePanel", "JobGameTitle", T("İş Merkezi", "Business Center"), "BusinessIcon",
            Theme.TealDark, 900);
        StartAndStop(job, game, "JobGamePanel", "JobStartButtonText", T("İşe başla", "Go to work"),
            "JobStopButtonText", T("İşe başlama", "Don't go to work"), 620);
    }
}
