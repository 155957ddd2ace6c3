namespace Kasaba.Tests.Events;

/// <summary>Paths that once left the town covered by an overlay with nothing to tap and the day standing still.</summary>
public class SoftLockTests
{
    // A saved game on an event day, restarted: the question opens again under the main menu.
    private static (HeadlessHost Host, GameManager Gm) QuestionUnderTheMenu()
    {
        var game = new TestGame().NewGame();
        game.OpenEvent(5);
        game.Host.Restart();
        var gm = game.Host.Find<GameManager>(GameManager.ObjectName);
        Assert.True(gm.FirstScreen.IsShown);
        Assert.True(gm.MultiMessagePanel.IsShown);
        return (game.Host, gm);
    }

    [Fact]
    public void AQuestionUnderTheMenuIsAnsweredAfterTheMenusButtonsAndTheTownRunsOn()
    {
        var (host, gm) = QuestionUnderTheMenu();
        foreach (var button in new[]
                 {
                     "MenuSoundButton", "MainSettingsButton", "MainSettingsSoundButton", "MainSettingsMusicButton",
                     "MainSettingsCloseButton", "LanguageButton", "NewGameButton", "ConfirmationYesButton",
                     "NewGameCloseButton", "NewGameButton", "ConfirmationYesButton", "NewGameCloseButton",
                     "ContinueGameButton", "MSGBut2Button",
                 })
            Assert.True(host.Press(button), button);

        // The answer counts: its result is shown, and closing it gives the town back.
        Assert.True(gm.CloseMessagePanel.IsShown);
        Assert.True(host.Press("CloseMessageButton"));
        var day = gm.Day;
        host.Run(GameManager.DaySeconds * 2 + 0.5f);
        Assert.False(gm.Blur.IsShown);
        Assert.True(gm.Day > day);
        Assert.Contains("TimeButton", host.PressableButtons());
    }

    [Theory]
    [InlineData(nameof(GameManager.MultiMessagePanel))]
    [InlineData(nameof(GameManager.CloseMessagePanel))]
    [InlineData(nameof(GameManager.SettingsPanel))]
    [InlineData(nameof(GameManager.MissionPanel))]
    public void AnOverlayWhosePanelClosedByAnyPathGoesWithinAFrame(string panel)
    {
        var game = new TestGame().NewGame();
        var gm = game.Gm;
        var held = (Panel)typeof(GameManager).GetField(panel)!.GetValue(gm)!;
        gm.Blur.Show();
        held.Show();
        game.Host.Run(1);
        Assert.True(gm.Blur.IsShown);

        // Hidden without the blur, as a path that forgets it would.
        held.Hide();
        game.Host.Frame();

        Assert.False(gm.Blur.IsShown);
        var day = gm.Day;
        game.Host.Run(GameManager.DaySeconds + 0.5f);
        Assert.True(gm.Day > day);
    }
}
