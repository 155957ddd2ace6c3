namespace Kasaba.Tests.Core;

/// <summary>Names hold only what the game's fonts draw, typed or loaded; an accent stays with its letter.</summary>
public class DrawableNameTests
{
    // What is typed, what the game keeps of it (in name case), and whether the field says a character was refused.
    public static TheoryData<string, string, bool> TypedNames => new()
    {
        { "ayşe", "Ayşe", false },
        { "иван", "Иван", false },              // Cyrillic is in the fonts
        { "ελένη", "Ελένη", false },            // so is Greek
        { "jose\u0301", "Jose\u0301", false },  // an accent typed after its letter stays on it
        { "محمد", "", true },                   // Arabic is not: the profile would read ", 18 years old"
        { "李明", "", true },                    // nor Chinese
        { "ali李", "Ali", true },
        { "a\u0645\u064Eb", "Ab", true },        // a refused letter takes its accent with it
        { "zoë😀", "Zoë", true },                // beyond the basic plane
    };

    [Theory]
    [MemberData(nameof(TypedNames))]
    public void OnlyCharactersTheFontsDrawAreTypedAndTheFieldSaysWhenOneIsRefused(string typed, string kept, bool refused)
    {
        var game = new TestGame();
        game.Press("NewGameButton");

        game.Host.Type("CharacterNameInput", typed);

        Assert.Equal(kept, game.Gm.InputName);
        Assert.Equal(refused, game.Shown("MainRefusedCharacterText"));
        Assert.Equal(!refused, game.Shown("MainMaxCharacterText"));
        game.Press("StartGameButton");
        Assert.Equal(kept.Length > 0 ? kept : "Noname", game.Gm.Name);
        Assert.StartsWith(game.Gm.Name + ", 18 years old", ProfileLine(game));
    }

    [Fact]
    public void TheRefusalGoesAtTheNextCharacterTaken()
    {
        var game = new TestGame();
        game.Press("NewGameButton");
        var field = game.Host.FindObject("CharacterNameInput")!.WorldRect;
        game.Host.Runtime.Tap(field.CenterX, field.CenterY);
        game.Host.Runtime.TypeText("李");
        Assert.True(game.Shown("MainRefusedCharacterText"));

        game.Host.Runtime.TypeText("a");

        Assert.False(game.Shown("MainRefusedCharacterText"));
        Assert.True(game.Shown("MainMaxCharacterText"));
    }

    [Fact]
    public void TheSettingsNameFieldRefusesWhatTheFontsCannotDrawAndSaysSo()
    {
        var game = TestGame.OnTheMap();
        game.Press("SettingsButton");
        game.Press("ChangeNameButton");

        game.Host.Type("SettingsNameInput", "ece李");
        game.Press("MiniChangeNameButton");

        Assert.True(game.Shown("MiniRefusedCharacterText"));
        Assert.False(game.Shown("MiniMaxCharacterText"));
        Assert.Equal("Ece", game.Gm.Name);
    }

    // A saved name, what it loads as, and the line of the notice.
    public static TheoryData<string, string, string> SavedNames => new()
    {
        { "李明", "Noname", "Name: \"李明\" → \"Noname\"" },
        { "Ali李", "Ali", "Name: \"Ali李\" → \"Ali\"" },
        { "Ali\u0000\u0007", "Ali", "Name: \"Ali··\" → \"Ali\"" },
        { "Ayşe\u0000Nur", "AyşeNur", "Name: \"Ayşe·Nur\" → \"AyşeNur\"" },
        { "Abcdefghij\u0301k", "Abcdefghi", "Name: \"Abcdefghij\u0301k\" → \"Abcdefghi\"" }, // the cut never leaves an accent behind
    };

    [Theory]
    [MemberData(nameof(SavedNames))]
    public void ASavedNameKeepsOnlyWhatTheFontsDrawAndThePlayerIsTold(string saved, string loaded, string told)
    {
        var store = (MemoryStore)TestGame.OnTheMap().Store;
        store.SetString("Name", saved);

        var game = new TestGame("en", 7, store);

        Assert.Equal(loaded, store.GetString("Name"));
        Assert.Contains(told, game.Host.Runtime.Notices.Shown);
        game.Press(GameRuntime.NoticeName);
        game.Press("ContinueGameButton");
        Assert.Equal(loaded, game.Gm.Name);
    }

    [Fact]
    public void EveryCharacterANameMayHoldIsDrawnByEachStyleOfTheFont()
    {
        var fonts = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "..", "assets", "fonts");
        foreach (var style in new[] { "Regular", "Bold", "Italic", "BoldItalic" })
        {
            var font = StbTrueTypeSharp.StbTrueType.CreateFont(File.ReadAllBytes(Path.Combine(fonts, $"Lato-{style}.ttf")), 0);
            Assert.NotNull(font);
            var missing = FontCoverage.All.SelectMany(r => Enumerable.Range(r.First, r.Last - r.First + 1))
                .Where(c => StbTrueTypeSharp.StbTrueType.stbtt_FindGlyphIndex(font, c) == 0)
                .Select(c => c.ToString("X4", System.Globalization.CultureInfo.InvariantCulture)).ToList();
            Assert.True(missing.Count == 0, $"Lato-{style} has no glyph for {string.Join(" ", missing)}");
        }
        Assert.False(FontCoverage.Draws('م'));
        Assert.False(FontCoverage.Draws('李'));
        Assert.True(FontCoverage.Draws('ğ'));
    }

    private static string ProfileLine(TestGame game)
    {
        game.Press("ProfileButton");
        return game.Gm.ProfileText.PlainText;
    }
}
