using Kasaba.Content.Catalogues;
using Kasaba.Tests.Render;

namespace Kasaba.Tests.City;

/// <summary>
/// The real window, run offscreen: the shopping centre, the restaurant's menu, the school shop and
/// the home screen as a new game reaches them from the map; then, in a game well on, the bonus
/// balloon of day 26, the prestige bonus panel it opens and the home screen with upgrades bought.
/// A headless twin playing the same script tells where each label and picture is.
/// </summary>
[Trait(Lane.Category, Lane.Window)]
public class ShopsRenderTests
{
    /// <summary>The shop entries checked: the first ones of each list, shown without scrolling.</summary>
    private const int EntriesChecked = 3;

    [Fact]
    public void The_shops_and_the_home_screen_of_a_new_game_are_drawn()
    {
        // Days 3 to 6: no event, taxi or balloon comes before a place opens.
        string[] script =
        [
            .. Twins.StartAGame,
            "press Mall", "wait 0.4", "shot mall.png", "press MallCloseButton", "wait 0.4",
            "press BuildC", "wait 0.4", "press ShopMSGBut1Button", "wait 0.4", "shot restaurant.png",
            "press RestaurantCloseButton", "wait 0.4", "press ShopCloseButton", "wait 0.4",
            "press School", "wait 0.4", "press ShopMSGBut1Button", "wait 0.4", "shot school.png",
            "press SchoolShopCloseButton", "wait 0.4", "press ShopCloseButton", "wait 0.4",
            "press BuildB", "wait 0.4", "shot home.png",
        ];
        using var run = new DesktopRun();
        run.Script([.. script, "quit"]);
        AssertNoScriptWarnings(run);

        var twin = Twins.Started(new MemoryStore());
        Check(run, twin, script, new()
        {
            ["mall.png"] = shot => AssertShopDrawn(shot, twin, "MallShopPanel", "MallTitle", ItemShop.Mall),
            ["restaurant.png"] = shot => AssertShopDrawn(shot, twin, "RestaurantShopPanel", "RestaurantTitle", ItemShop.Restaurant),
            ["school.png"] = shot =>
            {
                AssertShopDrawn(shot, twin, "SchoolShopPanel", "SchoolShopTitle", ItemShop.School);
                RenderAssert.TextDrawn(shot, twin, "SchoolShopInformationText");
            },
            ["home.png"] = shot => AssertHomeDrawn(shot, twin),
        });
        run.Passed();
    }

    [Fact]
    public void The_bonus_balloon_its_prestige_panel_and_a_home_with_upgrades_are_drawn()
    {
        // Day 26 brings the balloon. Prestige 40 reaches three tiers of six; the house is one step
        // from the top (it can be bought up and sold), the appearance and the vehicle are at it.
        string[] script =
        [
            "press ContinueGameButton", "wait 0.5", "shot map.png",
            "press BonusBalloonButton", "wait 0.4", "shot prestige.png", "press PrestigeBonusCloseButton", "wait 0.4",
            "press BuildB", "wait 0.4", "shot home.png",
        ];
        using var run = new DesktopRun();
        var save = SavedGame.FirstDays(day: 26);
        save["Prestige"] = 40;
        (save["HouseLevel"], save["HouseExpense"]) = (5, 2200);
        (save["AppearanceLevel"], save["AppearanceExpense"]) = (3, 1400);
        (save["CarLevel"], save["CarExpense"]) = (6, 3250);
        var twinSave = run.Save(save);
        run.Script([.. script, "quit"]);
        AssertNoScriptWarnings(run);

        var twin = Twins.Started(twinSave);
        Check(run, twin, script, new()
        {
            ["map.png"] = shot =>
            {
                RenderAssert.TextDrawn(shot, twin, "BonusBalloonText");
                RenderAssert.PictureDrawn(shot, twin, "BonusBalloonPicture");
            },
            ["prestige.png"] = shot => AssertPrestigeBonusDrawn(shot, twin),
            ["home.png"] = shot =>
            {
                Assert.False(twin.Find<Button>("CarUpgrade").Interactable, "the vehicle at the top can still be bought up");
                AssertHomeDrawn(shot, twin);
            },
        });
        run.Passed();
    }

    /// <summary>Plays the script on the twin and runs each shot's checks when the twin is where the run took it.</summary>
    private static void Check(DesktopRun run, HeadlessHost twin, string[] script, Dictionary<string, Action<Screenshot>> checks)
    {
        var checkedShots = new List<string>();
        Twins.Play(twin, script, name =>
        {
            checks[name](Screenshot.Load(run.PathOf(name)));
            checkedShots.Add(name);
        });
        Assert.Equal(checks.Keys.Order(), checkedShots.Order());
    }

    // The host only warns about a button it could not press and goes on; the shots would then show another screen.
    private static void AssertNoScriptWarnings(DesktopRun run) =>
        Assert.False(run.Output.Contains("kasaba: script line"), "the script did not run as written:\n" + run.Output);

    /// <summary>The shop is open over the map, with its title, its icon, and its first entries' names, prices and pictures.</summary>
    private static void AssertShopDrawn(Screenshot shot, HeadlessHost twin, string panel, string title, ItemShop shop)
    {
        Assert.True(twin.Find<Panel>(panel).IsShown, $"{panel} is not open");
        RenderAssert.TextDrawn(shot, twin, title);
        RenderAssert.PictureDrawn(shot, twin, panel + "Icon");
        var items = twin.Find<GameManager>(GameManager.ObjectName).AllGameItems;
        foreach (var entry in ItemCatalogue.Entries.Where(e => e.Shop == shop).Take(EntriesChecked))
        {
            var item = items[entry.Number];
            Assert.Equal("$" + entry.Price, item.ItemCostText.PlainText);
            RenderAssert.TextDrawn(shot, item.ItemDescriptionText.Owner);
            RenderAssert.TextDrawn(shot, item.ItemCostText.Owner);
            RenderAssert.PictureDrawn(shot, item.Owner.FindInChildren("ItemPicture")!);
        }
    }

    /// <summary>The home screen: each ladder's name, monthly cost, step, picture and two buttons, then prestige and the totals.</summary>
    private static void AssertHomeDrawn(Screenshot shot, HeadlessHost twin)
    {
        Assert.True(twin.Find<Panel>("HousingPanel").IsShown, "the home screen is not open");
        RenderAssert.TextDrawn(shot, twin, "HouseTitle");
        RenderAssert.PictureDrawn(shot, twin, "HousingIcon");
        foreach (var ladder in new[] { "House", "Appearance", "Car" })
        {
            foreach (var label in new[] { "Text", "DescriptionText", "LevelText" })
                RenderAssert.TextDrawn(shot, twin, ladder + label);
            RenderAssert.PictureDrawn(shot, twin, ladder + "Image");
            // A button that cannot be pressed ("Not for sale", a finished ladder) is drawn faded.
            foreach (var (button, caption) in new[] { (ladder + "Upgrade", ladder + "UpgradeText"), (ladder + "Button", "Sell" + ladder + "Text") })
                RenderAssert.TextDrawn(shot, twin.FindObject(caption)!, disabled: !twin.Find<Button>(button).Interactable);
        }
        foreach (var label in new[] { "PrestigeText", "TotalExpenseText", "TotalWealthText" })
            RenderAssert.TextDrawn(shot, twin, label);
    }

    /// <summary>The six tiers with their captions, amounts and tiles, and the button that pays the bonus.</summary>
    private static void AssertPrestigeBonusDrawn(Screenshot shot, HeadlessHost twin)
    {
        Assert.True(twin.Find<Panel>("PrestigeBonusProgressionPanel").IsShown, "the balloon did not open the prestige bonus panel");
        foreach (var label in new[] { "PrestigeBonusTitle", "PrestigeBonusProgressText", "BonusButtonText" })
            RenderAssert.TextDrawn(shot, twin, label);
        RenderAssert.PictureDrawn(shot, twin, "PrestigeBonusIcon");
        for (var tier = 1; tier <= 6; tier++)
        {
            RenderAssert.TextDrawn(shot, twin, $"Bonus{tier}Text");
            RenderAssert.TextDrawn(shot, twin, $"Bonus{tier}PriceText");
            RenderAssert.PictureDrawn(shot, twin, $"Bonus{tier}Background");
        }
    }
}
