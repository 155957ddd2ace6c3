/*
 * Receives the ScreenContext for the game-over screen; Build adds no objects.
 */
namespace Kasaba.Content;

/// <summary>The game-over screen.</summary>
internal static class GameOverLayout
{
    public static void Build(ScreenContext ctx)
    {
    }
}
