/*
 * Teaches a memory pairs of Turkish and English texts, asks it for a translator in one direction
 * and compares whole sentences. Numbers, names and unknown words pass through unchanged.
 */
namespace Kasaba.Tests.Core;

public class TextMemoryTests
{
    private static TextMemory Remembering(params (string Turkish, string English)[] pairs)
    {
        var memory = new TextMemory();
        foreach (var (tr, en) in pairs) memory.Remember(tr, en);
        return memory;
    }

    [Theory]
    // A whole text, and pieces joined with numbers, tags and a name.
    [InlineData("Yetersiz miktar.", "Insufficient amount.")]
    [InlineData("<color='#35C9A5'>Maaş: $50   </color><color='#F77F64'>Gider: $30", "<color='#35C9A5'>Salary: $50   </color><color='#F77F64'>Expense: $30")]
    [InlineData("Ece, 18 yaşındasın", "Ece, 18 years old")]
    [InlineData("YAŞ: 19", "AGE: 19")]
    // What it never learnt stays as it is.
    [InlineData("$4300", "$4300")]
    [InlineData("Kasaba 2026", "Kasaba 2026")]
    public void ATextIsWrittenPieceByPieceInTheOtherLanguage(string turkish, string english)
    {
        // A pair holds the fixed text between the changing parts, tags included. The salary line
        // is therefore the piece up to the first $, then 50, then the piece from the spaces to the
        // next $, then 30.
        var memory = Remembering(("Yetersiz miktar.", "Insufficient amount."), ("<color='#35C9A5'>Maaş: $", "<color='#35C9A5'>Salary: $"),
            ("   </color><color='#F77F64'>Gider: $", "   </color><color='#F77F64'>Expense: $"), (" yaşındasın", " years old"),
            ("YAŞ: ", "AGE: "));

        Assert.Equal(english, memory.Into(toTurkish: false).Translate(turkish));
        // The same pairs must also lead back, so no second list is needed for the other direction.
        Assert.Equal(turkish, memory.Into(toTurkish: true).Translate(english));
    }

    [Fact]
    public void APieceNeverMatchesInsideAWordNorInsideTheTypedName()
    {
        var memory = Remembering(("Ev", "Home"), ("Para", "Money"), ("Para: $", "Money: $"));
        var english = memory.Into(toTurkish: false);

        // Evet begins with Ev, and a plain replace would turn it into "Homeet".
        Assert.Equal("Evet", english.Translate("Evet"));
        Assert.Equal("Home", english.Translate("Ev"));
        Assert.Equal("Money: $5 Home", english.Translate("Para: $5 Ev"));
        // A player called Para keeps the name.
        Assert.Equal("Para, Home", english.Translate("Para, Ev", typed: "Para"));
    }

    [Fact]
    public void TheNewestPairsAreKeptWhenTheMemoryFills()
    {
        var memory = Remembering(("Eski", "Old"));
        // Twice the generation size in new pairs is enough to push out the first one. A forgotten
        // text comes back as it was given, not empty.
        for (var i = 0; i < TextMemory.GenerationSize * 2; i++) memory.Remember("Sayı " + i, "Number " + i);

        var english = memory.Into(toTurkish: false);
        Assert.Equal("Eski", english.Translate("Eski"));
        Assert.Equal("Number " + (TextMemory.GenerationSize * 2 - 1), english.Translate("Sayı " + (TextMemory.GenerationSize * 2 - 1)));
    }
}
