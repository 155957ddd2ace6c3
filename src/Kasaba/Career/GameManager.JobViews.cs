using Kasaba.Platform;

namespace Kasaba;

// What an accepted application shows of the job game's panel: the secretary, her background and
// the briefing she gives.
public sealed partial class GameManager
{
    /// <summary>The secretary on the job game's panel.</summary>
    public Panel JobCharacter = null!;

    /// <summary>The job game panel's background, showing the secretary's room or the plain play area.</summary>
    public Image JobGamePanelBackground = null!;

    /// <summary>The background picture with the secretary (briefing and result).</summary>
    public string WithCharacter = "JobBriefingBackground";

    /// <summary>The job game panel's text: the briefing before a game, the result after it.</summary>
    public Label CacheJobGameText = null!;
}
