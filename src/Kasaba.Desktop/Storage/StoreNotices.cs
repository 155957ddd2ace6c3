/*
 * Turns the state of a FileStore into sentences for the player, without holding state or changing
 * the store. The two start methods test the same conditions in the same order and stop at the
 * first that holds, so window and terminal report the same situation. The window text comes in
 * Turkish or English from the builders below, while the terminal line is English only. Failing,
 * SavingAgain and NotSavedAtExit take no store: the caller decides when they apply.
 */
namespace Kasaba.Desktop.Storage;

/// <summary>What the player is told, in the window and on the terminal, about the save: kept aside, out of reach, failing, working again.</summary>
public static class StoreNotices
{
    /// <summary>
    /// The leading line breaks leave an empty line before the hint. Window messages append it; the
    /// terminal lines do not, so they stay on one line.
    /// </summary>
    private const string TapToCloseTr = "\n\n(Kapatmak için dokun)";
    private const string TapToCloseEn = "\n\n(Tap to close)";

    /// <summary>What the window says when the game starts, or null when the save was found as it should be.</summary>
    public static string? AtStart(FileStore store, bool turkish)
    {
        // Several of these conditions may hold together, so the order picks the message.
        if (store.OpenElsewhere) return OpenElsewhere(turkish);
        if (store.SetAsidePath is { } keptAs) return SetAside(turkish, keptAs);
        // Relies on the store giving a StartupProblem whenever FolderUnusable is true; the ! only
        // silences the compiler.
        if (store.FolderUnusable) return FolderUnusable(turkish, store.StartupProblem!);
        if (store.NotSavingReason is { } reason) return CannotOpen(turkish, reason);
        // Stays last because an unusable folder has a StartupProblem too: tested earlier, it would
        // say "may not be saved" where the game will not be.
        return store.StartupProblem is { } problem ? OutOfReach(turkish, problem) : null;
    }

    /// <summary>The same on the terminal, in one line, or null.</summary>
    public static string? AtStartOnTheTerminal(FileStore store)
    {
        if (store.OpenElsewhere) return $"kasaba: the game is already open elsewhere on {store.DirectoryPath}; this copy plays without saving";
        // Gives the reason as well as the path; the window message shows only the path.
        if (store.SetAsidePath is { } keptAs)
            return $"kasaba: the saved game could not be read ({store.SetAsideReason}); it is kept as {keptAs} and the game starts afresh";
        if (store.FolderUnusable) return $"kasaba: {store.StartupProblem}; this game will not be saved";
        if (store.NotSavingReason is { } reason) return $"kasaba: {reason}; it is left as it is and this game will not be saved";
        return store.StartupProblem is { } problem ? $"kasaba: {problem}; the game starts afresh and may not be saved" : null;
    }

    /// <summary>Said at exit when the last changes did not reach the file.</summary>
    public static string NotSavedAtExit(string reason) => $"kasaba: the last changes could not be saved: {reason}";

    public static string OpenElsewhere(bool turkish) => turkish
        ? $"Kasaba bu kayıtla başka bir pencerede zaten açık. Bu pencerede oynayabilirsin ama oyun kaydedilmeyecek; devam etmek için diğer pencereye dön.{TapToCloseTr}"
        : $"Kasaba is already open in another window on this save. You can play here, but this game will not be saved; go back to the other window to carry on.{TapToCloseEn}";

    public static string SetAside(bool turkish, string keptAs) => turkish
        ? $"Kayıtlı oyun okunamadı, yeni bir oyunla başlıyorsun. Eski kayıt silinmedi:\n{keptAs}{TapToCloseTr}"
        : $"The saved game could not be read, so the game starts afresh. The old save was kept:\n{keptAs}{TapToCloseEn}";

    /// <summary>
    /// Unlike SetAside, this tells the player the file was not moved, so no new path is shown.
    /// </summary>
    public static string CannotOpen(bool turkish, string problem) => turkish
        ? $"Kayıtlı oyun açılamıyor:\n{problem}\nKayda dokunulmadı; bu oyun kaydedilmeyecek.{TapToCloseTr}"
        : $"The saved game cannot be opened:\n{problem}\nIt is left as it is, and this game will not be saved.{TapToCloseEn}";

    public static string FolderUnusable(bool turkish, string problem) => turkish
        ? $"Oyunun veri klasörü kullanılamıyor:\n{problem}\nOynayabilirsin ama bu oyun kaydedilmeyecek.{TapToCloseTr}"
        : $"The game's data folder cannot be used:\n{problem}\nYou can play, but this game will not be saved.{TapToCloseEn}";

    public static string OutOfReach(bool turkish, string problem) => turkish
        ? $"Kayıtlı oyuna ulaşılamıyor, yeni bir oyunla başlıyorsun ve oyun kaydedilemeyebilir:\n{problem}{TapToCloseTr}"
        : $"The saved game cannot be reached, so the game starts afresh and may not be saved:\n{problem}{TapToCloseEn}";

    /// <summary>
    /// Promises word when saving recovers, so a caller that shows this must later show SavingAgain.
    /// </summary>
    public static string Failing(bool turkish, string reason) => turkish
        ? $"Oyun kaydedilemiyor:\n{reason}\nOynamaya devam edebilirsin; kayıt yeniden çalışınca haber verilecek.{TapToCloseTr}"
        : $"The game cannot be saved:\n{reason}\nYou can play on; you will be told when saving works again.{TapToCloseEn}";

    public static string SavingAgain(bool turkish) => turkish
        ? $"Oyun yeniden kaydediliyor.{TapToCloseTr}"
        : $"The game is being saved again.{TapToCloseEn}";
}
