using Kasaba.Platform;

namespace Kasaba.Core;

/// <summary>
/// Marks an object that carries one language's caption as part of the picture (the map's name
/// plates come in pairs, one a language): the language switch shows it in its language only.
/// </summary>
public sealed class LanguageSign : Component
{
    public LanguageSign(bool turkish) => Turkish = turkish;

    public bool Turkish { get; }
}
