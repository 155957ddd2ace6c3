namespace Kasaba.Tests.Core;

/// <summary>
/// A name that looks like markup is read as typed on every screen that repeats it: the profile,
/// the settings' name page, the note after a name change and the teacher's greeting at the school.
/// </summary>
public class TypedNameTests
{
    // What the player types, and what the game keeps of it: the field takes ten characters and
    // the name case (a capital at the start and after a space) applies to the rest.
    public static TheoryData<string, string> TypedNames => new()
    {
        { "<size=99>X</size>", "<size=99>x" },
        { "<i>Ada</i>", "<i>ada</i>" },
        { "<color=red>Kim", "<color=red" },
        { "ali <size=", "Ali <size=" },
        { "Ece<", "Ece<" },
    };

    // A saved game holds the name whole, however it came to be written.
    public static TheoryData<string> SavedNames => new()
    {
        "<size=99>X</size>", "<i>Ada</i>", "<color=#FF0000>Kim", "<color=red>Kim", "Ali <size=", "Ece<",
    };

    [Theory]
    [MemberData(nameof(TypedNames))]
    public void ATypedNameIsReadAsTypedOnEveryScreenThatShowsIt(string typed, string kept)
    {
        var host = new HeadlessHost(seed: 3, store: new MemoryStore(), language: "en");
        host.Start();
        Press(host, "NewGameButton");
        host.Type("CharacterNameInput", typed);
        Press(host, "StartGameButton");
        Assert.Equal(kept, Gm(host).Name);

        EveryScreenShows(host, kept);
    }

    [Theory]
    [MemberData(nameof(SavedNames))]
    public void ASavedNameIsReadAsItWasSavedOnEveryScreenThatShowsIt(string name)
    {
        var host = new HeadlessHost(seed: 3, store: new MemoryStore(), language: "en");
        host.Start();
        Press(host, "NewGameButton");
        host.Type("CharacterNameInput", "deniz");
        Press(host, "StartGameButton");
        host.Store.SetString("Name", name);
        host.Restart();
        // A saved name longer than a typed one can be is cut to the limit when the save loads (and the player told).
        var kept = name.Length <= SavedGameCheck.NameLimit ? name : name[..SavedGameCheck.NameLimit];
        if (kept != name) Press(host, GameRuntime.NoticeName);
        Press(host, "ContinueGameButton");
        Assert.Equal(kept, Gm(host).Name);

        EveryScreenShows(host, kept);
    }

    private static void EveryScreenShows(HeadlessHost host, string name)
    {
        var gm = Gm(host);
        Press(host, "AutomaticTimeButton");

        Press(host, "ProfileButton");
        Assert.Equal(name + ", 18 years old", gm.ProfileText.PlainText);
        Press(host, "ProfileCloseButton");
        host.Run(0.3f);

        Press(host, "School");
        Assert.Equal("Teacher: Hi " + name + ", good to see you.", gm.ShopMessageText.PlainText);
        Press(host, "ShopCloseButton");
        host.Run(0.3f);

        Press(host, "SettingsButton");
        Press(host, "ChangeNameButton");
        Assert.Equal(name, host.Find<Label>("NamePlaceholder").PlainText);
        // Nothing typed: the name stays, and the note repeats it.
        Press(host, "MiniChangeNameButton");
        Assert.Equal(name, gm.Name);
        Assert.Equal("Your name has been changed to " + name, gm.MiniMessageText.PlainText);
    }

    private static GameManager Gm(HeadlessHost host) => host.Find<GameManager>(GameManager.ObjectName);

    private static void Press(HeadlessHost host, string button) => Assert.True(host.Press(button), button + " cannot be pressed");
}
