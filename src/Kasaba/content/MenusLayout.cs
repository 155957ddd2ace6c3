namespace Kasaba.Content;

/// <summary>The main menu, the new-game screen and the settings.</summary>
internal static class MenusLayout
{
    public static void Build(ScreenContext ctx)
    {
    }
}
