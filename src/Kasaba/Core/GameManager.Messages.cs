using Kasaba.Core;

namespace Kasaba;

// Short messages, passing notes, the shared close button and the tap guard after an overlay closes.
public sealed partial class GameManager
{
    public const float MessageSeconds = 1.15f;
    public const float MiniMessageSeconds = 1.4f;
    public const float BlurExitSeconds = 0.2f;
    public const float BlurEnterSeconds = 0.15f;

    /// <summary>
    /// A short blocking message; hidden by its own call 1.15 seconds later (nothing cancels an earlier one),
    /// or, when notes stay, when the player taps it.
    /// </summary>
    public void DisplayMessage(string value)
    {
        AlertSound4.Play();
        Blur.Show();
        MessageText.Text = value;
        MessagePanel.Show();
        if (!NotesStay) Invoke(HideMessage, MessageSeconds);
    }

    /// <summary>Escape or Enter on a message: it closes now, and its own timed close is called off.</summary>
    public void DismissMessage()
    {
        CancelInvoke(nameof(HideMessage));
        HideMessage();
    }

    public void HideMessage()
    {
        Blur.Hide();
        ShowBlurExit();
        MessagePanel.Hide();
    }

    /// <summary>A passing note; it leaves the overlay alone, so the clock keeps running. When notes stay, it waits for a tap.</summary>
    public void DisplayMiniMessage(string value)
    {
        AlertSound3.Play();
        MiniMessageText.Text = value;
        MiniMessagePanel.Show();
        if (!NotesStay) Invoke(HideMiniMessage, MiniMessageSeconds);
    }

    public void HideMiniMessage() => MiniMessagePanel.Hide();

    /// <summary>The shortfall note of a price the money does not reach.</summary>
    public void TellMoneyShort(int price)
    {
        var shortfall = price - Money;
        DisplayMiniMessage(T(Captions.Shortfall(Num(shortfall))));
    }

    public void HideBlurExit() => BlurExit.Hide();

    /// <summary>The short tap guard after an overlay closes: shown now, hidden by its own call 0.2 seconds later.</summary>
    public void ShowBlurExit()
    {
        BlurExit.Show();
        Invoke(HideBlurExit, BlurExitSeconds);
    }

    /// <summary>The close button shared by the result panel, the profile, the location dialogs and the shops.</summary>
    public void CloseButton()
    {
        if (CloseMessagePanel.IsShown)
        {
            CloseMessagePanel.Hide();
            ShowBlurExit();
            Gambling = false;
            Police = false;
            ParkBool = false;
            SchoolBool = false;
        }
        else if (ProfilePanel.IsShown) ProfilePanel.Hide();
        else if (ShopDisplayPanel.IsShown) ShopDisplayPanel.Hide();
        else if (ShopSecondDisplayPanel.IsShown) ShopSecondDisplayPanel.Hide();
        else
        {
            ITShopPanel.Hide();
            StreetShopPanel.Hide();
            MallShopPanel.Hide();
            SchoolShopPanel.Hide();
            RestaurantShopPanel.Hide();
        }

        // A message closed over a location dialog leaves the location's overlay.
        if (Blur.IsShown && ShopBlur.IsShown) Blur.Hide();
        else
        {
            Blur.Hide();
            ShopBlur.Hide();
        }
        ShowBlurExit();
    }
}
