namespace Kasaba.Content;

/// <summary>The panels of the games and the bank, opened by the places' choices.</summary>
internal static class PlaceholderPanelsLayout
{
    public static void Build(ScreenContext ctx)
    {
    }
}
