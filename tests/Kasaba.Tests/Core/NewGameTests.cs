/*
 * Starts games over an empty or a used store and checks what a new game sets, clears and leaves
 * alone in the store, on the screens and in the clock. Constructing a TestGame loads what its
 * store holds, so a second TestGame over the same MemoryStore plays the part of the next program
 * start. Values put straight into the store must therefore be there before the TestGame that is to
 * load them. Time passes through Host.Run and Host.Frame: a day lasts 3.5 seconds, and a new
 * game's first tick comes at once.
 */
namespace Kasaba.Tests.Core;

public class NewGameTests
{
    [Fact]
    public void AFirstStartShowsTheMenuInTheDevicesLanguageWithNothingToContinue()
    {
        var game = new TestGame("tr");

        Assert.True(game.Gm.FirstScreen.IsShown);
        Assert.False(game.Gm.ContinueGameButton.Interactable);
        Assert.True(game.Gm.L);
        Assert.Equal("YENİ OYUN BAŞLAT", game.Gm.NewGameButtonText.Text);
        // A first start writes just the two sound switches; the character's keys come with the
        // first new game.
        Assert.Equal(new[] { "Music", "Sound" }, game.Store.Keys.Order());
        // RepeatingAdd is the clock, and it is not scheduled while there is no game to run.
        Assert.Equal(0, game.Host.Runtime.Scheduler.CountScheduled("RepeatingAdd"));
    }

    [Theory]
    [InlineData("en", "HEALTH 70%", "FOOD 60%", "HAPPINESS 50%", "AGE: 18", "2026 January 1")]
    [InlineData("tr", "SAĞLIK %70", "YEMEK %60", "MUTLULUK %50", "YAŞ: 18", "1 Ocak 2026")]
    public void ANewGameStartsOnTheMapWithItsFirstValuesAndItsFirstTickDecaysNothing(string language, string health,
        string food, string happiness, string age, string date)
    {
        var game = new TestGame(language).NewGame("deniz");
        var gm = game.Gm;

        Assert.False(gm.FirstScreen.IsShown || gm.SecondScreen.IsShown || gm.NewGameBackgroundPanel.IsShown);
        // The labels are read before any frame runs, so they still show day 1.
        Assert.Equal(new[] { health, food, happiness, age, "$4300", date },
            new[] { gm.HealthText.Text, gm.FoodText.Text, gm.HappinessText.Text, gm.AgeText.Text, gm.MoneyText.Text, gm.DayText.Text });
        Assert.Equal((70f, 60f, 50f), (gm.HealthSlider.Value, gm.FoodSlider.Value, gm.HappinessSlider.Value));
        Assert.Equal((100f, 100f, 100f), (gm.HealthSlider.MaxValue, gm.FoodSlider.MaxValue, gm.HappinessSlider.MaxValue));
        Assert.Equal("Deniz", gm.Name);

        // One frame is enough for the first tick: the day goes from 1 to 2 and JobCounter from the
        // stored 0 to -1, while health, food and happiness stay as they began.
        game.Host.Frame();

        Assert.Equal(2, gm.Day);
        Assert.Equal((70, 60, 50), (gm.Health, gm.Food, gm.Happiness));
        Assert.Equal(-1, gm.JobCounter);
    }

    [Fact]
    public void TheStoreAfterANewGameHoldsTheNewGameValuesAndKeepsTheSoundSwitches()
    {
        var store = new MemoryStore();
        // The Music switch has to survive the new game; Stock1 and boolitem30 play the leftovers
        // of an earlier game and must not.
        store.SetString("Music", "Off");
        store.SetInt("Stock1", 55);
        store.SetInt("boolitem30", 1);
        var game = new TestGame("en", store: store).NewGame("ada", female: true);

        var expected = new Dictionary<string, object>
        {
            ["Health"] = 70,
            ["Food"] = 60,
            ["Happiness"] = 50,
            ["Money"] = 4300,
            ["Day"] = 1,
            ["Age"] = 18,
            ["FinalSalary"] = 50,
            ["BalloonDay"] = 26,
            ["Prestige"] = 0,
            ["HouseExpense"] = 10,
            ["CarExpense"] = 10,
            ["AppearanceExpense"] = 10,
            ["HouseLevel"] = 0,
            ["CarLevel"] = 0,
            ["AppearanceLevel"] = 0,
            ["LastMonth"] = 0,
            ["Debt"] = 0,
            ["SchoolPoint"] = 0,
            ["JobCounter"] = 0,
            ["DateYear"] = 2026,
            ["LBool"] = 0,
            ["Name"] = "Ada",
            ["Gender"] = "Female",
            ["MysteriousManString"] = "mission0",
            ["PoliceString"] = "mission0",
            ["TeacherString"] = "mission0",
            ["MysteriousManLevel"] = 0,
            ["PoliceLevel"] = 0,
            ["TeacherLevel"] = 0,
            ["Sound"] = "On",
            ["Music"] = "Off",
            ["mission1"] = 0,
            ["mission12"] = 0,
        };
        var saved = store.Snapshot();
        // Equals on boxed values compares the type as well, so 70 saved as a float would fail
        // against the int 70. A missing key reads as null and fails under its own name; keys
        // outside the list are not checked.
        foreach (var (key, value) in expected) Assert.True(Equals(value, saved.GetValueOrDefault(key)), key + " is " + saved.GetValueOrDefault(key));
        Assert.False(store.HasKey("Stock1"));
        Assert.NotEqual(1, store.GetInt("boolitem30"));
    }

    [Fact]
    public void ASecondNewGameOverALoadedOneLeavesExactlyOneClock()
    {
        var store = new MemoryStore();
        new TestGame("en", store: store).NewGame("ada");
        var game = new TestGame("en", seed: 8, store: store);
        // Loading a saved game schedules its clock already, so each NewGame below has to replace a
        // clock instead of adding one.
        Assert.Equal(1, game.Host.Runtime.Scheduler.CountScheduled("RepeatingAdd"));

        game.NewGame("bora");
        game.BackToTheMenu();
        game.NewGame("cem");

        Assert.Equal(1, game.Host.Runtime.Scheduler.CountScheduled("RepeatingAdd"));
        // One tick at once and three more at 3.5, 7 and 10.5 seconds take day 1 to day 5. A second
        // clock would double the four ticks and end on day 9.
        game.Host.Run(3.5f * 3 + 0.1f);
        Assert.Equal(5, game.Gm.Day);
    }

    [Fact]
    public void ANewGameOverALoadedOneLaterInTheYearGetsNoReportOnItsFirstDay()
    {
        var store = new MemoryStore();
        var first = new TestGame("en", store: store).NewGame();
        first.Gm.Day = 200;
        first.Refresh();
        // Day 200 lies after six full 30-day blocks (200 / 30 = 6). Were that 6 kept, day 1 of the
        // next game, in block 0, could pass for a change of month and bring a report.
        Assert.Equal(6, store.GetInt("LastMonth"));

        var game = new TestGame("en", store: store).NewGame();

        Assert.False(game.Gm.SalaryPanel.IsShown);
        Assert.Equal((1, 4300), (store.GetInt("Day"), store.GetInt("Money")));
    }

    [Fact]
    public void ANewGameOverALoadedOneStartsWithoutTheLastCharactersPrestige()
    {
        var store = new MemoryStore();
        new TestGame("tr", store: store).NewGame();
        store.SetInt("Prestige", 30);
        var game = new TestGame("tr", store: store);
        // Makes sure the old prestige really is in memory; otherwise the new game would have
        // nothing to clear and the test would prove nothing.
        Assert.Equal(30, game.Gm.Prestige);

        game.NewGame();
        // Health 0 ends the game, and the game over text is where the prestige is read: a leftover
        // would show as %30.
        game.Gm.Health = 0;
        game.Refresh();

        Assert.EndsWith("\nPrestij: %0", game.Gm.GameOverText.Text);
    }

    [Fact]
    public void ANewGameBegunFromTheMenuDoesNotShowTheLoadedGamesMonthlyReport()
    {
        var store = new MemoryStore();
        new TestGame("en", store: store).NewGame();
        // Day 30 with LastMonth still 0 makes the report due, so it opens as soon as the save is
        // loaded.
        store.SetInt("Day", 30);
        var game = new TestGame("en", store: store);
        Assert.True(game.Gm.SalaryPanel.IsShown);

        game.NewGame();
        // Four seconds hold two ticks, at 0 and 3.5 seconds, hence day 3: the old report neither
        // shows nor holds the new clock back.
        game.Host.Run(4f);

        Assert.False(game.Gm.SalaryPanel.IsShown || game.Gm.SalaryBlur.IsShown);
        Assert.Equal(3, game.Gm.Day);
    }

    [Fact]
    public void ANewGameBegunOverADeadSavedGameRuns()
    {
        var store = new MemoryStore();
        var first = new TestGame("en", store: store).NewGame();
        first.Gm.Health = 0;
        first.Refresh();
        Assert.True(first.Gm.GameOverPanel.IsShown);

        var game = new TestGame("en", store: store);
        // The death is in the save, so loading it shows the game over panel again, and the new
        // game has to take that down.
        Assert.True(game.Gm.GameOverPanel.IsShown);
        game.NewGame();
        game.Host.Run(4f);

        Assert.False(game.Gm.Blur.IsShown || game.Gm.GameOverPanel.IsShown);
        Assert.Equal(3, game.Gm.Day);
        Assert.Contains("TimeButton", game.Host.PressableButtons());
    }

    [Fact]
    public void ARestartContinuesTheSameGameWithEverySavedKeyEqual()
    {
        var game = new TestGame("tr", seed: 4).NewGame("ayşe", female: true);
        game.Host.Run(3.5f * 3);
        game.Press("ProfileButton");
        game.Press("ProfileCloseButton");
        var before = game.Store is MemoryStore m ? m.Snapshot() : throw new InvalidOperationException();
        var (day, money, name) = (game.Gm.Day, game.Gm.Money, game.Gm.Name);

        game.Host.Restart();

        var after = ((MemoryStore)game.Store).Snapshot();
        // The union of both key sets finds keys the restart added or removed as well as changed
        // values, since a missing key compares as null.
        var changed = before.Keys.Union(after.Keys).Where(k => !Equals(before.GetValueOrDefault(k), after.GetValueOrDefault(k))).ToList();
        Assert.True(changed.Count == 0, "Changed by the restart: " + string.Join(", ", changed));
        Assert.True(game.Gm.FirstScreen.IsShown);
        Assert.True(game.Gm.ContinueGameButton.Interactable);
        Assert.Equal((day, money, name), (game.Gm.Day, game.Gm.Money, game.Gm.Name));
        Assert.Equal("UIFemaleCha", game.Gm.UICharacterImage.PictureName);

        // Ten seconds would be more than two days on the map, but the clock stands still behind
        // the menu.
        game.Host.Run(10f);
        Assert.Equal(day, game.Gm.Day);
        game.Press("ContinueGameButton");
        // Just over one 3.5 second day, so the continued game moves on by exactly one.
        game.Host.Run(3.6f);
        Assert.Equal(day + 1, game.Gm.Day);
    }

    [Fact]
    public void TheNameScreenKeepsTenCharactersAndANameLeftEmptyIsTheDefaultOne()
    {
        var game = new TestGame("tr");
        game.Press("NewGameButton");
        game.Host.Type("CharacterNameInput", "abcdefghijklmn");
        // Fourteen letters are typed and the first ten stay, in the case they were typed in.
        Assert.Equal("abcdefghij", game.Host.Find<InputField>("CharacterNameInput").Text);
        Assert.Equal(10, game.Host.Find<InputField>("CharacterNameInput").CharacterLimit);

        // The game takes its name from InputName, so emptying that is enough although the field
        // still shows ten letters. The default name follows the language, and the gender is Male
        // when none is chosen.
        game.Gm.InputName = "";
        game.Press("StartGameButton");
        Assert.Equal("İsimsiz", game.Gm.Name);
        Assert.Equal("Male", game.Gm.Gender);
    }
}
