using System.Globalization;
using Kasaba.Tests.Render;

namespace Kasaba.Tests.Auxiliary;

/// <summary>
/// The real window, run offscreen, on the screens of this folder: character creation with its sliders
/// dragged, the help, the map enlarged and moved, and the profile's chart of the last months. A
/// headless twin making the same moves tells where each label is.
/// </summary>
[Trait(Lane.Category, Lane.Window)]
public class ScreensRenderTests
{
    private static string At(float x, float y) => x.ToString(CultureInfo.InvariantCulture) + " " + y.ToString(CultureInfo.InvariantCulture);

    [Fact]
    public void Creation_help_and_the_enlarged_map_are_drawn()
    {
        using var run = new DesktopRun();
        // Where the diligence slider lies, from a twin on the same screen.
        var probe = Twins.Started(new MemoryStore());
        Assert.True(probe.Press("NewGameButton"));
        var bar = probe.FindObject("SecondScreen")!.FindInChildren("Slider2")!;
        var from = bar.WorldTransform.Apply(bar.Size * new System.Numerics.Vector2(0.5f, 0.5f));
        var to = bar.WorldTransform.Apply(bar.Size * new System.Numerics.Vector2(0.02f, 0.5f));

        string[] creation = ["press NewGameButton", "wait 0.3", "type CharacterNameInput Deniz", $"drag {At(from.X, from.Y)} {At(to.X, to.Y)}",
            "wait 0.3"];
        string[] help = ["press StartGameButton", "wait 0.5", "press AutomaticTimeButton", "press HelpButton", "wait 0.4"];
        string[] zoomed = ["key escape", "wait 0.4", "scroll 540 1000 -15", "drag 540 1000 760 1300", "wait 0.3"];
        var creationShot = run.PathOf("creation.png");
        var helpShot = run.PathOf("help.png");
        var mapShot = run.Shot("map", [.. creation, $"shot {creationShot}", .. help, $"shot {helpShot}", .. zoomed]);

        var twin = Twins.Started(new MemoryStore());
        Twins.Play(twin, creation);
        var shot = Screenshot.Load(creationShot);
        var creationCard = twin.FindObject("SecondScreen")!;
        Assert.Equal("Diligence: 0", creationCard.FindInChildren("Slider2Text")!.Get<Label>()!.Text);
        foreach (var label in new[] { "Slider1Text", "Slider2Text", "Slider3Text", "RemainingPoints", "PointText", "GenderButtonText",
                     "MainStartTheGameText" })
            RenderAssert.TextDrawn(shot, creationCard.FindInChildren(label)!);

        Twins.Play(twin, help);
        shot = Screenshot.Load(helpShot);
        var helpCard = twin.FindObject("HelpPanel")!;
        foreach (var label in new[] { "HelpTitle", "HomeTitle", "HomeText", "SchoolTitle", "SchoolText", "PlazaTitle", "PlazaText" })
            RenderAssert.TextDrawn(shot, helpCard.FindInChildren(label)!);
        RenderAssert.PictureDrawn(shot, twin, "HomeHelpPicture");

        Twins.Play(twin, zoomed);
        shot = Screenshot.Load(mapShot);
        Assert.True(twin.FindObject("CityMap")!.Scale.X > 2);
        // The park's plate, enlarged and moved, is drawn where the twin's world transform puts it.
        RenderAssert.TextDrawn(shot, twin, "ParkNameLabel");
        RenderAssert.PictureDrawn(shot, twin, "ParkPicture");
        run.Passed();
    }

    [Fact]
    public void The_profile_draws_its_chart_of_the_last_months()
    {
        using var run = new DesktopRun();
        var game = TestGame.OnTheMap("en", DesktopRun.Seed);
        foreach (var (day, money) in new[] { (30, 5200), (60, 3900), (90, 6100), (120, 7400) })
        {
            game.Gm.Money = money;
            game.SkipTo(day - 1);
            game.Gm.TimeButton();
            game.Press("SalaryCloseButton");
            game.ClearDialogs();
            game.Settle();
        }
        var save = run.Save(game.StoreSnapshot());
        string[] moves = ["press ContinueGameButton", "wait 0.3", "press ProfileButton", "wait 0.4"];
        var shot = Screenshot.Load(run.Shot("profile", moves));

        var twin = Twins.Started(save);
        Twins.Play(twin, moves);
        foreach (var label in new[] { "ChartTitle", "ChartMoneyKey", "ChartHealthKey", "ChartMoneyTop", "ChartMoneyBottom", "SalarySliderText" })
            RenderAssert.TextDrawn(shot, twin, label);
        // The money's line crosses the plot in its colour.
        var plot = twin.FindObject("ChartPlot")!.WorldRect;
        var moneyLine = twin.Find<Kasaba.Platform.Drawing.Shape>("ChartMoneyLine").Stroke;
        Assert.True(shot.CountMatching(plot, [moneyLine], RenderAssert.ColourTolerance) > 400, "no money line in the chart");
        run.Passed();
    }
}
