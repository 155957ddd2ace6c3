namespace Kasaba.Core;

// The three answers of the event dialog.
public sealed partial class GameManager
{
    public void button1task() { }
    public void button2task() { }
    public void button3task() { }
}
