using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba.Life;

/// <summary>
/// The profile's ribbons: every ribbon of the table, those this life has earned bright with the
/// day they came, those only an earlier life earned as gold outlines naming that life, the others
/// as outlines with what earns them.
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
        var all = gm.LifeRecords.Earned();
        var ofThisLife = 0;
        var ever = 0;
        foreach (var tile in _tiles)
        {
            // This life's entry, else the latest earlier life's.
            EarnedRibbon now = default, before = default;
            foreach (var e in all)
            {
                if (!ReferenceEquals(e.Ribbon, tile.Ribbon)) continue;
                if (e.Life == life) now = e;
                else before = e;
            }
            tile.Name.Text = gm.T(tile.Ribbon.Name);
            if (now.Ribbon is not null)
            {
                ofThisLife++;
                RibbonLook.Show(tile, RibbonStanding.Earned, gm.T(LifeCaptions.DayOfThisLife) + GameManager.Num(now.Day));
            }
            else if (before.Ribbon is not null)
                RibbonLook.Show(tile, RibbonStanding.EarnedBefore,
                    gm.T(LifeCaptions.EarnedInLife).Replace(LifeCaptions.LifeMark, GameManager.Num(before.Life), StringComparison.Ordinal));
            else RibbonLook.Show(tile, RibbonStanding.NotEarned, gm.T(tile.Ribbon.Condition));
            if (now.Ribbon is not null || before.Ribbon is not null) ever++;
        }
        RibbonsCountText.Text = gm.T(LifeCaptions.EarnedInThisLife) + GameManager.Num(ofThisLife) + " / " + GameManager.Num(Ribbons.All.Count)
            + gm.T(LifeCaptions.EarnedInAllLives) + GameManager.Num(ever) + " / " + GameManager.Num(Ribbons.All.Count);
    }
}
