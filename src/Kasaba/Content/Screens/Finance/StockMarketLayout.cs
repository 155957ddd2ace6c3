using Kasaba.Content.Ui;
using Kasaba.Platform;
using static Kasaba.Content.Ui.GamePanelParts;

namespace Kasaba.Content.Screens.Finance;

/// <summary>The stock market at the plaza.</summary>
internal static class StockMarketLayout
{
    public static void Build(ScreenContext ctx)
    {
        var game = ctx.Game;
        var tr = ctx.Scene.Runtime.Device.IsTurkish;
        string T(string turkish, string english) => tr ? turkish : english;

        Panel(ctx.Root, game, "StockMarketPanel", "StockMarketTitle", T("Borsa", "Stock Market"), "PlazaIcon",
            Theme.TealDark, 760);
    }
}
