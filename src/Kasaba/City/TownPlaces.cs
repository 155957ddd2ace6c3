/*
 * Describes the town as data: each entry holds a place's spot on the map, its help page, what
 * happens on arrival and, for six of the ten, a flag and a location dialog. The entries keep no
 * game state; their lambdas receive the GameManager and read captions, flags and amounts from it
 * when called. Arrival either goes through a GameManager method or shows a panel directly. The two
 * lists at the end hold the same ten objects in different orders, and they must stay below the
 * entries, because static fields are initialised from top to bottom and a list placed higher would
 * collect nulls.
 */
using Kasaba.Auxiliary;
using Kasaba.Core;
using Kasaba.Platform;
using Kasaba.Story;

namespace Kasaba.City;

/// <summary>
/// The ten places of the town, one entry each, in the map's order. The dialog's <see cref="PlaceDialog.Order"/>
/// is the order in which a choice looks for the place it belongs to.
/// </summary>
public static class TownPlaces
{
    /// <summary>
    /// Wide is set for this place alone, and no other place stands at column 1 of row 1, beside it.
    /// Order 5 is the highest of the six dialogs, so the park comes last when a choice looks for
    /// its place. The third choice takes its caption from the mysterious man's mission, and the
    /// same mission decides how many choices are shown. SecondChoices answers the potion offer:
    /// weak, strong, or hide the second dialog. The plate and the help title read the same in both
    /// languages, hence the repeated text.
    /// </summary>
    public static readonly Place Park = new()
    {
        Name = "Park",
        Tag = "street",
        Picture = "ParkIcon",
        PlateName = "ParkName",
        Plate = new("PARK", "PARK"),
        Column = 0,
        Row = 1,
        LotColour = "#B9E39A",
        Wide = true,
        ReenterButton = "OpenStreetShopButton",
        HelpName = "Park",
        HelpRow = 7,
        HelpTitle = new(AuxiliaryCaptions.ParkTitle, AuxiliaryCaptions.ParkTitle),
        HelpText = AuxiliaryCaptions.ParkText,
        Arrive = gm => gm.ArriveAtPark(),
        GetFlag = gm => gm.ParkBool,
        SetFlag = (gm, on) => gm.ParkBool = on,
        Dialog = new()
        {
            Order = 5,
            Portrait = "mysteriousman",
            Icon = "park",
            Title = _ => "Park",
            Greeting = gm => gm.T(LocationCaptions.ParkGreeting),
            Choices =
            [
                new(gm => gm.T(LocationCaptions.OpenSafeBox), gm => gm.OpenStrongbox()),
                new(gm => gm.T(LocationCaptions.IFeelUnhappy), gm => gm.OfferPotions()),
                new(gm => gm.MissionChoice(MysteriousManChain.Chain).Caption, gm => gm.MysteriousManTalk()),
            ],
            ShownChoices = gm => gm.MissionChoice(MysteriousManChain.Chain).Choices,
            SecondChoices = [gm => gm.BuyWeakPotion(), gm => gm.BuyStrongPotion(), gm => gm.ShopSecondDisplayPanel.Hide()],
        },
    };

    /// <summary>
    /// The third choice carries its own flag, TeacherBool, because the teacher's talk is told apart
    /// from the school's SchoolBool; no other choice in the town does this. The player's name is
    /// escaped before it enters the greeting, so that markup characters in a name are shown as text
    /// and do not change the formatting. The mission in TeacherChain supplies both the third
    /// caption and the number of choices shown.
    /// </summary>
    public static readonly Place School = new()
    {
        Name = "School",
        Tag = "school",
        Picture = "SchoolIcon",
        PlateName = "SchoolText",
        Plate = CityCaptions.SchoolPlate,
        Column = 0,
        Row = 0,
        LotColour = "#F3DCA8",
        HelpName = "School",
        HelpRow = 1,
        HelpTitle = AuxiliaryCaptions.SchoolTitle,
        HelpText = AuxiliaryCaptions.SchoolText,
        Arrive = gm => gm.ArriveAtSchool(),
        GetFlag = gm => gm.SchoolBool,
        SetFlag = (gm, on) => gm.SchoolBool = on,
        Dialog = new()
        {
            Order = 3,
            Portrait = "teacher",
            Icon = "school",
            Title = gm => gm.T(LocationCaptions.SchoolTitle),
            Greeting = gm => gm.T(LocationCaptions.TeacherGreeting(RichText.Escape(gm.Name))),
            Choices =
            [
                new(gm => gm.T(LocationCaptions.Study), gm => gm.OpenSchoolShopPanel()),
                new(gm => gm.T(LocationCaptions.TakeTheExam), gm => gm.TakeExam()),
                new(gm => gm.MissionChoice(TeacherChain.Chain).Caption, gm => gm.TeacherTalk()) { Flag = gm => gm.TeacherBool },
            ],
            ShownChoices = gm => gm.MissionChoice(TeacherChain.Chain).Choices,
        },
    };

    /// <summary>
    /// Arrive names the very field being initialised. That works because the lambda reads Plaza
    /// only when somebody arrives, long after the field is set; the exclamation mark merely quiets
    /// the compiler's null check. The third choice opens nothing and ShownChoices keeps it hidden
    /// at 2, but it must stay in the array, since a dialog has three choices and the hidden caption
    /// is still written.
    /// </summary>
    public static readonly Place Plaza = new()
    {
        Name = "Plaza",
        Tag = "plaza",
        Picture = "PlazaIcon",
        PlateName = "PlazaName",
        Plate = new("PLAZA", "PLAZA"),
        Column = 1,
        Row = 0,
        LotColour = "#DDE3E8",
        HelpName = "Plaza",
        HelpRow = 4,
        HelpTitle = new(AuxiliaryCaptions.PlazaTitle, AuxiliaryCaptions.PlazaTitle),
        HelpText = AuxiliaryCaptions.PlazaText,
        Arrive = gm => gm.OpenPlaceDialog(Plaza!),
        GetFlag = gm => gm.PlazaBool,
        SetFlag = (gm, on) => gm.PlazaBool = on,
        Dialog = new()
        {
            Order = 4,
            Portrait = "secretary",
            Icon = "plaza",
            Title = _ => "Plaza",
            Greeting = gm => gm.T(LocationCaptions.PlazaGreeting),
            Choices =
            [
                new(gm => gm.T(LocationCaptions.Bank), gm => gm.BankPanel.Show()),
                new(gm => gm.T(LocationCaptions.StockMarket), gm => gm.StockMarketPanel.Show()),
                new(gm => gm.T(LocationCaptions.AboutTheMission), null),
            ],
            ShownChoices = _ => 2,
        },
    };

    /// <summary>
    /// Has no dialog and no flag: arrival shows the shop panel at once, so there is no Order to
    /// keep in step with the other places. The identifiers differ from one another ("IT", "it",
    /// "BusinessCenter") and from the field's name, so a change to one does not carry over to the
    /// rest.
    /// </summary>
    public static readonly Place BusinessCentre = new()
    {
        Name = "IT",
        Tag = "it",
        Picture = "BusinessIcon",
        PlateName = "BusinessText",
        Plate = CityCaptions.BusinessPlate,
        Column = 2,
        Row = 0,
        LotColour = "#D6DCEA",
        ReenterButton = "OpenITShopButton",
        HelpName = "BusinessCenter",
        HelpRow = 2,
        HelpTitle = AuxiliaryCaptions.BusinessCenterTitle,
        HelpText = AuxiliaryCaptions.BusinessCenterText,
        Arrive = gm => gm.ITShopPanel.Show(),
    };

    /// <summary>
    /// Order 0 puts this place first when a choice looks for its owner, ahead of the police at 1.
    /// Its flag is Gambling, not a name taken from the place. All three games go through
    /// OpenGameOfChance and differ only in the panel they hand over. ShownChoices is left out, so
    /// the default of three applies.
    /// </summary>
    public static readonly Place EntertainmentCentre = new()
    {
        Name = "Entertainment",
        Tag = "ent",
        Picture = "EntertainmentIcon",
        PlateName = "EntertainmentText",
        Plate = CityCaptions.EntertainmentPlate,
        Column = 2,
        Row = 1,
        LotColour = "#F6CDC3",
        HelpName = "EntCenter",
        HelpRow = 5,
        HelpTitle = AuxiliaryCaptions.EntCenterTitle,
        HelpText = AuxiliaryCaptions.EntCenterText,
        Arrive = gm => gm.ArriveAtEntertainmentCenter(),
        GetFlag = gm => gm.Gambling,
        SetFlag = (gm, on) => gm.Gambling = on,
        Dialog = new()
        {
            Order = 0,
            Portrait = "benefactress",
            Icon = "entertainment",
            Title = gm => gm.T(LocationCaptions.EntertainmentTitle),
            Greeting = gm => gm.T(LocationCaptions.EntertainmentGreeting),
            Choices =
            [
                new(gm => gm.T(LocationCaptions.PlayHorseRacing), gm => gm.OpenGameOfChance(gm.HorsePanel)),
                new(gm => gm.T(LocationCaptions.PlayTheWheelOfFortune), gm => gm.OpenGameOfChance(gm.WheelPanel)),
                new(gm => gm.T(LocationCaptions.PlaySlotMachine), gm => gm.OpenGameOfChance(gm.SlotPanel)),
            ],
        },
    };

    /// <summary>
    /// Arrival shows the shop panel directly, so neither a flag nor a dialog is given. Column and
    /// Row must stay a pair no other place uses, and HelpRow a number of its own: the ten places
    /// fill rows 0 to 9 of the help without a gap.
    /// </summary>
    public static readonly Place Mall = new()
    {
        Name = "Mall",
        Tag = "mall",
        Picture = "MallIcon",
        PlateName = "MallText",
        Plate = CityCaptions.MallPlate,
        Column = 0,
        Row = 2,
        LotColour = "#E8D9EF",
        HelpName = "Mall",
        HelpRow = 6,
        HelpTitle = AuxiliaryCaptions.MallTitle,
        HelpText = AuxiliaryCaptions.MallText,
        Arrive = gm => gm.MallShopPanel.Show(),
    };

    /// <summary>
    /// Shows two choices, the menu and the work; the third has a caption but a null action, which
    /// holds only while ShownChoices stays at 2. Order 2 places it after the police and before the
    /// school. The lambdas read gm.Restaurant, a flag on the game manager, which is not this entry
    /// of the same name.
    /// </summary>
    public static readonly Place Restaurant = new()
    {
        Name = "BuildC",
        Tag = "c",
        Picture = "RestaurantIcon",
        PlateName = "RestaurantText",
        Plate = CityCaptions.RestaurantPlate,
        Column = 1,
        Row = 2,
        LotColour = "#F7D8B8",
        HelpName = "Restaurant",
        HelpRow = 8,
        HelpTitle = AuxiliaryCaptions.RestaurantTitle,
        HelpText = AuxiliaryCaptions.RestaurantText,
        Arrive = gm => gm.ArriveAtRestaurant(),
        GetFlag = gm => gm.Restaurant,
        SetFlag = (gm, on) => gm.Restaurant = on,
        Dialog = new()
        {
            Order = 2,
            Portrait = "waiter",
            Icon = "restaurant",
            Title = gm => gm.T(LocationCaptions.RestaurantTitle),
            Greeting = gm => gm.T(LocationCaptions.RestaurantGreeting),
            Choices =
            [
                new(gm => gm.T(LocationCaptions.EatSomething), gm => gm.RestaurantShopPanel.Show()),
                new(gm => gm.T(LocationCaptions.WorkInRestaurant), gm => gm.WorkInRestaurant()),
                new(gm => gm.T(LocationCaptions.AboutTheMission), null),
            ],
            ShownChoices = _ => 2,
        },
    };

    /// <summary>
    /// Arrival only shows a message, and this is the one place with Backdrop turned off. Inside
    /// this class the plain name Store means this entry, not the Store that PrestigeBonus reads the
    /// prestige from, so code added here must qualify the other one.
    /// </summary>
    public static readonly Place Store = new()
    {
        Name = "BuildD",
        Tag = "d",
        Picture = "StoreIcon",
        PlateName = "StoreText",
        Plate = CityCaptions.StorePlate,
        Column = 2,
        Row = 2,
        LotColour = "#E2EED3",
        HelpName = "Shop",
        HelpRow = 9,
        HelpTitle = AuxiliaryCaptions.ShopTitle,
        HelpText = AuxiliaryCaptions.ShopText,
        Backdrop = false,
        Arrive = gm => gm.DisplayMessage(gm.T(LocationCaptions.ComingSoon)),
    };

    /// <summary>
    /// Arrival shows the housing panel without a dialog. Home stands in the bottom row of the map
    /// but has HelpRow 0, the first in the help: the two orders are independent of each other.
    /// </summary>
    public static readonly Place Home = new()
    {
        Name = "BuildB",
        Tag = "b",
        Picture = "HomeIcon",
        PlateName = "HomeText",
        Plate = CityCaptions.HomePlate,
        Column = 0,
        Row = 3,
        LotColour = "#CDE8B5",
        HelpName = "Home",
        HelpRow = 0,
        HelpTitle = AuxiliaryCaptions.HomeTitle,
        HelpText = AuxiliaryCaptions.HomeText,
        Arrive = gm => gm.HousingPanel.Show(),
    };

    /// <summary>
    /// SecondChoices passes the number of the chosen answer, 1 to 3, so the order of the array must
    /// match the order of the colours in the question. SecondRegardless is set here alone: the
    /// answers reach AnswerShirtColour even when another place's flag is set. The donation caption
    /// reads PoliceDonation each time it is asked for, so it follows the current amount. The third
    /// choice and the number shown both come from PoliceChain.
    /// </summary>
    public static readonly Place PoliceStation = new()
    {
        Name = "BuildA",
        Tag = "a",
        Picture = "PoliceDepartmentIcon",
        PlateName = "PoliceStationText",
        Plate = CityCaptions.PoliceStationPlate,
        Column = 1,
        Row = 3,
        LotColour = "#CFE0F0",
        HelpName = "Police",
        HelpRow = 3,
        HelpTitle = AuxiliaryCaptions.PoliceTitle,
        HelpText = AuxiliaryCaptions.PoliceText,
        Arrive = gm => gm.ArriveAtPoliceStation(),
        GetFlag = gm => gm.Police,
        SetFlag = (gm, on) => gm.Police = on,
        Dialog = new()
        {
            Order = 1,
            Portrait = "police",
            Icon = "police-department",
            Title = gm => gm.T(LocationCaptions.PoliceStation),
            Greeting = gm => gm.T(LocationCaptions.PoliceGreeting),
            Choices =
            [
                new(gm => gm.T(LocationCaptions.ReportSomeone), gm => gm.ReportCriminal()),
                new(gm => gm.T(LocationCaptions.DonateToThePolice(gm.PoliceDonation)), gm => gm.DonateToPolice()),
                new(gm => gm.MissionChoice(PoliceChain.Chain).Caption, gm => gm.PoliceTalk()),
            ],
            ShownChoices = gm => gm.MissionChoice(PoliceChain.Chain).Choices,
            SecondChoices = [gm => gm.AnswerShirtColour(1), gm => gm.AnswerShirtColour(2), gm => gm.AnswerShirtColour(3)],
            SecondRegardless = true,
        },
    };

    /// <summary>The town's places in the order of the rules' table (what a life's record of places visited counts by).</summary>
    public static readonly IReadOnlyList<Place> InTheRulesOrder =
        [Park, Mall, School, EntertainmentCentre, PoliceStation, Home, Plaza, BusinessCentre, Restaurant, Store];

    /// <summary>The town's places in the map's order.</summary>
    public static readonly IReadOnlyList<Place> All =
        [Park, School, Plaza, BusinessCentre, EntertainmentCentre, Mall, Restaurant, Store, Home, PoliceStation];
}
