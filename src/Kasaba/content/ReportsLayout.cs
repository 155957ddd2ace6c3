namespace Kasaba.Content;

/// <summary>The monthly report, the profile, the help and the mission list.</summary>
internal static class ReportsLayout
{
    public static void Build(ScreenContext ctx)
    {
    }
}
