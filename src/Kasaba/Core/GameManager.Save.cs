/*
 * Copies the character and calendar between the fields and the store, key by key. UpdateUI calls
 * SaveData and then SaveMissionsData on each refresh, so the store follows play without a separate
 * save step. SetupGame calls SaveLoad when a health key exists, before its first refresh, since a
 * refresh writes the fields back over the stored values. The two directions are not mirror images:
 * SaveLoad also reads values that SaveData leaves alone, so those reach the store by other writes.
 */
using Kasaba.Core;

namespace Kasaba;

// Saving and loading the character and the calendar; the store is the lasting truth of a game.
public sealed partial class GameManager
{
    /// <summary>Writes the character and calendar keys from the fields of the same names.</summary>
    public void SaveData()
    {
        // The store takes the language as a number: L true becomes 1, false 0, and SaveLoad turns
        // any nonzero number back into true.
        LBool = L ? 1 : 0;
        Store.SetInt(StoreKeys.LBool, LBool);
        // UpdateUI has already cut the needs to 100 and run CheckSalary and CheckAge, so their
        // results are what gets written.
        Store.SetInt(StoreKeys.Health, Health);
        Store.SetInt(StoreKeys.Food, Food);
        Store.SetInt(StoreKeys.Day, Day);
        Store.SetInt(StoreKeys.Money, Money);
        Store.SetInt(StoreKeys.Age, Age);
        Store.SetString(StoreKeys.Name, Name);
        Store.SetInt(StoreKeys.Happiness, Happiness);
        Store.SetInt(StoreKeys.SchoolPoint, SchoolPoint);
        Store.SetInt(StoreKeys.JobCounter, JobCounter);
        Store.SetInt(StoreKeys.FinalSalary, FinalSalary);
        Store.SetInt(StoreKeys.Debt, Debt);
        Store.SetInt(StoreKeys.MaximumLoan, MaximumLoan);
        Store.SetString(StoreKeys.Gender, Gender);
        Store.SetInt(StoreKeys.DateYear, DateYear);
        Store.SetInt(StoreKeys.LastMonth, LastMonth);
        Store.SetInt(StoreKeys.MysteriousManInt, MysteriousManInt);
        Store.SetInt(StoreKeys.MysteriousManLevel, MysteriousManLevel);
        Store.SetString(StoreKeys.MysteriousManString, MysteriousManString);
        Store.SetInt(StoreKeys.PoliceInt, PoliceInt);
        Store.SetInt(StoreKeys.PoliceLevel, PoliceLevel);
        Store.SetString(StoreKeys.PoliceString, PoliceString);
        Store.SetInt(StoreKeys.TeacherInt, TeacherInt);
        Store.SetInt(StoreKeys.TeacherLevel, TeacherLevel);
        Store.SetString(StoreKeys.TeacherString, TeacherString);
        Store.SetInt(StoreKeys.BalloonDay, BalloonDay);
        // Goes with each save, which is why SetupGame calls LoadWaitingEvent before its first
        // refresh.
        SaveWaitingEvent();
    }

    /// <summary>Reads every saved field back, the owned items and missions too, and applies the sound switches.</summary>
    public void SaveLoad()
    {
        LBool = Store.GetInt(StoreKeys.LBool);
        L = LBool != 0;

        Health = Store.GetInt(StoreKeys.Health);
        Food = Store.GetInt(StoreKeys.Food);
        // The setters of Day and Money clamp what is read; Health, Food and Happiness are plain
        // fields and keep the stored number until UpdateUI cuts it to 100.
        Day = Store.GetInt(StoreKeys.Day);
        Money = Store.GetInt(StoreKeys.Money);
        JobCounter = Store.GetInt(StoreKeys.JobCounter);
        Age = Store.GetInt(StoreKeys.Age);
        Name = Store.GetString(StoreKeys.Name);
        Happiness = Store.GetInt(StoreKeys.Happiness);
        SchoolPoint = Store.GetInt(StoreKeys.SchoolPoint);
        FinalSalary = Store.GetInt(StoreKeys.FinalSalary);
        Debt = Store.GetInt(StoreKeys.Debt);
        MaximumLoan = Store.GetInt(StoreKeys.MaximumLoan);
        Gender = Store.GetString(StoreKeys.Gender);
        CheatCounter = Store.GetInt(StoreKeys.CheatCounter);
        BalloonDay = Store.GetInt(StoreKeys.BalloonDay);
        DateYear = Store.GetInt(StoreKeys.DateYear);
        // SaveData does not write Prestige or the three expenses below, so a change made only to
        // the field is lost at the next load.
        Prestige = Store.GetInt(StoreKeys.Prestige);
        LastMonth = Store.GetInt(StoreKeys.LastMonth);
        HouseExpense = Store.GetInt(StoreKeys.HouseExpense);
        CarExpense = Store.GetInt(StoreKeys.CarExpense);
        AppearanceExpense = Store.GetInt(StoreKeys.AppearanceExpense);

        MysteriousManString = Store.GetString(StoreKeys.MysteriousManString);
        MysteriousManLevel = Store.GetInt(StoreKeys.MysteriousManLevel);
        MysteriousManInt = Store.GetInt(StoreKeys.MysteriousManInt);
        // Only the number is stored; the flag is rebuilt from it, 0 giving false.
        MysteriousManBool = MysteriousManInt != 0;
        PoliceString = Store.GetString(StoreKeys.PoliceString);
        PoliceLevel = Store.GetInt(StoreKeys.PoliceLevel);
        PoliceInt = Store.GetInt(StoreKeys.PoliceInt);
        PoliceBool = PoliceInt != 0;
        TeacherString = Store.GetString(StoreKeys.TeacherString);
        TeacherLevel = Store.GetInt(StoreKeys.TeacherLevel);
        TeacherInt = Store.GetInt(StoreKeys.TeacherInt);
        TeacherBool = TeacherInt != 0;

        // The array lengths decide how many keys are read, so both arrays must have their size
        // before this runs.
        for (var i = 0; i < BoolItems.Length; i++) BoolItems[i] = Store.GetInt(BoolItemKey(i));
        for (var i = 0; i < Missions.Length; i++) Missions[i] = Store.GetInt(MissionKey(i));
        LoadRentals();

        CacheSoundStatus = Store.GetString(StoreKeys.Sound) != StoreKeys.SwitchOff;
        CacheMusicStatus = Store.GetString(StoreKeys.Music) != StoreKeys.SwitchOff;
        // Works from the stored switches, not the two cached flags; OnFirstActivated fills in
        // absent switches afterwards and calls it again.
        SoundDataCheck();
    }

    /// <summary>Writes every mission flag, element i under "mission" + (i + 1).</summary>
    public void SaveMissionsData()
    {
        // Index 0 goes to "mission1" and 63 to "mission64" from the prepared keys; from 64 on,
        // MissionKey builds the text on each call.
        for (var i = 0; i < Missions.Length; i++) Store.SetInt(MissionKey(i), Missions[i]);
    }

    /// <summary>The store key of mission flag <paramref name="number"/> (counted from 0).</summary>
    public static string MissionKey(int number) => number < MissionKeys.Length ? MissionKeys[number] : "mission" + (number + 1);

    // Made once: the refresh writes every mission flag each time.
    private static readonly string[] MissionKeys = Enumerable.Range(1, 64).Select(n => "mission" + n).ToArray();
}
