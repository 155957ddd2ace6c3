/*
 * Supplies the wording for events such as the lottery, the found wallet, the robber, the trader,
 * the donation and the urgent job, from the question through the answers to the outcome. Fixed
 * sentences are static readonly fields built once, while texts with an amount or a name are
 * methods that return a new caption on each call. Both languages are filled from the same
 * arguments, Turkish first, so a single name parameter shows the same string in both. Teal spans
 * mark who is speaking and sand spans mark the words or amounts that matter. The class only words
 * results: choosing the caption and working out the amounts is left to the caller.
 */
using Kasaba.Core;

namespace Kasaba.Events;

/// <summary>The fixed texts of the daily events, their answers and the bankruptcy question, each once in both languages.</summary>
public static class EventCaptions
{
    public static readonly Caption ThereIsNoHouseLeft = new("Satacak evin kalmadı.", "There is no house left to sell.");
    public static readonly Caption YouRunOutOfCars = new("Satacak araban kalmadı.", "You run out of cars to sell.");
    /// <summary>
    /// In lower case because it is a piece for the middle of a sentence, such as the sold argument
    /// of SoldBelowItsPrice.
    /// </summary>
    public static readonly Caption StockMarketSold = new("borsa", "stock market");
    /// <summary>
    /// The minus is part of the piece, so the amount appended must be the debt's size without a
    /// sign: 300 gives "Money -$300", and -300 would show two minus signs.
    /// </summary>
    public static readonly Caption MoneyBeforeDebt = new("Para -$", "Money -$");
    public static readonly Caption IDontHaveAHouse = new("Evim yok", "I don't have a house");
    public static readonly Caption IDontHaveACar = new("Arabam yok", "I don't have a car");
    public static readonly Caption PrestigeBonusTitle = new("İTİBAR BONUSU", "PRESTIGE BONUS");
    public static readonly Caption HeDidntAcceptYourBargain = new("Pazarlığını kabul etmedi.", "He didn't accept your bargain.");
    public static readonly Caption HeWillComeAgainIn = new("İleride tekrar gelecektir.", "He will come again in the future.");
    public static readonly Caption YouDontHaveEnoughPrestige = new("Yeterli prestije sahip değilsin.", "You don't have enough prestige.");
    /// <summary>
    /// The speaker's coloured span holds the colon and the space after it, so the spoken words
    /// follow the closing tag directly. An added space there would show as a wider gap. The other
    /// spoken lines in this class are mostly built the same way.
    /// </summary>
    public static readonly Caption SecretaryThisHasBeenSad = new($"<color='{Palette.TealMarkup}'>Sekreter: </color>Bu bizim için üzücü oldu, bir sonraki iş teklifimin ücreti daha düşük olacak.", $"<color='{Palette.TealMarkup}'>Secretary: </color>This has been sad for us, my next job offer will be paid lower.");
    public static readonly Caption SecretaryImSureYouWanted = new($"<color='{Palette.TealMarkup}'>Sekreter: </color>Eminim bu işi almak istiyordun, ileride sana bir şans daha vereceğim.", $"<color='{Palette.TealMarkup}'>Secretary: </color>I'm sure you wanted to get this job, I'll give you another chance in the future.");
    /// <summary>
    /// Carries no price, unlike the two buying answers further down, which are methods because they
    /// show one.
    /// </summary>
    public static readonly Caption DontBuyTicket = new("Bilet alma", "Don't buy ticket");
    public static readonly Caption WalkingDownTheStreetYou = new("Sokakta yürürken yerde bir cüzdan buldun.", "Walking down the street you found a wallet on the floor.");
    public static readonly Caption TakeTheWallet = new("Cüzdanı al", "Take the wallet");
    public static readonly Caption Ignore = new("Görmezden gel", "Ignore");
    public static readonly Caption TakeItToThePolice = new("Karakola götür", "Take it to the police station");
    public static readonly Caption AnUnidentifiedPersonHasBlocked = new("Kimliği belirsiz birisi yolunu kesti ve paranı istiyor.", "An unidentified person has blocked your way and wants your money.");
    public static readonly Caption GiveSomeOfTheMoney = new("Paranın bir kısmını ver", "Give some of the money");
    public static readonly Caption GoAgainst = new("Karşı çık", "Go against");
    public static readonly Caption Escape = new("Kaç", "Escape");
    /// <summary>
    /// Holds two spans, teal for the speaker and sand for the goods. Each must be closed before the
    /// next opens, or the colour would run on into plain words.
    /// </summary>
    public static readonly Caption SomeoneIfYouWantTo = new($"<color='{Palette.TealMarkup}'>Birisi: </color>Eğer <color='{Palette.SandMarkup}'>ikinci el eşya</color> satmak istersen, sana tekrar uğrayacağım.", $"<color='{Palette.TealMarkup}'>Someone: </color>If you want to sell <color='{Palette.SandMarkup}'>second-hand goods</color>, I will come back to you.");
    public static readonly Caption YouCanBuyItemsFrom = new("AVM'den eşya alabilirsin.", "You can buy items from the mall.");
    public static readonly Caption Bargain = new("Pazarlık yap", "Bargain");
    public static readonly Caption DontSell = new("Satma", "Don't sell");
    /// <summary>
    /// This and the next three are association names without punctuation, so that one can stand
    /// inside the DonationAsked sentence. That method takes a single string for both languages, so
    /// the caller passes the name in one of them.
    /// </summary>
    public static readonly Caption ABetterWorld = new("Daha Güzel Bir Dünya", "A Better World");
    public static readonly Caption CuteFriends = new("Sevimli Dostlar", "Cute Friends");
    public static readonly Caption VolunteerPeople = new("Gönüllü İnsanlar", "Volunteer People");
    public static readonly Caption HealthForAll = new("Herkese Sağlık", "Health for All");
    public static readonly Caption Donate = new("Bağış yap", "Donate");
    public static readonly Caption DontDonate = new("Bağış yapma", "Don't donate");
    /// <summary>
    /// The house, car and pet mishaps from here on are complete sentences without a cost or a
    /// closing line break. CostLine opens with its own break, so it can be put straight after any
    /// of them.
    /// </summary>
    public static readonly Caption YourHouseFlooded = new($"Eve <color='{Palette.SandMarkup}'>su</color> bastı.", $"Your house <color='{Palette.SandMarkup}'>flooded.</color>");
    public static readonly Caption ThereWasFireInYour = new($"Evde <color='{Palette.SandMarkup}'>yangın</color> çıktı.", $"There was <color='{Palette.SandMarkup}'>fire</color> in your house.");
    public static readonly Caption AThiefBrokeIntoYour = new($"Eve <color='{Palette.SandMarkup}'>hırsız</color> girdi.", $"A <color='{Palette.SandMarkup}'>thief</color> broke into your house.");
    /// <summary>
    /// The coloured word need not be the same in the two languages: the Turkish marks the hitting
    /// and the English the car. Translating a span word for word would therefore change what is
    /// stressed.
    /// </summary>
    public static readonly Caption SomeoneHitYourCarAnd = new($"Birisi arabana <color='{Palette.SandMarkup}'>çarpıp</color> kaçtı.", $"Someone hit your <color='{Palette.SandMarkup}'>car</color> and ran away.");
    public static readonly Caption YourCarHasMalfunctioned = new($"Arabanda <color='{Palette.SandMarkup}'>arıza</color> çıktı.", $"Your car has <color='{Palette.SandMarkup}'>malfunctioned.</color>");
    public static readonly Caption YouCrashedWithTheCar = new($"Araba ile <color='{Palette.SandMarkup}'>kaza</color> yaptın.", $"You <color='{Palette.SandMarkup}'>crashed</color> with the car.");
    public static readonly Caption YourPetGotSick = new($"Evcil hayvanın <color='{Palette.SandMarkup}'>hastalandı.</color>", $"Your pet got <color='{Palette.SandMarkup}'>sick.</color>");
    public static readonly Caption YouBoughtThingsThatThe = new($"Evcil hayvanın mutsuz hissettiği için onun <color='{Palette.SandMarkup}'>sevdiği şeyleri</color> aldın.", $"You bought <color='{Palette.SandMarkup}'>things that the pet lovesi</color> because it feels miserable.");
    public static readonly Caption YouTookYourPetTo = new($"Evcil hayvanını <color='{Palette.SandMarkup}'>veterinere</color> götürdün.", $"You took your pet to the <color='{Palette.SandMarkup}'>vet.</color>");
    /// <summary>
    /// Goes between a mishap and its amount: "Your house flooded.", this piece and 250 give a
    /// second line reading "Cost: $250". The break belongs at the start, since the mishap sentences
    /// end without one.
    /// </summary>
    public static readonly Caption CostLine = new("\nMasraf: $", "\nCost: $");
    public static readonly Caption DoTheWork = new("İşi yap", "Do the work");
    public static readonly Caption DontDoTheWork = new("İşi yapma", "Don't do the work");
    /// <summary>
    /// The outcome sentences from here to HeGotScaredOfYou take no values, so any sum gained or
    /// lost has to be told by another caption, such as TheWalletHeld or YouGaveTheStranger.
    /// </summary>
    public static readonly Caption AFeelingInsideSaidThat = new("İçinde bir his büyük ikramiyenin çıkacağını söylüyordu.", "A feeling inside said that the bonus will come to you.");
    public static readonly Caption YouFeelHappyBecauseYour = new("Paran cebinde kaldığı için mutlu hissediyorsun.", "You feel happy because your money stays in your pocket.");
    public static readonly Caption AnOldManAppreciatedYou = new("Yaşlı bir adam cüzdanı almadığın için seni takdir etti.", "An old man appreciated you for not taking the wallet.");
    public static readonly Caption SomeoneElseTookTheWallet = new("Cüzdanı bir başkası aldı, sağlık olsun.", "Someone else took the wallet, get health.");
    public static readonly Caption PolisThanksForBringingThe = new($"<color='{Palette.TealMarkup}'>Polis: </color>Cüzdanı getirdiğin için teşekkürler, senin gibilerine ihtiyaç var.", $"<color='{Palette.TealMarkup}'>Polis: </color>Thanks for bringing the wallet, needed people like you.");
    public static readonly Caption WhenYouSeeACriminal = new("Bir suçlu gördüğünde polise ihbar edebilirsin.", "When you see a criminal, you can report it to the police.");
    public static readonly Caption PoliceImBusyRightNow = new($"<color='{Palette.TealMarkup}'>Polis: </color>Şu anda meşgulüm, cüzdanı kayıp eşyalar dolabına bırakabilirsin.", $"<color='{Palette.TealMarkup}'>Police: </color>I'm busy right now, you can leave the wallet in the lost items locker.");
    /// <summary>
    /// For a player with nothing to hand over; YouGaveTheStranger is the counterpart that names a
    /// sum.
    /// </summary>
    public static readonly Caption YouHaveNoMoneyLeft = new("Verecek paran kalmadı.", "You have no money left to give.");
    public static readonly Caption AsYouRanAwayYou = new("Kaçarken ayağın takıldı ve sert bir şekilde yere düştün.", "As you ran away, you tripped and fell hard.");
    public static readonly Caption YouFeelHappyThatYou = new("Kaçtığın ve paran cebinde kaldığı için mutlu hissediyorsun.", "You feel happy that you ran away and your money is in your pocket.");
    public static readonly Caption HeApologizedToYouAnd = new("Senden özür diledi ve temkinli bir şekilde uzaklaştı.", "He apologized to you and walked away cautiously.");
    public static readonly Caption AfraidOfTheMovesYou = new("Dövüş kitabından öğrendiğin hareketlerden korktu ancak seni iktirip kaçtı.", "Afraid of the moves you learned from the fight book but he got you up and ran away.");
    public static readonly Caption YouGotAWhoppingPunch = new("Okkalı bir yumruk yedin ama paran emin ellerde.", "You got a whopping punch but your money's in safe hands.");
    public static readonly Caption HeSuddenlyCalledHisOwn = new("Aniden arkadaşlarını çağırdı ve büyük bir dayak yedin.", "He suddenly called his own friends and you got a big beating.");
    public static readonly Caption HeGotScaredOfYou = new("Senden korktu ve arkasına bakmadan koşarak kaçtı.", "He got scared of you and ran away without looking back.");

    /// <summary>
    /// The Turkish equals StatusCaptions.SellPiece, but the English has a second space before the
    /// $, so replacing one with the other would alter the English label.
    /// </summary>
    public static readonly Caption SellPieceAfterAHouseSale = new(" sat $", " sell  $");

    // The texts the events write their amounts and names into.
    public static Caption SoldBelowItsPrice(string sold) => new(
        $"İflas etmekten kurtuldunuz ancak ederinin altına <color='{Palette.SandMarkup}'>{sold}</color> sattınız.",
        $"You escaped bankruptcy, but you sold the <color='{Palette.SandMarkup}'>{sold}</color> for less than your price.");

    /// <summary>The bankruptcy question again after a sale; one case of the English ends with two stops.</summary>
    public static Caption StillOnTheVergeOfBankruptcy(int shortfall, bool doubleStop) => new(
        $"Görünüşe göre paranız <color='{Palette.SandMarkup}'>-${shortfall}</color> ve iflasın eşiğindesiniz.",
        $"It looks like your money is <color='{Palette.SandMarkup}'>-${shortfall}</color> and you're on the verge of bankruptcy." + (doubleStop ? "." : ""));

    /// <summary>
    /// The price comes first in Turkish and the name first in English, so this could not be made by
    /// joining pieces around the values in one order. With "Radyo" and 40 the English reads "You
    /// sold Radyo for $40.", the name unchanged.
    /// </summary>
    public static Caption YouSoldFor(string name, int price) => new(
        $"${price} karşılığında <color='{Palette.SandMarkup}'>{name}</color> sattın.",
        $"You sold <color='{Palette.SandMarkup}'>{name}</color> for ${price}.");

    /// <summary>
    /// In English the comma sits inside the coloured span, directly after the name, so the name
    /// must be passed without punctuation of its own.
    /// </summary>
    public static Caption PriceTooMuchFor(string name) => new(
        $"<color='{Palette.TealMarkup}'>Birisi: </color>Bu fiyat <color='{Palette.SandMarkup}'>{name}</color> için fazla, kalsın.",
        $"<color='{Palette.TealMarkup}'>Someone: </color>This price is too much for <color='{Palette.SandMarkup}'>{name},</color> keep it.");

    /// <summary>
    /// Announces a higher offer without stating it. The figure itself has to reach the player
    /// through another caption, and SellFor is the one that words a price as an answer.
    /// </summary>
    public static Caption NewPriceFor(string name) => new(
        $"<color='{Palette.TealMarkup}'>Birisi: </color><color='{Palette.SandMarkup}'>{name}</color> için fiyat yükseltiyorum.",
        $"<color='{Palette.TealMarkup}'>Somone: </color> My new price for <color='{Palette.SandMarkup}'>{name}.</color>");

    /// <summary>
    /// The name opens the Turkish sentence but closes the English one. It is written as passed, so
    /// a lower-case name would also start the Turkish sentence in lower case.
    /// </summary>
    public static Caption YouDidntSell(string name) => new(
        $"<color='{Palette.SandMarkup}'>{name}</color> satmadın.",
        $"You didn't sell <color='{Palette.SandMarkup}'>{name}.</color>");

    /// <summary>
    /// The amount is given without sign or currency, since the $ is in the text: 50 reads "$50".
    /// Digits are not grouped, so 12500 appears as "12500".
    /// </summary>
    public static Caption HappyToDonate(int amount) => new(
        $"<color='{Palette.SandMarkup}'>${amount}</color> bağış yaptığın için mutlu hissediyorsun.",
        $"You feel happy to donate <color='{Palette.SandMarkup}'>${amount}.</color>");

    /// <summary>
    /// The stronger form of HappyToDonate. Its English colours the whole sentence, where the
    /// Turkish colours only the amount; which of the two captions fits a donation is the caller's
    /// choice.
    /// </summary>
    public static Caption SoHappyToDonate(int amount) => new(
        $"<color='{Palette.SandMarkup}'>${amount}</color> bağış yaptığın için çok mutlu hissediyorsun.",
        $"<color='{Palette.SandMarkup}'>You feel so happy to donate ${amount}.</color>");

    /// <summary>
    /// The amount here is the sum that could not be paid, not what was given, and it stays
    /// uncoloured in both languages.
    /// </summary>
    public static Caption CouldntDonateEven(int amount) => new(
        $"<color='{Palette.TealMarkup}'>Görevli: </color>${amount} bile bağış yapamadın, yazık sana.",
        $"<color='{Palette.TealMarkup}'>Attendant: </color>You couldn't donate even ${amount}, pity you.");

    /// <summary>
    /// Says that the fee has been paid but pays nothing itself, so the caller must credit the same
    /// figure it passes here, or the message and the money would disagree.
    /// </summary>
    public static Caption UrgentWorkPaid(int fee) => new(
        $"<color='{Palette.TealMarkup}'>Sekreter: </color>Yardımcı olduğun için teşekkürler, acil bir iş olursa tekrar uğrayacağım. <color='{Palette.SandMarkup}'>${fee}</color> iş ücretini yatırdım.",
        $"<color='{Palette.TealMarkup}'>Secretary: </color>Thanks for helping, I'll be back if there is any urgent work. I paid <color='{Palette.SandMarkup}'>${fee}</color> for work.");

    /// <summary>
    /// The same thanks as UrgentWorkPaid, worded for the extra work. The fee is shown as received
    /// and no extra is added to it here, so it must already be the full sum.
    /// </summary>
    public static Caption ExtraWorkPaid(int fee) => new(
        $"<color='{Palette.TealMarkup}'>Sekreter: </color>Yardımcı olduğun için teşekkürler, acil bir iş olursa tekrar uğrayacağım. <color='{Palette.SandMarkup}'>${fee}</color> ekstralı iş ücretini yatırdım.",
        $"<color='{Palette.TealMarkup}'>Secretary: </color>Thanks for helping, I'll be back if there is any urgent work. <color='{Palette.SandMarkup}'> I paid ${fee}</color> extra work fee to you.");

    /// <summary>
    /// Both arguments are ints, so swapping them compiles and only shows on screen: 5000 and 20
    /// must give "Jackpot: $5000, Fare: $20". The figures go on a second line in italics at size
    /// 36, and the nested tags have to close in reverse order.
    /// </summary>
    public static Caption LotteryLastDay(int jackpot, int ticket) => new(
        $"<color='{Palette.TealMarkup}'>Görevli: </color>Bugün mini piyango çekilişinin son günü.\n<i><size=36><color='{Palette.SandMarkup}'>Büyük ikramiye: ${jackpot}, Bilet ücreti: ${ticket}</color></size></i>",
        $"<color='{Palette.TealMarkup}'>Attendant: </color>Today is the last day of the mini lottery draw.\n<i><size=36><color='{Palette.SandMarkup}'>Jackpot: ${jackpot}, Fare: ${ticket}</color></size></i>");

    /// <summary>
    /// The $ and the brackets belong to the text, so 20 reads "Buy 1 ticket ($20)".
    /// </summary>
    public static Caption BuyOneTicket(int price) => new($"1 bilet al (${price})", $"Buy 1 ticket (${price})");

    /// <summary>
    /// The price is printed as passed and not multiplied by three. If one ticket costs 20, the
    /// caller has to pass 60 for the answer to show the cost of all three.
    /// </summary>
    public static Caption BuyThreeTickets(int price) => new($"3 bilet al (${price})", $"Buy 3 ticket (${price})");

    /// <summary>
    /// The item's name falls in the middle of both sentences and is the same string in each, so it
    /// follows the language the caller had when asking. The price is left out here and belongs to
    /// SellFor.
    /// </summary>
    public static Caption TraderWantsToBuy(string item) => new(
        $"<color='{Palette.TealMarkup}'>Birisi: </color>Ben ikinci el tüccarıyım ve sizden <color='{Palette.SandMarkup}'>{item}</color> satın almak istiyorum.",
        $"<color='{Palette.TealMarkup}'>Someone: </color>I am a second hand trader and I want to buy <color='{Palette.SandMarkup}'>{item}</color> from you.");

    public static Caption SellFor(int price) => new($"${price} karşılığında sat", $"Sell for ${price}");

    /// <summary>
    /// Both arguments appear in the same order in the two languages, the association coloured and
    /// the amount plain. The amount should be the one the donating answer takes from the player,
    /// since this question is where it is stated.
    /// </summary>
    public static Caption DonationAsked(string association, int amount) => new(
        $"<color='{Palette.TealMarkup}'>Görevli: </color>Merhaba, <color='{Palette.SandMarkup}'>{association}</color> derneğinden geliyorum bize ${amount} bağış yapmak ister misiniz?",
        $"<color='{Palette.TealMarkup}'>Attendant: </color>Hello, I come from the <color='{Palette.SandMarkup}'>{association}</color> association. Would you like to donate us ${amount}?");

    /// <summary>
    /// The larger sum comes from the caller; no factor is applied to the amount in DonationAsked.
    /// An unchanged amount would make this answer quote the same figure as the question.
    /// </summary>
    public static Caption DonateMore(int amount) => new($"Fazla bağış yap (${amount})", $"Donate more (${amount})");

    /// <summary>
    /// Takes the qualification once per language because the Turkish is inflected: the ending "na"
    /// is attached to it with no space. The Turkish phrase must therefore be a possessive form that
    /// takes this ending, as "diploması" becomes "diplomasına"; a bare "diploma" would read
    /// wrongly. YouDontHave relies on the same rule. The English goes in unchanged after "a", so it
    /// should begin with a consonant sound.
    /// </summary>
    public static Caption UrgentWorkOffered(string turkishQualification, string englishQualification, int fee) => new(
        $"<color='{Palette.TealMarkup}'>Sekreter: </color>Acil olarak <color='{Palette.SandMarkup}'>{turkishQualification}na</color> sahip birisini arıyoruz, bizimle bir iş yapmak ister misin? Ücreti <color='{Palette.SandMarkup}'>${fee}</color> olacaktır.",
        $"<color='{Palette.TealMarkup}'>Secretary: </color>We are urgently looking for someone with a <color='{Palette.SandMarkup}'>{englishQualification}</color> do you want to do a job with us? Salary will be <color='{Palette.SandMarkup}'>${fee}.</color>");

    /// <summary>
    /// Writes the percent sign before the number in both languages, so 40 gives "%40". It only
    /// states the requirement; comparing the player's prestige with it is the caller's task.
    /// </summary>
    public static Caption DoExtraWork(int prestige) => new($"Ekstra iş yap (%{prestige} prestij gerekli)", $"Do extra work (%{prestige} prestige req.)");

    /// <summary>
    /// The second figure is the net loss without a sign, not the ticket's price. For a ticket of 20
    /// that wins 5, the arguments are 5 and 15, and the text says $5 was won and $15 lost.
    /// </summary>
    public static Caption TicketWonAtALoss(int win, int loss) => new(
        $"Biletine ${win} isabet etti! ve <color='{Palette.SandMarkup}'>${loss}</color> zarar ettin.",
        $"${win} hits your ticket! You lost <color='{Palette.SandMarkup}'>${loss}.</color>");

    /// <summary>
    /// For more than one ticket: win is the sum over them all. Three tickets costing 60 together
    /// that win 45 in total call for 45 and 15.
    /// </summary>
    public static Caption TicketsWonAtALoss(int win, int loss) => new(
        $"Biletlerine toplamda ${win} isabet etti! ve <color='{Palette.SandMarkup}'>${loss}</color> zarar ettin.",
        $"${win} in total hits your tickets! You lost <color='{Palette.SandMarkup}'>${loss}.</color>");

    /// <summary>
    /// The profit is what remains after the cost: a ticket of 20 that wins 100 calls for 100 and
    /// 80. Nothing here checks the sign, so a negative profit would be printed as "$-80" and still
    /// be called a profit; the loss captions cover that case.
    /// </summary>
    public static Caption TicketWonAtAProfit(int win, int profit) => new(
        $"Biletine ${win} isabet etti! ve <color='{Palette.SandMarkup}'>${profit}</color> kar ettin.",
        $"${win} hits your ticket! You made <color='{Palette.SandMarkup}'>${profit}</color> profit.");

    /// <summary>
    /// As with the loss captions, the singular and plural forms are separate methods, because the
    /// Turkish noun changes its ending and the English adds "in total". The caller therefore
    /// chooses by two things, the number of tickets and the sign of the result.
    /// </summary>
    public static Caption TicketsWonAtAProfit(int win, int profit) => new(
        $"Biletlerine toplamda ${win} isabet etti! ve <color='{Palette.SandMarkup}'>${profit}</color> kar ettin.",
        $"${win} in total hits your tickets! You made <color='{Palette.SandMarkup}'>${profit}</color> profit.");

    /// <summary>
    /// States what was inside once the wallet is opened. An empty wallet would read "$0", as zero
    /// has no wording of its own.
    /// </summary>
    public static Caption TheWalletHeld(int content) => new(
        $"Gizlice cüzdanı açtın ve içerisinden <color='{Palette.SandMarkup}'>${content}</color> çıktı.",
        $"You secretly opened the wallet and it was <color='{Palette.SandMarkup}'>${content}.</color>");

    /// <summary>
    /// In Turkish the comma after the fine is inside the span and the sentence runs on, while in
    /// English the fine ends the text. The amount is the sum to be paid, without a minus sign.
    /// </summary>
    public static Caption PoliceFineForTheWallet(int fine) => new(
        $"<color='{Palette.TealMarkup}'>Polis: </color>Hey, seni gördüm ve yaptığın çok yanlış. İşte cezan <color='{Palette.SandMarkup}'>${fine},</color> sana bir ders olsun.",
        $"<color='{Palette.TealMarkup}'>Police: </color>Hey, I saw you and what you did is so wrong. Here is your penalty <color='{Palette.SandMarkup}'>${fine}.</color>");

    /// <summary>
    /// The amount is the part handed over, not what the player has left. It should match the sum
    /// taken from the money, which this method does not touch.
    /// </summary>
    public static Caption YouGaveTheStranger(int amount) => new(
        $"Parandan <color='{Palette.SandMarkup}'>${amount}</color> kimliği belirsiz kişiye verdin.",
        $"You gave <color='{Palette.SandMarkup}'>${amount}</color> of your money to an unidentified person.");

    /// <summary>The urgent work's missing qualification; the extra work's English has no full stop.</summary>
    public static Caption YouDontHave(string turkishThing, string englishThing, bool stop) => new(
        $"{turkishThing}na sahip değilsin.", $"You don't have a {englishThing}" + (stop ? "." : ""));
}
