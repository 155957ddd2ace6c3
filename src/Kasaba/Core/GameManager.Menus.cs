using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba;

// The ways between the screens: the main menu, the new-game screen, the settings, the credits,
// the mission list and the game-over button.
public sealed partial class GameManager
{
    public Panel ConfirmationPanel = null!;
    public Panel CreditsPanel = null!;
    public Panel MainSettingsPanel = null!;
    public Panel SettingsPanel = null!;
    public Settings SettingsScreen = null!;

    /// <summary>The attribute sliders of the new-game screen.</summary>
    public Kasaba.Auxiliary.ProfileSlider CharacterSliders = null!;

    /// <summary>The main menu's new-game button: asks first when a saved game would be lost.</summary>
    public void NewGameButton()
    {
        if (Store.HasKey(StoreKeys.Health)) ConfirmationPanel.Show();
        else OpenNewGameScreen();
    }

    public void ConfirmationYesButton()
    {
        ConfirmationPanel.Hide();
        OpenNewGameScreen();
    }

    public void ConfirmationNoButton() => ConfirmationPanel.Hide();

    public void OpenNewGameScreen()
    {
        NewGameBackgroundPanel.Show();
        SecondScreen.Show();
    }

    public void CloseNewGameScreen()
    {
        SecondScreen.Hide();
        NewGameBackgroundPanel.Hide();
    }

    /// <summary>The new-game screen's start button: the new game, then onto the city map.</summary>
    public void StartGameButtonPress()
    {
        NewGame();
        CloseNewGameScreen();
    }

    /// <summary>The continue button: the saved game is already loaded, so leaving the menu lets it run.</summary>
    public void ContinueGameButtonPress() => FirstScreen.Hide();

    public void OpenCredits() => CreditsPanel.Show();

    public void CloseCredits() => CreditsPanel.Hide();

    public void OpenMainSettings() => MainSettingsPanel.Show();

    public void CloseMainSettings() => MainSettingsPanel.Hide();

    /// <summary>The status bar's settings button; the clock stands still while the settings are open.</summary>
    public void OpenSettings()
    {
        SettingsScreen.BackButton();
        Blur.Show();
        SettingsPanel.Show();
    }

    public void CloseSettings()
    {
        SettingsPanel.Hide();
        Blur.Hide();
        ShowBlurExit();
    }

    /// <summary>The settings' main-menu button.</summary>
    public void GoToMainMenu()
    {
        SettingsPanel.Hide();
        Blur.Hide();
        MainMenuButtonCheck();
        FirstScreen.Show();
    }

    /// <summary>The status bar's mission button.</summary>
    public void OpenMissions()
    {
        Blur.Show();
        MissionPanel.Show();
    }

    public void CloseMissions()
    {
        MissionPanel.Hide();
        Blur.Hide();
        ShowBlurExit();
    }

    /// <summary>The game-over button: the dead character's save is erased and the screen built afresh.</summary>
    public void RestartTheGame()
    {
        DeleteAll();
        // The player's language stays for the fresh start, as the sound switches do.
        Store.SetInt(StoreKeys.LBool, L ? 1 : 0);
        ContinueGame();
    }
}
