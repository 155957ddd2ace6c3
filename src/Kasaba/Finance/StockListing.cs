namespace Kasaba.Finance;

/// <summary>
/// One of the market's six stocks: how its holding label is written, where it starts, and how its
/// price walks. The step's range depends on the band the price is in before the step; a jump comes
/// when the tick's draw from 1 to 135 is one of the stock's two numbers.
/// </summary>
public sealed record StockListing(
    string Ticker,
    string TickerText,
    string ColourTag,
    int StartPrice,
    int StartPreviousPrice,
    int HighBandFrom,
    (int Min, int Max) HighStep,
    int MiddleBandFrom,
    (int Min, int Max) MiddleStep,
    (int Min, int Max) LowStep,
    (int First, int Second) JumpNumbers,
    (int Min, int Max) Jump)
{
    /// <summary>The upper end of the jump draw: each stock jumps on 2 of its 135 values.</summary>
    public const int JumpDrawMax = 135;

    /// <summary>The six stocks, stock 1 first.</summary>
    public static readonly StockListing[] All =
    {
        new("BIP", " BIP</color>\n<size='25'>$", "<color='#EF8F1A'>", 500, 490, 800, (-20, 14), 201, (-10, 10), (-2, 3), (1, 2), (-90, 90)),
        new("GOC", " GOC</color>\n<size='25'>$", "<color='#42BA5A'>", 175, 180, 250, (-8, 5), 131, (-2, 2), (-1, 1), (3, 4), (-54, 55)),
        new("SUP", " SUP</color>\n<size='25'>$", "<color='#955D87'>", 53, 50, 100, (-10, 10), 31, (-4, 4), (-1, 2), (5, 6), (-30, 30)),
        new("LEM", " LEM</color>\n<size='25'>$", "<color='#4D7391'>", 357, 350, 500, (-10, 10), 301, (-4, 4), (-8, 4), (7, 8), (-70, 70)),
        new("ROP", " ROP</color>\n<size='25'>$", "<color='#EB1B54'>", 791, 800, 999, (-20, 9), 601, (-15, 15), (-19, 13), (9, 10), (-100, 100)),
        new("MAR", " MAR</color>\n<size='25'>$", "<color='#F56507'>", 240, 200, 300, (-6, 3), 201, (-5, 5), (-1, 1), (11, 12), (-60, 60)),
    };

    /// <summary>The range of a tick's step for a stock at this price.</summary>
    public (int Min, int Max) StepAt(int price) =>
        price >= HighBandFrom ? HighStep : price >= MiddleBandFrom ? MiddleStep : LowStep;

    public bool JumpsOn(int draw) => draw == JumpNumbers.First || draw == JumpNumbers.Second;
}
