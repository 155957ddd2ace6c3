namespace Kasaba.Content;

/// <summary>The short fade after an overlay closes.</summary>
internal static class TapGuardLayout
{
    public static void Build(ScreenContext ctx)
    {
    }
}
