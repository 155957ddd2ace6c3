using Kasaba.Content.Ui;
using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba.Content.Screens.Core;

/// <summary>The short fade after an overlay closes; it takes the taps meant for the closed dialog.</summary>
internal static class TapGuardLayout
{
    public static void Build(ScreenContext ctx)
    {
        var guard = Widgets.Overlay(ctx.Root, "BlurExit", Theme.Dim.WithAlpha(0.45f));
        guard.Owner.Add(new FadeOut(GameManager.BlurExitSeconds));
    }
}
