/*
 * Builds each notice as one finished string: the flag picks Turkish or English, the caller's path
 * or reason goes in unchanged on a line of its own, and the closing hint ends the text.
 */
namespace Kasaba.Desktop.Storage;

/// <summary>What the player is told, in the window, about the save: kept aside, out of reach, failing, working again.</summary>
public static class StoreNotices
{
    /// <summary>
    /// Begins with two line breaks, so a message placed before it needs no break of its own.
    /// </summary>
    private const string TapToCloseTr = "\n\n(Kapatmak için dokun)";
    private const string TapToCloseEn = "\n\n(Tap to close)";

    public static string SetAside(bool turkish, string keptAs) => turkish
        ? $"Kayıtlı oyun okunamadı, yeni bir oyunla başlıyorsun. Eski kayıt silinmedi:\n{keptAs}{TapToCloseTr}"
        : $"The saved game could not be read, so the game starts afresh. The old save was kept:\n{keptAs}{TapToCloseEn}";

    public static string OutOfReach(bool turkish, string problem) => turkish
        ? $"Kayıtlı oyuna ulaşılamıyor, yeni bir oyunla başlıyorsun ve oyun kaydedilemeyebilir:\n{problem}{TapToCloseTr}"
        : $"The saved game cannot be reached, so the game starts afresh and may not be saved:\n{problem}{TapToCloseEn}";

    /// <summary>
    /// The promise of later news rests on FileStore, which raises SaveStateChanged with null at the
    /// first write that succeeds after a reported failure.
    /// </summary>
    public static string Failing(bool turkish, string reason) => turkish
        ? $"Oyun kaydedilemiyor:\n{reason}\nOynamaya devam edebilirsin; kayıt yeniden çalışınca haber verilecek.{TapToCloseTr}"
        : $"The game cannot be saved:\n{reason}\nYou can play on; you will be told when saving works again.{TapToCloseEn}";

    public static string SavingAgain(bool turkish) => turkish
        ? $"Oyun yeniden kaydediliyor.{TapToCloseTr}"
        : $"The game is being saved again.{TapToCloseEn}";
}
