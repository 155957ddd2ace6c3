/*
 * Plays the strongbox mini-game headlessly through the player's own buttons and checks its rules,
 * texts, payout and saved state. The usual path is Started, which accepts the offer, then Crack,
 * which turns the dials to the code, then one Frame, in which the match is noticed and the box
 * opens, and at last PlayOut, which lets the clock run down so that the result is told. A game
 * thus ends by its seventh box, by time, or by a restart of the host. The tests read the outcome
 * from the Strongbox, from the game manager's money, happiness and items, and from the store.
 */
using System.Text.RegularExpressions;
using Kasaba.Finance;

namespace Kasaba.Tests.Finance;

public class StrongboxTests
{
    /// <summary>
    /// Accepts the offer by tapping the start button, so a game returned from here has already
    /// spent its key and has its clock set. The fixed default seed makes a failing run repeatable.
    /// </summary>
    private static GamesOfChanceGame Started(string language = "en", int seed = 7)
    {
        var game = GamesOfChanceGame.AtTheStrongbox(language: language, seed: seed);
        game.Tap("CaseGameStartButton");
        Assert.True(game.Strongbox.IsPlaying);
        return game;
    }

    // Turns the dials, as the player does, to the code of the box being worked on.
    private static void Crack(GamesOfChanceGame game)
    {
        // The code is copied before any tap. No frame passes inside this method, so the box stays
        // closed until the caller steps once, and a caller that cracks several boxes must step
        // between them or it would read the same code again.
        var box = game.Strongbox;
        int[] code = { box.P1, box.P2, box.P3, box.P4 };
        // A dial runs through 1 to 4 and wraps, so three taps at most reach any digit; from 4 to
        // 3, for example, it goes 1, 2, 3. A code digit outside 1 to 4 would keep this loop from
        // ending.
        for (var dial = 0; dial < 4; dial++)
            while (Dial(box, dial) != code[dial]) game.Tap("CheckButton" + (dial + 1));
    }

    private static int Dial(CaseGame box, int dial) => dial switch
    {
        0 => box.P1Check,
        1 => box.P2Check,
        2 => box.P3Check,
        _ => box.P4Check,
    };

    private static void PlayOut(GamesOfChanceGame game)
    {
        // A full game takes 1801 frames, so 2000 is enough for any remaining time, and the bound
        // turns a clock that never stops into a failed assertion instead of a hang.
        for (var i = 0; i < 2000 && game.Strongbox.IsPlaying; i++) game.Frame();
        Assert.False(game.Strongbox.IsPlaying);
    }

    [Theory]
    [InlineData("en", "Open up to 7 safes in 30 seconds.")]
    [InlineData("tr", "30 saniyede en çok 7 kasa aç.")]
    public void The_offer_tells_the_rules_before_the_game_and_the_play_area_does_not_cover_them(string language, string opening)
    {
        var game = GamesOfChanceGame.AtTheStrongbox(language: language);
        game.Frame();
        // The same object is kept and asked again after the start, when it has to be switched off
        // to leave room for the play area.
        var rules = game.Host.FindObject("CaseRulesBox")!;
        Assert.True(rules.ActiveInHierarchy);
        Assert.StartsWith(opening, game.Host.Find<Label>("CaseRulesText").Text);

        game.Tap("CaseGameStartButton");
        game.Frame();
        Assert.False(rules.ActiveSelf);
    }

    [Fact]
    public void Before_a_game_has_started_no_step_opens_a_box_or_ends_a_game()
    {
        var game = GamesOfChanceGame.AtTheStrongbox();
        var happiness = game.Gm.Happiness;
        var box = game.Strongbox;

        // Forty seconds is longer than a whole game, so a clock that ran before the start would
        // have ended it here and cost happiness.
        game.Run(40);

        Assert.False(box.IsPlaying);
        Assert.Equal(0, box.OpenedCase);
        Assert.Equal(happiness, game.Gm.Happiness);
        Assert.True(game.CanTap("CaseGameStartButton") && game.CanTap("CaseGameStopButton"));
        Assert.Equal(CaseGame.OfferEn[..40], game.Gm.CaseGameMessageText.Text[..40]);
        Assert.True(game.Gm.OwnsItem(CaseGame.KeyItem));
        Assert.True(game.Gm.CaseEvent);
    }

    /// <summary>
    /// The refusal leaves the offer open: the event stays on, the panel can still be closed, and
    /// the mini-game panel stays hidden. Running for forty seconds afterwards shows that the tap
    /// started no clock either.
    /// </summary>
    [Theory]
    [InlineData("en", "The Key is required for this.")]
    [InlineData("tr", "Bunun için Anahtar gereklidir.")]
    public void Without_the_key_the_offer_is_refused_and_nothing_changes(string language, string note)
    {
        var game = GamesOfChanceGame.AtTheStrongbox(withKey: false, language: language);
        var money = game.Gm.Money;

        game.Tap("CaseGameStartButton");
        Assert.Equal(note, game.Note);
        game.Run(40);

        Assert.False(game.Strongbox.IsPlaying);
        Assert.True(game.Gm.CaseEvent);
        Assert.Equal(money, game.Gm.Money);
        Assert.True(game.CanTap("CaseGamePanelCloseButton"));
        Assert.False(game.Host.FindObject("CaseMiniGamePanel")!.ActiveSelf);
    }

    [Fact]
    public void Starting_uses_up_the_key_takes_the_offer_away_and_starts_a_thirty_second_clock()
    {
        var game = Started();
        var box = game.Strongbox;

        Assert.False(game.Gm.OwnsItem(CaseGame.KeyItem));
        // The key has to be gone from the store as well as from memory, or a restart would give it
        // back.
        Assert.Equal(0, game.Host.Store.GetInt(GameManager.BoolItemKey(CaseGame.KeyItem)));
        Assert.Equal("$250", game.Gm.AllGameItems[CaseGame.KeyItem].ItemCostText.Text);
        Assert.False(game.Gm.CaseEvent);
        Assert.Equal(30f, box.Second);
        Assert.Equal("30 SEC", box.TimeText.Text);
        Assert.Equal("CASE NO: 1", box.OpenedCaseText.Text);
        // The dials start at 1, 2, 3 and 4 rather than at one common digit; the dial test below
        // depends on these positions.
        Assert.Equal(new[] { "1", "2", "3", "4" }, new[] { box.P1CheckText.Text, box.P2CheckText.Text, box.P3CheckText.Text, box.P4CheckText.Text });
        Assert.False(game.CanTap("CaseGamePanelCloseButton"));
        Assert.Equal("CaseSafe", box.BackgroundImage.PictureName);

        // After 1.5 seconds 28.5 remain, and the label drops the fraction instead of rounding up
        // to 29.
        game.Run(1.5f);
        Assert.Equal("28 SEC", box.TimeText.Text);
    }

    [Fact]
    public void Two_digits_of_each_code_are_shown_and_two_hidden_in_one_of_six_pairs()
    {
        var game = Started();
        var box = game.Strongbox;
        var pairs = new HashSet<int>();
        // Codes are drawn directly, without frames, so the clock stands still and no box opens
        // meanwhile. Two shown digits out of four positions make six pairs, and 300 draws leave
        // ample room for each to turn up.
        for (var i = 0; i < 300; i++)
        {
            box.GeneratePassword();
            int[] code = { box.P1, box.P2, box.P3, box.P4 };
            string[] shown = { box.P1Text.Text, box.P2Text.Text, box.P3Text.Text, box.P4Text.Text };
            Assert.All(code, d => Assert.InRange(d, 1, 4));
            Assert.Equal(2, shown.Count(s => s == "*"));
            var (first, second) = CaseGame.ShownPairs[box.RandomCensor];
            // The pairs count positions from 1 while the arrays count from 0, hence p + 1. With
            // the pair (1, 3) and the code 4 2 1 3, the labels would read 4 * 1 *.
            for (var p = 0; p < 4; p++)
                Assert.Equal(p + 1 == first || p + 1 == second ? code[p].ToString(System.Globalization.CultureInfo.InvariantCulture) : "*", shown[p]);
            pairs.Add(box.RandomCensor);
        }
        Assert.Equal(6, pairs.Count);
    }

    [Fact]
    public void A_dial_turns_one_step_and_back_to_1_after_4()
    {
        var game = Started();
        var box = game.Strongbox;

        // The fourth dial starts at 4, so a single tap already tests the wrap to 1; the first
        // starts at 1 and reaches 3 in two taps.
        game.Tap("CheckButton4");
        Assert.Equal(1, box.P4Check);
        Assert.Equal("1", box.P4CheckText.Text);
        game.Tap("CheckButton1");
        game.Tap("CheckButton1");
        Assert.Equal(3, box.P1Check);
        Assert.Equal("3", box.P1CheckText.Text);
    }

    [Fact]
    public void A_cracked_code_opens_the_box_in_the_next_frame_and_brings_the_next_one()
    {
        var game = Started();
        var box = game.Strongbox;
        Crack(game);

        game.Frame();

        Assert.Equal(1, box.OpenedCase);
        Assert.Equal("CASE NO: 2", box.OpenedCaseText.Text);
        Assert.Equal("Password is correct!", game.Note);
    }

    /// <summary>
    /// Sets the new code to where the dials already stand, which a random draw can also do. The
    /// match is looked for in the frame step and not in the tap, so this box opens although no dial
    /// was touched.
    /// </summary>
    [Fact]
    public void A_new_code_equal_to_the_dials_opens_the_next_box_a_frame_later_untouched()
    {
        var game = Started();
        var box = game.Strongbox;
        Crack(game);
        game.Frame();
        Assert.Equal(1, box.OpenedCase);

        (box.P1, box.P2, box.P3, box.P4) = (box.P1Check, box.P2Check, box.P3Check, box.P4Check);
        game.Frame();

        Assert.Equal(2, box.OpenedCase);
    }

    [Fact]
    public void The_seventh_box_ends_the_game_at_once()
    {
        var game = Started();
        var box = game.Strongbox;
        var money = game.Gm.Money;
        // No PlayOut follows this loop: the frame that opens the seventh box must itself end the
        // game, with the clock brought to zero or below although time was left, and the payout
        // made.
        for (var i = 0; i < 7; i++)
        {
            Crack(game);
            game.Frame();
        }

        Assert.Equal(7, box.OpenedCase);
        Assert.False(box.IsPlaying);
        Assert.Equal("You can open up to 7 safes.", game.Note);
        Assert.True(box.Second <= 0);
        Assert.True(game.Gm.Money > money);
        Assert.Equal(7, BoxEn.Count(box.CaseGameMessageText.Text));
    }

    /// <summary>
    /// The amount is group 1 in the English pattern and group 2 in the Turkish one, because the two
    /// sentences name the box and the money in opposite order.
    /// </summary>
    private static readonly Regex BoxEn = new(@"<color='#D9C89D'>\$(\d+)</color> out of the (\d+)\. safe");
    private static readonly Regex BoxTr = new(@"(\d+)\. kasadan <color='#D9C89D'>\$(\d+)</color>");

    [Fact]
    public void The_man_counts_each_box_and_pays_the_players_share_of_the_total()
    {
        var seen150To250 = false;
        for (var seed = 1; seed <= 30; seed++)
        {
            var game = Started(seed: seed);
            // Covers games of one to seven boxes: seed 1 gives 2, seed 6 gives 7, and seed 7 gives
            // 1.
            var boxes = seed % 7 + 1;
            var money = game.Gm.Money;
            for (var i = 0; i < boxes; i++)
            {
                Crack(game);
                game.Frame();
            }
            // With fewer than seven boxes the game is still running and is only counted once the
            // clock runs out; a seven-box game is already over.
            if (game.Strongbox.IsPlaying) PlayOut(game);

            var text = game.Strongbox.CaseGameMessageText.Text;
            var contents = BoxEn.Matches(text).Select(m => int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture)).ToList();
            Assert.Equal(boxes, contents.Count);
            // Only the last box opened may hold more than $150, up to $250. That richer range is a
            // matter of chance, so the flag gathers over the thirty seeds and is checked after the
            // loop.
            Assert.All(contents.Take(boxes - 1), c => Assert.InRange(c, 5, 150));
            Assert.InRange(contents[^1], 5, 250);
            seen150To250 |= contents[^1] > 150;
            var total = contents.Sum();
            Assert.Equal(total, game.Strongbox.TotalPrize);
            var share = game.Gm.Money - money;
            // The share is drawn at random, so any of the three splits is accepted here; the text
            // check below then ties the man's words to the split that was really paid.
            Assert.Contains(share, new[] { total / 2, total / 3, total / 2 + total / 4 });
            Assert.StartsWith("<color='#3DB4C9'>Mysterious Man: </color>Let's check.\n", text);
            // With $500 in hand, a total of $100 and a share of $75, the message has to end with
            // the words for more than half and then $500 > $575.
            Assert.EndsWith(" and the total amount is <color='#D9C89D'>$" + total + SplitTextEn(total, share) + money + " > $" + (money + share) + "</color>", text);
            Assert.Equal(game.Gm.Money, game.Host.Store.GetInt("Money"));
            Assert.False(game.CanTap("CaseGameStartButton") || game.CanTap("CheckButton1"));
            Assert.True(game.CanTap("CaseGamePanelCloseButton"));
        }
        Assert.True(seen150To250, "the last box never held more than $150");
    }

    /// <summary>
    /// Works back from the paid share to the sentence. The three shares differ for any total of 5
    /// or more, and a box never holds less than $5: a total of 5 gives 2, 1 or 3. Below 4 the
    /// quarter is zero and two splits would coincide, which the second condition guards against.
    /// </summary>
    private static string SplitTextEn(int total, int share) =>
        share == total / 2 + total / 4 && share != total / 2 ? ",</color> I'll give you more than half.\n<color='#D9C89D'>Money $"
        : share == total / 2 ? ",</color> let's share it in half.\n<color='#D9C89D'>Money $"
        : ",</color> I'll take more than half.\n<color='#D9C89D'>Money $";

    [Fact]
    public void The_count_in_Turkish()
    {
        var game = Started("tr");
        Crack(game);
        game.Frame();
        Crack(game);
        game.Frame();
        var money = game.Gm.Money;
        PlayOut(game);

        var text = game.Strongbox.CaseGameMessageText.Text;
        var boxes = BoxTr.Matches(text);
        Assert.Equal(2, boxes.Count);
        var first = boxes[0].Groups[2].Value;
        var second = boxes[1].Groups[2].Value;
        var total = int.Parse(first, System.Globalization.CultureInfo.InvariantCulture) + int.Parse(second, System.Globalization.CultureInfo.InvariantCulture);
        var prefix = "<color='#3DB4C9'>Gizemli Adam: </color>Kontrol edelim.\n1. kasadan <color='#D9C89D'>$" + first + "</color>, 2. kasadan <color='#D9C89D'>$"
            + second + "</color> çıktı ve toplam miktar <color='#D9C89D'>$" + total + ",</color> ";
        Assert.StartsWith(prefix, text);
        // The rest of the message must equal one of the three endings in full, so the words and
        // the new sum are checked as a pair.
        Assert.Contains(text[prefix.Length..], new[]
        {
            "bunu yarı yarıya paylaşalım.\n\n<color='#D9C89D'>Para $" + money + " > $" + (money + total / 2) + "</color>",
            "yarıdan fazlasını ben alacağım.\n\n<color='#D9C89D'>Para $" + money + " > $" + (money + total / 3) + "</color>",
            "yarıdan fazlasını sana vereceğim.\n\n<color='#D9C89D'>Para $" + money + " > $" + (money + total / 2 + total / 4) + "</color>",
        });
    }

    /// <summary>
    /// Split 0 pays a half, 1 a third and 2 a half plus a quarter. Each division drops its fraction
    /// separately, so 7 with split 2 gives 3 + 1 = 4 and not the 5 that three quarters of 7 would
    /// round down to.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 50)]
    [InlineData(100, 1, 33)]
    [InlineData(100, 2, 75)]
    [InlineData(7, 2, 4)]
    [InlineData(7, 0, 3)]
    [InlineData(5, 1, 1)]
    public void The_players_share(int total, int split, int share) => Assert.Equal(share, CaseGame.Share(total, split));

    [Theory]
    [InlineData("en", "<color='#3DB4C9'>Mysterious Man: </color>You never opened a safe.\n\n<color='#D9C89D'>")]
    [InlineData("tr", "<color='#3DB4C9'>Gizemli Adam: </color>Hiç kasa açamadın.\n\n<color='#D9C89D'>")]
    public void No_box_opened_in_thirty_seconds_costs_happiness(string language, string start)
    {
        // No dial is touched, so the game can only end by its clock. The penalty falls on
        // happiness alone and the money must stay as it was.
        var game = Started(language);
        var happiness = game.Gm.Happiness;
        var money = game.Gm.Money;
        var frames = 0;
        while (game.Strongbox.IsPlaying)
        {
            game.Frame();
            frames++;
        }

        // Thirty seconds of 1/60 s steps: the clock reaches zero in the step after the 1800th.
        Assert.Equal(1801, frames);
        var text = game.Strongbox.CaseGameMessageText.Text;
        Assert.StartsWith(start, text);
        Assert.EndsWith("</color>", text);
        Assert.True(game.Gm.Happiness < happiness);
        Assert.Equal(money, game.Gm.Money);
        Assert.Equal("Cha8", game.Strongbox.BackgroundImage.PictureName);
        Assert.Equal(language == "tr" ? "0 SN" : "0 SEC", game.Strongbox.TimeText.Text);
    }

    /// <summary>
    /// Turning the offer down uses up neither the key nor the event, so the shop's first button
    /// leads back to the same offer.
    /// </summary>
    [Fact]
    public void Declining_keeps_the_offer_for_the_next_visit()
    {
        var game = GamesOfChanceGame.AtTheStrongbox();

        game.Tap("CaseGameStopButton");

        Assert.False(game.Gm.CaseGamePanel.IsShown);
        Assert.True(game.Gm.ShopDisplayPanel.IsShown);
        Assert.True(game.Gm.CaseEvent);
        Assert.True(game.Gm.OwnsItem(CaseGame.KeyItem));
        game.Tap("ShopMSGBut1Button");
        Assert.True(game.Gm.CaseGamePanel.IsShown);
        Assert.True(game.CanTap("CaseGameStartButton"));
    }

    [Fact]
    public void Closing_after_the_count_leaves_the_park_and_the_next_offer_starts_afresh()
    {
        var game = Started();
        Crack(game);
        game.Frame();
        PlayOut(game);

        game.Tap("CaseGamePanelCloseButton");
        // The panels need time to finish closing before their state is read.
        game.Settle();

        Assert.False(game.Gm.CaseGamePanel.IsShown);
        Assert.False(game.Gm.ShopDisplayPanel.IsShown);
        Assert.False(game.Gm.ShopBlur.IsShown);
        Assert.False(game.Gm.ParkBool);
        Assert.Contains("Mall", game.Host.PressableButtons());
        var box = game.Strongbox;
        // The Strongbox is reset on closing: the count returns to zero, and the offer text and its
        // two buttons are back, or the next visit would open on the old result.
        Assert.Equal(0, box.OpenedCase);
        Assert.Equal(CaseGame.OfferEn, box.CaseGameMessageText.Text);
        Assert.True(box.StartButton.ActiveSelf && box.StopButton.ActiveSelf);
    }

    [Fact]
    public void The_used_key_and_the_payout_survive_a_restart()
    {
        var game = Started();
        Crack(game);
        game.Frame();
        PlayOut(game);
        var money = game.Gm.Money;

        game.Host.Restart();

        // The manager is looked up again after the restart, so the values come from what was
        // loaded and not from the object of the earlier run.
        var gm = game.Host.Find<GameManager>(GameManager.ObjectName);
        Assert.Equal(money, gm.Money);
        Assert.False(gm.OwnsItem(CaseGame.KeyItem));
    }

    [Fact]
    public void A_game_the_program_quits_in_is_counted_before_the_program_ends()
    {
        var game = Started();
        Crack(game);
        game.Frame();
        // Read while the game is still running with one box open, so this is the sum before any
        // payout. A higher sum after the restart can only come from the count made on quitting.
        var money = game.Gm.Money;

        game.Host.Restart();

        var gm = game.Host.Find<GameManager>(GameManager.ObjectName);
        Assert.True(gm.Money > money, "the opened box was not paid");
        Assert.Equal(gm.Money, game.Host.Store.GetInt("Money"));
        Assert.False(gm.OwnsItem(CaseGame.KeyItem));
    }
}
