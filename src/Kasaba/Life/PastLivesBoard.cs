using System.Text;
using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba.Life;

/// <summary>
/// The main menu's past lives: the ten best lives of the records, and every ribbon with the life
/// and day it was first earned and how many lives earned it.
/// </summary>
public sealed class PastLivesBoard : Behaviour, ILanguageFollower
{
    public Panel PastLivesPanel = null!;
    public Label BestLivesText = null!;

    private readonly List<RibbonTile> _tiles = new();
    private GameManager _GameManager = null!;

    public IReadOnlyList<RibbonTile> Tiles => _tiles;

    public void AddTile(RibbonTile tile) => _tiles.Add(tile);

    protected override void OnFirstActivated() => _GameManager = Find<GameManager>(GameManager.ObjectName)!;

    /// <summary>The main menu's past lives button.</summary>
    public void OpenPastLives()
    {
        Fill();
        PastLivesPanel.Show();
    }

    public void ClosePastLives() => PastLivesPanel.Hide();

    public void FollowLanguage()
    {
        if (PastLivesPanel.IsShown) Fill();
    }

    private string T(Caption caption) => _GameManager.T(caption);

    private void Fill()
    {
        var records = _GameManager.LifeRecords;
        var best = records.BestLives();
        var text = new StringBuilder();
        // No life yet: one line in the middle of the list. Else the ten places of the list, those
        // no life has reached yet as dashes.
        var empty = best.Count == 0;
        BestLivesText.Align = empty ? TextAlign.Center : TextAlign.Left;
        BestLivesText.VerticalAlign = empty ? VerticalAlign.Middle : VerticalAlign.Top;
        if (best.Count == 0) text.Append($"<color='{Palette.SoftInkMarkup}'>").Append(T(LifeCaptions.NoPastLife)).Append("</color>");
        for (var i = 0; i < LifeRecords.BestKept && !empty; i++)
        {
            if (i > 0) text.Append('\n');
            text.Append("<color='#F2B84B'>").Append(GameManager.Num(i + 1)).Append(".</color> ");
            if (i >= best.Count)
            {
                text.Append($"<color='{Palette.SoftInkMarkup}'>—</color>");
                continue;
            }
            var life = best[i];
            text.Append(RichText.Escape(life.Name))
                .Append(" (").Append(T(life.Gender == "Female" ? LifeCaptions.Woman : LifeCaptions.Man)).Append(')')
                .Append($"<color='{Palette.SandMarkup}'>  ").Append(GameManager.Num(life.Days)).Append(T(LifeCaptions.Days))
                .Append(" · $").Append(GameManager.Num(life.MostMoney))
                .Append(" · ").Append(T(LifeCaptions.Cause(life.Cause)))
                .Append(" · ").Append(GameManager.Num(life.Ribbons)).Append(T(life.Ribbons == 1 ? LifeCaptions.OneRibbonWord : LifeCaptions.RibbonCountWord)).Append("</color>");
        }
        BestLivesText.Text = text.ToString();

        var earned = records.Earned();
        foreach (var tile in _tiles)
        {
            // The first life that earned it: the records list in the order of writing, which a save
            // older than the records may not keep.
            var first = earned.Where(e => ReferenceEquals(e.Ribbon, tile.Ribbon)).OrderBy(e => e.Life).ThenBy(e => e.Day).FirstOrDefault();
            var times = earned.Count(e => ReferenceEquals(e.Ribbon, tile.Ribbon));
            tile.Name.Text = T(tile.Ribbon.Name);
            RibbonLook.Show(tile, times > 0 ? RibbonStanding.Earned : RibbonStanding.NotEarned, times > 0
                ? T(LifeCaptions.LifeWord) + GameManager.Num(first.Life) + T(LifeCaptions.DayWord) + GameManager.Num(first.Day)
                  + (times > 1 ? T(LifeCaptions.InLivesBefore) + GameManager.Num(times) + T(LifeCaptions.InLivesAfter) : "")
                : T(tile.Ribbon.Condition));
        }
    }
}
