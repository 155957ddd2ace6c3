using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba.Life;

/// <summary>
/// The profile's ribbons: every ribbon of the table, those this life has earned bright with the
/// day they came, the others as outlines with what earns them.
/// </summary>
public sealed class RibbonBoard : Behaviour, ILanguageFollower
{
    public Panel RibbonsPanel = null!;
    public Label RibbonsCountText = null!;

    private readonly List<RibbonTile> _tiles = new();
    private GameManager _GameManager = null!;

    public IReadOnlyList<RibbonTile> Tiles => _tiles;

    /// <summary>The layout hands over each tile it built, in the table's order.</summary>
    public void AddTile(RibbonTile tile) => _tiles.Add(tile);

    protected override void OnFirstActivated() => _GameManager = Find<GameManager>(GameManager.ObjectName)!;

    /// <summary>The profile's ribbons button.</summary>
    public void OpenRibbons()
    {
        Fill();
        RibbonsPanel.Show();
    }

    public void CloseRibbons()
    {
        RibbonsPanel.Hide();
        _GameManager.ShowTapGuard();
    }

    public void FollowLanguage()
    {
        if (RibbonsPanel.IsShown) Fill();
    }

    private void Fill()
    {
        var gm = _GameManager;
        var life = gm.LifeNumber;
        var earned = life > 0 ? gm.LifeRecords.EarnedIn(life) : [];
        foreach (var tile in _tiles)
        {
            var got = earned.FirstOrDefault(e => ReferenceEquals(e.Ribbon, tile.Ribbon));
            tile.Name.Text = gm.T(tile.Ribbon.Name);
            RibbonLook.Show(tile, got.Ribbon is not null,
                got.Ribbon is not null ? gm.T(LifeCaptions.DayPrefix) + GameManager.Num(got.Day) : gm.T(tile.Ribbon.Condition));
        }
        RibbonsCountText.Text = gm.T(LifeCaptions.EarnedInThisLife) + GameManager.Num(earned.Count) + " / " + GameManager.Num(Ribbons.All.Count);
    }
}
