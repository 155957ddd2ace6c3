using Kasaba.Platform;

namespace Kasaba.Core;

/// <summary>
/// Ties a label to its fixed caption. The layout that builds the label adds it; the language
/// switch rewrites every bound label of the scene from it, so no caption is written twice and none
/// can be left out of the switch.
/// </summary>
public sealed class CaptionBinding : Component
{
    public CaptionBinding(Label label, Caption caption)
    {
        Label = label;
        Caption = caption;
    }

    public Label Label { get; }

    public Caption Caption { get; }

    /// <summary>Whether the label shows its caption (in either language) or nothing yet, rather than a text the game wrote over it.</summary>
    public bool ShowsItsCaption => Label.Text.Length == 0 || Label.Text == Caption.Turkish || Label.Text == Caption.English;

    /// <summary>
    /// Writes every bound caption of the scene in that language and shows each language's own signs.
    /// A label the game has written something else into (a bet's stake over the race's rules) keeps it:
    /// that text is the game's to write again.
    /// </summary>
    public static void WriteAll(Scene scene, bool turkish)
    {
        foreach (var obj in scene.AllObjects())
        {
            foreach (var component in obj.Components)
            {
                if (component is CaptionBinding binding) { if (binding.ShowsItsCaption) binding.Label.Text = binding.Caption.In(turkish); }
                else if (component is LanguageSign sign) obj.SetActive(sign.Turkish == turkish);
            }
        }
    }
}
