namespace Kasaba.Story;

/// <summary>The places whose dialogs the story chains talk in or lead back to.</summary>
public enum StoryPlace
{
    Park,
    PoliceStation,
    School,
    Restaurant,
    EntertainmentCentre,
}
