using Kasaba.Core;

namespace Kasaba;

// The day's random event is drawn once. The day it was drawn on is saved, and so is a question
// still waiting for its answer, so that quitting on an event day neither draws a second event
// (a second household expense, a bad event drawn again) nor loses the one on screen.
public sealed partial class GameManager
{
    private const int LotteryKind = 1, WalletKind = 2, RobberyKind = 3, TraderKind = 4, CharityKind = 5, UrgentJobKind = 7;

    /// <summary>The kind of the random event waiting for an answer, by its flag; 0 when none waits.</summary>
    public int WaitingEventKind =>
        Lottery ? LotteryKind : Wallet ? WalletKind : Thief ? RobberyKind : Sales ? TraderKind
        : Charity ? CharityKind : UrgentJob ? UrgentJobKind : 0;

    /// <summary>Writes the day of the last drawn event and the question still waiting, if any.</summary>
    private void SaveWaitingEvent()
    {
        Store.SetInt(StoreKeys.CacheEventDay, CacheEventDay);
        var kind = WaitingEventKind;
        Store.SetInt(StoreKeys.WaitingEvent, kind);
        if (kind == 0) return;
        var (amount, detail, extra) = kind switch
        {
            RobberyKind => (0, RandomOutfit, 0),
            TraderKind => (SalesPrice, RandomTrader, SalesID),
            CharityKind => (QuestionLottery, _charityNumber, 0),
            UrgentJobKind => (QuestionLottery, RandomDegree, ExtraPrestige),
            _ => (QuestionLottery, 0, 0),
        };
        Store.SetInt(StoreKeys.WaitingEventAmount, amount);
        Store.SetInt(StoreKeys.WaitingEventDetail, detail);
        Store.SetInt(StoreKeys.WaitingEventExtra, extra);
    }

    /// <summary>
    /// A saved game is read back: its event day holds back a second draw, and a question that was
    /// waiting is asked again as it stood. One whose parts no longer make sense (an item the trader
    /// wanted that is gone) is let go; the day's event stays drawn.
    /// </summary>
    private void LoadWaitingEvent()
    {
        CacheEventDay = Store.GetInt(StoreKeys.CacheEventDay);
        var kind = Store.GetInt(StoreKeys.WaitingEvent);
        if (kind == 0) return;
        var amount = Store.GetInt(StoreKeys.WaitingEventAmount);
        var detail = Store.GetInt(StoreKeys.WaitingEventDetail);
        var extra = Store.GetInt(StoreKeys.WaitingEventExtra);
        switch (kind)
        {
            case LotteryKind when amount >= 5:
                QuestionLottery = amount;
                ShowLottery();
                break;
            case WalletKind:
                QuestionLottery = amount;
                ShowFoundWallet();
                break;
            case RobberyKind when detail is >= 1 and <= 3:
                RandomOutfit = detail;
                ShowRobbery();
                break;
            case TraderKind when detail is >= 1 and <= 4 && extra >= FirstPossessionNumber && OwnsItem(extra) && amount > 0:
                RandomTrader = detail;
                RandomTraderText = "simple" + detail;
                SalesID = extra;
                SalesPrice = amount;
                ShowSecondHandTrader();
                break;
            case CharityKind when detail is >= 1 and <= 4:
                QuestionLottery = amount;
                _charityNumber = detail;
                ShowCharity();
                break;
            case UrgentJobKind when Array.IndexOf(UrgentJobQualifications, detail) >= 0:
                QuestionLottery = amount;
                RandomDegree = detail;
                ExtraPrestige = extra;
                ShowUrgentJob();
                break;
            default:
                return;
        }
        CheckEventBool = true;
    }
}
