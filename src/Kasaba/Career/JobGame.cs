using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba.Career;

/// <summary>
/// The job card game: eight pictures of the profession, one of them named; touch the named one.
/// Ten points within the level's time limit earn the job's pay; running out of time earns nothing.
/// Either way the character gets hungry, and starting a game begins the work cool-down.
/// </summary>
public sealed class JobGame : Behaviour
{
    public float Second;
    public Label TimeText = null!;
    public Label PointText = null!;
    public Label InformationText = null!;
    public int Point;
    public int RandomFood;
    public Image ClickImage1 = null!;
    public Image ClickImage2 = null!;
    public Image ClickImage3 = null!;
    public Image ClickImage4 = null!;
    public Image ClickImage5 = null!;
    public Image ClickImage6 = null!;
    public Image ClickImage7 = null!;
    public Image ClickImage8 = null!;
    public Panel StartButton = null!;
    public Panel StopButton = null!;
    public Label JobMessageText = null!;
    public int JobMoney;
    public string JobName = "";
    public Image JobGamePanelBackground = null!;
    public string WithCharacter = "JobBriefingBackground";
    public string Flat = "JobPlayBackground";
    public Panel MiniGamePanel = null!;
    public Panel JobGamePanel = null!;
    public int DifficultyLevel;
    public int RandomMix;
    public string TrueImage = "";
    public Panel CharacterMask = null!;
    public Panel InformationPanel = null!;
    public List<string> ComputerSprite = new();
    public List<string> OfficeSprite = new();
    public List<string> SportSprite = new();
    public List<string> LawSprite = new();
    public List<string> ArtistSprite = new();
    public List<string> DoctorSprite = new();

    /// <summary>Points that win the game.</summary>
    public const int WinningPoints = 10;

    /// <summary>The clock turns red at this many seconds left.</summary>
    public const float RedClockSeconds = 5f;

    public const int LostHappiness = 10;

    /// <summary>Below this much food the game costs 1–24 food, otherwise 5–34.</summary>
    public const int HungryFood = 35;

    private GameManager _GameManager = null!;
    private Image[] _images = [];

    // The clock runs only for a game that StartTheGame began and that has not ended: the
    // activation step alone never starts a countdown, whenever the panel is first shown.
    private bool _playing;
    private double _secondsLeft;

    // What the score and clock labels show, so that a frame writes them only when they change.
    private int _shownPoint = int.MinValue;
    private int _shownSecond = int.MinValue;
    private bool _shownRed;
    private bool _shownTurkish;

    /// <summary>Raised after every shuffle, so the screen can play its short movement of the pictures.</summary>
    public event Action? Shuffled;

    private bool L => _GameManager.L;

    private string T(string turkish, string english) => _GameManager.T(turkish, english);

    private string T(Caption caption) => _GameManager.T(caption);

    /// <summary>Whether a game is being played now (its clock running).</summary>
    public bool IsPlaying => _playing;

    protected override void OnFirstActivated() => ActivationStep();

    /// <summary>Finds the game manager and shows the briefing's two buttons.</summary>
    private void ActivationStep()
    {
        _GameManager = Find<GameManager>(GameManager.ObjectName)!;
        _images = [ClickImage1, ClickImage2, ClickImage3, ClickImage4, ClickImage5, ClickImage6, ClickImage7, ClickImage8];
        StartButton.Show();
        StopButton.Show();
    }

    /// <summary>The briefing's start button: the pictures, the score and the clock, and the cool-down begins.</summary>
    public void StartTheGame()
    {
        InformationPanel.Hide();
        CharacterMask.Hide();
        ActivationStep();

        Point = 0;
        _GameManager.JobCounter = JobTables.CoolDownDays;
        _GameManager.UpdateUI();

        DifficultyLevel = _GameManager.CacheJobLevel;
        JobMoney = _GameManager.CacheJobMoney;
        JobName = _GameManager.CacheJobName;

        MiniGamePanel.Show();
        _GameManager.Blur.Show();
        JobGamePanelBackground.PictureName = Flat;

        Second = JobTables.TimeLimit(DifficultyLevel);
        _secondsLeft = Second;
        Setup();
        _playing = true;
        StepsEveryFrame = true;
        _shownPoint = _shownSecond = int.MinValue;
        ShowScoreAndClock();
    }

    /// <summary>Shuffles the profession's pictures onto the eight images and names a target.</summary>
    public void Setup()
    {
        var set = JobPictureSet.ForLevel(_GameManager.CacheJobLevel);
        if (set is null) return;
        var sprites = SpritesOf(set);
        ReShuffle(sprites);
        for (var i = 0; i < _images.Length; i++) _images[i].PictureName = sprites[i];
        switch (set.FirstLevel)
        {
            case 1: MixComputer(); break;
            case 4: MixOffice(); break;
            case 7: MixArtist(); break;
            case 10: MixDoctor(); break;
            case 13: MixLaw(); break;
            default: MixSport(); break;
        }
        Shuffled?.Invoke();
    }

    /// <summary>The scene's picture set of a profession.</summary>
    public List<string> SpritesOf(JobPictureSet set) => set.FirstLevel switch
    {
        1 => ComputerSprite,
        4 => OfficeSprite,
        7 => ArtistSprite,
        10 => DoctorSprite,
        13 => LawSprite,
        _ => SportSprite,
    };

    /// <summary>Shuffles a picture set in place, every order equally likely (forward Fisher–Yates).</summary>
    public void ReShuffle(List<string> sprites)
    {
        var n = sprites.Count;
        for (var i = 0; i < n; i++)
        {
            var r = Random.Range(i, n - 1);
            (sprites[i], sprites[r]) = (sprites[r], sprites[i]);
        }
    }

    public void MixComputer() => NameTarget(JobPictureSet.Computer);
    public void MixOffice() => NameTarget(JobPictureSet.Office);
    public void MixArtist() => NameTarget(JobPictureSet.Artist);
    public void MixDoctor() => NameTarget(JobPictureSet.Doctor);
    public void MixLaw() => NameTarget(JobPictureSet.Law);
    public void MixSport() => NameTarget(JobPictureSet.Sport);

    private void NameTarget(JobPictureSet set)
    {
        RandomMix = Random.Range(0, JobPictureSet.PictureCount - 1);
        TrueImage = set.Names[RandomMix];
        InformationText.Text = T(set.TurkishInstructions[RandomMix], set.EnglishInstructions[RandomMix]);
    }

    /// <summary>The player touched one of the eight pictures.</summary>
    public void CheckButton(Image image)
    {
        if (image.PictureName == TrueImage)
        {
            Point += 1;
            _GameManager.TapSound.Play();
        }
        else
        {
            Point -= 2;
            _GameManager.Tap2Sound.Play();
        }
        Setup();
    }

    protected internal override void OnFrame(float deltaSeconds)
    {
        if (!_playing) return;
        // Counted in double precision (taking up any value written into Second meanwhile), so that
        // a 30-second game ends after exactly 1800 steps of 1/60 s instead of a step late.
        if (Second != (float)_secondsLeft) _secondsLeft = Second;
        _secondsLeft -= deltaSeconds;
        Second = (float)_secondsLeft;
        ShowScoreAndClock();
        if (Point >= WinningPoints) Win();
        else if (Second <= 0) Lose();
    }

    private void Win()
    {
        var gm = _GameManager;
        EndThePlay();
        DrawFoodCost();
        JobMessageText.Text = T(CareerCaptions.JobPaid(JobName, Num(JobMoney), Num(gm.Money), Num(gm.Money + JobMoney), Num(gm.Food), Num(gm.Food - RandomFood)));
        gm.Food -= RandomFood;
        gm.AlertSound.Play();
        gm.Money += JobMoney;
        gm.NoteJobGame(won: true, JobMoney);
        gm.UpdateUI();
        StepsEveryFrame = false;
    }

    private void Lose()
    {
        var gm = _GameManager;
        EndThePlay();
        DrawFoodCost();
        var missing = Num(Math.Abs(WinningPoints - Point));
        JobMessageText.Text = T(CareerCaptions.JobNotDone(missing, Num(gm.Happiness), Num(gm.Happiness - LostHappiness), Num(gm.Food), Num(gm.Food - RandomFood)));
        gm.Food -= RandomFood;
        gm.Happiness -= LostHappiness;
        gm.AlertSound.Play();
        gm.NoteJobGame(won: false, 0);
        // Saved at once: a player who quits right after a lost game must not get its food and
        // happiness back on the next start. The refresh also shows the new needs at once.
        gm.UpdateUI();
        StepsEveryFrame = false;
    }

    /// <summary>Both outcomes: the play area goes, the secretary and the result come back.</summary>
    private void EndThePlay()
    {
        var gm = _GameManager;
        _playing = false;
        StepsEveryFrame = false;
        MiniGamePanel.Hide();
        StartButton.Hide();
        StopButton.Hide();
        JobGamePanelBackground.PictureName = WithCharacter;
        InformationPanel.Show();
        CharacterMask.Show();
        gm.Blur.Hide();
        gm.BlurExit.Show();
        Invoke(gm.HideBlurExit, GameManager.BlurExitSeconds);
    }

    private void DrawFoodCost() =>
        RandomFood = _GameManager.Food < HungryFood ? Random.Range(1, 24) : Random.Range(5, 34);

    /// <summary>Leaves the job panel, from the briefing or from the result.</summary>
    public void CloseButton()
    {
        ActivationStep();
        _GameManager.Blur.Hide();
        MiniGamePanel.Hide();
        InformationPanel.Show();
        StartButton.Show();
        StopButton.Show();
        JobGamePanel.Hide();
        _playing = false;
        StepsEveryFrame = false;
    }

    // The score and the clock, written only when what they show changes (the texts come from
    // tables built once, so a running game builds no text frame after frame).
    private void ShowScoreAndClock()
    {
        var turkish = L;
        if (Point != _shownPoint || turkish != _shownTurkish)
        {
            PointText.Text = ClockTexts.Score(Point);
            _shownPoint = Point;
        }
        var whole = (int)Second;
        var red = Second <= RedClockSeconds;
        if (whole != _shownSecond || red != _shownRed || turkish != _shownTurkish)
        {
            TimeText.Text = ClockTexts.Seconds(whole, red, turkish);
            _shownSecond = whole;
            _shownRed = red;
        }
        _shownTurkish = turkish;
    }

    private static string Num(int value) => GameManager.Num(value);
}
