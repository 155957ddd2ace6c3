using System.Runtime.CompilerServices;
using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba.Content;

internal static class GameScreenRegistration
{
    // The platform finds the game's screens by name without referencing the content; registering
    // when the library loads keeps that arrow pointing one way.
#pragma warning disable CA2255
    [ModuleInitializer]
    internal static void Register()
    {
        Platform.ScreenSets.Register(Platform.ScreenSets.Game, new GameScreen());
        MarkupColours.Use(Palette.Tokens.Select(t => (t.Written, t.OnLight, t.OnDark)), Palette.CreamDark, Palette.Ink);
    }
#pragma warning restore CA2255
}
