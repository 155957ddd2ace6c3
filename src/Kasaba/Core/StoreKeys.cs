namespace Kasaba.Core;

/// <summary>
/// The store keys of a game, each named once: most are the names of the fields they keep. Keys
/// made from a number (the owned items, the mission flags, the shares) have builders of their own.
/// </summary>
public static class StoreKeys
{
    // The character and the calendar, written by every refresh.
    public const string LBool = "LBool";
    public const string Health = "Health";
    public const string Food = "Food";
    public const string Happiness = "Happiness";
    public const string Day = "Day";
    public const string Money = "Money";
    public const string Age = "Age";
    public const string Name = "Name";
    public const string Gender = "Gender";
    public const string SchoolPoint = "SchoolPoint";
    public const string JobCounter = "JobCounter";
    public const string FinalSalary = "FinalSalary";
    public const string Debt = "Debt";
    public const string MaximumLoan = "MaximumLoan";
    public const string DateYear = "DateYear";
    public const string LastMonth = "LastMonth";
    public const string BalloonDay = "BalloonDay";
    public const string CheatCounter = "CheatCounter";

    // The day whose random event has been drawn, and the event still waiting for an answer: its
    // kind (0 none) and what its question was built from, so a restart asks it again unchanged.
    public const string CacheEventDay = "CacheEventDay";
    public const string WaitingEvent = "WaitingEvent";
    /// <summary>The event's amount: the jackpot, the wallet, the donation, the fee, or the trader's price.</summary>
    public const string WaitingEventAmount = "WaitingEventAmount";
    /// <summary>The robber's t-shirt, the charity, the trader's face, or the item the urgent job asks for.</summary>
    public const string WaitingEventDetail = "WaitingEventDetail";
    /// <summary>The item the trader wants, or the prestige the urgent job's extra work asks for.</summary>
    public const string WaitingEventExtra = "WaitingEventExtra";

    // The three story chains.
    public const string MysteriousManInt = "MysteriousManInt";
    public const string MysteriousManLevel = "MysteriousManLevel";
    public const string MysteriousManString = "MysteriousManString";
    public const string PoliceInt = "PoliceInt";
    public const string PoliceLevel = "PoliceLevel";
    public const string PoliceString = "PoliceString";
    public const string TeacherInt = "TeacherInt";
    public const string TeacherLevel = "TeacherLevel";
    public const string TeacherString = "TeacherString";

    // The home ladders and the prestige they bring.
    public const string Prestige = "Prestige";
    public const string HouseLevel = "HouseLevel";
    public const string HouseExpense = "HouseExpense";
    public const string CarLevel = "CarLevel";
    public const string CarExpense = "CarExpense";
    public const string AppearanceLevel = "AppearanceLevel";
    public const string AppearanceExpense = "AppearanceExpense";

    // The two sound switches, kept apart from the game (a new game keeps them), and their values.
    public const string Sound = "Sound";
    public const string Music = "Music";
    public const string SwitchOn = "On";
    public const string SwitchOff = "Off";

    // The reading and motion switches, kept like the sound (a new game keeps them); absent is off.
    public const string LargeText = "LargeText";
    public const string NotesStay = "NotesStay";
    public const string LessMotion = "LessMotion";

    /// <summary>The switches a new game keeps.</summary>
    public static readonly string[] KeptByANewGame = [Sound, Music, LargeText, NotesStay, LessMotion];

    /// <summary>How many months the profile's chart remembers (0 to <see cref="MonthlyHistory.Months"/>).</summary>
    public const string HistoryMonths = "HistoryMonths";

    /// <summary>The money after the report of remembered month <paramref name="month"/> (1 the oldest).</summary>
    public static string HistoryMoney(int month) => "HistoryMoney" + month;

    /// <summary>The health after the report of remembered month <paramref name="month"/> (1 the oldest).</summary>
    public static string HistoryHealth(int month) => "HistoryHealth" + month;

    /// <summary>The food after the report of remembered month <paramref name="month"/> (1 the oldest).</summary>
    public static string HistoryFood(int month) => "HistoryFood" + month;

    /// <summary>The happiness after the report of remembered month <paramref name="month"/> (1 the oldest).</summary>
    public static string HistoryHappiness(int month) => "HistoryHappiness" + month;

    /// <summary>The days left of the rental of item number <paramref name="number"/> (counted from 0, as "boolitem" counts from 1).</summary>
    public static string RentalDaysLeft(int number) => "rentaldays" + (number + 1);

    /// <summary>Present once the stock market has set up its shares.</summary>
    public const string FirstStock = "Stock1";

    /// <summary>The shares of stock <paramref name="number"/> (1 to 6) the player holds.</summary>
    public static string StockAmount(int number) => "Stock" + number + "Amount";

    /// <summary>The price of stock <paramref name="number"/> (1 to 6) before its last change.</summary>
    public static string StockTemp(int number) => "Stock" + number + "Temp";

    /// <summary>The current price of stock <paramref name="number"/> (1 to 6).</summary>
    public static string StockPrice(int number) => "Stock" + number;

    /// <summary>The last prices of stock <paramref name="number"/> (1 to 6) for its chart, oldest first, joined by commas.</summary>
    public static string StockHistory(int number) => "Stock" + number + "History";

    // The life being lived, for its story at the end and its ribbons (the records keep what outlasts it).
    /// <summary>The life's number in the records (the first life is 1).</summary>
    public const string LifeNumber = "LifeNumber";
    public const string LifeMostMoney = "LifeMostMoney";
    public const string LifeWorkEarnings = "LifeWorkEarnings";
    public const string LifeChanceEarnings = "LifeChanceEarnings";
    /// <summary>The professions worked, one a line, each its Turkish and English name joined by a tab.</summary>
    public const string LifeJobs = "LifeJobs";
    /// <summary>The professions whose card game was played, the same way.</summary>
    public const string LifeTriedJobs = "LifeTriedJobs";
    public const string LifeTopHouse = "LifeTopHouse";
    public const string LifeTopCar = "LifeTopCar";
    public const string LifeTopLook = "LifeTopLook";
    /// <summary>The places of the town visited, one bit a place.</summary>
    public const string LifePlaces = "LifePlaces";
    /// <summary>1 once the life took a bank loan.</summary>
    public const string LifeHadDebt = "LifeHadDebt";
    /// <summary>The needs already warned about below the line, one bit a need (health 1, food 2, happiness 4).</summary>
    public const string NeedsWarned = "NeedsWarned";
}
