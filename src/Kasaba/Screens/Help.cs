/*
 * Writes the help panel's titles and texts from ScreensCaptions. The label fields are filled from
 * outside by ViewBinder, which matches field names to scene objects; the first activation then
 * finds the game manager and calls WriteAll. WriteAll can be called again to rewrite the labels
 * after a change of language.
 */
using Kasaba.Platform;

namespace Kasaba.Screens;

/// <summary>
/// The help panel: a title and a sentence for each place of the map. Its labels are built from the
/// help's captions, so the language switch rewrites them like every other fixed caption.
/// </summary>
public sealed class Help : Behaviour
{
    /// <summary>
    /// The field name is the key: ViewBinder looks for a scene object called HomeTitle, so the two
    /// must be renamed together. The type stays non-nullable because the binder skips fields
    /// declared nullable.
    /// </summary>
    public Label HomeTitle = null!;
    public Label HomeText = null!;
    public Label SchoolTitle = null!;
    public Label SchoolText = null!;
    public Label BusinessCenterTitle = null!;
    public Label BusinessCenterText = null!;
    public Label PoliceTitle = null!;
    public Label PoliceText = null!;
    public Label PlazaTitle = null!;
    public Label PlazaText = null!;
    public Label EntCenterTitle = null!;
    public Label EntCenterText = null!;
    public Label MallTitle = null!;
    public Label MallText = null!;
    public Label ParkTitle = null!;
    public Label ParkText = null!;
    public Label RestaurantTitle = null!;
    public Label RestaurantText = null!;
    public Label ShopTitle = null!;
    public Label ShopText = null!;

    /// <summary>
    /// Private, so ViewBinder, which reads only public fields, leaves it for OnFirstActivated to
    /// set.
    /// </summary>
    private GameManager _GameManager = null!;

    protected override void OnFirstActivated()
    {
        // Must come before WriteAll, since T reads _GameManager.
        _GameManager = Find<GameManager>(GameManager.ObjectName)!;
        WriteAll();
    }

    /// <summary>All twenty labels in the language the game is in now.</summary>
    public void WriteAll()
    {
        HomeTitle.Text = T(ScreensCaptions.HomeTitle);
        HomeText.Text = T(ScreensCaptions.HomeText);
        SchoolTitle.Text = T(ScreensCaptions.SchoolTitle);
        SchoolText.Text = T(ScreensCaptions.SchoolText);
        BusinessCenterTitle.Text = T(ScreensCaptions.BusinessCenterTitle);
        BusinessCenterText.Text = T(ScreensCaptions.BusinessCenterText);
        PoliceTitle.Text = T(ScreensCaptions.PoliceTitle);
        PoliceText.Text = T(ScreensCaptions.PoliceText);
        // Assigned without T, as ParkTitle is, so the game manager takes no part in choosing this
        // text.
        PlazaTitle.Text = ScreensCaptions.PlazaTitle;
        PlazaText.Text = T(ScreensCaptions.PlazaText);
        EntCenterTitle.Text = T(ScreensCaptions.EntCenterTitle);
        EntCenterText.Text = T(ScreensCaptions.EntCenterText);
        MallTitle.Text = T(ScreensCaptions.MallTitle);
        MallText.Text = T(ScreensCaptions.MallText);
        ParkTitle.Text = ScreensCaptions.ParkTitle;
        ParkText.Text = T(ScreensCaptions.ParkText);
        RestaurantTitle.Text = T(ScreensCaptions.RestaurantTitle);
        RestaurantText.Text = T(ScreensCaptions.RestaurantText);
        ShopTitle.Text = T(ScreensCaptions.ShopTitle);
        ShopText.Text = T(ScreensCaptions.ShopText);
    }

    private string T(Kasaba.Core.Caption caption) => _GameManager.T(caption);
}
