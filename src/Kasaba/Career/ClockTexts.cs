using Kasaba.Core;

namespace Kasaba.Career;

/// <summary>
/// The score and clock texts of the job card game, written once for every value a game can show,
/// so that the frame step only picks one.
/// </summary>
public static class ClockTexts
{
    private const int LowestScore = -120;
    private const int LongestSeconds = 60;

    private static readonly string[] Scores = Build(JobGame.WinningPoints - LowestScore + 1, i => Plain(LowestScore + i) + "/10");
    private static readonly string[] TurkishSeconds = Build(LongestSeconds + 1, s => Plain(s) + "sn");
    private static readonly string[] EnglishSeconds = Build(LongestSeconds + 1, s => Plain(s) + "sec");
    private static readonly string[] RedTurkishSeconds = Build(LongestSeconds + 1, s => $"<color='{Palette.CoralMarkup}'>" + Plain(s) + "sn</color>");
    private static readonly string[] RedEnglishSeconds = Build(LongestSeconds + 1, s => $"<color='{Palette.CoralMarkup}'>" + Plain(s) + "sec</color>");

    /// <summary>The score as the game shows it: "7/10".</summary>
    public static string Score(int point) =>
        point is >= LowestScore and <= JobGame.WinningPoints ? Scores[point - LowestScore] : Plain(point) + "/10";

    /// <summary>Whole seconds left, "12sn" / "12sec", in red from five seconds down.</summary>
    public static string Seconds(int whole, bool red, bool turkish)
    {
        if (whole is < 0 or > LongestSeconds)
            return red ? $"<color='{Palette.CoralMarkup}'>" + Plain(whole) + (turkish ? "sn</color>" : "sec</color>") : Plain(whole) + (turkish ? "sn" : "sec");
        var table = red ? (turkish ? RedTurkishSeconds : RedEnglishSeconds) : (turkish ? TurkishSeconds : EnglishSeconds);
        return table[whole];
    }

    private static string[] Build(int count, Func<int, string> text)
    {
        var table = new string[count];
        for (var i = 0; i < count; i++) table[i] = text(i);
        return table;
    }

    private static string Plain(int value) => GameManager.Num(value);
}
