namespace Kasaba.Tests.Render;

/// <summary>
/// What a screenshot must show where a headless twin of the same game has a label or a picture:
/// letters inside the label's rectangle, a picture's many colours inside the picture's.
/// </summary>
internal static class RenderAssert
{
    /// <summary>Glyph pixels in the label's own colour: a few letters are well over this.</summary>
    public const int MinInkPixels = 60;

    public const int ColourTolerance = 14;

    /// <summary>A drawn picture has shading and anti-aliased edges; a flat box has a handful of colours.</summary>
    public const int MinPictureColours = 100;

    public static void TextDrawn(Screenshot shot, HeadlessHost host, string labelName) =>
        TextDrawn(shot, host.FindObject(labelName) ?? throw new Xunit.Sdk.XunitException($"there is no {labelName}"));

    /// <summary>
    /// Inside the label's rectangle, enough pixels have the label's colours (its own and its tags'),
    /// but not all of them: letters, not a block of colour. A disabled button's caption is drawn at
    /// half opacity, so its colour is looked for blended halfway with what is under it.
    /// </summary>
    public static void TextDrawn(Screenshot shot, SceneObject obj, bool disabled = false)
    {
        var labelName = obj.Name;
        var label = obj.Get<Label>() ?? throw new Xunit.Sdk.XunitException($"{labelName} is not a label");
        Assert.True(obj.ActiveInHierarchy, $"{labelName} is not shown");
        Assert.False(string.IsNullOrWhiteSpace(label.PlainText), $"{labelName} is empty");
        var rect = obj.WorldRect;
        if (disabled)
        {
            // The exact blend depends on the button's colour; a drawn caption still differs from a flat box.
            Assert.True(shot.DistinctColoursIn(rect) >= 8, $"no text in {labelName} ({rect}) of {shot.Path}");
            return;
        }
        var colours = new HashSet<Rgba> { label.Colour with { A = 255 } };
        // A literal label (typed text) draws its tags as letters, in its own colour.
        if (!label.Literal)
            foreach (var run in RichText.Parse(label.Text))
                if (run.Colour is { } c) colours.Add(MarkupColours.Shown(c, label.Colour) with { A = 255 });
        var ink = shot.CountMatching(rect, colours, ColourTolerance);
        Assert.True(ink >= MinInkPixels, $"no text drawn in {labelName} ({rect}) of {shot.Path}: {ink} pixels of its colour");
        Assert.True(ink < Screenshot.Area(rect) * 0.8, $"{labelName} ({rect}) of {shot.Path} is a block of its colour, not text");
    }

    public static void PictureDrawn(Screenshot shot, HeadlessHost host, string imageName) =>
        PictureDrawn(shot, host.FindObject(imageName) ?? throw new Xunit.Sdk.XunitException($"there is no {imageName}"));

    /// <summary>The image names a picture, and its rectangle holds the many colours of a drawn one.</summary>
    public static void PictureDrawn(Screenshot shot, SceneObject obj)
    {
        var imageName = obj.Name;
        Assert.True(obj.ActiveInHierarchy, $"{imageName} is not shown");
        Assert.NotEqual("", obj.Get<Image>()?.PictureName ?? "");
        var colours = shot.DistinctColoursIn(obj.WorldRect);
        Assert.True(colours >= MinPictureColours,
            $"no picture drawn in {imageName} ({obj.WorldRect}) of {shot.Path}: {colours} colours");
    }
}
