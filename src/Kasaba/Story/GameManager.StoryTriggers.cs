using Kasaba.Story;

namespace Kasaba;

// What moves the chains on besides their mission buttons: the strangers on multiple-of-5 days,
// the visits that turn into a question, the taxi's bag and the expensive wheel. Each is the
// trigger a chain's step waits for; the step says what it asks and the state it moves to.
public sealed partial class GameManager
{
    /// <summary>On a multiple-of-5 day the first chain whose step waits for a stranger meets the player.</summary>
    private void OpenStoryEncounter()
    {
        foreach (var chain in StoryChains.All)
        {
            var step = CurrentStep(chain);
            if (step is not { Waits: StoryTrigger.Encounter }) continue;
            MeetTheTrigger(chain, step);
            CheckEventBool = true;
            return;
        }
    }

    /// <summary>A visit a chain waits for becomes its question instead of the place's dialog; true when it did.</summary>
    private bool AskedOnArrival(StoryTrigger visit)
    {
        foreach (var chain in StoryChains.All)
        {
            var step = CurrentStep(chain);
            if (step is null || step.Waits != visit) continue;
            ShopBlur.Hide();
            MeetTheTrigger(chain, step);
            return true;
        }
        return false;
    }

    /// <summary>The bag errand: the taxi at the business centre's corner hands over the bag; true when it did.</summary>
    private bool TaxiHandsOverTheBag()
    {
        var chain = MysteriousManChain.Chain;
        var step = CurrentStep(chain);
        if (step is not { Waits: StoryTrigger.Taxi } || !Car2.IsShown) return false;
        CarBonus = Random.Range(1, 159);
        Money += CarBonus;
        if (step.Notice is not null) DisplayMessage(Fill(T(step.Notice)));
        MeetTheTrigger(chain, step);
        // The same day goes on and the taxi stays where it is: the daily check would draw the taxi
        // day's car afresh and move it.
        SkipCheckEvent = true;
        return true;
    }

    /// <summary>A trigger that asks nothing (the expensive wheel's spin): the chains waiting for it move on.</summary>
    internal void StoryTriggered(StoryTrigger trigger)
    {
        foreach (var chain in StoryChains.All)
        {
            var step = CurrentStep(chain);
            if (step is not null && step.Waits == trigger && step.Question is null) MeetTheTrigger(chain, step);
        }
    }

    // Every change of a chain is saved at once, so a restart resumes at this very step.
    private void MeetTheTrigger(StoryChain chain, ChainStep step)
    {
        if (step.CostsNoDay && !StartsAMonth(Day))
        {
            Day -= 1;
            // The refresh that brought the trigger has already shown the day now given back.
            ShowTheDay();
        }
        if (step.Question is { } question) AskStoryQuestion(chain, question);
        if (step.Becomes is { } word) MoveToWord(chain, word);
        SaveData();
    }

    // The day is not given back on the first day of a month block: the day before lies in the
    // month already billed, and the next refresh there would bill the month again, and again on
    // the way back.
    private static bool StartsAMonth(int day) => day % 365 % 30 == 0;
}
