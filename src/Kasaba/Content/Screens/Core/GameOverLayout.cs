/*
 * Builds the game-over panel as a full-screen box that blocks taps, fills it from top to bottom
 * with the portrait, the two text wells and the restart button, and leaves it hidden. The panel's
 * Holds ties it to the blur and the clock, and the button calls the game's RestartTheGame
 * directly.
 */
using Kasaba.Content.Ui;
using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba.Content.Screens.Core;

/// <summary>The game-over screen: the whole screen in dusk colours, the portrait, the life's summary and a fresh start.</summary>
internal static class GameOverLayout
{
    public static void Build(ScreenContext ctx)
    {
        var panel = Widgets.Box(ctx.Root, "GameOverPanel", Layout.Fill(), Theme.Night, radius: 0, blocksTaps: true);
        panel.Owner.Add(new Holds(OverlayNames.Blur, clock: true, raises: true));
        panel.FillBottom = Rgba.Hex("#6B4A33");
        var p = panel.Owner;

        Widgets.Box(p, "GameOverGlow", Layout.Centered(0, -560, 760, 760), Theme.Terracotta.WithAlpha(0.16f), radius: 380);
        Widgets.Picture(p, "GameOverIcon", Layout.Centered(-330, -800, 130, 130), "IconGameOver");
        Widgets.Text(p, "GameOverTitle", Layout.Centered(60, -800, 700, 120), Captions.GameOver, 90, Theme.Sand,
            bold: true);
        DialogParts.Portrait(p, "GameOverCharacter", Layout.Centered(0, -590, 250, 250), "MaleCha");

        // The life's story first, then the figures of the end.
        var story = DialogParts.WellText(p, "LifeStoryText", Layout.Centered(0, -170, 980, 540), "", 34, TextAlign.Left, 26);
        story.LineSpacing = 1.12f;
        // This well covers 120 to 480 from the centre, 20 below the story's lower edge at 100, so
        // a taller story would run into it.
        var text = DialogParts.WellText(p, "GameOverText", Layout.Centered(0, 300, 980, 360), "", 46);
        text.LineSpacing = 1.15f;

        Widgets.Button(p, "RestartButton", Layout.Centered(0, 620, 760, 150), Captions.RestartTheGame,
            ctx.Game.RestartTheGame, ButtonStyle.Primary, "GameOverButton", 50);
        panel.Hide();
    }
}
