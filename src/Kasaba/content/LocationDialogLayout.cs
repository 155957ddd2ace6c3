namespace Kasaba.Content;

/// <summary>The location dialog and its second dialog.</summary>
internal static class LocationDialogLayout
{
    public static void Build(ScreenContext ctx)
    {
    }
}
