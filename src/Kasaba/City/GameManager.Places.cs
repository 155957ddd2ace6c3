using Kasaba.City;
using Kasaba.Platform;

namespace Kasaba;

// The town's places as their table gives them: the map's buttons and markers found by the entries'
// names, the places' flags, their location dialogs and the choice that belongs to the first place
// whose flag is set.
public sealed partial class GameManager
{
    private IReadOnlyList<Place> _places = TownPlaces.All;
    private Place[]? _dialogOrder;
    private readonly HashSet<string> _placesWithoutANamedFlag = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (Button MapButton, Panel Marker)> _placeViews = new(StringComparer.Ordinal);

    /// <summary>The places of the map, in its order: the town's ten unless the screen was built with others.</summary>
    public IReadOnlyList<Place> Places
    {
        get => _places;
        set
        {
            _places = value;
            _dialogOrder = null;
            _placeViews.Clear();
        }
    }

    private Place[] DialogOrder => _dialogOrder ??= _places.Where(p => p.Dialog is not null).OrderBy(p => p.Dialog!.Order).ToArray();

    private Button MapButtonOf(Place place) => ViewsOf(place).MapButton;

    private Panel MarkerOf(Place place) => ViewsOf(place).Marker;

    private (Button MapButton, Panel Marker) ViewsOf(Place place)
    {
        if (_placeViews.TryGetValue(place.Name, out var views)) return views;
        views = (Scene.Find<Button>(place.Name) ?? throw new InvalidOperationException($"the map has no button {place.Name}"),
            Scene.Find<Panel>("Go" + place.Name + "Button") ?? throw new InvalidOperationException($"the map has no marker for {place.Name}"));
        _placeViews[place.Name] = views;
        return views;
    }

    /// <summary>Whether the place's flag is set: the dialog on screen, if any, is this place's.</summary>
    public bool IsAtPlace(Place place) => place.GetFlag?.Invoke(this) ?? _placesWithoutANamedFlag.Contains(place.Name);

    private void SetPlaceFlag(Place place, bool on)
    {
        if (place.SetFlag is { } set) set(this, on);
        else if (on) _placesWithoutANamedFlag.Add(place.Name);
        else _placesWithoutANamedFlag.Remove(place.Name);
    }

    /// <summary>Opens the place's location dialog as its entry describes it and sets the place's flag.</summary>
    public void OpenPlaceDialog(Place place)
    {
        var dialog = place.Dialog ?? throw new InvalidOperationException($"{place.Name} has no location dialog");
        var choices = dialog.Choices;
        ShopDisplay(dialog.ShownChoices(this), dialog.Portrait, dialog.Icon, dialog.Title(this), dialog.Greeting(this),
            choices[0].Caption(this), choices[1].Caption(this), choices[2].Caption(this));
        // A place of its own may name its pictures outright.
        if (PortraitPicture(dialog.Portrait, secondDialog: false) is null) ShopCharacterDefault.PictureName = dialog.Portrait;
        if (PlaceIconPicture(dialog.Icon, secondDialog: false) is null) ShopIcon.PictureName = dialog.Icon;
        SetPlaceFlag(place, true);
    }

    /// <summary>The second dialog's choice (0, 1, 2): the first place with a second question whose flag is set, else the one that asks regardless.</summary>
    private void ChooseInSecondDialog(int choice)
    {
        Place? regardless = null;
        foreach (var place in DialogOrder)
        {
            if (place.Dialog!.SecondChoices is not { } second) continue;
            if (place.Dialog.SecondRegardless) regardless ??= place;
            else if (IsAtPlace(place))
            {
                second[choice](this);
                return;
            }
        }
        regardless?.Dialog!.SecondChoices![choice](this);
    }

    /// <summary>The choice (0, 1, 2) of the first place, in the dialogs' order, whose flag is set and which has that choice.</summary>
    private void ChooseInPlace(int choice)
    {
        foreach (var place in DialogOrder)
        {
            var c = place.Dialog!.Choices[choice];
            if (c.Opens is null || !(c.Flag?.Invoke(this) ?? IsAtPlace(place))) continue;
            c.Opens(this);
            return;
        }
    }
}
