/*
 * Holds the exam's conditions and the teacher's words as Turkish and English pairs. The conditions
 * take their numbers from SchoolGame, so they follow its rules without being edited, but they are
 * built once and do not change while the game runs.
 */
using Kasaba.Core;

namespace Kasaba.Career;

/// <summary>The exam screen's own fixed captions: what an exam asks of the player.</summary>
public static class ExamCaptions
{
    public static readonly Caption Questions = new(
        Num(SchoolGame.Questions) + " soru", Num(SchoolGame.Questions) + " questions");

    /// <summary>
    /// The cast drops any fraction of a second: 20.5 would read as 20.
    /// </summary>
    public static readonly Caption Time = new(
        Num((int)SchoolGame.ExamSeconds) + " saniye", Num((int)SchoolGame.ExamSeconds) + " seconds");

    public static readonly Caption FoodCost = new(
        "Soru başına " + Num(SchoolGame.FoodPerQuestion) + " yemek", Num(SchoolGame.FoodPerQuestion) + " food a question");

    // The teacher's words during and after the exam.
    public static readonly Caption FirstQuestionOpening = new($"<color='{Palette.TealMarkup}'>Öğretmen: </color>Birinci soru, <color='{Palette.KhakiMarkup}'>",
        $"<color='{Palette.TealMarkup}'>Teacher: </color>First question, what is the result of <color='{Palette.KhakiMarkup}'>");
    /// <summary>
    /// Leaves its colour tag open so that the operation joined next is coloured;
    /// CareerCaptions.OperationQuestionEnd begins with the closing tag, so the three parts belong
    /// together in that order.
    /// </summary>
    public static readonly Caption SecondQuestionOpening = new($"<color='{Palette.TealMarkup}'>Öğretmen: </color>İkinci soru, <color='{Palette.KhakiMarkup}'>",
        $"<color='{Palette.TealMarkup}'>Teacher: </color>Second question, what is the result of <color='{Palette.KhakiMarkup}'>");
    public static readonly Caption WrongAnswer = new($"<color='{Palette.TealMarkup}'>Öğretmen: </color>Yanlış cevap verdin. Daha sonra tekrar deneyebilirsin.",
        $"<color='{Palette.TealMarkup}'>Teacher: </color>You gave the wrong answer. You can try again later.");
    public static readonly Caption OutOfTime = new($"<color='{Palette.TealMarkup}'>Öğretmen: </color>Testi zamanında bitiremedin, daha sonra tekrar deneyebilirsin.",
        $"<color='{Palette.TealMarkup}'>Teacher: </color>You did not finish the test in time, you can try again later.");
    public static readonly Caption Passed = new($"<color='{Palette.TealMarkup}'>Öğretmen: </color>Tebrikler, sınavı başarıyla tamamladın.",
        $"<color='{Palette.TealMarkup}'>Teacher: </color>Congratulations, you have successfully completed the exam.");

    /// <summary>
    /// Being a static method, it can be called by the field initializers above.
    /// </summary>
    private static string Num(int value) => GameManager.Num(value);
}
