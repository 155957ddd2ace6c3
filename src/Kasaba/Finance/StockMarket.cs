/*
 * Holds prices, previous prices and holdings in one public field per stock and works on them by
 * stock number through accessors that return references to those fields. The store is the copy
 * that lasts: a tick reloads from it, steps the prices, records the history, refreshes the labels,
 * saves and only then raises PricesChanged, while a trade changes the fields and saves at once.
 * OnFrame drives the ticks, by countdown or by a change of day. SetupGame chooses between a tick
 * and a fresh start, depending on whether the store already has the first stock's key. The label
 * arrays are filled in OnFirstActivated, so nothing that writes a label may run before it.
 */
using System.Globalization;
using Kasaba.Core;
using Kasaba.Platform;
using Kasaba.Platform.Drawing;

namespace Kasaba.Finance;

/// <summary>
/// The stock market at the plaza: six stocks whose prices walk a little every price tick (every
/// 9 seconds of an open market, and at once on a new day), bought and sold at the current price.
/// Prices, previous prices and holdings live in the store, which the bankruptcy prompt reads too.
/// </summary>
public sealed class StockMarket : Behaviour
{
    /// <summary>
    /// Stock numbers run from 1 to this count. The loops, the switch accessors, the label arrays
    /// and StockListing.All all have to cover the same numbers.
    /// </summary>
    public const int StockCount = 6;
    public const int MaximumHolding = 999;
    /// <summary>
    /// The countdown starts here and the tick comes when it reaches 1, not 0, so 10 gives 9 seconds
    /// between ticks.
    /// </summary>
    public const float TickSeconds = 10f;

    /// <summary>Where the countdown ring starts: straight up.</summary>
    public const float RingStartDeg = -90f;

    /// <summary>How many prices of each stock the chart keeps: the last 60 ticks.</summary>
    public const int HistoryLength = 60;

    /// <summary>
    /// Reached by number through Price(id), and likewise the three groups below through TempPrice,
    /// Amount and Status. A tick leaves each price at 1 or more.
    /// </summary>
    public int Stock1Price, Stock2Price, Stock3Price, Stock4Price, Stock5Price, Stock6Price;
    /// <summary>
    /// The price each stock had before its latest tick, against which StatusCheck measures the
    /// change.
    /// </summary>
    public int TempStock1Price, TempStock2Price, TempStock3Price, TempStock4Price, TempStock5Price, TempStock6Price;
    public int Stock1Amount, Stock2Amount, Stock3Amount, Stock4Amount, Stock5Amount, Stock6Amount;
    /// <summary>
    /// The change in percent with its sign turned round: negative after a rise, positive after a
    /// fall.
    /// </summary>
    public float Stock1Status, Stock2Status, Stock3Status, Stock4Status, Stock5Status, Stock6Status;

    /// <summary>
    /// These labels and icons must be assigned before the first activation, which copies the
    /// references into arrays. Replacing one of the fields later does not change what the methods
    /// write to.
    /// </summary>
    public Label Stock1PriceText = null!, Stock2PriceText = null!, Stock3PriceText = null!;
    public Label Stock4PriceText = null!, Stock5PriceText = null!, Stock6PriceText = null!;
    public Label Stock1StatusText = null!, Stock2StatusText = null!, Stock3StatusText = null!;
    public Label Stock4StatusText = null!, Stock5StatusText = null!, Stock6StatusText = null!;
    public Label Stock1InfoText = null!, Stock2InfoText = null!, Stock3InfoText = null!;
    public Label Stock4InfoText = null!, Stock5InfoText = null!, Stock6InfoText = null!;
    public Image Stock1StatusIcon = null!, Stock2StatusIcon = null!, Stock3StatusIcon = null!;
    public Image Stock4StatusIcon = null!, Stock5StatusIcon = null!, Stock6StatusIcon = null!;

    // Pictures of the change arrows.
    public string UpArrow = "UpArrow";
    public string DownArrow = "DownArrow";
    public string Equal = "Equal";

    /// <summary>
    /// Seconds left on the countdown, from TickSeconds down to 1.
    /// </summary>
    public float Second;
    public Label TimeText = null!;

    /// <summary>The ring round the seconds: full after a tick, running out as the next one nears.</summary>
    public Shape TimeRing = null!;
    /// <summary>
    /// The day whose price tick has already been made. OnFrame compares it with the game's day.
    /// </summary>
    public int Today;
    public int DayDifference;
    /// <summary>
    /// This and the next three fields hold the working values of the latest trade. The price is set
    /// before the checks, so a refused trade changes it too.
    /// </summary>
    public int BuyPrice;
    public int SellPrice;
    public int StockAmount;
    public int Piece;
    public int AssignRandom;
    public Panel StockMarketPanel = null!;

    /// <summary>Called after every price change with the stock's number, so its chart can be redrawn.</summary>
    public event Action<int>? PricesChanged;

    /// <summary>
    /// The texts "0" to "10", made once so that the countdown creates no new string when the second
    /// changes. The index is the whole second, so Second must stay within 0 to TickSeconds.
    /// </summary>
    private static readonly string[] Numerals = Enumerable.Range(0, (int)TickSeconds + 1)
        .Select(n => n.ToString(CultureInfo.InvariantCulture)).ToArray();

    /// <summary>
    /// One fixed array per stock, oldest price first. Only the first _historyCount entries count;
    /// what lies beyond them is left over.
    /// </summary>
    private readonly int[][] _history = Enumerable.Range(0, StockCount).Select(_ => new int[HistoryLength]).ToArray();
    private readonly int[] _historyCount = new int[StockCount];
    /// <summary>
    /// What the holding labels show now, so that GetStockInfo can skip those that have not changed.
    /// </summary>
    private readonly int[] _shownAmount = new int[StockCount];
    private readonly int[] _shownPrice = new int[StockCount];
    /// <summary>
    /// Starts at -1, which no countdown second equals, so the first frame writes the text.
    /// </summary>
    private int _shownSeconds = -1;

    private GameManager _GameManager = null!;
    private Label[] _priceTexts = null!;
    private Label[] _statusTexts = null!;
    private Label[] _infoTexts = null!;
    private Image[] _statusIcons = null!;

    public StockMarket() => StepsEveryFrame = true;

    private bool L => _GameManager.L;


    private string T(Caption caption) => _GameManager.T(caption);

    /// <summary>
    /// The order matters. The arrays come first because SetupGame writes labels through them, and
    /// LoadHistory comes before SetupGame because a tick there saves the history and would
    /// otherwise replace the stored prices with only the newest ones.
    /// </summary>
    protected override void OnFirstActivated()
    {
        _GameManager = Find<GameManager>(GameManager.ObjectName)!;
        _priceTexts = new[] { Stock1PriceText, Stock2PriceText, Stock3PriceText, Stock4PriceText, Stock5PriceText, Stock6PriceText };
        _statusTexts = new[] { Stock1StatusText, Stock2StatusText, Stock3StatusText, Stock4StatusText, Stock5StatusText, Stock6StatusText };
        _infoTexts = new[] { Stock1InfoText, Stock2InfoText, Stock3InfoText, Stock4InfoText, Stock5InfoText, Stock6InfoText };
        _statusIcons = new[] { Stock1StatusIcon, Stock2StatusIcon, Stock3StatusIcon, Stock4StatusIcon, Stock5StatusIcon, Stock6StatusIcon };
        Second = TickSeconds;
        LoadHistory();
        SetupGame();
    }

    protected override void OnShown()
    {
        if (!Store.HasKey(StoreKeys.FirstStock))
        {
            // A new game deleted the market: it starts over, as at its first opening.
            Today = 0;
            Second = TickSeconds;
            SetupGame();
        }
        else
        {
            // The holdings may have been sold elsewhere (the bankruptcy answers write the store).
            LoadData();
        }
        // Forces the labels to be written again, even where the numbers are the same as before.
        ForgetShownInfo();
        GetStockInfo();
    }

    /// <summary>
    /// Turns the stock number, which starts at 1, into an array index; a number outside 1 to 6
    /// throws.
    /// </summary>
    public static StockListing Listing(int StockID) => StockListing.All[StockID - 1];

    /// <summary>
    /// With a saved market this makes one price tick. Without one it sets the listing's starting
    /// values and empties the holdings.
    /// </summary>
    public void SetupGame()
    {
        if (Store.HasKey(StoreKeys.FirstStock))
        {
            UpdateStockMarket();
        }
        else
        {
            for (var id = 1; id <= StockCount; id++)
            {
                var listing = Listing(id);
                Price(id) = listing.StartPrice;
                TempPrice(id) = listing.StartPreviousPrice;
                Amount(id) = 0;
                _historyCount[id - 1] = 0;
                // Two points give the chart a line from the start: stock 1 begins with 490 and
                // then 500, which StatusCheck shows as a rise of about 2.04 percent.
                Remember(id, listing.StartPreviousPrice);
                Remember(id, listing.StartPrice);
            }
            PriceCheck();
            StatusCheck();
            SaveData();
            SaveHistory();
            for (var id = 1; id <= StockCount; id++) PricesChanged?.Invoke(id);
        }
        GetStockInfo();
    }

    /// <summary>One price tick: every stock takes a step from its band's range, and at most one stock jumps.</summary>
    public void UpdateStockMarket()
    {
        // Takes in holdings changed in the store from elsewhere. It also overwrites the fields, so
        // any change to them that was not saved is lost here.
        LoadData();
        // Must come before the steps, while Price still holds the old value.
        ConvertTemp();
        // One draw serves all six stocks. Their jump numbers do not overlap, which is why no two
        // can jump on the same tick.
        AssignRandom = Random.Range(1, StockListing.JumpDrawMax);
        for (var id = 1; id <= StockCount; id++)
        {
            var listing = Listing(id);
            ref var price = ref Price(id);
            // The band is read before the price moves. Stock 1 at 800 steps by -20 to 14, and with
            // a draw of 1 or 2 a jump of -90 to 90 is added to that step.
            var (min, max) = listing.StepAt(price);
            price += Random.Range(min, max);
            if (listing.JumpsOn(AssignRandom)) price += Random.Range(listing.Jump.Min, listing.Jump.Max);
        }
        // Comes before the history, the labels and the save, so that none of them sees a price
        // below 1.
        EqualToZero();
        for (var id = 1; id <= StockCount; id++)
        {
            // A saved market may have no stored history; the previous price then goes in first, so
            // the chart has two points to join.
            if (_historyCount[id - 1] == 0) Remember(id, TempPrice(id));
            Remember(id, Price(id));
        }
        PriceCheck();
        StatusCheck();
        SaveData();
        SaveHistory();
        // Raised last, because a chart answers by copying the history, which must already include
        // the new price.
        for (var id = 1; id <= StockCount; id++) PricesChanged?.Invoke(id);
    }

    public void SaveData()
    {
        for (var id = 1; id <= StockCount; id++)
        {
            Store.SetInt(StoreKeys.StockPrice(id), Price(id));
            Store.SetInt(StoreKeys.StockTemp(id), TempPrice(id));
            Store.SetInt(StoreKeys.StockAmount(id), Amount(id));
        }
    }

    public void LoadData()
    {
        for (var id = 1; id <= StockCount; id++)
        {
            Price(id) = Store.GetInt(StoreKeys.StockPrice(id));
            TempPrice(id) = Store.GetInt(StoreKeys.StockTemp(id));
            Amount(id) = Store.GetInt(StoreKeys.StockAmount(id));
        }
    }

    public void ConvertTemp()
    {
        for (var id = 1; id <= StockCount; id++) TempPrice(id) = Price(id);
    }

    /// <summary>
    /// Raises a price of zero or less to 1. MaxBuy divides by the price and StatusCheck by the
    /// previous one, so both rely on this floor.
    /// </summary>
    public void EqualToZero()
    {
        for (var id = 1; id <= StockCount; id++)
            if (Price(id) <= 0) Price(id) = 1;
    }

    public void PriceCheck()
    {
        for (var id = 1; id <= StockCount; id++) _priceTexts[id - 1].Text = "$" + GameManager.Num(Price(id));
    }

    public void StatusCheck()
    {
        var culture = Device.Culture;
        for (var id = 1; id <= StockCount; id++)
        {
            var price = Price(id);
            var previous = TempPrice(id);
            _statusIcons[id - 1].PictureName = price > previous ? UpArrow : price == previous ? Equal : DownArrow;
            // From 200 to 210 this gives 100 - 105 = -5, shown as a rise of 5.00 percent; from 200
            // to 190 it gives 5, shown as a fall.
            var status = 100f - price * 100f / previous;
            Status(id) = status;
            _statusTexts[id - 1].Text = status < 0
                ? "<color='#35C9A5'>+" + Math.Abs(status).ToString("F2", culture) + "%</color>"
                : status > 0
                    ? $"<color='{Palette.CoralMarkup}'>-" + status.ToString("F2", culture) + "%</color>"
                    : "<color='#F7931A'>0,00%</color>";
        }
    }

    /// <summary>Each holding's label: the holding and ticker in the stock's colour, and what it is worth now.</summary>
    public void GetStockInfo()
    {
        for (var id = 1; id <= StockCount; id++)
        {
            var amount = Amount(id);
            var price = Price(id);
            // Written only when it changed: this runs every frame.
            if (_shownAmount[id - 1] == amount && _shownPrice[id - 1] == price) continue;
            _shownAmount[id - 1] = amount;
            _shownPrice[id - 1] = price;
            var listing = Listing(id);
            // Multiplied as long and capped at the largest int, so a huge holding shows that limit
            // instead of a wrapped, negative number.
            _infoTexts[id - 1].Text = listing.ColourTag + GameManager.Num(amount) + listing.TickerText
                + GameManager.Num((int)Math.Min(int.MaxValue, (long)amount * price)) + "</size>";
        }
    }

    public void BuyStock(int StockID)
    {
        BuyPrice = Price(StockID);
        // A reference to the stock's own field, so adding to it below changes the holding itself.
        ref var holding = ref Amount(StockID);
        var money = _GameManager.Money;
        if (holding >= MaximumHolding)
        {
            _GameManager.DisplayMiniMessage(T(FinanceCaptions.AtMost999));
            return;
        }
        if (money < BuyPrice)
        {
            ShowShortfall(BuyPrice - money);
            return;
        }
        _GameManager.Money -= BuyPrice;
        holding += 1;
        Traded();
    }

    /// <summary>
    /// Buys as many as the money and the holding limit allow. With $1000, a price of 175 and 997
    /// held, the money reaches for 5 but there is room for 2, so 2 are bought.
    /// </summary>
    public void MaxBuy(int StockID)
    {
        BuyPrice = Price(StockID);
        ref var holding = ref Amount(StockID);
        var money = _GameManager.Money;
        if (money < BuyPrice)
        {
            ShowShortfall(BuyPrice - money);
            return;
        }
        Piece = Math.Min(money / BuyPrice, Math.Max(0, MaximumHolding - holding));
        // The money covers at least one share here, so zero means the holding is already full;
        // nothing is charged and no message appears.
        if (Piece == 0) return;
        _GameManager.Money -= BuyPrice * Piece;
        holding += Piece;
        Traded();
    }

    public void SellStock(int StockID)
    {
        SellPrice = Price(StockID);
        ref var holding = ref Amount(StockID);
        if (holding <= 0)
        {
            _GameManager.DisplayMiniMessage(T(FinanceCaptions.InsufficientAmount));
            return;
        }
        _GameManager.Money += SellPrice;
        holding -= 1;
        Traded();
    }

    public void MaxSell(int StockID)
    {
        SellPrice = Price(StockID);
        ref var holding = ref Amount(StockID);
        if (holding <= 0)
        {
            _GameManager.DisplayMiniMessage(T(FinanceCaptions.InsufficientAmount));
            return;
        }
        // Kept before the holding is cleared, since the payment is worked out from it.
        StockAmount = holding;
        _GameManager.Money += SellPrice * StockAmount;
        holding = 0;
        Traded();
    }

    /// <summary>
    /// The common end of every trade. Saving at once is essential, because the next tick or the
    /// next showing reloads the holdings from the store.
    /// </summary>
    private void Traded()
    {
        GetStockInfo();
        _GameManager.UpdateUI();
        SaveData();
    }

    protected internal override void OnFrame(float deltaSeconds)
    {
        GetStockInfo();
        Second -= deltaSeconds;
        if (Second <= 1)
        {
            // Goes through SetupGame rather than straight to a tick, so a market missing from the
            // store starts over. The return leaves a change of day to the next frame.
            Second = TickSeconds;
            SetupGame();
            return;
        }
        // Maps 10 to 1 seconds onto a full to an empty ring: at 5.5 the share is 4.5 / 9, half a
        // turn, so the ring ends at 90 degrees.
        TimeRing.ToDeg = RingStartDeg + 360f * Math.Clamp((Second - 1) / (TickSeconds - 1), 0f, 1f);
        var seconds = (int)Second;
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            TimeText.Text = Numerals[seconds];
        }
        // A new day makes one tick at once and restarts the countdown. A gap of four days or more
        // makes three ticks: from day 2 to day 5 is one, from day 2 to day 6 is three.
        if (Today != _GameManager.Day)
        {
            Second = TickSeconds;
            DayDifference = _GameManager.Day - Today;
            UpdateStockMarket();
            if (DayDifference >= 4)
            {
                UpdateStockMarket();
                UpdateStockMarket();
            }
            Today = _GameManager.Day;
        }
    }

    /// <summary>The stock's last prices, oldest first: at most <see cref="HistoryLength"/>, the current price last.</summary>
    public int CopyHistory(int StockID, Span<int> into)
    {
        var count = _historyCount[StockID - 1];
        _history[StockID - 1].AsSpan(0, count).CopyTo(into);
        return count;
    }

    public int HistoryCount(int StockID) => _historyCount[StockID - 1];

    /// <summary>
    /// Appends a price. When the array is full, the oldest is dropped by moving the rest down one
    /// place: the count goes from 60 to 59, and the new price takes index 59.
    /// </summary>
    private void Remember(int id, int price)
    {
        var history = _history[id - 1];
        ref var count = ref _historyCount[id - 1];
        if (count == HistoryLength)
        {
            Array.Copy(history, 1, history, 0, HistoryLength - 1);
            count--;
        }
        history[count++] = price;
    }

    // The chart's prices are kept beside the market's keys, one line of numbers a stock.
    private void SaveHistory()
    {
        for (var id = 1; id <= StockCount; id++)
            Store.SetString(StoreKeys.StockHistory(id),
                string.Join(',', _history[id - 1].Take(_historyCount[id - 1]).Select(GameManager.Num)));
    }

    /// <summary>
    /// Rebuilds the history from the stored text. Empty parts, parts with anything but digits and
    /// prices below 1 are skipped, and Remember keeps only the newest 60 of a longer line.
    /// </summary>
    private void LoadHistory()
    {
        for (var id = 1; id <= StockCount; id++)
        {
            _historyCount[id - 1] = 0;
            foreach (var part in Store.GetString(StoreKeys.StockHistory(id)).Split(',', StringSplitOptions.RemoveEmptyEntries))
                if (int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var price) && price >= 1)
                    Remember(id, price);
        }
    }

    /// <summary>
    /// Neither a holding nor a price is -1 in play, so the next GetStockInfo finds every label out
    /// of date.
    /// </summary>
    private void ForgetShownInfo()
    {
        Array.Fill(_shownAmount, -1);
        Array.Fill(_shownPrice, -1);
    }

    private void ShowShortfall(int shortfall) => _GameManager.DisplayMiniMessage(T(Captions.Shortfall(GameManager.Num(shortfall))));

    /// <summary>
    /// Returns a reference to the field, so callers can assign through it or hold it as a ref
    /// local. A number outside 1 to 6 throws, as in the three accessors below.
    /// </summary>
    public ref int Price(int StockID)
    {
        switch (StockID)
        {
            case 1: return ref Stock1Price;
            case 2: return ref Stock2Price;
            case 3: return ref Stock3Price;
            case 4: return ref Stock4Price;
            case 5: return ref Stock5Price;
            case 6: return ref Stock6Price;
            default: throw new ArgumentOutOfRangeException(nameof(StockID));
        }
    }

    public ref int TempPrice(int StockID)
    {
        switch (StockID)
        {
            case 1: return ref TempStock1Price;
            case 2: return ref TempStock2Price;
            case 3: return ref TempStock3Price;
            case 4: return ref TempStock4Price;
            case 5: return ref TempStock5Price;
            case 6: return ref TempStock6Price;
            default: throw new ArgumentOutOfRangeException(nameof(StockID));
        }
    }

    public ref int Amount(int StockID)
    {
        switch (StockID)
        {
            case 1: return ref Stock1Amount;
            case 2: return ref Stock2Amount;
            case 3: return ref Stock3Amount;
            case 4: return ref Stock4Amount;
            case 5: return ref Stock5Amount;
            case 6: return ref Stock6Amount;
            default: throw new ArgumentOutOfRangeException(nameof(StockID));
        }
    }

    public ref float Status(int StockID)
    {
        switch (StockID)
        {
            case 1: return ref Stock1Status;
            case 2: return ref Stock2Status;
            case 3: return ref Stock3Status;
            case 4: return ref Stock4Status;
            case 5: return ref Stock5Status;
            case 6: return ref Stock6Status;
            default: throw new ArgumentOutOfRangeException(nameof(StockID));
        }
    }
}
