/*
 * Receives the ScreenContext for the game's sounds; Build adds none.
 */
namespace Kasaba.Content;

/// <summary>The game's sounds.</summary>
internal static class SoundsLayout
{
    public static void Build(ScreenContext ctx)
    {
    }
}
