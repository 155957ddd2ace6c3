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
