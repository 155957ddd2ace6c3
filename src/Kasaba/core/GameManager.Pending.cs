/*
 * Gives GameManager the operations that screens and game logic call by name. UpdateUI and
 * SetupGame pass the call on to whoever subscribed to the two static events; the other methods
 * change no state, and those with a result return a constant.
 */
namespace Kasaba.Core;

// Placeholders so that every subsystem compiles while the core is being written. Each one is
// removed here when its real operation lands in its own file.
public sealed partial class GameManager
{
    /// <summary>
    /// Static, so subscribers are shared by all GameManager instances and stay referenced until
    /// they unsubscribe.
    /// </summary>
    public static event SendUpdateUI? OnSendUpdateUI;
    public static event SendSetupEvent? OnSendSetupEvent;

    /// <summary>
    /// Without subscribers the call does nothing. Otherwise the handlers run one after another
    /// before it returns, and an exception in one keeps the later ones from running.
    /// </summary>
    public void UpdateUI() { OnSendUpdateUI?.Invoke(); }
    public void SetupGame() { OnSendSetupEvent?.Invoke(); }
    public void NewGame() { }
    public void ContinueGame() { }
    public void DeleteAll() { }
    public void RepeatingAdd() { }
    public void TimeButton() { }
    public void ConvertLanguage() { }
    public void DisplayMessage(string value) { }
    public void DisplayMiniMessage(string value) { }
    public void HideMessage() { }
    public void HideMiniMessage() { }
    public void HideBlurExit() { }
    public void CloseButton() { }
    public string AddHealthText(int Level) => "";
    public string AddFoodText(int Level) => "";
    public string AddHappinessText(int Level) => "";
    public string RemoveHealthText(int Level) => "";
    public string RemoveFoodText(int Level) => "";
    public string RemoveHappinessText(int Level) => "";
    public string AddMoneyText(int Amount) => "";
    public void AddToHealth(int value) { }
    public void AddToFood(int value) { }
    public void AddToHappiness(int value) { }
    public void AddToDay(int value) { }
    /// <summary>
    /// Answers false for every number and takes no money.
    /// </summary>
    public bool BuyItem(int value) => false;
    public void DisplayMultiMessage(int option, string image, string value, string but1, string but2, string but3) { }
    public void CloseDisplayMessage(string image, string value, string value2) { }
    /// <summary>
    /// The result is the constant 1; nothing is drawn at random.
    /// </summary>
    public int RandomSimpleCharacter() => 1;
    public void GetRandomCharacter() { }
    public void SaveData() { }
    public void SaveLoad() { }
    public void SaveMissionsData() { }
    public void CheckForHungerAndDeath() { }
    public void YouDied() { }
}
