using System.Text;

namespace Kasaba.Core;

/// <summary>
/// Remembers the pairs of texts the game built in its two languages (every T(tr, en)), so that a
/// language switch can write a text already on the screen in the other language: a message, a
/// dialog, a report or a panel's line is made of such pieces joined with numbers and names. The
/// newest pairs are kept: when a generation fills up, the one before it is let go.
/// </summary>
public sealed class TextMemory
{
    /// <summary>Pairs a generation holds before the older one is let go.</summary>
    public const int GenerationSize = 4096;

    // Pieces shorter than this are too common inside other words to be told apart.
    private const int ShortestPiece = 2;

    private Dictionary<string, string> _toEnglish = new(StringComparer.Ordinal);
    private Dictionary<string, string> _toTurkish = new(StringComparer.Ordinal);
    private Dictionary<string, string> _olderToEnglish = new(StringComparer.Ordinal);
    private Dictionary<string, string> _olderToTurkish = new(StringComparer.Ordinal);

    public void Remember(string turkish, string english)
    {
        if (turkish.Length < ShortestPiece || english.Length < ShortestPiece || turkish == english) return;
        if (_toEnglish.Count >= GenerationSize && !_toEnglish.ContainsKey(turkish))
        {
            (_olderToEnglish, _toEnglish) = (_toEnglish, _olderToEnglish);
            (_olderToTurkish, _toTurkish) = (_toTurkish, _olderToTurkish);
            _toEnglish.Clear();
            _toTurkish.Clear();
        }
        _toEnglish[turkish] = english;
        _toTurkish[english] = turkish;
    }

    /// <summary>A translator from the language left to <paramref name="toTurkish"/>'s, for the texts of one switch.</summary>
    public Translation Into(bool toTurkish) =>
        toTurkish ? new Translation(_toTurkish, _olderToTurkish) : new Translation(_toEnglish, _olderToEnglish);

    /// <summary>Writes texts in the other language, piece by remembered piece; what it does not know stays as it is.</summary>
    public sealed class Translation
    {
        private readonly Dictionary<string, string> _newer;
        private readonly Dictionary<string, string> _older;

        // The remembered pieces by their first character, longest first, so the longest piece that fits wins.
        private readonly Dictionary<char, string[]> _byFirst = new();

        internal Translation(Dictionary<string, string> newer, Dictionary<string, string> older)
        {
            _newer = newer;
            _older = older;
            var lists = new Dictionary<char, List<string>>();
            foreach (var piece in newer.Keys.Concat(older.Keys))
            {
                if (!lists.TryGetValue(piece[0], out var list)) lists[piece[0]] = list = new List<string>();
                list.Add(piece);
            }
            foreach (var (first, list) in lists)
                _byFirst[first] = list.Distinct().OrderByDescending(p => p.Length).ToArray();
        }

        /// <summary>The text in the other language; <paramref name="typed"/> (the player's name) is kept wherever it stands.</summary>
        public string Translate(string text, string typed = "")
        {
            // A whole text's pair may hold a piece built in the language of its moment (a job's name
            // inside the secretary's words): the pair's text is read piece by piece in its turn, and a
            // text written piece by piece may come out as a whole text the memory knows.
            if (Lookup(text, out var whole)) return Pieces(whole, typed);
            var pieces = Pieces(text, typed);
            return Lookup(pieces, out whole) ? Pieces(whole, typed) : pieces;
        }

        private string Pieces(string text, string typed)
        {
            StringBuilder? written = null;
            var i = 0;
            var copiedTo = 0;
            while (i < text.Length)
            {
                if (typed.Length > 0 && string.CompareOrdinal(text, i, typed, 0, typed.Length) == 0)
                {
                    i += typed.Length;
                    continue;
                }
                var piece = PieceAt(text, i);
                if (piece is null)
                {
                    i++;
                    continue;
                }
                written ??= new StringBuilder(text.Length + 16);
                written.Append(text, copiedTo, i - copiedTo);
                Lookup(piece, out var other);
                written.Append(other);
                i += piece.Length;
                copiedTo = i;
            }
            if (written is null) return text;
            written.Append(text, copiedTo, text.Length - copiedTo);
            return written.ToString();
        }

        // The longest remembered piece that starts here and does not begin or end inside a word.
        private string? PieceAt(string text, int at)
        {
            if (!_byFirst.TryGetValue(text[at], out var pieces)) return null;
            if (at > 0 && char.IsLetter(text[at]) && char.IsLetter(text[at - 1])) return null;
            foreach (var piece in pieces)
            {
                if (piece.Length > text.Length - at || string.CompareOrdinal(text, at, piece, 0, piece.Length) != 0) continue;
                var end = at + piece.Length;
                if (end < text.Length && char.IsLetter(piece[^1]) && char.IsLetter(text[end])) continue;
                return piece;
            }
            return null;
        }

        private bool Lookup(string text, out string other)
        {
            if (_newer.TryGetValue(text, out var found) || _older.TryGetValue(text, out found))
            {
                other = found;
                return true;
            }
            other = text;
            return false;
        }
    }
}
