using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba;

// The two languages: the fixed captions of the screens and the language switch.
public sealed partial class GameManager
{
    // Captions of the menus, the settings and the credits.
    public Label CharacterNamePlaceholder = null!;
    public Label NewGameButtonText = null!;
    public Label StartGameButtonText = null!;
    public Label SettingsTitle = null!;
    public Label MiniSettingsTitle = null!;
    public Label SoundInfoText = null!;
    public Label MainMenuButtonText = null!;
    public Label ChangeNameButtonText = null!;
    public Label SoundButtonText = null!;
    public Label ConfirmationMessageText = null!;
    public Label MainEnterNameText = null!;
    public Label MainMaxCharacterText = null!;
    public Label MainStartTheGameText = null!;
    public Label CreditsTitle = null!;
    public Label CreditProgText = null!;
    public Label CreditChaText = null!;
    public Label CreditIconText = null!;
    public Label CreditSoundText = null!;
    public Label MiniEnterNameText = null!;
    public Label MiniMaxCharacterText = null!;
    public Label MiniChangeNameText = null!;
    public Label ConfirmationYesText = null!;
    public Label ConfirmationNoText = null!;

    // Captions of the panels the places open.
    public Label HorseTitle = null!;
    public Label HorseInformation = null!;
    public Label MallTitle = null!;
    public Label ITTitle = null!;
    public Label HouseTitle = null!;
    public Label MonthlyReportTitle = null!;
    public Label PrestigeBonusTitle = null!;
    public Label PrestigeBonusProgressText = null!;
    public Label SchoolMessageText = null!;
    public Label SchoolStartButtonText = null!;
    public Label SchoolCheatButtonText = null!;
    public Label SchoolGameTitle = null!;
    public Label SchoolShopTitle = null!;
    public Label RestaurantTitle = null!;
    public Label RestaurantGameTitle = null!;
    public Label RestaurantStartText = null!;
    public Label RestaurantStopText = null!;
    public Label CaseGameMessageText = null!;
    public Label CaseGameStartButtonText = null!;
    public Label CaseGameStopButtonText = null!;
    public Label CaseMiniInformation = null!;
    public Label StockMarketTitle = null!;
    public Label BankTitle = null!;
    public Label LoanLimitText = null!;
    public Label DebtPayableText = null!;
    public Label GetLoanText = null!;
    public Label PayLoanText = null!;
    public Label GetMaxText = null!;
    public Label PayMaxText = null!;
    public Label WheelTitle = null!;
    public Label SlotTitle = null!;
    public Label SlotStartButton = null!;
    public Label JobGameTitle = null!;
    public Label JobStartButtonText = null!;
    public Label JobStopButtonText = null!;
    public Label HelpTitle = null!;
    public Label GameOverTitle = null!;
    public Label GameOverButton = null!;

    // Map captions: one object of each pair carries the Turkish caption, the other the English one.
    public SceneObject MallText = null!;
    public SceneObject MallTextEN = null!;
    public SceneObject SchoolText = null!;
    public SceneObject SchoolTextEN = null!;
    public SceneObject EntertainmentText = null!;
    public SceneObject EntertainmentTextEN = null!;
    public SceneObject StoreText = null!;
    public SceneObject StoreTextEN = null!;
    public SceneObject PoliceStationText = null!;
    public SceneObject PoliceStationTextEN = null!;
    public SceneObject HomeText = null!;
    public SceneObject HomeTextEN = null!;
    public SceneObject BusinessText = null!;
    public SceneObject BusinessTextEN = null!;
    public SceneObject RestaurantText = null!;
    public SceneObject RestaurantTextEN = null!;
    public SceneObject ITInformation = null!;
    public SceneObject ITInformationEN = null!;

    // Every pair the game built a text from, for writing the texts on the screen anew at a switch.
    private readonly TextMemory _texts = new();

    /// <summary>The Turkish or the English text, by the language the game is in now.</summary>
    public string T(string tr, string en)
    {
        _texts.Remember(tr, en);
        return L ? tr : en;
    }

    /// <summary>The fixed caption in the language the game is in now.</summary>
    public string T(Caption caption)
    {
        _texts.Remember(caption.Turkish, caption.English);
        return caption.In(L);
    }

    /// <summary>
    /// The language button: switch, rewrite the captions and every text already on the screens,
    /// refresh a game that exists (which saves the language).
    /// </summary>
    public void ChangeLanguage()
    {
        L = !L;
        ConvertLanguage();
        RewriteBuiltTexts();
        // On the menu of a first start no game exists yet: a refresh would save an empty character,
        // dead on day 0, that the next start would offer to continue. The language alone is kept.
        if (Store.HasKey(StoreKeys.Health)) UpdateUI();
        else Store.SetInt(StoreKeys.LBool, L ? 1 : 0);
    }

    /// <summary>
    /// Texts built while the game ran (a message, a dialog, a report, a panel's lines) are written in
    /// the new language too, from the pairs they were built from: nothing on the screen stays in the
    /// language just left. Captions are the caption table's; a typed text is left as typed.
    /// </summary>
    private void RewriteBuiltTexts()
    {
        var into = _texts.Into(L);
        var name = RichText.Escape(Name);
        foreach (var obj in Scene.AllObjects())
        {
            if (obj.Get<CaptionBinding>() is { ShowsItsCaption: true }) continue;
            foreach (var component in obj.Components)
                if (component is Label { Literal: false } label && label.Text.Length > 0) label.Text = into.Translate(label.Text, name);
        }
    }

    /// <summary>
    /// Writes every fixed caption of the screens in the current language: each label its layout
    /// bound to a caption, each map plate of one language, the language button and the sound labels.
    /// </summary>
    public void ConvertLanguage()
    {
        Scene.Runtime.SpeaksTurkish = L;
        Language.PictureName = L ? English : Turkish;
        CaptionBinding.WriteAll(Scene, L);
        var behaviours = Scene.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
            if (behaviours[i] is ILanguageFollower follower) follower.FollowLanguage();
        WriteMusicLabels(!BackgroundSound.Mute);
        MenuSoundIcon.PictureName = BackgroundSound.Mute ? SoundOff : SoundOn;
        WriteEffectsLabels(!ClickSound.Mute);
    }
}
