using Kasaba.Core;

namespace Kasaba;

// The day clock: the automatic tick, the skip-day button, the automatic-time switch and the
// per-frame upkeep of the overlays and the clock label.
public sealed partial class GameManager
{
    /// <summary>One tick of the automatic clock: a day passes unless a dialog, panel or menu is open.</summary>
    public void RepeatingAdd()
    {
        if (HoldsTheClock()) return;
        PassOneDay();
    }

    // The panels, menus and overlays that stop the automatic clock while one of them is shown: each
    // declares it where it is built (Holds).
    private bool HoldsTheClock() => AnyShown(ClockHolders);

    /// <summary>The skip-day button: a day passes whatever is open.</summary>
    public void TimeButton()
    {
        PassOneDay();
        CheckEventBool = false;
    }

    private void PassOneDay()
    {
        // The decay is decided on the day that is ending.
        if (Day % 5 == 0) Health--;
        if (Day % 4 == 0) Happiness--;
        if (Day % 3 == 0) Food--;
        Day++;
        JobCounter--;
        UpdateUI();
    }

    /// <summary>Every fifth day costs one health point (the clock applies it itself).</summary>
    public void HealthCheck()
    {
        if (Day % 5 == 0) Health--;
    }

    /// <summary>Every fourth day costs one happiness point (the clock applies it itself).</summary>
    public void HappinessCheck()
    {
        if (Day % 4 == 0) Happiness--;
    }

    /// <summary>The automatic-time button: stop the clock, or start it again with a day at once.</summary>
    public void AutomaticTimeButton()
    {
        if (InvokeBool)
        {
            CancelInvoke(nameof(RepeatingAdd));
            InvokeBool = false;
            AutomaticTimeButtonImage.PictureName = AutomaticTimeOff;
            AutoTimeText.Text = T(Captions.AutomaticTimeOff);
        }
        else
        {
            CancelInvoke(nameof(RepeatingAdd));
            InvokeRepeating(RepeatingAdd, 0f, DaySeconds);
            InvokeBool = true;
            AutomaticTimeButtonImage.PictureName = AutomaticTimeOn;
            AutoTimeText.Text = T(Captions.AutomaticTimeOn);
        }
    }

    protected internal override void OnFrame(float deltaSeconds)
    {
        RaiseHeldOverlays();
        ReleaseForgottenOverlays();

        var flowing = InvokeBool && !HoldsTheClock();
        // Fixed captions only: the label's setter ignores an equal text, so a quiet frame writes nothing.
        AutoTimeText.Text = flowing ? T(Captions.AutomaticTimeOn) : T(Captions.AutomaticTimeOff);
    }
}
