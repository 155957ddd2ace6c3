/*
 * Checks that the two-language captions and the screens that show them stay in step. One test
 * walks the assembly by reflection and looks at the caption constants alone; the other two start a
 * headless game in Turkish and look at the live labels. A label counts as covered when its owner
 * object carries a `CaptionBinding`, which pairs the label with its caption. Map signs work
 * differently: two objects per place, one per language, of which the switch leaves one active.
 * Label names are resolved as fields of `GameManager`, so renaming such a field means editing the
 * list here too.
 */
using System.Reflection;

namespace Kasaba.Tests.Core;

/// <summary>
/// The caption tables and the language switch cover each other: every caption has its two texts,
/// every label of the screens' caption list is built from a caption, and the switch rewrites every
/// label that was.
/// </summary>
public class CaptionTableTests
{
    // The screens' caption labels, each of which the language switch rewrites.
    private static readonly string[] CaptionLabels =
    {
        "CharacterNamePlaceholder", "NewGameButtonText", "StartGameButtonText", "SettingsTitle", "MiniSettingsTitle",
        "SoundInfoText", "MainMenuButtonText", "ChangeNameButtonText", "SoundButtonText", "ConfirmationMessageText",
        "MainEnterNameText", "MainMaxCharacterText", "MainStartTheGameText", "CreditsTitle", "CreditProgText", "CreditChaText",
        "CreditIconText", "CreditSoundText", "MiniEnterNameText", "MiniMaxCharacterText", "MiniChangeNameText", "HorseTitle",
        "HorseInformation", "MallTitle", "ITTitle", "HouseTitle", "MonthlyReportTitle", "PrestigeBonusTitle",
        "PrestigeBonusProgressText", "SchoolMessageText", "SchoolStartButtonText", "SchoolCheatButtonText", "SchoolGameTitle",
        "SchoolShopTitle", "RestaurantTitle", "RestaurantGameTitle", "RestaurantStartText", "RestaurantStopText",
        "CaseGameMessageText", "CaseGameStartButtonText", "CaseGameStopButtonText", "CaseMiniInformation", "StockMarketTitle",
        "BankTitle", "LoanLimitText", "DebtPayableText", "GetLoanText", "PayLoanText", "GetMaxText", "PayMaxText", "WheelTitle",
        "SlotTitle", "SlotStartButton", "JobGameTitle", "JobStartButtonText", "JobStopButtonText", "ConfirmationYesText",
        "ConfirmationNoText", "HelpTitle", "GameOverTitle", "GameOverButton",
    };

    /// <summary>
    /// Names of scene objects, not of manager fields. The Turkish sign has the plain name and its
    /// English twin the same name plus "EN", for example "MallText" and "MallTextEN".
    /// </summary>
    private static readonly string[] MapCaptions =
    {
        "MallText", "SchoolText", "EntertainmentText", "StoreText", "PoliceStationText", "HomeText", "BusinessText",
        "RestaurantText", "ITInformation",
    };

    /// <summary>
    /// Feeds the theory one row per public static field whose declared type is exactly `Caption`. A
    /// caption held in a property, an array or a non-public field yields no row, so it would go
    /// unchecked.
    /// </summary>
    public static TheoryData<string, Caption> AllCaptions()
    {
        var data = new TheoryData<string, Caption>();
        // The fields are static, so `GetValue(null)` needs no instance. The type name is put
        // before the field name so that a failing row can be traced to its declaration.
        foreach (var type in typeof(GameManager).Assembly.GetTypes())
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Static))
                if (field.FieldType == typeof(Caption))
                    data.Add(type.Name + "." + field.Name, (Caption)field.GetValue(null)!);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllCaptions))]
    public void EveryCaptionHasATurkishAndADifferentEnglishText(string name, Caption caption)
    {
        Assert.False(string.IsNullOrWhiteSpace(caption.Turkish), name);
        Assert.False(string.IsNullOrWhiteSpace(caption.English), name);
        // Equal texts fail even where a word is spelled the same in both languages, so such a word
        // cannot be added as a caption without changing this rule.
        Assert.NotEqual(caption.Turkish, caption.English);
    }

    [Fact]
    public void EveryCaptionLabelOfTheScreensIsBuiltFromACaption()
    {
        var host = new HeadlessHost(language: "tr");
        host.Start();
        var gm = host.Find<GameManager>(GameManager.ObjectName);

        // Collects the names that lack a binding instead of stopping at the first, so one failure
        // lists them together. A name with no matching field throws in `Field` before that.
        var unbound = CaptionLabels.Where(name => Field<Label>(gm, name).Owner.Get<CaptionBinding>() is null).ToArray();

        Assert.Empty(unbound);
        // Guards the list itself: a dropped or doubled name brings the distinct count below 61.
        // Adding a label means raising this number.
        Assert.Equal(61, CaptionLabels.Distinct().Count());
    }

    [Fact]
    public void TheLanguageSwitchRewritesEveryBoundLabelAndShowsEachLanguagesSigns()
    {
        var host = new HeadlessHost(language: "tr");
        host.Start();
        // The store is new, so no confirmation question comes between this button and the name
        // entry.
        Assert.True(host.Press("NewGameButton"));
        host.Type("CharacterNameInput", "ece");
        Assert.True(host.Press("StartGameButton"));
        var gm = host.Find<GameManager>(GameManager.ObjectName);
        // Gathered once, before any switch. The later checks therefore demand that the switch
        // rewrites these same labels in place; `OfType` drops the nulls from objects without a
        // binding.
        var bindings = host.Scene.AllObjects().Select(o => o.Get<CaptionBinding>()).OfType<CaptionBinding>().ToArray();
        var signs = host.Scene.AllObjects().Select(o => o.Get<LanguageSign>()).OfType<LanguageSign>().ToArray();
        Assert.All(MapCaptions, n => Assert.NotNull(host.FindObject(n)!.Get<LanguageSign>()));
        Assert.All(MapCaptions, n => Assert.NotNull(host.FindObject(n + "EN")!.Get<LanguageSign>()));

        Assert.All(bindings, b => Assert.Equal(b.Caption.Turkish, b.Label.Text));
        // The game starts in Turkish, so the first switch must give English. Going back and away
        // again catches a switch that works only once or in one direction.
        foreach (var turkish in new[] { false, true, false })
        {
            gm.ChangeLanguage();
            Assert.Equal(turkish, gm.L);
            Assert.All(bindings, b => Assert.Equal(b.Caption.In(turkish), b.Label.Text));
            // A sign must be active exactly when its language is the current one, which also rules
            // out both twins showing together.
            Assert.All(signs, s => Assert.Equal(s.Turkish == turkish, s.Owner.ActiveSelf));
        }
        // A lower bound only, since labels outside the list may be bound too. It keeps the checks
        // above from passing on an empty set.
        Assert.True(bindings.Length >= CaptionLabels.Length);
    }

    /// <summary>
    /// Looks up a public field by name; an unknown name throws with that name in the message, and a
    /// field of another type fails at the cast.
    /// </summary>
    private static T Field<T>(GameManager gm, string name) =>
        (T)(typeof(GameManager).GetField(name) ?? throw new InvalidOperationException("no field " + name)).GetValue(gm)!;
}
