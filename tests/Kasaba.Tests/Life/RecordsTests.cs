/*
 * Checks the records that live in a store of their own beside the save, both directly through
 * LifeRecords and through the screens that show them. Most tests reach a ribbon by setting the
 * money and passing a day, then end the life with DeadOfIllness and go on by a new game, a restart
 * or the main menu. Two tests give LifeRecords a bare MemoryStore, to try its ordering and its
 * reading of bad values without a game. The boards are filled when their panel opens, so a test
 * that changes records or language closes the panel and opens it again before reading the tiles.
 */
using Kasaba.Life;

namespace Kasaba.Tests.Life;

/// <summary>
/// The records outlast a life: a new game keeps them and counts a new life, a restart keeps
/// everything, a dead character's save loaded again is not counted twice, and only the ten best
/// lives are kept. The profile and the main menu show them, in the language of the moment.
/// </summary>
public class RecordsTests
{
    /// <summary>
    /// Ends the life by the day's own decay: Health stands at 1 and the next day takes the rest, so
    /// a life set on day 40 dies on day 41. The same game is handed back for chaining, and the
    /// assertion stops a test early if the character survived.
    /// </summary>
    private static TestGame DeadOfIllness(TestGame game, int day = 40)
    {
        game.SetDay(day);
        game.Gm.Health = 1;
        game.Press("TimeButton");
        Assert.True(game.Gm.GameOverPanel.IsShown);
        return game;
    }

    [Fact]
    public void A_new_game_keeps_every_record_and_begins_the_next_life()
    {
        var game = TestGame.OnTheMap();
        game.Gm.Money = 10000;
        game.Press("TimeButton");
        DeadOfIllness(game);
        var records = game.Host.Records;
        // The records as they stand at the death, to be compared key by key once the next life has
        // begun.
        var kept = ((MemoryStore)records).Snapshot();

        game.Press("RestartButton");
        game.Host.Frame();
        game.NewGame("Ayşe", female: true);

        var gm = game.Gm;
        Assert.Equal(2, gm.LifeNumber);
        // The count of lives is left out because the new game raises it. The loop goes through the
        // old keys, so entries added by the second life would not fail it.
        foreach (var (key, value) in kept.Where(e => e.Key != RecordKeys.Lives))
            Assert.Equal(value, ((MemoryStore)records).Snapshot()[key]);
        // Has is asked for one life at a time: the ribbon stays with life 1, and life 2 still has
        // to earn it for itself.
        Assert.True(gm.LifeRecords.Has(Ribbons.Money10k, 1));
        Assert.False(gm.LifeRecords.Has(Ribbons.Money10k, 2));
        Assert.Equal("Deniz", Assert.Single(gm.LifeRecords.BestLives()).Name);
        // Nothing of the last life's own figures is left in the save.
        Assert.Equal(4300, game.Store.GetInt(StoreKeys.LifeMostMoney));
    }

    [Fact]
    public void A_restart_keeps_the_life_its_figures_and_its_ribbons_and_a_dead_life_is_counted_once()
    {
        var game = TestGame.OnTheMap();
        game.Gm.Money = 12000;
        game.Press("TimeButton");
        // The game is started anew from its stores and continued from the menu, so the figures
        // below come from what was saved and not from memory.
        game.Restart().Press("ContinueGameButton");
        var gm = game.Gm;
        Assert.Equal(1, gm.LifeNumber);
        Assert.Equal(12000, game.Store.GetInt(StoreKeys.LifeMostMoney));
        Assert.True(gm.LifeRecords.Has(Ribbons.Money10k, 1));

        DeadOfIllness(game);
        // Each restart loads the save of a dead character and shows the game-over screen again.
        // Two in a row show that the life is neither remembered nor given its ribbon a second
        // time.
        game.Restart();
        game.Restart();
        Assert.True(game.Gm.GameOverPanel.IsShown);
        var life = Assert.Single(game.Gm.LifeRecords.BestLives());
        Assert.Equal(1, life.Ribbons);
        Assert.Single(game.Gm.LifeRecords.Earned());
    }

    [Fact]
    public void Only_the_ten_longest_lives_are_kept_the_longest_first()
    {
        var records = new LifeRecords(new MemoryStore());
        // Since 7 and 15 share no factor, life * 7 % 15 gives each of 1 to 14 once, in mixed
        // order: life 1 gets 70 days, life 2 gets 140, life 3 gets 60. The ten longest are then
        // those of 50 to 140 days, and they do not arrive sorted.
        for (var life = 1; life <= 14; life++)
            records.Remember(new PastLife(life, "P" + life, "Male", Days: life * 7 % 15 * 10, MostMoney: life, Cause: 2, Ribbons: 0));
        // Life 3 is already on the list with 60 days. Remembering the same number again has to
        // replace that entry and move it to the top, not add a second one.
        records.Remember(new PastLife(3, "P3", "Male", Days: 1000, MostMoney: 3, Cause: 3, Ribbons: 2));

        var best = records.BestLives();
        Assert.Equal(LifeRecords.BestKept, best.Count);
        Assert.Equal(3, best[0].Life);
        Assert.Equal(1, best.Count(l => l.Life == 3));
        // Zip with Skip(1) pairs each life with the one after it: more days come first, and at
        // equal days the one with at least as much money.
        Assert.True(best.Zip(best.Skip(1)).All(p => p.First.Days > p.Second.Days
            || p.First.Days == p.Second.Days && p.First.MostMoney >= p.Second.MostMoney));
    }

    [Fact]
    public void Records_a_hand_has_put_out_of_range_are_read_within_it()
    {
        var store = new MemoryStore();
        // Three entries are counted, but one names no known ribbon and another is never written;
        // just the TopCar entry can be read. The negative counts below must act as zero, which
        // gives an empty list of lives and 1 as the number of the next life.
        store.SetInt(RecordKeys.EarnedCount, 3);
        store.SetString(RecordKeys.EarnedRibbon(1), "NoSuchRibbon");
        store.SetString(RecordKeys.EarnedRibbon(2), Ribbons.TopCar.Id);
        store.SetInt(RecordKeys.EarnedLife(2), 4);
        store.SetInt(RecordKeys.BestCount, -5);
        store.SetInt(RecordKeys.Lives, -2);

        var records = new LifeRecords(store);
        Assert.Equal(Ribbons.TopCar, Assert.Single(records.Earned()).Ribbon);
        Assert.Empty(records.BestLives());
        Assert.Equal(1, records.BeginALife());
    }

    [Theory]
    [InlineData("en", "Earned in this life: 1 / 20 · in all lives: 1 / 20", "Day ", "Hold $100000")]
    [InlineData("tr", "Bu hayatta kazanılan: 1 / 20 · tüm hayatlarda: 1 / 20", "Gün ", "Elinde $100000 olsun")]
    public void The_profile_lists_every_ribbon_earned_ones_bright_the_others_as_outlines_with_their_condition(string language,
        string count, string dayWord, string condition)
    {
        var game = TestGame.OnTheMap(language);
        game.Gm.Money = 10000;
        game.Press("TimeButton");
        game.Press("ProfileButton");
        game.Press("RibbonsButton");
        var board = game.Host.Find<RibbonBoard>("RibbonBoard");

        Assert.Equal(count, game.Text("RibbonsCountText"));
        Assert.Equal(Ribbons.All.Count, board.Tiles.Count);
        // Single fails on a missing tile and on a doubled one, so these lookups also check that a
        // ribbon has exactly one tile.
        var earned = board.Tiles.Single(t => t.Ribbon == Ribbons.Money10k);
        var not = board.Tiles.Single(t => t.Ribbon == Ribbons.Money100k);
        Assert.Equal(dayWord + game.Gm.Day, earned.Note.Text);
        Assert.Equal(1f, earned.Picture.Alpha);
        Assert.Equal(condition, not.Note.Text);
        Assert.True(not.Picture.Alpha < 0.5f);
        Assert.Equal(Rgba.Transparent, not.Frame.Fill);

        game.Press("RibbonsCloseButton");
        Assert.False(game.Host.Find<Panel>("RibbonsPanel").IsShown);
        Assert.True(game.Gm.ProfilePanel.IsShown);
    }

    [Theory]
    [InlineData("en", "Earned in this life: 1 / 20 · in all lives: 2 / 20", "Earned in life 1")]
    [InlineData("tr", "Bu hayatta kazanılan: 1 / 20 · tüm hayatlarda: 2 / 20", "1. hayatta kazanıldı")]
    public void The_profile_marks_the_ribbons_only_an_earlier_life_earned_apart_from_this_life_s(string language, string count,
        string earlier)
    {
        var game = TestGame.OnTheMap(language);
        // The first life earns Money10k and the second FirstSalary. That makes one ribbon in this
        // life and two in all, with Money100k left as the one nobody has.
        game.Gm.Money = 10000;
        game.Press("TimeButton");
        DeadOfIllness(game);
        game.Press("RestartButton");
        game.Host.Frame();
        game.NewGame("Ayşe", female: true).StopTheClock();
        game.SetDay(29);
        game.Press("TimeButton");
        game.ClearDialogs();
        // The report opens over the town, so it is closed before the profile button is pressed.
        if (game.Gm.SalaryPanel.IsShown) game.Gm.CloseSalaryPanel();
        game.Settle();
        Assert.True(game.Gm.LifeRecords.Has(Ribbons.FirstSalary, 2));

        game.Press("ProfileButton");
        game.Press("RibbonsButton");
        var board = game.Host.Find<RibbonBoard>("RibbonBoard");
        Assert.Equal(count, game.Text("RibbonsCountText"));
        var now = board.Tiles.Single(t => t.Ribbon == Ribbons.FirstSalary);
        var before = board.Tiles.Single(t => t.Ribbon == Ribbons.Money10k);
        var never = board.Tiles.Single(t => t.Ribbon == Ribbons.Money100k);
        Assert.Equal(earlier, before.Note.Text);
        // Three looks: this life's bright and filled, an earlier life's a gold outline in colour, the rest faded outlines.
        Assert.Equal(RibbonLook.EarnedFill, now.Frame.Fill);
        Assert.Equal(Rgba.Transparent, before.Frame.Fill);
        Assert.Equal(RibbonLook.EarnedBorder, before.Frame.Border);
        Assert.Equal(RibbonLook.OutlineBorder, never.Frame.Border);
        Assert.True(before.Picture.Alpha < now.Picture.Alpha && before.Picture.Alpha > never.Picture.Alpha);
        // White leaves the picture in its own colours; an unearned one is tinted as well as
        // fainter.
        Assert.Equal(Rgba.White, before.Picture.Tint);
        Assert.NotEqual(Rgba.White, never.Picture.Tint);
    }

    [Fact]
    public void The_past_lives_of_a_first_start_say_none_has_ended_and_a_ribbon_names_the_first_life_that_earned_it()
    {
        var game = new TestGame();
        game.Press("PastLivesButton");
        Assert.Equal("No life has ended yet.", RichText.Plain(game.Text("BestLivesText")));
        Assert.Equal(VerticalAlign.Middle, game.Host.Find<Label>("BestLivesText").VerticalAlign);
        var board = game.Host.Find<PastLivesBoard>("PastLivesBoard");
        Assert.All(board.Tiles, t => Assert.Equal(t.Ribbon.Condition.English, t.Note.Text));

        // A save older than the records wrote its life's ribbon after a later life's.
        var records = new LifeRecords(game.Host.Records);
        // Written in the order life 2, then life 1: the tile has to name the lowest life number
        // and not the first entry found.
        records.Earn(Ribbons.FirstSalary, 2, 31);
        records.Earn(Ribbons.FirstSalary, 1, 30);
        // The board is filled on opening, so the panel is closed and opened again to take in the
        // two entries.
        game.Press("PastLivesCloseButton");
        game.Press("PastLivesButton");
        Assert.Equal("Life 1, day 30 · in 2 lives", board.Tiles.Single(t => t.Ribbon == Ribbons.FirstSalary).Note.Text);
    }

    [Fact]
    public void Both_ribbon_boards_draw_their_tiles_in_the_palette_s_colours_only()
    {
        // Collects the palette by reflection, so a colour added to it is allowed here without a
        // change: a plain Rgba field gives one colour, a PaletteToken its three, and other fields
        // none. White and Transparent are added by hand, as the neutral tint and the empty fill.
        var palette = typeof(Kasaba.Core.Palette).GetFields().Select(f => f.GetValue(null)).SelectMany(v => v switch
        {
            Rgba c => [c],
            Kasaba.Core.PaletteToken t => new[] { t.Written, t.OnLight, t.OnDark },
            _ => [],
        }).Append(Rgba.White).Append(Rgba.Transparent).ToHashSet();
        var game = TestGame.OnTheMap();
        game.Gm.Money = 10000;
        game.Press("TimeButton");
        game.Press("ProfileButton");
        game.Press("RibbonsButton");
        // Copied into a list so that the tiles of the second board can be added and both go
        // through one loop.
        var tiles = game.Host.Find<RibbonBoard>("RibbonBoard").Tiles.ToList();
        while (game.Host.PressKey(GameKey.Back)) game.Settle();
        game.BackToTheMenu().Press("PastLivesButton");
        tiles.AddRange(game.Host.Find<PastLivesBoard>("PastLivesBoard").Tiles);

        foreach (var tile in tiles)
            foreach (var colour in new[] { tile.Frame.Fill, tile.Frame.Border, tile.Picture.Tint, tile.Name.Colour, tile.Note.Colour })
                Assert.True(palette.Contains(colour), $"{tile.Frame.Owner.Name} draws {colour}, a colour the palette does not name");
    }

    [Fact]
    public void The_past_lives_screen_lists_the_best_lives_and_every_ribbon_with_its_first_life_and_follows_the_language()
    {
        var game = TestGame.OnTheMap();
        game.Gm.Money = 10000;
        game.Press("TimeButton");
        DeadOfIllness(game);
        game.Press("RestartButton");
        game.Host.Frame();

        game.Press("PastLivesButton");
        var board = game.Host.Find<PastLivesBoard>("PastLivesBoard");
        var lines = RichText.Plain(game.Text("BestLivesText")).Split('\n');
        // The list's ten places, those no life has reached yet as dashes.
        Assert.Equal(["1. Deniz (man)  41 days · $10000 · illness · 1 ribbon", "2. —", "3. —", "4. —", "5. —", "6. —", "7. —", "8. —",
            "9. —", "10. —"], lines);
        var tile = board.Tiles.Single(t => t.Ribbon == Ribbons.Money10k);
        // The ribbon came with the first day passed, from day 1 to day 2, while the list above
        // gives the whole life, 41 days.
        Assert.Equal("Life 1, day 2", tile.Note.Text);
        Assert.Equal(RibbonLook.EarnedFill, tile.Frame.Fill);

        game.Press("PastLivesCloseButton");
        game.Press("LanguageButton");
        game.Press("PastLivesButton");
        Assert.StartsWith("1. Deniz (erkek)  41 gün · $10000 · hastalıkla · 1 rozet\n2. —", RichText.Plain(game.Text("BestLivesText")));
        // The tile found before the change of language is read again: opening the panel rewrites
        // the same tiles instead of making new ones.
        Assert.Equal("Hayat 1, gün 2", tile.Note.Text);
    }
}
