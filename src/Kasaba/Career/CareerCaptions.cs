/*
 * Holds the texts of the career screens as Turkish and English pairs, in that order, and picks no
 * language itself: a caller such as JobGame hands the pair to GameManager.T and displays the
 * string it returns. Complete texts and sentence pieces are static fields, built once, while texts
 * with numbers or names inside them come from methods that build both languages on each call. The
 * arguments are all strings, so swapped ones still compile, and numbers arrive already formatted,
 * as JobGame does with GameManager.Num. Colour and size tags are part of the strings and must stay
 * balanced once the pieces are joined.
 */
using Kasaba.Core;

namespace Kasaba.Career;

/// <summary>The fixed captions of the business centre, the job game, the school exam and restaurant work.</summary>
public static class CareerCaptions
{
    public static readonly Caption BusinessCenter = new("İş Merkezi", "Business Center");
    public static readonly Caption GoToWork = new("İşe başla", "Go to work");
    public static readonly Caption DontGoToWork = new("İşe başlama", "Don't go to work");
    /// <summary>
    /// The step of one percent is written into the text here and again in ChanceOffer, so the two
    /// have to change together.
    /// </summary>
    public static readonly Caption RaiseChance = new("Şans +%1", "Chance +%1");
    public static readonly Caption RaisePay = new("Ücret artır", "Raise pay");
    public static readonly Caption Buy = new("Satın al", "Buy");
    public static readonly Caption Secretary = new("Sekreter", "Secretary");
    public static readonly Caption Score = new("PUAN", "SCORE");
    public static readonly Caption Time = new("SÜRE", "TIME");
    public static readonly Caption Ok = new("Tamam", "OK");

    public static readonly Caption Exam = new("Sınav", "Exam");
    /// <summary>
    /// The reward of 1 school point is plain text in both languages, not read from a constant, so a
    /// different reward needs both strings edited.
    /// </summary>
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
    /// <summary>
    /// Ends after an opened bracket and the dollar sign: the text joined to it has to supply the
    /// amount and the closing bracket, as in "Cheat ($50)".
    /// </summary>
    public static readonly Caption CheatPrefix = new("Kopya çek ($", "Cheat ($");
    /// <summary>
    /// Starts with a line break, so it can be joined straight onto the text above it and still
    /// stand on its own line.
    /// </summary>
    public static readonly Caption MoneyLinePrefix = new("\nPara: $", "\nMoney: $");
    /// <summary>
    /// The colour tag opens and closes within the piece, so the dish can be put into a sentence
    /// without leaving that colour on for the words after it.
    /// </summary>
    public static readonly Caption ChickenDish = new($"<color='{Palette.KhakiMarkup}'>tavuk</color>", $"<color='{Palette.KhakiMarkup}'>chicken</color>");
    public static readonly Caption HotDogDish = new($"<color='{Palette.KhakiMarkup}'>sosisli sandviç</color>", $"<color='{Palette.KhakiMarkup}'>hot dog</color>");
    /// <summary>
    /// A complete text with its number inside: the 40 is not taken from a rule in the code and has
    /// to be kept equal to it by hand.
    /// </summary>
    public static readonly Caption MinimumHappiness = new("Minimum Mutluluk: %40", "Minimum Happiness: %40");
    /// <summary>
    /// The percent sign goes before the number in both languages, so the bare digits follow
    /// directly: "65" gives "Chances of being accepted: %65".
    /// </summary>
    public static readonly Caption AcceptanceChancePrefix = new("Kabul edilme şansı: %", "Chances of being accepted: %");
    public static readonly Caption UnderConstruction = new("Üzgünüz, bu özellik yapım aşamasındadır.", "Sorry, this feature is under construction.");
    public static readonly Caption ChanceAtMaximum = new("Yüzde artırımı maksimum seviyededir.", "Percentage increment is at maximum.");
    /// <summary>
    /// The limit of 10000 is part of the text, so a change to the highest fee must be made here
    /// too.
    /// </summary>
    public static readonly Caption FeeAtMaximum = new("İşin ücreti en fazla $10000 olabilir", "The fee for the work can be up to $10000");
    public static readonly Caption WorkChancePrefix = new("Ek iş şansı %", "Work chance %");
    public static readonly Caption DoExtraWork = new($"\n<size='28'><color='{Palette.MintMarkup}'>Ek İş Yap</color></size>", $"\n<size='28'><color='{Palette.MintMarkup}'>Do Extra Work</color></size>");
    public static readonly Caption MonthlyPrefix = new("Aylık maaş $", "Monthly $");
    public static readonly Caption Upgrade = new("Geliştir", "Upgrade");
    /// <summary>
    /// Complete with its zero, unlike WorkChancePrefix, which needs a number after it; nothing is
    /// to be appended here or to NoMonthly.
    /// </summary>
    public static readonly Caption NoWorkChance = new("Ek iş şansı %0", "Work chance %0");
    public static readonly Caption NoMonthly = new("Aylık maaş $0", "Monthly $0");
    public static readonly Caption CannotBeUpgraded = new("Geliştirilemez", "Can't be upgraded");

    public static readonly Caption ApplicationNotAccepted = new($"\n<color='{Palette.TealMarkup}'>Sekreter: </color>İş başvurunuz kabul edilmedi.",
        $"\n<color='{Palette.TealMarkup}'>Secretary: </color>Your job application was not accepted.");

    // The texts the job cards and the job game write their numbers and names into.
    public static Caption JobPaid(string job, string pay, string moneyBefore, string moneyAfter, string foodBefore, string foodAfter) => new(
        $"<color='{Palette.TealMarkup}'>Sekreter: </color>{job} işi için ${pay} hesabınıza yatırıldı.\n\n<color='{Palette.SandMarkup}'>Para: ${moneyBefore} > ${moneyAfter}\nYemek: %{foodBefore} > %{foodAfter}</color>",
        $"<color='{Palette.TealMarkup}'>Secretary: </color>You were paid ${pay} for {job} work.\n\n<color='{Palette.SandMarkup}'>Money: ${moneyBefore} > ${moneyAfter}\nFood: %{foodBefore} > %{foodAfter}</color>");

    /// <summary>
    /// JobGame.Lose passes the distance from the winning ten points as missing: a score of 7 gives
    /// "3", and a score of -2 gives "12". It builds this text before it lowers food and happiness,
    /// so the first figure of each pair is the current value and the second is worked out by
    /// subtraction, such as 50 &gt; 40 for happiness.
    /// </summary>
    public static Caption JobNotDone(string missing, string happinessBefore, string happinessAfter, string foodBefore, string foodAfter) => new(
        $"<color='{Palette.TealMarkup}'>Sekreter: </color>İşi tamamlayamadın, <color='{Palette.KhakiMarkup}'>{missing} tane</color> daha bilmen gerekiyordu.\n\n<color='{Palette.SandMarkup}'>Mutluluk %{happinessBefore} > %{happinessAfter}\nYemek: %{foodBefore} > %{foodAfter}</color>",
        $"<color='{Palette.TealMarkup}'>Secretary: </color>You couldn't get the work done, you should have known <color='{Palette.KhakiMarkup}'>{missing} more.</color>\n\n<color='{Palette.SandMarkup}'>Happiness %{happinessBefore} > %{happinessAfter}\nFood: %{foodBefore} > %{foodAfter}</color>");

    public static Caption WorkAfterDays(string days) => new(
        $"Bir iş yapabilmek için <color='{Palette.CoralMarkup}'>{days}</color> gün daha beklemelisiniz.",
        $"You can do this work after <color='{Palette.CoralMarkup}'>{days}</color> days.");

    /// <summary>
    /// The job is named in both languages because both texts are built whichever one is shown. The
    /// colour is written out here, so a change in Palette does not reach it.
    /// </summary>
    public static Caption TooUnhappyFor(string turkishJob, string englishJob) => new(
        $"<color='#0EB6D3'>{turkishJob}</color> işini yapabilmek için mutluluk seviyesi yetersiz.",
        $"Insufficient level of happiness to do the <color='#0EB6D3'>{englishJob}</color> work.");

    public static Caption AlreadyHaveTheJob(string turkishJob, string englishJob) => new(
        $"Zaten <color='#D9C79F'>{turkishJob}</color> işine sahipsin.",
        $"You already have the <color='#D9C79F'>{englishJob}</color> job.");

    /// <summary>
    /// A single job name goes into both texts, so it must already be in the language that will be
    /// shown.
    /// </summary>
    public static Caption JobOffer(string job, string seconds, string pay) => new(
        $"<color='{Palette.TealMarkup}'>Sekreter: </color><color='{Palette.KhakiMarkup}'>{seconds} saniyede</color> {job} işini tamamlarsan <color='{Palette.KhakiMarkup}'>${pay}</color> kazanacaksın.",
        $"<color='{Palette.TealMarkup}'>Secretary: </color>If you complete the {job} job in <color='{Palette.KhakiMarkup}'>{seconds} seconds,</color> you will earn <color='{Palette.KhakiMarkup}'>${pay}.</color>");

    /// <summary>
    /// The line breaks fix the text at three lines in each language. The dollar sign before the
    /// brace is literal, so cost is bare digits: "500" gives "For $500,".
    /// </summary>
    public static Caption ChanceOffer(string cost) => new(
        $"<color='{Palette.GreyMarkup}'>${cost}</color>\nkarşılığında işin şansı <color='{Palette.GreyMarkup}'>%1</color>\nartırılacaktır",
        $"For <color='{Palette.GreyMarkup}'>${cost},</color>\nthe chances of the job will be\nincreased by <color='{Palette.GreyMarkup}'>%1.</color>");

    /// <summary>
    /// Unlike the chance, the pay has no fixed step, so the raise is passed in beside its cost,
    /// also without a dollar sign.
    /// </summary>
    public static Caption PayOffer(string cost, string raise) => new(
        $"<color='{Palette.GreyMarkup}'>${cost}</color>\nkarşılığında işin ücreti <color='{Palette.GreyMarkup}'>${raise}</color>\nartırılacaktır",
        $"For <color='{Palette.GreyMarkup}'>${cost},</color>\nthe job's salary will be\nincreased by <color='{Palette.GreyMarkup}'>${raise}.</color>");

    public static Caption ChanceRaiseNeeds(string price) => new($"Yüzde artırımı için ${price} gereklidir.", $"${price} is required for percent increase.");

    public static Caption PayRaiseNeeds(string price) => new($"İş ücreti artırımı için ${price} gereklidir.", $"${price} is required for work fee increase.");

    /// <summary>
    /// The English sentence supplies its own article, so englishRequirement comes without one:
    /// "diploma" gives "A diploma is required".
    /// </summary>
    public static Caption WorkNeeds(string turkishJob, string englishJob, string turkishRequirement, string englishRequirement) => new(
        $"{turkishJob} işi için <color='{Palette.SandMarkup}'>{turkishRequirement}</color> gereklidir.",
        $"A <color='{Palette.SandMarkup}'>{englishRequirement}</color> is required for the {englishJob} work.");

    public static Caption UpgradeNeeds(string turkishJob, string englishJob, string turkishRequirement, string englishRequirement) => new(
        $"{turkishJob} işini geliştirebilmek için <color='{Palette.SandMarkup}'>{turkishRequirement}</color> gereklidir.",
        $"A <color='{Palette.SandMarkup}'>{englishRequirement}</color> is required to develop the {englishJob} job.");

    /// <summary>
    /// Puts the requirement on the first line and the word for required below it, in the same size
    /// and colour as DoExtraWork.
    /// </summary>
    public static Caption Required(string turkishRequirement, string englishRequirement) => new(
        $"{turkishRequirement}\n<size='28'><color='{Palette.MintMarkup}'>Gereklidir</color></size>",
        $"{englishRequirement}\n<size='28'><color='{Palette.MintMarkup}'>Required</color></size>");
}
