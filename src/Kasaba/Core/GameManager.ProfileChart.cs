/*
 * Turns the stored month snapshots into four lines when Statistics opens the profile.
 * DrawMonthlyChart reads them into _months, finds the money range and calls Plot once per line
 * with a function giving a height from 0 to 1. The Plot calls share _chartPoints, each overwriting
 * the points of the one before.
 */
using System.Numerics;
using Kasaba.Core;
using Kasaba.Platform;
using Kasaba.Platform.Drawing;

namespace Kasaba;

// The profile's chart: the money and the three needs of the last months, as the reports left them.
public sealed partial class GameManager
{
    public Shape ChartMoneyLine = null!;
    public Shape ChartHealthLine = null!;
    public Shape ChartFoodLine = null!;
    public Shape ChartHappinessLine = null!;
    public Label ChartMoneyTop = null!;
    public Label ChartMoneyBottom = null!;
    public Label ChartWaitsText = null!;

    private readonly MonthSnapshot[] _months = new MonthSnapshot[MonthlyHistory.Months];
    private readonly Vector2[] _chartPoints = new Vector2[MonthlyHistory.Months];

    /// <summary>Draws the remembered months: the needs on 0 to 100, the money between its lowest and highest.</summary>
    public void DrawMonthlyChart()
    {
        var count = MonthlyHistory.Read(Store, _months);
        var drawn = count >= 2;
        ChartWaitsText.SetShown(!drawn);
        ChartMoneyTop.SetShown(drawn);
        ChartMoneyBottom.SetShown(drawn);
        // A single month makes no line, so it counts as none: the plots below then get empty
        // spans, which replace points from an earlier drawing.
        if (!drawn) count = 0;

        var low = int.MaxValue;
        var high = int.MinValue;
        for (var i = 0; i < count; i++)
        {
            low = Math.Min(low, _months[i].Money);
            high = Math.Max(high, _months[i].Money);
        }
        if (drawn)
        {
            ChartMoneyTop.Text = MoneyLabel(high);
            ChartMoneyBottom.Text = MoneyLabel(low);
        }
        // With low -500 and high 1500, money 500 gives 1000 / 2000 = 0.5. Equal months would
        // divide by zero, so they lie at mid-height; double keeps the subtraction from overflowing
        // int.
        Plot(ChartMoneyLine, count, m => high == low ? 0.5f : (float)((m.Money - (double)low) / ((double)high - low)));
        Plot(ChartHealthLine, count, m => m.Health / 100f);
        Plot(ChartFoodLine, count, m => m.Food / 100f);
        Plot(ChartHappinessLine, count, m => m.Happiness / 100f);
    }

    private void Plot(Shape line, int count, Func<MonthSnapshot, float> height)
    {
        var size = line.Owner.Size;
        for (var i = 0; i < count; i++)
        {
            var x = count == 1 ? 0 : size.X * i / (count - 1);
            // Height 1 lands at y 0 and height 0 at size.Y; a need of -20 gives -0.2 and is held
            // at 0.
            var y = size.Y * (1 - Math.Clamp(height(_months[i]), 0f, 1f));
            _chartPoints[i] = new Vector2(x, y);
        }
        line.SetPoints(_chartPoints.AsSpan(0, count));
    }
}
