namespace Kasaba.Tests.Platform;

/// <summary>
/// The keyboard's focus as a player meets it: Tab and the arrows over what can be reached, the
/// ring that shows it, panels that take it and give it back, typing without a tap, sliders, lists.
/// </summary>
public class KeyboardFocusTests
{
    private static bool Key(TestGame game, GameKey key) => game.Host.PressKey(key);

    private static string? Focused(TestGame game) => game.Host.Runtime.Focus.Focused?.Name;

    private static List<string> Controls(TestGame game) => game.Host.Runtime.Focus.Controls.Select(c => c.Name).ToList();

    private static void TabTo(TestGame game, string name)
    {
        for (var i = 0; i < 40 && Focused(game) != name; i++) Key(game, GameKey.Next);
        Assert.Equal(name, Focused(game));
    }

    [Fact]
    public void TabGoesThroughWhatCanBeTappedInReadingOrderAndWrapsBothWays()
    {
        var game = TestGame.OnTheMap();
        var focus = game.Host.Runtime.Focus;
        var controls = focus.Controls.ToList();

        // Exactly what a finger could tap, nothing under a panel, nothing hidden.
        Assert.Equal(game.Host.PressableButtons().Order(), controls.Select(c => c.Name).Order());
        // Rows from the top, each from left to right.
        for (var i = 1; i < controls.Count; i++)
        {
            var a = controls[i - 1].WorldRect;
            var b = controls[i].WorldRect;
            var sameRow = b.CenterY >= a.Y && b.CenterY < a.Bottom;
            Assert.True(sameRow ? b.X > a.X : b.CenterY > a.CenterY, $"{controls[i - 1].Name} comes before {controls[i].Name}");
        }

        // The first key only shows where the focus is; the next ones move it, round and back.
        Assert.False(focus.RingShown);
        Assert.True(Key(game, GameKey.Next));
        Assert.True(focus.RingShown);
        var first = Focused(game);
        for (var i = 0; i < controls.Count; i++) Key(game, GameKey.Next);
        Assert.Equal(first, Focused(game));
        Key(game, GameKey.Previous);
        Key(game, GameKey.Next);
        Assert.Equal(first, Focused(game));

        var ring = game.Host.FindObject(KeyboardFocus.RingName)!;
        Assert.True(ring.ActiveInHierarchy);
        var around = focus.Focused!.WorldRect;
        Assert.True(ring.WorldRect.X < around.X && ring.WorldRect.Right > around.Right
            && ring.WorldRect.Y < around.Y && ring.WorldRect.Bottom > around.Bottom, "the ring goes round the focus");
    }

    [Fact]
    public void APanelTakesTheFocusToItsFirstChoiceAndGivesItBackWhenItCloses()
    {
        var game = TestGame.OnTheMap();
        game.ArriveOn(101);
        Key(game, GameKey.Next);
        TabTo(game, "Park");
        var map = Controls(game);

        Assert.True(Key(game, GameKey.Confirm));

        Assert.True(game.Shown("ShopDisplayPanel"));
        // The first choice, not the close button above it.
        Assert.Equal("ShopMSGBut1Button", Focused(game));
        Assert.DoesNotContain("Mall", Controls(game));

        // The character now stands in the park, which cannot be gone to again: the nearest place takes the focus.
        var park = game.Host.FindObject("Park")!.WorldRect;
        Assert.True(Key(game, GameKey.Back));
        game.Settle();
        Assert.DoesNotContain("Park", Controls(game));
        var nearest = Controls(game).Intersect(map).MinBy(name =>
        {
            var r = game.Host.FindObject(name)!.WorldRect;
            return Math.Pow(r.CenterX - park.CenterX, 2) + Math.Pow(r.CenterY - park.CenterY, 2);
        });
        Assert.Equal(nearest, Focused(game));

        // A settings page over a page: back comes the focus to the button that opened each.

        TabTo(game, "SettingsButton");
        Key(game, GameKey.Press);
        TabTo(game, "SoundButton");
        Key(game, GameKey.Press);
        Assert.True(game.Shown("SoundPanel"));
        Assert.NotEqual("SoundButton", Focused(game));
        Key(game, GameKey.Back);
        Assert.Equal("SoundButton", Focused(game));
        Key(game, GameKey.Back);
        game.Settle();
        Assert.Equal("SettingsButton", Focused(game));
    }

    [Fact]
    public void ATapMovesTheFocusAndHidesTheRingUntilTheNextKey()
    {
        var game = new TestGame();
        game.Press("NewGameButton");
        Key(game, GameKey.Next);
        Assert.True(game.Host.Runtime.Focus.RingShown);

        game.Press("GenderButton");

        Assert.False(game.Host.Runtime.Focus.RingShown);
        Assert.False(game.Host.FindObject(KeyboardFocus.RingName)!.ActiveSelf);
        Key(game, GameKey.Next);
        Assert.Equal("DecraseSlider1Button", Focused(game));
    }

    [Fact]
    public void ArrowsGoToTheNearestControlThatWayAndChangeAFocusedSlider()
    {
        var game = new TestGame();
        game.Press("NewGameButton");
        var sliders = game.Gm.CharacterSliders;
        Key(game, GameKey.Next);
        TabTo(game, "DecraseSlider1Button");

        Assert.True(Key(game, GameKey.Down));
        Assert.Equal("DecraseSlider2Button", Focused(game));
        Assert.True(Key(game, GameKey.Up));
        Assert.Equal("DecraseSlider1Button", Focused(game));
        Assert.True(Key(game, GameKey.Right));
        Assert.Equal("Slider1", Focused(game));

        var before = sliders.Intelligence;
        Assert.True(Key(game, GameKey.Left));
        Assert.Equal(before - 1, sliders.Intelligence);
        Assert.Equal("Slider1", Focused(game));
        Key(game, GameKey.Right);
        Key(game, GameKey.Right);
        Assert.Equal(before + 1, sliders.Intelligence);

        // Nothing lies left of the leftmost button: the key answers nothing and the focus stays.
        TabTo(game, "DecraseSlider3Button");
        Assert.False(Key(game, GameKey.Left));
        Assert.Equal("DecraseSlider3Button", Focused(game));
    }

    [Fact]
    public void AFocusedTextFieldTakesTypingWithoutATapAndEnterEndsIt()
    {
        var game = new TestGame();
        game.Press("NewGameButton");
        Key(game, GameKey.Next);
        TabTo(game, "CharacterNameInput");

        Assert.Same(game.Host.Find<InputField>("CharacterNameInput"), game.Host.Runtime.FocusedField);
        game.Host.Runtime.TypeText("ayşe");
        // Space belongs to the typing (the window types the space itself), and so do the sideways arrows.
        Assert.False(Key(game, GameKey.Press));
        Assert.False(Key(game, GameKey.Left));
        Assert.True(Key(game, GameKey.Confirm));

        Assert.Null(game.Host.Runtime.FocusedField);
        Assert.Equal("Ayşe", game.Gm.InputName);
        Assert.Equal("CharacterNameInput", Focused(game));

        // Typing again starts a new edit of the focused field; leaving it by Tab ends the edit.
        Assert.True(game.Host.Runtime.Write("x", out _));
        Key(game, GameKey.Next);
        Assert.Null(game.Host.Runtime.FocusedField);
        Assert.Equal("Ayşex", game.Gm.InputName);
        Assert.False(game.Host.Runtime.Write("y", out var problem));
        Assert.Equal("no text field has the focus", problem);
    }

    [Fact]
    public void AListScrollsToKeepTheFocusInView()
    {
        var game = TestGame.OnTheMap();
        game.Open(game.Mall);
        Key(game, GameKey.Next);
        var controls = Controls(game);
        var last = controls[^1];
        var list = game.Host.Find<ScrollView>(game.Item(21).Owner.Parent!.Name);
        Assert.Equal(0, list.ScrollY);

        TabTo(game, last);

        var window = list.Owner.WorldRect;
        var entry = game.Host.FindObject(last)!.WorldRect;
        Assert.True(list.ScrollY > 0);
        Assert.True(entry.Y >= window.Y && entry.Bottom <= window.Bottom, "the focused entry is in the list's window");
        Assert.True(Key(game, GameKey.Press));

        Assert.StartsWith("BuyItem", controls[1]);
        TabTo(game, controls[1]);
        entry = game.Host.FindObject(controls[1])!.WorldRect;
        Assert.True(entry.Y >= window.Y && entry.Bottom <= window.Bottom, "the first entry is back in view");
    }

    [Fact]
    public void AListOfTextsWithNothingToFocusScrollsByTheArrows()
    {
        var game = TestGame.OnTheMap();
        Key(game, GameKey.Next);
        TabTo(game, "HelpButton");
        Key(game, GameKey.Press);
        var help = game.Host.Find<ScrollView>("HelpContent");
        Assert.Equal(["HelpCloseButton"], Controls(game));

        Assert.True(Key(game, GameKey.Down));
        Assert.True(Key(game, GameKey.Down));
        Assert.True(help.ScrollY > 0);
        while (Key(game, GameKey.Down)) { }
        Assert.Equal(help.ContentHeight - help.Owner.Size.Y, help.ScrollY, 1);

        while (Key(game, GameKey.Up)) { }
        Assert.Equal(0, help.ScrollY);
        Assert.Equal("HelpCloseButton", Focused(game));
    }

    [Fact]
    public void AfterARebuildOfTheScreensTheRingComesBackOnTheFirstChoice()
    {
        var game = new TestGame();
        Key(game, GameKey.Next);
        Key(game, GameKey.Next);

        game.Host.Runtime.RequestRebuild();
        game.Host.Frame();

        var focus = game.Host.Runtime.Focus;
        Assert.True(focus.RingShown);
        Assert.Same(game.Host.Scene, focus.Focused!.Scene);
        Assert.Equal("NewGameButton", focus.Focused.Name);
        Assert.True(game.Host.FindObject(KeyboardFocus.RingName)!.ActiveInHierarchy);
    }

    [Fact]
    public void EnterPressesTheFocusOnlyOnceTheKeysAreInUse()
    {
        var game = TestGame.OnTheMap();
        game.OpenEvent(1);
        // A player of the mouse pressing Enter answers no question by chance.
        Assert.False(Key(game, GameKey.Confirm));
        Assert.True(game.DialogShown);

        // The first key shows the focus on the first answer, the next moves it.
        Key(game, GameKey.Down);
        Assert.Equal("MSGBut1Button", Focused(game));
        Key(game, GameKey.Down);
        Assert.Equal("MSGBut2Button", Focused(game));
        Assert.True(Key(game, GameKey.Confirm));

        Assert.True(game.ResultShown);
        Assert.Equal("CloseMessageButton", Focused(game));
        Assert.True(Key(game, GameKey.Press));
        Assert.False(game.ResultShown);
    }

    [Fact]
    public void TheMissionRowsAreReadOneByOneWithTheKeys()
    {
        var game = TestGame.OnTheMap();
        Key(game, GameKey.Next);
        TabTo(game, "MissionsButton");
        Key(game, GameKey.Press);
        game.Host.Run(0.6f);

        // The first row takes the focus, the others follow it down, and the close button is still there.
        Assert.Equal("MysteriousManMission", Focused(game));
        Assert.Equal(["MissionCloseButton", "MysteriousManMission", "PoliceMission", "TeacherMission"], Controls(game).Order());
        Assert.True(Key(game, GameKey.Down));
        Assert.Equal("PoliceMission", Focused(game));
        Assert.True(Key(game, GameKey.Down));
        Assert.Equal("TeacherMission", Focused(game));
        // A row is read, not pressed: Space does nothing, and Escape still closes.
        Assert.False(Key(game, GameKey.Press));
        var ring = game.Host.FindObject(KeyboardFocus.RingName)!.WorldRect;
        var row = game.Host.FindObject("TeacherMission")!.WorldRect;
        Assert.True(ring.X < row.X && ring.Bottom > row.Bottom, "the ring goes round the row");
        Assert.True(Key(game, GameKey.Back));
        Assert.False(game.Shown("MissionPanel"));
    }

    [Fact]
    public void TheProfilesBelongingsAreWalkedByTheKeysAndScrollIntoView()
    {
        var game = TestGame.OnTheMap();
        var owned = Enumerable.Range(GameManager.FirstPossessionNumber, game.Gm.BoolItems.Length - GameManager.FirstPossessionNumber).ToList();
        foreach (var n in owned) game.Store.SetInt(GameManager.BoolItemKey(n), 1);
        Key(game, GameKey.Next);
        TabTo(game, "ProfileButton");
        Key(game, GameKey.Press);
        game.Host.Run(0.6f);

        var rows = Controls(game).Where(c => c.StartsWith("ProfileItem", StringComparison.Ordinal)).ToList();
        Assert.Equal(owned.Count, rows.Count);
        Assert.Contains("RibbonsButton", Controls(game));
        var list = game.Gm.ProfileItemsList;
        var window = list.Owner.WorldRect;
        Assert.True(list.ContentHeight > window.Height, "every belonging is a row of its own, more than the well shows");

        TabTo(game, rows[^1]);
        var last = game.Host.FindObject(rows[^1])!;
        Assert.True(list.ScrollY > 0);
        Assert.True(last.WorldRect.Y >= window.Y && last.WorldRect.Bottom <= window.Bottom, "the last belonging is scrolled into view");
        Assert.Equal(game.Gm.AllGameItems[owned[^1]].ItemDescriptionEN, last.Get<Label>()!.PlainText);

        TabTo(game, rows[0]);
        Assert.Equal(0, list.ScrollY);
        // Up from the first belonging goes back to the profile's button.
        Assert.True(Key(game, GameKey.Up));
        Assert.DoesNotContain("ProfileItem", Focused(game), StringComparison.Ordinal);
    }
}
