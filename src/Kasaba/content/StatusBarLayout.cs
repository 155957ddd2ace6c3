namespace Kasaba.Content;

/// <summary>The status bar and the clock buttons.</summary>
internal static class StatusBarLayout
{
    public static void Build(ScreenContext ctx)
    {
    }
}
