using Kasaba.Platform;

namespace Kasaba.Core;

/// <summary>The settings screen: its four pages; the operations behind its switches belong to the game manager.</summary>
public sealed class Settings : Behaviour
{
    public Panel MainPanel = null!;
    public Panel SoundPanel = null!;
    public Panel NamePanel = null!;
    public Panel ReadingPanel = null!;
    public Label Title = null!;
    public Label NamePlaceholder = null!;
    public InputField SettingsNameInput = null!;

    private GameManager _GameManager = null!;

    protected override void OnFirstActivated() => GM();

    /// <summary>Finds the game manager and shows the character's name in the name field.</summary>
    public void GM()
    {
        _GameManager = Find<GameManager>(GameManager.ObjectName)!;
        NamePlaceholder.Text = _GameManager.Name;
    }

    /// <summary>
    /// The name page opens empty, its hint the character's name now: what was typed for another
    /// character (a new game since) is neither shown nor taken.
    /// </summary>
    public void ChangeNameButton()
    {
        SettingsNameInput.Text = "";
        _GameManager.InputName = "";
        NamePlaceholder.Text = _GameManager.Name;
        MainPanel.Hide();
        NamePanel.Show();
    }

    /// <summary>The sound page, opened from the main page.</summary>
    public void SoundButton()
    {
        MainPanel.Hide();
        SoundPanel.Show();
    }

    /// <summary>The reading and motion page, opened from the main page.</summary>
    public void ReadingButton()
    {
        MainPanel.Hide();
        ReadingPanel.Show();
    }

    public void BackButton()
    {
        MainPanel.Show();
        NamePanel.Hide();
        SoundPanel.Hide();
        ReadingPanel.Hide();
    }
}
