/*
 * Builds the overlay that messages and dialogs share, then three panels over it: the event dialog,
 * the result and the short message. Build adds the overlay first and the panels from the lowest to
 * the topmost, so the order of its calls is the order in which they cover each other. Each panel
 * carries a Holds that names the same overlay, while the hold on the clock sits on the overlay
 * itself and not on the panels. The panels are left hidden with empty texts, and the presses go to
 * the game's own actions.
 */
using Kasaba.Content.Ui;
using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba.Content.Screens.Core;

/// <summary>
/// The overlay behind messages and dialogs, the event dialog (the speaker, the question and up to
/// three big answers), the result panel above it and the short message on top.
/// </summary>
internal static class MessagesLayout
{
    private const float CardWidth = 960;

    public static void Build(ScreenContext ctx)
    {
        var blur = Widgets.Overlay(ctx.Root, OverlayNames.Blur).Owner;
        blur.Add(new FadeIn(GameManager.BlurEnterSeconds));
        blur.Add(new Holds(clock: true));
        EventDialog(ctx);
        ResultPanel(ctx);
        Message(ctx);
    }

    private static void EventDialog(ScreenContext ctx)
    {
        var game = ctx.Game;
        // The parts are stacked by hand within these 1200 units: text from 370 to 770, then
        // answers at 800, 928 and 1056. Each answer is 112 high, which leaves 16 between them and
        // 32 under the last, so a fourth would need a taller card.
        const float height = 1200;
        var card = Widgets.Card(ctx.Root, "MultiMessagePanel", Layout.Centered(0, 50, CardWidth, height));
        card.Owner.Add(new Holds(OverlayNames.Blur, raises: true));
        var c = card.Owner;
        Widgets.Box(c, "MultiMessageBand", Layout.At(18, 18, CardWidth - 36, 190), Theme.Sand, radius: 22);
        // The portrait is centred at x (960 - 300) / 2 = 330 and reaches down to y 340, past the
        // band's end at 208, so it must be added after the band to lie over it.
        DialogParts.Portrait(c, "MultiCharacterDefault", Layout.At((CardWidth - 300) / 2, 40, 300, 300), "MaleCha");
        DialogParts.WellText(c, "MultiMessageText", Layout.At(40, 370, CardWidth - 80, 400), "", 44);

        Answer(c, "MSGBut1Button", "MSGBut1", 800, ButtonStyle.Primary, game.button1task);
        Answer(c, "MSGBut2Button", "MSGBut2", 928, ButtonStyle.Accent, game.button2task);
        Answer(c, "MSGBut3Button", "MSGBut3", 1056, ButtonStyle.Secondary, game.button3task);
        card.Hide();
    }

    /// <summary>
    /// The caption starts empty and its label gets a name of its own, apart from the button's, so
    /// the two can be told apart by name.
    /// </summary>
    private static void Answer(SceneObject card, string buttonName, string captionName, float y, ButtonStyle style, Action task) =>
        Widgets.Button(card, buttonName, Layout.At(40, y, CardWidth - 80, 112), "", task, style, captionName, 38);

    private static void ResultPanel(ScreenContext ctx)
    {
        const float height = 1060;
        var card = Widgets.Card(ctx.Root, "CloseMessagePanel", Layout.Centered(0, 60, CardWidth, height));
        card.Owner.Add(new Holds(OverlayNames.Blur, raises: true));
        var c = card.Owner;
        Widgets.Box(c, "CloseMessageBand", Layout.At(18, 18, CardWidth - 36, 190), Theme.Teal, radius: 22);
        DialogParts.Portrait(c, "CloseCharacterDefault", Layout.At((CardWidth - 300) / 2, 40, 300, 300), "MaleCha");
        DialogParts.WellText(c, "CloseMessageText", Layout.At(40, 370, CardWidth - 80, 420), "", 44);
        // This box starts 24 below the text, which ends at 790, and ends at 1014 of the card's
        // 1060.
        var changes = Widgets.Box(c, "CloseMessageChanges", Layout.At(40, 814, CardWidth - 80, 200), Theme.Night.WithAlpha(0.9f),
            radius: 24);
        var second = Widgets.Text(changes.Owner, "CloseMessageText2", Layout.Fill(22), "", 36, Theme.Sand, bold: true, minSize: 22);
        second.LineSpacing = 1.1f;
        // Enter takes the result in, as the close button does.
        DialogParts.Close(c, "CloseMessageButton", CardWidth, ctx.Game.CloseButton).Owner.Add(new KeyShortcut(GameKey.Confirm));
        card.Hide();
    }

    private static void Message(ScreenContext ctx)
    {
        var panel = Widgets.Card(ctx.Root, "MessagePanel", Layout.Centered(0, 0, 920, 420));
        panel.Owner.Add(new Holds(OverlayNames.Blur, raises: true));
        Widgets.Box(panel.Owner, "MessageAccent", Layout.At(18, 18, 884, 22), Theme.Terracotta, radius: 11);
        var text = DialogParts.WellText(panel.Owner, "MessageText", Layout.At(30, 60, 860, 330), "", 44, padding: 30);
        text.Bold = true;
        // The message closes by itself; a tap, Escape and Enter close it at once (when notes stay, only they do).
        panel.Owner.Add(new Button { OnPress = ctx.Game.DismissMessage });
        panel.Owner.Add(new KeyShortcut(GameKey.Back, ctx.Game.DismissMessage));
        panel.Owner.Add(new KeyShortcut(GameKey.Confirm, ctx.Game.DismissMessage));
        panel.Hide();
    }
}
