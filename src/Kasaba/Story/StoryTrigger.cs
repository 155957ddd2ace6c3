namespace Kasaba.Story;

/// <summary>What moves a story chain on from a step, besides the talk at the chain's mission button.</summary>
public enum StoryTrigger
{
    /// <summary>Only the mission button: the talk at the chain's place.</summary>
    MissionButton,

    /// <summary>A stranger met on the street on a multiple-of-5 day.</summary>
    Encounter,

    /// <summary>Going to the school.</summary>
    SchoolVisit,

    /// <summary>Going to the entertainment centre.</summary>
    EntertainmentVisit,

    /// <summary>Going to the restaurant.</summary>
    RestaurantVisit,

    /// <summary>Pressing the taxi at the corner of the business centre (the second car).</summary>
    Taxi,

    /// <summary>A spin of the expensive wheel of fortune coming to its end.</summary>
    ExpensiveWheel,
}
