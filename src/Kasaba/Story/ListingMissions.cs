using Kasaba.Core;
using Kasaba.Platform;
using Kasaba.Platform.Drawing;

namespace Kasaba.Story;

/// <summary>
/// One chain's entry in the mission list: "Polis: 2/5", the instruction for the next step, and the
/// errands as dots (done, the one under way, those to come). It follows the chain while the list
/// is shown, rewriting only when the chain's step, the language or the step's readiness changed.
/// </summary>
public sealed class ListingMissions : Behaviour
{
    /// <summary>Which chain the row shows: "Police", "Teacher" or "Mysterious Man"; any other name leaves the row untouched.</summary>
    public string MissionName = "";

    public Label MissionTitle = null!;
    public Label MissionDescripton = null!;
    public Label Title = null!;
    public Panel MissionPanel = null!;

    /// <summary>The badge of a finished chain.</summary>
    public Panel MissionDone = null!;

    /// <summary>One dot an errand, and the links between neighbouring dots (set with the screen).</summary>
    public Shape[] StepDots = [];
    public Shape[] StepLinks = [];

    public static readonly Rgba DoneColour = Rgba.Hex("#6BB26B");
    public static readonly Rgba UnderWayColour = Rgba.Hex("#F2B84B");
    public static readonly Rgba ToComeColour = Rgba.Hex("#F7EFDF");
    public static readonly Rgba UnderWayRing = Rgba.Hex("#B85E3A");
    public static readonly Rgba RingColour = Rgba.Hex("#C1AF80");

    /// <summary>A finished chain's entry turns green.</summary>
    public static readonly Rgba FinishedFill = Rgba.Hex("#DCEBCB");

    private GameManager _GameManager = null!;
    private StoryChain? _chain;
    private ChainStep? _shownStep;
    private bool _shownTurkish;
    private bool _shownReady;
    private Panel? _entry;
    private Rgba _entryFill;
    private Rgba _entryBorder;

    public ListingMissions() => StepsEveryFrame = true;

    protected override void OnFirstActivated()
    {
        _GameManager = Find<GameManager>(GameManager.ObjectName)!;
        _chain = StoryChains.Named(MissionName);
        _entry = Owner.Get<Panel>();
        if (_entry is not null) (_entryFill, _entryBorder) = (_entry.Fill, _entry.Border);
        Title.Text = _GameManager.T(Captions.Missions);
        CheckMissionStatus();
    }

    protected internal override void OnFrame(float deltaSeconds)
    {
        if (MissionPanel.Owner.ActiveInHierarchy) CheckMissionStatus();
    }

    /// <summary>The row's title, instruction and dots from the chain's step, in the current language.</summary>
    public void CheckMissionStatus()
    {
        if (_chain is null) return;
        var step = _GameManager.ShownStep(_chain);
        if (step is null) return;
        var turkish = _GameManager.L;
        var ready = step.ReadyHint is not null && _GameManager.TalkIsReady(step);
        if (ReferenceEquals(step, _shownStep) && turkish == _shownTurkish && ready == _shownReady) return;
        _shownStep = step;
        _shownTurkish = turkish;
        _shownReady = ready;

        var errand = step.IsEnd ? _chain.Errands : step.Errand;
        MissionTitle.Text = _chain.Name.In(turkish) + ": " + GameManager.Num(errand) + "/" + GameManager.Num(_chain.Errands);
        var hint = step.IsEnd ? StoryCaptions.Completed : ready ? step.ReadyHint! : step.Hint!;
        MissionDescripton.Text = hint.In(turkish);
        ShowErrands(step.IsEnd ? _chain.Errands : errand - 1, step.IsEnd);
    }

    /// <summary>The list's close button: the overlay goes, with the short tap guard after it.</summary>
    public void CloseButton() => _GameManager.CloseMissions();

    private void ShowErrands(int done, bool finished)
    {
        for (var i = 0; i < StepDots.Length; i++)
        {
            var dot = StepDots[i];
            dot.Fill = i < done ? DoneColour : i == done ? UnderWayColour : ToComeColour;
            dot.Stroke = i < done ? DoneColour : i == done ? UnderWayRing : RingColour;
        }
        for (var i = 0; i < StepLinks.Length; i++) StepLinks[i].Stroke = i < done ? DoneColour : RingColour;
        MissionDone.SetShown(finished);
        if (_entry is null) return;
        _entry.Fill = finished ? FinishedFill : _entryFill;
        _entry.Border = finished ? DoneColour : _entryBorder;
    }
}
