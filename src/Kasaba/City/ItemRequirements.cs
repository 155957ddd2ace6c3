using System.Text;

namespace Kasaba.City;

/// <summary>What an item or a job card needs owned first: the check both make, and the Turkish list of what is missing.</summary>
public static class ItemRequirements
{
    /// <summary>True when every required item is owned; <paramref name="missing"/> lists the others, by their Turkish names.</summary>
    public static bool AllOwned(List<Item> requirements, StringBuilder scratch, out string missing)
    {
        scratch.Clear();
        var met = true;
        foreach (var required in requirements)
        {
            if (required.Purchased) continue;
            if (scratch.Length > 0) scratch.Append(", ");
            scratch.Append(required.ItemDescription);
            met = false;
        }
        missing = scratch.ToString();
        return met;
    }
}
