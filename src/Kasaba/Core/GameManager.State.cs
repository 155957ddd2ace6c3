using Kasaba.Core;
using Kasaba.City;

namespace Kasaba;

// The character's state and the working values shared across the game.
public sealed partial class GameManager
{
    // Needs, money and calendar.
    public int Health;
    public int Food;
    public int Happiness;
    public int MaxHealth;
    public int MaxFood;
    public int MaxHappiness;
    /// <summary>Held within <see cref="GameNumbers.MoneyLimit"/>: a sum beyond it stops at the bound instead of turning round.</summary>
    public int Money { get; set => field = GameNumbers.ClampMoney(value); }

    /// <summary>Held within a long life (<see cref="GameNumbers.DayLimit"/>).</summary>
    public int Day { get; set => field = GameNumbers.ClampDay(value); }
    public int Age;
    public int DateYear;
    public string DateMonthText = "";
    public int LastMonth;
    public int FinalSalary;
    public int Expense;
    public int HouseExpense;
    public int CarExpense;
    public int AppearanceExpense;
    public int Prestige;
    public int SchoolPoint;
    public int JobCounter;
    public int Debt;
    public int MaximumLoan;

    // Identity and language.
    public string Name = "";
    public string InputName = "";
    public string Gender = "";
    public bool GenderCheck;
    /// <summary>
    /// True for Turkish. With no saved game it comes from the stored choice, or from the device
    /// when none was made.
    /// </summary>
    public bool L;
    public int LBool;

    public int GameOverType;
    /// <summary>
    /// Set to 26 before either setup branch runs, since a new game copies it into BalloonDay.
    /// </summary>
    public int BalloonDayAmount;
    public int BalloonDay;
    public int CheatCounter;
    public int CheatPrice;
    public bool InvokeBool;
    public bool SkipCheckEvent;
    public bool CheckEventBool;

    // Owners of the event dialog (the six daily-event flags are cleared by every refresh).
    public bool Lottery;
    public bool Wallet;
    public bool Thief;
    public bool Sales;
    public bool Charity;
    public bool UrgentJob;
    public bool Report;
    public bool BalloonBool;
    public bool PerfumeBool;
    public bool CaseEvent;
    public bool EventLoop;

    // Event bookkeeping.
    public int CacheEventDay;
    public int LastEvent;
    public int LastEvent2;
    public int LastEvent3;
    public int PenultimateEvent;
    public int QuestionLottery;
    public int LotteryResult;
    public int RandomDegree;
    public int ExtraPrestige;
    public int OddEven;
    public int RandomOutfit;
    public string DonateText = "";
    public int RandomTrader;
    public string RandomTraderText = "";
    public Item? SalesItem;
    public string SalesItemText = "";
    public int SalesPrice;
    public int SalesID;
    public List<Item> OwnerOfTheItems = new();
    public int CarNumber;
    public int CarBonus;

    // Owners of the location dialog.
    public bool Gambling;
    public bool Police;
    public bool Restaurant;
    public bool SchoolBool;
    public bool PlazaBool;
    public bool ParkBool;
    public bool TeacherBool;
    public string LastLocation = "";
    public string CacheText = "";
    public int PoliceDonation;

    // Bankruptcy working values.
    public bool Bankruptcy;
    public string HouseName = "";
    public string CarName = "";
    public string BankruptcyButton3Text = "";
    public int HouseNameLevel;
    public int CarNameLevel;
    public int HousePrice;
    public int CarPrice;
    public int HousePrestige;
    public int CarPrestige;
    public int CachePrestige;
    public int CryptoBalance;

    // The three story chains.
    public int MysteriousManLevel;
    public int PoliceLevel;
    public int TeacherLevel;
    /// <summary>
    /// A new game starts all three strings at "mission0".
    /// </summary>
    public string MysteriousManString = "";
    public string PoliceString = "";
    public string TeacherString = "";
    public int MysteriousManInt;
    public int PoliceInt;
    public int TeacherInt;
    public bool MysteriousManBool;
    public bool PoliceBool;

    // Hand-over to the job game.
    public string CacheJobName = "";
    public int CacheJobMoney;
    public int CacheJobLevel;

    // Texts being built.
    public string AddText = "";
    /// <summary>
    /// Size of the last random step, stored positive for losses too: Health falling from 95 to 85
    /// leaves 10 here, so the sign doesn't tell the direction.
    /// </summary>
    public int HealthIncrease;
    public int FoodIncrease;
    public int HappinessIncrease;
    public string SalaryText = "";
    public string StaText = "";

    /// <summary>
    /// Carries the effects switch across the wiping of the store; only a stored "off" counts as
    /// off, so a missing value comes back as on.
    /// </summary>
    public bool CacheSoundStatus;
    public bool CacheMusicStatus;
    public bool SoundStatus;

    /// <summary>The passer-by portrait chosen last.</summary>
    public int CacheSim = 1;

    // Items and missions: set up with the screen.
    public List<Item> AllGameItems = new();
    /// <summary>
    /// Its length tells the save check how many item keys to look at, with index 0 matching the
    /// first key, so it must be sized before a loaded save is checked.
    /// </summary>
    public int[] BoolItems = Array.Empty<int>();
    public int[] Missions = Array.Empty<int>();
}
