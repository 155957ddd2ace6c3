/*
 * Checks the help panel's texts in both languages and that its list can be scrolled from end to
 * end. The table drives one test run per place: the panel is opened on a Turkish game, the labels
 * of that place are looked up by name, and the language is switched there and back while they are
 * held. A second test opens the panel in English and compares the positions of rows with the
 * window of the list, after the wheel and after a finger drag.
 */
using Kasaba.Auxiliary;

namespace Kasaba.Tests.Auxiliary;

/// <summary>
/// The first column of the table is no display text but the start of two field names on Help:
/// "Home" leads to HomeTitle and HomeText. A renamed field therefore breaks the test when it runs,
/// not when it compiles.
/// </summary>
public class HelpTests
{
    // The help's table: each place's title and sentence, Turkish then English.
    public static readonly TheoryData<string, string, string, string, string> Rows = new()
    {
        { "Home", "EV", "İtibarınızı artıracak nesneler alabilir ve bunları yükseltip, masraflarını öğrenebilirsiniz.", "HOME",
            "You can buy and upgrade items that will increase your reputation and find out their costs." },
        { "School", "OKUL", "Sınava girip okul puanınızı yükseltip, bu puanlarla birlikte meslek sahibi olabilirsiniz.", "SCHOOL",
            "You can take the exam and increase your school score and become a professional with these scores." },
        { "BusinessCenter", "İŞ MERKEZİ", "Sahip olduğunuz mesleklere ait iş yapabilir, o işin ücretini ve yüzdesini yükseltebilirsiniz.",
            "BUSINESS CENTER", "You can do work belonging to the professions you have, and increase the wage and percentage of that job." },
        { "Police", "KARAKOL", "Suçlu ihbar edip para kazanabilir ya da karakola bağış yaparak mutluluğunuzu artırabilirsiniz.",
            "POLICE STATION", "You can report a criminal and earn money, or you can increase your happiness by donating to the police station." },
        { "Plaza", "PLAZA", "Borsaya yatırım yapıp para kazanabilir ya da bankadan kredi çekebilirsiniz.", "PLAZA",
            "You can invest in the stock market and earn money or take out a loan from the bank." },
        { "EntCenter", "EĞLENCE MERKEZİ",
            "At yarışı, çarkıfelek ve slot makinesi oynayarak para kazanabilir ve duruma göre mutluluğunuzu artırabilirsiniz.",
            "ENTERTAINMENT CENTER", "You can earn money and increase your happiness by playing games." },
        { "Mall", "AVM", "İkinci el tüccarına satmak için ya da kendiniz kullanmak için eşyalar satın alabilirsiniz.", "SHOPPING CENTER",
            "You can buy items to sell to a second-hand dealer or to use yourself." },
        { "Park", "PARK", "Gizli görevler yapıp para kazanabilir ve parkta zaman geçirerek mutluluğunuzu artırabilirsiniz.", "PARK",
            "You can earn money by doing secret missions and increase your happiness by spending time in the park." },
        { "Restaurant", "RESTORAN",
            "Yemek yiyerek açlığınızı giderebillir, sağlığınızı artırabilir ve restoranda çalışarak para kazanabilirsiniz.", "RESTAURANT",
            "By eating, you can satisfy your hunger, increase your health, and earn money by working in a restaurant." },
        { "Shop", "DÜKKAN", "Yapım aşamasındadır.", "STORE", "It is under construction." },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void EachPlaceHasItsTitleAndSentenceInTheLanguageOfTheMomentAndTheSwitchRewritesThem(string pair, string turkishTitle,
        string turkishText, string englishTitle, string englishText)
    {
        var game = TestGame.OnTheMap("tr");
        game.Press("HelpButton");
        var help = game.Host.FindObject("HelpPanel")!.Get<Help>()!;
        // The labels are fetched once and kept, so the later checks prove that the switch rewrites
        // these same objects while the panel is open.
        var title = Field(help, pair + "Title");
        var text = Field(help, pair + "Text");
        Assert.Equal((turkishTitle, turkishText), (title.Text, text.Text));

        game.Gm.ChangeLanguage();
        Assert.Equal((englishTitle, englishText), (title.Text, text.Text));

        // Switching back shows that the Turkish texts are restored and not lost in the first
        // rewrite.
        game.Gm.ChangeLanguage();
        Assert.Equal((turkishTitle, turkishText), (title.Text, text.Text));
    }

    [Fact]
    public void TheHelpOpensInEnglishOnAnEnglishGameAndEveryRowCanBeScrolledTo()
    {
        var game = TestGame.OnTheMap("en");
        game.Press("HelpButton");
        var help = game.Host.FindObject("HelpPanel")!.Get<Help>()!;
        Assert.Equal("It is under construction.", help.ShopText.Text);
        Assert.Equal("HELP", game.Gm.HelpTitle.Text);

        // The last row lies below the panel until the list is scrolled; then it is inside the list's window.
        var list = game.Host.FindObject("HelpContent")!;
        var last = game.Host.FindObject("ShopHelpRow")!;
        // Y grows downwards, so a larger Bottom means the row ends below the window.
        Assert.True(last.WorldRect.Bottom > list.WorldRect.Bottom);
        game.Host.Scroll("HelpContent", 0, 30);
        // The half unit allows for rounding where the row meets the window's lower edge.
        Assert.True(last.WorldRect.Bottom <= list.WorldRect.Bottom + 0.5f);
        Assert.True(game.Host.FindObject("HomeHelpRow")!.WorldRect.Y < list.WorldRect.Y);

        // Dragged back down with a finger, the first row shows again.
        game.Host.Drag(540, 900, 540, 3000);
        // The finger travels 2100 down, and the list has to rest with its first row exactly at the
        // top of the window; the positions are compared to one decimal.
        Assert.Equal(list.WorldRect.Y, game.Host.FindObject("HomeHelpRow")!.WorldRect.Y, 1);
    }

    /// <summary>
    /// GetField with only a name finds public fields, not properties or private ones. For an
    /// unknown name it returns null, and the call on it then throws and fails the test.
    /// </summary>
    private static Label Field(Help help, string name) => (Label)typeof(Help).GetField(name)!.GetValue(help)!;
}
