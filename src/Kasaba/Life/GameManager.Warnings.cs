using Kasaba.Core;
using Kasaba.Life;
using Kasaba.Platform;
using Kasaba.Platform.Drawing;

namespace Kasaba;

// Warnings in time: a need at the line or below pulses its bar red, and once each time it
// crosses the line a note says what helps and how many days are left at the present pace.
public sealed partial class GameManager
{
    public Panel NeedWarningPanel = null!;
    public Label NeedWarningText = null!;
    public Panel HealthSliderAlarm = null!;
    public Panel FoodSliderAlarm = null!;
    public Panel HappinessSliderAlarm = null!;

    /// <summary>How long the warning note stays where it can be read (it lets taps through and does not stop the clock).</summary>
    public const float WarningSeconds = 7f;

    // How often a waiting note looks again whether a panel still covers it, besides whenever something is shown or hidden.
    private const float WarningCoverCheckSeconds = 0.2f;

    private bool _warningPosted;
    private bool _warningSounded;
    private float _warningSecondsLeft;
    private long _warningCheckedAt = -1;
    private float _sinceWarningCheck;
    private bool _warningCovered;

    private AlarmPulse? _healthAlarm, _foodAlarm, _happinessAlarm;

    /// <summary>The last warning's days left at the present pace (for the note and the tests).</summary>
    public int WarningDaysLeft { get; private set; }

    // After the death check: a finished life warns of nothing.
    private void CheckNeedWarnings()
    {
        if (LifeNumber <= 0) return;
        _healthAlarm ??= new AlarmPulse(HealthSliderAlarm);
        _foodAlarm ??= new AlarmPulse(FoodSliderAlarm);
        _happinessAlarm ??= new AlarmPulse(HappinessSliderAlarm);
        var over = GameOverPanel.IsShown;
        var warned = Store.GetInt(StoreKeys.NeedsWarned);
        var now = Watch(WatchedNeed.Health, Health, 1, warned, _healthAlarm, over);
        now = Watch(WatchedNeed.Food, Food, 2, now, _foodAlarm, over);
        now = Watch(WatchedNeed.Happiness, Happiness, 4, now, _happinessAlarm, over);
        if (now != warned) Store.SetInt(StoreKeys.NeedsWarned, now);
        if (over) HideNeedWarning();
    }

    private int Watch(WatchedNeed need, int value, int bit, int warned, AlarmPulse alarm, bool over)
    {
        var low = value <= NeedForecast.WarningLine;
        alarm.Switch(low && !over);
        if (!low) return warned & ~bit;
        if ((warned & bit) != 0 || over) return warned;
        PostNeedWarning(need, value);
        return warned | bit;
    }

    private void PostNeedWarning(WatchedNeed need, int value)
    {
        WarningDaysLeft = NeedForecast.DaysLeft(need, Day, Health, Food, Happiness, LastMonth);
        var (name, helps, after) = need switch
        {
            WatchedNeed.Health => (LifeCaptions.HealthLow, LifeCaptions.HealthHelps, LifeCaptions.HealthPaceAfter),
            WatchedNeed.Food => (LifeCaptions.FoodLow, LifeCaptions.FoodHelps, LifeCaptions.FoodPaceAfter),
            _ => (LifeCaptions.HappinessLow, LifeCaptions.HappinessHelps, LifeCaptions.HappinessPaceAfter),
        };
        NeedWarningText.Text = $"<color='{Palette.CoralMarkup}'>" + T(LifeCaptions.NeedAt(name, Num(value))) + "!</color> "
            + T(helps) + "\n" + T(LifeCaptions.PaceBefore) + "<color='#F9C756'>" + Num(WarningDaysLeft) + "</color>" + T(after);
        _warningPosted = true;
        _warningSounded = false;
        _warningSecondsLeft = WarningSeconds;
        _warningCheckedAt = -1;
        ShowTheWarningIfReadable(0f);
    }

    /// <summary>
    /// Each frame while a warning is posted: the note lies under the dialogs and panels (it never
    /// covers a button), so while one covers it the note waits, hidden, and its time of reading
    /// runs only while it can be read.
    /// </summary>
    public void ShowTheWarningIfReadable(float deltaSeconds)
    {
        if (!_warningPosted) return;
        _sinceWarningCheck += deltaSeconds;
        if (_warningCheckedAt != Scene.ShownVersion || _sinceWarningCheck >= WarningCoverCheckSeconds)
        {
            // Asked with the note shown: a hidden object's bounds are still where it would be drawn.
            _warningCovered = Overdraw.IsCovered(NeedWarningPanel.Owner);
            _sinceWarningCheck = 0f;
        }
        if (_warningCovered)
        {
            NeedWarningPanel.Hide();
            _warningCheckedAt = Scene.ShownVersion;
            return;
        }
        NeedWarningPanel.Show();
        _warningCheckedAt = Scene.ShownVersion;
        if (!_warningSounded)
        {
            _warningSounded = true;
            AlertSound4.Play();
        }
        _warningSecondsLeft -= deltaSeconds;
        if (_warningSecondsLeft <= 0f) HideNeedWarning();
    }

    public void HideNeedWarning()
    {
        _warningPosted = false;
        NeedWarningPanel.Hide();
    }
}
