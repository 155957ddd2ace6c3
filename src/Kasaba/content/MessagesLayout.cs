namespace Kasaba.Content;

/// <summary>The blocking message, the event dialog and the result panel, with their overlay.</summary>
internal static class MessagesLayout
{
    public static void Build(ScreenContext ctx)
    {
    }
}
