/*
 * Plays the card game that decides whether an accepted job is paid: touch the named picture, reach
 * ten points before the time runs out. The JobsGame fixture starts a level with Play, makes right
 * or wrong touches and runs frames; a touch changes the score, but the game ends only in a frame
 * step. Afterwards the tests read the money, food, happiness and message that the ending leaves
 * behind. Time is counted in steps of a sixtieth of a second, so the clock can be checked to the
 * exact step. The random parts are checked by counting over many rounds with generous limits.
 */
using Kasaba.Career;

namespace Kasaba.Tests.Career;

/// <summary>The job card game: the pictures, the target, the score, the clock and the two endings.</summary>
public class JobGameTests
{
    /// <summary>
    /// Steps per second of the headless host; the exact step counts in the clock test depend on it.
    /// </summary>
    private const int Frames = 60;

    /// <summary>
    /// Each profession owns three levels in a row, with 30, 25 and 20 seconds, and all three play
    /// the same pictures.
    /// </summary>
    [Theory]
    [InlineData(1, "ComputerSprite", 30)]
    [InlineData(2, "ComputerSprite", 25)]
    [InlineData(3, "ComputerSprite", 20)]
    [InlineData(4, "OfficeSprite", 30)]
    [InlineData(5, "OfficeSprite", 25)]
    [InlineData(6, "OfficeSprite", 20)]
    [InlineData(7, "ArtistSprite", 30)]
    [InlineData(8, "ArtistSprite", 25)]
    [InlineData(9, "ArtistSprite", 20)]
    [InlineData(10, "DoctorSprite", 30)]
    [InlineData(11, "DoctorSprite", 25)]
    [InlineData(12, "DoctorSprite", 20)]
    [InlineData(13, "LawSprite", 30)]
    [InlineData(14, "LawSprite", 25)]
    [InlineData(15, "LawSprite", 20)]
    [InlineData(16, "SportSprite", 30)]
    [InlineData(17, "SportSprite", 25)]
    [InlineData(18, "SportSprite", 20)]
    public void A_level_plays_its_profession_s_eight_pictures_against_its_time_limit(int level, string set, int seconds)
    {
        var game = new JobsGame();
        var play = game.Play(level);
        var row = JobPictureSet.All.Single(s => s.Set == set);

        Assert.Equal(seconds, play.Second, 0.0001);
        Assert.Equal(row.Names.Order(), Shown(play).Order());
        Assert.Contains(play.TrueImage, Shown(play));
        var k = row.Names.ToList().IndexOf(play.TrueImage);
        // RandomMix is the target's position in the set's own list, not the tile it lies on. The
        // same index picks the word for the instruction, so names and words must keep the same
        // order.
        Assert.Equal(k, play.RandomMix);
        Assert.Equal("You should touch the <color='#C1AF80'>" + row.EnglishWords[k] + "</color> picture", play.InformationText.Text);
        Assert.True(play.MiniGamePanel.IsShown);
        Assert.False(play.InformationPanel.IsShown || play.CharacterMask.IsShown);
        Assert.Equal(play.Flat, game.Gm.JobGamePanelBackground.PictureName);
    }

    /// <summary>
    /// Each row is a picture name with its Turkish and English word. Only the first level of each
    /// profession is listed, as its other two use the same pictures. Words are not unique across
    /// professions: "Archives" stands for the picture Archives in the office and for Binder in law.
    /// </summary>
    public static TheoryData<int, string, string, string> Words()
    {
        var data = new TheoryData<int, string, string, string>();
        (int Level, string[][] Rows)[] sets =
        [
            (1, [["Printer", "Yazıcı", "Printer"], ["Mouse", "Fare", "Mouse"], ["Laptop", "Laptop", "Laptop"], ["Tablet", "Tablet", "Tablet"],
                ["Keyboard", "Klavye", "Keyboard"], ["Headphones", "Kulaklık", "Headphones"], ["Modem", "Modem", "Modem"], ["USB", "USB", "USB"]]),
            (4, [["Archives", "Dosya", "Archives"], ["Briefcase", "Çanta", "Briefcase"], ["Calculator", "Hesap makinesi", "Calculator"],
                ["Calendar", "Takvim", "Calendar"], ["Pen", "Kalem", "Pen"], ["PencilSharp", "Kalemtraş", "Sharpener"],
                ["Postcard", "Evrak", "Document"], ["Scissor", "Makas", "Scissor"]]),
            (7, [["Camera", "Kamera", "Camera"], ["Colors", "Renkli kalem", "Colored Pencils"], ["Easel", "Şövale", "Easel"],
                ["Guitar", "Gitar", "Guitar"], ["Microphone", "Mikrofon", "Microphone"], ["Palette", "Resim paleti", "Palette"],
                ["Ruler", "Cetvel", "Ruler"], ["Vase", "Vazo", "Vase"]]),
            (10, [["Ambulance", "Ambulans", "Ambulance"], ["BabyFeeder", "Emzik", "Baby Feeder"], ["Bandage", "Yara bandı", "Bandage"],
                ["Hospital", "Hastane", "Hospital"], ["Medicine", "İlaç", "Medicine"], ["Stethoscope", "Stetoskop", "Stethoscope"],
                ["Syringe", "Şırınga", "Syringe"], ["Thermometer", "Ateş ölçer", "Thermometer"]]),
            (13, [["Agreement", "Sözleşme", "Agreement"], ["Binder", "Dosya", "Archives"], ["Book", "Kitap", "Book"],
                ["Briefcase", "Çanta", "Briefcase"], ["Certificate", "Sertifika", "Certificate"], ["Gavel", "Gavel", "Gavel"],
                ["Letter", "Mektup", "Letter"], ["Typewriter", "Daktilo", "Typewriter"]]),
            (16, [["Basketball", "Basketbol topu", "Basketball Ball"], ["Billiard", "Bilardo topu", "Billiard Ball"],
                ["BoxingGlove", "Boks eldiveni", "Boxing Glove"], ["Cup", "Kupa", "Cup"], ["Golf", "Golf topu", "Golf Ball"],
                ["PingPong", "Masa tenisi raketi", "Pin Pong Racket"], ["Soccer", "Futbol topu", "Soccer Ball"],
                ["TennisRacket", "Tenis raketi", "Tennis Racket"]]),
        ];
        // Flattens the table to one case per picture: six sets of eight give 48.
        foreach (var (level, rows) in sets)
            foreach (var r in rows) data.Add(level, r[0], r[1], r[2]);
        return data;
    }

    [Theory]
    [MemberData(nameof(Words))]
    public void Every_picture_is_asked_for_by_its_word_in_both_languages(int level, string picture, string turkish, string english)
    {
        var game = new JobsGame("tr");
        var play = game.Play(level);

        NameUntil(play, picture);
        Assert.Equal("<color='#C1AF80'>" + turkish + "</color> resmine dokunmalısın", play.InformationText.Text);
        game.Gm.L = false;
        // The instruction is composed during Setup, so the text on show stays as it was until the
        // picture has been asked for again.
        NameUntil(play, picture);
        Assert.Equal("You should touch the <color='#C1AF80'>" + english + "</color> picture", play.InformationText.Text);
        Assert.Contains(picture, Shown(play));
        Assert.True(File.Exists(Path.Combine(RepoRoot(), "assets", "pictures", picture + ".png")), picture + " has no picture");
    }

    /// <summary>
    /// Nine right touches stop one short of a win. A wrong one then takes the score from 9 to 7,
    /// and the game goes on. The sound counts show that a wrong touch plays its own sound and not
    /// the usual one as well.
    /// </summary>
    [Fact]
    public void A_right_touch_scores_one_a_wrong_one_costs_two_and_each_reshuffles()
    {
        var game = new JobsGame();
        var play = game.Play(1);
        for (var i = 0; i < 9; i++) game.Touch();
        game.Host.Frame();
        Assert.Equal(9, play.Point);
        Assert.Equal("9/10", play.PointText.Text);

        game.Touch(right: false);
        game.Host.Frame();

        Assert.Equal(7, play.Point);
        Assert.Equal("7/10", play.PointText.Text);
        Assert.True(play.IsPlaying);
        Assert.Equal(1, game.Host.Sound.Played.Count(p => p == "Tap2Sound"));
        Assert.Equal(9, game.Host.Sound.Played.Count(p => p == "TapSound"));
    }

    /// <summary>
    /// The score may go below zero: two wrong touches give -4, thirteen right ones bring it to 9,
    /// and the fourteenth makes 10. Mistakes cost points but do not rule out a win.
    /// </summary>
    [Fact]
    public void The_game_is_won_in_the_frame_the_score_reaches_ten_whatever_went_wrong_before()
    {
        var game = new JobsGame();
        var play = game.Play(1);
        game.Touch(right: false);
        game.Touch(right: false);
        for (var i = 0; i < 13; i++) game.Touch();
        game.Host.Frame();
        Assert.True(play.IsPlaying);
        Assert.Equal(9, play.Point);

        game.Touch();
        Assert.True(play.IsPlaying, "the frame step ends the game, not the touch");
        game.Host.Frame();

        Assert.False(play.IsPlaying);
        Assert.Contains("You were paid $50", play.JobMessageText.Text);
    }

    /// <summary>
    /// With 30 food the cost is drawn from 1 to 24, so it cannot reach zero here. The expected food
    /// is calculated from RandomFood, the amount actually drawn, and money and food must be in the
    /// store as soon as the game is won.
    /// </summary>
    [Fact]
    public void A_won_game_pays_the_job_and_costs_food()
    {
        var game = new JobsGame();
        game.Gm.Money = 100;
        game.Gm.Food = 30;
        var play = game.Play(7, pay: 50, name: "Good Painter");

        game.Win();

        Assert.InRange(play.RandomFood, 1, 24);
        Assert.Equal("<color='#3DB4C9'>Secretary: </color>You were paid $50 for Good Painter work.\n\n<color='#D9C89D'>Money: $100 > $150"
            + "\nFood: %30 > %" + (30 - play.RandomFood) + "</color>", play.JobMessageText.Text);
        Assert.Equal(150, game.Gm.Money);
        Assert.Equal(30 - play.RandomFood, game.Gm.Food);
        Assert.Equal((150, 30 - play.RandomFood), (game.Store.GetInt("Money"), game.Store.GetInt("Food")));
        AssertResultShown(game, play);
    }

    [Fact]
    public void The_Turkish_secretary_reports_the_pay()
    {
        var game = new JobsGame("tr");
        game.Gm.Money = 1000;
        game.Gm.Food = 80;
        var play = game.Play(1, pay: 420, name: "Yeni Bilgisayar Teknisyeni");
        game.Win();
        Assert.Equal("<color='#3DB4C9'>Sekreter: </color>Yeni Bilgisayar Teknisyeni işi için $420 hesabınıza yatırıldı.\n\n"
            + "<color='#D9C89D'>Para: $1000 > $1420\nYemek: %80 > %" + (80 - play.RandomFood) + "</color>", play.JobMessageText.Text);
    }

    /// <summary>
    /// {0} stands for the food that is left, which depends on the draw and is filled in when the
    /// texts are compared.
    /// </summary>
    [Theory]
    [InlineData("en", "<color='#3DB4C9'>Secretary: </color>You couldn't get the work done, you should have known <color='#C1AF80'>14 more.</color>\n\n"
        + "<color='#D9C89D'>Happiness %50 > %40\nFood: %60 > %{0}</color>")]
    [InlineData("tr", "<color='#3DB4C9'>Sekreter: </color>İşi tamamlayamadın, <color='#C1AF80'>14 tane</color> daha bilmen gerekiyordu.\n\n"
        + "<color='#D9C89D'>Mutluluk %50 > %40\nYemek: %60 > %{0}</color>")]
    public void A_game_lost_at_minus_four_names_fourteen_more_and_costs_happiness_and_food(string language, string text)
    {
        var game = new JobsGame(language);
        var play = game.Play(3);
        // Two wrong touches leave the score at -4, and 10 - (-4) = 14 is the number the message
        // has to name.
        game.Touch(right: false);
        game.Touch(right: false);

        // Exactly the 20 seconds of level 3, so the clock ends the game in the last step of this
        // run.
        game.Host.Run(20f);

        Assert.False(play.IsPlaying);
        Assert.InRange(play.RandomFood, 5, 34);
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, text, 60 - play.RandomFood), play.JobMessageText.Text);
        Assert.Equal((40, 60 - play.RandomFood), (game.Gm.Happiness, game.Gm.Food));
        Assert.Equal(4300, game.Gm.Money);
        AssertResultShown(game, play);
    }

    /// <summary>
    /// The loss must reach the store without any further action by the player. The values are noted
    /// before the restart, because the food taken is random.
    /// </summary>
    [Fact]
    public void A_lost_game_is_saved_at_once_and_survives_a_restart()
    {
        var game = new JobsGame();
        var play = game.Play(1);
        game.Host.Run(31f);
        Assert.False(play.IsPlaying);
        var (food, happiness) = (game.Gm.Food, game.Gm.Happiness);
        Assert.Equal(40, happiness);

        // The player quits right after the loss.
        game.Restart();

        Assert.Equal((food, happiness), (game.Gm.Food, game.Gm.Happiness));
        Assert.Equal("HAPPINESS 40%", game.Gm.HappinessText.Text);
        Assert.Equal(7, game.Gm.JobCounter);
    }

    /// <summary>
    /// The steps add up to the whole limit: for 10 seconds, 299 + 1 + 240 + 59 + 1 = 600. Level 19
    /// belongs to no profession and gets 10 seconds.
    /// </summary>
    [Theory]
    [InlineData(16, 30)]
    [InlineData(17, 25)]
    [InlineData(18, 20)]
    [InlineData(19, 10)]
    public void The_clock_runs_the_level_s_seconds_to_the_step_and_turns_red_at_five(int level, int seconds)
    {
        var game = new JobsGame();
        var play = game.Play(level);
        Assert.Equal(seconds + "sec", play.TimeText.Text);

        // Stops one step before five seconds are left. The next step turns the label red and
        // already shows 4, so the last full second is played under "0sec".
        game.Host.Run(seconds - 5 - 1f / Frames);
        Assert.Equal("5sec", play.TimeText.Text);
        game.Host.Frame();
        Assert.Equal("<color='#F77F64'>4sec</color>", play.TimeText.Text);

        for (var i = 0; i < 4 * Frames; i++) game.Host.Frame();
        Assert.True(play.IsPlaying);
        Assert.Equal("<color='#F77F64'>0sec</color>", play.TimeText.Text);
        for (var i = 0; i < Frames - 1; i++) game.Host.Frame();
        Assert.True(play.IsPlaying, "the game ended before its last step");
        Assert.Equal("<color='#F77F64'>0sec</color>", play.TimeText.Text);

        game.Host.Frame();
        Assert.False(play.IsPlaying, $"a {seconds}-second game lasts {seconds * Frames} steps");
        Assert.StartsWith("<color='#3DB4C9'>Secretary: </color>You couldn't", play.JobMessageText.Text);
    }

    [Fact]
    public void The_time_bar_runs_down_with_the_clock_and_turns_red_in_the_last_five_seconds()
    {
        var game = new JobsGame();
        game.Play(2);
        var bar = game.Host.FindObject("JobTimeBar")!;
        var full = game.Host.FindObject("JobTimeTrack")!.Layout.Size.X;
        game.Host.Frame();
        Assert.Equal(full, bar.Layout.Size.X, 1f);

        // 12.5 of 25 seconds leave half the bar. The next 8 bring the clock to 20.5, so 4.5 / 25
        // of the width is left, now in red. The tolerance of 1 absorbs the extra frame run before.
        game.Host.Run(12.5f);
        Assert.Equal(full / 2, bar.Layout.Size.X, 1f);
        Assert.Equal(new Rgba(61, 180, 201), bar.Get<Kasaba.Platform.Drawing.Shape>()!.Fill);

        game.Host.Run(8f);
        Assert.Equal(full * 4.5f / 25, bar.Layout.Size.X, 1f);
        Assert.Equal(new Rgba(247, 127, 100), bar.Get<Kasaba.Platform.Drawing.Shape>()!.Fill);
    }

    [Fact]
    public void The_Turkish_clock_counts_in_sn()
    {
        var game = new JobsGame("tr");
        var play = game.Play(2);
        Assert.Equal("25sn", play.TimeText.Text);
        // After 21 of 25 seconds four are left and the label reads 3, the same counting as in the
        // English clock.
        game.Host.Run(21f);
        Assert.Equal("<color='#F77F64'>3sn</color>", play.TimeText.Text);
    }

    /// <summary>
    /// The limit lies between 34 and 35 food: from 35 the cost is 5 to 34, below that 1 to 24. Even
    /// the highest draw at 35 leaves 1.
    /// </summary>
    [Theory]
    [InlineData(35, 5, 34)]
    [InlineData(34, 1, 24)]
    public void The_food_a_game_costs_is_drawn_evenly_from_the_range_of_the_character_s_hunger(int food, int low, int high)
    {
        const int games = 900;
        var game = new JobsGame(seed: food + 11);
        var counts = new int[high + 1];
        for (var i = 0; i < games; i++)
        {
            // Each win takes food, and falling under 35 would change the range, so the same value
            // is restored before every game.
            game.Gm.Food = food;
            game.Gm.Health = 100;
            var play = game.Play(1);
            game.Win();
            Assert.InRange(play.RandomFood, low, high);
            counts[play.RandomFood]++;
            game.Settle();
            Assert.True(game.Host.Press("JobGamePanelCloseButton"));
        }
        // Every value turns up, about equally often (five standard deviations either way).
        var n = high - low + 1;
        var expected = games / (double)n;
        // At 35 food there are 30 values with 30 games expected for each, and five standard
        // deviations are about 27. The lower limit is held at 1 or more, so a value that does not
        // turn up fails.
        var spread = 5 * Math.Sqrt(games * (1.0 / n) * (1 - 1.0 / n));
        for (var v = low; v <= high; v++) Assert.InRange(counts[v], Math.Max(1, expected - spread), expected + spread);
    }

    /// <summary>
    /// Three letters have six orders, so 6000 shuffles should give each about 1000, give or take
    /// 144. A shuffle that favours some orders would leave that range even if every order still
    /// occurred.
    /// </summary>
    [Fact]
    public void The_shuffle_makes_every_order_equally_likely()
    {
        const int shuffles = 6000;
        var game = new JobsGame();
        var play = game.Play(1);
        var orders = new Dictionary<string, int>();
        var list = new List<string> { "a", "b", "c" };
        for (var i = 0; i < shuffles; i++)
        {
            // The list is shuffled in place, and each round starts from the order the last one
            // left.
            play.ReShuffle(list);
            var key = string.Concat(list);
            orders[key] = orders.GetValueOrDefault(key) + 1;
        }
        Assert.Equal(6, orders.Count);
        var spread = 5 * Math.Sqrt(shuffles * (1 / 6.0) * (5 / 6.0));
        foreach (var count in orders.Values) Assert.InRange(count, 1000 - spread, 1000 + spread);

        // Every picture of a set lands on every tile about as often.
        var onTile = new int[8, 8];
        var names = JobPictureSet.Computer.Names.ToList();
        for (var i = 0; i < 4000; i++)
        {
            play.Setup();
            var shown = Shown(play);
            // The row is the picture's place in the set, the column the tile. A picture from
            // another set would give index -1 and throw. Each cell expects 4000 / 8 = 500, within
            // about 105.
            for (var tile = 0; tile < 8; tile++) onTile[names.IndexOf(shown[tile]), tile]++;
        }
        var tileSpread = 5 * Math.Sqrt(4000 * (1 / 8.0) * (7 / 8.0));
        foreach (var count in onTile) Assert.InRange(count, 500 - tileSpread, 500 + tileSpread);
    }

    [Fact]
    public void Each_touch_moves_the_tiles_back_into_place_rather_than_jumping()
    {
        var game = new JobsGame();
        game.Play(1);
        // The tiles also move in when the game starts; after a second they are at rest, so the
        // movement measured later comes from the touch.
        game.Host.Run(1f);
        var tile = game.Host.FindObject("JobClickButton8")!;
        Assert.Equal(1f, tile.Scale.X);

        game.Touch();
        game.Host.Frame();
        var scales = new List<float>();
        for (var i = 0; i < 30; i++)
        {
            scales.Add(tile.Scale.X);
            game.Host.Frame();
        }

        // The last tile must start below 0.8 of its size, not shrink at any step, pass through at
        // least five sizes in between and be back at 1 within 30 frames, half a second.
        Assert.True(scales[0] < 0.8f, "the last tile starts small: " + scales[0]);
        Assert.True(scales.Zip(scales.Skip(1)).All(p => p.Second >= p.First), "the tile grows steadily");
        Assert.True(scales.Count(s => s > scales[0] && s < 1f) >= 5, "the movement takes several steps");
        Assert.Equal(1f, tile.Scale.X);
    }

    /// <summary>
    /// Levels 0 and 19 lie just outside the known range of 1 to 18. A first game at level 4 leaves
    /// pictures and a target behind; the unknown levels then keep showing these, because their
    /// touches find no set to shuffle.
    /// </summary>
    [Fact]
    public void An_unknown_level_gives_ten_seconds_in_which_the_pictures_never_change()
    {
        var game = new JobsGame();
        var play = game.Play(4);
        game.Win();
        game.Settle();
        Assert.True(game.Host.Press("JobGamePanelCloseButton"));
        var pictures = Shown(play);
        var target = play.TrueImage;
        var instruction = play.InformationText.Text;

        foreach (var level in new[] { 0, 19 })
        {
            game.Play(level);
            Assert.Equal(10, play.Second, 0.0001);
            game.Touch();
            game.Touch(right: false);
            Assert.Equal(pictures, Shown(play));
            Assert.Equal((target, instruction), (play.TrueImage, play.InformationText.Text));
            game.Host.Run(10.5f);
            Assert.False(play.IsPlaying);
            Assert.True(game.Host.Press("JobGamePanelCloseButton"));
        }
    }

    [Fact]
    public void The_briefing_runs_no_clock_and_leaving_it_costs_nothing()
    {
        // Over the business centre, whose backdrop holds the day clock, as an accepted application shows it.
        var game = new JobsGame().Open();
        game.Gm.AutomaticTimeButton();
        var (food, happiness) = (game.Gm.Food, game.Gm.Happiness);
        game.Brief(1);
        var play = game.Game;

        // Twice the longest time limit, so a clock running behind the briefing would have ended
        // the game by now.
        game.Host.Run(60f);

        Assert.Equal(0f, play.Second);
        Assert.False(play.IsPlaying || play.MiniGamePanel.IsShown);
        Assert.True(play.StartButton.IsShown && play.StopButton.IsShown);
        Assert.Equal("", play.JobMessageText.Text);

        Assert.True(game.Host.Press("JobStopButton"));
        Assert.False(game.Gm.JobGamePanel.IsShown);
        // Food, happiness and cool-down are compared together: leaving before the start counts
        // neither as a loss nor as a job done.
        Assert.Equal((food, happiness, 0), (game.Gm.Food, game.Gm.Happiness, game.Gm.JobCounter));
    }

    [Fact]
    public void Starting_begins_the_cool_down_and_the_day_clock_holds_while_the_game_is_played()
    {
        var game = new JobsGame().Own(JobsGame.FineArtsDiploma).Open();
        game.Gm.AutomaticTimeButton();
        game.SetChance("JobPainter", 100);
        game.ApplyUntilAccepted("JobPainter");
        // Read only after the acceptance, because each rejected attempt on the way there moves the
        // day on by one.
        var day = game.Gm.Day;

        game.Start();
        Assert.Equal(7, game.Gm.JobCounter);
        Assert.Equal(7, game.Store.GetInt("JobCounter"));
        game.Host.Run(5f);
        Assert.True(game.Gm.Blur.IsShown, "the dimming overlay stays under the game while it is played");
        // Together with the 5 seconds before, this is longer than the longest limit of 30, so the
        // game is lost by time without a touch.
        game.Host.Run(30f);

        Assert.False(game.Game.IsPlaying);
        Assert.Equal(day, game.Gm.Day);
        Assert.Equal("You must wait 7 days to be able to work", game.Gm.DaysLeftForWorkText.Text);
        Assert.True(game.Host.Press("JobGamePanelCloseButton"));
        Assert.True(game.Gm.ITShopPanel.IsShown, "the business centre waits under the job game");
        // With the game closed, the business centre still holds the day clock, so the day must not
        // move on here either.
        game.Host.Run(4f);
        Assert.Equal(day, game.Gm.Day);
    }

    [Fact]
    public void A_running_card_game_allocates_nothing_frame_after_frame()
    {
        var game = new JobsGame().Own(JobsGame.FineArtsDiploma).Open();
        game.SetChance("JobPainter", 100);
        game.ApplyUntilAccepted("JobPainter");
        game.Start();
        // One touch before the measurement gets the first reshuffle over with and lets the tiles'
        // movement fall into the measured frames.
        game.Touch();
        game.Host.Frame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        // 600 frames are 10 seconds, less than the shortest limit of a profession. The game is
        // thus still running at the end, as checked below; otherwise the frames after its end
        // would be measured too.
        for (var i = 0; i < 600; i++) game.Host.Frame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(game.Game.IsPlaying);
        Assert.True(allocated == 0, allocated + " bytes allocated in 600 frames of a running card game");
    }

    /// <summary>
    /// Reshuffles until the wanted picture is the target and returns with it still on show, so the
    /// caller can read its instruction. The limit turns a picture that is not drawn into a failure
    /// instead of an endless loop.
    /// </summary>
    private static void NameUntil(JobGame play, string picture)
    {
        for (var i = 0; i < 2000; i++)
        {
            play.Setup();
            if (play.TrueImage == picture) return;
        }
        Assert.Fail(picture + " is never asked for");
    }

    /// <summary>
    /// Shared by the won and the lost ending. The dimming overlay is replaced by a fading one that
    /// must be gone after a quarter of a second. Since this runs the game on, callers compare their
    /// own values first.
    /// </summary>
    private static void AssertResultShown(JobsGame game, JobGame play)
    {
        Assert.False(play.MiniGamePanel.IsShown || play.StartButton.IsShown || play.StopButton.IsShown);
        Assert.True(play.InformationPanel.IsShown && play.CharacterMask.IsShown);
        Assert.Equal(game.Gm.WithCharacter, game.Gm.JobGamePanelBackground.PictureName);
        Assert.False(game.Gm.Blur.IsShown);
        Assert.True(game.Gm.BlurExit.IsShown);
        game.Host.Run(0.25f);
        Assert.False(game.Gm.BlurExit.IsShown);
    }

    /// <summary>
    /// Lists the pictures by tile, index 0 being the first tile. The shuffle test counts by this
    /// position; tests that only need the set sort the list.
    /// </summary>
    private static List<string> Shown(JobGame play) =>
        [play.ClickImage1.PictureName, play.ClickImage2.PictureName, play.ClickImage3.PictureName, play.ClickImage4.PictureName,
         play.ClickImage5.PictureName, play.ClickImage6.PictureName, play.ClickImage7.PictureName, play.ClickImage8.PictureName];

    /// <summary>
    /// Finds the repository by searching upwards from the test's output folder for Kasaba.sln, so
    /// the picture files are checked in the source tree. It throws if no parent folder has the
    /// solution.
    /// </summary>
    private static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Kasaba.sln"))) dir = dir.Parent;
        return dir?.FullName ?? throw new InvalidOperationException("No Kasaba.sln above the test folder");
    }
}
