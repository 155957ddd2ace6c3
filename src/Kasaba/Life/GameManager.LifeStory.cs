using System.Text;
using Kasaba.City;
using Kasaba.Core;
using Kasaba.Life;
using Kasaba.Platform;
using Kasaba.Story;

namespace Kasaba;

// The life being lived: its number in the records, its highs (money, home, car, look), what work
// and the games of chance brought, the jobs it held; and its story on the game-over screen, which
// also puts it among the best lives of the records.
public sealed partial class GameManager
{
    public Label LifeStoryText = null!;

    /// <summary>The profession of the job card being played (its Turkish and English name), set when the card accepts.</summary>
    public Caption CacheJobProfession = new("", "");

    /// <summary>The restaurant's shifts count as a job the life held.</summary>
    public static readonly Caption RestaurantProfession = new("Garson", "Waiter");

    /// <summary>
    /// The map's places by the tag a visit leaves in <see cref="LastLocation"/>, one saved bit each, in
    /// the order of the rules' table of places (the bits are kept in saves: the order stays).
    /// </summary>
    public static readonly IReadOnlyList<string> VisitedPlaceTags = Kasaba.City.TownPlaces.InTheRulesOrder.Select(p => p.Tag).ToArray();

    private const int AllPlaces = (1 << 10) - 1;

    private LifeRecords? _lifeRecords;

    /// <summary>The records that outlast this life.</summary>
    public LifeRecords LifeRecords => _lifeRecords ??= new LifeRecords(Records);

    /// <summary>The number of the life being lived; 0 before any game.</summary>
    public int LifeNumber => Store.GetInt(StoreKeys.LifeNumber);

    // A game without a life's number (a new game, or a save older than the records) begins a life.
    private void TakeUpTheLife()
    {
        var life = Store.GetInt(StoreKeys.LifeNumber);
        if (life > 0) LifeRecords.Cover(life);
        else
        {
            ForgetRibbonCards();
            HideNeedWarning();
            Store.SetInt(StoreKeys.LifeNumber, LifeRecords.BeginALife());
        }
    }

    // After each save: the life's highs, then the ribbons its state has reached.
    private void FollowTheLife()
    {
        var life = Store.GetInt(StoreKeys.LifeNumber);
        if (life <= 0) return;
        if (Money > Store.GetInt(StoreKeys.LifeMostMoney)) Store.SetInt(StoreKeys.LifeMostMoney, Money);
        if (Debt > 0) Store.SetInt(StoreKeys.LifeHadDebt, 1);
        var house = KeepHighest(StoreKeys.HouseLevel, StoreKeys.LifeTopHouse);
        var car = KeepHighest(StoreKeys.CarLevel, StoreKeys.LifeTopCar);
        var look = KeepHighest(StoreKeys.AppearanceLevel, StoreKeys.LifeTopLook);

        Reached(Ribbons.YearLived, Day >= Ribbons.DaysInAYear);
        Reached(Ribbons.TenYears, Day >= 10 * Ribbons.DaysInAYear);
        Reached(Ribbons.Lived80, Age >= Ribbons.OldAge);
        Reached(Ribbons.Money10k, Money >= Ribbons.Wealthy);
        Reached(Ribbons.Money100k, Money >= Ribbons.Rich);
        Reached(Ribbons.OutOfDebt, Debt <= 0 && Store.GetInt(StoreKeys.LifeHadDebt) == 1);
        Reached(Ribbons.EveryPlace, Store.GetInt(StoreKeys.LifePlaces) == AllPlaces);
        Reached(Ribbons.MysteryChain, ChainFinished(Storyline.MysteriousMan));
        Reached(Ribbons.PoliceChain, ChainFinished(Storyline.Police));
        Reached(Ribbons.TeacherChain, ChainFinished(Storyline.Teacher));
        Reached(Ribbons.TopHouse, house >= HomeLadder.House.Top);
        Reached(Ribbons.TopCar, car >= HomeLadder.Vehicle.Top);
        Reached(Ribbons.TopLook, look >= HomeLadder.Appearance.Top);
    }

    private int KeepHighest(string levelKey, string highKey)
    {
        var level = Store.GetInt(levelKey);
        var high = Store.GetInt(highKey);
        if (level <= high) return high;
        Store.SetInt(highKey, level);
        return level;
    }

    private void Reached(Ribbon ribbon, bool reached)
    {
        if (reached) EarnRibbon(ribbon);
    }

    private bool ChainFinished(Storyline line) => StateOf(line).Level >= StoryChains.Of(line).EndLevel;

    /// <summary>The place the character now stands at is visited (the map's visits leave it in <see cref="LastLocation"/>).</summary>
    public void NoteThePlace(string tag)
    {
        var place = IndexOfPlace(tag);
        if (place < 0 || LifeNumber <= 0) return;
        var places = Store.GetInt(StoreKeys.LifePlaces);
        if ((places & (1 << place)) != 0) return;
        Store.SetInt(StoreKeys.LifePlaces, places | (1 << place));
        Reached(Ribbons.EveryPlace, (places | (1 << place)) == AllPlaces);
    }

    private static int IndexOfPlace(string tag)
    {
        for (var i = 0; i < VisitedPlaceTags.Count; i++)
            if (VisitedPlaceTags[i] == tag) return i;
        return -1;
    }

    /// <summary>Money earned by work (a salary, a job's pay, a shift): counted for the life's story.</summary>
    public void NoteEarnedByWork(int amount) => AddTo(StoreKeys.LifeWorkEarnings, amount);

    /// <summary>Money a game of chance took (a stake, negative) or paid (a prize): counted for the life's story.</summary>
    public void NoteGameOfChance(int amount) => AddTo(StoreKeys.LifeChanceEarnings, amount);

    private void AddTo(string key, int amount)
    {
        if (LifeNumber <= 0) return;
        // Within the bound the save keeps for any sum of money.
        Store.SetInt(key, (int)Math.Clamp((long)Store.GetInt(key) + amount, -GameNumbers.MoneyLimit, GameNumbers.MoneyLimit));
    }

    /// <summary>The monthly report credited the salary.</summary>
    public void NoteSalaryPaid(int salary)
    {
        NoteEarnedByWork(salary);
        if (salary > 0) EarnRibbon(Ribbons.FirstSalary);
    }

    /// <summary>
    /// A job card's game ended: won, it pays and the life has held that profession; won at the
    /// profession's first try in this life, it earns its ribbon.
    /// </summary>
    public void NoteJobGame(bool won, int pay)
    {
        var profession = CacheJobProfession.Turkish + "\t" + CacheJobProfession.English;
        var triedBefore = Lines(StoreKeys.LifeTriedJobs).Contains(profession);
        AddLine(StoreKeys.LifeTriedJobs, profession);
        if (!won) return;
        NoteEarnedByWork(pay);
        AddLine(StoreKeys.LifeJobs, profession);
        if (!triedBefore) EarnRibbon(Ribbons.FirstTryJob);
    }

    /// <summary>A restaurant shift paid.</summary>
    public void NoteRestaurantShift(int pay)
    {
        NoteEarnedByWork(pay);
        AddLine(StoreKeys.LifeJobs, RestaurantProfession.Turkish + "\t" + RestaurantProfession.English);
    }

    private string[] Lines(string key) => Store.GetString(key).Split('\n', StringSplitOptions.RemoveEmptyEntries);

    private void AddLine(string key, string line)
    {
        if (LifeNumber <= 0 || Lines(key).Contains(line)) return;
        var old = Store.GetString(key);
        Store.SetString(key, old.Length == 0 ? line : old + "\n" + line);
    }

    /// <summary>
    /// Writes the life's story over the game-over screen's figures and puts the life among the best
    /// of the records (the same life told again replaces its own entry).
    /// </summary>
    private void TellTheLifeStory()
    {
        var life = LifeNumber;
        var ribbons = life > 0 ? LifeRecords.EarnedIn(life) : [];
        LifeStoryText.Text = LifeStory(ribbons);
        if (life <= 0) return;
        LifeRecords.Remember(new PastLife(life, Name, Gender, Day, Math.Max(Money, Store.GetInt(StoreKeys.LifeMostMoney)),
            GameOverType, ribbons.Count));
    }

    /// <summary>The story of the life as the game-over screen tells it, in the current language.</summary>
    public string LifeStory(IReadOnlyList<EarnedRibbon> ribbons) =>
        // Both languages are built, so that a language switch can write the story in the other one.
        T(LifeStory(ribbons, turkish: true), LifeStory(ribbons, turkish: false));

    private string LifeStory(IReadOnlyList<EarnedRibbon> ribbons, bool turkish)
    {
        var text = new StringBuilder();
        var name = RichText.Escape(Name);
        var cause = LifeCaptions.Cause(GameOverType).In(turkish);
        text.Append("<size=44><color='#F2B84B'>");
        if (turkish) text.Append(name).Append(' ').Append(Num(Day)).Append(" gün yaşadı, ").Append(Num(Age))
            .Append(" yaşına geldi ve hayatı ").Append(cause).Append(" sona erdi.");
        else text.Append(name).Append(" lived ").Append(Num(Day)).Append(" days, to the age of ").Append(Num(Age))
            .Append(", and the life ended in ").Append(cause).Append('.');
        text.Append("</color></size>\n");

        var mostMoney = Math.Max(Money, Store.GetInt(StoreKeys.LifeMostMoney));
        Line(text, Key(LifeCaptions.StoryMostMoney, turkish), "$" + Num(mostMoney));
        text.Append(Key(LifeCaptions.StoryByWork, turkish)).Append(MoneyLabel(Store.GetInt(StoreKeys.LifeWorkEarnings)))
            .Append("   ").Append(Key(LifeCaptions.StoryByChance, turkish)).Append(MoneyLabel(Store.GetInt(StoreKeys.LifeChanceEarnings)))
            .Append('\n');
        text.Append(Key(LifeCaptions.StoryHome, turkish)).Append(HomeLadder.House.SentenceName(Reached(StoreKeys.LifeTopHouse, HomeLadder.House), turkish))
            .Append(" · ").Append(Key(LifeCaptions.StoryCar, turkish))
            .Append(HomeLadder.Vehicle.SentenceName(Reached(StoreKeys.LifeTopCar, HomeLadder.Vehicle), turkish))
            .Append(" · ").Append(Key(LifeCaptions.StoryLook, turkish))
            .Append(HomeLadder.Appearance.SentenceName(Reached(StoreKeys.LifeTopLook, HomeLadder.Appearance), turkish))
            .Append('\n');
        Line(text, Key(LifeCaptions.StoryBelongings, turkish), OrNone(Belongings(turkish), turkish));
        Line(text, Key(LifeCaptions.StoryJobs, turkish),
            OrNone(Lines(StoreKeys.LifeJobs).Select(j => turkish ? j.Split('\t')[0] : j.Split('\t')[^1]), turkish));
        Line(text, Key(LifeCaptions.StoryChains, turkish),
            OrNone(StoryChains.All.Where(c => ChainFinished(c.Line)).Select(c => c.Name.In(turkish)), turkish));
        text.Append(Key(LifeCaptions.StoryRibbons, turkish)).Append(OrNone(ribbons.Select(r => r.Ribbon.Name.In(turkish)), turkish));
        return text.ToString();
    }

    // Each line's name in the sand accent, so the figures stand apart from what they are.
    private static string Key(Caption caption, bool turkish) => Palette.Sand.Open + caption.In(turkish) + "</color>";

    private int Reached(string key, HomeLadder ladder) => Math.Clamp(Store.GetInt(key), 0, ladder.Top);

    private static void Line(StringBuilder text, string label, string value) => text.Append(label).Append(value).Append('\n');

    private static string OrNone(IEnumerable<string> names, bool turkish)
    {
        var joined = string.Join(", ", names);
        return joined.Length == 0 ? LifeCaptions.None.In(turkish) : joined;
    }

    private IEnumerable<string> Belongings(bool turkish)
    {
        for (var n = FirstPossessionNumber; n < BoolItems.Length && n < AllGameItems.Count; n++)
            if (BoolItems[n] == 1) yield return turkish ? AllGameItems[n].Owner.Name : AllGameItems[n].ItemDescriptionEN;
    }
}
