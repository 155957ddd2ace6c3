using Kasaba.Platform;

namespace Kasaba;

// Leaving one of the panels that a place's choices open (the games, the bank, the stock market,
// the business centre's jobs).
public sealed partial class GameManager
{
    /// <summary>
    /// Hides the panel and leaves the place it was opened from, so the days run again. A panel
    /// opened over a place's dialog leaves that dialog too.
    /// </summary>
    public void CloseGamePanel(Panel panel)
    {
        panel.Hide();
        if (ShopDisplayPanel.IsShown)
        {
            ShopCloseButton();
            return;
        }
        // The backdrop stays while a place's screen that holds it is still open (the jobs under a job game).
        if (!IsHeld(ShopBlur)) ShopBlur.Hide();
        ShowBlurExit();
    }
}
