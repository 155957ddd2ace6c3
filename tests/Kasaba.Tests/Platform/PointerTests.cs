/*
 * Drives the pointer through a whole game opened on the map, not a bare scene. Positions come from
 * the centres of real buttons, and results are read from game state such as a shown panel, the
 * money or a list's offset, so hit testing, dragging and the button's action are checked together.
 */
namespace Kasaba.Tests.Platform;

/// <summary>A press and a release are a tap when they stay within the slop; a drag moves what it is over and taps nothing.</summary>
public class PointerTests
{
    [Theory]
    [InlineData(0f, true)]
    [InlineData(GameRuntime.TapSlop - 1, true)]
    [InlineData(GameRuntime.TapSlop + 4, false)]
    public void AReleaseNearThePressTapsWhereItWasPressed(float moved, bool taps)
    {
        // The cases sit just either side of TapSlop, so they follow the constant if it changes.
        var game = TestGame.OnTheMap();
        var profile = game.Host.FindObject("ProfileButton")!.WorldCentre;

        game.Host.Runtime.PointerDown(profile.X, profile.Y);
        game.Host.Runtime.PointerUp(profile.X + moved, profile.Y);

        Assert.Equal(taps, game.Gm.ProfilePanel.IsShown);
    }

    [Fact]
    public void AReleaseAfterTheWindowLostThePressTapsNothing()
    {
        var game = TestGame.OnTheMap();
        var profile = game.Host.FindObject("ProfileButton")!.WorldCentre;

        game.Host.Runtime.PointerDown(profile.X, profile.Y);
        // Cancelling forgets the press, so the release that follows at the very same point has
        // nothing to complete.
        game.Host.Runtime.PointerCancel();
        game.Host.Runtime.PointerUp(profile.X, profile.Y);

        Assert.False(game.Gm.ProfilePanel.IsShown);
    }

    [Fact]
    public void DraggingAListScrollsItAndBuysNothing()
    {
        var game = TestGame.OnTheMap();
        game.Open(game.Mall);
        var list = game.Item(21).Owner.Parent!;
        var first = game.Host.FindObject("BuyItem21")!.WorldCentre;
        var money = game.Gm.Money;

        // Starts on the buy button itself, where a tap would buy item 21, and moves far past the
        // slop. The list must follow the pointer by the full 300.
        game.Host.Drag(first.X, first.Y, first.X, first.Y - 300);

        Assert.Equal(-300, list.ContentOffset.Y, 1);
        Assert.Equal(money, game.Gm.Money);
        Assert.False(game.Owned(21));
    }

    [Fact]
    public void AButtonDrawnBeyondTheCanvasCannotBePressed()
    {
        var game = TestGame.OnTheMap();
        game.Host.Runtime.ScrollAt(540, 1000, 0, -90);
        var view = game.Host.FindObject("CityMapView")!;
        // Ten times larger and moved to its top-left corner: the lower places lie far below the screen.
        game.Host.Drag(540, 1000, 4000, 8000);
        // Confirms the setup first: the button really is below the 1920 edge, so the refusals that
        // follow are due to its position.
        Assert.True(game.Host.FindObject("BuildA")!.WorldCentre.Y > 1920);
        Assert.DoesNotContain("BuildA", game.Host.PressableButtons());
        Assert.False(game.Host.Press("BuildA"));
        Assert.True(view.ContentOffset.Y > 0);
    }
}
