namespace Kasaba.Platform;

/// <summary>The screen sets the game offers, by name. The game's content registers "Game".</summary>
public static class ScreenSets
{
    private static readonly Dictionary<string, IScreenBuilder> Builders = new(StringComparer.Ordinal);

    public const string Game = "Game";

    public static void Register(string name, IScreenBuilder builder) => Builders[name] = builder;

    public static IScreenBuilder Get(string name)
    {
        System.Runtime.CompilerServices.RuntimeHelpers.RunModuleConstructor(typeof(ScreenSets).Module.ModuleHandle);
        return Builders.TryGetValue(name, out var b) ? b : throw new InvalidOperationException($"No screen set named {name}");
    }
}
