/*
 * Covers the path of a text from markup to placed lines. RichText.Parse splits it into styled
 * runs, Plain gives the text as shown, and Escape protects text put inside markup. TextLayout then
 * breaks the runs into lines, using ApproximateTextMeasurer so that widths can be worked out by
 * hand.
 */
namespace Kasaba.Tests.Platform;

public class RichTextTests
{
    [Fact]
    public void NestedTagsGiveStyledRuns()
    {
        // Inner tags add to the outer style: "c" has both the size and the colour, and "e" has
        // neither, since each closing tag ends only its own style.
        var runs = RichText.Parse("a<color='#D9C89D'>b<size=50>c</size><i>d</i></color>e");
        Assert.Equal(new[] { "a", "b", "c", "d", "e" }, runs.Select(r => r.Text));
        Assert.Null(runs[0].Colour);
        Assert.Equal(Rgba.Hex("#D9C89D"), runs[1].Colour);
        Assert.Equal(50f, runs[2].Size);
        Assert.Equal(Rgba.Hex("#D9C89D"), runs[2].Colour);
        Assert.True(runs[3].Italic);
        Assert.False(runs[4].Italic);
        Assert.Null(runs[4].Colour);
    }

    /// <summary>
    /// A colour must be a hex value: "&lt;color=red&gt;" is shown as typed, though its closing tag
    /// is still taken as a tag and disappears.
    /// </summary>
    [Theory]
    [InlineData("<color=#3DB4C9>x</color>", "x")]
    [InlineData("<size='35'>x</size>", "x")]
    [InlineData("<b>x</b>", "<b>x</b>")]
    [InlineData("<color=red>x</color>", "<color=red>x")]
    [InlineData("a < b > c", "a < b > c")]
    [InlineData("unclosed <size=", "unclosed <size=")]
    public void UnknownTagsAreShownAsText(string text, string shown) => Assert.Equal(shown, RichText.Plain(text));

    [Fact]
    public void TypedNameIsShownLiterally()
    {
        var scene = new HeadlessHost().Runtime.Scene;
        // Literal turns parsing off both for the plain text and for the laid-out runs, so each is
        // checked.
        var label = scene.Root.AddChild("Name").Add(new Label { Text = "<i>Ayşe", Literal = true });
        Assert.Equal("<i>Ayşe", label.PlainText);
        var block = label.GetLayout(ApproximateTextMeasurer.Instance);
        Assert.Equal("<i>Ayşe", string.Concat(block.Runs.Select(r => r.Text)));
        Assert.All(block.Runs, r => Assert.False(r.Italic));
    }

    [Fact]
    public void AnEscapedNameInsideATextKeepsItsAngleBrackets()
    {
        // Unescaped, "<i>" would make the rest italic and "</color>" would vanish from the shown
        // text.
        var text = "<color='#3DB4C9'>Teacher: </color>Hi " + RichText.Escape("<i>Can</color>") + ", good to see you.";
        var runs = RichText.Parse(text);
        Assert.Equal("Teacher: Hi <i>Can</color>, good to see you.", RichText.Plain(text));
        Assert.All(runs, r => Assert.False(r.Italic));
        Assert.Equal("Ayşe", RichText.Escape("Ayşe"));
    }

    [Fact]
    public void WrapsAtSpacesAndAligns()
    {
        var style = new TextStyle(10, Rgba.Black, false, false, TextAlign.Right, VerticalAlign.Top, true);
        // Each character is 5 px wide: "aaaa bbbb" is 45 px, so a 30 px box needs two lines.
        var block = TextLayout.Layout(RichText.Parse("aaaa bbbb"), style, 30, 100, ApproximateTextMeasurer.Instance);
        Assert.Equal(2, block.LineCount);
        Assert.Equal("aaaa", block.Runs[0].Text);
        // The line is 4 × 5 = 20 px wide, and the space at the break is not part of its run.
        Assert.Equal(10f, block.Runs[0].X); // right-aligned: 30 - 20
        Assert.True(block.Runs[1].Y > block.Runs[0].Y);
    }

    [Fact]
    public void LineBreaksAndShrinkToFit()
    {
        var style = new TextStyle(20, Rgba.Black, false, false, TextAlign.Left, VerticalAlign.Top, true);
        var block = TextLayout.Layout(RichText.Parse("one\n\nthree"), style, 500, 1000, ApproximateTextMeasurer.Instance);
        // The empty line between the two breaks counts as a line.
        Assert.Equal(3, block.LineCount);
        // These 28 characters do not fit a box of 100 by 30 at size 20. Giving minSize lets the
        // layout choose a smaller font, and the resulting height must then fit the box.
        var shrunk = TextLayout.Layout(RichText.Parse("a long text that wraps a lot"), style, 100, 30,
            ApproximateTextMeasurer.Instance, minSize: 5);
        Assert.True(shrunk.FontSize < 20);
        Assert.True(shrunk.Height <= 30);
    }
}
