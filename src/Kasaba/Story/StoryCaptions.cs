using Kasaba.Core;

namespace Kasaba.Story;

/// <summary>The story's texts that more than one chain or step share.</summary>
public static class StoryCaptions
{
    public static readonly Caption MysteriousMan = new("Gizemli Adam", "Mysterious Man");
    public static readonly Caption Police = new("Polis", "Police");
    public static readonly Caption Teacher = new("Öğretmen", "Teacher");

    /// <summary>The mission list's instruction for a finished chain.</summary>
    public static readonly Caption Completed = new("<color='#9F9475'>GÖREV SONU</color>", "<color='#9F9475'>COMPLETED</color>");

    public static readonly Caption Chat = new("Sohbet et", "Chat");

    public static readonly Caption GiveTheDocument = new("Evrağı ver", "Give the document");
    public static readonly Caption DontGiveTheDocument = new("Evrağı verme", "Don't give the document");
    public static readonly Caption AskQuestion = new("Soru sor", "Ask question");
}
