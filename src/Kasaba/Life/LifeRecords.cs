using Kasaba.Platform;

namespace Kasaba.Life;

/// <summary>
/// Reads and writes the records that outlast a game. Records only grow: a ribbon once written is
/// never taken out, and a life among the best leaves only for a better one. Values a hand or a
/// damaged file put out of range are read within it (a count below zero is none).
/// </summary>
public sealed class LifeRecords
{
    /// <summary>How many of the best lives are kept.</summary>
    public const int BestKept = 10;

    // Beyond this many earned ribbons the records stop listing (about a thousand lives of every ribbon).
    private const int MostEarned = 20000;

    private readonly IKeyValueStore _records;

    // The ribbons of one life, by their place in the table, so that the refresh asks without reading the records.
    private readonly bool[] _ofLife = new bool[Ribbons.All.Count];
    private int _cachedLife = -1;

    public LifeRecords(IKeyValueStore records) => _records = records;

    /// <summary>How many lives were begun.</summary>
    public int Lives => Math.Max(0, _records.GetInt(RecordKeys.Lives));

    /// <summary>Counts a new life and returns its number.</summary>
    public int BeginALife()
    {
        var number = Lives + 1;
        _records.SetInt(RecordKeys.Lives, number);
        return number;
    }

    /// <summary>Makes sure the count of lives covers <paramref name="life"/> (a save older than the records).</summary>
    public void Cover(int life)
    {
        if (life > Lives) _records.SetInt(RecordKeys.Lives, life);
    }

    private int EarnedCount => Math.Clamp(_records.GetInt(RecordKeys.EarnedCount), 0, MostEarned);

    /// <summary>Whether life <paramref name="life"/> has earned the ribbon.</summary>
    public bool Has(Ribbon ribbon, int life)
    {
        if (life != _cachedLife) ReadLife(life);
        return _ofLife[IndexOf(ribbon)];
    }

    /// <summary>Writes the ribbon down for the life, once; false when the life had it already.</summary>
    public bool Earn(Ribbon ribbon, int life, int day)
    {
        if (Has(ribbon, life)) return false;
        var n = EarnedCount + 1;
        if (n > MostEarned) return false;
        _records.SetString(RecordKeys.EarnedRibbon(n), ribbon.Id);
        _records.SetInt(RecordKeys.EarnedLife(n), life);
        _records.SetInt(RecordKeys.EarnedDay(n), day);
        _records.SetInt(RecordKeys.EarnedCount, n);
        _ofLife[IndexOf(ribbon)] = true;
        return true;
    }

    /// <summary>Every ribbon ever earned, the oldest first; names this version does not know are left out.</summary>
    public IReadOnlyList<EarnedRibbon> Earned()
    {
        var list = new List<EarnedRibbon>();
        var count = EarnedCount;
        for (var n = 1; n <= count; n++)
            if (Ribbons.Named(_records.GetString(RecordKeys.EarnedRibbon(n))) is { } ribbon)
                list.Add(new EarnedRibbon(ribbon, _records.GetInt(RecordKeys.EarnedLife(n)), _records.GetInt(RecordKeys.EarnedDay(n))));
        return list;
    }

    /// <summary>The ribbons of one life, in the order they were earned.</summary>
    public IReadOnlyList<EarnedRibbon> EarnedIn(int life) => Earned().Where(e => e.Life == life).ToList();

    /// <summary>The best lives, the best first: the longest, and of equal length the one that held the most money.</summary>
    public IReadOnlyList<PastLife> BestLives()
    {
        var list = new List<PastLife>();
        var count = Math.Clamp(_records.GetInt(RecordKeys.BestCount), 0, BestKept);
        for (var n = 1; n <= count; n++)
            list.Add(new PastLife(_records.GetInt(RecordKeys.BestLife(n)), _records.GetString(RecordKeys.BestName(n)),
                _records.GetString(RecordKeys.BestGender(n)), Math.Max(0, _records.GetInt(RecordKeys.BestDays(n))),
                _records.GetInt(RecordKeys.BestMoney(n)), _records.GetInt(RecordKeys.BestCause(n)),
                Math.Max(0, _records.GetInt(RecordKeys.BestRibbons(n)))));
        return list;
    }

    /// <summary>
    /// Puts an ended life among the best if it is one of them. The same life told again (a dead
    /// character's save loaded anew) replaces its own entry and is never counted twice.
    /// </summary>
    public void Remember(PastLife life)
    {
        var list = BestLives().Where(l => l.Life != life.Life).ToList();
        list.Add(life);
        var ranked = list.OrderByDescending(l => l.Days).ThenByDescending(l => l.MostMoney).ThenBy(l => l.Life)
            .Take(BestKept).ToList();
        for (var i = 0; i < ranked.Count; i++)
        {
            var n = i + 1;
            var l = ranked[i];
            _records.SetInt(RecordKeys.BestLife(n), l.Life);
            _records.SetString(RecordKeys.BestName(n), l.Name);
            _records.SetString(RecordKeys.BestGender(n), l.Gender);
            _records.SetInt(RecordKeys.BestDays(n), l.Days);
            _records.SetInt(RecordKeys.BestMoney(n), l.MostMoney);
            _records.SetInt(RecordKeys.BestCause(n), l.Cause);
            _records.SetInt(RecordKeys.BestRibbons(n), l.Ribbons);
        }
        _records.SetInt(RecordKeys.BestCount, ranked.Count);
    }

    private void ReadLife(int life)
    {
        Array.Clear(_ofLife);
        _cachedLife = life;
        var count = EarnedCount;
        for (var n = 1; n <= count; n++)
        {
            if (_records.GetInt(RecordKeys.EarnedLife(n)) != life) continue;
            if (Ribbons.Named(_records.GetString(RecordKeys.EarnedRibbon(n))) is { } ribbon) _ofLife[IndexOf(ribbon)] = true;
        }
    }

    private static int IndexOf(Ribbon ribbon)
    {
        for (var i = 0; i < Ribbons.All.Count; i++)
            if (ReferenceEquals(Ribbons.All[i], ribbon)) return i;
        throw new ArgumentException($"{ribbon.Id} is not in the table of ribbons", nameof(ribbon));
    }
}
