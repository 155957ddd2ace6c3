using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba.Content;

/// <summary>What a layout needs while it builds: the scene, its root and the game manager to bind buttons to.</summary>
public sealed record ScreenContext(Scene Scene, SceneObject Root, GameManager Game);
