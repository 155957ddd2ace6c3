using Kasaba.Content.Ui;
using Kasaba.Core;

namespace Kasaba.Content.Screens.City;

/// <summary>The overlay behind the location dialogs, the shops and the home screen.</summary>
internal static class ShopBlurLayout
{
    public static void Build(ScreenContext ctx)
    {
        var blur = Widgets.Overlay(ctx.Root, OverlayNames.ShopBlur).Owner;
        blur.Add(new FadeIn(GameManager.BlurEnterSeconds));
        blur.Add(new Holds(clock: true));
    }
}
