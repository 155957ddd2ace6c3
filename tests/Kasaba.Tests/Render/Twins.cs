using System.Globalization;

namespace Kasaba.Tests.Render;

/// <summary>
/// Headless twins of a desktop run: the same seed, language and save, and the same script, so that
/// they tell where each label and picture of the run's screenshots is.
/// </summary>
internal static class Twins
{
    /// <summary>The script lines that start a new game from the main menu, as a player does.</summary>
    public static readonly string[] StartAGame =
    {
        "press NewGameButton", "wait 0.3", "type CharacterNameInput Deniz", "press StartGameButton", "wait 0.5",
    };

    /// <summary>The twin of <see cref="StartAGame"/>: on the city map of a new game.</summary>
    public static HeadlessHost NewGame()
    {
        var twin = Started(new MemoryStore());
        Play(twin, StartAGame);
        return twin;
    }

    /// <summary>Continues the saved game (as <see cref="DesktopRun.Save"/> returned it) from the main menu.</summary>
    public static HeadlessHost Continued(MemoryStore save)
    {
        var twin = Started(save);
        Assert.True(twin.Press("ContinueGameButton"), "the main menu offers no ContinueGameButton to press");
        return twin;
    }

    /// <summary>On the main menu, over that store.</summary>
    public static HeadlessHost Started(MemoryStore store)
    {
        var host = new HeadlessHost(DesktopRun.Seed, store, DesktopRun.Language);
        host.Start();
        return host;
    }

    /// <summary>
    /// Plays the desktop script's lines on the twin, frame for frame. Every press must find its
    /// button (the desktop host only warns); at each shot the twin is where the run was when it took
    /// it, and <paramref name="atShot"/> gets the shot's file name.
    /// </summary>
    public static void Play(HeadlessHost twin, IEnumerable<string> lines, Action<string>? atShot = null)
    {
        foreach (var line in lines)
        {
            var parts = line.Split(' ', 3);
            switch (parts[0])
            {
                case "press":
                    Assert.True(twin.Press(parts[1]), $"{parts[1]} cannot be pressed at \"{line}\"");
                    break;
                case "wait":
                    twin.Run(float.Parse(parts[1], CultureInfo.InvariantCulture));
                    break;
                case "type":
                    twin.Type(parts[1], parts[2]);
                    break;
                case "shot":
                    atShot?.Invoke(parts[1]);
                    break;
                case "key":
                    twin.PressKey(parts[1] == "escape" ? GameKey.Back : GameKey.Confirm);
                    break;
                case "scroll":
                case "drag":
                    var n = line.Split(' ')[1..].Select(x => float.Parse(x, CultureInfo.InvariantCulture)).ToArray();
                    if (parts[0] == "scroll") twin.Runtime.ScrollAt(n[0], n[1], 0, n[2]);
                    else twin.Drag(n[0], n[1], n[2], n[3]);
                    break;
                default:
                    throw new ArgumentException($"the twin cannot play \"{line}\"", nameof(lines));
            }
        }
    }
}
