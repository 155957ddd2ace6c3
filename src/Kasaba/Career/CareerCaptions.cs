using Kasaba.Core;

namespace Kasaba.Career;

/// <summary>The fixed captions of the business centre, the job game, the school exam and restaurant work.</summary>
public static class CareerCaptions
{
    public static readonly Caption BusinessCenter = new("İş Merkezi", "Business Center");
    public static readonly Caption GoToWork = new("İşe başla", "Go to work");
    public static readonly Caption DontGoToWork = new("İşe başlama", "Don't go to work");
    public static readonly Caption RaiseChance = new("Şans +%1", "Chance +%1");
    public static readonly Caption RaisePay = new("Ücret artır", "Raise pay");
    public static readonly Caption Buy = new("Satın al", "Buy");
    public static readonly Caption Secretary = new("Sekreter", "Secretary");
    public static readonly Caption Score = new("PUAN", "SCORE");
    public static readonly Caption Time = new("SÜRE", "TIME");
    public static readonly Caption Ok = new("Tamam", "OK");

    public static readonly Caption Exam = new("Sınav", "Exam");
    public static readonly Caption TeacherOffersTheExam = new(
        $"<color='{Palette.TealMarkup}'>Öğretmen: </color>Sana vereceğim sınavı geçersen, <color='{Palette.KhakiMarkup}'>1 okul puanı</color> kazanacaksın.",
        $"<color='{Palette.TealMarkup}'>Teacher: </color>If you pass the exam I will give you, you will earn <color='{Palette.KhakiMarkup}'>1 school point.</color>");
    public static readonly Caption StartTheExam = new("Sınava başla", "Start the exam");
    public static readonly Caption Cheat = new("Kopya çek", "Cheat");

    public static readonly Caption RestaurantWork = new("Restoran İşi", "Restaurant Work");
    public static readonly Caption GetTheJob = new("İşi al", "Get the job");
    public static readonly Caption DontGetTheJob = new("İşi alma", "Don't get the job");

    // The job cards', the exam's and the restaurant work's fixed texts and the pieces their numbers go between.
    public static readonly Caption OperationQuestionEnd = new("</color> işleminin sonucu kaçtır?", "</color> operation?");
    public static readonly Caption SchoolPointPrefix = new("Okul puanı: ", "School point: ");
    public static readonly Caption CheatPrefix = new("Kopya çek ($", "Cheat ($");
    public static readonly Caption MoneyLinePrefix = new("\nPara: $", "\nMoney: $");
    public static readonly Caption ChickenDish = new($"<color='{Palette.KhakiMarkup}'>tavuk</color>", $"<color='{Palette.KhakiMarkup}'>chicken</color>");
    public static readonly Caption HotDogDish = new($"<color='{Palette.KhakiMarkup}'>sosisli sandviç</color>", $"<color='{Palette.KhakiMarkup}'>hot dog</color>");
    public static readonly Caption MinimumHappiness = new("Minimum Mutluluk: %40", "Minimum Happiness: %40");
    public static readonly Caption AcceptanceChancePrefix = new("Kabul edilme şansı: %", "Chances of being accepted: %");
    public static readonly Caption UnderConstruction = new("Üzgünüz, bu özellik yapım aşamasındadır.", "Sorry, this feature is under construction.");
    public static readonly Caption ChanceAtMaximum = new("Yüzde artırımı maksimum seviyededir.", "Percentage increment is at maximum.");
    public static readonly Caption FeeAtMaximum = new("İşin ücreti en fazla $10000 olabilir", "The fee for the work can be up to $10000");
    public static readonly Caption WorkChancePrefix = new("Ek iş şansı %", "Work chance %");
    public static readonly Caption DoExtraWork = new($"\n<size='28'><color='{Palette.MintMarkup}'>Ek İş Yap</color></size>", $"\n<size='28'><color='{Palette.MintMarkup}'>Do Extra Work</color></size>");
    public static readonly Caption MonthlyPrefix = new("Aylık maaş $", "Monthly $");
    public static readonly Caption Upgrade = new("Geliştir", "Upgrade");
    public static readonly Caption NoWorkChance = new("Ek iş şansı %0", "Work chance %0");
    public static readonly Caption NoMonthly = new("Aylık maaş $0", "Monthly $0");
    public static readonly Caption CannotBeUpgraded = new("Geliştirilemez", "Can't be upgraded");
}
