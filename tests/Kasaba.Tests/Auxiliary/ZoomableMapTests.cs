using System.Numerics;
using Kasaba.Auxiliary;

namespace Kasaba.Tests.Auxiliary;

public class ZoomableMapTests
{
    // The map's places and what going there records as the character's place.
    public static readonly TheoryData<string, string> Places = new()
    {
        { "Park", "street" }, { "School", "school" }, { "Plaza", "plaza" }, { "IT", "it" }, { "Entertainment", "ent" },
        { "Mall", "mall" }, { "BuildC", "c" }, { "BuildD", "d" }, { "BuildB", "b" }, { "BuildA", "a" },
    };

    // Where a button is brought before it is tapped: the middle of the map between the two bars.
    private static readonly Vector2 Middle = new(540, 1015);

    private static SceneObject Map(TestGame game) => game.Host.FindObject("CityMap")!;

    private static UIZoomImage Zoom(TestGame game) => Map(game).Get<UIZoomImage>()!;

    [Fact]
    public void TheScrollGestureEnlargesTheMapWithinItsLimits()
    {
        var game = TestGame.OnTheMap();
        var map = Map(game);
        Assert.Equal(Vector3.One, Zoom(game).initialScale);

        // Down at the initial scale: it never shrinks below it.
        ScrollOverTheMap(game, 3);
        Assert.Equal(Vector3.One, map.Scale);

        // Ten units up add 1.0 to every component, z too.
        ScrollOverTheMap(game, -10);
        AssertScale(new Vector3(2, 2, 2), map.Scale);

        // However much is scrolled, ten times the initial scale at most; and back down to it.
        for (var i = 0; i < 30; i++) ScrollOverTheMap(game, -7);
        AssertScale(new Vector3(10, 10, 10), map.Scale);
        for (var i = 0; i < 30; i++) ScrollOverTheMap(game, 7);
        Assert.Equal(Vector3.One, map.Scale);
    }

    [Fact]
    public void EachComponentTakesTheSameStepWithinItsOwnBounds()
    {
        var game = TestGame.OnTheMap();
        var picture = Map(game).AddChild("Stretched");
        picture.Scale = new Vector3(1, 2, 0.5f);
        var zoom = UIZoomImage.On(picture);

        zoom.OnScroll(0, -10);
        AssertScale(new Vector3(2, 3, 1.5f), picture.Scale);
        for (var i = 0; i < 10; i++) zoom.OnScroll(0, -10);
        AssertScale(new Vector3(10, 13, 5), picture.Scale);
        zoom.OnScroll(0, 200);
        AssertScale(new Vector3(1, 2, 0.5f), picture.Scale);
    }

    [Fact]
    public void TheStatusBarAndTheDialogsOverTheMapTakeNoZoom()
    {
        var game = TestGame.OnTheMap();
        game.Host.Scroll("StatusBar", 0, -10);
        Assert.Equal(Vector3.One, Map(game).Scale);

        game.Press("ProfileButton");
        game.Host.Runtime.ScrollAt(540, 1015, 0, -10);
        Assert.Equal(Vector3.One, Map(game).Scale);
    }

    [Fact]
    public void TheMapPansOnlyWhenEnlargedAndNeverShowsItsEdge()
    {
        var game = TestGame.OnTheMap();
        var view = game.Host.FindObject("CityMapView")!;

        game.Host.Drag(540, 1000, 900, 1300);
        Assert.Equal(Vector2.Zero, view.ContentOffset);

        ScrollOverTheMap(game, -10);
        game.Host.Drag(540, 1000, 700, 900);
        Assert.Equal(new Vector2(160, -100), view.ContentOffset);

        // At twice the size the map can move half the window each way, no further.
        game.Host.Drag(540, 1000, 3000, -3000);
        Assert.Equal(new Vector2(540, -960), view.ContentOffset);
        var corner = Map(game).WorldTransform.Apply(new Vector2(0, 1920));
        Assert.Equal(new Vector2(0, 1920), corner);

        // Zooming out takes the room away again.
        ScrollOverTheMap(game, 10);
        game.Host.Run(1f / 60);
        Assert.Equal(Vector2.Zero, view.ContentOffset);
    }

    [Fact]
    public void DraggingAndZoomingTheMapAllocateNothing()
    {
        var game = TestGame.OnTheMap();
        var runtime = game.Host.Runtime;
        var view = game.Host.FindObject("CityMapView")!;
        ScrollOverTheMap(game, -10);
        // A drag and a turn of the wheel a frame, back and forth, as a player moving the town about.
        void Gestures(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                var there = i % 2 == 0 ? 20 : -20;
                runtime.Drag(540, 1000, 540 + there, 1000 + there);
                runtime.ScrollAt(540, 1000, 0, i % 4 < 2 ? -1 : 1);
                game.Host.Frame(1f / 60);
            }
        }
        Gestures(60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Gestures(121);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(new Vector2(20, 20), view.ContentOffset);
        Assert.Equal(2.1f, Map(game).Scale.X, 3);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void APressThatMovesPansAndTapsNothing()
    {
        var game = TestGame.OnTheMap();
        ScrollOverTheMap(game, -10);
        var park = game.Host.FindObject("Park")!.WorldCentre;
        var day = game.Gm.Day;

        game.Host.Drag(park.X, park.Y, park.X + 120, park.Y);

        Assert.Equal(day, game.Gm.Day);
        Assert.Equal("", game.Gm.LastLocation);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-15f)]
    [InlineData(-90f)]
    public void EveryMapButtonTakesTheTapWhereItIsDrawn(float scroll)
    {
        var game = TestGame.OnTheMap();
        var gm = game.Gm;
        ScrollOverTheMap(game, scroll);
        Assert.Equal(1 - scroll * 0.1f, Map(game).Scale.X, 3);

        // The balloon floats over the places; it has its turn at the end.
        gm.BalloonDay = int.MaxValue;
        gm.BonusBalloon.Hide();
        var day = 101;
        foreach (var (place, tag) in Places.Select(p => ((string)p[0], (string)p[1])))
        {
            NextQuietDay(game, ref day);
            gm.FixAllObjects();
            TapWhereDrawn(game, place);
            Assert.Equal(tag, gm.LastLocation);
            Assert.Equal(day, gm.Day);
            CloseEverything(game);
        }

        // Back into the park and the business centre while there, from the marker's own button.
        foreach (var (place, again, panel) in new[] { ("Park", "OpenStreetShopButton", gm.ShopDisplayPanel), ("IT", "OpenITShopButton", gm.ITShopPanel) })
        {
            NextQuietDay(game, ref day);
            TapWhereDrawn(game, place);
            CloseEverything(game);
            TapWhereDrawn(game, again);
            Assert.True(panel.IsShown, again);
            CloseEverything(game);
        }

        // A taxi pays, the balloon opens the prestige bonus.
        gm.Car3.Show();
        var money = gm.Money;
        TapWhereDrawn(game, "Car3");
        Assert.True(gm.Money > money);
        CloseEverything(game);
        gm.BonusBalloon.Show();
        gm.BonusBalloonButton.Interactable = true;
        TapWhereDrawn(game, "BonusBalloonButton");
        Assert.True(gm.PrestigeBonusProgressionPanel.IsShown);
    }

    [Fact]
    public void PlusAndMinusZoomAroundTheFocusedPlaceAndTheArrowsPanTheEnlargedMap()
    {
        var game = TestGame.OnTheMap();
        var host = game.Host;
        var view = host.FindObject("CityMapView")!;
        host.PressKey(GameKey.Next);
        for (var i = 0; i < 40 && host.Runtime.Focus.Focused?.Name != "BuildD"; i++) host.PressKey(GameKey.Next);
        var place = host.FindObject("BuildD")!;
        Assert.Same(place, host.Runtime.Focus.Focused);

        // Each + is five notches of the wheel; the place stays in view, between the bars, and can still be pressed.
        for (var press = 1; press <= 6; press++)
        {
            Assert.True(host.PressKey(GameKey.ZoomIn));
            Glides(game);
            AssertScale(new Vector3(1 + 0.5f * press, 1 + 0.5f * press, 1 + 0.5f * press), Map(game).Scale);
            var at = place.WorldCentre;
            Assert.InRange(at.X, 0, 1080);
            Assert.InRange(at.Y, 420, 1710);
            Assert.True(host.Runtime.CanPress(place.Get<Button>()!), $"the place can be pressed at {Map(game).Scale.X}×");
        }
        // Enlarged enough, the place is brought to the middle of what the bars leave.
        Assert.Equal(new Vector2(540, 1065), place.WorldCentre, new Vector2Comparer(1));

        // The arrows walk the places, each brought into view; past the last one that way, the map moves
        // on as far as keeps the focus in view.
        var places = Places.Select(p => host.FindObject((string)p[0])!).Where(p => p.Get<Button>()!.Interactable).ToList();
        var offsets = new HashSet<Vector2>();
        while (host.PressKey(GameKey.Left) && places.Contains(host.Runtime.Focus.Focused!))
        {
            Glides(game);
            offsets.Add(view.ContentOffset);
            var focused = host.Runtime.Focus.Focused!;
            Assert.True(host.Runtime.CanPress(focused.Get<Button>()!), focused.Name + " is brought into view");
        }
        Glides(game);
        Assert.True(offsets.Count > 2, "the map moved with the focus");
        var leftmost = host.Runtime.Focus.Focused!;
        Assert.Contains(leftmost, places);
        Assert.All(places, p => Assert.True(p.WorldCentre.X >= leftmost.WorldRect.X, p.Name + " lies right of the last place left"));

        // − down to the map's own size, where it stops and the map cannot move.
        var presses = 0;
        while (host.PressKey(GameKey.ZoomOut)) presses++;
        Assert.Equal(6, presses);
        host.Run(1f / 60);
        Assert.Equal(Vector3.One, Map(game).Scale);
        Assert.Equal(Vector2.Zero, view.ContentOffset);
        Assert.False(host.PressKey(GameKey.ZoomOut));
    }

    [Fact]
    public void TheZoomKeysActOnTheMapOnlyWhenItCanBeReachedAndNotWhileTyping()
    {
        var game = TestGame.OnTheMap();
        game.Host.PressKey(GameKey.Next);
        // The focus on the status bar: the map it lies over still zooms.
        Assert.True(game.Host.PressKey(GameKey.ZoomIn));
        Glides(game);
        AssertScale(new Vector3(1.5f, 1.5f, 1.5f), Map(game).Scale);

        game.Press("ProfileButton");
        game.Host.Run(0.6f);
        game.Host.PressKey(GameKey.Next);
        Assert.False(game.Host.PressKey(GameKey.ZoomIn));
        AssertScale(new Vector3(1.5f, 1.5f, 1.5f), Map(game).Scale);

        Assert.Equal(GameKey.ZoomIn, Kasaba.Platform.Scripting.ScriptParser.KeyWords["plus"]);
        Assert.Equal(GameKey.ZoomOut, Kasaba.Platform.Scripting.ScriptParser.KeyWords["minus"]);
    }

    // A key's zoom or move is shown as a short movement: frame by frame, the map goes on one way, then stands.
    private static void Glides(TestGame game)
    {
        var map = Map(game);
        var view = game.Host.FindObject("CityMapView")!;
        var (scale, offset) = (map.Scale, view.ContentOffset);
        game.Host.Frame();
        var moving = map.Scale != scale || view.ContentOffset != offset;
        game.Host.Run(0.3f);
        var (end, endOffset) = (map.Scale, view.ContentOffset);
        game.Host.Run(0.1f);
        Assert.True(moving || (end == scale && endOffset == offset), "the map moves over frames, not at once");
        Assert.Equal((end, endOffset), (map.Scale, view.ContentOffset));
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector2 v) => 0;
    }

    /// <summary>Pans the map (by a drag) until the button is drawn in the middle, if it is enlarged, and taps where it is drawn.</summary>
    private static void TapWhereDrawn(TestGame game, string name)
    {
        var obj = game.Host.FindObject(name)!;
        var button = obj.Get<Button>()!;
        if (Map(game).Scale.X > 1)
        {
            var at = obj.WorldCentre;
            game.Host.Drag(Middle.X, Middle.Y, Middle.X + (Middle.X - at.X), Middle.Y + (Middle.Y - at.Y));
        }
        var centre = obj.WorldCentre;
        Assert.InRange(centre.X, 0, 1080);
        Assert.InRange(centre.Y, 330, 1700);
        Assert.Same(button, game.Host.Runtime.ButtonAt(centre.X, centre.Y));
        // Between the centre and each corner of the rectangle as drawn, it is still this button
        // (where the help button under the status bar is not over it).
        foreach (var corner in new[] { Vector2.Zero, new Vector2(1, 0), new Vector2(0, 1), Vector2.One })
        {
            var inside = obj.WorldTransform.Apply((obj.Size / 2 + corner * obj.Size) / 2);
            if (inside.X > 0 && inside.X < 1080 && inside.Y > 420 && inside.Y < 1700) Assert.Same(button, game.Host.Runtime.ButtonAt(inside.X, inside.Y));
        }
        // A press and release in (nearly) the same place is a tap.
        game.Host.Runtime.PointerDown(centre.X, centre.Y);
        game.Host.Runtime.PointerUp(centre.X + 3, centre.Y - 3);
    }

    /// <summary>Escape until nothing answers, then the tap guard runs out.</summary>
    private static void CloseEverything(TestGame game)
    {
        for (var i = 0; i < 6 && game.Host.PressKey(GameKey.Back); i++) { }
        game.ClearDialogs();
        game.Settle();
    }

    /// <summary>The next day on which going somewhere raises no event, no encounter and no report.</summary>
    private static void NextQuietDay(TestGame game, ref int day)
    {
        do day++;
        while (day % 5 == 0 || day % 23 == 0 || day % 12 == 0 || day % 30 == 0);
        game.ArriveOn(day);
    }

    /// <summary>The scroll gesture over the middle of the map (up is negative, as a wheel turned away).</summary>
    private static void ScrollOverTheMap(TestGame game, float dy) => game.Host.Runtime.ScrollAt(Middle.X, Middle.Y, 0, dy);

    private static void AssertScale(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Z, actual.Z, 3);
    }
}
