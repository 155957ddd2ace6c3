using Kasaba.Platform;

namespace Kasaba.Auxiliary;

/// <summary>
/// The help panel: a title and a sentence for each place of the map, from the places' table. The
/// fields name the town's rows; a place added to the table gets its row by the same names.
/// </summary>
public sealed class Help : Behaviour
{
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

    private GameManager _GameManager = null!;

    protected override void OnFirstActivated()
    {
        _GameManager = Find<GameManager>(GameManager.ObjectName)!;
        WriteAll();
    }

    /// <summary>Every place's title and sentence in the language the game is in now.</summary>
    public void WriteAll()
    {
        foreach (var place in _GameManager.Places)
        {
            RowLabel(place.HelpName + "Title").Text = T(place.HelpTitle);
            RowLabel(place.HelpName + "Text").Text = T(place.HelpText);
        }
    }

    // Within the help: other screens use some of the same names (the mall's title).
    private Label RowLabel(string name) =>
        Owner.FindInChildren(name)?.Get<Label>() ?? throw new InvalidOperationException($"the help has no label {name}");

    private string T(Kasaba.Core.Caption caption) => _GameManager.T(caption);
}
