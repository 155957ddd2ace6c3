/*
 * Holds short button and label texts as (Turkish, English) tuples that are filled once, when the
 * class is first used, and cannot be reassigned. Nothing here knows the current language: whoever
 * reads a pair picks the half to show.
 */
namespace Kasaba.Content.Screens.Career;

/// <summary>The fixed captions of the business centre and the job card game, each once, in Turkish and English.</summary>
internal static class JobCaptions
{
    /// <summary>
    /// Both halves are plain strings, so swapping them still compiles and shows only as the wrong
    /// language.
    /// </summary>
    public static readonly (string Turkish, string English) BusinessCenter = ("İş Merkezi", "Business Center");
    public static readonly (string Turkish, string English) RaiseChance = ("Şans +%1", "Chance +%1");
    public static readonly (string Turkish, string English) RaisePay = ("Ücret artır", "Raise pay");
    public static readonly (string Turkish, string English) Buy = ("Satın al", "Buy");
    public static readonly (string Turkish, string English) Secretary = ("Sekreter", "Secretary");
    public static readonly (string Turkish, string English) Score = ("PUAN", "SCORE");
    public static readonly (string Turkish, string English) Time = ("SÜRE", "TIME");
    public static readonly (string Turkish, string English) GoToWork = ("İşe başla", "Go to work");
    public static readonly (string Turkish, string English) DontGoToWork = ("İşe başlama", "Don't go to work");
    public static readonly (string Turkish, string English) Ok = ("Tamam", "OK");
}
