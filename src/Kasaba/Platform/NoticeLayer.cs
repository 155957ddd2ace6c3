namespace Kasaba.Platform;

/// <summary>
/// The host's notices to the player: a card over everything that a tap anywhere closes. Notices wait
/// their turn: one posted while another is shown comes after it, so each is read before it goes
/// (a save set aside is never hidden by the failed write that follows it). What is not yet read is
/// shown again over a rebuilt screen.
/// </summary>
internal sealed class NoticeLayer(string name)
{
    private readonly Queue<string> _waiting = new();
    private string? _shown;

    /// <summary>The notice on screen, or null.</summary>
    public string? Shown => _shown;

    /// <summary>Notices posted and not yet shown.</summary>
    public int Waiting => _waiting.Count;

    public void Post(Scene scene, string text)
    {
        if (text == _shown || _waiting.Contains(text)) return;
        if (_shown is not null)
        {
            _waiting.Enqueue(text);
            return;
        }
        Display(scene, text);
    }

    /// <summary>A new scene (a rebuild) shows the notice that was being read, if any.</summary>
    public void Restore(Scene scene)
    {
        if (_shown is { } text) Display(scene, text);
    }

    private void Display(Scene scene, string text)
    {
        _shown = text;
        var notice = scene.Find(name) ?? Build(scene);
        notice.FindInChildren(name + "Text")!.Get<Label>()!.Text = RichText.Escape(text);
        notice.SetActive(true);
    }

    private void Dismiss(Scene scene, SceneObject notice)
    {
        _shown = null;
        if (_waiting.TryDequeue(out var next))
        {
            Display(scene, next);
            return;
        }
        notice.SetActive(false);
    }

    private SceneObject Build(Scene scene)
    {
        var notice = scene.Root.AddChild(name);
        notice.Layout = Layout.Fill();
        notice.Add(new Panel { Fill = new Rgba(20, 14, 8, 170), BlocksTaps = true });
        var dismiss = notice.Add(new Button());
        dismiss.OnPress = () => Dismiss(scene, notice);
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
