/*
 * Plays the business centre through a JobsGame fixture and checks what the job cards show, offer
 * and charge. Each scenario builds its own game, optionally owns items, opens the screen and then
 * drives a card through taps or direct calls. The results are read from the card's labels, from
 * the game's message panels and from the key-value store, where a card's chance and pay lie under
 * its name plus "Chance" and "Salary". Values written straight to the store are followed by a
 * frame before the screen is used. Acceptance is drawn at random, so scenarios either repeat the
 * application until it succeeds or allow for both outcomes.
 */
using Kasaba.Career;
using static Kasaba.Tests.Career.JobsGame;

namespace Kasaba.Tests.Career;

/// <summary>The job cards of the business centre: what a card shows, the offers, and applying for work.</summary>
public class JobCardTests
{
    /// <summary>
    /// Card names double as prefixes: Painter + "Chance" is a store key, Painter + "ChanceButton" a
    /// control on the screen. Renaming a card in the catalogue therefore breaks both kinds of
    /// lookup here.
    /// </summary>
    private const string Painter = "JobPainter", Musician = "JobMusician", Clerk = "JobClerk", Surgeon = "JobSurgeon";

    /// <summary>
    /// The rows hold both edges of each band, so moving a limit by one fails a row: 94 is still
    /// "Very Good" while 95 is "Expert". The lowest row is 11 because the catalogue accepts only
    /// chances above 10. "Mediocre " really ends in a blank, which later shows in the job name.
    /// </summary>
    [Theory]
    [InlineData(100, "Profesyonel", "Professional")]
    [InlineData(99, "Profesyonel", "Professional")]
    [InlineData(98, "Uzman", "Expert")]
    [InlineData(95, "Uzman", "Expert")]
    [InlineData(94, "Çok İyi", "Very Good")]
    [InlineData(90, "Çok İyi", "Very Good")]
    [InlineData(89, "İyi", "Good")]
    [InlineData(85, "İyi", "Good")]
    [InlineData(84, "Orta", "Intermediate")]
    [InlineData(80, "Orta", "Intermediate")]
    [InlineData(79, "Vasat", "Mediocre ")]
    [InlineData(75, "Vasat", "Mediocre ")]
    [InlineData(74, "Acemi", "Beginner")]
    [InlineData(70, "Acemi", "Beginner")]
    [InlineData(69, "Yeni", "New")]
    [InlineData(11, "Yeni", "New")]
    public void The_level_word_follows_the_chance(int chance, string turkish, string english)
    {
        var game = new JobsGame("tr").Open();
        game.SetChance(Painter, chance);
        Assert.Equal(turkish, game.Card(Painter).ItemLevelText.Text);

        // The card's word is checked a frame after the switch, on the same card and with the same
        // chance, so only the language can have changed it.
        game.Gm.ChangeLanguage();
        game.Host.Frame();
        Assert.Equal(english, game.Card(Painter).ItemLevelText.Text);
    }

    /// <summary>
    /// From 35 to 94 the price changes every five percent; 95 and above share the top price, 34 and
    /// below the lowest. The band is that of the chance before the purchase: going from 94 to 95
    /// costs 17500, and only the step after that costs 20000.
    /// </summary>
    [Theory]
    [InlineData(100, 20000)]
    [InlineData(95, 20000)]
    [InlineData(94, 17500)]
    [InlineData(90, 17500)]
    [InlineData(89, 15000)]
    [InlineData(85, 15000)]
    [InlineData(84, 12500)]
    [InlineData(80, 12500)]
    [InlineData(79, 10000)]
    [InlineData(75, 10000)]
    [InlineData(74, 9000)]
    [InlineData(70, 9000)]
    [InlineData(69, 8000)]
    [InlineData(65, 8000)]
    [InlineData(64, 7000)]
    [InlineData(60, 7000)]
    [InlineData(59, 6000)]
    [InlineData(55, 6000)]
    [InlineData(54, 5000)]
    [InlineData(50, 5000)]
    [InlineData(49, 4000)]
    [InlineData(45, 4000)]
    [InlineData(44, 3000)]
    [InlineData(40, 3000)]
    [InlineData(39, 2000)]
    [InlineData(35, 2000)]
    [InlineData(34, 1000)]
    [InlineData(11, 1000)]
    public void One_more_percent_costs_the_price_of_the_chance_band(int chance, int price)
    {
        var game = new JobsGame().Open();
        game.SetChance(Painter, chance);

        // The painter's diploma is not owned here, so this also shows that the offer opens on a
        // card that is still locked.
        game.Tap(Painter + "ChanceButton");

        var card = game.Card(Painter);
        Assert.True(card.IncreasePanel.IsShown);
        Assert.Equal(price, card.Cost);
        Assert.Equal("For <color='#968B72'>$" + price + ",</color>\nthe chances of the job will be\nincreased by <color='#968B72'>%1.</color>",
            card.IncreaseText.Text);
    }

    /// <summary>
    /// Each row is the present pay, the raise offered and the price of that raise. Pairs such as
    /// 59999 and 60000, or 3599 and 3600, show that a band begins at its own lower limit. Offers
    /// are worked out for pays far above 10000 as well, since the cap on raises is applied when the
    /// player buys, not when the offer opens.
    /// </summary>
    [Theory]
    [InlineData(70000, 700, 200000)]
    [InlineData(60000, 700, 200000)]
    [InlineData(59999, 650, 100000)]
    [InlineData(50000, 650, 100000)]
    [InlineData(30000, 600, 70000)]
    [InlineData(20000, 550, 40000)]
    [InlineData(15000, 500, 25000)]
    [InlineData(10000, 450, 20000)]
    [InlineData(9999, 400, 14000)]
    [InlineData(5000, 400, 14000)]
    [InlineData(4999, 350, 12000)]
    [InlineData(4000, 350, 12000)]
    [InlineData(3600, 300, 10000)]
    [InlineData(3599, 250, 8000)]
    [InlineData(3000, 250, 8000)]
    [InlineData(2500, 200, 6000)]
    [InlineData(2000, 150, 4000)]
    [InlineData(1500, 100, 2000)]
    [InlineData(1499, 15, 300)]
    [InlineData(7, 15, 300)]
    public void The_pay_offer_follows_the_pay(int pay, int added, int price)
    {
        var game = new JobsGame("tr").Open();
        // The pay goes straight into the store, behind the card's back, so a frame has to run
        // before the tap for the offer to be based on it.
        game.Store.SetInt(Painter + "Salary", pay);
        game.Host.Frame();

        game.Tap(Painter + "PayButton");

        var card = game.Card(Painter);
        // Salary on the card is the raise on offer, not the pay itself; the pay stays in the store
        // under the card's "Salary" key. A stored pay of 7 gives (15, 300).
        Assert.Equal((added, price), (card.Salary, card.Cost));
        Assert.Equal("<color='#968B72'>$" + price + "</color>\nkarşılığında işin ücreti <color='#968B72'>$" + added
            + "</color>\nartırılacaktır", card.IncreaseText.Text);
    }

    /// <summary>
    /// Chance and pay are written on opening the business centre, not when the game is created. The
    /// first check makes that visible: without it, keys left by the start of the game would satisfy
    /// the loop just as well.
    /// </summary>
    [Fact]
    public void A_new_game_writes_every_card_s_configured_chance_and_pay_and_shows_them()
    {
        var game = new JobsGame();
        Assert.DoesNotContain(game.Store.Keys, k => k.EndsWith("Chance", StringComparison.Ordinal));
        game.Own(FineArtsDiploma).Open();

        foreach (var entry in Kasaba.Content.Catalogues.JobCatalogue.Entries)
        {
            Assert.Equal(entry.Chance, game.Store.GetInt(entry.CardName + "Chance"));
            Assert.Equal(entry.Pay, game.Store.GetInt(entry.CardName + "Salary"));
        }
        var painter = game.Card(Painter);
        Assert.Equal("Work chance %50", painter.ItemSalaryText.Text);
        // Extra work pays a seventh of the stored pay. The painter starts at 1960, and 1960 / 7 =
        // 280. The monthly salary below it is a separate figure.
        Assert.Equal("$280\n<size='28'><color='#93E1BE'>Do Extra Work</color></size>", painter.ItemCostText.Text);
        Assert.Equal("Monthly $200", painter.MonthlySalaryText.Text);
        Assert.Equal("Upgrade", painter.UpgradeText.Text);
        Assert.Equal("JobPainter", painter.JobBackground.PictureName);
        Assert.True(painter.ExtraJobButton.Interactable && painter.UpButton.Interactable);
    }

    [Fact]
    public void A_card_missing_items_names_them_in_Turkish_and_takes_no_work()
    {
        // The surgeon needs the medical diploma, a smartphone and a wristwatch; only the phone is owned.
        var game = new JobsGame("tr").Own(Smartphone).Open();

        var surgeon = game.Card(Surgeon);
        // The Turkish text lists only what is still missing, so the owned smartphone is left out.
        // The English text further down is one fixed phrase per card and names the smartphone
        // although it is owned.
        Assert.Equal("Tıp Diploması, Kol Saati\n<size='28'><color='#93E1BE'>Gereklidir</color></size>", surgeon.ItemCostText.Text);
        // A locked card shows zeros for chance and salary instead of its configured values.
        Assert.Equal("Ek iş şansı %0", surgeon.ItemSalaryText.Text);
        Assert.Equal("Aylık maaş $0", surgeon.MonthlySalaryText.Text);
        Assert.Equal("Geliştirilemez", surgeon.UpgradeText.Text);
        Assert.False(surgeon.ExtraJobButton.Interactable);
        Assert.False(surgeon.UpButton.Interactable);
        Assert.Equal("JobSurgeonLocked", surgeon.JobBackground.PictureName);

        game.Gm.ChangeLanguage();
        game.Host.Frame();
        Assert.Equal("Medical Diploma with a smartphone and a wristwatch\n<size='28'><color='#93E1BE'>Required</color></size>",
            surgeon.ItemCostText.Text);
        Assert.Equal("Surgeon", surgeon.ItemDescriptionText.Text);
    }

    /// <summary>
    /// The item is acquired while the screen is already open, and a single frame is enough for the
    /// card to unlock. The check before the purchase proves that the card was locked with two of
    /// its three items.
    /// </summary>
    [Fact]
    public void Owning_the_last_missing_item_opens_the_card_while_it_is_shown()
    {
        var game = new JobsGame().Own(MedicalDiploma, Smartphone).Open();
        var surgeon = game.Card(Surgeon);
        Assert.False(surgeon.ExtraJobButton.Interactable);

        game.Own(Wristwatch);
        game.Host.Frame();

        Assert.True(surgeon.ExtraJobButton.Interactable);
        Assert.Equal("Monthly $600", surgeon.MonthlySalaryText.Text);
        Assert.Equal("JobSurgeon", surgeon.JobBackground.PictureName);
    }

    /// <summary>
    /// The refusal must leave no trace: the day, the counter, the panel and the entire store are
    /// compared with their state before the application. The snapshot is taken after the counter is
    /// set, so only writes made by the application itself can make it differ.
    /// </summary>
    [Fact]
    public void Applying_during_the_cool_down_shows_the_days_left_and_changes_nothing()
    {
        var game = new JobsGame().Own(FineArtsDiploma).Open();
        game.Gm.JobCounter = 3;
        var day = game.Gm.Day;
        var saved = Snapshot(game.Store);

        game.Apply(Painter);

        Assert.Equal("You can do this work after <color='#F77F64'>3</color> days.", game.TakeMessage());
        Assert.Equal((day, 3), (game.Gm.Day, game.Gm.JobCounter));
        Assert.False(game.Gm.JobGamePanel.IsShown);
        Assert.Equal(saved, Snapshot(game.Store));
    }

    [Fact]
    public void An_unhappy_character_is_told_the_minimum_happiness()
    {
        var game = new JobsGame("tr").Own(FineArtsDiploma).Open();
        // 39 is one below the limit of 40, which itself is enough, as the second half shows.
        game.Gm.Happiness = 39;

        game.Apply(Painter);

        Assert.True(game.Gm.CloseMessagePanel.IsShown);
        Assert.Equal("<color='#0EB6D3'>Ressam</color> işini yapabilmek için mutluluk seviyesi yetersiz.", game.Gm.CloseMessageText.Text);
        Assert.Equal("Minimum Mutluluk: %40", game.Gm.CloseMessageText2.Text);
        // This refusal starts no cool-down. If it did, the second application below would be
        // turned away for the wrong reason.
        Assert.Equal(0, game.Gm.JobCounter);
        Assert.False(game.Gm.JobGamePanel.IsShown);

        // At exactly 40 the application goes ahead.
        game.CloseResult();
        game.Gm.Happiness = 40;
        game.Apply(Painter);
        // The application is drawn at random, so both outcomes count as having passed the
        // happiness check: an acceptance shows the job panel, a rejection sets the cool-down to 7.
        // A refusal for unhappiness would do neither.
        Assert.True(game.Gm.JobGamePanel.IsShown || game.Gm.JobCounter == 7);
    }

    [Fact]
    public void Missing_requirements_are_named_in_both_languages()
    {
        // The card's work button takes no tap without them; another control could call the operation.
        var game = new JobsGame("tr").Own(FineArtsDiploma).Open();
        var musician = game.Card(Musician);
        // Calling the operation directly shows that it checks the requirements itself and does not
        // rely on the disabled button. With the diploma owned, the Turkish message names only the
        // guitar, while the English one quotes the card's whole requirement phrase.
        musician.ProcessItem();
        Assert.Equal("Müzisyen işi için <color='#D9C89D'>Gitar</color> gereklidir.", game.TakeMessage());
        game.Gm.ChangeLanguage();
        musician.ProcessItem();
        Assert.Equal("A <color='#D9C89D'>Fine Arts Diploma with a guitar</color> is required for the Musician work.", game.TakeMessage());
        Assert.Equal(0, game.Gm.JobCounter);
    }

    [Fact]
    public void A_one_time_card_refuses_a_second_application()
    {
        var game = new JobsGame().Own(FineArtsDiploma).Open();
        var painter = game.Card(Painter);
        // The flag is set by hand on this card so that the rule can be tried on the painter.
        painter.OneTimePurchase = true;
        game.SetChance(Painter, 100);
        game.ApplyUntilAccepted(Painter);
        // Turning down an accepted job starts no cool-down, so the next application gets as far as
        // the one-time rule instead of being stopped by the days to wait.
        game.Host.Press("JobStopButton");

        game.Apply(Painter);

        Assert.Equal("You already have the <color='#D9C79F'>Painter</color> job.", game.TakeMessage());
        Assert.False(game.Gm.JobGamePanel.IsShown);
    }

    /// <summary>
    /// A rejection moves the day on by one and sets the counter to 7, and both are in the store
    /// straight away, so quitting would not undo them.
    /// </summary>
    [Fact]
    public void A_rejection_costs_a_day_and_starts_the_cool_down()
    {
        // A stored chance of 1 never admits.
        var game = new JobsGame("tr").Own(FineArtsDiploma).Open();
        game.SetChance(Painter, 1);
        var day = game.Gm.Day;

        game.Apply(Painter);

        Assert.Equal(day + 1, game.Gm.Day);
        Assert.Equal(7, game.Gm.JobCounter);
        Assert.Equal(7, game.Store.GetInt("JobCounter"));
        Assert.Equal(day + 1, game.Store.GetInt("Day"));
        // Purchased is true although the application failed, so it must not be read as proof that
        // the character got the job.
        Assert.True(game.Card(Painter).Purchased);
        Assert.Equal("\n<color='#3DB4C9'>Sekreter: </color>İş başvurunuz kabul edilmedi.", game.Gm.CloseMessageText.Text);
        Assert.Equal("Kabul edilme şansı: %1", game.Gm.CloseMessageText2.Text);
        Assert.Equal("Cha7", game.Gm.CloseCharacterDefault.PictureName);
        Assert.False(game.Gm.JobGamePanel.IsShown);
    }

    /// <summary>
    /// The clerk's card has base level 4, and a better chance makes the game harder: 74 keeps level
    /// 4 with 30 seconds, 75 and 80 give level 5 with 25, 85 and 100 give level 6 with 20. The pay
    /// is 300 in every row, so raising the chance shortens the time without changing the reward.
    /// </summary>
    [Theory]
    [InlineData(85, 6, 20, "Good")]
    [InlineData(80, 5, 25, "Intermediate")]
    [InlineData(75, 5, 25, "Mediocre ")]
    [InlineData(74, 4, 30, "Beginner")]
    [InlineData(100, 6, 20, "Professional")]
    public void An_accepted_application_hands_over_the_job_and_its_harder_level(int chance, int level, int seconds, string word)
    {
        // The office clerk's cards play the office pictures from level 4.
        var game = new JobsGame().Own(BusinessCertificate).Open();
        game.SetChance(Clerk, chance);

        game.ApplyUntilAccepted(Clerk);

        var gm = game.Gm;
        Assert.Equal(level, gm.CacheJobLevel);
        Assert.Equal(300, gm.CacheJobMoney);
        Assert.Equal(word + " Office Clerk", gm.CacheJobName);
        Assert.Equal("<color='#3DB4C9'>Secretary: </color>If you complete the " + word + " Office Clerk job in <color='#C1AF80'>" + seconds
            + " seconds,</color> you will earn <color='#C1AF80'>$300.</color>", gm.CacheJobGameText.Text);
        Assert.Equal(gm.WithCharacter, gm.JobGamePanelBackground.PictureName);
        Assert.True(gm.JobCharacter.IsShown);
        // Accepted, not yet started: the cool-down waits for the game.
        Assert.Equal(0, gm.JobCounter);

        game.Start();
        // The time limit is read right after starting, before any frame has run it down.
        Assert.Equal(seconds, game.Game.Second, 0.001);
        // Both lists are sorted because the game shuffles its pictures; what matters is that they
        // are the same eight names.
        Assert.Equal(JobPictureSet.Office.Names.Order(), game.Game.OfficeSprite.Order());
    }

    /// <summary>
    /// A chance of 74 falls in the "Acemi" band and keeps the base level, hence the 30 seconds.
    /// Turkish puts the time limit ahead of the job name, so the sentence is built differently from
    /// the English one and needs its own check.
    /// </summary>
    [Fact]
    public void The_Turkish_briefing_names_the_limit_the_job_and_the_pay()
    {
        var game = new JobsGame("tr").Own(BusinessCertificate).Open();
        game.SetChance(Clerk, 74);
        game.ApplyUntilAccepted(Clerk);
        Assert.Equal("<color='#3DB4C9'>Sekreter: </color><color='#C1AF80'>30 saniyede</color> Acemi Büro Memuru işini tamamlarsan "
            + "<color='#C1AF80'>$300</color> kazanacaksın.", game.Gm.CacheJobGameText.Text);
    }

    [Fact]
    public void The_mediocre_worker_s_job_name_has_two_blanks()
    {
        var game = new JobsGame().Own(BusinessCertificate).Open();
        game.SetChance(Clerk, 77);
        game.ApplyUntilAccepted(Clerk);
        // The level word "Mediocre " brings its own trailing blank and the name is joined on with
        // another. Trimming the word would change this text as well as the label on the card.
        Assert.Equal("Mediocre  Office Clerk", game.Gm.CacheJobName);
    }

    /// <summary>
    /// A chance of 70 admits in 69 cases out of 100, just as a whole number drawn from 1 to 100
    /// would if it had to lie below the chance. The seed is fixed per row, so a run can be repeated
    /// exactly.
    /// </summary>
    [Theory]
    [InlineData(70, 0.69)]
    [InlineData(50, 0.49)]
    public void A_chance_of_c_percent_admits_with_probability_c_minus_one_hundredths(int chance, double probability)
    {
        const int applications = 2000;
        var game = new JobsGame(seed: chance).Own(FineArtsDiploma).Open();
        game.SetChance(Painter, chance);
        var accepted = 0;
        for (var i = 0; i < applications; i++)
        {
            // A rejection sets the cool-down to 7, which would turn the next application away
            // before its draw, so the counter is cleared each round.
            game.Gm.JobCounter = 0;
            game.Card(Painter).ProcessItem();
            if (game.Gm.JobGamePanel.IsShown)
            {
                accepted++;
                // The panel is the sign of acceptance, so it has to be hidden again or the next
                // round would count as accepted whatever its draw.
                game.Gm.JobGamePanel.Hide();
            }
            game.CloseResult();
        }
        // Five standard deviations of the observed share. For 0.69 that is 5 * sqrt(0.69 * 0.31 /
        // 2000), about 0.052, so a share from roughly 0.638 to 0.742 passes.
        var spread = 5 * Math.Sqrt(probability * (1 - probability) / applications);
        Assert.InRange(accepted / (double)applications, probability - spread, probability + spread);
    }

    /// <summary>
    /// These are the two ends of the draw. 101 cannot be bought, as purchases stop at 100; it is
    /// stored here to find the point where luck no longer matters, while 100 can still be rejected.
    /// </summary>
    [Fact]
    public void A_chance_of_1_never_admits_and_101_always_does()
    {
        var game = new JobsGame().Own(FineArtsDiploma).Open();
        foreach (var (chance, admitted) in new[] { (1, false), (101, true) })
        {
            game.SetChance(Painter, chance);
            // A one-percent fault would admit at least once in 3000 tries but for a chance of e^-30.
            for (var i = 0; i < 3000; i++)
            {
                game.Gm.JobCounter = 0;
                game.Card(Painter).ProcessItem();
                Assert.Equal(admitted, game.Gm.JobGamePanel.IsShown);
                game.Gm.JobGamePanel.Hide();
                game.CloseResult();
            }
        }
    }

    /// <summary>
    /// The price is taken from the chance before the purchase: 20000 - 17500 leaves 2500, and the
    /// chance becomes 95. The new chance, the money in the store and the level word must all follow
    /// the same press.
    /// </summary>
    [Fact]
    public void Buying_chance_at_94_pays_17500_and_offers_the_next_percent_for_20000()
    {
        var game = new JobsGame().Own(FineArtsDiploma).Open();
        game.SetChance(Painter, 94);
        game.Gm.Money = 20000;

        game.Tap(Painter + "ChanceButton");
        Assert.True(game.Host.Press(Painter + "IncreaseButton"));

        Assert.Equal(2500, game.Gm.Money);
        Assert.Equal(95, game.Store.GetInt(Painter + "Chance"));
        Assert.Equal(2500, game.Store.GetInt("Money"));
        Assert.Equal("Work chance %95", game.Card(Painter).ItemSalaryText.Text);
        Assert.Equal("Expert", game.Card(Painter).ItemLevelText.Text);
        // The offer is worked out when the button is tapped, so the panel is closed and opened
        // again before the new price is read.
        game.Card(Painter).IncreasePanel.Hide();
        game.Tap(Painter + "ChanceButton");
        Assert.Equal(20000, game.Card(Painter).Cost);
    }

    [Fact]
    public void The_chance_stops_at_100_and_too_little_money_buys_nothing()
    {
        var game = new JobsGame("tr").Own(FineArtsDiploma).Open();
        var painter = game.Card(Painter);
        // There is plenty of money here, so the refusal can only come from the limit of 100.
        game.Gm.Money = 100000;
        game.SetChance(Painter, 100);
        game.Tap(Painter + "ChanceButton");
        Assert.True(game.Host.Press(Painter + "IncreaseButton"));
        Assert.Equal("Yüzde artırımı maksimum seviyededir.", game.Gm.MiniMessageText.Text);
        Assert.Equal((100000, 100), (game.Gm.Money, game.Store.GetInt(Painter + "Chance")));

        painter.IncreasePanel.Hide();
        // One dollar short of the 5000 that a percent costs at 50. Nothing may be taken and the
        // chance must stay, so both are compared together.
        game.Gm.Money = 4999;
        game.SetChance(Painter, 50);
        game.Tap(Painter + "ChanceButton");
        Assert.True(game.Host.Press(Painter + "IncreaseButton"));
        Assert.Equal("Yüzde artırımı için $5000 gereklidir.", game.Gm.MiniMessageText.Text);
        Assert.Equal((4999, 50), (game.Gm.Money, game.Store.GetInt(Painter + "Chance")));
        game.Gm.ChangeLanguage();
        // No frame runs between the switch and this call: the message is composed in the current
        // language at the moment of the refusal.
        painter.IncreaseChances();
        Assert.Equal("$5000 is required for percent increase.", game.Gm.MiniMessageText.Text);
    }

    /// <summary>
    /// The cap is tested against the pay before the raise. 9999 is still below 10000, so the full
    /// 400 is added and the pay ends at 10399, above the cap; the following attempt is then
    /// refused. Money equal to the price is enough and leaves 0.
    /// </summary>
    [Fact]
    public void Raising_the_pay_below_the_cap_pays_and_saves_it_and_at_the_cap_refuses()
    {
        var game = new JobsGame().Own(FineArtsDiploma).Open();
        var painter = game.Card(Painter);
        game.Store.SetInt(Painter + "Salary", 9999);
        game.Gm.Money = 14000;
        game.Host.Frame();

        game.Tap(Painter + "PayButton");
        Assert.True(game.Host.Press(Painter + "IncreaseButton"));

        Assert.Equal(0, game.Gm.Money);
        Assert.Equal(10399, game.Store.GetInt(Painter + "Salary"));
        // 10399 / 7 is 1485.57, and the fraction is dropped.
        Assert.Equal("$1485\n<size='28'><color='#93E1BE'>Do Extra Work</color></size>", painter.ItemCostText.Text);

        game.Gm.Money = 50000;
        painter.IncreasePanel.Hide();
        // At the cap the offer still opens; only the press on the buy button is refused, with the
        // money untouched.
        game.Tap(Painter + "PayButton");
        Assert.True(game.Host.Press(Painter + "IncreaseButton"));
        Assert.Equal("The fee for the work can be up to $10000", game.Gm.MiniMessageText.Text);
        Assert.Equal((50000, 10399), (game.Gm.Money, game.Store.GetInt(Painter + "Salary")));
    }

    /// <summary>
    /// A pay of 1500 is the first in the band whose raise costs 2000, and the player has one dollar
    /// less. The message must quote the price of the pay offer, not that of a percent.
    /// </summary>
    [Fact]
    public void Too_little_money_for_the_pay_offer_names_its_price()
    {
        var game = new JobsGame("tr").Own(FineArtsDiploma).Open();
        game.Gm.Money = 1999;
        game.Store.SetInt(Painter + "Salary", 1500);
        game.Host.Frame();
        game.Tap(Painter + "PayButton");
        Assert.True(game.Host.Press(Painter + "IncreaseButton"));
        Assert.Equal("İş ücreti artırımı için $2000 gereklidir.", game.Gm.MiniMessageText.Text);
        Assert.Equal((1999, 1500), (game.Gm.Money, game.Store.GetInt(Painter + "Salary")));
    }

    /// <summary>
    /// The requirements are checked before the notice appears: the unlocked painter reports the
    /// unfinished feature, the musician without a guitar reports what is missing. The second call
    /// goes to the card directly, because a locked card's upgrade button takes no taps.
    /// </summary>
    [Fact]
    public void The_upgrade_button_says_it_is_not_built_yet()
    {
        var game = new JobsGame().Own(FineArtsDiploma).Open();
        game.Tap(Painter + "UpButton");
        Assert.Equal("Sorry, this feature is under construction.", game.TakeMessage());
        game.Card(Musician).UpgradeButton();
        Assert.Equal("A <color='#D9C89D'>Fine Arts Diploma with a guitar</color> is required to develop the Musician job.", game.TakeMessage());
    }

    /// <summary>
    /// One purchase of each kind moves the painter from 50 to 51 percent and from 1960 to 2060,
    /// since a pay between 1500 and 1999 rises by 100. The restart has to load those values,
    /// whereas a new game has to drop them.
    /// </summary>
    [Fact]
    public void Chance_and_pay_survive_a_restart_and_a_new_game_in_the_same_run_starts_them_afresh()
    {
        var game = new JobsGame().Own(FineArtsDiploma).Open();
        game.Gm.Money = 100000;
        game.Tap(Painter + "ChanceButton");
        game.Host.Press(Painter + "IncreaseButton");
        game.Card(Painter).IncreasePanel.Hide();
        game.Tap(Painter + "PayButton");
        game.Host.Press(Painter + "IncreaseButton");

        game.Restart();
        game.Open();
        // The card is looked up after the restart and then kept through the new game below. That
        // same object has to give up its old chance, pay and unlocked look.
        var painter = game.Card(Painter);
        Assert.Equal((51, 2060), (painter.Chance, painter.AddToMoney));
        Assert.Equal("Work chance %51", painter.ItemSalaryText.Text);

        // The menu's new game, in the same run: the card shows its configured chance and pay again.
        game.World.Press("ITShopPanelCloseButton");
        game.World.Settle();
        game.World.BackToTheMenu().NewGame("Ada").StopTheClock();
        game.Open();
        Assert.Equal("JobPainterLocked", painter.JobBackground.PictureName);
        Assert.False(painter.ExtraJobButton.Interactable);
        game.Gm.ITShopPanel.Hide();
        game.Own(FineArtsDiploma).Open();
        Assert.Equal("JobPainter", painter.JobBackground.PictureName);
        Assert.Equal((50, 1960), (painter.Chance, painter.AddToMoney));
        // The store is checked along with the card, because a card that merely displayed the
        // configured values would bring the old ones back at the next start.
        Assert.Equal((50, 1960), (game.Store.GetInt(Painter + "Chance"), game.Store.GetInt(Painter + "Salary")));
        Assert.Equal("Work chance %50", painter.ItemSalaryText.Text);
    }

    [Fact]
    public void The_language_switch_rewrites_the_business_centre_and_the_job_game()
    {
        var game = new JobsGame("tr").Own(FineArtsDiploma).Open();
        // A local function and not a stored array, so every call reads the labels afresh. The
        // order of the entries must match both expected lists below.
        string[] Captions() =>
        [
            game.Gm.ITTitle.Text, game.Host.Find<Label>(Painter + "ChanceButtonText").Text, game.Host.Find<Label>(Painter + "PayButtonText").Text,
            game.Host.Find<Label>(Painter + "IncreaseButtonText").Text, game.Host.Find<Label>(Painter + "IncreaseTitle").Text,
            game.Gm.JobStartButtonText.Text, game.Gm.JobStopButtonText.Text, game.Host.Find<Label>("JobSecretaryName").Text,
            game.Host.Find<Label>("JobScoreCaption").Text, game.Host.Find<Label>("JobTimeCaption").Text,
            game.Host.Find<Label>("JobResultButtonText").Text, game.Card(Painter).ItemDescriptionText.Text,
            game.Card(Painter).ItemSalaryText.Text,
        ];
        Assert.Equal(["İş Merkezi", "Şans +%1", "Ücret artır", "Satın al", "Ressam", "İşe başla", "İşe başlama", "Sekreter", "PUAN", "SÜRE",
            "Tamam", "Ressam", "Ek iş şansı %50"], Captions());

        game.Gm.ChangeLanguage();
        game.Host.Frame();

        Assert.Equal(["Business Center", "Chance +%1", "Raise pay", "Buy", "Painter", "Go to work", "Don't go to work", "Secretary", "SCORE",
            "TIME", "OK", "Painter", "Work chance %50"], Captions());
    }

    /// <summary>
    /// Everything that is built once should exist after the first second, so the five seconds that
    /// follow, 300 frames, must not allocate a byte. The two items leave the screen with both
    /// locked and unlocked cards, which covers both ways of drawing them.
    /// </summary>
    [Fact]
    public void A_card_left_open_allocates_nothing_frame_after_frame()
    {
        var game = new JobsGame().Own(FineArtsDiploma, Smartphone).Open();
        game.Host.Run(1f);

        // The counter covers the current thread only, so work on other threads does not disturb
        // the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Host.Run(5f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(allocated == 0, allocated + " bytes allocated in 300 frames of the business centre");
    }

    /// <summary>
    /// Copies the entries into a new dictionary, so later writes to the store do not show up in an
    /// earlier snapshot. The cast means it works only for games running on a MemoryStore.
    /// </summary>
    private static Dictionary<string, object> Snapshot(IKeyValueStore store) =>
        ((MemoryStore)store).Snapshot().ToDictionary(p => p.Key, p => p.Value);
}
