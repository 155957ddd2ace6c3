namespace Kasaba;

// The seven random events: each sets its amount and its flag and asks its question.
public sealed partial class GameManager
{
    /// <summary>The item numbers of the six qualifications an urgent job may ask for.</summary>
    public static readonly int[] UrgentJobQualifications = { 10, 12, 14, 16, 18, 20 };

    /// <summary>Item number of the fight book, which wins fights.</summary>
    public const int FightBookNumber = 28;

    private void AskLottery()
    {
        QuestionLottery = DrawLotteryBase() + LotteryAgeAddition();
        ShowLottery();
    }

    private void ShowLottery()
    {
        var jackpot = QuestionLottery;
        var ticket = jackpot / 5;
        Lottery = true;
        DisplayMultiMessage(3, "benefactress",
            T("<color='#3DB4C9'>Görevli: </color>Bugün mini piyango çekilişinin son günü.\n<i><size=36><color='#D9C89D'>Büyük ikramiye: $" + jackpot + ", Bilet ücreti: $" + ticket + "</color></size></i>", "<color='#3DB4C9'>Attendant: </color>Today is the last day of the mini lottery draw.\n<i><size=36><color='#D9C89D'>Jackpot: $" + jackpot + ", Fare: $" + ticket + "</color></size></i>"),
            T("1 bilet al ($" + ticket + ")", "Buy 1 ticket ($" + ticket + ")"),
            T("3 bilet al ($" + 3 * ticket + ")", "Buy 3 ticket ($" + 3 * ticket + ")"),
            T("Bilet alma", "Don't buy ticket"));
    }

    private void AskFoundWallet()
    {
        QuestionLottery = DrawWalletBase() + WalletAgeAddition();
        ShowFoundWallet();
    }

    private void ShowFoundWallet()
    {
        Wallet = true;
        DisplayMultiMessage(3, "default",
            T("Sokakta yürürken yerde bir cüzdan buldun.", "Walking down the street you found a wallet on the floor."),
            T("Cüzdanı al", "Take the wallet"),
            T("Görmezden gel", "Ignore"),
            T("Karakola götür", "Take it to the police station"));
    }

    private void AskRobbery()
    {
        RandomOutfit = Random.Range(1, 3);
        // The police station takes a report about this robber.
        Missions[10] = 1;
        Missions[11] = RandomOutfit;
        ShowRobbery();
    }

    private void ShowRobbery()
    {
        Thief = true;
        DisplayMultiMessage(3, "thug",
            T("Kimliği belirsiz birisi yolunu kesti ve paranı istiyor.", "An unidentified person has blocked your way and wants your money."),
            T("Paranın bir kısmını ver", "Give some of the money"),
            T("Karşı çık", "Go against"),
            T("Kaç", "Escape"));
    }

    private void AskSecondHandTrader()
    {
        RandomTrader = Random.Range(1, 4);
        RandomTraderText = "simple" + RandomTrader;
        if (OwnerOfTheItems.Count == 0)
        {
            CloseDisplayMessage(RandomTraderText,
                T("<color='#3DB4C9'>Birisi: </color>Eğer <color='#D9C89D'>ikinci el eşya</color> satmak istersen, sana tekrar uğrayacağım.", "<color='#3DB4C9'>Someone: </color>If you want to sell <color='#D9C89D'>second-hand goods</color>, I will come back to you."),
                T("AVM'den eşya alabilirsin.", "You can buy items from the mall."));
            return;
        }

        var item = OwnerOfTheItems[Random.Range(0, OwnerOfTheItems.Count - 1)];
        SalesID = AllGameItems.IndexOf(item, FirstPossessionNumber);
        var cost = -item.AddToMoney;
        OddEven = Random.Range(1, 2);
        var factor = OddEven == 1 ? Random.Range(-0.10f, -0.01f) : Random.Range(0.01f, 0.10f);
        SalesPrice = cost + (int)(factor * cost);
        ShowSecondHandTrader();
    }

    private void ShowSecondHandTrader()
    {
        var item = AllGameItems[SalesID];
        SalesItem = item;
        SalesItemText = T(ItemObjectName(SalesID), item.ItemDescriptionEN);
        Sales = true;
        OfferTrade(
            T("<color='#3DB4C9'>Birisi: </color>Ben ikinci el tüccarıyım ve sizden <color='#D9C89D'>" + SalesItemText + "</color> satın almak istiyorum.", "<color='#3DB4C9'>Someone: </color>I am a second hand trader and I want to buy <color='#D9C89D'>" + SalesItemText + "</color> from you."));
    }

    // The trader's three answers, with the price he offers now.
    private void OfferTrade(string message) =>
        DisplayMultiMessage(3, RandomTraderText, message,
            T("$" + SalesPrice + " karşılığında sat", "Sell for $" + SalesPrice),
            T("Pazarlık yap", "Bargain"),
            T("Satma", "Don't sell"));

    private void AskCharity()
    {
        QuestionLottery = DrawCharityBase() + CharityAgeAddition();
        _charityNumber = Random.Range(1, 4);
        ShowCharity();
    }

    // Which of the four charities asks, 1 to 4: kept, so a restart asks for the same one.
    private int _charityNumber;

    private void ShowCharity()
    {
        var amount = QuestionLottery;
        DonateText = _charityNumber switch
        {
            1 => T("Daha Güzel Bir Dünya", "A Better World"),
            2 => T("Sevimli Dostlar", "Cute Friends"),
            3 => T("Gönüllü İnsanlar", "Volunteer People"),
            _ => T("Herkese Sağlık", "Health for All"),
        };
        Charity = true;
        var more = (int)(amount * 1.2);
        DisplayMultiMessage(3, "benefactress",
            T("<color='#3DB4C9'>Görevli: </color>Merhaba, <color='#D9C89D'>" + DonateText + "</color> derneğinden geliyorum bize $" + amount + " bağış yapmak ister misiniz?", "<color='#3DB4C9'>Attendant: </color>Hello, I come from the <color='#D9C89D'>" + DonateText + "</color> association. Would you like to donate us $" + amount + "?"),
            T("Bağış yap", "Donate"),
            T("Fazla bağış yap ($" + more + ")", "Donate more ($" + more + ")"),
            T("Bağış yapma", "Don't donate"));
    }

    // Nothing to answer: the damage is paid at once.
    private void TellHouseholdExpense()
    {
        var sort = Random.Range(1, 5);
        var cost = DrawCharityBase();
        if (sort == 1 || sort == 4) cost += HouseExpense * Random.Range(1, 2) * 3;
        else if (sort == 2 || sort == 5) cost += HouseExpense * Random.Range(1, 3) * 4;
        else cost += HouseExpense * 2;
        QuestionLottery = cost;

        var wording = Random.Range(1, 3);
        var what = sort switch
        {
            1 or 4 => wording switch
            {
                1 => T("Eve <color='#D9C89D'>su</color> bastı.", "Your house <color='#D9C89D'>flooded.</color>"),
                2 => T("Evde <color='#D9C89D'>yangın</color> çıktı.", "There was <color='#D9C89D'>fire</color> in your house."),
                _ => T("Eve <color='#D9C89D'>hırsız</color> girdi.", "A <color='#D9C89D'>thief</color> broke into your house."),
            },
            2 or 5 => wording switch
            {
                1 => T("Birisi arabana <color='#D9C89D'>çarpıp</color> kaçtı.", "Someone hit your <color='#D9C89D'>car</color> and ran away."),
                2 => T("Arabanda <color='#D9C89D'>arıza</color> çıktı.", "Your car has <color='#D9C89D'>malfunctioned.</color>"),
                _ => T("Araba ile <color='#D9C89D'>kaza</color> yaptın.", "You <color='#D9C89D'>crashed</color> with the car."),
            },
            _ => wording switch
            {
                1 => T("Evcil hayvanın <color='#D9C89D'>hastalandı.</color>", "Your pet got <color='#D9C89D'>sick.</color>"),
                2 => T("Evcil hayvanın mutsuz hissettiği için onun <color='#D9C89D'>sevdiği şeyleri</color> aldın.", "You bought <color='#D9C89D'>things that the pet lovesi</color> because it feels miserable."),
                _ => T("Evcil hayvanını <color='#D9C89D'>veterinere</color> götürdün.", "You took your pet to the <color='#D9C89D'>vet.</color>"),
            },
        };
        var moneyNote = AddMoneyText(-cost);
        CloseDisplayMessage("default", what + T("\nMasraf: $", "\nCost: $") + cost, moneyNote);
        UpdateUI();
    }

    private void AskUrgentJob()
    {
        RandomDegree = UrgentJobQualifications[Random.Range(0, UrgentJobQualifications.Length - 1)];
        (QuestionLottery, ExtraPrestige) = DrawUrgentJobTerms();
        ShowUrgentJob();
    }

    private void ShowUrgentJob()
    {
        UrgentJob = true;
        var qualification = AllGameItems[RandomDegree];
        DisplayMultiMessage(3, "secretary",
            T("<color='#3DB4C9'>Sekreter: </color>Acil olarak <color='#D9C89D'>" + ItemObjectName(RandomDegree) + "na</color> sahip birisini arıyoruz, bizimle bir iş yapmak ister misin? Ücreti <color='#D9C89D'>$" + QuestionLottery + "</color> olacaktır.",
              "<color='#3DB4C9'>Secretary: </color>We are urgently looking for someone with a <color='#D9C89D'>" + qualification.ItemDescriptionEN + "</color> do you want to do a job with us? Salary will be <color='#D9C89D'>$" + QuestionLottery + ".</color>"),
            T("İşi yap", "Do the work"),
            T("Ekstra iş yap (%" + ExtraPrestige + " prestij gerekli)", "Do extra work (%" + ExtraPrestige + " prestige req.)"),
            T("İşi yapma", "Don't do the work"));
    }
}
