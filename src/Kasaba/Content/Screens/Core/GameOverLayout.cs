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

        Widgets.Box(p, "GameOverGlow", Layout.Centered(0, -420, 900, 900), Theme.Terracotta.WithAlpha(0.16f), radius: 450);
        Widgets.Picture(p, "GameOverIcon", Layout.Centered(0, -770, 170, 170), "IconGameOver");
        Widgets.Text(p, "GameOverTitle", Layout.Centered(0, -620, 960, 120), Captions.GameOver, 96, Theme.Sand,
            bold: true);
        DialogParts.Portrait(p, "GameOverCharacter", Layout.Centered(0, -330, 380, 380), "MaleCha");

        var text = DialogParts.WellText(p, "GameOverText", Layout.Centered(0, 150, 920, 480), "", 52);
        text.LineSpacing = 1.15f;

        Widgets.Button(p, "RestartButton", Layout.Centered(0, 560, 760, 150), Captions.RestartTheGame,
            ctx.Game.RestartTheGame, ButtonStyle.Primary, "GameOverButton", 50);
        panel.Hide();
    }
}
