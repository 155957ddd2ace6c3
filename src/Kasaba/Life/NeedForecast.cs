namespace Kasaba.Life;

/// <summary>
/// How many days a need has left at the present pace: the days of the clock played forward with
/// nothing else done, through the daily decay (health every fifth day, happiness every fourth,
/// food every third, on the day that ends), the monthly report's extra day, and hunger (food at 0
/// or below costs 10 health, 2 food and 15 happiness at every refresh, twice on a report's day),
/// until the need reaches its end: health at 0, happiness at −30, and for food the end the hunger
/// brings (health at 0 or food at −30, whichever comes first). The report's change of mood
/// depends on a draw and on the money, and is left out.
/// </summary>
public static class NeedForecast
{
    public const int WarningLine = 20;
    public const int DeadlyHunger = -30;
    public const int DeadlyGloom = -30;

    // Far beyond any need's fall from the warning line (happiness from 20 takes 200 days).
    private const int Horizon = 100000;

    /// <summary>The days from <paramref name="day"/> until <paramref name="need"/> reaches its end, 0 if it has.</summary>
    public static int DaysLeft(WatchedNeed need, int day, int health, int food, int happiness, int lastMonth)
    {
        var start = day;
        var month = lastMonth;
        for (var tick = 0; tick < Horizon; tick++)
        {
            if (AtItsEnd(need, health, food, happiness)) return day - start;
            if (day % 5 == 0) health--;
            if (day % 4 == 0) happiness--;
            if (day % 3 == 0) food--;
            day++;
            var index = day % 365 / 30;
            var report = index != month;
            if (report)
            {
                // The report uses up a day of its own and runs the refresh again inside the first.
                month = index;
                day++;
                Hunger(ref health, ref food, ref happiness);
            }
            Hunger(ref health, ref food, ref happiness);
        }
        return Horizon;
    }

    private static bool AtItsEnd(WatchedNeed need, int health, int food, int happiness) => need switch
    {
        WatchedNeed.Health => health <= 0,
        WatchedNeed.Food => health <= 0 || food <= DeadlyHunger,
        _ => happiness <= DeadlyGloom,
    };

    private static void Hunger(ref int health, ref int food, ref int happiness)
    {
        if (food > 0) return;
        health -= 10;
        food -= 2;
        happiness -= 15;
    }
}
