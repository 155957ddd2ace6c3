using Kasaba.Content.Ui;
using Kasaba.Life;
using Kasaba.Platform;

namespace Kasaba.Content.Screens.Life;

/// <summary>The profile's ribbons: a button on the profile's band, and the board it opens over the profile.</summary>
internal static class RibbonsLayout
{
    private const float CardWidth = 1000;
    // Below the status bar's left part, where a ribbon's card slides in.
    private const float CardHeight = 1660;

    public static void Build(ScreenContext ctx)
    {
        var holder = ctx.Root.AddChild("RibbonBoard");
        var board = holder.Add(new RibbonBoard());

        var profile = ctx.Scene.Find("ProfilePanel") ?? throw new InvalidOperationException("the profile is built before its ribbons");
        var width = profile.Layout.Size.X;
        var button = Widgets.Box(profile, "RibbonsButton", Layout.At(width - 360, 176, 320, 66), Theme.Night, radius: 33, shadow: 4,
            border: Theme.Sun, borderWidth: 3);
        button.Owner.Add(new Button { OnPress = board.OpenRibbons });
        Widgets.Picture(button.Owner, "RibbonsButtonIcon", Layout.At(10, 5, 56, 56), "IconRibbon");
        Widgets.Text(button.Owner, "RibbonsButtonText", Layout.At(72, 4, 236, 58), LifeCaptions.RibbonsButton, 32, Theme.Sun, bold: true,
            minSize: 20);

        // Over the profile, beside the board's holder: a holder the size of the screen would catch every drag.
        var dim = Widgets.Overlay(ctx.Root, "RibbonsPanel", Theme.Dim);
        var card = Widgets.Card(dim.Owner, "RibbonsCard", Layout.Centered(0, 115, CardWidth, CardHeight)).Owner;
        DialogParts.Header(card, "RibbonsTitle", LifeCaptions.RibbonsTitle, "IconRibbon", Theme.Terracotta, CardWidth, 130);
        Widgets.Text(card, "RibbonsCountText", Layout.At(40, 160, CardWidth - 80, 60), "", 34, Theme.Ink, bold: true);
        RibbonTiles.Build(card, "Ribbon", 30, 236, CardWidth - 60, 4, 262, 118, board.AddTile);
        DialogParts.Close(card, "RibbonsCloseButton", CardWidth, board.CloseRibbons);
        dim.Hide();
    }
}
