using Kasaba.Platform;

namespace Kasaba;

/// <summary>
/// The central object of the game screen: the character's state, the shared panels, the day clock
/// and the refresh chain. One class, written as partial files, one per concern, each in the folder
/// of its subsystem; they all share this namespace so that the class stays one.
/// </summary>
public sealed partial class GameManager : Behaviour
{
    /// <summary>The scene object that carries the game manager; everything else finds it by this name.</summary>
    public const string ObjectName = "GameManager";
}
