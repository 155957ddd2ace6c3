using Kasaba.Content.Ui;
using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba.Content.Screens.Career;

/// <summary>
/// The parts the exam and the restaurant work share: a card over a dimming layer with the place's
/// coloured header and a back control, and the person of the place speaking in a bubble.
/// </summary>
internal static class SpeakerPanelParts
{
    public const float HeaderHeight = 190;
    private const float Portrait = 250;

    /// <summary>A full-screen layer (the dialog under it waits, dimmed) holding a card with a header; the layer is returned shown.</summary>
    public static (Panel Layer, SceneObject Card) Card(SceneObject root, string name, float width, float height, Rgba band,
        string icon, string titleName, Caption title)
    {
        var layer = Widgets.Overlay(root, name, Theme.Dim.WithAlpha(0.35f), shown: true);
        var card = Widgets.Card(layer.Owner, name + "Card", Layout.Centered(0, 60, width, height)).Owner;
        Widgets.Bind(GamePanelParts.Header(card, name, titleName, icon, band, width, HeaderHeight), title);
        return (layer, card);
    }

    /// <summary>The round back control on the header; returns its box, which the game shows and hides.</summary>
    public static Panel Back(SceneObject card, string name, float width, Action onPress)
    {
        var button = GamePanelParts.Close(card, name, width, HeaderHeight, onPress);
        return button.Owner.Get<Panel>()!;
    }

    /// <summary>The speaker's portrait from <paramref name="left"/> and a speech bubble up to <paramref name="right"/>; returns its label.</summary>
    public static Label Speech(SceneObject parent, string prefix, string portrait, string labelName, string text, float left,
        float top, float right, float height)
    {
        var size = Math.Min(Portrait, height);
        var frame = Widgets.Box(parent, prefix + "PortraitFrame", Layout.At(left + (Portrait - size) / 2, top + (height - size) / 2,
            size, size), Theme.CreamDark, radius: size / 2, shadow: 6, border: Theme.Sand, borderWidth: 6);
        Widgets.Picture(frame.Owner, prefix + "Portrait", Layout.Fill(6), portrait);

        // The bubble's tail points at the speaker: a turned square half under the bubble, its seam
        // in the bubble's border painted over.
        var bubbleX = left + Portrait + 36;
        const float tailSize = 52;
        var tailY = height / 2 - tailSize / 2;
        var tail = Widgets.Box(parent, prefix + "SpeechTail",
            new Layout { Position = new(bubbleX, top + tailY + tailSize / 2), Size = new(tailSize, tailSize), Pivot = new(0.5f, 0.5f) },
            Theme.White, radius: 4, border: Theme.CreamDark, borderWidth: 4);
        tail.Owner.Rotation = 45;
        var bubble = Widgets.Box(parent, prefix + "SpeechBubble", Layout.At(bubbleX, top, right - bubbleX, height), Theme.White,
            radius: 34, shadow: 6, border: Theme.CreamDark, borderWidth: 4);
        Widgets.Box(parent, prefix + "SpeechSeam", Layout.At(bubbleX + 1, top + tailY + tailSize / 2 - 30, 6, 60), Theme.White, radius: 0);
        var label = Widgets.Text(bubble.Owner, labelName, Layout.Fill(30), text, Theme.BodySize, Theme.Ink, TextAlign.Left,
            minSize: 28);
        label.LineSpacing = 1.08f;
        return label;
    }

    /// <summary>A page laid over the card below its header, hiding what the card shows there.</summary>
    public static SceneObject Page(SceneObject card, string name, float top, float width, float height)
    {
        var page = Widgets.Box(card, name, Layout.At(4, top, width - 8, height - top - 4), Theme.Cream, radius: Theme.Radius - 4);
        return page.Owner;
    }

    /// <summary>A small rounded chip: an icon and a short caption.</summary>
    public static void Chip(SceneObject parent, string name, string labelName, string icon, Caption caption, Layout layout)
    {
        var chip = Widgets.Box(parent, name, layout, Theme.CreamDark, radius: layout.Size.Y / 2, border: Theme.Sand, borderWidth: 3);
        var iconSize = Math.Min(56, layout.Size.Y - 24);
        Widgets.Picture(chip.Owner, name + "Icon", Layout.At(16, (layout.Size.Y - iconSize) / 2, iconSize, iconSize), icon);
        Widgets.Text(chip.Owner, labelName, Layout.At(iconSize + 26, 6, layout.Size.X - iconSize - 40, layout.Size.Y - 12), caption,
            Theme.SmallSize - 4, Theme.Ink, TextAlign.Left, bold: true, minSize: 22);
    }
}
