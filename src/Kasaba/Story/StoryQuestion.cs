using Kasaba.Core;

namespace Kasaba.Story;

/// <summary>
/// A question on the event dialog: the speaker's portrait, the text, one caption and one
/// <see cref="Reaction"/> for each answer button (two or three).
/// </summary>
public sealed record StoryQuestion(string Portrait, Caption Text, IReadOnlyList<Caption> Buttons, IReadOnlyList<Reaction> Answers)
{
    /// <summary>Who asks it (the perfume seller in the officer's chain); null: the chain's own speaker.</summary>
    public Asker? AskedBy { get; init; }

    /// <summary>Every answer gives its day back (the waiter's question).</summary>
    public bool AnswersCostNoDay { get; init; }
}
