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

    /// <summary>The Turkish or the English text, by the language the game is in now.</summary>
    public string T(string tr, string en) => L ? tr : en;

    /// <summary>The language button: switch, rewrite the captions, refresh a game that exists (which saves the language).</summary>
    public void ChangeLanguage()
    {
        L = !L;
        ConvertLanguage();
        // On the menu of a first start no game exists yet: a refresh would save an empty character,
        // dead on day 0, that the next start would offer to continue.
        if (Store.HasKey("Health")) UpdateUI();
    }

    /// <summary>Writes every fixed caption of the screens in the current language.</summary>
    public void ConvertLanguage()
    {
        Language.PictureName = L ? English : Turkish;

        Caption(CharacterNamePlaceholder, "İsimsiz", "Noname");
        Caption(NewGameButtonText, "YENİ OYUN BAŞLAT", "START NEW GAME");
        Caption(StartGameButtonText, "OYUNA DEVAM ET", "CONTINUE THE GAME");
        Caption(MainMenuButtonText, "ANA MENÜ", "MAIN MENU");
        Caption(ChangeNameButtonText, "İSİM DEĞİŞTİR", "CHANGE NAME");
        Caption(SoundButtonText, "SES AYARI", "SOUND");
        Caption(SoundInfoText, "Bildirim sesini ve arkaplan müziğini açıp kapatabilirsiniz",
            "You can turn notification sound and background music on or off");
        Caption(ConfirmationMessageText, "Yeni bir oyun başlatmak\nistiyor musunuz?", "Do you want to\nstart a new game?");
        Caption(ConfirmationYesText, "Evet", "Yes");
        Caption(ConfirmationNoText, "Hayır", "No");
        Caption(MainEnterNameText, "Lütfen isminizi girin", "Please enter your name");
        Caption(MainMaxCharacterText, "*En fazla 10 karakter", "*Up to 10 characters");
        Caption(MiniMaxCharacterText, "*En fazla 10 karakter", "*Up to 10 characters");
        Caption(MainStartTheGameText, "BAŞLA", "START");
        Caption(MiniEnterNameText, "Yeni isminizi girin", "Enter a new name");
        Caption(MiniChangeNameText, "DEĞİŞTİR", "CHANGE");
        Caption(SettingsTitle, "Ayarlar", "Settings");
        Caption(MiniSettingsTitle, "AYARLAR", "SETTINGS");
        Caption(CreditsTitle, "EMEĞİ GEÇENLER", "CREDITS");
        Caption(CreditProgText, Credit(CreditProgName, "<size='35'>Programlama, UI & UX Tasarım"),
            Credit(CreditProgName, "<size='35'>Programming, UI & UX Design"));
        Caption(CreditChaText, Credit(CreditChaName, "<size='35'>Karakter Tasarımı"),
            Credit(CreditChaName, "<size='35'>Character Design"));
        Caption(CreditIconText, Credit(CreditIconName, "  <size='35'>İkon Tasarımı"),
            Credit(CreditIconName, "  <size='35'>Icon Design"));
        Caption(CreditSoundText, Credit(CreditSoundName, "<size='35'>Ses Paketi"),
            Credit(CreditSoundName, "<size='35'>Sound Pack"));

        Caption(HorseTitle, "At Yarışı", "Horse Racing");
        Caption(HorseInformation, "Seçtiğin at birinci olursa 3 katını kazanacaksın.",
            "If the horse you chose wins, you will win 3 times.");
        Caption(MallTitle, "Alışveriş Merkezi", "Shopping Center");
        Caption(ITTitle, "İş Merkezi", "Business Center");
        Caption(JobGameTitle, "İş Merkezi", "Business Center");
        Caption(HouseTitle, "Evim", "My Home");
        Caption(MonthlyReportTitle, "AYLIK RAPOR", "MONTHLY REPORT");
        Caption(PrestigeBonusTitle, "İtibar Bonusu", "Prestige Bonus");
        Caption(PrestigeBonusProgressText, "İtibar Bonusu İlerlemesi", "Prestige Bonus Progression");
        Caption(SchoolMessageText,
            "<color='#3DB4C9'>Öğretmen: </color>Sana vereceğim sınavı geçersen, <color='#C1AF80'>1 okul puanı</color> kazanacaksın.",
            "<color='#3DB4C9'>Teacher: </color>If you pass the exam I will give you, you will earn <color='#C1AF80'>1 school point.</color>");
        Caption(SchoolStartButtonText, "Sınava başla", "Start the exam");
        Caption(SchoolCheatButtonText, "Kopya çek", "Cheat");
        Caption(SchoolGameTitle, "Sınav", "Exam");
        Caption(SchoolShopTitle, "Okul Mağazası", "School Shop");
        Caption(RestaurantTitle, "Restoran Menüsü", "Restaurant Menu");
        Caption(RestaurantGameTitle, "Restoran İşi", "Restaurant Work");
        Caption(RestaurantStartText, "İşi al", "Get the job");
        Caption(RestaurantStopText, "İşi alma", "Don't get the job");
        Caption(CaseGameMessageText,
            "<color='#3DB4C9'>Gizemli Adam: </color>Dostum elimdeki kasaların şifrelerini kırar mısın? Eminim içerisinde <color='#C1AF80'>değerli şeyler</color> vardır.",
            "<color='#3DB4C9'>Mysterious Man: </color>Dude, can you crack the codes of the safes in my hand? I'm sure it has <color='#C1AF80'>something valuable</color> in it.");
        Caption(CaseGameStartButtonText, "Şifre kır", "Crack password");
        Caption(CaseGameStopButtonText, "Şifre kırma", "Don't crack password");
        Caption(CaseMiniInformation, "Şifrenin eksik kısmını deneme yaparak bulmalısın",
            "You need to find the missing part of the password by trying");
        Caption(StockMarketTitle, "Borsa", "Stock Market");
        Caption(BankTitle, "Banka", "Bank");
        Caption(LoanLimitText, "Kredi limiti", "Credit limit");
        Caption(DebtPayableText, "Ödenecek borç", "Debt payable");
        Caption(GetLoanText, "Kredi çek", "Get loan");
        Caption(PayLoanText, "Kredi öde", "Pay loan");
        Caption(GetMaxText, "Maksimum", "Maximum");
        Caption(PayMaxText, "Maksimum", "Maximum");
        Caption(WheelTitle, "Çarkıfelek", "Wheel of Fortune");
        Caption(SlotTitle, "Slot Makinesi", "Slot Machine");
        Caption(SlotStartButton, "Oyunu başlat", "Start the game");
        Caption(JobStartButtonText, "İşe başla", "Go to work");
        Caption(JobStopButtonText, "İşe başlama", "Don't go to work");
        Caption(HelpTitle, "YARDIM", "HELP");
        Caption(GameOverTitle, "OYUN BİTTİ", "GAME OVER");
        Caption(GameOverButton, "Sıfırdan başla", "Restart the game");

        var musicOff = BackgroundSound.Mute;
        var musicText = musicOff ? T("MÜZİK KAPALI", "MUSIC OFF") : T("MÜZİK AÇIK", "MUSIC ON");
        SettingsMusicText.Text = musicText;
        MainSettingsMusicText.Text = musicText;
        MenuSoundIcon.PictureName = musicOff ? SoundOff : SoundOn;
        var effectsText = ClickSound.Mute ? T("SES EFEKTİ KAPALI", "SOUND EFFECT OFF") : T("SES EFEKTİ AÇIK", "SOUND EFFECT ON");
        MainSettingsSoundText.Text = effectsText;
        SettingsSoundText.Text = effectsText;

        ShowCaptionPair(MallText, MallTextEN);
        ShowCaptionPair(SchoolText, SchoolTextEN);
        ShowCaptionPair(EntertainmentText, EntertainmentTextEN);
        ShowCaptionPair(StoreText, StoreTextEN);
        ShowCaptionPair(PoliceStationText, PoliceStationTextEN);
        ShowCaptionPair(HomeText, HomeTextEN);
        ShowCaptionPair(BusinessText, BusinessTextEN);
        ShowCaptionPair(RestaurantText, RestaurantTextEN);
        ShowCaptionPair(ITInformation, ITInformationEN);
    }

    // The name lines of the credits: what the game is made with.
    private const string CreditProgName = "Kasaba · MonoGame";
    private const string CreditChaName = "Microsoft Fluent Emoji";
    private const string CreditIconName = "Fluent Emoji · SkiaSharp";
    private const string CreditSoundName = "Kasaba SoundSynth · OpenAL Soft";

    private static string Credit(string name, string role) => "<color='#B4A47D'>" + name + "</color>\n" + role;

    // A caption whose screen has not been built is left out; the start-up check of the bindings
    // names it, so a missing panel shows up there instead of as a crash in every language switch.
    private void Caption(Label? label, string tr, string en)
    {
        if (label is not null) label.Text = T(tr, en);
    }

    private void ShowCaptionPair(SceneObject? turkish, SceneObject? english)
    {
        turkish?.SetActive(L);
        english?.SetActive(!L);
    }
}
