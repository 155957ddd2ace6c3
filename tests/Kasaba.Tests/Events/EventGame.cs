namespace Kasaba.Tests.Events;

/// <summary>
/// A new game on the city map, with the means to bring on a day and its event and to answer the
/// event dialog as the player does.
/// </summary>
internal sealed class EventGame
{
    public const int FirstEventDay = 23;

    public EventGame(int seed = 7, string language = "en", IKeyValueStore? store = null)
    {
        Host = new HeadlessHost(seed, store ?? new MemoryStore(), language);
        Host.Start();
        Gm = Host.Find<GameManager>(GameManager.ObjectName);
        Gm.InputName = "Deniz";
        Gm.NewGame();
        Gm.FirstScreen.Hide();
        Gm.SecondScreen.Hide();
        Gm.NewGameBackgroundPanel.Hide();
        Host.Frame();
    }

    public HeadlessHost Host { get; }

    public GameManager Gm { get; }

    public IKeyValueStore Store => Host.Store;

    /// <summary>The skip-day button on the day before, so that the refresh of <paramref name="day"/> runs its daily check.</summary>
    public void SkipTo(int day)
    {
        Gm.Day = day - 1;
        // The month block of the day is already paid, so no monthly report moves the day on.
        Gm.LastMonth = day % 365 / 30;
        Gm.TimeButton();
    }

    /// <summary>
    /// Brings on the random event of <paramref name="kind"/> on <paramref name="day"/>, drawing
    /// again until it comes, with the money it started with (a household expense drawn on the way
    /// takes money). <paramref name="setup"/> runs before each draw.
    /// </summary>
    public void OpenEvent(int kind, Action? setup = null, int day = FirstEventDay)
    {
        var money = Gm.Money;
        for (var attempt = 0; attempt < 200; attempt++)
        {
            ClearDialogs();
            // Four other kinds in the history leave three to draw from.
            var others = Enumerable.Range(1, 7).Where(k => k != kind).ToArray();
            (Gm.LastEvent, Gm.PenultimateEvent, Gm.LastEvent2, Gm.LastEvent3) = (others[0], others[1], others[2], others[3]);
            Gm.CacheEventDay = 0;
            Gm.Money = money;
            setup?.Invoke();
            SkipTo(day);
            if (Gm.LastEvent == kind) return;
        }
        throw new InvalidOperationException($"The event of kind {kind} never came");
    }

    /// <summary>The notes of the stat changes, as the result panel's second line shows them.</summary>
    public static string NeedNote(string need, int before, int after) => need + ": %" + before + " > %" + after;

    public static string MoneyNote(int before, int after) => "Money: $" + before + " > $" + after;

    public void ClearDialogs()
    {
        Gm.MultiMessagePanel.Hide();
        Gm.CloseMessagePanel.Hide();
        Gm.MiniMessagePanel.Hide();
        Gm.Blur.Hide();
    }

    /// <summary>Presses the answer button <paramref name="button"/> (1 to 3) of the event dialog.</summary>
    public void Answer(int button)
    {
        var name = button switch { 1 => "MSGBut1Button", 2 => "MSGBut2Button", _ => "MSGBut3Button" };
        Assert.True(Host.Press(name), name + " cannot be pressed");
    }

    public bool DialogShown => Gm.MultiMessagePanel.IsShown;

    public bool ResultShown => Gm.CloseMessagePanel.IsShown;

    public string DialogText => Gm.MultiMessageText.Text;

    public string ResultText => Gm.CloseMessageText.Text;

    public string ResultChanges => Gm.CloseMessageText2.Text;

    public string MiniMessage => Gm.MiniMessageText.Text;

    public string[] Captions => new[] { Gm.MSGBut1.Text, Gm.MSGBut2.Text, Gm.MSGBut3.Text };

    /// <summary>Gives the player item <paramref name="number"/>, as a purchase would record it.</summary>
    public void Own(int number)
    {
        Gm.BoolItems[number] = 1;
        Store.SetInt(GameManager.BoolItemKey(number), 1);
    }

    /// <summary>The first refresh day of that age whose daily check can raise a random event.</summary>
    public static int EventDayAtAge(int age)
    {
        var day = (age - 18) * 365;
        while (day % 23 != 0 || day % 5 == 0 || day < FirstEventDay) day++;
        return day;
    }
}
