/*
 * Walks the scene tree depth first and writes an entry for each active object that has a View and
 * overlaps the clip rectangle. The clip starts as the whole canvas and narrows at objects that
 * clip their children. HasView picks the objects, and Append adds what their components show.
 */
using System.Globalization;
using System.Text;

namespace Kasaba.Platform.Scripting;

/// <summary>
/// What a screenshot would show, as text: every shown object with a view, indented by depth, with
/// its rectangle and what it reads. The headless host writes this where the window writes a picture.
/// </summary>
public static class SceneDescription
{
    public static string Describe(Scene scene)
    {
        var text = new StringBuilder();
        var canvas = new RectF(0, 0, Scene.Width, Scene.Height);
        Describe(scene.Root, canvas, 0, text);
        return text.ToString();
    }

    private static void Describe(SceneObject obj, RectF clip, int depth, StringBuilder text)
    {
        // An inactive object has no active descendants, so the whole subtree can be skipped.
        if (!obj.ActiveInHierarchy) return;
        var rect = obj.WorldRect;
        var seen = rect.Intersect(clip);
        if (seen.Width > 0 && seen.Height > 0 && HasView(obj))
        {
            // Writes the full rectangle, not just the part inside the clip.
            text.Append(' ', depth * 2).Append(obj.Name).Append(CultureInfo.InvariantCulture,
                $" [{rect.X:0},{rect.Y:0} {rect.Width:0}x{rect.Height:0}]");
            foreach (var c in obj.Components) Append(c, text);
            text.Append('\n');
        }
        // Narrowed even when the object wrote no entry; if it lies outside the clip, the zero size
        // hides all its descendants.
        if (obj.ClipChildren) clip = seen;
        // Depth also counts objects without an entry, so the indent can jump by more than one
        // level.
        for (var i = 0; i < obj.Children.Count; i++) Describe(obj.Children[i], clip, depth + 1, text);
    }

    private static bool HasView(SceneObject obj)
    {
        foreach (var c in obj.Components)
            if (c is View) return true;
        return false;
    }

    private static void Append(Component component, StringBuilder text)
    {
        switch (component)
        {
            case Label label:
                // Escaping line breaks keeps a label's entry on one line.
                text.Append(" Label \"").Append(label.PlainText.Replace("\n", "\\n", StringComparison.Ordinal)).Append('"');
                break;
            case Button button:
                text.Append(button.Interactable ? " Button" : " Button (disabled)");
                break;
            case Image image:
                text.Append(" Image ").Append(image.PictureName);
                break;
            case InputField field:
                text.Append(" InputField \"").Append(field.Text).Append('"');
                break;
            case Slider slider:
                text.Append(CultureInfo.InvariantCulture, $" Slider {slider.Value:0.##}/{slider.MaxValue:0.##}");
                break;
            case Panel:
                text.Append(" Panel");
                break;
        }
    }
}
