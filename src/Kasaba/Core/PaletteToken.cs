using Kasaba.Platform;

namespace Kasaba.Core;

/// <summary>
/// One named colour of the game: the hexadecimal colour its texts write in their markup, and the
/// shades it is drawn in on a light ground (cards, bubbles) and on a dark one (the text wells).
/// </summary>
public sealed record PaletteToken(string Name, string Markup, Rgba OnLight, Rgba OnDark)
{
    /// <summary>The markup colour as a colour (the key the drawing looks the shades up by).</summary>
    public Rgba Written => Rgba.Hex(Markup);

    /// <summary>Opens a text's run in this colour: "&lt;color='#RRGGBB'&gt;".</summary>
    public string Open => "<color='" + Markup + "'>";
}
