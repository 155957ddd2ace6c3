namespace Kasaba;

// What the games of chance share: the stake of a spin or race still in play, the shortfall note
// and the short tap guard after a game ends.
public sealed partial class GameManager
{
    /// <summary>
    /// Store key of the stake paid for a spin or a race that has not been decided yet. The stake
    /// leaves the money (and the save) the moment it is paid; this key keeps the bet's worth
    /// until the game pays out, so a game cut off by the program's end costs the player nothing.
    /// </summary>
    public const string StakeInPlayKey = "StakeInPlay";

    /// <summary>A spin or a race is running somewhere: no other game takes a stake until it is decided.</summary>
    public bool StakeIsInPlay => Store.HasKey(StakeInPlayKey);

    /// <summary>A game took <paramref name="stake"/> for a spin or race that is now running.</summary>
    public void HoldStake(int stake)
    {
        Store.SetInt(StakeInPlayKey, stake);
        NoteGameOfChance(-stake);
    }

    /// <summary>The spin or race is decided (or void): its stake is no longer in play.</summary>
    public void ReleaseStake() => Store.DeleteKey(StakeInPlayKey);

    /// <summary>
    /// A spin or race the program's end cut off is void: its stake comes back when the saved game
    /// is loaded again. Its outcome was never shown, so neither a prize nor a loss applies.
    /// </summary>
    private void ReturnStakeLeftInPlay()
    {
        if (!Store.HasKey(StakeInPlayKey)) return;
        Money += Store.GetInt(StakeInPlayKey);
        NoteGameOfChance(Store.GetInt(StakeInPlayKey));
        Store.DeleteKey(StakeInPlayKey);
    }

    /// <summary>The passing note that names how much money a stake or price lacks.</summary>
    public void TellShortOfMoney(int price) => TellMoneyShort(price);

    /// <summary>The short tap guard over everything after a game ends, hidden again 0.2 seconds later.</summary>
    public void ShowTapGuard() => ShowBlurExit();
}
