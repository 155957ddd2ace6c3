/*
 * Changes the effects switch, the name and the language through the buttons a player would use,
 * restarts, and checks that the new start shows all three.
 */
namespace Kasaba.Tests.Core;

public class SettingsSavedTests
{
    private static bool[] EffectMutes(GameManager gm) => new[]
    {
        gm.AlertSound.Mute, gm.AlertSound2.Mute, gm.AlertSound3.Mute, gm.AlertSound4.Mute, gm.ClickSound.Mute, gm.CloseSound.Mute,
        gm.TapSound.Mute, gm.Tap2Sound.Mute,
    };

    [Fact]
    public void TheSwitchesTheNameAndTheLanguageChosenInTheSettingsAreTheNextStartsToo()
    {
        var game = TestGame.OnTheMap("en");
        game.Press("SettingsButton");
        game.Press("SoundButton");
        game.Press("SettingsSoundButton");
        game.Press("SoundBackButton");
        game.Press("ChangeNameButton");
        // The field takes ten characters at most; more are not typed.
        game.Host.Type("SettingsNameInput", "ayşe nur yıldız");
        game.Press("MiniChangeNameButton");
        // The ten characters kept are "ayşe nur y", and each word then gets its capital.
        Assert.Equal("Ayşe Nur Y", game.Gm.Name);
        game.Press("SettingsCloseButton");
        game.Settle();
        game.BackToTheMenu();
        game.Press("LanguageButton");

        game.Restart();

        // Read again after the restart, so the asserts see what was loaded and not what was set
        // before.
        var gm = game.Gm;
        Assert.All(EffectMutes(gm), Assert.True);
        // The music was never switched, so it must still play: the two switches are stored
        // separately.
        Assert.False(gm.BackgroundSound.Mute);
        Assert.Equal(("SES EFEKTİ KAPALI", "MÜZİK AÇIK"), (gm.SettingsSoundText.Text, gm.MainSettingsMusicText.Text));
        Assert.True(gm.L);
        game.Press("ContinueGameButton");
        game.Press("ProfileButton");
        Assert.Equal("Ayşe Nur Y, 18 yaşındasın", gm.ProfileText.Text);
    }
}
