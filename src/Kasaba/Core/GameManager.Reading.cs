using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba;

// The reading and motion settings: larger text, notes that stay until tapped, less motion. They are
// kept in the store beside the sound switches, so a new game keeps them as it keeps the sound.
public sealed partial class GameManager : ILanguageFollower
{
    /// <summary>How much larger every text is under the larger-text setting.</summary>
    public const float LargeTextScale = 1.25f;

    public Label LargeTextSwitchText = null!;
    public Label NotesStaySwitchText = null!;
    public Label LessMotionSwitchText = null!;
    public Label MainLargeTextSwitchText = null!;
    public Label MainNotesStaySwitchText = null!;
    public Label MainLessMotionSwitchText = null!;

    /// <summary>The tap area over a note that stays: shown only while notes wait to be tapped.</summary>
    public Panel MiniMessageTapArea = null!;

    public bool LargeText { get; private set; }

    /// <summary>Short messages and passing notes wait until tapped (or Escape) instead of closing by themselves.</summary>
    public bool NotesStay { get; private set; }

    /// <summary>Movements end at once; what they lead to still comes at its time.</summary>
    public bool LessMotion { get; private set; }

    /// <summary>Reads the three switches from the store and applies them.</summary>
    public void ReadingDataCheck()
    {
        LargeText = Store.GetString(StoreKeys.LargeText) == StoreKeys.SwitchOn;
        NotesStay = Store.GetString(StoreKeys.NotesStay) == StoreKeys.SwitchOn;
        LessMotion = Store.GetString(StoreKeys.LessMotion) == StoreKeys.SwitchOn;
        ApplyReading();
    }

    public void ChangeLargeText()
    {
        LargeText = !LargeText;
        Store.SetString(StoreKeys.LargeText, LargeText ? StoreKeys.SwitchOn : StoreKeys.SwitchOff);
        ApplyReading();
    }

    public void ChangeNotesStay()
    {
        NotesStay = !NotesStay;
        Store.SetString(StoreKeys.NotesStay, NotesStay ? StoreKeys.SwitchOn : StoreKeys.SwitchOff);
        // A note shown now takes the new rule: it waits, or it goes as a passing note would.
        if (!NotesStay && MiniMessagePanel.IsShown) Invoke(HideMiniMessage, MiniMessageSeconds);
        ApplyReading();
    }

    public void ChangeLessMotion()
    {
        LessMotion = !LessMotion;
        Store.SetString(StoreKeys.LessMotion, LessMotion ? StoreKeys.SwitchOn : StoreKeys.SwitchOff);
        ApplyReading();
    }

    public void FollowLanguage() => WriteReadingLabels();

    private void ApplyReading()
    {
        Scene.TextScale = LargeText ? LargeTextScale : 1f;
        Runtime.Tweens.LessMotion = LessMotion;
        MiniMessageTapArea.Owner.SetActive(NotesStay);
        WriteReadingLabels();
    }

    private void WriteReadingLabels()
    {
        // The menu's settings and the game's show the same three switches.
        LargeTextSwitchText.Text = MainLargeTextSwitchText.Text = T(LargeText ? ReadingCaptions.LargeTextOn : ReadingCaptions.LargeTextOff);
        NotesStaySwitchText.Text = MainNotesStaySwitchText.Text = T(NotesStay ? ReadingCaptions.NotesStayOn : ReadingCaptions.NotesStayOff);
        LessMotionSwitchText.Text = MainLessMotionSwitchText.Text =
            T(LessMotion ? ReadingCaptions.LessMotionOn : ReadingCaptions.LessMotionOff);
    }
}
