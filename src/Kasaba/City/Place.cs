using Kasaba.Core;

namespace Kasaba.City;

/// <summary>
/// One place of the town, whole: its map button, picture and name plate, what a visit opens, its
/// location dialog if it has one, its help row and its travel rules. The map, the visits, the
/// dialog's choices and the help all read this entry; a new place is one more entry and its screen.
/// </summary>
public sealed record Place
{
    /// <summary>The map button's object name; its marker is "Go" + name + "Button", its little character name + "MiniCharacterImage".</summary>
    public required string Name { get; init; }

    /// <summary>The visit's tag, kept as <c>LastLocation</c>: coming from another tag costs the travel wear.</summary>
    public required string Tag { get; init; }

    /// <summary>The picture on the map and in the help.</summary>
    public required string Picture { get; init; }

    /// <summary>The name plate's object name and caption: one plate when both languages read the same, else one a language.</summary>
    public required string PlateName { get; init; }

    public required Caption Plate { get; init; }

    /// <summary>The block of the map's grid (three columns, four rows) and the colour of its lot.</summary>
    public required int Column { get; init; }

    public required int Row { get; init; }

    public required string LotColour { get; init; }

    /// <summary>The block spans two columns (the park).</summary>
    public bool Wide { get; init; }

    /// <summary>A button on the marker that enters the place again where the character stands, or null.</summary>
    public string? ReenterButton { get; init; }

    /// <summary>The help row's object names (help name + "Title", + "Text") and its two captions.</summary>
    public required string HelpName { get; init; }

    /// <summary>Where the help lists the place (home first, the store last).</summary>
    public required int HelpRow { get; init; }

    public required Caption HelpTitle { get; init; }

    public required Caption HelpText { get; init; }

    /// <summary>A visit shows the location screens' backdrop first (every place but the store).</summary>
    public bool Backdrop { get; init; } = true;

    /// <summary>What the visit opens, after the day, the wear and the refresh.</summary>
    public required Action<GameManager> Arrive { get; init; }

    /// <summary>The location dialog the place greets with, or null when the visit opens a panel of its own.</summary>
    public PlaceDialog? Dialog { get; init; }

    /// <summary>The place's flag (<c>Gambling</c>, <c>Police</c>, …) where the rules name one; otherwise the game keeps it.</summary>
    public Func<GameManager, bool>? GetFlag { get; init; }

    public Action<GameManager, bool>? SetFlag { get; init; }
}
