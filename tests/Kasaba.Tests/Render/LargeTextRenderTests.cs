namespace Kasaba.Tests.Render;

/// <summary>
/// The real window, run offscreen, with the larger text switched on in the settings: the map, a
/// place's dialog and the settings page are drawn with every label in place, and the same caption
/// takes visibly more ink than at the normal size.
/// </summary>
[Trait(Lane.Category, Lane.Window)]
public class LargeTextRenderTests
{
    private static readonly string[] ToTheDialog =
    [
        "press ContinueGameButton", "wait 0.5", "press AutomaticTimeButton", "wait 0.3", "shot map.png",
        "press Park", "wait 0.6", "shot park.png", "key escape", "wait 0.4",
        "press SettingsButton", "wait 0.4", "press ReadingButton", "wait 0.4", "shot reading.png",
    ];

    private static Dictionary<string, object> Save(bool large)
    {
        var save = SavedGame.FirstDays(day: 3);
        save[StoreKeys.LargeText] = large ? StoreKeys.SwitchOn : StoreKeys.SwitchOff;
        return save;
    }

    [Fact]
    public void The_screens_are_drawn_with_larger_text_and_every_label_in_its_place()
    {
        using var normalRun = new DesktopRun();
        normalRun.Save(Save(large: false));
        var normal = Screenshot.Load(normalRun.Shot("normal-map", "press ContinueGameButton", "wait 0.5", "press AutomaticTimeButton", "wait 0.3"));

        using var run = new DesktopRun();
        var save = run.Save(Save(large: true));
        run.Script([.. ToTheDialog, "quit"]);
        Assert.False(run.Output.Contains("kasaba: script line"), "the script did not run as written:\n" + run.Output);

        var twin = Twins.Started(save);
        Twins.Play(twin, ToTheDialog, name =>
        {
            var shot = Screenshot.Load(run.PathOf(name));
            string[] labels = name switch
            {
                "map.png" => ["AutoTimeText", "DayText", "MoneyText", "SchoolTextENLabel", "HomeTextENLabel"],
                "park.png" => ["ShopTitle", "ShopMSGBut1", "ShopMSGBut3"],
                _ => ["LargeTextSwitchText", "NotesStaySwitchText", "LessMotionSwitchText", "ReadingInfoText"],
            };
            foreach (var label in labels) RenderAssert.TextDrawn(shot, twin, label);
        });
        Assert.Equal(GameManager.LargeTextScale, twin.Scene.TextScale);
        Assert.Equal("LARGER TEXT ON", twin.Find<Label>("LargeTextSwitchText").Text);

        // The clock's caption, drawn at the larger size, covers clearly more of its box.
        var caption = twin.FindObject("AutoTimeText")!;
        var ink = new HashSet<Rgba> { caption.Get<Label>()!.Colour with { A = 255 } };
        var larger = Screenshot.Load(run.PathOf("map.png")).CountMatching(caption.WorldRect, ink, RenderAssert.ColourTolerance);
        var before = normal.CountMatching(caption.WorldRect, ink, RenderAssert.ColourTolerance);
        Assert.True(larger > before * 1.3, $"the larger caption takes {larger} pixels of ink against {before}");
        run.Passed();
        normalRun.Passed();
    }
}
