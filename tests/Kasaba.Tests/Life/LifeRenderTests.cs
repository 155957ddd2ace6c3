/*
 * Checks that the life screens are really painted, by running one list of script lines twice.
 * DesktopRun first plays it in the real window and writes a picture at each shot line; Twins.Play
 * then repeats it on a headless host and calls back at those same lines, where the twin says which
 * text and pictures belong on the screen and where. The comparison holds only while both sides
 * start from the same save and records and take the same steps, so the two are prepared together.
 */
using Kasaba.Desktop.Storage;
using Kasaba.Life;
using Kasaba.Tests.Render;

namespace Kasaba.Tests.Life;

/// <summary>
/// The life's screens in the real window, run offscreen, in English and in Turkish: a need's
/// warning with its pulsing bar, a ribbon's card, the profile's ribbons, the story of a life on
/// the game-over screen and the main menu's past lives; a headless twin tells where each is.
/// </summary>
[Trait(Lane.Category, Lane.Window)]
public class LifeRenderTests
{
    /// <summary>
    /// Uses the seed and language constants of DesktopRun, so that chance falls the same way in the
    /// twin as in the window. The host is started here, so the save and the records must be filled
    /// in before the call.
    /// </summary>
    private static HeadlessHost Twin(MemoryStore save, MemoryStore records, string language)
    {
        var host = new HeadlessHost(DesktopRun.Seed, save, DesktopRun.Language, records: records);
        host.Start();
        _ = language;
        return host;
    }

    [Theory]
    [InlineData("en")]
    [InlineData("tr")]
    public void A_warning_a_ribbon_s_card_and_the_profile_s_ribbons_are_drawn(string language)
    {
        using var run = new DesktopRun();
        // LBool picks the language of the screens, 1 for Turkish and 0 for English; the gm.L check
        // below confirms that it was taken over.
        var save = SavedGame.FirstDays(day: 123, food: 21);
        (save["LastMonth"], save["LBool"], save[StoreKeys.LifeNumber]) = (4, language == "tr" ? 1 : 0, 1);
        var twin = Twin(run.Save(save), new MemoryStore(), language);
        string[] lines =
        [
            "press ContinueGameButton", "wait 0.3", "press TimeButton", "wait 0.6", $"shot {run.PathOf("warning.png")}",
            "press Plaza", "wait 0.3", "press ShopMSGBut1Button", "wait 0.3", "press Get1000", "wait 0.3", "press PayMax", "wait 0.6",
            $"shot {run.PathOf("ribbon.png")}",
            "key escape", "wait 0.3", "key escape", "wait 0.3", "press ProfileButton", "wait 0.3", "press RibbonsButton", "wait 0.4",
            $"shot {run.PathOf("ribbons.png")}",
        ];
        // The window has to run first, since the replay loads the pictures it leaves on disk. Only
        // the window gets the quit line, so the twin stays alive for the checks.
        run.Script([.. lines, "quit"]);

        var shots = new List<string>();
        Twins.Play(twin, lines, path =>
        {
            shots.Add(Path.GetFileNameWithoutExtension(path));
            var shot = Screenshot.Load(path);
            var gm = twin.Find<GameManager>(GameManager.ObjectName);
            Assert.Equal(language == "tr", gm.L);
            switch (Path.GetFileNameWithoutExtension(path))
            {
                case "warning":
                    RenderAssert.TextDrawn(shot, twin, "NeedWarningText");
                    var alarm = gm.FoodSliderAlarm.Owner.WorldRect;
                    // The bar pulses, so its colour depends on the moment of the shot. Either the
                    // warning colour or a wide spread of shades counts as a glow.
                    Assert.True(shot.CountMatching(alarm, [Kasaba.Content.Ui.Theme.Berry], 60) > 0
                        || shot.DistinctColoursIn(alarm) > 20, "the food bar does not glow");
                    break;
                case "ribbon":
                    Assert.Equal(Ribbons.OutOfDebt, gm.RibbonOnCard);
                    RenderAssert.TextDrawn(shot, twin, "RibbonCardName");
                    RenderAssert.TextDrawn(shot, twin, "RibbonCardTitle");
                    RenderAssert.PictureDrawn(shot, twin, "RibbonCardImage");
                    // The bank's own buttons are all there to tap beside the card.
                    Assert.Contains("BankPanelCloseButton", twin.PressableButtons());
                    break;
                default:
                    RenderAssert.TextDrawn(shot, twin, "RibbonsCountText");
                    RenderAssert.TextDrawn(shot, twin, "RibbonOutOfDebtName");
                    RenderAssert.TextDrawn(shot, twin, "RibbonOutOfDebtNote");
                    RenderAssert.PictureDrawn(shot, twin, "RibbonOutOfDebtPicture");
                    RenderAssert.TextDrawn(shot, twin, "RibbonTopLookNote");
                    break;
            }
        });
        // Guards against checks that never ran: a missing, extra or misordered shot would
        // otherwise go unnoticed, as the default branch takes any other name.
        Assert.Equal(["warning", "ribbon", "ribbons"], shots);
        run.Passed();
    }

    [Theory]
    [InlineData("en")]
    [InlineData("tr")]
    public void The_story_of_a_life_and_the_past_lives_are_drawn(string language)
    {
        using var run = new DesktopRun();
        var save = SavedGame.FirstDays(day: 400, money: 25000);
        (save["Health"], save["Age"], save["LBool"], save["LastMonth"]) = (-5, 19, language == "tr" ? 1 : 0, 1);
        (save[StoreKeys.LifeNumber], save[StoreKeys.LifeMostMoney], save[StoreKeys.LifeWorkEarnings]) = (2, 61000, 3050);
        (save[StoreKeys.LifeChanceEarnings], save[StoreKeys.LifeJobs], save[StoreKeys.LifeTopHouse]) = (-700, "Ressam\tPainter", 3);
        var folder = FileStore.Open(run.DataDirectory);
        var records = RecordsFile.Open(folder);
        var twinRecords = new MemoryStore();
        // The window reads its records from disk and the twin from memory, so both get identical
        // entries. Two lives are begun to agree with LifeNumber 2, but only the first is
        // remembered; the second is still to end in the run.
        foreach (var target in new IKeyValueStore[] { records, twinRecords })
        {
            var r = new LifeRecords(target);
            r.BeginALife();
            r.BeginALife();
            r.Earn(Ribbons.FirstSalary, 1, 30);
            r.Remember(new PastLife(1, "Ada", "Female", 211, 9800, 3, 1));
            r.Earn(Ribbons.FirstSalary, 2, 30);
            r.Earn(Ribbons.YearLived, 2, 366);
            r.Earn(Ribbons.Money10k, 2, 120);
        }
        // The records must be on disk and the folder closed before the window opens the same data
        // directory.
        Assert.True(records.Write());
        folder.Dispose();
        var twin = Twin(run.Save(save), twinRecords, language);
        string[] lines =
        [
            "wait 0.3", "press ContinueGameButton", "wait 0.4", $"shot {run.PathOf("story.png")}",
            "press RestartButton", "wait 0.4", "press PastLivesButton", "wait 0.4", $"shot {run.PathOf("past.png")}",
        ];
        run.Script([.. lines, "quit"]);

        var shots = 0;
        Twins.Play(twin, lines, path =>
        {
            shots++;
            var shot = Screenshot.Load(path);
            if (path.EndsWith("story.png", StringComparison.Ordinal))
            {
                RenderAssert.TextDrawn(shot, twin, "LifeStoryText");
                RenderAssert.TextDrawn(shot, twin, "GameOverText");
                // Colour tags are stripped first, since they could split the phrases looked for.
                var story = RichText.Plain(twin.Find<Label>("LifeStoryText").Text);
                Assert.Contains(language == "en" ? "Jobs held: Painter" : "İşler: Ressam", story);
                Assert.Contains("$61000", story);
            }
            else
            {
                RenderAssert.TextDrawn(shot, twin, "BestLivesText");
                RenderAssert.TextDrawn(shot, twin, "PastRibbonYearLivedNote");
                RenderAssert.PictureDrawn(shot, twin, "PastRibbonYearLivedPicture");
                var best = RichText.Plain(twin.Find<Label>("BestLivesText").Text);
                // Deniz's life of 400 days has to rank above Ada's 211, although Ada was recorded
                // first.
                Assert.StartsWith("1. Deniz", best);
                Assert.Contains("2. Ada", best);
            }
        });
        Assert.Equal(2, shots);
        // Reads the window's own file, not the twin's memory. One life was written beforehand, so
        // a count of two shows that the game saved the life that ended.
        using (var after = FileStore.Open(run.DataDirectory))
            Assert.Equal(2, new LifeRecords(RecordsFile.Open(after)).BestLives().Count);
        // Reached only when no assertion has failed, so it must stay last.
        run.Passed();
    }
}
