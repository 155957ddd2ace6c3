using Kasaba.City;
using Kasaba.Content.Screens.Career;
using Kasaba.Content.Screens.City;
using Kasaba.Content.Screens.Core;
using Kasaba.Content.Screens.Events;
using Kasaba.Content.Screens.Finance;
using Kasaba.Content.Screens.Life;
using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba.Content;

/// <summary>
/// Builds the "Game" screen set. The order of the layers is the drawing order: the map at the
/// bottom, then the status bar, the shops and location dialogs, the event dialogs, the reports,
/// the game-over screen, the menus, and the short tap guard on top of everything.
/// </summary>
public sealed class GameScreen : IScreenBuilder
{
    private readonly IReadOnlyList<Place> _places;
    private readonly Action<ScreenContext>? _placeScreens;

    /// <summary>The town's ten places.</summary>
    public GameScreen()
        : this(TownPlaces.All, null)
    {
    }

    /// <summary>The town with these places, and the builder of the screens they open (laid with the shops, over the location dialog).</summary>
    public GameScreen(IReadOnlyList<Place> places, Action<ScreenContext>? placeScreens)
    {
        _places = places;
        _placeScreens = placeScreens;
    }

    public void Build(Scene scene)
    {
        var holder = scene.Root.AddChild(GameManager.ObjectName);
        var game = holder.Add(new GameManager { Places = _places });
        var ctx = new ScreenContext(scene, scene.Root, game);

        SoundsLayout.Build(ctx);
        CityMapLayout.Build(ctx);
        StatusBarLayout.Build(ctx);
        NeedWarningLayout.Build(ctx);
        ShopBlurLayout.Build(ctx);
        HousingLayout.Build(ctx);
        LocationDialogLayout.Build(ctx);
        // The shops and the game panels open from a dialog's choices and lie over it.
        ShopsLayout.Build(ctx);
        HorseRaceLayout.Build(ctx);
        WheelLayout.Build(ctx);
        SlotMachineLayout.Build(ctx);
        BankLayout.Build(ctx);
        StockMarketLayout.Build(ctx);
        StrongboxLayout.Build(ctx);
        RestaurantWorkLayout.Build(ctx);
        ExamLayout.Build(ctx);
        _placeScreens?.Invoke(ctx);
        // The job game opens over the business centre's list of jobs.
        BusinessCentreLayout.Build(ctx);
        // The passing note lies over the places' panels and under the messages' dimming.
        MiniMessageLayout.Build(ctx);
        MessagesLayout.Build(ctx);
        // The job game dims what lies under it with the messages' overlay while it is played.
        JobGameLayout.Build(ctx);
        ReportsLayout.Build(ctx);
        RibbonsLayout.Build(ctx);
        MissionListLayout.Build(ctx);
        PrestigeBonusLayout.Build(ctx);
        GameOverLayout.Build(ctx);
        RibbonCardLayout.Build(ctx);
        MenusLayout.Build(ctx);
        PastLivesLayout.Build(ctx);
        TapGuardLayout.Build(ctx);
        // Until the game manager's first language switch, the captions follow the device.
        CaptionBinding.WriteAll(scene, scene.Runtime.Device.IsTurkish);
    }
}
