using System.Numerics;
using Kasaba.Core;
using Kasaba.Life;
using Kasaba.Platform;
using Kasaba.Platform.Motion;

namespace Kasaba;

// The ribbons a life earns: written into the records the moment they are earned, and shown as a
// small card that slides in under the status bar, lets every tap through, and slides out again.
public sealed partial class GameManager
{
    public Panel RibbonCard = null!;
    public Image RibbonCardImage = null!;
    public Label RibbonCardName = null!;

    /// <summary>Where the ribbon card rests (left edge), and where it waits off the screen.</summary>
    public const float RibbonCardX = 24f;
    public const float RibbonCardHiddenX = -760f;

    public const float RibbonCardSlideSeconds = 0.45f;
    public const float RibbonCardHoldSeconds = 2.6f;

    private readonly Queue<Ribbon> _ribbonCards = new();
    private Ribbon? _ribbonOnCard;

    // The card's ribbon waits off the screen while a menu lies over the card's layer.
    private bool _ribbonCardWaits;
    private Tween _ribbonCardMove;

    // The card's three movements hand on to each other through delegates made once: a card in
    // motion allocates nothing a frame.
    private Action? _holdRibbonCard, _slideRibbonCardOut, _showNextRibbonCard;

    /// <summary>The ribbon the card shows now; null when no card is out (none earned, or one waiting for the menu to go).</summary>
    public Ribbon? RibbonOnCard => _ribbonCardWaits ? null : _ribbonOnCard;

    /// <summary>Writes the ribbon down for this life if it is new to it, and shows its card.</summary>
    public void EarnRibbon(Ribbon ribbon)
    {
        var life = LifeNumber;
        if (life <= 0 || !LifeRecords.Earn(ribbon, life, Day)) return;
        _ribbonCards.Enqueue(ribbon);
        if (_ribbonOnCard is null) ShowNextRibbonCard();
    }

    // The main menu and the new-game screen are drawn over the card: a saved game loads under the
    // menu, and a card slid out there would never be seen.
    private bool RibbonCardInSight => !FirstScreen.IsShown && !NewGameBackgroundPanel.IsShown;

    /// <summary>
    /// Each frame: a card that waits comes out once the town is in sight, and a card that a menu
    /// came over goes back to wait and comes out again, from the start, when the menu goes.
    /// </summary>
    public void KeepTheRibbonCardInSight()
    {
        if (_ribbonOnCard is null) return;
        if (_ribbonCardWaits)
        {
            if (RibbonCardInSight) SlideRibbonCardIn();
            return;
        }
        if (RibbonCardInSight) return;
        _ribbonCardMove.Cancel();
        RibbonCard.Hide();
        _ribbonCardWaits = true;
    }

    // A new life's card shows nothing of the life before it.
    private void ForgetRibbonCards()
    {
        _ribbonCards.Clear();
        _ribbonCardMove.Cancel();
        _ribbonOnCard = null;
        _ribbonCardWaits = false;
        RibbonCard.Hide();
    }

    private void ShowNextRibbonCard()
    {
        if (!_ribbonCards.TryDequeue(out var ribbon))
        {
            _ribbonOnCard = null;
            RibbonCard.Hide();
            return;
        }
        _ribbonOnCard = ribbon;
        SlideRibbonCardIn();
    }

    private void SlideRibbonCardIn()
    {
        var ribbon = _ribbonOnCard!;
        _ribbonCardWaits = !RibbonCardInSight;
        if (_ribbonCardWaits)
        {
            RibbonCard.Hide();
            return;
        }
        RibbonCardImage.PictureName = ribbon.Picture;
        RibbonCardName.Text = T(ribbon.Name);
        var card = RibbonCard.Owner;
        card.Layout = card.Layout with { Position = new Vector2(RibbonCardHiddenX, card.Layout.Position.Y) };
        RibbonCard.Show();
        AlertSound3.Play();
        _holdRibbonCard ??= HoldRibbonCard;
        _slideRibbonCardOut ??= SlideRibbonCardOut;
        _showNextRibbonCard ??= ShowNextRibbonCard;
        _ribbonCardMove = card.MoveTo(new Vector2(RibbonCardX, card.Layout.Position.Y), RibbonCardSlideSeconds, Easing.EaseOutBack,
            _holdRibbonCard);
    }

    // The card rests while it is read: a movement that keeps it as it is, for the time of reading.
    private void HoldRibbonCard()
    {
        var card = RibbonCard.Owner;
        _ribbonCardMove = card.MoveTo(card.Layout.Position, RibbonCardHoldSeconds, Easing.Linear, _slideRibbonCardOut!);
    }

    /// <summary>The card has been read: it slides away, and the next ribbon's card follows.</summary>
    public void SlideRibbonCardOut()
    {
        var card = RibbonCard.Owner;
        _ribbonCardMove = card.MoveTo(new Vector2(RibbonCardHiddenX, card.Layout.Position.Y), RibbonCardSlideSeconds * 0.8f,
            Easing.EaseInCubic, _showNextRibbonCard!);
    }
}
