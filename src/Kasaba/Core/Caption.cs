namespace Kasaba.Core;

/// <summary>A fixed text of the game in its two languages.</summary>
public sealed record Caption(string Turkish, string English)
{
    public string In(bool turkish) => turkish ? Turkish : English;
}
