namespace Kasaba.Core;

/// <summary>
/// The fixed captions of the core screens (menus, settings, credits, reports, game over) and the
/// texts the code writes into their labels, each once, in Turkish and in English. The layouts
/// build their labels from these and the language switch rewrites the same labels from them.
/// </summary>
public static class Captions
{
    // The main menu and the new-game question.
    public static readonly Caption StartNewGame = new("YENİ OYUN BAŞLAT", "START NEW GAME");
    public static readonly Caption ContinueTheGame = new("OYUNA DEVAM ET", "CONTINUE THE GAME");
    public static readonly Caption NewGameQuestion = new("Yeni bir oyun başlatmak\nistiyor musunuz?", "Do you want to\nstart a new game?");
    public static readonly Caption Yes = new("Evet", "Yes");
    public static readonly Caption No = new("Hayır", "No");

    // The name and gender screen; the name of a character whose player typed none.
    public static readonly Caption EnterYourName = new("Lütfen isminizi girin", "Please enter your name");
    public static readonly Caption Noname = new("İsimsiz", "Noname");
    public static readonly Caption UpToTenCharacters = new("*En fazla 10 karakter", "*Up to 10 characters");
    public static readonly Caption CharacterCannotBeShown = new("*Bu karakter gösterilemiyor, yazılmadı", "*That character cannot be shown, so it was left out");
    public static readonly Caption Start = new("BAŞLA", "START");

    // The settings, in the game and on the main menu.
    public static readonly Caption Settings = new("Ayarlar", "Settings");
    public static readonly Caption SettingsInCapitals = new("AYARLAR", "SETTINGS");
    public static readonly Caption MainMenu = new("ANA MENÜ", "MAIN MENU");
    public static readonly Caption ChangeName = new("İSİM DEĞİŞTİR", "CHANGE NAME");
    public static readonly Caption Sound = new("SES AYARI", "SOUND");
    public static readonly Caption SoundInformation = new("Bildirim sesini ve arkaplan müziğini açıp kapatabilirsiniz",
        "You can turn notification sound and background music on or off");
    public static readonly Caption EnterANewName = new("Yeni isminizi girin", "Enter a new name");
    public static readonly Caption Change = new("DEĞİŞTİR", "CHANGE");
    public static readonly Caption SoundEffectOn = new("SES EFEKTİ AÇIK", "SOUND EFFECT ON");
    public static readonly Caption SoundEffectOff = new("SES EFEKTİ KAPALI", "SOUND EFFECT OFF");
    public static readonly Caption MusicOn = new("MÜZİK AÇIK", "MUSIC ON");
    public static readonly Caption MusicOff = new("MÜZİK KAPALI", "MUSIC OFF");

    // The credits: a name line (what the game is made with) and a role line.
    public static readonly Caption CreditsTitle = new("EMEĞİ GEÇENLER", "CREDITS");
    public static readonly Caption CreditProgramming = Credit("Kasaba · MonoGame",
        "<size='35'>Programlama, UI & UX Tasarım", "<size='35'>Programming, UI & UX Design");
    public static readonly Caption CreditCharacters = Credit("Microsoft Fluent Emoji",
        "<size='35'>Karakter Tasarımı", "<size='35'>Character Design");
    public static readonly Caption CreditIcons = Credit("Fluent Emoji · SkiaSharp",
        "  <size='35'>İkon Tasarımı", "  <size='35'>Icon Design");
    public static readonly Caption CreditSound = Credit("Kasaba SoundSynth · OpenAL Soft",
        "<size='35'>Ses Paketi", "<size='35'>Sound Pack");

    /// <summary>The typeface's credit: it has no caption of its own in the two languages, its name reads the same in both.</summary>
    public const string CreditFont = "<color='#B4A47D'>Lato · FontStashSharp</color>\n<size='35'>Aa Bb Çç Ğğ İı Öö Şş Üü";

    // The status bar's clock switch.
    public static readonly Caption AutomaticTimeOn = new("Otomatik zaman açık", "Automatic time on");
    public static readonly Caption AutomaticTimeOff = new("Otomatik zaman kapalı", "Automatic time off");

    // The profile's chart of the last months.
    public static readonly Caption LastMonths = new("SON AYLAR", "LAST MONTHS");
    public static readonly Caption ChartMoney = new("Para", "Money");
    public static readonly Caption ChartHealth = new("Sağlık", "Health");
    public static readonly Caption ChartFood = new("Yemek", "Food");
    public static readonly Caption ChartHappiness = new("Mutluluk", "Happiness");
    public static readonly Caption ChartNeedsTop = new("%100", "100%");
    public static readonly Caption ChartNeedsBottom = new("%0", "0%");
    public static readonly Caption ChartWaits = new("Aylık raporlar geldikçe burada görünecek.", "The monthly reports will draw it here.");

    // The reports and the game over.
    public static readonly Caption MonthlyReport = new("AYLIK RAPOR", "MONTHLY REPORT");
    public static readonly Caption Help = new("YARDIM", "HELP");
    public static readonly Caption Missions = new("Görevler", "Missions");
    public static readonly Caption GameOver = new("OYUN BİTTİ", "GAME OVER");
    public static readonly Caption RestartTheGame = new("Sıfırdan başla", "Restart the game");

    // The profile: the items' list, the countdowns, the month's money and the age.
    public static readonly Caption ItemsHeading = new("<size=50>Eşyalar</size>\n", "<size=50>Items</size>\n");
    public static readonly Caption NothingOwnedYet = new("<i>Henüz bir eşyan yok. Alışveriş merkezinde bulabilirsin.</i>",
        "<i>You own nothing yet. The shopping center sells what you need.</i>");
    public static readonly Caption ReadyToWork = new("İşe hazır", "Ready to work");
    public static readonly Caption ProfileSalaryPrefix = new("<color='#35C9A5'>Maaş: $", "<color='#35C9A5'>Salary: $");
    public static readonly Caption ProfileExpensePiece = new($"   </color><color='{Palette.CoralMarkup}'>Gider: $", $"   </color><color='{Palette.CoralMarkup}'>Expense: $");
    public static readonly Caption YearsOldPiece = new(" yaşındasın", " years old");

    public static Caption DaysLeftToSalary(string days) => new($"Maaşa {days} gün kaldı", $"{days} left to salary");

    public static Caption DaysLeftToWork(string days) => new($"İşe {days} gün kaldı", $"{days} days left to work");

    // The notes of a price the money does not reach and of a new name.
    public static Caption Shortfall(string amount) => new($"${amount} eksiğin var.", $"You're ${amount} short.");

    public static Caption NameChangedTo(string name) => new($"İsminiz, {name} olarak değiştirildi.", $"Your name has been changed to {name}");

    /// <summary>The game over's summary: the Turkish tells the days, the cause and the prestige, the English the age.</summary>
    public static Caption GameOverSummary(string days, string cause, string money, string salary, string prestige, string age) => new(
        $"<size=50><color='{Palette.SoftInkMarkup}'>Simülasyon <color='{Palette.SandMarkup}'>{days}</color> gün sürdü ve {cause} için sonlandırıldı.\n</color></size>"
            + $"Nakit para: ${money}\nSon Maaş: ${salary}\nPrestij: %{prestige}",
        $"Age: {age}\nMoney: ${money}\nLast Salary: ${salary}");

    private static Caption Credit(string name, string turkishRole, string englishRole) =>
        new("<color='#B4A47D'>" + name + "</color>\n" + turkishRole, "<color='#B4A47D'>" + name + "</color>\n" + englishRole);
}
