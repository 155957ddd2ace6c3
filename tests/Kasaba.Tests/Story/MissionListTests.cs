/*
 * Sets the chains' levels and words on a game run without a window and reads back the entries'
 * titles, hints, dots and finished mark. An entry is worked out from the chain's state, the items
 * owned and the language, so the tests change one of these and compare the text after a frame or a
 * restart. The last test holds the per-frame check to no allocation while nothing changes.
 */
using Kasaba.Story;

namespace Kasaba.Tests.Story;

/// <summary>The mission list: one entry a chain, in the game's language, following the chain's saved state.</summary>
public class MissionListTests
{
    [Fact]
    public void A_new_game_lists_the_first_errand_of_each_chain_in_turkish()
    {
        var player = new StoryPlayer("tr");

        // Row gives an entry's title and hint as a pair. A new game counts from errand 1, and the
        // total is the chain's own: 7, 5 and 2.
        Assert.Equal(("Gizemli Adam: 1/7", "Parkta gizemli adam ile konuşmalısın."), player.Row(Storyline.MysteriousMan));
        Assert.Equal(("Polis: 1/5", "Karakolda polis ile konuşmalısın."), player.Row(Storyline.Police));
        Assert.Equal(("Öğretmen: 1/2", "Okulda öğretmen ile görüşmelisin"), player.Row(Storyline.Teacher));
        Assert.Equal("Görevler", player.Game.Text("Title"));
    }

    // States saved while a question was open: the chain is still running, and its entry says what comes next.
    [Theory]
    [InlineData(Storyline.MysteriousMan, 1, "secondmanquestion", "Mysterious Man: 1/7", "Someone will come to take the document soon.")]
    [InlineData(Storyline.MysteriousMan, 2, "policequestion", "Mysterious Man: 2/7", "Soon someone will come to get the second document.")]
    [InlineData(Storyline.MysteriousMan, 3, "givebag", "Mysterious Man: 3/7", "Take the bag you bought from the taxi driver to the mysterious man.")]
    [InlineData(Storyline.MysteriousMan, 5, "policecontrol", "Mysterious Man: 5/7", "You should wait for the police ID check.")]
    [InlineData(Storyline.Police, 4, "perfumenamequestion", "Police: 4/5", "You should tell the police the fake perfume brand.")]
    [InlineData(Storyline.Teacher, 2, "waiter", "Teacher: 2/2", "You have to buy the party cake from the restaurant.")]
    public void An_unfinished_chain_never_reads_as_completed_after_a_restart(Storyline line, int level, string word, string title, string hint)
    {
        var player = new StoryPlayer();
        var gm = player.Gm;
        // Each chain keeps its level and word in its own pair of fields; the default arm is the
        // teacher's.
        switch (line)
        {
            case Storyline.MysteriousMan: (gm.MysteriousManLevel, gm.MysteriousManString) = (level, word); break;
            case Storyline.Police: (gm.PoliceLevel, gm.PoliceString) = (level, word); break;
            default: (gm.TeacherLevel, gm.TeacherString) = (level, word); break;
        }
        // The refresh comes after the fields are set and before the restart, so that the restart
        // has this state to bring back.
        player.Game.Refresh();

        player.RestartAndContinue();

        // The word of the open question must survive the restart as it was, since the hint below
        // is chosen by it.
        Assert.Equal(new ChainState(level, word), player.State(line));
        Assert.Equal((title, hint), player.Row(line));
    }

    [Fact]
    public void The_entries_follow_the_chains_and_the_language_while_the_list_is_open()
    {
        var player = new StoryPlayer();
        player.Game.Press("MissionsButton");
        // The entries follow the game by the frame, so each change in this test needs a frame
        // before the text is read.
        player.Host.Frame();
        var teacher = player.Host.Find<ListingMissions>("TeacherMission");
        Assert.Equal("You should meet with the teacher at school.", teacher.MissionDescripton.Text);

        player.Gm.TeacherLevel = 1;
        player.Gm.TeacherString = "mission1";
        player.Host.Frame();
        Assert.Equal("You should get a hidden camera.", teacher.MissionDescripton.Text);

        // Level and word stay at 1 and mission1 here. Owning the camera is enough to turn the hint
        // from getting it to giving it.
        player.Game.Own(StoryItems.SpyCamera);
        player.Host.Frame();
        Assert.Equal("You have to give the hidden camera to the teacher.", teacher.MissionDescripton.Text);

        // The list stays open, so the entry has to notice the language as well as the chain; the
        // camera hint remains, now in Turkish.
        player.Gm.ChangeLanguage();
        player.Host.Frame();
        Assert.Equal(("Öğretmen: 1/2", "Gizli kamerayı öğretmene vermelisin."), (teacher.MissionTitle.Text, teacher.MissionDescripton.Text));
        Assert.Equal("Görevler", player.Game.Text("Title"));
    }

    [Fact]
    public void The_dots_show_the_errands_done_the_one_under_way_and_a_finished_chain()
    {
        var player = new StoryPlayer();
        // Level 3 of 5 means errands 1 and 2 are done, 3 is under way, and 4 and 5 are to come.
        player.Gm.PoliceLevel = 3;
        player.Gm.PoliceString = "mission3";
        // The teacher has two errands, so level 3 lies past the last one and stands for a finished
        // chain.
        player.Gm.TeacherLevel = 3;
        player.Gm.TeacherString = "beforemission3";
        player.Game.Press("MissionsButton");
        player.Host.Frame();

        var police = player.Host.Find<ListingMissions>("PoliceMission");
        Assert.Equal([ListingMissions.DoneColour, ListingMissions.DoneColour, ListingMissions.UnderWayColour, ListingMissions.ToComeColour, ListingMissions.ToComeColour],
            police.StepDots.Select(d => d.Fill));
        Assert.False(police.MissionDone.IsShown);

        var teacher = player.Host.Find<ListingMissions>("TeacherMission");
        Assert.All(teacher.StepDots, d => Assert.Equal(ListingMissions.DoneColour, d.Fill));
        Assert.True(teacher.MissionDone.IsShown);
        Assert.Equal(ListingMissions.FinishedFill, teacher.Owner.Get<Panel>()!.Fill);
        Assert.NotEqual(ListingMissions.FinishedFill, police.Owner.Get<Panel>()!.Fill);
        // The title stops at the last errand: level 3 reads 2/2, not 3/2.
        Assert.Equal("Teacher: 2/2", teacher.MissionTitle.Text);
    }

    [Fact]
    public void Following_an_unchanged_chain_every_frame_allocates_nothing()
    {
        var player = new StoryPlayer();
        player.Game.Own(StoryItems.SpyCamera);
        player.Gm.TeacherLevel = 1;
        player.Gm.TeacherString = "mission1";
        player.Game.Press("MissionsButton");
        player.Host.Frame();
        var rows = new[] { "MysteriousManMission", "PoliceMission", "TeacherMission" }.Select(n => player.Host.Find<ListingMissions>(n)).ToArray();
        // One call for each row first, so that text built or code compiled on first use is not
        // counted below.
        foreach (var row in rows) row.CheckMissionStatus();

        // The counter covers this thread alone, so tests running on other threads do not disturb
        // it. The loop makes 600 calls for each of the 3 rows, enough for even a small allocation
        // per call to show.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 600; i++)
            foreach (var row in rows) row.CheckMissionStatus();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
