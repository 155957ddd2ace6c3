/*
 * Answers who stops the clock and who keeps or raises an overlay from three arrays, filled
 * together in one walk over the scene. Whichever getter is asked first starts that walk, so the
 * panels must carry their declarations by then. Later questions only test which of the cached
 * panels are shown.
 */
using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba;

// What each panel holds, read once from the declarations its builder made (see Holds): the
// overlays each panel keeps and the panels that stand the clock still.
public sealed partial class GameManager
{
    /// <summary>
    /// Null means not read yet; an empty array is a finished reading that found no such panel.
    /// </summary>
    private Panel[]? _clockHolders;
    private (Panel Overlay, Panel[] Holders)[]? _overlayHolders;
    private (Panel Overlay, Panel[] Raisers)[]? _overlayRaisers;

    private Panel[] ClockHolders
    {
        get
        {
            if (_clockHolders is null) ReadTheDeclarations();
            return _clockHolders!;
        }
    }

    private (Panel Overlay, Panel[] Holders)[] OverlayHolders
    {
        get
        {
            if (_overlayHolders is null) ReadTheDeclarations();
            return _overlayHolders!;
        }
    }

    private (Panel Overlay, Panel[] Raisers)[] OverlayRaisers
    {
        get
        {
            if (_overlayRaisers is null) ReadTheDeclarations();
            return _overlayRaisers!;
        }
    }

    private void ReadTheDeclarations()
    {
        var clock = new List<Panel>();
        var overlays = new Dictionary<string, List<Panel>>();
        var raisers = new Dictionary<string, List<Panel>>();
        foreach (var o in Scene.AllObjects())
        {
            // Both components must sit on the same object; a declaration without a panel is passed
            // over.
            if (o.Get<Holds>() is not { } holds || o.Get<Panel>() is not { } panel) continue;
            if (holds.Clock) clock.Add(panel);
            if (holds.Overlay is { } overlay)
            {
                if (!overlays.TryGetValue(overlay, out var holders)) overlays[overlay] = holders = new List<Panel>();
                holders.Add(panel);
                // A raiser was already added as a holder above, so the overlay it raises also
                // counts as held.
                if (holds.Raises)
                {
                    if (!raisers.TryGetValue(overlay, out var raising)) raisers[overlay] = raising = new List<Panel>();
                    raising.Add(panel);
                }
            }
        }
        _clockHolders = clock.ToArray();
        _overlayHolders = ByOverlay(overlays);
        _overlayRaisers = ByOverlay(raisers);
    }

    /// <summary>
    /// Turns overlay names into panels; a name the scene cannot find throws, naming the first panel
    /// that declared it.
    /// </summary>
    private (Panel Overlay, Panel[] Panels)[] ByOverlay(Dictionary<string, List<Panel>> panels) =>
        panels.Select(p => (Scene.Find<Panel>(p.Key) ?? throw new InvalidOperationException($"no overlay {p.Key} for {p.Value[0].Owner.Name}"),
            p.Value.ToArray())).ToArray();

    /// <summary>Whether a shown panel holds that overlay.</summary>
    private bool IsHeld(Panel overlay)
    {
        // An overlay that no panel declared falls through the loop and counts as not held.
        foreach (var (o, holders) in OverlayHolders)
            if (ReferenceEquals(o, overlay)) return AnyShown(holders);
        return false;
    }

    private static bool AnyShown(Panel[] panels)
    {
        foreach (var p in panels)
            if (p.IsShown) return true;
        return false;
    }
}
