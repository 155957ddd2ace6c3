using Kasaba.Content.Ui;
using Kasaba.Platform;
using static Kasaba.Content.Ui.GamePanelParts;

namespace Kasaba.Content.Screens.Career;

/// <summary>The business centre's job offers.</summary>
internal static class BusinessCentreLayout
{
    public static void Build(ScreenContext ctx)
    {
        var game = ctx.Game;
        var tr = ctx.Scene.Runtime.Device.IsTurkish;
        string T(string turkish, string english) => tr ? turkish : english;

        Panel(ctx.Root, game, "ITShopPanel", "ITTitle", T("İş Merkezi", "Business Center"), "BusinessIcon",
            Theme.TealDark, 760);
    }
}
