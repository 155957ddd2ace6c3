namespace Kasaba.Content;

/// <summary>The city map: ground, roads, the ten places, the taxis and the balloon.</summary>
internal static class CityMapLayout
{
    public static void Build(ScreenContext ctx)
    {
    }
}
