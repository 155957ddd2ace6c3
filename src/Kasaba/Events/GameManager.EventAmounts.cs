namespace Kasaba;

// What the random events are worth: bands by the money the character has, additions by age.
public sealed partial class GameManager
{
    /// <summary>A lottery jackpot's base, also what a robber asks for.</summary>
    private int DrawLotteryBase() => Money switch
    {
        < 5000 => Random.Range(50, 999),
        < 25000 => Random.Range(3000, 6999),
        < 75000 => Random.Range(5000, 10999),
        < 150000 => Random.Range(6000, 14999),
        < 300000 => Random.Range(10000, 29999),
        _ => Random.Range(20000, 54999),
    };

    /// <summary>The base of a charity's request and of a household expense.</summary>
    private int DrawCharityBase() => Money switch
    {
        < 5000 => Random.Range(50, 499),
        < 25000 => Random.Range(1500, 3499),
        < 75000 => Random.Range(2500, 6499),
        < 150000 => Random.Range(3000, 7499),
        < 300000 => Random.Range(5000, 14999),
        _ => Random.Range(10000, 27499),
    };

    private int DrawWalletBase() => Money switch
    {
        < 10000 => Random.Range(0, 149),
        < 35000 => Random.Range(0, 299),
        _ => Random.Range(0, 999),
    };

    private int LotteryAgeAddition() => AgeAddition(50, 125, 200, 350, 700, 1500, 3000);

    private int WalletAgeAddition() => AgeAddition(10, 20, 30, 40, 70, 150, 300);

    private int CharityAgeAddition() => AgeAddition(25, 40, 60, 80, 100, 120, 140);

    // The elderly get nothing added.
    private int AgeAddition(int below25, int from25, int from30, int from35, int from40, int from50, int from60) => Age switch
    {
        < 25 => below25,
        < 30 => from25,
        < 35 => from30,
        < 40 => from35,
        < 50 => from40,
        < 60 => from50,
        < 70 => from60,
        _ => 0,
    };

    /// <summary>The urgent job's fee and the prestige its extra pay needs, by the urgent jobs done.</summary>
    private (int Fee, int ExtraPrestige) DrawUrgentJobTerms() => Missions[9] switch
    {
        <= 0 => (Random.Range(50, 100), 5),
        1 => (Random.Range(101, 150), 10),
        2 => (Random.Range(151, 250), 15),
        3 => (Random.Range(251, 350), 17),
        4 => (Random.Range(351, 500), 23),
        5 => (Random.Range(501, 650), 30),
        6 => (Random.Range(651, 800), 35),
        7 => (Random.Range(801, 900), 40),
        8 => (Random.Range(901, 1000), 45),
        9 => (Random.Range(1001, 1150), 55),
        10 => (Random.Range(1151, 1250), 63),
        11 => (Random.Range(1251, 1350), 70),
        12 => (Random.Range(1351, 1399), 80),
        13 => (Random.Range(1401, 1450), 90),
        _ => (Random.Range(1451, 1550), 100),
    };
}
