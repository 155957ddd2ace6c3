using Kasaba.City;
using Kasaba.Core;
using Kasaba.Events;

namespace Kasaba;

// The daily check at the end of every refresh: the bonus balloon, the strongbox day, the taxi,
// the story encounters, the trader's list and, every 23rd day, one random event.
public sealed partial class GameManager
{
    public void CheckEvent()
    {
        ShowBalloonWhenDue();

        if (Day % 12 == 0) CaseEvent = true;

        MoveTaxi();

        if (Day == CacheEventDay || AnyPanelHoldsTheDay()) return;

        if (Day % 5 == 0)
        {
            OpenStoryEncounter();
            return;
        }

        ListPossessionsForTrader();

        if (Day % 23 != 0) return;
        Blur.Show();
        CheckEventBool = true;
        CacheEventDay = Day;

        switch (DrawEventKind())
        {
            case 1: AskLottery(); break;
            case 2: AskFoundWallet(); break;
            case 3: AskRobbery(); break;
            case 4: AskSecondHandTrader(); break;
            case 5: AskCharity(); break;
            case 6: TellHouseholdExpense(); break;
            default: AskUrgentJob(); break;
        }
        // Saved at once: a quit now must not draw the day's event a second time.
        SaveWaitingEvent();
    }

    private void ShowBalloonWhenDue()
    {
        if (Day >= BalloonDay) BalloonBool = true;
        else if (!(BonusBalloonButton.Interactable && BalloonBool)) return;

        Prestige = Store.GetInt(StoreKeys.Prestige);
        BonusBalloonText.Text = "<size=35>$" + PrestigeBonus.BonusFor(Prestige) + "</size>\n<color='#D2C29C'>"
            + T(EventCaptions.PrestigeBonusTitle) + "</color>";
        BonusBalloon.Show();
    }

    private void MoveTaxi()
    {
        if (Car1.IsShown || Car2.IsShown || Car3.IsShown || Car4.IsShown)
        {
            Car1.Hide();
            Car2.Hide();
            Car3.Hide();
            Car4.Hide();
        }
        if (Day % 11 != 0) return;
        CarNumber = Random.Range(1, 4);
        var taxi = CarNumber switch { 1 => Car1, 2 => Car2, 3 => Car3, _ => Car4 };
        taxi.Show();
    }

    // A question or a game on screen has the player's attention; no encounter or event joins it.
    private bool AnyPanelHoldsTheDay() =>
        ShopDisplayPanel.IsShown || MultiMessagePanel.IsShown || CloseMessagePanel.IsShown
        || SchoolGamePanel.IsShown || RestaurantGamePanel.IsShown || JobGamePanel.IsShown
        || CaseGamePanel.IsShown || ShopSecondDisplayPanel.IsShown || ITShopPanel.IsShown;

    private void ListPossessionsForTrader()
    {
        OwnerOfTheItems.Clear();
        for (var i = FirstPossessionNumber; i < BoolItems.Length; i++)
            if (BoolItems[i] == 1) OwnerOfTheItems.Add(AllGameItems[i]);
    }

    // No kind comes back within the next four events.
    private int DrawEventKind()
    {
        int kind;
        do kind = Random.Range(1, 7);
        while (kind == LastEvent || kind == PenultimateEvent || kind == LastEvent2 || kind == LastEvent3);

        LastEvent3 = LastEvent2;
        LastEvent2 = PenultimateEvent;
        PenultimateEvent = LastEvent;
        LastEvent = kind;
        return kind;
    }
}
