using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba.City;

/// <summary>The street stall's panel: nobody is selling today. Writes its lines in the current language when shown.</summary>
public sealed class StreetStall : Behaviour
{
    public Label StreetShopTitle = null!;
    public Label StreetShopMessageText = null!;

    private GameManager _GameManager = null!;

    protected override void OnFirstActivated() => _GameManager = Find<GameManager>(GameManager.ObjectName)!;

    protected override void OnShown()
    {
        StreetShopTitle.Text = _GameManager.T(CityCaptions.StreetStall);
        StreetShopMessageText.Text = _GameManager.T(CityCaptions.StallOwnerAway);
    }
}
