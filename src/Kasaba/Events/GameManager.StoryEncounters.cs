/*
 * Opens at most one street encounter, chosen by the level and state string of two story chains.
 * The branches are tried in order, so the mysterious man's chain goes before the police chain when
 * both are waiting. Each match opens the dialog and then raises a flag for its encounter, and
 * CheckEventBool is set only if a dialog was opened.
 */
namespace Kasaba;

// On every 5th day a story chain that waits for a stranger meets the player on the street.
public sealed partial class GameManager
{
    private void OpenStoryEncounter()
    {
        var man = MysteriousManString;
        // Level and string must both fit. The second string is the one this branch writes, so the
        // meeting can come again while the chain has not moved on.
        if (MysteriousManLevel == 1 && (man == "mission1" || man == "firstmanquestion"))
        {
            DisplayMultiMessage(3, "simple4",
                T("<color='#3DB4C9'>Birisi: </color>Bir evrak alacaktım ve beni sana yönlendirdiler işte evrak için parola: <color='#D9C89D'>acı kiraz.</color>", "<color='#3DB4C9'>Somone: </color>I was going to take a document and they directed me to you, here is the password for the document: <color='#D9C89D'>red cherry.</color>"),
                T("Evrağı ver", "Give the document"),
                T("Evrağı verme", "Don't give the document"),
                T("Soru sor", "Ask question"));
            MysteriousManBool = true;
            MysteriousManString = "firstmanquestion";
        }
        else if (MysteriousManLevel == 2 && (man == "mission2" || man == "policequestion"))
        {
            DisplayMultiMessage(3, "simple3",
                T("<color='#3DB4C9'>Birisi: </color>Parola keçi... Iıı, kocaman keçi, yani minik keçi.", "<color='#3DB4C9'>Someone: </color>The password is kitten... Hmm, tiny kitty, so tiny kitty."),
                T("Evrağı ver", "Give the document"),
                T("Evrağı verme", "Don't give the document"),
                T("Soru sor", "Ask question"));
            MysteriousManBool = true;
            MysteriousManString = "policequestion";
        }
        else if (MysteriousManLevel == 5 && (man == "mission5" || man == "policecontrol"))
        {
            DisplayMultiMessage(3, "police",
                T("<color='#3DB4C9'>Polis: </color>Güvenlik nedeniyle kimliğinizi kontrol edeceğim, lütfen kimliğinizi verin.", "<color='#3DB4C9'>Police: </color>I'll check your identity for security reasons, please provide your ID."),
                T("Gerçek kimliğini ver", "Give the true ID"),
                T("Sahte kimliğini ver", "Give the fake ID"),
                T("Gizemli adamı ispiyonla", "Snitch the mysterious man"));
            MysteriousManBool = true;
            // The condition above accepts this state as well as mission5, so the check can be
            // repeated.
            MysteriousManString = "policecontrol";
        }
        else if (PoliceLevel == 4 && PoliceString == "mission4")
        {
            DisplayMultiMessage(3, "simple2",
                T("<color='#3DB4C9'>Satıcı: </color>Varmoni marka çok güzel parfümler satıyorum, kokusu kalıcıdır almak ister misiniz?", "<color='#3DB4C9'>Seller: </color>I sell very nice perfumes from Varmoni, the smell is permanent. Would you like to buy it?"),
                T("Satın al $200", "Buy $200"),
                T("Satın alma", "Don't buy"),
                T("Soru sor", "Ask question"));
            // Only this encounter takes a day back. It leaves PoliceString unchanged, so its
            // condition keeps matching until the chain is moved on elsewhere.
            Day -= 1;
            PerfumeBool = true;
        }
        else
        {
            // No chain is waiting, so CheckEventBool keeps its value.
            return;
        }
        CheckEventBool = true;
    }
}
