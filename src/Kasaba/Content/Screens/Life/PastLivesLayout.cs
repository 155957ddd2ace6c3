/*
 * Adds a button to the main menu and builds the screen it opens. The PastLivesBoard component is
 * made first, on an object of its own, because the open and close buttons and the ribbon grid take
 * its methods as callbacks. The main menu must already be in the scene, and the screen is hidden
 * once it is filled, so it waits for the button.
 */
using Kasaba.Content.Ui;
using Kasaba.Core;
using Kasaba.Life;
using Kasaba.Platform;

namespace Kasaba.Content.Screens.Life;

/// <summary>The main menu's past lives: a button under the menu's others, and the screen it opens over the menu.</summary>
internal static class PastLivesLayout
{
    private const float CardWidth = 1020;
    private const float CardHeight = 1840;

    public static void Build(ScreenContext ctx)
    {
        var holder = ctx.Root.AddChild("PastLivesBoard");
        var board = holder.Add(new PastLivesBoard());
        // Looked up once, here; if the scene has no such sound at this moment, the button opens
        // the screen silently.
        var click = ctx.Scene.Find<SoundSource>("ClickSound");

        var menu = ctx.Scene.Find("FirstScreen") ?? throw new InvalidOperationException("the main menu is built before its past lives");
        var button = Widgets.Button(menu, "PastLivesButton", Layout.Centered(0, 820, 780, 130), LifeCaptions.PastLivesButton,
            () =>
            {
                click?.Play();
                board.OpenPastLives();
            }, ButtonStyle.Secondary, "PastLivesButtonText", 42);
        Widgets.Picture(button.Owner, "PastLivesButtonIcon", Layout.At(30, 15, 100, 100), "IconPastLives");

        var screen = Widgets.Box(ctx.Root, "PastLivesPanel", Layout.Fill(), Palette.MenuTop, radius: 0, blocksTaps: true);
        screen.FillBottom = Palette.MenuBottom;
        var card = Widgets.Card(screen.Owner, "PastLivesCard", Layout.Centered(0, 0, CardWidth, CardHeight)).Owner;
        DialogParts.Header(card, "PastLivesTitle", LifeCaptions.PastLivesTitle, "IconPastLives", Theme.Terracotta, CardWidth, 130);
        Widgets.Text(card, "BestLivesHeading", Layout.At(40, 160, CardWidth - 80, 56), LifeCaptions.BestLivesHeading, 38, Theme.Ink,
            TextAlign.Left, bold: true);
        // Ten lines of the list, and the four rows of ribbons under it fill the card.
        var lives = DialogParts.WellText(card, "BestLivesText", Layout.At(30, 222, CardWidth - 60, 480), "", 32, TextAlign.Left, 22);
        lives.VerticalAlign = VerticalAlign.Top;
        lives.LineSpacing = 1.3f;
        Widgets.Text(card, "RibbonsEverHeading", Layout.At(40, 722, CardWidth - 80, 56), LifeCaptions.RibbonsEverHeading, 38, Theme.Ink,
            TextAlign.Left, bold: true);
        // Five columns over 960 give tiles (960 - 4 × 16) / 5 = 179.2 wide. Four rows end at 790 +
        // 4 × 240 + 3 × 16 = 1798, within the card's 1840; a fifth row, needed from the 21st
        // ribbon on, would run past it.
        RibbonTiles.Build(card, "PastRibbon", 30, 790, CardWidth - 60, 5, 240, 96, board.AddTile);
        DialogParts.Close(card, "PastLivesCloseButton", CardWidth, board.ClosePastLives);
        screen.Hide();
    }
}
