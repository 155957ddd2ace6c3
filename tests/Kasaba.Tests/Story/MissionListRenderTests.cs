/*
 * Checks the drawn mission list by playing one script twice from the same save: first in the
 * desktop program, which writes the screenshots, then on a headless twin. At each shot line the
 * twin pauses in the matching state, and the callback loads the finished screenshot and looks in
 * it for what the twin's objects say should be there. The desktop run must therefore end before
 * the twin starts playing.
 */
using Kasaba.Story;
using Kasaba.Tests.Render;

namespace Kasaba.Tests.Story;

/// <summary>
/// The mission list in the real window, run offscreen, at the start, in the middle and at the end of
/// the chains, in English and then in Turkish: every entry's title, instruction, portrait and dots
/// are drawn, and a finished chain's badge.
/// </summary>
[Trait(Lane.Category, Lane.Window)]
public class MissionListRenderTests
{
    private static readonly string[] Entries = ["MysteriousManMission", "PoliceMission", "TeacherMission"];

    public static TheoryData<string> Moments => new("start", "middle", "end");

    [Theory]
    [MemberData(nameof(Moments))]
    public void The_mission_list_is_drawn_in_both_languages(string moment)
    {
        using var run = new DesktopRun();
        // The "start" moment uses this save as it is; the other two overwrite the chains' levels
        // and strings.
        var save = SavedGame.FirstDays(day: 13, money: 12000);
        if (moment == "middle")
        {
            (save["MysteriousManLevel"], save["MysteriousManString"]) = (3, "taxiquestion");
            (save["PoliceLevel"], save["PoliceString"]) = (2, "wheel");
            (save["TeacherLevel"], save["TeacherString"]) = (1, "mission1");
            save[GameManager.BoolItemKey(StoryItems.SpyCamera)] = 1;
        }
        if (moment == "end")
        {
            (save["MysteriousManLevel"], save["MysteriousManString"]) = (7, "beforemission7");
            (save["PoliceLevel"], save["PoliceString"]) = (5, "beforemission5");
            (save["TeacherLevel"], save["TeacherString"]) = (3, "beforemission3");
        }
        // Save returns the store the twin continues from, so both sides load the same game.
        var twin = Twins.Started(run.Save(save));
        // Shots carry full paths because the callback receives this same text and loads the file
        // by it. "quit" is left out, as Twins.Play would throw on it, and is added for the desktop
        // run only.
        string[] lines =
        [
            "press ContinueGameButton", "wait 0.4", "press MissionsButton", "wait 0.4", $"shot {run.PathOf(moment + "-en.png")}",
            "press MissionCloseButton", "wait 0.4", "press SettingsButton", "wait 0.3", "press MainMenuButton", "wait 0.3",
            "press LanguageButton", "wait 0.3", "press ContinueGameButton", "wait 0.4", "press MissionsButton", "wait 0.4",
            $"shot {run.PathOf(moment + "-tr.png")}",
        ];
        run.Script([.. lines, "quit"]);

        var shots = 0;
        Twins.Play(twin, lines, path =>
        {
            shots++;
            var shot = Screenshot.Load(path);
            // Looked up again at each shot, since the script goes through the main menu between
            // the two.
            var gm = twin.Find<GameManager>(GameManager.ObjectName);
            Assert.Equal(path.EndsWith("-tr.png", StringComparison.Ordinal), gm.L);
            RenderAssert.TextDrawn(shot, twin, "Title");
            foreach (var name in Entries)
            {
                var entry = twin.Find<ListingMissions>(name);
                RenderAssert.TextDrawn(shot, entry.MissionTitle.Owner);
                RenderAssert.TextDrawn(shot, entry.MissionDescripton.Owner);
                RenderAssert.PictureDrawn(shot, twin, name + "Portrait");
                // Each dot needs more than 200 pixels close to its own fill colour inside its
                // rectangle.
                foreach (var dot in entry.StepDots)
                    Assert.True(shot.CountMatching(dot.Owner.WorldRect, [dot.Fill], RenderAssert.ColourTolerance) > 200,
                        $"a dot of {name} is not drawn in {path}");
                Assert.Equal(moment == "end", entry.MissionDone.IsShown);
                if (moment == "end") RenderAssert.PictureDrawn(shot, twin, name + "DoneMark");
            }
        });
        // Without this count the test would also pass if the callback, which holds the drawing
        // checks, had not run for both languages.
        Assert.Equal(2, shots);
        run.Passed();
    }
}
