/*
 * Opens a shop from a place's dialog, closes it, and checks that the dialog and its backdrop
 * remain and that no day passes.
 */
namespace Kasaba.Tests.City;

public class ShopOverDialogTests
{
    [Theory]
    [InlineData("BuildC", "RestaurantShopPanel", "RestaurantCloseButton")]
    [InlineData("School", "SchoolShopPanel", "SchoolShopCloseButton")]
    public void ClosingAShopOpenedFromItsDialogGoesBackToTheDialog(string place, string shop, string close)
    {
        var host = new HeadlessHost(seed: 3, language: "en");
        host.Start();
        host.Press("NewGameButton");
        host.Press("StartGameButton");
        var gm = host.Find<GameManager>("GameManager");
        gm.Day = 2; // no daily event or taxi on the day of the visit
        Assert.True(host.Press(place));
        Assert.True(host.Press("ShopMSGBut1Button"));
        Assert.True(host.Find<Panel>(shop).IsShown);

        Assert.True(host.Press(close));
        Assert.False(host.Find<Panel>(shop).IsShown);
        Assert.True(gm.ShopDisplayPanel.IsShown);
        Assert.True(gm.ShopBlur.IsShown); // the clock still stands
        // The day is read only after the shop is closed, so the eight seconds that follow measure
        // the dialog alone holding the day.
        var day = gm.Day;
        host.Run(8);
        Assert.Equal(day, gm.Day);
    }
}
