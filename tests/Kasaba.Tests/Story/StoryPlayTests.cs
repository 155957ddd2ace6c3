using Kasaba.Story;

namespace Kasaba.Tests.Story;

/// <summary>Each chain played from its first step to its end as the player plays it, and a restart before every step of it.</summary>
public class StoryPlayTests
{
    [Theory]
    [InlineData(Storyline.MysteriousMan)]
    [InlineData(Storyline.Police)]
    [InlineData(Storyline.Teacher)]
    public void A_chain_is_played_from_its_first_step_to_its_end(Storyline line)
    {
        var player = new StoryPlayer();
        foreach (var move in Walkthroughs.Of(line)) move.Play(player);
    }

    public static TheoryData<Storyline, int, string> EveryStep()
    {
        var data = new TheoryData<Storyline, int, string>();
        foreach (var line in Enum.GetValues<Storyline>())
        {
            var moves = Walkthroughs.Of(line);
            for (var i = 1; i < moves.Length; i++) data.Add(line, i, moves[i].Name);
        }
        return data;
    }

    // The game is left just before a step: the chains, the money, the debt and the items are what
    // they were, and the step then plays as it would have (nothing repeated, nothing paid twice).
    [Theory]
    [MemberData(nameof(EveryStep))]
    public void A_restart_before_any_step_resumes_at_that_step(Storyline line, int step, string name)
    {
        var moves = Walkthroughs.Of(line);
        var player = new StoryPlayer();
        for (var i = 0; i < step; i++) moves[i].Play(player);
        var before = Snapshot(player);

        player.RestartAndContinue();

        Assert.Equal(before, Snapshot(player));
        moves[step].Play(player);
        Assert.NotNull(name);
    }

    private static string Snapshot(StoryPlayer player)
    {
        var gm = player.Gm;
        var chains = string.Join(" ", Enum.GetValues<Storyline>().Select(l => gm.StateOf(l)));
        var items = string.Join("", Enumerable.Range(27, 5).Select(i => gm.BoolItems[i]));
        return $"{chains} money {gm.Money} debt {gm.Debt} day {gm.Day} items {items} school {gm.SchoolPoint} prestige {player.Game.Store.GetInt("Prestige")}";
    }
}
