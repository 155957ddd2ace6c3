namespace Kasaba.Tests.City.CoinToss;

/// <summary>
/// The test town's small game: call heads or tails for $10. It exists only to show that a place
/// and its game are one entry of the places' table and one screen, nothing more.
/// </summary>
public sealed class CoinToss : Behaviour
{
    public const int Stake = 10;

    public Panel CoinTossPanel = null!;
    public Label CoinTossResultText = null!;

    private GameManager _GameManager = null!;

    protected override void OnFirstActivated() => _GameManager = Find<GameManager>(GameManager.ObjectName)!;

    public void Heads() => Toss(called: 0);

    public void Tails() => Toss(called: 1);

    private void Toss(int called)
    {
        var won = Random.Range(0, 1) == called;
        _GameManager.Money += won ? Stake : -Stake;
        CoinTossResultText.Text = won ? _GameManager.T("Kazandın!", "You won!") : _GameManager.T("Kaybettin.", "You lost.");
        _GameManager.UpdateUI();
    }

    public void Close() => _GameManager.CloseGamePanel(CoinTossPanel);
}
