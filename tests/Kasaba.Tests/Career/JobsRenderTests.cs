using Kasaba.Career;
using Kasaba.Tests.Render;

namespace Kasaba.Tests.Career;

/// <summary>
/// The real window, run offscreen from a script: the business centre's cards, an application, the
/// secretary's briefing, a card game played to a win, a week later another played to a loss. A
/// headless twin plays the script first and tells which tile holds the picture asked for; a second
/// twin replays it beside the screenshots and tells where each label and picture is.
/// </summary>
[Trait(Lane.Category, Lane.Window)]
public class JobsRenderTests
{
    private const string Painter = "JobPainter";

    /// <summary>A game on day 10 that owns the fine arts diploma, with the painter's chance bought up to that.</summary>
    private static Dictionary<string, object> Save(string language, int chance)
    {
        var save = SavedGame.FirstDays(day: 10);
        save["LBool"] = language == "tr" ? 1 : 0;
        save["boolitem15"] = 1;
        save["FinalSalary"] = 250;
        save[Painter + "Chance"] = chance;
        save[Painter + "Salary"] = 1960;
        return save;
    }

    [Fact]
    public void The_job_screens_on_the_desktop_in_both_languages_and_a_thirty_second_game_to_the_step()
    {
        // Each run waits out its games in game time on the screen; side by side they take one run's time.
        var runs = new[] { Plan(WinAndLoss, "en"), Plan(WinAndLoss, "tr"), Plan(ThirtySeconds, "en") };
        try
        {
            Parallel.ForEach(runs, r => r.Run.Script([.. r.Lines, "quit"]));
            foreach (var r in runs)
            {
                r.Check(r);
                r.Run.Passed();
            }
        }
        finally
        {
            foreach (var r in runs) r.Run.Dispose();
        }
    }

    private sealed record PlannedRun(DesktopRun Run, MemoryStore Store, IReadOnlyList<string> Lines, string Language, Action<PlannedRun> Check)
    {
        /// <summary>A twin of the run, played line by line; at each shot it stands where the run stood.</summary>
        public void Replay(Action<HeadlessHost, string, Screenshot> atShot)
        {
            var twin = Twins.Continued(Copy(Store));
            Twins.Play(twin, Lines.Skip(1), shot => atShot(twin, shot, Screenshot.Load(Run.PathOf(shot))));
        }
    }

    private static PlannedRun Plan(Func<ScriptPlanner, Action<PlannedRun>> script, string language)
    {
        var run = new DesktopRun();
        var chance = script == ThirtySeconds ? 74 : 100;
        var store = run.Save(Save(language, chance));
        var planner = new ScriptPlanner(Twins.Continued(Copy(store)));
        var check = script(planner);
        return new PlannedRun(run, store, planner.Lines, language, check);
    }

    /// <summary>The cards, an application, the briefing, a game won, a week later a game lost.</summary>
    private static Action<PlannedRun> WinAndLoss(ScriptPlanner planner)
    {
        planner.Do("wait 0.3", "press IT", "wait 0.5", "shot centre.png", $"press {Painter}WorkButton", "wait 0.3", "shot briefing.png",
            "press JobStartButton", "wait 0.4");
        for (var i = 0; i < 3; i++) planner.Do(planner.RightTile(), "wait 0.1");
        planner.Do("wait 0.4", "shot play.png");
        for (var i = 0; i < 7; i++) planner.Do(planner.RightTile(), "wait 0.1");
        planner.Do("wait 0.5", "shot won.png", "press JobResultButton", "wait 0.3", "press ITShopPanelCloseButton", "wait 0.3");
        // A week of days skipped: the cool-down the game began is over.
        for (var i = 0; i < 7; i++) planner.Do("press TimeButton", "wait 0.2");
        // The character still stands at the business centre: its sign on the map goes in again.
        planner.Do("press OpenITShopButton", "wait 0.5", $"press {Painter}WorkButton", "wait 0.3", "press JobStartButton", "wait 0.4");
        planner.Do(planner.WrongTile(), "wait 21", "shot lost.png");

        return planned => planned.Replay((twin, shot, picture) =>
        {
            var card = twin.Find<Jobs>(Painter);
            var play = twin.Find<JobGame>("JobGamePanel");
            var turkish = planned.Language == "tr";
            switch (shot)
            {
                case "centre.png":
                    RenderAssert.TextDrawn(picture, twin, "ITTitle");
                    foreach (var label in new[] { card.ItemLevelText, card.ItemDescriptionText, card.MonthlySalaryText, card.ItemSalaryText,
                                 card.ItemCostText, card.UpgradeText })
                        RenderAssert.TextDrawn(picture, label.Owner);
                    RenderAssert.PictureDrawn(picture, card.JobBackground.Owner);
                    Assert.Equal(turkish ? "Profesyonel" : "Professional", card.ItemLevelText.Text);
                    break;
                case "briefing.png":
                    RenderAssert.TextDrawn(picture, play.JobMessageText.Owner);
                    RenderAssert.TextDrawn(picture, twin, "JobStartButtonText");
                    RenderAssert.TextDrawn(picture, twin, "JobStopButtonText");
                    RenderAssert.TextDrawn(picture, twin, "JobSecretaryName");
                    RenderAssert.PictureDrawn(picture, twin, "JobSecretaryPortrait");
                    Assert.Contains(turkish ? "20 saniyede" : "20 seconds", play.JobMessageText.Text);
                    break;
                case "play.png":
                    Assert.Equal(3, play.Point);
                    foreach (var label in new[] { play.PointText, play.TimeText, play.InformationText })
                        RenderAssert.TextDrawn(picture, label.Owner);
                    foreach (var image in new[] { play.ClickImage1, play.ClickImage2, play.ClickImage3, play.ClickImage4,
                                 play.ClickImage5, play.ClickImage6, play.ClickImage7, play.ClickImage8 })
                        RenderAssert.PictureDrawn(picture, image.Owner);
                    break;
                case "won.png":
                    Assert.Contains(turkish ? "hesabınıza yatırıldı" : "You were paid $280", play.JobMessageText.Text);
                    RenderAssert.TextDrawn(picture, play.JobMessageText.Owner);
                    RenderAssert.PictureDrawn(picture, twin, "JobSecretaryPortrait");
                    RenderAssert.TextDrawn(picture, twin, "JobResultButtonText");
                    break;
                default:
                    Assert.Contains(turkish ? "12 tane" : "12 more", play.JobMessageText.Text);
                    RenderAssert.TextDrawn(picture, play.JobMessageText.Owner);
                    RenderAssert.TextDrawn(picture, twin, "JobResultButtonText");
                    break;
            }
        });
    }

    /// <summary>A 30-second game left alone: its last second on the screen at step 1799, its end at step 1800, as headless.</summary>
    private static Action<PlannedRun> ThirtySeconds(ScriptPlanner planner)
    {
        // At a chance of 74 the painter plays the artist's pictures at level 7: 30 seconds.
        planner.Do("wait 0.3", "press IT", "wait 0.5", $"press {Painter}WorkButton", "wait 0.3", "press JobStartButton",
            "wait 29.98", "shot last-step.png", "wait 0.01", "shot ended.png", "wait 0.3", "shot result.png");
        Assert.Equal(7, planner.Twin.Find<GameManager>(GameManager.ObjectName).CacheJobLevel);

        return planned => planned.Replay((twin, shot, picture) =>
        {
            var play = twin.Find<JobGame>("JobGamePanel");
            var red = picture.CountMatching(play.TimeText.Owner.WorldRect, [MarkupColours.Shown(new Rgba(0xF7, 0x7F, 0x64), play.TimeText.Colour)], RenderAssert.ColourTolerance);
            switch (shot)
            {
                case "last-step.png":
                    Assert.True(play.IsPlaying);
                    Assert.Equal("<color='#F77F64'>0sec</color>", play.TimeText.Text);
                    Assert.True(red >= RenderAssert.MinInkPixels, $"the red clock is not on {shot}: {red} pixels");
                    RenderAssert.PictureDrawn(picture, play.ClickImage1.Owner);
                    break;
                case "ended.png":
                    Assert.False(play.IsPlaying);
                    Assert.True(red == 0, $"the clock is still on {shot}: {red} red pixels");
                    break;
                default:
                    RenderAssert.TextDrawn(picture, play.JobMessageText.Owner);
                    RenderAssert.PictureDrawn(picture, twin, "JobSecretaryPortrait");
                    break;
            }
        });
    }

    private static MemoryStore Copy(MemoryStore store)
    {
        var copy = new MemoryStore();
        foreach (var (key, value) in store.Snapshot())
        {
            if (value is int i) copy.SetInt(key, i);
            else copy.SetString(key, (string)value);
        }
        return copy;
    }

    /// <summary>Writes the script while a twin plays it, so that a tap can be chosen by what the game shows.</summary>
    private sealed class ScriptPlanner(HeadlessHost twin)
    {
        private readonly List<string> _lines = ["press ContinueGameButton"];

        public HeadlessHost Twin => twin;

        public IReadOnlyList<string> Lines => _lines;

        public void Do(params string[] lines)
        {
            Twins.Play(twin, lines);
            _lines.AddRange(lines);
        }

        /// <summary>The tap on the tile showing the picture the game asks for.</summary>
        public string RightTile() => Tile(right: true);

        public string WrongTile() => Tile(right: false);

        private string Tile(bool right)
        {
            var game = twin.Find<JobGame>("JobGamePanel");
            var images = new[] { game.ClickImage1, game.ClickImage2, game.ClickImage3, game.ClickImage4,
                game.ClickImage5, game.ClickImage6, game.ClickImage7, game.ClickImage8 };
            var index = Array.FindIndex(images, i => (i.PictureName == game.TrueImage) == right);
            return "press JobClickButton" + (index + 1);
        }
    }
}
