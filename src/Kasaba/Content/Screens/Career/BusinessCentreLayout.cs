using Kasaba.Career;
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
        Panel(ctx.Root, game, "ITShopPanel", "ITTitle", CareerCaptions.BusinessCenter, "BusinessIcon",
            Theme.TealDark, 760);
    }
}
