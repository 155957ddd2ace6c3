namespace Kasaba.Tests.Core;

/// <summary>Names with nothing to see, and characters that turn the text around.</summary>
public class InvisibleNameTests
{
    [Theory]
    [InlineData("   ")]
    [InlineData("\u200B\u200B")]          // zero-width spaces
    [InlineData("\u200D\u200C")]          // joiners
    [InlineData("\u202E")]                // right-to-left override
    [InlineData("\u2066\u2069 \uFEFF")]   // isolates, a space and a byte-order mark
    [InlineData("\u3164")]                // a filler that looks like nothing
    public void ANameWithNothingToSeeIsTheDefaultName(string typed)
    {
        var game = new TestGame().NewGame(typed);

        Assert.Equal("Noname", game.Gm.Name);
        Assert.Equal("Noname", game.Store.GetString("Name"));
    }

    [Theory]
    [InlineData("\u202EAda", "Ada")]
    [InlineData("Ada\u2067x\u2069", "Adax")]
    [InlineData("\u200FKim", "Kim")]
    [InlineData("Ay\u200Dşe", "Ay\u200Dşe")]   // a joiner between letters stays: the name has letters to show
    public void BidirectionalControlsAreDroppedFromAName(string typed, string kept)
    {
        var game = new TestGame().NewGame(typed);

        Assert.Equal(kept, game.Gm.Name);
    }

    [Fact]
    public void AnInvisibleNewNameInTheSettingsKeepsTheName()
    {
        var game = TestGame.OnTheMap();
        game.Press("SettingsButton");
        game.Press("ChangeNameButton");
        game.Host.Type("SettingsNameInput", "\u200B \u202E");
        game.Press("MiniChangeNameButton");

        Assert.Equal("Deniz", game.Gm.Name);
    }
}
