using Kasaba.City;
using Kasaba.Core;
using Kasaba.Platform;
using Kasaba.Story;

namespace Kasaba;

// The ten places of the city map: going there costs a day (and a little wear when the character
// changes place), shows where the character is, and opens what the place offers.
public sealed partial class GameManager
{
    // The operations the map's buttons are named after: each forwards to its place's entry.
    public void OpenStreetShop() => Visit(TownPlaces.Park);
    public void OpenMallShop() => Visit(TownPlaces.Mall);
    public void OpenSchoolShop() => Visit(TownPlaces.School);
    public void OpenEntertainmentShop() => Visit(TownPlaces.EntertainmentCentre);
    public void OpenBuildAShop() => Visit(TownPlaces.PoliceStation);
    public void OpenBuildBShop() => Visit(TownPlaces.Home);
    public void OpenPlazaShop() => Visit(TownPlaces.Plaza);
    public void OpenITShop() => Visit(TownPlaces.BusinessCentre);
    public void OpenBuildCShop() => Visit(TownPlaces.Restaurant);
    public void OpenBuildDShop() => Visit(TownPlaces.Store);

    public void ParkButton() => MarkCurrentPlace(TownPlaces.Park);
    public void MallButton() => MarkCurrentPlace(TownPlaces.Mall);
    public void SchoolButton() => MarkCurrentPlace(TownPlaces.School);
    public void EntertainmentButton() => MarkCurrentPlace(TownPlaces.EntertainmentCentre);
    public void BuildAButton() => MarkCurrentPlace(TownPlaces.PoliceStation);
    public void BuildBButton() => MarkCurrentPlace(TownPlaces.Home);
    public void PlazaButton() => MarkCurrentPlace(TownPlaces.Plaza);
    public void ITButton() => MarkCurrentPlace(TownPlaces.BusinessCentre);
    public void BuildCButton() => MarkCurrentPlace(TownPlaces.Restaurant);
    public void BuildDButton() => MarkCurrentPlace(TownPlaces.Store);

    /// <summary>Every place can be gone to, and the character is shown at none of them.</summary>
    public void FixAllObjects()
    {
        foreach (var place in Places)
        {
            MapButtonOf(place).Interactable = true;
            MarkerOf(place).Hide();
        }
    }

    /// <summary>Opens the school dialog with the teacher's greeting and the teacher's errand as the third choice.</summary>
    public void TeacherDisplay()
    {
        CacheText = MissionChoice(TeacherChain.Chain).Caption;
        OpenPlaceDialog(TownPlaces.School);
        GoSchoolButton.Show();
        School.Interactable = false;
    }

    /// <summary>A taxi on the map pays a small bonus; during the bag errand it hands over the bag instead.</summary>
    public void TaxiBonus()
    {
        if (!TaxiHandsOverTheBag())
        {
            CarBonus = Random.Range(1, 159);
            Money += CarBonus;
            DisplayMessage(T(LocationCaptions.TaxiBonus(CarBonus)));
            Car1.Hide();
            Car2.Hide();
            Car3.Hide();
            Car4.Hide();
            Day += 1;
        }
        UpdateUI();
    }

    /// <summary>
    /// The balloon on the map opens the prestige bonus panel. The balloon leaves the map while the
    /// panel is open; the daily check brings it back as long as its day has come and the bonus was
    /// not withdrawn.
    /// </summary>
    public void OpenPrestigeBonus()
    {
        BonusBalloon.Hide();
        PrestigeBonusProgressionPanel.Show();
    }

    /// <summary>A visit: the click, the wear of changing place, a day, the refresh, and then what the place opens, unless the refresh opened an event.</summary>
    public void Visit(Place place)
    {
        ClickSound.Play();
        if (LastLocation != place.Tag) WearFromTravel();
        FixAllObjects();
        Day += 1;
        JobCounter -= 1;
        // The flag tells whether this visit's refresh opened an event: one left from an event the
        // clock raised earlier would swallow the visit.
        CheckEventBool = false;
        UpdateUI();

        if (CheckEventBool)
        {
            // The day's event came first: the character is there, but the place does not open.
            CheckEventBool = false;
            ShowCharacterAt(place);
            return;
        }

        if (place.Backdrop)
        {
            ShopBlur.Show();
            ForgetLocationFlags();
        }
        place.Arrive(this);
        ShowCharacterAt(place);
        LastLocation = place.Tag;
    }

    /// <summary>Changing place tires the character on the same days as the daily decay.</summary>
    private void WearFromTravel()
    {
        if (Day % 5 == 0) Health -= 1;
        if (Day % 4 == 0) Happiness -= 1;
        if (Day % 3 == 0) Food -= 1;
    }

    /// <summary>
    /// A place's choices are told apart by flags that some closes leave set (a shop closed with the
    /// shared close button, a finished talk). Arriving somewhere new starts from none of them, so
    /// the plaza's first choice never opens the school shop and the park's third never the teacher.
    /// </summary>
    private void ForgetLocationFlags()
    {
        foreach (var place in Places) SetPlaceFlag(place, false);
        TeacherBool = false;
    }

    private void ShowCharacterAt(Place place)
    {
        MarkerOf(place).Show();
        MapButtonOf(place).Interactable = false;
    }

    private void MarkCurrentPlace(Place place)
    {
        FixAllObjects();
        ShowCharacterAt(place);
        UpdateUI();
    }

    internal void ArriveAtPark() => OpenPlaceDialog(TownPlaces.Park);

    internal void ArriveAtSchool()
    {
        // The police errand: the teacher is asked about the lesson hours instead.
        if (AskedOnArrival(StoryTrigger.SchoolVisit)) return;
        TeacherDisplay();
        SchoolBool = true;
        TeacherBool = true;
        UpdateUI();
    }

    internal void ArriveAtEntertainmentCenter()
    {
        // The mysterious man's errand: the man who owes him money is playing here.
        if (AskedOnArrival(StoryTrigger.EntertainmentVisit)) return;
        OpenEntertainmentDialog();
    }

    private void OpenEntertainmentDialog() => OpenPlaceDialog(TownPlaces.EntertainmentCentre);

    internal void ArriveAtPoliceStation()
    {
        PoliceDonation = DonationFor(Age, Money);
        OpenPlaceDialog(TownPlaces.PoliceStation);
        PoliceBool = true;
    }

    /// <summary>
    /// The police ask for the age as a percentage of the money, always as a positive amount. Counted
    /// in whole numbers: in floating point 29 % of $100 comes out just under $29 and would ask $28.
    /// </summary>
    private static int DonationFor(int age, int money)
    {
        var amount = Math.Abs((long)age * money / 100);
        return amount >= int.MaxValue ? int.MaxValue : (int)amount;
    }

    internal void ArriveAtRestaurant()
    {
        // The teacher's errand: the waiter asks first.
        if (AskedOnArrival(StoryTrigger.RestaurantVisit)) return;
        OpenRestaurantDialog();
    }

    private void OpenRestaurantDialog() => OpenPlaceDialog(TownPlaces.Restaurant);

    /// <summary>A game of chance from the entertainment centre's dialog, over it.</summary>
    internal void OpenGameOfChance(Panel game)
    {
        UpdateUI();
        game.Show();
    }
}
