namespace Kasaba.Core;

/// <summary>
/// A screen object whose texts are built from the game's state (not fixed captions): the language
/// switch asks it to write them again in the new language.
/// </summary>
public interface ILanguageFollower
{
    void FollowLanguage();
}
