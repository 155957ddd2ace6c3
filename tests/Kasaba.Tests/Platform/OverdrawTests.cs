using Kasaba.Platform.Drawing;

namespace Kasaba.Tests.Platform;

/// <summary>What lies over a note: only a shown, filled panel drawn after it and overlapping it.</summary>
public class OverdrawTests
{
    // what is added after the note: where, its fill, shown; whether the note is then covered.
    [Theory]
    [InlineData(150f, 150f, 255, true, true)]
    [InlineData(150f, 150f, 40, true, true)]
    [InlineData(150f, 150f, 0, true, false)]
    [InlineData(150f, 150f, 255, false, false)]
    [InlineData(400f, 150f, 255, true, false)]
    [InlineData(150f, 301f, 255, true, false)]
    public void A_panel_drawn_after_the_note_covers_it_when_shown_filled_and_overlapping(float x, float y, byte alpha, bool shown,
        bool covered)
    {
        var runtime = SceneFixture.Runtime();
        var root = runtime.Scene.Root;
        var under = Box(root, "Under", 0, 0, 1000, 1000, 255);
        var note = Box(root, "Note", 100, 100, 200, 200, 255);
        Box(note, "NotePart", 0, 0, 200, 200, 255);
        var over = Box(root, "Over", x, y, 100, 100, alpha);
        over.SetActive(shown);

        Assert.Equal(covered, Overdraw.IsCovered(note));
        Assert.False(Overdraw.IsCovered(over), "nothing is drawn over the last panel");
        Assert.True(Overdraw.IsCovered(under));
    }

    private static SceneObject Box(SceneObject parent, string name, float x, float y, float w, float h, byte alpha)
    {
        var obj = parent.AddChild(name);
        obj.Layout = Layout.At(x, y, w, h);
        obj.Add(new Panel { Fill = new Rgba(10, 20, 30, alpha) });
        return obj;
    }
}
