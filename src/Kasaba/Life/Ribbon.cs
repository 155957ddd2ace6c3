using Kasaba.Core;

namespace Kasaba.Life;

/// <summary>A ribbon a life can earn: its lasting name in the records, what it is called, what earns it, its picture.</summary>
/// <param name="Id">The name the records keep it under; never changed once released.</param>
public sealed record Ribbon(string Id, Caption Name, Caption Condition)
{
    /// <summary>The ribbon's picture, a medal disc rendered from the icon set.</summary>
    public string Picture => "Ribbon_" + Id;
}
