using Kasaba.Tests.Render;

namespace Kasaba.Tests.City;

/// <summary>
/// The real window, run offscreen: the city map with every place's picture and name plate, then
/// the park's dialog, then the potion offer laid over it. A headless twin making the same taps
/// tells where each label and picture is.
/// </summary>
public class LocationsRenderTests
{
    private static readonly string[] StartAGame =
    {
        "press NewGameButton", "wait 0.3", "type CharacterNameInput Deniz", "press StartGameButton", "wait 0.5",
    };

    [Fact]
    public void The_map_a_place_and_its_second_dialog_are_drawn()
    {
        using var run = new DesktopRun();
        var map = Path.Combine(run.FolderPath, "map.png");
        var park = Path.Combine(run.FolderPath, "park.png");
        var offer = run.Shot("offer", [.. StartAGame, $"shot {map}", "press Park", "wait 0.4", $"shot {park}",
            "press ShopMSGBut2Button", "wait 0.4"]);

        var twin = new HeadlessHost(DesktopRun.Seed, new MemoryStore(), DesktopRun.Language);
        twin.Start();
        Assert.True(twin.Press("NewGameButton"));
        twin.Type("CharacterNameInput", "Deniz");
        Assert.True(twin.Press("StartGameButton"));
        twin.Run(0.5f);

        var shot = Screenshot.Load(map);
        foreach (var plate in new[] { "ParkName", "PlazaName", "MallTextEN", "SchoolTextEN", "EntertainmentTextEN",
                     "StoreTextEN", "PoliceStationTextEN", "HomeTextEN", "BusinessTextEN", "RestaurantTextEN" })
            AssertTextDrawn(shot, twin.FindObject(plate + "Label")!);
        foreach (var place in new[] { "Park", "Mall", "School", "Entertainment", "BuildA", "BuildB", "Plaza", "IT", "BuildC", "BuildD" })
            AssertPictureDrawn(shot, twin.FindObject(place + "Picture")!);

        Assert.True(twin.Press("Park"));
        shot = Screenshot.Load(park);
        foreach (var label in new[] { "ShopTitle", "ShopMessageText", "ShopMSGBut1", "ShopMSGBut2", "ShopMSGBut3" })
            AssertTextDrawn(shot, twin.FindObject(label)!);
        AssertPictureDrawn(shot, twin.FindObject("ShopCharacterDefault")!);
        AssertPictureDrawn(shot, twin.FindObject("ShopIcon")!);

        Assert.True(twin.Press("ShopMSGBut2Button"));
        shot = Screenshot.Load(offer);
        foreach (var label in new[] { "ShopSecondTitle", "ShopSecondMessageText", "ShopSecondMSGBut1", "ShopSecondMSGBut2", "ShopSecondMSGBut3" })
            AssertTextDrawn(shot, twin.FindObject(label)!);
        AssertPictureDrawn(shot, twin.FindObject("ShopSecondCharacterDefault")!);
        run.Passed();
    }

    /// <summary>Letters in the label's colours inside its rectangle: enough of them, but not a block of colour.</summary>
    private static void AssertTextDrawn(Screenshot shot, SceneObject obj)
    {
        var label = obj.Get<Label>()!;
        Assert.True(obj.ActiveInHierarchy, obj.Name + " is not shown");
        Assert.False(string.IsNullOrWhiteSpace(label.PlainText), obj.Name + " is empty");
        var colours = new HashSet<Rgba> { label.Colour with { A = 255 } };
        foreach (var textRun in RichText.Parse(label.Text))
            if (textRun.Colour is { } c) colours.Add(c with { A = 255 });
        var rect = obj.WorldRect;
        var ink = shot.CountMatching(rect, colours, 14);
        Assert.True(ink >= 60 && ink < Screenshot.Area(rect) * 0.8, $"no text drawn in {obj.Name} ({rect}) of {shot.Path}: {ink} pixels");
    }

    private static void AssertPictureDrawn(Screenshot shot, SceneObject obj)
    {
        Assert.True(obj.ActiveInHierarchy, obj.Name + " is not shown");
        var colours = shot.DistinctColoursIn(obj.WorldRect);
        Assert.True(colours >= 100, $"no picture drawn in {obj.Name} ({obj.WorldRect}) of {shot.Path}: {colours} colours");
    }
}
