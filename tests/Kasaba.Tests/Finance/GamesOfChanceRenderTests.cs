using System.Globalization;
using Kasaba.Finance;
using Kasaba.Tests.Render;

namespace Kasaba.Tests.Finance;

/// <summary>
/// The real window, run offscreen, through the four games of a saved game: the race run to its
/// finish, the expensive wheel spun to its stop, the slot machine spinning and the strongbox being
/// cracked. A headless twin playing the same script tells where each label and picture is, and
/// at which step of 1/60 s the race and the spin end: the window ends them at the same steps.
/// </summary>
[Trait(Lane.Category, Lane.Window)]
public class GamesOfChanceRenderTests
{
    private const string SpinStart = "press Wheel2TurnButton";

    // Days 12 to 17 of a saved game: the strongbox comes on day 12; no event, encounter or balloon opens on the way.
    private static Dictionary<string, object> Save(bool turkish)
    {
        var save = SavedGame.FirstDays(day: 11, money: 20000);
        save["LBool"] = turkish ? 1 : 0;
        save[GameManager.BoolItemKey(CaseGame.KeyItem)] = 1;
        return save;
    }

    private static string Wait(int steps) => "wait " + (steps / 60.0).ToString("R", CultureInfo.InvariantCulture);

    private static readonly string[] ToTheRace =
    [
        "press ContinueGameButton", "wait 0.5", "press AutomaticTimeButton",
        "press Entertainment", "wait 0.4", "press ShopMSGBut1Button", "wait 0.4", "shot horse-idle.png",
    ];

    /// <summary>The steps from the bet to the end of the race, as the twin runs it.</summary>
    private static int RaceSteps(MemoryStore save)
    {
        var twin = Twins.Started(save);
        Twins.Play(twin, ToTheRace);
        Assert.True(twin.Press("blue2"));
        var race = twin.Find<SliderSpeed>("HorseRace");
        var steps = 0;
        while (race.IsRacing && steps < 5000)
        {
            twin.Frame();
            steps++;
        }
        return steps;
    }

    private static string[] Script(int raceSteps) =>
    [
        .. ToTheRace,
        "press blue2", Wait(180), "shot horse-running.png", Wait(raceSteps - 181), "shot race-step-before-last.png",
        Wait(1), "shot race-last-step.png", "wait 0.3", "press HorsePanelCloseButton", "wait 0.4",
        "press Mall", "wait 0.4", "press MallCloseButton", "wait 0.4",
        "press Entertainment", "wait 0.4", "press ShopMSGBut2Button", "wait 0.4", "shot wheel-idle.png",
        SpinStart, Wait(60), "shot wheel-spinning.png", Wait(180), "shot spin-step-240.png", Wait(1), "shot spin-step-241.png",
        "wait 0.3", "press WheelPanelCloseButton", "wait 0.4",
        "press Mall", "wait 0.4", "press MallCloseButton", "wait 0.4",
        "press Entertainment", "wait 0.4", "press ShopMSGBut3Button", "wait 0.4", "press SlotStart", "wait 0.2", "shot slot-idle.png",
        "press Dollar1000", "wait 0.3", "shot slot-spinning.png", "press SlotStopButton", "wait 0.3",
        "press SlotPanelCloseButton", "wait 0.4",
        "press Park", "wait 0.4", "press ShopMSGBut1Button", "wait 0.4", "shot strongbox-offer.png",
        "press CaseGameStartButton", "wait 0.3", "press CheckButton1", "press CheckButton3", "wait 0.4", "shot strongbox-play.png",
    ];

    [Fact]
    public void The_four_games_are_drawn_and_a_race_and_a_spin_end_at_the_same_step_as_headless()
    {
        using var run = new DesktopRun();
        var raceSteps = RaceSteps(run.Save(Save(turkish: false)));
        var save = run.Save(Save(turkish: false));
        Assert.InRange(raceSteps, 300, 3000);
        var script = Script(raceSteps);
        run.Script([.. script, "quit"]);
        Assert.False(run.Output.Contains("kasaba: script line"), "the script did not run as written:\n" + run.Output);

        var twin = Twins.Started(save);
        var shots = new Dictionary<string, Screenshot>();
        Twins.Play(twin, script, name =>
        {
            var shot = Screenshot.Load(run.PathOf(name));
            shots[name] = shot;
            Check(name, shot, twin, shots);
        });
        Assert.Equal(12, shots.Count);
        run.Passed();
    }

    private static void Check(string name, Screenshot shot, HeadlessHost twin, Dictionary<string, Screenshot> shots)
    {
        var race = twin.Find<SliderSpeed>("HorseRace");
        switch (name)
        {
            case "horse-idle.png":
                foreach (var label in new[] { "HorseTitle", "HorseInformation", "HorseBetsHeading", "HorseBetName1", "red1Text", "blue4Text" })
                    RenderAssert.TextDrawn(shot, twin, label);
                foreach (var horse in new[] { "Horse1", "Horse2", "Horse3" }) RenderAssert.PictureDrawn(shot, twin, horse);
                // The panel's first opening loads its pictures while the track's lines wait in the
                // batch: they are drawn all the same, the finish line in its dark and white squares.
                var finish = Rect(twin, "HorseFinishLine");
                var dark = shot.CountMatching(finish, new HashSet<Rgba> { Kasaba.Content.Ui.Theme.Night }, RenderAssert.ColourTolerance);
                Assert.True(dark > Screenshot.Area(finish) / 3, $"the finish line is not drawn on the first opening: {dark} dark pixels");
                // Each lane's bar carries its horse's pattern: none on the first, stripes on the second, dots on the third.
                var colours = Kasaba.Content.Screens.Finance.HorseRaceLayout.HorseColours;
                var stripe = new HashSet<Rgba> { Kasaba.Content.Ui.Theme.Night.WithAlpha(0.55f).Over(colours[1]) };
                var dot = new HashSet<Rgba> { Rgba.White.WithAlpha(0.8f).Over(colours[2]) };
                int Marks(int lane, HashSet<Rgba> mark) => shot.CountMatching(Rect(twin, "HorseBar" + lane), mark, RenderAssert.ColourTolerance);
                Assert.True(Marks(2, stripe) > 400, $"the second bar's stripes: {Marks(2, stripe)} pixels");
                Assert.True(Marks(3, dot) > 200, $"the third bar's dots: {Marks(3, dot)} pixels");
                Assert.Equal((0, 0), (Marks(1, stripe), Marks(1, dot)));
                break;
            case "horse-running.png":
                Assert.True(race.IsRacing);
                RenderAssert.TextDrawn(shot, twin, "HorseInformation");
                // The horses have left the start: each is drawn where the twin has run it to.
                foreach (var horse in new[] { "Horse1", "Horse2", "Horse3" })
                {
                    RenderAssert.PictureDrawn(shot, twin, horse);
                    Assert.True(twin.FindObject(horse)!.Layout.Position.X > 100, horse + " has not left the start");
                }
                break;
            case "race-step-before-last.png":
                // Still the bet line on the screen, a step before the twin's race ends...
                Assert.True(race.IsRacing);
                Assert.True(shot.SameIn(shots["horse-running.png"], Rect(twin, "HorseInformation")), "the race ended early on the screen");
                break;
            case "race-last-step.png":
                // ...and the rules again in the step it ends: the window's race took as many steps.
                Assert.False(race.IsRacing);
                Assert.False(shot.SameIn(shots["race-step-before-last.png"], Rect(twin, "HorseInformation")), "the race went on on the screen");
                break;
            case "wheel-idle.png":
                foreach (var label in new[] { "WheelTitle", "WheelName", "Wheel2Name", "WheelTurnButtonText", "Wheel2TurnButtonText",
                             "WheelPrize1", "Wheel2Prize9" })
                    RenderAssert.TextDrawn(shot, twin, label);
                break;
            case "wheel-spinning.png":
                // The big wheel is drawn turned; the small one stands.
                Assert.False(shot.SameIn(shots["wheel-idle.png"], Rect(twin, "Wheel2Circle")), "the big wheel did not turn on the screen");
                Assert.True(shot.SameIn(shots["wheel-idle.png"], Rect(twin, "WheelCircle")), "the small wheel turned");
                RenderAssert.TextDrawn(shot, twin, "Wheel2Prize1");
                break;
            case "spin-step-240.png":
                // Four seconds of steps: the spin has not paid yet, on the screen as headless...
                Assert.True(twin.Find<Wheel2>("Wheel2Section").Spin.IsStarted);
                Assert.True(shot.SameIn(shots["wheel-spinning.png"], Rect(twin, "MoneyText")), "the spin paid early on the screen");
                break;
            case "spin-step-241.png":
                // ...and pays in the next step: the money in the status bar changes there.
                Assert.False(twin.Find<Wheel2>("Wheel2Section").Spin.IsStarted);
                Assert.False(shot.SameIn(shots["spin-step-240.png"], Rect(twin, "MoneyText")), "the spin did not pay on the screen");
                break;
            case "slot-idle.png":
                // Started, the machine rolls its reels before a stake, as its rules spin them: its pay table stands beside them.
                foreach (var label in new[] { "SlotTitle", "SlotStakesHeading", "SlotPay1", "SlotPay6", "Dollar100Text" })
                    RenderAssert.TextDrawn(shot, twin, label);
                RenderAssert.PictureDrawn(shot, twin, "SlotMachine");
                break;
            case "slot-spinning.png":
                Assert.True(twin.Find<NumSlot>("SlotPanelCard").IsSpinning);
                RenderAssert.TextDrawn(shot, twin, "StopText");
                // The reels roll: each window shows its strip's numbers on the move, not the still symbol.
                for (var reel = 1; reel <= 3; reel++)
                {
                    Assert.True(twin.FindObject("SlotStrip" + reel)!.ActiveInHierarchy && !twin.FindObject("SlotNum" + reel)!.ActiveSelf);
                    Assert.True(shot.DistinctColoursIn(Rect(twin, "SlotReel" + reel)) >= 8, $"reel {reel} shows nothing while it spins");
                    Assert.False(shot.SameIn(shots["slot-idle.png"], Rect(twin, "SlotReel" + reel)), $"reel {reel} stood still");
                }
                break;
            case "strongbox-offer.png":
                foreach (var label in new[] { "CaseGameTitle", "CaseGameMessageText", "CaseGameStartButtonText", "CaseGameStopButtonText" })
                    RenderAssert.TextDrawn(shot, twin, label);
                RenderAssert.PictureDrawn(shot, twin, "CaseGameBackground");
                break;
            case "strongbox-play.png":
                Assert.True(twin.Find<CaseGame>("CaseGamePanelCard").IsPlaying);
                foreach (var label in new[] { "OpenedCaseText", "CaseTimeText", "CaseCodeHeading", "P1Text", "P4Text", "P1CheckText",
                             "P3CheckText", "CaseMiniInformation" })
                    RenderAssert.TextDrawn(shot, twin, label);
                Assert.Equal("2", twin.Find<Label>("P1CheckText").Text);
                break;
        }
    }

    private static RectF Rect(HeadlessHost twin, string name) => twin.FindObject(name)!.WorldRect;

    [Fact]
    public void The_four_games_are_drawn_in_Turkish()
    {
        string[] script =
        [
            .. ToTheRace, "press HorsePanelCloseButton", "wait 0.4",
            "press Mall", "wait 0.4", "press MallCloseButton", "wait 0.4",
            "press Entertainment", "wait 0.4", "press ShopMSGBut2Button", "wait 0.4", "shot wheel-idle.png",
            "press WheelTurnButton", "wait 1", "shot wheel-spinning.png", "wait 3.5", "press WheelPanelCloseButton", "wait 0.4",
            "press Mall", "wait 0.4", "press MallCloseButton", "wait 0.4",
            "press Entertainment", "wait 0.4", "press ShopMSGBut3Button", "wait 0.4", "shot slot-covered.png", "press SlotStart",
            "press Dollar500", "wait 0.3", "shot slot-spinning.png", "press SlotStopButton", "wait 0.3", "press SlotPanelCloseButton",
            "wait 0.4", "press Park", "wait 0.4", "press ShopMSGBut1Button", "wait 0.4", "shot strongbox-offer.png",
            "press CaseGameStartButton", "wait 0.5", "shot strongbox-play.png",
        ];
        using var run = new DesktopRun();
        var save = run.Save(Save(turkish: true));
        run.Script([.. script, "quit"]);
        Assert.False(run.Output.Contains("kasaba: script line"), "the script did not run as written:\n" + run.Output);

        var twin = Twins.Started(save);
        var shots = 0;
        Twins.Play(twin, script, name =>
        {
            var shot = Screenshot.Load(run.PathOf(name));
            shots++;
            string[] labels = name switch
            {
                "horse-idle.png" => ["HorseTitle", "HorseInformation", "HorseBetsHeading", "HorseBetName2", "HorseFinishText"],
                "wheel-idle.png" => ["WheelTitle", "WheelName", "Wheel2Name", "WheelTurnButtonText", "Wheel2TurnButtonText"],
                "wheel-spinning.png" => ["WheelPrize4", "Wheel2Prize4"],
                "slot-covered.png" => ["SlotTitle", "SlotStartButton"],
                "slot-spinning.png" => ["StopText", "SlotPay5"],
                "strongbox-offer.png" => ["CaseGameMessageText", "CaseGameStartButtonText", "CaseGameStopButtonText"],
                _ => ["OpenedCaseText", "CaseTimeText", "CaseCodeHeading", "CaseDialsHeading", "CaseMiniInformation"],
            };
            foreach (var label in labels) RenderAssert.TextDrawn(shot, twin, label);
        });
        Assert.Equal(7, shots);
        var captions = new[] { "HorseTitle", "HorseBetName2", "WheelName", "Wheel2TurnButtonText", "SlotStartButton", "StopText",
            "CaseGameStartButtonText", "CaseCodeHeading", "CaseTimeText" }.Select(n => twin.Find<Label>(n).Text);
        Assert.Equal(new[] { "At Yarışı", "Sarı", "Küçük Çark", "Çevir $5000", "Oyunu başlat", "$500 için şansını dene", "Şifre kır",
            "ŞİFRE", "29 SN" }, captions);
        run.Passed();
    }
}
