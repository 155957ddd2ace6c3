using System.Globalization;
using Kasaba.Core;
using Kasaba.Story;

namespace Kasaba;

// The story chains at play: where each stands, the talks at their mission buttons and the answers
// to their questions. What a step says, gives, takes and moves to is read from the chain's steps
// (Story/*Chain.cs); nothing of it is written here.
public sealed partial class GameManager
{
    // The story question on the event dialog and the chain it belongs to; a press answers this one
    // and no other, whatever flags other places left set.
    private StoryQuestion? _storyQuestion;
    private StoryChain? _askingChain;

    /// <summary>Where a chain stands: its level and state word.</summary>
    public ChainState StateOf(Storyline line) => line switch
    {
        Storyline.MysteriousMan => new(MysteriousManLevel, MysteriousManString),
        Storyline.Police => new(PoliceLevel, PoliceString),
        _ => new(TeacherLevel, TeacherString),
    };

    /// <summary>The step the chain stands at; null in a state no step names.</summary>
    public ChainStep? CurrentStep(StoryChain chain) => chain.StepAt(StateOf(chain.Line));

    /// <summary>The step a place's caption and the mission list show for the chain (see <see cref="StoryChain.ShownStep"/>).</summary>
    public ChainStep? ShownStep(StoryChain chain) => chain.ShownStep(StateOf(chain.Line));

    /// <summary>Whether the player has what the step's talk requires (only a talk that requires something is ever ready).</summary>
    public bool TalkIsReady(ChainStep step)
    {
        if (step.Talk is not Requires requires) return false;
        for (var i = 0; i < requires.Needs.Count; i++)
            if (!Meets(requires.Needs[i])) return false;
        return true;
    }

    private void MoveTo(Storyline line, ChainState state)
    {
        switch (line)
        {
            case Storyline.MysteriousMan: (MysteriousManLevel, MysteriousManString) = (state.Level, state.Word); break;
            case Storyline.Police: (PoliceLevel, PoliceString) = (state.Level, state.Word); break;
            default: (TeacherLevel, TeacherString) = (state.Level, state.Word); break;
        }
    }

    private void MoveToWord(StoryChain chain, string word) => MoveTo(chain.Line, StateOf(chain.Line) with { Word = word });

    partial void MysteriousManMissionTalk() => TalkAtTheMissionButton(MysteriousManChain.Chain);

    partial void PoliceMissionTalk() => TalkAtTheMissionButton(PoliceChain.Chain);

    partial void TeacherMissionTalk() => TalkAtTheMissionButton(TeacherChain.Chain);

    /// <summary>The third choice of the chain's place: the caption of its step, or none (two choices) once the chain has ended.</summary>
    internal (string Caption, int Choices) MissionChoice(StoryChain chain) =>
        ShownStep(chain)?.Button is { } button ? (T(button), 3) : (" ", 2);

    private void TalkAtTheMissionButton(StoryChain chain)
    {
        ShopDisplayPanel.Hide();
        var talk = Decide(CurrentStep(chain)?.Talk);
        if (talk is Ask ask)
        {
            LeaveTheStoryPlace(chain.Place);
            AskStoryQuestion(chain, ask.Question);
            if (ask.Becomes is { } word) MoveToWord(chain, word);
            SaveData();
            return;
        }
        if (talk is Outcome outcome) Tell(chain, outcome);
        else
        {
            // A state with nothing to say here: the button only closes the dialog.
            SaveData();
            UpdateUI();
        }
        LeaveTheStoryPlace(chain.Place);
    }

    private void LeaveTheStoryPlace(StoryPlace place)
    {
        switch (place)
        {
            case StoryPlace.Park: ParkBool = false; break;
            case StoryPlace.PoliceStation: Police = false; PoliceBool = false; break;
            default: SchoolBool = false; TeacherBool = false; break;
        }
        ShopBlur.Hide();
    }

    private void AskStoryQuestion(StoryChain chain, StoryQuestion question)
    {
        var buttons = question.Buttons;
        DisplayMultiMessage(buttons.Count, question.Portrait, T(question.Text), T(buttons[0]),
            buttons.Count > 1 ? T(buttons[1]) : "", buttons.Count > 2 ? T(buttons[2]) : "");
        _storyQuestion = question;
        _askingChain = chain;
        SetAskersFlag(question.AskedBy ?? chain.Asker, true);
    }

    /// <returns>false when the dialog stays open with a new question.</returns>
    private bool AnswerTheStoryQuestion(int button)
    {
        if (_storyQuestion is not { } question || _askingChain is not { } chain || button > question.Answers.Count) return true;
        if (question.AnswersCostNoDay) Day -= 1;
        var answer = Decide(question.Answers[button - 1]);
        if (answer is Ask again)
        {
            Day -= 1;
            AskStoryQuestion(chain, again.Question);
            if (again.Becomes is { } word) MoveToWord(chain, word);
            SaveData();
            return false;
        }

        SetAskersFlag(question.AskedBy ?? chain.Asker, false);
        _storyQuestion = null;
        _askingChain = null;
        if (answer is BackTo back)
        {
            Blur.Hide();
            ShopBlur.Show();
            OpenThePlaceAgain(back.Place);
            // The day the answer took is kept.
            SaveData();
        }
        else if (answer is Outcome outcome)
        {
            Tell(chain, outcome);
        }
        return true;
    }

    private void OpenThePlaceAgain(StoryPlace place)
    {
        switch (place)
        {
            case StoryPlace.School:
                TeacherDisplay();
                SchoolBool = true;
                TeacherBool = true;
                break;
            case StoryPlace.Restaurant: OpenRestaurantDialog(); break;
            case StoryPlace.EntertainmentCentre: OpenEntertainmentDialog(); break;
        }
    }

    /// <summary>The result panel of a step: its texts, what it gives and takes (in its order), the chain's next state, saved.</summary>
    private void Tell(StoryChain chain, Outcome outcome)
    {
        var second = (outcome.Second is null ? "" : Fill(T(outcome.Second))) + Apply(outcome.Effects);
        CloseDisplayMessage(outcome.Portrait, Fill(T(outcome.Text)), second);
        if (outcome.Next is { } next) MoveTo(chain.Line, next);
        SaveData();
        UpdateUI();
    }

    private string Apply(IReadOnlyList<Effect> effects)
    {
        var notes = new List<string>(effects.Count);
        foreach (var effect in effects)
        {
            switch (effect.Kind)
            {
                case EffectKind.Money: notes.Add(AddMoneyText(effect.Amount)); break;
                case EffectKind.Cheer: notes.Add(AddHappinessText(effect.Amount)); break;
                case EffectKind.Upset: notes.Add(RemoveHappinessText(effect.Amount)); break;
                case EffectKind.Hurt: notes.Add(RemoveHealthText(effect.Amount)); break;
                case EffectKind.Fine: Debt += effect.Amount; break;
                case EffectKind.UseUp: RemoveOwnedItem(effect.Amount); break;
            }
        }
        return string.Join("\n", notes);
    }

    /// <summary>The reaction itself, or, for a requirement, the branch the player's belongings choose.</summary>
    private Reaction? Decide(Reaction? reaction)
    {
        while (reaction is Requires requires)
        {
            var met = true;
            foreach (var need in requires.Needs) met &= Has(need);
            reaction = met ? requires.Met : requires.Otherwise;
        }
        return reaction;
    }

    // The prestige and the car are read from the store into their fields, as the talks read them.
    private bool Has(Need need)
    {
        if (need.Kind == NeedKind.Prestige) Prestige = Store.GetInt(StoreKeys.Prestige);
        if (need.Kind == NeedKind.CarLevel) CarNameLevel = Store.GetInt(StoreKeys.CarLevel);
        return Meets(need);
    }

    private bool Meets(Need need) => need.Kind switch
    {
        NeedKind.Owns => OwnsItem(need.Amount),
        NeedKind.Prestige => Store.GetInt(StoreKeys.Prestige) >= need.Amount,
        NeedKind.CarLevel => Store.GetInt(StoreKeys.CarLevel) >= need.Amount,
        NeedKind.SchoolPoints => SchoolPoint >= need.Amount,
        _ => Money > need.Amount,
    };

    /// <summary>The days until the next taxi day and the taxi's last bonus, where a step's text names them.</summary>
    private string Fill(string text) => text.Contains('{', StringComparison.Ordinal)
        ? text.Replace("{days}", (11 - Day % 11).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("{bonus}", CarBonus.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
        : text;

    private void SetAskersFlag(Asker asker, bool value)
    {
        switch (asker)
        {
            case Asker.MysteriousMan: MysteriousManBool = value; break;
            case Asker.Police: PoliceBool = value; break;
            case Asker.Teacher: TeacherBool = value; break;
            default: PerfumeBool = value; break;
        }
    }
}
