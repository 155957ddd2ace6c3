using Kasaba.Content.Ui;
using Kasaba.Platform;

namespace Kasaba.Content.Screens.Life;

/// <summary>
/// The need warning: a note over the lower map, above the status bar's layer but under every
/// dialog and panel (it never hides one), letting every tap through.
/// </summary>
internal static class NeedWarningLayout
{
    public static void Build(ScreenContext ctx)
    {
        var warning = Widgets.Box(ctx.Root, "NeedWarningPanel", Layout.At(60, 1330, 960, 200), Theme.Night.WithAlpha(0.95f),
            radius: 40, shadow: 14, border: Theme.Berry, borderWidth: 5);
        var text = Widgets.Text(warning.Owner, "NeedWarningText", Layout.Fill(24), "", Theme.SmallSize, Theme.Cream, minSize: 20);
        text.LineSpacing = 1.05f;
        warning.Hide();
    }
}
