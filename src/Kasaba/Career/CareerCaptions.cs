/*
 * Holds constant Turkish and English text pairs, Turkish first, each built once and shared by
 * whoever shows it.
 */
using Kasaba.Core;

namespace Kasaba.Career;

/// <summary>The fixed captions of the business centre, the job game, the school exam and restaurant work.</summary>
public static class CareerCaptions
{
    public static readonly Caption BusinessCenter = new("İş Merkezi", "Business Center");
    public static readonly Caption GoToWork = new("İşe başla", "Go to work");
    /// <summary>
    /// The Turkish differs from GoToWork only by the ending -ma, which makes it a refusal, so the
    /// two are easily swapped.
    /// </summary>
    public static readonly Caption DontGoToWork = new("İşe başlama", "Don't go to work");
    /// <summary>
    /// The percent sign stands before the number in both languages, as in the result texts of
    /// JobGame.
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
    /// The colour tags are part of the text, so both languages must keep them paired. The reward of
    /// 1 is written out, unlike the numbers in ExamCaptions, which come from SchoolGame, so a
    /// changed reward means editing both strings.
    /// </summary>
    public static readonly Caption TeacherOffersTheExam = new(
        "<color='#3DB4C9'>Öğretmen: </color>Sana vereceğim sınavı geçersen, <color='#C1AF80'>1 okul puanı</color> kazanacaksın.",
        "<color='#3DB4C9'>Teacher: </color>If you pass the exam I will give you, you will earn <color='#C1AF80'>1 school point.</color>");
    public static readonly Caption StartTheExam = new("Sınava başla", "Start the exam");
    public static readonly Caption Cheat = new("Kopya çek", "Cheat");

    public static readonly Caption RestaurantWork = new("Restoran İşi", "Restaurant Work");
    public static readonly Caption GetTheJob = new("İşi al", "Get the job");
    public static readonly Caption DontGetTheJob = new("İşi alma", "Don't get the job");
}
