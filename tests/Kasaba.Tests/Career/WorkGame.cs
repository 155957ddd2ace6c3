using Kasaba.Career;

namespace Kasaba.Tests.Career;

/// <summary>
/// A new game on the city map (the shared <see cref="TestGame"/>, clock off) with the means to take
/// the school's exam and the restaurant's shift as the player does: by the map, the dialog's second
/// choice and the panels' buttons.
/// </summary>
internal sealed class WorkGame
{
    public WorkGame(string language = "en", int seed = 7, IKeyValueStore? store = null) =>
        Game = TestGame.OnTheMap(language, seed, store);

    public TestGame Game { get; }

    public HeadlessHost Host => Game.Host;

    public GameManager Gm => Game.Gm;

    public SchoolGame Exam => Host.Find<SchoolGame>("SchoolGamePanel");

    public RestaurantGame Kitchen => Host.Find<RestaurantGame>("RestaurantGamePanel");

    public void Tap(string button) => Game.Press(button);

    public bool CanTap(string button) => Host.PressableButtons().Contains(button);

    public void Settle() => Game.Settle();

    /// <summary>Goes to the school on a quiet day, the cool-down over, and takes its second choice, the exam.</summary>
    public void OpenExam(int day = 2) => Visit("School", day);

    /// <summary>Goes to the restaurant on a quiet day, the cool-down over, and takes its second choice, the work.</summary>
    public void OpenRestaurantWork(int day = 2) => Visit("BuildC", day);

    private void Visit(string place, int day)
    {
        Game.ArriveOn(day);
        // The character stands nowhere, so any place can be gone to again.
        Gm.FixAllObjects();
        Gm.JobCounter = Math.Min(Gm.JobCounter, 0);
        Tap(place);
        Game.Choose(2);
    }

    /// <summary>The answer button that carries the right result of the question on screen.</summary>
    public string RightAnswer => "SchoolAnswer" + (Exam.CorrectButton1 ? 1 : Exam.CorrectButton2 ? 2 : 3);

    public string WrongAnswer => "SchoolAnswer" + (Exam.CorrectButton1 ? 2 : 1);

    /// <summary>A plate still on the table that holds the ordered dish, or one that does not.</summary>
    public string Plate(bool ordered)
    {
        var k = Kitchen;
        bool[] holds = [k.Image1Status, k.Image2Status, k.Image3Status, k.Image4Status];
        Panel[] buttons = [k.Button1, k.Button2, k.Button3, k.Button4];
        for (var i = 0; i < 4; i++)
            if (holds[i] == ordered && buttons[i].IsShown) return "KitchenPlate" + (i + 1);
        throw new InvalidOperationException("no such plate is left");
    }
}
