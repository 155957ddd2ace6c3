/*
 * Holds ScriptParser.ParseFile to its line limit on an endless file and on one overlong line, and
 * to the same result as ScriptParser.Parse on ordinary text.
 */
using Kasaba.Platform.Scripting;
using Kasaba.Tests.Desktop;

namespace Kasaba.Tests.Platform;

/// <summary>Script files that never end, or hold a line too long to be a command.</summary>
public class ScriptFileLimitTests
{
    [Fact]
    public void AFileWithoutLineEndsStopsAtTheLongestLineAndSaysSo()
    {
        // This device yields zero bytes without end and no line break, so the call returns only if
        // reading stops at the limit.
        var commands = ScriptParser.ParseFile("/dev/zero", out var error);

        Assert.Null(commands);
        Assert.Equal($"line 1: longer than {ScriptParser.LongestLine} characters", error);
    }

    [Fact]
    public void ALongLineIsNamedByItsNumber()
    {
        using var folder = new TempFolder();
        var path = folder.File("script.txt");
        File.WriteAllLines(path, ["wait 1", "# a comment", "type CharacterNameInput " + new string('a', ScriptParser.LongestLine), "quit"]);

        Assert.Null(ScriptParser.ParseFile(path, out var error));
        Assert.Equal($"line 3: longer than {ScriptParser.LongestLine} characters", error);
    }

    [Fact]
    public void AFileReadsAsItsTextDoes()
    {
        using var folder = new TempFolder();
        var path = folder.File("script.txt");
        var text = "wait 0.5\r\npress NewGameButton\n\ntype CharacterNameInput Ayşe Nur\nshot a.png\nquit";
        File.WriteAllText(path, text);

        Assert.Equal(ScriptParser.Parse(text), ScriptParser.ParseFile(path, out var error));
        Assert.Null(error);
    }
}
