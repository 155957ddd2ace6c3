namespace Kasaba.Content.Screens.Finance;

/// <summary>A fixed caption in both languages.</summary>
internal readonly record struct Caption(string Tr, string En)
{
    public string In(bool turkish) => turkish ? Tr : En;
}
