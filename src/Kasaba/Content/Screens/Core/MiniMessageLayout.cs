using Kasaba.Content.Ui;
using Kasaba.Platform;

namespace Kasaba.Content.Screens.Core;

/// <summary>
/// The passing note: a dark pill above the clock buttons that lets taps through. It moves up the
/// screen where it would cover a button, and lies under the dimming of a message or dialog.
/// </summary>
internal static class MiniMessageLayout
{
    public static void Build(ScreenContext ctx)
    {
        var note = Widgets.Box(ctx.Root, "MiniMessagePanel", Layout.At(90, 1540, 900, 140), Theme.Night.WithAlpha(0.94f),
            radius: 70, shadow: 14, border: Theme.Sand, borderWidth: 4);
        var text = Widgets.Text(note.Owner, "MiniMessageText", Layout.Fill(22), "", Theme.SmallSize + 2, Theme.Cream, bold: true,
            minSize: 22);
        text.LineSpacing = 1.05f;
        // While notes stay, the note takes a tap that puts it away; otherwise taps pass through it.
        var tap = Widgets.Box(note.Owner, "MiniMessageTapArea", Layout.Fill(), Rgba.Transparent, radius: 70);
        tap.Owner.Add(new Button { OnPress = ctx.Game.HideMiniMessage });
        tap.Owner.SetActive(false);
        note.Owner.Add(new ClearOfButtons(1540, 1170, 800, 350, 60));
        note.Hide();
    }
}
