using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba.Content.Ui;

/// <summary>
/// The parts the dialogs, reports and menus share: the dark text well (the game's texts carry
/// light accent colours, so they are set on dark), the round portrait, the coloured title band
/// and the corner close button.
/// </summary>
internal static class DialogParts
{
    /// <summary>A dark rounded box with a light, wrapping label in it; returns the label.</summary>
    public static Label WellText(SceneObject parent, string labelName, Layout layout, string text, float size = Theme.BodySize,
        TextAlign align = TextAlign.Center, float padding = 28)
    {
        var well = Widgets.Box(parent, labelName + "Well", layout, Theme.Night, radius: 24, border: Theme.SandDark, borderWidth: 3);
        var label = Widgets.Text(well.Owner, labelName, Layout.Fill(padding), text, size, Theme.Cream, align, minSize: size * 0.55f);
        label.LineSpacing = 1.08f;
        return label;
    }

    /// <summary>A portrait on a cream disc with a sand ring; the image carries <paramref name="name"/>.</summary>
    public static Image Portrait(SceneObject parent, string name, Layout layout, string picture)
    {
        var disc = Widgets.Box(parent, name + "Disc", layout, Theme.CreamDark, radius: layout.Size.X / 2f, shadow: 10,
            border: Theme.Sand, borderWidth: 6);
        return Widgets.Picture(disc.Owner, name, Layout.Fill(10), picture);
    }

    /// <summary>A coloured band across the top of a card with an icon and a white title.</summary>
    public static Label Header(SceneObject card, string titleName, string title, string icon, Rgba band, float cardWidth,
        float height = 150)
    {
        var header = Widgets.Box(card, titleName + "Band", Layout.At(18, 18, cardWidth - 36, height), band, radius: 22);
        var disc = Widgets.Box(header.Owner, titleName + "IconDisc", Layout.At(20, (height - 110) / 2, 110, 110), Theme.Cream,
            radius: 55, shadow: 4);
        Widgets.Picture(disc.Owner, titleName + "Icon", Layout.Fill(14), icon);
        return Widgets.Text(header.Owner, titleName, Layout.At(150, 8, cardWidth - 36 - 150 - 120, height - 16), title,
            Theme.TitleSize, Theme.White, TextAlign.Left, bold: true);
    }

    /// <summary>A title band whose title is a fixed caption of the game.</summary>
    public static Label Header(SceneObject card, string titleName, Caption title, string icon, Rgba band, float cardWidth,
        float height = 150) =>
        Widgets.Bind(Header(card, titleName, "", icon, band, cardWidth, height), title);

    /// <summary>The round close button on a card's top-right corner.</summary>
    public static Button Close(SceneObject card, string name, float cardWidth, Action onPress) =>
        Widgets.IconButton(card, name, Layout.At(cardWidth - 96, -30, 116, 116), Widgets.CloseIcon, onPress);
}
