/*
 * Shows a message by finding the notice object by name, or building it under the scene's root when
 * none is found, then setting its text and activating it. Closing only deactivates the object, so
 * a later call can reuse it.
 */
namespace Kasaba.Platform;

/// <summary>The host's notice to the player: a card over everything that a tap anywhere closes.</summary>
internal static class NoticeLayer
{
    public static void Show(Scene scene, string name, string text)
    {
        var notice = scene.Find(name) ?? Build(scene, name);
        // The label parses tags, so the message is escaped to show a '<' as text.
        notice.FindInChildren(name + "Text")!.Get<Label>()!.Text = RichText.Escape(text);
        notice.SetActive(true);
    }

    private static SceneObject Build(Scene scene, string name)
    {
        var notice = scene.Root.AddChild(name);
        notice.Layout = Layout.Fill();
        notice.Add(new Panel { Fill = new Rgba(20, 14, 8, 170), BlocksTaps = true });
        var dismiss = notice.Add(new Button());
        dismiss.OnPress = () => notice.SetActive(false);
        // Both keys press the dismiss button, which must stay on this same object.
        notice.Add(new KeyShortcut(GameKey.Back));
        notice.Add(new KeyShortcut(GameKey.Confirm));
        var card = notice.AddChild(name + "Card");
        card.Layout = Layout.Centered(0, 0, 900, 420);
        card.Add(new Panel { Fill = new Rgba(250, 244, 232), CornerRadius = 32, Shadow = 18 });
        var label = card.AddChild(name + "Text");
        label.Layout = Layout.Fill(50);
        label.Add(new Label { FontSize = 40, MinFontSize = 24, Colour = new Rgba(90, 70, 50) });
        return notice;
    }
}
