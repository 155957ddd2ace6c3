namespace Kasaba.Content;

/// <summary>The home screen: house, appearance and vehicle.</summary>
internal static class HousingLayout
{
    public static void Build(ScreenContext ctx)
    {
    }
}
