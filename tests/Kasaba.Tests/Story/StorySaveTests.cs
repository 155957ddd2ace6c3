/*
 * Hands a store with an out-of-range chain level to a second game and checks both the corrected
 * value and the notice reporting it.
 */
namespace Kasaba.Tests.Story;

/// <summary>A loaded save keeps each chain's level between its first step and its end.</summary>
public class StorySaveTests
{
    [Theory]
    [InlineData("MysteriousManLevel", 9, 7)]
    [InlineData("MysteriousManLevel", -2, 0)]
    [InlineData("PoliceLevel", 6, 5)]
    [InlineData("TeacherLevel", 4, 3)]
    public void A_chain_level_outside_its_steps_is_put_back_at_the_nearest_end(string key, int stored, int kept)
    {
        var saved = TestGame.OnTheMap();
        saved.Refresh();
        var store = (MemoryStore)saved.Store;
        // Written straight into the store so the second game finds it: 9 is kept as 7, -2 as 0.
        store.SetInt(key, stored);

        var game = new TestGame("en", 7, store);

        Assert.Equal(kept, store.GetInt(key));
        Assert.Contains(key + ": " + stored + " → " + kept,
            game.Host.FindObject(GameRuntime.NoticeName + "Text")?.Get<Label>()?.PlainText ?? "");
    }
}
