namespace Kasaba.Story;

/// <summary>The three chains, in the order their encounters take precedence (the mysterious man's before the perfume seller).</summary>
public static class StoryChains
{
    public static readonly IReadOnlyList<StoryChain> All = [MysteriousManChain.Chain, PoliceChain.Chain, TeacherChain.Chain];

    /// <summary>The chain of a mission list row's name; null for a name of none.</summary>
    public static StoryChain? Named(string missionName)
    {
        foreach (var chain in All)
            if (chain.MissionName == missionName) return chain;
        return null;
    }

    public static StoryChain Of(Storyline line) => line switch
    {
        Storyline.MysteriousMan => MysteriousManChain.Chain,
        Storyline.Police => PoliceChain.Chain,
        _ => TeacherChain.Chain,
    };
}
