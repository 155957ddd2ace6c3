namespace Kasaba.Core;

// The daily check for a random event, the taxi and the bonus balloon.
public sealed partial class GameManager
{
    public void CheckEvent() { }
}
