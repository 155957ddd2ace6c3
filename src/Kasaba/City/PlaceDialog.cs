namespace Kasaba.City;

/// <summary>
/// A place's location dialog: who speaks, the icon and the title, the greeting and three choices (a
/// hidden third still has its caption written). <see cref="Order"/> is where the place stands when a
/// choice is told to the first place whose flag is set.
/// </summary>
public sealed record PlaceDialog
{
    /// <summary>The portrait by the dialogs' name for it ("police", "teacher", …), or else a picture's own name.</summary>
    public required string Portrait { get; init; }

    /// <summary>The icon by the dialogs' name for it ("park", "school", …), or else a picture's own name.</summary>
    public required string Icon { get; init; }

    public required Func<GameManager, string> Title { get; init; }

    public required Func<GameManager, string> Greeting { get; init; }

    /// <summary>Always three: the first, second and third choice.</summary>
    public required PlaceChoice[] Choices { get; init; }

    /// <summary>How many choices are shown (1 to 3); three unless the rules say otherwise.</summary>
    public Func<GameManager, int> ShownChoices { get; init; } = _ => 3;

    public required int Order { get; init; }

    /// <summary>What the three choices of the second dialog do when the place asks a second question, or null.</summary>
    public Action<GameManager>[]? SecondChoices { get; init; }

    /// <summary>The second dialog's choices are this place's whatever flag is set (the police's question, which checks its own).</summary>
    public bool SecondRegardless { get; init; }
}
