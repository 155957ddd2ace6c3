using System.Text;
using Xunit.Abstractions;

namespace Kasaba.Tests.Auxiliary;

/// <summary>
/// Walks every screen a player can open, in a Turkish and an English game played side by side
/// with the same moves, and switches the language on each: every label whose two languages differ
/// must then read what the other language's game reads, and back again.
/// </summary>
public class LanguageWalkTests(ITestOutputHelper output)
{
    private const int Seed = 11;
    private const int MaxDepth = 5;
    private const string Back = "key:Back";

    /// <summary>Some seconds with no tap: a game's clock runs out, a message closes by itself.</summary>
    private const string Wait = "wait";

    /// <summary>A swipe over the middle of the screen, down and up: a list shows what lies below it.</summary>
    private const string ScrollDown = "scroll:down";
    private const string ScrollUp = "scroll:up";

    private static readonly string[] Moves = [Wait, ScrollDown, ScrollUp];

    /// <summary>The two games, Turkish and English, always given the same moves.</summary>
    private sealed class Twins
    {
        public TestGame Tr = null!;
        public TestGame En = null!;

        /// <summary>
        /// Both on one device (its number format and letter case are the same), the Turkish one
        /// switched on the menu before its game began, so every text of it was built in Turkish.
        /// </summary>
        public static Twins Start(Action<TestGame> setup)
        {
            var tr = new TestGame("en", Seed);
            tr.Press("LanguageButton");
            var twins = new Twins { Tr = tr.NewGame().StopTheClock(), En = new TestGame("en", Seed).NewGame().StopTheClock() };
            setup(twins.Tr);
            setup(twins.En);
            twins.Settle();
            return twins;
        }

        /// <summary>The move in both games; false when neither could make it. The two always agree.</summary>
        public bool Do(string move)
        {
            var tr = Act(Tr, move);
            var en = Act(En, move);
            Assert.True(tr == en, $"the Turkish and the English game part ways at {move}");
            Settle();
            return tr;
        }

        public void Settle()
        {
            Tr.Settle();
            En.Settle();
        }

        private static bool Act(TestGame game, string move)
        {
            switch (move)
            {
                case Back: return game.Host.PressKey(GameKey.Back);
                case Wait: game.Host.Run(12); return true;
                case ScrollDown: game.Host.Runtime.ScrollAt(540, 1100, 0, 4); return true;
                case ScrollUp: game.Host.Runtime.ScrollAt(540, 1100, 0, -4); return true;
                default: return game.Host.Press(move);
            }
        }
    }

    private readonly Dictionary<string, List<string>> _paths = new();
    private readonly HashSet<string> _seen = new();
    private readonly HashSet<string> _walked = new();
    private readonly HashSet<string> _panels = new();
    private readonly HashSet<(string, string, string)> _tried = new();
    private readonly Dictionary<(string, string), int> _swipes = new();
    private readonly List<string> _faults = new();
    private readonly HashSet<string> _sameInBoth = new();

    [Fact]
    public void EveryScreenReadsInTheLanguageJustChosen()
    {
        // A few moments of a life, from which the walk starts: the town on a first day, the day
        // before the first monthly report, an event day, money deep in debt, and a last day of health.
        var starts = new (string Name, Action<TestGame> Setup)[]
        {
            ("town", _ => { }),
            ("report", g => { g.SetDay(29); g.Refresh(); }),
            ("event", g => g.SetDay(22)),
            ("debt", g => { g.Gm.Money = -1500; g.Gm.SaveData(); }),
            ("last breath", g => { g.Gm.Health = 1; g.SetDay(5 * 7); }),
            // Everything owned and money to spare: every job card open, the strongbox's key, its day tomorrow.
            ("owner", g =>
            {
                for (var n = 0; n < g.Gm.BoolItems.Length; n++) g.Own(n);
                g.Gm.Money = 500000;
                g.Gm.SchoolPoint = 200;
                g.SetDay(11);
                g.Refresh();
            }),
        };
        foreach (var (name, setup) in starts)
        {
            var twins = Twins.Start(setup);
            Walk(twins, setup, new List<string>(), 0, name);
        }

        output.WriteLine($"{_seen.Count} screens, {_panels.Count} panels: {string.Join(", ", _panels.Order())}");
        output.WriteLine("Same in both: " + string.Join(" | ", _sameInBoth.Order()));
        Assert.True(_faults.Count == 0, string.Join("\n", _faults.Distinct().Take(60)));

        // Every panel of the scene that takes taps was opened on the way, but the tap guard (it lasts
        // 0.2 s after a close) and the street stall, which nothing in the game opens.
        var all = new TestGame().Host.Scene.AllObjects().Where(o => o.Get<Panel>() is { BlocksTaps: true }).Select(o => o.Name);
        Assert.Empty(all.Except(_panels).Except(["BlurExit", "StreetShopPanel"]).Order());

        // A text that reads the same in both languages is one the game gives once: a name of the town,
        // of a place, of a share, the typeface's line.
        Assert.All(_sameInBoth, text => Assert.True(GivenOnce(text), "reads the same in both languages: " + text));
    }

    private void Walk(Twins twins, Action<TestGame> setup, List<string> path, int depth, string start)
    {
        var key = ScreenKey(twins.Tr);
        // Each start walks every screen it comes to (its moment of life opens other doors there);
        // each screen's languages are checked once.
        if (!_walked.Add(start + key)) return;
        if (_seen.Add(key)) CheckTheLanguages(twins, key);
        _paths[start + key] = new List<string>(path);
        if (depth >= MaxDepth) return;

        while (ReturnTo(twins, setup, start + key, key) && NextMove(twins.Tr, start, key) is { } button)
        {
            if (!twins.Do(button)) continue;
            var now = ScreenKey(twins.Tr);
            if (now == key || _walked.Contains(start + now)) continue;
            path.Add(button);
            Walk(twins, setup, path, depth + 1, start);
            path.RemoveAt(path.Count - 1);
        }
    }

    /// <summary>
    /// A button a player could tap here that the walk has not tried on this screen yet, or a move of
    /// its own. Closing is what the walk does on its way back; the language button is what it does on
    /// every screen; the map is not zoomed (its buttons are the same at every zoom).
    /// </summary>
    private string? NextMove(TestGame game, string start, string key)
    {
        foreach (var button in game.Host.PressableButtons().Concat(Moves))
        {
            if (button == "LanguageButton" || IsACloseButton(game, button)) continue;
            if (_tried.Add((start, key, button))) return button;
        }
        // A long list takes many swipes to its end; each shows buttons not tried yet.
        var swipes = _swipes.GetValueOrDefault((start, key));
        if (swipes >= 12) return null;
        _swipes[(start, key)] = swipes + 1;
        return ScrollDown;
    }

    /// <summary>Back to the screen <paramref name="key"/>: by Escape while that helps, else by playing its way again from the start.</summary>
    private bool ReturnTo(Twins twins, Action<TestGame> setup, string pathKey, string key)
    {
        for (var i = 0; i < 4 && ScreenKey(twins.Tr) != key; i++)
            if (!twins.Do(Back)) break;
        if (ScreenKey(twins.Tr) == key) return true;

        var fresh = Twins.Start(setup);
        foreach (var move in _paths[pathKey])
            if (!fresh.Do(move)) return false;
        (twins.Tr, twins.En) = (fresh.Tr, fresh.En);
        return ScreenKey(twins.Tr) == key;
    }

    /// <summary>
    /// The shown labels of both games; then each switches (the Turkish one to English, the English one a
    /// refresh behind, to stay level) and must read what the other read; then both come back.
    /// </summary>
    private void CheckTheLanguages(Twins twins, string key)
    {
        var tr = Labels(twins.Tr);
        var en = Labels(twins.En);
        foreach (var (path, text) in tr)
            if (en.TryGetValue(path, out var english) && english == text) NoteSameInBoth(path, text, twins.Tr.Gm.Name);

        // Each comparison a frame later: what a game's clock writes every frame follows the switch there.
        twins.Tr.Gm.ChangeLanguage();
        twins.En.Gm.UpdateUI();
        OneFrame(twins);
        Compare(key, "Turkish → English", Labels(twins.Tr), Labels(twins.En), tr, en);

        twins.En.Gm.ChangeLanguage();
        twins.Tr.Gm.ChangeLanguage();
        OneFrame(twins);
        Compare(key, "English → Turkish", Labels(twins.En), Labels(twins.Tr), en, tr);

        twins.En.Gm.ChangeLanguage();
        twins.Tr.Gm.UpdateUI();
        OneFrame(twins);
        Assert.True(twins.Tr.Gm.L && !twins.En.Gm.L);
    }

    private static void OneFrame(Twins twins)
    {
        twins.Tr.Host.Frame();
        twins.En.Host.Frame();
    }

    /// <summary>Every label that read differently in the two languages reads, after the switch, what the other game reads.</summary>
    private void Compare(string key, string way, Dictionary<string, string> switched, Dictionary<string, string> other,
        Dictionary<string, string> before, Dictionary<string, string> otherBefore)
    {
        foreach (var (path, text) in switched)
        {
            if (!other.TryGetValue(path, out var expected) || text == expected) continue;
            // A text the two games only came to differ in by the refresh itself is not the switch's.
            if (before.TryGetValue(path, out var was) && otherBefore.TryGetValue(path, out var otherWas) && was == otherWas) continue;
            _faults.Add($"{way} on [{key}]: {path} reads \"{Short(text)}\" but \"{Short(expected)}\" in the other game");
        }
    }

    private void NoteSameInBoth(string path, string text, string name)
    {
        var plain = name.Length > 0 ? Plain(text).Replace(name, "", StringComparison.Ordinal) : Plain(text);
        if (plain.Any(char.IsLetter)) _sameInBoth.Add(Short(plain) + " @" + path[(path.LastIndexOf('/') + 1)..]);
    }

    private static readonly HashSet<string> OneTextWords =
        ["KASABA", "PARK", "Park", "PLAZA", "Plaza", "Lato", "FontStashSharp", "Aa", "Bb", "Çç", "Ğğ", "İı", "Öö", "Şş", "Üü"];

    /// <summary>Every word of the text is a name the game gives in one form, or a share's three-letter ticker.</summary>
    private static bool GivenOnce(string noted)
    {
        var text = noted[..noted.LastIndexOf(" @", StringComparison.Ordinal)];
        var words = text.Split([' ', '⏎', '·', '$', ':', ',', '.'], StringSplitOptions.RemoveEmptyEntries).Where(w => w.Any(char.IsLetter));
        return words.All(w => OneTextWords.Contains(w) || (w.Length == 3 && w.All(char.IsAsciiLetterUpper)));
    }

    /// <summary>Every label shown with all its parents, by its path of names, with its text.</summary>
    private static Dictionary<string, string> Labels(TestGame game)
    {
        var labels = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (path, value) in game.SceneSnapshot(onScreenOnly: true))
            if (path.EndsWith(" text", StringComparison.Ordinal) && value.Length > 0) labels[path[..^5]] = value;
        return labels;
    }

    /// <summary>
    /// The blocking panels shown now, in drawing order, and the titles they show: what a player calls
    /// the screen (one dialog serves every place, under the place's title).
    /// </summary>
    private string ScreenKey(TestGame game)
    {
        var key = new StringBuilder();
        foreach (var obj in game.Host.Scene.AllObjects())
        {
            if (!obj.ActiveInHierarchy || obj.Name == "BlurExit") continue;
            if (obj.Get<Panel>() is { BlocksTaps: true })
            {
                key.Append(obj.Name).Append(' ');
                _panels.Add(obj.Name);
            }
            else if (obj.Name.EndsWith("Title", StringComparison.Ordinal) && obj.Get<Label>() is { } title && IsOverTheMap(obj))
            {
                key.Append('«').Append(title.Text).Append("» ");
            }
        }
        return key.ToString().TrimEnd();
    }

    // The map's own labels say nothing of the screen on top.
    private static bool IsOverTheMap(SceneObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
            if (o.Name == "CityMapView") return false;
        return true;
    }

    private static bool IsACloseButton(TestGame game, string name) =>
        game.Host.Scene.AllObjects().Any(o => o.Name == name && o.Get<KeyShortcut>() is { Key: GameKey.Back });

    private static string Plain(string text) => RichText.Plain(text);

    private static string Short(string text) => text.Length <= 70 ? text.Replace("\n", "⏎") : text[..70].Replace("\n", "⏎") + "…";
}
