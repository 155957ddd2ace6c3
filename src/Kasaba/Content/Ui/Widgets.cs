using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba.Content.Ui;

/// <summary>
/// Builds the common pieces of the screens in one consistent style, so every layout file reads
/// as a list of what is on the screen.
/// </summary>
public static class Widgets
{
    /// <summary>A rounded box (invisible when the fill is transparent).</summary>
    public static Panel Box(SceneObject parent, string name, Layout layout, Rgba fill, float radius = Theme.Radius,
        float shadow = 0, bool blocksTaps = false, Rgba? border = null, float borderWidth = 0)
    {
        var obj = parent.AddChild(name);
        obj.Layout = layout;
        var panel = obj.Add(new Panel
        {
            Fill = fill,
            CornerRadius = radius,
            Shadow = shadow,
            BlocksTaps = blocksTaps,
            Border = border ?? Rgba.Transparent,
            BorderWidth = borderWidth,
        });
        return panel;
    }

    /// <summary>An empty object that only groups others (shown and hidden as one).</summary>
    public static SceneObject Group(SceneObject parent, string name, Layout layout)
    {
        var obj = parent.AddChild(name);
        obj.Layout = layout;
        return obj;
    }

    /// <summary>A full-screen dimming overlay that takes every tap under what lies above it.</summary>
    public static Panel Overlay(SceneObject parent, string name, Rgba? colour = null, bool shown = false)
    {
        var p = Box(parent, name, Layout.Fill(), colour ?? Theme.Dim, radius: 0, blocksTaps: true);
        p.SetShown(shown);
        return p;
    }

    /// <summary>A dialog card: cream, rounded, shadowed, taking taps.</summary>
    public static Panel Card(SceneObject parent, string name, Layout layout, Rgba? fill = null)
        => Box(parent, name, layout, fill ?? Theme.Cream, Theme.Radius, shadow: 18, blocksTaps: true,
            border: Theme.CreamDark, borderWidth: 4);

    public static Label Text(SceneObject parent, string name, Layout layout, string text, float size = Theme.BodySize,
        Rgba? colour = null, TextAlign align = TextAlign.Center, bool bold = false,
        VerticalAlign verticalAlign = VerticalAlign.Middle, float minSize = 0)
    {
        var obj = parent.AddChild(name);
        obj.Layout = layout;
        return obj.Add(new Label
        {
            Text = text,
            FontSize = size,
            Colour = colour ?? Theme.Ink,
            Align = align,
            Bold = bold,
            VerticalAlign = verticalAlign,
            MinFontSize = minSize > 0 ? minSize : size * 0.6f,
        });
    }

    /// <summary>A label that shows a fixed caption in the current language; the language switch rewrites it.</summary>
    public static Label Text(SceneObject parent, string name, Layout layout, Caption caption, float size = Theme.BodySize,
        Rgba? colour = null, TextAlign align = TextAlign.Center, bool bold = false,
        VerticalAlign verticalAlign = VerticalAlign.Middle, float minSize = 0) =>
        Bind(Text(parent, name, layout, "", size, colour, align, bold, verticalAlign, minSize), caption);

    /// <summary>Ties a label to its fixed caption: the screen is built and the language switched from it.</summary>
    public static Label Bind(Label label, Caption caption)
    {
        // Whatever the builder put there gives way to the caption when the captions are first written.
        label.Text = "";
        label.Owner.Add(new CaptionBinding(label, caption));
        return label;
    }

    public static Image Picture(SceneObject parent, string name, Layout layout, string picture)
    {
        var obj = parent.AddChild(name);
        obj.Layout = layout;
        return obj.Add(new Image { PictureName = picture });
    }

    public static (Rgba Fill, Rgba Text) Colours(ButtonStyle style) => style switch
    {
        ButtonStyle.Secondary => (Theme.Sand, Theme.Ink),
        ButtonStyle.Accent => (Theme.Teal, Theme.White),
        ButtonStyle.Quiet => (Theme.CreamDark, Theme.Ink),
        ButtonStyle.Danger => (Theme.Berry, Theme.White),
        _ => (Theme.Terracotta, Theme.White),
    };

    /// <summary>
    /// A button: a rounded box that takes the tap, with a caption label named <paramref name="captionName"/>
    /// (or the button's name + "Text").
    /// </summary>
    public static Button Button(SceneObject parent, string name, Layout layout, string caption, Action? onPress,
        ButtonStyle style = ButtonStyle.Primary, string? captionName = null, float textSize = Theme.ButtonTextSize) =>
        Button(parent, name, layout, caption, onPress, style, captionName, textSize, out _);

    /// <summary>A button whose caption is a fixed text of the game (see <see cref="Text(SceneObject, string, Layout, Caption, float, Rgba?, TextAlign, bool, VerticalAlign, float)"/>).</summary>
    public static Button Button(SceneObject parent, string name, Layout layout, Caption caption, Action? onPress,
        ButtonStyle style = ButtonStyle.Primary, string? captionName = null, float textSize = Theme.ButtonTextSize)
    {
        var button = Button(parent, name, layout, "", onPress, style, captionName, textSize, out var label);
        Bind(label, caption);
        return button;
    }

    private static Button Button(SceneObject parent, string name, Layout layout, string caption, Action? onPress,
        ButtonStyle style, string? captionName, float textSize, out Label label)
    {
        var (fill, textColour) = Colours(style);
        var box = Box(parent, name, layout, fill, radius: Math.Min(Theme.Radius, layout.Size.Y / 2f), shadow: 6);
        var button = box.Owner.Add(new Button { OnPress = onPress });
        label = Text(box.Owner, captionName ?? name + "Text", Layout.Fill(10), caption, textSize, textColour, bold: true);
        return button;
    }

    /// <summary>The picture of every close button; Escape presses the top one a player could reach.</summary>
    public const string CloseIcon = "IconClose";

    /// <summary>A round icon button (a picture on a disc); a close button answers Escape too.</summary>
    public static Button IconButton(SceneObject parent, string name, Layout layout, string picture, Action? onPress,
        Rgba? disc = null, string? imageName = null)
    {
        var box = Box(parent, name, layout, disc ?? Theme.Cream, radius: layout.Size.X / 2f, shadow: 6,
            border: Theme.CreamDark, borderWidth: 3);
        var button = box.Owner.Add(new Button { OnPress = onPress });
        if (picture == CloseIcon) box.Owner.Add(new KeyShortcut(GameKey.Back));
        Picture(box.Owner, imageName ?? name + "Image", Layout.Fill(layout.Size.X * 0.16f), picture);
        return button;
    }

    /// <summary>A bar with a value, as the needs are shown.</summary>
    public static Slider Bar(SceneObject parent, string name, Layout layout, Rgba fill, float max = 100)
    {
        var obj = parent.AddChild(name);
        obj.Layout = layout;
        return obj.Add(new Slider { MaxValue = max, FillColour = fill });
    }

    public static InputField Input(SceneObject parent, string name, Layout layout, string placeholder, int limit,
        Action<string>? onEndEdit)
    {
        var box = Box(parent, name, layout, Theme.White, radius: 22, border: Theme.Sand, borderWidth: 4);
        return box.Owner.Add(new InputField { Placeholder = placeholder, CharacterLimit = limit, OnEndEdit = onEndEdit });
    }

    /// <summary>A clipped, scrollable area; put the entries under the returned object.</summary>
    public static ScrollView Scroll(SceneObject parent, string name, Layout layout, float contentHeight)
    {
        var obj = parent.AddChild(name);
        obj.Layout = layout;
        obj.ClipChildren = true;
        var view = obj.Add(new ScrollView());
        view.ContentHeight = contentHeight;
        return view;
    }

    /// <summary>A sound object of the game.</summary>
    public static SoundSource Sound(SceneObject parent, string name, string clip, bool loop = false, float volume = 1f,
        bool playOnStart = false)
    {
        var obj = parent.AddChild(name);
        return obj.Add(new SoundSource { Clip = clip, Loop = loop, Volume = volume, PlayOnStart = playOnStart });
    }
}
