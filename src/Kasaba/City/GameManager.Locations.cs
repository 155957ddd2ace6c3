using Kasaba.Platform;
using Kasaba.Story;

namespace Kasaba;

// The ten places of the city map: going there costs a day (and a little wear when the character
// changes place), shows where the character is, and opens what the place offers.
public sealed partial class GameManager
{
    public void OpenStreetShop() => Visit("street", Park, GoParkButton, ArriveAtPark);

    public void OpenMallShop() => Visit("mall", Mall, GoMallButton, () => MallShopPanel.Show());

    public void OpenSchoolShop() => Visit("school", School, GoSchoolButton, ArriveAtSchool);

    public void OpenEntertainmentShop() => Visit("ent", Entertainment, GoEntertainmentButton, ArriveAtEntertainmentCenter);

    public void OpenBuildAShop() => Visit("a", BuildA, GoBuildAButton, ArriveAtPoliceStation);

    public void OpenBuildBShop() => Visit("b", BuildB, GoBuildBButton, () => HousingPanel.Show());

    public void OpenPlazaShop() => Visit("plaza", Plaza, GoPlazaButton, ArriveAtPlaza);

    public void OpenITShop() => Visit("it", IT, GoITButton, () => ITShopPanel.Show());

    public void OpenBuildCShop() => Visit("c", BuildC, GoBuildCButton, ArriveAtRestaurant);

    public void OpenBuildDShop() =>
        Visit("d", BuildD, GoBuildDButton, () => DisplayMessage(T("Çok yakında!", "Coming soon!")), withBackdrop: false);

    public void ParkButton() => MarkCurrentPlace(Park, GoParkButton);
    public void MallButton() => MarkCurrentPlace(Mall, GoMallButton);
    public void SchoolButton() => MarkCurrentPlace(School, GoSchoolButton);
    public void EntertainmentButton() => MarkCurrentPlace(Entertainment, GoEntertainmentButton);
    public void BuildAButton() => MarkCurrentPlace(BuildA, GoBuildAButton);
    public void BuildBButton() => MarkCurrentPlace(BuildB, GoBuildBButton);
    public void PlazaButton() => MarkCurrentPlace(Plaza, GoPlazaButton);
    public void ITButton() => MarkCurrentPlace(IT, GoITButton);
    public void BuildCButton() => MarkCurrentPlace(BuildC, GoBuildCButton);
    public void BuildDButton() => MarkCurrentPlace(BuildD, GoBuildDButton);

    /// <summary>Every place can be gone to, and the character is shown at none of them.</summary>
    public void FixAllObjects()
    {
        Park.Interactable = true;
        Mall.Interactable = true;
        School.Interactable = true;
        Entertainment.Interactable = true;
        BuildA.Interactable = true;
        BuildB.Interactable = true;
        Plaza.Interactable = true;
        IT.Interactable = true;
        BuildC.Interactable = true;
        BuildD.Interactable = true;
        GoParkButton.Hide();
        GoMallButton.Hide();
        GoSchoolButton.Hide();
        GoEntertainmentButton.Hide();
        GoBuildAButton.Hide();
        GoBuildBButton.Hide();
        GoPlazaButton.Hide();
        GoITButton.Hide();
        GoBuildCButton.Hide();
        GoBuildDButton.Hide();
    }

    /// <summary>Opens the school dialog with the teacher's greeting and the teacher's errand as the third choice.</summary>
    public void TeacherDisplay()
    {
        var (third, choices) = MissionChoice(TeacherChain.Chain);
        CacheText = third;
        ShopDisplay(choices, "teacher", "school", T("Okul", "School"),
            T("<color='#3DB4C9'>Öğretmen: </color>Selam " + RichText.Escape(Name) + ", seni görmek güzel.",
                "<color='#3DB4C9'>Teacher: </color>Hi " + RichText.Escape(Name) + ", good to see you."),
            T("Eğitim gör", "Study"), T("Sınava gir", "Take the exam"), third);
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
            DisplayMessage(T("$" + CarBonus + " <color='#D9C89D'>taksi bonusu</color> kazandın.", "You won $" + CarBonus + " <color='#D9C89D'>taxi bonus.</color>"));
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

    private void Visit(string tag, Button mapButton, Panel marker, Action openPlace, bool withBackdrop = true)
    {
        ClickSound.Play();
        if (LastLocation != tag) WearFromTravel();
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
            ShowCharacterAt(mapButton, marker);
            return;
        }

        if (withBackdrop)
        {
            ShopBlur.Show();
            ForgetLocationFlags();
        }
        openPlace();
        ShowCharacterAt(mapButton, marker);
        LastLocation = tag;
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
        Gambling = false;
        Police = false;
        Restaurant = false;
        SchoolBool = false;
        PlazaBool = false;
        ParkBool = false;
        TeacherBool = false;
    }

    private static void ShowCharacterAt(Button mapButton, Panel marker)
    {
        marker.Show();
        mapButton.Interactable = false;
    }

    private void MarkCurrentPlace(Button mapButton, Panel marker)
    {
        FixAllObjects();
        ShowCharacterAt(mapButton, marker);
        UpdateUI();
    }

    private void ArriveAtPark()
    {
        var (third, choices) = MissionChoice(MysteriousManChain.Chain);
        ShopDisplay(choices, "mysteriousman", "park", "Park",
            T("<color='#3DB4C9'>Gizemli Adam: </color>Buralarda dikkatli dolaşmanı öneririm.", "<color='#3DB4C9'>Mysterious Man: </color>I suggest you wander around here carefully."),
            T("Kasa aç", "Open safe box"), T("Mutsuz hissediyorum", "I feel unhappy"), third);
        ParkBool = true;
    }

    private void ArriveAtSchool()
    {
        // The police errand: the teacher is asked about the lesson hours instead.
        if (AskedOnArrival(StoryTrigger.SchoolVisit)) return;
        TeacherDisplay();
        SchoolBool = true;
        TeacherBool = true;
        UpdateUI();
    }

    private void ArriveAtEntertainmentCenter()
    {
        // The mysterious man's errand: the man who owes him money is playing here.
        if (AskedOnArrival(StoryTrigger.EntertainmentVisit)) return;
        OpenEntertainmentDialog();
    }

    private void OpenEntertainmentDialog()
    {
        ShopDisplay(3, "benefactress", "entertainment", T("Eğlence Merkezi", "Entertainment Center"),
            T("<color='#3DB4C9'>Görevli: </color>Hoş geldin dostum, dikkatli harcamanı öneririm.", "<color='#3DB4C9'>Staff: </color>Welcome, my friend, I suggest you spend carefully."),
            T("At yarışı oyna", "Play horse racing"),
            T("Çarkıfelek oyna", "Play the wheel of fortune"),
            T("Slot makinesi oyna", "Play slot machine"));
        Gambling = true;
    }

    private void ArriveAtPoliceStation()
    {
        PoliceDonation = DonationFor(Age, Money);
        var (third, choices) = MissionChoice(PoliceChain.Chain);
        ShopDisplay(choices, "police", "police-department", T("Karakol", "Police Station"),
            T("<color='#3DB4C9'>Polis: </color>Merhaba, nasıl yardımcı olabilirim?", "<color='#3DB4C9'>Police: </color>Hello how can I help you?"),
            T("Birisini ihbar et", "Report someone"),
            T("$" + PoliceDonation + " bağış yap", "Donate $" + PoliceDonation),
            third);
        PoliceBool = true;
        Police = true;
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

    private void ArriveAtPlaza()
    {
        ShopDisplay(2, "secretary", "plaza", "Plaza",
            T("<color='#3DB4C9'>Sekreter: </color>Merhaba, nasıl yardımcı olabilirim?", "<color='#3DB4C9'>Secretary: </color>Hello how can I help you?"),
            T("Banka", "Bank"), T("Borsa", "Stock market"), T("Görev hakkında", "About the mission"));
        PlazaBool = true;
    }

    private void ArriveAtRestaurant()
    {
        // The teacher's errand: the waiter asks first.
        if (AskedOnArrival(StoryTrigger.RestaurantVisit)) return;
        OpenRestaurantDialog();
    }

    private void OpenRestaurantDialog()
    {
        ShopDisplay(2, "waiter", "restaurant", T("Restoran", "Restaurant"),
            T("<color='#3DB4C9'>Garson: </color>Merhaba, restoranımıza hoş geldiniz.", "<color='#3DB4C9'>Waiter: </color>Hello, welcome to our restaurant."),
            T("Bir şeyler ye", "Eat something"), T("Restoranda çalış", "Work in restaurant"),
            T("Görev hakkında", "About the mission"));
        Restaurant = true;
    }
}
