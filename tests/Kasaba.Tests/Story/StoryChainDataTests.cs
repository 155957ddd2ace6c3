/*
 * Walks the chains' data without running a game. The first test follows moves from the starting
 * state until no new step turns up, then compares the steps found with the chain's list. The
 * second checks questions and texts step by step. Both rest on Reactions, which lists what a step
 * can lead to; MovesFrom, Questions and Texts pick states, questions and captions out of it.
 */
using Kasaba.Content.Catalogues;
using Kasaba.Core;
using Kasaba.Story;

namespace Kasaba.Tests.Story;

/// <summary>The chains as data hold together: every state they move to is one of their steps, every step is reached, every question has an answer for each button.</summary>
public class StoryChainDataTests
{
    public static TheoryData<Storyline> Lines => new(Enum.GetValues<Storyline>());

    [Theory]
    [MemberData(nameof(Lines))]
    public void Every_step_is_reached_from_the_first_and_every_move_lands_on_a_step(Storyline line)
    {
        var chain = StoryChains.Of(line);
        var reached = new HashSet<ChainStep>();
        // A new game's state, the only one given to the walk; everything else has to be found
        // through moves.
        var waiting = new Queue<ChainState>([new ChainState(0, "mission0")]);
        while (waiting.TryDequeue(out var state))
        {
            var step = chain.StepAt(state);
            Assert.True(step is not null, $"{line} moves to {state}, which is no step");
            // Chains can come back to a step, so one already visited is not expanded again and the
            // walk ends.
            if (!reached.Add(step)) continue;
            foreach (var next in MovesFrom(step)) waiting.Enqueue(next);
        }

        // A smaller count means that some step in the list cannot be reached by playing.
        Assert.Equal(chain.Steps.Count, reached.Count);
        Assert.True(chain.Steps[^1].IsEnd);
        Assert.Equal(chain.EndLevel, chain.Steps.Max(s => s.Level));
        // The end is the one kind of step without a button, and a step without a button must be an
        // end, or the player would be stuck there.
        Assert.All(chain.Steps, s => Assert.Equal(s.IsEnd, s.Button is null));
        Assert.All(chain.Steps, s => Assert.InRange(s.Errand, 1, chain.Errands));
    }

    [Theory]
    [MemberData(nameof(Lines))]
    public void Every_question_has_an_answer_for_each_of_its_buttons_and_every_text_both_languages(Storyline line)
    {
        foreach (var step in StoryChains.Of(line).Steps)
        {
            foreach (var question in Questions(step))
            {
                Assert.InRange(question.Buttons.Count, 2, 3);
                // Answers belong to buttons by position, so a missing one would leave a button
                // with nothing to do.
                Assert.Equal(question.Buttons.Count, question.Answers.Count);
                Assert.All(question.Buttons, b => Assert.False(string.IsNullOrWhiteSpace(b.Turkish) || string.IsNullOrWhiteSpace(b.English)));
            }
            foreach (var text in Texts(step))
            {
                Assert.False(string.IsNullOrWhiteSpace(text.Turkish) || string.IsNullOrWhiteSpace(text.English), text.ToString());
                Assert.NotEqual(text.Turkish, text.English);
            }
        }
    }

    [Fact]
    public void The_items_the_chains_use_are_the_catalogues_roses_camera_mold_and_fight_book()
    {
        // The story has its own names for these items, and this ties them to the catalogue: a
        // number changed on one side only would make a chain look for the wrong item.
        Assert.Equal(
            (ItemCatalogue.FightBook, ItemCatalogue.Roses, ItemCatalogue.SpyCamera, ItemCatalogue.CakeMold),
            (StoryItems.FightBook, StoryItems.Roses, StoryItems.SpyCamera, StoryItems.CakeMold));
    }

    /// <summary>
    /// Becomes, on a step or on an Ask, changes only the word and keeps the level, so level 2 with
    /// policequestion stays at level 2. An Outcome names the full next state, and one without it
    /// moves nowhere.
    /// </summary>
    private static IEnumerable<ChainState> MovesFrom(ChainStep step)
    {
        if (step.Becomes is { } word) yield return new ChainState(step.Level, word);
        foreach (var reaction in Reactions(step))
        {
            if (reaction is Outcome { Next: { } next }) yield return next;
            if (reaction is Ask { Becomes: { } asked }) yield return new ChainState(step.Level, asked);
        }
    }

    // Every reaction of the step: its talk and its question's answers, through requirements and questions asked again.
    private static IEnumerable<Reaction> Reactions(ChainStep step)
    {
        // Reactions are told apart by identity, not content. A question whose answer asks it again
        // would otherwise loop forever, and two equal reactions in different places are both kept.
        var seen = new HashSet<Reaction>(ReferenceEqualityComparer.Instance);
        var waiting = new Stack<Reaction>();
        if (step.Talk is not null) waiting.Push(step.Talk);
        if (step.Question is not null) foreach (var a in step.Question.Answers) waiting.Push(a);
        while (waiting.TryPop(out var reaction))
        {
            if (!seen.Add(reaction)) continue;
            yield return reaction;
            switch (reaction)
            {
                // Both branches are followed whatever the requirement is, because the walk has no
                // player whose money or items could decide it.
                case Requires r: waiting.Push(r.Met); waiting.Push(r.Otherwise); break;
                case Ask a: foreach (var answer in a.Question.Answers) waiting.Push(answer); break;
            }
        }
    }

    /// <summary>
    /// May give the same question more than once, when several reactions ask it; the checks are
    /// merely repeated then.
    /// </summary>
    private static IEnumerable<StoryQuestion> Questions(ChainStep step)
    {
        if (step.Question is not null) yield return step.Question;
        foreach (var reaction in Reactions(step))
            if (reaction is Ask ask) yield return ask.Question;
    }

    // The texts the player reads; the perfume brands on the officer's buttons read the same in both languages.
    private static IEnumerable<Caption> Texts(ChainStep step)
    {
        foreach (var caption in new[] { step.Button, step.Hint, step.ReadyHint, step.Notice })
            if (caption is not null) yield return caption;
        foreach (var question in Questions(step))
        {
            yield return question.Text;
            // Left out because the caller demands that the two languages differ; those buttons are
            // still checked for blanks along with the question.
            if (question != PoliceChain.PerfumeName) foreach (var button in question.Buttons) yield return button;
        }
        foreach (var reaction in Reactions(step))
        {
            if (reaction is not Outcome outcome) continue;
            yield return outcome.Text;
            if (outcome.Second is not null) yield return outcome.Second;
        }
    }
}
