/*
 * Holds the map's controls, which the visiting code switches as a set. FixAllObjects enables the
 * place buttons and hides their markers, then ShowCharacterAt shows one marker and disables that
 * place's button. A place added here must be added there too, or its marker would stay on after
 * the character leaves.
 */
using Kasaba.Platform;

namespace Kasaba;

// The views of the city map.
public sealed partial class GameManager
{
    // City map: the place buttons, presence markers and the little character at each place.
    public Button Park = null!;
    public Panel GoParkButton = null!;
    public Image ParkMiniCharacterImage = null!;
    public Button Mall = null!;
    public Panel GoMallButton = null!;
    public Image MallMiniCharacterImage = null!;
    public Button School = null!;
    public Panel GoSchoolButton = null!;
    public Image SchoolMiniCharacterImage = null!;
    public Button Entertainment = null!;
    public Panel GoEntertainmentButton = null!;
    public Image EntertainmentMiniCharacterImage = null!;
    /// <summary>
    /// BuildA opens the police station, BuildB the housing panel and BuildC the restaurant; BuildD
    /// only answers that it is coming soon.
    /// </summary>
    public Button BuildA = null!;
    public Panel GoBuildAButton = null!;
    public Image BuildAMiniCharacterImage = null!;
    public Button BuildB = null!;
    public Panel GoBuildBButton = null!;
    public Image BuildBMiniCharacterImage = null!;
    public Button Plaza = null!;
    public Panel GoPlazaButton = null!;
    public Image PlazaMiniCharacterImage = null!;
    public Button IT = null!;
    public Panel GoITButton = null!;
    public Image ITMiniCharacterImage = null!;
    public Button BuildC = null!;
    public Panel GoBuildCButton = null!;
    public Image BuildCMiniCharacterImage = null!;
    public Button BuildD = null!;
    public Panel GoBuildDButton = null!;
    public Image BuildDMiniCharacterImage = null!;
    public Button OpenStreetShopButton = null!;
    public Button OpenITShopButton = null!;
    public Button HelpButton = null!;
    /// <summary>
    /// TaxiBonus hides these four together once the bonus is paid.
    /// </summary>
    public Panel Car1 = null!;
    public Panel Car2 = null!;
    public Panel Car3 = null!;
    public Panel Car4 = null!;
}
