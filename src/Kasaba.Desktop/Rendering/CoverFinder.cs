using Kasaba.Platform;
using Kasaba.Platform.Drawing;

namespace Kasaba.Desktop.Rendering;

/// <summary>
/// Finds the topmost object whose panel paints every pixel of the canvas opaquely (a full-screen
/// menu or page). Nothing drawn before it in drawing order can show, so the renderer neither
/// fingerprints nor draws it: the screens hidden beneath lay out no text and load no pictures
/// until they show. Only panels are asked to draw, onto a canvas that merely checks their boxes.
/// </summary>
internal sealed class CoverFinder : SceneDrawing
{
    private readonly CoverCanvas _canvas;
    private SceneObject? _cover;

    public CoverFinder(ITextMeasurer measurer, int width, int height) => _canvas = new CoverCanvas(measurer, width, height);

    public SceneObject? Find(SceneObject root)
    {
        _cover = null;
        _canvas.Reset();
        Draw(root, _canvas);
        return _cover;
    }

    protected override bool BeginObject(SceneObject obj)
    {
        if (obj.Get<Panel>() is { } panel)
        {
            _canvas.Covered = false;
            panel.Draw(_canvas);
            if (_canvas.Covered) _cover = obj;
        }
        return false; // nothing else of the object is drawn here; its children are still visited
    }
}
