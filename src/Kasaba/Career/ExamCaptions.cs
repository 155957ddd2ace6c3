namespace Kasaba.Career;

/// <summary>
/// The exam screen's own fixed captions (Turkish, English): the layout writes them when it builds
/// the screen and the exam rewrites them in the game's language whenever its panel opens.
/// </summary>
public static class ExamCaptions
{
    public static readonly (string Tr, string En) Questions = ("2 soru", "2 questions");

    public static readonly (string Tr, string En) Time =
        ((int)SchoolGame.ExamSeconds + " saniye", (int)SchoolGame.ExamSeconds + " seconds");

    public static readonly (string Tr, string En) FoodCost =
        ("Soru başına " + SchoolGame.FoodPerQuestion + " yemek", SchoolGame.FoodPerQuestion + " food a question");

    /// <summary>Label name and caption of every entry, for the layout and the language switch alike.</summary>
    public static readonly (string Label, (string Tr, string En) Caption)[] All =
    [
        ("ExamQuestionsCaption", Questions),
        ("ExamTimeCaption", Time),
        ("ExamFoodCaption", FoodCost),
    ];
}
