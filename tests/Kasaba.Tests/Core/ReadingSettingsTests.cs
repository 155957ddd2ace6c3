/*
 * Drives the three switches for larger text, notes that stay and less motion through the settings
 * buttons or the GameManager's Change methods, then looks at labels, store, scene and games of
 * chance. The switches are toggles, so a test has to know their state before it presses one; a
 * fresh game has all three off. The wheel and race tests check that less motion alters only what
 * is seen, while stakes, payouts and running time stay. Two helpers at the end walk the scene tree
 * for the test of what a note covers.
 */
using Kasaba.Finance;
using Kasaba.Tests.Finance;

namespace Kasaba.Tests.Core;

/// <summary>The reading and motion settings: what they change on the screen, and that they are kept as the sound is.</summary>
public class ReadingSettingsTests
{
    /// <summary>
    /// Expects the three switches to be off, since each press turns one over; a second call would
    /// switch them off again. The settings stay open afterwards, so a caller that goes on playing
    /// closes them first.
    /// </summary>
    private static void SwitchAllOn(TestGame game)
    {
        game.Press("SettingsButton");
        game.Press("ReadingButton");
        game.Press("LargeTextSwitch");
        game.Press("NotesStaySwitch");
        game.Press("LessMotionSwitch");
    }

    [Fact]
    public void The_three_switches_read_in_both_languages_and_outlive_a_restart_and_a_new_game()
    {
        var game = TestGame.OnTheMap("en");
        var gm = game.Gm;
        Assert.Equal(("LARGER TEXT OFF", "NOTES CLOSE BY THEMSELVES", "LESS MOTION OFF"),
            (gm.LargeTextSwitchText.Text, gm.NotesStaySwitchText.Text, gm.LessMotionSwitchText.Text));
        SwitchAllOn(game);
        Assert.Equal(("LARGER TEXT ON", "NOTES STAY UNTIL TAPPED", "LESS MOTION ON"),
            (gm.LargeTextSwitchText.Text, gm.NotesStaySwitchText.Text, gm.LessMotionSwitchText.Text));
        Assert.Equal(GameManager.LargeTextScale, game.Host.Scene.TextScale);

        game.Restart();
        game.Press("LanguageButton");
        // The restart brings a new GameManager, so the old reference is dropped before anything is
        // read.
        gm = game.Gm;
        Assert.True(gm.LargeText && gm.NotesStay && gm.LessMotion);
        Assert.Equal(("BÜYÜK YAZI AÇIK", "NOTLAR DOKUNANA KADAR KALIR", "AZ HAREKET AÇIK"),
            (gm.LargeTextSwitchText.Text, gm.NotesStaySwitchText.Text, gm.LessMotionSwitchText.Text));

        // The menu's settings show the same switches, and turn them as well.
        game.Press("MainSettingsButton");
        Assert.Equal("BÜYÜK YAZI AÇIK", gm.MainLargeTextSwitchText.Text);
        game.Press("MainLargeTextSwitch");
        // One press in the menu has to change both labels, because the two settings pages show the
        // same setting.
        Assert.Equal(("BÜYÜK YAZI KAPALI", "BÜYÜK YAZI KAPALI"), (gm.MainLargeTextSwitchText.Text, gm.LargeTextSwitchText.Text));
        Assert.Equal(1f, game.Host.Scene.TextScale);
        // Switched on again so that the checks after the new game find all three on.
        game.Press("MainLargeTextSwitch");
        game.Press("MainSettingsCloseButton");
        game.Settle();

        game.NewGame();
        Assert.True(game.Gm.LargeText && game.Gm.NotesStay && game.Gm.LessMotion);
        Assert.Equal(StoreKeys.SwitchOn, game.Store.GetString(StoreKeys.LessMotion));
        Assert.Equal(GameManager.LargeTextScale, game.Host.Scene.TextScale);
    }

    [Fact]
    public void A_note_passes_by_itself_and_lets_taps_through_unless_notes_stay_then_it_waits_for_a_tap()
    {
        var game = TestGame.OnTheMap("en");
        game.Gm.DisplayMiniMessage("You got a Mixed pizza");
        // While notes pass by themselves the tap area must not take presses, or it would swallow
        // taps meant for what lies beneath the note.
        Assert.DoesNotContain("MiniMessageTapArea", game.Host.PressableButtons());
        game.Host.Run(GameManager.MiniMessageSeconds + 0.1f);
        Assert.False(game.Gm.MiniMessagePanel.IsShown);

        SwitchAllOn(game);
        game.Press("SettingsCloseButton");
        game.Settle();
        game.Gm.DisplayMiniMessage("You got a Mixed pizza");
        // Thirty seconds is meant to be well past the time after which a note would otherwise
        // close.
        game.Host.Run(30);
        Assert.True(game.Gm.MiniMessagePanel.IsShown);
        game.Press("MiniMessageTapArea");
        Assert.False(game.Gm.MiniMessagePanel.IsShown);

        // The same setting holds a full message open, and one tap has to take away both the panel
        // and its dimming.
        game.Gm.DisplayMessage("Not enough energy");
        game.Host.Run(30);
        Assert.True(game.Gm.MessagePanel.IsShown && game.Gm.Blur.IsShown);
        game.Press("MessagePanel");
        Assert.False(game.Gm.MessagePanel.IsShown || game.Gm.Blur.IsShown);
    }

    [Fact]
    public void Under_less_motion_the_wheel_shows_where_it_stops_at_once_and_pays_at_the_end_of_its_spin()
    {
        var game = GamesOfChanceGame.AtTheEntertainmentCentre(2, money: 100000);
        game.Gm.ChangeLessMotion();
        var circle = game.Wheel.Circle;

        game.Wheel.TurnWheel(2);
        // One frame is enough for the wheel to jump to its final angle, which is kept here to
        // compare with later.
        game.Run(1f / 60);
        var stop = circle.Rotation;
        // Stops just short of the end of the spin: the 500 stake is gone and nothing has been paid
        // yet. The further 0.3 seconds below cross the end, and the money then has to change.
        game.Run(WheelOfFortune.SpinSeconds - 0.2f);
        Assert.Equal(stop, circle.Rotation);
        Assert.Equal(100000 - 500, game.Gm.Money);
        game.Run(0.3f);
        Assert.Equal(stop, circle.Rotation);
        Assert.NotEqual(100000 - 500, game.Gm.Money);
    }

    [Fact]
    public void A_note_never_covers_a_button_and_lies_under_a_message_s_dimming()
    {
        var game = TestGame.OnTheMap("en");
        // An open restaurant puts a shop's buttons on the screen, so the note is tested against
        // them too.
        game.Open(game.Restaurant);
        var note = game.Gm.MiniMessagePanel.Owner;
        foreach (var stay in new[] { false, true })
        {
            // The setting is turned over on the second pass only, so the first pass tests a note
            // that closes by itself and the second one that waits for a tap.
            if (stay) game.Gm.ChangeNotesStay();
            game.Gm.DisplayMiniMessage("You got a Mixed pizza");
            // A frame is run first so that the rectangles read below belong to the note as shown.
            game.Host.Frame();
            var area = note.WorldRect;
            // Collects active, pressable buttons whose rectangle overlaps the note's. The
            // comparisons are strict, so a button that only touches the note's edge is not
            // covered, and the note's own buttons are left out.
            var covered = game.Host.Scene.Root.Children.SelectMany(Buttons)
                .Where(b => b.Owner.ActiveInHierarchy && b.Interactable && !IsUnder(b.Owner, note))
                .Where(b => b.Owner.WorldRect is var r && r.X < area.Right && r.Right > area.X && r.Y < area.Bottom && r.Bottom > area.Y)
                .Select(b => b.Owner.Name).ToList();
            Assert.True(covered.Count == 0, "the note covers " + string.Join(", ", covered));
            game.Gm.HideMiniMessage();
        }

        // Children of the root are drawn in list order, so the lower index lies underneath.
        var order = game.Host.Scene.Root.Children.Select(c => c.Name).ToList();
        Assert.True(order.IndexOf("MiniMessagePanel") < order.IndexOf("Blur"), "the note is drawn over the messages' dimming");
    }

    [Fact]
    public void Under_less_motion_a_race_runs_its_time_with_the_horses_still_and_ends_where_they_came_in()
    {
        var game = GamesOfChanceGame.AtTheEntertainmentCentre(1, money: 10000);
        game.Gm.ChangeLessMotion();
        var horse = game.Host.FindObject("Horse1")!;
        var start = horse.Layout.Position.X;

        game.Tap("red1");
        game.Run(2);
        Assert.True(game.Race.IsRacing);
        // Two seconds into the race the horse has not moved and the slider is hidden, though the
        // race is running.
        Assert.Equal(start, horse.Layout.Position.X);
        Assert.False(game.Race.slider.Owner.ActiveSelf);

        // The limit of 5000 frames keeps a race that never ends from hanging the test; the
        // IsRacing check after it then fails.
        for (var i = 0; i < 5000 && game.Race.IsRacing; i++) game.Frame();
        game.Frame();
        Assert.False(game.Race.IsRacing);
        Assert.True(game.Race.RaceFrames > 200, "the race did not run its time");
        Assert.True(game.Race.slider.Owner.ActiveSelf && horse.Layout.Position.X > start);
    }

    /// <summary>
    /// Yields the object's own button, if it has one, and then those of its descendants, depth
    /// first. Inactive objects are included, so the caller filters them.
    /// </summary>
    private static IEnumerable<Button> Buttons(SceneObject obj) =>
        (obj.Get<Button>() is { } b ? [b] : Array.Empty<Button>()).Concat(obj.Children.SelectMany(Buttons));

    /// <summary>
    /// Climbs the parents from the object itself, so an object counts as being under itself. A
    /// button sitting directly on the note's panel is therefore left out as well.
    /// </summary>
    private static bool IsUnder(SceneObject obj, SceneObject parent)
    {
        for (var o = obj; o is not null; o = o.Parent)
            if (ReferenceEquals(o, parent)) return true;
        return false;
    }
}
