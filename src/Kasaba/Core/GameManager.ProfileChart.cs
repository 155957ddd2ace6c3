/*
 * Reads the stored months into a reused buffer, scales each value to a share of the chart's height
 * and hands the points to four line shapes. The name labels are placed last, because they take
 * their height from the last point of each plotted line. With fewer than two months the lines are
 * emptied and a waiting text shows instead.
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
    public Label ChartMoneyEnd = null!;
    public Label ChartHealthEnd = null!;
    public Label ChartFoodEnd = null!;
    public Label ChartHappinessEnd = null!;

    // Each line's name at its end: where the line ends, pushed apart so that no two overlap.
    private Label[] ChartEnds => _chartEnds ??= [ChartMoneyEnd, ChartHealthEnd, ChartFoodEnd, ChartHappinessEnd];
    private Label[]? _chartEnds;
    /// <summary>
    /// Tops are indexed by label, in the order of ChartEnds; _endOrder lists those indexes from the
    /// highest label to the lowest.
    /// </summary>
    private readonly float[] _endTops = new float[4];
    private readonly int[] _endOrder = [0, 1, 2, 3];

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
        // Equal amounts would divide by zero, so a flat line runs at mid-height. Doubles keep the
        // difference from overflowing int. From -500 to 1500, an amount of 0 sits at 500 / 2000 =
        // 0.25.
        Plot(ChartMoneyLine, count, m => high == low ? 0.5f : (float)((m.Money - (double)low) / ((double)high - low)));
        Plot(ChartHealthLine, count, m => m.Health / 100f);
        Plot(ChartFoodLine, count, m => m.Food / 100f);
        Plot(ChartHappinessLine, count, m => m.Happiness / 100f);
        PlaceLineEnds(drawn, count);
    }

    private void PlaceLineEnds(bool drawn, int count)
    {
        var ends = ChartEnds;
        // Must keep the order of ChartEnds, since both are read with one index.
        Shape[] lines = [ChartMoneyLine, ChartHealthLine, ChartFoodLine, ChartHappinessLine];
        for (var i = 0; i < ends.Length; i++)
        {
            ends[i].Owner.SetActive(drawn);
            var height = ends[i].Owner.Layout.Size.Y;
            // Level with the line's last point, just right of it.
            _endTops[i] = drawn ? lines[i].Points[count - 1].Y - height / 2 : 0;
        }
        if (!drawn) return;
        for (var i = 0; i < _endOrder.Length; i++) _endOrder[i] = i;
        // Sorts a copy of the tops, so _endTops stays indexed by label and only the order moves.
        Array.Sort(_endTops.ToArray(), _endOrder);
        var gap = ends[0].Owner.Layout.Size.Y;
        var bottom = ChartMoneyLine.Owner.Size.Y - gap;
        // Pushes down, then back up from the bottom edge. With gap 20 and bottom 180, tops 50, 55,
        // 170, 175 become 50, 70, 170, 190, then 50, 70, 160, 180.
        for (var k = 1; k < 4; k++)
            _endTops[_endOrder[k]] = Math.Max(_endTops[_endOrder[k]], _endTops[_endOrder[k - 1]] + gap);
        for (var k = 3; k >= 0; k--)
            _endTops[_endOrder[k]] = Math.Min(_endTops[_endOrder[k]], bottom - (3 - k) * gap);
        // Runs last, so the top limit wins in a chart too short for four labels; the first may
        // rise 0.4 of a gap above the edge.
        for (var k = 0; k < 4; k++) _endTops[_endOrder[k]] = Math.Max(_endTops[_endOrder[k]], k * gap - gap * 0.4f);
        for (var i = 0; i < ends.Length; i++)
        {
            var layout = ends[i].Owner.Layout;
            layout.Position.Y = _endTops[i];
            ends[i].Owner.Layout = layout;
        }
    }

    private void Plot(Shape line, int count, Func<MonthSnapshot, float> height)
    {
        var size = line.Owner.Size;
        for (var i = 0; i < count; i++)
        {
            var x = count == 1 ? 0 : size.X * i / (count - 1);
            // Y grows downwards, hence the 1 minus; a need below 0 is drawn on the bottom edge.
            var y = size.Y * (1 - Math.Clamp(height(_months[i]), 0f, 1f));
            _chartPoints[i] = new Vector2(x, y);
        }
        line.SetPoints(_chartPoints.AsSpan(0, count));
    }
}
