using Kasaba.Core;

namespace Kasaba.Career;

/// <summary>The exam screen's own fixed captions: what an exam asks of the player.</summary>
public static class ExamCaptions
{
    public static readonly Caption Questions = new(
        Num(SchoolGame.Questions) + " soru", Num(SchoolGame.Questions) + " questions");

    public static readonly Caption Time = new(
        Num((int)SchoolGame.ExamSeconds) + " saniye", Num((int)SchoolGame.ExamSeconds) + " seconds");

    public static readonly Caption FoodCost = new(
        "Soru başına " + Num(SchoolGame.FoodPerQuestion) + " yemek", Num(SchoolGame.FoodPerQuestion) + " food a question");

    private static string Num(int value) => GameManager.Num(value);
}
