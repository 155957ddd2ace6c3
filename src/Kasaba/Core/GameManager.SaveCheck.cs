using Kasaba.Core;

namespace Kasaba;

// A loaded save is checked before it is played: what lies outside the limits of play goes back in
// range, the file as it was is kept, and the player is told what changed.
public sealed partial class GameManager
{
    private const int ChangesListed = 6;

    private void PutTheLoadedSaveInRange()
    {
        var turkish = Store.GetInt(StoreKeys.LBool) != 0;
        var changes = SavedGameCheck.Repair(Store, BoolItems.Length, Missions.Length, turkish ? Captions.Noname.Turkish : Captions.Noname.English,
            Device.CurrentYear == 0 ? 2021 : Device.CurrentYear, RentalRules());
        if (changes.Count == 0) return;

        var kept = Runtime.KeepLoadedSaveAside?.Invoke();
        var list = string.Join("\n", changes.Take(ChangesListed)) + (changes.Count > ChangesListed ? "\n…" : "");
        var notice = turkish
            ? "Kayıtlı oyundaki bazı değerler oyunun sınırları dışındaydı ve düzeltildi:\n" + list
              + (kept is null ? "" : "\n\nKaydın ilk hâli saklandı:\n" + kept) + "\n\n(Kapatmak için dokun)"
            : "Some values in the saved game were outside the game's limits and have been put right:\n" + list
              + (kept is null ? "" : "\n\nThe save as it was is kept:\n" + kept) + "\n\n(Tap to close)";
        Runtime.StartupNotice = Runtime.StartupNotice is null ? notice : Runtime.StartupNotice + "\n\n" + notice;
    }
}
