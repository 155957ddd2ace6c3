namespace Kasaba.Content;

/// <summary>The overlay behind the location dialogs, the shops and the home screen.</summary>
internal static class ShopBlurLayout
{
    public static void Build(ScreenContext ctx) => Ui.Overlay(ctx.Root, "ShopBlur");
}
