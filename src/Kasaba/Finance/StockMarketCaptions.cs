/*
 * Holds the market screen's unchanging texts as named pairs, Turkish first, the same order
 * StockMarket.T takes its arguments in. Texts with live figures, such as prices, holdings and
 * shortfalls, are built in StockMarket instead.
 */
namespace Kasaba.Finance;

/// <summary>The stock market screen's fixed captions, Turkish and English.</summary>
public static class StockMarketCaptions
{
    public static readonly (string Tr, string En) Title = ("Borsa", "Stock Market");
    public static readonly (string Tr, string En) Buy = ("Al", "Buy");
    public static readonly (string Tr, string En) BuyMax = ("Maks", "Max");
    public static readonly (string Tr, string En) Sell = ("Sat", "Sell");
    public static readonly (string Tr, string En) SellAll = ("Tümü", "All");
    public static readonly (string Tr, string En) NextPrices = ("Yeni fiyatlar", "New prices in");
    public static readonly (string Tr, string En) Seconds = ("sn", "s");
    public static readonly (string Tr, string En) Holding = ("Elindeki", "You hold");
}
