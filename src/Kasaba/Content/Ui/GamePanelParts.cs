using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba.Content.Ui;

/// <summary>
/// The parts of the panels that the places' choices open: a card with a coloured header and a close
/// control over a dimming layer, an information box, a caption plate and the start/stop pair.
/// </summary>
public static class GamePanelParts
{
    public const float Width = 960;

    /// <summary>A card with a coloured header (the place's picture and the title) and a close control, over a dimming layer.</summary>
    public static SceneObject Panel(SceneObject root, GameManager game, string name, string titleName, Caption title,
        string picture, Rgba band, float height)
    {
        var card = Panel(root, game, name, titleName, "", picture, band, height, out var titleLabel);
        Widgets.Bind(titleLabel, title);
        return card;
    }

    /// <summary>The same card with a title that reads the same in both languages (a place's name).</summary>
    public static SceneObject Panel(SceneObject root, GameManager game, string name, string titleName, string title,
        string picture, Rgba band, float height) =>
        Panel(root, game, name, titleName, title, picture, band, height, out _);

    private static SceneObject Panel(SceneObject root, GameManager game, string name, string titleName, string title,
        string picture, Rgba band, float height, out Label titleLabel)
    {
        // A full-screen layer: the place's dialog it opens over waits, dimmed, and takes no tap.
        var layer = Widgets.Overlay(root, name, Theme.Dim.WithAlpha(0.35f), shown: true);
        var card = Widgets.Card(layer.Owner, name + "Card", Layout.Centered(0, 60, Width, height));
        var c = card.Owner;
        var header = Widgets.Box(c, name + "Header", Layout.At(0, 0, Width, 180), band, radius: Theme.Radius);
        header.FillBottom = Darker(band);
        Widgets.Box(c, name + "HeaderFoot", Layout.At(0, 150, Width, 30), Darker(band), radius: 0);
        titleLabel = Widgets.Text(c, titleName, Layout.At(60, 30, Width - 240, 120), title, Theme.TitleSize + 4, Theme.White,
            TextAlign.Left, bold: true, minSize: 36);
        var badge = Widgets.Box(c, name + "Badge", Layout.At((Width - 300) / 2, 210, 300, 300), Theme.CreamDark, radius: 150,
            border: Theme.Sand, borderWidth: 6);
        Widgets.Picture(badge.Owner, name + "Picture", Layout.Fill(40), picture);
        Widgets.IconButton(c, name + "CloseButton", Layout.At(Width - 124, 42, 96, 96), "IconClose",
            () => game.CloseGamePanel(layer));
        layer.Hide();
        return c;
    }

    /// <summary>A white box with a fixed text of the screen in it.</summary>
    public static void Info(SceneObject card, string name, Caption text, float top, float height = 150)
    {
        var box = Widgets.Box(card, name + "Box", Layout.At(60, top, Width - 120, height), Theme.White, radius: 30,
            border: Theme.CreamDark, borderWidth: 4);
        Widgets.Text(box.Owner, name, Layout.Fill(24), text, Theme.BodySize - 2, Theme.Ink, minSize: 26);
    }

    /// <summary>The look of a button whose game comes later: shown, but it takes no tap.</summary>
    public static SceneObject Plate(SceneObject card, string name, string captionName, Caption caption, Layout layout)
    {
        var plate = Widgets.Box(card, name, layout, Theme.CreamDark, radius: Math.Min(Theme.Radius, layout.Size.Y / 2),
            border: Theme.Sand, borderWidth: 3);
        Widgets.Text(plate.Owner, captionName, Layout.Fill(10), caption, Theme.ButtonTextSize, Theme.InkSoft, bold: true);
        return plate.Owner;
    }

    /// <summary>The start caption on a plate and the stop choice, which leaves the panel.</summary>
    public static void StartAndStop(SceneObject card, GameManager game, string panelName, string startName, Caption start,
        string stopName, Caption stop, float top)
    {
        var half = (Width - 200) / 2;
        Plate(card, panelName + "StartPlate", startName, start, Layout.At(80, top, half, 116));
        var panel = card.Parent!.Get<Panel>()!;
        Widgets.Button(card, panelName + "StopButton", Layout.At(120 + half, top, half, 116), stop,
            () => game.CloseGamePanel(panel), ButtonStyle.Secondary, stopName);
    }

    /// <summary>
    /// The header every game and panel of a place has, as the place's dialog has it: a coloured band
    /// flush with the card's top and sides, the place's picture on a round badge, and the title.
    /// </summary>
    public static Label Header(SceneObject card, string name, string titleName, string icon, Rgba band, float width, float height)
    {
        var header = Widgets.Box(card, name + "Header", Layout.At(0, 0, width, height), band, radius: Theme.Radius);
        header.FillBottom = Darker(band);
        // Square off the band's lower corners where it meets the card.
        Widgets.Box(card, name + "HeaderFoot", Layout.At(0, height - 40, width, 40), Darker(band), radius: 0);
        var badge = height - 48;
        var disc = Widgets.Box(card, name + "IconBadge", Layout.At(34, 24, badge, badge), Theme.Cream, radius: badge / 2, shadow: 8,
            border: Theme.White, borderWidth: 6);
        Widgets.Picture(disc.Owner, name + "Icon", Layout.Fill(16), icon);
        var titleX = 34 + badge + 24;
        return Widgets.Text(card, titleName, Layout.At(titleX, (height - 120) / 2, width - titleX - 150, 120), "", Theme.TitleSize + 4,
            Theme.White, TextAlign.Left, bold: true, minSize: 36);
    }

    /// <summary>The round close control on the right of a <see cref="Header"/> of that height.</summary>
    public static Button Close(SceneObject card, string name, float width, float headerHeight, Action onPress) =>
        Widgets.IconButton(card, name, Layout.At(width - 124, (headerHeight - 96) / 2, 96, 96), "IconClose", onPress);

    private static Rgba Darker(Rgba c) => new((byte)(c.R * 0.85f), (byte)(c.G * 0.85f), (byte)(c.B * 0.85f), c.A);
}
