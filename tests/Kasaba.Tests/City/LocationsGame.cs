namespace Kasaba.Tests.City;

/// <summary>
/// A new game on the city map with the clock's own ticks out of the way, so that every day that
/// passes is one the test made pass; and the means to go to the places as the player does.
/// </summary>
internal sealed class LocationsGame
{
    public LocationsGame(string language = "en", int seed = 7)
    {
        Host = new HeadlessHost(seed, new MemoryStore(), language);
        Host.Start();
        Gm = Host.Find<GameManager>(GameManager.ObjectName);
        Gm.InputName = "Deniz";
        Gm.NewGame();
        Gm.FirstScreen.Hide();
        Gm.SecondScreen.Hide();
        Gm.NewGameBackgroundPanel.Hide();
        Gm.AutomaticTimeButton();
        Host.Frame();
    }

    public HeadlessHost Host { get; }

    public GameManager Gm { get; }

    /// <summary>
    /// Puts the calendar on the day before <paramref name="arrival"/>, so that going somewhere
    /// arrives on it; its month's report counts as already paid.
    /// </summary>
    public void ArriveOn(int arrival)
    {
        Gm.Day = arrival - 1;
        Gm.LastMonth = arrival % 365 / 30;
    }

    /// <summary>Taps a place on the map (or any other control) as the player does.</summary>
    public void Tap(string button) => Assert.True(Host.Press(button), button + " cannot be pressed");

    /// <summary>The location dialog's choice 1 to 3, or the second dialog's with <paramref name="second"/>.</summary>
    public void Choose(int choice, bool second = false) =>
        Tap((second ? "ShopSecondMSGBut" : "ShopMSGBut") + choice + "Button");

    public bool Shown(string panel) => Host.FindObject(panel)!.ActiveSelf;

    public string[] Captions => new[] { Gm.ShopMSGBut1.Text, Gm.ShopMSGBut2.Text, Gm.ShopMSGBut3.Text };

    /// <summary>Lets the short tap guard after a close run out.</summary>
    public void Settle() => Host.Run(0.25f);
}
