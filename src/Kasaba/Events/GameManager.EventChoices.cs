namespace Kasaba;

// The three answers of the event dialog. Each press passes a day, then answers the question on
// screen: a random event, the bankruptcy question or a story chain's question, found by the flag
// its asker set (a story question by the chain that asked it, Story/GameManager.StoryChains.cs).
// An answer that is refused or asks again leaves the dialog open.
public sealed partial class GameManager
{
    public void button1task() => AnswerEventDialog(1);

    public void button2task() => AnswerEventDialog(2);

    public void button3task() => AnswerEventDialog(3);

    private bool _answeringTheEventDialog;

    private void AnswerEventDialog(int button)
    {
        _answeringTheEventDialog = true;
        try
        {
            AnswerTheQuestionOnScreen(button);
        }
        finally
        {
            _answeringTheEventDialog = false;
            ShowTheDay();
            // A refused answer leaves its question waiting; a bargain changes the price it waits with.
            SaveWaitingEvent();
        }
    }

    private void AnswerTheQuestionOnScreen(int button)
    {
        Day += 1;

        // A press answers the question the player saw. The refresh inside an answer can raise a
        // new one (a fine that sinks the money into bankruptcy); that one waits for its own press.
        var randomEventAsked = Lottery || Wallet || Thief || Sales || Charity || UrgentJob;
        var bankruptcyAsked = Bankruptcy;

        if (randomEventAsked)
        {
            if (!AnswerRandomEvent(button)) return;
        }
        else if (bankruptcyAsked)
        {
            if (!AnswerBankruptcy(button)) return;
        }
        else if (!AnswerTheStoryQuestion(button))
        {
            return;
        }

        if (Bankruptcy && !bankruptcyAsked) return;
        MultiMessagePanel.Hide();
    }

    /// <returns>false when the dialog stays open (a refusal or a new question).</returns>
    private bool AnswerRandomEvent(int button)
    {
        if (Lottery) return AnswerLottery(button);
        if (Wallet) return AnswerWallet(button);
        if (Thief) return AnswerRobbery(button);
        if (Sales) return AnswerTrader(button);
        if (Charity) return AnswerCharity(button);
        return AnswerUrgentJob(button);
    }
}
