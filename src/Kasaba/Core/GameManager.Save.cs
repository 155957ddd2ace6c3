namespace Kasaba;

// Saving and loading the character and the calendar; the store is the lasting truth of a game.
public sealed partial class GameManager
{
    /// <summary>Writes the character and calendar keys from the fields of the same names.</summary>
    public void SaveData()
    {
        LBool = L ? 1 : 0;
        Store.SetInt("LBool", LBool);
        Store.SetInt("Health", Health);
        Store.SetInt("Food", Food);
        Store.SetInt("Day", Day);
        Store.SetInt("Money", Money);
        Store.SetInt("Age", Age);
        Store.SetString("Name", Name);
        Store.SetInt("Happiness", Happiness);
        Store.SetInt("SchoolPoint", SchoolPoint);
        Store.SetInt("JobCounter", JobCounter);
        Store.SetInt("FinalSalary", FinalSalary);
        Store.SetInt("Debt", Debt);
        Store.SetInt("MaximumLoan", MaximumLoan);
        Store.SetString("Gender", Gender);
        Store.SetInt("DateYear", DateYear);
        Store.SetInt("LastMonth", LastMonth);
        Store.SetInt("MysteriousManInt", MysteriousManInt);
        Store.SetInt("MysteriousManLevel", MysteriousManLevel);
        Store.SetString("MysteriousManString", MysteriousManString);
        Store.SetInt("PoliceInt", PoliceInt);
        Store.SetInt("PoliceLevel", PoliceLevel);
        Store.SetString("PoliceString", PoliceString);
        Store.SetInt("TeacherInt", TeacherInt);
        Store.SetInt("TeacherLevel", TeacherLevel);
        Store.SetString("TeacherString", TeacherString);
        Store.SetInt("BalloonDay", BalloonDay);
    }

    /// <summary>Reads every saved field back, the owned items and missions too, and applies the sound switches.</summary>
    public void SaveLoad()
    {
        LBool = Store.GetInt("LBool");
        L = LBool != 0;

        Health = Store.GetInt("Health");
        Food = Store.GetInt("Food");
        Day = Store.GetInt("Day");
        Money = Store.GetInt("Money");
        JobCounter = Store.GetInt("JobCounter");
        Age = Store.GetInt("Age");
        Name = Store.GetString("Name");
        Happiness = Store.GetInt("Happiness");
        SchoolPoint = Store.GetInt("SchoolPoint");
        FinalSalary = Store.GetInt("FinalSalary");
        Debt = Store.GetInt("Debt");
        MaximumLoan = Store.GetInt("MaximumLoan");
        Gender = Store.GetString("Gender");
        CheatCounter = Store.GetInt("CheatCounter");
        BalloonDay = Store.GetInt("BalloonDay");
        DateYear = Store.GetInt("DateYear");
        Prestige = Store.GetInt("Prestige");
        LastMonth = Store.GetInt("LastMonth");
        HouseExpense = Store.GetInt("HouseExpense");
        CarExpense = Store.GetInt("CarExpense");
        AppearanceExpense = Store.GetInt("AppearanceExpense");

        MysteriousManString = Store.GetString("MysteriousManString");
        MysteriousManLevel = Store.GetInt("MysteriousManLevel");
        MysteriousManInt = Store.GetInt("MysteriousManInt");
        MysteriousManBool = MysteriousManInt != 0;
        PoliceString = Store.GetString("PoliceString");
        PoliceLevel = Store.GetInt("PoliceLevel");
        PoliceInt = Store.GetInt("PoliceInt");
        PoliceBool = PoliceInt != 0;
        TeacherString = Store.GetString("TeacherString");
        TeacherLevel = Store.GetInt("TeacherLevel");
        TeacherInt = Store.GetInt("TeacherInt");
        TeacherBool = TeacherInt != 0;

        for (var i = 0; i < BoolItems.Length; i++) BoolItems[i] = Store.GetInt(BoolItemKey(i));
        for (var i = 0; i < Missions.Length; i++) Missions[i] = Store.GetInt(MissionKey(i));

        CacheSoundStatus = Store.GetString("Sound") != "Off";
        CacheMusicStatus = Store.GetString("Music") != "Off";
        SoundDataCheck();
    }

    /// <summary>Writes every mission flag, element i under "mission" + (i + 1).</summary>
    public void SaveMissionsData()
    {
        for (var i = 0; i < Missions.Length; i++) Store.SetInt(MissionKey(i), Missions[i]);
    }

    /// <summary>The store key of mission flag <paramref name="number"/> (counted from 0).</summary>
    public static string MissionKey(int number) => "mission" + (number + 1);
}
