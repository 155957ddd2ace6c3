using Kasaba.Core;
using Kasaba.Platform;

namespace Kasaba.Auxiliary;

/// <summary>
/// The attributes of a new character: a pool of points given out over intelligence, diligence and
/// persuasion (each 0 to 5, the four numbers always 10). Starting the game adds intelligence to the
/// school points and a hundred dollars for each point of diligence.
/// </summary>
public sealed class ProfileSlider : Behaviour, ILanguageFollower
{
    public const int MaxPoints = 5;

    public int Intelligence = 4;
    public int Diligence = 2;
    public int Persuasion = 3;
    public int Counter = 1;

    public Slider Slider1 = null!;
    public Slider Slider2 = null!;
    public Slider Slider3 = null!;
    public Label Slider1Text = null!;
    public Label Slider2Text = null!;
    public Label Slider3Text = null!;
    public Label Slider1Gives = null!;
    public Label Slider2Gives = null!;
    public Label Slider3Gives = null!;
    public Label RemainingPoints = null!;
    public Label PointText = null!;
    public Label GenderButtonText = null!;

    private GameManager _GameManager = null!;

    protected override void OnFirstActivated()
    {
        _GameManager = Find<GameManager>(GameManager.ObjectName)!;
        RemainingPoints.Text = _GameManager.T(AuxiliaryCaptions.RemainingPoints);
        Slider1.MaxValue = Slider2.MaxValue = Slider3.MaxValue = MaxPoints;
        Slider1.Value = Intelligence;
        Slider2.Value = Diligence;
        Slider3.Value = Persuasion;
        WriteLabels();
        GenderButtonText.Text = _GameManager.T(AuxiliaryCaptions.ChangeGender);
    }

    /// <summary>The three attribute labels in the language the game is in now (the language switch calls it too).</summary>
    public void WriteLabels()
    {
        if (_GameManager is null) return;
        Slider1Text.Text = _GameManager.T(AuxiliaryCaptions.IntelligencePrefix) + GameManager.Num(Intelligence);
        Slider2Text.Text = _GameManager.T(AuxiliaryCaptions.DiligencePrefix) + GameManager.Num(Diligence);
        Slider3Text.Text = _GameManager.T(AuxiliaryCaptions.PersuasionPrefix) + GameManager.Num(Persuasion);
        // What each attribute will give the character, as starting the game adds it.
        var points = GameManager.Num(Intelligence);
        var money = GameManager.Num(Diligence * 100);
        Slider1Gives.Text = _GameManager.T(AuxiliaryCaptions.IntelligenceGives(points));
        Slider2Gives.Text = _GameManager.T(AuxiliaryCaptions.DiligenceGives(money));
        Slider3Gives.Text = _GameManager.T(AuxiliaryCaptions.PersuasionGives);
    }

    public void FollowLanguage() => WriteLabels();

    public void IncreaseSlider1() => Increase(ref Intelligence, Slider1);

    public void IncreaseSlider2() => Increase(ref Diligence, Slider2);

    public void IncreaseSlider3() => Increase(ref Persuasion, Slider3);

    public void DecraseSlider1() => Decrease(ref Intelligence, Slider1);

    public void DecraseSlider2() => Decrease(ref Diligence, Slider2);

    public void DecraseSlider3() => Decrease(ref Persuasion, Slider3);

    /// <summary>The attributes into the new character: school points from intelligence, money from diligence.</summary>
    public void AddValues()
    {
        // A game begun before the screen was ever shown still finds the game manager.
        _GameManager ??= Find<GameManager>(GameManager.ObjectName)!;
        _GameManager.SchoolPoint += Intelligence;
        _GameManager.Money += Diligence * 100;
    }

    private void Increase(ref int attribute, Slider slider)
    {
        if (attribute > MaxPoints - 1 || Counter <= 0) return;
        attribute++;
        Counter--;
        slider.Value++;
        Moved();
    }

    private void Decrease(ref int attribute, Slider slider)
    {
        if (attribute <= 0 || Counter > 9) return;
        attribute--;
        Counter++;
        slider.Value--;
        Moved();
    }

    private void Moved()
    {
        WriteLabels();
        PointText.Text = GameManager.Num(Counter);
    }
}
