using Kasaba.Tests.Render;

namespace Kasaba.Tests.City;

/// <summary>
/// The real window, run offscreen: the city map with every place's picture and name plate, then
/// the park's dialog, then the potion offer laid over it. A headless twin making the same taps
/// tells where each label and picture is.
/// </summary>
[Trait(Lane.Category, Lane.Window)]
public class LocationsRenderTests
{
    [Fact]
    public void The_map_a_place_and_its_second_dialog_are_drawn()
    {
        using var run = new DesktopRun();
        var map = Path.Combine(run.FolderPath, "map.png");
        var park = Path.Combine(run.FolderPath, "park.png");
        var offer = run.Shot("offer", [.. Twins.StartAGame, $"shot {map}", "press Park", "wait 0.4", $"shot {park}",
            "press ShopMSGBut2Button", "wait 0.4"]);

        var twin = Twins.NewGame();

        var shot = Screenshot.Load(map);
        foreach (var plate in new[] { "ParkName", "PlazaName", "MallTextEN", "SchoolTextEN", "EntertainmentTextEN",
                     "StoreTextEN", "PoliceStationTextEN", "HomeTextEN", "BusinessTextEN", "RestaurantTextEN" })
            RenderAssert.TextDrawn(shot, twin.FindObject(plate + "Label")!);
        foreach (var place in new[] { "Park", "Mall", "School", "Entertainment", "BuildA", "BuildB", "Plaza", "IT", "BuildC", "BuildD" })
            RenderAssert.PictureDrawn(shot, twin.FindObject(place + "Picture")!);

        Assert.True(twin.Press("Park"));
        shot = Screenshot.Load(park);
        foreach (var label in new[] { "ShopTitle", "ShopMessageText", "ShopMSGBut1", "ShopMSGBut2", "ShopMSGBut3" })
            RenderAssert.TextDrawn(shot, twin.FindObject(label)!);
        RenderAssert.PictureDrawn(shot, twin.FindObject("ShopCharacterDefault")!);
        RenderAssert.PictureDrawn(shot, twin.FindObject("ShopIcon")!);

        Assert.True(twin.Press("ShopMSGBut2Button"));
        shot = Screenshot.Load(offer);
        foreach (var label in new[] { "ShopSecondTitle", "ShopSecondMessageText", "ShopSecondMSGBut1", "ShopSecondMSGBut2", "ShopSecondMSGBut3" })
            RenderAssert.TextDrawn(shot, twin.FindObject(label)!);
        RenderAssert.PictureDrawn(shot, twin.FindObject("ShopSecondCharacterDefault")!);
        run.Passed();
    }
}
