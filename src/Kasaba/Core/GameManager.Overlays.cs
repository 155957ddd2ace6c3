using Kasaba.Platform;

namespace Kasaba;

// The dimming overlays stand for the panels they lie under. Whatever path closed a panel (an answer
// whose question was opened by an earlier scene, a flag a refresh cleared, a menu over a dialog),
// an overlay with no panel left to hold it goes too: a forgotten one would cover the town for ever
// and stop the day.
public sealed partial class GameManager
{
    /// <summary>The panels that open over <see cref="Blur"/>; while none is shown, the blur has no reason to stay.</summary>
    private bool AnyPanelHoldsTheBlur() =>
        MultiMessagePanel.IsShown || CloseMessagePanel.IsShown || MessagePanel.IsShown || GameOverPanel.IsShown
        || SettingsPanel.IsShown || MissionPanel.IsShown || PrestigeBonusProgressionPanel.IsShown
        || JobGamePanel.IsShown;

    private void ReleaseForgottenOverlays()
    {
        if (Blur.IsShown && !AnyPanelHoldsTheBlur())
        {
            Blur.Hide();
            ShowBlurExit();
        }
        if (SalaryBlur.IsShown && !SalaryPanel.IsShown) SalaryBlur.Hide();
        if (ProfileBlur.IsShown && !ProfilePanel.IsShown) ProfileBlur.Hide();
        if (HelpBlur.IsShown && !HelpPanel.IsShown) HelpBlur.Hide();
    }
}
