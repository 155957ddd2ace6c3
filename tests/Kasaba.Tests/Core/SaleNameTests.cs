/*
 * Each row plays a new game up to its start, stores one level for both house and car, and lets a
 * refresh with deep debt raise the bankruptcy question. The two answer buttons are then compared
 * with the row.
 */
namespace Kasaba.Tests.Core;

/// <summary>
/// The bankruptcy question names the house and the car as a sentence writes them, from the same
/// names the home screen shows in capitals.
/// </summary>
public class SaleNameTests
{
    /// <summary>
    /// The prices depend on the level alone: level 2 asks $3500 and $8750 in both languages, and
    /// only the words change.
    /// </summary>
    [Theory]
    [InlineData("tr", 2, "Paylaşımlı oda sat $3500", "Mini araba sat $8750")]
    [InlineData("tr", 3, "Apartman dairesi sat $70000", "Orta sınıf araba sat $42000")]
    [InlineData("tr", 4, "Müstakil ev sat $157500", "Lüks araba sat $77000")]
    [InlineData("tr", 5, "Villa sat $262500", "Spor araba sat $192500")]
    [InlineData("tr", 6, "Malikane sat $350000", "Süper spor araba sat $245000")]
    [InlineData("en", 2, "Shared room sell $3500", "Mini car sell $8750")]
    [InlineData("en", 3, "Apartment sell $70000", "Middle class car sell $42000")]
    [InlineData("en", 4, "Detached house sell $157500", "Luxury car sell $77000")]
    [InlineData("en", 5, "Villa sell $262500", "Sports car sell $192500")]
    [InlineData("en", 6, "Manor sell $350000", "Super sports car sell $245000")]
    public void TheBankruptcyQuestionNamesEachLevelAsTheSaleTableWritesIt(string language, int level, string house, string car)
    {
        var host = new HeadlessHost(seed: 7, store: new MemoryStore(), language: language);
        host.Start();
        Assert.True(host.Press("NewGameButton"));
        Assert.True(host.Press("StartGameButton"));
        var gm = host.Find<GameManager>(GameManager.ObjectName);
        // The levels are set in the store only, so the question has to read them from there at the
        // refresh.
        host.Store.SetInt("HouseLevel", level);
        host.Store.SetInt("CarLevel", level);
        gm.Money = -2000;

        gm.UpdateUI();

        Assert.True(gm.Bankruptcy);
        Assert.Equal((house, car), (gm.MSGBut1.Text, gm.MSGBut2.Text));
    }
}
