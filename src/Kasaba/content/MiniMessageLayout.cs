/*
 * Receives the ScreenContext for the passing note; Build adds no objects.
 */
namespace Kasaba.Content;

/// <summary>The passing note.</summary>
internal static class MiniMessageLayout
{
    public static void Build(ScreenContext ctx)
    {
    }
}
