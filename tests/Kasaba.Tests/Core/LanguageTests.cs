/*
 * Checks that switching the language changes the visible texts, and that the choice is saved and
 * read back. `Captions` takes a snapshot of the labels, which is compared as a whole with the
 * `Turkish` or `English` array, so the three lists must keep the same length and order. The tests
 * cover a switch during a game, a switch in the main menu before any game, and the layout of the
 * credits. In the store the language is `LBool`, 1 for Turkish and 0 for English.
 */
namespace Kasaba.Tests.Core;

public class LanguageTests
{
    private static readonly string[] MapCaptions =
        { "MallText", "SchoolText", "EntertainmentText", "StoreText", "PoliceStationText", "HomeText", "RestaurantText", "ITInformation" };

    /// <summary>
    /// Reads the texts at the moment of the call, so it has to be called again after each switch.
    /// The position ties a label to its expected text: the first entry is the new-game button in
    /// all three lists, and the last is the horse information.
    /// </summary>
    private static string[] Captions(GameManager gm) => new[]
    {
        gm.NewGameButtonText.Text, gm.StartGameButtonText.Text, gm.MainMenuButtonText.Text, gm.ChangeNameButtonText.Text,
        gm.SoundButtonText.Text, gm.ConfirmationMessageText.Text, gm.MainEnterNameText.Text, gm.MainMaxCharacterText.Text,
        gm.MiniMaxCharacterText.Text, gm.MainStartTheGameText.Text, gm.MiniEnterNameText.Text, gm.MiniChangeNameText.Text,
        gm.SettingsTitle.Text, gm.MiniSettingsTitle.Text, gm.CreditsTitle.Text, gm.GameOverTitle.Text, gm.GameOverButton.Text,
        gm.ConfirmationYesText.Text, gm.ConfirmationNoText.Text, gm.CharacterNamePlaceholder.Text, gm.MallTitle.Text,
        gm.JobGameTitle.Text, gm.PrestigeBonusTitle.Text, gm.HorseInformation.Text,
    };

    /// <summary>
    /// Some neighbours differ only in case, such as "Ayarlar" for `SettingsTitle` and "AYARLAR" for
    /// `MiniSettingsTitle`, so swapping two entries breaks the match.
    /// </summary>
    private static readonly string[] Turkish =
    {
        "YENİ OYUN BAŞLAT", "OYUNA DEVAM ET", "ANA MENÜ", "İSİM DEĞİŞTİR", "SES AYARI", "Yeni bir oyun başlatmak\nistiyor musunuz?",
        "Lütfen isminizi girin", "*En fazla 10 karakter", "*En fazla 10 karakter", "BAŞLA", "Yeni isminizi girin", "DEĞİŞTİR",
        "Ayarlar", "AYARLAR", "EMEĞİ GEÇENLER", "OYUN BİTTİ", "Sıfırdan başla", "Evet", "Hayır", "İsimsiz", "Alışveriş Merkezi",
        "İş Merkezi", "İtibar Bonusu", "Seçtiğin at birinci olursa 3 katını kazanacaksın.",
    };

    private static readonly string[] English =
    {
        "START NEW GAME", "CONTINUE THE GAME", "MAIN MENU", "CHANGE NAME", "SOUND", "Do you want to\nstart a new game?",
        "Please enter your name", "*Up to 10 characters", "*Up to 10 characters", "START", "Enter a new name", "CHANGE",
        "Settings", "SETTINGS", "CREDITS", "GAME OVER", "Restart the game", "Yes", "No", "Noname", "Shopping Center",
        "Business Center", "Prestige Bonus", "If the horse you chose wins, you will win 3 times.",
    };

    [Fact]
    public void TheLanguageButtonSwitchesEveryCaptionTheStatusBarAndTheMapAndSavesEachTime()
    {
        var game = new TestGame("tr").NewGame();
        var gm = game.Gm;
        Assert.Equal(Turkish, Captions(gm));
        // The button's picture names the language a press would bring, not the one in use:
        // "English" while the game is in Turkish.
        Assert.Equal("English", gm.Language.PictureName);
        Assert.All(MapCaptions, n => Assert.True(game.Host.FindObject(n)!.ActiveSelf && !game.Host.FindObject(n + "EN")!.ActiveSelf));

        gm.ChangeLanguage();

        Assert.Equal(English, Captions(gm));
        Assert.Equal("Turkish", gm.Language.PictureName);
        // Read straight after the switch, with no other saving step between, so the switch itself
        // must write the store.
        Assert.Equal(0, game.Store.GetInt("LBool"));
        // Status texts carry a number and are composed anew in the new language, including the
        // place of the percent sign: "70%" in English, "%70" in Turkish.
        Assert.Equal("HEALTH 70%", gm.HealthText.Text);
        Assert.Equal("SOUND EFFECT ON", gm.SettingsSoundText.Text);
        Assert.All(MapCaptions, n => Assert.True(!game.Host.FindObject(n)!.ActiveSelf && game.Host.FindObject(n + "EN")!.ActiveSelf));

        gm.ChangeLanguage();

        Assert.Equal(Turkish, Captions(gm));
        Assert.Equal(1, game.Store.GetInt("LBool"));
        Assert.Equal("SAĞLIK %70", gm.HealthText.Text);
    }

    [Fact]
    public void TheMainMenusLanguageButtonWorksBeforeAnyGame()
    {
        // Built without `NewGame()`, so the main menu is still up and no character exists.
        var game = new TestGame("en");
        Assert.Equal(English, Captions(game.Gm));

        game.Press("LanguageButton");

        Assert.Equal(Turkish, Captions(game.Gm));
        Assert.Equal("English", game.Gm.Language.PictureName);
        // No game was played: only the language is saved, so nothing dead waits to be continued,
        // and the next start speaks the language the player chose.
        Assert.Equal(new[] { "LBool", "Music", "Sound" }, game.Store.Keys.Order());
        Assert.Equal(1, game.Store.GetInt("LBool"));
        Assert.False(game.Gm.GameOverPanel.IsShown || game.Gm.Blur.IsShown);
        // Reuses the first game's store but starts the host in English again. The game still comes
        // up in Turkish, so the saved choice must win over the host's language; the continue
        // button stays disabled because language and sound settings alone are no game to go on
        // with.
        var next = new TestGame("en", store: game.Store);
        Assert.False(next.Gm.ContinueGameButton.Interactable);
        Assert.True(next.Gm.L);
        Assert.Equal(Turkish, Captions(next.Gm));
    }

    [Fact]
    public void TheCreditsHoldANameLineAndARoleLine()
    {
        var game = new TestGame("tr");
        var gm = game.Gm;
        // Only the ends are compared, leaving the names free to change. The line break and the
        // size tag are part of the caption, as are the two spaces before the icon credit's tag.
        Assert.EndsWith("</color>\n<size='35'>Programlama, UI & UX Tasarım", gm.CreditProgText.Text);
        Assert.EndsWith("</color>\n  <size='35'>İkon Tasarımı", gm.CreditIconText.Text);
        Assert.StartsWith("<color='#B4A47D'>", gm.CreditSoundText.Text);

        game.Press("CreditsButton");
        game.Press("CreditIconButton");
        // Two presses must leave two opened addresses, recorded by the headless device.
        Assert.Equal(2, game.Host.Device.OpenedUrls.Count);
        Assert.All(game.Host.Device.OpenedUrls, url => Assert.StartsWith("https://", url));
    }
}
