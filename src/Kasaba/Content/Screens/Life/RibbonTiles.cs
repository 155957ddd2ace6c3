/*
 * Lays the ribbon table out row by row and hands each finished tile to the caller's add callback.
 * The caller sets the sizes and the column count, and its prefix keeps the object names of one
 * grid apart from another's.
 */
using Kasaba.Content.Ui;
using Kasaba.Life;
using Kasaba.Platform;

namespace Kasaba.Content.Screens.Life;

/// <summary>A grid of every ribbon of the table, one tile each: frame, picture, name and a line under it.</summary>
internal static class RibbonTiles
{
    public static void Build(SceneObject parent, string prefix, float left, float top, float width, int columns, float tileHeight,
        float picture, Action<RibbonTile> add)
    {
        const float gap = 16;
        var tileWidth = (width - gap * (columns - 1)) / columns;
        for (var i = 0; i < Ribbons.All.Count; i++)
        {
            var ribbon = Ribbons.All[i];
            // The column is the remainder and the row the whole-number quotient: with 5 columns, i
            // = 7 falls in column 2 of row 1, both counted from 0.
            var x = left + i % columns * (tileWidth + gap);
            var y = top + i / columns * (tileHeight + gap);
            var frame = Widgets.Box(parent, prefix + ribbon.Id, Layout.At(x, y, tileWidth, tileHeight), Rgba.Transparent, radius: 22);
            var f = frame.Owner;
            var image = Widgets.Picture(f, prefix + ribbon.Id + "Picture", Layout.At((tileWidth - picture) / 2, 10, picture, picture),
                ribbon.Picture);
            var name = Widgets.Text(f, prefix + ribbon.Id + "Name", Layout.At(8, picture + 12, tileWidth - 16, 40), "", 27, Theme.Ink,
                bold: true, minSize: 24);
            // Three lines of the smallest text (24) fit under the name.
            var note = Widgets.Text(f, prefix + ribbon.Id + "Note", Layout.At(8, picture + 52, tileWidth - 16, tileHeight - picture - 56),
                "", 24, Theme.InkSoft, verticalAlign: VerticalAlign.Top, minSize: 24);
            note.LineSpacing = 0.92f;
            // Name and note are still empty here; the callback receives their labels, so the text
            // can be set later.
            add(new RibbonTile(ribbon, frame, image, name, note));
        }
    }
}
