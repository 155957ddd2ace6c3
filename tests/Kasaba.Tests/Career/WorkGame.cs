using Kasaba.Career;

namespace Kasaba.Tests.Career;

/// <summary>
/// A new game on the city map with the clock's own ticks out of the way, and the means to take the
/// school's exam and the restaurant's shift as the player does: by the map, the dialog's choices
/// and the panels' buttons.
/// </summary>
internal sealed class WorkGame
{
    public WorkGame(string language = "en", int seed = 7, IKeyValueStore? store = null)
    {
        Host = new HeadlessHost(seed, store ?? new MemoryStore(), language);
        Host.Start();
        Gm.InputName = "Deniz";
        Gm.NewGame();
        Gm.FirstScreen.Hide();
        Gm.SecondScreen.Hide();
        Gm.NewGameBackgroundPanel.Hide();
        Gm.AutomaticTimeButton();
        Host.Frame();
    }

    public HeadlessHost Host { get; }

    public GameManager Gm => Host.Find<GameManager>(GameManager.ObjectName);

    public SchoolGame Exam => Host.Find<SchoolGame>("SchoolGamePanel");

    public RestaurantGame Kitchen => Host.Find<RestaurantGame>("RestaurantGamePanel");

    /// <summary>Taps a control as the player does; fails the test when it cannot be tapped now.</summary>
    public void Tap(string button) => Assert.True(Host.Press(button), button + " cannot be pressed");

    public bool CanTap(string button) => Host.PressableButtons().Contains(button);

    /// <summary>Goes to the school on a quiet day and takes its second choice, the exam.</summary>
    public void OpenExam(int day = 2) => Visit("School", day);

    /// <summary>Goes to the restaurant on a quiet day and takes its second choice, the work.</summary>
    public void OpenRestaurantWork(int day = 2) => Visit("BuildC", day);

    private void Visit(string place, int day)
    {
        // The day before arrival; its month's report counts as paid, and the character stands nowhere.
        Gm.Day = day - 1;
        Gm.LastMonth = day % 365 / 30;
        Gm.FixAllObjects();
        Gm.JobCounter = Math.Min(Gm.JobCounter, 0);
        Tap(place);
        Tap("ShopMSGBut2Button");
    }

    /// <summary>The answer button that carries the right result of the question on screen.</summary>
    public string RightAnswer => "SchoolAnswer" + (Exam.CorrectButton1 ? 1 : Exam.CorrectButton2 ? 2 : 3);

    public string WrongAnswer => "SchoolAnswer" + (Exam.CorrectButton1 ? 2 : 1);

    /// <summary>The plate that holds the ordered dish, or one that does not.</summary>
    public string Plate(bool ordered)
    {
        var k = Kitchen;
        bool[] holds = [k.Image1Status, k.Image2Status, k.Image3Status, k.Image4Status];
        Panel[] buttons = [k.Button1, k.Button2, k.Button3, k.Button4];
        for (var i = 0; i < 4; i++)
            if (holds[i] == ordered && buttons[i].IsShown) return "KitchenPlate" + (i + 1);
        throw new InvalidOperationException("no such plate is left");
    }

    /// <summary>Lets the short tap guard after a close run out.</summary>
    public void Settle() => Host.Run(0.25f);
}
