namespace Kasaba.Core;

// The two languages: the fixed captions of the screens and the language switch.
public sealed partial class GameManager
{
    /// <summary>The Turkish or the English text, by the language the game is in now.</summary>
    public string T(string tr, string en) => L ? tr : en;
}
