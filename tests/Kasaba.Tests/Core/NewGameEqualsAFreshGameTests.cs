namespace Kasaba.Tests.Core;

// A new game begun from the menu of a game already played must be the game a fresh program
// starts: what the last game left behind, in the store or on any screen, is a fault.
public class NewGameEqualsAFreshGameTests
{
    private const int Seed = 5;
    private const int Smartphone = 21, Roses = 29, Soup = 38;

    [Fact]
    public void ANewGameBegunInTheSameRunEqualsAFreshGameStoreAndScreenAlike()
    {
        var played = new TestGame("en", Seed).NewGame("Ada", female: true);
        PlayForAWhile(played);
        played.BackToTheMenu();
        // A moment on the menu, as a player takes: the last passing note runs out.
        played.Host.Run(2f);
        played.NewGame("Bora");

        // The language and the two sound switches are settings a new game keeps; a fresh program
        // gets them the way a player sets them before the first game.
        var fresh = new TestGame("en", Seed, StoreWithTheSwitchesOf(played.Store));
        fresh.Press("LanguageButton");
        fresh.NewGame("Bora");

        // The random source of a run is not reset by a new game, so nothing below draws from it:
        // the places visited on these days hold no event, taxi, balloon or encounter.
        var games = new[] { played, fresh };
        Look(games, "the new game's map", _ => { });
        Look(games, "the main menu", g => g.BackToTheMenu());
        Look(games, "the map again", g => g.Press("ContinueGameButton"));
        Look(games, "the settings", g => g.Press("SettingsButton"));
        Look(games, "the settings' sound page", g => g.Press("SoundButton"));
        // The name page is looked at on its own, below.
        Look(games, "the map after the settings", g =>
        {
            g.Press("SoundBackButton");
            g.Press("SettingsCloseButton");
            g.Settle();
        });
        Look(games, "the shopping centre", g => g.Press("Mall"));
        Look(games, "the restaurant's dialog", g =>
        {
            g.Press("MallCloseButton");
            g.Settle();
            g.Press("BuildC");
        });
        Look(games, "the restaurant's menu", g => g.Choose(1));
        Look(games, "the school shop", g =>
        {
            g.Press("RestaurantCloseButton");
            g.Press("ShopCloseButton");
            g.Settle();
            g.Press("School");
            g.Choose(1);
        });
        Look(games, "the home", g =>
        {
            g.Press("SchoolShopCloseButton");
            g.Press("ShopCloseButton");
            g.Settle();
            g.Press("BuildB");
        });
        Look(games, "the profile", g =>
        {
            g.Press("HouseCloseButton");
            g.Settle();
            g.Press("ProfileButton");
        });
        Look(games, "the missions", g =>
        {
            g.Press("ProfileCloseButton");
            g.Settle();
            g.Press("MissionsButton");
        });
        Look(games, "the help", g =>
        {
            g.Press("MissionCloseButton");
            g.Settle();
            g.Press("HelpButton");
        });
    }

    [Fact]
    public void TheSettingsNamePageOfANewGameShowsTheNewCharactersNameAndNothingTyped()
    {
        foreach (var renamed in new[] { false, true })
        {
            var game = new TestGame("en", Seed).NewGame("Ada");
            game.Press("SettingsButton");
            game.Press("ChangeNameButton");
            if (renamed)
            {
                game.Host.Type("SettingsNameInput", "ayla");
                game.Press("MiniChangeNameButton");
            }
            game.Press("SettingsCloseButton");
            game.Settle();
            game.BackToTheMenu();
            game.NewGame("Bora");

            game.Press("SettingsButton");
            game.Press("ChangeNameButton");

            Assert.Equal("", game.Host.Find<InputField>("SettingsNameInput").Text);
            Assert.True(game.Shown("NamePlaceholder"));
            Assert.Equal("Bora", game.Text("NamePlaceholder"));
        }
    }

    // Days by the clock and by the button, a language switch, purchases, a restaurant meal, the
    // day's event answered, the balloon's bonus, a house upgrade, the profile and the missions, a
    // renamed character, a sound switch and the clock switched off.
    private static void PlayForAWhile(TestGame game)
    {
        game.Host.Run(3 * GameManager.DaySeconds + 0.1f);
        game.BackToTheMenu();
        game.Press("LanguageButton");
        game.Press("ContinueGameButton");
        game.Press("TimeButton");

        game.ArriveOn(6);
        game.Press("Mall");
        game.Buy(Smartphone);
        game.Buy(Roses);
        game.Press("MallCloseButton");
        game.Settle();

        game.ArriveOn(7);
        game.Press("BuildC");
        game.Choose(1);
        game.Buy(Soup);
        game.Press("RestaurantCloseButton");
        game.Press("ShopCloseButton");
        game.Settle();

        game.SkipTo(23);
        Assert.True(game.DialogShown || game.ResultShown, "no event on day 23");
        if (game.DialogShown) game.Answer(3);
        game.Press("CloseMessageButton");
        game.Settle();

        game.SkipTo(26);
        game.Press("BonusBalloonButton");
        game.Press("BonusButton");
        game.Press("PrestigeBonusCloseButton");
        game.Settle();

        game.Gm.Money = 9000;
        game.ArriveOn(28);
        game.Press("BuildB");
        game.Press("HouseUpgrade");
        game.Press("HouseCloseButton");
        game.Settle();

        game.Press("ProfileButton");
        game.Press("ProfileCloseButton");
        game.Settle();
        game.Press("MissionsButton");
        game.Press("MissionCloseButton");
        game.Settle();

        game.Press("SettingsButton");
        game.Press("ChangeNameButton");
        game.Host.Type("SettingsNameInput", "ayla");
        game.Press("MiniChangeNameButton");
        game.Press("NameBackButton");
        game.Press("SoundButton");
        game.Press("SettingsSoundButton");
        game.Press("SettingsCloseButton");
        game.Settle();
        game.StopTheClock();
        Assert.Equal(("Ayla", "Off"), (game.Gm.Name, game.Store.GetString("Sound")));
    }

    private static MemoryStore StoreWithTheSwitchesOf(IKeyValueStore played)
    {
        var store = new MemoryStore();
        foreach (var key in new[] { "Sound", "Music" }) store.SetString(key, played.GetString(key));
        return store;
    }

    /// <summary>Takes the same step in both games, lets a frame pass and compares the store and what is on the screen.</summary>
    private static void Look(TestGame[] games, string what, Action<TestGame> step)
    {
        foreach (var game in games)
        {
            step(game);
            game.Host.Frame();
        }
        var (played, fresh) = (games[0], games[1]);
        AssertEqual("store at " + what, Stringified(played.StoreSnapshot()), Stringified(fresh.StoreSnapshot()));
        AssertEqual("screen at " + what, played.SceneSnapshot(onScreenOnly: true), fresh.SceneSnapshot(onScreenOnly: true));
    }

    // The life's number is the records', which outlast a game on purpose: the second life is number 2.
    private static Dictionary<string, string> Stringified(IReadOnlyDictionary<string, object> store) =>
        store.Where(p => p.Key != StoreKeys.LifeNumber).ToDictionary(p => p.Key, p => p.Value.GetType().Name + " " + p.Value);

    private static void AssertEqual(string what, IReadOnlyDictionary<string, string> played, IReadOnlyDictionary<string, string> fresh)
    {
        var differences = played.Keys.Union(fresh.Keys)
            .Where(k => played.GetValueOrDefault(k) != fresh.GetValueOrDefault(k))
            .Select(k => k + ": " + (played.GetValueOrDefault(k) ?? "(none)") + " | fresh game: " + (fresh.GetValueOrDefault(k) ?? "(none)"))
            .ToList();
        Assert.True(differences.Count == 0, "The " + what + " differs from a fresh game's:\n" + string.Join("\n", differences));
    }
}
