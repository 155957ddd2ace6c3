using System.Text;
using Kasaba.Finance;

namespace Kasaba.Tests.Auxiliary;

/// <summary>
/// A whole game by keys alone, as scripts: the first start, a new character, a purchase, the day's
/// event answered, a spin of the wheel. Only the number of Tabs to the next control is worked out
/// here (so that a control added to a screen does not break the walk); every input is a key.
/// </summary>
public class KeyboardOnlyPlayTests
{
    [Fact]
    public void FromTheFirstStartToABoughtItemAnAnsweredEventAndAFinishedSpin()
    {
        var host = new HeadlessHost(seed: 1, store: new MemoryStore(), language: "en");
        host.Start();
        var gm = host.Find<GameManager>(GameManager.ObjectName);
        var warnings = new List<string>();
        void Play(string script) => host.RunScript(script, warnings.Add);

        // The menu: the first key shows the focus on the new-game button.
        Play("key tab\nkey enter");
        Assert.True(gm.SecondScreen.IsShown);

        // The name field has the focus and takes the typing; an attribute goes up by the arrows.
        Play("write Ayşe\nkey enter");
        var persuasion = gm.CharacterSliders.Persuasion;
        Play(TabsTo(host, "Slider3") + "\nkey right");
        Assert.Equal(persuasion + 1, gm.CharacterSliders.Persuasion);
        Play(TabsTo(host, "StartGameButton") + "\nkey enter\nwait 1");
        Assert.Equal("Ayşe", gm.Name);
        Assert.True(gm.InvokeBool);
        Assert.False(gm.SecondScreen.IsShown || gm.FirstScreen.IsShown);

        // The shopping centre: its list takes the focus at its first entry.
        var money = gm.Money;
        Play(TabsTo(host, "Mall") + "\nkey enter\nwait 1\nkey space\nwait 1.5");
        Assert.Equal(1, gm.BoolItems[21]);
        Assert.Equal(1, host.Store.GetInt(GameManager.BoolItemKey(21)));
        Assert.True(gm.Money < money);

        // Back on the map the days run until the first event; its first answer is taken, then its result.
        Play("key escape\nwait 90");
        Assert.True(gm.MultiMessagePanel.IsShown);
        var day = gm.Day;
        Play("key enter\nwait 0.5");
        Assert.True(gm.CloseMessagePanel.IsShown);
        Assert.True(gm.Day > day);
        Play("key enter\nwait 1");
        Assert.False(gm.MultiMessagePanel.IsShown || gm.CloseMessagePanel.IsShown);

        // The entertainment centre's second choice, the wheel, turned by Space.
        Play(TabsTo(host, "Entertainment") + "\nkey enter\nwait 1");
        Play(TabsTo(host, "ShopMSGBut2Button") + "\nkey enter\nwait 1");
        Assert.True(gm.WheelPanel.IsShown);
        var wheel = host.Find<Wheel>("WheelSection");
        money = gm.Money;
        Play(TabsTo(host, "WheelTurnButton") + "\nkey space\nwait 1");
        Assert.True(wheel.Spin.IsStarted);
        Play("wait " + (WheelOfFortune.SpinSeconds + 1));
        Assert.False(wheel.Spin.IsStarted);
        // The stake went and one sector's prize came.
        Assert.Contains(gm.Money - (money - wheel.TurnCost), Wheel.Prizes.Select(p => p.Prize));

        Play("key escape\nwait 1");
        Assert.False(gm.WheelPanel.IsShown);
        Assert.Empty(warnings);
    }

    /// <summary>As many "key tab" lines as take the focus to that control from where it is now.</summary>
    private static string TabsTo(HeadlessHost host, string name)
    {
        var focus = host.Runtime.Focus;
        var controls = focus.Controls.Select(c => c.Name).ToList();
        var to = controls.IndexOf(name);
        Assert.True(to >= 0, $"{name} cannot be reached by keys: {string.Join(", ", controls)}");
        var from = focus.Focused is { } at ? controls.IndexOf(at.Name) : -1;
        var tabs = from < 0 ? to + 1 : (to - from + controls.Count) % controls.Count;
        var lines = new StringBuilder();
        for (var i = 0; i < tabs; i++) lines.Append("\nkey tab");
        return lines.ToString();
    }
}
