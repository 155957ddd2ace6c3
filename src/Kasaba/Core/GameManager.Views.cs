/*
 * Gives GameManager its references to the screen's sounds, labels, sliders, images and panels, so
 * its methods can use them as plain fields. There is no logic here: each field starts as null!,
 * which only quiets the compiler's null warning, and stays null until the screen has been bound. A
 * method that touches a view before then throws a NullReferenceException. The field's name is the
 * key of the binding, so a rename here must be matched by the object's name.
 */
using Kasaba.Platform;

namespace Kasaba;

// The views the game manager shows, hides and fills. The screen builds them; each field is bound
// to the object of the same name.
public sealed partial class GameManager
{
    // Sounds.
    public SoundSource AlertSound = null!;
    public SoundSource AlertSound2 = null!;
    public SoundSource AlertSound3 = null!;
    public SoundSource AlertSound4 = null!;
    public SoundSource ClickSound = null!;
    public SoundSource CloseSound = null!;
    public SoundSource TapSound = null!;
    public SoundSource Tap2Sound = null!;
    public SoundSource BackgroundSound = null!;
    /// <summary>
    /// A SceneObject, unlike the SoundSource fields above, so it is handled as an object of the
    /// scene and not as one sound.
    /// </summary>
    public SceneObject AllSounds = null!;

    // Status bar.
    public Label HealthText = null!;
    public Label FoodText = null!;
    public Label MoneyText = null!;
    public Label AgeText = null!;
    public Label HappinessText = null!;
    public Label DayText = null!;
    /// <summary>
    /// Only the three needs have a slider beside their label; money, age and day are shown by a
    /// label alone. Label and slider are separate views, so a changed need has to reach both.
    /// </summary>
    public Slider HealthSlider = null!;
    public Slider FoodSlider = null!;
    public Slider HappinessSlider = null!;
    public Label DaysLeftForWorkText = null!;
    public Image AutomaticTimeButtonImage = null!;
    public Label AutoTimeText = null!;

    // Overlays.
    public Panel Blur = null!;
    /// <summary>
    /// Blur, ShopBlur, HelpBlur, SalaryBlur and ProfileBlur match the constants in OverlayNames, by
    /// which a panel's Holds names the overlay it keeps shown. Rename one and its constant must
    /// follow.
    /// </summary>
    public Panel ShopBlur = null!;
    public Panel HelpBlur = null!;
    public Panel SalaryBlur = null!;
    public Panel ProfileBlur = null!;
    /// <summary>
    /// Has no constant in OverlayNames, unlike the other overlays.
    /// </summary>
    public Panel BlurExit = null!;

    // Messages and the event dialog.
    public Panel MessagePanel = null!;
    public Label MessageText = null!;
    public Panel MiniMessagePanel = null!;
    public Label MiniMessageText = null!;
    public Panel MultiMessagePanel = null!;
    public Label MultiMessageText = null!;
    public Label MSGBut1 = null!;
    public Label MSGBut2 = null!;
    public Label MSGBut3 = null!;
    /// <summary>
    /// The second and third answers have a panel as well as a caption label (MSGBut2, MSGBut3); the
    /// first has its label only.
    /// </summary>
    public Panel MSGBut2Button = null!;
    public Panel MSGBut3Button = null!;
    public Panel CloseMessagePanel = null!;
    public Label CloseMessageText = null!;
    public Label CloseMessageText2 = null!;
    public Image MultiCharacterDefault = null!;
    public Image CloseCharacterDefault = null!;
    public Image RandomCharacter = null!;
    public Image UICharacterImage = null!;

    // Screens and panels.
    public Panel FirstScreen = null!;
    public Panel SecondScreen = null!;
    public Panel NewGameBackgroundPanel = null!;
    public Panel GameOverPanel = null!;
    public Label GameOverText = null!;
    public Image GameOverCharacter = null!;
    public Panel SalaryPanel = null!;
    public Label SalaryPanelText = null!;
    public Image SalaryCharacter = null!;
    public Panel ProfilePanel = null!;
    public Label ProfileText = null!;
    public Label ProfileSkillList = null!;
    public ScrollView ProfileItemsList = null!;
    public Image ProfileCharacter = null!;
    public Label ProfileMoneyInformationText = null!;
    public Slider SalarySlider = null!;
    public Label SalarySliderText = null!;
    public Slider JobSlider = null!;
    public Label JobSliderText = null!;
    public Panel HelpPanel = null!;
    public Panel MissionPanel = null!;
    public Panel PrestigeBonusProgressionPanel = null!;
    public Panel HousingPanel = null!;
    public Panel BankPanel = null!;
    public Panel StockMarketPanel = null!;
    public Panel JobGamePanel = null!;
    public Panel SchoolGamePanel = null!;
    public Panel RestaurantGamePanel = null!;
    public Panel CaseGamePanel = null!;
    public Panel HorsePanel = null!;
    public Panel WheelPanel = null!;
    public Panel SlotPanel = null!;
    public Panel StreetShopPanel = null!;
    public Panel ITShopPanel = null!;
    public Panel MallShopPanel = null!;
    public Panel RestaurantShopPanel = null!;
    public Panel SchoolShopPanel = null!;
    public Label SchoolShopInformationText = null!;
    public SceneObject Items = null!;
    /// <summary>
    /// The balloon is three separately bound objects: its panel, its caption and its button.
    /// </summary>
    public Panel BonusBalloon = null!;
    public Label BonusBalloonText = null!;
    public Button BonusBalloonButton = null!;
    public Label CheatButtonText = null!;

    // Main menu.
    public Button StartGameButton = null!;
    public Button ContinueGameButton = null!;
    public Image GenderImage = null!;
    public Image Language = null!;
    public Image MenuSoundIcon = null!;
    /// <summary>
    /// Sound and music each have two labels, here and in the MainSettings pair below; writing only
    /// one can leave the other with an old caption.
    /// </summary>
    public Label SettingsSoundText = null!;
    public Label SettingsMusicText = null!;
    public Label MainSettingsSoundText = null!;
    public Label MainSettingsMusicText = null!;

}
