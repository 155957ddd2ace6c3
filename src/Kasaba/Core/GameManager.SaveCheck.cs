using Kasaba.Core;

namespace Kasaba;

// A loaded save is checked before it is played: what lies outside the limits of play goes back in
// range, the file as it was is kept, and the player is told what changed.
public sealed partial class GameManager
{
    private const int ChangesListed = 7;

    private void PutTheLoadedSaveInRange()
    {
        var turkish = Store.GetInt(StoreKeys.LBool) != 0;
        var changes = SavedGameCheck.Repair(Store, BoolItems.Length, Missions.Length, turkish ? Captions.Noname.Turkish : Captions.Noname.English,
            Device.CurrentYear == 0 ? 2021 : Device.CurrentYear, RentalRules());
        if (changes.Count == 0) return;

        var kept = Runtime.KeepLoadedSaveAside?.Invoke();
        var list = string.Join("\n", changes.Take(ChangesListed))
            + (changes.Count > ChangesListed ? "\n… (+" + (changes.Count - ChangesListed) + ")" : "");
        var keptNote = kept switch
        {
            { Path: { } path } => turkish ? "\n\nKaydın ilk hâli saklandı:\n" + path : "\n\nThe save as it was is kept:\n" + path,
            { Failure: { } failure } => turkish
                ? "\n\nKaydın ilk hâli saklanamadı (" + failure + "); o saklanana dek kayıt olduğu gibi bırakılıyor ve oyun kaydedilmiyor."
                : "\n\nThe save as it was could not be kept (" + failure + "), so it is left as it was: the game is not saved until it can be.",
            _ => "",
        };
        Runtime.PostStartupNotice(turkish
            ? "Kayıtlı oyundaki bazı değerler eksikti ya da oyunun sınırları dışındaydı ve düzeltildi:\n" + list + keptNote + "\n\n(Kapatmak için dokun)"
            : "Some values in the saved game were missing or outside the game's limits and have been put right:\n" + list + keptNote + "\n\n(Tap to close)");
    }
}
