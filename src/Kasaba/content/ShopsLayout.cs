namespace Kasaba.Content;

/// <summary>The shop panels: shopping centre, restaurant menu, school shop, business centre.</summary>
internal static class ShopsLayout
{
    public static void Build(ScreenContext ctx)
    {
    }
}
