using Kasaba.City;

namespace Kasaba.Tests.City;

/// <summary>A new game with the menus out of the way, and the means to open a shop and tap its entries.</summary>
internal sealed class ItemsGame
{
    public ItemsGame(string language = "en", IKeyValueStore? store = null)
    {
        Host = new HeadlessHost(seed: 7, store: store ?? new MemoryStore(), language: language);
        Host.Start();
        Gm = Host.Find<GameManager>(GameManager.ObjectName);
        Gm.InputName = "Deniz";
        Gm.NewGame();
        Gm.L = language == "tr";
        Gm.FirstScreen?.Hide();
        Gm.SecondScreen?.Hide();
        Gm.NewGameBackgroundPanel?.Hide();
    }

    public HeadlessHost Host { get; }

    public GameManager Gm { get; }

    public IKeyValueStore Store => Host.Store;

    public Item Item(int number) => Gm.AllGameItems[number];

    public Panel Mall => Gm.MallShopPanel;

    public Panel Restaurant => Gm.RestaurantShopPanel;

    public Panel School => Gm.SchoolShopPanel;

    /// <summary>Opens a shop panel over its backdrop, as going to the place does.</summary>
    public void Open(Panel shop)
    {
        Gm.ShopBlur.Show();
        shop.Show();
    }

    /// <summary>Taps the price of item <paramref name="number"/>, scrolling its list until it can be reached.</summary>
    public void Buy(int number)
    {
        var button = "BuyItem" + number;
        var list = Item(number).Owner.Parent!.Name;
        Host.Scroll(list, 0, -1000);
        for (var i = 0; i < 60; i++)
        {
            if (Host.Press(button)) return;
            Host.Scroll(list, 0, 1);
        }
        Assert.Fail(button + " cannot be reached");
    }

    /// <summary>What the price pill of item <paramref name="number"/> reads.</summary>
    public string Price(int number) => Item(number).ItemCostText.Text;

    public bool Owned(int number) => Gm.BoolItems[number] == 1 && Store.GetInt("boolitem" + (number + 1)) == 1;

    /// <summary>The message of the last refusal, and the message panel out of the way again.</summary>
    public string TakeMessage()
    {
        var text = Gm.MessageText.Text;
        Gm.HideMessage();
        // The tap guard after a close goes 0.2 s later; the next tap in a test comes after it.
        Gm.HideBlurExit();
        Gm.MessageText.Text = "";
        return text;
    }
}
