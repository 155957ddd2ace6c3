/*
 * Starts the game without a saved game in each language and lists by name the view fields the
 * runtime reports as unbound.
 */
namespace Kasaba.Tests.Core;

public class ScreenBindingTests
{
    [Theory]
    [InlineData("tr")]
    [InlineData("en")]
    public void EveryViewFieldOfEveryBehaviourIsBoundAfterStart(string language)
    {
        var host = new HeadlessHost(seed: 3, store: new MemoryStore(), language: language);
        host.Start();

        var missing = host.Runtime.MissingBindings;
        Assert.True(missing.Count == 0, "Unbound view fields: " + string.Join(", ", missing));
    }
}
