using System.Globalization;
using Kasaba.City;

namespace Kasaba.Tests;

/// <summary>
/// The game as a player meets it, for every subsystem's tests: the main menu first, a new game
/// through its buttons, and the means to let days pass, visit places, answer the dialogs and buy
/// in the shops. A thin layer over the headless host; the game manager is looked up afresh on
/// every use, since a restart or a rebuild replaces it.
/// </summary>
internal sealed class TestGame
{
    /// <summary>The first day whose daily check can raise a random event.</summary>
    public const int FirstEventDay = 23;

    /// <summary>The program started on the main menu (a first start, or the saved game of <paramref name="store"/> loaded under it).</summary>
    public TestGame(string language = "en", int seed = 7, IKeyValueStore? store = null, string screen = Kasaba.Platform.ScreenSets.Game)
    {
        Host = new HeadlessHost(seed, store ?? new MemoryStore(), language, screen: screen);
        Host.Start();
    }

    /// <summary>The game of a host the test started itself (a store and hooks of its own).</summary>
    public TestGame(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    public GameManager Gm => Host.Find<GameManager>(GameManager.ObjectName);

    public IKeyValueStore Store => Host.Store;

    /// <summary>
    /// A new game on the city map with the clock switched off, so that every day that passes is
    /// one the test made pass.
    /// </summary>
    public static TestGame OnTheMap(string language = "en", int seed = 7, IKeyValueStore? store = null) =>
        new TestGame(language, seed, store).NewGame().StopTheClock();

    // ---- the menus ----

    /// <summary>
    /// A new game from the main menu: the new-game button (and yes to the question), a name, the
    /// gender, the attributes, the start button. Unless <paramref name="attributes"/> says otherwise,
    /// the character puts no point into intelligence or diligence, so it starts with the plain
    /// new-game values (no school points, $4300) that most tests count from.
    /// </summary>
    public TestGame NewGame(string name = "Deniz", bool female = false, bool attributes = false)
    {
        Press("NewGameButton");
        if (Gm.ConfirmationPanel.IsShown) Press("ConfirmationYesButton");
        Host.Type("CharacterNameInput", name);
        if (female != Gm.GenderCheck) Press("GenderButton");
        if (!attributes)
        {
            var sliders = Gm.CharacterSliders;
            while (sliders.Intelligence > 0) Press("DecraseSlider1Button");
            while (sliders.Diligence > 0) Press("DecraseSlider2Button");
        }
        Press("StartGameButton");
        return this;
    }

    /// <summary>From the map back to the main menu through the settings, as the player leaves a game.</summary>
    public TestGame BackToTheMenu()
    {
        Press("SettingsButton");
        Press("MainMenuButton");
        return this;
    }

    /// <summary>The automatic-time button, pressed while the clock runs: from now on only the test makes days pass.</summary>
    public TestGame StopTheClock()
    {
        Assert.True(Gm.InvokeBool, "the clock is already off");
        Press("AutomaticTimeButton");
        return this;
    }

    /// <summary>The program quits and starts again on the same store, on its main menu.</summary>
    public TestGame Restart()
    {
        Host.Restart();
        return this;
    }

    /// <summary>A player's tap on that button (a place on the map, a dialog's answer, anything); fails when it cannot be tapped.</summary>
    public void Press(string button) => Assert.True(Host.Press(button), button + " cannot be pressed");

    /// <summary>Lets the short tap guard after a close run out.</summary>
    public void Settle() => Host.Run(0.25f);

    /// <summary>Whether the object of that name is shown (its own flag).</summary>
    public bool Shown(string name) => (Host.FindObject(name) ?? throw new InvalidOperationException("No object named " + name)).ActiveSelf;

    /// <summary>What the label of that name reads.</summary>
    public string Text(string label) => Host.Find<Label>(label).Text;

    // ---- the calendar ----

    /// <summary>Puts the calendar on <paramref name="day"/> with its month's report already paid.</summary>
    public void SetDay(int day)
    {
        Gm.Day = day;
        Gm.LastMonth = day % 365 / 30;
    }

    /// <summary>
    /// Puts the calendar on the day before <paramref name="day"/>, so that going somewhere (or
    /// skipping a day) arrives on it; the month of <paramref name="day"/> counts as already paid,
    /// so no monthly report moves the day on.
    /// </summary>
    public void ArriveOn(int day)
    {
        Gm.Day = day - 1;
        Gm.LastMonth = day % 365 / 30;
    }

    /// <summary>The skip-day button on the day before, so that the refresh of <paramref name="day"/> runs its daily check.</summary>
    public void SkipTo(int day)
    {
        ArriveOn(day);
        Gm.TimeButton();
    }

    /// <summary>
    /// The character steps away from where it stands, to no place in particular: every place of the
    /// map can be gone to again, and the next visit counts as coming from elsewhere. No day passes
    /// and nothing opens, whatever the places offer.
    /// </summary>
    public void StepAway()
    {
        Gm.FixAllObjects();
        Gm.LastLocation = "";
    }

    /// <summary>The refresh chain, once.</summary>
    public void Refresh() => Gm.UpdateUI();

    // ---- the event dialog (random events, story encounters, the bankruptcy question) ----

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
            var gm = Gm;
            (gm.LastEvent, gm.PenultimateEvent, gm.LastEvent2, gm.LastEvent3) = (others[0], others[1], others[2], others[3]);
            gm.CacheEventDay = 0;
            gm.Money = money;
            setup?.Invoke();
            SkipTo(day);
            if (Gm.LastEvent == kind) return;
        }
        throw new InvalidOperationException($"The event of kind {kind} never came");
    }

    /// <summary>Hides the event dialog, the result panel, the mini message and the overlay.</summary>
    public void ClearDialogs()
    {
        var gm = Gm;
        gm.MultiMessagePanel.Hide();
        gm.CloseMessagePanel.Hide();
        gm.MiniMessagePanel.Hide();
        gm.Blur.Hide();
    }

    /// <summary>Presses the answer button <paramref name="button"/> (1 to 3) of the event dialog.</summary>
    public void Answer(int button) => Press(button switch { 1 => "MSGBut1Button", 2 => "MSGBut2Button", _ => "MSGBut3Button" });

    public bool DialogShown => Gm.MultiMessagePanel.IsShown;

    public string DialogText => Gm.MultiMessageText.Text;

    /// <summary>The captions of the event dialog's three answers.</summary>
    public string[] DialogCaptions => new[] { Gm.MSGBut1.Text, Gm.MSGBut2.Text, Gm.MSGBut3.Text };

    public bool ResultShown => Gm.CloseMessagePanel.IsShown;

    public string ResultText => Gm.CloseMessageText.Text;

    /// <summary>The result panel's second line: the notes of what changed.</summary>
    public string ResultChanges => Gm.CloseMessageText2.Text;

    public string MiniMessage => Gm.MiniMessageText.Text;

    /// <summary>The note of a need's change, as the result panel's second line shows it.</summary>
    public static string NeedNote(string need, int before, int after) => need + ": %" + before + " > %" + after;

    /// <summary>The note of the money's change, as the result panel's second line shows it.</summary>
    public static string MoneyNote(int before, int after) => "Money: $" + before + " > $" + after;

    /// <summary>The first refresh day of that age whose daily check can raise a random event.</summary>
    public static int EventDayAtAge(int age)
    {
        var day = (age - 18) * 365;
        while (day % 23 != 0 || day % 5 == 0 || day < FirstEventDay) day++;
        return day;
    }

    // ---- the location dialogs ----

    /// <summary>The location dialog's choice 1 to 3, or the second dialog's with <paramref name="second"/>.</summary>
    public void Choose(int choice, bool second = false) =>
        Press((second ? "ShopSecondMSGBut" : "ShopMSGBut") + choice + "Button");

    /// <summary>The captions of the location dialog's three choices.</summary>
    public string[] PlaceCaptions => new[] { Gm.ShopMSGBut1.Text, Gm.ShopMSGBut2.Text, Gm.ShopMSGBut3.Text };

    // ---- the shops and the items ----

    public Item Item(int number) => Gm.AllGameItems[number];

    public Panel Mall => Gm.MallShopPanel;

    public Panel Restaurant => Gm.RestaurantShopPanel;

    public Panel School => Gm.SchoolShopPanel;

    /// <summary>Opens a shop panel over its backdrop, as going to the place does.</summary>
    public void Open(Panel shop)
    {
        Gm.ShopBlur.Show();
        shop.Show();
    }

    /// <summary>Closes a shop panel opened with <see cref="Open"/>, and its backdrop, so the days can pass again.</summary>
    public void Close(Panel shop)
    {
        shop.Hide();
        Gm.ShopBlur.Hide();
    }

    /// <summary>Taps the price of item <paramref name="number"/>, scrolling its list until it can be reached.</summary>
    public void Buy(int number)
    {
        var button = "BuyItem" + number;
        var list = Item(number).Owner.Parent!.Name;
        Host.Scroll(list, 0, -1000);
        for (var i = 0; i < 60; i++)
        {
            if (Host.Press(button)) return;
            Host.Scroll(list, 0, 1);
        }
        Assert.Fail(button + " cannot be reached");
    }

    /// <summary>What the price pill of item <paramref name="number"/> reads.</summary>
    public string Price(int number) => Item(number).ItemCostText.Text;

    /// <summary>Owned in memory and in the store alike.</summary>
    public bool Owned(int number) => Gm.BoolItems[number] == 1 && Store.GetInt(GameManager.BoolItemKey(number)) == 1;

    /// <summary>Gives the player item <paramref name="number"/>, as a purchase would record it.</summary>
    public void Own(int number)
    {
        Gm.BoolItems[number] = 1;
        Store.SetInt(GameManager.BoolItemKey(number), 1);
    }

    /// <summary>The message of the last refusal, and the message panel out of the way again.</summary>
    public string TakeMessage()
    {
        var gm = Gm;
        var text = gm.MessageText.Text;
        gm.HideMessage();
        // The tap guard after a close goes 0.2 s later; the next tap in a test comes after it.
        gm.HideBlurExit();
        gm.MessageText.Text = "";
        return text;
    }

    // ---- snapshots, for comparing two games ----

    /// <summary>Every store entry (ints and strings), by key.</summary>
    public IReadOnlyDictionary<string, object> StoreSnapshot() =>
        Store is MemoryStore memory ? memory.Snapshot() : throw new InvalidOperationException("The store is not a MemoryStore");

    /// <summary>
    /// The scene, object by object: each object's own shown flag, and each label's text, button's
    /// interactable flag, image's picture, slider's value and input field's text. Objects are keyed
    /// by their path of names (with the index among same-named siblings). With
    /// <paramref name="onScreenOnly"/>, only the objects that are shown with all their parents.
    /// </summary>
    public IReadOnlyDictionary<string, string> SceneSnapshot(bool onScreenOnly = false)
    {
        var snapshot = new Dictionary<string, string>(StringComparer.Ordinal);
        Describe(Host.Scene.Root, Host.Scene.Root.Name, onScreenOnly, snapshot);
        return snapshot;
    }

    private static void Describe(SceneObject obj, string path, bool onScreenOnly, Dictionary<string, string> snapshot)
    {
        if (onScreenOnly && !obj.ActiveInHierarchy) return;
        snapshot[path] = obj.ActiveSelf ? "shown" : "hidden";
        foreach (var component in obj.Components)
        {
            var (what, value) = component switch
            {
                Label label => ("text", label.Text),
                Button button => ("interactable", button.Interactable.ToString()),
                Image image => ("picture", image.PictureName),
                Slider slider => ("slider", slider.Value.ToString(CultureInfo.InvariantCulture) + "/" + slider.MaxValue.ToString(CultureInfo.InvariantCulture)),
                InputField field => ("input", field.Text),
                _ => ("", ""),
            };
            if (what.Length > 0) snapshot[path + " " + what] = value;
        }
        var seen = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var child in obj.Children)
        {
            var index = seen[child.Name] = seen.GetValueOrDefault(child.Name) + 1;
            Describe(child, path + "/" + child.Name + (index > 1 ? "#" + index : ""), onScreenOnly, snapshot);
        }
    }
}
