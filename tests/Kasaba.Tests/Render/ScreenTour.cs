using Kasaba.Life;

namespace Kasaba.Tests.Render;

/// <summary>
/// Every screen a player can reach, one after another, as a player's taps reach them: the menus, the
/// new-game screen, the map, the status bar's screens, each place's dialog and each of its choices,
/// an event with its result. The tour stops at each and hands the game over to be looked at.
/// </summary>
internal static class ScreenTour
{
    public static readonly string[] Places = ["Mall", "School", "Plaza", "IT", "Entertainment", "BuildA", "BuildB", "BuildC", "BuildD", "Park"];

    private const int QuietDay = 5;

    // A program whose records keep a life that ended, with its ribbons: the past lives list it, and
    // the next life's profile shows its ribbons beside the new life's own.
    private static TestGame Started(string language)
    {
        var records = new MemoryStore();
        var past = new LifeRecords(records);
        past.BeginALife();
        past.Earn(Ribbons.FirstSalary, 1, 30);
        past.Earn(Ribbons.TopCar, 1, 200);
        past.Remember(new PastLife(1, "Ada", "Female", 211, 9800, 3, 2));
        var game = new TestGame(new HeadlessHost(7, new MemoryStore(), language, records: records));
        game.Host.Start();
        return game;
    }

    /// <summary>Visits every screen in <paramref name="language"/>; <paramref name="prepare"/> runs on each new program.</summary>
    public static IEnumerable<(string Screen, TestGame Game)> Visit(string language, Action<TestGame>? prepare = null)
    {
        var menu = Started(language);
        prepare?.Invoke(menu);
        menu.Host.Run(0.5f);
        yield return ("main menu", menu);
        foreach (var (button, screen) in new[] { ("CreditsButton", "credits"), ("MainSettingsButton", "menu settings"), ("PastLivesButton", "past lives") })
        {
            menu.Press(button);
            menu.Host.Run(0.5f);
            yield return (screen, menu);
            menu.Host.PressKey(GameKey.Back);
            menu.Host.Run(0.5f);
        }
        menu.Press("NewGameButton");
        menu.Host.Run(0.5f);
        yield return ("new game", menu);

        var game = Started(language).NewGame().StopTheClock();
        prepare?.Invoke(game);
        game.Gm.Money = 100000;
        game.Host.Run(0.5f);
        var bare = game.Host.Scene.Root.Children.Where(c => c.ActiveSelf).Select(c => c.Name).ToHashSet();
        yield return ("town map", game);

        foreach (var (button, screen) in new[] { ("ProfileButton", "profile"), ("MissionsButton", "missions"), ("HelpButton", "help") })
        {
            game.Press(button);
            game.Host.Run(0.6f);
            yield return (screen, game);
            if (button == "ProfileButton")
            {
                game.Press("RibbonsButton");
                game.Host.Run(0.6f);
                yield return ("profile ribbons", game);
            }
            Leave(game, bare);
        }
        game.Press("SettingsButton");
        game.Host.Run(0.5f);
        yield return ("settings", game);
        foreach (var (button, screen) in new[] { ("SoundButton", "settings sound"), ("ChangeNameButton", "settings name") })
        {
            game.Press(button);
            game.Host.Run(0.5f);
            yield return (screen, game);
            game.Host.PressKey(GameKey.Back);
            game.Host.Run(0.3f);
        }
        Leave(game, bare);

        foreach (var place in Places)
        {
            for (var choice = 0; choice <= 3; choice++)
            {
                // The character's own place takes no tap: step elsewhere first.
                game.ArriveOn(QuietDay);
                game.Host.Press(place == "Mall" ? "School" : "Mall");
                Leave(game, bare);
                game.Gm.Money = 100000;
                game.ArriveOn(QuietDay);
                if (!game.Host.Press(place)) continue;
                game.Host.Run(0.6f);
                if (choice == 0) yield return (place + " dialog", game);
                else if (game.Host.Press("ShopMSGBut" + choice + "Button"))
                {
                    game.Host.Run(0.8f);
                    yield return (place + " choice " + choice, game);
                }
                Leave(game, bare);
            }
        }

        game.ArriveOn(QuietDay);
        game.Gm.DisplayMiniMessage("Mixed pizza");
        game.Host.Run(0.2f);
        yield return ("note", game);
        Leave(game, bare);

        game.Gm.Day = 29;
        game.Press("TimeButton");
        game.Host.Run(0.6f);
        yield return ("monthly report", game);
        Leave(game, bare);

        game.OpenEvent(1);
        game.Host.Run(0.5f);
        yield return ("event", game);
        game.Answer(1);
        game.Host.Run(0.5f);
        yield return ("event result", game);
        Leave(game, bare);

        // What play leaves on the screens for a while: the chains under way and finished, a loan, a
        // share bought, a race run to its end, a win on the slot.
        foreach (var (screen, _) in Transients(game, bare)) yield return (screen, game);

        game.ArriveOn(QuietDay);
        game.Gm.Health = 0;
        game.Press("TimeButton");
        game.Host.Run(0.6f);
        yield return ("game over", game);

        // The works: the job game from its briefing to its result, the exam and the kitchen shift.
        var jobs = new Career.JobsGame(language);
        prepare?.Invoke(jobs.World);
        jobs.Brief(3);
        jobs.Host.Run(0.5f);
        yield return ("job briefing", jobs.World);
        jobs.Start();
        jobs.Host.Run(0.5f);
        yield return ("job game", jobs.World);
        jobs.Win();
        jobs.Host.Run(0.5f);
        yield return ("job result", jobs.World);

        var work = new Career.WorkGame(language);
        prepare?.Invoke(work.Game);
        work.OpenExam();
        work.Host.Run(0.5f);
        yield return ("exam", work.Game);
        work.Tap(work.RightAnswer);
        work.Host.Run(0.5f);
        yield return ("exam answered", work.Game);
        Leave(work.Game, bare);
        work.OpenRestaurantWork(day: 4);
        work.Host.Run(0.5f);
        yield return ("kitchen", work.Game);
    }

    private static IEnumerable<(string Screen, TestGame Game)> Transients(TestGame game, HashSet<string> bare)
    {
        var gm = game.Gm;
        (gm.MysteriousManLevel, gm.MysteriousManString) = (7, "beforemission7");
        (gm.PoliceLevel, gm.PoliceString) = (2, "wheel");
        (gm.TeacherLevel, gm.TeacherString) = (1, "mission1");
        gm.SaveData();
        game.Press("MissionsButton");
        game.Host.Run(0.6f);
        yield return ("missions under way and finished", game);
        Leave(game, bare);

        foreach (var (place, choice, press, screen) in new[]
        {
            ("Plaza", 1, "GetMax", "bank after a loan"),
            ("Plaza", 2, "BuyStock1", "stock bought"),
        })
        {
            AtPlace(game, place, bare);
            Assert.True(game.Host.Press("ShopMSGBut" + choice + "Button"), screen);
            game.Host.Run(0.6f);
            var money = gm.Money;
            Assert.True(game.Host.Press(press), screen);
            game.Host.Run(0.3f);
            Assert.True(gm.Money != money, screen + " changed the money");
            yield return (screen, game);
            Leave(game, bare);
        }

        AtPlace(game, "Entertainment", bare);
        Assert.True(game.Host.Press("ShopMSGBut1Button"));
        game.Host.Run(0.6f);
        Assert.True(game.Host.Press("red1"));
        var race = game.Host.Find<Kasaba.Finance.SliderSpeed>("HorseRace");
        for (var i = 0; i < 60 * 60 && race.IsRacing; i++) game.Host.Frame();
        game.Host.Run(0.3f);
        Assert.True(game.Shown("HorseWinnerPlate"), "the race is over");
        yield return ("race finished", game);
        Leave(game, bare);

        AtPlace(game, "Entertainment", bare);
        Assert.True(game.Host.Press("ShopMSGBut3Button"));
        game.Host.Run(0.6f);
        Assert.True(game.Host.Press("SlotStart"));
        Assert.True(game.Host.Press("Dollar500"));
        game.Host.Frame();
        // The reels stop on three sevens, whatever the draw.
        var slot = game.Host.Find<Kasaba.Finance.NumSlot>("SlotPanelCard");
        slot.SlotNum1.Text = slot.SlotNum2.Text = slot.SlotNum3.Text = Kasaba.Finance.NumSlot.Three;
        Assert.True(game.Host.Press("SlotStopButton"));
        game.Host.Run(0.3f);
        Assert.Equal(slot.Won, slot.SlotMachine.PictureName);
        yield return ("slot after a win", game);
        Leave(game, bare);
    }

    /// <summary>Goes to a place on a quiet day with money to spend, stepping elsewhere first if the character stands there.</summary>
    private static void AtPlace(TestGame game, string place, HashSet<string> bare)
    {
        game.ArriveOn(QuietDay);
        game.Host.Press(place == "Mall" ? "School" : "Mall");
        Leave(game, bare);
        game.Gm.Money = 100000;
        game.ArriveOn(QuietDay);
        Assert.True(game.Host.Press(place), place);
        game.Host.Run(0.6f);
    }

    /// <summary>Closes what is open, as Escape does, until the map is bare again (a running exam is put away).</summary>
    private static void Leave(TestGame game, HashSet<string> bare)
    {
        for (var i = 0; i < 8; i++)
        {
            game.Host.PressKey(GameKey.Back);
            game.Host.Run(0.3f);
        }
        game.ClearDialogs();
        foreach (var panel in game.Host.Scene.Root.Children.Where(c => c.ActiveSelf && !bare.Contains(c.Name)).ToList())
            panel.SetActive(false);
        game.Host.Run(0.3f);
    }
}
