/*
 * Screenshots from the desktop host are checked against a twin game that replays the same keys in
 * the test's own process. The picture gives only pixels, so the twin supplies the rectangles of
 * the focused object and of the ring, and ring colours are counted in the strip between their top
 * edges. Window and twin must therefore get the same key lines. Passed comes last, so a failed
 * assertion keeps the run's folder.
 */
namespace Kasaba.Tests.Render;

/// <summary>The window draws the keyboard's focus as a ring round the focused control, and only once a key was used.</summary>
[Trait(Lane.Category, Lane.Window)]
public class FocusRingRenderTests
{
    private static readonly string[] ToThePlaza = ["key tab", "key tab", "key tab", "key tab", "key tab", "key tab", "wait 0.1"];

    [Fact]
    public void TheRingGoesRoundTheFocusedPlaceOnTheMapInItsTwoColours()
    {
        using var run = new DesktopRun();
        var before = Screenshot.Load(run.Shot("map-untouched", [.. Twins.StartAGame, "wait 0.1"]));
        using var keyed = new DesktopRun();
        var shot = Screenshot.Load(keyed.Shot("map-focus", [.. Twins.StartAGame, .. ToThePlaza]));

        // The twin runs only the key lines, so NewGame must leave it where StartAGame leaves the
        // window, or its rectangles would not match the picture.
        var twin = Twins.NewGame();
        twin.RunScript(string.Join('\n', ToThePlaza));
        var focused = twin.Runtime.Focus.Focused!;
        var ring = twin.FindObject(KeyboardFocus.RingName)!.WorldRect;
        var control = focused.WorldRect;

        // The band between the control and the ring's outer edge, above the control: dark and white there, and neither before.
        var band = new RectF(control.X, ring.Y, control.Width, control.Y - ring.Y);
        var area = Screenshot.Area(band);
        // Dark and light share the band, so each must fill over a fifth: of an area of 1000, more
        // than 200, against under 20 before any key.
        Assert.True(shot.CountMatching(band, [FocusRing.Dark], 12) > area / 5, $"no dark ring round {focused.Name} in {shot.Path}");
        Assert.True(shot.CountMatching(band, [FocusRing.Light], 12) > area / 5, $"no white edge round {focused.Name} in {shot.Path}");
        Assert.True(before.CountMatching(band, [FocusRing.Dark], 12) < area / 50, $"a ring is drawn before any key in {before.Path}");
        // What the ring goes round is drawn as before.
        var inside = new RectF(control.X + 20, control.Y + 20, control.Width - 40, control.Height - 40);
        // The 20-unit inset keeps the control's edges out of the comparison.
        Assert.True(shot.SameIn(before, inside), $"{focused.Name} itself changed under the ring");
        run.Passed();
        keyed.Passed();
    }

    [Fact]
    public void TheRingGoesRoundAMissionRowTheKeysReached()
    {
        string[] toTheTeacher = ["press MissionsButton", "wait 0.6", "key tab", "key down", "key down", "wait 0.1"];
        using var run = new DesktopRun();
        var shot = Screenshot.Load(run.Shot("missions-focus", [.. Twins.StartAGame, .. toTheTeacher]));

        var twin = Twins.NewGame();
        twin.RunScript(string.Join('\n', toTheTeacher));
        var row = twin.Runtime.Focus.Focused!;
        // Pins where the keys lead, so a changed row order fails here by name.
        Assert.Equal("TeacherMission", row.Name);
        var ring = twin.FindObject(KeyboardFocus.RingName)!.WorldRect;
        var control = row.WorldRect;
        // Leaves 40 units off each end: a row 800 wide is sampled over its middle 720.
        var band = new RectF(control.X + 40, ring.Y, control.Width - 80, control.Y - ring.Y);
        var area = Screenshot.Area(band);
        Assert.True(shot.CountMatching(band, [FocusRing.Dark], 12) > area / 5, $"no dark ring round the row in {shot.Path}");
        Assert.True(shot.CountMatching(band, [FocusRing.Light], 12) > area / 5, $"no white edge round the row in {shot.Path}");
        run.Passed();
    }
}
