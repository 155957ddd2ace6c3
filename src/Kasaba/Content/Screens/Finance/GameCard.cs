using Kasaba.Content.Ui;
using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba.Content.Screens.Finance;

/// <summary>
/// The card the games of chance are played on: a dimming layer over the place's dialog, a cream
/// card with the place's coloured header and a close control on it.
/// </summary>
internal static class GameCard
{
    public const float Width = 960;

    /// <summary>The header's height: the games' content starts a little under it.</summary>
    private const float HeaderHeight = 150;

    /// <summary>Builds the layer (named <paramref name="panelName"/>, hidden) and returns it with its card.</summary>
    public static (Panel Layer, SceneObject Card, Button Close) Build(ScreenContext ctx, string panelName, string titleName,
        Caption title, string icon, Rgba band, float height, float dy = 60)
    {
        var layer = Widgets.Overlay(ctx.Root, panelName, Theme.Dim.WithAlpha(0.35f), shown: true);
        var card = Widgets.Card(layer.Owner, panelName + "Card", Layout.Centered(0, dy, Width, height)).Owner;
        Widgets.Bind(GamePanelParts.Header(card, panelName, titleName, icon, band, Width, HeaderHeight), title);
        var close = GamePanelParts.Close(card, panelName + "CloseButton", Width, HeaderHeight, () => ctx.Game.CloseGamePanel(layer));
        layer.Hide();
        return (layer, card, close);
    }

    /// <summary>A cover over the whole card that takes every tap while a game runs; transparent unless tinted.</summary>
    public static Panel Cover(SceneObject card, string name, float height, Rgba? tint = null)
    {
        // The whole card, its close control on the header too, and a little beyond its edges.
        var cover = Widgets.Box(card, name, Layout.At(-40, -40, Width + 80, height + 80), tint ?? Rgba.Transparent, radius: 0,
            blocksTaps: true);
        cover.Hide();
        return cover;
    }
}
