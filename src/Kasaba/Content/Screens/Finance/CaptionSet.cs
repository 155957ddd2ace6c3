using Kasaba.Platform;

namespace Kasaba.Content.Screens.Finance;

/// <summary>
/// Writes a screen's fixed captions in the game's language each time the screen is shown: the
/// screen is built in the device's language, and a saved game may be in the other one.
/// </summary>
internal sealed class CaptionSet : Behaviour
{
    private readonly List<(Label Label, Caption Caption)> _captions = new();

    public void Add(Label label, Caption caption) => _captions.Add((label, caption));

    protected override void OnShown()
    {
        var game = Find<GameManager>(GameManager.ObjectName);
        if (game is null) return;
        foreach (var (label, caption) in _captions) label.Text = caption.In(game.L);
    }
}
