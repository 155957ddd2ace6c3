using Kasaba.Content.Ui;
using Kasaba.Finance;
using Kasaba.Platform;
using static Kasaba.Content.Ui.GamePanelParts;

namespace Kasaba.Content.Screens.Finance;

/// <summary>The stock market at the plaza.</summary>
internal static class StockMarketLayout
{
    public static void Build(ScreenContext ctx)
    {
        var game = ctx.Game;
        Panel(ctx.Root, game, "StockMarketPanel", "StockMarketTitle", FinanceCaptions.StockMarket, "PlazaIcon",
            Theme.TealDark, 760);
    }
}
