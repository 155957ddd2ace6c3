namespace Kasaba.Tests.Render;

/// <summary>
/// The two lanes of the tests: those that start the real window or another process carry
/// <c>[Trait(Lane.Category, Lane.Window)]</c>, so <c>dotnet test --filter Category!=Window</c> runs
/// the rest alone, in seconds.
/// </summary>
internal static class Lane
{
    public const string Category = "Category";
    public const string Window = "Window";
}
