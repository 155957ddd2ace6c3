using System.Numerics;
using Kasaba.Platform;
using Kasaba.Platform.Drawing;

namespace Kasaba.Finance;

/// <summary>
/// The small chart on a stock's tile: its last prices as a line, newest at the right edge, scaled
/// to the lowest and highest of them, with a dot on the current price and a faint level line
/// through it, so the player sees the trend and not only the last change.
/// </summary>
public sealed class StockChart
{
    /// <summary>Room kept above and below the line, a fraction of the chart's height.</summary>
    private const float Headroom = 0.12f;

    /// <summary>The least span of prices the chart's height stands for, a fraction of the highest: a
    /// few dollars' wobble stays a wobble instead of filling the chart.</summary>
    public const float LeastSpan = 0.08f;

    private readonly StockMarket _market;
    private readonly int _stockId;
    private readonly Shape _line;
    private readonly Shape _level;
    private readonly SceneObject _dot;
    private readonly int[] _prices = new int[StockMarket.HistoryLength];
    private readonly Vector2[] _points = new Vector2[StockMarket.HistoryLength];

    public StockChart(StockMarket market, int stockId, Shape line, Shape level, SceneObject dot)
    {
        _market = market;
        _stockId = stockId;
        _line = line;
        _level = level;
        _dot = dot;
        market.PricesChanged += id =>
        {
            if (id == _stockId) Redraw();
        };
    }

    /// <summary>The points of the line now drawn, in the chart's own pixels.</summary>
    public ReadOnlySpan<Vector2> Points => _line.Points;

    public void Redraw()
    {
        var count = _market.CopyHistory(_stockId, _prices);
        var size = _line.Owner.Size;
        if (count == 0)
        {
            _line.SetPoints(ReadOnlySpan<Vector2>.Empty);
            _dot.SetActive(false);
            return;
        }

        var low = int.MaxValue;
        var high = int.MinValue;
        for (var i = 0; i < count; i++)
        {
            low = Math.Min(low, _prices[i]);
            high = Math.Max(high, _prices[i]);
        }
        // Too narrow a span is widened evenly about its middle.
        var span = Math.Max(high - low, Math.Max(2f, high * LeastSpan));
        var bottom = (high + low) / 2f - span / 2f;
        var top = size.Y * Headroom;
        var usable = size.Y * (1 - 2 * Headroom);
        var step = size.X / (StockMarket.HistoryLength - 1);
        var left = size.X - step * (count - 1);
        for (var i = 0; i < count; i++)
        {
            var share = (_prices[i] - bottom) / span;
            _points[i] = new Vector2(left + step * i, top + usable * (1 - share));
        }
        _line.SetPoints(_points.AsSpan(0, count));

        var last = _points[count - 1];
        Span<Vector2> level = stackalloc Vector2[] { new(0, last.Y), new(size.X, last.Y) };
        _level.SetPoints(level);
        var dotSize = _dot.Size;
        _dot.Layout = Layout.At(last.X - dotSize.X / 2, last.Y - dotSize.Y / 2, dotSize.X, dotSize.Y);
        _dot.SetActive(true);
    }
}
