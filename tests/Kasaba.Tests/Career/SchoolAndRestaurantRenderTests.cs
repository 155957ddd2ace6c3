/*
 * Plays scripts of button presses, waits and shots in the real window and checks that what the
 * game should show is really drawn. Each test hands Render a script, in which answers and plates
 * may be placeholders, and one check for each screenshot name. Resolve plays the script on a
 * headless twin to turn the placeholders into real buttons, then the window runs the finished
 * script. A second twin replays the same lines from the same save, and at each shot it stands
 * where the window stood, so the checks read positions and state from the twin and pixels from the
 * screenshot.
 */
using Kasaba.Career;
using Kasaba.Tests.Render;

namespace Kasaba.Tests.Career;

/// <summary>
/// The real window, run offscreen: two kitchen shifts (paid, then unpaid) and a passed exam in one
/// game, in English; a late exam, the introduction and a wrong answer in another, in Turkish. A headless twin playing the
/// same script first finds the right answers and plates, then tells where each label and picture is.
/// </summary>
[Trait(Lane.Category, Lane.Window)]
public class SchoolAndRestaurantRenderTests
{
    /// <summary>
    /// These four lines are placeholders that Resolve swaps for real presses before the window sees
    /// the script. They are constants so that its switch can match on them, and each must differ
    /// from every real script line.
    /// </summary>
    private const string RightAnswer = "press RIGHT_ANSWER";
    private const string WrongAnswer = "press WRONG_ANSWER";
    private const string RightPlate = "press RIGHT_PLATE";
    private const string WrongPlate = "press WRONG_PLATE";

    /// <summary>
    /// Five skipped days and a look into the mall (the place the character stands at cannot be gone
    /// to again at once): with the next visit, the seventh day, the cool-down of the last work is over.
    /// </summary>
    private static readonly string[] WaitOutTheCoolDown =
        [.. Enumerable.Repeat("press TimeButton", 5), "wait 0.3", "press Mall", "wait 0.4", "press MallCloseButton", "wait 0.4"];

    /// <summary>
    /// Opens both scripts. The game must be continued first, since the presses that follow need the
    /// loaded map.
    /// </summary>
    private static readonly string[] Start = ["press ContinueGameButton", "wait 0.5", "press AutomaticTimeButton", "wait 0.3"];

    // Each run in one language (the window runs in real time): the two together show every screen
    // in one language and each language in the real window.
    [Theory]
    [InlineData("en")]
    public void Two_shifts_and_a_passed_exam_are_drawn(string language)
    {
        // The first shift gets the right plate at once and is paid. The second takes two wrong
        // plates: after the first, three plates are left and the shift goes on, and the second
        // ends it unpaid. The cool-down is waited out after each shift, and two right answers then
        // pass the exam.
        string[] script =
        [
            .. Start,
            "press BuildC", "wait 0.4", "press ShopMSGBut2Button", "wait 0.4", "shot restaurant-intro.png",
            "press RestaurantStartButton", "wait 0.5", "shot restaurant-pick.png",
            RightPlate, "wait 0.4", "shot restaurant-paid-message.png", "wait 1.5", "shot restaurant-paid.png",
            "press KitchenEndShift", "wait 0.4", .. WaitOutTheCoolDown,
            "press BuildC", "wait 0.4", "press ShopMSGBut2Button", "wait 0.4", "press RestaurantStartButton", "wait 0.5",
            WrongPlate, "wait 0.4", "shot restaurant-last-chance.png", WrongPlate, "wait 0.5", "shot restaurant-unpaid.png",
            "press KitchenEndShift", "wait 0.4", .. WaitOutTheCoolDown,
            "press School", "wait 0.4", "press ShopMSGBut2Button", "wait 0.5", "shot exam-question.png",
            RightAnswer, "wait 0.5", "shot exam-second-question.png", RightAnswer, "wait 0.5", "shot exam-passed.png",
        ];
        // The keys must match the script's shot names exactly: Render looks each shot up here and
        // at the end compares both lists.
        Render(language, script, new()
        {
            ["restaurant-intro.png"] = (shot, twin) => AssertRestaurantIntroDrawn(shot, twin),
            ["restaurant-pick.png"] = (shot, twin) => AssertPlatesDrawn(shot, twin, 4),
            ["restaurant-paid-message.png"] = (shot, twin) => RenderAssert.TextDrawn(shot, twin, "MessageText"),
            ["restaurant-paid.png"] = (shot, twin) => AssertShiftDecidedDrawn(shot, twin),
            ["restaurant-last-chance.png"] = (shot, twin) => AssertPlatesDrawn(shot, twin, 3),
            ["restaurant-unpaid.png"] = (shot, twin) => AssertShiftDecidedDrawn(shot, twin),
            ["exam-question.png"] = (shot, twin) => AssertQuestionDrawn(shot, twin),
            ["exam-second-question.png"] = (shot, twin) => AssertQuestionDrawn(shot, twin),
            ["exam-passed.png"] = (shot, twin) => AssertResultDrawn(shot, twin),
        });
    }

    [Theory]
    [InlineData("tr")]
    public void A_late_exam_the_introduction_and_a_wrong_answer_are_drawn(string language)
    {
        // Nothing is answered in the first exam: after 11 seconds the question is still up, and
        // after 5.5 more, 16.5 in all, the result for being late is shown. The second visit opens
        // with the introduction, so it needs the start button, while the first went straight to
        // the question.
        string[] script =
        [
            .. Start,
            "press School", "wait 0.4", "press ShopMSGBut2Button", "wait 11", "shot exam-red-clock.png",
            "wait 5.5", "shot exam-late.png", "press CloseMessageButton", "wait 0.4", .. WaitOutTheCoolDown,
            "press School", "wait 0.4", "press ShopMSGBut2Button", "wait 0.4", "shot exam-introduction.png",
            "press SchoolStartButton", "wait 0.4", WrongAnswer, "wait 0.5", "shot exam-wrong.png",
        ];
        Render(language, script, new()
        {
            ["exam-red-clock.png"] = (shot, twin) => AssertQuestionDrawn(shot, twin),
            ["exam-late.png"] = (shot, twin) => AssertResultDrawn(shot, twin),
            ["exam-introduction.png"] = (shot, twin) => AssertExamIntroDrawn(shot, twin),
            ["exam-wrong.png"] = (shot, twin) => AssertResultDrawn(shot, twin),
        });
    }

    /// <summary>
    /// Finds the right and wrong buttons on a twin, runs the finished script in the window over a
    /// saved game in <paramref name="language"/>, and checks each shot on a second twin.
    /// </summary>
    private static void Render(string language, string[] script, Dictionary<string, Action<Screenshot, HeadlessHost>> checks)
    {
        using var run = new DesktopRun();
        var save = SavedGame.FirstDays(day: 1);
        save["LBool"] = language == "tr" ? 1 : 0;
        var twinSave = run.Save(save);
        // Resolving plays the whole script, so it gets a copy of the store: whatever that twin
        // saves must not reach the save the second twin starts from.
        var resolved = Resolve(Copy(twinSave), script);

        // Only the window gets "quit"; the twins play the resolved lines without it.
        run.Script([.. resolved, "quit"]);
        Assert.False(run.Output.Contains("kasaba: script line"), "the script did not run as written:\n" + run.Output);

        var twin = Twins.Started(twinSave);
        var checkedShots = new List<string>();
        // A shot without a check throws at the dictionary lookup, and the comparison after the
        // replay catches a check whose shot was never reached.
        Twins.Play(twin, resolved, name =>
        {
            checks[name](Screenshot.Load(run.PathOf(name)), twin);
            checkedShots.Add(name);
        });
        Assert.Equal(checks.Keys.Order(), checkedShots.Order());
        run.Passed();
    }

    /// <summary>The script with each placeholder press replaced by the button a twin shows at that moment.</summary>
    private static List<string> Resolve(MemoryStore save, string[] script)
    {
        var twin = Twins.Started(save);
        var resolved = new List<string>();
        foreach (var line in script)
        {
            // The game is looked at before each line, after all earlier lines have been played,
            // because the right button is known only once its question or order is on.
            var exam = twin.Find<SchoolGame>("SchoolGamePanel");
            var kitchen = twin.Find<RestaurantGame>("RestaurantGamePanel");
            // With the third answer correct, for example, the right press is SchoolAnswer3 and the
            // wrong one SchoolAnswer1. With the first correct they are SchoolAnswer1 and
            // SchoolAnswer2.
            var actual = line switch
            {
                RightAnswer => "press SchoolAnswer" + (exam.CorrectButton1 ? 1 : exam.CorrectButton2 ? 2 : 3),
                WrongAnswer => "press SchoolAnswer" + (exam.CorrectButton1 ? 2 : 1),
                RightPlate => "press " + PlateOf(kitchen, ordered: true),
                WrongPlate => "press " + PlateOf(kitchen, ordered: false),
                _ => line,
            };
            Twins.Play(twin, [actual]);
            resolved.Add(actual);
        }
        return resolved;
    }

    /// <summary>
    /// Takes the first plate still shown that holds the ordered dish, or one that does not. If
    /// plate 1 holds it, the first wrong press is KitchenPlate2; with that plate gone, the next is
    /// KitchenPlate3.
    /// </summary>
    private static string PlateOf(RestaurantGame k, bool ordered)
    {
        bool[] holds = [k.Image1Status, k.Image2Status, k.Image3Status, k.Image4Status];
        Panel[] buttons = [k.Button1, k.Button2, k.Button3, k.Button4];
        for (var i = 0; i < 4; i++)
            if (holds[i] == ordered && buttons[i].IsShown) return "KitchenPlate" + (i + 1);
        throw new InvalidOperationException("no such plate is left");
    }

    private static MemoryStore Copy(MemoryStore store)
    {
        var copy = new MemoryStore();
        foreach (var (key, value) in store.Snapshot())
        {
            // Values keep their type in the copy. Anything that is neither an int nor a string
            // fails at the cast.
            if (value is int number) copy.SetInt(key, number);
            else copy.SetString(key, (string)value);
        }
        return copy;
    }

    private static void AssertRestaurantIntroDrawn(Screenshot shot, HeadlessHost twin)
    {
        Assert.True(twin.Find<Panel>("RestaurantGamePanel").IsShown, "the restaurant work is not open");
        foreach (var label in new[] { "RestaurantGameTitle", "RestaurantMessageText", "KitchenMenuCaption", "KitchenFirstPickCaption",
                     "KitchenSecondPickCaption", "RestaurantStartText", "RestaurantStopText" })
            RenderAssert.TextDrawn(shot, twin, label);
        foreach (var picture in new[] { "RestaurantGamePanelIcon", "WaiterPortrait", "KitchenMenuDish1", "KitchenMenuDish4" })
            RenderAssert.PictureDrawn(shot, twin, picture);
    }

    /// <summary>
    /// Plates already taken away are skipped, and the count at the end makes sure that exactly the
    /// expected number is left, each with its dish drawn.
    /// </summary>
    private static void AssertPlatesDrawn(Screenshot shot, HeadlessHost twin, int platesLeft)
    {
        RenderAssert.TextDrawn(shot, twin, "RestaurantMessageText");
        RenderAssert.PictureDrawn(shot, twin, "KitchenOrderDish");
        var shown = 0;
        for (var plate = 1; plate <= 4; plate++)
        {
            if (!twin.FindObject("KitchenPlate" + plate)!.ActiveInHierarchy) continue;
            RenderAssert.PictureDrawn(shot, twin, "KitchenPlateDish" + plate);
            shown++;
        }
        Assert.Equal(platesLeft, shown);
    }

    /// <summary>
    /// Serves the paid and the unpaid shift alike; the twin's ProtectBlur being shown is the sign
    /// that the shift is over.
    /// </summary>
    private static void AssertShiftDecidedDrawn(Screenshot shot, HeadlessHost twin)
    {
        Assert.True(twin.Find<RestaurantGame>("RestaurantGamePanel").ProtectBlur.IsShown, "the shift is not decided");
        RenderAssert.TextDrawn(shot, twin, "RestaurantMessageText");
        RenderAssert.TextDrawn(shot, twin, "KitchenEndShiftText");
        RenderAssert.TextDrawn(shot, twin, "KitchenShiftPay");
        RenderAssert.PictureDrawn(shot, twin, "KitchenShiftPicture");
    }

    private static void AssertQuestionDrawn(Screenshot shot, HeadlessHost twin)
    {
        var exam = twin.Find<SchoolGame>("SchoolGamePanel");
        Assert.True(exam.SchoolMiniGamePanel.Owner.ActiveInHierarchy, "no question is on");
        foreach (var label in new[] { "QuestionText", "SchoolBoardText", "SchoolTimeText", "SchoolAnswer1Text", "SchoolAnswer2Text",
                     "SchoolAnswer3Text" })
            RenderAssert.TextDrawn(shot, twin, label);
        RenderAssert.PictureDrawn(shot, twin, "SchoolQuestionPortrait");
        // The bar is drawn in its colour as long as the time left, and the groove shows past its end.
        var bar = exam.ClockBar.Owner.WorldRect;
        // The colour comes from the twin at that moment, so the check follows the bar when its
        // colour changes. Alpha is set to full because screen pixels are compared as opaque. A bar
        // of 200 by 10 pixels needs more than 1200 matching ones.
        var fill = new HashSet<Rgba> { exam.ClockBar.Fill with { A = 255 } };
        Assert.True(shot.CountMatching(bar, fill, RenderAssert.ColourTolerance) > Screenshot.Area(bar) * 0.6,
            $"the clock bar ({bar}) is not drawn in {shot.Path}");
    }

    /// <summary>
    /// Used for the passed, the late and the wrong exam: all three end on the same message panel.
    /// </summary>
    private static void AssertResultDrawn(Screenshot shot, HeadlessHost twin)
    {
        Assert.True(twin.Find<Panel>("CloseMessagePanel").IsShown, "no result is shown");
        RenderAssert.TextDrawn(shot, twin, "CloseMessageText");
        RenderAssert.TextDrawn(shot, twin, "CloseMessageText2");
        RenderAssert.PictureDrawn(shot, twin, "CloseCharacterDefault");
    }

    /// <summary>
    /// The panel's state is asked of the twin first, so an exam that did not open fails with that
    /// message and not with a missing label.
    /// </summary>
    private static void AssertExamIntroDrawn(Screenshot shot, HeadlessHost twin)
    {
        Assert.True(twin.Find<Panel>("SchoolGamePanel").IsShown, "the exam is not open");
        foreach (var label in new[] { "SchoolGameTitle", "SchoolMessageText", "ExamQuestionsCaption", "ExamTimeCaption",
                     "ExamFoodCaption", "SchoolStartButtonText", "SchoolCheatButtonText", "CheatButtonText" })
            RenderAssert.TextDrawn(shot, twin, label);
        RenderAssert.PictureDrawn(shot, twin, "SchoolIntroPortrait");
        RenderAssert.PictureDrawn(shot, twin, "SchoolCheatIcon");
    }
}
