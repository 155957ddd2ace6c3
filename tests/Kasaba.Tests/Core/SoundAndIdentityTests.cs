/*
 * Covers the sound and music switches, the typed name, the gender toggle and the pages of the
 * settings. The switches are kept as texts in the store, and each change must reach the sound
 * sources, the labels and the menu icon together. Names pass through InputName before they become
 * the player's name, so some tests set that field directly to stand for an empty input. Tests that
 * close a panel let the host run 0.3 seconds before going on.
 */
namespace Kasaba.Tests.Core;

public class SoundAndIdentityTests
{
    private static readonly string[] Effects =
        { "AlertSound", "AlertSound2", "AlertSound3", "AlertSound4", "ClickSound", "CloseSound", "TapSound", "Tap2Sound" };

    /// <summary>
    /// Finds each source by its object name, so a renamed sound object must be renamed in the list
    /// above too.
    /// </summary>
    private static bool[] EffectMutes(HeadlessHost host) => Effects.Select(e => host.Find<SoundSource>(e).Mute).ToArray();

    [Fact]
    public void TheStoredSwitchesMuteTheSoundsAndTheMenuIconFollowsTheMusic()
    {
        var store = new MemoryStore();
        store.SetString("Sound", "On");
        store.SetString("Music", "Off");
        var game = new TestGame("en", store: store);
        var gm = game.Gm;

        Assert.All(EffectMutes(game.Host), Assert.False);
        Assert.True(gm.BackgroundSound.Mute);
        // Switching the music off mutes the source but does not stop it.
        Assert.True(gm.BackgroundSound.IsPlaying);
        Assert.Equal(("SOUND EFFECT ON", "MUSIC OFF", "SoundOff"), (gm.MainSettingsSoundText.Text, gm.SettingsMusicText.Text, gm.MenuSoundIcon.PictureName));

        // Two toggles bring the effects back to On. The effects switch writes the menu icon as
        // well, which is why it now reads SoundOn although the music switch was not touched.
        gm.ChangeTheSoundEffect();
        gm.ChangeTheSoundEffect();
        Assert.Equal("SoundOn", gm.MenuSoundIcon.PictureName);
        Assert.Equal("On", store.GetString("Sound"));
        Assert.All(EffectMutes(game.Host), Assert.False);
    }

    [Fact]
    public void AnEmptyOrUnknownSwitchMeansOffAndAFirstStartWritesOn()
    {
        var store = new MemoryStore();
        // The Sound key exists with an empty text and the Music key is missing. The empty text
        // counts as off and is left as it is; only the missing key is written as On.
        store.SetString("Sound", "");
        var game = new TestGame("en", store: store);
        Assert.All(EffectMutes(game.Host), Assert.True);
        Assert.Equal("SOUND EFFECT OFF", game.Gm.SettingsSoundText.Text);
        Assert.Equal(("", "On"), (store.GetString("Sound"), store.GetString("Music")));
    }

    [Fact]
    public void TheSwitchesInTheSettingsSurviveANewGameAndSilenceWhatIsPlayed()
    {
        var game = new TestGame().NewGame();
        game.Press("SettingsButton");
        game.Press("SoundButton");
        game.Press("SettingsSoundButton");
        game.Press("SettingsMusicButton");
        Assert.Equal(("SOUND EFFECT OFF", "MUSIC OFF"), (game.Gm.SettingsSoundText.Text, game.Gm.MainSettingsMusicText.Text));
        Assert.Equal(("Off", "Off"), (game.Store.GetString("Sound"), game.Store.GetString("Music")));
        game.Press("SettingsCloseButton");
        game.Host.Run(0.3f);
        game.BackToTheMenu();

        // A new game starts its values afresh, but the switches belong to the player and must stay
        // Off.
        game.NewGame();

        Assert.Equal(("Off", "Off"), (game.Store.GetString("Sound"), game.Store.GetString("Music")));
        Assert.All(EffectMutes(game.Host), Assert.True);
        // Forgets the button sounds so far, so that only the message could put something in the
        // list.
        game.Host.Sound.Clear();
        game.Gm.DisplayMessage("quiet");
        Assert.Empty(game.Host.Sound.Played);
    }

    [Fact]
    public void TheMusicSwitchesOfTheMenuAndOfTheSettingsAreOneSwitch()
    {
        var game = new TestGame();
        // One switch is worked from two sides, by the menu button and then by the manager's
        // method. Each time a different one of the two music labels is read, so both are covered.
        game.Press("MenuSoundButton");
        Assert.Equal(("SoundOff", "Off", "MUSIC OFF"), (game.Gm.MenuSoundIcon.PictureName, game.Store.GetString("Music"), game.Gm.MainSettingsMusicText.Text));
        game.Gm.ChangeTheSound();
        Assert.Equal(("SoundOn", "On", "MUSIC ON"), (game.Gm.MenuSoundIcon.PictureName, game.Store.GetString("Music"), game.Gm.SettingsMusicText.Text));
    }

    [Theory]
    [InlineData("en", "deniz yıldız", "Deniz Yıldız")]
    [InlineData("en", "MEHMET", "Mehmet")]
    [InlineData("en", " ali", " Ali")]
    [InlineData("en", "a  b", "A  B")]
    [InlineData("tr", "ismail ılgaz", "İsmail Ilgaz")]
    [InlineData("tr", "IŞIK", "Işık")]
    [InlineData("en", "", "")]
    public void ATypedNameIsPutInNameCaseByTheDevicesLanguage(string language, string typed, string name)
    {
        var game = new TestGame(language);
        game.Gm.ReadCharacterNameInput(typed);
        Assert.Equal(name, game.Gm.InputName);
    }

    [Fact]
    public void TheGenderToggleShowsItsSignAndTheGameTakesIt()
    {
        var game = new TestGame();
        // The toggle starts at male, so an odd number of presses ends at female. The third press
        // is the choice the game takes.
        game.Press("NewGameButton");
        game.Press("GenderButton");
        Assert.Equal("FemaleSprite", game.Gm.GenderImage.PictureName);
        game.Press("GenderButton");
        Assert.Equal("MaleSprite", game.Gm.GenderImage.PictureName);
        game.Press("GenderButton");
        game.Press("StartGameButton");
        Assert.Equal("Female", game.Gm.Gender);
        Assert.Equal("UIFemaleCha", game.Gm.UICharacterImage.PictureName);
        Assert.Equal("MiniFemaleCha", game.Gm.ParkMiniCharacterImage.PictureName);
    }

    [Fact]
    public void ChangingTheNameInTheSettingsSavesItAndNothingTypedKeepsIt()
    {
        var game = new TestGame("tr").NewGame("ece");
        game.Press("SettingsButton");
        game.Press("ChangeNameButton");
        Assert.Equal("Ece", game.Host.Find<Label>("NamePlaceholder").Text);

        // An empty input keeps the old name, yet the note is still shown and repeats it.
        game.Gm.InputName = "";
        game.Press("MiniChangeNameButton");
        Assert.Equal("İsminiz, Ece olarak değiştirildi.", game.Gm.MiniMessageText.Text);

        game.Host.Type("SettingsNameInput", "mert can");
        game.Press("MiniChangeNameButton");
        Assert.Equal(("Mert Can", "Mert Can"), (game.Gm.Name, game.Store.GetString("Name")));
        Assert.Equal("İsminiz, Mert Can olarak değiştirildi.", game.Gm.MiniMessageText.Text);
    }

    [Fact]
    public void ATypedNameIsShownAsTypedWhereTheGameWritesItIntoItsTexts()
    {
        // The name has nine characters, so it fits the field whole. PlainText is compared because
        // it is what the player reads: a name taken as markup would be missing from it.
        var game = new TestGame().NewGame("<size=99>");
        Assert.Equal("<size=99>", game.Gm.Name);

        game.Press("ProfileButton");
        Assert.Equal("<size=99>, 18 years old", game.Gm.ProfileText.PlainText);

        game.Gm.InputName = "";
        game.Gm.ChangeSettingsName();
        Assert.Equal("Your name has been changed to <size=99>", game.Gm.MiniMessageText.PlainText);
    }

    [Fact]
    public void TheSettingsPagesLeadToEachOtherAndBack()
    {
        var game = new TestGame().NewGame();
        var settings = game.Gm.SettingsScreen;
        game.Press("SettingsButton");
        Assert.True(game.Gm.Blur.IsShown);

        game.Press("SoundButton");
        // The order in each of these triples is main page, sound page, name page, and just one of
        // them may be shown.
        Assert.Equal((false, true, false), (settings.MainPanel.IsShown, settings.SoundPanel.IsShown, settings.NamePanel.IsShown));
        game.Press("SoundBackButton");
        Assert.Equal((true, false, false), (settings.MainPanel.IsShown, settings.SoundPanel.IsShown, settings.NamePanel.IsShown));
        game.Press("ChangeNameButton");
        Assert.Equal((false, false, true), (settings.MainPanel.IsShown, settings.SoundPanel.IsShown, settings.NamePanel.IsShown));

        // Closed from the name page on purpose: opening the settings again must show the main page
        // and not the page last seen.
        game.Press("SettingsCloseButton");
        Assert.False(game.Gm.SettingsPanel.IsShown || game.Gm.Blur.IsShown);
        game.Host.Run(0.3f);
        game.Press("SettingsButton");
        Assert.True(settings.MainPanel.IsShown);
    }
}
