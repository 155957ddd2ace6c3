using Kasaba.Platform;

namespace Kasaba;

// The dimming overlays stand for the panels they lie under. Whatever path closed a panel (an answer
// whose question was opened by an earlier scene, a flag a refresh cleared, a menu over a dialog),
// an overlay with no panel left to hold it goes too: a forgotten one would cover the town for ever
// and stop the day. Which panels hold which overlay each panel's builder declares (Holds).
public sealed partial class GameManager
{
    /// <summary>The overlays that their shown panels raise (a message shown by any path dims the town).</summary>
    private void RaiseHeldOverlays()
    {
        foreach (var (overlay, raisers) in OverlayRaisers)
            if (AnyShown(raisers)) overlay.Show();
    }

    private void ReleaseForgottenOverlays()
    {
        foreach (var (overlay, holders) in OverlayHolders)
        {
            if (!overlay.IsShown || AnyShown(holders)) continue;
            overlay.Hide();
            // The blur over the town leaves the tap guard behind it, as every close of it does.
            if (ReferenceEquals(overlay, Blur)) ShowBlurExit();
        }
    }
}
