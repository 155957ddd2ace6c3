using Kasaba.Career;

namespace Kasaba.Tests.Career;

/// <summary>
/// A new game on the city map with the business centre at hand: own the items a job needs, open
/// the centre, tap a card's buttons (scrolling the list to reach them) and play the card game.
/// </summary>
internal sealed class JobsGame
{
    public const int FineArtsDiploma = 14, BusinessCertificate = 12, ComputerDiploma = 10, MedicalDiploma = 16, LawDiploma = 18;
    public const int CoachingCertificate = 20, Smartphone = 21, Laptop = 22, Wristwatch = 23, Headset = 25, Guitar = 26;

    public JobsGame(string language = "en", IKeyValueStore? store = null, int seed = 7)
    {
        // The clock is off: a long game's days would otherwise pass under a test's feet.
        World = TestGame.OnTheMap(language, seed, store);
        Host.Run(0.3f);
    }

    public TestGame World { get; }

    public HeadlessHost Host => World.Host;

    public GameManager Gm => World.Gm;

    public IKeyValueStore Store => Host.Store;

    public JobGame Game => Host.Find<JobGame>("JobGamePanel");

    public Jobs Card(string name) => Host.Find<Jobs>(name);

    /// <summary>The player owns these items, as buying them would record it.</summary>
    public JobsGame Own(params int[] numbers)
    {
        foreach (var n in numbers) World.Own(n);
        Gm.CheckProcessItem();
        return this;
    }

    /// <summary>Opens the business centre over its backdrop, as arriving there does, and lets a frame pass.</summary>
    public JobsGame Open()
    {
        Gm.ShopBlur.Show();
        Gm.ITShopPanel.Show();
        Host.Frame();
        return this;
    }

    /// <summary>Taps a button of the business centre, scrolling its list until the button can be reached.</summary>
    public void Tap(string button)
    {
        Host.Scroll("JobCards", 0, -100);
        for (var i = 0; i < 60; i++)
        {
            if (Host.Press(button)) return;
            Host.Scroll("JobCards", 0, 1);
        }
        Assert.Fail(button + " cannot be reached");
    }

    /// <summary>Applies at a card through its work button.</summary>
    public void Apply(string card) => Tap(card + "WorkButton");

    /// <summary>Stores a card's chance, as buying chance would, and lets the card reload it.</summary>
    public void SetChance(string card, int chance)
    {
        Store.SetInt(card + "Chance", chance);
        Host.Frame();
    }

    /// <summary>Applies until the secretary accepts (a rejection's cool-down and day are undone each time).</summary>
    public void ApplyUntilAccepted(string card)
    {
        for (var i = 0; i < 200; i++)
        {
            Gm.JobCounter = 0;
            Apply(card);
            if (Gm.JobGamePanel.IsShown) return;
            CloseResult();
        }
        Assert.Fail(card + " never accepted the application");
    }

    /// <summary>The job panel's briefing, handed over as an accepted application hands it over.</summary>
    public void Brief(int level, int pay = 50, string name = "Good Painter")
    {
        Gm.CacheJobLevel = level;
        Gm.CacheJobMoney = pay;
        Gm.CacheJobName = name;
        Gm.JobGamePanel.Show();
    }

    /// <summary>A started game at that level.</summary>
    public JobGame Play(int level, int pay = 50, string name = "Good Painter")
    {
        Brief(level, pay, name);
        Start();
        return Game;
    }

    /// <summary>Presses the briefing's start button.</summary>
    public void Start() => Assert.True(Host.Press("JobStartButton"), "the briefing offers no start button");

    /// <summary>Touches the picture that is asked for (or, when <paramref name="right"/> is false, another one).</summary>
    public void Touch(bool right = true)
    {
        var game = Game;
        var images = new[] { game.ClickImage1, game.ClickImage2, game.ClickImage3, game.ClickImage4,
            game.ClickImage5, game.ClickImage6, game.ClickImage7, game.ClickImage8 };
        for (var i = 0; i < images.Length; i++)
        {
            if ((images[i].PictureName == game.TrueImage) != right) continue;
            Assert.True(Host.Press("JobClickButton" + (i + 1)), "the picture tiles cannot be touched");
            return;
        }
        Assert.Fail("no picture to touch");
    }

    /// <summary>Touches the right picture ten times and lets the frame that ends the game pass.</summary>
    public void Win()
    {
        for (var i = 0; i < JobGame.WinningPoints; i++) Touch();
        Host.Frame();
    }

    /// <summary>Lets the tap guard that follows a closing panel go, so that the next tap lands.</summary>
    public void Settle() => Host.Run(GameManager.BlurExitSeconds + 0.05f);

    /// <summary>The result panel's close button, and the tap guard gone.</summary>
    public void CloseResult()
    {
        if (Gm.CloseMessagePanel.IsShown) Gm.CloseButton();
        Gm.HideBlurExit();
    }

    /// <summary>The short message of the last refusal, and the message out of the way again.</summary>
    public string TakeMessage()
    {
        Assert.True(Gm.MessagePanel.IsShown, "no message is shown");
        return World.TakeMessage();
    }

    /// <summary>The program quits and starts again on the same store, and the player continues the saved game.</summary>
    public void Restart()
    {
        World.Restart();
        World.Press("ContinueGameButton");
    }
}
