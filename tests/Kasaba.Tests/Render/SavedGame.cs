namespace Kasaba.Tests.Render;

/// <summary>A saved game to continue in a render test, as the game keeps it.</summary>
internal static class SavedGame
{
    /// <summary>The keys a game keeps after its first days (the new-game values), with a few changed.</summary>
    public static Dictionary<string, object> FirstDays(int day, int money = 4300, int food = 60) => new()
    {
        ["LBool"] = 0,
        ["Health"] = 70,
        ["Food"] = food,
        ["Happiness"] = 50,
        ["Day"] = day,
        ["Money"] = money,
        ["Age"] = 18,
        ["Name"] = "Deniz",
        ["Gender"] = "Male",
        ["SchoolPoint"] = 0,
        ["JobCounter"] = 0,
        ["FinalSalary"] = 50,
        ["Debt"] = 0,
        ["MaximumLoan"] = 0,
        ["DateYear"] = 2026,
        ["LastMonth"] = 0,
        ["BalloonDay"] = 26,
        ["Prestige"] = 0,
        ["HouseExpense"] = 10,
        ["CarExpense"] = 10,
        ["AppearanceExpense"] = 10,
        ["HouseLevel"] = 0,
        ["CarLevel"] = 0,
        ["AppearanceLevel"] = 0,
        ["MysteriousManLevel"] = 0,
        ["PoliceLevel"] = 0,
        ["TeacherLevel"] = 0,
        ["MysteriousManString"] = "mission0",
        ["PoliceString"] = "mission0",
        ["TeacherString"] = "mission0",
        ["MysteriousManInt"] = 0,
        ["PoliceInt"] = 0,
        ["TeacherInt"] = 0,
        ["Sound"] = "On",
        ["Music"] = "On",
    };
}
