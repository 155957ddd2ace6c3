/*
 * Holds the controls that ShopDisplay and ShopSecondDisplay fill before showing their panel; the
 * fields start as null and must be assigned before either is called.
 */
using Kasaba.Platform;

namespace Kasaba;

// The views of the location dialog and its second dialog.
public sealed partial class GameManager
{
    // Location dialogs.
    public Panel ShopDisplayPanel = null!;
    public Label ShopTitle = null!;
    public Label ShopMessageText = null!;
    public Label ShopMSGBut1 = null!;
    public Label ShopMSGBut2 = null!;
    public Label ShopMSGBut3 = null!;
    /// <summary>
    /// These two panels let ShopDisplay hide unused choices; the second dialog needs none, as it
    /// shows three each time.
    /// </summary>
    public Panel ShopMSGBut2Button = null!;
    public Panel ShopMSGBut3Button = null!;
    public Image ShopIcon = null!;
    public Image ShopCharacterDefault = null!;
    public Panel ShopSecondDisplayPanel = null!;
    public Label ShopSecondTitle = null!;
    public Label ShopSecondMessageText = null!;
    public Label ShopSecondMSGBut1 = null!;
    public Label ShopSecondMSGBut2 = null!;
    public Label ShopSecondMSGBut3 = null!;
    public Image ShopSecondIcon = null!;
    public Image ShopSecondCharacterDefault = null!;
}
