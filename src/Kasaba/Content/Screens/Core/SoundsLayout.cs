/*
 * Builds the game's sounds as children of one zero-sized group on the screen's root: one per
 * listed effect name, plus looping music that plays on start.
 */
using Kasaba.Content.Ui;
namespace Kasaba.Content.Screens.Core;

/// <summary>The game's sounds: eight effects and the background music, under one container.</summary>
internal static class SoundsLayout
{
    private static readonly string[] Effects =
    {
        "AlertSound", "AlertSound2", "AlertSound3", "AlertSound4", "ClickSound", "CloseSound", "TapSound", "Tap2Sound",
    };

    public static void Build(ScreenContext ctx)
    {
        var all = Widgets.Group(ctx.Root, "AllSounds", Platform.Layout.At(0, 0, 0, 0));
        // One string fills both name arguments, so it has to suit both.
        foreach (var name in Effects) Widgets.Sound(all, name, name);
        Widgets.Sound(all, "BackgroundSound", "BackgroundSound", loop: true, volume: 0.35f, playOnStart: true);
    }
}
