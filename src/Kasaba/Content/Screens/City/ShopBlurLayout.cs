using Kasaba.Content.Ui;
using Kasaba.Core;

namespace Kasaba.Content.Screens.City;

/// <summary>The overlay behind the location dialogs, the shops and the home screen.</summary>
internal static class ShopBlurLayout
{
    public static void Build(ScreenContext ctx) =>
        Widgets.Overlay(ctx.Root, "ShopBlur").Owner.Add(new FadeIn(GameManager.BlurEnterSeconds));
}
