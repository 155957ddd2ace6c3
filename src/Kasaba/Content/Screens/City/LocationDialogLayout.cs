using Kasaba.Content.Ui;
using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba.Content.Screens.City;

/// <summary>
/// The location dialog (a person of the place, the place's picture and title, a line of speech and
/// up to three choices) and the smaller second dialog laid over it for a follow-up question.
/// </summary>
internal static class LocationDialogLayout
{
    public static void Build(ScreenContext ctx)
    {
        var game = ctx.Game;
        LocationDialog(ctx.Root, game);
        SecondDialog(ctx.Root, game);
    }

    private static void LocationDialog(SceneObject root, GameManager game)
    {
        var card = Widgets.Card(root, "ShopDisplayPanel", Layout.Centered(0, 60, 960, 1130));
        card.Owner.Add(new Holds(OverlayNames.ShopBlur));
        var c = card.Owner;
        Header(c, "Shop", 960, Theme.Terracotta);
        Speech(c, "Shop", 960, top: 250);

        const float buttonsTop = 640;
        Choice(c, "ShopMSGBut1Button", "ShopMSGBut1", buttonsTop, 960, game.ShopButton1, ButtonStyle.Primary);
        Choice(c, "ShopMSGBut2Button", "ShopMSGBut2", buttonsTop + 150, 960, game.ShopButton2, ButtonStyle.Primary);
        Choice(c, "ShopMSGBut3Button", "ShopMSGBut3", buttonsTop + 300, 960, game.ShopButton3, ButtonStyle.Accent);

        Widgets.IconButton(c, "ShopCloseButton", Layout.At(960 - 118, 22, 96, 96), "IconClose", game.ShopCloseButton);
        card.Hide();
    }

    private static void SecondDialog(SceneObject root, GameManager game)
    {
        // A full-screen layer: the location dialog under it waits, dimmed, until this is answered. The
        // card lies exactly over the first one, so the two show one header and one close control.
        var layer = Widgets.Overlay(root, "ShopSecondDisplayPanel", Theme.Dim.WithAlpha(0.35f), shown: true);
        var card = Widgets.Card(layer.Owner, "ShopSecondCard", Layout.Centered(0, 60, 960, 1130));
        var c = card.Owner;
        Header(c, "ShopSecond", 960, Theme.Teal);
        Speech(c, "ShopSecond", 960, top: 250);

        const float buttonsTop = 640;
        Choice(c, "ShopSecondMSGBut1Button", "ShopSecondMSGBut1", buttonsTop, 960, game.ShopSecondButton1, ButtonStyle.Primary);
        Choice(c, "ShopSecondMSGBut2Button", "ShopSecondMSGBut2", buttonsTop + 150, 960, game.ShopSecondButton2, ButtonStyle.Primary);
        Choice(c, "ShopSecondMSGBut3Button", "ShopSecondMSGBut3", buttonsTop + 300, 960, game.ShopSecondButton3, ButtonStyle.Secondary);

        Widgets.IconButton(c, "ShopSecondCloseButton", Layout.At(960 - 118, 22, 96, 96), "IconClose", game.CloseShopSecondDisplay);
        layer.Hide();
    }

    /// <summary>A coloured band with the place's picture in a round badge and its title.</summary>
    private static void Header(SceneObject card, string prefix, float width, Rgba band)
    {
        var header = Widgets.Box(card, prefix + "Header", Layout.At(0, 0, width, 200), band, radius: Theme.Radius);
        header.FillBottom = Darker(band);
        // Square off the band's lower corners where it meets the card.
        Widgets.Box(card, prefix + "HeaderFoot", Layout.At(0, 160, width, 40), Darker(band), radius: 0);
        var badge = Widgets.Box(card, prefix + "IconBadge", Layout.At(34, 30, 170, 170), Theme.Cream, radius: 85, shadow: 8,
            border: Theme.White, borderWidth: 6);
        Widgets.Picture(badge.Owner, prefix + "Icon", Layout.Fill(16), "ParkIcon");
        Widgets.Text(card, prefix + "Title", Layout.At(228, 40, width - 228 - 140, 120), "", Theme.TitleSize + 4,
            Theme.White, TextAlign.Left, bold: true, minSize: 36);
    }

    /// <summary>The speaker's portrait and a speech bubble with what they say.</summary>
    private static void Speech(SceneObject card, string prefix, float width, float top)
    {
        const float portrait = 270;
        var frame = Widgets.Box(card, prefix + "PortraitFrame", Layout.At(40, top + 20, portrait, portrait), Theme.CreamDark,
            radius: portrait / 2, shadow: 6, border: Theme.Sand, borderWidth: 6);
        Widgets.Picture(frame.Owner, prefix + "CharacterDefault", Layout.Fill(6), "MaleCha");

        // The bubble's tail points at the speaker: a turned square half under the bubble, its seam
        // in the bubble's border painted over.
        var bubbleX = 40 + portrait + 36;
        const float tailSize = 52, tailY = 139;
        var tail = Widgets.Box(card, prefix + "SpeechTail",
            new Layout { Position = new(bubbleX, top + tailY + tailSize / 2), Size = new(tailSize, tailSize), Pivot = new(0.5f, 0.5f) },
            Theme.White, radius: 4, border: Theme.CreamDark, borderWidth: 4);
        tail.Owner.Rotation = 45;
        var bubble = Widgets.Box(card, prefix + "SpeechBubble", Layout.At(bubbleX, top, width - bubbleX - 40, 330), Theme.White,
            radius: 34, shadow: 6, border: Theme.CreamDark, borderWidth: 4);
        Widgets.Box(card, prefix + "SpeechSeam", Layout.At(bubbleX + 1, top + tailY + tailSize / 2 - 30, 6, 60), Theme.White, radius: 0);
        Widgets.Text(bubble.Owner, prefix + "MessageText", Layout.Fill(30), "", Theme.BodySize, Theme.Ink, TextAlign.Left,
            minSize: 28);
    }

    private static void Choice(SceneObject card, string name, string captionName, float top, float width, Action onPress,
        ButtonStyle style) =>
        Widgets.Button(card, name, Layout.At(60, top, width - 120, 118), "", onPress, style, captionName, textSize: 42);

    private static Rgba Darker(Rgba c) => new((byte)(c.R * 0.85f), (byte)(c.G * 0.85f), (byte)(c.B * 0.85f), c.A);
}
