using Kasaba.Career;
using Kasaba.Content.Ui;
using Kasaba.Core;
using Kasaba.Platform;
using static Kasaba.Content.Screens.Career.SpeakerPanelParts;

namespace Kasaba.Content.Screens.Career;

/// <summary>
/// Work at the restaurant: the waiter's line, the kitchen's terms with the take-or-leave choice,
/// and over them the shift: the ordered dish and the four plates, covered once the shift is decided.
/// </summary>
internal static class RestaurantWorkLayout
{
    private const float Width = 960;
    private const float Height = 1440;
    private const float SpeechTop = 215;
    private const float SpeechHeight = 300;
    private const float AreaTop = 545;

    private static readonly string[] DishesOnTheMenu = ["Hamburger", "Pizza", "Chicken", "Hotdog"];

    public static void Build(ScreenContext ctx)
    {
        var tr = ctx.Scene.Runtime.Device.IsTurkish;
        var (layer, card) = Card(ctx.Root, "RestaurantGamePanel", Width, Height, Theme.Terracotta, "RestaurantIcon",
            "RestaurantGameTitle", CareerCaptions.RestaurantWork);
        var work = layer.Owner.Add(new RestaurantGame());
        work.BackButton = Back(card, "RestaurantGamePanelCloseButton", Width, () => work.CloseButton());
        // The waiter's line changes with the shift; the shift writes it, starting from the greeting.
        work.RestaurantMessageText = Speech(card, "Waiter", "Cha6", "RestaurantMessageText", RestaurantWorkCaptions.Greeting.In(tr),
            40, SpeechTop, Width - 40, SpeechHeight);

        // The introduction: the four dishes the chef may ask for and what a right plate pays.
        var menu = Widgets.Box(card, "KitchenMenu", Layout.At(60, AreaTop + 20, Width - 120, 560), Theme.White, radius: 34,
            border: Theme.CreamDark, borderWidth: 4).Owner;
        Widgets.Text(menu, "KitchenMenuCaption", Layout.At(30, 22, Width - 180, 64), RestaurantWorkCaptions.Kitchen, Theme.BodySize,
            Theme.TerracottaDark, bold: true);
        const float dish = 170, dishGap = 24;
        var dishesLeft = (Width - 120 - 4 * dish - 3 * dishGap) / 2;
        for (var i = 0; i < DishesOnTheMenu.Length; i++)
        {
            var plate = Widgets.Box(menu, "KitchenMenuPlate" + (i + 1), Layout.At(dishesLeft + i * (dish + dishGap), 104, dish, dish),
                Theme.Cream, radius: dish / 2, border: Theme.Sand, borderWidth: 4);
            Widgets.Picture(plate.Owner, "KitchenMenuDish" + (i + 1), Layout.Fill(26), DishesOnTheMenu[i]);
        }
        PayLine(menu, "KitchenFirstPick", "KitchenFirstPickCaption", RestaurantWorkCaptions.FirstPick, 320);
        PayLine(menu, "KitchenSecondPick", "KitchenSecondPickCaption", RestaurantWorkCaptions.SecondPick, 430);

        var half = (Width - 120 - 30) / 2;
        var start = Widgets.Button(card, "RestaurantStartButton", Layout.At(60, Height - 200, half, 140), CareerCaptions.GetTheJob,
            () => work.StartTheGame(), ButtonStyle.Primary, "RestaurantStartText", textSize: 46);
        work.StartButton = start.Owner.Get<Panel>()!;
        var stop = Widgets.Button(card, "RestaurantStopButton", Layout.At(90 + half, Height - 200, half, 140),
            CareerCaptions.DontGetTheJob, () => work.CloseButton(), ButtonStyle.Secondary, "RestaurantStopText", textSize: 46);
        work.StopButton = stop.Owner.Get<Panel>()!;

        // The shift covers the introduction: the ordered dish pinned to the waiter's bubble, the four plates.
        var shift = Widgets.Group(card, "KitchenShift", Layout.Fill());
        var page = Page(shift, "KitchenPlates", AreaTop, Width, Height);
        var order = Widgets.Box(shift, "KitchenOrder",
            new Layout { Position = new(Width - 115, SpeechTop + SpeechHeight - 17), Size = new(150, 150), Pivot = new(0.5f, 0.5f) }, Theme.Cream,
            radius: 75, shadow: 8, border: Theme.Sun, borderWidth: 6);
        work.FoodIcon = Widgets.Picture(order.Owner, "KitchenOrderDish", Layout.Fill(22), "Hamburger");

        const float plateGap = 30;
        var plateWidth = (Width - 8 - 2 * 52 - plateGap) / 2;
        var plateHeight = (Height - AreaTop - 4 - 2 * 36 - plateGap) / 2;
        var plates = new (Panel Button, Image Dish)[4];
        for (var i = 0; i < plates.Length; i++)
        {
            var x = 52 + i % 2 * (plateWidth + plateGap);
            var y = 36 + i / 2 * (plateHeight + plateGap);
            plates[i] = PlateButton(page, i + 1, x, y, plateWidth, plateHeight, work);
        }
        (work.Button1, work.Image1) = plates[0];
        (work.Button2, work.Image2) = plates[1];
        (work.Button3, work.Image3) = plates[2];
        (work.Button4, work.Image4) = plates[3];

        // Once the shift is decided the plates left are covered, and the only way on is out.
        var protect = Widgets.Box(page, "KitchenProtect", Layout.Fill(), Theme.Cream.WithAlpha(0.72f), radius: Theme.Radius - 4,
            blocksTaps: true);
        // What the shift paid, on a ticket, and the way out under it.
        var ticket = Widgets.Card(protect.Owner, "KitchenShiftTicket", Layout.Centered(0, 0, 640, 560)).Owner;
        var badge = Widgets.Box(ticket, "KitchenShiftBadge", Layout.At((640 - 190) / 2, 40, 190, 190), Theme.Cream, radius: 95,
            border: Theme.Sand, borderWidth: 6);
        work.ShiftResultImage = Widgets.Picture(badge.Owner, "KitchenShiftPicture", Layout.Fill(30), "IconMoney");
        work.ShiftResultText = Widgets.Text(ticket, "KitchenShiftPay", Layout.At(40, 250, 560, 110), "", 84, Theme.Leaf, bold: true);
        var endShift = Widgets.Button(ticket, "KitchenEndShift", Layout.At(60, 390, 520, 130), RestaurantWorkCaptions.EndShift,
            () => work.CloseButton(), ButtonStyle.Primary, "KitchenEndShiftText", textSize: 46).Owner;
        // The ticket is the shift's end: Enter takes it in and Escape leaves, both as the button does.
        endShift.Add(new KeyShortcut(GameKey.Confirm));
        endShift.Add(new KeyShortcut(GameKey.Back));
        work.ProtectBlur = protect;
        protect.Hide();

        work.GamePanel = shift.Add(new Panel());
        shift.SetActive(false);
        work.ErrorSound = Widgets.Sound(layer.Owner, "KitchenErrorSound", "ErrorSound");
        layer.Hide();
    }

    private static void PayLine(SceneObject menu, string name, string labelName, Caption caption, float top)
    {
        var line = Widgets.Box(menu, name, Layout.At(40, top, Width - 200, 90), Theme.CreamDark, radius: 45).Owner;
        Widgets.Picture(line, name + "Icon", Layout.At(16, 9, 72, 72), "IconMoney");
        Widgets.Text(line, labelName, Layout.At(104, 6, Width - 200 - 130, 78), caption, Theme.SmallSize, Theme.Ink, TextAlign.Left,
            bold: true, minSize: 24);
    }

    /// <summary>A plate to pick: a white dish on a tray; a tap hands its box to the shift's check.</summary>
    private static (Panel, Image) PlateButton(SceneObject page, int number, float x, float y, float width, float height,
        RestaurantGame work)
    {
        // Centred on its place, so that it pops up from its middle.
        var layout = new Layout { Position = new(x + width / 2, y + height / 2), Size = new(width, height), Pivot = new(0.5f, 0.5f) };
        var tray = Widgets.Box(page, "KitchenPlate" + number, layout, Theme.CreamDark, radius: 40, shadow: 8,
            border: Theme.Sand, borderWidth: 4);
        tray.Owner.Add(new Button { OnPress = () => work.clickCheck(tray) });
        var plateSize = Math.Min(width, height) - 50;
        var plate = Widgets.Box(tray.Owner, "KitchenPlateDisc" + number, Layout.Centered(0, 0, plateSize, plateSize), Theme.White,
            radius: plateSize / 2, shadow: 4, border: Theme.Sand, borderWidth: 10);
        var dish = Widgets.Picture(plate.Owner, "KitchenPlateDish" + number, Layout.Fill(plateSize * 0.16f), "Empty");
        return (tray, dish);
    }
}
