using Kasaba.Desktop.Storage;

namespace Kasaba.Tests.Render;

/// <summary>
/// The real window, run offscreen from a script: each screen of a first game is drawn, not blank,
/// and its texts are drawn where their labels are. A headless twin of the same game (same seed,
/// same save, same taps) tells where each label is and what it says.
/// </summary>
[Trait(Lane.Category, Lane.Window)]
public class RenderTests
{
    /// <summary>A screen with pictures, gradients and anti-aliased text has thousands of colours; a blank one has one.</summary>
    private const int MinColours = 500;

    [Theory]
    [MemberData(nameof(DesktopRun.WindowSizes), MemberType = typeof(DesktopRun))]
    public void TheMainMenuShowsItsButtonsAndAPortrait(string windowSize)
    {
        using var run = new DesktopRun(windowSize);
        var shot = Screenshot.Load(run.Shot("menu", "wait 0.3"));

        var twin = Twins.Started(new MemoryStore());
        twin.Run(0.3f);
        AssertNotBlank(shot);
        var captions = twin.PressableButtons().Select(b => CaptionOf(twin, b)).OfType<SceneObject>().ToList();
        Assert.NotEmpty(captions);
        foreach (var caption in captions) RenderAssert.TextDrawn(shot, caption);
        // Nothing to continue yet: the button is there, drawn disabled.
        var continueCaption = CaptionOf(twin, "ContinueGameButton");
        Assert.NotNull(continueCaption);
        RenderAssert.TextDrawn(shot, continueCaption, disabled: true);
        RenderAssert.PictureDrawn(shot, twin, "RandomCharacter");

        // The sound switches the first start writes reach the file when the program ends.
        using var saved = FileStore.Open(run.DataDirectory);
        Assert.Equal("On", saved.GetString("Sound"));
        Assert.Equal("On", saved.GetString("Music"));
        run.Passed();
    }

    /// <summary>
    /// The enlarged town dragged about is shown from a picture kept between frames: its places' name
    /// plates and pictures must still be drawn where the twin has them (where a tap finds them). The
    /// window is full size, so that the screenshot is the window's own picture.
    /// </summary>
    [Fact]
    public void TheDraggedTownShowsItsPlacesWhereTheyAreTapped()
    {
        string[] lines =
        [
            .. Twins.StartAGame, "press AutomaticTimeButton", "scroll 540 1000 -5", "wait 0.1", "drag 540 1000 740 1300",
            "wait 0.05", "drag 740 1300 500 900", "wait 0.05", "drag 500 900 300 700", "wait 0.05", "shot town.png",
        ];
        using var run = new DesktopRun("1080x1920");
        run.Script([.. lines, "quit"]);
        var shot = Screenshot.Load(run.PathOf("town.png"));
        var twin = Twins.Started(new MemoryStore());
        Twins.Play(twin, lines);

        // What the status bar and the clock's dock leave of the town's window.
        var open = new RectF(0, 340, Scene.ReferenceWidth, 1690 - 340);
        var places = twin.FindObject("Places")!;
        var shown = Descendants(places).Where(o => o.ActiveInHierarchy && Inside(o.WorldRect, open)).ToList();
        var plates = shown.Where(o => o.Get<Label>() is { PlainText.Length: > 2 }).ToList();
        var pictures = shown.Where(o => o.Get<Image>() is not null && o.WorldRect.Width > 150).ToList();
        Assert.True(plates.Count >= 2, $"only {plates.Count} name plates lie in the window");
        Assert.True(pictures.Count >= 2, $"only {pictures.Count} pictures lie in the window");
        foreach (var plate in plates) RenderAssert.TextDrawn(shot, plate);
        foreach (var picture in pictures) RenderAssert.PictureDrawn(shot, picture);
        run.Passed();
    }

    private static bool Inside(RectF r, RectF within) =>
        r.X >= within.X && r.Y >= within.Y && r.Right <= within.Right && r.Bottom <= within.Bottom;

    [Theory]
    [MemberData(nameof(DesktopRun.WindowSizes), MemberType = typeof(DesktopRun))]
    public void TheCityScreenShowsTheStatusBar(string windowSize)
    {
        using var run = new DesktopRun(windowSize);
        var twin = Continued(run, SavedGame.FirstDays(day: 10));
        var shot = Screenshot.Load(run.Shot("city", "press ContinueGameButton", "wait 0.5"));
        twin.Run(0.5f);

        Assert.False(twin.Find<GameManager>(GameManager.ObjectName).FirstScreen.IsShown, "continuing did not leave the main menu");
        AssertNotBlank(shot);
        foreach (var label in new[] { "HealthText", "FoodText", "HappinessText", "MoneyText", "AgeText", "DayText" })
            RenderAssert.TextDrawn(shot, twin, label);
        foreach (var bar in new[] { "HealthSlider", "FoodSlider", "HappinessSlider" })
            AssertBarDrawn(shot, twin, bar);
        run.Passed();
    }

    [Theory]
    [MemberData(nameof(DesktopRun.WindowSizes), MemberType = typeof(DesktopRun))]
    public void AnEventDialogShowsItsQuestionAndAnswers(string windowSize)
    {
        using var run = new DesktopRun(windowSize);
        // Deep in debt: the first refresh asks the bankruptcy question in the event dialog.
        var twin = Continued(run, SavedGame.FirstDays(day: 10, money: -1500));
        var shot = Screenshot.Load(run.Shot("event", "press ContinueGameButton", "wait 0.5"));
        twin.Run(0.5f);

        Assert.True(twin.Find<Panel>("MultiMessagePanel").IsShown, "the bankruptcy question did not open the event dialog");
        AssertNotBlank(shot);
        RenderAssert.TextDrawn(shot, twin, "MultiMessageText");
        RenderAssert.TextDrawn(shot, twin, "MSGBut1");
        RenderAssert.PictureDrawn(shot, twin, "MultiCharacterDefault");
        run.Passed();
    }

    [Theory]
    [MemberData(nameof(DesktopRun.WindowSizes), MemberType = typeof(DesktopRun))]
    public void TheMonthlyReportShowsTheMonthsMoney(string windowSize)
    {
        using var run = new DesktopRun(windowSize);
        // The skip-day button takes day 29 into the second month block: the report opens.
        var twin = Continued(run, SavedGame.FirstDays(day: 29));
        var shot = Screenshot.Load(run.Shot("report", "press ContinueGameButton", "press TimeButton", "wait 0.5"));
        Assert.True(twin.Press("TimeButton"), "the skip-day button cannot be pressed on the city map");
        twin.Run(0.5f);

        Assert.True(twin.Find<Panel>("SalaryPanel").IsShown, "the monthly report did not open on day 30");
        AssertNotBlank(shot);
        RenderAssert.TextDrawn(shot, twin, "SalaryPanelText");
        RenderAssert.PictureDrawn(shot, twin, "SalaryCharacter");
        run.Passed();
    }

    [Theory]
    [MemberData(nameof(DesktopRun.WindowSizes), MemberType = typeof(DesktopRun))]
    public void TheGameOverScreenShowsTheEnd(string windowSize)
    {
        using var run = new DesktopRun(windowSize);
        // Starved: the first refresh's hunger step takes food to -31 and the game ends.
        var twin = Continued(run, SavedGame.FirstDays(day: 10, food: -29));
        var shot = Screenshot.Load(run.Shot("gameover", "press ContinueGameButton", "wait 0.5"));
        twin.Run(0.5f);

        Assert.True(twin.Find<Panel>("GameOverPanel").IsShown, "starving did not end the game");
        AssertNotBlank(shot);
        RenderAssert.TextDrawn(shot, twin, "GameOverText");
        RenderAssert.PictureDrawn(shot, twin, "GameOverCharacter");
        run.Passed();
    }

    [Theory]
    [MemberData(nameof(DesktopRun.WindowSizes), MemberType = typeof(DesktopRun))]
    public void RepaintingOnlyWhatChangedGivesTheSamePicturesAsRepaintingEverything(string windowSize)
    {
        // A first game's way through the screens: menu, name and gender, the city as days pass, a place's dialog.
        string[] script =
        [
            "wait 0.3", "shot 1.png",
            "press NewGameButton", "wait 0.3", "type CharacterNameInput Ayşe", "press GenderButton", "wait 0.2", "shot 2.png",
            "press StartGameButton", "wait 4", "shot 3.png",
            "press TimeButton", "wait 0.3", "shot 4.png",
            "click 160 560", "wait 0.6", "shot 5.png",
            "click 540 1700", "wait 0.6", "shot 6.png",
            "quit",
        ];
        using var partial = new DesktopRun(windowSize);
        partial.Script(script);
        using var whole = new DesktopRun(windowSize);
        whole.Environment["KASABA_FULL_REPAINT"] = "1";
        whole.Script(script);

        for (var i = 1; i <= 6; i++)
        {
            var a = Screenshot.Load(partial.PathOf($"{i}.png"));
            var b = Screenshot.Load(whole.PathOf($"{i}.png"));
            AssertNotBlank(a);
            Assert.True(a.SamePixels(b), $"{a.Path} differs from the full repaint {b.Path}");
        }
        partial.Passed();
        whole.Passed();
    }

    /// <summary>Saves the game for the desktop run and continues it in the headless twin.</summary>
    private static HeadlessHost Continued(DesktopRun run, Dictionary<string, object> save) => Twins.Continued(run.Save(save));

    /// <summary>The shown caption of the first shown button of that name, or null for a button without one (a picture button).</summary>
    private static SceneObject? CaptionOf(HeadlessHost host, string buttonName)
    {
        var button = host.Scene.AllObjects().FirstOrDefault(o => o.Name == buttonName && o.ActiveInHierarchy && o.Get<Button>() is not null)
                     ?? throw new Xunit.Sdk.XunitException($"there is no shown button {buttonName}");
        return Descendants(button)
            .FirstOrDefault(o => o.ActiveInHierarchy && o.Get<Label>() is { } l && l.PlainText.Trim().Length > 0);
    }

    private static IEnumerable<SceneObject> Descendants(SceneObject obj)
    {
        foreach (var child in obj.Children)
        {
            yield return child;
            foreach (var below in Descendants(child)) yield return below;
        }
    }

    private static void AssertNotBlank(Screenshot shot)
    {
        Assert.Equal((1080, 1920), (shot.Width, shot.Height));
        var colours = shot.DistinctColours();
        Assert.True(colours >= MinColours, $"{shot.Path} looks blank: {colours} colours");
    }

    private static void AssertBarDrawn(Screenshot shot, HeadlessHost host, string sliderName)
    {
        var obj = host.FindObject(sliderName) ?? throw new Xunit.Sdk.XunitException($"there is no {sliderName}");
        var slider = obj.Get<Slider>() ?? throw new Xunit.Sdk.XunitException($"{sliderName} is not a slider");
        Assert.True(obj.ActiveInHierarchy, $"{sliderName} is not shown");
        var rect = obj.WorldRect;
        // The filled part, in the fill colour, over the share of the track the value gives.
        var filled = shot.CountMatching(rect, [slider.FillColour with { A = 255 }], RenderAssert.ColourTolerance);
        var expected = Screenshot.Area(rect) * slider.Fraction;
        Assert.True(filled >= expected * 0.7 && filled <= expected * 1.1 + 50,
            $"{sliderName} ({rect}) of {shot.Path} has {filled} filled pixels, expected about {expected:0}");
    }
}
