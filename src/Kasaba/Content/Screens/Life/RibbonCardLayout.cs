using Kasaba.Content.Ui;
using Kasaba.Life;
using Kasaba.Platform;

namespace Kasaba.Content.Screens.Life;

/// <summary>
/// The ribbon card, over everything: it slides in over the portrait and the need bars of the
/// status bar, where no button lies and above where any panel begins, and lets every tap through.
/// </summary>
internal static class RibbonCardLayout
{
    public static void Build(ScreenContext ctx)
    {
        var watch = ctx.Root.AddChild("LifeWatch");
        watch.Add(new LifeWatch());

        var card = Widgets.Box(ctx.Root, "RibbonCard", Layout.At(GameManager.RibbonCardHiddenX, 36, 690, 172), Theme.Night.WithAlpha(0.97f),
            radius: 40, shadow: 12, border: Theme.Sun, borderWidth: 5);
        var c = card.Owner;
        var disc = Widgets.Box(c, "RibbonCardDisc", Layout.At(16, 16, 140, 140), Theme.Cream, radius: 70);
        Widgets.Picture(disc.Owner, "RibbonCardImage", Layout.Fill(6), "Ribbon_FirstSalary");
        Widgets.Text(c, "RibbonCardTitle", Layout.At(176, 20, 494, 56), LifeCaptions.RibbonEarned, 34, Theme.Sun, TextAlign.Left,
            bold: true, minSize: 22);
        Widgets.Text(c, "RibbonCardName", Layout.At(176, 78, 494, 76), "", 48, Theme.Cream, TextAlign.Left, bold: true, minSize: 26);
        card.Hide();
    }
}
