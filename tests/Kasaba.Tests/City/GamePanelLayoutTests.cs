/*
 * Checks the geometry of the game panels in three ways. One test opens each game as a player does
 * and compares its card with the dialog beneath; the other two switch on or read the panels listed
 * in Panels directly and go through their object trees, with Walk for clipping and Under for
 * button sizes. Both tree tests collect the offenders before asserting, so one failure names them
 * all. A new game panel has to be added to Panels, and to the theory's cases if a place opens it.
 */
namespace Kasaba.Tests.City;

/// <summary>
/// How the panels that a place's choices open lie on the screen: over the place's dialog, which
/// waits under them, and with everything they hold inside the boxes that clip it.
/// </summary>
public class GamePanelLayoutTests
{
    [Theory]
    [InlineData("School", 2, "SchoolGamePanelCard")]
    [InlineData("BuildC", 2, "RestaurantGamePanelCard")]
    [InlineData("Entertainment", 1, "HorsePanelCard")]
    [InlineData("Entertainment", 2, "WheelPanelCard")]
    [InlineData("Entertainment", 3, "SlotPanelCard")]
    [InlineData("Plaza", 1, "BankPanelCard")]
    [InlineData("Plaza", 2, "StockMarketPanelCard")]
    [InlineData("Park", 1, "CaseGamePanelCard")]
    public void A_game_covers_the_whole_dialog_it_opens_over(string place, int choice, string card)
    {
        var game = TestGame.OnTheMap();
        // Happiness of 80 is above the 40 the restaurant work asks for and the 20 the exam asks
        // for, and day 12 is one on which the park has a strongbox, so no case is refused its
        // game.
        game.Gm.Happiness = 80;
        game.ArriveOn(12);
        game.Press(place);
        // The dialog's box is read before the choice is made, as the reference that the card must
        // cover on all four sides.
        var dialog = game.Gm.ShopDisplayPanel.Owner.WorldRect;
        game.Choose(choice);

        Assert.True(game.Gm.ShopDisplayPanel.IsShown, "the dialog waits under the game");
        var cover = game.Host.FindObject(card)!.WorldRect;
        Assert.True(cover.X <= dialog.X && cover.Y <= dialog.Y && cover.Right >= dialog.Right && cover.Bottom >= dialog.Bottom,
            $"{card} {cover} leaves the edge of the dialog {dialog} showing");
    }

    [Fact]
    public void Nothing_a_game_panel_holds_sticks_out_of_a_box_that_clips_it()
    {
        var game = TestGame.OnTheMap();
        var cut = new List<string>();
        foreach (var name in Panels)
        {
            var panel = game.Host.FindObject(name)!;
            // The panel is switched on without a visit to its place, so the conditions for opening
            // a game play no part here.
            panel.SetActive(true);
            Walk(panel, null, cut);
        }
        Assert.True(cut.Count == 0, "cut off by the box around them: " + string.Join(", ", cut));
    }

    [Fact]
    public void Every_button_of_a_game_panel_is_big_enough_for_a_finger()
    {
        var game = TestGame.OnTheMap();
        var small = new List<string>();
        foreach (var name in Panels)
        {
            foreach (var obj in Under(game.Host.FindObject(name)!))
            {
                if (obj.Get<Button>() is null) continue;
                // The size counts with the button's own scale: 100 × 100 at scale 0.7 is 70 × 70
                // and is reported. The shorter side decides, so a wide but flat button fails too.
                var size = obj.Size * new System.Numerics.Vector2(obj.Scale.X, obj.Scale.Y);
                if (Math.Min(size.X, size.Y) < FingerSize) small.Add($"{obj.Name} {size.X:0}×{size.Y:0}");
            }
        }
        Assert.True(small.Count == 0, $"buttons smaller than {FingerSize} pixels: " + string.Join(", ", small));
    }

    /// <summary>The least width and height of a button on the 1080 × 1920 canvas.</summary>
    private const float FingerSize = 80;

    private static readonly string[] Panels =
    [
        "ITShopPanel", "JobGamePanel", "SchoolGamePanel", "RestaurantGamePanel", "HorsePanel", "WheelPanel", "SlotPanel", "BankPanel",
        "StockMarketPanel", "CaseGamePanel",
    ];

    /// <summary>
    /// Gives the object itself first and then everything below it, depth first, so a button on the
    /// panel's root would be checked as well.
    /// </summary>
    private static IEnumerable<SceneObject> Under(SceneObject obj)
    {
        yield return obj;
        foreach (var child in obj.Children)
            foreach (var below in Under(child)) yield return below;
    }

    /// <summary>
    /// Goes down the tree with the nearest clipping ancestor in clip, which is null until one is
    /// met, and adds to cut each drawn object that leaves that box.
    /// </summary>
    private static void Walk(SceneObject obj, SceneObject? clip, List<string> cut)
    {
        // A scroll list shows part of its entries by design, and a slot reel part of its rolling strip.
        if (obj.Get<ScrollView>() is not null || obj.Get<Kasaba.Content.Screens.Finance.ReelRoll>() is not null) return;
        if (clip is not null && (obj.Get<Image>() is not null || obj.Get<Label>() is not null || obj.Get<Panel>() is not null))
        {
            var r = obj.WorldRect;
            var c = clip.WorldRect;
            // Half a pixel of overhang is allowed, so that rounding in the layout is not reported.
            if (r.X < c.X - 0.5f || r.Y < c.Y - 0.5f || r.Right > c.Right + 0.5f || r.Bottom > c.Bottom + 0.5f)
                cut.Add($"{obj.Name} {r} in {clip.Name} {c}");
        }
        // Set only after the check above, so a clipping box is measured against the box around it
        // and not against itself. Its children are then measured against it alone.
        if (obj.ClipChildren) clip = obj;
        foreach (var child in obj.Children) Walk(child, clip, cut);
    }
}
