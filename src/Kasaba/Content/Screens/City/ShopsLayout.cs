/*
 * Builds four hidden shop cards and turns the item catalogue into Item components. Build makes the
 * three catalogue shops' cards first, then a scrolling list sized for each shop's number of
 * entries, then one row per entry, and only then links items to those they require. The finished
 * list goes to the game, where an item's index equals its index in the catalogue. ShopCard is the
 * common frame of all four cards; the street stall gets no catalogue rows but a StreetStall
 * component.
 */
using Kasaba.Content.Ui;
using Kasaba.Content.Catalogues;
using System.Globalization;
using Kasaba.City;
using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba.Content.Screens.City;

/// <summary>
/// The shop panels: the shopping centre, the restaurant's menu, the school shop and the street
/// stall. Every entry of the item catalogue becomes one row in its shop's scrolling list.
/// </summary>
internal static class ShopsLayout
{
    private const float CardWidth = 980;
    private const float CardHeight = 1560;
    private const float ListWidth = 920;
    private const float RowHeight = 168;
    /// <summary>
    /// A row's height plus the 16 left free under it. List uses it for the content height and Build
    /// for each row's position, so both follow a change here.
    /// </summary>
    private const float RowStride = 184;

    public static void Build(ScreenContext ctx)
    {
        var entries = ItemCatalogue.Entries;
        // Comes before any building: the code below uses each Requires number as an index into the
        // items just as it stands.
        ItemCatalogue.EnsureValid(entries, ItemCatalogue.OwnedCount);

        var mall = ShopCard(ctx, "MallShopPanel", "MallTitle", CityCaptions.ShoppingCenter, "MallIcon",
            "MallCloseButton", Theme.Terracotta);
        mall.Add(new Holds(OverlayNames.ShopBlur));
        var restaurant = ShopCard(ctx, "RestaurantShopPanel", "RestaurantTitle", CityCaptions.RestaurantMenu,
            "RestaurantIcon", "RestaurantCloseButton", Theme.TerracottaDark, backToDialog: true);
        var school = ShopCard(ctx, "SchoolShopPanel", "SchoolShopTitle", CityCaptions.SchoolShop, "SchoolIcon",
            "SchoolShopCloseButton", Theme.TealDark, backToDialog: true);

        // The school shop shows the player's points under its title.
        var points = Widgets.Box(school, "SchoolShopPoints", Layout.At(170, 186, 640, 64), Theme.Night, radius: 32);
        Widgets.Text(points.Owner, "SchoolShopInformationText", Layout.Fill(6), "", Theme.SmallSize, Theme.Sand, bold: true);

        // Each list needs its number of rows up front for the content height, so the entries are
        // counted before any row exists. The school list starts at 270 instead of 196 to clear the
        // points box, which ends at 250. An entry whose shop is missing here or in rowsSoFar would
        // throw in the loop below.
        var lists = new Dictionary<ItemShop, SceneObject>
        {
            [ItemShop.Mall] = List(mall, "Items", 196, Count(entries, ItemShop.Mall)),
            [ItemShop.Restaurant] = List(restaurant, "RestaurantItems", 196, Count(entries, ItemShop.Restaurant)),
            [ItemShop.School] = List(school, "SchoolItems", 270, Count(entries, ItemShop.School)),
        };
        var rowsSoFar = new Dictionary<ItemShop, int> { [ItemShop.Mall] = 0, [ItemShop.Restaurant] = 0, [ItemShop.School] = 0 };

        var items = new List<Item>(entries.Count);
        foreach (var entry in entries)
        {
            // Rows are numbered per shop, so the catalogue may mix entries of different shops: a
            // shop's third entry gets row 2 and y = 2 * 184 = 368, whatever lies between.
            var row = rowsSoFar[entry.Shop]++;
            items.Add(Entry(lists[entry.Shop], entry, row * RowStride));
        }
        // A second pass, because an entry may require one that stands later in the catalogue,
        // whose Item exists only once the first pass has ended. It relies on items[i] belonging to
        // entries[i].
        for (var i = 0; i < entries.Count; i++)
            foreach (var required in entries[i].Requires)
                items[i].Requirements.Add(items[required]);

        ctx.Game.AllGameItems = items;
        // Starts as all zeros. Its length is OwnedCount, not the number of entries, so neither may
        // serve as the other's bound.
        ctx.Game.BoolItems = new int[ItemCatalogue.OwnedCount];

        BuildStreetStall(ctx);
    }

    // The restaurant's menu and the school shop open over their place's dialog, which stays: closing
    // them goes back to that dialog (the shared close would hide the dialog behind and leave the shop).
    private static void CloseOverDialog(GameManager game, Panel shop)
    {
        // Asked at the press and not at building, so the same button can either uncover the dialog
        // or run the game's general close.
        if (game.ShopDisplayPanel.IsShown) shop.Hide();
        else game.CloseButton();
    }

    private static int Count(IReadOnlyList<ItemEntry> entries, ItemShop shop)
    {
        var n = 0;
        foreach (var e in entries) if (e.Shop == shop) n++;
        return n;
    }

    /// <summary>A shop's card with its coloured title band, the place's icon and a close button.</summary>
    private static SceneObject ShopCard(ScreenContext ctx, string panelName, string titleName, Caption title, string icon,
        string closeName, Rgba band, float height = CardHeight, bool backToDialog = false, float top = 150)
    {
        var card = Widgets.Card(ctx.Root, panelName, Layout.Centered(0, top, CardWidth, height));
        card.SetShown(false);
        var header = Widgets.Box(card.Owner, panelName + "Header", Layout.At(18, 18, CardWidth - 36, 150), band, radius: 22);
        var disc = Widgets.Box(header.Owner, panelName + "IconDisc", Layout.At(20, 15, 120, 120), Theme.Cream, radius: 60, shadow: 4);
        Widgets.Picture(disc.Owner, panelName + "Icon", Layout.Fill(12), icon);
        Widgets.Text(header.Owner, titleName, Layout.At(160, 10, CardWidth - 36 - 160 - 110, 130), title, Theme.TitleSize,
            Theme.White, TextAlign.Left, bold: true);
        Widgets.IconButton(card.Owner, closeName, Layout.At(CardWidth - 92, -28, 110, 110), "IconClose",
            backToDialog ? () => CloseOverDialog(ctx.Game, card) : ctx.Game.CloseButton);
        return card.Owner;
    }

    private static SceneObject List(SceneObject card, string name, float top, int rows)
    {
        var height = CardHeight - top - 28;
        // The last row needs no gap after it: three rows give 3 * 184 - 16 = 536. The visible part
        // ends 28 above the card's bottom edge.
        var scroll = Widgets.Scroll(card, name, Layout.At((CardWidth - ListWidth) / 2, top, ListWidth, height), rows * RowStride - (RowStride - RowHeight));
        return scroll.Owner;
    }

    /// <summary>One row: picture, name and effect, and the price pill that buys it and shows the owned mark.</summary>
    private static Item Entry(SceneObject list, ItemEntry entry, float y)
    {
        var row = Widgets.Box(list, entry.Name, Layout.At(0, y, ListWidth, RowHeight), Theme.Ink, radius: 26, shadow: 4);
        // A price is a cost, so its sign is turned for the change of money: a price of 50 gives
        // AddToMoney -50 and ConvertNegative "-50", while the pill below reads "$50".
        var item = row.Owner.Add(new Item
        {
            AddToFood = entry.Food,
            AddToHealth = entry.Health,
            AddToMoney = -entry.Price,
            AddToDay = entry.Days,
            AddToSalary = entry.Salary,
            AddToHappiness = entry.Happiness,
            RentalDays = entry.RentalDays,
            ID = entry.Number,
            ItemSchoolPoint = entry.SchoolPoints,
            OneTimePurchase = entry.OneTime,
            SchoolItem = entry.SchoolPoints > 0,
            ItemDescription = entry.Name,
            ItemDescriptionEN = entry.NameEN,
            RequirementStringEN = entry.RequirementEN,
            // Written again when the entry is first shown; set now so that an item taken away
            // before its shop was ever opened can show its price.
            ConvertNegative = (-entry.Price).ToString(CultureInfo.InvariantCulture),
        });

        var disc = Widgets.Box(row.Owner, "ItemPictureDisc", Layout.At(18, 16, 136, 136), Theme.Cream, radius: 68);
        Widgets.Picture(disc.Owner, "ItemPicture", Layout.Fill(16), entry.Picture);
        var description = Widgets.Text(row.Owner, "ItemDescriptionText", Layout.At(178, 14, 410, RowHeight - 28), entry.NameEN, 40,
            Theme.Cream, TextAlign.Left, minSize: 26);
        description.LineSpacing = 1.05f;

        var pill = Widgets.Box(row.Owner, "BuyItem" + entry.Number, Layout.At(604, 34, 296, 100), Theme.Night, radius: 50, shadow: 4,
            border: Theme.Sand, borderWidth: 3);
        pill.Owner.Add(new Button { OnPress = item.ProcessItem });
        var mark = Widgets.Picture(pill.Owner, "ItemIcon", Layout.At(16, 22, 56, 56), "OwnedMark");
        mark.Hide();
        Widgets.Text(pill.Owner, "ItemCostText", Layout.Fill(8), "$" + entry.Price, 36, Theme.Cream, bold: true, minSize: 24);
        return item;
    }

    private static void BuildStreetStall(ScreenContext ctx)
    {
        const float height = 900;
        var card = ShopCard(ctx, "StreetShopPanel", "StreetShopTitle", CityCaptions.StreetStall, "StoreIcon", "StreetShopCloseButton",
            Theme.Sun, height, top: 60);
        card.Add(new StreetStall());

        // The box is 860 wide, and the sums inside start from that: the picture is centred at (860
        // - 220) / 2 = 320, and the text's CardWidth - 200 is 860 less 40 on both sides.
        var empty = Widgets.Box(card, "StreetShopEmpty", Layout.At(60, 220, CardWidth - 120, height - 280), Theme.CreamDark, radius: 30);
        Widgets.Picture(empty.Owner, "StreetShopEmptyPicture", Layout.At((CardWidth - 120 - 220) / 2, 50, 220, 220), "Item_wrapped-gift");
        Widgets.Text(empty.Owner, "StreetShopMessageText", Layout.At(40, 300, CardWidth - 200, 260), "", Theme.BodySize, Theme.Ink);
    }
}
