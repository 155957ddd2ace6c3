namespace Kasaba.Content;

/// <summary>The prestige bonus panel.</summary>
internal static class PrestigeBonusLayout
{
    public static void Build(ScreenContext ctx)
    {
    }
}
