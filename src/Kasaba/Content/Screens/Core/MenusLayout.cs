/*
 * Builds three full-screen parts under the root: the in-game settings, the main menu and the
 * new-game screen. The menu's own dialogs hang under the menu object, so MainMenu returns it for
 * MainSettings, Credits and Confirmation to build on. Options, links and starting a game go to the
 * game itself, while turning the pages of the in-game settings goes to a Settings component and
 * the attribute points go to a ProfileSlider, both also stored on the game. Buttons passed through
 * Pressed share one click sound, looked up once in Build.
 */
using Kasaba.Content.Ui;
using Kasaba.Core;
using Kasaba.Platform;
using Kasaba.Auxiliary;

namespace Kasaba.Content.Screens.Core;

/// <summary>
/// The in-game settings, the main menu with its settings, credits and new-game question, and the
/// name and gender screen of a new game on top of them all.
/// </summary>
internal static class MenusLayout
{
    /// <summary>
    /// The main menu and the new-game screen both use this pair, so a change here shows on both.
    /// </summary>
    private static readonly Rgba MenuTop = Palette.MenuTop;
    private static readonly Rgba MenuBottom = Palette.MenuBottom;

    public static void Build(ScreenContext ctx)
    {
        // May be null, which the methods below accept: Pressed then hands the null on as the
        // button's sound.
        var click = ctx.Scene.Find<SoundSource>("ClickSound");

        // The order of calls is the order of stacking under the root: the new-game screen, built
        // last, lies over the menu, and the menu over the in-game settings. The three dialogs must
        // follow MainMenu, since they become children of the object it returns.
        InGameSettings(ctx, click);
        var menu = MainMenu(ctx, click);
        MainSettings(ctx, menu, click);
        Credits(ctx, menu, click);
        Confirmation(ctx, menu, click);
        NameAndGender(ctx, click);
    }

    private static SceneObject MainMenu(ScreenContext ctx, SoundSource? click)
    {
        var game = ctx.Game;
        var screen = Widgets.Box(ctx.Root, "FirstScreen", Layout.Fill(), MenuTop, radius: 0, blocksTaps: true);
        // Holds the clock for as long as the menu is up. This method does not hide its screen at
        // the end, as NameAndGender and InGameSettings do with theirs.
        screen.Owner.Add(new Holds(clock: true));
        screen.FillBottom = MenuBottom;
        var s = screen.Owner;
        Backdrop(s);

        Widgets.Text(s, "MenuTitle", Layout.Centered(0, -700, 900, 170), "KASABA", 150, Theme.Ink, bold: true);
        Widgets.Box(s, "MenuTitleRule", Layout.Centered(0, -600, 220, 10), Theme.Terracotta, radius: 5);
        DialogParts.Portrait(s, "RandomCharacter", Layout.Centered(0, -250, 560, 560), "Sim1");

        Pressed(Widgets.Button(s, "NewGameButton", Layout.Centered(0, 180, 780, 150), Captions.StartNewGame,
            game.NewGameButton, ButtonStyle.Primary, "NewGameButtonText", 48), click);
        Pressed(Widgets.Button(s, "ContinueGameButton", Layout.Centered(0, 360, 780, 150), Captions.ContinueTheGame,
            game.ContinueGameButtonPress, ButtonStyle.Accent, "StartGameButtonText", 48), click);

        const float size = 150, gap = 44, row = 620;
        // Centre of the first of four icons in a row centred on the screen. The row is 4 * 150 + 3
        // * 44 = 732 wide, so x = -366 + 75 = -291, and the others follow at -97, 97 and 291.
        var x = -(size * 4 + gap * 3) / 2 + size / 2;
        // The picture starts as the language the device does not use: English on a Turkish device,
        // Turkish on any other.
        Pressed(Widgets.IconButton(s, "LanguageButton", Layout.Centered(x, row, size, size), ctx.Scene.Runtime.Device.IsTurkish ? "English" : "Turkish",
            game.ChangeLanguage, imageName: "Language"), click);
        Pressed(Widgets.IconButton(s, "MenuSoundButton", Layout.Centered(x + size + gap, row, size, size), "SoundOn",
            game.ChangeTheMusic, imageName: "MenuSoundIcon"), click);
        Pressed(Widgets.IconButton(s, "MainSettingsButton", Layout.Centered(x + 2 * (size + gap), row, size, size), "IconSettings",
            game.OpenMainSettings), click);
        Pressed(Widgets.IconButton(s, "CreditsButton", Layout.Centered(x + 3 * (size + gap), row, size, size), "Certificate",
            game.OpenCredits), click);
        return s;
    }

    /// <summary>
    /// Call this before adding a screen's content: later children are laid over earlier ones, and
    /// the discs have to stay behind. Each radius is half the size, which turns the box into a
    /// circle. All the discs share one name, so a search by name cannot tell them apart.
    /// </summary>
    private static void Backdrop(SceneObject screen)
    {
        // Soft warm discs behind the menu, like lamps on a summer evening.
        Widgets.Box(screen, "MenuGlow", Layout.Centered(-380, -700, 520, 520), Rgba.White.WithAlpha(0.35f), radius: 260);
        Widgets.Box(screen, "MenuGlow", Layout.Centered(420, -200, 420, 420), Theme.Sun.WithAlpha(0.18f), radius: 210);
        Widgets.Box(screen, "MenuGlow", Layout.Centered(-430, 520, 380, 380), Theme.Terracotta.WithAlpha(0.14f), radius: 190);
        Widgets.Box(screen, "MenuGlow", Layout.Centered(380, 820, 520, 520), Rgba.White.WithAlpha(0.22f), radius: 260);
    }

    private static SceneObject Dialog(SceneObject parent, string name, float width, float height, float dy = 0)
    {
        var dim = Widgets.Overlay(parent, name);
        Widgets.Card(dim.Owner, name + "Card", Layout.Centered(0, dy, width, height));
        // Takes the card as the overlay's first child. That holds only while nothing else is added
        // to the overlay before the card; otherwise the callers would fill the wrong object.
        return dim.Owner.Children[0];
    }

    private static void MainSettings(ScreenContext ctx, SceneObject menu, SoundSource? click)
    {
        var game = ctx.Game;
        const float width = 880;
        var card = Dialog(menu, "MainSettingsPanel", width, 1160);
        DialogParts.Header(card, "MiniSettingsTitle", Captions.SettingsInCapitals, "IconSettings", Theme.Teal, width);
        // The buttons are 140 high at a step of 170, so 30 stays free between them, and the fifth
        // ends at 1050 on a card of 1160. One more would need a taller card.
        Pressed(Widgets.Button(card, "MainSettingsSoundButton", Layout.At(60, 230, width - 120, 140), "", game.ChangeTheSoundEffect,
            ButtonStyle.Secondary, "MainSettingsSoundText"), click);
        Pressed(Widgets.Button(card, "MainSettingsMusicButton", Layout.At(60, 400, width - 120, 140), "", game.ChangeTheMusic,
            ButtonStyle.Secondary, "MainSettingsMusicText"), click);
        // The reading switches are here too, so a first game can start with them.
        Pressed(Widgets.Button(card, "MainLargeTextSwitch", Layout.At(60, 570, width - 120, 140), "", game.ChangeLargeText,
            ButtonStyle.Accent, "MainLargeTextSwitchText"), click);
        Pressed(Widgets.Button(card, "MainNotesStaySwitch", Layout.At(60, 740, width - 120, 140), "", game.ChangeNotesStay,
            ButtonStyle.Accent, "MainNotesStaySwitchText"), click);
        Pressed(Widgets.Button(card, "MainLessMotionSwitch", Layout.At(60, 910, width - 120, 140), "", game.ChangeLessMotion,
            ButtonStyle.Accent, "MainLessMotionSwitchText"), click);
        DialogParts.Close(card, "MainSettingsCloseButton", width, game.CloseMainSettings);
    }

    private static void Credits(ScreenContext ctx, SceneObject menu, SoundSource? click)
    {
        var game = ctx.Game;
        const float width = 920;
        var card = Dialog(menu, "CreditsPanel", width, 1420, 20);
        DialogParts.Header(card, "CreditsTitle", Captions.CreditsTitle, "Certificate", Theme.Terracotta, width);
        // The typeface has no caption of its own in the two languages; its name reads the same in both.
        var rows = new (string Name, string Label, Caption? Caption, Action Open)[]
        {
            ("CreditProgButton", "CreditProgText", Captions.CreditProgramming, game.OpenLink1),
            ("CreditChaButton", "CreditChaText", Captions.CreditCharacters, game.OpenLink2),
            ("CreditIconButton", "CreditIconText", Captions.CreditIcons, game.OpenLink3),
            ("CreditSoundButton", "CreditSoundText", Captions.CreditSound, game.OpenLink4),
            ("CreditFontButton", "CreditFontText", null, game.OpenLink5),
        };
        for (var i = 0; i < rows.Length; i++)
        {
            var (name, label, caption, open) = rows[i];
            // Rows step by 236, 30 more than their height. The fifth runs from 1154 to 1360 on a
            // card of 1420, so another row needs a taller card.
            var row = Widgets.Box(card, name, Layout.At(50, 210 + i * 236, width - 100, 206), Theme.Night, radius: 26, shadow: 5,
                border: Theme.SandDark, borderWidth: 3);
            Pressed(row.Owner.Add(new Button { OnPress = open }), click);
            // Each row is first built with the typeface's text; where the table has a caption,
            // Bind then puts that in its place. The null caption of the typeface row skips the
            // binding and leaves the text as built.
            var text = Widgets.Text(row.Owner, label, Layout.Fill(20), Captions.CreditFont, 44, Theme.Cream, bold: true, minSize: 26);
            if (caption is not null) Widgets.Bind(text, caption);
            text.LineSpacing = 1.1f;
        }
        DialogParts.Close(card, "CreditsCloseButton", width, game.CloseCredits);
    }

    private static void Confirmation(ScreenContext ctx, SceneObject menu, SoundSource? click)
    {
        var game = ctx.Game;
        const float width = 860;
        var card = Dialog(menu, "ConfirmationPanel", width, 560);
        Widgets.Text(card, "ConfirmationMessageText", Layout.At(50, 50, width - 100, 250),
            Captions.NewGameQuestion, 50, Theme.Ink, bold: true);
        // What three margins of 50 leave of the width, shared by two: (860 - 150) / 2 = 355. Yes
        // covers 50 to 405; No starts at 100 + 355 = 455 and ends at 810.
        const float half = (width - 150) / 2;
        Pressed(Widgets.Button(card, "ConfirmationYesButton", Layout.At(50, 340, half, 150), Captions.Yes,
            game.ConfirmationYesButton, ButtonStyle.Primary, "ConfirmationYesText", 48), click);
        var no = Widgets.Button(card, "ConfirmationNoButton", Layout.At(100 + half, 340, half, 150), Captions.No,
            game.ConfirmationNoButton, ButtonStyle.Quiet, "ConfirmationNoText", 48);
        // Escape answers no: the saved game stays.
        no.Owner.Add(new KeyShortcut(GameKey.Back));
        Pressed(no, click);
    }

    private static void NameAndGender(ScreenContext ctx, SoundSource? click)
    {
        var game = ctx.Game;
        var background = Widgets.Box(ctx.Root, "NewGameBackgroundPanel", Layout.Fill(), MenuTop, radius: 0, blocksTaps: true);
        background.Owner.Add(new Holds(clock: true));
        background.FillBottom = MenuBottom;
        Backdrop(background.Owner);

        const float width = 940, height = 1670;
        var card = Widgets.Card(background.Owner, "SecondScreen", Layout.Centered(0, 0, width, height));
        // The card holds the blur and the clock, the background behind it only the clock. Each is
        // also hidden by itself at the end, so opening the screen means showing both.
        card.Owner.Add(new Holds(OverlayNames.ShopBlur, clock: true));
        var c = card.Owner;
        var header = DialogParts.Header(c, "MainEnterNameText", Captions.EnterYourName, "IconProfile",
            Theme.Terracotta, width);
        header.MinFontSize = 30;

        // Typed text goes to the same ReadCharacterNameInput that the name field in the settings
        // uses. The 10 has to agree with the UpToTenCharacters line below and with that other
        // field.
        var input = Widgets.Input(c, "CharacterNameInput", Layout.At(70, 200, width - 140, 130), "", 10, game.ReadCharacterNameInput);
        input.FontSize = 60;
        var placeholder = Widgets.Text(input.Owner, "CharacterNamePlaceholder", Layout.Fill(12), Captions.Noname, 56,
            Theme.InkSoft);
        placeholder.Italic = true;
        input.Owner.Add(new InputPlaceholder(input, placeholder));
        var limit = Widgets.Text(c, "MainMaxCharacterText", Layout.At(70, 336, width - 140, 50), Captions.UpToTenCharacters,
            Theme.SmallSize, Theme.InkSoft, TextAlign.Left);
        // The refusal has the same place and size as the limit's line, so only one of the two may
        // be active at a time; SaysWhenRefused sees to that.
        SaysWhenRefused(input, limit, Widgets.Text(c, "MainRefusedCharacterText", Layout.At(70, 336, width - 140, 50),
            Captions.CharacterCannotBeShown, Theme.SmallSize, Theme.Terracotta, TextAlign.Left));

        // The gender is one toggle: the picture shows the choice, the caption says that a tap swaps it.
        var gender = Widgets.Box(c, "GenderButton", Layout.At(70, 400, width - 140, 170), Theme.CreamDark, radius: 85,
            shadow: 8, border: Theme.Sand, borderWidth: 6);
        Pressed(gender.Owner.Add(new Button { OnPress = game.ChangeTheGender }), click);
        Widgets.Picture(gender.Owner, "GenderImage", Layout.At(36, 20, 130, 130), "MaleSprite");
        Widgets.Text(gender.Owner, "GenderButtonText", Layout.At(190, 10, width - 140 - 190 - 40, 150), AuxiliaryCaptions.ChangeGender,
            44, Theme.Ink, TextAlign.Left, bold: true, minSize: 28);

        Attributes(game, c, width, click);

        Pressed(Widgets.Button(c, "StartGameButton", Layout.At(90, 1450, width - 180, 170), Captions.Start,
            game.StartGameButtonPress, ButtonStyle.Primary, "MainStartTheGameText", 60), click);
        DialogParts.Close(c, "NewGameCloseButton", width, game.CloseNewGameScreen);
        // Both flags count on their own: the clock stands still while either is set.
        card.Hide();
        background.Hide();
    }

    /// <summary>The pool of points and the three attribute sliders, each with a step down and a step up.</summary>
    private static void Attributes(GameManager game, SceneObject card, float width, SoundSource? click)
    {
        var box = Widgets.Box(card, "AttributesBox", Layout.At(70, 600, width - 140, 810), Theme.Night, radius: 36,
            border: Theme.SandDark, borderWidth: 3);
        var b = box.Owner;
        var sliders = b.Add(new ProfileSlider());
        // The game gets the very component that the step buttons below act on, so both work with
        // the same points.
        game.CharacterSliders = sliders;
        // The card's 940 less two margins of 70. It repeats the width set in NameAndGender and
        // does not follow the width parameter, so the two must change together.
        const float inner = 940 - 140;
        Widgets.Text(b, "RemainingPoints", Layout.At(44, 28, 480, 90), AuxiliaryCaptions.RemainingPoints, 44, Theme.Sand,
            TextAlign.Left, bold: true);
        var pool = Widgets.Box(b, "PointBadge", Layout.At(inner - 44 - 110, 18, 110, 110), Theme.Terracotta, radius: 55, shadow: 4,
            border: Theme.Cream, borderWidth: 5);
        Widgets.Text(pool.Owner, "PointText", Layout.Fill(6), GameManager.Num(sliders.Counter), 56, Theme.White, bold: true);

        var rows = new (Rgba Fill, Action Down, Action Up)[]
        {
            (Theme.Teal, sliders.DecraseSlider1, sliders.IncreaseSlider1),
            (Theme.Sun, sliders.DecraseSlider2, sliders.IncreaseSlider2),
            (Theme.Berry, sliders.DecraseSlider3, sliders.IncreaseSlider3),
        };
        for (var i = 0; i < rows.Length; i++)
        {
            var (fill, down, up) = rows[i];
            var n = i + 1;
            // Each slider takes 215: two texts at the top, the step buttons at +76 and the bar at
            // +104. Buttons of 104 and a bar of 48 then share one middle line at +128. The third
            // slider starts at 590 and its buttons end at 770, within the box's 810.
            var top = 160 + i * 215;
            Widgets.Text(b, "Slider" + n + "Text", Layout.At(44, top, inner / 2 - 44, 64), "", 40, Theme.Cream, TextAlign.Left, bold: true);
            Widgets.Text(b, "Slider" + n + "Gives", Layout.At(inner / 2, top, inner / 2 - 44, 64), "", 34, Palette.Sand.OnDark,
                TextAlign.Right, minSize: 26);
            Pressed(Widgets.Button(b, "DecraseSlider" + n + "Button", Layout.At(30, top + 76, 104, 104), "−", down,
                ButtonStyle.Secondary, textSize: 64), click);
            Pressed(Widgets.Button(b, "IncreaseSlider" + n + "Button", Layout.At(inner - 30 - 104, top + 76, 104, 104), "+", up,
                ButtonStyle.Secondary, textSize: 64), click);
            // The bar runs from 180 to 620, which leaves 46 to the step button on either side.
            var slider = Widgets.Bar(b, "Slider" + n, Layout.At(180, top + 104, inner - 360, 48), fill, ProfileSlider.MaxPoints);
            slider.BackColour = Theme.Cream.WithAlpha(0.25f);
            slider.KnobColour = fill;
            // Dragging gets the same two actions as the buttons, so both ways of moving a slider
            // go through the component's step methods. Mind the order: up comes first here, but
            // down comes first in the table.
            slider.Owner.Add(new SliderDrag(slider, up, down));
        }
    }

    private static void InGameSettings(ScreenContext ctx, SoundSource? click)
    {
        var game = ctx.Game;
        const float width = 900, height = 1060;
        // The overlay itself is transparent; its Holds names the shared Blur instead. Unlike the
        // menu and the new-game screen, it does not ask for the clock.
        var dim = Widgets.Overlay(ctx.Root, "SettingsPanel", Rgba.Transparent);
        dim.Owner.Add(new Holds(OverlayNames.Blur));
        // Made before the pages, because their buttons bind to this instance's methods.
        var settings = dim.Owner.Add(new Settings());
        game.SettingsScreen = settings;
        var card = Widgets.Card(dim.Owner, "SettingsCard", Layout.Centered(0, 40, width, height)).Owner;
        DialogParts.Header(card, "SettingsTitle", Captions.Settings, "IconSettings", Theme.Teal, width);
        Widgets.Text(card, "Title", Layout.At(40, height - 90, width - 80, 60), "KASABA", 30, Theme.InkSoft, bold: true);
        DialogParts.Close(card, "SettingsCloseButton", width, game.CloseSettings);

        // Four pages lie on the same spot of the card, 200 from the top and 760 high, and only
        // this one is left active. A new page has to be switched off after building too, or it
        // would appear together with the main page.
        var main = Widgets.Group(card, "MainPanel", Layout.At(0, 200, width, height - 300));
        Pressed(Widgets.Button(main, "MainMenuButton", Layout.At(80, 30, width - 160, 150), Captions.MainMenu,
            game.GoToMainMenu, ButtonStyle.Primary, "MainMenuButtonText", 46), click);
        Pressed(Widgets.Button(main, "ChangeNameButton", Layout.At(80, 210, width - 160, 150), Captions.ChangeName,
            settings.ChangeNameButton, ButtonStyle.Secondary, "ChangeNameButtonText", 46), click);
        Pressed(Widgets.Button(main, "SoundButton", Layout.At(80, 390, width - 160, 150), Captions.Sound,
            settings.SoundButton, ButtonStyle.Secondary, "SoundButtonText", 46), click);
        Pressed(Widgets.Button(main, "ReadingButton", Layout.At(80, 570, width - 160, 150), ReadingCaptions.ReadingAndMotion,
            settings.ReadingButton, ButtonStyle.Secondary, "ReadingButtonText", 46), click);

        var sound = Widgets.Group(card, "SoundPanel", Layout.At(0, 200, width, height - 300));
        Widgets.Text(sound, "SoundInfoText", Layout.At(80, 20, width - 160, 140),
            Captions.SoundInformation,
            Theme.SmallSize + 2, Theme.Ink);
        Pressed(Widgets.Button(sound, "SettingsSoundButton", Layout.At(80, 190, width - 160, 140), "", game.ChangeTheSoundEffect,
            ButtonStyle.Accent, "SettingsSoundText"), click);
        Pressed(Widgets.Button(sound, "SettingsMusicButton", Layout.At(80, 370, width - 160, 140), "", game.ChangeTheMusic,
            ButtonStyle.Accent, "SettingsMusicText"), click);
        Back(sound, "SoundBackButton", width, settings.BackButton, click);
        sound.SetActive(false);

        var reading = Widgets.Group(card, "ReadingPanel", Layout.At(0, 200, width, height - 300));
        Widgets.Text(reading, "ReadingInfoText", Layout.At(80, 0, width - 160, 110), ReadingCaptions.ReadingInformation,
            Theme.SmallSize + 2, Theme.Ink);
        // The three switches here call the same game methods as those in the main menu's settings.
        // Their captions have names of their own, so a change of state has two labels to reach.
        Pressed(Widgets.Button(reading, "LargeTextSwitch", Layout.At(80, 120, width - 160, 130), "", game.ChangeLargeText,
            ButtonStyle.Accent, "LargeTextSwitchText"), click);
        Pressed(Widgets.Button(reading, "NotesStaySwitch", Layout.At(80, 270, width - 160, 130), "", game.ChangeNotesStay,
            ButtonStyle.Accent, "NotesStaySwitchText"), click);
        // Ends at 550, only 10 above the button that Back places at 560.
        Pressed(Widgets.Button(reading, "LessMotionSwitch", Layout.At(80, 420, width - 160, 130), "", game.ChangeLessMotion,
            ButtonStyle.Accent, "LessMotionSwitchText"), click);
        Back(reading, "ReadingBackButton", width, settings.BackButton, click);
        reading.SetActive(false);

        var name = Widgets.Group(card, "NamePanel", Layout.At(0, 200, width, height - 300));
        Widgets.Text(name, "MiniEnterNameText", Layout.At(80, 20, width - 160, 80), Captions.EnterANewName,
            Theme.BodySize, Theme.Ink, bold: true);
        var input = Widgets.Input(name, "SettingsNameInput", Layout.At(80, 120, width - 160, 130), "", 10, game.ReadCharacterNameInput);
        input.FontSize = 56;
        var current = Widgets.Text(input.Owner, "NamePlaceholder", Layout.Fill(12), "", 52, Theme.InkSoft);
        current.Italic = true;
        current.Literal = true;
        input.Owner.Add(new InputPlaceholder(input, current));
        var limit = Widgets.Text(name, "MiniMaxCharacterText", Layout.At(80, 260, width - 160, 56), Captions.UpToTenCharacters,
            Theme.SmallSize, Theme.InkSoft, TextAlign.Left);
        SaysWhenRefused(input, limit, Widgets.Text(name, "MiniRefusedCharacterText", Layout.At(80, 260, width - 160, 56),
            Captions.CharacterCannotBeShown, Theme.SmallSize, Theme.Terracotta, TextAlign.Left));
        // Typing reports to ReadCharacterNameInput; this press is a separate call and passes no
        // text along.
        Pressed(Widgets.Button(name, "MiniChangeNameButton", Layout.At(80, 360, width - 160, 140), Captions.Change,
            game.ChangeSettingsName, ButtonStyle.Primary, "MiniChangeNameText", 46), click);
        Back(name, "NameBackButton", width, settings.BackButton, click);
        name.SetActive(false);

        dim.Hide();
    }

    /// <summary>
    /// Shared by the sound, reading and name pages, so the content of each has to end above 560.
    /// The button itself ends at 670, inside the page's 760.
    /// </summary>
    private static void Back(SceneObject page, string name, float width, Action back, SoundSource? click)
    {
        var button = Widgets.Button(page, name, Layout.At(80, 560, width - 160, 110), "‹", back, ButtonStyle.Quiet, textSize: 96);
        // Escape on a settings page goes back to the main page first, as this button does.
        button.Owner.Add(new KeyShortcut(GameKey.Back));
        Pressed(button, click);
    }

    /// <summary>
    /// Stands apart from making the button, because it serves both those from Widgets and the plain
    /// Button components added to a box, such as the credit rows and the gender toggle.
    /// </summary>
    private static void Pressed(Button button, SoundSource? click) => button.PressSound = click;

    /// <summary>A name field takes only what the fonts draw; a refused character swaps the limit's line for one that says so.</summary>
    private static void SaysWhenRefused(InputField input, Label limit, Label refused)
    {
        input.Accepts = NameRules.Accepts;
        refused.Owner.SetActive(false);
        // Called with true it shows the refusal and hides the limit, with false the reverse. The
        // refusal is switched off beforehand, so the limit's line is the one seen until the field
        // first reports.
        input.OnRefused = shown =>
        {
            refused.Owner.SetActive(shown);
            limit.Owner.SetActive(!shown);
        };
    }
}
