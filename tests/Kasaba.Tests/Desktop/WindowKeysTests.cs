using Kasaba.Desktop.Input;
using Microsoft.Xna.Framework.Input;

namespace Kasaba.Tests.Desktop;

/// <summary>The window's keys come from its key events, so every press between two frames counts, once.</summary>
public class WindowKeysTests
{
    [Fact]
    public void AKeyPressedAndReleasedBetweenTwoFramesCountsOnce()
    {
        var game = TestGame.OnTheMap();
        var keys = new WindowKeys();
        game.Press("SettingsButton");
        game.Press("SoundButton");
        Assert.True(game.Shown("SoundPanel"));

        // A quick tap: down and up before the frame reads them (a state read once a frame sees nothing).
        keys.KeyDown(Keys.Escape);
        keys.KeyUp(Keys.Escape);
        keys.Deliver(game.Host.Runtime, () => { });

        // One press: back to the settings' first page, not out of the settings.
        Assert.False(game.Shown("SoundPanel"));
        Assert.True(game.Shown("SettingsPanel"));
        keys.Deliver(game.Host.Runtime, () => { });
        Assert.True(game.Shown("SettingsPanel"));
    }

    [Fact]
    public void HeldTabAndArrowsRepeatButEnterEscapeAndF11Act()
    {
        var game = new TestGame();
        var keys = new WindowKeys();
        var fullScreen = 0;

        keys.KeyDown(Keys.Tab);
        keys.KeyDown(Keys.Tab);
        keys.KeyDown(Keys.Tab); // held: the window repeats it
        keys.KeyUp(Keys.Tab);
        keys.KeyDown(Keys.F11);
        keys.KeyDown(Keys.F11);
        keys.KeyUp(Keys.F11);
        keys.Deliver(game.Host.Runtime, () => fullScreen++);

        var focus = game.Host.Runtime.Focus;
        var controls = focus.Controls;
        // The first Tab shows the focus on the first control, the repeats move it twice.
        Assert.Same(controls[2], focus.Focused);
        Assert.Equal(1, fullScreen);

        keys.KeyDown(Keys.LeftShift);
        keys.KeyDown(Keys.Tab);
        keys.KeyUp(Keys.Tab);
        keys.KeyUp(Keys.LeftShift);
        keys.KeyDown(Keys.Tab);
        keys.KeyUp(Keys.Tab);
        keys.KeyDown(Keys.LeftShift);
        keys.KeyDown(Keys.Tab);
        keys.Deliver(game.Host.Runtime, () => { });
        Assert.Same(controls[1], focus.Focused);

        // Enter held on the new-game button presses it once, not again on the next screen.
        keys.Release();
        keys.KeyDown(Keys.Up);
        keys.Deliver(game.Host.Runtime, () => { });
        Assert.Same(controls[0], focus.Focused);
        Assert.Equal("NewGameButton", focus.Focused!.Name);
        keys.KeyDown(Keys.Enter);
        keys.KeyDown(Keys.Enter);
        keys.KeyDown(Keys.Enter);
        keys.Deliver(game.Host.Runtime, () => { });
        Assert.True(game.Gm.SecondScreen.IsShown);
        // The name field took the focus and is being typed into: a second Enter would have ended that.
        Assert.Same(game.Host.Find<InputField>("CharacterNameInput"), game.Host.Runtime.FocusedField);
    }

    [Theory]
    [InlineData(Keys.OemPlus)]
    [InlineData(Keys.Add)]
    public void ThePlusKeysZoomTheMapAndTheMinusKeysBringItBack(Keys plus)
    {
        const float enlarged = 1.5f;
        var game = TestGame.OnTheMap();
        var keys = new WindowKeys();
        var map = game.Host.FindObject("CityMap")!;
        keys.KeyDown(Keys.Tab);
        keys.KeyUp(Keys.Tab);
        keys.KeyDown(plus);
        keys.KeyUp(plus);
        keys.Deliver(game.Host.Runtime, () => { });
        game.Host.Run(0.3f);
        Assert.Equal(enlarged, map.Scale.X, 3);

        foreach (var minus in new[] { Keys.OemMinus, Keys.Subtract })
        {
            keys.KeyDown(Keys.OemPlus);
            keys.KeyUp(Keys.OemPlus);
            keys.KeyDown(minus);
            keys.KeyUp(minus);
            keys.Deliver(game.Host.Runtime, () => { });
            game.Host.Run(0.3f);
            Assert.Equal(enlarged, map.Scale.X, 3);
        }
    }

    [Fact]
    public void TypedTextAndKeysKeepTheOrderTheyCameIn()
    {
        var game = new TestGame();
        var keys = new WindowKeys();
        game.Press("NewGameButton");
        keys.KeyDown(Keys.Tab);
        keys.KeyUp(Keys.Tab);
        keys.Deliver(game.Host.Runtime, () => { });
        Assert.Same(game.Host.Find<InputField>("CharacterNameInput"), game.Host.Runtime.FocusedField);

        // Within one frame: a letter, Backspace, a letter, half of a character the field refuses, a letter, Tab away,
        // and a letter after it that no field takes.
        keys.TextInput('x', Keys.X);
        keys.TextInput('\b', Keys.Back);
        keys.TextInput('e', Keys.E);
        keys.TextInput('\uD83D', Keys.None);
        keys.TextInput('f', Keys.F);
        keys.KeyDown(Keys.Tab);
        keys.TextInput('g', Keys.G);
        keys.Deliver(game.Host.Runtime, () => { });

        Assert.Equal("Ef", game.Gm.InputName);
        Assert.Equal("GenderButton", game.Host.Runtime.Focus.Focused!.Name);
        Assert.Null(game.Host.Runtime.FocusedField);
    }
}
